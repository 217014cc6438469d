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
    GameObject Model, Transform Pozicija, Transform Skala, Transform Rotacija, Pose2D Poza, GameObject Rig,
    KontrolaAnimacija Kontrola, Animator Animator, NeedLayers Slojevi,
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
    public const string ImeModela = "Model";
    public const string ArtPsa = PetPuppet.ArtPath;
    public const string ArtPotreba = "Art/Pet/needs";
    public const string ArtEfekata = "Art/Pet/effects";

    public const string ImeSlusanja = "ObjekatZaSlushanje";
    public const string ImeZvezdica = "Zvezdice";
    public const string ImeMuva = "Muve";
    public const string ImeUsta = "PozicijaUsta";

    /// <summary>Hooks for clothes: hats on the head, glasses over the eyes, outfits on the body.</summary>
    public const string KukaKapa = "KukaKapa", KukaNaocare = "KukaNaocare", KukaOdeca = "KukaOdeca";

    /// <summary>Sorting orders of the clothes' hooks, counted from the rig's base order (the rig uses steps of 10).</summary>
    public const int RedKapa = 170, RedNaocare = 115, RedOdeca = 65;

    private const int RedZvezdica = 185, RedMuva = 190, RedSlusanja = 195;

    /// <summary>
    /// Builds the pet under <paramref name="roditelj"/>; null, with a log line, when dog.svg is missing. The
    /// extra pictures are optional: without them the pet still animates.
    /// </summary>
    public static PetParts? Build(Transform? roditelj = null, KontrolaZvuka? zvuk = null, GameObject? trideSve = null,
        int osnovniRed = PetPuppet.BaseOrder)
    {
        var art = ArtSprites.Load(ArtPsa);
        if (art == null) return null;
        var biblioteka = PetClipLibrary.For(art.Rig);
        var rest = biblioteka.Rest;

        var model = new GameObject(ImeModela, roditelj);
        if (roditelj != null) model.Layer = roditelj.GameObject.Layer;
        var pozicija = Cvor("Pozicija", model.Transform);
        var skala = Cvor("Skala", pozicija);
        var rotacija = Cvor("Rotacija", skala);
        var poza = Cvor("Poza2D", rotacija).GameObject.AddComponent<Pose2D>();
        pozicija.Position = Konstante.PozAvataraDnevnaSoba;
        skala.LocalScale = Konstante.ScaleAvataraDefault;
        rotacija.LocalEulerAngles = Konstante.RotAvataraDefault;

        var rig = RigObjects.Build(PetPuppet.ObjectName, art, Vector2.Zero, poza.Transform, osnovniRed);
        rig.Transform.LocalPosition = Vector3.Zero;
        var senka = OdvojiSenku(rig, poza.Transform);

        var efekti = Assets.Load<VectorArt>(ArtEfekata);
        if (efekti == null) Log.Warning($"the pet's effects {ArtEfekata} are missing; it animates without them");
        DodajEfekte(rig, rest, efekti, osnovniRed);
        var slojevi = rig.AddComponent<NeedLayers>();
        DodajPotrebe(rig, rest, slojevi, osnovniRed);
        var muve = DodajMuve(rig, rest, efekti, osnovniRed);
        slojevi.muve = muve;
        var zvezdice = DodajZvezdice(rig, rest, efekti, osnovniRed);
        var slusanje = DodajSlusanje(rig, rest, efekti, osnovniRed);
        var usta = Objekat(ImeUsta, Kost(rig, rest, PetBone.Mouth), Design.ToWorldOffset(new Vector2(0f, -236f) - rest.PivotOf(PetBone.Mouth)));
        DodajKuke(rig, rest);
        DodajKolajdere(rig, rest);

        var niz = AnimationCatalogue.Build(biblioteka.Clips);
        var animator = rig.AddComponent<Animator>(a =>
        {
            a.Controller = PetStates.Build(niz);
            a.KeepStateWhenHidden = true;
        });
        var mikser = rig.AddComponent<PetPoser>(m =>
        {
            m.animator = animator;
            m.senka = senka;
        });
        mikser.Link(rest);

        var kontrola = model.AddComponent<KontrolaAnimacija>(k =>
        {
            k.niz_animacija = niz;
            k.avatarAnimator = animator;
            k.pustiZvuk = zvuk;
            k.objekatZaSlushanje = slusanje;
            k.zvezdice = zvezdice;
            k.trideSve = trideSve;
        });
        slojevi.Osvezi();
        return new PetParts(model, pozicija, skala, rotacija, poza, rig, kontrola, animator, slojevi, slusanje, zvezdice, muve, usta.Transform);
    }

    // The shadow under the feet is the rig root's own drawing; it moves to an object of its own beside the rig,
    // so it stays on the floor when the pet jumps and only shrinks.
    private static Transform? OdvojiSenku(GameObject rig, Transform roditelj)
    {
        if (rig.GetComponent<SpriteRenderer>() is not { } crtez) return null;
        var senka = Objekat("Senka", roditelj, Vector3.Zero);
        senka.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = crtez.Sprite;
            r.SortingOrder = crtez.SortingOrder;
        });
        crtez.Enabled = false;
        return senka.Transform;
    }

    private static Transform Cvor(string ime, Transform roditelj)
    {
        var go = new GameObject(ime, roditelj) { Layer = roditelj.GameObject.Layer };
        return go.Transform;
    }

    private static GameObject Objekat(string ime, Transform roditelj, Vector3 lokalno, bool aktivan = true)
    {
        var go = new GameObject(ime, roditelj) { Layer = roditelj.GameObject.Layer };
        go.Transform.LocalPosition = lokalno;
        if (!aktivan) go.SetActive(false);
        return go;
    }

    private static Transform Kost(GameObject rig, PetRest rest, PetBone kost)
    {
        string path = rest.PathOf(kost);
        return (path.Length == 0 ? rig.Transform : rig.Transform.Find(path)) ?? rig.Transform;
    }

    /// <summary>An object drawing one element of <paramref name="art"/>, turning about <paramref name="pivot"/> (the art's units).</summary>
    private static GameObject Slika(string ime, VectorArt? art, string element, Vector2 pivot, Transform roditelj, Vector3 lokalno, int red)
    {
        var go = Objekat(ime, roditelj, lokalno);
        if (art != null && ArtSprites.Element(art, element, pivot) is { } sprite)
            go.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingOrder = red;
            });
        return go;
    }

    private static void DodajEfekte(GameObject rig, PetRest rest, VectorArt? art, int osnovniRed)
    {
        foreach (var place in PetRest.Effects)
        {
            var go = Slika(place.Name, art, place.Element, Vector2.Zero, Kost(rig, rest, place.Parent), rest.RestOf(place.Effect),
                osnovniRed + place.Order);
            go.SetActive(false);
        }
    }

    private static void DodajPotrebe(GameObject rig, PetRest rest, NeedLayers slojevi, int osnovniRed)
    {
        var art = Assets.Load<VectorArt>(ArtPotreba);
        if (art == null)
        {
            Log.Warning($"the pet's need layers {ArtPotreba} are missing");
            return;
        }
        GameObject Na(string ime, string element, PetBone kost, int red)
        {
            var go = Slika(ime, art, element, rest.PivotOf(kost), Kost(rig, rest, kost), Vector3.Zero, osnovniRed + red);
            go.SetActive(false);
            return go;
        }
        slojevi.mrlje.Add(Na("Blato", "dirt-body", PetBone.Body, 42));
        slojevi.mrlje.Add(Na("BlatoLevaNoga", "dirt-leg-left", PetBone.LegL, 22));
        slojevi.mrlje.Add(Na("BlatoDesnaNoga", "dirt-leg-right", PetBone.LegR, 32));
        slojevi.mrljeJake.Add(Na("BlatoGlava", "dirt-head", PetBone.Head, 82));
        slojevi.kapci.Add(Na("UmorniKapakLevi", "lid-left", PetBone.EyeL, 93));
        slojevi.kapci.Add(Na("UmorniKapakDesni", "lid-right", PetBone.EyeR, 103));
    }

    private static GameObject DodajMuve(GameObject rig, PetRest rest, VectorArt? art, int osnovniRed)
    {
        var muve = Objekat(ImeMuva, rig.Transform, Vector3.Zero);
        var kruzenje = muve.AddComponent<CirclingFlies>(m => m.centar = Design.ToWorldOffset(new Vector2(0f, -330f)));
        for (int i = 0; i < 3; i++)
        {
            var muva = Slika("Muva" + i, art, "fly", Vector2.Zero, muve.Transform, Vector3.Zero, osnovniRed + RedMuva);
            Slika("Krila", art, "fly-wings", new Vector2(0f, -4f), muva.Transform, Design.ToWorldOffset(new Vector2(0f, -4f)), osnovniRed + RedMuva - 1);
        }
        kruzenje.Postavi(0f);
        muve.SetActive(false);
        return muve;
    }

    private static GameObject DodajZvezdice(GameObject rig, PetRest rest, VectorArt? art, int osnovniRed)
    {
        var glava = Kost(rig, rest, PetBone.Head);
        var zvezdice = Objekat(ImeZvezdica, glava, Design.ToWorldOffset(new Vector2(0f, -470f) - rest.PivotOf(PetBone.Head)));
        for (int i = 0; i < 4; i++) Slika("Zvezda" + i, art, "star", Vector2.Zero, zvezdice.Transform, Vector3.Zero, osnovniRed + RedZvezdica);
        zvezdice.AddComponent<Zvezdice>();
        zvezdice.SetActive(false);
        return zvezdice;
    }

    private static GameObject DodajSlusanje(GameObject rig, PetRest rest, VectorArt? art, int osnovniRed)
    {
        var glava = Kost(rig, rest, PetBone.Head);
        var slusanje = Objekat(ImeSlusanja, glava, Design.ToWorldOffset(new Vector2(190f, -440f) - rest.PivotOf(PetBone.Head)));
        var znak = Slika("Znak", art, "listening", Vector2.Zero, slusanje.Transform, Vector3.Zero, osnovniRed + RedSlusanja);
        znak.AddComponent<ListeningSign>();
        slusanje.SetActive(false);
        return slusanje;
    }

    /// <summary>The names the rooms' click ray finds on the pet.</summary>
    public const string GlavaKol = "GlavaKol", StomakKol = "StomakKol", LevoOkoKol = "LevoOkoKol", DesnoOkoKol = "DesnoOkoKol", UstaKol = "UstaKol";

    private static void DodajKolajdere(GameObject rig, PetRest rest)
    {
        void Kol(string ime, PetBone kost, Vector2 centar, Vector2 velicina, float blize = 0f)
        {
            var go = Objekat(ime, Kost(rig, rest, kost), Design.ToWorldOffset(centar - rest.PivotOf(kost)) + new Vector3(0f, 0f, -blize));
            go.AddComponent<BoxCollider>(c => c.Size = new Vector3(Design.ToWorldLength(velicina.X), Design.ToWorldLength(velicina.Y), 0f));
        }
        Kol(GlavaKol, PetBone.Head, new Vector2(0f, -340f), new Vector2(260f, 230f));
        Kol(StomakKol, PetBone.Body, new Vector2(0f, -122f), new Vector2(150f, 136f));
        Kol(LevoOkoKol, PetBone.EyeL, new Vector2(54f, -338f), new Vector2(64f, 72f), 0.01f);
        Kol(DesnoOkoKol, PetBone.EyeR, new Vector2(-54f, -338f), new Vector2(64f, 72f), 0.01f);
        Kol(UstaKol, PetBone.Mouth, new Vector2(0f, -244f), new Vector2(72f, 56f), 0.01f);
    }

    private static void DodajKuke(GameObject rig, PetRest rest)
    {
        var glava = Kost(rig, rest, PetBone.Head);
        Objekat(KukaKapa, glava, Design.ToWorldOffset(new Vector2(0f, -440f) - rest.PivotOf(PetBone.Head)));
        Objekat(KukaNaocare, glava, Design.ToWorldOffset(new Vector2(0f, -338f) - rest.PivotOf(PetBone.Head)));
        var telo = Kost(rig, rest, PetBone.Body);
        Objekat(KukaOdeca, telo, Vector3.Zero);
    }
}
