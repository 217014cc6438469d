/*
 * Drives the settings screens by tapping buttons in a headless living room and checks the saved
 * values, the running flags and what is on screen. Tests usually start with OpenSettings, and Tap
 * gives the game half a second after each press so that the next check sees the result. A switch
 * takes effect in two places, at the tap and again when the panel opens and reads the saved value,
 * and the tests cover both. One theory walks the ways in and out of the screens from a table.
 */
using PetHouse.Engine.Host;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Rooms.LivingRoom;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Settings;
namespace PetHouse.Game.Tests.Ui.Settings;

/// <summary>The real house, headless: the settings panel's switches, the language screen, how to play and the credits.</summary>
public class SettingsTests : IDisposable
{
    private readonly LivingRoomScene _kuca = new();

    public void Dispose() => _kuca.Dispose();

    [Fact]
    public void The_sound_switch_saves_and_mutes_at_once_and_turns_back_on()
    {
        OpenSettings();
        Assert.True(Visible("ZvuciDugmeOn"));

        Tap("ZvuciDugme");
        // A switch is saved as 1 for on and 2 for off. The fallback is 1, so reading 2 proves that
        // the tap stored something.
        Assert.Equal(2, PlayerPrefs.GetInt(SaveKeys.SoundOn, 1));
        Assert.False(Konstante.muzika);
        Assert.Equal(0f, PetHouse.Engine.Audio.AudioOut.MasterVolume);
        Assert.True(Visible("ZvuciDugmeOff"));
        Assert.False(Visible("ZvuciDugmeOn"));

        Tap("ZvuciDugme");
        Assert.Equal(1, PlayerPrefs.GetInt(SaveKeys.SoundOn, 1));
        Assert.True(Konstante.muzika);
        Assert.Equal(1f, PetHouse.Engine.Audio.AudioOut.MasterVolume);
    }

    [Fact]
    public void Reminders_switched_off_are_saved_and_cancelled_at_the_next_opening()
    {
        _kuca.Runtime.MakeCurrent();
        // The cancelling is counted at the host, and this object is added when the scene has none,
        // before the panel opens.
        if (GameObject.Find(Komunikacija.ObjectName) == null) new GameObject(Komunikacija.ObjectName).AddComponent<Komunikacija>();
        OpenSettings();
        Tap("NotifDugme");
        Assert.Equal(2, PlayerPrefs.GetInt(SaveKeys.NotificationsOn, 1));
        Assert.False(Konstante.notifDozvojene);
        Assert.True(Visible("NotifDugmeOff"));
        // Switching off cancels nothing at once (the room's own passes may cancel too: count from here).
        Tap("xSettingsDugme");
        // The count starts after the panel is closed, so the next opening must account for exactly
        // one more cancel.
        int before = Cancels();
        OpenSettings();
        Assert.Equal(before + 1, Cancels());
        Assert.False(Konstante.notifDozvojene);
        Assert.True(Visible("NotifDugmeOff"));

        // The flag was off after reopening, so this tap turns reminders on again: saved as 1, with
        // the flag following.
        Tap("NotifDugme");
        Assert.Equal(1, PlayerPrefs.GetInt(SaveKeys.NotificationsOn, 1));
        Assert.True(Konstante.notifDozvojene);
    }

    [Fact]
    public void A_switch_changed_elsewhere_shows_when_the_panel_opens()
    {
        _kuca.Runtime.MakeCurrent();
        // Written straight to the saved values, past the switch. The flag and the picture can be
        // right only if the panel reads the saved value on opening.
        PlayerPrefs.SetInt(SaveKeys.SoundOn, 2);
        OpenSettings();
        Assert.False(Konstante.muzika);
        Assert.True(Visible("ZvuciDugmeOff"));
    }

    [Fact]
    public void A_language_chosen_is_stored_and_every_screen_opened_afterwards_speaks_it()
    {
        OpenSettings();
        Assert.Equal("English", Text("imeJezika"));
        Tap("JezikDugme");
        Assert.True(Visible(JezikEkran.ObjectName));

        // The number in the button's name is the language's place in the list: 0 is English, 1
        // Francuski and 6 Arapski in these tests.
        Tap("JezikDugme1");
        Assert.Equal("Francuski", PlayerPrefs.GetString(SaveKeys.Language, ""));
        // The language screen's own title changes at once.
        Assert.Equal("Choisis une langue", _kuca.Get(JezikEkran.ObjectName).GetComponentsInChildren<TextRenderer>()
            .Single(t => t.GameObject.Name == "NaslovTekst").Text);
        Assert.True(_kuca.Lines.Contains("Menja jezik na: Francuski"));

        Tap("backDugmeJezikEkran");
        Assert.True(Visible(SettingsEkran.ObjectName));
        Assert.Equal("Français", Text("imeJezika"));
        // The first check ties the label to its entry in the text table; the second pins the
        // French word, so a table still answering in English would not pass.
        Assert.Equal(XmlTexts.Tekst(XmlTexts.Interfejs, SettingsTexts.Sound), Text("ZvuciDugmeTekst"));
        Assert.Equal("Son", Text("ZvuciDugmeTekst"));

        Tap("HowToDugme");
        Assert.Equal("Comment jouer", _kuca.Get(HowToEkran.ObjectName).GetComponentsInChildren<TextRenderer>()
            .Single(t => t.GameObject.Name == "NaslovTekst").Text);
    }

    [Fact]
    public void Tapping_the_chosen_language_again_changes_nothing_and_a_stored_stranger_marks_none()
    {
        _kuca.Runtime.MakeCurrent();
        // A saved language that the game does not know shows as English in the panel, yet the
        // language screen marks no flag, not even the English one.
        PlayerPrefs.SetString(SaveKeys.Language, "Klingonski");
        OpenSettings();
        Assert.Equal("English", Text("imeJezika"));
        Tap("JezikDugme");
        var ekran = _kuca.Get(JezikEkran.ObjectName).GetComponent<JezikEkran>()!;
        Assert.All(ekran.zastaveDrzava, f => Assert.Equal(SettingsBuilder.Faded, f!.Color));

        Tap("JezikDugme6");
        Assert.Equal(Languages.Arapski, PlayerPrefs.GetString(SaveKeys.Language, ""));
        // The flag at index 6 belongs to JezikDugme6, so choosing it brings that flag from faded
        // to full colour.
        Assert.Equal(SettingsBuilder.Full, ekran.zastaveDrzava[6]!.Color);
        // A change writes one line to the log, so an equal count after the second tap means that
        // nothing was changed again.
        int changes = _kuca.Lines.Lines.Count(l => l.Message.Contains("Menja jezik na:"));
        Tap("JezikDugme6");
        Assert.Equal(changes, _kuca.Lines.Lines.Count(l => l.Message.Contains("Menja jezik na:")));
    }

    [Fact]
    public void In_arabic_the_rows_read_from_the_right_and_back_in_english_from_the_left()
    {
        OpenSettings();
        Tap("JezikDugme");
        Tap("JezikDugme6");
        Tap("backDugmeJezikEkran");
        // X grows to the right. In Arabic the switch stands left of its label and the credits
        // button left of how to play; English has both pairs the other way round.
        Assert.True(X("ZvuciDugme") < X("ZvuciDugmeTekst"));
        Assert.True(X("CreditsDugme") < X("HowToDugme"));

        // The second change is made in the same house, so the rows have to be moved back and not
        // just mirrored once.
        Tap("JezikDugme");
        Tap("JezikDugme0");
        Tap("backDugmeJezikEkran");
        Assert.True(X("ZvuciDugme") > X("ZvuciDugmeTekst"));
        Assert.True(X("CreditsDugme") > X("HowToDugme"));
    }

    private float X(string name) => _kuca.Get(name).Transform.Position.X;

    // How each screen is reached from the room, how it is left, and where that leads.
    public static TheoryData<string[], string?, string> Ways => new()
    {
        { new[] { "SettingsDugme" }, "xSettingsDugme", "DnevnaSobaHUD" },
        { new[] { "SettingsDugme" }, null, "DnevnaSobaHUD" },
        { new[] { "KuhinjaSobaDugme", "SettingsDugme" }, "xSettingsDugme", "KuhinjaSoba3D" },
        { new[] { "KuhinjaSobaDugme", "SettingsDugme", "JezikDugme" }, "xDugmeJezikEkran", "KuhinjaSoba3D" },
        { new[] { "SettingsDugme", "JezikDugme" }, "backDugmeJezikEkran", SettingsEkran.ObjectName },
        { new[] { "SettingsDugme", "JezikDugme" }, null, SettingsEkran.ObjectName },
        { new[] { "SettingsDugme", "JezikDugme" }, "xDugmeJezikEkran", "DnevnaSobaHUD" },
        { new[] { "SettingsDugme", "HowToDugme" }, "xDugmeHowToPlay", SettingsEkran.ObjectName },
        { new[] { "SettingsDugme", "HowToDugme" }, null, SettingsEkran.ObjectName },
        { new[] { "SettingsDugme", "CreditsDugme" }, "xDugmeCredits", SettingsEkran.ObjectName },
        { new[] { "SettingsDugme", "CreditsDugme" }, null, SettingsEkran.ObjectName },
        { new[] { "SettingsDugme", "LegalAndSupportDugme" }, "backDugmeLegalAndSupport", SettingsEkran.ObjectName },
        { new[] { "SettingsDugme", "LegalAndSupportDugme" }, null, SettingsEkran.ObjectName },
        { new[] { "SettingsDugme", "LegalAndSupportDugme" }, "xDugmeLegalAndSupport", "DnevnaSobaHUD" },
        { new[] { "SettingsDugme", "SaveDugme" }, "xAboutDugme", SettingsEkran.ObjectName },
        { new[] { "SettingsDugme", "SaveDugme" }, null, SettingsEkran.ObjectName },
    };

    /// <summary>A null way out is the Back key.</summary>
    [Theory]
    [MemberData(nameof(Ways))]
    public void Each_screen_is_left_by_its_button_or_the_back_key(string[] path, string? exit, string lands)
    {
        // The buttons are tapped in order from the living room, so a path that begins with
        // KuhinjaSobaDugme opens settings from the kitchen and should land there.
        foreach (string button in path) Tap(button);
        // The name is taken before leaving, because afterwards the screen can no longer be found.
        string screen = OpenScreen();
        if (exit != null) Tap(exit);
        else
        {
            _kuca.Host.Key(Key.Back);
            _kuca.Host.StepSeconds(0.5);
        }
        Assert.False(Visible(screen));
        Assert.True(Visible(lands));
        // Back must be used up by the screen it closes; if it also reached the room, the quit
        // dialog would show.
        Assert.False(Visible("QuitDiajalog"));
    }

    /// <summary>
    /// Settings is asked about last, so a screen opened from it is the one named even if both are
    /// active. With none open it throws, which stops a row whose path led nowhere.
    /// </summary>
    private string OpenScreen()
    {
        foreach (string name in new[] { JezikEkran.ObjectName, HowToEkran.ObjectName, CreditsEkran.ObjectName, LegalAndSuppport.ObjectName,
                     PetHouse.Game.Shell.SaveSlots.SaveGameEkran.ObjectName, SettingsEkran.ObjectName })
            if (Visible(name)) return name;
        throw new Xunit.Sdk.XunitException("no settings screen is open");
    }

    private void OpenSettings()
    {
        Tap("SettingsDugme");
        Assert.True(Visible(SettingsEkran.ObjectName));
    }

    private void Tap(string name)
    {
        // The host reports whether the named button could be tapped, so a wrong path fails here
        // with the button's name and not at some later check.
        Assert.True(_kuca.Host.Tap(name), name + " is not on the screen");
        _kuca.Host.StepSeconds(0.5);
    }

    /// <summary>
    /// Counts the cancel requests recorded so far in the whole test, so callers compare two counts.
    /// </summary>
    private int Cancels() => ((RecordingHostActivity)_kuca.Host.Host).Calls.Count(c => c.Method == "OtkaziNotifikacije");

    private string Text(string name) => _kuca.Get(name).GetComponent<TextRenderer>()!.Text;

    /// <summary>
    /// Visible means that GameObject.Find finds the name in this house's runtime, which is made
    /// current first.
    /// </summary>
    private bool Visible(string name)
    {
        _kuca.Runtime.MakeCurrent();
        return GameObject.Find(name) != null;
    }
}
