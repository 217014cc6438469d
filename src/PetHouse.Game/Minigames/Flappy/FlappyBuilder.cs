using PetHouse.Game.Shell.ScreenFit;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Physics.Bodies2D;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Shell;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Minigames.Flappy;

/// <summary>
/// The flappy scene (build index 3): the pet flies through a sky of candy-striped posts. World units are the
/// game's own (gravity 20, posts 3.5 apart); the play camera shows 9.2 of them from the ground to above the posts
/// and follows the pet, which flies a third of the way in from the left.
/// </summary>
public static class FlappyBuilder
{
    public const int BuildIndex = 3;
    public const string SceneName = "Flappy";
    public const string ArtPath = "Art/Minigames/flappy";
    public const int Leaderboard = 3;

    /// <summary>Half the play camera's height and where it looks, in world units.</summary>
    public const float ViewSize = 4.6f, ViewY = 1.4f;

    /// <summary>Half the gap between a post's two halves: the gap is 2.7 units high.</summary>
    public const float HalfGap = 1.35f;

    public const float PoleLength = 10f, PoleWidth = 1f, FirstPoleX = 8f, PoleSpacing = 3.5f;
    public const float GroundTop = -2.5f;
    public const float PetRadius = 0.36f, PetScale = 0.21f;

    /// <summary>The camera looks this far ahead of the pet (its follower trails a point 5 ahead by 2).</summary>
    public const float LookAhead = 5f;

    public static void Build(Scene scene)
    {
        var art = ArtSprites.Load(ArtPath);
        var frame = ArcadeFrameBuilder.Build(parent => HowTo(art, parent), Leaderboard);
        var labels = new Dictionary<int, TextRenderer>(frame.Labels);

        var camera = frame.RoomCamera;
        camera.OrthographicSize = ViewSize;
        // The run scrolls sideways between a fixed sky and ground: a narrower window sees less ahead, never past them.
        camera.MinimumAspect = 0f;
        camera.BackgroundColor = Color.FromHex("#7FD0FA");
        float scale = ViewSize / Design.CameraSize;
        camera.Transform.Position = new Vector3(LookAhead - 2f, ViewY, Design.CameraZ);

        // ---- the sky, fixed to the camera, its two strips drifting at their own speeds ----
        var sky = new GameObject("Nebo", camera.Transform);
        sky.Transform.LocalPosition = new Vector3(0f, 0f, -Design.CameraZ);
        sky.Transform.LocalScale = new Vector3(scale, scale, 1f);
        // A wider window stretches the sky and its strips across.
        sky.AddComponent<CoverView>(c =>
        {
            c.camera = camera;
            c.designView = ScreenFitBuilder.DesignHalfOf(camera) * 2f;
        });
        Element("Sky", art, "sky", sky.Transform, Vector3.Zero, -100);
        var clouds = Strip("Pozadina", art, "clouds", sky.Transform, -90, 24f);
        var hills = Strip("Pozadina2", art, "hills", sky.Transform, -80, 12f);

        // ---- the pet ----
        var pet = new GameObject("Ptica");
        pet.Transform.Position = new Vector3(0f, 1.5f, 0f);
        var body = pet.AddComponent<Rigidbody2D>(b =>
        {
            b.IsKinematic = true;
            b.FixedRotation = true;
            b.ContinuousCollision = true;
        });
        var collider = pet.AddComponent<CircleCollider2D>(c => c.Radius = PetRadius);
        var picture = new GameObject("MajmunSlika", pet.Transform);
        picture.AddComponent<KriviSe>();
        var dogArt = ArtSprites.Load(PetBuilder.DogArt);
        if (dogArt != null)
        {
            var rig = RigObjects.Build("Ljubimac", dogArt, Vector2.Zero, picture.Transform, 10, PetScale);
            rig.Transform.LocalPosition = new Vector3(0f, -0.5f, 0f);
            rig.AddComponent<PetFlight>(f =>
            {
                f.armLeft = rig.Transform.Find("body/arm-left");
                f.armRight = rig.Transform.Find("body/arm-right");
                f.earLeft = rig.Transform.Find("body/head/ear-left");
                f.earRight = rig.Transform.Find("body/head/ear-right");
            });
        }
        var aim = new GameObject("Nisan", pet.Transform);
        aim.Transform.LocalPosition = new Vector3(LookAhead, 0f, 0f);
        camera.GameObject.AddComponent<SmoothFollowCTaraba>(f => f.targetTransform = aim.Transform);

        var splat = Element("Fleka", art, "splat", null, Vector3.Zero, 40);
        splat.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);

        // ---- the posts ----
        var poles = new GameObject?[Kontrola.Poles];
        var candies = new GameObject?[Kontrola.Poles];
        var course = new GameObject("Bandere");
        for (int i = 0; i < Kontrola.Poles; i++) (poles[i], candies[i]) = Pole(i, art, course.Transform);

        // ---- the ground: a long floor that trails the pet, under strips that take turns in front ----
        var fence = new GameObject("Taraba");
        fence.AddComponent<SmoothFollowCTaraba>(f => f.targetTransform = pet.Transform);
        var floor = new GameObject("Zemlja", fence.Transform);
        floor.Transform.LocalPosition = new Vector3(0f, GroundTop - 2f, 0f);
        floor.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(80f, 4f));
        floor.AddComponent<Impact>();
        var tiles = new Transform?[4];
        for (int i = 0; i < tiles.Length; i++)
        {
            // The ground strip is the bottom 120 of the art's 720: its grass line sits on the floor.
            tiles[i] = Element("Trava" + i, art, "ground", null, new Vector3(-6.4f + Design.Width / 100f * i, GroundTop - 0.5f, 0f), 20).Transform;
        }
        new GameObject("TravaPrsten").AddComponent<TileRing>(r =>
        {
            r.tiles = tiles;
            r.width = Design.Width / Design.UnitsPerWorldUnit;
            r.camera = camera;
        });

        // ---- the how-to picture over the waiting pet ----
        var howTo = Objects.At("Objashnjenje", new Vector2(640f, 360f), frame.HudRoot.Transform);
        ArcadeFrameBuilder.Picture("Ruka", art, "hand", new Vector2(760f, 420f), howTo.Transform, ArcadeFrameBuilder.HudOrder);
        labels[FrameTexts.TapToStart] = Texts.Create("Tekst", XmlTexts.Tekst(XmlTexts.MiniIgrice, FrameTexts.TapToStart),
            new Vector2(640f, 250f), 64f, ArcadeFrameBuilder.Cream, parent: howTo.Transform, order: ArcadeFrameBuilder.HudOrder + 1,
            outline: ArcadeFrameBuilder.Outline, outlineDesignWidth: 6f);

        // ---- sounds ----
        var sounds = frame.HudRoot.Transform;
        var flap = ArcadeFrameBuilder.Sound("KlikZvuk", ArcadeSounds.Flap, sounds, volume: 0.7f);
        var over = ArcadeFrameBuilder.Sound("GameOverZvuk", ArcadeSounds.Hit, sounds);
        var point = ArcadeFrameBuilder.Sound("BonusZvuk", ArcadeSounds.Point, sounds, volume: 0.6f);
        var music = ArcadeFrameBuilder.Sound("PozadinskaMuzika", "tune_house", sounds, loop: true, volume: 0.45f);

        var control = new GameObject(Kontrola.ObjectName).AddComponent<Kontrola>(k =>
        {
            k.KlikZvuk = flap;
            k.GameOverZvuk = over;
            k.BonusZvuk = point;
            k.dugme = frame.Click;
            k.pozadinskaMuzika = music;
            k.Pozadina = clouds;
            k.Pozadina2 = hills;
            k.MajmunSlika = picture;
            k.MajmunCol = collider;
            k.KrajEkran = frame.EndPanel;
            k.Bandere = poles;
            k.Bombone = candies;
            k.Ptica = pet;
            k.Broj = frame.HudScore;
            k.Broj2 = frame.HudCoins;
            k.ScoreText = frame.EndScore;
            k.HighScoreText = frame.EndBest;
            k.PauzaMeni = frame.PauseMenu;
            k.HUD = frame.Hud;
            k.Objashnjenje = howTo;
            k.coinsWon = frame.EndCoins;
            k.revievEkran = frame.Offer;
            k.revievEkran2 = frame.MissedBonus;
            k.fleka = splat;
            k.HudCamera = frame.HudCamera;
            k.NewBest = frame.NewBest;
        });
        frame.End.pozadinskiZvuk = music;
        frame.Pause.pozZvuk = music;
        ArcadeFrameBuilder.PauseMusicOn(frame, music);
        ArcadeFrameBuilder.AddOffers<ReviveEkranFlappy>(frame, o => o.kontrola = control);

        frame.HudRoot.AddComponent<XMLMini>(l =>
            l.Tekstovi = ArcadeFrameBuilder.InTableOrder(labels, MinigameLocaliserTable.XMLMini.Digits));
    }

    // One post: the upper half hangs from the sky to the gap, the lower half stands from the ground; a treat in the
    // gap, and the gap's trigger just behind it.
    private static (GameObject Pole, GameObject? Candy) Pole(int i, VectorArt? art, Transform parent)
    {
        var pole = new GameObject("Bandera" + i, parent);
        pole.Transform.Position = new Vector3(FirstPoleX + PoleSpacing * i, 0f, 0f);
        foreach (bool top in new[] { true, false })
        {
            float y = (HalfGap + PoleLength / 2f) * (top ? 1f : -1f);
            var half = Element(top ? "Gornja" : "Donja", art, "pole", pole.Transform, new Vector3(0f, y, 0f), 30);
            if (!top && half.GetComponent<SpriteRenderer>() is { } r) r.FlipY = true;
            half.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(PoleWidth, PoleLength));
            half.AddComponent<Impact>();
        }
        var candy = Element("Bombona", art, "candy", pole.Transform, Vector3.Zero, 35);
        var gap = new GameObject("Prolaz", pole.Transform);
        gap.Transform.LocalPosition = new Vector3(0.2f, 0f, 0f);
        gap.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(0.3f, 2f * HalfGap);
            c.IsTrigger = true;
        });
        gap.AddComponent<CollTrigger>(t => t.Dete = candy);
        return (pole, candy);
    }

    // A drifting strip: two copies side by side that slide one width to the left and start again.
    private static Animator Strip(string name, VectorArt? art, string element, Transform parent, int order, float seconds)
    {
        var strip = new GameObject(name, parent);
        float width = Design.Width / Design.UnitsPerWorldUnit;
        if (art != null && art.GetBounds(element) is Rect rect)
        {
            var at = Design.ToWorld(rect.Center);
            for (int k = 0; k < 2; k++) Element(name + k, art, element, strip.Transform, new Vector3(at.X + width * k, at.Y, 0f), order);
        }
        var clip = new AnimationClip(name, seconds, WrapMode.Loop)
            .LocalPosition("", (0f, Vector3.Zero), (seconds, new Vector3(-width, 0f, 0f)));
        var controller = new AnimatorController(name);
        controller.AddState("Kretanje", clip);
        return strip.AddComponent<Animator>(a => a.Controller = controller);
    }

    private static GameObject Element(string name, VectorArt? art, string element, Transform? parent, Vector3 localAt, int order)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = localAt;
        if (art != null && ArtSprites.Element(art, element) is { } sprite)
            go.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingOrder = order;
            });
        return go;
    }

    private static void HowTo(VectorArt? art, Transform parent)
    {
        ArcadeFrameBuilder.Picture("Ruka", art, "hand", new Vector2(640f, 330f), parent, ArcadeFrameBuilder.PanelOrder + 3);
        ArcadeFrameBuilder.Label("Tekst", FrameTexts.TapToStart, new Vector2(640f, 480f), 48f, parent);
    }
}
