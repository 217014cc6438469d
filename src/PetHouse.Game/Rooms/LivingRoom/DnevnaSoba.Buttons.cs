using PetHouse.Engine.Animation;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
namespace PetHouse.Game.Rooms.LivingRoom;

// The HUD's buttons in the living room, and the options button's drop-down menu.
public sealed partial class DnevnaSoba
{
    public const string OptionsButton = "OptionsDugme", ScreenshotButton = "ScreenshotDugme";

    /// <summary>The drop-down's clips: unfolding (played backwards to fold) and folded.</summary>
    public const string ClipOptions = "optionsDugme", ClipOptionsIdle = "optionsDugmeIdle";

    /// <summary>
    /// A tap released on the button it was pressed on. Every name, also one of no button here, first quiets the
    /// room and clicks (the shutter for the screenshot); every name but the options button folds the menu.
    /// </summary>
    public void ClickOnButton(string ime)
    {
        zvuci?.ZaustaviSveZvuke();
        zvuci?.PustiZvuk(ime == ScreenshotButton ? SnapshotSound : ClickSound);
        if (ime != OptionsButton) CloseOptions();
        var router = kontrolaProtoka;

        switch (ime)
        {
            case "KuhinjaSobaDugme":
                if (TutorijalGlavnaScena.tutorijalAktivan)
                {
                    router?.UgasiSveBubblove();
                    TutorijalGlavnaScena.tutorijalGlavnaSkripta?.PresaoUKuhinjuTutorijal();
                }
                router?.UpaliSobuKuhinju();
                break;
            case "KupatiloSobaDugme": router?.UpaliSobuKupatilo(); break;
            case "SpavacaSobaDugme": router?.UpaliSobuSpavacu(); break;
            case "SalonDugme": router?.SalonSoba(); break;
            case "LevelDugme": router?.UpaliLevelInfo(); break;
            case ScreenshotButton:
                if (screenShootKontroler == null) Log.Info("DnevnaSoba: no screenshot taker for " + ime);
                else screenShootKontroler.SendMessage("Slikaj");
                break;
            case "SlikanjeKameromDugme":
                if (Konstante.blokirajSlusanjeZbogVidea) Log.Info("Zabranjenon pokretanje kamere");
                else router?.UpaliSlikanjeKameromSobu();
                break;
            case "CoinsHolderDugme":
                Event("ShopZaCoinsIzDnevneSobe");
                router?.UpaliShopZaCoins();
                break;
            case "DijamantHolderDugme":
                Event("ShopZaDijamanteIzDnevneSobe");
                router?.UpaliShopZaDijamante();
                break;
            case "ShopCoinsDugme":
                Event("PremiumShopIzDnevneSobe");
                router?.UpaliShopZaPremium();
                break;
            case "SettingsDugme": router?.UpaliSettings(); break;
            case "MiniGamesDugme": router?.UpaliMiniGames(); break;
            case "DressUpDugme": router?.UpaliDressUpSobu(); break;
            case "DecorDugme": router?.UpaliDecorSobuDnevnu(); break;
            case "WatchVideosDugme": animacije?.UgasiSlushanje(); break;
            case "RecordVideosDugme":
                animacije?.UgasiSlushanje();
                animacije?.PustiIdle("everyPlayRecord");
                break;
            case "MisijeDugme": router?.UpaliMisijeEkran(); break;
            case "IgranjeDugme": Play(); break;
            case "HodanjeDugme": break;
            case "LetenjeDugme":
                if (poceoHodanje || poceoIgranje) break;
                ResetujPozicuju();
                animacije?.NadujeSe();
                break;
            case OptionsButton:
                if (spusteneOptions) CloseOptionsButton();
                else OpenOptions();
                break;
            case "DnevnaNagradaDugme": router?.UpaliDnevneNagradeEkran(); break;
            case "SnimanjeDugme":
                CloseOptions();
                GameObject.Find(Komunikacija.ObjectName)?.SendMessage("PozoviSnimanje");
                break;
        }
    }

    // The play button starts the pet playing and stops it again; not while it walks.
    private void Play()
    {
        if (poceoHodanje) return;
        ResetujPozicuju();
        if (poceoIgranje)
        {
            poceoIgranje = false;
            animacije?.ZavrsioHodanjeAnim();
            zvuci?.ZaustaviJedanZvuk(PlaySound);
        }
        else
        {
            poceoIgranje = true;
            animacije?.IgranjeAnim();
        }
    }

    private static void Event(string ime) => GameObject.Find(Komunikacija.ObjectName)?.SendMessage("LogujFlurryDogadjaj", ime);

    // ---- the options menu ----

    /// <summary>The drop-down's animation: on the first child of the first child of the options button.</summary>
    private LegacyAnimation? DropdownMenu =>
        OptionsDugme is { } dugme && dugme.Transform.ChildCount > 0 && dugme.Transform.GetChild(0) is { ChildCount: > 0 } first
            ? first.GetChild(0).GameObject.GetComponent<LegacyAnimation>()
            : null;

    private void OpenOptions()
    {
        ShowOptionsButton();
        if (DropdownMenu is { } menu && menu[ClipOptions] is { } clip)
        {
            clip.Speed = 1f;
            clip.Time = 0f;
            menu.Play(ClipOptions);
        }
        spusteneOptions = true;
    }

    private void CloseOptionsButton()
    {
        ShowOptionsButton();
        if (DropdownMenu is { } menu && menu[ClipOptions] is { } clip)
        {
            menu.Stop();
            clip.Speed = -1f;
            clip.Time = clip.Length;
            menu.Play(ClipOptions);
        }
        spusteneOptions = false;
    }

    /// <summary>Folds the menu at once, with no animation (every other button does, and so does showing the room).</summary>
    private void CloseOptions()
    {
        ShowOptionsButton();
        spusteneOptions = false;
        DropdownMenu?.Play(ClipOptionsIdle);
    }

    private void ShowOptionsButton()
    {
        OptionsDugme?.SetActive(true);
        OptionsDugme2?.SetActive(false);
    }
}
