using PetHouse.Game.Decor;
namespace PetHouse.Game.Rooms.Bedroom;

/// <summary>The bedroom's decor screen.</summary>
public sealed class DecorSpavacaInterfejs : DecorScreen
{
    public DecorSpavaca? logicScript;

    public override IDecorManager? Manager => logicScript;
}
