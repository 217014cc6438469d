using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Economy.Shops;

/// <summary>
/// What the three shops share: taps through a long ray (the shops' buttons stand far in front), the music loop,
/// the tabs between the shops, and the way out, which goes back to wherever the shop was opened from (the
/// coloring book, the food shop, the sleep timer or the room).
/// </summary>
public abstract class ShopScreen : Component
{
    public const int ClickSound = 0, MusicSound = 71;
    public const float RayReach = 100f;
    public const string CoinsTab = "CoinsDugme", DiamondsTab = "DiamondsDugme", ChestsTab = "PremiumDugme";

    public Camera? HudCamera;
    public KontrolaZvuka? kojiZvuk;
    public IScreenRouter? kontrolaProtoka;
    public CoinsKontroler? kontrolaNovcica;

    /// <summary>The name under the finger at the press.</summary>
    public string rez2dKamera = "";

    private Klik? _klik;

    /// <summary>This shop's own tab, which does nothing here.</summary>
    protected abstract string OwnTab { get; }

    protected override void OnCreated() => _klik = new Klik(() => HudCamera, RayReach);

    protected override void OnShown() => kojiZvuk?.PustiLoop(MusicSound);

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back))
        {
            OnBack();
            return;
        }
        if (_klik == null) return;
        if (_klik.Proveri(out string name))
        {
            kojiZvuk?.PustiZvuk(ClickSound);
            Tap(name);
        }
        rez2dKamera = _klik.PressedName;
    }

    /// <summary>A tap by name, after the click sound.</summary>
    public virtual void Tap(string name)
    {
        if (name == OwnTab) return;
        switch (name)
        {
            case CoinsTab: kontrolaProtoka.Call(r => r.UpaliShopZaCoins()); break;
            case DiamondsTab: kontrolaProtoka.Call(r => r.UpaliShopZaDijamante()); break;
            case ChestsTab: kontrolaProtoka.Call(r => r.UpaliShopZaPremium()); break;
        }
    }

    /// <summary>Back: an advertisement is sent away first; otherwise the shop's own way back.</summary>
    protected virtual void OnBack()
    {
        if (Konstante.Chartboost)
        {
            GameObject.Find(Komunikacija.ObjectName)?.SendMessage(nameof(Komunikacija.SkloniChartboost));
            return;
        }
        if (ReturnElsewhere(false)) return;
        if (!Konstante.dialogActive) BackToRoom();
    }

    /// <summary>The close button: the music stops and the player goes back where the shop was opened from.</summary>
    protected void Leave()
    {
        if (ReturnElsewhere(true)) return;
        BackToRoom();
    }

    protected virtual void BackToRoom()
    {
        StopMusic();
        kontrolaProtoka.Call(r => r.UpaliPrethodnuSobu());
    }

    // Opened from the coloring book, the food shop or the sleep timer: back there.
    private bool ReturnElsewhere(bool closeButton)
    {
        if (Konstante.upaliShopIzBojanke)
        {
            StopMusic();
            Konstante.upaliShopIzBojanke = false;
            kontrolaProtoka.Call(r => r.UpaliBojanku());
            return true;
        }
        if (Konstante.shopIzFrizidera)
        {
            StopMusic();
            Konstante.shopIzFrizidera = false;
            kontrolaProtoka.Call(r => r.UpaliFrizider(PanelIndex.FoodShop));
            return true;
        }
        if (Konstante.vratiMeNaDijalogSpavanja)
        {
            StopMusic();
            kontrolaProtoka.Call(r => r.UpaliPrethodnuSobu());
            Konstante.vratiMeNaDijalogSpavanja = false;
            if (Konstante.brojDijamanata < Konstante.brojDijamanataZaBudjenje)
                kontrolaProtoka.Call(r => r.UpaliSleepTajmerDijalogBezDijamanta());
            else
            {
                if (closeButton) BeforeNormalSleepDialog();
                kontrolaProtoka.Call(r => r.UpaliSleepTajmerDijalogNormal());
            }
            return true;
        }
        return false;
    }

    /// <summary>The close button is about to reopen the normal sleep-timer dialog.</summary>
    protected virtual void BeforeNormalSleepDialog() { }

    protected void StopMusic() => kojiZvuk?.ZaustaviJedanZvuk(MusicSound);
}
