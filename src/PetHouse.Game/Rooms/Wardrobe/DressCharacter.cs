using System.Globalization;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Rooms.Wardrobe;

/// <summary>
/// Everything the pet can wear: the wardrobe's catalogue of hats, eye colours, glasses, outfits and costumes with
/// their prices, unlock levels and flags. So far it answers what the rest of the house asks of it (the level-up
/// list, rewards, the badge of new clothes, the early price); dressing the pet comes with the wardrobe's work.
/// </summary>
public sealed class DressCharacter : Component
{
    /// <summary>The index that means no element.</summary>
    public const int WithoutElement = 1000;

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

    // The flags are read when the wardrobe is shown, with the main scene.
    protected override void OnShown()
    {
        Log.Info("DressCharacter: the wardrobe's flags are read");
        GetNotSeenObj();
        GetBoughtElements();
    }

    // ---- what the rest of the house asks ----

    /// <summary>A reward gives the element: it is owned from now on (saved by <see cref="SetOnEnd"/>).</summary>
    public void SetItemsUnlocked(int category, int element)
    {
        if (ElementOn(category, element) is { } e) e.bought = true;
        else Log.Warning($"the wardrobe has no element {element} in category {category} to give");
    }

    public void SetOnEnd()
    {
        SetNotSeenObj();
        SetBoughtElements();
        PlayerPrefs.Save();
    }

    /// <summary>Every wardrobe element that unlocks at <paramref name="level"/>, in category and element order.</summary>
    public List<LevelElement> ReturnElementsOnLevel(int level)
    {
        var lista = new List<LevelElement>();
        for (int c = 0; c < catArray.Length; c++)
            foreach (var e in catArray[c].elements)
                if (e.unlockAtLvl == level)
                    lista.Add(new LevelElement(level, (TypeOfDressElement)ReturnGlobalType(c), e.localizationIndex, e.localizationSize));
        return lista;
    }

    /// <summary>Categories 0 to 5 are their own kinds; every later one is the animal costumes' kind.</summary>
    public int ReturnGlobalType(int category) => category is >= 0 and <= 5 ? category : 6;

    /// <summary>Shows the rooms' wardrobe badge while there are new clothes, with their number.</summary>
    public void SetNewElementsBadgeMainInterface()
    {
        int total = GetCategoryIndecesAndElementsNumberForUnseenElements().Sum();
        MainDressUpBadge?.SetActive(total > 0);
        if (newElementsCountBadge != null) newElementsCountBadge.Text = total.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>New: reached by level and not yet looked at, or granted by a reward and not yet looked at.</summary>
    public static bool IsNew(Element e) =>
        (!e.seen && e.unlockAtLvl >= 2 && Konstante.level >= e.unlockAtLvl) || (e.unlockAtLvl == 0 && e.bought && !e.seen);

    public List<int> GetCategoryIndecesAndElementsNumberForUnseenElements() => catArray.Select(c => c.elements.Count(IsNew)).ToList();

    public List<int> getUnseenElements(int c)
    {
        var lista = new List<int>();
        if (CategoryOn(c) is not { } k) return lista;
        for (int i = 0; i < k.elements.Count; i++)
            if (IsNew(k.elements[i])) lista.Add(i);
        return lista;
    }

    /// <summary>The first element in use; none: 1000 for the hats, eyes and glasses, 0 (nothing worn) for the rest.</summary>
    public int getActiveElementIndex(int c) => FirstWith(c, e => e.active);

    /// <summary>The first element on preview, with the same answer for none as <see cref="getActiveElementIndex"/>.</summary>
    public int getCurrentElementIndex(int c) => FirstWith(c, e => e.current);

    public void SetActiveProp(int c, int e)
    {
        if (CategoryOn(c) is not { } k) return;
        for (int i = 0; i < k.elements.Count; i++) k.elements[i].active = i == e;
    }

    /// <summary>Saves the element in use of a category (the costume rules come with the wardrobe's work).</summary>
    public void SetActiveDataForCategory(int c)
    {
        if (CategoryOn(c) == null) return;
        PlayerPrefs.SetInt(SaveKeys.Indexed(SaveKeys.WardrobeActive, c), getCurrentElementIndex(c));
    }

    // ---- the select button's questions, on the element on preview ----

    public bool IsCurrentElementSelected() => Current() is { active: true };

    public bool IsCurrentElementLocked() => Current() is { } e && SaleState.Zakljucan(e.bought, e.price, e.unlockAtLvl);

    public bool IsCurrentElementSelect() => Current() is { } e && SaleState.ForChoice(e.bought, e.price, e.unlockAtLvl);

    public bool IsCurrentElementBuyable() => Current() is { } e && SaleState.ForPurchase(e.bought, e.price, e.unlockAtLvl);

    /// <summary>The price of the element on preview; before its level, the early price.</summary>
    public int getCurrentElementPrice() => Current() is { } e ? EarlyPrice.Compute(e.price, e.unlockAtLvl) : 0;

    public int getCurrentElementUnlockLvl() => Current()?.unlockAtLvl ?? 0;

    public void SetCurrentElementBought()
    {
        if (Current() is { } e) e.bought = true;
    }

    public int getElementPrice(int c, int e) => ElementOn(c, e)?.price ?? 0;

    public string GetElementName(int c, int e) => ElementOn(c, e) is { } el ? Ime(el) : "";

    public string GetCurrentElementName() => Current() is { } e ? Ime(e) : "";

    // ---- saving and loading the flags ----

    public void GetNotSeenObj() => Ucitaj(SaveKeys.WardrobeSeen, (e, v) => e.seen = v);

    public void GetBoughtElements() => Ucitaj(SaveKeys.WardrobeBought, (e, v) => e.bought = v);

    public void SetNotSeenObj() => Save(SaveKeys.WardrobeSeen, e => e.seen);

    public void SetBoughtElements() => Save(SaveKeys.WardrobeBought, e => e.bought);

    // ---- the catalogue ----

    /// <summary>
    /// The wardrobe's catalogue, by category index: each element's unlock level and price ("level:price"; level 0
    /// only from a reward, 1 from the start) and the first of its category's names in the item texts. Element 0
    /// of the outfits and costumes is the nothing-worn element, in use at the start, as are the brown eyes; no hat
    /// and no glasses are worn at the start.
    /// </summary>
    public static Category[] Catalogue()
    {
        Category[] catalogue =
        [
            Kategorija("hats", Category.Type.Hats, 0,
                "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 1:170 1:180 1:190 1:200 1:210 1:220 1:230 1:240 1:250 1:260 1:270 1:280 5:250 13:410 20:550 25:650 33:810 40:950 48:1110 0:800"),
            Kategorija("eye colours", Category.Type.EyeColor, 28,
                "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 1:170 1:180 1:190 1:200 1:210 1:220 1:230 1:240 1:250 1:260 1:270 1:280 1:290 1:300 3:210 10:350 17:490 23:610 29:730 35:850 42:990 49:1130 0:800"),
            Kategorija("glasses", Category.Type.Glasses, 59,
                "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 1:170 1:180 1:190 9:330 21:570 32:790 44:1030 0:800"),
            Kategorija("boys' outfits", Category.Type.OutFits, 75,
                "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 1:170 1:180 1:190 1:200 1:210 1:220 1:230 1:240 1:250 1:260 1:270 1:280 1:290 1:300 1:310 1:320 1:330 1:340 1:350 1:360 1:370 1:380 1:390 1:400 1:410 1:420 1:430 2:190 8:310 12:390 14:430 19:530 22:590 26:670 31:770 34:830 39:930 41:970 45:1050 51:1170 0:800"),
            Kategorija("funny costumes", Category.Type.Costumes, 124,
                "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 1:170 1:180 1:190 1:200 1:210 1:220 6:270 15:450 27:690 37:890 46:1070 0:800"),
            Kategorija("girls' outfits", Category.Type.OutFits, 144,
                "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 1:170 1:180 1:190 1:200 1:210 1:220 1:230 1:240 1:250 1:260 1:270 1:280 1:290 4:230 11:370 18:510 24:630 30:750 36:870 43:1010 50:1150 0:800"),
            Kategorija("animal costumes", Category.Type.Costumes, 174,
                "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 1:170 1:180 1:190 1:200 1:210 1:220 7:290 16:470 28:710 38:910 47:1090 0:800"),
        ];
        foreach (int c in new[] { 1, 3, 4, 5, 6 }) catalogue[c].elements[0].active = catalogue[c].elements[0].current = true;
        return catalogue;
    }

    /// <summary>A category from its data: one "level:price" pair per element; element i is named by item text <paramref name="firstName"/> + i.</summary>
    public static Category Kategorija(string ime, Category.Type tip, int firstName, string data)
    {
        var kategorija = new Category { categoryName = ime, categoryType = tip };
        var pairs = data.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < pairs.Length; i++)
        {
            int colon = pairs[i].IndexOf(':');
            kategorija.elements.Add(new Element
            {
                unlockAtLvl = int.Parse(pairs[i].AsSpan(0, colon), CultureInfo.InvariantCulture),
                price = int.Parse(pairs[i].AsSpan(colon + 1), CultureInfo.InvariantCulture),
                materialID = i,
                localizationIndex = firstName + i,
            });
        }
        return kategorija;
    }

    // ---- helpers ----

    private Category? CategoryOn(int c) => c >= 0 && c < catArray.Length ? catArray[c] : null;

    private Element? ElementOn(int c, int e) => CategoryOn(c) is { } k && e >= 0 && e < k.elements.Count ? k.elements[e] : null;

    private Element? Current() => ElementOn(currentCategoryIndex, getCurrentElementIndex(currentCategoryIndex));

    // Hats, eyes and glasses may have nothing in use; the later categories then wear their element 0.
    private int FirstWith(int c, Func<Element, bool> condition)
    {
        int nothing = c < 3 ? WithoutElement : 0;
        if (CategoryOn(c) is not { } k) return nothing;
        int i = k.elements.FindIndex(e => condition(e));
        return i < 0 ? nothing : i;
    }

    private string Ime(Element e) =>
        dressLocalization != null ? dressLocalization.VratiMiTekstBezEntera(e.localizationIndex) : DressUpLocalization.TextWithoutEnter(e.localizationIndex);

    private void Ucitaj(string kljuc, Action<Element, bool> set)
    {
        for (int c = 0; c < catArray.Length; c++)
        {
            var elementi = catArray[c].elements;
            var flags = ArrayPrefs.GetBoolArray(SaveKeys.Indexed(kljuc, c), false, elementi.Count);
            for (int i = 0; i < elementi.Count; i++) set(elementi[i], i < flags.Length && flags[i]);
        }
    }

    private void Save(string kljuc, Func<Element, bool> flag)
    {
        for (int c = 0; c < catArray.Length; c++)
            ArrayPrefs.SetBoolArray(SaveKeys.Indexed(kljuc, c), catArray[c].elements.Select(flag).ToArray());
    }
}
