using System.Globalization;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Missions;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
namespace PetHouse.Game.Economy.Levels;

/// <summary>
/// The player's experience and level on the HUD's level badge: care actions add points, the badge's bar eases
/// toward the share of the level's threshold, and a bar that runs past full raises the level and asks the router
/// for the level-up screen. A level-up waits for that screen's tap before the next one may follow.
/// </summary>
public sealed class LevelKontroler : Component, IExperienceSink
{
    /// <summary>Points per level from level 51 on, where the table ends.</summary>
    public const float ThresholdAfterMax = 1500f;

    /// <summary>How far the shown fill may run past full: far enough to pass 1 and start the level check.</summary>
    public const float LargestFill = 1.03f;

    /// <summary>The share of the gap the shown fill closes each frame.</summary>
    public const float Easing = 0.05f;

    public const string AnimacijaAktivna = "AnimacijaAktivna";

    /// <summary>Frames the badge's points animation lasts.</summary>
    public const int AnimationSteps = 50;

    /// <summary>The mission that counts the first level-ups (levels 2 to 5), with its subtask.</summary>
    public const int LevelMission = 3, LevelTask = 3;

    // ---- set in the scene ----

    public TextRenderer? levelNumberText;
    public TextRenderer? levelNumberTextIspred;

    /// <summary>The screen router; asked by operation name.</summary>
    public IScreenRouter? kontrolaProtoka;

    public FilledImage? progressFillImage;

    // ---- state ----

    public int Poeni;
    public float pomlevel;
    public float OdnosTemp;

    /// <summary>Points needed to leave level L, at index L - 1 (levels 1 to 50).</summary>
    public float[] MaxPoeniLevel = InitialThresholds();

    public bool dozvoljenoPovecanjeLevela = true;
    public bool PointsAddedAnimationRunning;

    /// <summary>The living room, whose petting a level-up ends; asked by operation name, may be absent.</summary>
    public IPettingRoom? dnevnaScript;

    /// <summary>The HUD badge's animator, with the flag "AnimacijaAktivna".</summary>
    public Animator? levelAnim;

    // The refusal is logged once per wait for the screen's tap, not on every frame of it.
    private bool _refusalWritten;

    /// <summary>The thresholds of levels 1 to 50: 200 at the start, rising to 1500.</summary>
    public static float[] InitialThresholds()
    {
        var thresholds = new float[50];
        (int Do, float Poena)[] stairs =
        {
            (3, 200), (4, 250), (5, 300), (7, 400), (9, 500), (11, 550), (14, 600), (18, 700), (19, 750), (22, 800),
            (23, 850), (27, 900), (28, 950), (31, 1000), (34, 1100), (38, 1200), (42, 1300), (47, 1400), (50, 1500),
        };
        int level = 1;
        foreach (var (gornji, points) in stairs)
            for (; level <= gornji; level++) thresholds[level - 1] = points;
        return thresholds;
    }

    /// <summary>The points that level <paramref name="level"/> needs to reach the next one.</summary>
    public float Threshold(int level)
    {
        if (level >= Konstante.maksimalniLevel || MaxPoeniLevel.Length == 0) return ThresholdAfterMax;
        // A level below 1 (a damaged save) reads the first threshold rather than failing every frame.
        int i = Math.Clamp(level - 1, 0, MaxPoeniLevel.Length - 1);
        return MaxPoeniLevel[i] > 0f ? MaxPoeniLevel[i] : ThresholdAfterMax;
    }

    // Before any component of the scene starts: the rest of the house reads the level from here.
    protected override void OnCreated()
    {
        Poeni = SavedRange.Int(SaveKeys.LevelPoints, 0, 0, int.MaxValue);
        Konstante.level = SavedRange.Int(SaveKeys.Level, 1, 1, Konstante.maksimalniLevel);
    }

    protected override void OnStart()
    {
        if (progressFillImage != null) progressFillImage.FillAmount = 0f;
        dozvoljenoPovecanjeLevela = true;
        OsveziTekstove();
    }

    protected override void OnUpdate()
    {
        float threshold = Threshold(Konstante.level);
        pomlevel = Math.Clamp(Poeni / threshold, 0f, LargestFill);
        OdnosTemp += (pomlevel - OdnosTemp) * Easing;
        if (OdnosTemp > 1f) ProveriPoene();
        // Drawn only while it still rises toward its target.
        if (pomlevel - OdnosTemp > 0.001f && progressFillImage != null) progressFillImage.FillAmount = OdnosTemp;
    }

    /// <summary>Care points: the badge plays its animation and the points are saved; the bar does the rest.</summary>
    public void PovecajPoene(int broj)
    {
        if (!PointsAddedAnimationRunning && IsActiveAndEnabled) StartRoutine(PointsAddedAnimation());
        Poeni += broj;
        PlayerPrefs.SetInt(SaveKeys.LevelPoints, Poeni);
    }

    /// <summary>The level-up screen's tap: the next level-up may follow.</summary>
    public void OmoguciPovecanjeLevela()
    {
        dozvoljenoPovecanjeLevela = true;
        _refusalWritten = false;
    }

    /// <summary>The bar ran past full: one level-up, unless the last one's screen has not been tapped yet.</summary>
    public void ProveriPoene()
    {
        if (!dozvoljenoPovecanjeLevela)
        {
            if (!_refusalWritten) Log.Info("Ne moze da poveca Level nije dozvoljeno");
            _refusalWritten = true;
            return;
        }
        dozvoljenoPovecanjeLevela = false;
        if (Poeni >= Threshold(Konstante.level)) StartRoutine(PovecaLevelZa(0f));
        if (progressFillImage != null) progressFillImage.FillAmount = 0f;
    }

    public IEnumerator PovecaLevelZa(float sekundi)
    {
        yield return Wait.Seconds(sekundi);
        pomlevel = 0f;
        PovecajLevel();
    }

    /// <summary>One level up: points back to 0, the new level saved and shown, and its screen asked for.</summary>
    public void PovecajLevel()
    {
        Log.Info("PovecajLevel");
        Poeni = 0;
        Konstante.level++;
        OsveziTekstove();
        string nivo = Konstante.level.ToString(CultureInfo.InvariantCulture);
        GameObject.Find(Komunikacija.ObjectName)?.GetComponent<Komunikacija>()?.LogujFlurryDogadjaj("Dosao Na Nivo " + nivo);
        // Past the top level the after-maximum screen comes at each level-up; the save keeps the top level.
        PlayerPrefs.SetInt(SaveKeys.Level, Math.Min(Konstante.level, Konstante.maksimalniLevel));
        PlayerPrefs.SetInt(SaveKeys.LevelPoints, 0);
        OdnosTemp = 0f;
        if (progressFillImage != null) progressFillImage.FillAmount = 0f;
        if (dnevnaScript is Component { IsAlive: true }) dnevnaScript.PrekiniMazenjeZbogLevelUp();

        if (Konstante.level > Konstante.maksimalniLevel)
        {
            kontrolaProtoka.Call(r => r.UpaliLevelUpNovi());
            return;
        }
        kontrolaProtoka.Call(r => r.UpaliLevelUp());
        if (Konstante.level <= 5 && !TutorijalGlavnaScena.tutorijalAktivan) ReportMission();
    }

    /// <summary>Both level numbers show the current level.</summary>
    public void OsveziTekstove()
    {
        string nivo = Konstante.level.ToString(CultureInfo.InvariantCulture);
        if (levelNumberText != null) levelNumberText.Text = nivo;
        if (levelNumberTextIspred != null) levelNumberTextIspred.Text = nivo;
    }

    public IEnumerator PointsAddedAnimation()
    {
        PointsAddedAnimationRunning = true;
        Animacija(true);
        for (int i = 0; i < AnimationSteps; i++) yield return Wait.Seconds(0.0005f);
        Animacija(false);
        PointsAddedAnimationRunning = false;
    }

    // A hidden keeper cannot run its animation; the flag must not stay set, or no later points would play it.
    protected override void OnHidden()
    {
        if (!PointsAddedAnimationRunning) return;
        PointsAddedAnimationRunning = false;
        Animacija(false);
    }

    private void Animacija(bool active)
    {
        if (levelAnim != null && levelAnim.IsAlive && levelAnim.HasParameter(AnimacijaAktivna)) levelAnim.SetBool(AnimacijaAktivna, active);
    }


    private static void ReportMission()
    {
        var brojac = GameObject.Find(AchCounter.ObjectName);
        if (brojac == null) return;
        if (brojac.GetComponent<IMissionReporter>() is { } misije) misije.IspunjenZadatak(LevelMission, 1, LevelTask);
        else brojac.GetComponent<AchCounter>()?.IspunjenZadatak(LevelMission, 1, LevelTask);
    }
}
