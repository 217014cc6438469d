using System.Globalization;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Resources;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Pet.Animation;

/// <summary>
/// The names of the pet's shared material <c>avatarMat</c>, which the need meters, the skin loader and the
/// salon write and <see cref="PetFur"/> draws: the skin (main texture), a dye painted over it, the fur length,
/// its shading and the force that bends it.
/// </summary>
public static class FurMaterial
{
    public const string BlendTex = "_BlendTex", BlendFactor = "_BlendFactor", FurLength = "_FurLength";
    public const string HairShading = "_HairShading", ForceLocal = "_ForceLocal";

    /// <summary>The skin with dye index n is the texture of this path followed by n.</summary>
    public const string SkinPath = "Skinovi/Textura";

    /// <summary>The longest fur the drawing shows.</summary>
    public const float LongestFur = 0.03f;

    /// <summary>The pet's one shared material.</summary>
    public static Material Create() => new("avatarMat", "Fur");

    /// <summary>
    /// The skin of dye index <paramref name="n"/>: a one-pixel texture in the dye's coat colour named by its path,
    /// or null (with a log line) for an index outside the dye table.
    /// </summary>
    public static Texture? Skin(int n)
    {
        if (n < 0 || n >= FurDyes.Paints.Length)
        {
            Log.Warning($"no skin {SkinPath}{n}: there are {FurDyes.Paints.Length} fur dyes");
            return null;
        }
        var texture = new Texture2D(1, 1) { Name = SkinPath + n.ToString(CultureInfo.InvariantCulture) };
        texture.SetPixel(0, 0, FurDyes.Paints[n].Dlaka[1]);
        texture.Apply();
        return texture;
    }

    /// <summary>The dye index a skin texture stands for; -1 for none or a texture that is no skin.</summary>
    public static int IndexOf(Texture? skin)
    {
        if (skin == null || !skin.Name.StartsWith(SkinPath, StringComparison.Ordinal)) return -1;
        return int.TryParse(skin.Name.AsSpan(SkinPath.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : -1;
    }
}

/// <summary>
/// Draws the pet's fur from its shared material: the tufts of <c>Art/Pet/fur</c> grow with "_FurLength" (gone at
/// 0, full at 0.03), lie flat when the shower lifts "_ForceLocal" x, puff up when the dryer lowers it and swing with
/// its y and w; the coat's colours are the skin's dye, with "_BlendTex" painted over it as far as "_BlendFactor".
/// Only a changed material is drawn again.
/// </summary>
public sealed class PetFur : Component
{
    public const string Art = "Art/Pet/fur";

    public Material? avatarMat;

    /// <summary>The pet's rig, whose fur-wearing pictures take the dye.</summary>
    public GameObject? pet;

    /// <summary>The tufts, each with the length it shows at full fur.</summary>
    public List<Transform> tufts = new();

    private int _drawn = -1;
    private string _dye = "";

    protected override void OnLateUpdate() => Refresh();

    /// <summary>Puts the drawing in step with the material now.</summary>
    public void Refresh()
    {
        if (avatarMat == null || avatarMat.Version == _drawn) return;
        _drawn = avatarMat.Version;
        DrawLength();
        DrawDye();
    }

    /// <summary>How big a tuft is for a fur length: nothing at 0, a third at the first growth, whole at full length.</summary>
    public static float TuftScale(float length)
    {
        float k = Math.Clamp(length / FurMaterial.LongestFur, 0f, 1f);
        return k <= 0f ? 0f : 0.35f + 0.65f * k;
    }

    private void DrawLength()
    {
        float size = TuftScale(avatarMat!.GetFloat(FurMaterial.FurLength));
        var force = avatarMat.GetVector(FurMaterial.ForceLocal);
        float lift = Math.Clamp(force.X, -1f, 1f);
        // Wet fur (lift up to 1) clings and lies flat; blown fur (down to -1) puffs up.
        float tall = lift > 0f ? 1f - 0.45f * lift : 1f - 0.25f * lift;
        float wide = lift > 0f ? 1f + 0.1f * lift : 1f - 0.1f * lift;
        float swing = 9f * Math.Clamp(force.Y, -1f, 1f) + 5f * Math.Clamp(force.W, -1f, 1f);
        foreach (var tuft in tufts)
        {
            if (tuft is not { IsAlive: true }) continue;
            bool shown = size > 0f;
            if (tuft.GameObject.ActiveSelf != shown) tuft.GameObject.SetActive(shown);
            tuft.LocalScale = new Vector3(size * wide, size * tall, 1f);
            tuft.LocalEulerAngles = new Vector3(0f, 0f, swing);
        }
    }

    private void DrawDye()
    {
        if (pet is not { IsAlive: true }) return;
        int skin = FurMaterial.IndexOf(avatarMat!.MainTexture);
        if (skin < 0) skin = FurDyes.Pocetna;
        int over = FurMaterial.IndexOf(avatarMat.GetTexture(FurMaterial.BlendTex));
        float k = avatarMat.GetFloat(FurMaterial.BlendFactor);
        var variant = over < 0 || k <= 0f ? FurDyes.Variant(skin) : FurDyes.Blend(skin, over, k);
        if (variant.Key == _dye) return;
        _dye = variant.Key;
        FurDyes.Dye(pet, variant);
    }

    // ---- building ----

    /// <summary>What <see cref="Attach"/> put on the pet.</summary>
    public sealed record Parts(PetFur Fur, Material Material, GameObject Fleas, GameObject Ticks);

    // Each tuft: its element, the bone it grows on, the point of the art it grows from, its sorting order (from
    // the rig's base: behind the head's coat at 80, behind the body at 40, over the tail at 10).
    private static readonly (string Element, PetBone Bone, Vector2 Root, int Order)[] Tufts =
    {
        ("fur-top", PetBone.Head, new(0f, -432f), 79),
        ("fur-cheek-left", PetBone.Head, new(122f, -290f), 79),
        ("fur-cheek-right", PetBone.Head, new(-122f, -290f), 79),
        ("fur-side-left", PetBone.Body, new(80f, -140f), 39),
        ("fur-side-right", PetBone.Body, new(-80f, -140f), 39),
        ("fur-tail", PetBone.Tail, new(-150f, -160f), 11),
    };

    /// <summary>
    /// Puts the fur, the fleas and the ticks on a built pet and gives it its shared material; the material starts
    /// with the default skin and no fur until the need meters and the skin loader write it.
    /// </summary>
    public static Parts Attach(PetParts pet, int baseOrder = PetPuppet.BaseOrder)
    {
        var material = FurMaterial.Create();
        var rig = pet.Rig;
        var rest = PetClipLibrary.For(Assets.Load<VectorArt>(PetBuilder.DogArt)!.Rig).Rest;
        var art = Assets.Load<VectorArt>(Art);
        if (art == null) Log.Warning($"the pet's fur {Art} is missing; it is drawn short-haired");
        var fur = rig.AddComponent<PetFur>(f =>
        {
            f.avatarMat = material;
            f.pet = rig;
        });
        if (art != null)
            foreach (var (element, bone, root, order) in Tufts)
            {
                var kost = Bone(rig, rest, bone);
                var go = new GameObject("Krzno-" + element, kost) { Layer = rig.Layer };
                go.Transform.LocalPosition = Design.ToWorldOffset(root - rest.PivotOf(bone));
                if (ArtSprites.Element(art, element, root) is { } sprite)
                    go.AddComponent<SpriteRenderer>(r =>
                    {
                        r.Sprite = sprite;
                        r.SortingOrder = baseOrder + order;
                    });
                fur.tufts.Add(go.Transform);
            }
        var fleas = Bugs("Buve", art, "fleas", PetBone.Body, rig, rest, baseOrder + 45);
        var ticks = Bugs("Krpelji", art, "ticks", PetBone.Head, rig, rest, baseOrder + 155);
        material.MainTexture = FurMaterial.Skin(FurDyes.Pocetna);
        fur.Refresh();
        return new Parts(fur, material, fleas, ticks);
    }

    private static GameObject Bugs(string ime, VectorArt? art, string element, PetBone bone, GameObject rig, PetRest rest, int order)
    {
        var kost = Bone(rig, rest, bone);
        var go = new GameObject(ime, kost) { Layer = rig.Layer };
        if (art != null && ArtSprites.Element(art, element, rest.PivotOf(bone)) is { } sprite)
            go.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingOrder = order;
            });
        go.SetActive(false);
        return go;
    }

    private static Transform Bone(GameObject rig, PetRest rest, PetBone bone)
    {
        string path = rest.PathOf(bone);
        return (path.Length == 0 ? rig.Transform : rig.Transform.Find(path)) ?? rig.Transform;
    }
}
