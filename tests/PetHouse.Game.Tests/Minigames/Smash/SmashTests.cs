/*
 * Checks the zombie-smashing game in two layers. The table tests read the waves, lane patterns and
 * pool as data: the clock picks a wave, the wave owns a range of pool members, and a draw picks
 * the lanes. The scene tests start play, put chosen pool members on the lawn with Place and smash
 * them through K.TapZombie by name. Misses, coins and kills gather in the controller until
 * UpaliKraj ends the run, either paying at once or first opening the video offer. A clock set to 9
 * falls in a breather, which keeps the spawner from adding zombies of its own.
 */
using PetHouse.Engine.Input;
using PetHouse.Game.Minigames.Smash;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Minigames.Frame;
namespace PetHouse.Game.Tests.Minigames.Smash;

/// <summary>The waves and patterns as data, which members the waves may use, and the pool's names.</summary>
public class SmashWaveTableTests
{
    // Clock, wave number (0 a breather), pairs, seconds between spawns in lap one and in the later laps.
    [Theory]
    [InlineData(0f, 1, true, 0.8f, 0.8f)]
    [InlineData(7.9f, 1, true, 0.8f, 0.8f)]
    [InlineData(9f, 0, false, 0f, 0f)]
    [InlineData(10f, 0, false, 0f, 0f)]
    [InlineData(12f, 2, false, 0.65f, 0.65f)]
    [InlineData(16.5f, 0, false, 0f, 0f)]
    [InlineData(20f, 3, true, 0.6f, 0.6f)]
    [InlineData(27f, 0, false, 0f, 0f)]
    [InlineData(30f, 4, false, 0.65f, 0.65f)]
    [InlineData(36f, 0, false, 0f, 0f)]
    [InlineData(40f, 5, true, 0.5f, 0.4f)]
    [InlineData(48f, 0, false, 0f, 0f)]
    [InlineData(55f, 6, true, 0.45f, 0.4f)]
    [InlineData(64f, 0, false, 0f, 0f)]
    public void The_clock_picks_the_wave(float timer, int wave, bool pairs, float interval, float later)
    {
        var w = PustajZombije.WaveAt(timer);
        if (wave == 0)
        {
            // A breather has no wave at all, so WaveAt gives null and there is nothing more to
            // compare.
            Assert.Null(w);
            return;
        }
        // Wave numbers in the rows count from 1 and the table from 0, so clock 12 with wave 2 must
        // give Waves[1].
        Assert.Equal(PustajZombije.Waves[wave - 1], w);
        Assert.Equal(pairs, w!.Value.Pairs);
        Assert.Equal(interval, w.Value.IntervalIn(false));
        // The flag stands for the later laps. At clock 40 the interval falls from 0.5 to 0.4
        // seconds, while the early waves keep theirs.
        Assert.Equal(later, w.Value.IntervalIn(true));
    }

    [Fact]
    public void The_waves_own_disjoint_ranges_that_cover_the_pool_in_order()
    {
        int next = 0;
        foreach (var w in PustajZombije.Waves)
        {
            // From is included and To is not, so each wave starts exactly where the one before
            // ended. A gap or an overlap fails here, and the last To must be the pool's size, 84.
            Assert.Equal(next, w.From);
            Assert.True(w.To > w.From);
            next = w.To;
        }
        Assert.Equal(SmashBuilder.Pool.Length, next);
        Assert.Equal(84, next);
    }

    // Draw, pairs, pattern.
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(19, false, 1)]
    [InlineData(20, false, 2)]
    [InlineData(99, false, 5)]
    [InlineData(0, true, 6)]
    [InlineData(39, true, 7)]
    [InlineData(40, true, 8)]
    [InlineData(199, true, 15)]
    public void A_draw_falls_in_a_band_of_twenty(int draw, bool pairs, int pattern) =>
        Assert.Equal(pattern, PustajZombije.PatternFor(pairs, draw));

    [Fact]
    public void Patterns_use_distinct_lanes_singles_one_and_pairs_two()
    {
        for (int p = 0; p < PustajZombije.Patterns.Length; p++)
        {
            var lanes = PustajZombije.Patterns[p];
            // The first five patterns use one lane and the later ones two, with lanes numbered 0
            // to 4.
            Assert.Equal(p < 5 ? 1 : 2, lanes.Length);
            Assert.Equal(lanes.Length, lanes.Distinct().Count());
            Assert.All(lanes, l => Assert.InRange(l, 0, 4));
        }
        // Ten different entries are expected after the five singles. They are compared as joined
        // text, so the order of the two lanes counts.
        Assert.Equal(10, PustajZombije.Patterns.Skip(5).Select(l => string.Join(",", l)).Distinct().Count());
    }

    [Fact]
    public void Every_coin_carrier_is_a_plain_or_zigzag_member_of_the_pool_and_the_first_wave_has_no_sleepy_zombie()
    {
        foreach (var (name, coins) in glavnaKontrola.CoinZombies)
        {
            int i = glavnaKontrola.PoolIndex(name);
            // Rebuilds the name from the kind letter at that pool position. A coin listed under a
            // plain name where the pool holds another kind would not match, and its coins could
            // not be found by name.
            Assert.Equal(name, SmashBuilder.PrefixOf(SmashBuilder.Pool[i]) + i);
            Assert.InRange(coins, 1, 3);
        }
        Assert.DoesNotContain('S', SmashBuilder.Pool[..15]);
    }

    /// <summary>
    /// Both prefixes are eleven letters long, so the number is read from the twelfth character on.
    /// A missing, non-numeric or negative number gives -1.
    /// </summary>
    [Theory]
    [InlineData("ZombiObican5", 5)]
    [InlineData("ZombiCikCak16", 16)]
    [InlineData("ZombiObican", -1)]
    [InlineData("ZombiObicanX", -1)]
    [InlineData("ZombiObican-3", -1)]
    public void The_pool_index_follows_the_eleven_letter_prefix(string name, int index) =>
        Assert.Equal(index, glavnaKontrola.PoolIndex(name));

    [Theory]
    [InlineData(false, false, 0f)]
    [InlineData(true, false, 1.25f)]
    [InlineData(false, true, 1.5f)]
    public void Later_laps_add_to_the_speeds_the_code_sets(bool two, bool three, float extra) =>
        Assert.Equal(extra, kretanjeZombija.LapExtra(two, three));
}

/// <summary>The smash game in its scene: taps, hearts, coins, the end of a run, the screens and a scripted run.</summary>
public class SmashTests : ArcadeTest
{
    public SmashTests() : base(SmashBuilder.BuildIndex) { }

    /// <summary>
    /// Looked up on each use, so after a restart it gives the new scene's controller.
    /// </summary>
    private glavnaKontrola K => GameObject.FindFirst<glavnaKontrola>()!;
    private PustajZombije Spawner => K.gameplayEkran!.GetComponent<PustajZombije>()!;
    private int Coins => PlayerPrefs.GetInt("brojKoina", -1);

    private void StartPlay()
    {
        Tap("StartDugme");
        Step();
    }

    // Puts pool member i on the lawn at a height, ready to be tapped.
    private kretanjeZombija Place(int i, float y = 3f)
    {
        // Pool members are children of one holder in pool order, so the child index is the pool
        // index.
        var z = K.holderZombija!.GetChild(i);
        // The height is set before the object is switched on, so code that runs on activation
        // already sees the zombie in its place.
        z.Position = new Vector3(0f, y, 0f);
        z.GameObject.SetActive(true);
        return z.GetComponent<kretanjeZombija>()!;
    }

    /// <summary>
    /// Gives the name TapZombie expects, the prefix of the member's kind followed by its pool
    /// index.
    /// </summary>
    private static string NameOf(int i) => SmashBuilder.PrefixOf(SmashBuilder.Pool[i]) + i;

    [Fact]
    public void A_fresh_scene_shows_the_start_screen_without_the_hud_and_start_brings_both()
    {
        Assert.True(Shown("PocetniEkran"));
        Assert.False(Shown("HUD"));
        Assert.False(Shown("GamePlayEkran"));
        StartPlay();
        Assert.False(Shown("PocetniEkran"));
        Assert.True(Shown("HUD"));
        Assert.True(Shown("GamePlayEkran"));
    }

    [Fact]
    public void Back_on_the_start_screen_starts_play_and_back_in_play_toggles_the_pause()
    {
        Press(Key.Back);
        Assert.True(Shown("GamePlayEkran"));
        Press(Key.Back);
        Assert.True(glavnaKontrola.upaljenaPauza);
        // The pause works by stopping scaled time, so closing it must put the scale back to 1.
        Assert.Equal(0f, Time.TimeScale);
        Press(Key.Back);
        Assert.False(glavnaKontrola.upaljenaPauza);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void A_spawn_step_in_a_breather_places_nothing_and_books_the_next_after_the_last_interval()
    {
        StartPlay();
        Spawner.timer = 9f;
        // Set by hand as the last interval. A breather has none of its own, and the step must keep
        // 0.65 so that the next spawn is still booked.
        Spawner.brzinaPadanja = 0.65f;
        int before = K.holderZombija!.Children.Count(c => c.GameObject.ActiveSelf);
        Spawner.Baci();
        Assert.True(Spawner.stani);
        Assert.Equal(before, K.holderZombija.Children.Count(c => c.GameObject.ActiveSelf));
        Assert.Equal(0.65f, Spawner.brzinaPadanja);

        // Clock 40 lies in wave 5, and the second lap selects its shorter interval of 0.4.
        Spawner.timer = 40f;
        PustajZombije.drugiKrug = true;
        Spawner.Baci();
        Assert.Equal(0.4f, Spawner.brzinaPadanja);
        // Zombies above height 7 are taken as the newly spawned ones, and they must come from pool
        // members 50 to 64.
        Assert.All(K.holderZombija.Children.Where(c => c.GameObject.ActiveSelf && c.Position.Y > 7f),
            c => Assert.InRange(glavnaKontrola.PoolIndex(c.Name), 50, 64));
    }

    [Fact]
    public void A_helmet_zombie_scores_twice_and_goes_on_the_second_tap_slowed_in_between()
    {
        StartPlay();
        int i = SmashBuilder.Pool.IndexOf('H');
        var z = Place(i);
        K.TapZombie(NameOf(i));
        Assert.Equal(1, K.brojaUbistva);
        // The first tap scores and slows the helmet zombie to -1. After 0.35 seconds it moves at
        // -3, still alive, and only the second tap removes it.
        Assert.Equal(-1f, z.brzinaZombija);
        StepSeconds(0.35);
        Assert.Equal(-3f, z.brzinaZombija);
        Assert.True(z.GameObject.ActiveSelf);
        K.TapZombie(NameOf(i));
        StepSeconds(0.1);
        Assert.Equal(2, K.brojaUbistva);
        Assert.False(z.GameObject.ActiveSelf);
    }

    [Fact]
    public void Tapping_the_sleepy_zombie_scores_then_ends_the_run_and_it_walks_on_unseen()
    {
        PlayerPrefs.SetInt("brojKoina", 10);
        StartPlay();
        int i = SmashBuilder.Pool.IndexOf('S');
        var z = Place(i);
        K.TapZombie(NameOf(i));
        Assert.Equal(1, K.brojaUbistva);
        Assert.True(glavnaKontrola.KrajIgre);
        // Only the first child is hidden. Switching off the whole zombie would also stop its walk.
        Assert.False(z.Transform.GetChild(0).GameObject.ActiveSelf);
        // The end screen comes with a delay: it is still absent after 0.3 seconds and present
        // after 0.7.
        StepSeconds(0.3);
        Assert.False(Shown("KrajEkran"));
        StepSeconds(0.4);
        Assert.True(Shown("KrajEkran"));
        Assert.Equal(10, Coins);
        Assert.Equal(1, PlayerPrefs.GetInt("Score"));
    }

    [Fact]
    public void Five_misses_end_the_run_once_and_the_sixth_changes_nothing()
    {
        StartPlay();
        // Seven misses are sent though five end the run. The extra two must not start the ending
        // again, which the single counted game and the single report for mission 23 confirm.
        for (int n = 0; n < 7; n++) K.PodesiBrojPromasaja();
        StepSeconds(0.3);
        Assert.True(Shown("Srce0"));
        StepSeconds(0.7);
        Assert.False(Shown("Srce4"));
        Assert.True(Shown("KrajEkran"));
        Assert.Equal(1, Konstante.brojacPartijaMiniGames);
        Assert.Equal(1, Missions.Izvestaji.Count(m => m.Misija == 23));
    }

    [Fact]
    public void A_plain_zombie_at_the_fence_costs_a_heart_and_a_sleepy_or_coin_zombie_costs_none()
    {
        StartPlay();
        // The clock is set into a breather, so the hearts can only be touched by the zombies
        // placed here.
        Spawner.timer = 9f;
        Place(SmashBuilder.Pool.IndexOf('S'), -5f);
        Place(glavnaKontrola.PoolIndex("ZombiObican5"), -5f);
        StepSeconds(0.3);
        Assert.Equal(0, K.brojaPromasaja);
        // Pool member 1 is a plain zombie carrying no coins, placed at the same height as the two
        // before it, so the lost heart comes from its kind.
        Place(1, -5f);
        StepSeconds(0.3);
        Assert.Equal(1, K.brojaPromasaja);
        Assert.False(K.holderZombija!.GetChild(1).GameObject.ActiveSelf);
    }

    [Fact]
    public void Coins_come_half_a_second_after_the_tap_and_those_still_coming_at_the_end_are_paid()
    {
        PlayerPrefs.SetInt("brojKoina", 100);
        StartPlay();
        // Member 80 carries 3 coins. They are not counted 0.3 seconds after the tap but are there
        // after 0.6.
        Place(glavnaKontrola.PoolIndex("ZombiObican80"));
        K.TapZombie("ZombiObican80");
        StepSeconds(0.3);
        Assert.Equal(0, K.brojNovcica);
        StepSeconds(0.3);
        Assert.Equal(3, K.brojNovcica);
        Assert.Equal("3", K.brojCoinaTXT!.Text);

        Place(glavnaKontrola.PoolIndex("ZombiObican31"));
        K.TapZombie("ZombiObican31");
        // The run ends in the same frame as the tap, with the 2 coins of member 31 still on their
        // way. They must be added before the payment: 3 + 2 = 5, and 100 + 5 = 105.
        K.UpaliKraj();
        StepSeconds(1);
        Assert.Equal(5, K.brojNovcica);
        Assert.Equal(105, Coins);
        Assert.Equal("5", K.BrojSakupljenihNovcicaTXT!.Text);
        Assert.Contains((65, 5, 65), Missions.Izvestaji);
    }

    [Fact]
    public void The_score_reaching_twenty_reports_once_and_the_finish_reports_and_pays_once_whatever_comes_after()
    {
        PlayerPrefs.SetInt("brojKoina", 40);
        PlayerPrefs.SetInt("Score", 30);
        StartPlay();
        for (int n = 0; n < 25; n++) K.PodesiBrojUbisva("ZombiObican1");
        K.brojNovcica = 4;
        // The finish is asked for four times in different ways, the last time as a watched video.
        // One plain payment gives 40 + 4 = 44, and a doubled or repeated one would show in the
        // balance.
        K.UpaliKraj();
        K.UpaliKraj();
        K.PoginuoSigurnoSmash();
        K.OdgledaoVideoSmash();
        StepSeconds(0.5);

        Assert.Equal(44, Coins);
        Assert.False(Konstante.odgledaoVideoMiniIgre);
        // The saved best of 30 stands because 25 is lower, and the best is also what goes to the
        // bridge. The end screen shows both numbers.
        Assert.Equal(30, PlayerPrefs.GetInt("Score"));
        Assert.Contains("ScoreZaSmash(30)", Bridge.Heard);
        // The list is compared whole, so an extra, missing or reordered report fails. The entries
        // carrying 25 report the kills and the one carrying 4 the coins.
        Assert.Equal(new[] { (58, 1, 4), (65, 4, 65), (9, 25, 9), (36, 25, 36), (60, 25, 60), (79, 25, 79), (23, 1, 23) },
            Missions.Izvestaji);
        Assert.Equal("25", K.trenutnavrednostScoreTXT!.Text);
        Assert.Equal("30", K.vrednostScoreTXT!.Text);
    }

    [Fact]
    public void With_a_video_the_offer_opens_and_a_watched_video_pays_twice_and_reports_mission_89()
    {
        Konstante.imaVideoReklame = true;
        PlayerPrefs.SetInt("brojKoina", 40);
        StartPlay();
        K.brojNovcica = 6;
        K.UpaliKraj();
        Assert.True(Shown("ReviveEkran"));
        // Nothing is paid while the offer is open. Watching then pays the 6 coins twice, 40 + 12 =
        // 52, and a second watched video adds nothing.
        Assert.Equal(40, Coins);

        K.OdgledaoVideoSmash();
        StepSeconds(0.3);
        Assert.True(Shown("KrajEkran"));
        Assert.True(Shown("DoubleCoins"));
        Assert.Equal(52, Coins);
        Assert.Equal("12", K.BrojSakupljenihNovcicaTXT!.Text);
        Assert.Contains((89, 1, 89), Missions.Izvestaji);

        K.OdgledaoVideoSmash();
        StepSeconds(0.3);
        Assert.Equal(52, Coins);
    }

    [Fact]
    public void Declining_the_offer_finishes_with_the_plain_pay()
    {
        Konstante.imaVideoReklame = true;
        PlayerPrefs.SetInt("brojKoina", 40);
        StartPlay();
        K.brojNovcica = 3;
        K.UpaliKraj();
        StepSeconds(1.1);
        Tap("NoDugme");
        Step(2);
        Assert.True(Shown("KrajEkran"));
        Assert.False(Shown("DoubleCoins"));
        // Declining pays the coins once, 40 + 3 = 43, and leaves the doubling sign hidden.
        Assert.Equal(43, Coins);
    }

    [Fact]
    public void The_end_buttons_wait_a_second_then_restart_goes_straight_into_play()
    {
        StartPlay();
        K.UpaliKraj();
        Step();
        // This tap falls within the first second of the end screen and is ignored, so the screen
        // is still there on the next frame.
        Tap("RestartDugme");
        Step();
        Assert.True(Shown("KrajEkran"));
        StepSeconds(1);
        Tap("RestartDugme");
        Step(3);
        Assert.False(Shown("KrajEkran"));
        Assert.False(Shown("PocetniEkran"));
        Assert.True(Shown("GamePlayEkran"));
        Assert.True(Shown("HUD"));
        // The static that carried the restart over must be cleared, or a later start would skip
        // the start screen too.
        Assert.False(glavnaKontrola.restartujem);
    }

    // Kind letter, lap (1 to 3), speed when released.
    [Theory]
    [InlineData('H', 1, -2f)]
    [InlineData('H', 2, -3.25f)]
    [InlineData('F', 3, -3.5f)]
    [InlineData('D', 2, -4.75f)]
    [InlineData('P', 2, SmashBuilder.PlainSpeed)]
    [InlineData('A', 3, -2f)]
    public void A_released_zombie_takes_its_kinds_speed_plus_the_laps_extra(char kind, int lap, float speed)
    {
        StartPlay();
        Spawner.timer = 9f;
        // The lap has to be set before Place, since the zombie takes its speed when it is
        // released. Movement is downward, so the extra makes the value more negative: -2 - 1.25 =
        // -3.25 for H in lap two. A plain zombie keeps PlainSpeed.
        PustajZombije.drugiKrug = lap == 2;
        PustajZombije.treciKrug = lap == 3;
        var z = Place(SmashBuilder.Pool.IndexOf(kind), 6f);
        Assert.Equal(speed, z.brzinaZombija, 3);
    }

    [Fact]
    public void Quit_on_the_end_screen_leaves_through_the_loader_after_the_block()
    {
        StartPlay();
        K.UpaliKraj();
        // Waits out the second in which the end buttons are blocked, so this tap is accepted.
        StepSeconds(1.1);
        Tap("QuitDugme");
        StepSeconds(0.1);
        Assert.False(Shown("LoaderMiniIgre"));
        StepSeconds(0.15);
        // By now the overlay may be showing or may already have moved on to another scene, and
        // either counts as leaving.
        Assert.True(Shown("LoaderMiniIgre") || Runtime.Scenes.Active.BuildIndex != SmashBuilder.BuildIndex);
    }

    [Fact]
    public void Exit_from_the_pause_leaves_though_time_stands_still()
    {
        StartPlay();
        Tap("PauzaDugme");
        Assert.Equal(0f, Time.TimeScale);
        Tap("ExitDugme");
        Step();
        // Leaving has to work with scaled time at zero and must restore it, or the next scene
        // would start frozen.
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(Shown("LoaderMiniIgre") || Runtime.Scenes.Active.BuildIndex != SmashBuilder.BuildIndex);
    }

    [Fact]
    public void A_number_key_smashes_the_zombie_nearest_the_fence_in_its_lane()
    {
        StartPlay();
        Spawner.timer = 9f;
        var low = Place(2, -2f);
        var high = Place(3, 2f);
        // Place puts both zombies at x = 0, so they are moved into lane 1 afterwards. Lanes count
        // from 0 and keys from 1, which makes Alpha2 the key of this lane. The lower zombie, at
        // -2, is the one nearer the fence.
        low.Transform.Position = new Vector3(Spawner.LaneX(1), -2f, 0f);
        high.Transform.Position = new Vector3(Spawner.LaneX(1), 2f, 0f);
        Press(Key.Alpha2);
        Step(3);
        Assert.False(low.GameObject.ActiveSelf);
        Assert.True(high.GameObject.ActiveSelf);
        Assert.Equal(1, K.brojaUbistva);
    }

    [Fact]
    public void A_script_plays_a_run_to_its_end_with_a_fixed_seed()
    {
        PlayerPrefs.SetInt("brojKoina", 0);
        // The wait before the keys lets zombies enter the lawn, and pressing all five keys tries
        // every lane. The last 14 seconds pass without input, so the run ends by itself.
        Play("""
            frames 5
            tap StartDugme
            wait 4.5
            key 1
            key 2
            key 3
            key 4
            key 5
            wait 14
            """);
        Assert.True(Shown("KrajEkran"));
        Assert.True(K.upalioKraj);
        Assert.True(K.brojaUbistva >= 1, "no key smashed a zombie");
        // The balance started at 0 and no video was watched, so it must equal the coins of the
        // run.
        Assert.Equal(K.brojNovcica, Coins);
        Assert.Equal(K.brojaUbistva, PlayerPrefs.GetInt("Score"));
    }
}
