namespace PetHouse.Game.Minigames.Jump;

/// <summary>A switch platform: slides each frame towards the place of the shared switch state (mirrored when <see cref="Kontra"/>).</summary>
public sealed class PrekidacPlatforma : Component
{
    public const float Step = 0.2f;

    public float[] Pozicije = { -1.8f, 0f, 1.8f };
    public bool Kontra;

    public float Target
    {
        get
        {
            if (Pozicije.Length < 3) return Transform.Position.X;
            int s = Math.Clamp(HolderPrekidaciPlatforme.StanjePrekidaci, 0, 2);
            return Pozicije[Kontra ? 2 - s : s];
        }
    }

    protected override void OnUpdate()
    {
        var p = Transform.Position;
        float x = p.X + Math.Clamp(Target - p.X, -Step, Step);
        if (x != p.X) Transform.Position = new Vector3(x, p.Y, p.Z);
    }

    /// <summary>The poodle landed on it: the pool moves the shared state on.</summary>
    public void PromeniStanje() => Transform.Parent?.GameObject.SendMessage(nameof(HolderPrekidaciPlatforme.PromeniStanje));
}
