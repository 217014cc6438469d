using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Notifications;
namespace PetHouse.Game.Tests.Shell.Notifications;

/// <summary>When reminders may be scheduled, and how the ones already with the host are withdrawn.</summary>
public class WithdrawalTests : RemindersTest
{
    private const string Podne = "2026-03-11 10:00:00";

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
    public void Reminders_are_scheduled_only_while_both_flags_are_set(bool mogu, bool dozvoljene, int zakazano, int otkazano)
    {
        Konstante.moguNotifikacije = mogu;
        Konstante.notifDozvojene = dozvoljene;
        Kontrola.Enabled = false; // the switch is read here, not by the frame's watch

        Napusti(Podne);

        Assert.Equal(zakazano, Zakazani().Count);
        Assert.Equal(otkazano, Otkazivanja());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Switching_reminders_off_withdraws_the_ones_with_the_host_at_once(bool saMostom)
    {
        if (saMostom) AddBridge();
        Napusti(Podne);
        Assert.Equal(3, KodHosta().Count);

        Step();
        Assert.Equal(3, KodHosta().Count); // nothing happens while they stay on

        Konstante.notifDozvojene = false;
        Step();

        Assert.Empty(KodHosta());
        Assert.Equal(2, Otkazivanja()); // the pass's own, then the switch's
        Step(5);
        Assert.Equal(2, Otkazivanja());

        Konstante.notifDozvojene = true; // switching on again keeps what there is
        Step();
        Assert.Equal(2, Otkazivanja());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)] // the meters do not report coming back: the scheduler hears the resume itself
    [InlineData(false, true)]
    public void Coming_back_to_the_game_withdraws_the_reminders_of_the_leave(bool saMostom, bool meraciJavljaju)
    {
        if (saMostom) AddBridge();
        Meraci.javljaPovratak = meraciJavljaju;
        Sada(Podne);

        Runtime.SetPaused(true);
        Assert.Equal(new[] { 107, 108, 110 }, KodHosta().Keys.Order());

        Runtime.SetPaused(false);

        Assert.Empty(KodHosta());
        Assert.True(Konstante.moguNotifikacije);
    }

    [Fact]
    public void The_main_scene_starting_withdraws_what_an_earlier_run_left_with_the_host()
    {
        // What the last run scheduled as the player left, still with the host.
        Host.Call(KontrolaNotifikacija.HostMetoda, "an old reminder", 114, 7200);

        RemindersBuilder.Kontrola(kontrolEnergija: Meraci);
        Step();

        Assert.Empty(KodHosta());
    }

    [Fact]
    public void Leaving_with_reminders_switched_off_withdraws_what_an_earlier_leave_scheduled()
    {
        Napusti(Podne);
        Assert.Equal(3, KodHosta().Count);

        // Switched off in a way no frame saw (another scene's settings, a fresh process with the old store).
        Kontrola.Enabled = false;
        Konstante.notifDozvojene = false;
        Napusti("2026-03-11 11:00:00");

        Assert.Empty(KodHosta());
    }

    [Fact]
    public void Without_the_bridge_the_cancel_goes_straight_to_the_host_and_with_it_once_through_the_bridge()
    {
        Kontrola.ObrishiStareNotifikacije();
        Assert.Equal(1, Otkazivanja());

        AddBridge();
        Kontrola.ObrishiStareNotifikacije();
        Assert.Equal(1, Otkazivanja());
    }
}
