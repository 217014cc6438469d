using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Rooms.Bedroom;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
namespace PetHouse.Game.Tests.Rooms.Bedroom;

/// <summary>Falling asleep by the lamp, sleeping on while the need meters fill the sleep meter, and every way of waking.</summary>
public class SleepingTests : BedroomTest
{
    public const int Lezanje = 46, Spava = 47, Naspavan = 49, Neispavan = 50;

    // The sleep meter, whether the pet must pee, whether the lamp puts it to sleep.
    [Theory]
    [InlineData(99.5f, false, true)]
    [InlineData(3f, false, true)]
    [InlineData(100f, false, false)]
    [InlineData(50f, true, false)]
    public void The_lamp_puts_a_tired_pet_to_sleep_and_only_darkens_the_room_for_a_rested_pet_or_one_that_must_pee(float energija, bool piski, bool zaspi)
    {
        Ostavi(spava: false, energija);
        if (piski) PlayerPrefs.SetInt(SaveKeys.EnergyBathroom, 5);
        UdjiUSpavacu();

        Dodirni(SpavacaSoba.Lampa);

        Assert.True(Tamno);
        Assert.True(Soba.UgasenoSvetlo);
        Assert.Equal(zaspi, Konstante.spavaAvatar);
        Assert.Equal(zaspi, Soba.OnemoguciKlik);
        Assert.Equal(zaspi ? SpavacaSoba.Da : SpavacaSoba.Ne, Sacuvano);
        Assert.Equal(zaspi ? new[] { Normalni } : Array.Empty<int>(), Dijalozi);
        if (zaspi)
        {
            Assert.Equal(Lezanje, Animacija);
            return;
        }
        // Up in the dark; the lamp lights the room again.
        Dodirni(SpavacaSoba.Lampa);
        Assert.False(Tamno);
        Assert.False(Soba.UgasenoSvetlo);
        Assert.False(Konstante.spavaAvatar);
    }

    [Fact]
    public void Falling_asleep_saves_the_sleep_at_once_and_the_pet_sleeps_under_its_blanket_3_s_later_when_the_mission_counts()
    {
        Ostavi(spava: false, 40f);
        UdjiUSpavacu();

        Dodirni(SpavacaSoba.Lampa);
        Assert.Equal(SpavacaSoba.Da, Sacuvano);
        Assert.Equal(new[] { "Sleep" }, Bridge.MestaReklama);
        Assert.Empty(Missions.Izvestaji);
        Assert.DoesNotContain("PoceoSpavanje", Bridge.Dogadjaji);
        Assert.False(Zvezdice);

        StepSeconds(2.8);
        Assert.Equal(Lezanje, Animacija);
        Assert.Empty(Missions.Izvestaji);

        StepSeconds(0.3);
        SpavaUMraku();
        Assert.Equal(Spava, Animacija);
        Assert.Equal(new[] { (SpavacaSoba.MisijaSpavanja, 1, SpavacaSoba.ZadatakSpavanja) }, Missions.Izvestaji);
        Assert.Contains("PoceoSpavanje", Bridge.Dogadjaji);
        Assert.True(Zvuk(SpavacaSoba.ZvukHrkanja).IsPlaying);
        Assert.True(Zvuk(SpavacaSoba.ZvukUspavanke).IsPlaying);
        Assert.True(Delovi.Blanket.Pokriva);
    }

    [Fact]
    public void Leaving_for_a_panel_while_the_pet_lies_down_keeps_it_asleep_and_the_bedroom_resumes_the_sleep_when_it_returns()
    {
        Ostavi(spava: false, 40f);
        UdjiUSpavacu();
        Dodirni(SpavacaSoba.Lampa);
        StepSeconds(1);

        Ruter.UpaliLevelUp();
        StepSeconds(3);
        Assert.True(Konstante.spavaAvatar);
        Assert.Empty(Missions.Izvestaji);

        Ruter.UpaliPrethodnuSobu();
        Step();
        SpavaUMraku();
        Assert.Equal(Spava, Animacija);
        Assert.Equal(new[] { Normalni }, Dijalozi);
    }

    [Fact]
    public void While_the_pet_sleeps_the_need_meters_fill_its_sleep_meter_a_point_per_period_with_a_point_of_experience_each()
    {
        Ostavi(spava: true, 40f);
        UdjiUSpavacu();
        Assert.Equal(20, Energije.sekundeZaPovecanjeSpavaca);

        StepSeconds(60.5);

        Assert.Equal(43f, Energije.energijaSpavacaSoba, 0.01f);
        Assert.Equal(new[] { 1, 1, 1 }, Experience.Poeni);
        SpavaUMraku();
    }

    [Fact]
    public void The_pet_wakes_rested_when_the_need_meters_fill_its_sleep_meter()
    {
        Ostavi(spava: true, 99f);
        UdjiUSpavacu();
        Zvuk(SpavacaSoba.ZvukBudjenja).Stop();

        StepSeconds(20.5);

        Assert.Equal(KontrolaEnergija.Puno, Energije.energijaSpavacaSoba);
        Budan();
        Assert.Equal(Naspavan, Animacija);
        Assert.False(Tamno);
        Assert.False(Zvuk(SpavacaSoba.ZvukHrkanja).IsPlaying);
        Assert.False(Zvuk(SpavacaSoba.ZvukUspavanke).IsPlaying);
        Assert.True(Zvuk(SpavacaSoba.ZvukBudjenja).IsPlaying);
    }

    // Seconds away while asleep from a sleep meter of 0, and whether the pet is still asleep when the player returns.
    [Theory]
    [InlineData(600, true)]
    [InlineData(2000, false)]
    public void Time_away_asleep_fills_the_meter_and_a_full_meter_wakes_the_pet_as_the_house_opens(int sekunde, bool josSpava)
    {
        Ostavi(spava: true, 0f);
        ClockSource.Advance(TimeSpan.FromSeconds(sekunde));

        Udji();

        Assert.Equal(RoomIndex.Spavaca, Konstante.kojaSoba);
        Assert.Equal(MathF.Min(100f, sekunde / 20f), Energije.energijaSpavacaSoba, 0.01f);
        if (josSpava) SpavaUMraku();
        else
        {
            Budan();
            Assert.Equal(Naspavan, Animacija);
        }
    }

    // How the pet is woken, its sleep meter, and the reaction it wakes with.
    [Theory]
    [InlineData("napitak", 40f, Naspavan)]
    [InlineData("lampa", 40f, Naspavan)]
    [InlineData("lampa", 6f, Neispavan)]
    [InlineData("placeno", 40f, Naspavan)]
    public void Every_wake_leaves_the_pet_up_in_a_lit_room_with_the_sleep_flag_back_at_ne(string kako, float energija, int reakcija)
    {
        Ostavi(spava: true, energija);
        UdjiUSpavacu();
        SpavaUMraku();

        switch (kako)
        {
            case "napitak":
                Soba.ProbudiAvataraKadPopijePotion();
                break;
            case "lampa":
                // The player lets the pet sleep, then turns the lamp back on.
                Dodirni(SleepTajmerNormal.DugmeX);
                StepSeconds(Otvaranje);
                Assert.True(Konstante.spavaAvatar);
                Dodirni(SpavacaSoba.Lampa);
                break;
            case "placeno":
                Dodirni(SleepTajmerNormal.DugmeBudjenja);
                StepSeconds(3.1);
                break;
        }

        Budan();
        Assert.Equal(reakcija, Animacija);
        Assert.False(Tamno);
        Assert.False(Soba.UgasenoSvetlo);
        // The lamp's early wake leaves the meter where it was; the paid wake fills it.
        Assert.Equal(kako == "placeno" ? 100f : energija, Energije.energijaSpavacaSoba, 0.01f);
    }
}
