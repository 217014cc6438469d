/*
 * Shows the how-to page, plays the music on opening, and hands control back to povratak when Back
 * or the close button is used.
 */
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
namespace PetHouse.Game.Minigames.RedHands;

/// <summary>The how-to page, reached from the pause menu: its close button (or Back) returns to the page it came from.</summary>
public sealed class TutorijalEkranRedHands : Component
{
    public Camera? HudCamera;
    public kontrolaZvukaRedHands? pustiZvuk;
    public GameObject? povratak;
    public string rez2dKamera = "", pom = "";

    private Klik? _klik;
    private Klik Ray => _klik ??= new Klik(() => HudCamera) { IgnoreEmpty = true };
    private int _shownFrame;

    protected override void OnShown()
    {
        // Remembered so that the click or key press that opened the page cannot also close it in
        // the same frame.
        _shownFrame = Time.FrameCount;
        pustiZvuk?.PustiLoop(kontrolaZvukaRedHands.Music);
    }

    private void Close()
    {
        povratak?.SetActive(true);
        GameObject.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back))
        {
            // While Konstante.Chartboost is set, Back goes to the bridge and the page stays open.
            if (Konstante.Chartboost) RunFrame.Bridge?.SkloniChartboost();
            else if (Time.FrameCount != _shownFrame) Close();
            return;
        }
        if (Konstante.Chartboost || Time.FrameCount == _shownFrame || !Ray.Proveri(out string ime)) return;
        // A hit on any named object makes the sound, but only the close button leaves.
        pustiZvuk?.PustiZvuk(kontrolaZvukaRedHands.HowToClick);
        if (ime == "xDugmeTutEkran") Close();
    }
}
