using PetHouse.Game.Decor;
namespace PetHouse.Game.Rooms.Kitchen;

/// <summary>The kitchen's decor screen.</summary>
public sealed class DecorKuhinjaInterfejs : DecorScreen
{
    public DecorKuhinja? logicScript;

    public override IDecorManager? Manager => logicScript;
}
