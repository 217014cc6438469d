/*
 * Runs the reminder scheduler against a real KontrolaEnergija instead of set readings. Scene
 * builds both, links them on request and clears the startup calls; the tests then pause and resume
 * the runtime and read what reached the host.
 */
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Notifications;
namespace PetHouse.Game.Tests.Shell.Notifications;

/// <summary>The scheduler with the pet's real need meters: what they leave is what is reminded.</summary>
public class WithMetersTests : GameTest
{
    public WithMetersTests() : base(new DateTime(2026, 3, 11, 8, 0, 0, DateTimeKind.Utc), RemindersTest.Zone) { }

    private (KontrolaEnergija Meraci, KontrolaNotifikacija Kontrola) Scene(bool link)
    {
        var kontrola = RemindersBuilder.Kontrola();
        // The callback sets the link and the rates as the component is added, before Step runs it.
        // The readings need the finished meters, so the link back follows afterwards.
        var meters = new GameObject("KontrolaEnergija").AddComponent<KontrolaEnergija>(k =>
        {
            k.kontrolaNotif = link ? kontrola.GameObject : null;
            k.sekundeZaSmanjenjeDnevna = k.sekundeZaSmanjenjeKuhinja = k.sekundeZaSmanjenjeKupatilo = 20;
        });
        if (link) kontrola.kontrolEnergija = new NeedMeterReadings(meters);
        Konstante.moguNotifikacije = true;
        Step();
        Host.Clear();
        return (meters, kontrola);
    }

    [Fact]
    public void Meters_not_linked_to_the_scheduler_plan_nothing_and_say_so()
    {
        Scene(link: false);
        // Opened after Scene, so the message found must come from the pause and not from the
        // setup.
        using var log = new LogCapture();

        Runtime.SetPaused(true);

        Assert.Empty(Host.CallsTo(KontrolaNotifikacija.HostMethod));
        Assert.True(log.Contains("no reminder scheduler"));
    }

    [Fact]
    public void Leaving_reminds_of_the_meters_left_and_coming_back_withdraws_it()
    {
        var (meters, _) = Scene(link: true);
        // The starting meters: fun 90, fullness 85, toilet 49, energy 10, cleanliness 25, teeth 25.
        meters.energijaKupatiloSoba = 49;

        Runtime.SetPaused(true);

        var scheduled = Host.CallsTo(KontrolaNotifikacija.HostMethod).Select(RemindersTest.AsReminder).ToList();
        Assert.Equal(new[] { 115, 108, 107 }, scheduled.Select(p => p.Id));
        // At 10:00 local time: the toilet at 49 points, one every 20 s, comes first.
        Assert.Equal(980, scheduled[0].Seconds);

        Runtime.SetPaused(false);
        // Host.Calls still holds the three scheduling calls, since nothing was cleared after the
        // pause. The result is empty only because the resume added a cancel after them.
        Assert.Empty(RemindersTest.HostCode(Host.Calls));
    }
}
