/*
 * Plays the monkeys scene through its own controllers, loaded afresh by the base class for each
 * test. Tests reach the game controller through the screen controller, start play with StartPlay,
 * and then either fire with ShootAt or set the shot count and the draw and call the game's methods
 * directly. Coins gathered in a run sit in a static until the game-over sequence adds them to the
 * saved balance, so tests step past the end screen before reading Coins. Several flags are static
 * as well and are set by hand where a test needs a known state.
 */
using PetHouse.Engine.Input;
using PetHouse.Game.Minigames.Monkeys;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Minigames.Frame;
namespace PetHouse.Game.Tests.Minigames.Monkeys;

/// <summary>The monkeys game in its scene: the ramp, the projectile kinds, hits and misses, the screens and a scripted game.</summary>
public class MonkeysTests : ArcadeTest
{
    public MonkeysTests() : base(MonkeysBuilder.BuildIndex) { }

    /// <summary>
    /// K and Screens are looked up on every use and not cached, so they give the objects of
    /// whichever scene is active at that moment.
    /// </summary>
    private kontrolaMajmuni K => Screens.glavnaKontrola!;
    private kontrolaEkrana Screens => GameObject.Find(kontrolaEkrana.ObjectName)!.GetComponent<kontrolaEkrana>()!;
    /// <summary>
    /// The default of -1 tells a balance that was never saved from one of zero.
    /// </summary>
    private int Coins => PlayerPrefs.GetInt("brojKoina", -1);

    private void StartPlay()
    {
        Tap("xDugmeTutEkran");
        Step();
    }

    // Turns the cannon to an angle and fires; the projectile's flight is stepped until it lands.
    private void ShootAt(float degrees)
    {
        // The angle is turned to radians for a rotation about the z axis. In these tests 90 and
        // -90 degrees hit the two monkeys, and 0 passes between them.
        K.sfera!.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        // Written before each shot, so that firing does not depend on the value the previous shot
        // left in this static.
        kontrolaMajmuni.blokirajPucanje = true;
        K.Pucaj();
        StepSeconds(0.9);
    }

    // Shot count, music pitch, cannon speed, monkeys' speed, whether they walk.
    [Theory]
    [InlineData(1, 1f, 130f, 1f, false)]
    [InlineData(5, 1f, 145.6f, 1f, false)]
    [InlineData(10, 1.025f, 163.072f, 1.8f, true)]
    [InlineData(20, 1.05f, 204.56f, 1.8f, true)]
    [InlineData(25, 1.05f, 229.107f, 1.98f, true)]
    [InlineData(30, 1.075f, 256.6f, 2.178f, true)]
    public void The_ramp_follows_the_shot_count(int shots, float pitch, float turn, float monkeys, bool walk)
    {
        StartPlay();
        var music = K.pustiZvuk!.At(kontrolaZvukaMajmuni.Music)!;
        music.Pitch = 1f;
        // The counts are run through one by one because the speeds build on each other. The rows
        // fit a cannon gain of 12 percent every five shots: 130 × 1.12 = 145.6 at shot 5, × 1.12 =
        // 163.072 at shot 10, and 130 × 1.12^6 ≈ 256.6 at shot 30. The monkeys go from 1.8 to 1.98
        // and 2.178 by a tenth each time, and the pitch gains 0.025 at 10, 20 and 30. Jumping
        // straight to the last count would skip the earlier gains.
        for (int n = 1; n <= shots; n++)
        {
            K.brojMetkova = n;
            K.PovecajBrzinuOkretanjaSfereiMajmuna();
        }
        Assert.Equal(pitch, music.Pitch, 3);
        Assert.Equal(turn, K.brzinaOkretanja, 1);
        Assert.Equal(monkeys, kretanjeMajmunaGore.brzinaMajmunaGore, 3);
        Assert.Equal(monkeys, kretanjeMajmunaDole.brzinaMajmunaDole, 3);
        Assert.Equal(walk, kontrolaMajmuni.KretanjeMajmuna);
    }

    [Fact]
    public void The_first_projectile_is_never_a_bomb_and_a_draw_under_ten_loads_one()
    {
        StartPlay();
        // The draw starts at 11, above the bomb range, so the opening projectile cannot be a bomb.
        Assert.Equal(11, K.rand);
        K.ProveriKojiJeSledeciMetak();
        Assert.False(kontrolaMajmuni.aktivnaBomba);

        // The shot count is moved on from the opening projectile. The draws 9 and 10 then sit on
        // either side of the limit: 9 loads the bomb and shows its objects, 10 brings the plain
        // ball back.
        K.brojMetkova = 3;
        K.rand = 9;
        K.ProveriKojiJeSledeciMetak();
        Assert.True(kontrolaMajmuni.aktivnaBomba);
        Assert.True(Shown("KuglaBomba"));
        Assert.True(Shown("ShakeKamera"));
        K.rand = 10;
        K.ProveriKojiJeSledeciMetak();
        Assert.False(kontrolaMajmuni.aktivnaBomba);
        Assert.True(Shown("Kugla"));
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(13, true)]
    public void Shrinking_projectiles_come_only_after_shot_twelve(int shots, bool some)
    {
        StartPlay();
        K.brojMetkova = shots;
        // A draw of 50 is far outside the bomb range, so each call is left with the choice between
        // a plain and a shrinking projectile.
        K.rand = 50;
        int seen = 0;
        for (int i = 0; i < 200; i++)
        {
            K.ProveriKojiJeSledeciMetak();
            if (kontrolaMajmuni.aktivnoSmanjivanje) seen++;
        }
        Assert.Equal(some, seen > 0);
        // The choice is random, so the bounds are wide: 10 to 60 of 200 calls is 5 to 30 percent.
        // At twelve shots not one may appear.
        if (some) Assert.InRange(seen, 10, 60);
    }

    [Fact]
    public void A_banana_on_a_monkey_pays_two_and_a_miss_ends_the_game_counting_the_missed_shot()
    {
        PlayerPrefs.SetInt("brojKoina", 20);
        StartPlay();
        ShootAt(90f);
        Assert.Equal(2, kontrolaMajmuni.coinsBroj);
        Assert.False(kontrolaMajmuni.krajIgre);
        Assert.Contains((88, 1, 88), Missions.Izvestaji);
        ShootAt(-90f);
        Assert.Equal(4, kontrolaMajmuni.coinsBroj);

        ShootAt(0f);
        Assert.True(kontrolaMajmuni.krajIgre);
        // The score counts shots and not hits: two hits and the miss make 3. The coins come from
        // the two hits alone, so 20 + 2 + 2 = 24 is saved below.
        Assert.Equal(3, kontrolaMajmuni.scoreBroj);
        StepSeconds(2.2);
        Assert.True(Shown("KrajEkran"));
        Assert.Equal(24, Coins);
        Assert.Equal(3, PlayerPrefs.GetInt("ScoreMajmuni"));
        Assert.Equal("3PT", GameObject.Find("ScoreText")!.GetComponent<PetHouse.Engine.Rendering.TextRenderer>()!.Text);
        Assert.Contains("ScoreZaMajmune(3)", Bridge.Heard);
        Assert.Equal(3, Missions.Izvestaji.Count(m => m.Misija == 5));
    }

    [Fact]
    public void A_bomb_past_the_monkeys_pays_two_and_play_goes_on_and_a_bomb_on_one_ends_it_paying_nothing_for_it()
    {
        StartPlay();
        // A bomb is not loaded as the first projectile, so the count is raised before the draw is
        // set to 0.
        K.brojMetkova = 1;
        K.rand = 0;
        K.ProveriKojiJeSledeciMetak();
        ShootAt(0f);
        Assert.Equal(2, kontrolaMajmuni.coinsBroj);
        Assert.False(kontrolaMajmuni.krajIgre);

        // The draw is set again so that the second projectile is a bomb as well, whatever the
        // first shot left in it.
        K.rand = 0;
        K.ProveriKojiJeSledeciMetak();
        ShootAt(90f);
        // Still the 2 coins of the first bomb. Hitting a monkey with one adds nothing and ends the
        // game.
        Assert.Equal(2, kontrolaMajmuni.coinsBroj);
        Assert.True(kontrolaMajmuni.krajIgre);
        Assert.Contains((38, 1, 38), Missions.Izvestaji);
    }

    [Fact]
    public void A_shrunk_monkey_stays_shrunk_under_a_plum_and_grows_back_under_a_banana()
    {
        StartPlay();
        // The shrinking projectile is switched on through its flag, which avoids waiting for the
        // random choice.
        kontrolaMajmuni.aktivnoSmanjivanje = true;
        ShootAt(90f);
        Assert.True(K.smanjenMajmunGore);
        Assert.Equal(MonkeyMover.ShrunkHitBox, K.moverGore!.kolMajmun);
        Assert.Equal(2, kontrolaMajmuni.coinsBroj);
        kontrolaMajmuni.aktivnoSmanjivanje = true;
        // The hit is reported directly, without a flight. An already shrunk monkey keeps its size
        // but still pays 2 coins and sends the mission report again.
        K.SmanjiMajmuna("MajmunGore");
        Assert.True(K.smanjenMajmunGore);
        Assert.Equal(4, kontrolaMajmuni.coinsBroj);
        Assert.Equal(2, Missions.Izvestaji.Count(m => m.Misija == 17));

        kontrolaMajmuni.aktivnoSmanjivanje = false;
        K.PogodjenMajmun("MajmunGore");
        Assert.False(K.smanjenMajmunGore);
        Assert.Equal(MonkeyMover.HitBox, K.moverGore.kolMajmun);
        // Growing back must also restore the speed factor, not only the hit box.
        Assert.Equal(1f, K.moverGore.korigovanjeBrzine);
    }

    [Fact]
    public void The_first_monkey_at_a_border_waits_for_the_other()
    {
        StartPlay();
        var up = K.moverGore!;
        var down = K.moverDole!;
        // The first call stops the monkey that arrived and sets the shared flag. The second call,
        // for the other monkey, finds the flag set and lets both go.
        Granice.Udario("MajmunGore", up, down);
        Assert.True(up.stani);
        Assert.True(kontrolaMajmuni.prviUdario);
        Granice.Udario("MajmunDole", up, down);
        Assert.False(up.stani);
        Assert.False(down.stani);
    }

    [Fact]
    public void The_game_over_sequence_runs_once()
    {
        PlayerPrefs.SetInt("brojKoina", 5);
        StartPlay();
        kontrolaMajmuni.coinsBroj = 4;
        Screens.UpaliNoviEkran(1);
        Screens.UpaliNoviEkran(1);
        // The end is asked for three times, twice through the screen switch and once directly.
        // Paid once, the balance is 5 + 4 = 9, and a second payment would make it 13.
        Screens.KrajIgreMajmuni();
        StepSeconds(2.5);
        Assert.True(Shown("KrajEkran"));
        Assert.Equal(9, Coins);
        Assert.Equal(1, Konstante.brojacPartijaMiniGames);
    }

    [Theory]
    [InlineData(15, 9, true)]
    [InlineData(14, 9, false)]
    [InlineData(15, 8, false)]
    public void A_declined_offer_shows_the_last_chance_only_with_fifteen_coins_on_a_tenth_game(int coins, int played, bool lastChance)
    {
        // With a video available the game over opens the offer, which the declining tap needs.
        Konstante.imaVideoReklame = true;
        Konstante.brojacPartijaMiniGames = played + 1;
        StartPlay();
        kontrolaMajmuni.coinsBroj = coins;
        Screens.UpaliNoviEkran(1);
        StepSeconds(0.3);
        Assert.True(Shown("ReviveEkran"));
        // The game-over sequence counts games in this same static, so it is set again right before
        // the tap. NoDugme then sees exactly played + 1, for example 10 in the first row, where 15
        // coins are enough, while 14 coins or a ninth game are not.
        Konstante.brojacPartijaMiniGames = played + 1;
        Tap("NoDugme");
        Step(2);
        Assert.Equal(lastChance, Shown("ReviveEkran2"));
        // The last chance is a second offer and must be declined too before the end screen comes.
        if (lastChance) Tap("NoDugme");
        StepSeconds(2.5);
        Assert.True(Shown("KrajEkran"));
    }

    [Fact]
    public void A_watched_video_pays_what_the_offer_promised_and_a_stray_one_pays_nothing()
    {
        PlayerPrefs.SetInt("brojKoina", 10);
        // No offer is open yet, so the call must leave the flag false. A flag left standing could
        // double the pay of the game that follows.
        Screens.OdgledaoVideoMajmuni();
        Assert.False(Konstante.odgledaoVideoMiniIgre);

        Konstante.imaVideoReklame = true;
        StartPlay();
        kontrolaMajmuni.coinsBroj = 6;
        Screens.UpaliNoviEkran(1);
        StepSeconds(0.3);
        Screens.OdgledaoVideoMajmuni();
        StepSeconds(2.5);
        Assert.True(Shown("KrajEkran"));
        Assert.True(Shown("DoubleCoins"));
        // The balance of 10 gains the 6 coins twice: 10 + 12 = 22. The later call comes after the
        // payment and leaves it at 22.
        Assert.Equal(22, Coins);
        Assert.False(Konstante.odgledaoVideoMiniIgre);
        Screens.OdgledaoVideoMajmuni();
        Step(3);
        Assert.Equal(22, Coins);
    }

    [Fact]
    public void Restart_on_the_end_screen_waits_a_moment_then_skips_the_start_screen()
    {
        StartPlay();
        Screens.UpaliNoviEkran(1);
        StepSeconds(2.1);
        // This tap comes too soon after the end screen appears and is ignored. The same tap 0.3
        // seconds later is accepted.
        Tap("RestartDugme");
        Step();
        Assert.True(Shown("KrajEkran"));
        StepSeconds(0.3);
        Tap("RestartDugme");
        Step(3);
        Assert.False(Shown("TutorijalEkran"));
        Assert.True(Shown(kontrolaMajmuni.ObjectName));
        Assert.True(kontrolaMajmuni.gamePlay);
        // The flag that skips the start screen must be cleared once used.
        Assert.False(kontrolaMajmuni.restart);
    }

    [Fact]
    public void The_pause_stops_the_cannon_and_back_resumes()
    {
        StartPlay();
        Press(Key.Back);
        Assert.True(Shown("PauzaEkran"));
        Assert.True(kontrolaMajmuni.pauza);
        // The rotation is kept as a value to compare with: ten frames under the pause leave it
        // equal, ten frames after it do not.
        var before = K.sfera!.LocalRotation;
        Step(10);
        Assert.Equal(before, K.sfera.LocalRotation);
        Press(Key.Back);
        Assert.False(kontrolaMajmuni.pauza);
        Step(10);
        Assert.NotEqual(before, K.sfera.LocalRotation);
    }

    [Fact]
    public void A_script_plays_a_game_to_its_end_with_a_fixed_seed()
    {
        PlayerPrefs.SetInt("brojKoina", 0);
        Play("""
            frames 5
            tap xDugmeTutEkran
            wait 0.3
            key Space
            wait 0.8
            key Space
            wait 0.8
            key Space
            wait 0.8
            key Space
            wait 0.8
            key Space
            wait 0.8
            key Space
            wait 0.8
            key Space
            wait 0.8
            key Space
            wait 4
            """);
        Assert.True(Shown("KrajEkran"));
        // A missed shot counts as well, so even a game lost on its first shot scores 1. The
        // balance began at 0, so the coins saved must equal those of the run.
        Assert.True(kontrolaMajmuni.scoreBroj >= 1);
        Assert.Equal(kontrolaMajmuni.coinsBroj, Coins);
        Assert.Equal(kontrolaMajmuni.scoreBroj, PlayerPrefs.GetInt("ScoreMajmuni"));
    }
}
