/*
 * Handles the pause menu: each named button either switches screens through kontrolerEkrana, swaps
 * between the main and how-to pages, or leaves the run through RunFrame. Showing the screen pauses
 * the music after a short delay, and hiding it starts the music again.
 */
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Minigames.RedHands;

/// <summary>The pause screen: resume, restart, leave, how to play and the sound switch.</summary>
public sealed class pauseEkran : Component
{
    public kontrolaZvukaRedHands? holderZvuci;
    public kontrolerEkrana? ekrani;
    public GameObject? loader;
    public GameObject? mainPage, howToPage;
    public Camera? kamera;
    public string rez = "", pom = "";

    private Klik? _klik;
    private Klik Ray => _klik ??= new Klik(() => kamera) { IgnoreEmpty = true };

    protected override void OnShown()
    {
        // The how-to page may have been left open last time, so each showing begins on the main
        // page.
        mainPage?.SetActive(true);
        howToPage?.SetActive(false);
        // Drops a delayed pause left from an earlier showing, so that only one is pending.
        StopRoutine(nameof(PauzirajMuziku));
        StartRoutine(PauzirajMuziku());
    }

    private IEnumerator PauzirajMuziku()
    {
        yield return Wait.Seconds(0.1f);
        holderZvuci?.PuzirajLoop(kontrolaZvukaRedHands.Music);
    }

    /// <summary>
    /// PustiLoop resumes music that was paused and starts it if it was stopped; with the sound off
    /// it does nothing.
    /// </summary>
    protected override void OnHidden() => holderZvuci?.PustiLoop(kontrolaZvukaRedHands.Music);

    private void Resume() => ekrani?.UpaliEkran(kontrolerEkrana.Play);

    protected override void OnUpdate()
    {
        if (Konstante.Chartboost) return;
        if (Input.GetKeyUp(Key.Back))
        {
            // While the how-to page is open, Back belongs to that page's own handler, so the game
            // must not resume as well.
            if (howToPage is not { ActiveSelf: true }) Resume();
            return;
        }
        if (!Ray.Proveri(out string ime)) return;
        switch (ime)
        {
            case "ResumeDugme" or "ResumeDugme1":
                holderZvuci?.PustiZvuk(kontrolaZvukaRedHands.Click);
                Resume();
                break;
            case "RestartDugme":
                holderZvuci?.PustiZvuk(kontrolaZvukaRedHands.Click);
                // Must be set before the restart: kontrolerEkrana.OnStart reads it to skip the
                // start screen, then clears it.
                kontrolerEkrana.Resteratovano = true;
                RunFrame.Restart();
                break;
            case "ExitDugme":
                holderZvuci?.PustiZvuk(kontrolaZvukaRedHands.Click);
                RunFrame.Leave(loader);
                break;
            case "HowToDugme":
                holderZvuci?.PustiZvuk(kontrolaZvukaRedHands.Click);
                howToPage?.SetActive(true);
                mainPage?.SetActive(false);
                break;
            case "SoundOnOffDugme":
                // Handled before the click sound, because PustiZvuk checks RunFrame.SoundOn at the
                // moment it is called.
                MiniGamesSoundButton.soundButtonInstance?.GetComponent<MiniGamesSoundButton>()?.SoundButtonClicked();
                holderZvuci?.PustiZvuk(kontrolaZvukaRedHands.Click);
                break;
        }
    }
}
