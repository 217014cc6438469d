using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
namespace PetHouse.Game.Minigames.Smash;

/// <summary>
/// Sends the zombies down the five lanes in timed waves. A clock runs through a 67 s cycle of six waves with
/// short breathers between them; the cycle repeats faster (lap two, then lap three for good).
/// </summary>
public sealed class PustajZombije : Component
{
    public const float CycleLength = 67f;
    public const float FirstDelay = 0.85f;
    public const int Lanes = 5;

    /// <summary>
    /// The waves. Each owns its own members of the pool, so a wave never takes a zombie of the one before that is
    /// still on the lawn; the last two used to share members 65 to 69 and now split at 65.
    /// </summary>
    public static readonly SmashWave[] Waves =
    {
        new(float.NegativeInfinity, 8f, true, 0.8f, 0.8f, 0, 15),
        new(10f, 16f, false, 0.65f, 0.65f, 15, 25),
        new(17f, 26f, true, 0.6f, 0.6f, 25, 40),
        new(28f, 35f, false, 0.65f, 0.65f, 40, 50),
        new(37f, 47f, true, 0.5f, 0.4f, 50, 65),
        new(50f, 63f, true, 0.45f, 0.4f, 65, 84),
    };

    /// <summary>The lanes of patterns 1 to 15: singles 1-5, pairs 6-15.</summary>
    public static readonly int[][] Patterns =
    {
        new[] { 0 }, new[] { 1 }, new[] { 2 }, new[] { 3 }, new[] { 4 },
        new[] { 0, 1 }, new[] { 1, 2 }, new[] { 2, 3 }, new[] { 3, 4 }, new[] { 0, 4 },
        new[] { 1, 3 }, new[] { 0, 3 }, new[] { 1, 4 }, new[] { 2, 4 }, new[] { 0, 2 },
    };

    /// <summary>Seconds of game time from the first zombie in the last wave to lap three.</summary>
    public const float LapThreeWait = 128f, LapThreeGap = 4f;

    public static bool drugiKrug { get => SmashState.Current.drugiKrug; set => SmashState.Current.drugiKrug = value; }
    public static bool treciKrug { get => SmashState.Current.treciKrug; set => SmashState.Current.treciKrug = value; }

    public Transform? obicniHolder;
    public Camera? kamera;
    public float sirinaLevo, sirinaDesno, razmak;
    public float brzinaPadanja = FirstDelay;
    public float timer;
    public int max = 15, min;
    public int[] pomocniNiz = Array.Empty<int>();
    public bool stani;
    public bool DvaURedu;
    public bool jednom = true;
    public bool jednomDrugiKrug = true;

    /// <summary>The wave the clock is in, or null in a breather.</summary>
    public static SmashWave? WaveAt(float timer)
    {
        foreach (var w in Waves)
            if (w.Holds(timer)) return w;
        return null;
    }

    /// <summary>The pattern a draw gives: pairs from 0-199 in bands of 20 (patterns 6-15), singles from 0-99 (1-5).</summary>
    public static int PatternFor(bool pairs, int draw) => pairs ? 6 + Math.Clamp(draw, 0, 199) / 20 : 1 + Math.Clamp(draw, 0, 99) / 20;

    public float LaneX(int lane) => sirinaLevo + razmak * 0.5f + razmak * lane;

    protected override void OnStart()
    {
        DvaURedu = true;
        drugiKrug = false;
        treciKrug = false;
        if (kamera != null)
        {
            sirinaLevo = kamera.ViewportToWorldPoint(new Vector3(0f, 0f, 10f)).X;
            sirinaDesno = kamera.ViewportToWorldPoint(new Vector3(1f, 0f, 10f)).X;
        }
        else
        {
            sirinaLevo = -3.6f;
            sirinaDesno = 3.6f;
        }
        brzinaPadanja = FirstDelay;
        max = Waves[0].To;
        min = Waves[0].From;
        razmak = (sirinaDesno - sirinaLevo) / Lanes;
        Invoke(nameof(Baci), FirstDelay);
    }

    private static bool Stopped => glavnaKontrola.KrajIgre || glavnaKontrola.upaljenaPauza;

    protected override void OnUpdate()
    {
        if (Konstante.Chartboost || Stopped) return;
        timer += Time.DeltaTime;
        if (timer <= CycleLength) return;
        timer = 0f;
        if (!jednomDrugiKrug) return;
        jednomDrugiKrug = false;
        drugiKrug = true;
    }

    /// <summary>One spawn step; it books the next one.</summary>
    public void Baci()
    {
        ChooseWave();
        if (!stani)
        {
            int pattern = DvaURedu ? PatternFor(true, GameRandom.Range(0, 200)) : PatternFor(false, GameRandom.Range(0, 100));
            Pokreni(pattern);
        }
        if (glavnaKontrola.KrajIgre)
        {
            CancelInvoke(nameof(Baci));
            return;
        }
        Invoke(nameof(Baci), brzinaPadanja);
    }

    private void ChooseWave()
    {
        if (WaveAt(timer) is not { } wave)
        {
            stani = true;
            return;
        }
        stani = false;
        DvaURedu = wave.Pairs;
        brzinaPadanja = wave.IntervalIn(drugiKrug || treciKrug);
        min = wave.From;
        max = wave.To;
        if (wave.Equals(Waves[^1]) && jednom)
        {
            jednom = false;
            StartRoutine(TreciKrug());
        }
    }

    private IEnumerator TreciKrug()
    {
        yield return Wait.Seconds(LapThreeWait);
        stani = true;
        yield return Wait.Seconds(LapThreeGap);
        drugiKrug = false;
        treciKrug = true;
    }

    /// <summary>Places the zombies of a pattern (1 to 15), each on a free member of the wave's own range.</summary>
    public void Pokreni(int pattern)
    {
        if (obicniHolder == null || pattern < 1 || pattern > Patterns.Length) return;
        var free = new List<int>();
        int to = Math.Min(max, obicniHolder.ChildCount);
        for (int i = Math.Max(0, min); i < to; i++)
            if (!obicniHolder.GetChild(i).GameObject.ActiveSelf) free.Add(i);
        pomocniNiz = free.ToArray();
        foreach (int lane in Patterns[pattern - 1])
        {
            if (free.Count == 0) return;
            int p = GameRandom.Range(0, free.Count);
            var zombie = obicniHolder.GetChild(free[p]);
            free.RemoveAt(p);
            var at = obicniHolder.Position;
            zombie.Position = new Vector3(LaneX(lane), at.Y, at.Z);
            zombie.GameObject.SetActive(true);
        }
    }

    /// <summary>Books a spawn step after the current interval (kept for a game that stops and goes on).</summary>
    public void NastaviSaPustanjem() => Invoke(nameof(Baci), brzinaPadanja);
}
