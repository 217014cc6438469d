/*
 * Checks what DesktopHostActivity answers to the calls the game makes by name. Some answers come
 * back as messages to a game object, gathered in Heard and read after a Step; others are the bool
 * that CallBool returns. The fixture supplies the language, the microphones and the recorders that
 * the tests set up or inspect.
 */
using PetHouse.Desktop.Host;

namespace PetHouse.Game.Tests.Desktop;

public class StartAnswerTests : HostFixture
{
    [Theory]
    [InlineData(true, "ImaPermisiju")]
    [InlineData(false, "NemaPermisiju")]
    public void The_start_gets_the_language_the_microphone_and_the_go_in_that_order(bool microphone, string permission)
    {
        // Added before the call, as the answer to it reports whether a microphone is there.
        if (microphone) Microphones.Add("USB microphone");
        var host = StartGame();

        host.Call("PokrenutZentorZaPaljenjeIgre", "False");
        Step();

        Assert.Equal(new[]
        {
            "Komunikacija.PodesiJezik(Francuski)",
            $"Komunikacija.{permission}(microphone)",
            "Komunikacija.UpaliIgru(pali)",
        }, Heard);
        // The direct question has to agree with the message sent at the start.
        Assert.Equal(microphone, host.CallBool("CheckMicPermision", "aaa"));
    }

    [Fact]
    public void A_microphone_plugged_in_later_is_seen_at_the_next_question()
    {
        var host = StartGame();
        Assert.False(host.CallBool("CheckMicPermision", "aaa"));
        // Added to the running host: the second answer changes without a restart, so the first one
        // can't have been kept.
        Microphones.Add("headset");
        Assert.True(host.CallBool("CheckMicPermision", "aaa"));
    }

    [Fact]
    public void The_age_screen_asking_for_the_language_is_answered_on_its_own_object()
    {
        // Set before the start, and different from the Francuski heard in the start test, so a
        // fixed answer would fail.
        Language = "Japanski";
        var host = StartGame();

        host.Call("VratiMiJezik", "sss");
        Step();

        Assert.Equal(new[] { "AgeScreenManager.JezikUredjaja(Japanski)" }, Heard);
    }

    [Fact]
    public void A_toast_shows_its_text()
    {
        var host = StartGame();
        host.Call("ToastujPoruku", "No internet connection. Please connect to the internet!");
        Assert.Equal(new[] { "No internet connection. Please connect to the internet!" }, Toasts.Shown);
    }

    [Fact]
    public void Other_calls_do_nothing_but_a_log_line_and_answer_false()
    {
        var host = StartGame();
        using var log = new LogCapture();

        host.Call("ProveraVideoReklama", "aaaa");
        host.Call("PokrenutZentor", "ssss");
        bool answer = host.CallBool("ProveriAplikacijuPuzzle", "com.example.puzzle");
        Step();

        Assert.False(answer);
        Assert.Empty(Heard);
        Assert.Empty(Launcher.Started);
        // An unhandled call leaves its name in the log, the one trace of it besides the false
        // answer.
        Assert.True(log.Contains("ProveraVideoReklama"));
        Assert.True(log.Contains("ProveriAplikacijuPuzzle"));
    }
}
