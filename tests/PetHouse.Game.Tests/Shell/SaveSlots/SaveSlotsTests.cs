/*
 * Plays through saving and loading as a player would, by tapping named buttons in a headless
 * house. The path runs from the settings to the save or load screen, then to a slot's row and, for
 * a filled slot, to a yes. Results are read from three places that must agree: PlayerPrefs for the
 * listing and the current game, slot files in the house's folder, and the active scene. Tap lets
 * half a second pass after each touch, so the next step finds the screen that the last one opened.
 */
using System.Globalization;
using PetHouse.Engine.Host;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.SaveSlots;
using PetHouse.Game.Tests.Rooms.LivingRoom;
namespace PetHouse.Game.Tests.Shell.SaveSlots;

/// <summary>The real house, headless: progress saved into slots from the settings, changed, and loaded back.</summary>
public class SaveSlotsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every case has its own house, which
    /// Dispose closes.
    /// </summary>
    private readonly LivingRoomScene _house = new();

    public void Dispose() => _house.Dispose();

    /// <summary>
    /// Slots count from 1, like the rows: Dugme1 belongs to slot1.json.
    /// </summary>
    private string SlotFile(int n) => Path.Combine(_house.Folder, SlotFiles.FolderName, $"slot{n}.json");

    [Fact]
    public void A_saved_slot_loads_back_its_game_and_keeps_the_slots_saved_after_it()
    {
        // A free slot's row is named EmptyDugme plus its number. Once saved it becomes Dugme1, and
        // EmptyDugme2 is offered below it.
        SaveInto("EmptyDugme1");
        Assert.True(Visible("SuccsefulSave"));
        Assert.Equal(1, PlayerPrefs.GetInt(SaveKeys.SavedSlots));
        Assert.Equal("999999", PlayerPrefs.GetString(SaveKeys.Indexed(SaveKeys.SlotCoins, 1)));
        Tap("OKDugme");

        // The game moves on and a second slot is saved; then slot 1 is loaded.
        PlayerPrefs.SetInt(SaveKeys.Coins, 12);
        // Both the pref and its static mirror are set, so slot 2 gets 12 whichever of them the
        // save reads.
        PetHouse.Game.Shell.Konstante.brojKoina = 12;
        Tap("EmptyDugme2");
        Tap("OKDugme");
        // Closes the save screen, as the load button is reached from the settings.
        Tap("xAboutDugme");
        Tap("LoadDugme");
        Tap("Dugme1");
        Assert.True(Visible(AreYouSureToLoad.ObjectName));
        Assert.Equal(12, PlayerPrefs.GetInt(SaveKeys.Coins)); // nothing changes before the yes
        Tap("YesDugme");
        _house.Host.StepSeconds(1);

        Assert.Equal(999999, PlayerPrefs.GetInt(SaveKeys.Coins));
        // Slot 1 was saved before slot 2 existed. Putting back its values wholesale would also put
        // back the old slot list, so the count of 2 and slot 2's "12" show that the listing is
        // kept out of the restore.
        Assert.Equal(2, PlayerPrefs.GetInt(SaveKeys.SavedSlots));
        Assert.Equal("12", PlayerPrefs.GetString(SaveKeys.Indexed(SaveKeys.SlotCoins, 2)));
        Assert.Equal(0, _house.Runtime.Scenes.Active.BuildIndex);
        Assert.Equal(0, _house.Runtime.ErrorCount);
    }

    [Fact]
    public void A_write_that_fails_shows_the_error_and_leaves_the_earlier_slot_whole()
    {
        SaveInto("EmptyDugme1");
        Tap("OKDugme");
        string before = File.ReadAllText(SlotFile(1));
        // Something stands where the temporary copy must go, so the next write of slot 1 cannot be made.
        Directory.CreateDirectory(SlotFile(1) + ".tmp");
        // The balance now differs from the one in the slot, so a write that got through would
        // change the file's text.
        PlayerPrefs.SetInt(SaveKeys.Coins, 12);

        // The row is a filled one, so it asks before overwriting. The yes is needed to reach the
        // write at all.
        Tap("Dugme1");
        Tap("YesDugme");

        Assert.True(Visible("ErrorSavingGame"));
        Assert.False(Visible("SuccsefulSave"));
        Assert.Equal(before, File.ReadAllText(SlotFile(1)));
        Assert.Equal(1, PlayerPrefs.GetInt(SaveKeys.SavedSlots));
    }

    [Fact]
    public void A_first_save_that_fails_lists_no_slot()
    {
        // A plain file under the folder's name keeps the folder from being made. The count must
        // then stay 0, or the screens would list a slot with no file behind it.
        File.WriteAllText(Path.Combine(_house.Folder, SlotFiles.FolderName), "a file where the slots' folder should be");
        SaveInto("EmptyDugme1");
        Assert.True(Visible("ErrorSavingGame"));
        Assert.Equal(0, PlayerPrefs.GetInt(SaveKeys.SavedSlots));
    }

    /// <summary>
    /// The cases are JSON cut off in the middle, a version 9 file with well-formed values, and a
    /// version 1 file with a text where a number belongs.
    /// </summary>
    public static TheoryData<string> DamagedSlots => new()
    {
        "{ half a file",
        """{ "version": 9, "values": { "brojKoina": { "int": 5 } } }""",
        """{ "version": 1, "values": { "brojKoina": { "int": "five" } } }""",
    };

    [Theory]
    [MemberData(nameof(DamagedSlots))]
    public void A_damaged_or_newer_slot_is_refused_with_a_notice_and_the_game_is_kept(string content)
    {
        SaveInto("EmptyDugme1");
        Tap("OKDugme");
        // A real save comes first so that the slot is listed and can be tapped. Just the file's
        // content is then replaced.
        File.WriteAllText(SlotFile(1), content);
        PlayerPrefs.SetInt(SaveKeys.Coins, 12);
        Tap("xAboutDugme");
        Tap("LoadDugme");
        Tap("Dugme1");
        Tap("YesDugme");
        _house.Host.StepSeconds(1);

        Assert.Equal(12, PlayerPrefs.GetInt(SaveKeys.Coins));
        // A load that succeeds ends in scene 0. Staying in scene 2 shows that the refusal came
        // before any restart.
        Assert.Equal(2, _house.Runtime.Scenes.Active.BuildIndex);
        var toasts = ((RecordingHostActivity)_house.Host.Host).Calls.Where(c => c.Method == SaveNotice.ToastMethod).ToList();
        Assert.Single(toasts);
        Assert.Contains(_house.Lines.Lines, l => l.Message.Contains("slot 1 cannot be loaded"));
    }

    // Filled slots → the rows each screen shows, and whether it scrolls (the window holds five rows).
    public static TheoryData<int, string[], bool, string[], bool> Layouts => new()
    {
        { 0, new[] { "EmptyDugme1" }, false, Array.Empty<string>(), false },
        { 4, new[] { "Dugme1", "Dugme4", "EmptyDugme5" }, false, new[] { "Dugme1", "Dugme4" }, false },
        { 5, new[] { "Dugme1", "Dugme5" }, true, new[] { "Dugme1", "Dugme5" }, false },
        { 6, new[] { "Dugme1", "Dugme5" }, true, new[] { "Dugme1", "Dugme5" }, true },
        { 10, new[] { "Dugme1", "Dugme5" }, true, new[] { "Dugme1", "Dugme5" }, true },
    };

    /// <summary>
    /// The save screen has one row more than there are filled slots, for the next free one. Four
    /// filled make five rows, which fit, and five make six, which scroll. The load screen has no
    /// free row, so it starts to scroll at six.
    /// </summary>
    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_screens_show_the_filled_slots_and_scroll_only_when_rows_overflow(int filled, string[] saveRows, bool saveScrolls,
        string[] loadRows, bool loadScrolls)
    {
        // Setting the count is enough to fill the list: rows are drawn from prefs, and no slot
        // files are written here.
        PlayerPrefs.SetInt(SaveKeys.SavedSlots, filled);
        PlayerPrefs.SetString(SaveKeys.Indexed(SaveKeys.SlotLevel, 1), "7");
        Tap("SettingsDugme");
        Tap("SaveDugme");
        foreach (string row in saveRows) Assert.True(Visible(row), row);
        // Only the next free slot is offered. With 4 filled, EmptyDugme5 shows and EmptyDugme6
        // must not.
        Assert.False(Visible("EmptyDugme" + (filled + 2)));
        if (filled == 10) Assert.False(Visible("EmptyDugme10"));
        // blokirajSlajder blocks the scrolling, so it is the opposite of the expected flag.
        Assert.Equal(!saveScrolls, Screen<SaveGameEkran>().blokirajSlajder);
        if (filled > 0) Assert.Equal("7", _house.Get("Dugme1").GetComponentsInChildren<PetHouse.Engine.Rendering.TextRenderer>()
            .Single(t => t.Name == "Level").Text);

        Tap("xAboutDugme");
        if (filled == 0)
        {
            // With nothing saved the settings offer no load button, so there is no load screen to
            // check.
            Assert.False(Visible("LoadDugme"));
            return;
        }
        Tap("LoadDugme");
        foreach (string row in loadRows) Assert.True(Visible(row), row);
        Assert.Equal(!loadScrolls, Screen<LoadGameEkran>().blokirajSlajder);
    }

    [Fact]
    public void A_press_held_longer_than_a_tap_on_a_slot_opens_nothing()
    {
        PlayerPrefs.SetInt(SaveKeys.SavedSlots, 1);
        Tap("SettingsDugme");
        Tap("SaveDugme");
        // The position is taken before the press and the release happens at the same spot, so the
        // 0.2 seconds of holding are all that sets this apart from a tap. The wait after it gives
        // a dialog time to open.
        var at = _house.Host.ScreenPositionOf("Dugme1")!.Value;
        Assert.True(_house.Host.Press("Dugme1"));
        _house.Host.StepSeconds(0.2);
        _house.Host.ReleaseAt(at);
        _house.Host.StepSeconds(0.3);
        Assert.False(Visible(OverWriteDijalog.ObjectName));
    }

    [Theory]
    [InlineData(1, "st, ")]
    [InlineData(2, "nd, ")]
    [InlineData(3, "rd, ")]
    [InlineData(4, "th, ")]
    [InlineData(11, "st, ")] // the last digit alone decides, as saved slots already read
    [InlineData(12, "nd, ")]
    [InlineData(20, "th, ")]
    [InlineData(23, "rd, ")]
    public void The_time_of_saving_names_the_month_and_a_day_suffix_by_its_last_digit(int day, string suffix)
    {
        // The invariant culture gives the English month name whatever the machine's language. The
        // day is not padded but the time is, so day 11 reads "March 11st, 2026 @ 09:05:00".
        string text = SaveTime.VratiFormatiranoVreme(new DateTime(2026, 3, day, 9, 5, 0), CultureInfo.InvariantCulture);
        Assert.Equal($"March {day}{suffix}2026 @ 09:05:00", text);
    }

    private void SaveInto(string row)
    {
        Tap("SettingsDugme");
        Tap("SaveDugme");
        Tap(row);
    }

    /// <summary>
    /// Finds the screen by its class name, so the object in the scene must be named exactly like
    /// its component.
    /// </summary>
    private T Screen<T>() where T : Component => _house.Get(typeof(T).Name).GetComponent<T>()!;

    private void Tap(string name)
    {
        // Fails at once with the button's name, rather than later at a check that would not say
        // which step went wrong.
        Assert.True(_house.Host.Tap(name), name + " is not on the screen");
        _house.Host.StepSeconds(0.5);
    }

    private bool Visible(string name)
    {
        // GameObject.Find is static and searches the current runtime, so this house's runtime has
        // to be made current first.
        _house.Runtime.MakeCurrent();
        return GameObject.Find(name) != null;
    }
}
