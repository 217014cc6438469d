using PetHouse.Engine.Hosting;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Economy.Missions;
using PetHouse.Game.Minigames.Flappy;
using PetHouse.Game.Minigames.Menu;
using PetHouse.Game.Minigames.Smash;
using PetHouse.Game.Minigames.Spikes;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Rooms.Bathroom;
using PetHouse.Game.Rooms.Bedroom;
using PetHouse.Game.Rooms.Kitchen;
using PetHouse.Game.Scenes;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Tests.Shell.Router;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Tests.Pet.Tutorial;

/// <summary>
/// The day after the tutorial, played on from a first start in the house as built: time passes and the needs run
/// down, the pet is cared for room by room, the missions that care did are collected, care goes on until the level
/// rises, and three mini-games are played from the menu. Everything is done by taps, holds and drags on what is
/// on screen, and after every stretch something is shown, something can be tapped and nothing has failed.
/// </summary>
public class FirstDayTests
{
    private HouseWithTutorial _house = null!;
    private TutorialPlayer _tutorial = null!;
    private int _levelUpsSeen;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void After_the_tutorial_a_day_of_care_missions_a_level_up_and_three_games_never_reaches_a_dead_end(int width, int height)
    {
        using var _ = _house = new HouseWithTutorial(sirina: width, visina: height, asBuilt: true);
        _tutorial = new TutorialPlayer(_house);
        PlayTheTutorialToItsEnd();
        int level = Konstante.level;

        // The first care of the day does the bath and the stroking that the first missions ask for.
        NeedsRunDownWhileAway();
        CareForThePet();
        Assert.True(CollectTheMissionsDone() >= 2, "the bath and the stroking done, yet fewer than two missions to collect");

        // More of the same until the level rises; its screen is tapped away wherever it comes up.
        for (int round = 0; round < 3 && Konstante.level == level; round++)
        {
            NeedsRunDownWhileAway();
            CareForThePet();
            CollectTheMissionsDone();
        }
        Assert.Equal(level + 1, Konstante.level);
        Assert.Equal(1, _levelUpsSeen);

        // Flappy and spikes take taps anywhere, the smash taps on the zombies that come.
        PlayAMiniGame(6, FlappyBuilder.BuildIndex, TapsEvery(0.4, new Vector2(0.5f, 0.3f)));
        PlayAMiniGame(5, SpikesBuilder.BuildIndex, TapsEvery(0.4, new Vector2(0.5f, 0.45f)));
        PlayAMiniGame(7, SmashBuilder.BuildIndex, SmashTheZombies);

        Tap(MiniGamesEkran.ClosingName);
        Seconds(1);
        Assert.Equal(new[] { RoomIndex.Dnevna }, HudShown);
        NoDeadEnd("back in the living room at the day's end");
    }

    // ---- the stretches of the day ----

    /// <summary>A first start played through the tutorial; it ends on the games menu, which the player closes.</summary>
    private void PlayTheTutorialToItsEnd()
    {
        _house.Enter();
        Seconds(1);
        _tutorial.ToSleep();
        _tutorial.WakeToLevelUp();
        _tutorial.LevelUpToMissions();
        _tutorial.MissionsToGames();
        _tutorial.GamesToTheEnd();
        NoDeadEnd("the tutorial's end");
        Tap(MiniGamesEkran.ClosingName);
        Seconds(1);
        NoDeadEnd("the games menu closed after the tutorial");
    }

    /// <summary>The player puts the game away for a quarter of an hour and comes back to a pet in need.</summary>
    private void NeedsRunDownWhileAway()
    {
        var before = Needs.Of(E);
        _house.Runtime.SetPaused(true);
        _house.Host.MoveClock(TimeSpan.FromMinutes(15));
        _house.Runtime.SetPaused(false);
        Seconds(1);
        var after = Needs.Of(E);
        Assert.True(after.Fullness < before.Fullness && after.Toilet < before.Toilet && after.Cleanliness < before.Cleanliness,
            $"a quarter of an hour away and the needs did not run down: {before} then {after}");
        NoDeadEnd("back after a while away");
    }

    /// <summary>Toilet and bath, a meal, stroking, and a sleep woken by the lamp, each need rising as it is seen to.</summary>
    private void CareForThePet()
    {
        var (level, points) = (Konstante.level, Level.Poeni);
        Bathroom();
        Kitchen();
        LivingRoom();
        Bedroom();
        Assert.True(Konstante.level > level || Level.Poeni > points, "a round of care earned no experience");
    }

    private void Bathroom()
    {
        GoTo(KuhinjaSoba.BathroomButton, RoomIndex.Kupatilo);
        // The pet that needs the toilet eats nothing and will not sleep: the toilet comes first.
        Tap(KupatiloSoba.Door);
        WaitUntil(() => E.energijaKupatiloSoba >= KontrolaEnergija.FullBathroom - 2 && !Konstante.zabranaKlika, 30, "the pet back from the toilet, relieved");

        Tap(KupatiloSoba.BathButton);
        Seconds(1);
        Assert.Equal(new[] { RoomIndex.Bathing }, HudShown);
        var bath = _house.Ruter.hudEkrani!.sobe2D[RoomIndex.Bathing]!.GetComponent<KupatiloSobaTusiranje>()!;
        // The sponge over the pet's belly, then the shower over its head, as a child rubs them.
        Rub(bath.HudCamera!, bath.SapunCeoTransform!.Position, new(690f, 330f), new(830f, 440f), times: 15, framesEach: 10);
        Rub(bath.HudCamera!, bath.TusCeoTransform!.Position, new(640f, 90f), new(890f, 90f), times: 14, framesEach: 20);
        Seconds(0.5);
        Assert.Equal(KontrolaEnergija.FullCleanliness, E.trenutnaVrednostCistoce);
        // A level-up that comes with the rinse ends the bath, and its screen leads back to the bathroom.
        if (Panels.Contains(PanelIndex.LevelUp)) ThroughTheLevelUp();
        if (HudShown.Contains(RoomIndex.Bathing)) Tap(KupatiloSobaTusiranje.CloseButton);
        Seconds(1);
        Assert.Equal(new[] { RoomIndex.Kupatilo }, HudShown);
        NoDeadEnd("the bathroom after the toilet and the bath");
    }

    private void Kitchen()
    {
        GoTo(KitchenBuilder.KuhinjeButton, RoomIndex.Kuhinja);
        var plate = GameObject.FindFirst<KuhinjaSoba>()!.kontrolaHrane!;
        if (plate.prazanTanjir!.ActiveSelf)
        {
            // The empty plate leads to the shop: a big meal and a burger.
            Tap(KuhinjaSoba.EmptyTanjirButton);
            Seconds(1);
            Assert.Equal(new[] { PanelIndex.FoodShop }, Panels);
            int coins = Konstante.brojKoina;
            Tap(FrizideriSvi.Tabovi[Foods.Meals]);
            Tap("Hrana7");
            Tap(FrizideriSvi.Tabovi[Foods.FastFood]);
            Tap("Hrana0");
            Assert.Equal(coins - FrizideriSvi.Cena(Foods.Meals, 7) - FrizideriSvi.Cena(Foods.FastFood, 0), Konstante.brojKoina);
            Tap(FrizideriSvi.XButton);
            Seconds(1);
            Assert.Equal(new[] { RoomIndex.Kuhinja }, HudShown);
        }
        Assert.False(plate.prazanTanjir.ActiveSelf, "the plate is still empty after shopping");
        int fullness = E.energijaKuhinjaSoba;
        for (int meal = 0; meal < 2 && !plate.prazanTanjir.ActiveSelf && E.energijaKuhinjaSoba < KontrolaEnergija.Full; meal++)
        {
            _tutorial.Feed();
            Seconds(4);
        }
        Assert.True(E.energijaKuhinjaSoba > fullness + 30, $"fed from {fullness} only to {E.energijaKuhinjaSoba}");
        NoDeadEnd("the kitchen after a meal");
    }

    private void LivingRoom()
    {
        GoTo(KuhinjaSoba.LivingButton, RoomIndex.Dnevna);
        _tutorial.Pet(10, PetBuilder.StomakKol);
        Seconds(2);
        Assert.False(Konstante.mazisAvatara);
        NoDeadEnd("the living room after stroking");
    }

    private void Bedroom()
    {
        GoTo(KuhinjaSoba.BedroomButton, RoomIndex.Spavaca);
        Tap(SpavacaSoba.Lampa);
        Seconds(4);
        Assert.True(Konstante.spavaAvatar, "the lamp did not put the pet to sleep");
        float energy = E.energijaSpavacaSoba;
        // The sleep timer's dialog is closed and the pet left to sleep a while before the lamp wakes it.
        Tap(SleepTajmerNormal.XButton);
        Seconds(40);
        Assert.True(Konstante.spavaAvatar);
        Assert.True(E.energijaSpavacaSoba > energy, $"asleep for 40 s and the energy stayed at {energy}");
        Tap(SpavacaSoba.Lampa);
        Seconds(4);
        Assert.False(Konstante.spavaAvatar, "the lamp did not wake the pet");
        NoDeadEnd("the bedroom after the sleep");
    }

    /// <summary>Opens the missions from the living room, collects every mission in play that is done, and closes them.</summary>
    private int CollectTheMissionsDone()
    {
        GoTo(KuhinjaSoba.LivingButton, RoomIndex.Dnevna);
        Tap(KuhinjaSoba.DugmeMisije);
        Seconds(0.5);
        Assert.Equal(new[] { PanelIndex.Missions }, Panels);
        var counter = GameObject.Find(AchCounter.ObjectName)!.GetComponent<AchCounter>()!;
        int[] done = Enumerable.Range(0, counter.UkupanBrojMisija())
            .Where(n => counter.spisakZadataka[n].aktivnaMisija && counter.DaLiJeIspunjenaMisija(n)).ToArray();
        int diamonds = Konstante.brojDijamanata, paid = 0;
        foreach (int n in done)
        {
            Tap(KontrolaZadataka.CollectButtonName + n);
            Seconds(1.5);
            Assert.True(counter.DaLiJePokupioNagradu(n), $"mission entry {n} done but not collected by its button");
            paid += MissionTable.Rows[n].Dijamanti;
        }
        // The first start's balance sits near the top, which the counters never pass.
        Assert.Equal(Math.Min(CoinsKontroler.MaxCount, diamonds + paid), Konstante.brojDijamanata);
        Assert.Equal(3, Enumerable.Range(0, counter.UkupanBrojMisija()).Count(n => counter.spisakZadataka[n].aktivnaMisija));
        NoDeadEnd("the missions after collecting");
        Tap("xDugmeMisije");
        Seconds(0.5);
        Assert.Equal(new[] { RoomIndex.Dnevna }, HudShown);
        return done.Length;
    }

    /// <summary>Waits out the level-up's reveal and taps its medal; the room it came up over is shown again.</summary>
    private void ThroughTheLevelUp()
    {
        var screen = GameObject.FindFirst<LevelUpEkran>()!;
        WaitUntil(() => screen.mozeKlik, 10, "the level-up screen taking taps");
        NoDeadEnd("the level-up screen");
        Assert.True(_house.Host.Tap("Medalja"), "no medal to tap on the level-up screen");
        Seconds(1);
        _levelUpsSeen++;
        Assert.Empty(Panels);
        Assert.Equal(new[] { Konstante.kojaSoba }, HudShown);
    }

    /// <summary>
    /// Starts a game from the living room's mini-games menu, plays it, leaves by the game's own way out and waits
    /// for the house, which opens on the menu again; the time played is fun for the pet.
    /// </summary>
    private void PlayAMiniGame(int id, int scene, Action<HeadlessHost> play)
    {
        if (!Panels.Contains(PanelIndex.MiniGames))
        {
            GoTo(KuhinjaSoba.LivingButton, RoomIndex.Dnevna);
            Tap("MiniGamesDugme");
            Seconds(1);
        }
        Assert.Equal(new[] { PanelIndex.MiniGames }, Panels);
        int fun = E.energijaDnevnaSoba;

        Tap(MiniGamesEkran.BoxPrefix + id);
        WaitUntil(() => _house.Runtime.Scenes.Active.BuildIndex == scene, 10, $"game {id} loading");
        Seconds(1);
        Assert.True(new[] { "PauzaDugme", "StartDugme" }.Any(b => _house.Host.ScreenPositionOf(b) != null), $"game {id} shows neither its pause nor its start");
        play(_house.Host);
        Assert.Equal(scene, _house.Runtime.Scenes.Active.BuildIndex);
        Assert.Equal(0, _house.Runtime.ErrorCount);
        LeaveTheGame();
        WaitUntil(() => _house.Runtime.Scenes.Active.BuildIndex == GameScenes.MainScene, 15, $"the house after game {id}");
        Seconds(2);
        _house.Link();

        Assert.Equal(new[] { PanelIndex.MiniGames }, Panels);
        Assert.True(E.energijaDnevnaSoba > fun, $"back from game {id} and the fun stayed at {fun}");
        NoDeadEnd($"the house back from game {id}");
    }

    /// <summary>The pause menu's Exit during a run, or Quit on the end screen (after saying no to a bonus offer) after one.</summary>
    private void LeaveTheGame()
    {
        var host = _house.Host;
        if (Shown("HUD") && host.Tap("PauzaDugme"))
        {
            host.StepSeconds(0.5);
            Assert.True(host.Tap("ExitDugme"), "the pause menu has no Exit");
            return;
        }
        if (host.Tap("NoDugme")) host.StepSeconds(1);
        Assert.True(host.Tap("QuitDugme"), "neither a pause button nor an end screen's Quit to leave by");
    }

    /// <summary>Ten taps, one every <paramref name="seconds"/>, at a point given as a fraction of the screen.</summary>
    private static Action<HeadlessHost> TapsEvery(double seconds, Vector2 fraction) => host =>
    {
        var at = fraction * new Vector2(host.Runtime.Screen.Width, host.Runtime.Screen.Height);
        for (int i = 0; i < 10; i++)
        {
            host.Runtime.Input.FingerDown(0, at);
            host.Step();
            host.Runtime.Input.FingerUp(0, at);
            host.StepSeconds(seconds);
        }
    };

    private static void SmashTheZombies(HeadlessHost host)
    {
        Assert.True(host.Tap("StartDugme"));
        var zombies = GameObject.FindFirst<glavnaKontrola>()!;
        for (int i = 0; i < 40; i++)
        {
            var up = zombies.holderZombija!.Children.FirstOrDefault(z => z.GameObject.ActiveInHierarchy && host.ScreenPositionOf(z.GameObject.Name) != null);
            if (up != null) host.Tap(up.GameObject.Name);
            host.StepSeconds(0.2);
        }
        Assert.True(zombies.brojaUbistva > 0, "not one zombie smashed");
    }

    // ---- what every stretch ends with ----

    private static readonly string[] WaysOn =
    {
        KuhinjaSoba.LivingButton, KitchenBuilder.KuhinjeButton, KuhinjaSoba.BathroomButton, KuhinjaSoba.BedroomButton,
        MiniGamesEkran.ClosingName, "xDugmeMisije", FrizideriSvi.XButton, "Medalja", KupatiloSobaTusiranje.CloseButton,
    };

    /// <summary>A room or a panel is shown, no tutorial blocker is up, a way on can be tapped, and nothing has failed.</summary>
    private void NoDeadEnd(string where)
    {
        _house.Runtime.MakeCurrent();
        Assert.True(HudShown.Length + Panels.Length > 0, $"{where}: neither a room nor a panel is shown");
        Assert.True(WaysOn.Any(w => _house.Host.ScreenPositionOf(w) != null), $"{where}: nothing on screen leads on");
        Assert.False(TutorijalGlavnaScena.tutorijalAktivan, $"{where}: the tutorial is still on");
        Assert.Equal((-1, -1, -1), _house.Shown);
        Assert.True(_house.Runtime.ErrorCount == 0, $"{where}: {_house.Runtime.ErrorCount} errors; the log's end:\n"
            + string.Join("\n", _house.Lines.Lines.TakeLast(25).Select(l => $"{l.Level}: {l.Message}")));
        _house.Slikaj($"first-day-{_house.Runtime.Screen.Width}x{_house.Runtime.Screen.Height}-" + string.Join("-", where.Split(" ", StringSplitOptions.RemoveEmptyEntries)).Replace("'", ""));
    }

    // ---- the player's hand ----

    private KontrolaEnergija E => _house.Energije;
    private LevelKontroler Level => GameObject.FindFirst<LevelKontroler>()!;
    private int[] Panels => HouseTest.Active(_house.Ruter.fullscreenEkrani!.ekraniFullScreen);
    private int[] HudShown => HouseTest.Active(_house.Ruter.hudEkrani!.sobe2D);
    private bool Shown(string name) => GameObject.Find(name) != null;

    private void Seconds(double s) => _house.Host.StepSeconds(s);

    /// <summary>Taps as a player does: a level-up screen that came up meanwhile is tapped away first.</summary>
    private void Tap(string name)
    {
        if (Panels.Contains(PanelIndex.LevelUp)) ThroughTheLevelUp();
        Assert.True(_house.Host.Tap(name), $"no {name} to tap on the screen");
        Seconds(0.3);
    }

    private void GoTo(string button, int room)
    {
        Tap(button);
        Seconds(1);
        Assert.Equal(room, Konstante.kojaSoba);
        Assert.Equal(new[] { room }, HudShown);
    }

    private void WaitUntil(Func<bool> done, double seconds, string what)
    {
        for (double t = 0; t < seconds && !done(); t += _house.Host.FrameDelta) _house.Host.Step();
        Assert.True(done(), $"{what}: not within {seconds} s");
    }

    /// <summary>Takes what is at <paramref name="from"/>, rubs it to and fro between the design points a and b, and lets it go.</summary>
    private void Rub(Camera camera, Vector3 from, Vector2 a, Vector2 b, int times, int framesEach)
    {
        var input = _house.Runtime.Input;
        Vector2 Px(Vector3 world)
        {
            var p = camera.WorldToScreenPoint(world);
            return new Vector2(p.X, p.Y);
        }
        void Move(Vector3 f, Vector3 t, int frames)
        {
            for (int i = 1; i <= frames; i++)
            {
                input.FingerMove(0, Px(Vector3.Lerp(f, t, i / (float)frames)));
                _house.Host.Step();
            }
        }
        Vector3 wa = Design.ToWorld(a), wb = Design.ToWorld(b);
        input.FingerDown(0, Px(from));
        _house.Host.Step();
        Move(from, wa, 10);
        for (int i = 0; i < times; i++)
        {
            Move(wa, wb, framesEach);
            Move(wb, wa, framesEach);
        }
        input.FingerUp(0, Px(wa));
        _house.Host.Step();
    }

    private sealed record Needs(int Fun, int Fullness, int Toilet, float Energy, int Cleanliness)
    {
        public static Needs Of(KontrolaEnergija e) =>
            new(e.energijaDnevnaSoba, e.energijaKuhinjaSoba, e.energijaKupatiloSoba, e.energijaSpavacaSoba, e.trenutnaVrednostCistoce);
    }
}
