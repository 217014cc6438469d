namespace PetHouse.Game.Minigames.Jump;

/// <summary>The second left-right kind: each reuse makes the platform a little faster.</summary>
public sealed class HolderLevoDesno2Platforme : PlatformHolder
{
    public override PlatformKind Kind => PlatformKind.LevoDesno2;

    protected override void AfterPlacing(GameObject platform, int pomoc) => PlatformSway.SpeedUp(platform);
}
