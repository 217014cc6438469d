using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Settings;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Pet.Photos;

/// <summary>
/// The photo gallery (panel 7), opened after every photo on the photo just taken: the arrows browse every stored
/// photo (older to the left, newer to the right, both wrapping), the bin deletes the photo in view, and the save
/// button hands it to the host, which on a desktop keeps a copy in the player's pictures folder.
/// </summary>
public sealed class ShareSlikeEkran : Component
{
    public const string ObjectName = "ShareSlikeEkran";
    public const string LeftButton = "StrelicaLevoDugme", RightButton = "StrelicaDesnoDugme", CloseButton = "xDugmeShareSlike",
        DeleteButton = "DeleteDugme", ShareButton = "DefaultDugme";
    public const int ClickSound = 0, ArrowSound = 32;

    /// <summary>The mission of a share made while the pet wears the funny costume 7 (category 4).</summary>
    public const int CostumeMission = 40, CostumeCategory = 4, Costume = 7;

    /// <summary>The named host action that keeps a copy of a photo; it answers whether it could.</summary>
    public const string SaveCopyAction = "SacuvajKopijuSlike";

    public Camera? HudCamera;
    public KontrolaZvuka? kojiZvuk;
    public IScreenRouter? kontrolaProtoka;
    public DressCharacter? logicDressUp;
    public PhotoPicture? slika, slika2;
    public GameObject? StrelicaLevo, StrelicaDesno;
    public SettingsTexts.Labels labels = new();

    public int brojka;
    public bool prikazanPrimarni = true;
    public int trenutnoPrikazan;
    public string putanjaZaSerovanje = "";

    private Klik? _klik;
    private string _shownPrimary = "";

    protected override void OnCreated() => _klik = new Klik(() => HudCamera);

    /// <summary>The photo taker's hand-off: the new photo goes on the primary picture before the panel opens.</summary>
    public void PokaziNovu(string putanja, Texture2D photo)
    {
        slika?.Postavi(photo);
        _shownPrimary = putanja;
    }

    protected override void OnShown()
    {
        labels.WriteAll();
        GameObject.Find(Komunikacija.ObjectName)?.GetComponent<Komunikacija>()?.LogujFlurryDogadjaj("ScreenShotEkran");
        prikazanPrimarni = true;
        brojka = trenutnoPrikazan = PlayerPrefs.GetInt(SaveKeys.PhotoCounter, 0);
        // Normally the photo taker has just put the newest photo here; otherwise it is read now.
        if (_shownPrimary != PhotoFiles.PathOf(trenutnoPrikazan)) PromeniMaterijal(PhotoFiles.PathOf(trenutnoPrikazan), true);
        slika?.Postavi(true);
        slika2?.Postavi(false);
        int older = Previous(brojka - 1, -1);
        if (older >= 0) PromeniMaterijal(PhotoFiles.PathOf(older), false);
        Strelice(older >= 0);
    }

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back))
        {
            if (Konstante.Chartboost) GameObject.Find(Komunikacija.ObjectName)?.SendMessage(nameof(Komunikacija.SkloniChartboost), null, MessageReceiver.Optional);
            else kontrolaProtoka.Call(r => r.UpaliPrethodnuSobu());
            return;
        }
        if (_klik != null && _klik.Proveri(out string ime)) KlikNa2DObjekat(ime);
    }

    public void KlikNa2DObjekat(string imeObjekta)
    {
        switch (imeObjekta)
        {
            case LeftButton:
                kojiZvuk?.PustiZvuk(ArrowSound);
                PomeriLevo();
                break;
            case RightButton:
                kojiZvuk?.PustiZvuk(ArrowSound);
                PomeriDesno();
                break;
            case CloseButton:
                kojiZvuk?.PustiZvuk(ClickSound);
                kontrolaProtoka.Call(r => r.UpaliPrethodnuSobu());
                break;
            case DeleteButton:
                kojiZvuk?.PustiZvuk(ClickSound);
                PhotoFiles.Delete(trenutnoPrikazan);
                PomeriLevo();
                break;
            case ShareButton:
                kojiZvuk?.PustiZvuk(ClickSound);
                ProveriOutFitKombinaciju();
                StopRoutine(nameof(ShareSlikeStaroDefault));
                StartRoutine(ShareSlikeStaroDefault());
                break;
        }
    }

    // ---- browsing ----

    /// <summary>The next older photo, wrapping round to the newest; both arrows go when there is no other.</summary>
    public void PomeriLevo()
    {
        int k = Previous(trenutnoPrikazan - 1, -1);
        if (k < 0) k = Previous(brojka, trenutnoPrikazan);
        if (k >= 0) Pokazi(k, PhotoPicture.IdiLevo);
        else Strelice(false);
        ProveriKolikoSlikaIma();
    }

    /// <summary>The next newer photo, wrapping round to the oldest.</summary>
    public void PomeriDesno()
    {
        int k = Next(trenutnoPrikazan + 1, -1);
        if (k < 0) k = Next(0, trenutnoPrikazan);
        if (k >= 0) Pokazi(k, PhotoPicture.IdiDesno);
        else Strelice(false);
        ProveriKolikoSlikaIma();
    }

    private int Previous(int from, int skip)
    {
        for (int k = from; k >= 0; k--)
            if (k != skip && PhotoFiles.Exists(k)) return k;
        return -1;
    }

    private int Next(int from, int skip)
    {
        for (int k = Math.Max(0, from); k <= brojka; k++)
            if (k != skip && PhotoFiles.Exists(k)) return k;
        return -1;
    }

    private void Pokazi(int k, string trigger)
    {
        trenutnoPrikazan = k;
        PromeniMaterijal(PhotoFiles.PathOf(k), !prikazanPrimarni);
        prikazanPrimarni = !prikazanPrimarni;
        slika?.SetTrigger(trigger);
        slika2?.SetTrigger(trigger);
    }

    /// <summary>Loads a photo onto the primary or the secondary picture, in the photo's own shape.</summary>
    public void PromeniMaterijal(string putanjaNew, bool primarni)
    {
        var texture = PhotoFiles.Load(putanjaNew);
        var picture = primarni ? slika : slika2;
        picture?.Postavi(texture);
        if (primarni) _shownPrimary = texture != null ? putanjaNew : "";
        Log.Info("PromeniMaterijal : " + (picture?.Odnos ?? 0f));
    }

    /// <summary>With one photo left the arrows go; with none the panel closes.</summary>
    public void ProveriKolikoSlikaIma()
    {
        int newest = PlayerPrefs.GetInt(SaveKeys.PhotoCounter, 0);
        int count = 0;
        for (int k = newest; k >= 0 && count < 2; k--)
            if (PhotoFiles.Exists(k)) count++;
        if (count > 1) return;
        Strelice(false);
        if (count == 0) kontrolaProtoka.Call(r => r.UpaliPrethodnuSobu());
    }

    private void Strelice(bool shown)
    {
        StrelicaLevo?.SetActive(shown);
        StrelicaDesno?.SetActive(shown);
    }

    // ---- sharing ----

    public void ProveriOutFitKombinaciju()
    {
        if (logicDressUp != null && logicDressUp.getActiveElementIndex(CostumeCategory) == Costume)
            MissionReports.Report(CostumeMission, 1, CostumeMission);
    }

    private IEnumerator ShareSlikeStaroDefault()
    {
        putanjaZaSerovanje = PhotoFiles.PathOf(trenutnoPrikazan);
        yield return Wait.Seconds(0.5f);
        var bridge = GameObject.Find(Komunikacija.ObjectName);
        bridge?.SendMessage(nameof(Komunikacija.PodesiTekstZaShare), "sss", MessageReceiver.Optional);
        bridge?.SendMessage(nameof(Komunikacija.DefaultShareSlike), putanjaZaSerovanje, MessageReceiver.Optional);
        bool saved = File.Exists(putanjaZaSerovanje) && GameRuntime.Current.HostActivity.CallBool(SaveCopyAction, putanjaZaSerovanje);
        string text = XmlTexts.TextOrPlaceholder(XmlTexts.Interfejs, saved ? PhotoTexts.Saved : PhotoTexts.NotSaved);
        GameObject.Find(Komunikacija.ObjectName)?.GetComponent<Komunikacija>()?.Toastuj(text);
    }
}
