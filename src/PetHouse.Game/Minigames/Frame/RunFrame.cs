using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Economy.Missions;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Minigames.Frame;

/// <summary>
/// What every arcade run does the same way: its word to the bridge, its sound at the start, its pay into the
/// house's coin balance and its mission reports. The games call these; none of them keeps state.
/// </summary>
public static class RunFrame
{
    public const string VideoPlacement = "minigames";
    public const string CheckVideoMessage = "ProveriVideoReklame";
    public const string PlayVideoMessage = "PustiVideoReklame";
    public const string SoundKey = SaveKeys.SoundOn;

    /// <summary>Sends a message by name to the bridge object; skipped when there is none.</summary>
    public static void ToBridge(string message, object? argument = null)
    {
        if (GameObject.Find(Komunikacija.ObjectName) is { } bridge) bridge.SendMessage(message, argument);
    }

    /// <summary>The bridge's own component, or null when the scene has no bridge.</summary>
    public static Komunikacija? Bridge => GameObject.Find(Komunikacija.ObjectName)?.GetComponent<Komunikacija>();

    /// <summary>Asks whether a reward video could be shown (the answer, if any, comes as <see cref="Konstante.imaVideoReklame"/>).</summary>
    public static void CheckVideo() => ToBridge(CheckVideoMessage, VideoPlacement);

    /// <summary>The offer screens open only with a video to show and coins to double.</summary>
    public static bool OfferBonus(int coins) => Konstante.imaVideoReklame && coins >= 1;

    /// <summary>Sound from "MuzikaOn" (a missing key is on): the master volume and the mirror flag. True when on.</summary>
    public static bool ApplySound()
    {
        int on = PlayerPrefs.GetInt(SoundKey, 1);
        SoundSwitch.Apply(on);
        return on == 1;
    }

    public static bool SoundOn => PlayerPrefs.GetInt(SoundKey, 1) == 1;

    /// <summary>
    /// Adds a run's coins to the house's balance as the house reads it (a missing key is its default, not 0) and
    /// keeps it within the house's cap, so a game can never write a balance the house would not accept.
    /// Returns the new balance.
    /// </summary>
    public static int PayCoins(int coins)
    {
        long current = PlayerPrefs.GetInt(SaveKeys.Coins, CoinsKontroler.DefaultCount);
        current = Math.Clamp(current, 0, CoinsKontroler.MaxCount);
        int total = (int)Math.Clamp(current + Math.Max(0, coins), 0, CoinsKontroler.MaxCount);
        PlayerPrefs.SetInt(SaveKeys.Coins, total);
        PlayerPrefs.Save();
        Konstante.brojKoina = total;
        return total;
    }

    /// <summary>A mission report; skipped when the mission counter is not in the game.</summary>
    public static void Mission(int mission, int amount, int task) =>
        GameObject.Find(AchCounter.ObjectName)?.GetComponent<PetHouse.Game.Pet.Needs.IMissionReporter>()?.IspunjenZadatak(mission, amount, task);

    /// <summary>The running scene's name, which ends the end screen's analytics and advertisement texts.</summary>
    public static string SceneName => GameRuntime.Current.Scenes.Active.Name;

    /// <summary>Starts the current scene again (time runs again first, so the new run is not frozen).</summary>
    public static void Restart()
    {
        Time.TimeScale = 1f;
        GameRuntime.Current.Scenes.Load(GameRuntime.Current.Scenes.Active.BuildIndex);
    }

    /// <summary>Shows the loader overlay, which leaves for the house.</summary>
    public static void Leave(GameObject? loader)
    {
        Time.TimeScale = 1f;
        if (loader == null)
        {
            Log.Error("the game has no loader overlay to leave by");
            return;
        }
        loader.SetActive(true);
    }

    /// <summary>Text of an integer as the end screen reads it back: plain decimal digits.</summary>
    public static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
