using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Decor;

/// <summary>
/// One entry of the level-up screen's list of unlocks: the icon of the element's kind and its name; a tap takes
/// the player to the screen that sells that kind.
/// </summary>
public sealed class ElementsToUnlockInterface : Component
{
    /// <summary>One icon per element kind, 0 to 30; exactly one is shown.</summary>
    public List<GameObject?> icons = new();

    public TextRenderer? textt, textt2;

    /// <summary>The kind shown; decides where a tap leads.</summary>
    public int trenutnoAktivan;

    public void SetElement(int iconIndex, string elementName) { }

    public void KliknutoNaTebe() { }

    public void KliknutoNaDressUpModela() { }
    public void KliknutoNaDressUpDnevna() { }
    public void KliknutoNaDressUpKuhinja() { }
    public void KliknutoNaDressUpKupatilo() { }
    public void KliknutoNaDressUpSpavaca() { }
}
