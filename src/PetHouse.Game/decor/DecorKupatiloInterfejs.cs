/*
 * Answers the base screen's Menadzer with the bathroom manager held in logicScript, possibly null.
 */
namespace PetHouse.Game.Decor;

/// <summary>The bathroom's decor screen.</summary>
public sealed class DecorKupatiloInterfejs : DecorInterfejs
{
    public DecorKupatilo? logicScript;

    public override IDecorMenadzer? Menadzer => logicScript;
}
