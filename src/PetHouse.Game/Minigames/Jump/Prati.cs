namespace PetHouse.Game.Minigames.Jump;

/// <summary>The camera: it climbs with the poodle and never comes down; the far layer climbs at half its speed.</summary>
public sealed class Prati : Component
{
    public const float Lead = 0.5f, ParallaxShare = 0.5f;

    public Transform? Kuche;
    public Transform? Paralax;
    public float prethodnaPoz;

    protected override void OnStart() => prethodnaPoz = Transform.Position.Y;

    protected override void OnLateUpdate()
    {
        if (Kuche == null) return;
        var p = Transform.Position;
        if (p.Y < Kuche.Position.Y + Lead) Transform.Position = new Vector3(p.X, Kuche.Position.Y + Lead, p.Z);
        float y = Transform.Position.Y;
        if (Paralax != null) Paralax.Position += new Vector3(0f, (prethodnaPoz - y) * ParallaxShare, 0f);
        prethodnaPoz = y;
    }
}
