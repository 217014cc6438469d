namespace PetHouse.Game.Economy.Nagrade;

// What the rewards ask of the rooms' element managers and of the screens that sell early. A neighbour that
// implements its interface is called directly; one that does not is reached by its operation's name.

/// <summary>A decor manager or the wardrobe: marks an element bought in memory and saves the flags on request.</summary>
public interface IOtkljucavaElemente
{
    void SetItemsUnlocked(int kategorija, int element);
    void SetOnEnd();
}

/// <summary>A decor or wardrobe screen that can buy the element it shows before its level.</summary>
public interface IKupujeRanije
{
    void KupiItemSkuplje();
}
