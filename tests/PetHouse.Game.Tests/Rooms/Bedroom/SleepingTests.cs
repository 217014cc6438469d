/*
 * Follows one sleep from the lamp to the wake. Touching the lamp saves the sleep and lays the pet
 * down at once, and about 3 s later it sleeps under its blanket and the mission is counted. From
 * then on the need meters add a point every 20 s until 100 wakes the pet, unless a potion, the
 * lamp or a paid wake comes first. Leave stores the starting state and must run before the house
 * is entered; time away is simulated by advancing the clock between the two.
 */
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
    /// <summary>
    /// Animation numbers in the order of a sleep: lying down, asleep, then one of two wake
    /// reactions, which depends on how full the meter is. RoomTests reads them too.
    /// </summary>
    public const int Lying = 46, Sleeps = 47, Rested = 49, Sleepy = 50;

    // The sleep meter, whether the pet must pee, whether the lamp puts it to sleep.
    [Theory]
    [InlineData(99.5f, false, true)]
    [InlineData(3f, false, true)]
    [InlineData(100f, false, false)]
    [InlineData(50f, true, false)]
    public void The_lamp_puts_a_tired_pet_to_sleep_and_only_darkens_the_room_for_a_rested_pet_or_one_that_must_pee(float energy, bool pee, bool zaspi)
    {
        Leave(sleeps: false, energy);
        // Stored before entering so the house opens with it. The meter in that row is 50, so the
        // bathroom need alone keeps the pet up.
        if (pee) PlayerPrefs.SetInt(SaveKeys.EnergyBathroom, 5);
        EnterBedroom();

        Touch(SpavacaSoba.Lampa);

        Assert.True(Dark);
        Assert.True(Soba.UgasenoSvetlo);
        // The limit is a completely full meter: 99.5 still falls asleep, 100 does not.
        Assert.Equal(zaspi, Konstante.spavaAvatar);
        Assert.Equal(zaspi, Soba.OnemoguciKlik);
        Assert.Equal(zaspi ? SpavacaSoba.Da : SpavacaSoba.Ne, Saved);
        Assert.Equal(zaspi ? new[] { NormalDialogs } : Array.Empty<int>(), Dijalozi);
        if (zaspi)
        {
            Assert.Equal(Lying, Animacija);
            return;
        }
        // Up in the dark; the lamp lights the room again.
        Touch(SpavacaSoba.Lampa);
        Assert.False(Dark);
        Assert.False(Soba.UgasenoSvetlo);
        Assert.False(Konstante.spavaAvatar);
    }

    [Fact]
    public void Falling_asleep_saves_the_sleep_at_once_and_the_pet_sleeps_under_its_blanket_3_s_later_when_the_mission_counts()
    {
        Leave(sleeps: false, 40f);
        EnterBedroom();

        Touch(SpavacaSoba.Lampa);
        Assert.Equal(SpavacaSoba.Da, Saved);
        Assert.Equal(new[] { "Sleep" }, Bridge.AdvertSpots);
        Assert.Empty(Missions.Izvestaji);
        Assert.DoesNotContain("PoceoSpavanje", Bridge.Events);
        Assert.False(Zvezdice);

        // 2.8 s and then 0.3 s more bracket the 3 s mark, so the change can come neither early nor
        // late.
        StepSeconds(2.8);
        Assert.Equal(Lying, Animacija);
        Assert.Empty(Missions.Izvestaji);

        StepSeconds(0.3);
        SleepsInDark();
        Assert.Equal(Sleeps, Animacija);
        Assert.Equal(new[] { (SpavacaSoba.SleepMission, 1, SpavacaSoba.SleepTask) }, Missions.Izvestaji);
        Assert.Contains("PoceoSpavanje", Bridge.Events);
        Assert.True(Zvuk(SpavacaSoba.SnoringSound).IsPlaying);
        Assert.True(Zvuk(SpavacaSoba.LullabySound).IsPlaying);
        Assert.True(Delovi.Blanket.Covers);
    }

    [Fact]
    public void Leaving_for_a_panel_while_the_pet_lies_down_keeps_it_asleep_and_the_bedroom_resumes_the_sleep_when_it_returns()
    {
        Leave(sleeps: false, 40f);
        EnterBedroom();
        Touch(SpavacaSoba.Lampa);
        StepSeconds(1);

        Ruter.UpaliLevelUp();
        // Four seconds have now passed since the lamp, yet no mission is reported: the delayed
        // part of falling asleep does not run behind the panel.
        StepSeconds(3);
        Assert.True(Konstante.spavaAvatar);
        Assert.Empty(Missions.Izvestaji);

        Ruter.UpaliPrethodnuSobu();
        Step();
        SleepsInDark();
        // The return goes straight to sleeping and does not play the lying down again.
        Assert.Equal(Sleeps, Animacija);
        Assert.Equal(new[] { NormalDialogs }, Dijalozi);
    }

    [Fact]
    public void While_the_pet_sleeps_the_need_meters_fill_its_sleep_meter_a_point_per_period_with_a_point_of_experience_each()
    {
        Leave(sleeps: true, 40f);
        EnterBedroom();
        Assert.Equal(20, Energije.sekundeZaPovecanjeSpavaca);

        // Three periods of 20 s plus half a second of slack give three points, 40 to 43, each
        // reported as its own point of experience.
        StepSeconds(60.5);

        Assert.Equal(43f, Energije.energijaSpavacaSoba, 0.01f);
        Assert.Equal(new[] { 1, 1, 1 }, Experience.Poeni);
        SleepsInDark();
    }

    [Fact]
    public void The_pet_wakes_rested_when_the_need_meters_fill_its_sleep_meter()
    {
        Leave(sleeps: true, 99f);
        EnterBedroom();
        // Stopped first so that hearing it later can only come from this wake.
        Zvuk(SpavacaSoba.WakingSound).Stop();

        StepSeconds(20.5);

        Assert.Equal(KontrolaEnergija.Full, Energije.energijaSpavacaSoba);
        Awake();
        Assert.Equal(Rested, Animacija);
        Assert.False(Dark);
        Assert.False(Zvuk(SpavacaSoba.SnoringSound).IsPlaying);
        Assert.False(Zvuk(SpavacaSoba.LullabySound).IsPlaying);
        Assert.True(Zvuk(SpavacaSoba.WakingSound).IsPlaying);
    }

    // Seconds away while asleep from a sleep meter of 0, and whether the pet is still asleep when the player returns.
    [Theory]
    [InlineData(600, true)]
    [InlineData(2000, false)]
    public void Time_away_asleep_fills_the_meter_and_a_full_meter_wakes_the_pet_as_the_house_opens(int seconds, bool stillAsleep)
    {
        Leave(sleeps: true, 0f);
        // 600 s at 20 s a point gives 30 and the pet sleeps on; 2000 s gives exactly 100, which
        // wakes it.
        ClockSource.Advance(TimeSpan.FromSeconds(seconds));

        // Plain Enter is enough: a pet left asleep brings the house up in the bedroom, even when
        // the time away has woken it.
        Enter();

        Assert.Equal(RoomIndex.Spavaca, Konstante.kojaSoba);
        Assert.Equal(MathF.Min(100f, seconds / 20f), Energije.energijaSpavacaSoba, 0.01f);
        if (stillAsleep) SleepsInDark();
        else
        {
            Awake();
            Assert.Equal(Rested, Animacija);
        }
    }

    // How the pet is woken, its sleep meter, and the reaction it wakes with.
    [Theory]
    [InlineData("napitak", 40f, Rested)]
    [InlineData("lampa", 40f, Rested)]
    [InlineData("lampa", 6f, Sleepy)]
    [InlineData("placeno", 40f, Rested)]
    public void Every_wake_leaves_the_pet_up_in_a_lit_room_with_the_sleep_flag_back_at_ne(string how, float energy, int reaction)
    {
        Leave(sleeps: true, energy);
        EnterBedroom();
        SleepsInDark();

        switch (how)
        {
            case "napitak":
                Soba.ProbudiAvataraKadPopijePotion();
                break;
            case "lampa":
                // The player lets the pet sleep, then turns the lamp back on.
                Touch(SleepTajmerNormal.XButton);
                StepSeconds(Otvaranje);
                // Closing the timer must not wake the pet, or the lamp below would be tapped for a
                // pet already up.
                Assert.True(Konstante.spavaAvatar);
                Touch(SpavacaSoba.Lampa);
                break;
            case "placeno":
                // At 40 there are 1200 s left, which costs 4 diamonds, so the starting balance has
                // to cover that for the paid wake to be offered.
                Touch(SleepTajmerNormal.WakingButton);
                StepSeconds(3.1);
                break;
        }

        Awake();
        // The lamp rows differ in the meter alone: 40 wakes rested, 6 wakes sleepy.
        Assert.Equal(reaction, Animacija);
        Assert.False(Dark);
        Assert.False(Soba.UgasenoSvetlo);
        // The lamp's early wake leaves the meter where it was; the paid wake fills it.
        Assert.Equal(how == "placeno" ? 100f : energy, Energije.energijaSpavacaSoba, 0.01f);
    }
}
