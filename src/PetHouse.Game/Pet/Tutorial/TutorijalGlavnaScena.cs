using PetHouse.Engine.Input;
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Economy.Missions;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;

namespace PetHouse.Game.Pet.Tutorial;

/// <summary>
/// The first-run tutorial of the house: one guided pass of care, from the first petting to the mini-games menu.
/// It does not watch the game: the rooms, dialogs and screens call its step operations when the player does
/// what a step waits for, and each step shows one hint hand, one HUD blocker, one room blocker and, at some
/// steps, one of the pet's speech bubbles. The order comes from the hands and blockers alone: a step runs
/// whenever its caller calls it.
/// </summary>
public sealed class TutorijalGlavnaScena : Component
{
    /// <summary>The tutorial runs (set by the bridge at start when <see cref="SaveKeys.FirstStart"/> is absent, cleared at its end).</summary>
    public static bool tutorijalAktivan { get => GameState.Current.TutorialActive; set => GameState.Current.TutorialActive = value; }

    /// <summary>The running tutorial; every caller goes through it.</summary>
    public static TutorijalGlavnaScena? tutorijalGlavnaSkripta { get => GameState.Current.Tutorial; set => GameState.Current.Tutorial = value; }

    /// <summary>No hand, or no blocker of a list.</summary>
    public const int Nothing = -1;

    /// <summary>The step the last operation set, 1 to 27 (2 is passed through at once, 25 is never used).</summary>
    public int stanjeTutorijala = 1;

    /// <summary>The one hand shown, and the one blocker of each list shown.</summary>
    public int stanjeRuka = Nothing, stanjeBlokeri2D = Nothing, stanjeBlokeri3D = Nothing;

    // ---- links set in the scene; missing ones are looked up when the tutorial starts ----

    public KontrolaEnergija? energije;
    public IScreenRouter? kontrolaProtoka;
    public LevelKontroler? levelKont;

    /// <summary>The hint hands (0 to 19), the HUD blockers (0 to 16) and the room blockers (0 to 3), by index.</summary>
    public List<GameObject?> rukeTutorijal = new();
    public List<GameObject?> blokeri2D = new();
    public List<GameObject?> blokeri3D = new();

    // ---- timing ----

    public const float AfterWC = 3f, AfterLamp = 0.1f, AfterWaking = 2f, UntilLevel = 1f, HandAfterTouch = 0.5f;

    /// <summary>What the toilet meter drops by in the bathroom, and the tick and flea meters at the end.</summary>
    public const int BathroomFall = 100, TicksAndFleasFall = 50;

    // ---- the hand over the missions panel on narrow screens ----

    public const int HandMission = 17;
    public const float FullScreenWidth = 1.77778f, WideScreen = 1.77f, NarrowScreen = 1.76f;
    public static readonly Vector3 HandMissionOnNarrow = new(104f, 1.83f, 0f);

    /// <summary>The mission the tutorial reports when the thanks dialog goes, as (mission, amount, subtask).</summary>
    public const int TutorialMission = -1, MissionAmount = 1, MissionTask = 1;

    protected override void OnCreated() => tutorijalGlavnaSkripta = this;

    protected override void OnDestroyed()
    {
        if (tutorijalGlavnaSkripta == this) tutorijalGlavnaSkripta = null;
    }

    /// <summary>The last step a tutorial cut short by closing the game reached, or 0 when none was cut short.</summary>
    public static int SavedStep
    {
        get
        {
            int korak = PlayerPrefs.GetInt(SaveKeys.TutorialStep, 0);
            return korak is >= 1 and < LastStep ? korak : 0;
        }
    }

    /// <summary>A tutorial was begun and the game closed before its end.</summary>
    public static bool Unfinished => SavedStep > 0;

    public const int LastStep = 27;

    // Where a tutorial cut short goes on: from the start while nothing it gives for good has been given; once the
    // level has been raised, from the missions (the tutorial's mission is done already or is reported again,
    // which counts once); once its reward has been taken, from the games.
    public const int LevelGiven = 19, LevelShown = 20, MissionShown = 22, RewardTaken = 24;

    /// <summary>Seconds after the start by which the house has put its missions in play.</summary>
    public const float MissionsInPlay = 1.5f;

    protected override void OnStart()
    {
        tutorijalAktivan = true;
        tutorijalGlavnaSkripta = this;
        energije ??= GameObject.FindFirst<KontrolaEnergija>();
        kontrolaProtoka ??= GameObject.FindFirst<KontrolaProtokaKrozEkrane>();
        levelKont ??= GameObject.FindFirst<LevelKontroler>();
        int saved = SavedStep;
        if (saved >= RewardTaken)
        {
            Log.Info($"the tutorial was closed at step {saved}: it goes on from the games");
            PokazujeNaMiniGamesTutorijal();
        }
        else if (saved >= LevelShown)
        {
            Log.Info($"the tutorial was closed at step {saved}: it goes on from the missions");
            Korak(MissionShown, 16, 14, 0);
            // The house puts its missions in play a moment after it opens; the tutorial's own is reported then.
            Invoke(nameof(PrijaviMisijuTutorijala), MissionsInPlay);
        }
        else if (saved == LevelGiven)
        {
            // Closed in the moment between the wake and the level-up: the level-up comes now.
            Log.Info("the tutorial was closed before its level-up: the level-up comes now");
            ZavrshioSeSkip();
        }
        else
        {
            if (saved > 0) Log.Info($"the tutorial was closed at step {saved}: it starts again");
            Korak(1, 0, 0, 1);
            Bubble(0);
        }
    }

    // Any press hides the hand so it never covers what the finger is doing; it comes back half a second after
    // the finger lifts, unless another press comes first.
    protected override void OnUpdate()
    {
        if (Input.GetMouseButtonDown(0))
        {
            CancelInvoke(nameof(UpaliPravuRuku));
            foreach (var ruka in rukeTutorijal) Prikazi(ruka, false);
        }
        else if (Input.GetMouseButtonUp(0))
        {
            Invoke(nameof(UpaliPravuRuku), HandAfterTouch);
        }
    }

    // ---- the steps, in the order a first run meets them ----

    /// <summary>Petting ended in the living room (it may end several times: each shows step 3 again).</summary>
    public void ZavrshioMazenjeTutorijal()
    {
        stanjeTutorijala = 2; // passed through at once
        Korak(3, 1, 1, Nothing);
        Bubble(1);
    }

    public void PresaoUKuhinjuTutorijal() => Korak(4, 2, 2, stanjeBlokeri3D);

    public void PojeoHranuTutorijal()
    {
        Korak(5, 3, 3, stanjeBlokeri3D);
        Bubble(2);
    }

    /// <summary>Into the bathroom, where the pet must go at once: the toilet meter drops by a full 100.</summary>
    public void PresaoUKupatiloTutorijal()
    {
        Korak(6, 4, 0, 2);
        if (energije != null) energije.SmanjiEnergijuKupatilo(BathroomFall);
        else Log.Warning("the tutorial has no need meters to make the pet need the toilet");
    }

    public void UsaoUWCTutorijal() => Korak(7, Nothing, 0, 0);

    public void ZavrshioWCTutorijal()
    {
        Korak(8, Nothing, 0, 0);
        Bubble(4);
        Invoke(nameof(ShvatioSamDaSamNudistaTutorijal), AfterWC);
    }

    /// <summary>Three seconds after the toilet the pet notices it has nothing on.</summary>
    public void ShvatioSamDaSamNudistaTutorijal()
    {
        Korak(9, 5, 4, 0);
        Bubble(5);
    }

    public void PresaoUDressUpSobuTutorijal() => Korak(10, 6, 5, 0);
    public void KliknuoNaBoysDugmeTutorijal() => Korak(11, 7, 6, 0);

    public void KliknuoNaBuyDugmeDressTutorijal()
    {
        Korak(12, 8, 7, 0);
        Bubble(6);
    }

    public void ZatvorioDressUpDeoTutorijal()
    {
        Korak(13, 9, 8, 0);
        Bubble(7);
    }

    public void PresaoUSpavacuTutorijal() => Korak(14, 10, 0, Nothing);

    /// <summary>The pet lies down after the lamp: everything waits a moment for the sleep dialog.</summary>
    public void KliknuoNaLampuTutorijal()
    {
        Korak(stanjeTutorijala, Nothing, 0, 0);
        Invoke(nameof(PresaoUDeoZaSpavanje), AfterLamp);
    }

    public void PresaoUDeoZaSpavanje() => Korak(15, 11, 9, 0);

    // Steps 16 to 18 come only when the diamonds do not cover the wake, which the first start's balance does.
    public void PresaoUShopTutorijal() => Korak(16, 12, 10, 0);
    public void KupioFreeDiamondsTutorijal() => Korak(17, 13, 11, 0);
    public void ZatvorioShopTutorijal() => Korak(18, 14, 12, 0);

    /// <summary>The paid wake is over: the pet is up for good, and a moment later the tutorial goes on.</summary>
    public void KliknuoSkipSleepTutorijal()
    {
        Korak(stanjeTutorijala, Nothing, 0, 0);
        PlayerPrefs.SetString(SaveKeys.LeftAsleep, "ne");
        Invoke(nameof(ZavrshioSeSkip), AfterWaking);
    }

    /// <summary>Two seconds after the wake; a second later the level goes up.</summary>
    public void ZavrshioSeSkip()
    {
        Korak(19, Nothing, 0, 0);
        Invoke(nameof(PovecajLevel), UntilLevel);
    }

    /// <summary>The level-up the tutorial gives (a delayed call by name).</summary>
    public void PovecajLevel()
    {
        if (levelKont is { IsAlive: true } level) level.PovecajLevel();
        else Log.Warning("the tutorial has no level keeper to raise the level");
    }

    public void PrikazaoLevelUpTutorijal() => Korak(20, 15, 13, 0);
    public void SklonioLevelUpTutorijal() => Korak(21, Nothing, Nothing, 0);

    /// <summary>The thanks dialog is gone: the tutorial's own mission is done, and the hand goes to the missions.</summary>
    public void ZatvorioEarlyBirdDijalogTutorijal()
    {
        Korak(MissionShown, 16, 14, 0);
        PrijaviMisijuTutorijala();
    }

    /// <summary>Reports the tutorial's own mission (a second report of a done mission counts for nothing).</summary>
    public void PrijaviMisijuTutorijala() =>
        GameObject.Find(AchCounter.ObjectName)?.GetComponent<IMissionReporter>()?.IspunjenZadatak(TutorialMission, MissionAmount, MissionTask);

    public void OtvorioMisijeTutorijal() => Korak(23, 17, 15, 0);
    public void UzeoDijamanteTutorijal() => Korak(24, 18, 16, 0);
    public void ZatvorioMisijeTutorijal() => PokazujeNaMiniGamesTutorijal();

    /// <summary>Back in the room: the hand points at the games.</summary>
    public void PokazujeNaMiniGamesTutorijal()
    {
        Korak(26, 19, 0, 3);
        Bubble(8);
    }

    /// <summary>
    /// The end, when the mini-games menu opens: nothing shown, the tutorial off for good, and ticks and fleas
    /// brought onto the pet for its first visit to the salon.
    /// </summary>
    public void ZavrsioMiniGamesTutorijal()
    {
        Korak(LastStep, Nothing, Nothing, Nothing);
        tutorijalAktivan = false;
        if (energije != null)
        {
            energije.SmanjiEnergijuKrpelji(TicksAndFleasFall);
            energije.SmanjiEnergijuBuve(TicksAndFleasFall);
        }
        GameObject.SetActive(false);
    }

    // ---- showing the state ----

    /// <summary>Shows exactly the hand and the two blockers of the state, with hand 17 moved for narrow screens.</summary>
    public void PodesiStanja()
    {
        for (int i = 0; i < rukeTutorijal.Count; i++) Prikazi(rukeTutorijal[i], i == stanjeRuka);
        if (stanjeRuka == HandMission && stanjeRuka < rukeTutorijal.Count && rukeTutorijal[stanjeRuka] is { IsAlive: true } ruka)
        {
            float odnos = Screen.Aspect;
            if (odnos > WideScreen) odnos = FullScreenWidth;
            if (odnos < NarrowScreen) ruka.Transform.LocalPosition = HandMissionOnNarrow;
        }
        for (int i = 0; i < blokeri2D.Count; i++) Prikazi(blokeri2D[i], i == stanjeBlokeri2D);
        for (int i = 0; i < blokeri3D.Count; i++) Prikazi(blokeri3D[i], i == stanjeBlokeri3D);
    }

    /// <summary>The hand of the current step again, after a touch (a delayed call by name).</summary>
    public void UpaliPravuRuku()
    {
        for (int i = 0; i < rukeTutorijal.Count; i++) Prikazi(rukeTutorijal[i], i == stanjeRuka);
    }

    /// <summary>What the hand of the current step points at, or null when no hand is meant to be shown.</summary>
    public TutorialTarget? TargetsShown() =>
        stanjeRuka >= 0 && stanjeRuka < rukeTutorijal.Count && rukeTutorijal[stanjeRuka] is { IsAlive: true } ruka
            ? ruka.GetComponent<TutorialHand>()?.meta
            : null;

    private void Korak(int korak, int ruka, int blocker2D, int blocker3D)
    {
        stanjeTutorijala = korak;
        stanjeRuka = ruka;
        stanjeBlokeri2D = blocker2D;
        stanjeBlokeri3D = blocker3D;
        if (tutorijalAktivan) PlayerPrefs.SetInt(SaveKeys.TutorialStep, korak);
        Log.Info($"Tutorijal korak {korak}: ruka {ruka}, 2D {blocker2D}, 3D {blocker3D}");
        PodesiStanja();
    }

    // The bubbles are the router's to show: it shows that one alone.
    private void Bubble(int i) => kontrolaProtoka?.UpaliBubble(i);

    private static void Prikazi(GameObject? go, bool prikazan)
    {
        if (go is { IsAlive: true }) go.SetActive(prikazan);
    }
}
