/*
 * Points the shared decor screen at the kitchen's manager, null until logicScript is set.
 */
namespace PetHouse.Game.Decor;

/// <summary>The kitchen's decor screen.</summary>
public sealed class DecorKuhinjaInterfejs : DecorInterfejs
{
    public DecorKuhinja? logicScript;

    public override IDecorMenadzer? Menadzer => logicScript;
}
