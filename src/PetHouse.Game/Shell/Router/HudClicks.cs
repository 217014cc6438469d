using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Shell.Router;

/// <summary>
/// The house's HUD buttons until the rooms take their own taps: a tap (released on the button pressed) stops the
/// sounds, clicks and asks the router for the button's screen. In a main room outside the tutorial the Back key
/// sends an advertisement away, or else, with no dialog open, asks for the quit dialog.
/// </summary>
public sealed class HudClicks : Component
{
    public const int ClickSound = 0;

    public Camera? HudCamera;
    public KontrolaProtokaKrozEkrane? kontrolaProtoka;
    public KontrolaZvuka? kojiZvuk;

    /// <summary>What each button asks of the router, by the button's name.</summary>
    public Dictionary<string, Action<KontrolaProtokaKrozEkrane>> akcije = new();

    private Klik? _klik;

    /// <summary>The HUD's own buttons and what they open.</summary>
    public static IEnumerable<(string Dugme, Action<KontrolaProtokaKrozEkrane> Akcija)> HudButtons()
    {
        yield return ("DnevnaSobaDugme", r => r.UpaliSobuDnevnu());
        yield return ("KuhinjaSobaDugme", r => r.UpaliSobuKuhinju());
        yield return ("KupatiloSobaDugme", r => r.UpaliSobuKupatilo());
        yield return ("SpavacaSobaDugme", r => r.UpaliSobuSpavacu());
        yield return ("SettingsDugme", r => r.UpaliSettings());
        yield return ("MiniGamesDugme", r => r.UpaliMiniGames());
        yield return ("DressUpDugme", r => r.UpaliDressUpSobu());
        yield return ("LevelDugme", r => r.UpaliLevelInfo());
    }

    protected override void OnUpdate()
    {
        if (kontrolaProtoka is not { IsAlive: true } router) return;
        // The living room handles its own taps and Back key.
        if (router.hudEkrani?.sobe2D.Count > RoomIndex.Dnevna && router.hudEkrani.sobe2D[RoomIndex.Dnevna] is { ActiveInHierarchy: true }) return;
        if (Input.GetKeyUp(Key.Back)) OnBackKey(router);

        _klik ??= new Klik(() => HudCamera);
        if (!_klik.Proveri(out string ime) || !akcije.TryGetValue(ime, out var action)) return;
        kojiZvuk?.ZaustaviSveZvuke();
        kojiZvuk?.PustiZvuk(ClickSound);
        action(router);
    }

    private static void OnBackKey(KontrolaProtokaKrozEkrane router)
    {
        bool inRoom = router.ZajednickoZaSobe is { ActiveInHierarchy: true };
        if (!inRoom || TutorijalGlavnaScena.tutorijalAktivan) return;
        if (Konstante.Chartboost) GameObject.Find(Komunikacija.ObjectName)?.SendMessage("SkloniChartboost");
        else if (!Konstante.dialogActive) router.UpaliQuitDijalog();
    }
}
