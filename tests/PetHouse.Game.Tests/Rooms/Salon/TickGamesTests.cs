/*
 * Plays the two small games of the salon, each opened through the router after SalonTest has
 * entered the room. Flea tests click the spots by name and let time pass between rounds; maze
 * tests either call the way out directly or drag the tweezers with a simulated finger. The meters
 * stored by Leave decide the reward: below 50 the pet has something to remove and a finished game
 * pays 15 coins on top of 200, while at 50 it pays nothing.
 */
using PetHouse.Engine.Physics.Bodies2D;
using PetHouse.Game.Rooms.Salon;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
namespace PetHouse.Game.Tests.Rooms.Salon;

/// <summary>The flea hunt and the tick maze: their rewards, and what counts at the maze's way out.</summary>
public class TickGamesTests : SalonTest
{
    // Catches every flea that is up until the hunt is over (or gives up after a while).
    private void HuntAll()
    {
        // At most 60 rounds of a quarter second, 15 seconds of game time, so a hunt that never
        // ends fails the caller's check instead of hanging.
        for (int round = 0; round < 60 && Krpelji.GameObject.ActiveSelf; round++)
        {
            // The list is fixed before the clicks, because a catch changes which spots are
            // catchable; fleas that come up during a round wait for the next.
            foreach (var spot in Krpelji.kontrolaKrpelja!.krpelji.Where(k => k.catchable).ToList()) Krpelji.KlikNa2DObjekat(spot.Name);
            StepSeconds(0.25);
        }
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(50, false)]
    public void The_flea_hunt_pays_fifteen_coins_and_clears_the_fleas_only_when_the_pet_had_fleas(int fleas, bool pays)
    {
        Leave(fleas: fleas);
        EnterSalon();
        Ruter.UpaliSkidanjeKrpelja();
        Step();
        HuntAll();

        // Tells a finished hunt from one that HuntAll gave up on.
        Assert.False(Krpelji.GameObject.ActiveSelf);
        Assert.Equal(pays ? 215 : 200, Coins);
        Assert.Equal(pays ? new[] { Slotovi.Reward } : Array.Empty<int>(), Dialogs);
        Assert.Equal(50, Energije.trenutnaVrednostBuve);
        // Without a reward dialog in between, the player is back in the salon at once.
        if (!pays) Assert.True(InSalon);
    }

    [Fact]
    public void The_first_hunt_ever_starts_with_one_flea_that_stays_and_its_catch_brings_four()
    {
        Leave();
        EnterSalon();
        Ruter.UpaliSkidanjeKrpelja();
        Step();
        var igra = Krpelji.kontrolaKrpelja!;
        // Long enough to show that the first flea neither leaves nor is joined by others before it
        // is caught.
        StepSeconds(8);
        var up = igra.krpelji.Where(k => k.VratiDaLiJeAktivan()).ToList();
        Assert.Single(up);

        Krpelji.KlikNa2DObjekat(up[0].Name);
        Step();
        Assert.Equal(1, igra.VratiBrojUhvacenihKrpelja());
        Assert.Equal(4, igra.krpelji.Count(k => k.catchable));
    }

    /// <summary>
    /// The spots are numbered 0 to 23, so Krpelj24 is the first name past the end: it must be
    /// ignored by the click and give null from SpotOf.
    /// </summary>
    [Fact]
    public void A_tap_on_an_empty_spot_or_a_number_past_23_catches_nothing()
    {
        Leave();
        EnterSalon();
        Ruter.UpaliSkidanjeKrpelja();
        Step();
        var igra = Krpelji.kontrolaKrpelja!;
        var empty = igra.krpelji.First(k => !k.catchable);
        Krpelji.KlikNa2DObjekat(empty.Name);
        Krpelji.KlikNa2DObjekat("Krpelj24");
        Assert.Equal(0, igra.VratiBrojUhvacenihKrpelja());
        Assert.Null(Krpelji.SpotOf("Krpelj24"));
    }

    [Fact]
    public void Leaving_the_hunt_pays_nothing_and_the_next_hunt_starts_from_no_catches()
    {
        Leave(fleas: 2);
        EnterSalon();
        Ruter.UpaliSkidanjeKrpelja();
        Step();
        var igra = Krpelji.kontrolaKrpelja!;
        // One flea is caught before leaving, so the zero checked at the end shows that the count
        // was reset.
        Krpelji.KlikNa2DObjekat(igra.krpelji.First(k => k.catchable).Name);
        Krpelji.KlikNa2DObjekat(KrpeljiEkran.XButton);
        Step();
        Assert.Equal(200, Coins);
        // The fleas stay on the pet when the hunt is broken off.
        Assert.Equal(2, Energije.trenutnaVrednostBuve);

        Ruter.UpaliSkidanjeKrpelja();
        Step();
        Assert.Equal(0, igra.VratiBrojUhvacenihKrpelja());
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(50, false)]
    public void The_tick_at_the_way_out_pays_fifteen_coins_and_mission_81_only_when_the_pet_had_ticks(int ticks, bool pays)
    {
        Leave(ticks: ticks);
        EnterSalon();
        Ruter.UpaliLavirintIgru();
        StepSeconds(0.2);

        // Calls the end of the maze directly, so the reward is tested without pulling the tick
        // through.
        Lavirint.KrajLavirinta();
        Step();

        Assert.Equal(pays ? 215 : 200, Coins);
        Assert.Equal(pays, Missions.Izvestaji.Contains((LavirintEkran.Mission, 1, LavirintEkran.Mission)));
        Assert.Equal(50, Energije.trenutnaVrednostKrpelji);
    }

    [Fact]
    public void Only_the_tick_counts_at_the_way_out()
    {
        Leave(ticks: 3);
        EnterSalon();
        Ruter.UpaliLavirintIgru();
        StepSeconds(0.2);
        var exit = Lavirint.lavirinti[Lavirint.izabran].GetComponentInChildren<ProveriKrajLavirinta>()!;

        // A collider on an object named like the tweezers, which must not end the maze when it
        // reaches the exit.
        var stranger = new GameObject("PincetaKol").AddComponent<CircleCollider2D>();
        exit.OnTriggerEnter2D(stranger);
        Assert.Equal(200, Coins);

        // The tick's own collider through the same trigger does pay, so the refusal above was
        // about who arrived.
        exit.OnTriggerEnter2D(Lavirint.rigidBody!.GetComponent<CircleCollider2D>()!);
        Assert.Equal(215, Coins);
    }

    [Fact]
    public void A_tap_on_the_tick_does_not_let_the_next_grab_hold_it_from_anywhere()
    {
        Leave();
        EnterSalon();
        Ruter.UpaliLavirintIgru();
        StepSeconds(0.2);
        // A press and release on the tick itself. The hold must end with the release, or the far
        // grab below would still drag it.
        Touch(LavirintEkran.TickName);
        Assert.False(Lavirint.uhvatioKrpelja);

        // A grab far from the tick holds nothing.
        Drag(LavirintEkran.TweezersKol, 0.3f, new Vector2(0f, 200f));
        Assert.False(Lavirint.uhvatioKrpelja);
    }

    [Fact]
    public void The_tweezers_pull_the_tick_along_the_corridors_to_the_way_out()
    {
        Leave(ticks: 3);
        EnterSalon();
        Ruter.UpaliLavirintIgru();
        StepSeconds(0.2);
        Assert.Equal(0, Lavirint.izabran); // the first maze ever
        // The first leg brings the tweezers to the tick, and the rest follow the corridors down,
        // across and up. The 11 legs share the 10 seconds equally, about 0.9 seconds each; the
        // pull has to stay inside the corridors, because a wall breaks the hold.
        Drag(LavirintEkran.TweezersKol, 10f, new(208f, 330f), new(0f, -320f), new(160f, 0f), new(0f, 320f), new(160f, 0f),
            new(0f, -320f), new(160f, 0f), new(0f, 320f), new(160f, 0f), new(0f, -320f), new(150f, 0f));
        StepSeconds(0.3);
        Assert.Equal(215, Coins);
        Assert.Equal(new[] { Slotovi.Reward }, Dialogs);
    }

    [Fact]
    public void Pulling_the_tick_into_a_wall_breaks_the_hold_and_a_new_one_is_made()
    {
        Leave();
        EnterSalon();
        Ruter.UpaliLavirintIgru();
        StepSeconds(0.2);
        var start = Lavirint.KrpeljTransform!.Position;
        // To the tick, then straight right into the first wall and on.
        Drag(LavirintEkran.TweezersKol, 2f, new(208f, 330f), new(400f, 0f));
        StepSeconds(0.2);
        // The finger went 400 to the right after reaching the tick, but the tick must still be on
        // the near side of the wall.
        Assert.True(Lavirint.KrpeljTransform.Position.X < -2.7f);  // held back by the wall from x -2.54
        Assert.NotNull(Lavirint.joint);
        // An unbroken joint after the collision means that a new hold has replaced the broken one.
        Assert.False(Lavirint.joint!.IsBroken);
        // Nor may the tick have been thrown back more than 0.3 to the left of its start.
        Assert.True(Lavirint.KrpeljTransform.Position.X >= start.X - 0.3f);
    }
}
