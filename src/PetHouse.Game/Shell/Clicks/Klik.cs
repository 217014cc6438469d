using PetHouse.Engine.Animation;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Shell.Clicks;

/// <summary>
/// The press-and-release rule every screen follows: on press the object under the finger gets its pressed look;
/// on release the ray is cast again and, when it names the object pressed, the screen's click handler runs with
/// that name; the pressed look goes off in any case. One instance per screen, polled from its update.
/// </summary>
public sealed class Klik
{
    public const string DugmePritisnuto = "dugmePritisnuto";

    private readonly Func<Camera?> _camera;
    private GameObject? _pressedObject;
    private bool _pritisnuto;

    /// <param name="camera">The screen's camera for the ray (read at every cast, as scenes may swap it).</param>
    /// <param name="maxDistance">How far the ray reaches: <see cref="ClickRay.Reach"/> on most screens.</param>
    /// <param name="pressedFlag">The animator flag of the pressed look.</param>
    public Klik(Func<Camera?> camera, float maxDistance = ClickRay.Reach, string pressedFlag = DugmePritisnuto)
    {
        _camera = camera;
        MaxDistance = maxDistance;
        PressedFlag = pressedFlag;
    }

    public float MaxDistance { get; set; }
    public string PressedFlag { get; }

    /// <summary>The name hit at the last press ("" for empty space).</summary>
    public string PressedName { get; private set; } = "";

    /// <summary>Skip the pressed look (and so the click) when the press hit nothing.</summary>
    public bool IgnoreEmpty { get; set; }

    /// <summary>
    /// Runs the rule for this frame. Returns true on a release over the object pressed, with its name
    /// (empty space pressed and released counts too, with the empty name, unless <see cref="IgnoreEmpty"/>).
    /// </summary>
    public bool Proveri(out string ime)
    {
        ime = "";
        if (Input.GetMouseButtonDown(0))
        {
            PressedName = RaycastFunct2DCamera(Input.MousePosition);
            _pritisnuto = !(IgnoreEmpty && PressedName.Length == 0);
            if (_pritisnuto) AnimacijaDugmeta(PressedName, 0);
            return false;
        }
        if (!Input.GetMouseButtonUp(0) || !_pritisnuto) return false;
        _pritisnuto = false;
        string played = RaycastFunct2DCamera(Input.MousePosition);
        AnimacijaDugmeta(PressedName, 1);
        if (played != PressedName) return false;
        ime = played;
        return true;
    }

    /// <summary>The name of what the ray from the screen's camera through a pixel hits first, or "".</summary>
    public string RaycastFunct2DCamera(Vector2 pixel) => ClickRay.NameUnder(_camera(), pixel, MaxDistance);

    /// <summary>The pressed look: on = 0 sets the flag on the named active object, on = 1 clears it on the one remembered.</summary>
    public void AnimacijaDugmeta(string name, int on)
    {
        if (on == 0)
        {
            _pressedObject = name.Length == 0 ? null : GameObject.Find(name);
            _pressedObject?.GetComponent<Animator>()?.SetBool(PressedFlag, true);
        }
        else
        {
            if (_pressedObject is { IsAlive: true }) _pressedObject.GetComponent<Animator>()?.SetBool(PressedFlag, false);
            _pressedObject = null;
        }
    }
}
