using PetHouse.Engine.Hosting;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Tests.Ui.Dialogs;

/// <summary>A built dialog as the player sees and touches it, drawn with the software renderer.</summary>
public class DialogLookTests : DialogTest
{
    private static readonly Color Nebo = Color.FromHex("#7FD0FA");

    public DialogLookTests() => Camera.BackgroundColor = Nebo;

    // A design point (y down from the top left) as a pixel of the 1280 x 720 view, read from the bottom left.
    private static Color32 Piksel(SoftwareRenderer slika, float x, float y) => slika.GetPixel((int)x, 719 - (int)y);

    private static int Razlika(Color32 a, Color32 b) => Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));

    [Fact]
    public void An_open_dialog_dims_the_screen_and_shows_its_paper_outline_ribbon_and_close_button()
    {
        var d = Dijalog("Proba");
        DialogBuilder.Tekst(d.Delovi, "Pitanje", "Do you want to leave the house?", new Vector2(0f, 0.35f), 36f, 4.4f);
        Registar.PrikaziDijalog(0);
        StepSeconds(1);
        using var slika = Nacrtaj();
        Assert.True(slika.SavePng(Path.Combine(Folder, "dialog.png")));

        // The backdrop: the sky, half way to the night colour.
        var zatamnjeno = Piksel(slika, 20f, 20f);
        Assert.True(Razlika(zatamnjeno, Color.Lerp(Nebo, DialogBuilder.Zatamnjenje.WithAlpha(1f), 0.5f)) < 4, $"backdrop {zatamnjeno}");

        // Frame of half-size 2.6 x 1.3 around the middle (640, 360): paper inside, the brown outline 0.44 out.
        var papir = Piksel(slika, 640f, 470f);
        Assert.True(papir.R > 245 && papir.G > 225 && papir.B > 190 && papir.B < papir.G, $"paper {papir}");
        foreach (var (x, y) in new[] { (640f - 304f, 360f), (640f + 304f, 360f), (640f, 360f + 174f) })
        {
            var linija = Piksel(slika, x, y);
            Assert.True(Razlika(linija, Color.FromHex("#9A5120")) < 30, $"outline at {x}, {y}: {linija}");
        }
        // The soft shadow under the bottom edge, darker than the backdrop beside it.
        Assert.True(Piksel(slika, 640f, 360f + 180f).B < zatamnjeno.B - 10);

        // The ribbon on the top outline carries the title; the close button rides on the top-right corner.
        var traka = Piksel(slika, 640f - 110f, 360f - 174f);
        Assert.True(traka.R > 200 && traka.G < 140, $"ribbon {traka}");
        var krst = Piksel(slika, 640f + 294f, 360f - 164f);
        Assert.True(krst.R > 235 && krst.G > 235 && krst.B > 235, $"the white cross {krst}");
        var dugme = Piksel(slika, 640f + 294f - 24f, 360f - 164f);
        Assert.True(dugme.R > 200 && dugme.G < 130, $"the coral button {dugme}");
    }

    // Placed off the pixel grid at odd sizes, the pieces meet without a line: across each inner seam the paper
    // changes no more than it does a few pixels either side.
    [Theory]
    [InlineData(2.373f, 1.137f, 0.0031f, 0.0047f)]
    [InlineData(1.618f, 0.509f, -0.0052f, 0.0013f)]
    public void No_seam_shows_where_the_pieces_meet(float sir, float vis, float pomakX, float pomakY)
    {
        var d = Dijalog("Proba", pola: new Vector2(sir, vis), dugmad: false);
        Registar.PrikaziDijalog(0);
        StepSeconds(1);
        d.Delovi.Telo.Transform.LocalPosition = new Vector3(pomakX, pomakY, 0f);
        using var slika = Nacrtaj();

        float cx = 640f + pomakX * 100f, cy = 360f - pomakY * 100f;
        // Vertical seams (side edges against the centre and the corners), horizontal seams (top and bottom edges).
        foreach (float sx in new[] { cx - sir * 100f, cx + sir * 100f })
            foreach (float y in new[] { cy - vis * 50f, cy + vis * 50f, cy - vis * 100f - 10f, cy + vis * 100f + 10f })
                BezLinije(slika, sx, y, horizontalno: true);
        foreach (float sy in new[] { cy - vis * 100f, cy + vis * 100f })
            foreach (float x in new[] { cx - sir * 40f, cx + sir * 70f, cx - sir * 100f - 10f, cx + sir * 100f + 10f })
                BezLinije(slika, x, sy, horizontalno: false);
    }

    private static void BezLinije(SoftwareRenderer slika, float x, float y, bool horizontalno)
    {
        Color32 At(int k) => horizontalno ? Piksel(slika, x + k, y) : Piksel(slika, x, y + k);
        int okolina = Math.Max(Razlika(At(-4), At(-3)), Razlika(At(3), At(4)));
        for (int k = -2; k <= 2; k++)
        {
            int skok = Razlika(At(k - 1), At(k));
            Assert.True(skok <= okolina + 3, $"a line at {x}, {y}: {At(k - 1)} then {At(k)}");
        }
    }

    [Fact]
    public void Taps_reach_the_close_button_and_the_backdrop_but_never_the_room_behind()
    {
        var soba = Buttons.Create("SobaDugme", new Vector2(100f, 100f), new Vector2(150f, 150f));
        var d = Dijalog("Proba");
        Registar.PrikaziDijalog(0);
        StepSeconds(1);

        Assert.Equal("xDugmeProba", d.RaycastFunct2DCamera(Mesto("xDugmeProba")));
        Assert.Equal("YesDugmeProba", d.RaycastFunct2DCamera(Mesto("YesDugmeProba")));
        Assert.Equal(DialogBuilder.PutPozadine, d.RaycastFunct2DCamera(Mesto(soba.Name)));
        Assert.Equal(DialogBuilder.PutPozadine, d.RaycastFunct2DCamera(new Vector2(640f, 360f))); // the paper itself

        Registar.UgasiDijaloge();
        Assert.Equal(soba.Name, d.RaycastFunct2DCamera(Mesto(soba.Name)));
    }

    [Fact]
    public void The_dialog_pops_up_with_an_overshoot_while_its_frame_unfolds_and_shrinks_away_by_the_end_of_the_close_wait()
    {
        var d = Dijalog("Proba");
        var telo = d.Delovi.Telo.Transform;
        var ugao = d.Okvir!.goreDesno!;
        Registar.PrikaziDijalog(0);

        float najvise = 0f;
        bool rasklapa = false;
        for (float t = 0f; t < DialogAnimations.TrajanjeOtvaranja + 0.1f; t += (float)Frame)
        {
            Step();
            najvise = MathF.Max(najvise, telo.LocalScale.X);
            rasklapa |= ugao.LocalPosition.X is > 0.3f and < 2.3f;
        }
        Assert.InRange(najvise, 1.05f, 1.15f);
        Assert.True(rasklapa, "the frame jumped to its size instead of unfolding");
        Assert.Equal(Vector3.One, telo.LocalScale);
        Assert.Equal(new Vector3(2.6f, 1.3f, 0f), ugao.LocalPosition);

        d.ZatvoriDijalog();
        float poslednja = 1f;
        while (d.GameObject.ActiveSelf)
        {
            poslednja = telo.LocalScale.X;
            Step();
        }
        Assert.True(poslednja < 0.05f, $"hidden at scale {poslednja}");
        Assert.Equal(DialogAnimations.TrajanjeZatvaranja / 2f, d.CekanjeZatvaranja);
    }

    [Fact]
    public void A_dialog_over_a_paused_game_still_opens_and_closes()
    {
        var d = Dijalog("Proba");
        Time.TimeScale = 0f;
        Registar.PrikaziDijalog(0);
        StepSeconds(1);
        Assert.Equal(Vector3.One, d.Delovi.Telo.Transform.LocalScale);

        Tapni("xDugmeProba");
        StepSeconds(1);
        Assert.False(d.GameObject.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale); // the router's hide-all set it back
        Assert.False(Konstante.dialogActive);
    }
}
