using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
namespace PetHouse.Game.Minigames.RedHands;

/// <summary>The play screen: its music and its pause button (refused while an exchange is under way).</summary>
public sealed class gameplayEkran : Component
{
    public kontrolaZvukaRedHands? holderZvuci;
    public kontrolerEkrana? ekrani;
    public Camera? kamera;
    public string rez = "", pom = "";

    private Klik? _klik;
    private Klik Ray => _klik ??= new Klik(() => kamera) { IgnoreEmpty = true };

    protected override void OnShown()
    {
        holderZvuci ??= GameObject.Find(kontrolaZvukaRedHands.ObjectName)?.GetComponent<kontrolaZvukaRedHands>();
        holderZvuci?.PustiLoop(kontrolaZvukaRedHands.Music);
    }

    /// <summary>Opens the pause, unless an exchange is being judged or reset (after the match it only stops the music).</summary>
    public void UpaliPauzu()
    {
        if (kontrolaRuku.blokirajPauzu) return;
        holderZvuci?.ZaustaviLoop(kontrolaZvukaRedHands.Music);
        if (!kontrolaRuku.KrajIgre) ekrani?.UpaliEkran2(kontrolerEkrana.Pause);
    }

    protected override void OnUpdate()
    {
        if (Konstante.Chartboost) return;
        if (Input.GetKeyUp(Key.Back) && GameObject.Find("PauzaEkran") == null)
        {
            UpaliPauzu();
            return;
        }
        if (Ray.Proveri(out string ime) && ime == "PauzaDugme")
        {
            holderZvuci?.PustiZvuk(kontrolaZvukaRedHands.Click);
            UpaliPauzu();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused) UpaliPauzu();
        else holderZvuci?.PustiLoop(kontrolaZvukaRedHands.Music);
    }
}
