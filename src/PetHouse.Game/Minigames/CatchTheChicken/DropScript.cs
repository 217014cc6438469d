using PetHouse.Engine.Physics.Bodies2D;
namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>A chicken's fall: released at the speed of that moment, it moves straight down until it lands.</summary>
public sealed class DropScript : Component
{
    /// <summary>Frames of the design's pace in one second: the speed is in units a frame at that pace.</summary>
    public const float FramesPerSecond = 95f;

    public bool activateFalling;
    public float speedOfFalling = 0.1f;
    public bool isDead;

    protected override void OnShown()
    {
        SetCollider(true);
        isDead = false;
        activateFalling = true;
        speedOfFalling = ChickenRun.Current.MainSpeedOfFalling;
    }

    protected override void OnUpdate()
    {
        if (!activateFalling) return;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X, p.Y - speedOfFalling * FramesPerSecond * Time.DeltaTime, p.Z);
    }

    public void SetCollider(bool on)
    {
        if (GetComponent<Collider2D>() is { } c) c.Enabled = on;
    }

    /// <summary>Landed: no more contacts, no more falling.</summary>
    public void Stop()
    {
        SetCollider(false);
        activateFalling = false;
    }
}
