using System.Globalization;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Decor;

/// <summary>
/// What the four room decor managers share: the room's catalogue of categories and elements with their prices,
/// unlock levels, colours and flags; the questions of the buy button; browsing, previewing and tinting in the
/// room; keeping and restoring the chosen look; the badge of new elements; the saved seen and bought flags and
/// the list of what a level unlocks. Each room fills it with its own data, keys, materials and branches.
/// </summary>
/// <typeparam name="TTip">The room's kinds of category.</typeparam>
public abstract partial class DecorManager<TTip> : Component, IDecorManager where TTip : struct, Enum
{
    /// <summary>The index that means no element.</summary>
    public const int WithoutElement = 1000;

    /// <summary>The colour property of the materials that take a colour on one part only (pictures, two sinks).</summary>
    public const string NewColorProperty = "_NewColor";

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

        /// <summary>The element's own material (the object kinds tint it).</summary>
        public Material? mat;

        /// <summary>The number of its pattern in the category's folder.</summary>
        public int materialID;

        public MaterialProps materialElements = new();
        public bool simpleObjects;

        /// <summary>What shows the element in the room (object kinds); the second may be missing.</summary>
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

    /// <summary>The saved element in use's key, before the category number (<see cref="SaveKeys.LivingRoomActive"/> for the living room).</summary>
    public abstract string ActiveKey { get; }

    /// <summary>The saved seen flags' key, before the category number (<see cref="SaveKeys.LivingRoomSeen"/> for the living room).</summary>
    public abstract string SeenKey { get; }

    /// <summary>The saved bought flags' key, before the category number (<see cref="SaveKeys.LivingRoomBought"/> for the living room).</summary>
    public abstract string BoughtKey { get; }

    /// <summary>The saved colours' key, before the category and element (<see cref="SaveKeys.LivingRoomColour"/>).</summary>
    public abstract string ColourKey { get; }

    /// <summary>The level-up list's kind of a category of this room.</summary>
    public abstract int ReturnGlobalType(int category);

    // The flags are read when the manager is shown: with the main scene, before the rooms restore their looks.
    protected override void OnShown()
    {
        GetNotSeenObj();
        GetBoughtElements();
    }

    // ---- the element in use and on preview ----

    public int getCurrentCategoryIndex() => currentCategoryIndex;

    public int CategoryCount => catArray.Length;

    public int ElementCount(int categoryIndex) => CategoryOn(categoryIndex)?.elements.Count ?? 0;

    public int getCurrentElementIndex(int categoryIndex) => FirstWith(categoryIndex, e => e.current);

    public int getActiveElementIndex(int categoryIndex) => FirstWith(categoryIndex, e => e.active);

    public int getElementPrice(int categoryIndex, int elementIndex) => ElementOn(categoryIndex, elementIndex)?.price ?? 0;

    /// <summary>Makes one element the category's only element in use (nothing is saved or shown).</summary>
    public void SetActiveProp(int categoryIndex, int elementIndex)
    {
        if (CategoryOn(categoryIndex) is not { } c) return;
        for (int i = 0; i < c.elements.Count; i++) c.elements[i].active = i == elementIndex;
    }

    // ---- the buy button's questions, on the element on preview ----

    public bool IsCurrentElementSelected() => Current() is { active: true };

    public bool IsCurrentElementLocked() => Current() is { } e && SaleState.Zakljucan(e.bought, e.price, e.unlockAtLvl);

    public bool IsCurrentElementSelect() => Current() is { } e && SaleState.ForChoice(e.bought, e.price, e.unlockAtLvl);

    public bool IsCurrentElementBuyable() => Current() is { } e && SaleState.ForPurchase(e.bought, e.price, e.unlockAtLvl);

    /// <summary>The price of the element on preview; before its level, the early price (never below its own).</summary>
    public int getCurrentElementPrice() => Current() is { } e ? EarlyPrice.Compute(e.price, e.unlockAtLvl) : 0;

    public int getCurrentElementUnlockLvl() => Current()?.unlockAtLvl ?? 0;

    public void SetCurrentElementBought()
    {
        if (Current() is { } e) e.bought = true;
    }

    public bool ReturnIsColorableElement() => Current()?.colorable ?? false;

    public string GetCurrentElementName() =>
        Current() is { } e ? Ime(e) : "";

    public string GetElementName(int categoryIndex, int elementIndex) =>
        ElementOn(categoryIndex, elementIndex) is { } e ? Ime(e) : "";

    // ---- new elements ----

    /// <summary>New: reached by level and not yet looked at, or granted by a reward and not yet looked at.</summary>
    public static bool IsNew(Element e) =>
        (!e.seen && e.unlockAtLvl >= 2 && Konstante.level >= e.unlockAtLvl) || (e.unlockAtLvl == 0 && e.bought && !e.seen);

    public List<int> GetCategoryIndecesAndElementsNumberForUnseenElements() =>
        catArray.Select(c => c.elements.Count(IsNew)).ToList();

    public List<int> getUnseenElements(int categoryIndex) => Indeksi(categoryIndex, IsNew);

    public List<int> getNewElements(int categoryIndex) => Indeksi(categoryIndex, e => e.boolNew);

    /// <summary>
    /// How many of the category's elements the player can have: new, seen, owned, or open at their level. A
    /// category button with 1 or less offers no choice. (Counting only the new and seen ones would hide the
    /// starters of a category whose button is hidden, and so never let them be seen.)
    /// </summary>
    public int BrojAktvnihElemenata(int kategorija) =>
        CategoryOn(kategorija)?.elements.Count(e => IsNew(e) || e.seen || e.bought || (e.unlockAtLvl >= 1 && Konstante.level >= e.unlockAtLvl)) ?? 0;

    /// <summary>Shows the room's badge while it has new elements, with their number.</summary>
    public void SetNewElementsBadgeMainInterface()
    {
        int total = GetCategoryIndecesAndElementsNumberForUnseenElements().Sum();
        MainDressUpBadge?.SetActive(total > 0);
        if (newElementsCountBadge != null) newElementsCountBadge.Text = total.ToString(CultureInfo.InvariantCulture);
    }

    // ---- flags ----

    /// <summary>A reward gives the element: it is owned from now on (saved by <see cref="SetOnEnd"/>).</summary>
    public void SetItemsUnlocked(int category, int element)
    {
        if (ElementOn(category, element) is { } e) e.bought = true;
        else Log.Warning($"{GetType().Name} has no element {element} in category {category} to give");
    }

    public void UnlockElement(int categoryIndex, int elementIndex)
    {
        if (ElementOn(categoryIndex, elementIndex) is { } e) e.unlocked = true;
    }

    public void GetNotSeenObj() => Ucitaj(SeenKey, (e, v) => e.seen = v);

    public void GetBoughtElements() => Ucitaj(BoughtKey, (e, v) => e.bought = v);

    public void SetNotSeenObj() => Save(SeenKey, e => e.seen);

    public void SetBoughtElements() => Save(BoughtKey, e => e.bought);

    public void SetOnEnd()
    {
        SetNotSeenObj();
        SetBoughtElements();
        PlayerPrefs.Save();
    }

    // ---- names and life-cycle hooks the design keeps ----

    public void ChangeLanguage(string[] items, float[] size)
    {
        foreach (var e in catArray.SelectMany(c => c.elements))
        {
            if (e.localizationIndex >= 0 && e.localizationIndex < items.Length) e.elementName = items[e.localizationIndex];
            if (e.localizationIndex >= 0 && e.localizationIndex < size.Length) e.localizationSize = size[e.localizationIndex];
        }
    }

    public void SetElementNames() { }

    // ---- the level-up list ----

    /// <summary>Every element of the room that unlocks at <paramref name="level"/>, in category and element order.</summary>
    public List<LevelElement> ReturnElementsOnLevel(int level)
    {
        var lista = new List<LevelElement>();
        for (int c = 0; c < catArray.Length; c++)
            for (int i = 0; i < catArray[c].elements.Count; i++)
                if (catArray[c].elements[i] is { } e && e.unlockAtLvl == level)
                    lista.Add(new LevelElement(level, (TypeOfDressElement)ReturnGlobalType(c), e.localizationIndex, e.localizationSize)
                    {
                        categoryIndex = c,
                        elementIndex = i,
                    });
        return lista;
    }

    // ---- helpers ----

    private protected Category? CategoryOn(int c) => c >= 0 && c < catArray.Length ? catArray[c] : null;

    private protected Element? ElementOn(int c, int e) => CategoryOn(c) is { } k && e >= 0 && e < k.elements.Count ? k.elements[e] : null;

    private Element? Current() => ElementOn(currentCategoryIndex, getCurrentElementIndex(currentCategoryIndex));

    private int FirstWith(int c, Func<Element, bool> condition)
    {
        if (CategoryOn(c) is not { } k) return WithoutElement;
        int i = k.elements.FindIndex(e => condition(e));
        return i < 0 ? WithoutElement : i;
    }

    private List<int> Indeksi(int c, Func<Element, bool> condition)
    {
        var lista = new List<int>();
        if (CategoryOn(c) is not { } k) return lista;
        for (int i = 0; i < k.elements.Count; i++)
            if (condition(k.elements[i])) lista.Add(i);
        return lista;
    }

    private string Ime(Element e) =>
        dressLocalization != null ? dressLocalization.VratiMiTekstBezEntera(e.localizationIndex) : DressUpLocalization.TextWithoutEnter(e.localizationIndex);

    // A saved array shorter than its category (the catalogue grew since) leaves the new elements' flags false.
    private void Ucitaj(string kljuc, Action<Element, bool> set)
    {
        for (int c = 0; c < catArray.Length; c++)
        {
            var elementi = catArray[c].elements;
            string key = SaveKeys.Indexed(kljuc, c);
            var flags = ArrayPrefs.GetBoolArray(key, false, elementi.Count);
            if (flags.Length < elementi.Count && PlayerPrefs.HasKey(key))
                Log.Warning($"{key} holds {flags.Length} flags for the category's {elementi.Count} elements; the rest start unset");
            for (int i = 0; i < elementi.Count; i++) set(elementi[i], i < flags.Length && flags[i]);
        }
    }

    private void Save(string kljuc, Func<Element, bool> flag)
    {
        for (int c = 0; c < catArray.Length; c++)
            ArrayPrefs.SetBoolArray(SaveKeys.Indexed(kljuc, c), catArray[c].elements.Select(flag).ToArray());
    }
}
