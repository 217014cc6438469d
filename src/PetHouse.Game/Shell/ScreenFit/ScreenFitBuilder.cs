using PetHouse.Engine.Rendering;
using PetHouse.Game.Rooms;
using PetHouse.Game.Rooms.Hud;
using PetHouse.Game.Ui.Kit;

namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>What the house's screen fit needs: its two cameras, the room sets and the HUD.</summary>
public sealed record HouseFitLinks(Camera HudCamera, Camera RoomCamera, KontrolaEkrana3D Sets, KontrolaEkranaHUD Hud,
    GameObject Common)
{
    /// <summary>The mini-games menu's panel and its own camera.</summary>
    public GameObject? Menu { get; init; }
    public Camera? MenuCamera { get; init; }
}

/// <summary>
/// Fits scenes drawn for the 16:9 design space to a window of any shape from 4:3 to 21:9. The cameras show the
/// whole design and more at the sides or above and below; this pins the HUD to the window's edges (the shared
/// HUD's corner groups and need row through their own pins, every room's buttons by their distance from the
/// edges), lets the rooms' pictures, walls and floors run on past the design's edges, and stretches full-screen
/// backdrops over the whole view. Run it once the scene's objects are all made.
/// </summary>
public static class ScreenFitBuilder
{
    /// <summary>Half the design view in world units.</summary>
    public static readonly Vector2 DesignHalf = new(Design.Width / 2f / Design.UnitsPerWorldUnit, Design.CameraSize);

    /// <summary>
    /// How near an edge (world units) a HUD piece must be laid out to keep to that edge: a counter and its icon
    /// beside the corner still count as the corner's, a plate standing on a room's table further in does not.
    /// </summary>
    public static readonly Vector2 EdgeReach = new(2.5f, 2f);

    public const string LeftGroupName = "TopLeftGroup", RightGroupName = "TopRightGroup", NeedRowName = "NeedRow";

    /// <summary>The shared HUD's pieces in its top-left corner, kept there together.</summary>
    private static readonly string[] TopLeft = { "LevelDugme", "KoiniBrojac", "DijamantiBrojac" };

    private static readonly string[] TopRight = { "SettingsDugme" };

    /// <summary>The elements of a room's picture that run on past its edges: its wall (with the skirting) and its floor.</summary>
    private static readonly string[] RoomShell = { "wall", "floor" };

    /// <summary>The element of a room's picture that shades its edges.</summary>
    public const string RoomLight = "room-light";

    /// <summary>How far a room's picture runs on past each design edge: enough for the widest and the tallest window.</summary>
    private const float Overhang = 2.4f;

    public static void House(HouseFitLinks links)
    {
        var hud = links.HudCamera;
        var common = links.Common.Transform;

        // The shared HUD: the level and the balances keep to the top-left corner, the settings to the top-right.
        var left = Group(LeftGroupName, common, hud, new Vector2(0f, 0f), TopLeft);
        left.AddComponent<DugmiciLevo>(d => d.HUDCamera = hud);
        left.AddComponent<ZalepiGore>(z => z.GlavnaKameran = hud);
        var right = Group(RightGroupName, common, hud, new Vector2(Design.Width, 0f), TopRight);
        // Repeated over the first second too, while a window that has just opened settles its size.
        right.AddComponent<zalepiDesno>(z =>
        {
            z.GlavnaKameran = hud;
            z.repeat = true;
        });
        right.AddComponent<ZalepiGore>(z => z.GlavnaKameran = hud);

        // The need row (every room button on the shared HUD) keeps to the bottom, spread across the width with the
        // margins its art has on 16:9.
        var needButtons = common.Children.Where(c => c.GameObject.GetComponent<DugmeSoba>() != null)
            .OrderBy(c => c.Position.X).ToList();
        var row = Group(NeedRowName, common, hud, new Vector2(Design.Width / 2f, Design.Height),
            needButtons.Select(b => b.GameObject.Name).ToArray());
        var buttons = needButtons.Select(b => (Transform?)b).ToList();
        row.AddComponent<ZalepiDole>(z => z.GlavnaKameran = hud);
        if (buttons.Count > 0)
        {
            float first = buttons[0]!.Position.X - hud.Transform.Position.X, last = buttons[^1]!.Position.X - hud.Transform.Position.X;
            row.AddComponent<DugmiciSredina>(d =>
            {
                d.HUDCamera = hud;
                d.dugmiciEnergija = buttons;
                d.levaMargina = first + DesignHalf.X;
                d.desnaMargina = DesignHalf.X - last;
            });
        }
        // Whatever else the shared HUD holds keeps its distance from the edges it is near.
        AnchorChildren(common, hud, except: [left, right, row]);

        // Each room's own HUD: its left and right columns stand in groups pinned to those edges whenever the room
        // shows, and each piece keeps to the top or bottom edge it is near.
        foreach (var layer in links.Hud.sobe2D)
            if (layer != null) Columns(layer.Transform, hud);

        foreach (var set in links.Sets.sobe3D.Distinct())
            if (set != null) RunOn(set.Transform, links.RoomCamera);

        if (links.Menu != null && links.MenuCamera != null) Menu(links.Menu.Transform, links.MenuCamera);
    }

    /// <summary>The menu's awning keeps to the top edge and runs on past the sides, as its sky does all round.</summary>
    public static void Menu(Transform panel, Camera camera)
    {
        foreach (var child in panel.Children.ToArray())
        {
            if (child.GameObject.GetComponent<SpriteRenderer>() is not { } picture) continue;
            if (CoversDesign(picture)) Mirror(picture, sides: true, aboveAndBelow: true);
            else if (child.GameObject.Name == AwningName)
            {
                Mirror(picture, sides: true, aboveAndBelow: false, follow: true);
                child.GameObject.AddComponent<ZalepiGore>(z => z.GlavnaKameran = camera);
                // The coin counter and the closing button ride the awning out to the window's corners.
                var half = DesignHalfOf(camera);
                var pieces = child.Children.Where(c => c.GameObject.Name != AwningName + ReflectionSuffix).ToList();
                float centre = camera.Transform.Position.X;
                var left = pieces.Where(c => c.Position.X - centre <= -half.X + AwningReach).Select(c => c.GameObject.Name).ToArray();
                var right = pieces.Where(c => c.Position.X - centre >= half.X - AwningReach).Select(c => c.GameObject.Name).ToArray();
                if (left.Length > 0)
                    Group("AwningLeft", child, camera, new Vector2(0f, 0f), left).AddComponent<zalepiLevo>(z => z.GlavnaKamera = camera);
                if (right.Length > 0)
                    Group("AwningRight", child, camera, new Vector2(Design.Width, 0f), right).AddComponent<zalepiDesno>(z => z.GlavnaKameran = camera);
            }
        }
    }

    /// <summary>What a mirrored copy's name ends with.</summary>
    public const string ReflectionSuffix = "Reflection";

    /// <summary>How near the awning's ends its counter and button sit.</summary>
    private const float AwningReach = 3f;

    /// <summary>The menu's awning, its object at the design's top-left corner.</summary>
    public const string AwningName = "MiniGamesVrh";

    public const string LeftColumnName = "LeftColumn", RightColumnName = "RightColumn";

    /// <summary>
    /// A room's HUD layer: the pieces near its left and right edges go into a column pinned to that edge
    /// (<see cref="leftScreen"/>, <see cref="rightScreen"/>), and every piece near the top or bottom keeps to it.
    /// </summary>
    public static void Columns(Transform layer, Camera hud)
    {
        AnchorChildren(layer, hud, except: []);
        // A bar across the layer (a screen's row of tabs) stretches across a wider window.
        var half = DesignHalfOf(hud);
        foreach (var child in layer.Children)
            if (child.GameObject.GetComponent<SpriteRenderer>() is { } bar && bar.Bounds.Size.X >= half.X * 2f * 0.9f
                && bar.Bounds.Size.Y <= EdgeReach.Y && child.GameObject.GetComponent<CoverView>() == null)
                child.GameObject.AddComponent<CoverView>(c =>
                {
                    c.camera = hud;
                    c.designView = half * 2f;
                    c.acrossOnly = true;
                });
        var anchors = layer.Children.Select(c => c.GameObject.GetComponent<EdgeAnchor>()).OfType<EdgeAnchor>().ToList();
        if (anchors.Any(a => a.horizontal < 0))
            Column(LeftColumnName, layer, hud, -1, anchors).AddComponent<leftScreen>(l => l.mainCamera = hud);
        if (anchors.Any(a => a.horizontal > 0))
            Column(RightColumnName, layer, hud, 1, anchors).AddComponent<rightScreen>(r => r.mainCamera = hud);
    }

    // The column at the design's edge holding the pieces anchored to that side, which from now on keep only to
    // the top or bottom: the column carries them across.
    private static GameObject Column(string name, Transform layer, Camera hud, int side, List<EdgeAnchor> anchors)
    {
        var column = Group(name, layer, hud, new Vector2(side < 0 ? 0f : Design.Width, Design.Height / 2f), []);
        foreach (var a in anchors.Where(a => a.horizontal == side))
        {
            a.Transform.SetParent(column.Transform, keepWorldPosition: true);
            a.horizontal = 0;
        }
        return column;
    }

    /// <summary>Pins the direct children of a HUD layer that lie near the design's edges to those edges.</summary>
    public static void AnchorChildren(Transform layer, Camera camera, IReadOnlyCollection<GameObject> except)
    {
        var half = DesignHalfOf(camera);
        foreach (var child in layer.Children.ToArray())
            if (!except.Contains(child.GameObject)) EdgeAnchor.Attach(child.GameObject, camera, half, EdgeReach);
    }

    /// <summary>Half the view a camera's layout was drawn for: its size, as wide as its design shape.</summary>
    public static Vector2 DesignHalfOf(Camera camera) =>
        new(camera.OrthographicSize * (camera.MinimumAspect > 0f ? camera.MinimumAspect : SceneCameras.DesignAspect), camera.OrthographicSize);

    /// <summary>The name of the play HUD that every arcade game's frame makes.</summary>
    public const string ArcadeHudName = "HUD";

    /// <summary>
    /// What every scene gets once built: the arcade frame's play HUD keeps to the edges, and every full-screen
    /// backdrop of the interface (a panel's ground, a dim) covers the whole view.
    /// </summary>
    public static void Scene(Scene scene)
    {
        var all = new List<Transform>();
        foreach (var r in scene.RootObjects) Collect(r.Transform, all);
        var cameras = all.Select(t => t.GameObject.GetComponent<Camera>()).OfType<Camera>().Where(c => c.TargetTexture == null).ToList();
        var room = cameras.FirstOrDefault(c => c.GameObject.Name == SceneCameras.RoomName);
        var hud = cameras.FirstOrDefault(c => c.GameObject.Name == SceneCameras.HudName);
        if (room != null) RunOnBackdrops(all, room);
        if (hud == null) return;
        foreach (var root in scene.RootObjects)
            if (root.Transform.Find(ArcadeHudName) is { } play && root.Layer == SceneCameras.HudLayer) AnchorChildren(play, hud, except: []);
        Backdrops(all, hud);
        // A screen drawn by its interface camera alone (the loaders, the intro): its own backdrop runs on too.
        if (room == null) RunOnBackdrops(all.Where(t => t.GameObject.GetComponent<CoverView>() == null), hud);
        EdgeBars(all, hud);
    }

    /// <summary>
    /// A bar across the whole design near its top or bottom edge (a page's title bar) keeps to that edge with
    /// the group it stands in, and runs on past the sides in mirrored copies.
    /// </summary>
    public static void EdgeBars(IEnumerable<Transform> objects, Camera hud)
    {
        var half = DesignHalfOf(hud);
        foreach (var t in objects.ToList())
        {
            var go = t.GameObject;
            if (go.Layer != SceneCameras.HudLayer || go.GetComponent<SpriteRenderer>() is not { } bar) continue;
            var b = bar.Bounds;
            float y = b.Center.Y - hud.Transform.Position.Y;
            if (b.Size.X < half.X * 2f - 0.1f || b.Size.Y > EdgeReach.Y || MathF.Abs(y) < half.Y - EdgeReach.Y) continue;
            var group = t.Parent;
            if (group == null || group.GameObject.GetComponent<EdgeAnchor>() != null || CoversDesign(group)) continue;
            var p = group.Position - hud.Transform.Position;
            int v = y > 0f ? 1 : -1;
            group.GameObject.AddComponent<EdgeAnchor>(a =>
            {
                a.camera = hud;
                a.vertical = v;
                a.fromEdge = new Vector2(0f, p.Y - v * half.Y);
            });
            Mirror(bar, sides: true, aboveAndBelow: false, follow: true);
        }
    }

    // A group that holds a backdrop of its own is a whole screen, not a bar's group.
    private static bool CoversDesign(Transform group) =>
        group.Children.Any(c => c.GameObject.GetComponent<Renderer>() is { } r && r is not TextRenderer && CoversDesign(r));

    /// <summary>
    /// Gives a game's backdrop (a picture the room camera shows over its whole design view, about its middle)
    /// mirrored copies all round, so a window of another shape sees it run on instead of its edge.
    /// </summary>
    public static void RunOnBackdrops(IEnumerable<Transform> objects, Camera room)
    {
        var half = DesignHalfOf(room);
        foreach (var t in objects.ToList())
        {
            var go = t.GameObject;
            if ((room.CullingMask & (1 << go.Layer)) == 0 || go.GetComponent<SpriteRenderer>() is not { } picture) continue;
            if (go.GetComponent<MirroredEdges>() != null || go.GetComponent<CoverView>() != null) continue;
            var bounds = picture.Bounds;
            var offset = bounds.Center - room.Transform.Position;
            if (bounds.Size.X < half.X * 2f - 0.1f || bounds.Size.Y < half.Y * 2f - 0.1f) continue;
            if (MathF.Abs(offset.X) > 0.5f || MathF.Abs(offset.Y) > 0.5f) continue;
            bool wideEnough = bounds.Size.X >= half.Y * 2f * WidestShape, tallEnough = bounds.Size.Y >= half.X * 2f / NarrowestShape;
            if (!wideEnough || !tallEnough) Mirror(picture, sides: !wideEnough, aboveAndBelow: !tallEnough, follow: true);
        }
    }

    /// <summary>The widest and narrowest shapes a landscape view takes (the window's bars start beyond them).</summary>
    public const float WidestShape = 64f / 27f, NarrowestShape = 4f / 3f;

    /// <summary>Stretches every interface backdrop (a renderer on the HUD layer covering the design view about its middle).</summary>
    public static void Backdrops(IEnumerable<Transform> objects, Camera hud)
    {
        var half = DesignHalfOf(hud);
        foreach (var t in objects)
        {
            var go = t.GameObject;
            if (go.Layer != SceneCameras.HudLayer || go.GetComponent<CoverView>() != null || go.GetComponent<MirroredEdges>() != null) continue;
            if (go.GetComponent<Renderer>() is not { } r || r is TextRenderer) continue;
            var size = r.Bounds.Size;
            var offset = r.Bounds.Center - hud.Transform.Position;
            if (size.X < half.X * 2f - 0.1f || size.Y < half.Y * 2f - 0.1f) continue;
            if (MathF.Abs(offset.X) > 0.5f || MathF.Abs(offset.Y) > 0.5f) continue;
            // Already bigger than the widest window needs: nothing to stretch.
            if (size.X >= half.Y * 2f * WidestShape && size.Y >= half.X * 2f / NarrowestShape) continue;
            go.AddComponent<CoverView>(c =>
            {
                c.camera = hud;
                c.designView = half * 2f;
            });
        }
    }

    /// <summary>
    /// Lets a room's set run on past the design's edges: its picture's wall and floor (or a backdrop without them,
    /// whole) get mirrored copies on every side, so each edge meets its own reflection; the decor's wall and floor
    /// repeat their patterns beyond; its shades stretch over the whole view.
    /// </summary>
    public static void RunOn(Transform set, Camera camera)
    {
        var pictures = set.Children.Select(c => c.GameObject.GetComponent<SpriteRenderer>())
            .OfType<SpriteRenderer>().Where(CoversDesign).ToList();
        if (pictures.Count == 0) return;
        int lowest = pictures.Min(p => p.SortingOrder);
        foreach (var picture in pictures)
        {
            var child = picture.Transform;
            var art = picture.Sprite?.Art;
            // The room's own picture: only its wall (with the skirting) and floor run on, so the furniture at
            // its edges is not seen again in a mirror.
            if (art != null && RoomShell.All(art.HasElement))
            {
                if (picture.GetComponent<MirroredEdges>() != null) continue;
                picture.GameObject.AddComponent<MirroredEdges>();
                // The room's light (the soft shade its picture lays over its edges) runs on too, over the wall's and
                // floor's reflections, so they are as shaded where they meet the picture as the picture is there.
                foreach (string element in RoomShell.Append(RoomLight).Where(art.HasElement))
                {
                    int order = element == RoomLight ? picture.SortingOrder : picture.SortingOrder - 1;
                    if (ArtSprites.ElementObject(child.GameObject.Name + "-" + element, art, element, set, order) is { } part)
                    {
                        part.Transform.LocalScale = child.LocalScale;
                        // The wall runs on upwards and the floor downwards; the one never covers the other's side.
                        Mirror(part, sides: true, aboveAndBelow: true, above: element != "floor", below: element != "wall");
                        part.GameObject.SetActive(false); // the picture itself draws it in the middle
                    }
                }
            }
            // A backdrop runs on in mirrored copies, its children, so they come and go with it.
            else if (picture.SortingOrder == lowest) Mirror(picture, sides: true, aboveAndBelow: true, follow: true);
            // A shade or a night over the room stretches over the whole view.
            else Cover(child.GameObject, camera);
        }

        if (set.Find(Decor.DecorRoomBuilder.LayerName) is { } decor)
        {
            if (decor.Find("Zid")?.GameObject.GetComponent<QuadRenderer>() is { } wall) Repeat(wall, up: true);
            if (decor.Find("Pod")?.GameObject.GetComponent<QuadRenderer>() is { } floor) Repeat(floor, up: false);
            if (decor.Find("Vinjeta") is { } shade) Cover(shade.GameObject, camera);
        }
    }

    /// <summary>Stretches an object drawn over the whole design view over the camera's whole view.</summary>
    public static CoverView Cover(GameObject backdrop, Camera camera) =>
        backdrop.AddComponent<CoverView>(c =>
        {
            c.camera = camera;
            c.designView = DesignHalf * 2f;
        });

    /// <summary>A renderer as big as the design view or bigger: a backdrop.</summary>
    public static bool CoversDesign(Renderer renderer)
    {
        var size = renderer.Bounds.Size;
        return size.X >= DesignHalf.X * 2f - 0.1f && size.Y >= DesignHalf.Y * 2f - 0.1f;
    }

    private static void Collect(Transform t, List<Transform> into)
    {
        into.Add(t);
        foreach (var c in t.Children) Collect(c, into);
    }

    // An empty group at a design point holding the named children of the layer, which keep their places.
    private static GameObject Group(string name, Transform layer, Camera camera, Vector2 designPoint, string[] members)
    {
        var group = new GameObject(name, layer) { Layer = layer.GameObject.Layer };
        var at = Design.ToWorld(designPoint);
        group.Transform.Position = new Vector3(camera.Transform.Position.X + at.X, camera.Transform.Position.Y + at.Y, layer.Position.Z);
        foreach (string member in members)
            if (layer.Find(member) is { } piece) piece.SetParent(group.Transform, keepWorldPosition: true);
            else Log.Warning($"the HUD has no {member} to keep in its group {name}");
        return group;
    }

    // Mirrored copies of a picture beside it (and above and below it): each edge meets its own reflection.
    private static void Mirror(SpriteRenderer picture, bool sides, bool aboveAndBelow, bool follow = false, bool above = true, bool below = true)
    {
        var t = picture.Transform;
        if (picture.GetComponent<MirroredEdges>() != null) return;
        picture.GameObject.AddComponent<MirroredEdges>();
        var (left, right, bottom, top) = MirrorEdges(picture);
        int nx = sides ? 1 : 0, ny = aboveAndBelow ? 1 : 0;
        for (int dx = -nx; dx <= nx; dx++)
        for (int dy = -ny; dy <= ny; dy++)
        {
            if ((dx == 0 && dy == 0) || (dy > 0 && !above) || (dy < 0 && !below)) continue;
            // A copy that follows is the picture's child, so whatever moves the picture moves it too.
            var copy = new GameObject(t.GameObject.Name + ReflectionSuffix, follow ? t : t.Parent) { Layer = t.GameObject.Layer };
            // A mirrored sprite flips about its pivot: the pivot's reflection in the edge is where the copy goes.
            var p = t.Position;
            copy.Transform.Position = new Vector3(dx > 0 ? 2f * right - p.X : dx < 0 ? 2f * left - p.X : p.X,
                dy > 0 ? 2f * top - p.Y : dy < 0 ? 2f * bottom - p.Y : p.Y, p.Z);
            copy.Transform.Rotation = t.Rotation;
            if (!follow) copy.Transform.LocalScale = t.LocalScale;
            copy.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = picture.Sprite;
                // Under the room's own pieces and the decor's wall and floor, which run on over it.
                r.SortingOrder = picture.SortingOrder - 1;
                r.SortingLayerName = picture.SortingLayerName;
                r.Color = picture.Color;
                r.FlipX = picture.FlipX != (dx != 0);
                r.FlipY = picture.FlipY != (dy != 0);
            });
        }
    }

    /// <summary>
    /// The lines a picture's copies are mirrored about (world x of its left and right, y of its bottom and top): the
    /// edges of the canvas it was drawn on, where its fill ends, wherever its drawn bounds run past them (a stroke
    /// along an edge, its round caps); otherwise its drawn bounds. Mirrored about the strokes' ends instead, each
    /// copy would stand off by their overhang and leave a seam of the background between the fills.
    /// </summary>
    public static (float Left, float Right, float Bottom, float Top) MirrorEdges(SpriteRenderer picture)
    {
        var b = picture.Bounds;
        float left = b.Min.X, right = b.Max.X, bottom = b.Min.Y, top = b.Max.Y;
        if (picture.Sprite is { Art: { } art } sprite && sprite.Rect.Width > 0f && sprite.Rect.Height > 0f)
        {
            var rect = sprite.Rect;
            var canvas = art.ViewBox;
            // Art units run down from the top; the drawn rectangle maps onto the bounds, flipped as the picture is.
            float X(float u) => picture.FlipX ? b.Max.X - (u - rect.X) / rect.Width * b.Size.X : b.Min.X + (u - rect.X) / rect.Width * b.Size.X;
            float Y(float v) => picture.FlipY ? b.Min.Y + (v - rect.Y) / rect.Height * b.Size.Y : b.Max.Y - (v - rect.Y) / rect.Height * b.Size.Y;
            float x0 = X(canvas.X), x1 = X(canvas.X + canvas.Width), y0 = Y(canvas.Y), y1 = Y(canvas.Y + canvas.Height);
            left = MathF.Max(left, MathF.Min(x0, x1));
            right = MathF.Min(right, MathF.Max(x0, x1));
            bottom = MathF.Max(bottom, MathF.Min(y0, y1));
            top = MathF.Min(top, MathF.Max(y0, y1));
            if (right <= left || top <= bottom) (left, right, bottom, top) = (b.Min.X, b.Max.X, b.Min.Y, b.Max.Y);
        }
        return (left, right, bottom, top);
    }

    // The surface again on its left and right, and the row above (a wall) or below (a floor) it, with the same
    // shared material: whole tiles meet whole tiles, so the pattern runs on without a seam.
    private static void Repeat(QuadRenderer surface, bool up)
    {
        var t = surface.Transform;
        var size = surface.Size;
        int rows = Math.Max(1, (int)MathF.Ceiling(Overhang / size.Y));
        int columns = Math.Max(1, (int)MathF.Ceiling(Overhang / size.X));
        for (int dx = -columns; dx <= columns; dx++)
        for (int dy = 0; dy <= rows; dy++)
        {
            if (dx == 0 && dy == 0) continue;
            var copy = new GameObject(t.GameObject.Name + "Continued", t.Parent) { Layer = t.GameObject.Layer };
            copy.Transform.Position = t.Position + new Vector3(dx * size.X, (up ? dy : -dy) * size.Y, 0f);
            copy.AddComponent<QuadRenderer>(q =>
            {
                q.Size = size;
                q.Pivot = surface.Pivot;
                q.SharedMaterial = surface.SharedMaterial;
                q.SortingOrder = surface.SortingOrder;
                q.Color = surface.Color;
            });
        }
    }
}
