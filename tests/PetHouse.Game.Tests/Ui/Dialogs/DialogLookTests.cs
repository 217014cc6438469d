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
    private static Color32 Pixel(SoftwareRenderer slika, float x, float y) => slika.GetPixel((int)x, 719 - (int)y);

    private static int Razlika(Color32 a, Color32 b) => Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));

    [Fact]
    public void An_open_dialog_dims_the_screen_and_shows_its_paper_outline_ribbon_and_close_button()
    {
        var d = Dijalog("Proba");
        DialogBuilder.Tekst(d.Delovi, "Pitanje", "Do you want to leave the house?", new Vector2(0f, 0.35f), 36f, 4.4f);
        Registar.PrikaziDijalog(0);
        StepSeconds(1);
        using var slika = Draw();
        Assert.True(slika.SavePng(Path.Combine(Folder, "dialog.png")));

        // The backdrop: the sky, half way to the night colour.
        var dimmed = Pixel(slika, 20f, 20f);
        Assert.True(Razlika(dimmed, Color.Lerp(Nebo, DialogBuilder.Zatamnjenje.WithAlpha(1f), 0.5f)) < 4, $"backdrop {dimmed}");

        // Frame of half-size 2.6 x 1.3 around the middle (640, 360): paper inside, the brown outline 0.44 out.
        var paper = Pixel(slika, 640f, 470f);
        Assert.True(paper.R > 245 && paper.G > 225 && paper.B > 190 && paper.B < paper.G, $"paper {paper}");
        foreach (var (x, y) in new[] { (640f - 304f, 360f), (640f + 304f, 360f), (640f, 360f + 174f) })
        {
            var line = Pixel(slika, x, y);
            Assert.True(Razlika(line, Color.FromHex("#9A5120")) < 30, $"outline at {x}, {y}: {line}");
        }
        // The soft shadow under the bottom edge, darker than the backdrop beside it.
        Assert.True(Pixel(slika, 640f, 360f + 180f).B < dimmed.B - 10);

        // The ribbon on the top outline carries the title; the close button rides on the top-right corner.
        var strip = Pixel(slika, 640f - 110f, 360f - 174f);
        Assert.True(strip.R > 200 && strip.G < 140, $"ribbon {strip}");
        var cross = Pixel(slika, 640f + 294f, 360f - 164f);
        Assert.True(cross.R > 235 && cross.G > 235 && cross.B > 235, $"the white cross {cross}");
        var dugme = Pixel(slika, 640f + 294f - 24f, 360f - 164f);
        Assert.True(dugme.R > 200 && dugme.G < 130, $"the coral button {dugme}");
    }

    // Placed off the pixel grid at odd sizes, the pieces meet without a line: across each inner seam the paper
    // changes no more than it does a few pixels either side.
    [Theory]
    [InlineData(2.373f, 1.137f, 0.0031f, 0.0047f)]
    [InlineData(1.618f, 0.509f, -0.0052f, 0.0013f)]
    public void No_seam_shows_where_the_pieces_meet(float sir, float vis, float xOffset, float yOffset)
    {
        var d = Dijalog("Proba", half: new Vector2(sir, vis), buttons: false);
        Registar.PrikaziDijalog(0);
        StepSeconds(1);
        d.Delovi.Telo.Transform.LocalPosition = new Vector3(xOffset, yOffset, 0f);
        using var slika = Draw();

        float cx = 640f + xOffset * 100f, cy = 360f - yOffset * 100f;
        // Vertical seams (side edges against the centre and the corners), horizontal seams (top and bottom edges).
        foreach (float sx in new[] { cx - sir * 100f, cx + sir * 100f })
            foreach (float y in new[] { cy - vis * 50f, cy + vis * 50f, cy - vis * 100f - 10f, cy + vis * 100f + 10f })
                WithoutLines(slika, sx, y, horizontal: true);
        foreach (float sy in new[] { cy - vis * 100f, cy + vis * 100f })
            foreach (float x in new[] { cx - sir * 40f, cx + sir * 70f, cx - sir * 100f - 10f, cx + sir * 100f + 10f })
                WithoutLines(slika, x, sy, horizontal: false);
    }

    private static void WithoutLines(SoftwareRenderer slika, float x, float y, bool horizontal)
    {
        Color32 At(int k) => horizontal ? Pixel(slika, x + k, y) : Pixel(slika, x, y + k);
        int surroundings = Math.Max(Razlika(At(-4), At(-3)), Razlika(At(3), At(4)));
        for (int k = -2; k <= 2; k++)
        {
            int skok = Razlika(At(k - 1), At(k));
            Assert.True(skok <= surroundings + 3, $"a line at {x}, {y}: {At(k - 1)} then {At(k)}");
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
        Assert.Equal(DialogBuilder.PutBackground, d.RaycastFunct2DCamera(Mesto(soba.Name)));
        Assert.Equal(DialogBuilder.PutBackground, d.RaycastFunct2DCamera(new Vector2(640f, 360f))); // the paper itself

        Registar.UgasiDijaloge();
        Assert.Equal(soba.Name, d.RaycastFunct2DCamera(Mesto(soba.Name)));
    }

    [Fact]
    public void The_dialog_pops_up_with_an_overshoot_while_its_frame_unfolds_and_shrinks_away_by_the_end_of_the_close_wait()
    {
        var d = Dijalog("Proba");
        var body = d.Delovi.Telo.Transform;
        var ugao = d.Okvir!.goreDesno!;
        Registar.PrikaziDijalog(0);

        float most = 0f;
        bool unfolds = false;
        for (float t = 0f; t < DialogAnimations.OpeningDuration + 0.1f; t += (float)Frame)
        {
            Step();
            most = MathF.Max(most, body.LocalScale.X);
            unfolds |= ugao.LocalPosition.X is > 0.3f and < 2.3f;
        }
        Assert.InRange(most, 1.05f, 1.15f);
        Assert.True(unfolds, "the frame jumped to its size instead of unfolding");
        Assert.Equal(Vector3.One, body.LocalScale);
        Assert.Equal(new Vector3(2.6f, 1.3f, 0f), ugao.LocalPosition);

        d.ZatvoriDijalog();
        float last = 1f;
        while (d.GameObject.ActiveSelf)
        {
            last = body.LocalScale.X;
            Step();
        }
        Assert.True(last < 0.05f, $"hidden at scale {last}");
        Assert.Equal(DialogAnimations.ClosingDuration / 2f, d.CloseWait);
    }

    [Fact]
    public void A_dialog_over_a_paused_game_still_opens_and_closes()
    {
        var d = Dijalog("Proba");
        Time.TimeScale = 0f;
        Registar.PrikaziDijalog(0);
        StepSeconds(1);
        Assert.Equal(Vector3.One, d.Delovi.Telo.Transform.LocalScale);

        Tap("xDugmeProba");
        StepSeconds(1);
        Assert.False(d.GameObject.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale); // the router's hide-all set it back
        Assert.False(Konstante.dialogActive);
    }
}
