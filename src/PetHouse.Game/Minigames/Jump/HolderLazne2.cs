namespace PetHouse.Game.Minigames.Jump;

/// <summary>The moving fake platforms: each reuse makes the platform a little faster.</summary>
public sealed class HolderLazne2 : PlatformHolder
{
    public override PlatformKind Kind => PlatformKind.Lazne2;

    protected override void AfterPlacing(GameObject platform, int pomoc) => PlatformSway.SpeedUp(platform);
}
