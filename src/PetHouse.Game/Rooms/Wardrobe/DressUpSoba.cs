using System.Globalization;
using PetHouse.Engine.Input;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Economy.Missions;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Rooms.Wardrobe;

/// <summary>
/// The wardrobe room (room 6): seven category buttons, two arrows that try each element on the pet at once, the
/// select button that puts an element in use or buys it (a locked one is offered early through the
/// locked-until-level dialog), the badges of new clothes, and the way back to the room it was opened from. The
/// clothes and the saved look belong to the catalogue <see cref="DressCharacter"/>; this screen drives it, takes
/// the coins, plays the pet's reactions and reports the outfit missions.
/// </summary>
public sealed class DressUpSoba : Component
{
    public const int ClickSound = 0, BoughtSound = 5, RefusedSound = 9, ChosenSound = 11, ArrowSound = 32, NewLookSound = 67,
        MusicLoop = 71, DresserSound = 93;

    public const string DresserName = "KomodaSalon", SelectButtonsName = "SelectButtons";

    /// <summary>The tutorial's steps in the wardrobe: its hand on the boys' outfits, on the select button, on the close button.</summary>
    public const int TutorialBoys = 10, TutorialSelect = 11, TutorialExit = 12;


    public enum NextOrPrev { next, previous }

    public enum SelectButtonType { Selected, LockedUntil, Select, Buy }

    /// <summary>The outfit group of the pet's look: boys' (category 3) or girls' (category 5).</summary>
    public static bool outfitBoys { get => GameState.Current.OutfitBoys; set => GameState.Current.OutfitBoys = value; }
    public static bool outfitGirls { get => GameState.Current.OutfitGirls; set => GameState.Current.OutfitGirls = value; }

    // ---- set in the scene ----

    public Transform? Model;
    public KontrolaAnimacija? animacije;
    public DressCharacter? logicScript;

    public GameObject? btn_Oci, btn_Kape, btn_Naocare, btn3_KostimiBoys, btn3_KostimiFunny, btn3_KostimiGirls, btn3_KostimiAnimals;
    public GameObject? btnLeft, btnRight, btnExit, btnSelect, btnCoins;

    /// <summary>The last of the twelve buttons a press hit.</summary>
    public GameObject? tempTransform;

    /// <summary>One highlight per category index; one is shown.</summary>
    public List<GameObject?> activeButtons = new();

    /// <summary>One badge per category index, its count on its second child or, failing that, its first.</summary>
    public List<GameObject?> newItemBadges = new();

    /// <summary>Shown while the element on preview was reached as a new one.</summary>
    public GameObject? newItemDugme;

    public int activeButtonIndex;
    public bool firstTime = true;
    public KontrolaZvuka? soundScript;

    /// <summary>The two price texts of the locked-until-level dialog.</summary>
    public TextRenderer? SkupljaCenaTxt, SkupljaCenaTxt2;

    /// <summary>The name of the element on preview.</summary>
    public TextRenderer? ElementName, ElementNameFront;

    /// <summary>The screen router, asked by operation.</summary>
    public IScreenRouter? ControlFlow;

    /// <summary>Carries the balance keeper.</summary>
    public GameObject? ControlCoins;

    public Camera? HUDCamera;

    /// <summary>The category button tapped last; 0 each time the screen is shown.</summary>
    public int aktivanIndeks;

    /// <summary>The name of the object that has the press feedback.</summary>
    public string pom = "";

    /// <summary>The house's shared HUD tap handler, which stands down while the wardrobe is shown.</summary>
    public Component? commonClicks;

    // ---- showing and hiding ----

    protected override void OnShown()
    {
        if (Model != null && Model.ChildCount > 0)
        {
            var position = Model.GetChild(0);
            position.Position = Konstante.PozAvataraDnevnaSoba;
            if (position.ChildCount > 0)
            {
                var scale = position.GetChild(0);
                scale.LocalScale = Konstante.ScaleAvataraDefault;
                if (scale.ChildCount > 0) scale.GetChild(0).EulerAngles = Konstante.RotAvataraDefault;
            }
        }
        if (commonClicks is { IsAlive: true }) commonClicks.Enabled = false;
        Konstante.aktivanModZaDressUp = true;
        animacije?.PustiIdleSalon();
        Zvuk(ClickSound);
        soundScript?.PustiLoop(MusicLoop);
        aktivanIndeks = 0;
        CheckNewElements();
        int costume = PlayerPrefs.GetInt(SaveKeys.WardrobeCostumeSelected, 0);
        ActivateArrows();
        if (logicScript is { } m)
        {
            if (costume == 1)
            {
                Log.Info("costume selected");
                MarkCostumesButton();
            }
            else
            {
                Log.Info("costume not selected");
                int c = TutorijalGlavnaScena.tutorijalAktivan ? DressCharacter.Boys : DressCharacter.Hats;
                m.ViewElement(c, m.getCurrentElementIndex(c));
                // Nothing on preview (no hat): the button tells that nothing new is being tried on.
                if (m.getCurrentElementIndex(c) == DressCharacter.WithoutElement) SetSelectButton(SelectButtonType.Selected);
                MarkNonCostumesButton(c);
            }
            // The name of the element on show (not always that of the first hat).
            SetElementText(m.GetCurrentElementName());
            if (ShownOnOpening.Take(ShownOnOpening.Screen.Wardrobe, out var asked)) ShowAsked(m, asked);
        }
    }

    // Opened from an unlock: the pet tries that element on, its category's button marked, as if the player had
    // browsed to it.
    private void ShowAsked(DressCharacter m, ShownOnOpening.Element asked)
    {
        int c = asked.Category;
        if (c < 0 || c >= m.catArray.Length || asked.Index < 0 || asked.Index >= m.catArray[c].elements.Count)
        {
            Log.Warning($"the wardrobe has no element {asked.Index} in category {c} to show");
            return;
        }
        aktivanIndeks = c;
        if (c is DressCharacter.Funny or DressCharacter.Animals) ClickOnCostumesButton(c, NextOrPrev.next);
        else ClickOnNonCostumesButton(c, NextOrPrev.next);
        m.ResetElements();
        m.ViewElement(c, asked.Index);
        newItemDugme?.SetActive(false);
        AfterBrowsing(m, c);
    }

    protected override void OnHidden()
    {
        if (commonClicks is { IsAlive: true }) commonClicks.Enabled = true;
        Konstante.aktivanModZaDressUp = false;
        if (logicScript is { } m)
        {
            m.SetOnEnd();
            m.GetActiveData();
        }
        ProveriOutFitKombinaciju();
    }

    /// <summary>Back to the room the wardrobe was opened from; the pet wears its look in use again.</summary>
    public void Exit()
    {
        soundScript?.ZaustaviJedanZvuk(MusicLoop);
        if (logicScript is { } m)
        {
            m.costumeSelected = false;
            m.SetOnEnd();
            m.GetActiveData();
        }
        ControlFlow.Call(r => r.UpaliPrethodnuSobu());
    }

    // ---- input ----

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back) && !Konstante.dialogActive)
        {
            if (TutorijalGlavnaScena.tutorijalAktivan) return;
            Exit();
        }
        if (Input.GetMouseButtonDown(0))
        {
            if (Hit(Input.MousePosition) is not { } hit) return;
            if (hit == btnSelect || hit.Name == SelectButtonsName)
            {
                if (btnSelect != null)
                    for (int i = 0; i < btnSelect.Transform.ChildCount; i++)
                        if (btnSelect.Transform.GetChild(i).GameObject is { ActiveSelf: true } face) AnimacijaDugmeta(face.Name, false);
            }
            else
            {
                AnimacijaDugmeta(hit.Name, false);
            }
            if (TwelveButtons().Contains(hit)) tempTransform = hit;
        }
        else if (Input.GetMouseButtonUp(0))
        {
            var hit = Hit(Input.MousePosition);
            if (hit == null) return;
            AnimacijaDugmeta("", true);
            if (hit.Name == DresserName) Zvuk(DresserSound);
            if (hit == tempTransform) Tap(hit);
        }
    }

    private IEnumerable<GameObject?> TwelveButtons() =>
        [btn_Oci, btn_Kape, btn_Naocare, btn3_KostimiBoys, btn3_KostimiFunny, btn3_KostimiGirls, btn3_KostimiAnimals, btnLeft, btnRight, btnSelect, btnCoins, btnExit];

    private GameObject? Hit(Vector2 pixel)
    {
        if (HUDCamera == null || !ClickRay.Cast(HUDCamera, pixel, out RaycastHit hit, ClickRay.NoLimit, HUDCamera.CullingMask)) return null;
        return hit.Transform?.GameObject;
    }

    /// <summary>What a button does when the release lands on the button that was pressed.</summary>
    public void Tap(GameObject button)
    {
        // Each tutorial hook only at its own step, so a tap out of turn cannot jump the tutorial ahead.
        var tutor = TutorijalGlavnaScena.tutorijalAktivan ? TutorijalGlavnaScena.tutorijalGlavnaSkripta : null;
        bool AtStep(int step) => tutor != null && tutor.stanjeTutorijala == step;
        if (button == btn_Kape) Category(DressCharacter.Hats, costume: false, pet: Reaction.Style);
        else if (button == btn_Oci) Category(DressCharacter.Eyes, costume: false, pet: Reaction.Idle);
        else if (button == btn_Naocare) Category(DressCharacter.Glasses, costume: false, pet: Reaction.Style);
        else if (button == btn3_KostimiBoys)
        {
            if (AtStep(TutorialBoys)) tutor!.KliknuoNaBoysDugmeTutorijal();
            Category(DressCharacter.Boys, costume: false, pet: Reaction.Idle);
        }
        else if (button == btn3_KostimiFunny) Category(DressCharacter.Funny, costume: true, pet: Reaction.Style);
        else if (button == btn3_KostimiGirls) Category(DressCharacter.Girls, costume: false, pet: Reaction.Idle);
        else if (button == btn3_KostimiAnimals) Category(DressCharacter.Animals, costume: true, pet: Reaction.Style);
        else if (button == btnLeft || button == btnRight)
        {
            var way = button == btnLeft ? NextOrPrev.previous : NextOrPrev.next;
            Zvuk(ArrowSound);
            if (aktivanIndeks >= 3) ClickOnCostumesButton(aktivanIndeks, way);
            else ClickOnNonCostumesButton(activeButtonIndex, way);
            React(Reaction.Style);
        }
        else if (button == btnSelect)
        {
            if (AtStep(TutorialSelect)) tutor!.KliknuoNaBuyDugmeDressTutorijal();
            ClickedSelectedButton();
        }
        else if (button == btnCoins)
        {
            Zvuk(ClickSound);
            logicScript?.SetOnEnd();
            logicScript?.GetActiveData();
            ControlFlow.Call(r => r.UpaliShopZaCoins());
        }
        else if (button == btnExit)
        {
            if (AtStep(TutorialExit)) tutor!.ZatvorioDressUpDeoTutorijal();
            Zvuk(ClickSound);
            Exit();
        }
    }

    private enum Reaction { Style, Idle }

    private void Category(int c, bool costume, Reaction pet)
    {
        Zvuk(ClickSound);
        aktivanIndeks = c;
        if (costume) ClickOnCostumesButton(c, NextOrPrev.next);
        else ClickOnNonCostumesButton(c, NextOrPrev.next);
        React(pet);
    }

    private void React(Reaction pet)
    {
        if (Konstante.zabranaKlika || animacije == null) return;
        if (pet == Reaction.Style) animacije.MenjaStajling();
        else animacije.PustiIdleSalon();
    }

    // ---- browsing ----

    /// <summary>A category outside the costumes, or an arrow while no costume category was tapped.</summary>
    public void ClickOnNonCostumesButton(int categoryIndex, NextOrPrev nextOrPrev)
    {
        if (logicScript is not { } m) return;
        if (categoryIndex == DressCharacter.Girls)
        {
            outfitBoys = false;
            outfitGirls = true;
        }
        else if (categoryIndex == DressCharacter.Boys)
        {
            outfitBoys = true;
            outfitGirls = false;
        }
        m.costumeSelected = false;
        ActivateArrows();
        m.ResetElements();
        newItemDugme?.SetActive(false);
        Log.Info("categoryIndex:  " + categoryIndex.ToString(CultureInfo.InvariantCulture));
        if (categoryIndex == m.currentCategoryIndex)
        {
            Log.Info("the same category: it moves on");
            if (nextOrPrev == NextOrPrev.previous) m.ViewElement(categoryIndex, m.getPreviousElementIndex(categoryIndex));
            else NextOrNew(m, categoryIndex);
        }
        else
        {
            Log.Info("another category: the one left is reset");
            m.ResetCategory(m.currentCategoryIndex);
            if (m.getUnseenElements(categoryIndex).Count == 0) m.ViewElement(categoryIndex, m.getCurrentElementIndex(categoryIndex));
            else
            {
                newItemDugme?.SetActive(true);
                m.ViewNextUnseenElement(categoryIndex);
            }
        }
        AfterBrowsing(m, categoryIndex);
    }

    /// <summary>A costume category, or an arrow once a category from the outfits on was tapped.</summary>
    public void ClickOnCostumesButton(int category, NextOrPrev nextOrPrev)
    {
        if (logicScript is not { } m) return;
        m.costumeSelected = category is DressCharacter.Funny or DressCharacter.Animals;
        ActivateArrows();
        m.ResetElements();
        newItemDugme?.SetActive(false);
        if (nextOrPrev == NextOrPrev.previous) m.ViewElement(category, m.getPreviousElementIndex(category));
        else NextOrNew(m, category);
        AfterBrowsing(m, category);
    }

    public void ClickOnEyeColorButton()
    {
        if (logicScript is not { } m) return;
        DeActivateArrows();
        m.ResetElements();
        m.ResetCategory(m.currentCategoryIndex);
        m.ViewNextNewElement(DressCharacter.Girls);
        ButtonSetActive(6);
        SetElementText(m.GetCurrentElementName());
        SetAppropriateSelectButton();
        CheckNewElements();
    }

    private void NextOrNew(DressCharacter m, int c)
    {
        if (m.getUnseenElements(c).Count == 0) m.ViewElement(c, m.getNextElementIndex(c));
        else
        {
            newItemDugme?.SetActive(true);
            m.ViewNextUnseenElement(c);
        }
    }

    private void AfterBrowsing(DressCharacter m, int c)
    {
        ButtonSetActive(c);
        SetElementText(m.GetCurrentElementName());
        SetAppropriateSelectButton();
        CheckNewElements();
        m.ProveriMasku();
    }

    // ---- the select button ----

    /// <summary>The face that tells what a tap will do with the element on preview; none fits: it keeps its face.</summary>
    public void SetAppropriateSelectButton()
    {
        if (logicScript is not { } m) return;
        if (m.IsCurrentElementSelected()) SetSelectButton(SelectButtonType.Selected);
        else if (m.IsCurrentElementLocked()) SetSelectButton(SelectButtonType.LockedUntil);
        else if (m.IsCurrentElementSelect()) SetSelectButton(SelectButtonType.Select);
        else if (m.IsCurrentElementBuyable()) SetSelectButton(SelectButtonType.Buy);
    }

    public void SetSelectButton(SelectButtonType type)
    {
        var button = btnSelect?.GetComponent<WardrobeSelectButton>();
        switch (type)
        {
            case SelectButtonType.Selected:
                button?.Activate(WardrobeSelectButton.Face.Selected);
                newItemDugme?.SetActive(false);
                break;
            case SelectButtonType.LockedUntil:
                button?.Activate(WardrobeSelectButton.Face.LockedUntilLevel);
                button?.SetUnlockAtLevelText(logicScript?.getCurrentElementUnlockLvl() ?? 0);
                break;
            case SelectButtonType.Select:
                button?.Activate(WardrobeSelectButton.Face.Select);
                break;
            case SelectButtonType.Buy:
                button?.Activate(WardrobeSelectButton.Face.Buy);
                button?.SetBuyPriceText(logicScript?.getCurrentElementPrice() ?? 0);
                break;
        }
    }

    /// <summary>The select button: put to use, buy, or offer the early purchase of a locked element.</summary>
    public void ClickedSelectedButton()
    {
        if (logicScript is not { } m) return;
        int c = m.currentCategoryIndex;
        int e = m.getCurrentElementIndex(c);
        // A hat or glasses already worn comes off with a second tap: there is no "no hat" element to browse to.
        if (m.IsCurrentElementSelected() && m.TakeOff(c))
        {
            Zvuk(ChosenSound);
            SetElementText("");
            Konstante.promenioOutFit = true;
            return;
        }
        if (m.IsCurrentElementSelect())
        {
            Zvuk(m.IsCurrentElementSelected() ? ClickSound : ChosenSound);
            PutInUse(m, c, e);
        }
        if (m.IsCurrentElementBuyable()) Buy(m, c, e, zatvoriDijalog: false);
        if (m.IsCurrentElementLocked())
        {
            Log.Info("Zakljucan Upali Locked Unitil Level");
            string price = m.getCurrentElementPrice().ToString(CultureInfo.InvariantCulture);
            if (SkupljaCenaTxt != null) SkupljaCenaTxt.Text = price;
            if (SkupljaCenaTxt2 != null) SkupljaCenaTxt2.Text = price;
            ControlFlow.Call(r => r.UpaliLockedUntilLevelDijalog());
            Zvuk(RefusedSound);
        }
    }

    /// <summary>The early purchase of the element on preview, at its early price; the dialog closes after it.</summary>
    public void KupiItemSkuplje()
    {
        if (logicScript is not { } m) return;
        int c = m.currentCategoryIndex;
        Buy(m, c, m.getCurrentElementIndex(c), zatvoriDijalog: true);
    }

    // A purchase is saved at once, with the coins it cost, so a game closed straight after keeps both.
    private void Buy(DressCharacter m, int c, int e, bool zatvoriDijalog)
    {
        int price = m.getCurrentElementPrice();
        if (Konstante.brojKoina < price)
        {
            Zvuk(RefusedSound);
            m.SetOnEnd();
            soundScript?.ZaustaviJedanZvuk(NewLookSound);
            ControlFlow.Call(r => r.UpaliNotEnoughCoinsDijalog());
            return;
        }
        Zvuk(BoughtSound);
        var money = ControlCoins != null ? ControlCoins.GetComponent<CoinsKontroler>() : null;
        if (money != null) money.SmanjiBrojKoina(price);
        else Log.Warning($"no balance keeper takes the {price} coins of a wardrobe purchase");
        m.SetCurrentElementBought();
        PutInUse(m, c, e);
        m.SetOnEnd();
        if (zatvoriDijalog) ControlFlow.Call(r => r.UgasiSveDijaloge());
    }

    private void PutInUse(DressCharacter m, int c, int e)
    {
        m.SetActiveProp(c, e);
        m.SetActiveDataForCategory(c);
        SetSelectButton(SelectButtonType.Selected);
        Konstante.promenioOutFit = true;
    }

    // ---- badges, highlights, texts ----

    /// <summary>Each category's badge shows its count of new clothes, hidden at none.</summary>
    public void CheckNewElements()
    {
        foreach (var badge in newItemBadges) badge?.SetActive(false);
        if (logicScript is not { } m) return;
        var counts = m.GetCategoryIndecesAndElementsNumberForUnseenElements();
        for (int i = 0; i < counts.Count && i < newItemBadges.Count; i++)
        {
            if (counts[i] < 1 || newItemBadges[i] is not { } badge) continue;
            badge.SetActive(true);
            var text = CountText(badge);
            if (text != null) text.Text = counts[i].ToString(CultureInfo.InvariantCulture);
        }
    }

    private static TextRenderer? CountText(GameObject badge)
    {
        var t = badge.Transform;
        if (t.ChildCount > 1 && t.GetChild(1).GameObject.GetComponent<TextRenderer>() is { } second) return second;
        if (t.ChildCount > 0 && t.GetChild(0).GameObject.GetComponent<TextRenderer>() is { } first) return first;
        return null;
    }

    public void ButtonSetActive(int buttonIndex)
    {
        for (int i = 0; i < activeButtons.Count; i++) activeButtons[i]?.SetActive(i == buttonIndex);
        activeButtonIndex = buttonIndex;
    }

    public void ActivateArrows()
    {
        btnLeft?.SetActive(true);
        btnRight?.SetActive(true);
    }

    public void DeActivateArrows()
    {
        btnLeft?.SetActive(false);
        btnRight?.SetActive(false);
    }

    public void MarkCostumesButton()
    {
        if (logicScript is not { } m) return;
        m.ActivateCostumes();
        m.DeactivateAllButCostumes();
        ButtonSetActive(0);
        SetElementText(m.GetCurrentElementName());
        SetAppropriateSelectButton();
    }

    public void MarkNonCostumesButton(int categoryIndex)
    {
        if (logicScript is not { } m) return;
        m.ActivateAllButCostumes();
        m.DeactivateCostumes();
        ButtonSetActive(categoryIndex);
        SetElementText(m.GetCurrentElementName());
        SetAppropriateSelectButton();
    }

    /// <summary>The plate under the name, shown while there is a name.</summary>
    public GameObject? namePlate;

    public void SetElementText(string texttt)
    {
        namePlate?.SetActive(texttt.Length > 0);
        if (ElementName != null) ElementName.Text = texttt;
        if (ElementNameFront != null) ElementNameFront.Text = texttt;
    }

    /// <summary>Press feedback: on a press, the named object is squashed; on a release, the one squashed last springs back.</summary>
    public void AnimacijaDugmeta(string arg, bool on)
    {
        if (!on) pom = arg;
        if (pom.Length == 0) return;
        var go = GameObject.Find(pom);
        if (go != null) Buttons.SetPressed(go, !on);
    }

    // ---- missions ----

    /// <summary>The outfits the missions ask for, first match first: (boys', girls', hat, glasses, eyes, funny) in use, -1 for any.</summary>
    public static readonly (int Boys, int Girls, int Hat, int Glasses, int Eyes, int Funny, int Mission)[] OutfitMissions =
    {
        (5, -1, 26, 7, -1, -1, 18),
        (3, -1, 16, -1, -1, -1, 31),
        (-1, -1, -1, -1, 1, 8, 74),
        (-1, 1, -1, -1, 2, -1, 77),
        (-1, 5, 19, 11, -1, -1, 83),
    };

    /// <summary>Reports the first outfit mission the look in use matches.</summary>
    public void ProveriOutFitKombinaciju()
    {
        if (logicScript is not { } m || OutfitMission(m) is not int mission) return;
        GameObject.Find(AchCounter.ObjectName)?.GetComponent<AchCounter>()?.IspunjenZadatak(mission, 1, mission);
    }

    /// <summary>The mission the look in use of <paramref name="m"/> completes, the first that matches; null for none.</summary>
    public static int? OutfitMission(DressCharacter m)
    {
        int boys = m.getActiveElementIndex(DressCharacter.Boys), girls = m.getActiveElementIndex(DressCharacter.Girls);
        int hat = m.getActiveElementIndex(DressCharacter.Hats), glasses = m.getActiveElementIndex(DressCharacter.Glasses);
        int eyes = m.getActiveElementIndex(DressCharacter.Eyes), funny = m.getActiveElementIndex(DressCharacter.Funny);
        static bool Is(int want, int have) => want < 0 || want == have;
        foreach (var o in OutfitMissions)
            if (Is(o.Boys, boys) && Is(o.Girls, girls) && Is(o.Hat, hat) && Is(o.Glasses, glasses) && Is(o.Eyes, eyes) && Is(o.Funny, funny))
                return o.Mission;
        return null;
    }

    private void Zvuk(int zvuk) => soundScript?.PustiZvuk(zvuk);
}
