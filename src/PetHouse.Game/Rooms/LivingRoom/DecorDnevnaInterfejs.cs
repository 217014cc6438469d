using PetHouse.Game.Decor;
namespace PetHouse.Game.Rooms.LivingRoom;

/// <summary>The living room's decor screen.</summary>
public sealed class DecorDnevnaInterfejs : DecorScreen
{
    public DecorDnevna? logicScript;

    public override IDecorManager? Manager => logicScript;
}
