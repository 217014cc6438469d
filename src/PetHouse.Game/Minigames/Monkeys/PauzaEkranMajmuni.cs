/*
 * Holds the game while the pause screen is up. OnShown sets the shared pauza flag and quiets
 * music, alarm and shake; UgasiPauzu clears the flag, brings back what still applies and shows the
 * play screen through the switcher. Each frame OnUpdate handles the Back key first, then maps the
 * clicked object's name to an action.
 */
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Minigames.Monkeys;

/// <summary>The monkeys game's pause screen: resume, restart, leave, how to play and the sound switch.</summary>
public sealed class PauzaEkranMajmuni : Component
{
    public Camera? HudCamera;
    public kontrolaEkrana? upaliEkran;
    public kontrolaZvukaMajmuni? zvuci;
    public GameObject? shakeEfekat;
    public GameObject? Loader;
    public GameObject? mainPage, howToPage;
    public string rez2dKamera = "", pom = "";

    private Klik? _klik;
    private Klik Ray => _klik ??= new Klik(() => HudCamera) { IgnoreEmpty = true };

    protected override void OnShown()
    {
        shakeEfekat?.SetActive(false);
        zvuci?.PuzirajLoop(kontrolaZvukaMajmuni.Music);
        zvuci?.ZaustaviZvuk(kontrolaZvukaMajmuni.Alarm);
        kontrolaMajmuni.pauza = true;
        // The how-to may have been open when the screen was last up, so each showing starts again
        // from the main page.
        mainPage?.SetActive(true);
        howToPage?.SetActive(false);
    }

    public void UgasiPauzu()
    {
        kontrolaMajmuni.pauza = false;
        if (RunFrame.SoundOn) zvuci?.PustiLoop(kontrolaZvukaMajmuni.Music);
        // A bomb loaded before the pause is still loaded after it, so its alarm and the shake
        // below come back only in that case.
        if (kontrolaMajmuni.aktivnaBomba) zvuci?.PustiZvuk(kontrolaZvukaMajmuni.Alarm);
        upaliEkran?.UpaliEkran(kontrolaEkrana.Play);
        if (kontrolaMajmuni.aktivnaBomba) shakeEfekat?.SetActive(true);
    }

    protected override void OnUpdate()
    {
        // Back resumes play, except while the how-to page is open, where it does nothing. The
        // return keeps a click from being handled in the same frame.
        if (Input.GetKeyUp(Key.Back))
        {
            if (Konstante.Chartboost) RunFrame.Bridge?.SkloniChartboost();
            else if (howToPage is not { ActiveSelf: true }) UgasiPauzu();
            return;
        }
        if (Konstante.Chartboost || !Ray.Proveri(out string ime)) return;
        switch (ime)
        {
            case "ExitDugme":
                zvuci?.PustiZvuk(kontrolaZvukaMajmuni.Click);
                RunFrame.Leave(Loader);
                break;
            case "ResumeDugme" or "ResumeDugme1":
                zvuci?.PustiZvuk(kontrolaZvukaMajmuni.Click);
                UgasiPauzu();
                break;
            case "RestartDugme":
                zvuci?.PustiZvuk(kontrolaZvukaMajmuni.Click);
                // The flag lives in MonkeysState and outlasts the reload; kontrolaEkrana.OnStart
                // reads it, clears it and goes straight to play without the start screen.
                kontrolaMajmuni.restart = true;
                RunFrame.Restart();
                break;
            case "HowToDugme":
                zvuci?.PustiZvuk(kontrolaZvukaMajmuni.Click);
                howToPage?.SetActive(true);
                mainPage?.SetActive(false);
                break;
            case "SoundOnOffDugme":
                MiniGamesSoundButton.soundButtonInstance?.GetComponent<MiniGamesSoundButton>()?.SoundButtonClicked();
                zvuci?.PustiZvuk(kontrolaZvukaMajmuni.Click);
                break;
        }
    }
}
