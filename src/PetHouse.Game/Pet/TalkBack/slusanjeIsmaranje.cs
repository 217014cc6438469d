using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Pet.TalkBack;

/// <summary>
/// The talk-back's face: the listening pose once a voice is heard, the talking pose while the recording plays,
/// and the mouth opening with the low bands of what plays. Showing the listening object starts a run, hiding it
/// ends one at once (the sound and the mouth stop with it).
/// </summary>
public sealed class slusanjeIsmaranje : Component
{
    public const int ListeningAnimation = 71, TalkingAnimation = 72, Mission = 86;

    public Animator? AvatarAnimator;
    public KontrolaZvuka? pustiZvuk;
    public KontrolaAnimacija? animacije;
    public MicControlC? MikrofonSkripta;

    /// <summary>Playback runs: the mouth follows the sound.</summary>
    public bool Prica;

    public readonly float[] samples = new float[1024];
    public readonly float[] curValues = new float[8];
    public int count;
    public float diff;
    public float pom, drugipom;
    public float OtvaranjeUsta = 10f;
    public int brojac;

    /// <summary>A playback has finished in this run.</summary>
    public bool pricaoNesto;

    protected override void OnShown()
    {
        pricaoNesto = false;
        MikrofonSkripta?.ProveriSlushanje();
    }

    // An interrupted playback must not leave the mouth hanging open or the pose talking to nobody.
    protected override void OnHidden()
    {
        StopAllRoutines();
        Prica = false;
        drugipom = 0f;
        AvatarAnimator?.SetFloat(PetStates.OtvorenaUsta, 0f);
        // Whatever hid the object may leave the pet in the listening or talking pose with no idle to follow
        // (the app went to the background, say): a frame later, if it is still there, it goes back to an idle.
        if (animacije is { IsActiveAndEnabled: true } && InTalkBackPose) animacije.StartRoutine(BackToIdle());
    }

    private bool InTalkBackPose =>
        AvatarAnimator?.GetInteger(KontrolaAnimacija.AnimationParameter) is ListeningAnimation or TalkingAnimation;

    private IEnumerator BackToIdle()
    {
        yield return null;
        if (InTalkBackPose && !GameObject.ActiveSelf) animacije?.PustiIdle("izslushanje");
    }

    protected override void OnAppPause(bool paused) => GameObject.SetActive(false);

    /// <summary>The listening ended: false when nothing loud came (the object hides), true when a voice did.</summary>
    public void ProverioSlushanje(bool cuo)
    {
        if (!cuo)
        {
            GameObject.SetActive(false);
            return;
        }
        animacije?.ZaustaviCekanje(1);
        MikrofonSkripta?.Snimaj();
        AvatarAnimator?.SetInteger(KontrolaAnimacija.AnimationParameter, ListeningAnimation);
    }

    public void Pushtam(float time)
    {
        Log.Info("Snimio je " + time + " sekundi");
        StartRoutine(CekajGovor(time));
    }

    public void PrekiniSlushanje() => GameObject.SetActive(false);

    private IEnumerator CekajGovor(float time)
    {
        pustiZvuk?.ZaustaviSveZvuke();
        Prica = true;
        brojac = 0;
        AvatarAnimator?.SetInteger(KontrolaAnimacija.AnimationParameter, TalkingAnimation);
        yield return Wait.Seconds(time);
        Prica = false;
        Log.Info("zavrshava");
        AvatarAnimator?.SetFloat(PetStates.OtvorenaUsta, 0f);
        pricaoNesto = true;
        MissionReports.Report(Mission, 1, Mission);
        if (animacije != null) animacije.PustiIdle("izslushanje");
        GameObject.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!Prica) return;
        var izvor = MikrofonSkripta?.izvor;
        // The source's own sound, so the mouth moves even with the game's sound switched off.
        if (izvor != null) izvor.GetSpectrumData(samples, 0, FftWindow.BlackmanHarris);
        else AudioOut.GetSpectrumData(samples, 0, FftWindow.BlackmanHarris);
        Usta();
    }

    /// <summary>One frame of the mouth from <see cref="samples"/>: eight bands, the low three open it, in a rhythm of 31 frames.</summary>
    public void Usta()
    {
        count = 0;
        diff = 0f;
        for (int i = 0; i < curValues.Length; i++)
        {
            int width = 2 << i;
            float sum = 0f;
            for (int j = 0; j < width; j++)
            {
                sum += samples[count] * (count + 1);
                count++;
            }
            float value = sum / count * 10f;
            diff = Math.Clamp(value - curValues[i], 0f, 4f);
            curValues[i] = value;
        }
        pom = (curValues[0] + curValues[1] + curValues[2]) * OtvaranjeUsta;
        drugipom = Math.Clamp(GameMath.Lerp(drugipom, pom, 0.7f), 0f, 1f);
        int c = brojac;
        brojac = c + 1 > 30 ? 0 : c + 1;
        AvatarAnimator?.SetFloat(PetStates.OtvorenaUsta, c is >= 10 and <= 23 ? 0f : drugipom);
    }
}
