/*
 * Drives the pet's animator through one integer, on two independent clocks. OnStart begins a cycle
 * of CekajPaIdle, PustiIdle and PustiExtendedIdle, whose last step starts the routine again, so
 * idle and wave repeat while the scene runs. A separate 12 s timer sets dozvoliKlik, which
 * OnUpdate checks before it calls Exit.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Bridge;
namespace PetHouse.Game.Shell.Startup;

/// <summary>
/// Scene 16, shown once on the first run: the pet arrives, then idles and waves in turn; after 12 s a tap or
/// Back goes on to the house through scene 1, and the tap hint says so.
/// </summary>
public sealed class IntroScena : Component
{
    public const string Parametar = "kojaAnimacijaIntro";

    public Animator? animatorIntro;
    public AnimationClip? dolazakAnim;
    public AnimationClip? introExtendedAnim;
    public AudioSource? introZvuk;
    public AudioSource? maseRukama;
    public Camera? HudCamera;
    public GameObject? tapHint;

    public bool dozvoliKlik;

    protected override void OnStart()
    {
        animatorIntro?.SetInteger(Parametar, 0);
        Invoke(nameof(PustiIntroZvuk), 0.5f);
        // Waits half the clip's length: the 4 s arrival gives way to the idle after 2 s, and a
        // missing clip gives a wait of 0 s.
        StartRoutine(nameof(CekajPaIdle), (dolazakAnim?.Length ?? 0f) / 2f);
        Invoke(nameof(DozvoliIzlaz), 12f);
    }

    private void PustiIntroZvuk() => introZvuk?.Play();

    private void DozvoliIzlaz()
    {
        dozvoliKlik = true;
        tapHint?.SetActive(true);
        maseRukama?.Play();
    }

    private IEnumerator CekajPaIdle(float cekanje)
    {
        Log.Info("Pusti Idle Za : " + cekanje);
        yield return Wait.Seconds(cekanje);
        PustiIdle();
    }

    private void PustiIdle()
    {
        Log.Info("Pustam Idle");
        animatorIntro?.SetInteger(Parametar, 1);
        Invoke(nameof(PustiExtendedIdle), 3f);
    }

    private void PustiExtendedIdle()
    {
        animatorIntro?.SetInteger(Parametar, 2);
        StartRoutine(nameof(CekajPaIdle), (introExtendedAnim?.Length ?? 0f) / 2f);
        maseRukama?.Play();
    }

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back))
        {
            // While this flag is set, Back goes to the bridge and does not leave the scene, even
            // after the 12 s.
            if (Konstante.Chartboost) GameObject.Find(Komunikacija.ObjectName)?.SendMessage("SkloniChartboost");
            else if (dozvoliKlik) Exit();
            return;
        }
        if (Input.GetMouseButtonUp(0) && dozvoliKlik) Exit();
    }

    private static void Exit()
    {
        // Set before the load, because the loader in scene 1 reads its target when it starts.
        MedjuScenaLoader.sceneForLoadMedjuscena = 2;
        GameRuntime.Current.Scenes.Load(1);
    }
}
