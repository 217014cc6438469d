using System.Globalization;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Ui.Settings;

/// <summary>
/// The language screen (full-screen panel 8): the 26 languages by their own names. A tap stores the language at
/// once and writes this screen's texts again in it; every screen opened later reads it. Back returns to the
/// settings, close to the room.
/// </summary>
public sealed class JezikEkran : Component
{
    public const string ObjectName = "JezikEkran";
    public const string FlagPrefix = "JezikDugme";
    public const int ClickSound = 0, CloseSound = 15;

    public Camera? HudCamera;
    public KontrolaZvuka? kojiZvuk;
    public IScreenRouter? kontrolaProtoka;

    /// <summary>The language buttons, in language order (button i is "JezikDugme" followed by i).</summary>
    public List<SpriteRenderer?> zastaveDrzava = new();

    public Transform? Obelezivac;

    /// <summary>Where the marker sits from the chosen button's centre (world units): on its left end, clear of the name.</summary>
    public Vector2 markerOffset;
    public Color Providna = Color.White, Neprovidna = Color.White;

    /// <summary>The language shown as chosen ("" until the screen first opens).</summary>
    public string prethodniJezik = "";

    public bool blokirajKlik;

    public SettingsTexts.Labels labels = new();

    private Klik? _klik;

    protected override void OnCreated() => _klik = new Klik(() => HudCamera);

    protected override void OnShown()
    {
        blokirajKlik = false;
        labels.WriteAll();
        ProveriJezik();
    }

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back))
        {
            if (Konstante.Chartboost) GameObject.Find(Komunikacija.ObjectName)?.SendMessage(nameof(Komunikacija.SkloniChartboost));
            else BackUSettings();
            return;
        }
        if (_klik != null && _klik.Proveri(out string ime)) KlikNa2DObjekat(ime);
    }

    /// <summary>Marks the stored language; a stored value that is no language marks none.</summary>
    public void ProveriJezik()
    {
        string stored = PlayerPrefs.GetString(SaveKeys.Language, Languages.Engleski);
        int i = Array.LastIndexOf(Languages.ImenaLok, stored);
        if (i >= 0) prethodniJezik = Languages.ImenaLok[i];
        Mark(i);
    }

    public void PromeniJezik(int i)
    {
        Mark(i);
        PlayerPrefs.SetString(SaveKeys.Language, Languages.ImenaLok[i]);
        Log.Info("Menja jezik na: " + Languages.ImenaLok[i]);
        labels.WriteAll();
    }

    public void KlikNa2DObjekat(string ime)
    {
        if (blokirajKlik) return;
        if (ime.StartsWith(FlagPrefix, StringComparison.Ordinal))
        {
            if (!int.TryParse(ime.AsSpan(FlagPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int i) ||
                i >= Languages.ImenaLok.Length) return;
            kojiZvuk?.PustiZvuk(ClickSound);
            Log.Info("Prethodni Jezik je " + prethodniJezik);
            Log.Info("Kliknuti Jezik je " + Languages.ImenaLok[i]);
            if (Languages.ImenaLok[i] == prethodniJezik) return;
            prethodniJezik = Languages.ImenaLok[i];
            PromeniJezik(i);
        }
        else if (ime == "xDugmeJezikEkran")
        {
            kojiZvuk?.PustiZvuk(ClickSound);
            IzlazIzEkrana();
        }
        else if (ime == "backDugmeJezikEkran")
        {
            kojiZvuk?.PustiZvuk(ClickSound);
            BackUSettings();
        }
    }

    private void BackUSettings()
    {
        if (blokirajKlik) return;
        blokirajKlik = true;
        Konstante.vracaIzJezikEkrana = true;
        kontrolaProtoka.Call(r => r.UpaliSettings());
    }

    private void IzlazIzEkrana()
    {
        if (blokirajKlik) return;
        blokirajKlik = true;
        kojiZvuk?.PustiZvuk(CloseSound);
        kontrolaProtoka.Call(r => r.UpaliPrethodnuSobu());
    }

    private void Mark(int chosen)
    {
        for (int k = 0; k < zastaveDrzava.Count; k++)
            if (zastaveDrzava[k] is { } flag) flag.Color = k == chosen ? Neprovidna : Providna;
        if (chosen >= 0 && chosen < zastaveDrzava.Count && zastaveDrzava[chosen] is { } selected && Obelezivac != null)
        {
            Obelezivac.GameObject.SetActive(true);
            var at = selected.Transform.Position;
            Obelezivac.Position = new Vector3(at.X + markerOffset.X, at.Y + markerOffset.Y, Obelezivac.Position.Z);
        }
    }
}
