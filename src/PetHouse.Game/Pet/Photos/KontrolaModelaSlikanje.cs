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

    /// <summary>The pet's idle: switched off while the pose is frozen.</summary>
    public Component? idle;

    public bool poceoPomeranje, DvaDole;
    private Vector3 _grabbedAt, _petAt;
    private float _startDistance, _startAngle, _startScale, _startRotation;

    protected override void OnShown()
    {
        ResetujModel();
        OtkociModel();
    }

    protected override void OnHidden() => OtkociModel();

    public void ResetujModel()
    {
        if (AvatarPos == null) return;
        AvatarPos.LocalPosition = PocetnaPozicija;
        AvatarPos.LocalScale = new Vector3(PocetniScale, PocetniScale, 1f);
        AvatarPos.LocalEulerAngles = Vector3.Zero;
    }

    /// <summary>Freezes the pet's pose where it is.</summary>
    public void ZakociModel()
    {
        Log.Info("zakoci animaciju");
        if (idle != null) idle.Enabled = false;
    }

    public void OtkociModel()
    {
        if (idle != null) idle.Enabled = true;
    }

    /// <summary>The turn two fingers give: the start angle plus how far the line between them has turned.</summary>
    public static float Turn(float startRotation, float startAngle, Vector2 p0, Vector2 p1) =>
        startRotation + (MathF.Atan2(p1.Y - p0.Y, p1.X - p0.X) * 180f / MathF.PI - startAngle);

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

        TwoFingers();

        float wheel = Input.MouseScrollDelta;
        if (wheel != 0f)
        {
            float s = Math.Clamp(AvatarPos.LocalScale.X * (1f + WheelStep * wheel), MinScale, MaxScale);
            AvatarPos.LocalScale = new Vector3(s, s, 1f);
        }
    }

    // A second finger while the first holds the pet: the two make it bigger or smaller and turn it.
    private void TwoFingers()
    {
        if (Input.TouchCount < 2)
        {
            DvaDole = false;
            return;
        }
        var p0 = World(Input.GetTouch(0).Position);
        var p1 = World(Input.GetTouch(1).Position);
        var d = new Vector2(p1.X - p0.X, p1.Y - p0.Y);
        if (Input.GetTouch(1).Phase == TouchPhase.Began && poceoPomeranje)
        {
            DvaDole = true;
            _startDistance = d.Length();
            _startAngle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
            _startScale = AvatarPos!.LocalScale.X;
            _startRotation = AvatarPos.LocalEulerAngles.Z;
        }
        if (!DvaDole || ekran is { klinkuoNaDugme: true }) return;
        float s = Pinch(_startScale, _startDistance, d.Length());
        AvatarPos!.LocalScale = new Vector3(s, s, 1f);
        AvatarPos.LocalEulerAngles = new Vector3(0f, 0f, Turn(_startRotation, _startAngle, new Vector2(p0.X, p0.Y), new Vector2(p1.X, p1.Y)));
    }

    private Vector3 World(Vector2 pixel)
    {
        var w = mainCam!.ScreenToWorldPoint(new Vector3(pixel, 0f));
        return new Vector3(w.X, w.Y, AvatarPos!.Position.Z);
    }
}
