using PetHouse.Engine.Animation;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
namespace PetHouse.Game.Rooms.LivingRoom;

// The HUD's buttons in the living room, and the options button's drop-down menu.
public sealed partial class DnevnaSoba
{
    public const string DugmeOptions = "OptionsDugme", DugmeScreenshot = "ScreenshotDugme";

    /// <summary>The drop-down's clips: unfolding (played backwards to fold) and folded.</summary>
    public const string KlipOptions = "optionsDugme", KlipOptionsIdle = "optionsDugmeIdle";

    /// <summary>
    /// A tap released on the button it was pressed on. Every name, also one of no button here, first quiets the
    /// room and clicks (the shutter for the screenshot); every name but the options button folds the menu.
    /// </summary>
    public void KlikNaDugme(string ime)
    {
        zvuci?.ZaustaviSveZvuke();
        zvuci?.PustiZvuk(ime == DugmeScreenshot ? ZvukSlikanja : ZvukKlika);
        if (ime != DugmeOptions) ZatvoriOptions();
        var ruter = kontrolaProtoka;

        switch (ime)
        {
            case "KuhinjaSobaDugme":
                if (TutorijalGlavnaScena.tutorijalAktivan)
                {
                    ruter?.UgasiSveBubblove();
                    TutorijalGlavnaScena.tutorijalGlavnaSkripta?.PresaoUKuhinjuTutorijal();
                }
                ruter?.UpaliSobuKuhinju();
                break;
            case "KupatiloSobaDugme": ruter?.UpaliSobuKupatilo(); break;
            case "SpavacaSobaDugme": ruter?.UpaliSobuSpavacu(); break;
            case "SalonDugme": ruter?.SalonSoba(); break;
            case "LevelDugme": ruter?.UpaliLevelInfo(); break;
            case DugmeScreenshot:
                if (screenShootKontroler == null) Log.Info("DnevnaSoba: no screenshot taker for " + ime);
                else screenShootKontroler.SendMessage("Slikaj");
                break;
            case "SlikanjeKameromDugme":
                if (Konstante.blokirajSlusanjeZbogVidea) Log.Info("Zabranjenon pokretanje kamere");
                else ruter?.UpaliSlikanjeKameromSobu();
                break;
            case "CoinsHolderDugme":
                Dogadjaj("ShopZaCoinsIzDnevneSobe");
                ruter?.UpaliShopZaCoins();
                break;
            case "DijamantHolderDugme":
                Dogadjaj("ShopZaDijamanteIzDnevneSobe");
                ruter?.UpaliShopZaDijamante();
                break;
            case "ShopCoinsDugme":
                Dogadjaj("PremiumShopIzDnevneSobe");
                ruter?.UpaliShopZaPremium();
                break;
            case "SettingsDugme": ruter?.UpaliSettings(); break;
            case "MiniGamesDugme": ruter?.UpaliMiniGames(); break;
            case "DressUpDugme": ruter?.UpaliDressUpSobu(); break;
            case "DecorDugme": ruter?.UpaliDecorSobuDnevnu(); break;
            case "WatchVideosDugme": animacije?.UgasiSlushanje(); break;
            case "RecordVideosDugme":
                animacije?.UgasiSlushanje();
                animacije?.PustiIdle("everyPlayRecord");
                break;
            case "MisijeDugme": ruter?.UpaliMisijeEkran(); break;
            case "IgranjeDugme": Igranje(); break;
            case "HodanjeDugme": break;
            case "LetenjeDugme":
                if (poceoHodanje || poceoIgranje) break;
                ResetujPozicuju();
                animacije?.NadujeSe();
                break;
            case DugmeOptions:
                if (spusteneOptions) ZatvoriOptionsDugmetom();
                else OtvoriOptions();
                break;
            case "DnevnaNagradaDugme": ruter?.UpaliDnevneNagradeEkran(); break;
            case "SnimanjeDugme":
                ZatvoriOptions();
                GameObject.Find(Komunikacija.ObjectName)?.SendMessage("PozoviSnimanje");
                break;
        }
    }

    // The play button starts the pet playing and stops it again; not while it walks.
    private void Igranje()
    {
        if (poceoHodanje) return;
        ResetujPozicuju();
        if (poceoIgranje)
        {
            poceoIgranje = false;
            animacije?.ZavrsioHodanjeAnim();
            zvuci?.ZaustaviJedanZvuk(ZvukIgranja);
        }
        else
        {
            poceoIgranje = true;
            animacije?.IgranjeAnim();
        }
    }

    private static void Dogadjaj(string ime) => GameObject.Find(Komunikacija.ObjectName)?.SendMessage("LogujFlurryDogadjaj", ime);

    // ---- the options menu ----

    /// <summary>The drop-down's animation: on the first child of the first child of the options button.</summary>
    private LegacyAnimation? PadajuciMeni =>
        OptionsDugme is { } dugme && dugme.Transform.ChildCount > 0 && dugme.Transform.GetChild(0) is { ChildCount: > 0 } prvo
            ? prvo.GetChild(0).GameObject.GetComponent<LegacyAnimation>()
            : null;

    private void OtvoriOptions()
    {
        PrikaziOptionsDugme();
        if (PadajuciMeni is { } meni && meni[KlipOptions] is { } klip)
        {
            klip.Speed = 1f;
            klip.Time = 0f;
            meni.Play(KlipOptions);
        }
        spusteneOptions = true;
    }

    private void ZatvoriOptionsDugmetom()
    {
        PrikaziOptionsDugme();
        if (PadajuciMeni is { } meni && meni[KlipOptions] is { } klip)
        {
            meni.Stop();
            klip.Speed = -1f;
            klip.Time = klip.Length;
            meni.Play(KlipOptions);
        }
        spusteneOptions = false;
    }

    /// <summary>Folds the menu at once, with no animation (every other button does, and so does showing the room).</summary>
    private void ZatvoriOptions()
    {
        PrikaziOptionsDugme();
        spusteneOptions = false;
        PadajuciMeni?.Play(KlipOptionsIdle);
    }

    private void PrikaziOptionsDugme()
    {
        OptionsDugme?.SetActive(true);
        OptionsDugme2?.SetActive(false);
    }
}
