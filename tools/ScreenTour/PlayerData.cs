using PetHouse.Engine.Core;
using PetHouse.Engine.Host;
using PetHouse.Engine.Hosting;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Rooms.Kitchen;
using PetHouse.Game.Shell.Prefs;

namespace PetHouse.Tools.ScreenTour;

/// <summary>The saved data the tour's returning player starts with, so that screens show a house in use.</summary>
public static class PlayerData
{
    /// <summary>
    /// Writes a returning player's store into <paramref name="folder"/>: past the intro and the tutorial, born a week
    /// ago, with coins and food, halfway into the daily rewards, who left the house <paramref name="daysAway"/> days ago.
    /// </summary>
    public static void Write(string folder, int daysAway = 0)
    {
        Directory.CreateDirectory(folder);
        var now = DateTime.UtcNow;
        using var host = new HeadlessHost(new HeadlessOptions
        {
            DataFolder = folder,
            Seed = 1,
            Host = new RecordingHostActivity(),
            StartTime = now.AddDays(-daysAway),
        });
        PlayerPrefs.SetString(SaveKeys.Language, "Engleski");
        PlayerPrefs.SetString(SaveKeys.IntroShown, "sss");
        PlayerPrefs.SetString(SaveKeys.FirstStart, "sad");
        PlayerPrefs.SetString(SaveKeys.HouseFirstEntry, "sss");
        StoredTime.WriteNow(SaveKeys.LeaveTime);
        PlayerPrefs.SetString(SaveKeys.LeftAsleep, "ne");
        PlayerPrefs.SetString(SaveKeys.BirthDate, now.AddDays(-7).ToString("d", System.Globalization.CultureInfo.CurrentCulture));
        PlayerPrefs.SetString(SaveKeys.PetName, "Biscuit");
        PlayerPrefs.SetInt(SaveKeys.Session, 2);
        PlayerPrefs.SetInt(SaveKeys.SoundOn, 1);
        PlayerPrefs.SetInt(SaveKeys.NotificationsOn, 1);
        PlayerPrefs.SetInt(SaveKeys.Level, 6);
        PlayerPrefs.SetInt(SaveKeys.LevelPoints, 12);
        PlayerPrefs.SetInt(SaveKeys.Coins, 1250);
        PlayerPrefs.SetInt(SaveKeys.Diamonds, 40);
        PlayerPrefs.SetInt(SaveKeys.EnergyKitchen, 45);
        PlayerPrefs.SetFloat(SaveKeys.EnergyBedroom, 60f);
        // Some of every kind of food in the fridge, so the kitchen has something to serve.
        for (int category = 0; category < Foods.Categories; category++)
            Foods.WriteStock(category, Enumerable.Range(0, Foods.PerCategory).Select(i => i % 3 == 0 ? 2 : 0).ToArray());
        // Two days of the daily calendar claimed, the third on offer since yesterday: the panel shows all three looks.
        PlayerPrefs.SetString(SaveKeys.RewardFirstTime, KontrolaDnevnihNagrada.Da);
        foreach (int day in new[] { -1, 0, 1 }) PlayerPrefs.SetString(SaveKeys.Indexed(SaveKeys.RewardCollected, day), KontrolaDnevnihNagrada.Da);
        PlayerPrefs.SetInt(SaveKeys.RewardDay, 1);
        PlayerPrefs.SetString(SaveKeys.RewardTime, StoredTime.Encode(DateTime.UtcNow.AddHours(-30)));
        PlayerPrefs.Save();
    }
}
