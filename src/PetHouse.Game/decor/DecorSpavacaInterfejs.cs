/*
 * Supplies the bedroom's decor manager to the inherited screen, null until logicScript is set.
 */
namespace PetHouse.Game.Decor;

/// <summary>The bedroom's decor screen.</summary>
public sealed class DecorSpavacaInterfejs : DecorInterfejs
{
    public DecorSpavaca? logicScript;

    public override IDecorMenadzer? Menadzer => logicScript;
}
