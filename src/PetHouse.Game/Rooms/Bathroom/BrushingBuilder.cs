using PetHouse.Engine.Animation;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Rooms.Kitchen;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Rooms.Bathroom;

/// <summary>Tooth brushing as its builder made it: the 3D set, its HUD layer, the open mouth on the pet and the bits on it.</summary>
public sealed record BrushingParts(GameObject Set, GameObject Hud, PranjeZubaSoba Pranje, GameObject Zubi, PodesiStrokuNaZubima Stroke);

/// <summary>What tooth brushing is linked to in the house.</summary>
public sealed record BrushingLinks(IScreenRouter Ruter, KontrolaEnergija Energije, PetParts Ljubimac, Camera HudKamera,
    Camera RoomCamera, KontrolaZvuka Zvuk, CoinsKontroler Balance);

/// <summary>
/// Builds tooth brushing from Art/Bathroom/teeth: the wall and the sink's edge, the brush with its paste blob and
/// the tube with its two looks (in front of the pet), the paste foam to copy, the sparkle, the coin and the hand;
/// and, on the pet's mouth bone, the open mouth with its teeth and twelve food bits, whose colliders sit on the
/// teeth's own layer so the brush's rays find nothing else. The close button is on its HUD layer.
/// </summary>
public static class BrushingBuilder
{
    public const string Art = "Art/Bathroom/teeth";
    public const string SetName = "PranjeZubaSoba3D", HudName = "PranjeZubaSobaHUD", MouthName = "Zubi";

    /// <summary>The layers the brush's and the tube's rays look at.</summary>
    public const int TeethLayer = 9, PasteLayer = 10;

    public const int ToolOrder = 400, FoamOrder = 405, SparkleOrder = 450, MouthOrder = 330, BitOrder = 335;

    /// <summary>Where the open mouth is drawn in the art: the point that sits on the pet's mouth bone.</summary>
    public static readonly Vector2 MouthPivot = new(640f, 332f);

    /// <summary>The mouth bone's pivot from the head's, pet units, and how big the open mouth is drawn there.</summary>
    public static readonly Vector2 MouthFromHead = new(0f, -56f);
    public const float MouthSize = 0.86f, BitSize = 0.6f;

    /// <summary>The food bits' places on the teeth, pet units from the mouth bone: six on the upper teeth, six on the lower.</summary>
    public static readonly Vector2[] BitSpots =
    {
        new(-40f, 10f), new(24f, 11f), new(-8f, 13f), new(40f, 10f), new(-24f, 11f), new(8f, 13f),
        new(-28f, 52f), new(16f, 54f), new(-4f, 56f), new(28f, 52f), new(-16f, 54f), new(4f, 56f),
    };

    private static readonly (string Ime, string Slika)[] Colours =
    {
        ("Crveni", "mrvica-crvena"), ("Plavi", "mrvica-plava"), ("Zeleni", "mrvica-zelena"), ("Zuti", "mrvica-zuta"),
    };

    // The tools' grips (where the finger holds them) and their working ends, design units in the art.
    public static readonly Vector2 BrushGrip = new(1130f, 600f), BrushHead = new(970f, 548f);
    public static readonly Vector2 TubeGrip = new(200f, 596f), TubeNozzle = new(362f, 596f);

    public static readonly Vector2 CloseSpot = new(1200f, 70f), SparkleSpot = new(640f, 330f);

    public static BrushingParts Build(Transform? parent3D = null, Transform? parentHud = null)
    {
        var hud = new GameObject(HudName, parentHud) { Layer = SceneCameras.HudLayer };
        hud.SetActive(false);
        var pranje = hud.AddComponent<PranjeZubaSoba>();
        HintHand.CloseButton(PranjeZubaSoba.CloseButton, CloseSpot, hud.Transform);

        var set = new GameObject(SetName, parent3D);
        set.SetActive(false);
        var foam = new GameObject("DrzacPene", set.Transform);
        foam.Transform.LocalPosition = new Vector3(0f, 0f, -1.2f);
        pranje.drzacPene = foam.Transform;

        // The mouth is built loose; linking puts it on the pet's mouth bone.
        var zubi = new GameObject(MouthName);
        zubi.SetActive(false);
        var holder = new GameObject("HolderSaStrokama", zubi.Transform);
        var stroke = holder.AddComponent<PodesiStrokuNaZubima>();
        pranje.HolderSaStrokama = holder.Transform;
        pranje.stroke = stroke;
        pranje.zubi = zubi;

        var art = ArtSprites.Load(Art);
        if (art != null)
        {
            Slika("Pozadina", art, "pozadina", set.Transform, 0);
            BuildMouth(art, zubi.Transform, holder.Transform, stroke, pranje);
            BuildTools(art, set.Transform, pranje);

            if (ArtSprites.Element(art, "pena-pasta") is { } penaSlika)
            {
                var template = new GameObject("SablonPene", set.Transform);
                template.AddComponent<SpriteRenderer>(r =>
                {
                    r.Sprite = penaSlika;
                    r.SortingOrder = FoamOrder;
                });
                template.SetActive(false);
                pranje.PenaPasta = template;
            }
            pranje.efekatOpraniZubi = Effect("EfekatOpraniZubi", art, "iskra", SparkleSpot, set.Transform, SparkleOrder, pulse: true);
            var coin = ArtSprites.ElementObject("NovcicEfekat", art, "novcic", set.Transform, SparkleOrder);
            if (coin != null)
            {
                coin.GameObject.AddComponent<UgasiGameObjekatNaVreme>(u => u.vreme = 1.4f);
                coin.GameObject.SetActive(false);
                pranje.novcicEfekat = coin.GameObject;
            }
            pranje.rukaTutorija = HintHand.Sliding("RukaTutorija", set.Transform,
                (PranjeZubaSoba.ClipPaste, TubeGrip + new Vector2(0f, 30f), BrushHead + new Vector2(0f, 40f)),
                (PranjeZubaSoba.ClipBrush, BrushGrip + new Vector2(0f, 30f), new Vector2(640f, 470f)));
        }
        return new BrushingParts(set, hud, pranje, zubi, stroke);
    }

    private static void BuildMouth(VectorArt art, Transform zubi, Transform holder, PodesiStrokuNaZubima stroke, PranjeZubaSoba pranje)
    {
        if (ArtSprites.Element(art, "zubi", MouthPivot) is { } mouth)
            new GameObject("ZubiSlika", zubi).AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = mouth;
                r.SortingOrder = MouthOrder;
            });
        Box("PozicijaGoreSredina", new Vector2(0f, 10f), new Vector2(112f, 30f), zubi, TeethLayer);
        Box("PozicijaDoleSredina", new Vector2(0f, 54f), new Vector2(84f, 30f), zubi, TeethLayer);
        pranje.ustaKol = Box(PranjeZubaSoba.MouthName, new Vector2(0f, 30f), new Vector2(124f, 84f), zubi, 0, closer: 0.05f);

        for (int i = 0; i < BitSpots.Length; i++)
        {
            var (ime, slika) = Colours[i % Colours.Length];
            var bit = Box("Komadic" + ime + i, BitSpots[i], new Vector2(18f, 18f), holder, TeethLayer, closer: 0.02f);
            if (ArtSprites.Element(art, slika) is { } sprite)
            {
                var picture = new GameObject("Slika", bit.Transform) { Layer = TeethLayer };
                picture.Transform.LocalScale = new Vector3(BitSize, BitSize, 1f);
                picture.AddComponent<SpriteRenderer>(r =>
                {
                    r.Sprite = sprite;
                    r.SortingOrder = BitOrder;
                });
            }
            bit.Transform.LocalEulerAngles = new Vector3(0f, 0f, (i * 37) % 50 - 25);
            var shrink = new AnimationClip(UgasiStrokeNaZubima.ClipShrink, UgasiStrokeNaZubima.ShrinkTime, WrapMode.ClampForever)
                .LocalScale("", new Key<Vector3>(0f, Vector3.One), new Key<Vector3>(UgasiStrokeNaZubima.ShrinkTime, new Vector3(0.05f, 0.05f, 1f)));
            bit.AddComponent<LegacyAnimation>(a => a.PlayAutomatically = false).AddClip(shrink);
            bit.AddComponent<UgasiStrokeNaZubima>();
            bit.SetActive(false);
            stroke.komadiciHrane.Add(bit);
        }
    }

    private static void BuildTools(VectorArt art, Transform set, PranjeZubaSoba pranje)
    {
        var brush = Objects.At(PranjeZubaSoba.BrushName, BrushGrip, set);
        brush.Transform.LocalPosition += new Vector3(0f, 0f, -2f);
        if (ArtSprites.Element(art, "cetkica", BrushGrip) is { } b)
            brush.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = b;
                r.SortingOrder = ToolOrder;
            });
        brush.AddComponent<BoxCollider>(c => c.Size = new Vector3(2.9f, 1.0f, 0f));
        var head = new GameObject("CentarCetkica", brush.Transform);
        head.Transform.LocalPosition = Design.ToWorldOffset(BrushHead - BrushGrip);
        pranje.CetkicaTransform = brush.Transform;
        pranje.CentarCetkicaTransform = head.Transform;

        // The paste blob grows on the bristles; its collider is the brush's too and catches the tube's ray.
        var blob = new GameObject("PenaIzPaste", brush.Transform);
        blob.Transform.LocalPosition = Design.ToWorldOffset(new Vector2(974f, 530f) - BrushGrip);
        if (ArtSprites.Element(art, "pasta-pena", new Vector2(974f, 530f)) is { } p)
            blob.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = p;
                r.SortingOrder = ToolOrder + 1;
            });
        blob.Transform.LocalScale = Vector3.Zero;
        pranje.PenaIzPasteTransform = blob.Transform;
        // Deep, so the tube's ray, which runs down the screen, can meet it.
        var paste = Box(PranjeZubaSoba.PasteName, BrushHead - BrushGrip + new Vector2(0f, -10f), new Vector2(100f, 70f), brush.Transform, PasteLayer, closer: 0.01f);
        paste.GetComponent<BoxCollider>()!.Size = new Vector3(1f, 0.7f, 1f);

        var tube = Objects.At(PranjeZubaSoba.TubeName, TubeGrip, set);
        tube.Transform.LocalPosition += new Vector3(0f, 0f, -2f);
        tube.AddComponent<BoxCollider>(c => c.Size = new Vector3(2.9f, 0.9f, 0f));
        for (int i = 0; i < 2; i++)
        {
            var look = new GameObject("PastaTuba" + i, tube.Transform);
            if (ArtSprites.Element(art, "pasta" + i, TubeGrip) is { } t)
                look.AddComponent<SpriteRenderer>(r =>
                {
                    r.Sprite = t;
                    r.SortingOrder = ToolOrder + 2;
                });
            pranje.PastaTuba.Add(look);
        }
        var nozzle = new GameObject("CentarPaste", tube.Transform);
        nozzle.Transform.LocalPosition = Design.ToWorldOffset(TubeNozzle - TubeGrip);
        pranje.PastaTransform = tube.Transform;
        pranje.CentarPasteTransform = nozzle.Transform;
    }

    public static void Link(BrushingParts delovi, BrushingLinks links)
    {
        var p = delovi.Pranje;
        var pet = links.Ljubimac;
        p.Model = pet.Model.Transform;
        p.animacije = pet.Kontrola;
        p.avatarAnim = pet.Animator;
        p.energije = links.Energije;
        p.HudCamera = links.HudKamera;
        p.MainCamera = links.RoomCamera;
        p.kontrolaProtoka = links.Ruter;
        p.zvuci = links.Zvuk;
        p.kontrolaNovcica = links.Balance;
        p.muve = pet.Muve;
        delovi.Stroke.energije = links.Energije;
        // On the head, where the mouth is: the mouth bone itself stretches with the pet's clips.
        var head = FindBone(pet.Rig.Transform, "head") ?? pet.PozicijaUsta;
        delovi.Zubi.Transform.SetParent(head, false);
        delovi.Zubi.Transform.LocalPosition = Design.ToWorldOffset(MouthFromHead) + new Vector3(0f, 0f, -0.05f);
        delovi.Zubi.Transform.LocalScale = new Vector3(MouthSize, MouthSize, 1f);
        delovi.Zubi.Layer = head.GameObject.Layer;
    }

    public static BrushingParts Install(KontrolaProtokaKrozEkrane router, BrushingLinks links)
    {
        var delovi = Build(router.ekrani3d?.Transform, router.hudEkrani?.Transform);
        KitchenBuilder.Swap(router.ekrani3d?.sobe3D, RoomIndex.PranjeZuba, delovi.Set);
        KitchenBuilder.Swap(router.hudEkrani?.sobe2D, RoomIndex.PranjeZuba, delovi.Hud);
        Link(delovi, links);
        return delovi;
    }

    private static Transform? FindBone(Transform root, string name)
    {
        if (root.GameObject.Name == name) return root;
        foreach (var c in root.Children)
            if (FindBone(c, name) is { } found) return found;
        return null;
    }

    // A flat collider at an offset (pet units under the mouth, design units elsewhere) from its parent.
    private static GameObject Box(string ime, Vector2 offset, Vector2 size, Transform parent, int layer, float closer = 0f)
    {
        var go = new GameObject(ime, parent) { Layer = layer };
        go.Transform.LocalPosition = Design.ToWorldOffset(offset) + new Vector3(0f, 0f, -closer);
        go.AddComponent<BoxCollider>(c => c.Size = new Vector3(Design.ToWorldLength(size.X), Design.ToWorldLength(size.Y), 0f));
        return go;
    }

    private static GameObject? Effect(string ime, VectorArt art, string element, Vector2 spot, Transform parent, int order, bool pulse)
    {
        if (ArtSprites.Element(art, element) is not { } sprite) return null;
        var go = Objects.At(ime, spot, parent);
        go.Transform.LocalPosition += new Vector3(0f, 0f, -1.5f);
        var r = go.AddComponent<SpriteRenderer>(s =>
        {
            s.Sprite = sprite;
            s.SortingOrder = order;
        });
        if (pulse)
            go.AddComponent<Bedroom.Pulse>(p =>
            {
                p.drawing = r;
                p.period = 0.7f;
                p.growth = 0.12f;
            });
        go.SetActive(false);
        return go;
    }

    private static SpriteRenderer? Slika(string ime, VectorArt art, string element, Transform parent, int red) =>
        ArtSprites.ElementObject(ime, art, element, parent, red);
}
