namespace PetHouse.Game.Minigames.Jump;

/// <summary>The fake platforms, which break under the poodle.</summary>
public sealed class HolderLaznePlatforme : PlatformHolder
{
    public override PlatformKind Kind => PlatformKind.Lazna;
}
