using PetHouse.Engine.Animation;

namespace PetHouse.Game.Pet.Animation;

/// <summary>
/// The pet's animation list as the controller gets it: one record for every number from 0 to
/// <see cref="Last"/>, each with its clip, its value for the state machine (the number itself), and how it
/// behaves: whether it goes back to an idle, blocks taps, starts over when asked again, and which pet sound it
/// makes how soon. The clips come from <see cref="PetClips"/>.
/// </summary>
public static class AnimationCatalogue
{
    /// <summary>The highest number: the talking pose of the talk-back.</summary>
    public const int Last = 72;

    private const int Nema = -1;

    /// <summary>How one number behaves; the defaults are a clip that blocks taps and returns to an idle.</summary>
    private readonly record struct Ponasanje(bool Stays = false, bool Free = false, bool WithoutRepeat = false, int Zvuk = Nema, float Late = 0f);

    // Idles, head-follow poses, loops and the poses the follow-ups take over from do not return by themselves;
    // idles and gentle loops leave taps free; loops do not start over when asked for again.
    private static readonly Dictionary<int, Ponasanje> Table = new()
    {
        [0] = new(Free: true),
        [1] = new(Free: true, Zvuk: 1, Late: 0.4f),
        [2] = new(Free: true, Zvuk: 2, Late: 3.9f),
        [3] = new(Free: true, Zvuk: 3, Late: 0.3f),
        [4] = new(Free: true, Zvuk: 4, Late: 0.2f),
        [5] = new(Free: true),
        [6] = new(Free: true),
        [7] = new(Free: true, Zvuk: 7, Late: 0.9f),
        [8] = new(Free: true, Zvuk: 8, Late: 0.4f),
        [9] = new(Free: true),
        [10] = new(Free: true, Zvuk: 10, Late: 0.5f),
        [11] = new(Free: true),
        [12] = new(Stays: true, Free: true, WithoutRepeat: true),
        [13] = new(Stays: true, Free: true, WithoutRepeat: true),
        [14] = new(Stays: true, Free: true, WithoutRepeat: true),
        [15] = new(Stays: true, Free: true, WithoutRepeat: true),
        [16] = new(Stays: true, Zvuk: 16, Late: 0.25f),
        [17] = new(Stays: true, Zvuk: 16, Late: 0.25f),
        [18] = new(Stays: true, Zvuk: 18, Late: 0.25f),
        [19] = new(Zvuk: 19),
        [20] = new(Zvuk: 20),
        [21] = new(Zvuk: 21, Late: 0.05f),
        [22] = new(Zvuk: 22),
        [23] = new(Zvuk: 23, Late: 0.72f),
        [24] = new(Zvuk: 23, Late: 0.68f),
        [25] = new(Stays: true, Free: true, Zvuk: 25, Late: 0.1f),
        [26] = new(Stays: true, Free: true, Zvuk: 26),
        [27] = new(Zvuk: 27, Late: 0.25f),
        [28] = new(Zvuk: 28, Late: 0.2f),
        [29] = new(Free: true, Zvuk: 29, Late: 0.1f),
        [30] = new(Stays: true, WithoutRepeat: true, Zvuk: 30),
        [31] = new(Stays: true, WithoutRepeat: true, Zvuk: 31),
        [32] = new(Stays: true, Free: true, WithoutRepeat: true),
        [33] = new(Stays: true, Zvuk: 33, Late: 0.3f),
        [34] = new(Stays: true, Zvuk: 34),
        [35] = new(Zvuk: 35, Late: 0.15f),
        [36] = new(Zvuk: 27, Late: 0.2f),
        [37] = new(Zvuk: 37, Late: 1.1f),
        [38] = new(Stays: true, Free: true, WithoutRepeat: true, Zvuk: 38),
        [39] = new(Stays: true),
        [40] = new(Zvuk: 40, Late: 0.2f),
        [41] = new(Stays: true, Zvuk: 41),
        [42] = new(Zvuk: 42, Late: 0.1f),
        [43] = new(Stays: true, Free: true, WithoutRepeat: true),
        [44] = new(Stays: true, Free: true, WithoutRepeat: true),
        [45] = new(Zvuk: 45, Late: 0.1f),
        [46] = new(Stays: true, Zvuk: 46, Late: 0.1f),
        [47] = new(Stays: true, Free: true, WithoutRepeat: true),
        [48] = new(Stays: true, Zvuk: 48, Late: 0.3f),
        [49] = new(Zvuk: 49, Late: 0.9f),
        [50] = new(Zvuk: 10, Late: 1.2f),
        [51] = new(Zvuk: 51),
        [52] = new(Zvuk: 52),
        [53] = new(Zvuk: 53),
        [54] = new(Stays: true, Zvuk: 54, Late: 0.3f),
        [55] = new(Zvuk: 55, Late: 0.25f),
        [56] = new(Free: true, Zvuk: 56, Late: 0.2f),
        [57] = new(Free: true),
        [58] = new(Stays: true, Free: true, WithoutRepeat: true),
        [59] = new(Zvuk: 59, Late: 0.1f),
        [60] = new(Zvuk: 60, Late: 0.35f),
        [61] = new(Stays: true, Free: true, WithoutRepeat: true),
        [62] = new(Stays: true, Free: true, WithoutRepeat: true),
        [63] = new(Stays: true, Free: true, WithoutRepeat: true),
        [64] = new(Stays: true, Free: true, WithoutRepeat: true),
        [65] = new(Stays: true, Free: true, WithoutRepeat: true),
        [66] = new(Zvuk: 66, Late: 0.2f),
        [67] = new(Zvuk: 67),
        [68] = new(Zvuk: 68, Late: 0.2f),
        [69] = new(Zvuk: 69, Late: 0.3f),
        [70] = new(Zvuk: 70, Late: 0.1f),
        [71] = new(Stays: true, Free: true, WithoutRepeat: true),
        [72] = new(Stays: true, Free: true, WithoutRepeat: true),
    };

    /// <summary>The full list, 0 to <see cref="Last"/>, with the clips of <paramref name="clips"/>.</summary>
    public static List<Animacija> Build(IReadOnlyDictionary<int, AnimationClip> clips)
    {
        var sequence = new List<Animacija>(Last + 1);
        var marks = PetClips.All.ToDictionary(s => s.Number, s => s.Label);
        for (int n = 0; n <= Last; n++)
        {
            var behaviour = Table.GetValueOrDefault(n, new Ponasanje(Free: true));
            sequence.Add(new Animacija
            {
                ime_animacije = marks.GetValueOrDefault(n, "idle"),
                clip = clips.GetValueOrDefault(n) ?? clips.GetValueOrDefault(0),
                brojka_animacije = n,
                ubrzanje_animacije = 1f,
                istaAnimacijaVisePuta = !behaviour.WithoutRepeat,
                blokirajKlik = !behaviour.Free,
                vraca_se_u_idle = !behaviour.Stays,
                ima_zvuk = behaviour.Zvuk != Nema,
                broj_zvuka = Math.Max(0, behaviour.Zvuk),
                kashnjenje_zvuka = behaviour.Late,
            });
        }
        return sequence;
    }
}
