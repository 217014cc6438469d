using PetHouse.Engine.Animation;
using PetHouse.Game.Shell;
namespace PetHouse.Game.Minigames.Spikes;

/// <summary>
/// The spikes of the two walls: at each bounce the wall just left pulls its spikes back and, 0.15 s later, a new
/// random choice of the other wall's spikes comes out.
/// </summary>
public sealed class PreprekeLevoDesno : Component
{
    public const string RightOut = "prepreka", RightBack = "preprekaNazad", LeftOut = "preprekaLevo", LeftBack = "preprekaLevoNazad";
    public const float ShowDelay = 0.15f;

    public GameObject?[] preprekeDesno = Array.Empty<GameObject?>();
    public GameObject?[] preprekeLevo = Array.Empty<GameObject?>();
    public List<int> lista = new();
    public int brojPreprekaDesno, brojPreprekaLevo;

    public static int prviIndeks { get => GameState.Current.SpikesFirstIndex; set => GameState.Current.SpikesFirstIndex = value; }
    public static int[] nizindekasaDesno => GameState.Current.SpikesRightOrder;
    public static int[] nizindekasaLevo => GameState.Current.SpikesLeftOrder;

    /// <summary>After a left-wall bounce: the right wall will show <paramref name="n"/> spikes.</summary>
    public void kolikoPreprekaDesno(int n)
    {
        brojPreprekaDesno = n;
        NapraviNizDesno();
        UgasiPreprekeLevo();
        StopRoutine(nameof(PDesno));
        StartRoutine(PDesno());
    }

    /// <summary>After a right-wall bounce: the left wall will show <paramref name="n"/> spikes.</summary>
    public void kolikoPreprekaLevo(int n)
    {
        brojPreprekaLevo = n;
        NapraviNizLevo();
        UgasiPreprekeDesno();
        StopRoutine(nameof(PLevo));
        StartRoutine(PLevo());
    }

    public void NapraviNizDesno()
    {
        Shuffle(nizindekasaDesno, preprekeDesno.Length);
        prviIndeks = 0;
    }

    public void NapraviNizLevo() => Shuffle(nizindekasaLevo, preprekeLevo.Length);

    // A uniformly random order of the wall's spike indices in the table's first entries.
    private void Shuffle(int[] order, int count)
    {
        lista.Clear();
        for (int i = 0; i < count; i++) lista.Add(i);
        for (int k = 0; lista.Count > 0 && k < order.Length; k++)
        {
            int r = GameRandom.Range(0, lista.Count);
            order[k] = lista[r];
            lista.RemoveAt(r);
        }
        lista.Clear();
    }

    public IEnumerator PDesno()
    {
        yield return Wait.Seconds(ShowDelay);
        PrikaziPreprekuDesno();
    }

    public IEnumerator PLevo()
    {
        yield return Wait.Seconds(ShowDelay);
        PrikaziPreprekuLevo();
    }

    public void PrikaziPreprekuDesno() => Play(preprekeDesno, nizindekasaDesno, brojPreprekaDesno, RightOut);
    public void PrikaziPreprekuLevo() => Play(preprekeLevo, nizindekasaLevo, brojPreprekaLevo, LeftOut);
    public void UgasiPreprekeDesno() => Play(preprekeDesno, nizindekasaDesno, brojPreprekaDesno, RightBack);
    public void UgasiPreprekeLevo() => Play(preprekeLevo, nizindekasaLevo, brojPreprekaLevo, LeftBack);

    private static void Play(GameObject?[] spikes, int[] order, int count, string clip)
    {
        prviIndeks = 0;
        for (int i = 0; i < count && i < order.Length; i++)
        {
            int index = order[prviIndeks];
            if (index >= 0 && index < spikes.Length) spikes[index]?.GetComponent<LegacyAnimation>()?.PlayFromStart(clip);
            prviIndeks++;
        }
    }
}
