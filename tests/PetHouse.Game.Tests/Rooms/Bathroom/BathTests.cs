/*
 * Plays the bath through a BathroomHouse, which runs the whole house headless and moves one finger
 * at design points. Soap and Shower are the shared gestures: each presses the tool where it lies,
 * carries it to the pet, rubs back and forth and lets go. The tests then read the foam count, the
 * cleanliness meter and the coins. Soaping has to come before showering for foam to be washed off,
 * and the coins are static, so tests compare them with a value taken beforehand.
 */
using PetHouse.Game.Rooms.Bathroom;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Tests.Rooms.Bathroom;

/// <summary>The bath played with the finger: soap on, shower until the foam is gone, and what it pays.</summary>
public class BathTests
{
    private static readonly Vector2 BellyLeft = new(690f, 330f), BellyRight = new(830f, 440f);
    private static readonly Vector2 OverLeft = new(640f, 90f), OverRight = new(890f, 90f);

    // Rubs the sponge over the pet for about the given seconds and lets it go.
    internal static void Soap(BathroomHouse h, double seconds)
    {
        // The sponge's place is read from the scene, as the press has to land on it to pick it up.
        var at = BathroomHouse.DesignOf(h.Kupanje.SapunCeoTransform!);
        h.Press(at);
        h.Move(at, BellyLeft, 10);
        // One round trip is 10 frames each way, so 5 seconds at 60 frames a second become 300 / 20
        // = 15 trips. Carrying the sponge there adds a few frames more.
        h.Scrub(BellyLeft, BellyRight, (int)Math.Ceiling(seconds * 60 / 20));
        h.Release(BellyLeft);
    }

    // Sweeps the shower over the pet for about the given seconds and lets it go.
    internal static void Shower(BathroomHouse h, double seconds, string? shot = null)
    {
        var at = BathroomHouse.DesignOf(h.Kupanje.TusCeoTransform!);
        h.Press(at);
        h.Move(at, OverLeft, 10);
        // Asking for a picture also lengthens the shower by a slow 40-frame move, whether or not a
        // picture is then written.
        if (shot != null)
        {
            h.Move(OverLeft, new Vector2(760f, 90f), 40);
            h.Shot(shot);
        }
        // Slower sweeps of 20 frames each way: 9 seconds give 540 / 40 = 13.5, rounded up to 14
        // trips.
        h.Scrub(OverLeft, OverRight, (int)Math.Ceiling(seconds * 60 / 40), framesEach: 20);
        h.Release(OverLeft);
    }

    [Fact]
    public void A_dirty_pet_soaped_and_showered_until_the_foam_is_gone_is_clean_and_pays_fourteen_coins()
    {
        using var h = new BathroomHouse(clean: 3);
        h.ToBath();
        Assert.True(Konstante.aktivanModZaKupanje);
        int coins = Konstante.brojKoina;

        Soap(h, 5);
        int foam = h.Kupanje.FoamCount;
        Assert.InRange(foam, 10, KupatiloSobaTusiranje.MostFoam);
        h.Shot("bath-foam");
        // The first reward comes for the soaping alone, before any water; the second follows when
        // the foam is gone.
        Assert.Equal(coins + KupatiloSobaTusiranje.Reward, Konstante.brojKoina);

        Shower(h, 9, shot: "bath-shower");
        h.StepSeconds(0.3);
        Assert.Equal(0, h.Kupanje.FoamCount);
        Assert.Equal(25, h.Energije.trenutnaVrednostCistoce);
        Assert.Equal(coins + 2 * KupatiloSobaTusiranje.Reward, Konstante.brojKoina);

        // A second round in the same visit pays nothing more.
        Soap(h, 5);
        Shower(h, 6);
        Assert.Equal(coins + 2 * KupatiloSobaTusiranje.Reward, Konstante.brojKoina);
    }

    /// <summary>
    /// The meter is full at 25 after either start, so only the value before the bath decides
    /// whether it pays: 3 earns, 10 does not.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(25)]
    public void A_pet_that_was_clean_enough_is_washed_but_earns_nothing(int clean)
    {
        using var h = new BathroomHouse(clean: clean);
        h.ToBath();
        int coins = Konstante.brojKoina;
        Soap(h, 5);
        Shower(h, 9);
        Assert.Equal(0, h.Kupanje.FoamCount);
        Assert.Equal(25, h.Energije.trenutnaVrednostCistoce);
        Assert.Equal(coins, Konstante.brojKoina);
    }

    [Fact]
    public void A_sponge_held_still_or_moved_outside_the_pet_makes_no_foam()
    {
        using var h = new BathroomHouse(clean: 3);
        h.ToBath();
        var at = BathroomHouse.DesignOf(h.Kupanje.SapunCeoTransform!);
        h.Press(at);
        h.Move(at, BellyLeft, 10);
        // Counted only once the sponge is on the pet, because carrying it there may already leave
        // foam.
        int before = h.Kupanje.FoamCount;
        h.Step(60);
        Assert.Equal(before, h.Kupanje.FoamCount);

        h.Move(BellyLeft, new Vector2(300f, 200f), 10);
        // Counted again after the move out, which still crosses part of the pet and may add blobs.
        int outside = h.Kupanje.FoamCount;
        h.Scrub(new Vector2(300f, 200f), new Vector2(400f, 300f), 3);
        Assert.Equal(outside, h.Kupanje.FoamCount);
        Assert.True(h.Kupanje.SundjerVan);
        h.Release(new Vector2(300f, 200f));
    }

    [Fact]
    public void The_foam_stops_growing_at_a_hundred_blobs()
    {
        using var h = new BathroomHouse(clean: 3);
        h.ToBath();
        var at = BathroomHouse.DesignOf(h.Kupanje.SapunCeoTransform!);
        h.Press(at);
        h.Move(at, BellyLeft, 10);
        // Thirty trips are 600 frames, twice the rubbing of a 5-second soaping, so that the count
        // reaches the limit and has to stop there.
        h.Scrub(BellyLeft, BellyRight, 30);
        Assert.Equal(KupatiloSobaTusiranje.MostFoam, h.Kupanje.FoamCount);
        h.Release(BellyLeft);
    }

    [Fact]
    public void A_short_rinse_with_no_foam_pays_nothing_yet_washes()
    {
        using var h = new BathroomHouse(clean: 3);
        h.ToBath();
        int coins = Konstante.brojKoina;
        var at = BathroomHouse.DesignOf(h.Kupanje.TusCeoTransform!);
        h.Press(at);
        // The shower is held where it was picked up for half a second, with no foam to remove, yet
        // the meter must still fill.
        h.Step(30);
        h.Release(at);
        Assert.Equal(coins, Konstante.brojKoina);
        Assert.Equal(25, h.Energije.trenutnaVrednostCistoce);
    }

    [Fact]
    public void On_the_first_visit_the_hand_shows_the_sponge_cannot_be_taken_again_over_foam_and_leaving_ends_the_hint()
    {
        // Without the stored hint keys the bath counts as a first visit, which brings up the
        // pointing hand.
        using var h = new BathroomHouse(clean: 3, hintsSeen: false);
        h.ToBath();
        Assert.True(h.Kupanje.aktivanTutorijal);
        Assert.True(h.Kupanje.rukaTutorija!.ActiveSelf);

        Soap(h, 1);
        Assert.True(h.Kupanje.FoamCount > 0);
        var at = BathroomHouse.DesignOf(h.Kupanje.SapunCeoTransform!);
        h.Press(at);
        // The press lands on the sponge but must not start a new soaping while foam is left on the
        // pet.
        Assert.False(h.Kupanje.PoceoSapun);
        h.Release(at);

        h.Runtime.Input.KeyDown(PetHouse.Engine.Input.Key.Back);
        // The key stays down for one frame so that the game sees it before it is let go.
        h.Step();
        h.Runtime.Input.KeyUp(PetHouse.Engine.Input.Key.Back);
        h.StepSeconds(0.5);
        Assert.True(h.Get(BathroomBuilder.HudName).ActiveSelf);
        Assert.True(PlayerPrefs.HasKey(SaveKeys.FirstBath));
        Assert.Equal(0, h.Kupanje.FoamCount);
    }

    [Fact]
    public void Leaving_with_the_shower_running_stops_its_loop_and_lets_the_meters_fall_again()
    {
        using var h = new BathroomHouse(clean: 3);
        h.ToBath();
        Soap(h, 1);
        var at = BathroomHouse.DesignOf(h.Kupanje.TusCeoTransform!);
        h.Press(at);
        h.Move(at, OverLeft, 20);
        Assert.Contains(KupatiloSobaTusiranje.ShowerSound, RoomTests.PlayingLoops(h));

        // The room changes while the finger still holds the shower; the release comes only
        // afterwards and must not bring the sound or the washing back.
        h.Ruter.UpaliSobuDnevnu();
        h.StepSeconds(0.5);
        h.Release(OverLeft);

        Assert.Empty(RoomTests.PlayingLoops(h));
        Assert.False(h.Energije.pranjeAktivno);
        Assert.False(Konstante.aktivanModZaKupanje);
        Assert.InRange(h.Energije.trenutnaVrednostCistoce, 0, 25);
    }

    [Fact]
    public void The_tenth_drop_on_a_blob_washes_it_off()
    {
        using var h = new BathroomHouse();
        var blob = new GameObject("Pena").AddComponent<proveraKolizijePena>();
        // The handler is called directly, with no particle system behind it, so the count of hits
        // is exact.
        for (int i = 0; i < 9; i++) blob.OnParticleCollision(null!);
        h.StepSeconds(0.3);
        Assert.True(blob.IsAlive);
        blob.OnParticleCollision(null!);
        // An eleventh drop can arrive before the blob is removed and must do no harm.
        blob.OnParticleCollision(null!);
        // The blob gets the same 0.3 seconds as after nine drops, so the tenth drop, not the
        // waiting, makes the difference.
        h.StepSeconds(0.3);
        Assert.False(blob.IsAlive);
    }
}
