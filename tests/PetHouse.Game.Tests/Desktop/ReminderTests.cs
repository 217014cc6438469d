/*
 * Checks reminders from the game's call to the notification on the desktop. A call on the host
 * puts a Reminder in a ReminderStore, which keeps it in a JSON file; a later start or Poll shows
 * what has come due and removes it. The fixture's clock moves by hand, so due times are exact, and
 * a second StartGame plays the part of the next start on the same file. Further tests cover
 * damaged files, failed saves and the command line given to notify-send.
 */
using PetHouse.Desktop.Host;

namespace PetHouse.Game.Tests.Desktop;

public class ReminderTests : HostFixture
{
    [Theory]
    [InlineData(107, 3600)]
    [InlineData("107", "3600")] // the same call with its numbers as text
    public void A_reminder_is_kept_in_the_data_folder_until_it_is_due(object id, object seconds)
    {
        var host = StartGame();

        host.Call("NotifikacijaStandardna", "Your pet misses you!", id, seconds);

        // Read through a new store, so this sees what reached the file and not what the host holds
        // in memory.
        var kept = Assert.Single(new ReminderStore(RemindersFile).All);
        Assert.Equal(new Reminder(107, "Your pet misses you!", Start.AddHours(1)), kept);
        // The delay of 3600 seconds is stored as a moment and not as a duration, so the time the
        // game is closed counts too.
        Assert.Contains("\"dueUtc\": \"2026-03-14T11:00:00Z\"", File.ReadAllText(RemindersFile));
        Assert.Empty(Notifier.Shown);
    }

    [Fact]
    public void Held_reminders_are_written_at_the_release_and_not_before()
    {
        var host = StartGame();
        // Between HoldSaves and ReleaseSaves a reminder is accepted but not written; the release
        // writes it.
        host.Reminders.HoldSaves();

        host.Call("NotifikacijaStandardna", "Feed me", 110, 60);
        Assert.Empty(new ReminderStore(RemindersFile).All);
        host.Reminders.ReleaseSaves();

        Assert.Equal(new Reminder(110, "Feed me", Start.AddMinutes(1)), Assert.Single(new ReminderStore(RemindersFile).All));
    }

    [Fact]
    public void A_new_reminder_with_the_same_id_replaces_the_old_one()
    {
        var host = StartGame();

        host.Call("NotifikacijaStandardna", "Feed me", 110, 60);
        host.Call("NotifikacijaStandardna", "Wash me", 111, 120);
        // Id 110 takes both the new text and the new delay: due after 10 minutes instead of 1. Id
        // 111 is left as it was.
        host.Call("NotifikacijaStandardna", "Feed me now", 110, 600);

        var kept = new ReminderStore(RemindersFile).All.OrderBy(r => r.Id).ToList();
        Assert.Equal(new[]
        {
            new Reminder(110, "Feed me now", Start.AddMinutes(10)),
            new Reminder(111, "Wash me", Start.AddMinutes(2)),
        }, kept);
    }

    [Fact]
    public void A_reminder_due_while_the_game_was_closed_shows_at_the_next_start_and_is_gone()
    {
        StartGame().Call("NotifikacijaStandardna", "Time to play!", 112, 3600);
        // The second start comes before any time has passed, so the first reminder isn't due and
        // has to survive the new host's load and save.
        StartGame().Call("NotifikacijaStandardna", "Bed time", 113, 5 * 3600);

        // Two hours on, the one-hour reminder is overdue and the five-hour one must stay in the
        // file.
        Clock.Advance(TimeSpan.FromHours(2));
        StartGame();

        Assert.Equal(new[] { ("Pet House", "Time to play!") }, Notifier.Shown);
        Assert.Equal(new[] { 113 }, new ReminderStore(RemindersFile).All.Select(r => r.Id));

        StartGame();
        Assert.Single(Notifier.Shown); // shown once only
    }

    [Fact]
    public void A_reminder_that_comes_due_while_the_game_runs_shows_then()
    {
        var host = StartGame();
        host.Call("NotifikacijaStandardna", "Snack time", 114, 90);

        Clock.Advance(TimeSpan.FromSeconds(89));
        host.Poll();
        Assert.Empty(Notifier.Shown);

        // 89 seconds were too few; the 90th reaches the due time exactly, which already counts as
        // due. The second Poll proves the reminder isn't shown again.
        Clock.Advance(TimeSpan.FromSeconds(1));
        host.Poll();
        host.Poll();
        Assert.Equal(new[] { ("Pet House", "Snack time") }, Notifier.Shown);
        Assert.Empty(new ReminderStore(RemindersFile).All);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Withdrawn_reminders_never_show(bool byHostMethod)
    {
        var host = StartGame();
        host.Call("NotifikacijaStandardna", "Feed me", 115, 60);
        host.Call("NotifikacijaStandardna", "Wash me", 116, 60);

        // Two ways to the same end: the call by name, as the game makes it, and the host's own
        // method.
        if (byHostMethod) host.Call("OtkaziNotifikacije");
        else host.WithdrawReminders();

        Clock.Advance(TimeSpan.FromHours(1));
        host.Poll();
        // Poll covers the running host's memory and this new start covers the file, where a
        // leftover reminder would show now.
        StartGame();
        Assert.Empty(Notifier.Shown);
        Assert.Empty(new ReminderStore(RemindersFile).All);
    }

    [Theory]
    [InlineData("2026-03-14T11:00:00Z", "2026-03-14 11:00:00.0")] // as the game saves it
    [InlineData("2026-02-28T23:59:59Z", "2026-02-28 23:59:59.0")]
    [InlineData("2026-03-14T12:00:00+01:00", "2026-03-14 11:00:00.0")] // as another writer might put it
    [InlineData("2026-03-14T11:00:00", "2026-03-14 11:00:00.0")]
    [InlineData("2026-03-14T11:00:00.5Z", "2026-03-14 11:00:00.5")]
    public void A_kept_due_time_reads_back_as_the_same_moment_in_utc(string due, string utc)
    {
        // Written by hand to bypass the store's own format. A time with an offset is converted, so
        // 12:00+01:00 is 11:00, and one without a zone is taken as UTC.
        File.WriteAllText(RemindersFile, $"{{\"107\": {{\"text\": \"x\", \"dueUtc\": \"{due}\"}}}}");

        var kept = Assert.Single(new ReminderStore(RemindersFile).All).DueUtc;

        // Checked apart because the text compared below has no zone: a local time with the same
        // digits would pass it.
        Assert.Equal(DateTimeKind.Utc, kept.Kind);
        Assert.Equal(utc, kept.ToString("yyyy-MM-dd HH:mm:ss.f", System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// One bad entry condemns the whole file. The rows cover broken syntax, a wrong outer shape,
    /// entries that are no object, ids that are no number or exceed a 32-bit integer, a day that
    /// doesn't exist, text that is no string, an id given twice and an empty file.
    /// </summary>
    [Theory]
    [InlineData("{ this is not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"107\": \"only a text\"}")]
    [InlineData("{\"abc\": {\"text\": \"x\", \"dueUtc\": \"2026-03-14T11:00:00Z\"}}")]
    [InlineData("{\"107\": {\"text\": \"x\", \"dueUtc\": \"tomorrow-ish\"}}")]
    [InlineData("{\"107\": {\"text\": \"x\", \"dueUtc\": \"2026-02-30T11:00:00Z\"}}")]
    [InlineData("{\"107\": {\"text\": 5, \"dueUtc\": \"2026-03-14T11:00:00Z\"}}")]
    [InlineData("{\"107\": {\"text\": \"x\", \"dueUtc\": \"2026-03-14T11:00:00Z\"}, \"107\": {\"text\": \"y\", \"dueUtc\": \"2026-03-14T12:00:00Z\"}}")]
    [InlineData("{\"107\": {\"text\": null, \"dueUtc\": \"2026-03-14T11:00:00Z\"}}")]
    [InlineData("{\"107\": null}")]
    [InlineData("{\"99999999999\": {\"text\": \"x\", \"dueUtc\": \"2026-03-14T11:00:00Z\"}}")]
    [InlineData("")]
    public void A_damaged_reminders_file_is_moved_aside_with_a_log_line_and_the_game_goes_on(string damaged)
    {
        File.WriteAllText(RemindersFile, damaged);
        // Opened before the start, as the file is read and the warning logged while the game
        // starts.
        using var log = new LogCapture();

        var host = StartGame();

        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("reminders file was damaged"));
        // The damaged text is kept unchanged under the new name, so a player's reminders can still
        // be recovered by hand.
        Assert.Equal(damaged, File.ReadAllText(RemindersFile + ".damaged"));
        Assert.Empty(Notifier.Shown);
        // With the bad file out of the way a new one can be written, holding this reminder alone.
        host.Call("NotifikacijaStandardna", "Still works", 117, 60);
        Assert.Single(new ReminderStore(RemindersFile).All);
    }

    [Fact]
    public void Reminders_that_cannot_be_saved_are_one_log_line_and_stay_in_memory()
    {
        // A folder in the file's place makes every write fail.
        Directory.CreateDirectory(RemindersFile); // where the file should be
        using var log = new LogCapture();
        var store = new ReminderStore(RemindersFile);

        for (int id = 1; id <= 3; id++) store.Set(new Reminder(id, "Feed me", Start.AddHours(id)));

        // Three saves fail but one line is logged, so a lasting fault doesn't flood the log.
        Assert.Single(log.Lines, l => l.Message.Contains("could not be saved"));
        Assert.Equal(3, store.All.Count);
        Directory.Delete(RemindersFile);
        // With the folder gone this save succeeds and writes the three held in memory as well,
        // which makes four on disk.
        store.Set(new Reminder(4, "Wash me", Start.AddHours(4)));
        Assert.Equal(4, new ReminderStore(RemindersFile).All.Count);
    }

    /// <summary>
    /// Numbers given as text are accepted elsewhere, but words are not: such a call is logged and
    /// dropped without creating the file.
    /// </summary>
    [Theory]
    [InlineData("soon", 60)]
    [InlineData(118, "an hour")]
    public void A_reminder_without_a_number_for_its_id_or_delay_is_not_kept(object id, object seconds)
    {
        var host = StartGame();
        using var log = new LogCapture();

        host.Call("NotifikacijaStandardna", "Feed me", id, seconds);

        Assert.False(File.Exists(RemindersFile));
        Assert.True(log.Contains("not kept"));
    }

    [Theory]
    [InlineData(true, "Rex is \"hungry\"; $(feed)")]
    [InlineData(true, "--icon=/etc/passwd")]
    [InlineData(true, "-u critical")]
    [InlineData(false, "Rex is \"hungry\"; $(feed)")]
    public void Notifications_go_to_notify_send_as_an_argument_list_only_where_it_is_installed(bool installed, string text)
    {
        var launcher = new RecordingLauncher();
        if (installed) launcher.Installed.Add(NotifySendNotifier.Program);

        new NotifySendNotifier(launcher).Notify("Pet House", text);

        if (installed)
            Assert.Equal(new[] { ("notify-send", new[] { "--app-name=Pet House", "--", "Pet House", text }) },
                launcher.Started.Select(s => (s.Program, s.Arguments)).ToArray(), new StartComparer());
        else Assert.Empty(launcher.Started);
    }

    /// <summary>
    /// Arrays compare by reference inside a tuple, so the arguments have to be compared one by one
    /// and in order.
    /// </summary>
    private sealed class StartComparer : IEqualityComparer<(string, string[])>
    {
        public bool Equals((string, string[]) a, (string, string[]) b) => a.Item1 == b.Item1 && a.Item2.SequenceEqual(b.Item2);
        /// <summary>
        /// The program alone is enough: equal starts have equal programs, and so equal hashes.
        /// </summary>
        public int GetHashCode((string, string[]) value) => value.Item1.GetHashCode();
    }
}
