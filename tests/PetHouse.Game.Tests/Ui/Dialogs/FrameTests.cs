/*
 * Checks how the dialog frame is cut and laid out: four corners around stretched edges and a
 * centre, plus a title. The constructor builds a new frame for each test and runs one step; most
 * tests then ask for a layout by half-width and half-height and read positions, scales or drawn
 * bounds back. Corners only move, edges stretch along one axis and the centre along both, so the
 * art sizes and the two stretch factors must agree or gaps open. The rest covers live adjusting,
 * the reset pose, the helper that starts a layout, and a simpler three-part frame.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Tests.Ui.Dialogs;

public class FrameTests : GameTest
{
    /// <summary>
    /// The corner art is 54 units square and 100 art units make one world unit. A frame laid out at
    /// half-width 2.05 therefore reaches 2.05 + 0.54 = 2.59 from its centre.
    /// </summary>
    private const float Ugao = 0.54f; // a corner's cell, in world units
    private readonly VectorArt _art;
    private readonly PodesavanjeDijaloga2 _okvir;

    public FrameTests()
    {
        _art = ArtSprites.Load(DialogBuilder.Art)!;
        _okvir = DialogBuilder.BuildFrame(_art, new GameObject("Dijalog").Transform, "Naslov", out _);
        Step();
    }

    /// <summary>
    /// Relies on Delovi() giving the nine art pieces first: whatever follows them is cut off, and
    /// each piece must carry the SpriteRenderer that BoundsOf reads.
    /// </summary>
    private Transform[] Pieces => _okvir.Delovi().Take(9).Select(d => d!).ToArray();

    private static Bounds BoundsOf(Transform part) => part.GetComponent<SpriteRenderer>()!.Bounds;

    /// <summary>
    /// Allows 0.0001 either way, because the sizes come out of float products such as an art width
    /// times 0.251.
    /// </summary>
    private static void Near(float expected, float real, string what) =>
        Assert.True(MathF.Abs(expected - real) < 1e-4f, $"{what}: {real}, expected {expected}");

    // The edges are drawn for the two factors: one unit of half-width is 200 art units of top edge, one unit of
    // half-height 200 art units of side edge; the rows and columns of the border are one corner thick.
    [Fact]
    public void The_art_cuts_the_pieces_to_the_sizes_the_stretch_factors_ask_for()
    {
        // With a factor of 0.251 the edge has to be about 796.8 art units wide, as 796.8 x 0.251 =
        // 200. Scaled by half-width x 0.251 it then spans exactly the gap between the corners.
        foreach (string edge in new[] { "goreSredina", "sredinaCentar", "doleSredina" })
            Near(200f, DialogBuilder.Cell(_art, edge)!.Value.Width * PodesavanjeDijaloga2.WidthFactor, edge);
        // The same rule for the height: 200 / 13.41251 gives a cell about 14.91 art units tall.
        foreach (string edge in new[] { "sredinaLevo", "sredinaCentar", "sredinaDesno" })
            Near(200f, DialogBuilder.Cell(_art, edge)!.Value.Height * PodesavanjeDijaloga2.HeightFactor, edge);
        foreach (string ugao in new[] { "goreLevo", "goreDesno", "doleLevo", "doleDesno" })
            Assert.Equal(new Vector2(54f), DialogBuilder.Cell(_art, ugao)!.Value.Size);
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
        // The sprite's Rect is the cell cut from the art, while GetBounds tells how far the
        // drawing reaches. Y grows downwards in both, so the top is the smaller Y. A drawing that
        // stops short of its cell would show a seam even where the cells meet.
        var clip = _okvir.Delovi().First(d => d!.Name == ime)!.GetComponent<SpriteRenderer>()!.Sprite!.Rect;
        var drawn = _art.GetBounds(ime)!.Value;
        if (levo) Assert.True(drawn.X <= clip.X, $"{ime} starts at {drawn.X}, after its left side {clip.X}");
        if (desno) Assert.True(drawn.XMax >= clip.XMax, $"{ime} ends at {drawn.XMax}, before its right side {clip.XMax}");
        if (gore) Assert.True(drawn.Y <= clip.Y, $"{ime} starts at {drawn.Y}, below its top {clip.Y}");
        if (dole) Assert.True(drawn.YMax >= clip.YMax, $"{ime} ends at {drawn.YMax}, above its bottom {clip.YMax}");
    }

    /// <summary>
    /// Half-sizes, not full ones. The zeros matter: 0 x 0 leaves just the corners, and 4.1 x 0
    /// leaves the corners with the top and bottom edges, the sides and the centre being flat.
    /// </summary>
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

        // At 2.05 x 0.84 the top edge must be 4.1 long and the side edges 1.68.
        Near(2f * sir, Sirina(_okvir.goreSredina!), "top edge");
        Near(2f * sir, Sirina(_okvir.doleSredina!), "bottom edge");
        Near(2f * vis, Visina(_okvir.sredinaLevo!), "left edge");
        Near(2f * vis, Visina(_okvir.sredinaDesno!), "right edge");
        Near(2f * sir, Sirina(_okvir.sredinaCentar!), "centre width");
        Near(2f * vis, Visina(_okvir.sredinaCentar!), "centre height");

        // Half the frame is the half-size plus one corner: 2.05 x 0.84 gives a rectangle from
        // -2.59 to 2.59 across and from -1.38 to 1.38 upwards.
        float outside = sir + Ugao, outsideY = vis + Ugao;
        // Flattened pieces have no area and cover nothing, so they are left out of both checks
        // below.
        var bounds = Pieces.Select(BoundsOf).Where(b => b.Size.X > 0f && b.Size.Y > 0f).ToArray();
        foreach (var b in bounds)
            Assert.True(b.Min.X >= -outside - 1e-4f && b.Max.X <= outside + 1e-4f && b.Min.Y >= -outsideY - 1e-4f && b.Max.Y <= outsideY + 1e-4f,
                $"a piece reaches past the frame: {b}");

        const int n = 60;
        for (int i = 0; i <= n; i++)
            for (int j = 0; j <= n; j++)
            {
                // Points just inside the frame's rectangle, on a grid that crosses every seam.
                var p = new Vector3(-outside + 2f * outside * (0.001f + 0.998f * i / n), -outsideY + 2f * outsideY * (0.001f + 0.998f * j / n), 0f);
                // The comparison is inclusive, so a point exactly on a seam counts as covered by
                // either neighbour.
                Assert.True(bounds.Any(b => p.X >= b.Min.X && p.X <= b.Max.X && p.Y >= b.Min.Y && p.Y <= b.Max.Y),
                    $"at {sir} x {vis} nothing covers {p}");
            }
    }

    /// <summary>
    /// A part scaled to zero counts as zero long without asking its renderer, so the result does
    /// not hang on the bounds reported for a flattened sprite.
    /// </summary>
    private static float Sirina(Transform part) => part.LocalScale.X == 0f ? 0f : BoundsOf(part).Size.X;
    private static float Visina(Transform part) => part.LocalScale.Y == 0f ? 0f : BoundsOf(part).Size.Y;

    [Fact]
    public void Collapsed_to_a_point_the_frame_is_its_corners_and_a_real_size_brings_it_back()
    {
        _okvir.PodesiEkranPosleAnimacije(0f, 0f);
        foreach (var ugao in new[] { _okvir.goreLevo, _okvir.goreDesno, _okvir.doleLevo, _okvir.doleDesno })
            Assert.Equal(Vector3.Zero, ugao!.LocalPosition);
        Assert.Equal(0f, _okvir.naslovText!.LocalPosition.Y);
        // An edge goes flat only along the axis it stretches on; its thickness keeps scale 1.
        Assert.Equal(0f, _okvir.goreSredina!.LocalScale.X);
        Assert.Equal(0f, _okvir.sredinaLevo!.LocalScale.Y);
        Assert.Equal(Vector3.Zero with { Z = 1f }, _okvir.sredinaCentar!.LocalScale);

        // The scales must be worked out from the size given, not from the scale before: anything
        // multiplied onto the collapsed 0 would stay 0.
        _okvir.PodesiEkranPosleAnimacije(2.6f, 1.3f);
        Assert.Equal(new Vector3(-2.6f, 1.3f, 0f), _okvir.goreLevo!.LocalPosition);
        Assert.Equal(new Vector3(2.6f, -1.3f, 0f), _okvir.doleDesno!.LocalPosition);
        Assert.Equal(new Vector3(0f, 1.3f, 0f), _okvir.naslovText.LocalPosition);
        Assert.Equal(new Vector3(2.6f * 0.251f, 1f, 1f), _okvir.goreSredina.LocalScale);
        Assert.Equal(new Vector3(1f, 1.3f * 13.41251f, 1f), _okvir.sredinaLevo.LocalScale);
        // The size comes from moving and stretching the parts. Scaling the frame itself would
        // resize the corners too.
        Assert.Equal(Vector3.One, _okvir.Transform.LocalScale);
    }

    [Fact]
    public void The_size_helper_lays_the_frame_out_at_its_own_size()
    {
        var helper = new GameObject("Animacija").AddComponent<srediDijalogPosleAnimacije>(s =>
        {
            s.podesDijaloga = _okvir;
            s.sirina = 3.2f;
            s.visina = 1.7f;
        });
        helper.SrediDijalog();
        Assert.Equal((3.2f, 1.7f), (_okvir.VratiSirinu(), _okvir.vratiVisinu1()));
        // Compared to five decimals, because this value is worked back from the pose, while
        // vratiVisinu1 returns the stored number as it is.
        Assert.Equal(1.7f, _okvir.vratiVisinu(), 5);
    }

    // Stored size 3 x 2 after a layout at 1 x 1: the height pass moves the rows to +-2, the width pass the columns to +-3.
    [Theory]
    [InlineData(true, false, 1f, 2f)]
    [InlineData(false, true, 3f, 1f)]
    [InlineData(true, true, 1f, 1f)]
    [InlineData(false, false, 1f, 1f)]
    public void Live_adjust_follows_one_stored_size_and_does_nothing_with_both_flags(bool height, bool width, float x, float y)
    {
        _okvir.PodesiEkranPosleAnimacije(1f, 1f);
        // The new size is stored by hand and differs from the 1 x 1 pose on both axes, so the
        // corner's position tells which pass ran in the next step.
        _okvir.sirina = 3f;
        _okvir.visina = 2f;
        _okvir.podesiVisinu = height;
        _okvir.podesiSirinu = width;
        Step();

        Assert.Equal(new Vector3(x, y, 0f), _okvir.goreDesno!.LocalPosition);
        Assert.Equal(new Vector3(-x, -y, 0f), _okvir.doleLevo!.LocalPosition);
        // With only the width flag the centre is scaled 3 x 0.251 = 0.753 across and stays at 1 x
        // 13.41251 in height.
        Assert.Equal(y * PodesavanjeDijaloga2.HeightFactor, _okvir.sredinaCentar!.LocalScale.Y, 4);
        Assert.Equal(x * PodesavanjeDijaloga2.WidthFactor, _okvir.sredinaCentar.LocalScale.X, 4);

        // A layout ends live adjust.
        _okvir.PodesiEkranPosleAnimacije(0.5f, 0.5f);
        Assert.False(_okvir.podesiVisinu || _okvir.podesiSirinu);
    }

    [Fact]
    public void The_reset_puts_every_part_at_the_origin_in_its_reset_pose_and_the_read_backs_follow()
    {
        _okvir.PodesiEkranPosleAnimacije(2.6f, 1.3f);
        // Set by hand, so that the reset below has a flag to clear.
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
        // The reset flattens the centre in z as well, unlike a layout at 0 x 0, which leaves its z
        // scale at 1.
        Assert.Equal(Vector3.Zero, _okvir.sredinaCentar!.LocalScale);
        Assert.False(_okvir.DaLiJePodesenDijalog());
        Assert.Equal(0f, _okvir.VratiSirinu());
        Assert.Equal(0f, _okvir.vratiVisinu());
        Assert.Equal(1.3f, _okvir.vratiVisinu1()); // the stored size is not part of the pose
    }

    [Fact]
    public void The_three_part_frame_follows_its_half_height_only_while_told()
    {
        var frame = new GameObject("Stari").AddComponent<PodesavanjeDijaloga>();
        frame.gore = new GameObject("Gore", frame.Transform).Transform;
        frame.dole = new GameObject("Dole", frame.Transform).Transform;
        frame.sredina = new GameObject("Sredina", frame.Transform).Transform;
        frame.visina = 0.8f;
        Step();
        // The half-height is already stored, yet nothing moves until podesi is set.
        Assert.Equal(Vector3.Zero, frame.gore.LocalPosition);

        frame.podesi = true;
        Step();
        Assert.Equal(new Vector3(0f, 0.8f, 0f), frame.gore.LocalPosition);
        Assert.Equal(new Vector3(0f, -0.8f, 0f), frame.dole.LocalPosition);
        // The middle is stretched by half-height times the height factor: 0.8 x 13.41251 = 10.73.
        Assert.Equal(new Vector3(1f, 0.8f * 13.41251f, 1f), frame.sredina.LocalScale);
    }
}
