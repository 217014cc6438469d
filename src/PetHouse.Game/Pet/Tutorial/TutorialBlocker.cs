using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Rooms;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Pet.Tutorial;

/// <summary>
/// An input blocker of the tutorial: flat colliders in front of everything its camera shows, catching the taps,
/// with a hole where the objects it leaves free are (found by name every frame, so the hole follows them). A
/// blocker with nothing to leave free covers the whole view. A room blocker works only while the room view is
/// shown, so it never stands in front of a panel. When what it should leave free is nowhere on screen it lets
/// every tap through rather than lock the game, and says so once.
/// </summary>
public sealed class TutorialBlocker : Component
{
    /// <summary>The four pieces around the hole; with no hole the first covers everything.</summary>
    public const string Levo = "Levo", Desno = "Desno", Dole = "Dole", Gore = "Gore";

    /// <summary>How far the view is overlapped on every side, and how much room a hole leaves round its target, in design units.</summary>
    public const float Preklop = 40f, Rub = 10f;

    /// <summary>How long a missing free target may stay missing before it is logged, in seconds.</summary>
    public const float StrpljenjeZaLog = 2f;

    /// <summary>The camera whose view is covered and whose taps are caught.</summary>
    public Camera? kamera;

    /// <summary>What is left free; none covers everything.</summary>
    public TutorialTarget? slobodno;

    /// <summary>Also leave free what the tutorial's hand points at now (for screens shown over the room).</summary>
    public bool slobodnoGdeRuka;

    public TutorijalGlavnaScena? tutorijal;

    /// <summary>A room blocker catches taps only while the room view is shown.</summary>
    public bool samoUSobi;

    /// <summary>What every room view shows (the pet's place); found by name when not set.</summary>
    public GameObject? soba;

    public BoxCollider? levo, desno, dole, gore;

    private float _nemaOd = -1f;
    private bool _javljeno;

    protected override void OnShown()
    {
        _nemaOd = -1f;
        _javljeno = false;
        Rasporedi();
    }

    protected override void OnLateUpdate() => Rasporedi();

    /// <summary>The pieces for this frame: round the hole, or over everything, or none.</summary>
    public void Rasporedi()
    {
        kamera ??= TutorialTarget.KameraZa(GameObject.Layer);
        if (samoUSobi) soba ??= GameObject.Find(RoomSetBuilder.ImeSve3D);
        if (kamera == null || (samoUSobi && soba is not { ActiveInHierarchy: true }))
        {
            Iskljuci();
            return;
        }

        var ekran = kamera.PixelRect;
        float piksela = ekran.Height / Design.Height;
        var pogled = Rect.FromMinMax(ekran.Min - new Vector2(Preklop * piksela), ekran.Max + new Vector2(Preklop * piksela));

        var meta = slobodnoGdeRuka ? tutorijal?.MetaPokazane() ?? slobodno : slobodno;
        // A blocker never covers what the hand points at on its own layer: the games step points at a HUD button
        // when the room has no console for it, and that button must take the tap.
        if (meta == null && tutorijal?.MetaPokazane() is { } hand && hand.Prvi() is { } shown && shown.Layer == GameObject.Layer) meta = hand;
        if (meta == null)
        {
            Postavi(levo, pogled);
            Postavi(desno, null);
            Postavi(dole, null);
            Postavi(gore, null);
            return;
        }
        if (meta.Okvir() is not Rect cilj)
        {
            Iskljuci();
            NemaCilja(meta);
            return;
        }
        _nemaOd = -1f;

        var rupa = Rect.FromMinMax(cilj.Min - new Vector2(Rub * piksela), cilj.Max + new Vector2(Rub * piksela));
        Postavi(levo, Rect.FromMinMax(pogled.Min, new Vector2(rupa.XMin, pogled.YMax)));
        Postavi(desno, Rect.FromMinMax(new Vector2(rupa.XMax, pogled.YMin), pogled.Max));
        Postavi(dole, Rect.FromMinMax(new Vector2(rupa.XMin, pogled.YMin), new Vector2(rupa.XMax, rupa.YMin)));
        Postavi(gore, Rect.FromMinMax(new Vector2(rupa.XMin, rupa.YMax), new Vector2(rupa.XMax, pogled.YMax)));
    }

    // A piece over a rectangle of the screen (pixels), on the blocker's own plane; a piece with no room goes off.
    private void Postavi(BoxCollider? deo, Rect? pikseli)
    {
        if (deo == null) return;
        if (pikseli is not Rect r || r.Width <= 0f || r.Height <= 0f)
        {
            deo.Enabled = false;
            return;
        }
        float z = Transform.Position.Z - kamera!.Transform.Position.Z;
        var a = kamera.ScreenToWorldPoint(new Vector3(r.Min, z));
        var b = kamera.ScreenToWorldPoint(new Vector3(r.Max, z));
        deo.Transform.Position = new Vector3((a.X + b.X) / 2f, (a.Y + b.Y) / 2f, Transform.Position.Z);
        deo.Size = new Vector3(MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y), 0f);
        deo.Enabled = true;
    }

    private void Iskljuci()
    {
        Postavi(levo, null);
        Postavi(desno, null);
        Postavi(dole, null);
        Postavi(gore, null);
    }

    private void NemaCilja(TutorialTarget meta)
    {
        if (_nemaOd < 0f) _nemaOd = Time.UnscaledElapsed;
        if (_javljeno || Time.UnscaledElapsed - _nemaOd < StrpljenjeZaLog) return;
        _javljeno = true;
        Log.Warning($"{Name}: nothing named {meta} is on screen to leave free; every tap goes through");
    }
}
