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

    /// <summary>Where the element stands in the catalogue of the screen that sells it (-1: nowhere in particular),
    /// so that a tap on it opens that screen with this element on show.</summary>
    public int categoryIndex = -1, elementIndex = -1;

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
