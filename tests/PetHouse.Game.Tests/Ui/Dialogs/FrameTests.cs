using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Tests.Ui.Dialogs;

public class FrameTests : GameTest
{
    private const float Ugao = 0.54f; // a corner's cell, in world units
    private readonly VectorArt _art;
    private readonly PodesavanjeDijaloga2 _okvir;

    public FrameTests()
    {
        _art = ArtSprites.Load(DialogBuilder.Art)!;
        _okvir = DialogBuilder.BuildFrame(_art, new GameObject("Dijalog").Transform, "Naslov", out _);
        Step();
    }

    private Transform[] Komadi => _okvir.Delovi().Take(9).Select(d => d!).ToArray();

    private static Bounds Granice(Transform deo) => deo.GetComponent<SpriteRenderer>()!.Bounds;

    private static void Blizu(float ocekivano, float stvarno, string sta) =>
        Assert.True(MathF.Abs(ocekivano - stvarno) < 1e-4f, $"{sta}: {stvarno}, expected {ocekivano}");

    // The edges are drawn for the two factors: one unit of half-width is 200 art units of top edge, one unit of
    // half-height 200 art units of side edge; the rows and columns of the border are one corner thick.
    [Fact]
    public void The_art_cuts_the_pieces_to_the_sizes_the_stretch_factors_ask_for()
    {
        foreach (string ivica in new[] { "goreSredina", "sredinaCentar", "doleSredina" })
            Blizu(200f, DialogBuilder.Celija(_art, ivica)!.Value.Width * PodesavanjeDijaloga2.FaktorSirine, ivica);
        foreach (string ivica in new[] { "sredinaLevo", "sredinaCentar", "sredinaDesno" })
            Blizu(200f, DialogBuilder.Celija(_art, ivica)!.Value.Height * PodesavanjeDijaloga2.FaktorVisine, ivica);
        foreach (string ugao in new[] { "goreLevo", "goreDesno", "doleLevo", "doleDesno" })
            Assert.Equal(new Vector2(54f), DialogBuilder.Celija(_art, ugao)!.Value.Size);
    }

    // A piece must draw all the way to every side it shares with a neighbour, and over the strip it reaches into.
    [Theory]
    [InlineData("goreLevo", false, true, false, true)]
    [InlineData("goreSredina", true, true, false, true)]
    [InlineData("goreDesno", true, false, false, true)]
    [InlineData("sredinaLevo", false, true, true, true)]
    [InlineData("sredinaCentar", true, true, true, true)]
    [InlineData("sredinaDesno", true, false, true, true)]
    [InlineData("doleLevo", false, true, true, false)]
    [InlineData("doleSredina", true, true, true, false)]
    [InlineData("doleDesno", true, false, true, false)]
    public void Every_piece_is_drawn_up_to_its_inner_sides(string ime, bool levo, bool desno, bool gore, bool dole)
    {
        var odsecak = _okvir.Delovi().First(d => d!.Name == ime)!.GetComponent<SpriteRenderer>()!.Sprite!.Rect;
        var nacrtano = _art.GetBounds(ime)!.Value;
        if (levo) Assert.True(nacrtano.X <= odsecak.X, $"{ime} starts at {nacrtano.X}, after its left side {odsecak.X}");
        if (desno) Assert.True(nacrtano.XMax >= odsecak.XMax, $"{ime} ends at {nacrtano.XMax}, before its right side {odsecak.XMax}");
        if (gore) Assert.True(nacrtano.Y <= odsecak.Y, $"{ime} starts at {nacrtano.Y}, below its top {odsecak.Y}");
        if (dole) Assert.True(nacrtano.YMax >= odsecak.YMax, $"{ime} ends at {nacrtano.YMax}, above its bottom {odsecak.YMax}");
    }

    public static TheoryData<float, float> Velicine => new()
    {
        { 0f, 0f },
        { 4.1f, 0f },
        { 0.35f, 0.2f },
        { 2.05f, 0.84f },
        { 5.6f, 3.1f },
    };

    // Laid out at any size, the nine pieces cover the frame's whole rectangle without a gap and reach no further;
    // the stretched edges and the centre are exactly as long as the gaps between the corners.
    [Theory]
    [MemberData(nameof(Velicine))]
    public void Laid_out_at_any_size_the_pieces_meet_without_a_gap(float sir, float vis)
    {
        _okvir.PodesiEkranPosleAnimacije(sir, vis);
        Step();

        Blizu(2f * sir, Sirina(_okvir.goreSredina!), "top edge");
        Blizu(2f * sir, Sirina(_okvir.doleSredina!), "bottom edge");
        Blizu(2f * vis, Visina(_okvir.sredinaLevo!), "left edge");
        Blizu(2f * vis, Visina(_okvir.sredinaDesno!), "right edge");
        Blizu(2f * sir, Sirina(_okvir.sredinaCentar!), "centre width");
        Blizu(2f * vis, Visina(_okvir.sredinaCentar!), "centre height");

        float spolja = sir + Ugao, spoljaY = vis + Ugao;
        var granice = Komadi.Select(Granice).Where(b => b.Size.X > 0f && b.Size.Y > 0f).ToArray();
        foreach (var b in granice)
            Assert.True(b.Min.X >= -spolja - 1e-4f && b.Max.X <= spolja + 1e-4f && b.Min.Y >= -spoljaY - 1e-4f && b.Max.Y <= spoljaY + 1e-4f,
                $"a piece reaches past the frame: {b}");

        const int n = 60;
        for (int i = 0; i <= n; i++)
            for (int j = 0; j <= n; j++)
            {
                // Points just inside the frame's rectangle, on a grid that crosses every seam.
                var p = new Vector3(-spolja + 2f * spolja * (0.001f + 0.998f * i / n), -spoljaY + 2f * spoljaY * (0.001f + 0.998f * j / n), 0f);
                Assert.True(granice.Any(b => p.X >= b.Min.X && p.X <= b.Max.X && p.Y >= b.Min.Y && p.Y <= b.Max.Y),
                    $"at {sir} x {vis} nothing covers {p}");
            }
    }

    private static float Sirina(Transform deo) => deo.LocalScale.X == 0f ? 0f : Granice(deo).Size.X;
    private static float Visina(Transform deo) => deo.LocalScale.Y == 0f ? 0f : Granice(deo).Size.Y;

    [Fact]
    public void Collapsed_to_a_point_the_frame_is_its_corners_and_a_real_size_brings_it_back()
    {
        _okvir.PodesiEkranPosleAnimacije(0f, 0f);
        foreach (var ugao in new[] { _okvir.goreLevo, _okvir.goreDesno, _okvir.doleLevo, _okvir.doleDesno })
            Assert.Equal(Vector3.Zero, ugao!.LocalPosition);
        Assert.Equal(0f, _okvir.naslovText!.LocalPosition.Y);
        Assert.Equal(0f, _okvir.goreSredina!.LocalScale.X);
        Assert.Equal(0f, _okvir.sredinaLevo!.LocalScale.Y);
        Assert.Equal(Vector3.Zero with { Z = 1f }, _okvir.sredinaCentar!.LocalScale);

        _okvir.PodesiEkranPosleAnimacije(2.6f, 1.3f);
        Assert.Equal(new Vector3(-2.6f, 1.3f, 0f), _okvir.goreLevo!.LocalPosition);
        Assert.Equal(new Vector3(2.6f, -1.3f, 0f), _okvir.doleDesno!.LocalPosition);
        Assert.Equal(new Vector3(0f, 1.3f, 0f), _okvir.naslovText.LocalPosition);
        Assert.Equal(new Vector3(2.6f * 0.251f, 1f, 1f), _okvir.goreSredina.LocalScale);
        Assert.Equal(new Vector3(1f, 1.3f * 13.41251f, 1f), _okvir.sredinaLevo.LocalScale);
        Assert.Equal(Vector3.One, _okvir.Transform.LocalScale);
    }

    [Fact]
    public void After_its_animation_the_bar_helper_lays_the_frame_out_wide_with_no_height()
    {
        var pomocnik = new GameObject("Animacija").AddComponent<PodesiDijalogPosleAnimacije>(p => p.podesiEkran = _okvir.GameObject);
        _okvir.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1f);

        pomocnik.OtvoriSledeciEkran();

        foreach (var ugao in new[] { _okvir.goreLevo, _okvir.goreDesno, _okvir.doleLevo, _okvir.doleDesno })
        {
            Assert.Equal(0f, ugao!.LocalPosition.Y);
            Assert.Equal(4.1f, MathF.Abs(ugao.LocalPosition.X));
        }
        Assert.Equal(0f, _okvir.sredinaLevo!.LocalScale.Y);
        Assert.Equal(0f, _okvir.sredinaDesno!.LocalScale.Y);
        Assert.Equal(0f, _okvir.sredinaCentar!.LocalScale.Y);
        Assert.Equal(4.1f * 0.251f, _okvir.sredinaCentar.LocalScale.X, 5);
        Assert.Equal(Vector3.One, _okvir.Transform.LocalScale);
    }

    [Fact]
    public void The_size_helper_lays_the_frame_out_at_its_own_size()
    {
        var pomocnik = new GameObject("Animacija").AddComponent<srediDijalogPosleAnimacije>(s =>
        {
            s.podesDijaloga = _okvir;
            s.sirina = 3.2f;
            s.visina = 1.7f;
        });
        pomocnik.SrediDijalog();
        Assert.Equal((3.2f, 1.7f), (_okvir.VratiSirinu(), _okvir.vratiVisinu1()));
        Assert.Equal(1.7f, _okvir.vratiVisinu(), 5);
    }

    // Stored size 3 x 2 after a layout at 1 x 1: the height pass moves the rows to +-2, the width pass the columns to +-3.
    [Theory]
    [InlineData(true, false, 1f, 2f)]
    [InlineData(false, true, 3f, 1f)]
    [InlineData(true, true, 1f, 1f)]
    [InlineData(false, false, 1f, 1f)]
    public void Live_adjust_follows_one_stored_size_and_does_nothing_with_both_flags(bool visinu, bool sirinu, float x, float y)
    {
        _okvir.PodesiEkranPosleAnimacije(1f, 1f);
        _okvir.sirina = 3f;
        _okvir.visina = 2f;
        _okvir.podesiVisinu = visinu;
        _okvir.podesiSirinu = sirinu;
        Step();

        Assert.Equal(new Vector3(x, y, 0f), _okvir.goreDesno!.LocalPosition);
        Assert.Equal(new Vector3(-x, -y, 0f), _okvir.doleLevo!.LocalPosition);
        Assert.Equal(y * PodesavanjeDijaloga2.FaktorVisine, _okvir.sredinaCentar!.LocalScale.Y, 4);
        Assert.Equal(x * PodesavanjeDijaloga2.FaktorSirine, _okvir.sredinaCentar.LocalScale.X, 4);

        // A layout ends live adjust.
        _okvir.PodesiEkranPosleAnimacije(0.5f, 0.5f);
        Assert.False(_okvir.podesiVisinu || _okvir.podesiSirinu);
    }

    [Fact]
    public void The_reset_puts_every_part_at_the_origin_in_its_reset_pose_and_the_read_backs_follow()
    {
        _okvir.PodesiEkranPosleAnimacije(2.6f, 1.3f);
        _okvir.podesenDijalog = true;
        Assert.Equal(2.6f, _okvir.VratiSirinu(), 5);
        Assert.Equal(1.3f, _okvir.vratiVisinu(), 5);
        Assert.Equal(1.3f, _okvir.vratiVisinu1());
        Assert.True(_okvir.DaLiJePodesenDijalog());

        _okvir.ResetujDijalog();

        Assert.All(_okvir.Delovi(), d => Assert.Equal(Vector3.Zero, d!.LocalPosition));
        foreach (var d in new[] { _okvir.goreLevo, _okvir.goreDesno, _okvir.doleLevo, _okvir.doleDesno, _okvir.naslovText })
            Assert.Equal(Vector3.One, d!.LocalScale);
        Assert.Equal(new Vector3(0f, 1f, 1f), _okvir.goreSredina!.LocalScale);
        Assert.Equal(new Vector3(0f, 1f, 1f), _okvir.doleSredina!.LocalScale);
        Assert.Equal(new Vector3(1f, 0f, 1f), _okvir.sredinaLevo!.LocalScale);
        Assert.Equal(new Vector3(1f, 0f, 1f), _okvir.sredinaDesno!.LocalScale);
        Assert.Equal(Vector3.Zero, _okvir.sredinaCentar!.LocalScale);
        Assert.False(_okvir.DaLiJePodesenDijalog());
        Assert.Equal(0f, _okvir.VratiSirinu());
        Assert.Equal(0f, _okvir.vratiVisinu());
        Assert.Equal(1.3f, _okvir.vratiVisinu1()); // the stored size is not part of the pose
    }

    [Fact]
    public void The_three_part_frame_follows_its_half_height_only_while_told()
    {
        var okvir = new GameObject("Stari").AddComponent<PodesavanjeDijaloga>();
        okvir.gore = new GameObject("Gore", okvir.Transform).Transform;
        okvir.dole = new GameObject("Dole", okvir.Transform).Transform;
        okvir.sredina = new GameObject("Sredina", okvir.Transform).Transform;
        okvir.visina = 0.8f;
        Step();
        Assert.Equal(Vector3.Zero, okvir.gore.LocalPosition);

        okvir.podesi = true;
        Step();
        Assert.Equal(new Vector3(0f, 0.8f, 0f), okvir.gore.LocalPosition);
        Assert.Equal(new Vector3(0f, -0.8f, 0f), okvir.dole.LocalPosition);
        Assert.Equal(new Vector3(1f, 0.8f * 13.41251f, 1f), okvir.sredina.LocalScale);
    }
}
