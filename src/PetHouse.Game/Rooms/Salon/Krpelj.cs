using PetHouse.Engine.Physics;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Rooms.Salon;

/// <summary>
/// One of the 24 spots of the flea hunt ("Krpelj" followed by its number). Its flea pops up out of the fur, stays
/// a few seconds (the very first one ever stays until it is caught) and ducks away again, unless a tap catches it
/// first. The spot is in play from the pop-up until the flea is gone: caught 0.4 s ago, or down 0.6 s after
/// ducking. Its first child is the flea's body, which the spot moves as the clips say and shows only while the
/// spot is shown (<see cref="Shown"/>); the spot itself stays where it is, so a tap on an empty spot is a miss.
/// </summary>
public sealed class Krpelj : Component
{
    public const string Up = "KrpeljNaGore", Down = "KrpeljNaDole", Caught = "KlikNaKrpelja", Idle = "IdleKrpelj";

    /// <summary>How big a flea that is up stands.</summary>
    public const float UpScale = 0.3956001f;

    public const float CaughtSeconds = 0.4f, DownSeconds = 0.6f, ShortestStay = 2f, LongestStay = 6f;

    /// <summary>From this catch on, a new flea has no time limit.</summary>
    public const int LastTimedCatch = 14;

    public bool aktivanKrpelj;

    /// <summary>Whether a tap now catches the spot's flea: from its pop-up until it is caught or gone.</summary>
    public bool catchable;

    /// <summary>The clip the flea's body plays now, as its look: up, idle, down, caught or none.</summary>
    public string clip = "";

    private float _clipTime;

    public KontrolaKrpelja? Logic => Transform.Parent?.Parent?.GetComponent<KontrolaKrpelja>();

    public Transform? Body => Transform.ChildCount > 0 ? Transform.GetChild(0) : null;


    public void PodesiDaJeKrpeljAktivan(bool u) => aktivanKrpelj = u;

    public bool VratiDaLiJeAktivan() => aktivanKrpelj;

    /// <summary>Whether the spot shows its flea.</summary>
    public bool Shown => Body is { IsAlive: true } body && body.GameObject.ActiveSelf;

    /// <summary>
    /// Shows the spot's flea: the first flea ever stays, the others leave after 2 to 6 s while the game still
    /// needs catches. Hiding it stops its timers.
    /// </summary>
    public void Pokazi(bool show)
    {
        Body?.GameObject.SetActive(show);
        StopRoutine(nameof(UgasiKrpelja));
        StopRoutine(nameof(UgasiKrpljeAuto));
        StopRoutine(nameof(UgasiKrpljeaKlik));
        if (!show)
        {
            catchable = false;
            Play("");
            return;
        }
        if (!PlayerPrefs.HasKey(SaveKeys.TickFirstShown))
        {
            PlayerPrefs.SetString(SaveKeys.TickFirstShown, "sss");
            return;
        }
        if ((Logic?.VratiBrojUhvacenihKrpelja() ?? 0) <= LastTimedCatch) StartRoutine(UgasiKrpelja());
    }

    protected override void OnHidden()
    {
        StopRoutine(nameof(UgasiKrpelja));
        StopRoutine(nameof(UgasiKrpljeAuto));
        StopRoutine(nameof(UgasiKrpljeaKlik));
    }

    public void Play(string ime)
    {
        clip = ime;
        _clipTime = 0f;
        Pose();
    }

    /// <summary>Caught by a tap: it can be tapped no more, plays its catch and is out of play 0.4 s later.</summary>
    public void KlikNaKrpelja()
    {
        catchable = false;
        Play(Caught);
        Logic?.BrojUhvacenihKrpelja();
        StopRoutine(nameof(UgasiKrpelja));
        StopRoutine(nameof(UgasiKrpljeAuto));
        StartRoutine(UgasiKrpljeaKlik());
    }

    public IEnumerator UgasiKrpelja()
    {
        yield return Wait.Seconds(GameRandom.Range(ShortestStay, LongestStay));
        Play(Down);
        StartRoutine(UgasiKrpljeAuto());
    }

    public IEnumerator UgasiKrpljeAuto()
    {
        yield return Wait.Seconds(DownSeconds);
        catchable = false;
        var logic = Logic;
        Body?.GameObject.SetActive(false);
        // The new flea pops up before this spot leaves play, so it never takes the same spot.
        logic?.UpaliKrpelje();
        aktivanKrpelj = false;
    }

    public IEnumerator UgasiKrpljeaKlik()
    {
        yield return Wait.Seconds(CaughtSeconds);
        aktivanKrpelj = false;
        Body?.GameObject.SetActive(false);
    }

    protected override void OnUpdate()
    {
        _clipTime += Time.DeltaTime;
        if (clip == Up && _clipTime >= 0.25f) clip = Idle;
        Pose();
    }

    // The clips as poses of the body: it grows out of the fur, wiggles, shrinks back, or hops and spins away.
    private void Pose()
    {
        if (Body is not { IsAlive: true } body) return;
        float k = _clipTime;
        float s = clip switch
        {
            Up => UpScale * Ease(k / 0.25f),
            Idle => UpScale * (1f + 0.05f * MathF.Sin(k * 9f)),
            Down => UpScale * (1f - Ease(k / DownSeconds)),
            Caught => UpScale * (1f + 0.6f * Math.Clamp(k / CaughtSeconds, 0f, 1f)),
            _ => body.LocalScale.X,
        };
        body.LocalScale = new Vector3(s, s, 1f);
        float angle = clip switch
        {
            Idle => 8f * MathF.Sin(k * 6f),
            Caught => 540f * Math.Clamp(k / CaughtSeconds, 0f, 1f),
            _ => 0f,
        };
        body.LocalEulerAngles = new Vector3(0f, 0f, angle);
        foreach (var r in body.GetComponentsInChildren<PetHouse.Engine.Rendering.SpriteRenderer>())
            r.Color = r.Color.WithAlpha(clip == Caught ? 1f - Math.Clamp(k / CaughtSeconds, 0f, 1f) : 1f);
    }

    private static float Ease(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return 1f - (1f - x) * (1f - x);
    }
}
