using PetHouse.Engine.Input;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
namespace PetHouse.Game.Minigames.Spikes;

/// <summary>The play HUD's Back key: pause (or, under an advertisement, ask the bridge to close it).</summary>
public sealed class HUDSpikes : Component
{
    public GameObject? HUD;
    public GameObject? pauzaGame;

    protected override void OnUpdate()
    {
        if (!Input.GetKeyUp(Key.Back)) return;
        if (Konstante.Chartboost)
        {
            RunFrame.ToBridge("SkloniChartboost");
            return;
        }
        HUD?.SetActive(false);
        pauzaGame?.SetActive(true);
        Time.TimeScale = 0f;
    }
}
