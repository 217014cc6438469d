using PetHouse.Engine.Animation;

namespace PetHouse.Game.Pet.Animation;

/// <summary>
/// The pet's animation list as the controller gets it: one record for every number from 0 to
/// <see cref="Poslednja"/>, each with its clip, its value for the state machine (the number itself), and how it
/// behaves: whether it goes back to an idle, blocks taps, starts over when asked again, and which pet sound it
/// makes how soon. The clips come from <see cref="PetClips"/>.
/// </summary>
public static class AnimationCatalogue
{
    /// <summary>The highest number: the talking pose of the talk-back.</summary>
    public const int Poslednja = 72;

    private const int Nema = -1;

    /// <summary>How one number behaves; the defaults are a clip that blocks taps and returns to an idle.</summary>
    private readonly record struct Ponasanje(bool Ostaje = false, bool Slobodno = false, bool BezPonavljanja = false, int Zvuk = Nema, float Kasni = 0f);

    // Idles, head-follow poses, loops and the poses the follow-ups take over from do not return by themselves;
    // idles and gentle loops leave taps free; loops do not start over when asked for again.
    private static readonly Dictionary<int, Ponasanje> Tabela = new()
    {
        [0] = new(Slobodno: true),
        [1] = new(Slobodno: true, Zvuk: 1, Kasni: 0.4f),
        [2] = new(Slobodno: true, Zvuk: 2, Kasni: 3.9f),
        [3] = new(Slobodno: true, Zvuk: 3, Kasni: 0.3f),
        [4] = new(Slobodno: true, Zvuk: 4, Kasni: 0.2f),
        [5] = new(Slobodno: true),
        [6] = new(Slobodno: true),
        [7] = new(Slobodno: true, Zvuk: 7, Kasni: 0.9f),
        [8] = new(Slobodno: true, Zvuk: 8, Kasni: 0.4f),
        [9] = new(Slobodno: true),
        [10] = new(Slobodno: true, Zvuk: 10, Kasni: 0.5f),
        [11] = new(Slobodno: true),
        [12] = new(Ostaje: true, Slobodno: true, BezPonavljanja: true),
        [13] = new(Ostaje: true, Slobodno: true, BezPonavljanja: true),
        [14] = new(Ostaje: true, Slobodno: true, BezPonavljanja: true),
        [15] = new(Ostaje: true, Slobodno: true, BezPonavljanja: true),
        [16] = new(Ostaje: true, Zvuk: 16, Kasni: 0.25f),
        [17] = new(Ostaje: true, Zvuk: 16, Kasni: 0.25f),
        [18] = new(Ostaje: true, Zvuk: 18, Kasni: 0.25f),
        [19] = new(Zvuk: 19),
        [20] = new(Zvuk: 20),
        [21] = new(Zvuk: 21, Kasni: 0.05f),
        [22] = new(Zvuk: 22),
        [23] = new(Zvuk: 23, Kasni: 0.72f),
        [24] = new(Zvuk: 23, Kasni: 0.68f),
        [25] = new(Ostaje: true, Slobodno: true, Zvuk: 25, Kasni: 0.1f),
        [26] = new(Ostaje: true, Slobodno: true, Zvuk: 26),
        [27] = new(Zvuk: 27, Kasni: 0.25f),
        [28] = new(Zvuk: 28, Kasni: 0.2f),
        [29] = new(Slobodno: true, Zvuk: 29, Kasni: 0.1f),
        [30] = new(Ostaje: true, BezPonavljanja: true, Zvuk: 30),
        [31] = new(Ostaje: true, BezPonavljanja: true, Zvuk: 31),
        [32] = new(Ostaje: true, Slobodno: true, BezPonavljanja: true),
        [33] = new(Ostaje: true, Zvuk: 33, Kasni: 0.3f),
        [34] = new(Ostaje: true, Zvuk: 34),
        [35] = new(Zvuk: 35, Kasni: 0.15f),
        [36] = new(Zvuk: 27, Kasni: 0.2f),
        [37] = new(Zvuk: 37, Kasni: 1.1f),
        [38] = new(Ostaje: true, Slobodno: true, BezPonavljanja: true, Zvuk: 38),
        [39] = new(Ostaje: true),
        [40] = new(Zvuk: 40, Kasni: 0.2f),
        [41] = new(Ostaje: true, Zvuk: 41),
        [42] = new(Zvuk: 42, Kasni: 0.1f),
        [43] = new(Ostaje: true, Slobodno: true, BezPonavljanja: true),
        [44] = new(Ostaje: true, Slobodno: true, BezPonavljanja: true),
        [45] = new(Zvuk: 45, Kasni: 0.1f),
        [46] = new(Ostaje: true, Zvuk: 46, Kasni: 0.1f),
        [47] = new(Ostaje: true, Slobodno: true, BezPonavljanja: true),
        [48] = new(Ostaje: true, Zvuk: 48, Kasni: 0.3f),
        [49] = new(Zvuk: 49, Kasni: 0.9f),
        [50] = new(Zvuk: 10, Kasni: 1.2f),
        [51] = new(Zvuk: 51),
        [52] = new(Zvuk: 52),
        [53] = new(Zvuk: 53),
        [54] = new(Ostaje: true, Zvuk: 54, Kasni: 0.3f),
        [55] = new(Zvuk: 55, Kasni: 0.25f),
        [56] = new(Slobodno: true, Zvuk: 56, Kasni: 0.2f),
        [57] = new(Slobodno: true),
        [58] = new(Ostaje: true, Slobodno: true, BezPonavljanja: true),
        [59] = new(Zvuk: 59, Kasni: 0.1f),
        [60] = new(Zvuk: 60, Kasni: 0.35f),
        [61] = new(Ostaje: true, Slobodno: true, BezPonavljanja: true),
        [62] = new(Ostaje: true, Slobodno: true, BezPonavljanja: true),
        [63] = new(Ostaje: true, Slobodno: true, BezPonavljanja: true),
        [64] = new(Ostaje: true, Slobodno: true, BezPonavljanja: true),
        [65] = new(Ostaje: true, Slobodno: true, BezPonavljanja: true),
        [66] = new(Zvuk: 66, Kasni: 0.2f),
        [67] = new(Zvuk: 67),
        [68] = new(Zvuk: 68, Kasni: 0.2f),
        [69] = new(Zvuk: 69, Kasni: 0.3f),
        [70] = new(Zvuk: 70, Kasni: 0.1f),
        [71] = new(Ostaje: true, Slobodno: true, BezPonavljanja: true),
        [72] = new(Ostaje: true, Slobodno: true, BezPonavljanja: true),
    };

    /// <summary>The full list, 0 to <see cref="Poslednja"/>, with the clips of <paramref name="klipovi"/>.</summary>
    public static List<Animacija> Build(IReadOnlyDictionary<int, AnimationClip> klipovi)
    {
        var niz = new List<Animacija>(Poslednja + 1);
        var oznake = PetClips.All.ToDictionary(s => s.Number, s => s.Label);
        for (int n = 0; n <= Poslednja; n++)
        {
            var ponasanje = Tabela.GetValueOrDefault(n, new Ponasanje(Slobodno: true));
            niz.Add(new Animacija
            {
                ime_animacije = oznake.GetValueOrDefault(n, "idle"),
                clip = klipovi.GetValueOrDefault(n) ?? klipovi.GetValueOrDefault(0),
                brojka_animacije = n,
                ubrzanje_animacije = 1f,
                istaAnimacijaVisePuta = !ponasanje.BezPonavljanja,
                blokirajKlik = !ponasanje.Slobodno,
                vraca_se_u_idle = !ponasanje.Ostaje,
                ima_zvuk = ponasanje.Zvuk != Nema,
                broj_zvuka = Math.Max(0, ponasanje.Zvuk),
                kashnjenje_zvuka = ponasanje.Kasni,
            });
        }
        return niz;
    }
}
