namespace PetHouse.Game.Minigames.Snake;

/// <summary>
/// The snake scene's own bridge: it keeps what the ended run was worth and passes a named call to the host. The
/// buzz of a turn and of the end are the phone's; the desktop has none.
/// </summary>
public sealed class KomunikacijaZmija : Component
{
    public const string ObjectName = "KomunikacijaZmija";

    /// <summary>Score, length and coins of the ended run, written by the snake when it dies.</summary>
    public int trenutanSkor, trenutnaDuzina, brojKoina;

    public void PozoviEclipse(string method, string argument)
    {
        Log.Info("zove eclipse iz Zmijice: " + method);
        GameRuntime.Current.HostActivity.Call(method, argument);
    }

    public void ProveriVideoReklame() => GameRuntime.Current.HostActivity.Call("ProveraVideoReklama", "aaaa");

    public void Vibriraj() { }

    public void VibrirajGameOver() { }
}
