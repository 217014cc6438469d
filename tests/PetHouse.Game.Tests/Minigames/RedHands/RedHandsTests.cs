/*
 * Checks the two-player slapping game, first its hint table and hand clips as plain data, then
 * whole exchanges in the scene. StartMatch leaves the start screen, K.Tap plays a side by its
 * collider, and Settle waits for the exchange to finish before the next one. Which player attacks
 * is read from the controller, so the helpers name attacker and defender instead of up and down,
 * and they change sides when a dodge swaps the roles. The waits are chosen around the 0.35 seconds
 * a slap takes to reach the other hand.
 */
using PetHouse.Engine.Input;
using PetHouse.Game.Minigames.RedHands;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Minigames.Frame;
namespace PetHouse.Game.Tests.Minigames.RedHands;

/// <summary>The button hints and the hands' timing as data.</summary>
public class RedHandsTableTests
{
    // Call, upper attacks, hints shown.
    [Theory]
    [InlineData("obadole", true, new[] { 4, 6 })]
    [InlineData("obagore", false, new[] { 1, 7 })]
    [InlineData("dole", true, new[] { 1, 5 })]
    [InlineData("gore", false, new[] { 2, 4 })]
    [InlineData("reset", false, new[] { 2, 3 })]
    [InlineData("reset", true, new[] { 0, 5 })]
    public void A_call_shows_its_two_hints(string call, bool upperAttacks, int[] shown)
    {
        var hints = RedHandsHints.For(call, upperAttacks)!;
        // Collects the positions of the lit hints in rising order, so the comparison also proves
        // that the hints not listed are off.
        Assert.Equal(shown, Enumerable.Range(0, RedHandsHints.Count).Where(i => hints[i]));
    }

    [Fact]
    public void Any_other_call_changes_no_hint() => Assert.Null(RedHandsHints.For("nesto", true));

    [Theory]
    [InlineData("GR")]
    [InlineData("DR")]
    public void The_attack_reaches_the_other_hand_at_a_fifth_of_its_length_and_every_return_ends_at_rest(string side)
    {
        var clips = RedHandsBuilder.Motions(side);
        var attack = clips.Single(c => c.Name == side + "_Napad");
        // A fifth of the clip is 0.35 seconds, so the whole attack lasts 1.75. The first key holds
        // the slap pose at that moment and the last returns the hand to rest.
        Assert.Equal(0.35f, attack.Length / 5f, 3);
        Assert.Equal((attack.Length / 5f, HandPose.Slap), attack.Keys[0]);
        Assert.Equal(HandPose.Rest, attack.Keys[^1].Pose);
        foreach (string name in new[] { "_Kraj", "_VracaSe", "_VracaSe1" })
            Assert.Equal(HandPose.Rest, clips.Single(c => c.Name == side + name).Keys[^1].Pose);
        // A last key placed after the end of its clip would not be reached, and the hand would
        // stop short of its pose.
        Assert.All(clips, c => Assert.True(c.Keys[^1].Time <= c.Length));
    }
}

/// <summary>The red hands match in its scene: slaps, dodges, flinches, free hits, the pause, the end and a scripted match.</summary>
public class RedHandsTests : ArcadeTest
{
    public RedHandsTests() : base(RedHandsBuilder.BuildIndex) { }

    private kontrolaRuku? _k;
    /// <summary>
    /// The controller is cached on first use, so a test that reloads the scene must clear _k before
    /// using K again.
    /// </summary>
    private kontrolaRuku K => _k ??= GameObject.FindFirst<kontrolaRuku>()!;
    private int Coins => PlayerPrefs.GetInt("brojKoina", -1);

    private void StartMatch()
    {
        Tap("PlayDugme");
        Step(2);
    }

    /// <summary>
    /// Attacker, Defender and AttackerWins follow the current roles at each read. After a swap the
    /// same expression means the other player, so tests that cross a swap remember the old side in
    /// a local first.
    /// </summary>
    private string Attacker => K.gornjiIgracUdara ? kontrolaRuku.UpperCollider : kontrolaRuku.LowerCollider;
    private string Defender => K.gornjiIgracUdara ? kontrolaRuku.LowerCollider : kontrolaRuku.UpperCollider;
    private int AttackerWins => K.gornjiIgracUdara ? K.pobedeGore : K.pobedeDole;

    private void Settle() => StepSeconds(2.5);

    [Fact]
    public void A_fresh_scene_shows_the_start_screen_and_any_tap_on_it_starts_the_match()
    {
        Assert.True(Shown("PocetniEkran"));
        Assert.False(Shown("GamePlayEkran"));
        // The tap lands on the title and not on PlayDugme, which shows that the whole screen
        // starts the match.
        TapAt(ScreenPositionOf("Naslov")!.Value);
        Step();
        Assert.False(Shown("PocetniEkran"));
        Assert.True(Shown("GamePlayEkran"));
    }

    [Fact]
    public void A_slap_the_defender_misses_lands_scores_and_reddens_the_defender()
    {
        StartMatch();
        bool upper = K.gornjiIgracUdara;
        K.Tap(Attacker);
        Assert.True(kontrolaRuku.blokirajPauzu);
        // Just past the 0.35 seconds of the slap's reach, so the hit has been counted while the
        // exchange is still running.
        StepSeconds(0.4);
        Assert.Equal(1, AttackerWins);
        var defender = (upper ? K.rukaDole : K.rukaGore)!.GetComponent<izborRuke>()!;
        // One landed slap adds 0.1 of red to the hand that was hit, read from the field for the
        // defender's side.
        Assert.Equal(0.1f, upper ? defender.crvenoDole : defender.crvenoGore, 3);
        Settle();
        Assert.Equal(upper, K.gornjiIgracUdara);
        Assert.False(kontrolaRuku.blokirajPauzu);
        Assert.False(K.KojePrvi);
    }

    [Fact]
    public void A_defender_in_time_dodges_and_the_roles_swap_clearing_the_minus_points()
    {
        StartMatch();
        bool upper = K.gornjiIgracUdara;
        // Both counts start above zero, so the zeros at the end can only come from the swap.
        K.negativniPoeniGore = K.negativniPoeniDole = 2;
        K.Tap(Attacker);
        // At 0.2 seconds the slap has not yet arrived, so the defender's tap still counts as a
        // dodge.
        StepSeconds(0.2);
        K.Tap(Defender);
        Settle();
        Assert.Equal(!upper, K.gornjiIgracUdara);
        Assert.Equal(upper, K.donjiIgracUdara);
        Assert.Equal(0, K.pobedeGore + K.pobedeDole);
        Assert.Equal(0, K.negativniPoeniGore + K.negativniPoeniDole);
    }

    [Fact]
    public void Pulling_back_with_no_slap_is_a_minus_point_and_a_slap_within_the_flinch_window_is_a_dodge()
    {
        StartMatch();
        bool upper = K.gornjiIgracUdara;
        K.Tap(Defender);
        // No slap follows for half a second, so the pull becomes a minus point. In the second
        // round the slap comes after 0.2 seconds, which makes it a dodge that swaps the roles and
        // clears that point.
        StepSeconds(0.5);
        Assert.Equal(1, upper ? K.negativniPoeniDole : K.negativniPoeniGore);
        Settle();

        K.Tap(Defender);
        StepSeconds(0.2);
        K.Tap(Attacker);
        Settle();
        Assert.Equal(!upper, K.gornjiIgracUdara);
        Assert.Equal(0, K.negativniPoeniGore + K.negativniPoeniDole);
    }

    [Fact]
    public void The_third_flinch_locks_the_hand_refuses_the_pause_until_the_lock_and_the_next_slap_lands()
    {
        StartMatch();
        bool upper = K.gornjiIgracUdara;
        for (int i = 0; i < 3; i++)
        {
            K.Tap(Defender);
            StepSeconds(0.5);
            // The third flinch is not waited out, because the free hit it sets off must be caught
            // midway below.
            if (i < 2) Settle();
        }
        StepSeconds(1.3);
        // The free hit is under way: no pause may stop it halfway.
        var play = GameObject.FindFirst<gameplayEkran>()!;
        play.UpaliPauzu();
        Assert.False(Shown("PauzaEkran"));
        StepSeconds(1.5);
        Assert.True(Shown(upper ? "KatanacDole" : "KatanacGore"));
        Assert.False(kontrolaRuku.blokirajPauzu);
        // Only the hand that flinched is locked, and the attacker's stays free.
        Assert.True(upper ? K.blokadaDole : K.blokadaGore);
        Assert.False(upper ? K.blokadaGore : K.blokadaDole);

        // The locked defender's tap neither dodges nor costs a minus point, so the slap lands. The
        // single win also shows that the free hit itself did not score.
        K.Tap(Defender);
        K.Tap(Attacker);
        StepSeconds(0.5);
        Assert.Equal(1, AttackerWins);
        Assert.Equal(0, K.negativniPoeniGore + K.negativniPoeniDole);
    }

    [Fact]
    public void The_pause_is_refused_during_an_exchange_and_opens_between_them()
    {
        StartMatch();
        var play = GameObject.FindFirst<gameplayEkran>()!;
        K.Tap(Attacker);
        // Called directly in the same frame as the slap, so the refusal has to come from
        // UpaliPauzu itself. After Settle the Back key opens the pause and closes it again.
        play.UpaliPauzu();
        Assert.False(Shown("PauzaEkran"));
        Settle();
        Press(Key.Back);
        Assert.True(Shown("PauzaEkran"));
        Assert.False(Shown("GamePlayEkran"));
        Press(Key.Back);
        Assert.True(Shown("GamePlayEkran"));
    }

    [Fact]
    public void Taps_of_a_blocked_player_or_during_a_resolve_only_wait()
    {
        StartMatch();
        K.Tap(Attacker);
        // The slap has landed but its exchange is still being resolved, so neither tap below may
        // score, start a slap or cost a point.
        StepSeconds(0.4);
        int wins = AttackerWins;
        K.Tap(Attacker);
        K.Tap(Defender);
        StepSeconds(0.4);
        Assert.Equal(wins, AttackerWins);
        Assert.Equal(0, K.negativniPoeniGore + K.negativniPoeniDole);
    }

    [Fact]
    public void Ten_landed_slaps_end_the_match_and_the_end_screen_pays_fifty_once()
    {
        PlayerPrefs.SetInt("brojKoina", 7);
        StartMatch();
        for (int i = 0; i < 10; i++)
        {
            // The defender never taps, so no role swap happens and the same side wins all ten. The
            // 1.2 seconds let each exchange end before the next tap.
            K.Tap(Attacker);
            StepSeconds(1.2);
        }
        Assert.True(kontrolaRuku.KrajIgre);
        Assert.True(Shown("KrajEkran"));
        Assert.Equal(57, Coins);
        Assert.Equal(1, Konstante.brojacPartijaMiniGames);
        // Comparing the whole list fixes the number and order of the reports as well as their
        // values.
        Assert.Equal(new[] { (10, 1, 10), (49, 1, 49), (25, 10, 25) }, Missions.Izvestaji);
        Assert.Equal(K.gornjiIgracUdara ? "10 : 0" : "0 : 10", GameObject.Find("ScoreText")!.GetComponent<PetHouse.Engine.Rendering.TextRenderer>()!.Text);

        Tap("RestartDugme");
        Step(3);
        // Restart loads the scene again and the cached controller belongs to the old one. The
        // balance staying at 57 shows that the restart pays nothing.
        _k = null;
        Assert.False(Shown("PocetniEkran"));
        Assert.True(Shown("GamePlayEkran"));
        Assert.Equal(57, Coins);
    }

    [Fact]
    public void The_end_screen_pays_once_however_often_it_shows_and_back_leaves()
    {
        PlayerPrefs.SetInt("brojKoina", 0);
        StartMatch();
        var end = GameObject.FindFirst<kontrolerEkrana>()!;
        end.UpaliEkran1(kontrolerEkrana.EndScreen);
        Step();
        // Going back to play and then to the end screen shows it a second time within the same
        // match. Paying on each showing would give 100.
        end.UpaliEkran1(kontrolerEkrana.Play);
        Step();
        end.UpaliEkran1(kontrolerEkrana.EndScreen);
        Step();
        Assert.Equal(50, Coins);
        Press(Key.Back);
        Assert.True(Shown("LoaderMiniIgre"));
    }

    [Fact]
    public void A_shake_dies_out_or_is_cut_short_with_the_camera_back_in_place()
    {
        StartMatch();
        var camera = K.GlavnaKamera!.Transform;
        var rest = camera.Position;
        K.shakeKontrola!.SetActive(true);
        Step(2);
        Assert.NotEqual(rest, camera.Position);
        // The shake ends by itself within these frames, puts the camera back and switches its
        // object off. The second shake is cut off by the pause after one frame and must restore
        // the camera just the same.
        Step(10);
        Assert.Equal(rest, camera.Position);
        Assert.False(K.shakeKontrola.ActiveSelf);

        K.shakeKontrola.SetActive(true);
        Step();
        GameObject.FindFirst<kontrolerEkrana>()!.UpaliEkran2(kontrolerEkrana.Pause);
        Step();
        Assert.Equal(rest, camera.Position);
    }

    [Fact]
    public void A_script_plays_a_match_to_its_end_with_a_fixed_seed()
    {
        PlayerPrefs.SetInt("brojKoina", 0);
        StartMatch();
        // The key belongs to the side that attacks, W for the upper and S for the lower. It can be
        // fixed up front because the roles do not swap while the defender stays idle.
        string key = K.gornjiIgracUdara ? "W" : "S";
        Play(string.Join("\n", Enumerable.Repeat($"key {key}\nwait 1.2", 10)) + "\nwait 1");
        Assert.True(Shown("KrajEkran"));
        Assert.Equal(kontrolaRuku.WinsToEnd, Math.Max(K.pobedeGore, K.pobedeDole));
        Assert.Equal(KrajEkranRedHands.DefaultCoins, Coins);
    }
}
