using System.Globalization;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Rooms.Wardrobe;

/// <summary>
/// Everything the pet can wear: the wardrobe's catalogue of hats, eye colours, glasses, two groups of outfits
/// (boys' and girls') and two of full costumes (funny and animal), with their prices, unlock levels and flags. It
/// knows which element of each category is in use and which is on preview, dresses the pet's bones accordingly,
/// saves what is in use at once and the seen and bought flags on <see cref="SetOnEnd"/>, and answers the
/// wardrobe screen's select button, the level-up list, the rewards and the rooms' badge of new clothes.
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

    /// <summary>The same badge on the other rooms' wardrobe buttons, kept in step with the main one.</summary>
    public List<(GameObject? Badge, TextRenderer? Count)> otherBadges = new();
    public TextRenderer? nameOfItemText;
    public DressUpLocalization? dressLocalization;

    /// <summary>The no-clothes placeholders of the boys' and girls' outfit groups (the scene shows them).</summary>
    public GameObject? praznaOdecaBoys, praznaOdecaGirls;

    /// <summary>The holders shown in costume mode, and those shown outside it.</summary>
    public List<GameObject?> costumesParent = new(), allButCostumesParent = new();

    /// <summary>
    /// The body mask under a costume: 0 is the neutral mask, any other number the mask of that costume. The
    /// pet's fur is drawn apart from its clothes here, so the mask only records which one a costume asked for.
    /// </summary>
    public int bodyMask;

    public const int Hats = 0, Eyes = 1, Glasses = 2, Boys = 3, Funny = 4, Girls = 5, Animals = 6;

    // The flags are read and the saved look put on when the house starts.
    protected override void OnShown()
    {
        Log.Info("DressCharacter: the wardrobe's flags are read");
        GetNotSeenObj();
        GetBoughtElements();
        GetActiveData();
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
            for (int i = 0; i < catArray[c].elements.Count; i++)
                if (catArray[c].elements[i] is { } e && e.unlockAtLvl == level)
                    lista.Add(new LevelElement(level, (TypeOfDressElement)ReturnGlobalType(c), e.localizationIndex, e.localizationSize)
                    {
                        categoryIndex = c,
                        elementIndex = i,
                    });
        return lista;
    }

    /// <summary>Categories 0 to 5 are their own kinds; every later one is the animal costumes' kind.</summary>
    public int ReturnGlobalType(int category) => category is >= 0 and <= 5 ? category : 6;

    /// <summary>Shows the rooms' wardrobe badge while there are new clothes, with their number.</summary>
    public void SetNewElementsBadgeMainInterface()
    {
        int total = GetCategoryIndecesAndElementsNumberForUnseenElements().Sum();
        string text = total.ToString(CultureInfo.InvariantCulture);
        MainDressUpBadge?.SetActive(total > 0);
        if (newElementsCountBadge != null) newElementsCountBadge.Text = text;
        foreach (var (badge, count) in otherBadges)
        {
            badge?.SetActive(total > 0);
            if (count != null) count.Text = text;
        }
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

    /// <summary>Shows the first new element of a category; nothing when it has none.</summary>
    public void ViewNextUnseenElement(int c)
    {
        var unseen = getUnseenElements(c);
        if (unseen.Count > 0) ViewElement(c, unseen[0]);
    }

    /// <summary>Shows the first element the scene marked new, clearing the mark.</summary>
    public void ViewNextNewElement(int c)
    {
        if (CategoryOn(c) is not { } k) return;
        int i = k.elements.FindIndex(e => e.boolNew);
        if (i < 0) return;
        k.elements[i].boolNew = false;
        ViewElement(c, i);
    }

    public List<int> getNewElements(int c)
    {
        var lista = new List<int>();
        if (CategoryOn(c) is not { } k) return lista;
        for (int i = 0; i < k.elements.Count; i++)
            if (k.elements[i].boolNew) lista.Add(i);
        return lista;
    }

    /// <summary>The first element in use; none: 1000 for the hats, eyes and glasses, 0 (nothing worn) for the rest.</summary>
    public int getActiveElementIndex(int c) => FirstWith(c, e => e.active);

    /// <summary>The first element on preview, with the same answer for none as <see cref="getActiveElementIndex"/>.</summary>
    public int getCurrentElementIndex(int c) => FirstWith(c, e => e.current);

    public int getCurrentCategoryIndex() => currentCategoryIndex;

    // ---- browsing ----

    /// <summary>Reachable by the arrows: unlocked by level (not a reward-only element), or already seen or owned.</summary>
    public static bool IsAvailable(Element e) => (e.unlockAtLvl != 0 && Konstante.level >= e.unlockAtLvl) || e.seen || e.bought;

    /// <summary>
    /// The element the right arrow goes to: the next one if it is available; otherwise, looking on to the end (no
    /// wrap), the first seen or owned one, then the first available one, else element 0.
    /// </summary>
    public int getNextElementIndex(int c)
    {
        if (CategoryOn(c) is not { } k || k.elements.Count == 0) return 0;
        var el = k.elements;
        int n = getCurrentElementIndex(c) + 1;
        if (n > el.Count - 1) n = 0;
        if (IsAvailable(el[n])) return n;
        for (int i = n; i < el.Count; i++)
            if (el[i].bought || el[i].seen) return i;
        for (int i = n; i < el.Count; i++)
            if (IsAvailable(el[i])) return i;
        return 0;
    }

    /// <summary>The element the left arrow goes to, by the same rules going down (element 0 only as the last answer).</summary>
    public int getPreviousElementIndex(int c)
    {
        if (CategoryOn(c) is not { } k || k.elements.Count == 0) return 0;
        var el = k.elements;
        int p = getCurrentElementIndex(c) - 1;
        if (p < 0) p = el.Count - 1;
        if (p > el.Count - 1) p = 0;
        if (IsAvailable(el[p])) return p;
        for (int i = p; i >= 1; i--)
            if (el[i].bought || el[i].seen) return i;
        for (int i = p; i >= 0; i--)
            if (IsAvailable(el[i])) return i;
        return 0;
    }

    public void ViewNextElement(int c) => ViewElement(c, getNextElementIndex(c));

    public void ViewPrevElement(int c) => ViewElement(c, getPreviousElementIndex(c));

    public void SetElement(int c, int e)
    {
        ViewElement(c, e);
        SetActiveProp(c, e);
    }

    // ---- showing ----

    /// <summary>Puts element <paramref name="e"/> of category <paramref name="c"/> on preview on the pet.</summary>
    public void ViewElement(int c, int e)
    {
        if (e == WithoutElement && c > 2) e = 0;
        if (CategoryOn(c) is not { } k) return;
        var element = ElementOn(c, e);
        if (element != null)
        {
            Show(c, e);
            currentCategoryIndex = c;
            element.boolNew = false;
            if (!element.seen && Konstante.level >= element.unlockAtLvl) element.seen = true;
        }
        // Nothing on preview in the hats, eyes or glasses still puts that category on show, or its arrows could
        // never reach its first element.
        else if (e == WithoutElement)
        {
            currentCategoryIndex = c;
            // Nothing on preview is nothing worn there: what was tried on last comes off.
            HideObjects(c);
            if (k.categoryType == Category.Type.EyeColor) HideParts(c);
        }
        foreach (var other in k.elements) other.current = false;
        if (element != null) element.current = true;
    }

    // Shows e by its category's kind: costumes only in costume mode, hats, glasses and outfits as objects, eyes as eyes.
    private void Show(int c, int e)
    {
        switch (catArray[c].categoryType)
        {
            case Category.Type.Costumes:
                if (costumeSelected) ShowCostume(c, e);
                break;
            case Category.Type.Glasses or Category.Type.Hats or Category.Type.OutFits:
                ShowObject(c, e);
                break;
            case Category.Type.EyeColor:
                ShowEyes(c, e);
                break;
        }
    }

    private void ShowObject(int c, int e)
    {
        foreach (int k in CostumeCategories) HideParts(k);
        ResetOtherParts();
        var element = catArray[c].elements[e];
        switch (c)
        {
            case Hats or Glasses:
                HideObjects(c);
                element.Object1?.SetActive(true);
                break;
            case Boys or Girls:
                HideParts(c);
                SetParts(element, true);
                if (e != 0 && element.hasMaskForMaterial) bodyMask = element.numberOfMask;
                break;
            default:
                element.Object1?.SetActive(true);
                break;
        }
    }

    // Hats and glasses as they are in use, and the outfit of the current group.
    private void ResetOtherParts()
    {
        HideObjects(Hats);
        HideObjects(Glasses);
        HideParts(Boys);
        HideParts(Girls);
        ElementOn(Hats, getActiveElementIndex(Hats))?.Object1?.SetActive(true);
        ElementOn(Glasses, getActiveElementIndex(Glasses))?.Object1?.SetActive(true);
        if (DressUpSoba.outfitBoys) SetParts(ElementOn(Boys, getActiveElementIndex(Boys)), true);
        else if (DressUpSoba.outfitGirls) SetParts(ElementOn(Girls, getActiveElementIndex(Girls)), true);
    }

    private void ShowCostume(int c, int e)
    {
        HideObjects(Hats);
        HideObjects(Glasses);
        foreach (int k in new[] { Boys, Funny, Girls, Animals }) HideParts(k);
        if (ElementOn(c, e) is not { } element) return;
        if (c is Funny or Animals) SetParts(element, true);
        if (element.hasMaskForMaterial) bodyMask = element.numberOfMask;
    }

    private void ShowEyes(int c, int e)
    {
        if (InCostumeMode())
        {
            int k = PlayerPrefs.GetInt(SaveKeys.WardrobeCostumeCategory, 0);
            if (k != 0 && CategoryOn(k) != null) ShowCostume(k, getActiveElementIndex(k));
        }
        if (catArray[c].categoryType != Category.Type.EyeColor) return;
        HideParts(c);
        SetParts(ElementOn(c, e), true);
    }

    // ---- undressing and dressing again ----

    public void ResetujMasku() => bodyMask = 0;

    /// <summary>True while the current outfit group's no-clothes placeholder is hidden.</summary>
    public bool ProverDaLiImaOdecu()
    {
        var placeholder = DressUpSoba.outfitBoys ? praznaOdecaBoys : praznaOdecaGirls;
        return placeholder != null && !placeholder.ActiveSelf;
    }

    public void ProveriMasku()
    {
        var e = Current();
        if (e is not { hasMaskForMaterial: true } && !ProverDaLiImaOdecu()) ResetujMasku();
    }

    /// <summary>Takes every piece of clothing off (the eye colour stays).</summary>
    public void DisableAllEllements()
    {
        HideObjects(Hats);
        HideObjects(Glasses);
        foreach (int k in new[] { Boys, Funny, Girls, Animals }) HideParts(k);
        ResetujMasku();
    }

    /// <summary>Every category shows its element in use again, leaving the preview flags alone.</summary>
    public void ResetElements()
    {
        for (int c = 0; c < catArray.Length; c++)
            for (int e = 0; e < catArray[c].elements.Count; e++)
                if (catArray[c].elements[e].active)
                    ViewResetedElements(c, e);
    }

    private void ViewResetedElements(int c, int e)
    {
        praznaOdecaBoys?.SetActive(false);
        praznaOdecaGirls?.SetActive(false);
        Show(c, e);
    }

    public void ActivateCostumes() => SetAll(costumesParent, true);
    public void DeactivateCostumes() => SetAll(costumesParent, false);
    public void ActivateAllButCostumes() => SetAll(allButCostumesParent, true);
    public void DeactivateAllButCostumes() => SetAll(allButCostumesParent, false);

    // ---- putting to use ----

    public void SetActiveProp(int c, int e)
    {
        if (CategoryOn(c) is not { } k) return;
        for (int i = 0; i < k.elements.Count; i++) k.elements[i].active = i == e;
    }

    public void DeselectAllCostumes()
    {
        foreach (int k in CostumeCategories)
            if (CategoryOn(k) is { } cat)
                foreach (var e in cat.elements) e.active = false;
    }

    /// <summary>
    /// Takes the hat or the glasses off (categories whose "nothing" is <see cref="WithoutElement"/>): nothing in use or
    /// on preview, saved at once. Other categories take their nothing-worn element 0 through the arrows instead.
    /// </summary>
    public bool TakeOff(int c)
    {
        if (c > Glasses || CategoryOn(c) is not { } k || k.categoryType == Category.Type.EyeColor) return false;
        SetActiveProp(c, WithoutElement);
        foreach (var e in k.elements) e.current = false;
        HideObjects(c);
        currentCategoryIndex = c;
        PlayerPrefs.SetInt(SaveKeys.Indexed(SaveKeys.WardrobeActive, c), WithoutElement);
        return true;
    }

    public void PodesiCostumesSelectedBool(bool value) => costumeSelected = value;

    /// <summary>
    /// Saves the element on preview of <paramref name="c"/>, which the caller has just put in use, with what that
    /// takes off: a costume takes off everything but the eyes, anything else takes off the costumes and the other
    /// outfit group.
    /// </summary>
    public void SetActiveDataForCategory(int c)
    {
        if (CategoryOn(c) is not { } k) return;
        switch (k.categoryType)
        {
            case Category.Type.Costumes:
                costumeSelected = true;
                PlayerPrefs.SetInt(SaveKeys.WardrobeCostumeSelected, 1);
                PlayerPrefs.SetInt(SaveKeys.WardrobeCostumeCategory, c);
                for (int other = 0; other < catArray.Length - 1; other++)
                {
                    if (catArray[other].categoryType == Category.Type.EyeColor) continue;
                    SetActiveProp(other, 0);
                    PlayerPrefs.SetInt(SaveKeys.Indexed(SaveKeys.WardrobeActive, other), 0);
                }
                break;
            case Category.Type.EyeColor:
                break;
            default:
                costumeSelected = false;
                PlayerPrefs.SetInt(SaveKeys.WardrobeCostumeSelected, 0);
                DeselectAllCostumes();
                PlayerPrefs.SetInt(SaveKeys.Indexed(SaveKeys.WardrobeActive, Funny), 0);
                PlayerPrefs.SetInt(SaveKeys.Indexed(SaveKeys.WardrobeActive, Animals), 0);
                if (DressUpSoba.outfitBoys)
                {
                    SetActiveProp(Girls, 0);
                    PlayerPrefs.SetInt(SaveKeys.Indexed(SaveKeys.WardrobeActive, Girls), 0);
                }
                else if (DressUpSoba.outfitGirls)
                {
                    SetActiveProp(Boys, 0);
                    PlayerPrefs.SetInt(SaveKeys.Indexed(SaveKeys.WardrobeActive, Boys), 0);
                }
                break;
        }
        int e = getCurrentElementIndex(c);
        PlayerPrefs.SetInt(SaveKeys.Indexed(SaveKeys.WardrobeActive, c), e);
        if (k.categoryType != Category.Type.Costumes && ElementOn(c, e) is { } element)
            PlayerPrefs.SetInt(SaveKeys.WardrobeColourOf(c, e), element.currentColorIndex);
    }

    // ---- restoring the saved look ----

    /// <summary>Puts the saved look on the pet: the outfit group, then every category (a costume first), then the badge.</summary>
    public void GetActiveData()
    {
        if (PlayerPrefs.GetInt(SaveKeys.Indexed(SaveKeys.WardrobeActive, Boys), 0) != 0)
        {
            DressUpSoba.outfitBoys = true;
            DressUpSoba.outfitGirls = false;
        }
        else if (PlayerPrefs.GetInt(SaveKeys.Indexed(SaveKeys.WardrobeActive, Girls), 0) != 0)
        {
            DressUpSoba.outfitBoys = false;
            DressUpSoba.outfitGirls = true;
        }
        bool costume = PlayerPrefs.GetInt(SaveKeys.WardrobeCostumeSelected, 0) == 1;
        if (costume)
        {
            int k = PlayerPrefs.GetInt(SaveKeys.WardrobeCostumeCategory, Boys);
            if (CategoryOn(k) == null)
            {
                Log.Warning($"the saved costume category {k} is not in the wardrobe; the boys' outfits stand in");
                k = Boys;
            }
            ResetCategory(k);
            for (int c = 0; c < catArray.Length - 1; c++)
                if (catArray[c].categoryType == Category.Type.EyeColor) ResetCategory(c);
        }
        else
        {
            for (int c = 0; c < catArray.Length - 1; c++) ResetCategory(c);
        }
        if (!ProveriDaLiAvatarImaOdecu() && !costume) ResetujMasku();
        SetNewElementsBadgeMainInterface();
    }

    /// <summary>True when an outfit or a costume is saved in use.</summary>
    public bool ProveriDaLiAvatarImaOdecu()
    {
        for (int c = Boys; c <= Animals; c++)
            if (PlayerPrefs.GetInt(SaveKeys.Indexed(SaveKeys.WardrobeActive, c), 0) != 0) return true;
        return false;
    }

    /// <summary>Shows and flags in use the saved element of <paramref name="c"/>; a saved index the category lacks gives way to the default, with a log line.</summary>
    public void ResetCategory(int c)
    {
        if (CategoryOn(c) is not { } k) return;
        int fallback = getActiveElementIndex(c);
        int e = PlayerPrefs.GetInt(SaveKeys.Indexed(SaveKeys.WardrobeActive, c), fallback);
        bool valid = (e >= 0 && e < k.elements.Count) || (e == WithoutElement && c < 3);
        if (!valid)
        {
            Log.Warning($"the saved wardrobe element {e} is not in category {c}; it wears element {fallback} instead");
            e = fallback;
        }
        ViewElement(c, e);
        SetActiveProp(c, e);
    }

    // ---- the select button's questions, on the element on preview ----

    public bool IsCurrentElementSelected()
    {
        if (Current() is not { } e) return false;
        var type = catArray[currentCategoryIndex].categoryType;
        if (InCostumeMode() && type is not (Category.Type.Costumes or Category.Type.EyeColor)) return false;
        return e.active && (type != Category.Type.Costumes || PlayerPrefs.GetInt(SaveKeys.WardrobeCostumeSelected, 0) == 1);
    }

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

    public void UnlockElement(int c, int e)
    {
        if (ElementOn(c, e) is { } el) el.unlocked = true;
    }

    public string GetElementName(int c, int e) => ElementOn(c, e) is { } el ? Ime(el) : "";

    public string GetCurrentElementName() => Current() is { } e ? Ime(e) : "";

    // ---- colours: kept with the element, not drawn ----

    public void ColorElement(int c, int e, int palletteColorIndex)
    {
        if (ElementOn(c, e) is not { } element) return;
        if (catArray[c].categoryType == Category.Type.EyeColor)
        {
            element.currentColorIndex = palletteColorIndex;
            SetActiveDataForCategory(c);
            return;
        }
        element.currentColorIndex = palletteColorIndex;
        PlayerPrefs.SetInt(SaveKeys.WardrobeColourOf(c, e), palletteColorIndex);
    }

    public void setCurrentColorIndex(int c, int e, int colorIndex)
    {
        if (ElementOn(c, e) is { } element) element.currentColorIndex = colorIndex;
    }

    public int getCurrentColorIndex(int c, int e) => ElementOn(c, e)?.currentColorIndex ?? 0;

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

    private static readonly int[] CostumeCategories = { Funny, Animals };

    private bool InCostumeMode() => costumeSelected || PlayerPrefs.GetInt(SaveKeys.WardrobeCostumeSelected, 0) == 1;

    private void HideObjects(int c)
    {
        if (CategoryOn(c) is { } k)
            foreach (var e in k.elements) e.Object1?.SetActive(false);
    }

    private void HideParts(int c)
    {
        if (CategoryOn(c) is { } k)
            foreach (var e in k.elements) SetParts(e, false);
    }

    private static void SetParts(Element? e, bool visible)
    {
        if (e == null) return;
        foreach (var part in e.partsOfCostumes)
            if (part != null && part.ActiveSelf != visible) part.SetActive(visible);
    }

    private static void SetAll(List<GameObject?> objects, bool visible)
    {
        foreach (var go in objects) go?.SetActive(visible);
    }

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
            string key = SaveKeys.Indexed(kljuc, c);
            var flags = ArrayPrefs.GetBoolArray(key, false, elementi.Count);
            if (flags.Length < elementi.Count && PlayerPrefs.HasKey(key))
                Log.Warning($"the saved {key} holds {flags.Length} flags for {elementi.Count} elements; the rest read as not set");
            for (int i = 0; i < elementi.Count; i++) set(elementi[i], i < flags.Length && flags[i]);
        }
    }

    private void Save(string kljuc, Func<Element, bool> flag)
    {
        for (int c = 0; c < catArray.Length; c++)
            ArrayPrefs.SetBoolArray(SaveKeys.Indexed(kljuc, c), catArray[c].elements.Select(flag).ToArray());
    }
}
