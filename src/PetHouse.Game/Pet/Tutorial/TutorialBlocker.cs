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
    public const float Overlap = 40f, Edge = 10f;

    /// <summary>How long a missing free target may stay missing before it is logged, in seconds.</summary>
    public const float PatienceForLog = 2f;

    /// <summary>The camera whose view is covered and whose taps are caught.</summary>
    public Camera? kamera;

    /// <summary>What is left free; none covers everything.</summary>
    public TutorialTarget? free;

    /// <summary>Also leave free what the tutorial's hand points at now (for screens shown over the room).</summary>
    public bool freeWhereHand;

    public TutorijalGlavnaScena? tutorijal;

    /// <summary>A room blocker catches taps only while the room view is shown.</summary>
    public bool onlyInRoom;

    /// <summary>What every room view shows (the pet's place); found by name when not set.</summary>
    public GameObject? soba;

    public BoxCollider? levo, desno, dole, gore;

    private float _noFrom = -1f;
    private bool _reported;

    protected override void OnShown()
    {
        _noFrom = -1f;
        _reported = false;
        Arrange();
    }

    protected override void OnLateUpdate() => Arrange();

    /// <summary>The pieces for this frame: round the hole, or over everything, or none.</summary>
    public void Arrange()
    {
        kamera ??= TutorialTarget.CameraFor(GameObject.Layer);
        if (onlyInRoom) soba ??= GameObject.Find(RoomSetBuilder.All3DName);
        if (kamera == null || (onlyInRoom && soba is not { ActiveInHierarchy: true }))
        {
            TurnOff();
            return;
        }

        var ekran = kamera.PixelRect;
        float pixels = ekran.Height / Design.Height;
        var view = Rect.FromMinMax(ekran.Min - new Vector2(Overlap * pixels), ekran.Max + new Vector2(Overlap * pixels));

        var meta = freeWhereHand ? tutorijal?.TargetsShown() ?? free : free;
        // A blocker never covers what the hand points at on its own layer: the games step points at a HUD button
        // when the room has no console for it, and that button must take the tap.
        if (meta == null && tutorijal?.TargetsShown() is { } hand && hand.Prvi() is { } shown && shown.Layer == GameObject.Layer) meta = hand;
        if (meta == null)
        {
            // Covering everything leaves the hand's target as the only way on; when that target is nowhere on
            // screen (a room still to come), covering would lock the game, so every tap goes through instead.
            if (tutorijal?.TargetsShown() is { } ruka && ruka.Okvir() == null)
            {
                TurnOff();
                NoTarget(ruka);
                return;
            }
            Set(levo, view);
            Set(desno, null);
            Set(dole, null);
            Set(gore, null);
            return;
        }
        if (meta.Okvir() is not Rect target)
        {
            TurnOff();
            NoTarget(meta);
            return;
        }
        _noFrom = -1f;

        var hole = Rect.FromMinMax(target.Min - new Vector2(Edge * pixels), target.Max + new Vector2(Edge * pixels));
        Set(levo, Rect.FromMinMax(view.Min, new Vector2(hole.XMin, view.YMax)));
        Set(desno, Rect.FromMinMax(new Vector2(hole.XMax, view.YMin), view.Max));
        Set(dole, Rect.FromMinMax(new Vector2(hole.XMin, view.YMin), new Vector2(hole.XMax, hole.YMin)));
        Set(gore, Rect.FromMinMax(new Vector2(hole.XMin, hole.YMax), new Vector2(hole.XMax, view.YMax)));
    }

    // A piece over a rectangle of the screen (pixels), on the blocker's own plane; a piece with no room goes off.
    private void Set(BoxCollider? part, Rect? pixels)
    {
        if (part == null) return;
        if (pixels is not Rect r || r.Width <= 0f || r.Height <= 0f)
        {
            part.Enabled = false;
            return;
        }
        float z = Transform.Position.Z - kamera!.Transform.Position.Z;
        var a = kamera.ScreenToWorldPoint(new Vector3(r.Min, z));
        var b = kamera.ScreenToWorldPoint(new Vector3(r.Max, z));
        part.Transform.Position = new Vector3((a.X + b.X) / 2f, (a.Y + b.Y) / 2f, Transform.Position.Z);
        part.Size = new Vector3(MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y), 0f);
        part.Enabled = true;
    }

    private void TurnOff()
    {
        Set(levo, null);
        Set(desno, null);
        Set(dole, null);
        Set(gore, null);
    }

    private void NoTarget(TutorialTarget meta)
    {
        if (_noFrom < 0f) _noFrom = Time.UnscaledElapsed;
        if (_reported || Time.UnscaledElapsed - _noFrom < PatienceForLog) return;
        _reported = true;
        Log.Warning($"{Name}: nothing named {meta} is on screen to leave free; every tap goes through");
    }
}
