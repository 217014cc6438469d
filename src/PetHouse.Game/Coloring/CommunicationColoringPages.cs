using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Coloring;

/// <summary>
/// The coloring book's own bridge: when its scene starts it tells the host bridge, keeps the screen awake and
/// turns to portrait; a watched video pays into the saved coin balance, which the house reads when it next starts.
/// </summary>
public sealed class CommunicationColoringPages : Component
{
    public const string ObjectName = "CommunicationColoringPages";

    /// <summary>The coloring book's dialogs, hidden when a video reward comes.</summary>
    public List<GameObject?> dijalozi = new();

    /// <summary>The coloring book's coin counters.</summary>
    public List<TextRenderer?> coinsTexts = new();

    /// <summary>The coloring book's mirror of the saved coin balance.</summary>
    public int brojKoina;

    protected override void OnStart()
    {
        var most = GameObject.Find(Komunikacija.ObjectName)?.GetComponent<Komunikacija>();
        if (most != null)
        {
            most.RazneFunkcije("UcitajReklameBojanka");
            most.UcitajReklameZbogOrjentacije("bojanka");
        }
        Screen.KeepAwake = true;
        Screen.Orientation = ScreenOrientation.Portrait;
        RefreshCoins();
    }

    /// <summary>The host's answer to a watched video: the dialogs go and the video's coins are saved at once.</summary>
    public void VideoWatchReaward(string answer)
    {
        foreach (var d in dijalozi)
            if (d is { IsAlive: true }) d.SetActive(false);
        DodajKoine(Konstante.dobitakVideo);
    }

    /// <summary>Adds coins to the saved balance (a missing one reads as 0) and shows it.</summary>
    public void DodajKoine(int koliko)
    {
        long balance = (long)SavedRange.Int(SaveKeys.Coins, 0, 0, Economy.Balances.CoinsKontroler.MaxCount) + koliko;
        PlayerPrefs.SetInt(SaveKeys.Coins, (int)Math.Clamp(balance, 0, Economy.Balances.CoinsKontroler.MaxCount));
        PlayerPrefs.Save();
        RefreshCoins();
    }

    private void RefreshCoins()
    {
        brojKoina = SavedRange.Int(SaveKeys.Coins, 0, 0, Economy.Balances.CoinsKontroler.MaxCount);
        string tekst = brojKoina.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var t in coinsTexts)
            if (t is { IsAlive: true }) t.Text = tekst;
    }
}
