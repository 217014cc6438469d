using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Notifications;
namespace PetHouse.Game.Tests.Shell.Notifications;

/// <summary>The scheduler with the pet's real need meters: what they leave is what is reminded.</summary>
public class WithMetersTests : GameTest
{
    public WithMetersTests() : base(new DateTime(2026, 3, 11, 8, 0, 0, DateTimeKind.Utc), RemindersTest.Zona) { }

    private (KontrolaEnergija Meraci, KontrolaNotifikacija Kontrola) Scena(bool povezi)
    {
        var kontrola = RemindersBuilder.Kontrola();
        var meraci = new GameObject("KontrolaEnergija").AddComponent<KontrolaEnergija>(k =>
        {
            k.kontrolaNotif = povezi ? kontrola.GameObject : null;
            k.sekundeZaSmanjenjeDnevna = k.sekundeZaSmanjenjeKuhinja = k.sekundeZaSmanjenjeKupatilo = 20;
        });
        if (povezi) kontrola.kontrolEnergija = new NeedMeterReadings(meraci);
        Konstante.moguNotifikacije = true;
        Step();
        Host.Clear();
        return (meraci, kontrola);
    }

    [Fact]
    public void Meters_not_linked_to_the_scheduler_plan_nothing_and_say_so()
    {
        Scena(povezi: false);
        using var log = new LogCapture();

        Runtime.SetPaused(true);

        Assert.Empty(Host.CallsTo(KontrolaNotifikacija.HostMetoda));
        Assert.True(log.Contains("no reminder scheduler"));
    }

    [Fact]
    public void Leaving_reminds_of_the_meters_left_and_coming_back_withdraws_it()
    {
        var (meraci, _) = Scena(povezi: true);
        // The starting meters: fun 90, fullness 85, toilet 49, energy 10, cleanliness 25, teeth 25.
        meraci.energijaKupatiloSoba = 49;

        Runtime.SetPaused(true);

        var zakazani = Host.CallsTo(KontrolaNotifikacija.HostMetoda).Select(RemindersTest.AsPodsetnik).ToList();
        Assert.Equal(new[] { 115, 108, 107 }, zakazani.Select(p => p.Id));
        // At 10:00 local time: the toilet at 49 points, one every 20 s, comes first.
        Assert.Equal(980, zakazani[0].Sekunde);

        Runtime.SetPaused(false);
        Assert.Empty(RemindersTest.KodHosta(Host.Calls));
    }
}
