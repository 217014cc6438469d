namespace PetHouse.Game.Decor;

/// <summary>The living room's decor screen.</summary>
public sealed class DecorDnevnaInterfejs : DecorInterfejs
{
    public DecorDnevna? logicScript;

    public override IDecorMenadzer? Menadzer => logicScript;
}
