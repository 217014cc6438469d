using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Nivoi;
using PetHouse.Game.Ui;

namespace PetHouse.Game.Rooms.Wardrobe;

/// <summary>
/// Everything the pet can wear: the wardrobe's catalogue of hats, eye colours, glasses, outfits and costumes with
/// their prices, unlock levels and flags. So far it answers what the rest of the house asks of it (the level-up
/// list, rewards, the badge of new clothes, the early price); dressing the pet comes with the wardrobe's work.
/// </summary>
public sealed class DressCharacter : Component
{
    /// <summary>The index that means no element.</summary>
    public const int BezElementa = 1000;

    public const string KljucVidjenih = "characterSeen";
    public const string KljucKupljenih = "boughtCharacter";
    public const string KljucAktivnog = "characterActive";

    public sealed class Category
    {
        public enum Type { Costumes = 0, Clothes = 1, Glasses = 2, Furs = 3, Hats = 4, EyeColor = 5, OutFits = 6 }

        /// <summary>A label for whoever builds the scene.</summary>
        public string categoryName = "";
        public Type categoryType;
        public List<Element> elements = new();
    }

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

        /// <summary>Coins; 0 or less is free.</summary>
        public int price;

        public Material? mat;
        public int materialID;
        public bool hasMaskForMaterial;
        public int numberOfMask;
        public bool simpleObjects;
        public GameObject? Object1;
        public bool colorable;
        public int currentColorIndex;
        public int indexOfColorToShow;
        public int numberOfPalette;
        public int localizationIndex;
        public float localizationSize = 1f;
        public List<GameObject?> partsOfCostumes = new();
        public bool hasDiferentStyles;
    }

    public string pathToResourcesEyes = "Oci/Oko";
    public string pathToResourcesFurs = "Skinovi/Textura";
    public string pathToResourcesCostumes = "Kostimi/";
    public string pathToResourcesMaske = "MaskeKostimi/";

    public Material? eyesMat;
    public Material? avatarMat;

    /// <summary>The category last shown on preview.</summary>
    public int currentCategoryIndex;

    /// <summary>The look in use is a full-body costume.</summary>
    public bool costumeSelected;

    public Category[] catArray = [];
    public bool showNumber = true;

    /// <summary>The badge of new clothes on the rooms' wardrobe button.</summary>
    public GameObject? MainDressUpBadge;
    public TextRenderer? newElementsCountBadge;
    public TextRenderer? nameOfItemText;
    public DressUpLocalization? dressLocalization;

    // ---- what the rest of the house asks ----

    public void SetItemsUnlocked(int category, int element) { }

    public void SetOnEnd() { }

    public List<LevelElement> ReturnElementsOnLevel(int level) => new();

    public int ReturnGlobalType(int category) => 0;

    public void SetNewElementsBadgeMainInterface() { }

    public List<int> GetCategoryIndecesAndElementsNumberForUnseenElements() => new();

    public List<int> getUnseenElements(int c) => new();

    public int getActiveElementIndex(int c) => BezElementa;

    public int getCurrentElementIndex(int c) => BezElementa;

    public void SetActiveProp(int c, int e) { }

    /// <summary>Saves the element in use of a category (the costume rules come with the wardrobe's work).</summary>
    public void SetActiveDataForCategory(int c) { }

    // ---- the select button's questions, on the element on preview ----

    public bool IsCurrentElementSelected() => false;
    public bool IsCurrentElementLocked() => false;
    public bool IsCurrentElementSelect() => false;
    public bool IsCurrentElementBuyable() => false;
    public int getCurrentElementPrice() => 0;
    public int getCurrentElementUnlockLvl() => 0;
    public void SetCurrentElementBought() { }
    public int getElementPrice(int c, int e) => 0;
    public string GetElementName(int c, int e) => "";
    public string GetCurrentElementName() => "";

    // ---- saving and loading the flags ----

    public void GetNotSeenObj() { }
    public void GetBoughtElements() { }
    public void SetNotSeenObj() { }
    public void SetBoughtElements() { }
}
