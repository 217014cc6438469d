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
    private const int PauzaTrazenja = 10;

    private readonly string[] _imena;
    private readonly GameObject?[] _nadjeni;
    private readonly int[] _sledeceTrazenje;

    public TutorialTarget(params string[] imena)
    {
        _imena = imena;
        _nadjeni = new GameObject?[imena.Length];
        _sledeceTrazenje = new int[imena.Length];
    }

    /// <summary>
    /// A target that is the first of its names on screen alone, the later names standing in for a missing one
    /// (the game console, or else the games button): a step never waits on something the house does not have.
    /// </summary>
    public static TutorialTarget FirstOf(params string[] names) => new(names) { _firstOnly = true };

    private bool _firstOnly;
    private bool _reportedStandIn;

    public IReadOnlyList<string> Imena => _imena;

    /// <summary>The first of the names that is on screen now, or null.</summary>
    public GameObject? Prvi()
    {
        for (int i = 0; i < _imena.Length; i++)
            if (Nadji(i) is { } go) return go;
        return null;
    }

    /// <summary>
    /// Where the objects of these names show on the screen, in pixels (origin bottom left), all of them in one
    /// rectangle; null when none is shown.
    /// </summary>
    public Rect? Okvir()
    {
        Rect? ukupno = null;
        for (int i = 0; i < _imena.Length; i++)
        {
            if (Nadji(i) is not { } go || NaEkranu(go) is not Rect okvir) continue;
            if (_firstOnly)
            {
                if (i > 0 && !_reportedStandIn)
                {
                    _reportedStandIn = true;
                    Log.Warning($"the tutorial points at {_imena[i]}: {string.Join(" or ", _imena[..i])} is not on screen");
                }
                return okvir;
            }
            ukupno = ukupno is Rect u ? Rect.FromMinMax(Vector2.Min(u.Min, okvir.Min), Vector2.Max(u.Max, okvir.Max)) : okvir;
        }
        return ukupno;
    }

    public override string ToString() => string.Join(" / ", _imena);

    private GameObject? Nadji(int i)
    {
        if (_nadjeni[i] is { IsAlive: true, ActiveInHierarchy: true } go && Odgovara(go.Name, _imena[i])) return go;
        _nadjeni[i] = null;
        string ime = _imena[i];
        if (!ime.EndsWith(Pocetak)) return _nadjeni[i] = GameObject.Find(ime);
        int frame = Time.FrameCount;
        if (frame < _sledeceTrazenje[i]) return null;
        _nadjeni[i] = PrviSaPocetkom(ime[..^1]);
        if (_nadjeni[i] == null) _sledeceTrazenje[i] = frame + PauzaTrazenja;
        return _nadjeni[i];
    }

    private static bool Odgovara(string ime, string trazeno) =>
        trazeno.EndsWith(Pocetak) ? ime.StartsWith(trazeno[..^1], StringComparison.Ordinal) : ime == trazeno;

    private static GameObject? PrviSaPocetkom(string pocetak)
    {
        var scene = GameRuntime.Current.Scenes;
        foreach (var koren in scene.Active.RootObjects)
            if (PrviSaPocetkom(koren, pocetak) is { } go) return go;
        return null;
    }

    // Hidden branches are skipped whole: nothing in them is on screen.
    private static GameObject? PrviSaPocetkom(GameObject go, string pocetak)
    {
        if (!go.ActiveInHierarchy) return null;
        if (go.Name.StartsWith(pocetak, StringComparison.Ordinal)) return go;
        foreach (var dete in go.Transform.Children)
            if (PrviSaPocetkom(dete.GameObject, pocetak) is { } nadjen) return nadjen;
        return null;
    }

    /// <summary>
    /// Where an object shows on the screen: its colliders (what a tap must reach), else what it draws, else its
    /// point; seen by the front-most camera that draws its layer.
    /// </summary>
    public static Rect? NaEkranu(GameObject go)
    {
        Bounds? granice = null;
        foreach (var c in go.GetComponents<Collider>())
            if (c.Enabled) granice = granice is Bounds g ? g.Encapsulate(c.Bounds) : c.Bounds;
        if (granice == null)
            foreach (var r in go.GetComponents<Renderer>())
                if (r.Enabled) granice = granice is Bounds g ? g.Encapsulate(r.Bounds) : r.Bounds;
        var b = granice ?? new Bounds(go.Transform.Position, Vector3.Zero);

        var kamera = KameraZa(go.Layer);
        if (kamera == null) return null;
        var a = kamera.WorldToScreenPoint(b.Min);
        var z = kamera.WorldToScreenPoint(b.Max);
        return Rect.FromMinMax(new Vector2(MathF.Min(a.X, z.X), MathF.Min(a.Y, z.Y)), new Vector2(MathF.Max(a.X, z.X), MathF.Max(a.Y, z.Y)));
    }

    /// <summary>The front-most camera drawing to the screen that shows objects of this layer.</summary>
    public static Camera? KameraZa(int sloj)
    {
        Camera? najbliza = null;
        foreach (var kamera in Camera.AllCameras)
        {
            if (!kamera.IsActiveAndEnabled || kamera.TargetTexture != null || (kamera.CullingMask & (1 << sloj)) == 0) continue;
            if (najbliza == null || kamera.Depth >= najbliza.Depth) najbliza = kamera;
        }
        return najbliza;
    }
}
