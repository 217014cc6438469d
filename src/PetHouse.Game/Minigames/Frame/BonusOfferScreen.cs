using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
namespace PetHouse.Game.Minigames.Frame;

/// <summary>
/// The pattern of the bonus-offer screens: one class per game sits on both its offer screen
/// (<see cref="daLiJeReviev"/> set) and its missed-bonus screen. Yes asks the host for a reward video; only the
/// host's watched-video answer to the game pays double. No (or Back) finishes the run with its plain pay, or now
/// and then first shows the missed-bonus screen. The screens themselves pay nothing.
/// </summary>
public abstract class BonusOfferScreen : Component
{
    /// <summary>Fewer coins than this never get the missed-bonus screen.</summary>
    public const int MissedBonusMinimum = 15;

    /// <summary>The missed-bonus screen comes only when the finished runs so far are a multiple of this.</summary>
    public const int MissedBonusEvery = 10;

    public bool daLiJeReviev;
    public TextRenderer? brojKoina;
    public GameObject? missingBonus;
    public TextRenderer? brojKoinaBonus;
    public Camera? HudCamera;
    public string rez2dKamera = "";
    public string pom = "";

    private Klik? _klik;
    private Klik Ray => _klik ??= new Klik(() => HudCamera) { IgnoreEmpty = true };

    /// <summary>The run's coins, written by the game just before it shows the offer screen.</summary>
    protected abstract int RunCoins { get; }

    /// <summary>The game's finishing operation, which pays the run once and shows its end panel.</summary>
    protected abstract void FinishRun();

    protected override void OnShown()
    {
        int n = RunCoins;
        if (daLiJeReviev)
        {
            if (brojKoina != null) brojKoina.Text = "+" + RunFrame.Number(n);
        }
        else if (brojKoinaBonus != null) brojKoinaBonus.Text = "+" + RunFrame.Number(2 * n);
    }

    /// <summary>Whether a decline finishes the run (otherwise it shows the missed-bonus screen).</summary>
    public bool DaLiJeKraj() =>
        !daLiJeReviev || RunCoins < MissedBonusMinimum || Konstante.brojacPartijaMiniGames % MissedBonusEvery != 0;

    public void KlikNa2DObjekat(string ime)
    {
        switch (ime)
        {
            case "NoDugme" or "XBonusDugme":
                Decline();
                break;
            case "YesDugme":
                // The screen stays up: a watched video is answered by the host, straight to the game's controller.
                RunFrame.ToBridge(RunFrame.PlayVideoMessage, RunFrame.VideoPlacement);
                break;
        }
    }

    private void Decline()
    {
        if (DaLiJeKraj())
        {
            FinishRun();
            return;
        }
        missingBonus?.SetActive(true);
        GameObject.SetActive(false);
    }

    public string RaycastFunct2DCamera(Vector2 point) => Ray.RaycastFunct2DCamera(point);

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back))
        {
            if (!Konstante.Chartboost) Decline();
            else RunFrame.ToBridge("SkloniChartboost");
            return;
        }
        if (Input.GetMouseButtonDown(0)) rez2dKamera = Ray.RaycastFunct2DCamera(Input.MousePosition);
        if (Ray.Proveri(out string ime) && ime.Contains("Dugme")) KlikNa2DObjekat(ime);
    }
}
