using System.Globalization;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Decor;

/// <summary>Where a material kind's pattern comes from and where it goes.</summary>
/// <param name="Folder">The resource folder; the pattern's path is the folder and the element's pattern number.</param>
/// <param name="Material">The room's shared material that shows it.</param>
/// <param name="ByHeight">Rugs and tablecloths repeat by their height in both directions.</param>
public sealed record PatternSlot(string Folder, Material? Material, bool ByHeight);

// The half that touches the room: previews, patterns, tints, browsing, and keeping and restoring the look.
public abstract partial class DecorManager<TTip>
{
    /// <summary>Object kinds show scene objects; every other kind is a shared material (patterned or tinted).</summary>
    protected abstract bool IsObjectKind(TTip kind);

    /// <summary>Whether viewing a colourable object element tints it.</summary>
    protected abstract bool TintsOnView(TTip kind);

    /// <summary>The pattern of a kind; null for the kinds that take a colour only.</summary>
    protected abstract PatternSlot? PatternOf(TTip kind);

    /// <summary>Tints what the kind's catalogue says (the room's branch); the caller stores the index.</summary>
    protected abstract void TintTarget(int category, int elementIndex, Element element, Color colour);

    /// <summary>The material that turns white when a non-colourable element of the kind is viewed; null to keep its colour.</summary>
    protected abstract Material? WhiteTarget(TTip kind);

    /// <summary>The categories that keep colours, in the order the restore goes through them.</summary>
    protected abstract int[] ColourCategories { get; }

    /// <summary>The colour a category's element restores to when nothing is saved.</summary>
    protected abstract int RestoreDefault(int category, Element element);

    /// <summary>Whether the restore's colour pass tints the element (some rooms tint only colourable objects).</summary>
    protected virtual bool TintsInColourPass(int category, Element element) => true;

    /// <summary>Runs first in every restore (the living room says so in the log).</summary>
    protected virtual void BeforeRestore() { }

    public bool KeepsColours(int category) => Array.IndexOf(ColourCategories, category) >= 0;

    // ---- preview and application ----

    /// <summary>Shows the element in the room, makes it the category's current one and marks it seen once reached.</summary>
    public void ViewElement(int categoryIndex, int elementIndex)
    {
        if (CategoryOn(categoryIndex) is not { } k) return;
        if (ElementOn(categoryIndex, elementIndex) is { } e)
        {
            if (IsObjectKind(k.categoryType))
            {
                foreach (var other in k.elements)
                {
                    other.Object1?.SetActive(false);
                    other.Object2?.SetActive(false);
                }
                e.Object1?.SetActive(true);
                e.Object2?.SetActive(true);
                if (e.colorable && TintsOnView(k.categoryType)) ColorElement(categoryIndex, elementIndex, e.currentColorIndex);
            }
            else
            {
                ChangeMaterialForCategory(categoryIndex, elementIndex);
                if (e.colorable) ColorElement(categoryIndex, elementIndex, e.currentColorIndex);
                else ColorElementToWhite(categoryIndex, elementIndex);
            }
            currentCategoryIndex = categoryIndex;
            if (!e.seen && Konstante.level >= e.unlockAtLvl) e.seen = true;
        }
        for (int i = 0; i < k.elements.Count; i++) k.elements[i].current = i == elementIndex;
        Assets.ReleaseUnused();
    }

    /// <summary>Loads the element's pattern into its category's shared material with its tiling.</summary>
    public void ChangeMaterialForCategory(int categoryIndex, int elementIndex)
    {
        if (CategoryOn(categoryIndex) is not { } k || ElementOn(categoryIndex, elementIndex) is not { } e) return;
        if (PatternOf(k.categoryType) is not { Material: { } mat } slot) return;
        string path = slot.Folder + e.materialID.ToString(CultureInfo.InvariantCulture);
        mat.MainTexture = DecorPatterns.Load(path);
        var t = e.materialElements;
        mat.MainTextureScale = slot.ByHeight ? new Vector2(t.yTiling, t.yTiling) : new Vector2(t.xTiling, t.yTiling);
    }

    /// <summary>Tints the element with palette colour <paramref name="palletteColorIndex"/> and stores the index.</summary>
    public void ColorElement(int categoryIndex, int elementIndex, int palletteColorIndex)
    {
        if (ElementOn(categoryIndex, elementIndex) is not { } e) return;
        if (palletteColorIndex >= 0 && palletteColorIndex < palette.list.Length)
            TintTarget(categoryIndex, elementIndex, e, palette.list[palletteColorIndex]);
        else Log.Warning($"{GetType().Name} has no palette colour {palletteColorIndex}; category {categoryIndex} element {elementIndex} keeps its tint");
        setCurrentColorIndex(categoryIndex, elementIndex, palletteColorIndex);
    }

    public void ColorElementToWhite(int categoryIndex, int elementIndex)
    {
        if (CategoryOn(categoryIndex) is { } k && WhiteTarget(k.categoryType) is { } mat) mat.Color = Color.White;
    }

    public void setCurrentColorIndex(int categoryIndex, int elementIndex, int colorIndex)
    {
        if (ElementOn(categoryIndex, elementIndex) is not { } e) return;
        e.currentColorIndex = colorIndex;
        PlayerPrefs.SetInt(SaveKeys.DecorColour(ColourKey, categoryIndex, elementIndex), colorIndex);
    }

    public void SetElement(int categoryIndex, int elementIndex)
    {
        ViewElement(categoryIndex, elementIndex);
        SetActiveProp(categoryIndex, elementIndex);
    }

    /// <summary>Every other category shows its element in use again (previews there end).</summary>
    public void ResetOtherElements(int exceptThisCat)
    {
        for (int c = 0; c < catArray.Length; c++)
        {
            if (c == exceptThisCat) continue;
            var elementi = catArray[c].elements;
            for (int e = 0; e < elementi.Count; e++)
                if (elementi[e].active) ViewElement(c, e);
        }
    }

    public void ResetElements() => ResetOtherElements(-1);

    // ---- the palette ----

    public int getColorPaletteLengthForCurrentElement(int elementIndex) => palette.list.Length;
    public int getColorPaletteLengthForNextElement(int elementIndex) => palette.list.Length;
    public int getColorPaletteLengthForPreviousElement(int elementIndex) => palette.list.Length;

    /// <summary>A copy of the room's palette (one palette for every element).</summary>
    public Color[] getColorsForElement(int categoryIndex, int elementIndex) => (Color[])palette.list.Clone();

    public int getCurrentColorIndex(int categoryIndex, int elementIndex) => ElementOn(categoryIndex, elementIndex)?.currentColorIndex ?? 0;

    public int getDefaultColorIndex(int categoryIndex, int elementIndex) => ElementOn(categoryIndex, elementIndex)?.defaultColorIndex ?? 0;

    // ---- browsing ----

    /// <summary>Reachable: its level reached (not a reward-only one), or already seen or owned.</summary>
    private static bool Reachable(Element e) => (e.unlockAtLvl >= 1 && Konstante.level >= e.unlockAtLvl) || e.seen || e.bought;

    public void ViewNextElement(int categoryIndex)
    {
        if (CategoryOn(categoryIndex) is not { } k || k.elements.Count == 0) return;
        var el = k.elements;
        int n = getCurrentElementIndex(categoryIndex) + 1;
        if (n >= el.Count) n = 0;
        if (Reachable(el[n])) { ViewElement(categoryIndex, n); return; }
        for (int i = n; i < el.Count; i++)
            if (el[i].bought || el[i].seen) { ViewElement(categoryIndex, i); return; }
        for (int i = n; i < el.Count; i++)
            if (Reachable(el[i])) { ViewElement(categoryIndex, i); return; }
        ViewElement(categoryIndex, 0);
    }

    public void ViewPrevElement(int categoryIndex)
    {
        if (CategoryOn(categoryIndex) is not { } k || k.elements.Count == 0) return;
        var el = k.elements;
        int p = getCurrentElementIndex(categoryIndex) - 1;
        if (p < 0) p = el.Count - 1;
        if (p >= el.Count) p = 0;
        if (Reachable(el[p])) { ViewElement(categoryIndex, p); return; }
        for (int i = p; i >= 1; i--)
            if (el[i].bought || el[i].seen) { ViewElement(categoryIndex, i); return; }
        for (int i = p; i >= 0; i--)
            if (Reachable(el[i])) { ViewElement(categoryIndex, i); return; }
        ViewElement(categoryIndex, 0);
    }

    public void ViewNextUnseenElement(int categoryIndex)
    {
        var nova = getUnseenElements(categoryIndex);
        if (nova.Count > 0) ViewElement(categoryIndex, nova[0]);
    }

    public void ViewNextNewElement(int categoryIndex)
    {
        var nova = getNewElements(categoryIndex);
        if (nova.Count == 0) return;
        catArray[categoryIndex].elements[nova[0]].boolNew = false;
        ViewElement(categoryIndex, nova[0]);
    }

    public int getNextElementIndex(int categoryIndex)
    {
        int count = ElementCount(categoryIndex);
        int i = getCurrentElementIndex(categoryIndex);
        return i == WithoutElement || i + 1 >= count ? 0 : i + 1;
    }

    public int getPreviousElementIndex(int categoryIndex)
    {
        int i = getCurrentElementIndex(categoryIndex);
        if (i == WithoutElement) return 0;
        return i == 0 ? ElementCount(categoryIndex) - 1 : i - 1;
    }

    // ---- keeping and restoring the look ----

    /// <summary>Makes the category's element on preview the one in use and saves it, with its colour where kept.</summary>
    public void SetActiveDataForCategory(int categoryIndex)
    {
        if (CategoryOn(categoryIndex) == null) return;
        int e = getCurrentElementIndex(categoryIndex);
        if (ElementOn(categoryIndex, e) is not { } element) return;
        PlayerPrefs.SetInt(SaveKeys.Indexed(ActiveKey, categoryIndex), e);
        ViewElement(categoryIndex, e);
        SetActiveProp(categoryIndex, e);
        if (KeepsColours(categoryIndex))
            PlayerPrefs.SetInt(SaveKeys.DecorColour(ColourKey, categoryIndex, e), element.currentColorIndex);
    }

    /// <summary>
    /// Restores the room's look as saved: every kept colour, then the element in use of every category (the
    /// catalogue's own when nothing is saved), then the badge. A saved element or colour outside the catalogue or
    /// the palette falls back to the default, with a log line. The rooms call it once when they start.
    /// </summary>
    public void GetActiveData()
    {
        BeforeRestore();
        foreach (int c in ColourCategories)
        {
            if (CategoryOn(c) is not { } k) continue;
            for (int e = 0; e < k.elements.Count; e++)
            {
                var element = k.elements[e];
                int fallback = RestoreDefault(c, element);
                string key = SaveKeys.DecorColour(ColourKey, c, e);
                int colour = PlayerPrefs.GetInt(key, fallback);
                if (colour < 0 || colour >= palette.list.Length)
                {
                    Log.Warning($"{key} holds {colour}, outside the palette's {palette.list.Length} colours; colour {fallback} is used");
                    colour = fallback >= 0 && fallback < palette.list.Length ? fallback : 0;
                }
                setCurrentColorIndex(c, e, colour);
                if (TintsInColourPass(c, element)) ColorElement(c, e, colour);
            }
        }
        for (int c = 0; c < catArray.Length; c++)
        {
            int fromCatalogue = getActiveElementIndex(c);
            string key = SaveKeys.Indexed(ActiveKey, c);
            int e = PlayerPrefs.GetInt(key, fromCatalogue);
            if (e < 0 || e >= catArray[c].elements.Count)
            {
                if (e != fromCatalogue) Log.Warning($"{key} holds {e}, outside the category's {catArray[c].elements.Count} elements; the default is kept");
                e = fromCatalogue;
            }
            if (e < 0 || e >= catArray[c].elements.Count) e = 0;
            if (catArray[c].elements.Count == 0) continue;
            ViewElement(c, e);
            SetActiveProp(c, e);
        }
        SetNewElementsBadgeMainInterface();
    }

    /// <summary>Saves the element on preview of every category as the one in use and every kept colour, then flushes.</summary>
    public void SetActiveData()
    {
        for (int c = 0; c < catArray.Length; c++)
            PlayerPrefs.SetInt(SaveKeys.Indexed(ActiveKey, c), getCurrentElementIndex(c));
        foreach (int c in ColourCategories.OrderDescending())
        {
            var elementi = catArray[c].elements;
            for (int e = 0; e < elementi.Count; e++)
                PlayerPrefs.SetInt(SaveKeys.DecorColour(ColourKey, c, e), elementi[e].currentColorIndex);
        }
        PlayerPrefs.Save();
    }
}
