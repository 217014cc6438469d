using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Notifications;
namespace PetHouse.Game.Tests.Shell.Notifications;

/// <summary>When reminders may be scheduled, and how the ones already with the host are withdrawn.</summary>
public class WithdrawalTests : RemindersTest
{
    private const string Noon = "2026-03-11 10:00:00";

    private void AddBridge()
    {
        new GameObject(Komunikacija.ObjectName).AddComponent<Komunikacija>();
        Step();
        Host.Clear();
    }

    [Theory]
    [InlineData(true, true, 3, 1)]
    [InlineData(false, true, 0, 0)] // the game handed control elsewhere: nothing at all
    [InlineData(true, false, 0, 1)] // switched off: nothing new, and nothing old may come
    [InlineData(false, false, 0, 1)]
    public void Reminders_are_scheduled_only_while_both_flags_are_set(bool can, bool allowed, int scheduled, int cancelled)
    {
        Konstante.moguNotifikacije = can;
        Konstante.notifDozvojene = allowed;
        Kontrola.Enabled = false; // the switch is read here, not by the frame's watch

        Leave(Noon);

        Assert.Equal(scheduled, Scheduled().Count);
        Assert.Equal(cancelled, Cancelling());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Switching_reminders_off_withdraws_the_ones_with_the_host_at_once(bool withBridge)
    {
        if (withBridge) AddBridge();
        Leave(Noon);
        Assert.Equal(3, HostCode().Count);

        Step();
        Assert.Equal(3, HostCode().Count); // nothing happens while they stay on

        Konstante.notifDozvojene = false;
        Step();

        Assert.Empty(HostCode());
        Assert.Equal(2, Cancelling()); // the pass's own, then the switch's
        Step(5);
        Assert.Equal(2, Cancelling());

        Konstante.notifDozvojene = true; // switching on again keeps what there is
        Step();
        Assert.Equal(2, Cancelling());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)] // the meters do not report coming back: the scheduler hears the resume itself
    [InlineData(false, true)]
    public void Coming_back_to_the_game_withdraws_the_reminders_of_the_leave(bool withBridge, bool metersReport)
    {
        if (withBridge) AddBridge();
        Meters.reportsReturn = metersReport;
        Now(Noon);

        Runtime.SetPaused(true);
        Assert.Equal(new[] { 107, 108, 110 }, HostCode().Keys.Order());

        Runtime.SetPaused(false);

        Assert.Empty(HostCode());
        Assert.True(Konstante.moguNotifikacije);
    }

    [Fact]
    public void The_main_scene_starting_withdraws_what_an_earlier_run_left_with_the_host()
    {
        // What the last run scheduled as the player left, still with the host.
        Host.Call(KontrolaNotifikacija.HostMethod, "an old reminder", 114, 7200);

        RemindersBuilder.Kontrola(kontrolEnergija: Meters);
        Step();

        Assert.Empty(HostCode());
    }

    [Fact]
    public void Leaving_with_reminders_switched_off_withdraws_what_an_earlier_leave_scheduled()
    {
        Leave(Noon);
        Assert.Equal(3, HostCode().Count);

        // Switched off in a way no frame saw (another scene's settings, a fresh process with the old store).
        Kontrola.Enabled = false;
        Konstante.notifDozvojene = false;
        Leave("2026-03-11 11:00:00");

        Assert.Empty(HostCode());
    }

    [Fact]
    public void Without_the_bridge_the_cancel_goes_straight_to_the_host_and_with_it_once_through_the_bridge()
    {
        Kontrola.ObrishiStareNotifikacije();
        Assert.Equal(1, Cancelling());

        AddBridge();
        Kontrola.ObrishiStareNotifikacije();
        Assert.Equal(1, Cancelling());
    }
}
