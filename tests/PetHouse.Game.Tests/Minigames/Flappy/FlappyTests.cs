/*
 * Plays the flappy game in its real scene, through taps and keys for flight and menus and through
 * direct calls on the controller where only scoring or pay matters. PovecajBroj adds a point and
 * moves the ring of posts, KrajIgre ends the run, and the tests then step the clock until the next
 * screen is up. What a run paid is read from the saved balance, the labels, the reported missions
 * and the messages heard by the bridge. The last two tests fly whole runs.
 */
using PetHouse.Engine.Input;
using PetHouse.Engine.Physics.Bodies2D;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Flappy;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Minigames.Frame;
namespace PetHouse.Game.Tests.Minigames.Flappy;

/// <summary>The flappy game in its own scene: flight, the ring of posts, the end of a run and what it pays.</summary>
public class FlappyTests : ArcadeTest
{
    public FlappyTests() : base(FlappyBuilder.BuildIndex) { }

    /// <summary>
    /// Found anew on each use, so it still points at the live controller after the scene is loaded
    /// again.
    /// </summary>
    private Kontrola K => GameObject.FindFirst<Kontrola>()!;
    private Rigidbody2D Pet => K.Ptica!.GetComponent<Rigidbody2D>()!;
    private int Coins => PlayerPrefs.GetInt("brojKoina", -1);
    /// <summary>
    /// A point in the open field, clear of the buttons, where a tap starts the run or flaps.
    /// </summary>
    private static readonly Vector2 Field = new(640f, 500f);

    [Fact]
    public void The_pet_waits_under_the_how_to_until_the_first_tap_then_flies_right_with_a_kick()
    {
        // Half a second without input: the pet is kinematic, so gravity must not pull it from its
        // height of 1.5.
        Step(30);
        Assert.True(Shown("Objashnjenje"));
        Assert.True(Pet.IsKinematic);
        Assert.Equal(1.5f, Pet.Position.Y, 3);

        TapAt(Field);

        Assert.False(Shown("Objashnjenje"));
        Assert.False(Pet.IsKinematic);
        Assert.Equal(Kontrola.FlightSpeed, Pet.Velocity.X, 2);
        Assert.InRange(Pet.Velocity.Y, 5.5f, 7f); // the kick of 7, less the gravity of a frame or two
        Assert.Equal(new Vector2(0f, -20f), World2D.Gravity);
    }

    [Fact]
    public void A_flap_climbs_at_most_six_a_second_and_none_is_taken_above_5_2()
    {
        TapAt(Field);
        Step(20);
        Press(Key.Space);
        // Without the cap, the kick of 7 would leave the pet rising faster than MaxSpeed even
        // after a frame of gravity.
        Assert.Equal(K.MaxSpeed, Pet.Velocity.Y, 2);

        // Placed just above the limit of 5.2 and already sinking. If the flap is ignored, gravity
        // alone acts and the speed drops below -1; an accepted flap would turn it upwards.
        Pet.Position = new Vector2(Pet.Position.X, 5.3f);
        Pet.Velocity = new Vector2(2f, -1f);
        Press(Key.Space);
        Assert.True(Pet.Velocity.Y < -1f);
    }

    [Fact]
    public void A_tap_on_pause_pauses_and_never_flaps_and_taps_under_the_pause_menu_do_nothing()
    {
        Tap("PauzaDugme");
        Assert.True(Shown("PauzaMeni"));
        Assert.False(Shown("HUD"));
        // The pause stops the game's clock, so resuming has to set the scale back to 1, as checked
        // below.
        Assert.Equal(0f, Time.TimeScale);
        Assert.False(K.PoceoIgru);

        // A point on the field beside the menu; the tap must not count as the first one, which
        // would start the run.
        TapAt(new Vector2(100f, 650f));
        Assert.False(K.PoceoIgru);

        Tap("ResumeDugme");
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(Shown("HUD"));
        Assert.False(Shown("PauzaMeni"));
    }

    // After so many points: the index of the post moved last (-1 for none) and the next post to move.
    [Theory]
    [InlineData(1, -1, 0)]
    [InlineData(3, -1, 0)]
    [InlineData(4, 0, 1)]
    [InlineData(13, 9, 0)]
    [InlineData(14, 0, 1)]
    public void The_posts_form_a_ring_that_starts_moving_at_the_fourth_point(int points, int moved, int next)
    {
        // Positions are taken before any point is scored. The pet is never launched, so the posts
        // can move only through PovecajBroj.
        var start = K.Bandere.Select(b => b!.Transform.Position.X).ToArray();
        for (int i = 0; i < points; i++) K.PovecajBroj();

        Assert.Equal(next, K.KojaBandera);
        var now = K.Bandere.Select(b => b!.Transform.Position.X).ToArray();
        // The index of -1 means that no post has moved yet, so there is nothing to compare.
        if (moved >= 0) Assert.True(now[moved] > start[moved]);
        for (int i = 0; i < Kontrola.Poles; i++)
        {
            // A move shifts a post by the length of the whole ring, which puts it behind the last
            // one. At 13 points all ten posts have moved once; at 14 the first has moved twice.
            float expected = start[i] + Kontrola.RingStep * CountMoves(points, i);
            Assert.Equal(expected, now[i], 3);
        }
        // The height of a moved post varies, so only its limits can be checked.
        Assert.All(K.Bandere, b => Assert.InRange(b!.Transform.Position.Y, Kontrola.GapLow, Kontrola.GapHigh));
        Assert.Equal(RunFrame.Number(points), K.Broj!.Text);
    }

    private static int CountMoves(int points, int pole)
    {
        int moves = 0;
        // Walks the points from the first one that moves a post and steps round the ring with k.
        // For 14 points p runs from 4 to 14, which is 11 moves: two for post 0 and one for each of
        // the others.
        for (int p = Kontrola.StillPoints + 1, k = 0; p <= points; p++, k = (k + 1) % Kontrola.Poles)
            if (k == pole) moves++;
        return moves;
    }

    [Fact]
    public void A_gap_scores_once_and_takes_its_treat_then_scores_again_only_after_1_5_s()
    {
        var gap = GameObject.Find("Prolaz")!.GetComponent<CollTrigger>()!;
        // The trigger is called by hand, twice in a row, as when the pet's collider touches the
        // gap again. The second call must add nothing.
        gap.OnTriggerEnter2D(K.MajmunCol!);
        gap.OnTriggerEnter2D(K.MajmunCol!);
        Assert.Equal(1, K.Predjeni);
        Assert.False(gap.Dete!.ActiveSelf);

        // Just past the 1.5 seconds for which the gap stays closed. It has to open again because
        // the ring uses the same posts over and over.
        StepSeconds(1.6);
        gap.OnTriggerEnter2D(K.MajmunCol!);
        Assert.Equal(2, K.Predjeni);
    }

    // Saved balance before the run ("none" = no key), points of the run, balance after.
    [Theory]
    [InlineData(null, 5, 6)]          // the house's default of 1, not 0
    [InlineData(100, 5, 105)]
    [InlineData(999_990, 20, 999_999)] // never past the house's cap
    [InlineData(100, 0, 100)]
    public void A_finished_run_pays_its_points_into_the_house_balance_once(int? before, int points, int after)
    {
        // With null the key stays unset, so the run has to fall back on the default balance.
        if (before is int b) PlayerPrefs.SetInt("brojKoina", b);
        TapAt(Field);
        for (int i = 0; i < points; i++) K.PovecajBroj();

        // Four ways to end or pay the same run, one after the other. Only the first may count, so
        // the balance rises once, each mission is reported once and the run counter stands at 1.
        K.KrajIgre();
        K.KrajIgre();
        K.PoginuoSigurno();
        K.OdgledaoFlappyVideo();
        StepSeconds(1.5);

        Assert.Equal(after, Coins);
        Assert.True(Shown("KrajEkran"));
        Assert.Equal(RunFrame.Number(points), GameObject.Find("CoinsWon")!.GetComponent<TextRenderer>()!.Text);
        Assert.False(Shown("DoubleCoins"));
        Assert.Equal(new[] { (19, points, 19), (94, points, 94), (99, points, 99) }, Missions.Izvestaji);
        Assert.Equal(1, Konstante.brojacPartijaMiniGames);
    }

    [Fact]
    public void The_best_is_kept_and_sent_even_when_the_run_did_not_beat_it()
    {
        // The best is stored before the scene is loaded again, so it is in place when the new run
        // begins.
        PlayerPrefs.SetInt(Kontrola.BestKey, 9);
        Runtime.Scenes.Load(FlappyBuilder.BuildIndex);
        Step();
        TapAt(Field);
        K.PovecajBroj();
        K.KrajIgre();

        Assert.Equal(9, PlayerPrefs.GetInt(Kontrola.BestKey));
        // The bridge is sent the kept best of 9 and not the 1 point of this run.
        Assert.Contains("ScoreZaFlappy(9)", Bridge.Heard);
        Assert.Equal("9", K.HighScoreText!.Text);
        Assert.Equal("1", K.ScoreText!.Text);
    }

    [Fact]
    public void With_a_video_the_offer_waits_pays_nothing_and_a_decline_pays_once()
    {
        Konstante.imaVideoReklame = true;
        PlayerPrefs.SetInt("brojKoina", 50);
        TapAt(Field);
        for (int i = 0; i < 3; i++) K.PovecajBroj();
        K.KrajIgre();
        StepSeconds(1.1);

        Assert.True(Shown("ReviveEkran"));
        Assert.Equal("+3", FrameCoins("ReviveEkran"));
        // Accepting only asks for the video. The offer stays open, so the player can still decline
        // if no video is ever shown.
        Tap("YesDugme");
        Assert.Contains("PustiVideoReklame(minigames)", Bridge.Heard);
        Assert.Equal(50, Coins); // asked for, never watched: nothing is paid
        Assert.True(Shown("ReviveEkran"));

        // The decline pays the plain run, 50 + 3. After that the run is settled, and a video
        // reported late finds nothing left to pay.
        Tap("NoDugme");
        StepSeconds(1.2);
        Assert.Equal(53, Coins);
        Assert.True(Shown("KrajEkran"));
        Assert.False(Shown("ReviveEkran"));
        K.OdgledaoFlappyVideo(); // a late answer pays nothing more
        StepSeconds(0.5);
        Assert.Equal(53, Coins);
    }

    [Fact]
    public void A_watched_video_pays_the_run_twice_and_the_end_screen_shows_the_double()
    {
        Konstante.imaVideoReklame = true;
        PlayerPrefs.SetInt("brojKoina", 50);
        TapAt(Field);
        for (int i = 0; i < 4; i++) K.PovecajBroj();
        K.KrajIgre();
        StepSeconds(1.1);

        K.OdgledaoFlappyVideo();
        Step();
        // The first payment of 4 is already in the balance one frame after the video; the second
        // follows shortly and makes 58.
        Assert.Equal(54, Coins);
        Assert.True(Shown("DoubleCoins"));
        StepSeconds(0.2);
        Assert.Equal(58, Coins);
        Assert.Equal("8", K.coinsWon!.Text);
        Assert.False(Konstante.odgledaoVideoMiniIgre);
    }

    // Run coins, finished runs so far: whether the decline goes to the missed-bonus screen.
    [Theory]
    [InlineData(14, 0, false)]
    [InlineData(15, 0, true)]
    [InlineData(15, 3, false)]
    [InlineData(20, 10, true)]
    public void A_decline_shows_the_missed_bonus_only_for_15_coins_on_every_tenth_run(int coins, int runs, bool missed)
    {
        Konstante.imaVideoReklame = true;
        // The bonus needs at least 15 coins and a run count divisible by ten, zero included: 15
        // coins show it at 0 runs but not at 3, and 14 coins do not at 0.
        Konstante.brojacPartijaMiniGames = runs;
        TapAt(Field);
        for (int i = 0; i < coins; i++) K.PovecajBroj();
        K.KrajIgre();
        StepSeconds(1.1);

        // Back on the offer counts as a decline.
        Press(Key.Back);

        Assert.Equal(missed, Shown("ReviveEkran2"));
        Assert.Equal(!missed, Shown("KrajEkran"));
        if (!missed) return;
        // The bonus shown is what a watched video would have paid: 15 coins give +30.
        Assert.Equal("+" + 2 * coins, FrameCoins("ReviveEkran2"));
        Tap("NoDugme");
        Assert.True(Shown("KrajEkran"));
    }

    private static string FrameCoins(string screen) =>
        GameObject.Find(screen)!.Transform.Find("BrojKoina")!.GameObject.GetComponent<TextRenderer>()!.Text;

    [Fact]
    public void An_autopilot_that_flaps_under_each_gap_passes_many_posts()
    {
        // Flap whenever the pet sinks below the middle of the next gap: the course must let a steady player through.
        TapAt(Field);
        // At most 2400 frames, or 40 seconds at 60 frames a second, and fewer if the pet dies.
        for (int frame = 0; frame < 60 * 40 && !K.Umro; frame++)
        {
            float x = Pet.Position.X;
            // A post counts as next until the pet is 0.8 past it, so the aim does not jump to the
            // following gap while the pet is still between the posts.
            var next = K.Bandere.Where(b => b!.Transform.Position.X + 0.8f > x).OrderBy(b => b!.Transform.Position.X).First()!;
            // Aims 0.35 below the middle to leave room for the climb, and flaps only when the pet
            // is no longer rising fast, so that flaps do not pile up.
            bool down = Pet.Position.Y < next.Transform.Position.Y - 0.35f && Pet.Velocity.Y < 0.5f;
            if (down) Runtime.Input.KeyDown(Key.Space);
            Step();
            // The key is released after the frame, so that the next flap is a new press.
            if (down) Runtime.Input.KeyUp(Key.Space);
        }
        Assert.True(K.Predjeni >= 12, $"only {K.Predjeni} posts passed");
    }

    [Fact]
    public void A_script_plays_a_run_to_its_end_restarts_it_and_leaves_for_the_house()
    {
        // Two flaps start the flight; the pet then gets no more input, and the six seconds are
        // enough for it to fall and for the end screen to come.
        Play("""
            frames 20
            key Space
            wait 0.35
            key Space
            wait 6
            """);
        Assert.True(Shown("KrajEkran"));
        Assert.True(K.Kraj);

        Play("tap RestartDugme\nframes 2");
        Assert.Equal(FlappyBuilder.BuildIndex, Runtime.Scenes.Active.BuildIndex);
        // The restart loads the same scene again, so the run is no longer over and the how-to
        // waits for a first tap once more.
        Assert.False(K.Kraj);
        Assert.True(Shown("Objashnjenje"));

        var seen = new List<int>();
        // Subscribed after the restart, so that its load is not in the list: only scene 1 and the
        // main scene follow from leaving.
        Runtime.Scenes.Loaded += s => seen.Add(s.BuildIndex);
        Play("key Space\nwait 5\ntap QuitDugme\nwait 2");
        Assert.Equal(new[] { 1, PetHouse.Game.Scenes.GameScenes.MainScene }, seen);
    }
}
