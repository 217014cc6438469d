using PetHouse.Game.Shell;
namespace PetHouse.Game.Minigames.Jump;

/// <summary>
/// The switch platforms and their shared state: every landing on one moves the state 1, 2, 1, 0, 1, 2, ... and all
/// switch platforms slide to the place of the new state together. The state lasts the whole session.
/// </summary>
public sealed class HolderPrekidaciPlatforme : PlatformHolder
{
    public static int StanjePrekidaci { get => GameState.Current.JumpSwitchState; set => GameState.Current.JumpSwitchState = value; }

    public bool naGore = true;

    public override PlatformKind Kind => PlatformKind.Prekidac;

    public void PromeniStanje()
    {
        int s = StanjePrekidaci;
        if (naGore && s <= 1) s++;
        else if (naGore)
        {
            naGore = false;
            s = 1;
        }
        else if (s >= 1) s--;
        else
        {
            naGore = true;
            s = 1;
        }
        StanjePrekidaci = s;
        Log.Info("StanjePrekidaci: " + s);
    }
}
