using System.Globalization;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Economy.Missions;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Sound;
using static PetHouse.Game.Decor.SelectButtonInterface;
namespace PetHouse.Game.Decor;

/// <summary>
/// The room decor screen, one design for the four rooms: pick a category, browse its elements with the arrows
/// while the room shows each on preview, put one to use or buy it with the select button, recolour it with the
/// colour button or the wheel, leave back to the room. It holds no decor data: everything is the room's manager's;
/// the screen turns taps into the manager's calls, keeps its buttons, badges and texts in step, takes the coins
/// and reports the decor missions. What differs from room to room is the subclasses' few answers below.
/// </summary>
public abstract class DecorScreen : Component
{
    public const int ClickSound = 0, BoughtSound = 5, RefusedSound = 9, ChosenSound = 11, ArrowSound = 32, LoopSound = 71;

    /// <summary>The category every screen opens on: the wall.</summary>
    public const int WallCategory = 5;

    /// <summary>The object whose name means "the select button" (its faces are its children).</summary>
    public const string SelectButtons = "SelectButtons";

    public enum NextOrPrev { next, previous }

    /// <summary>What a category button does with the colour controls.</summary>
    public enum ColourHandling { Colour, Hide, Cycle }

    /// <summary>One pair of elements in use that completes a decor mission.</summary>
    public sealed record Mission(int CategoryA, int ElementA, int CategoryB, int ElementB, int Number);

    // ---- set in the scene ----

    /// <summary>One button per category of the room, by category index.</summary>
    public List<GameObject?> categoryButtons = new();

    public GameObject? btnLeft, btnRight, btnSelect, btnCoins, btnExit;

    /// <summary>The colour button's object.</summary>
    public GameObject? coloringScript;

    /// <summary>Shown and hidden with the colour button (the colour wheel).</summary>
    public GameObject? forColoring;

    /// <summary>One highlight per category index; exactly one is shown.</summary>
    public List<GameObject?> activeButtons = new();

    /// <summary>One badge per category index, its count text on its second child or else its first.</summary>
    public List<GameObject?> newItemBadges = new();

    /// <summary>Shown while the element on preview was reached as a new one.</summary>
    public GameObject? newItemDugme;

    public TextRenderer? ElementName, ElementNameFront;

    /// <summary>The two price texts of the locked-until-level dialog.</summary>
    public TextRenderer? SkupljaCenaTxt, SkupljaCenaTxt2;

    /// <summary>The screen router.</summary>
    public IScreenRouter? ControlFlow;

    /// <summary>Carries the balance keeper.</summary>
    public GameObject? ControlCoins;

    public KontrolaZvuka? soundScript;
    public Camera? HUDCamera;

    // ---- state ----

    public int activeButtonIndex;
    public GameObject? tempTransform;
    public string pom = "";

    /// <summary>The room's decor manager.</summary>
    public abstract IDecorManager? Manager { get; }

    // ---- how the rooms differ ----

    /// <summary>What each category button does with the colour controls, by category index.</summary>
    public abstract ColourHandling[] Categories { get; }

    /// <summary>The category buttons shown only while their category offers a choice; null when the room shows them all.</summary>
    public abstract int[]? CategoriesNeedingChoice { get; }

    public abstract Mission[] Missions { get; }

    /// <summary>Back to the room the screen decorates.</summary>
    protected abstract void BackToRoom(IScreenRouter router);

    /// <summary>The debug line when no face fits the element on preview (the living room's); null for none.</summary>
    protected virtual string? NoFaceLine => null;

    /// <summary>Which screen this is, for an element asked to be shown on opening.</summary>
    private ShownOnOpening.Screen? OwnScreen => Manager switch
    {
        DecorDnevna => ShownOnOpening.Screen.LivingRoomDecor,
        DecorKuhinja => ShownOnOpening.Screen.KitchenDecor,
        DecorKupatilo => ShownOnOpening.Screen.BathroomDecor,
        DecorSpavaca => ShownOnOpening.Screen.BedroomDecor,
        _ => null,
    };

    public bool IsCycle(int category) => category >= 0 && category < Categories.Length && Categories[category] == ColourHandling.Cycle;

    // ---- showing and hiding ----

    protected override void OnShown()
    {
        if (Manager is not { } m) return;
        CheckNewElements();
        // Opened from an unlock, the screen shows that element; otherwise the wall in use.
        int c = WallCategory, e = m.getActiveElementIndex(WallCategory);
        if (OwnScreen is { } own && ShownOnOpening.Take(own, out var asked))
        {
            if (asked.Category >= 0 && asked.Category < m.CategoryCount)
            {
                c = asked.Category;
                e = asked.Index;
                m.ResetOtherElements(c);
            }
            else Log.Warning($"{Name} has no category {asked.Category} to show; it opens on the wall");
        }
        m.ViewElement(c, e);
        ButtonSetActive(c);
        if (c < Categories.Length && Categories[c] == ColourHandling.Hide) DeactivateColoringButtons();
        else if (IsCycle(c)) Swatch()?.SimulirajKlikNaProzor();
        else if (m.ReturnIsColorableElement()) ActivateColoringButtons(c);
        else DeactivateColoringButtons();
        SetElementText(m.GetCurrentElementName());
        newItemDugme?.SetActive(false);
        SetAppropriateSelectButton();
        Zvuk(ClickSound);
        soundScript?.PustiLoop(LoopSound);
        if (CategoriesNeedingChoice != null) PaliGasiIkonice();
    }

    protected override void OnHidden()
    {
        if (Manager is not { } m) return;
        m.SetOnEnd();
        m.GetActiveData();
        ProveriDecorMisije();
    }

    /// <summary>The close button and the Back key: save, show the elements in use again, back to the room.</summary>
    public void Exit()
    {
        if (Manager is { } m)
        {
            m.SetOnEnd();
            m.GetActiveData();
        }
        ControlFlow.Call(BackToRoom);
        soundScript?.ZaustaviJedanZvuk(LoopSound);
    }

    // ---- input ----

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back) && !Konstante.dialogActive)
        {
            Exit();
            return;
        }
        if (Input.GetMouseButtonDown(0)) Press(Input.MousePosition);
        if (Input.GetMouseButtonUp(0)) Release(Input.MousePosition);
    }

    public void Press(Vector2 pixel)
    {
        if (!ClickRay.Cast(HUDCamera, pixel, out var hit, ClickRay.NoLimit) || hit.GameObject is not { } pogodjen) return;
        if (pogodjen.Name == SelectButtons && btnSelect != null)
        {
            foreach (var face in btnSelect.Transform.Children)
                if (face.GameObject.ActiveSelf) AnimacijaDugmeta(face.GameObject.Name, false);
        }
        else AnimacijaDugmeta(pogodjen.Name, false);
        if (IsOwnButton(pogodjen)) tempTransform = pogodjen;
    }

    public void Release(Vector2 pixel)
    {
        if (!ClickRay.Cast(HUDCamera, pixel, out var hit, ClickRay.NoLimit) || hit.GameObject is not { } pogodjen) return;
        AnimacijaDugmeta("", true);
        if (pogodjen == tempTransform) Action(pogodjen);
    }

    private bool IsOwnButton(GameObject go) =>
        go == btnLeft || go == btnRight || go == btnSelect || go == btnCoins || go == btnExit || categoryButtons.Contains(go);

    private void Action(GameObject dugme)
    {
        if (Manager is not { } m) return;
        int c = categoryButtons.IndexOf(dugme);
        if (c >= 0)
        {
            Zvuk(ClickSound);
            var handling = c < Categories.Length ? Categories[c] : ColourHandling.Colour;
            if (handling == ColourHandling.Hide) DeactivateColoringButtons();
            ClickOnButton(c, NextOrPrev.next);
            if (handling == ColourHandling.Colour) ColourControlsForPreview(m, c);
            else if (handling == ColourHandling.Cycle) Swatch()?.SimulirajKlikNaProzor();
        }
        else if (dugme == btnLeft || dugme == btnRight)
        {
            Zvuk(ArrowSound);
            ClickOnButton(activeButtonIndex, dugme == btnLeft ? NextOrPrev.previous : NextOrPrev.next);
            if (IsCycle(activeButtonIndex)) Swatch()?.SimulirajKlikNaProzor();
            else ColourControlsForPreview(m, m.getCurrentCategoryIndex());
        }
        else if (dugme == btnSelect) ClickedSelectedButton();
        else if (dugme == btnCoins)
        {
            Zvuk(ClickSound);
            m.SetOnEnd();
            m.GetActiveData();
            ControlFlow.Call(r => r.UpaliShopZaCoins());
        }
        else if (dugme == btnExit)
        {
            Zvuk(ClickSound);
            Exit();
        }
    }

    private void ColourControlsForPreview(IDecorManager m, int category)
    {
        if (m.ReturnIsColorableElement()) ActivateColoringButtons(category);
        else DeactivateColoringButtons();
    }

    /// <summary>Press feedback: on false remembers the object and squashes it; on true lets the one remembered go.</summary>
    public void AnimacijaDugmeta(string arg, bool on)
    {
        if (!on) pom = arg;
        if (pom.Length == 0) return;
        var target = GameObject.Find(pom);
        if (target?.GetComponent<Animator>() is { } animator && animator.HasParameter(Klik.DugmePritisnuto))
            animator.SetBool(Klik.DugmePritisnuto, !on);
    }

    // ---- browsing ----

    public void ClickOnButton(int buttonIndex, NextOrPrev nextOrPrev)
    {
        if (Manager is not { } m) return;
        m.ResetOtherElements(buttonIndex);
        newItemDugme?.SetActive(false);
        ButtonSetActive(buttonIndex);
        if (nextOrPrev == NextOrPrev.previous) m.ViewPrevElement(buttonIndex);
        else if (m.getUnseenElements(buttonIndex).Count == 0) m.ViewNextElement(buttonIndex);
        else
        {
            newItemDugme?.SetActive(true);
            m.ViewNextUnseenElement(buttonIndex);
        }
        SetElementText(m.GetCurrentElementName());
        CheckNewElements();
        SetAppropriateSelectButton();
    }

    public void ButtonSetActive(int buttonIndex)
    {
        for (int i = 0; i < activeButtons.Count; i++) activeButtons[i]?.SetActive(i == buttonIndex);
        activeButtonIndex = buttonIndex;
    }

    public void CheckNewElements()
    {
        if (Manager is not { } m) return;
        foreach (var badge in newItemBadges) badge?.SetActive(false);
        var counts = m.GetCategoryIndecesAndElementsNumberForUnseenElements();
        for (int i = 0; i < counts.Count && i < newItemBadges.Count; i++)
        {
            if (counts[i] < 1 || newItemBadges[i] is not { } badge) continue;
            badge.SetActive(true);
            var t = badge.Transform;
            var text = (t.ChildCount > 1 ? t.GetChild(1).GameObject.GetComponent<TextRenderer>() : null)
                ?? (t.ChildCount > 0 ? t.GetChild(0).GameObject.GetComponent<TextRenderer>() : null);
            if (text != null) text.Text = counts[i].ToString(CultureInfo.InvariantCulture);
        }
    }

    public void SetElementText(string texttt)
    {
        if (ElementName != null) ElementName.Text = texttt;
        if (ElementNameFront != null) ElementNameFront.Text = texttt;
    }

    // ---- the select button ----

    public void SetAppropriateSelectButton()
    {
        if (Manager is not { } m) return;
        if (m.IsCurrentElementSelected()) SetSelectButton(SelectButtonType.Selected);
        else if (m.IsCurrentElementLocked()) SetSelectButton(SelectButtonType.LockedUntilLevel);
        else if (m.IsCurrentElementSelect()) SetSelectButton(SelectButtonType.Select);
        else if (m.IsCurrentElementBuyable()) SetSelectButton(SelectButtonType.Buy);
        else if (NoFaceLine is { } line) Log.Info(line);
    }

    public void SetSelectButton(SelectButtonType type)
    {
        var button = btnSelect?.GetComponent<SelectButtonInterface>();
        if (button == null || Manager is not { } m) return;
        button.Activate(type);
        switch (type)
        {
            case SelectButtonType.Selected: newItemDugme?.SetActive(false); break;
            case SelectButtonType.LockedUntilLevel: button.SetUnlockAtLevelText(m.getCurrentElementUnlockLvl()); break;
            case SelectButtonType.Buy: button.SetBuyPriceText(m.getCurrentElementPrice()); break;
        }
    }

    /// <summary>The select button: put to use, buy, or offer the early purchase of a locked element.</summary>
    public void ClickedSelectedButton()
    {
        if (Manager is not { } m) return;
        int c = m.getCurrentCategoryIndex();
        int e = m.getCurrentElementIndex(c);
        if (m.IsCurrentElementSelect())
        {
            Zvuk(m.IsCurrentElementSelected() ? ClickSound : ChosenSound);
            PutInUse(m, c, e);
        }
        if (m.IsCurrentElementBuyable()) Buy(m, c, e, closeDialog: false);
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
        if (Manager is not { } m) return;
        int c = m.getCurrentCategoryIndex();
        Buy(m, c, m.getCurrentElementIndex(c), closeDialog: true);
    }

    private void Buy(IDecorManager m, int c, int e, bool closeDialog)
    {
        int price = m.getCurrentElementPrice();
        if (Konstante.brojKoina < price)
        {
            Zvuk(RefusedSound);
            m.SetOnEnd();
            ControlFlow.Call(r => r.UpaliNotEnoughCoinsDijalog());
            return;
        }
        Zvuk(BoughtSound);
        var money = ControlCoins != null ? ControlCoins.GetComponent<CoinsKontroler>() : null;
        if (money != null) money.SmanjiBrojKoina(price);
        else Log.Warning($"no balance keeper takes the {price} coins of a decor purchase");
        m.SetCurrentElementBought();
        PutInUse(m, c, e);
        // Paid for is owned: the flag is saved with the coins, not only when the screen is left.
        m.SetOnEnd();
        if (closeDialog) ControlFlow.Call(r => r.UgasiSveDijaloge());
    }

    private void PutInUse(IDecorManager m, int c, int e)
    {
        m.SetActiveProp(c, e);
        m.SetActiveDataForCategory(c);
        SetSelectButton(SelectButtonType.Selected);
        Konstante.promenioDecorSobe = true;
    }

    // ---- colours ----

    public void ActivateColoringButtons(int testCategoryIndex)
    {
        if (Manager is not { } m) return;
        int e = m.getCurrentElementIndex(testCategoryIndex);
        Swatch()?.Setuj_Vrednosti(m.getColorsForElement(testCategoryIndex, e), m.getCurrentColorIndex(testCategoryIndex, e));
        Wheel()?.Setuj_Vrednosti(m.getColorsForElement(testCategoryIndex, e), m.getCurrentColorIndex(testCategoryIndex, e));
        coloringScript?.SetActive(true);
        forColoring?.SetActive(true);
    }

    public void DeactivateColoringButtons()
    {
        coloringScript?.SetActive(false);
        forColoring?.SetActive(false);
    }

    public void ActivateColoringButtonsForCurrentElement(int testCategoryIndex)
    {
        if (Manager is not { } m) return;
        int e = m.getCurrentElementIndex(testCategoryIndex);
        m.ViewElement(testCategoryIndex, e);
        if (m.getColorPaletteLengthForCurrentElement(e) < 2) DeactivateColoringButtons();
        else ActivateColoringButtons(testCategoryIndex);
    }

    /// <summary>Colours the element on preview; the colour is the element's from now on, saved at once.</summary>
    public void ColorStuff(int colorIndex)
    {
        if (Manager is not { } m) return;
        int c = m.getCurrentCategoryIndex();
        int e = m.getCurrentElementIndex(c);
        m.ColorElement(c, e, colorIndex);
        PlayerPrefs.Save();
        // The button and the wheel show the same colour, whichever of them picked it.
        if (coloringScript is { ActiveSelf: true })
        {
            Swatch()?.Setuj_Vrednosti(m.getColorsForElement(c, e), colorIndex);
            if (Wheel() is { } wheel && wheel.TopColour != colorIndex) wheel.Setuj_Vrednosti(m.getColorsForElement(c, e), colorIndex);
        }
    }

    private BojaDugmeMenjanjeBoja? Swatch() => coloringScript?.GetComponent<BojaDugmeMenjanjeBoja>();

    private SliderClickerRotational? Wheel() => forColoring?.GetComponent<SliderClickerRotational>();

    // ---- the buttons that need a choice, and the missions ----

    public void PaliGasiIkonice()
    {
        if (Manager is not { } m || CategoriesNeedingChoice is not { } kategorije) return;
        foreach (int c in kategorije)
            if (c < categoryButtons.Count) categoryButtons[c]?.SetActive(m.BrojAktvnihElemenata(c) > 1);
    }

    public void ProveriDecorMisije()
    {
        if (Manager is not { } m) return;
        foreach (var mission in Missions)
        {
            if (m.getActiveElementIndex(mission.CategoryA) != mission.ElementA || m.getActiveElementIndex(mission.CategoryB) != mission.ElementB) continue;
            GameObject.Find(AchCounter.ObjectName)?.GetComponent<AchCounter>()?.IspunjenZadatak(mission.Number, 1, mission.Number);
            return;
        }
    }

    private void Zvuk(int zvuk) => soundScript?.PustiZvuk(zvuk);
}
