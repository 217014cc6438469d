using PetHouse.Engine.Rendering;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Pet.Tutorial;

/// <summary>
/// A hint hand of the tutorial. Its object is the hand as the step machine shows and hides it; the pointer under
/// it is moved every frame over the object it points at (found by name), comes from the side of the screen with
/// more room, and bobs along its finger towards the target. With no target on screen the pointer hides.
/// </summary>
public sealed class TutorialHand : Component
{
    /// <summary>The bob: how far the finger travels, in design units, and how many times a second.</summary>
    public const float LocaliserWalk = 18f, Beat = 1.6f;

    /// <summary>How deep into the target the fingertip reaches at the near end of its bob, as a share of its half size.</summary>
    public const float Depth = 0.45f;

    public TutorialTarget? meta;

    /// <summary>The drawn hand, its fingertip at its origin and its finger along its own y axis.</summary>
    public Transform? pokazivac;

    /// <summary>The camera the pointer is placed through (the HUD's).</summary>
    public Camera? kamera;

    /// <summary>
    /// Where the hand's body lies from its target, in screen directions (x right, y up); none lets the hand
    /// choose by where the target is on the screen.
    /// </summary>
    public Vector2? smer;

    private float _pocetak;

    protected override void OnShown()
    {
        _pocetak = Time.UnscaledElapsed;
        Set();
    }

    protected override void OnLateUpdate() => Set();

    /// <summary>Puts the pointer over its target as it is now.</summary>
    public void Set()
    {
        if (pokazivac == null) return;
        kamera ??= TutorialTarget.CameraFor(GameObject.Layer);
        if (kamera == null || meta?.Okvir() is not Rect frame)
        {
            pokazivac.GameObject.SetActive(false);
            return;
        }
        pokazivac.GameObject.SetActive(true);

        var ekran = kamera.PixelRect;
        var body = Vector2.Normalize(smer ?? DirectionBy(frame.Center, ekran));
        // How far the target reaches from its middle along the hand: the fingertip stops a little inside it.
        float halfLength = MathF.Abs(body.X) * frame.Width / 2f + MathF.Abs(body.Y) * frame.Height / 2f;
        float pixelsByUnit = ekran.Height / Design.Height;
        float bob = 0.5f - 0.5f * MathF.Cos((Time.UnscaledElapsed - _pocetak) * Beat * 2f * MathF.PI);
        var top = frame.Center + body * (halfLength * Depth + bob * LocaliserWalk * pixelsByUnit);

        var world = kamera.ScreenToWorldPoint(new Vector3(top, 0f));
        pokazivac.Position = new Vector3(world.X, world.Y, Transform.Position.Z);
        // The finger points away from the body, at the target.
        float ugao = MathF.Atan2(-body.Y, -body.X) * 180f / MathF.PI - 90f;
        pokazivac.LocalEulerAngles = new Vector3(0f, 0f, ugao);
    }

    /// <summary>
    /// The side the hand comes from: from above for what sits low on the screen, from below otherwise, leaning
    /// away from the nearer side edge.
    /// </summary>
    public static Vector2 DirectionBy(Vector2 meta, Rect ekran)
    {
        float x = (meta.X - ekran.X) / ekran.Width;
        float y = (meta.Y - ekran.Y) / ekran.Height;
        float upright = y < 0.35f ? 1f : -1f;
        float horizontal = x < 0.3f ? 0.55f : x > 0.7f ? -0.55f : 0.35f;
        return new Vector2(horizontal, upright);
    }
}
