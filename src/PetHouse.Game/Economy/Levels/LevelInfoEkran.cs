using PetHouse.Engine.Animation;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Economy.Levels;

/// <summary>
/// The level info panel (panel 3), opened from the HUD's level badge: the pet's name, which the player may type
/// anew, and its birthday. The close button and the Back key always close it, even when the router leaves it
/// on the screen (it then pops up again and takes taps).
/// </summary>
public sealed class LevelInfoEkran : Component
{
    public const string DefaultName = "Pindro";
    public const string DefaultDate = "14.11.2016.";
    public const int LongestName = 13;
    public const int BirthdayText = 277;

    public const string CloseButton = "xDugmeLevelInfo";
    public const string NameButton = "IzaberiImeDugme";
    public const string OpenFlag = "openDijalog";

    public const int ClickSound = 0, OpeningSound = 14, ClosingSound = 15;

    // ---- set in the scene ----

    public Camera? HudCamera;

    /// <summary>The screen router; asked by operation name.</summary>
    public IScreenRouter? kontrolaProtoka;

    public KontrolaZvuka? kojiZvuk;
    public xmlParser? xmlParser;
    public Animator? animator;

    /// <summary>The closing clip; the close waits half its length.</summary>
    public AnimationClip? clip;

    public TextRenderer? ime_karaktera_tekst, ime_karaktera_tekst_iza;
    public TextRenderer? textRodjenjePande, textRodjenjePandeIza;

    /// <summary>Shown, blinking after the name, while the keyboard is open for it (may be absent).</summary>
    public GameObject? kursor;

    /// <summary>Shows the current level after <see cref="levelMark"/> (may be absent).</summary>
    public TextRenderer? levelText;
    public string levelMark = "";

    // ---- state ----

    /// <summary>The birthday label.</summary>
    public string date = "";

    /// <summary>The keyboard open for the name, if any.</summary>
    public OnScreenKeyboard? keyboard;

    public bool blokirajKlik;

    private Klik? _klik;

    protected override void OnCreated() => _klik = new Klik(() => HudCamera);

    protected override void OnShown()
    {
        kojiZvuk?.PustiZvuk(OpeningSound);
        blokirajKlik = false;
        Otvoren(true);
        ShowName(PlayerPrefs.GetString(SaveKeys.PetName, DefaultName));
        date = xmlParser != null ? xmlParser.VratiMiTekst(BirthdayText) : XmlTexts.TextOrPlaceholder(XmlTexts.Interfejs, BirthdayText);
        PodesiTekstRodjenjeLjubimca();
        if (levelText != null) levelText.Text = levelMark + " " + Konstante.level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        kursor?.SetActive(false);
    }

    protected override void OnHidden()
    {
        if (PlayerPrefs.GetString(SaveKeys.PetName, DefaultName).Length == 0) PlayerPrefs.SetString(SaveKeys.PetName, DefaultName);
        UgasiTastaturu();
    }

    protected override void OnUpdate()
    {
        if (_klik != null && _klik.Proveri(out string ime) && !blokirajKlik) Klik(ime);

        if (OnScreenKeyboard.isSupported && keyboard != null && keyboard.Read())
        {
            // A name of 1 to 13 letters is taken at once; an empty or longer one leaves the last one taken.
            if (OnScreenKeyboard.Letters(keyboard.text) is >= 1 and <= LongestName)
            {
                ShowName(keyboard.text);
                PlayerPrefs.SetString(SaveKeys.PetName, keyboard.text);
            }
            if (!keyboard.active) kursor?.SetActive(false);
        }
        if (kursor != null && kursor.ActiveSelf) Blink(kursor);

        if (!Input.GetKeyUp(Key.Back)) return;
        if (Konstante.Chartboost) GameObject.Find(Komunikacija.ObjectName)?.SendMessage("SkloniChartboost");
        else if (IsActiveAndEnabled) StartRoutine(zatvoriDijalog());
    }

    private void Klik(string ime)
    {
        if (ime == CloseButton)
        {
            kojiZvuk?.PustiZvuk(ClickSound);
            StartRoutine(zatvoriDijalog());
            kojiZvuk?.PustiZvuk(ClosingSound);
        }
        else if (ime == NameButton)
        {
            kojiZvuk?.PustiZvuk(ClickSound);
            if (OnScreenKeyboard.isSupported) UpaliTastaturu();
        }
    }

    /// <summary>Opens the keyboard on the current name.</summary>
    public void UpaliTastaturu()
    {
        keyboard?.Close();
        keyboard = OnScreenKeyboard.Open(PlayerPrefs.GetString(SaveKeys.PetName, DefaultName));
        kursor?.SetActive(true);
    }

    public void UgasiTastaturu()
    {
        keyboard?.Close();
        kursor?.SetActive(false);
    }

    public void PodesiTekstRodjenjeLjubimca()
    {
        string tekst = date + ": " + PlayerPrefs.GetString(SaveKeys.BirthDate, DefaultDate);
        if (textRodjenjePande != null) textRodjenjePande.Text = tekst;
        if (textRodjenjePandeIza != null) textRodjenjePandeIza.Text = tekst;
    }

    /// <summary>Shrinks the panel away and goes back to the room.</summary>
    public IEnumerator zatvoriDijalog()
    {
        if (blokirajKlik) yield break;
        blokirajKlik = true;
        UgasiTastaturu();
        Otvoren(false);
        // The panel's animator runs on real time, and so does the wait for it.
        yield return Wait.RealSeconds((clip?.Length ?? 0f) / 2f);
        kontrolaProtoka.Call(r => r.UpaliPrethodnuSobu());
        if (!GameObject.ActiveInHierarchy) yield break;
        // Still here: the router kept it. It comes back and takes taps, so the close can be tried again.
        blokirajKlik = false;
        if (animator != null && animator.IsAlive) animator.Rebind();
        Otvoren(true);
    }

    // The caret stands after the name's last letter and blinks twice a second.
    private void Blink(GameObject k)
    {
        if (ime_karaktera_tekst != null)
        {
            var frame = ime_karaktera_tekst.Bounds;
            var spot = ime_karaktera_tekst.Transform.Position;
            k.Transform.Position = new Vector3(frame.Max.X + 0.06f, spot.Y, spot.Z);
        }
        if (k.GetComponent<Renderer>() is { } r) r.Enabled = Time.UnscaledElapsed % 1f < 0.5f;
    }

    private void ShowName(string ime)
    {
        if (ime_karaktera_tekst != null) ime_karaktera_tekst.Text = ime;
        if (ime_karaktera_tekst_iza != null) ime_karaktera_tekst_iza.Text = ime;
    }

    private void Otvoren(bool open)
    {
        if (animator != null && animator.IsAlive && animator.HasParameter(OpenFlag)) animator.SetBool(OpenFlag, open);
    }

}
