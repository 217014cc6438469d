namespace PetHouse.Game.Minigames.Jump;

/// <summary>The platforms that move left and right.</summary>
public sealed class HolderLevoDesnoPlatforme : PlatformHolder
{
    public override PlatformKind Kind => PlatformKind.LevoDesno;
}
