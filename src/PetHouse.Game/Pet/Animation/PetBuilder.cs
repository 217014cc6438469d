using PetHouse.Engine.Animation;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Resources;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Pet.Animation;

/// <summary>What <see cref="PetBuilder.Build"/> made, for the room that links to it.</summary>
public sealed record PetParts(
    GameObject Model, Transform Pozicija, Transform Skala, Transform Rotacija, Pose2D Pose, GameObject Rig,
    KontrolaAnimacija Kontrola, Animator Animator, NeedLayers Layers,
    GameObject Slusanje, GameObject Zvezdice, GameObject Muve, Transform PozicijaUsta);

/// <summary>
/// Builds the pet as every room shows it:
/// <code>
/// Model                 KontrolaAnimacija, the full animation list
///   Pozicija            position node (room units)
///     Skala             scale node (x of -1 turns the pet)
///       Rotacija        rotation node
///         Pose2D        draws the rig upright where the nodes say (see Pose2D)
///           Ljubimac    the rig of dog.svg: Animator, PetPoser, NeedLayers; bones by their ids
/// </code>
/// On the bones: the effects the clips show, the need layers (mud, lids), the flies, the dizzy stars, the
/// listening object by the ear, a mouth point for the head-follow, empty hooks for clothes, and the colliders the
/// rooms' click ray names (head, belly, eyes, mouth; the eyes and mouth a hair nearer, so they win over the head).
/// The nodes start at the living room's pose.
/// </summary>
public static class PetBuilder
{
    public const string ModelName = "Model";
    public const string DogArt = PetPuppet.ArtPath;
    public const string NeedArt = "Art/Pet/needs";
    public const string EffectsArt = "Art/Pet/effects";

    public const string ListeningName = "ObjekatZaSlushanje";
    public const string StarName = "Zvezdice";
    public const string FlyName = "Muve";
    public const string MouthName = "PozicijaUsta";

    /// <summary>Hooks for clothes: hats on the head, glasses over the eyes, outfits on the body.</summary>
    public const string KukaKapa = "KukaKapa", KukaNaocare = "KukaNaocare", KukaOdeca = "KukaOdeca";

    /// <summary>Sorting orders of the clothes' hooks, counted from the rig's base order (the rig uses steps of 10).</summary>
    public const int HatOrder = 170, GlassesOrder = 115, ClothesOrder = 65;

    private const int StarOrder = 185, FlyOrder = 190, ListeningOrder = 195;

    /// <summary>
    /// Builds the pet under <paramref name="parent"/>; null, with a log line, when dog.svg is missing. The
    /// extra pictures are optional: without them the pet still animates.
    /// </summary>
    public static PetParts? Build(Transform? parent = null, KontrolaZvuka? zvuk = null, GameObject? trideSve = null,
        int baseOrder = PetPuppet.BaseOrder)
    {
        var art = ArtSprites.Load(DogArt);
        if (art == null) return null;
        var library = PetClipLibrary.For(art.Rig);
        var rest = library.Rest;

        var model = new GameObject(ModelName, parent);
        if (parent != null) model.Layer = parent.GameObject.Layer;
        var pozicija = Node("Pozicija", model.Transform);
        var scale = Node("Skala", pozicija);
        var rotation = Node("Rotacija", scale);
        var pose = Node("Poza2D", rotation).GameObject.AddComponent<Pose2D>();
        pozicija.Position = Konstante.PozAvataraDnevnaSoba;
        scale.LocalScale = Konstante.ScaleAvataraDefault;
        rotation.LocalEulerAngles = Konstante.RotAvataraDefault;

        var rig = RigObjects.Build(PetPuppet.ObjectName, art, Vector2.Zero, pose.Transform, baseOrder);
        rig.Transform.LocalPosition = Vector3.Zero;
        var shadow = SplitShadow(rig, pose.Transform);

        var efekti = Assets.Load<VectorArt>(EffectsArt);
        if (efekti == null) Log.Warning($"the pet's effects {EffectsArt} are missing; it animates without them");
        AddEffects(rig, rest, efekti, baseOrder);
        var layers = rig.AddComponent<NeedLayers>();
        AddNeeds(rig, rest, layers, baseOrder);
        var muve = AddFlies(rig, rest, efekti, baseOrder);
        layers.muve = muve;
        var zvezdice = AddStars(rig, rest, efekti, baseOrder);
        var listening = AddListening(rig, rest, efekti, baseOrder);
        var usta = Objekat(MouthName, Bone(rig, rest, PetBone.Mouth), Design.ToWorldOffset(new Vector2(0f, -236f) - rest.PivotOf(PetBone.Mouth)));
        AddHooks(rig, rest);
        AddColliders(rig, rest);

        var sequence = AnimationCatalogue.Build(library.Clips);
        var animator = rig.AddComponent<Animator>(a =>
        {
            a.Controller = PetStates.Build(sequence);
            a.KeepStateWhenHidden = true;
        });
        var mixer = rig.AddComponent<PetPoser>(m =>
        {
            m.animator = animator;
            m.senka = shadow;
        });
        mixer.Link(rest);

        var kontrola = model.AddComponent<KontrolaAnimacija>(k =>
        {
            k.niz_animacija = sequence;
            k.avatarAnimator = animator;
            k.pustiZvuk = zvuk;
            k.objekatZaSlushanje = listening;
            k.zvezdice = zvezdice;
            k.trideSve = trideSve;
        });
        layers.Refresh();
        return new PetParts(model, pozicija, scale, rotation, pose, rig, kontrola, animator, layers, listening, zvezdice, muve, usta.Transform);
    }

    // The shadow under the feet is the rig root's own drawing; it moves to an object of its own beside the rig,
    // so it stays on the floor when the pet jumps and only shrinks.
    private static Transform? SplitShadow(GameObject rig, Transform parent)
    {
        if (rig.GetComponent<SpriteRenderer>() is not { } drawing) return null;
        var shadow = Objekat("Senka", parent, Vector3.Zero);
        shadow.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = drawing.Sprite;
            r.SortingOrder = drawing.SortingOrder;
        });
        drawing.Enabled = false;
        return shadow.Transform;
    }

    private static Transform Node(string ime, Transform parent)
    {
        var go = new GameObject(ime, parent) { Layer = parent.GameObject.Layer };
        return go.Transform;
    }

    private static GameObject Objekat(string ime, Transform parent, Vector3 lokalno, bool active = true)
    {
        var go = new GameObject(ime, parent) { Layer = parent.GameObject.Layer };
        go.Transform.LocalPosition = lokalno;
        if (!active) go.SetActive(false);
        return go;
    }

    private static Transform Bone(GameObject rig, PetRest rest, PetBone bone)
    {
        string path = rest.PathOf(bone);
        return (path.Length == 0 ? rig.Transform : rig.Transform.Find(path)) ?? rig.Transform;
    }

    /// <summary>An object drawing one element of <paramref name="art"/>, turning about <paramref name="pivot"/> (the art's units).</summary>
    private static GameObject Slika(string ime, VectorArt? art, string element, Vector2 pivot, Transform parent, Vector3 lokalno, int red)
    {
        var go = Objekat(ime, parent, lokalno);
        if (art != null && ArtSprites.Element(art, element, pivot) is { } sprite)
            go.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingOrder = red;
            });
        return go;
    }

    private static void AddEffects(GameObject rig, PetRest rest, VectorArt? art, int baseOrder)
    {
        foreach (var place in PetRest.Effects)
        {
            var go = Slika(place.Name, art, place.Element, Vector2.Zero, Bone(rig, rest, place.Parent), rest.RestOf(place.Effect),
                baseOrder + place.Order);
            go.SetActive(false);
        }
    }

    private static void AddNeeds(GameObject rig, PetRest rest, NeedLayers layers, int baseOrder)
    {
        var art = Assets.Load<VectorArt>(NeedArt);
        if (art == null)
        {
            Log.Warning($"the pet's need layers {NeedArt} are missing");
            return;
        }
        GameObject Na(string ime, string element, PetBone bone, int red)
        {
            var go = Slika(ime, art, element, rest.PivotOf(bone), Bone(rig, rest, bone), Vector3.Zero, baseOrder + red);
            go.SetActive(false);
            return go;
        }
        layers.stains.Add(Na("Blato", "dirt-body", PetBone.Body, 42));
        layers.stains.Add(Na("BlatoLevaNoga", "dirt-leg-left", PetBone.LegL, 22));
        layers.stains.Add(Na("BlatoDesnaNoga", "dirt-leg-right", PetBone.LegR, 32));
        layers.strongStains.Add(Na("BlatoGlava", "dirt-head", PetBone.Head, 82));
        layers.lids.Add(Na("UmorniKapakLevi", "lid-left", PetBone.EyeL, 93));
        layers.lids.Add(Na("UmorniKapakDesni", "lid-right", PetBone.EyeR, 103));
    }

    private static GameObject AddFlies(GameObject rig, PetRest rest, VectorArt? art, int baseOrder)
    {
        var muve = Objekat(FlyName, rig.Transform, Vector3.Zero);
        var circling = muve.AddComponent<CirclingFlies>(m => m.centre = Design.ToWorldOffset(new Vector2(0f, -330f)));
        for (int i = 0; i < 3; i++)
        {
            var fly = Slika("Muva" + i, art, "fly", Vector2.Zero, muve.Transform, Vector3.Zero, baseOrder + FlyOrder);
            Slika("Krila", art, "fly-wings", new Vector2(0f, -4f), fly.Transform, Design.ToWorldOffset(new Vector2(0f, -4f)), baseOrder + FlyOrder - 1);
        }
        circling.Set(0f);
        muve.SetActive(false);
        return muve;
    }

    private static GameObject AddStars(GameObject rig, PetRest rest, VectorArt? art, int baseOrder)
    {
        var glava = Bone(rig, rest, PetBone.Head);
        var zvezdice = Objekat(StarName, glava, Design.ToWorldOffset(new Vector2(0f, -470f) - rest.PivotOf(PetBone.Head)));
        for (int i = 0; i < 4; i++) Slika("Zvezda" + i, art, "star", Vector2.Zero, zvezdice.Transform, Vector3.Zero, baseOrder + StarOrder);
        zvezdice.AddComponent<Zvezdice>();
        zvezdice.SetActive(false);
        return zvezdice;
    }

    private static GameObject AddListening(GameObject rig, PetRest rest, VectorArt? art, int baseOrder)
    {
        var glava = Bone(rig, rest, PetBone.Head);
        var listening = Objekat(ListeningName, glava, Design.ToWorldOffset(new Vector2(190f, -440f) - rest.PivotOf(PetBone.Head)));
        var sign = Slika("Znak", art, "listening", Vector2.Zero, listening.Transform, Vector3.Zero, baseOrder + ListeningOrder);
        sign.AddComponent<ListeningSign>();
        listening.SetActive(false);
        return listening;
    }

    /// <summary>The names the rooms' click ray finds on the pet.</summary>
    public const string GlavaKol = "GlavaKol", StomakKol = "StomakKol", LevoOkoKol = "LevoOkoKol", DesnoOkoKol = "DesnoOkoKol", UstaKol = "UstaKol";

    private static void AddColliders(GameObject rig, PetRest rest)
    {
        void Kol(string ime, PetBone bone, Vector2 centre, Vector2 size, float closer = 0f)
        {
            var go = Objekat(ime, Bone(rig, rest, bone), Design.ToWorldOffset(centre - rest.PivotOf(bone)) + new Vector3(0f, 0f, -closer));
            go.AddComponent<BoxCollider>(c => c.Size = new Vector3(Design.ToWorldLength(size.X), Design.ToWorldLength(size.Y), 0f));
        }
        Kol(GlavaKol, PetBone.Head, new Vector2(0f, -340f), new Vector2(260f, 230f));
        Kol(StomakKol, PetBone.Body, new Vector2(0f, -122f), new Vector2(150f, 136f));
        Kol(LevoOkoKol, PetBone.EyeL, new Vector2(54f, -338f), new Vector2(64f, 72f), 0.01f);
        Kol(DesnoOkoKol, PetBone.EyeR, new Vector2(-54f, -338f), new Vector2(64f, 72f), 0.01f);
        Kol(UstaKol, PetBone.Mouth, new Vector2(0f, -244f), new Vector2(72f, 56f), 0.01f);
    }

    private static void AddHooks(GameObject rig, PetRest rest)
    {
        var glava = Bone(rig, rest, PetBone.Head);
        Objekat(KukaKapa, glava, Design.ToWorldOffset(new Vector2(0f, -440f) - rest.PivotOf(PetBone.Head)));
        Objekat(KukaNaocare, glava, Design.ToWorldOffset(new Vector2(0f, -338f) - rest.PivotOf(PetBone.Head)));
        var body = Bone(rig, rest, PetBone.Body);
        Objekat(KukaOdeca, body, Vector3.Zero);
    }
}
