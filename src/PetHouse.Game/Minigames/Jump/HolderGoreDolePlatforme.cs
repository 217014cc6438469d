namespace PetHouse.Game.Minigames.Jump;

/// <summary>The platforms that move up and down.</summary>
public sealed class HolderGoreDolePlatforme : PlatformHolder
{
    public override PlatformKind Kind => PlatformKind.GoreDole;
}
