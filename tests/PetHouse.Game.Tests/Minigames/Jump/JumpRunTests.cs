/*
 * Follows a run from the first tap through power-ups and pauses to its end, and checks the pay,
 * saved statistics and panels that result. Tests seed PlayerPrefs or set Pudla's fields, start
 * play with StartPlay, then call the poodle's methods directly or press the real buttons and keys.
 * A run ends through PoginuoSiSkroz or the bottom zone; it then shows the end panel at once or
 * first the bonus offer, which Ozivi or PotvrdioSmrt settles. StepSeconds goes on running frames
 * while TimeScale is 0, which is how stopped time is tested.
 */
using PetHouse.Engine.Input;
using PetHouse.Game.Minigames.Jump;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Tests.Minigames.Jump;

/// <summary>Power-ups, pause, the end of a run and its pay, the camera and the background.</summary>
public class JumpRunTests : JumpTest
{
    /// <summary>
    /// The default of -1 keeps a balance that was never saved apart from a saved 0.
    /// </summary>
    private int Coins => PlayerPrefs.GetInt("brojKoina", -1);

    [Fact]
    public void Every_power_up_lasts_5_s_unless_a_level_is_saved()
    {
        Assert.Equal(new[] { 5f, 5f, 5f, 5f, 5f, 5f }, new[] { P.DuzinaMega, P.DuzinaStit, P.DuzinaMagnet, P.DuzinaDupli, P.DuzinaElisa, P.DuzinaRaketa });
        // Levels 2 and 4 add that many seconds to the 5, giving 7 and 9. The level 9 saved for the
        // magnet has no effect and leaves it at 5.
        PlayerPrefs.SetInt("NivoRaketa", 2);
        PlayerPrefs.SetInt("NivoStit", 4);
        PlayerPrefs.SetInt("NivoMagnet", 9);
        // The durations were read before these levels were saved, so they have to be loaded again.
        P.UcitajDuzine();
        Assert.Equal((7f, 9f, 5f), (P.DuzinaRaketa, P.DuzinaStit, P.DuzinaMagnet));
    }

    [Fact]
    public void A_rocket_flies_at_25_without_gravity_for_5_s_and_springs_stay_ignored_0_4_s_longer()
    {
        StartPlay();
        var rocket = GameObject.FindFirst<RaketeSve>()!.Take(P.Transform.Position)!;
        P.OnTriggerEnter2D(rocket.GetComponentInChildren<PetHouse.Engine.Physics.Bodies2D.Collider2D>()!);
        Assert.False(rocket.ActiveSelf);
        Assert.True(P.RaketaAktivna && Pudla.ZmajKoske);
        StepSeconds(2);
        Assert.Equal(25f, Body.Velocity.Y, 3);
        Assert.Equal(0f, Body.GravityScale);
        // At 5.1 s the flight is over and gravity is back, but RaketaAktivna holds until 5.4 s, so
        // that springs stay ignored a little longer. The next check falls at 5.5 s.
        StepSeconds(3.1);
        Assert.Equal(1f, Body.GravityScale);
        Assert.False(Pudla.ZmajKoske);
        Assert.True(P.RaketaAktivna);
        StepSeconds(0.4);
        Assert.False(P.RaketaAktivna);
    }

    [Fact]
    public void A_second_shield_restarts_its_time_but_a_second_double_points_does_not()
    {
        StartPlay();
        P.StitPokupljen();
        P.DupliPokupljen();
        StepSeconds(3);
        // Picked up again at 3 s, the shield now runs to 8 s while the double points still end at
        // 5 s. The checks at 5.2 s and 8.2 s fall just after those two ends.
        P.StitPokupljen();
        P.DupliPokupljen();
        StepSeconds(2.2);
        Assert.True(P.PokupljenStit);
        Assert.False(P.Dupli);
        Assert.True(P.Stit!.ActiveSelf);
        StepSeconds(3);
        Assert.False(P.PokupljenStit);
        Assert.False(P.Stit.ActiveSelf);
    }

    [Fact]
    public void Pausing_before_the_first_tap_does_nothing()
    {
        Press(Key.Escape);
        P.Pauziraj();
        Assert.False(Shown("PauzaMeni"));
        Assert.False(Pudla.Mrtav);
        // Time is already stopped while the game waits for the first tap, so a TimeScale of 0 is
        // no sign of a pause here.
        Assert.Equal(0f, Time.TimeScale);
    }

    [Fact]
    public void The_Back_key_pauses_play_and_on_the_pause_menu_resumes_it_with_the_same_velocity()
    {
        StartPlay();
        StepSeconds(0.3);
        Body.Velocity = new Vector2(0.5f, 7f);
        Press(Key.Escape);
        Assert.True(Shown("PauzaMeni"));
        Assert.False(Shown("HUD"));
        Assert.True(Pudla.Mrtav);
        Assert.Equal(0f, Time.TimeScale);
        float played = P.PlayTime;
        // Frames go on while TimeScale is 0, yet the play clock must not move.
        StepSeconds(2);
        Assert.Equal(played, P.PlayTime);

        Press(Key.Escape);
        Assert.False(Shown("PauzaMeni"));
        Assert.True(Shown("HUD"));
        Assert.False(Pudla.Mrtav);
        Assert.Equal(1f, Time.TimeScale);
        // A range instead of exactly 7, because gravity may already slow the poodle in the frame
        // that resumes play.
        Assert.InRange(Body.Velocity.Y, 6f, 7f);
    }

    [Fact]
    public void Sending_the_app_away_during_play_pauses_it_and_coming_back_leaves_it_paused()
    {
        StartPlay();
        // Coming back straight away must not resume play; that is left to the player.
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Step();
        Assert.True(Shown("PauzaMeni"));
        Assert.True(P.Paused);
        Assert.Equal(0f, Time.TimeScale);
    }

    [Fact]
    public void The_pause_buttons_resume_and_restart_and_the_switch_state_outlives_the_restart()
    {
        StartPlay();
        Tap("PauzaDugme");
        Assert.True(Shown("PauzaMeni"));
        Tap("ResumeDugme");
        Assert.False(Pudla.Mrtav);
        // Set to 2 so that a restart which reset it to 0 would show. The points are static too,
        // but those must start again from 0.
        HolderPrekidaciPlatforme.StanjePrekidaci = 2;
        Tap("PauzaDugme");
        Tap("RestartDugme");
        // The restart loads the scene anew, and P then finds the new poodle, which waits for its
        // first tap.
        Step(2);
        Assert.True(P.taptojump);
        Assert.False(Pudla.Mrtav);
        Assert.Equal(0f, Pudla.PoeniBroj);
        Assert.Equal(2, HolderPrekidaciPlatforme.StanjePrekidaci);
    }

    [Fact]
    public void A_fall_into_the_bottom_zone_ends_the_run_paying_once_and_keeping_the_statistics()
    {
        // One earlier game with an average of 10 makes the new average (10 + 30) / 2 = 20, and the
        // 4 coins bring the balance to 104.
        PlayerPrefs.SetInt("brojKoina", 100);
        PlayerPrefs.SetInt("TotalGamesPlayed", 1);
        PlayerPrefs.SetFloat("AverageScore", 10f);
        StartPlay();
        StepSeconds(1);
        // Coins and points are set by hand after the second of play, so that whatever was earned
        // in it does not affect the sums.
        P.brojSkupljenihKoina = 4;
        Pudla.PoeniBroj = 30f;
        var zone = GameObject.Find("KrajIgre")!;
        float zoneY = zone.Transform.Position.Y;
        P.OnTriggerEnter2D(zone.GetComponent<PetHouse.Engine.Physics.Bodies2D.Collider2D>()!);
        // The zone has already ended the run. Each of these calls could end or pay it again, and a
        // second payment would show as 108 coins.
        P.PoginuoSiSkroz();
        P.PotvrdioSmrt();
        P.Ozivi();
        Step(3);

        Assert.True(Shown("KrajEkran"));
        Assert.Equal(104, Coins);
        Assert.Equal(zoneY - 5f, zone.Transform.Position.Y, 3);
        Assert.Equal(30, PlayerPrefs.GetInt("PoeniBroj"));
        Assert.Contains("ScoreZaJump(30)", Bridge.Heard);
        Assert.Equal(2, PlayerPrefs.GetInt("TotalGamesPlayed"));
        Assert.Equal(20f, PlayerPrefs.GetFloat("AverageScore"), 3);
        Assert.Equal(1, PlayerPrefs.GetInt("MissedPlatform"));
        Assert.Equal(0, PlayerPrefs.GetInt("JumpedInMonster"));
        Assert.InRange(PlayerPrefs.GetFloat("LastPlayTime"), 0.9f, 1.1f);
        // No longest time was saved before, so this run sets it.
        Assert.Equal(PlayerPrefs.GetFloat("LastPlayTime"), PlayerPrefs.GetFloat("LongestPlayTime"));
        Assert.Equal("30", P.ScoreText!.Text);
        Assert.Equal("4", P.brojCoinaFinal!.Text);
        // The order counts as well as the content. The middle number is the amount reported: 4 for
        // the coins, 30 for the points. Mission 28 is left out because landings during the second
        // of play may report it.
        Assert.Equal(new[] { (76, 1, 76), (24, 4, 24), (21, 30, 21), (37, 30, 37), (51, 30, 51), (69, 30, 69), (92, 30, 92) },
            Missions.Izvestaji.Where(m => m.Misija != 28));
    }

    [Fact]
    public void A_score_equal_to_the_best_is_no_new_best()
    {
        // Only a higher score counts as a new best, so a tie sends no score to the bridge and
        // leaves the badge hidden.
        PlayerPrefs.SetInt("PoeniBroj", 30);
        StartPlay();
        Pudla.PoeniBroj = 30f;
        P.PoginuoSiSkroz();
        Assert.DoesNotContain(Bridge.Heard, h => h.StartsWith("ScoreZaJump"));
        Assert.Equal("30", P.HighScoreText!.Text);
        Assert.False(P.NewBest!.ActiveSelf);
    }

    [Fact]
    public void A_run_with_no_coins_never_gets_the_bonus_offer()
    {
        // A video is available, so the missing coins alone keep the offer away and the run goes
        // straight to the end panel.
        Konstante.imaVideoReklame = true;
        StartPlay();
        P.PoginuoSiSkroz();
        Step();
        Assert.False(Shown("ReviveEkran"));
        Assert.True(Shown("KrajEkran"));
    }

    [Fact]
    public void The_bonus_offer_declined_pays_once_and_a_watched_video_pays_twice()
    {
        Konstante.imaVideoReklame = true;
        PlayerPrefs.SetInt("brojKoina", 50);
        StartPlay();
        P.brojSkupljenihKoina = 3;
        P.PoginuoSiSkroz();
        Step();
        Assert.True(Shown("ReviveEkran"));
        Assert.Equal("+3", GameObject.Find("ReviveEkran")!.GetComponent<ReviveEkranJump>()!.brojKoina!.Text);
        // Nothing is paid while the offer is open; the amount depends on the answer.
        Assert.Equal(50, Coins);
        Assert.True(Pudla.Mrtav);

        // Ozivi stands for the watched video and pays the 3 coins twice, 50 + 6 = 56. The calls
        // after it find the run already paid.
        P.Ozivi();
        StepSeconds(0.3);
        Assert.False(Shown("ReviveEkran"));
        Assert.Equal(56, Coins);
        Assert.Contains((66, 1, 66), Missions.Izvestaji);
        P.Ozivi();
        P.PotvrdioSmrt();
        StepSeconds(0.3);
        Assert.Equal(56, Coins);
    }

    [Fact]
    public void The_no_button_of_the_offer_finishes_the_run()
    {
        Konstante.imaVideoReklame = true;
        PlayerPrefs.SetInt("brojKoina", 50);
        StartPlay();
        P.brojSkupljenihKoina = 2;
        P.PoginuoSiSkroz();
        Step();
        Tap("NoDugme");
        Step();
        Assert.True(Shown("KrajEkran"));
        // Declining pays the 2 coins once, where a watched video would have made it 54.
        Assert.Equal(52, Coins);
    }

    [Fact]
    public void The_play_clock_starts_at_the_first_tap_and_leaving_never_leaves_time_stopped()
    {
        StepSeconds(2);
        Assert.Equal(0f, P.PlayTime);
        StartPlay();
        StepSeconds(1);
        Assert.InRange(P.PlayTime, 0.95f, 1.05f);
        P.Pauziraj();
        Assert.Equal(0f, Time.TimeScale);
        // The scene is left while paused, with time at 0; the next scene would stand still if
        // TimeScale were not put back to 1.
        Runtime.Scenes.Load(1);
        Step(2);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void The_camera_climbs_with_the_poodle_and_never_comes_down_and_the_zone_stays_6_below_it()
    {
        StartPlay();
        var camera = P.glavnaKamera!.Transform;
        // Raised to 20 without speed, the poodle only falls from here. The camera must reach its
        // height in one frame and then stay there during the fall.
        P.Transform.Position = new Vector3(0f, 20f, 0f);
        Body.Position = new Vector2(0f, 20f);
        Body.Velocity = Vector2.Zero;
        Step();
        float top = camera.Position.Y;
        Assert.InRange(top, 20f, 20.6f);
        StepSeconds(0.5);
        Assert.Equal(top, camera.Position.Y);
        Assert.Equal(top - PratiKameruEnd.Below, GameObject.Find("KrajIgre")!.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_cloud_that_leaves_the_view_below_leaps_100_up_but_not_once_the_run_is_over()
    {
        var cloud = GameObject.FindFirst<OblakSprite>()!;
        var at = cloud.Transform.Parent!.Position;
        // The camera is put 30 above the cloud, so the cloud counts as having left below when its
        // callback is called by hand.
        P.glavnaKamera!.Transform.Position = new Vector3(0f, at.Y + 30f, -10f);
        cloud.OnBecameInvisible();
        Assert.Equal(at.Y + Oblak.Leap, cloud.Transform.Parent.Position.Y, 3);
        Pudla.Mrtav = true;
        // After the leap of 100 the cloud is again 100 below the camera, so only Mrtav can be what
        // keeps it in place.
        P.glavnaKamera.Transform.Position = new Vector3(0f, at.Y + 200f, -10f);
        cloud.OnBecameInvisible();
        Assert.Equal(at.Y + Oblak.Leap, cloud.Transform.Parent.Position.Y, 3);
    }

    [Fact]
    public void The_end_panel_leads_back_to_the_house_through_the_loader()
    {
        var seen = new List<int>();
        // Subscribed before play starts, so the first entry is the first scene loaded after the
        // quit button. FirstOrDefault gives 0 if none was loaded, which fails the test as well.
        Runtime.Scenes.Loaded += s => seen.Add(s.BuildIndex);
        StartPlay();
        P.PoginuoSiSkroz();
        Step();
        Tap("QuitDugme");
        StepSeconds(1.5);
        Assert.Equal(1, seen.FirstOrDefault());
        Assert.Equal(1f, Time.TimeScale);
    }
}
