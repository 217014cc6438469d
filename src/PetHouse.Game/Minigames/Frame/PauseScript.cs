using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Minigames.Frame;


/// <summary>
/// The pause menu of the arcade games: Resume, Restart, Exit, How to play and the sound switch. The game pauses
/// by stopping time and showing this menu; Resume undoes it. The Back key resumes; it never leaves from here.
/// </summary>
public sealed class PauseScript : Component
{
    public AudioSource? KlikZvuk;
    public string rez = "";
    public GameObject? HUD;
    public GameObject? sveMaster;
    public GameObject? sveMasterTut;
    public GameObject? loader;
    public AudioSource? pozZvuk;
    public string pom = "";

    /// <summary>The camera of the click ray.</summary>
    public Camera? HudCamera;

    private Klik? _klik;
    private Klik Ray => _klik ??= new Klik(() => HudCamera) { IgnoreEmpty = true };

    protected override void OnShown()
    {
        if (pozZvuk != null && pozZvuk.IsPlaying) pozZvuk.Pause();
    }

    protected override void OnHidden()
    {
        if (pozZvuk == null || !RunFrame.SoundOn) return;
        if (pozZvuk.IsPaused) pozZvuk.Resume();
        else if (!pozZvuk.IsPlaying) pozZvuk.Play();
    }

    /// <summary>Undoes the game's pause: time runs, the HUD is back, the menu goes.</summary>
    public void Nastavi()
    {
        Time.TimeScale = 1f;
        HUD?.SetActive(true);
        GameObject.SetActive(false);
    }

    public string RaycastFunct(Vector2 point) => Ray.RaycastFunct2DCamera(point);

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back))
        {
            if (!Konstante.Chartboost) Nastavi();
            else RunFrame.ToBridge("SkloniChartboost");
            return;
        }
        if (Input.GetMouseButtonDown(0)) rez = Ray.RaycastFunct2DCamera(Input.MousePosition);
        if (!Ray.Proveri(out string ime)) return;
        switch (ime)
        {
            case "RestartDugme":
                KlikZvuk?.Play();
                RunFrame.Restart();
                break;
            case "ExitDugme":
                KlikZvuk?.Play();
                RunFrame.Leave(loader);
                break;
            case "ResumeDugme" or "ResumeDugme1":
                KlikZvuk?.Play();
                Nastavi();
                break;
            case "HowToDugme":
                KlikZvuk?.Play();
                sveMasterTut?.SetActive(true);
                sveMaster?.SetActive(false);
                break;
            case "SoundOnOffDugme":
                MiniGamesSoundButton.soundButtonInstance?.GetComponent<MiniGamesSoundButton>()?.SoundButtonClicked();
                KlikZvuk?.Play();
                break;
        }
    }
}
