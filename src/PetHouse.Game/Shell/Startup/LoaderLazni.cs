using PetHouse.Engine.Audio;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
namespace PetHouse.Game.Shell.Startup;

/// <summary>
/// The timed loader of the first screen: its bar fills in 272 steps of 0.01 s (at least 2.72 s), then the bridge
/// swaps it for the continue button; a tap on "ContinueDugme" (taken once) hands over to the entry loader.
/// </summary>
public sealed class LoaderLazni : Component
{
    public const int Step = 272;
    public const float ScaleStep = 0.041f;

    public Transform? loader_bar;
    public GameObject? loaderText;
    public Komunikacija? kom;
    public Camera? HudCamera;
    public AudioSource? zvukDugme;
    public bool blokirajKlik;

    private Klik? _klik;

    protected override void OnCreated() => _klik = new Klik(() => HudCamera);

    protected override void OnShown()
    {
        Time.TimeScale = 1f;
        StartRoutine(FullBar());
    }

    private IEnumerator FullBar()
    {
        for (int i = 0; i < Step; i++)
        {
            if (loader_bar != null)
            {
                var s = loader_bar.LocalScale;
                loader_bar.LocalScale = new Vector3(i * ScaleStep, s.Y, s.Z);
            }
            yield return Wait.Seconds(0.01f);
        }
        (kom ?? Komunikacija.instance)?.UpaliContinueDugmePosleLoadera();
        yield return Wait.Seconds(0.25f);
        loaderText?.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (_klik == null || !_klik.Proveri(out string ime)) return;
        zvukDugme?.Play();
        if (ime != "ContinueDugme" || blokirajKlik) return;
        blokirajKlik = true;
        (kom ?? Komunikacija.instance)?.Reklame("ulaz");
        StartRoutine(AfterTap());
    }

    private IEnumerator AfterTap()
    {
        yield return Wait.Seconds(0.5f);
        (kom ?? Komunikacija.instance)?.PodesiPosleLoadera();
    }
}
