/*
 * Checks the bathroom's decisions on two levels: the static choices Stretch and HoldLook are
 * called directly, while the door, the trip and the views are played in a BathroomHouse whose bath
 * and teeth values set the pet's needs. A played test goes to the bathroom, taps objects by name
 * and steps time forward before it reads the room, the meters and the pet's position. PlayingLoops
 * serves the brushing tests too.
 */
using PetHouse.Engine.Animation;
using PetHouse.Game.Rooms.Bathroom;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Tests.Rooms.Bathroom;

/// <summary>The bathroom's rules: the swipe and hold looks, the toilet door and its trip, the hints it shows.</summary>
public class RoomTests
{
    /// <summary>
    /// The longer axis decides: vertical either way gives 18, left 16, right 17. So (40, 100) gives
    /// 18, since 100 exceeds 40, while equal lengths such as (-60, 60) have no longer axis and
    /// count as a tap.
    /// </summary>
    public static TheoryData<float, float, int?> Swipes => new()
    {
        { 0f, 0f, null },          // no movement: a tap
        { 0f, 120f, 18 },          // straight up
        { 10f, -80f, 18 },         // down, a little aside
        { -150f, 0f, 16 },         // to the left
        { 150f, 40f, 17 },         // to the right, a little up
        { 70.71f, 70.71f, null },  // exactly diagonal: a tap
        { -60f, 60f, null },
        { 40f, 100f, 18 },
    };

    [Theory]
    [MemberData(nameof(Swipes))]
    public void A_swipe_asks_for_its_stretch_or_counts_as_a_tap(float x, float y, int? stretch) =>
        Assert.Equal(stretch, KupatiloSoba.Stretch(new Vector2(x, y)));

    /// <summary>
    /// Hunger outranks tiredness, which outranks boredom; each row drops the strongest remaining
    /// need, down to 12 for none.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, 13)]
    [InlineData(false, true, true, 14)]
    [InlineData(false, false, true, 15)]
    [InlineData(false, false, false, 12)]
    public void The_held_look_follows_the_most_pressing_need(bool hungry, bool tired, bool bored, int look)
    {
        // The flags are static, so they are set after the house is built, where its setup cannot
        // overwrite them.
        using var h = new BathroomHouse();
        Konstante.gladanJe = hungry;
        Konstante.umoranJe = tired;
        Konstante.smorenJe = bored;
        Assert.Equal(look, KupatiloSoba.HoldLook());
    }

    [Fact]
    public void A_door_tap_while_the_pet_need_not_go_does_nothing_and_no_hand_points_at_it()
    {
        using var h = new BathroomHouse(bath: 40);
        h.ToBathroom();
        Assert.False(h.Soba.rukaTutVrata!.ActiveSelf);

        h.Tap(KupatiloSoba.Door);
        // In a real trip the pet is already behind the door after 3.5 s, so an unmoved pet shows
        // that none began.
        h.StepSeconds(3.5);

        Assert.False(h.Lines.Contains("Poceo PISANJE"));
        Assert.False(h.Soba.pisaTrenutno);
        Assert.Equal(Konstante.PozAvataraKupatiloSoba, h.Soba.Model!.GetChild(0).Position);
    }

    /// <summary>
    /// Follows one trip by the clock: still walking after 1.5 s, behind the door with the occupied
    /// sign at about 3.5 s, and back in place with the meter full at 50 by about 11.5 s.
    /// </summary>
    [Fact]
    public void The_toilet_trip_goes_behind_the_door_fills_the_meter_and_brings_the_pet_back()
    {
        using var h = new BathroomHouse(bath: 5);
        h.ToBathroom();
        Assert.True(Konstante.pishkiMuSe);
        Assert.True(h.Soba.rukaTutVrata!.ActiveSelf);

        h.Tap(KupatiloSoba.Door);
        Assert.False(h.Soba.rukaTutVrata.ActiveSelf);
        h.StepSeconds(1.5);
        Assert.True(h.Soba.pisaTrenutno);
        var pozicija = h.Soba.Model!.GetChild(0);
        Assert.True(pozicija.Position.X > Konstante.PozAvataraKupatiloSoba.X, "the pet walks towards the door");
        Assert.Contains(KupatiloSoba.WalkSound, PlayingLoops(h));

        // While it runs, the HUD and the room's furniture take no taps.
        h.Tap(KupatiloSoba.BathButton);
        h.Step();
        Assert.True(h.Get(BathroomBuilder.HudName).ActiveSelf);

        h.StepSeconds(2);
        Assert.Equal(Konstante.PozAvataraDokPisa, pozicija.Position);
        Assert.True(h.Soba.znakZauzeto!.ActiveSelf);

        h.StepSeconds(8);
        Assert.False(h.Soba.pisaTrenutno);
        Assert.Equal(Konstante.PozAvataraKupatiloSoba, pozicija.Position);
        Assert.Equal(50, h.Energije.energijaKupatiloSoba);
        Assert.False(Konstante.pishkiMuSe);
        Assert.False(h.Soba.znakZauzeto.ActiveSelf);
    }

    /// <summary>
    /// Each row leaves during another phase of the trip, since each phase has its own movement or
    /// sound to stop.
    /// </summary>
    [Theory]
    [InlineData(1.0)]   // on the walk to the door
    [InlineData(5.0)]   // behind the door
    [InlineData(9.0)]   // on the walk back
    public void Leaving_mid_trip_stops_the_walk_and_every_loop_and_the_meter_stays_in_range(double after)
    {
        using var h = new BathroomHouse(bath: 5);
        h.ToBathroom();
        h.Tap(KupatiloSoba.Door);
        h.StepSeconds(after);

        h.Ruter.UpaliSobuDnevnu();
        h.Step();
        // Time for anything left over from the trip to act; it must not pull the pet from its
        // living room place or start a loop again.
        h.StepSeconds(8);

        Assert.False(h.Soba.pisaTrenutno);
        Assert.Empty(PlayingLoops(h));
        var walk = h.Soba.Model!.GetChild(0).GameObject.GetComponent<LegacyAnimation>()!;
        Assert.False(walk.IsPlaying);
        Assert.Equal(Konstante.PozAvataraDnevnaSoba, h.Soba.Model.GetChild(0).Position);
        // How far the meter has filled depends on the moment of leaving, so only its bounds are
        // checked.
        Assert.InRange(h.Energije.energijaKupatiloSoba, 0, 50);

        // The next visit starts afresh: the trip can be made again.
        h.ToBathroom();
        Assert.Equal(Konstante.PozAvataraKupatiloSoba, h.Soba.Model.GetChild(0).Position);
        Assert.False(h.Soba.znakZauzeto!.ActiveSelf);
    }

    /// <summary>
    /// The first row meets both conditions; each of the others breaks one, a pressing toilet need
    /// at 5 or clean teeth at 20.
    /// </summary>
    [Theory]
    [InlineData(40, 4, true)]    // dirty teeth, no need to pee: the sink calls
    [InlineData(5, 4, false)]    // the toilet comes first
    [InlineData(40, 20, false)]  // clean teeth
    public void The_sink_sparkles_only_for_dirty_teeth_when_the_toilet_can_wait(int bath, int teeth, bool sparkles)
    {
        using var h = new BathroomHouse(bath: bath, teeth: teeth);
        h.ToBathroom();
        h.StepSeconds(1);
        if (sparkles) h.Shot("bathroom");
        Assert.Equal(sparkles, h.Soba.efekti!.efekti[0]!.ActiveSelf);
    }

    [Theory]
    [InlineData(KupatiloSoba.Soap, RoomIndex.Bathing)]
    [InlineData(KupatiloSoba.Sink, RoomIndex.PranjeZuba)]
    [InlineData(KupatiloSoba.BathButton, RoomIndex.Bathing)]
    [InlineData(KupatiloSoba.TeethButton, RoomIndex.PranjeZuba)]
    public void The_soap_and_the_sink_open_the_bath_and_the_brushing_and_their_close_buttons_lead_back(string what, int view)
    {
        using var h = new BathroomHouse();
        h.ToBathroom();
        h.Tap(what);
        h.StepSeconds(0.3);
        Assert.True(h.Ruter.hudEkrani!.sobe2D[view]!.ActiveSelf);
        // Bathing and brushing are views opened over the bathroom: kojaSoba keeps the bathroom's
        // value while they show.
        Assert.Equal(RoomIndex.Kupatilo, Konstante.kojaSoba);

        h.Tap(view == RoomIndex.Bathing ? KupatiloSobaTusiranje.CloseButton : PranjeZubaSoba.CloseButton);
        h.StepSeconds(0.3);
        Assert.True(h.Get(BathroomBuilder.HudName).ActiveSelf);
    }

    /// <summary>The looping sounds of the house's table that are playing now.</summary>
    internal static List<int> PlayingLoops(BathroomHouse h)
    {
        // Returns indices into the sound table, so they compare directly with constants such as
        // WalkSound. An entry whose clip is null fails the pattern and is skipped.
        var table = GameObject.FindFirst<KontrolaZvuka>()!;
        return Enumerable.Range(0, table.sviZvuci.Count)
            .Where(i => table.sviZvuci[i].clip is { Loop: true, IsPlaying: true })
            .ToList();
    }
}
