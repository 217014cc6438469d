using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Rooms.Salon;

/// <summary>
/// The salon's one-time tutorial: a hand and a glow on one tool at a time, tweezers, magnifier, dye, brush,
/// soap, shower, dryer; only the tool of the step can be grabbed. The step lives for the whole run of the game,
/// so a tick game opened from the salon comes back at the next step.
/// </summary>
public sealed partial class SalonSoba
{
    /// <summary>The tutorial's step, shared by every salon of the running game.</summary>
    private sealed class TutorialStep
    {
        public int Korak;
    }

    public static int korakTut
    {
        get => GameRuntime.Current.Local<TutorialStep>().Korak;
        set => GameRuntime.Current.Local<TutorialStep>().Korak = value;
    }

    public bool aktivanTutorijal;

    /// <summary>The hands of the steps 1 to 7, each with its glow as a child.</summary>
    public GameObject? rukaPinceta, rukaLupa, rukaFarba, rukaCetka, rukaSampon, rukaTus, rukaFen;

    private IEnumerable<GameObject?> Hands => new[] { rukaPinceta, rukaLupa, rukaFarba, rukaCetka, rukaSampon, rukaTus, rukaFen };

    /// <summary>Which tool each step lets the finger grab (steps 1 to 7); the scissors never while the tutorial runs.</summary>
    public static bool TutorialAllows(int step, string tool) => step switch
    {
        1 => tool == TweezersKol,
        2 => tool == MagnifierKol,
        3 or 4 => tool == BrushKol,
        5 => tool == SoapKol,
        6 => tool == ShowerKol,
        7 => tool == DryerKol,
        _ => false,
    };

    public void PodesiTutorijal()
    {
        UgasiSveZaTut();
        if (PlayerPrefs.HasKey(SaveKeys.SalonTutorialDone))
        {
            korakTut = 0;
            aktivanTutorijal = false;
            return;
        }
        aktivanTutorijal = true;
        Log.Info("Korak Tut: " + korakTut);
        switch (korakTut)
        {
            case 0: TutPinceta(); break;
            case 1: TutLupa(); break;
            case 2: TutFarba(); break;
        }
    }

    public void UgasiSveZaTut()
    {
        foreach (var hand in Hands)
            if (hand is { IsAlive: true }) hand.SetActive(false);
    }

    public void TutPinceta() => Step(1, rukaPinceta);
    public void TutLupa() => Step(2, rukaLupa);
    public void TutFarba() => Step(3, rukaFarba);
    public void TutCetka() => Step(4, rukaCetka);
    public void TutSampon() => Step(5, rukaSampon);
    public void TutTus() => Step(6, rukaTus);
    public void TutFen() => Step(7, rukaFen);

    private void Step(int korak, GameObject? hand)
    {
        korakTut = korak;
        UgasiSveZaTut();
        hand?.SetActive(true);
    }

    /// <summary>The tutorial is over for good: saved, and every tool is free for the rest of the visit.</summary>
    public void ZavrsenTutorijalSalon()
    {
        PlayerPrefs.SetString(SaveKeys.SalonTutorialDone, "sss");
        korakTut = 0;
        aktivanTutorijal = false;
        UgasiSveZaTut();
    }
}
