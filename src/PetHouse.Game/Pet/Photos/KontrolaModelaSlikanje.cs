using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Clicks;
namespace PetHouse.Game.Pet.Photos;

/// <summary>
/// The pet in front of the camera: dragged by the finger (or the mouse) that lands on it, and made bigger or
/// smaller by two fingers moving apart or together (or the mouse wheel), between 0.6 and 2.5 of its size.
/// </summary>
public sealed class KontrolaModelaSlikanje : Component
{
    public const string PetName = "LjubimacKol";
    public const float MinScale = 0.6f, MaxScale = 2.5f, WheelStep = 0.1f;

    public Camera? mainCam;
    public Transform? AvatarPos;
    public SlikanjeSaKameru? ekran;

    /// <summary>Where the pet stands and its size when the screen opens (and after the reset button).</summary>
    public Vector3 PocetnaPozicija;
    public float PocetniScale = 1f;

    public bool poceoPomeranje;
    private Vector3 _grabbedAt, _petAt;

    protected override void OnShown() => ResetujModel();

    public void ResetujModel()
    {
        if (AvatarPos == null) return;
        AvatarPos.LocalPosition = PocetnaPozicija;
        AvatarPos.LocalScale = new Vector3(PocetniScale, PocetniScale, 1f);
    }

    /// <summary>The size two fingers give: their distance now over their distance at the start, clamped.</summary>
    public static float Pinch(float startScale, float startDistance, float distance) =>
        startDistance <= 0f ? startScale : Math.Clamp(distance * startScale / startDistance, MinScale, MaxScale);

    protected override void OnUpdate()
    {
        if (AvatarPos == null || mainCam == null) return;
        var at = Input.MousePosition;
        if (Input.GetMouseButtonDown(0))
            poceoPomeranje = ekran is not { klinkuoNaDugme: true } && ClickRay.NameUnder(mainCam, at, ClickRay.Reach).Contains("Kol", StringComparison.Ordinal);
        if (Input.GetMouseButtonDown(0) && poceoPomeranje)
        {
            _grabbedAt = World(at);
            _petAt = AvatarPos.Position;
        }
        else if (Input.GetMouseButton(0) && poceoPomeranje) AvatarPos.Position = _petAt + (World(at) - _grabbedAt);
        if (Input.GetMouseButtonUp(0)) poceoPomeranje = false;

        float wheel = Input.MouseScrollDelta;
        if (wheel != 0f)
        {
            float s = Math.Clamp(AvatarPos.LocalScale.X * (1f + WheelStep * wheel), MinScale, MaxScale);
            AvatarPos.LocalScale = new Vector3(s, s, 1f);
        }
    }

    private Vector3 World(Vector2 pixel)
    {
        var w = mainCam!.ScreenToWorldPoint(new Vector3(pixel, 0f));
        return new Vector3(w.X, w.Y, AvatarPos!.Position.Z);
    }
}
