using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Shell.ScreenFit;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Tests.Shell.ScreenFit;

/// <summary>
/// A backdrop's mirrored copies in a 21:9 window meet it where its fill ends: at its canvas edges when strokes
/// run past them, so no seam of the background shows between picture and reflection.
/// </summary>
public class MirrorTests : ScreenFitTest
{
    // A sky over the whole canvas, with a line along its middle whose round caps run 10 units past each side.
    private const string Overhanging = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1280 720">
          <g id="all"><rect width="1280" height="720" fill="#7FD0FA"/>
          <path d="M0 360H1280" stroke="#1F73A8" stroke-width="20" stroke-linecap="round"/></g>
          <rect id="inner" x="100" y="50" width="1080" height="620" fill="#FFF"/>
        </svg>
        """;

    [Theory]
    // The whole picture: bounds -6.5..6.5 wide, mirrored about the canvas edges at ±6.4.
    [InlineData("all", -6.4f, 6.4f, -3.6f, 3.6f)]
    // A piece inside its canvas keeps its own edges.
    [InlineData("inner", -5.4f, 5.4f, -3.1f, 3.1f)]
    public void The_copies_are_mirrored_about_where_the_fill_ends(string element, float left, float right, float bottom, float top)
    {
        ScreenOf(2560, 1080);
        var art = VectorArt.FromSvg("overhang", Overhanging)!;
        var picture = ArtSprites.ElementObject("Backdrop", art, element)!;
        var edges = ScreenFitBuilder.MirrorEdges(picture);
        Near(left, edges.Left, 0.02f);
        Near(right, edges.Right, 0.02f);
        Near(bottom, edges.Bottom, 0.02f);
        Near(top, edges.Top, 0.02f);
    }

    [Fact]
    public void In_a_wide_window_the_reflections_touch_the_backdrop_without_a_gap()
    {
        ScreenOf(2560, 1080);
        var camera = SceneCameras.Room();
        var art = VectorArt.FromSvg("overhang", Overhanging)!;
        var picture = ArtSprites.ElementObject("Backdrop", art, "all")!;
        ScreenFitBuilder.RunOnBackdrops([picture.Transform], camera);
        var copies = picture.Transform.Children.Where(c => c.GameObject.Name.EndsWith(ScreenFitBuilder.ReflectionSuffix, StringComparison.Ordinal))
            .Select(c => c.GameObject.GetComponent<SpriteRenderer>()!)
            .Where(c => MathF.Abs(c.Bounds.Center.Y - picture.Bounds.Center.Y) < 0.01f).ToList(); // the copies beside it
        Assert.Equal(2, copies.Count);
        // Each copy's fill starts at the canvas edge: its drawn bounds reach 0.1 (the caps) back over the picture.
        Near(6.3f, copies.Max(c => c.Bounds.Min.X), 0.02f);
        Near(-6.3f, copies.Min(c => c.Bounds.Max.X), 0.02f);
        Assert.All(copies, c => Assert.True(c.FlipX));
    }

    // A room: its wall with a skirting whose line's caps run past the sides, its floor below, and its light over all.
    private const string Room = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1280 720">
          <g id="wall"><rect width="1280" height="480" fill="#BFE3DC"/><rect y="452" width="1280" height="28" fill="#FFF8EC"/>
          <path d="M0 452H1280" stroke="#8CC5BC" stroke-width="4" stroke-linecap="round"/></g>
          <g id="floor"><rect y="480" width="1280" height="240" fill="#D9A066"/></g>
          <rect id="room-light" width="1280" height="720" fill="#1F4E5F" opacity=".2"/>
        </svg>
        """;

    [Fact]
    public void A_rooms_wall_runs_on_sideways_and_up_and_its_floor_sideways_and_down_each_meeting_at_the_canvas_edge()
    {
        ScreenOf(2560, 1080);
        var camera = SceneCameras.Room();
        var set = new GameObject("Set");
        var art = VectorArt.FromSvg("room", Room)!;
        ArtSprites.ElementObject("Soba", art, "wall", set.Transform)!.Sprite = Sprite.Create(art, pixelsPerUnit: Design.UnitsPerWorldUnit);
        ScreenFitBuilder.RunOn(set.Transform, camera);

        List<SpriteRenderer> CopiesOf(string part) => set.Transform.Children
            .Where(c => c.GameObject.Name == "Soba-" + part + ScreenFitBuilder.ReflectionSuffix)
            .Select(c => c.GameObject.GetComponent<SpriteRenderer>()!).ToList();
        var wall = CopiesOf("wall");
        var floor = CopiesOf("floor");
        Assert.Equal(5, wall.Count);  // left, right, and the three above
        Assert.Equal(5, floor.Count); // left, right, and the three below
        Assert.All(wall, c => Assert.True(c.Bounds.Min.Y > -1.2f - 0.01f, $"a wall copy reaches down to {c.Bounds.Min.Y}"));
        Assert.All(floor, c => Assert.True(c.Bounds.Max.Y < -1.2f + 0.01f, $"a floor copy reaches up to {c.Bounds.Max.Y}"));
        // The wall's side copies meet it at the canvas edges, not at its line's caps.
        var beside = wall.Where(c => MathF.Abs(c.Bounds.Center.Y - 1.2f) < 0.05f).ToList();
        Assert.Equal(2, beside.Count);
        Near(6.4f - 0.02f, beside.Max(c => c.Bounds.Min.X), 0.02f);

        // The light runs on all round, over the wall's and floor's reflections and under the picture.
        var light = CopiesOf(ScreenFitBuilder.RoomLight);
        Assert.Equal(8, light.Count);
        int picture = set.Transform.Find("Soba")!.GameObject.GetComponent<SpriteRenderer>()!.SortingOrder;
        Assert.All(light, c => Assert.InRange(c.SortingOrder, wall.Max(w => w.SortingOrder) + 1, picture - 1));
        Assert.All(floor, c => Assert.Equal(wall[0].SortingOrder, c.SortingOrder));
    }
}
