using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Puzzles.Match3;

/// <summary>
/// Shakes the board's camera while its object is shown: every frame the camera stands at its noted place plus a
/// random point of the unit ball times <see cref="shakeVrednost"/> (design units); hidden, it is put back.
/// </summary>
public sealed class CameraShake : Component
{
    public Transform? camTransform;
    public float shakeVrednost = 12f;
    public Vector3 originalPos;
    private bool _noted;

    protected override void OnShown()
    {
        if (camTransform == null) return;
        originalPos = camTransform.Position;
        _noted = true;
    }

    protected override void OnUpdate()
    {
        // Held still while the game is paused.
        if (camTransform == null || !_noted || Time.DeltaTime <= 0f) return;
        var p = GameRandom.InsideUnitCircle * Design.ToWorldLength(shakeVrednost);
        camTransform.Position = originalPos + new Vector3(p.X, p.Y, 0f);
    }

    protected override void OnHidden()
    {
        if (camTransform != null && _noted) camTransform.Position = originalPos;
        _noted = false;
    }
}
