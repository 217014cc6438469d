/*
 * Turns Space, Enter or a recognised tap into a call of Start, which plays the click and asks the
 * screen switcher for the play screen.
 */
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
namespace PetHouse.Game.Minigames.RedHands;

/// <summary>The start screen: a tap on anything on it starts the match.</summary>
public sealed class PocetniEkran : Component
{
    public Camera? hudKamera;
    public kontrolaZvukaRedHands? holderZvuci;
    public kontrolerEkrana? ekrani;
    public Komunikacija? kom;
    public string rez = "", pom = "";

    private Klik? _klik;
    private Klik Ray => _klik ??= new Klik(() => hudKamera) { IgnoreEmpty = true };

    private void Start()
    {
        holderZvuci?.PustiZvuk(kontrolaZvukaRedHands.Click);
        ekrani?.UpaliEkran1(kontrolerEkrana.Play);
    }

    protected override void OnUpdate()
    {
        if (Konstante.Chartboost) return;
        if (Input.GetKeyUp(Key.Back))
        {
            Log.Info("Izlazim iz Igre u glavnu scenu");
            return;
        }
        if (Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.Enter))
        {
            Start();
            return;
        }
        if (Input.GetMouseButtonDown(0)) Log.Info(Ray.RaycastFunct2DCamera(Input.MousePosition));
        // The name of the hit is thrown away, so the large background button that RedHandsBuilder
        // lays under the panel starts the match just as the play button does.
        if (Ray.Proveri(out _)) Start();
    }
}
