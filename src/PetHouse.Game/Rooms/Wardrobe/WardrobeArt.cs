using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Rooms.Wardrobe;

/// <summary>One place on the pet a piece of clothing rides: its bone and its sorting order over the rig's base.</summary>
public sealed record ClothesSlot(string Name, PetBone Bone, int Order);

/// <summary>
/// The clothes' pictures (Art/Wardrobe/clothes, drawn in dog.svg's own units) and where each rides on the pet.
/// An element is drawn as "category-index-slot" for every slot it has; each becomes a hidden object on that slot's
/// bone, turning about the bone's pivot, so the clothes move with every clip the pet plays.
/// </summary>
public static class WardrobeArt
{
    public const string Path = "Art/Wardrobe/clothes";

    /// <summary>The art's name of each category, by category index.</summary>
    public static readonly string[] CategoryArt = { "hat", "eye", "glasses", "boys", "funny", "girls", "animal" };

    /// <summary>
    /// The slots, in the order the rig draws them: a cape behind everything, trousers over the legs (under the
    /// body), the top over the body but under the arms, sleeves over the arms, a bow tie over the collar, a mane
    /// behind the head, irises in the eyes, glasses over the eyes, a clown's nose, hats and ears over the ears.
    /// </summary>
    public static readonly ClothesSlot[] Slots =
    {
        new("back", PetBone.Body, 5),
        new("tail", PetBone.Tail, 11),
        new("leg-l", PetBone.LegL, 21),
        new("leg-r", PetBone.LegR, 31),
        new("body", PetBone.Body, 45),
        new("arm-l", PetBone.ArmL, 51),
        new("arm-r", PetBone.ArmR, 61),
        new("neck", PetBone.Body, 75),
        new("mane", PetBone.Head, 79),
        new("eye-l", PetBone.EyeL, 91),
        new("eye-r", PetBone.EyeR, 101),
        new("face", PetBone.Head, 115),
        new("nose", PetBone.Head, 145),
        new("head", PetBone.Head, 170),
    };

    public static string ElementId(int category, int element, string slot) => $"{CategoryArt[category]}-{element}-{slot}";

    /// <summary>
    /// Puts every element of the catalogue on <paramref name="pet"/>'s bones, hidden: hats and glasses get their
    /// one object (<c>Object1</c>), the eye colours, outfits and costumes their parts. Elements the art does not
    /// draw (the nothing-worn ones) get nothing. Without the art or the pet, nothing is dressed, with a log line.
    /// </summary>
    public static void Dress(DressCharacter wardrobe, PetParts? pet, int baseOrder = PetPuppet.BaseOrder)
    {
        if (pet == null)
        {
            Log.Warning("the wardrobe has no pet to dress");
            return;
        }
        var art = ArtSprites.Load(Path);
        var dog = ArtSprites.Load(PetBuilder.DogArt);
        if (art == null || dog == null) return;
        var rest = PetClipLibrary.For(dog.Rig).Rest;
        var holder = new Dictionary<PetBone, Transform>();
        Transform BoneOf(PetBone bone)
        {
            if (holder.TryGetValue(bone, out var t)) return t;
            string path = rest.PathOf(bone);
            t = (path.Length == 0 ? pet.Rig.Transform : pet.Rig.Transform.Find(path)) ?? pet.Rig.Transform;
            return holder[bone] = t;
        }

        for (int c = 0; c < wardrobe.catArray.Length && c < CategoryArt.Length; c++)
        {
            var elements = wardrobe.catArray[c].elements;
            for (int e = 0; e < elements.Count; e++)
            {
                var element = elements[e];
                element.partsOfCostumes.Clear();
                foreach (var slot in Slots)
                {
                    string id = ElementId(c, e, slot.Name);
                    if (!art.HasElement(id)) continue;
                    var go = Part(id, art, rest.PivotOf(slot.Bone), BoneOf(slot.Bone), baseOrder + slot.Order);
                    if (wardrobe.catArray[c].categoryType is DressCharacter.Category.Type.Hats or DressCharacter.Category.Type.Glasses)
                        element.Object1 = go;
                    else
                        element.partsOfCostumes.Add(go);
                }
            }
        }
    }

    private static GameObject Part(string id, VectorArt art, Vector2 pivot, Transform bone, int order)
    {
        var go = new GameObject(id, bone) { Layer = bone.GameObject.Layer };
        if (ArtSprites.Element(art, id, pivot) is { } sprite)
            go.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingOrder = order;
            });
        go.SetActive(false);
        return go;
    }
}
