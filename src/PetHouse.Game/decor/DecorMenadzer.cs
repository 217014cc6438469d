using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Nivoi;
using PetHouse.Game.Ui;

namespace PetHouse.Game.Decor;

/// <summary>
/// What the four room decor managers share: the room's catalogue of categories and elements with their prices,
/// unlock levels and flags, the questions of the buy button, the badge of new elements, the saved seen and bought
/// flags and the list of what a level unlocks. Each room fills it with its own data and keys.
/// </summary>
/// <typeparam name="TTip">The room's kinds of category.</typeparam>
public abstract class DecorMenadzer<TTip> : Component, IDecorMenadzer where TTip : struct, Enum
{
    /// <summary>The index that means no element.</summary>
    public const int BezElementa = 1000;

    public sealed class Category
    {
        /// <summary>A label for whoever builds the scene.</summary>
        public string categoryName = "";
        public TTip categoryType;
        public ElementList elements = new();
        public bool colorableSimple;
        public int paletteIndex;
    }

    /// <summary>A category's elements; the position is the element index every key and table uses.</summary>
    public sealed class ElementList : List<Element> { }

    public sealed class Element
    {
        public string elementName = "";
        public bool unlocked;
        public bool bought;
        public bool seen;
        public bool boolNew;
        public bool active;
        public bool current;

        /// <summary>0 = only from a reward, 1 = from the start, 2 or more = from that level on.</summary>
        public int unlockAtLvl;

        /// <summary>Coins; 0 or less is free once its level is reached, below 0 never shown as locked.</summary>
        public int price;

        public bool materialChange;
        public Material? mat;
        public int materialID;
        public MaterialProps materialElements = new();
        public bool simpleObjects;
        public GameObject? Object1;
        public GameObject? Object2;
        public bool colorable;
        public int currentColorIndex;
        public int defaultColorIndex;
        public int localizationIndex;
        public float localizationSize = 1f;
    }

    public sealed class MaterialProps
    {
        public int xTiling = 1;
        public int yTiling = 1;
        public string pathToResource = "";
    }

    public sealed class ColoringPalette
    {
        public string name = "";
        public Color[] list = [];
    }

    // ---- state and links ----

    public int currentCategoryIndex;
    public Category[] catArray = [];
    public ColoringPalette palette = new();

    /// <summary>The badge of new elements on the room's decor button.</summary>
    public GameObject? MainDressUpBadge;
    public TextRenderer? newElementsCountBadge;
    public DressUpLocalization? dressLocalization;

    /// <summary>The saved seen flags' key, before the category number ("DnevnaSeen").</summary>
    public abstract string KljucVidjenih { get; }

    /// <summary>The saved bought flags' key, before the category number ("boughtDnevna").</summary>
    public abstract string KljucKupljenih { get; }

    /// <summary>The saved element in use's key, before the category number ("dnevnaActive").</summary>
    public abstract string KljucAktivnog { get; }

    /// <summary>The level-up list's kind of a category of this room.</summary>
    public abstract int ReturnGlobalType(int category);

    // ---- the element in use and on preview ----

    public int getCurrentCategoryIndex() => currentCategoryIndex;
    public int getCurrentElementIndex(int categoryIndex) => BezElementa;
    public int getActiveElementIndex(int categoryIndex) => BezElementa;
    public int getElementPrice(int categoryIndex, int elementIndex) => 0;
    public void SetActiveProp(int categoryIndex, int elementIndex) { }

    /// <summary>Saves the element in use of a category (the room's colours are saved by the decor screens' work).</summary>
    public void SetActiveDataForCategory(int categoryIndex) { }

    // ---- the buy button's questions, on the element on preview ----

    public bool IsCurrentElementSelected() => false;
    public bool IsCurrentElementLocked() => false;
    public bool IsCurrentElementSelect() => false;
    public bool IsCurrentElementBuyable() => false;
    public int getCurrentElementPrice() => 0;
    public int getCurrentElementUnlockLvl() => 0;
    public void SetCurrentElementBought() { }
    public bool ReturnIsColorableElement() => false;
    public string GetCurrentElementName() => "";
    public string GetElementName(int categoryIndex, int elementIndex) => "";

    // ---- new elements ----

    public List<int> GetCategoryIndecesAndElementsNumberForUnseenElements() => new();
    public List<int> getUnseenElements(int categoryIndex) => new();
    public List<int> getNewElements(int categoryIndex) => new();
    public void SetNewElementsBadgeMainInterface() { }

    // ---- flags ----

    public void SetItemsUnlocked(int category, int element) { }
    public void UnlockElement(int categoryIndex, int elementIndex) { }
    public void GetNotSeenObj() { }
    public void GetBoughtElements() { }
    public void SetNotSeenObj() { }
    public void SetBoughtElements() { }
    public void SetOnEnd() { }

    // ---- the level-up list ----

    public List<LevelElement> ReturnElementsOnLevel(int level) => new();
}
