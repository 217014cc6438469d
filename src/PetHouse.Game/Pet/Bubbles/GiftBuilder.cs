using PetHouse.Engine.Animation;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Pet.Bubbles;

/// <summary>
/// The gift box and Santa's sleigh that brings it, as room props. The box stands on a floor point and plays
/// its animator by "BrojAnimacijeKutija"; the sleigh crosses the room once each time it is shown and drops the
/// box when it passes over it. Both are built shown, on the room's layer.
/// </summary>
public static class GiftBuilder
{
    public const string Art = "Art/Tutorial/gift";
    public const string BoxName = "PoklonKutija", SantaName = "Santa";
    public const string Telo = "TeloKutije", Poklopac = "Poklopac", Senka = "SenkaKutije", Iskrice = "Iskrice";
    public const string ClipFlight = "SantaLeti";

    /// <summary>The lid rides on the box's body.</summary>
    public const string PutLid = Telo + "/" + Poklopac;

    /// <summary>The box's lid sits on the box's top edge, this many design units up.</summary>
    public const float BoxHeight = 96f;

    /// <summary>The fall starts this high above the floor (design units): about where the sleigh flies.</summary>
    public const float FallHeight = 450f;

    /// <summary>The sleigh's flight: its height on the screen, how long it takes to cross, and from where to where.</summary>
    public const float FlightHeight = 150f, FlightDuration = 8f, StartFlight = -260f, EndFlight = Design.Width + 260f;

    public const int ShadowOrder = 1, BoxOrder = 2, LidOrder = 3, SparkOrder = 4, SleighOrder = 2;

    /// <summary>The box on the floor point <paramref name="onFloor"/> (design units) of a room set.</summary>
    public static KutijaKontrola Kutija(Transform soba, Vector2 onFloor, Camera? hudKamera = null, Camera? roomCamera = null)
    {
        var art = ArtSprites.Load(Art);
        var kutija = Objects.At(BoxName, onFloor, soba);
        kutija.Layer = 0;
        kutija.AddComponent<BoxCollider>(c =>
        {
            c.Center = Design.ToWorldOffset(new Vector2(0f, -70f));
            c.Size = new Vector3(Design.ToWorldLength(150f), Design.ToWorldLength(150f), 0f);
        });
        if (art != null)
        {
            Slika(Senka, art, "gift-shadow", kutija.Transform, new Vector2(0f, 2f), ShadowOrder);
            var body = new GameObject(Telo, kutija.Transform);
            Slika("Kutija", art, "gift-box", body.Transform, Vector2.Zero, BoxOrder);
            Slika(Poklopac, art, "gift-lid", body.Transform, new Vector2(0f, -BoxHeight), LidOrder);
            Slika(Iskrice, art, "gift-sparkles", kutija.Transform, new Vector2(0f, -160f), SparkOrder)?.GameObject.SetActive(false);
        }
        kutija.AddComponent<Animator>(a => a.Controller = BoxAnimator);
        var kontrola = kutija.AddComponent<KutijaKontrola>();
        kutija.AddComponent<GiftBoxClick>(k =>
        {
            k.kutija = kontrola;
            k.hudKamera = hudKamera;
            k.roomCamera = roomCamera;
        });
        return kontrola;
    }

    /// <summary>Santa's sleigh over a room set, dropping <paramref name="kutija"/> as it passes above it.</summary>
    public static AnimacijaSanta Santa(Transform soba, KutijaKontrola kutija)
    {
        var art = ArtSprites.Load(Art);
        var santa = Objects.At(SantaName, new Vector2(StartFlight, FlightHeight), soba);
        santa.Layer = 0;
        if (art != null) Slika("Sanke", art, "sleigh", santa.Transform, null, SleighOrder);
        float aboveBox = Design.ToDesign(kutija.Transform.Position).X;
        float moment = Math.Clamp((aboveBox - StartFlight) / (EndFlight - StartFlight), 0f, 1f) * FlightDuration;
        santa.AddComponent<LegacyAnimation>(a =>
        {
            a.AddClip(Let(moment), ClipFlight);
            a.DefaultClip = ClipFlight;
        });
        return santa.AddComponent<AnimacijaSanta>(s => s.kutija = kutija);
    }

    // Built once per running game: a controller remembers which warnings it has given, and one game's must not
    // silence another's.
    private sealed class BoxController
    {
        public AnimatorController? Value;
    }

    /// <summary>The box's state machine: one state per value of "BrojAnimacijeKutija", each reached from any other.</summary>
    public static AnimatorController BoxAnimator => GameRuntime.Current.Local<BoxController>().Value ??= BuildController();

    private static AnimatorController BuildController()
    {
        var k = new AnimatorController("gift box");
        k.AddInteger(KutijaKontrola.Parametar);
        var state = new (string Ime, AnimationClip Klip)[]
        {
            ("Miruje", Miruje()), ("Pada", Pad()), ("TresLevoDesno", Klackanje()), ("TresSkok", Poskoci()), ("TresPoklopac", Viri()), ("Klik", Skok()),
        };
        for (int i = 0; i < state.Length; i++)
            k.AddAnyStateTransition(k.AddState(state[i].Ime, state[i].Klip)).WhenEqual(KutijaKontrola.Parametar, i);
        return k;
    }

    // ---- the clips, in world units; the box's body turns and squashes about its bottom middle ----

    private static readonly Vector3 One = Vector3.One;

    private static AnimationClip Miruje() => Base(new AnimationClip("miruje", 0.1f));

    private static AnimationClip Pad()
    {
        float h = Design.ToWorldLength(FallHeight);
        var clip = new AnimationClip("pad", KutijaKontrola.Duration);
        // Down with gravity, a squash on landing, one small bounce.
        var put = Samples(0f, 0.45f, 8, t => new Vector3(0f, h * (1f - t * t), 0f)).ToList();
        put.AddRange(new Key<Vector3>[] { (0.55f, Vector3.Zero), (0.7f, new(0f, 0.28f, 0f)), (0.82f, new(0f, 0.33f, 0f)), (0.98f, Vector3.Zero) });
        clip.LocalPosition(Telo, put.ToArray());
        clip.LocalScale(Telo, (0f, new(0.9f, 1.12f, 1f)), (0.44f, new(0.92f, 1.1f, 1f)), (0.5f, new(1.2f, 0.78f, 1f)), (0.64f, new(0.95f, 1.07f, 1f)),
            (0.98f, new(1.08f, 0.93f, 1f)), (1.1f, One));
        clip.LocalScale(Senka, (0f, new(0.25f, 0.25f, 1f)), (0.45f, new(1.1f, 1.1f, 1f)), (0.76f, new(0.8f, 0.8f, 1f)), (0.98f, One));
        return RestStill(clip, body: false, shadow: false);
    }

    private static AnimationClip Klackanje()
    {
        var clip = new AnimationClip("klackanje", KutijaKontrola.Duration);
        clip.LocalEulerAngles(Telo, (0f, Vector3.Zero), (0.12f, Z(9f)), (0.28f, Z(-9f)), (0.44f, Z(7f)), (0.6f, Z(-5f)), (0.74f, Z(2f)), (0.86f, Vector3.Zero));
        return RestStill(clip, turn: false);
    }

    private static AnimationClip Poskoci()
    {
        var clip = new AnimationClip("poskoci", KutijaKontrola.Duration);
        clip.LocalPosition(Telo, (0f, Vector3.Zero), (0.1f, Vector3.Zero), (0.22f, new(0f, 0.2f, 0f)), (0.34f, Vector3.Zero),
            (0.44f, Vector3.Zero), (0.56f, new(0f, 0.14f, 0f)), (0.68f, Vector3.Zero));
        clip.LocalScale(Telo, (0f, One), (0.1f, new(1.12f, 0.86f, 1f)), (0.2f, new(0.94f, 1.08f, 1f)), (0.34f, new(1.1f, 0.9f, 1f)),
            (0.44f, new(1.08f, 0.9f, 1f)), (0.54f, new(0.96f, 1.05f, 1f)), (0.68f, new(1.06f, 0.95f, 1f)), (0.8f, One));
        clip.LocalScale(Senka, (0f, One), (0.22f, new(0.8f, 0.8f, 1f)), (0.34f, One), (0.56f, new(0.86f, 0.86f, 1f)), (0.68f, One));
        return RestStill(clip, body: false, shadow: false);
    }

    private static AnimationClip Viri()
    {
        var clip = new AnimationClip("viri", KutijaKontrola.Duration);
        var gore = Design.ToWorldOffset(new Vector2(0f, -BoxHeight)) + new Vector3(0f, 0.22f, 0f);
        var dole = Design.ToWorldOffset(new Vector2(0f, -BoxHeight));
        clip.LocalPosition(PutLid, (0f, dole), (0.18f, gore), (0.3f, dole), (0.42f, gore * 0.5f + dole * 0.5f), (0.52f, dole));
        clip.LocalEulerAngles(PutLid, (0f, Vector3.Zero), (0.18f, Z(-10f)), (0.3f, Vector3.Zero), (0.42f, Z(6f)), (0.52f, Vector3.Zero));
        clip.LocalScale(Telo, (0f, One), (0.16f, new(1.05f, 0.95f, 1f)), (0.3f, One));
        return RestStill(clip, lid: false, body: false);
    }

    private static AnimationClip Skok()
    {
        var clip = new AnimationClip("skok", KutijaKontrola.Duration);
        clip.LocalPosition(Telo, (0f, Vector3.Zero), (0.12f, Vector3.Zero), (0.4f, new(0f, 0.62f, 0f)), (0.68f, Vector3.Zero), (0.8f, new(0f, 0.08f, 0f)), (0.9f, Vector3.Zero));
        clip.LocalScale(Telo, (0f, One), (0.12f, new(1.2f, 0.8f, 1f)), (0.22f, new(0.9f, 1.14f, 1f)), (0.4f, One), (0.68f, new(1.16f, 0.84f, 1f)), (0.82f, One));
        clip.LocalEulerAngles(Telo, (0f, Vector3.Zero), (0.18f, Vector3.Zero), (0.62f, Z(360f)));
        var dole = Design.ToWorldOffset(new Vector2(0f, -BoxHeight));
        clip.LocalPosition(PutLid, (0f, dole), (0.3f, dole), (0.48f, dole + new Vector3(0f, 0.45f, 0f)), (0.7f, dole));
        clip.LocalScale(Senka, (0f, One), (0.4f, new(0.6f, 0.6f, 1f)), (0.68f, One));
        clip.Active(Iskrice, (0f, false), (0.42f, true), (1.2f, false));
        clip.LocalScale(Iskrice, (0.42f, new(0.4f, 0.4f, 1f)), (0.6f, new(1.15f, 1.15f, 1f)), (0.8f, One));
        return RestStill(clip, body: false, turn: false, lid: false, shadow: false, sparks: false);
    }

    // Everything a clip does not move is held at rest, so no pose is left behind by the state before.
    private static AnimationClip Base(AnimationClip clip) => RestStill(clip);

    private static AnimationClip RestStill(AnimationClip clip, bool body = true, bool turn = true, bool lid = true, bool shadow = true, bool sparks = true)
    {
        if (body)
        {
            clip.LocalPosition(Telo, (0f, Vector3.Zero));
            clip.LocalScale(Telo, (0f, One));
        }
        if (turn) clip.LocalEulerAngles(Telo, (0f, Vector3.Zero));
        if (lid)
        {
            clip.LocalPosition(PutLid, (0f, Design.ToWorldOffset(new Vector2(0f, -BoxHeight))));
            clip.LocalEulerAngles(PutLid, (0f, Vector3.Zero));
        }
        if (shadow) clip.LocalScale(Senka, (0f, One));
        if (sparks) clip.Active(Iskrice, (0f, false));
        return clip;
    }

    // The sleigh's one crossing, bobbing as it flies, with the drop at the moment it is over the box.
    private static AnimationClip Let(float momentFalls)
    {
        var clip = new AnimationClip(ClipFlight, FlightDuration, WrapMode.Once);
        clip.LocalPosition("", Samples(0f, FlightDuration, 24, t =>
            Design.ToWorld(new Vector2(StartFlight + (EndFlight - StartFlight) * t, FlightHeight + 22f * MathF.Sin(t * MathF.PI * 6f)))).ToArray());
        clip.LocalEulerAngles("", Samples(0f, FlightDuration, 24, t => Z(4f * MathF.Cos(t * MathF.PI * 6f))).ToArray());
        clip.AddEvent(momentFalls, nameof(AnimacijaSanta.PaoPoklon));
        return clip;
    }

    private static IEnumerable<Key<Vector3>> Samples(float od, float untilTime, int steps, Func<float, Vector3> vrednost)
    {
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps;
            yield return new Key<Vector3>(od + (untilTime - od) * t, vrednost(t));
        }
    }

    private static Vector3 Z(float degrees) => new(0f, 0f, degrees);

    private static SpriteRenderer? Slika(string ime, VectorArt art, string element, Transform parent, Vector2? pivot, int red)
    {
        var sprite = ArtSprites.Element(art, element, pivot);
        if (sprite == null) return null;
        var go = new GameObject(ime, parent);
        // Placed on its pivot: a pivot in the art's own units is an offset from the prop's point.
        if (pivot is Vector2 p) go.Transform.LocalPosition = Design.ToWorldOffset(p);
        return go.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = red;
        });
    }
}
