namespace PetHouse.Game.Minigames.RedHands;

/// <summary>A short shake of the camera on a slap or a lock; its object hides itself when the shake dies out.</summary>
public sealed class CameraShake2 : Component
{
    public Transform? camTransform;
    public float ShakeIntensity = 0.1f, ShakeDecay = 0.05f;
    public bool Shaking;

    private Vector3 _position;
    private Quaternion _rotation;

    protected override void OnShown()
    {
        if (camTransform == null) return;
        _position = camTransform.Position;
        _rotation = camTransform.Rotation;
        Shaking = true;
    }

    // A shake cut short (its screen hidden) leaves the camera where it was, not where the shake had pushed it.
    protected override void OnHidden()
    {
        if (!Shaking || camTransform == null) return;
        camTransform.Position = _position;
        camTransform.Rotation = _rotation;
        Shaking = false;
    }

    protected override void OnUpdate()
    {
        if (camTransform == null || !Shaking) return;
        if (ShakeIntensity > 0f)
        {
            float i = ShakeIntensity;
            var offset = new Vector3(GameRandom.Range(-1f, 1f), GameRandom.Range(-1f, 1f), 0f);
            if (offset.Length() > 1f) offset = Vector3.Normalize(offset);
            camTransform.Position = _position + offset * i;
            float r = 0.2f * i;
            camTransform.Rotation = Quaternion.Normalize(new Quaternion(_rotation.X, _rotation.Y,
                _rotation.Z + GameRandom.Range(-r, r) * 0.1f, _rotation.W));
            ShakeIntensity -= ShakeDecay;
            return;
        }
        camTransform.Position = _position;
        camTransform.Rotation = _rotation;
        Shaking = false;
        ShakeIntensity = 0.1f;
        ShakeDecay = 0.01f;
        GameObject.SetActive(false);
    }
}
