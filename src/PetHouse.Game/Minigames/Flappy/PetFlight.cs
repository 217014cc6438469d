namespace PetHouse.Game.Minigames.Flappy;

/// <summary>The pet's arms paddle while it flies, hard for a moment after each flap, and its ears bob along.</summary>
public sealed class PetFlight : Component
{
    public Transform? armLeft, armRight, earLeft, earRight;
    public float beat;

    private float _phase;

    public void Flap() => beat = 1f;

    protected override void OnUpdate()
    {
        beat = MathF.Max(0f, beat - Time.DeltaTime * 3f);
        _phase += Time.DeltaTime * (6f + 18f * beat);
        float swing = MathF.Sin(_phase) * (20f + 35f * beat);
        Turn(armLeft, -40f - swing);
        Turn(armRight, 40f + swing);
        Turn(earLeft, -8f - swing * 0.3f);
        Turn(earRight, 8f + swing * 0.3f);
    }

    private static void Turn(Transform? bone, float degrees)
    {
        if (bone != null) bone.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
    }
}
