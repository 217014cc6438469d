using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Clicks;
namespace PetHouse.Game.Pet.Tutorial;

/// <summary>
/// What a hand points at or a blocker leaves free: objects of the house found by name while the game runs, so
/// the tutorial follows wherever the house puts them. A name ending in "*" stands for the first shown object
/// whose name starts so ("CollectDugme*"). Only shown objects count.
/// </summary>
public sealed class TutorialTarget
{
    public const char Pocetak = '*';

    // A search by the start of a name walks the scene; one that found nothing waits this many frames before it
    // looks again. A whole name is a quick look-up, made every time.
    private const int SearchPause = 10;

    private readonly string[] _names;
    private readonly GameObject?[] _found;
    private readonly int[] _nextSearch;

    public TutorialTarget(params string[] names)
    {
        _names = names;
        _found = new GameObject?[names.Length];
        _nextSearch = new int[names.Length];
    }

    /// <summary>
    /// A target that is the first of its names on screen alone, the later names standing in for a missing one
    /// (the game console, or else the games button): a step never waits on something the house does not have.
    /// </summary>
    public static TutorialTarget FirstOf(params string[] names) => new(names) { _firstOnly = true };

    private bool _firstOnly;
    private bool _reportedStandIn;

    public IReadOnlyList<string> Names => _names;

    /// <summary>The first of the names that is on screen now, or null.</summary>
    public GameObject? Prvi()
    {
        for (int i = 0; i < _names.Length; i++)
            if (Find(i) is { } go) return go;
        return null;
    }

    /// <summary>
    /// Where the objects of these names show on the screen, in pixels (origin bottom left), all of them in one
    /// rectangle; null when none is shown.
    /// </summary>
    public Rect? Okvir()
    {
        Rect? total = null;
        for (int i = 0; i < _names.Length; i++)
        {
            if (Find(i) is not { } go || OnScreen(go) is not Rect frame) continue;
            if (_firstOnly)
            {
                if (i > 0 && !_reportedStandIn)
                {
                    _reportedStandIn = true;
                    Log.Warning($"the tutorial points at {_names[i]}: {string.Join(" or ", _names[..i])} is not on screen");
                }
                return frame;
            }
            total = total is Rect u ? Rect.FromMinMax(Vector2.Min(u.Min, frame.Min), Vector2.Max(u.Max, frame.Max)) : frame;
        }
        return total;
    }

    public override string ToString() => string.Join(" / ", _names);

    private GameObject? Find(int i)
    {
        if (_found[i] is { IsAlive: true, ActiveInHierarchy: true } go && Fits(go.Name, _names[i])) return go;
        _found[i] = null;
        string ime = _names[i];
        if (!ime.EndsWith(Pocetak)) return _found[i] = GameObject.Find(ime);
        int frame = Time.FrameCount;
        if (frame < _nextSearch[i]) return null;
        _found[i] = FirstStartingWith(ime[..^1]);
        if (_found[i] == null) _nextSearch[i] = frame + SearchPause;
        return _found[i];
    }

    private static bool Fits(string ime, string wanted) =>
        wanted.EndsWith(Pocetak) ? ime.StartsWith(wanted[..^1], StringComparison.Ordinal) : ime == wanted;

    private static GameObject? FirstStartingWith(string start)
    {
        var scene = GameRuntime.Current.Scenes;
        foreach (var root in scene.Active.RootObjects)
            if (FirstStartingWith(root, start) is { } go) return go;
        return null;
    }

    // Hidden branches are skipped whole: nothing in them is on screen.
    private static GameObject? FirstStartingWith(GameObject go, string start)
    {
        if (!go.ActiveInHierarchy) return null;
        if (go.Name.StartsWith(start, StringComparison.Ordinal)) return go;
        foreach (var dete in go.Transform.Children)
            if (FirstStartingWith(dete.GameObject, start) is { } found) return found;
        return null;
    }

    /// <summary>
    /// Where an object shows on the screen: its colliders (what a tap must reach), else what it draws, else its
    /// point; seen by the front-most camera that draws its layer.
    /// </summary>
    public static Rect? OnScreen(GameObject go)
    {
        Bounds? bounds = null;
        foreach (var c in go.GetComponents<Collider>())
            if (c.Enabled) bounds = bounds is Bounds g ? g.Encapsulate(c.Bounds) : c.Bounds;
        if (bounds == null)
            foreach (var r in go.GetComponents<Renderer>())
                if (r.Enabled) bounds = bounds is Bounds g ? g.Encapsulate(r.Bounds) : r.Bounds;
        var b = bounds ?? new Bounds(go.Transform.Position, Vector3.Zero);

        var kamera = CameraFor(go.Layer);
        if (kamera == null) return null;
        var a = kamera.WorldToScreenPoint(b.Min);
        var z = kamera.WorldToScreenPoint(b.Max);
        return Rect.FromMinMax(new Vector2(MathF.Min(a.X, z.X), MathF.Min(a.Y, z.Y)), new Vector2(MathF.Max(a.X, z.X), MathF.Max(a.Y, z.Y)));
    }

    /// <summary>The front-most camera drawing to the screen that shows objects of this layer.</summary>
    public static Camera? CameraFor(int layer)
    {
        Camera? najbliza = null;
        foreach (var kamera in Camera.AllCameras)
        {
            if (!kamera.IsActiveAndEnabled || kamera.TargetTexture != null || (kamera.CullingMask & (1 << layer)) == 0) continue;
            if (najbliza == null || kamera.Depth >= najbliza.Depth) najbliza = kamera;
        }
        return najbliza;
    }
}
