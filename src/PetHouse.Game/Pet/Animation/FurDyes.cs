using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;

namespace PetHouse.Game.Pet.Animation;

/// <summary>One fur dye: the three stops of the "coat" gradient and the two of the "patch" gradient.</summary>
public sealed record FurDye(string Ime, Color[] Dlaka, Color[] Stains);

/// <summary>
/// Fur dyes. A dye swaps the "coat" and "patch" gradients of the pet's pictures (the outlines stay); the salon
/// paints one on over another with <see cref="DyeBlend"/>. Dye numbers are the saved skin numbers; 2 is the pet as
/// drawn.
/// </summary>
public static class FurDyes
{
    public const int Pocetna = 2;

    /// <summary>How finely a half-painted dye is shown: each step is a picture of its own, so few of them.</summary>
    public const int MixSteps = 8;

    private static Color C(string hex) => Color.FromHex(hex);

    public static readonly FurDye[] Paints =
    {
        new("snow", [C("#FFFFFF"), C("#F3EFE8"), C("#D9D2C6")], [C("#B9AFA3"), C("#8C8277")]),
        new("chocolate", [C("#D9A178"), C("#B0754A"), C("#83502C")], [C("#6A3A1C"), C("#4A2410")]),
        new("golden", [C("#FFD694"), C("#F7B55E"), C("#E5923C")], [C("#C9762F"), C("#9A5120")]),
        new("silver", [C("#EEF0F4"), C("#C9CED6"), C("#A0A7B2")], [C("#747B88"), C("#505661")]),
        new("night", [C("#7A7280"), C("#57505E"), C("#3A3540")], [C("#2E2934"), C("#1C1820")]),
        new("candy", [C("#FFDDEA"), C("#FFAFCB"), C("#F07FA8")], [C("#D85A8C"), C("#A8376A")]),
        new("sky", [C("#DDF3FF"), C("#A3DAFA"), C("#63B4E8")], [C("#3A8CC8"), C("#1F5F96")]),
        new("mint", [C("#E2F8EA"), C("#ABE7BF"), C("#72C890")], [C("#3FA065"), C("#267346")]),
        new("lilac", [C("#EDE4FF"), C("#C8B5F6"), C("#9D82E1")], [C("#7A5CC8"), C("#553A9E")]),
        new("sunny", [C("#FFF7C8"), C("#FFE582"), C("#F5C842")], [C("#D99A1E"), C("#A8700E")]),
        new("coral", [C("#FFE0DA"), C("#FF9F96"), C("#EE5A62")], [C("#C23A44"), C("#8E2230")]),
        new("berry", [C("#F3DDF7"), C("#D59BE3"), C("#A65CC0")], [C("#7C3A96"), C("#55226B")]),
        new("caramel", [C("#F6D7B4"), C("#DDA069"), C("#B5743D")], [C("#8A5026"), C("#5E3214")]),
    };

    /// <summary>The colour change for a dye number; the pet as drawn for a number out of range (logged).</summary>
    public static ArtVariant Variant(int paint)
    {
        if (paint < 0 || paint >= Paints.Length)
        {
            Log.Warning($"no fur dye {paint}; the pet keeps its own colours");
            return ArtVariant.None;
        }
        return paint == Pocetna ? ArtVariant.None : Od(Paints[paint].Dlaka, Paints[paint].Stains);
    }

    /// <summary>Dye <paramref name="od"/> painted over by dye <paramref name="to"/> as far as <paramref name="koliko"/> (0 to 1), in <see cref="MixSteps"/> steps.</summary>
    public static ArtVariant Blend(int od, int to, float koliko)
    {
        if (od < 0 || od >= Paints.Length || to < 0 || to >= Paints.Length) return Variant(to);
        float k = MathF.Round(Math.Clamp(koliko, 0f, 1f) * MixSteps) / MixSteps;
        if (k <= 0f) return Variant(od);
        if (k >= 1f) return Variant(to);
        var a = Paints[od];
        var b = Paints[to];
        return Od(Mix(a.Dlaka, b.Dlaka, k), Mix(a.Stains, b.Stains, k));
    }

    /// <summary>Dyes the whole pet under <paramref name="pet"/> (its rig and the layers on it that share the fur).</summary>
    public static void Dye(GameObject pet, int paint) => Dye(pet, Variant(paint));

    public static void DyeBlend(GameObject pet, int od, int to, float koliko) => Dye(pet, Blend(od, to, koliko));

    public static void Dye(GameObject pet, ArtVariant variant)
    {
        var v = variant.IsNone ? null : variant;
        foreach (var r in pet.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
            if (r.Sprite is { Art: { } art } sprite && WearsFur(art) && sprite.Variant?.Key != v?.Key)
                r.Sprite = sprite.WithVariant(v);
    }

    /// <summary>The pictures whose "coat" and "patch" gradients are the fur.</summary>
    public static bool WearsFur(VectorArt art) => art.Path is PetBuilder.DogArt or PetBuilder.NeedArt or PetFur.Art;

    private static ArtVariant Od(Color[] dlaka, Color[] stains) =>
        ArtVariant.None.WithGradient("coat", dlaka).WithGradient("patch", stains);

    private static Color[] Mix(Color[] a, Color[] b, float k)
    {
        var m = new Color[a.Length];
        for (int i = 0; i < m.Length; i++) m[i] = Color.Lerp(a[i], b[Math.Min(i, b.Length - 1)], k);
        return m;
    }
}
