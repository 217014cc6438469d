using PetHouse.Game.Decor;
namespace PetHouse.Game.Rooms.Bathroom;

/// <summary>The bathroom's decor screen.</summary>
public sealed class DecorKupatiloInterfejs : DecorScreen
{
    public DecorKupatilo? logicScript;

    public override IDecorManager? Manager => logicScript;
}
