namespace PetHouse.Game.Economy.Levels;

/// <summary>One element that a level unlocks, as the decor managers and the wardrobe report it to the level-up screen.</summary>
public sealed class LevelElement
{
    public int level;
    public TypeOfDressElement typeOfElement;

    /// <summary>The entry of the element's name in the item texts ("Lokalizacija/Items/").</summary>
    public int nameOfElementIndex;

    /// <summary>The text scale of the name.</summary>
    public float sizeOfName = 1f;

    public LevelElement() { }

    public LevelElement(int level, TypeOfDressElement typeOfElement, int nameOfElementIndex, float sizeOfName)
    {
        this.level = level;
        this.typeOfElement = typeOfElement;
        this.nameOfElementIndex = nameOfElementIndex;
        this.sizeOfName = sizeOfName;
    }

    public override string ToString() => $"level {level}: {typeOfElement} (name {nameOfElementIndex})";
}
