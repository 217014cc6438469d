using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Pet.Animation;

/// <summary>Where an effect lives on the pet: its object's name, the bone it hangs from, its place in dog.svg's units, its picture.</summary>
public sealed record EffectPlace(PetEffect Effect, string Name, PetBone Parent, Vector2 At, string Element, int Order);

/// <summary>
/// The pet at rest, as the clips need it: the path of every bone and effect below the rig's root and where each
/// rests on its parent. Clips write absolute local values, rest plus movement, so every clip leaves every bone
/// where it says, whatever played before.
/// </summary>
public sealed class PetRest
{
    /// <summary>The bone ids of dog.svg by <see cref="PetBone"/>, and their parents.</summary>
    public static readonly (PetBone Bone, string Id, PetBone? Parent)[] BoneIds =
    {
        (PetBone.Root, "", null),
        (PetBone.Tail, "tail", PetBone.Root),
        (PetBone.LegL, "leg-left", PetBone.Root),
        (PetBone.LegR, "leg-right", PetBone.Root),
        (PetBone.Body, "body", PetBone.Root),
        (PetBone.ArmL, "arm-left", PetBone.Body),
        (PetBone.ArmR, "arm-right", PetBone.Body),
        (PetBone.Collar, "collar", PetBone.Body),
        (PetBone.Head, "head", PetBone.Body),
        (PetBone.EyeL, "eye-left", PetBone.Head),
        (PetBone.EyeR, "eye-right", PetBone.Head),
        (PetBone.Brows, "brows", PetBone.Head),
        (PetBone.Mouth, "mouth", PetBone.Head),
        (PetBone.Nose, "nose", PetBone.Head),
        (PetBone.EarL, "ear-left", PetBone.Head),
        (PetBone.EarR, "ear-right", PetBone.Head),
        (PetBone.Smile, "head-1", PetBone.Head),
    };

    /// <summary>
    /// The effects: closed and happy eyes over the eyes, tears under them, sleep letters by the ear, hearts over
    /// the head, sparkles and water drops around the pet, sweat by the brow. Orders count from the rig's base order.
    /// </summary>
    public static readonly EffectPlace[] Effects =
    {
        new(PetEffect.ShutL, "fx-shut-left", PetBone.Head, new(54f, -336f), "eye-shut", 95),
        new(PetEffect.ShutR, "fx-shut-right", PetBone.Head, new(-54f, -336f), "eye-shut", 105),
        new(PetEffect.HappyL, "fx-happy-left", PetBone.Head, new(54f, -342f), "eye-happy", 95),
        new(PetEffect.HappyR, "fx-happy-right", PetBone.Head, new(-54f, -342f), "eye-happy", 105),
        new(PetEffect.TearL, "fx-tear-left", PetBone.Head, new(66f, -298f), "tear", 145),
        new(PetEffect.TearR, "fx-tear-right", PetBone.Head, new(-66f, -298f), "tear", 145),
        new(PetEffect.Z1, "fx-z-1", PetBone.Head, new(70f, -450f), "z", 180),
        new(PetEffect.Z2, "fx-z-2", PetBone.Head, new(70f, -450f), "z", 180),
        new(PetEffect.Z3, "fx-z-3", PetBone.Head, new(70f, -450f), "z", 180),
        new(PetEffect.Heart1, "fx-heart-1", PetBone.Root, new(-60f, -430f), "heart", 180),
        new(PetEffect.Heart2, "fx-heart-2", PetBone.Root, new(70f, -450f), "heart", 180),
        new(PetEffect.Heart3, "fx-heart-3", PetBone.Root, new(0f, -470f), "heart", 180),
        new(PetEffect.Spark1, "fx-spark-1", PetBone.Root, new(-165f, -390f), "sparkle", 180),
        new(PetEffect.Spark2, "fx-spark-2", PetBone.Root, new(170f, -330f), "sparkle", 180),
        new(PetEffect.Spark3, "fx-spark-3", PetBone.Root, new(-140f, -170f), "sparkle", 180),
        new(PetEffect.Spark4, "fx-spark-4", PetBone.Root, new(150f, -140f), "sparkle", 180),
        new(PetEffect.Drop1, "fx-drop-1", PetBone.Root, new(-100f, -330f), "drop", 180),
        new(PetEffect.Drop2, "fx-drop-2", PetBone.Root, new(100f, -330f), "drop", 180),
        new(PetEffect.Drop3, "fx-drop-3", PetBone.Root, new(-120f, -200f), "drop", 180),
        new(PetEffect.Drop4, "fx-drop-4", PetBone.Root, new(120f, -200f), "drop", 180),
        new(PetEffect.Sweat, "fx-sweat", PetBone.Head, new(-118f, -392f), "sweat", 175),
        new(PetEffect.Tongue, "fx-tongue", PetBone.Mouth, new(0f, -236f), "tongue-out", 125),
        new(PetEffect.MouthSad, "fx-mouth-sad", PetBone.Head, new(0f, -270f), "mouth-sad", 135),
        new(PetEffect.MouthWavy, "fx-mouth-wavy", PetBone.Head, new(0f, -270f), "mouth-wavy", 135),
        new(PetEffect.MouthO, "fx-mouth-o", PetBone.Head, new(0f, -270f), "mouth-o", 135),
        new(PetEffect.ThinkBone, "fx-think-bone", PetBone.Root, new(190f, -500f), "think-bone", 180),
    };

    private readonly string[] _bonePaths = new string[PetPose.BoneCount];
    private readonly Vector3[] _boneRest = new Vector3[PetPose.BoneCount];
    private readonly string[] _effectPaths = new string[PetPose.EffectCount];
    private readonly Vector3[] _effectRest = new Vector3[PetPose.EffectCount];
    private readonly Vector2[] _pivots = new Vector2[PetPose.BoneCount];

    private PetRest() { }

    /// <summary>The rest layout of a rig of dog.svg; a bone the art lacks rests at its parent's pivot.</summary>
    public static PetRest From(Rig rig)
    {
        var rest = new PetRest();
        foreach (var (bone, id, parent) in BoneIds)
        {
            // A missing bone, or a layer object such as "head-1", sits on its parent's pivot.
            var found = id.Length == 0 ? rig.Root : rig.Find(id);
            rest._pivots[(int)bone] = found?.Pivot ?? (parent is PetBone p ? rest._pivots[(int)p] : Vector2.Zero);
            rest._bonePaths[(int)bone] = parent is PetBone up && up != PetBone.Root ? rest._bonePaths[(int)up] + "/" + id : id;
            rest._boneRest[(int)bone] = parent is PetBone q
                ? Design.ToWorldOffset(rest._pivots[(int)bone] - rest._pivots[(int)q])
                : Vector3.Zero;
        }
        foreach (var place in Effects)
        {
            string parentPath = rest._bonePaths[(int)place.Parent];
            rest._effectPaths[(int)place.Effect] = parentPath.Length == 0 ? place.Name : parentPath + "/" + place.Name;
            rest._effectRest[(int)place.Effect] = Design.ToWorldOffset(place.At - rest._pivots[(int)place.Parent]);
        }
        return rest;
    }

    public string PathOf(PetBone bone) => _bonePaths[(int)bone];
    public string PathOf(PetEffect effect) => _effectPaths[(int)effect];

    /// <summary>The bone's local position at rest (world units).</summary>
    public Vector3 RestOf(PetBone bone) => _boneRest[(int)bone];

    public Vector3 RestOf(PetEffect effect) => _effectRest[(int)effect];

    /// <summary>The bone's pivot in dog.svg's units (y down).</summary>
    public Vector2 PivotOf(PetBone bone) => _pivots[(int)bone];

    public static EffectPlace PlaceOf(PetEffect effect) => Effects[(int)effect];
}
