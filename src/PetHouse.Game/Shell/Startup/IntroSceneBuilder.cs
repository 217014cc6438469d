using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Resources;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Shell.Startup;

/// <summary>
/// Scene 16: the front of the house, and the pet walking up the path to say hello. Its animator's integer
/// "kojaAnimacijaIntro" picks the arrival (0), the idle (1) or the wave (2).
/// </summary>
public static class IntroSceneBuilder
{
    public const string Art = "Art/Start/intro";

    /// <summary>Where the pet stands on the garden path, and how big it is there (the house is behind it).</summary>
    public static readonly Vector2 DesignFeet = new(640f, 668f);
    public const float PetScale = 0.68f;

    /// <summary>The interface entry of the hint that a tap goes on, and where it sits: on the path below the pet.</summary>
    public const int TapText = 284;
    public const string TapHintName = "TapniZaDalje";
    public static readonly Vector2 TapHintAt = new(640f, 694f);

    public static void Build(Scene scene)
    {
        var camera = SceneCameras.Hud(overRoom: false);
        var root = Objects.Root("IntroScena");
        if (ArtSprites.Load(Art) is { } art) ArtSprites.Picture("Pozadina", art, root.Transform);

        var arrival = Dolazak();
        var waving = Mahanje();
        var controller = new AnimatorController("intro");
        controller.AddInteger(IntroScena.Parametar);
        var comes = controller.AddState("Dolazak", arrival);
        var idle = controller.AddState("Idle", new AnimationClip("idle", 1f, WrapMode.Loop));
        var extended = controller.AddState("IdleExtended", waving);
        controller.AddAnyStateTransition(comes).WhenEqual(IntroScena.Parametar, 0);
        controller.AddAnyStateTransition(idle).WhenEqual(IntroScena.Parametar, 1);
        controller.AddAnyStateTransition(extended).WhenEqual(IntroScena.Parametar, 2);

        var pet = PetPuppet.Build(root.Transform);
        if (pet != null) pet.Transform.LocalScale = new Vector3(PetScale, PetScale, 1f);
        var animator = pet?.AddComponent<Animator>(a => a.Controller = controller);

        var introZvuk = Zvuk(root.Transform, "IntroZvuk", "Zvuci/pet_cheer");
        var maseRukama = Zvuk(root.Transform, "MaseRukama", "Zvuci/happy_bark");
        // The level-up screens' "tap to continue", under the pet's feet; shown once a tap goes on.
        var tap = Texts.Create(TapHintName, XmlTexts.TextOrPlaceholder(XmlTexts.Interfejs, TapText), TapHintAt, 32f, Color.White,
            parent: root.Transform, order: 10, outline: Color.FromHex("#5B45B0"), outlineDesignWidth: 5f).GameObject;
        tap.SetActive(false);
        root.AddComponent<IntroScena>(i =>
        {
            i.animatorIntro = animator;
            i.dolazakAnim = arrival;
            i.introExtendedAnim = waving;
            i.introZvuk = introZvuk;
            i.maseRukama = maseRukama;
            i.HudCamera = camera;
            i.tapHint = tap;
        });
    }

    // The pet comes up the path from the right with a little hop in each step, then stands.
    private static AnimationClip Dolazak()
    {
        var stands = Design.ToWorld(DesignFeet);
        var start = stands + new Vector3(8f, 0f, 0f);
        var keys = new List<Key<Vector3>>();
        const int steps = 8;
        const float walk = 2.4f;
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps;
            float hop = i % 2 == 1 ? 0.12f : 0f;
            keys.Add(new Key<Vector3>(t * walk, Vector3.Lerp(start, stands, 1f - (1f - t) * (1f - t)) + new Vector3(0f, hop, 0f)));
        }
        return new AnimationClip("dolazak", 4f, WrapMode.Once).LocalPosition("", keys.ToArray());
    }

    // A happy wave: the paw goes up beside the head and waves twice (negative z turns the arm outwards).
    private static AnimationClip Mahanje() => new AnimationClip("mahanje", 2.4f, WrapMode.Once)
        .LocalEulerAngles("body/arm-right",
            new Key<Vector3>(0f, Vector3.Zero),
            new Key<Vector3>(0.4f, new Vector3(0f, 0f, -95f)),
            new Key<Vector3>(0.8f, new Vector3(0f, 0f, -65f)),
            new Key<Vector3>(1.2f, new Vector3(0f, 0f, -100f)),
            new Key<Vector3>(1.6f, new Vector3(0f, 0f, -65f)),
            new Key<Vector3>(2.0f, new Vector3(0f, 0f, -95f)),
            new Key<Vector3>(2.4f, Vector3.Zero));

    private static AudioSource Zvuk(Transform parent, string name, string clip) =>
        new GameObject(name, parent).AddComponent<AudioSource>(s =>
            s.Clip = Assets.Exists<AudioClip>(clip) ? Assets.Load<AudioClip>(clip) : null);
}
