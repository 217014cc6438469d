using System.Globalization;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Rooms.Wardrobe;

/// <summary>
/// The wardrobe screen, so far only what other screens ask of it: the select button's tap and the early purchase
/// that the locked-until-level dialog asks for, both on the wardrobe's element on preview. Browsing and dressing
/// come with the wardrobe's work.
/// </summary>
public sealed class DressUpSoba : Component
{
    public const int ClickSound = 0, BoughtSound = 5, RefusedSound = 9, ChosenSound = 11, NewLookSound = 67;

    /// <summary>The outfit group of the pet's look: boys' (category 3) or girls' (category 5).</summary>
    public static bool outfitBoys { get => GameState.Current.OutfitBoys; set => GameState.Current.OutfitBoys = value; }
    public static bool outfitGirls { get => GameState.Current.OutfitGirls; set => GameState.Current.OutfitGirls = value; }

    // ---- set in the scene ----

    public DressCharacter? logicScript;

    /// <summary>The two price texts of the locked-until-level dialog.</summary>
    public TextRenderer? SkupljaCenaTxt, SkupljaCenaTxt2;

    /// <summary>Carries the screen router, which is asked by operation name.</summary>
    public IScreenRouter? ControlFlow;

    /// <summary>Carries the balance keeper.</summary>
    public GameObject? ControlCoins;

    public KontrolaZvuka? soundScript;

    /// <summary>The select button: put to use, buy, or offer the early purchase of a locked element.</summary>
    public void ClickedSelectedButton()
    {
        if (logicScript is not { } m) return;
        int c = m.currentCategoryIndex;
        int e = m.getCurrentElementIndex(c);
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
        if (zatvoriDijalog) ControlFlow.Call(r => r.UgasiSveDijaloge());
    }

    private static void PutInUse(DressCharacter m, int c, int e)
    {
        m.SetActiveProp(c, e);
        m.SetActiveDataForCategory(c);
        Konstante.promenioOutFit = true;
    }

    private void Zvuk(int zvuk) => soundScript?.PustiZvuk(zvuk);

}
