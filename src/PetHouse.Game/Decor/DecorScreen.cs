using System.Globalization;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Decor;

/// <summary>
/// What the four room decor screens share so far: the select button's tap and the early purchase that the
/// locked-until-level dialog asks for, both on the manager's element on preview. The screens' browsing, colours
/// and badges come with the decor screens' work.
/// </summary>
public abstract class DecorScreen : Component
{
    public const int ClickSound = 0, BoughtSound = 5, RefusedSound = 9, ChosenSound = 11;

    // ---- set in the scene ----

    /// <summary>The two price texts of the locked-until-level dialog.</summary>
    public TextRenderer? SkupljaCenaTxt, SkupljaCenaTxt2;

    /// <summary>Carries the screen router, which is asked by operation name.</summary>
    public IScreenRouter? ControlFlow;

    /// <summary>Carries the balance keeper.</summary>
    public GameObject? ControlCoins;

    public KontrolaZvuka? soundScript;

    /// <summary>The room's decor manager.</summary>
    public abstract IDecorManager? Manager { get; }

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
        if (m.IsCurrentElementBuyable()) Buy(m, c, e, m.getCurrentElementPrice(), zatvoriDijalog: false);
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
        Buy(m, c, m.getCurrentElementIndex(c), m.getCurrentElementPrice(), zatvoriDijalog: true);
    }

    private void Buy(IDecorManager m, int c, int e, int price, bool zatvoriDijalog)
    {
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
        if (zatvoriDijalog) ControlFlow.Call(r => r.UgasiSveDijaloge());
    }

    private static void PutInUse(IDecorManager m, int c, int e)
    {
        m.SetActiveProp(c, e);
        m.SetActiveDataForCategory(c);
        Konstante.promenioDecorSobe = true;
    }

    private void Zvuk(int zvuk) => soundScript?.PustiZvuk(zvuk);

}
