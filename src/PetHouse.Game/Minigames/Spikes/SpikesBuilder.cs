/*
 * Assembles the spikes scene in code: the shared arcade frame, the room with its walls, strips and
 * spikes, the pet, the templates to be cloned, and the components that run them. Build goes from
 * the parts to their users, so KontrolaRibe is added once the spikes, animator, templates and
 * frame panels it refers to exist, and the offer screens come after the controller. Object names,
 * clip names and clip lengths are a contract with KontrolaRibe and PreprekeLevoDesno, which look
 * things up by name and wait fixed times. Missing art leaves out pictures, while the colliders are
 * still made.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Physics.Bodies2D;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Minigames.Flappy;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Minigames.Spikes;

/// <summary>
/// The spikes scene (build index 5), upright: a tall room between two walls of eleven spikes each, strips of
/// spikes above and below, the pet flying across. The background and the obstacles share a cycle of 25 colours.
/// </summary>
public static class SpikesBuilder
{
    public const int BuildIndex = 5;
    public const string SceneName = "Spikes";
    public const string ArtPath = "Art/Minigames/spikes";
    public const int Leaderboard = 5;
    /// <summary>
    /// The view reaches from -4.8 to 5.6 in height, and eleven spikes from -3.5 in steps of 0.75
    /// end at 4.0, inside it. WallX is the inner face of a wall.
    /// </summary>
    public const float ViewSize = 5.2f, ViewY = 0.4f, WallX = 2.5f, SpikesPerWall = 11, FirstSpikeY = -3.5f, SpikeStep = 0.75f;

    /// <summary>Half the height the upright HUD camera shows: the 720 design units across fit its width.</summary>
    public const float HudSize = Design.Width / 2f / Design.UnitsPerWorldUnit;

    /// <summary>The background colours: soft pastels, one step of the cycle every five points.</summary>
    public static readonly string[] BackgroundColours =
    {
        "#FFF3D6", "#E3F6FF", "#E9FFE3", "#FFE8F1", "#F0E9FF", "#FFF9D1", "#DDF9F4", "#FFE9DC", "#E6ECFF", "#F4FFD9",
        "#FFE3E3", "#E0F4FF", "#FCEBFF", "#E5FFF0", "#FFF0C9", "#E8E4FF", "#D9F7FF", "#FFEBD6", "#EFFFE0", "#FFE0F0",
        "#E2EEFF", "#FFF6E0", "#E0FFF7", "#F7E6FF", "#FFEFE0",
    };

    /// <summary>The obstacles' colours, a deeper shade beside each background colour.</summary>
    public static readonly string[] ObstacleColours =
    {
        "#E5923C", "#2F9BE0", "#4DB85C", "#F2545B", "#8B6CE0", "#D9A400", "#1FA89A", "#E0703A", "#4D6BE0", "#7DB33B",
        "#D94452", "#2A8FD1", "#B455C9", "#2FB573", "#D99A1F", "#6A55D9", "#1E9EC9", "#D9822F", "#5DAE3A", "#D94C91",
        "#3F78D9", "#C9A02A", "#22B09A", "#A050D0", "#D96E3A",
    };

    /// <summary>
    /// Called with the scene to fill; the objects are created without being handed to it, apart
    /// from its orientation.
    /// </summary>
    public static void Build(Scene scene)
    {
        scene.Orientation = ScreenOrientation.Portrait;
        var art = ArtSprites.Load(ArtPath);
        var frame = ArcadeFrameBuilder.Build(parent => HowTo(parent, 48f), Leaderboard);
        ArcadeFrameBuilder.Upright(frame, HudSize);
        // A copy, so that entries 13 and 14 can be set below without changing the frame's own
        // dictionary.
        var labels = new Dictionary<int, TextRenderer>(frame.Labels);
        var camera = frame.RoomCamera;
        camera.OrthographicSize = ViewSize;
        // Only x and y are chosen here; the frame's depth is kept.
        camera.Transform.Position = new Vector3(0f, ViewY, camera.Transform.Position.Z);

        var back = new GameObject("Pozadina");
        back.Transform.Position = new Vector3(0f, ViewY, 0f);
        back.Transform.LocalScale = new Vector3(8f, 12f, 1f);
        var backRenderer = Sprite(back, art, "back", -100);
        if (backRenderer != null) backRenderer.Color = Color.FromHex(BackgroundColours[0]);

        // ---- walls, strips and spikes ----
        var obstacles = new List<SpriteRenderer?>();
        foreach (float side in new[] { -1f, 1f })
        {
            var wall = new GameObject(side < 0 ? KontrolaRibe.LeftWall : KontrolaRibe.RightWall);
            // Half the collider's width of 0.3 is added to WallX, which puts the inner faces
            // exactly at -2.5 and 2.5. The height of 12 goes beyond the view at both ends.
            wall.Transform.Position = new Vector3(side * (WallX + 0.15f), ViewY, 0f);
            wall.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(0.3f, 12f));
            var look = new GameObject("Slika", wall.Transform);
            look.Transform.LocalScale = new Vector3(2.2f, 1f, 1f);
            look.Transform.LocalPosition = new Vector3(side * 0.18f, 0f, 0f);
            obstacles.Add(Sprite(look, art, "wall", 10));
        }
        foreach (float side in new[] { -1f, 1f })
        {
            var strip = new GameObject(KontrolaRibe.Strip);
            // Centres are -4.35 below and 5.15 above.
            strip.Transform.Position = new Vector3(0f, side < 0 ? ViewY - ViewSize + 0.45f : ViewY + ViewSize - 0.45f, 0f);
            // The half turn flips the picture and also the collider's offset, so that on both
            // strips the offset points out of the room. The deadly edges come to about -4.18 and
            // 4.98.
            if (side < 0) strip.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
            strip.AddComponent<BoxCollider2D>(c =>
            {
                c.Size = new Vector2(2f * WallX, 0.55f);
                c.Offset = new Vector2(0f, 0.1f);
            });
            var look = new GameObject("Slika", strip.Transform);
            look.Transform.LocalScale = new Vector3(2f * WallX / 6f, 1f, 1f);
            look.Transform.LocalPosition = new Vector3(0f, 0.05f, 0f);
            obstacles.Add(Sprite(look, art, "strip", 12));
        }
        // Each call also adds its spike pictures to obstacles, so both must run before the list is
        // turned into an array for the colour change.
        var right = Wall(art, 1f, obstacles);
        var left = Wall(art, -1f, obstacles);
        var spikes = new GameObject("Prepreke");
        spikes.AddComponent<PreprekeLevoDesno>(p =>
        {
            p.preprekeDesno = right;
            p.preprekeLevo = left;
        });

        // ---- the pet ----
        var pet = new GameObject("Ptica");
        pet.Transform.Position = KontrolaRibe.RestingPlace;
        pet.AddComponent<Rigidbody2D>(b =>
        {
            // KontrolaRibe releases the body on the first tap; until then it hangs at
            // RestingPlace.
            b.IsKinematic = true;
            // Keeps a glancing hit on a spike or wall from spinning the pet.
            b.FixedRotation = true;
            // Sweeps the movement between physics steps, so a fast pet doesn't slip through a thin
            // collider.
            b.ContinuousCollision = true;
        });
        pet.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = 0.34f;
            // Without friction, rubbing along a wall doesn't brake the rise or fall.
            c.Friction = 0f;
        });
        var dogArt = ArtSprites.Load(PetBuilder.DogArt);
        // Without the dog art the pet has a body but no rig; the controller then finds no
        // PetFlight and skips the wing beat.
        if (dogArt != null)
        {
            var rig = RigObjects.Build("Ljubimac", dogArt, Vector2.Zero, pet.Transform, 40, 0.18f);
            rig.Transform.LocalPosition = new Vector3(0f, -0.42f, 0f);
            rig.AddComponent<PetFlight>(f =>
            {
                f.armLeft = rig.Transform.Find("body/arm-left");
                f.armRight = rig.Transform.Find("body/arm-right");
                f.earLeft = rig.Transform.Find("body/head/ear-left");
                f.earRight = rig.Transform.Find("body/head/ear-right");
            });
        }
        var tail = new GameObject("Rep", pet.Transform);
        // Trail bubbles are placed at this point, which moves with the pet.
        tail.Transform.LocalPosition = new Vector3(-0.3f, 0f, 0f);
        var animator = pet.AddComponent<Animator>(a =>
        {
            var controller = new AnimatorController("ptica");
            // The flags KontrolaRibe sets by name; one left out here would be ignored there.
            foreach (string flag in new[] { "Idle", "pticaLevo", "smrt" }) controller.AddBool(flag);
            controller.AddState("Leti");
            a.Controller = controller;
        });

        // ---- templates: the candy, its "+1" and a trail bubble ----
        var candy = new GameObject("Pomoc");
        Sprite(candy, art, "candy", 30);
        candy.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = 0.32f;
            // A trigger, so the pet flies through the candy and gets OnTriggerEnter2D instead of
            // bouncing off.
            c.IsTrigger = true;
        });
        candy.AddComponent<LegacyAnimation>(a =>
        {
            // The clip starts when the candy is taken: it swells to 1.4 at 0.08 s and is gone at
            // 0.2 s, the time unistiNovcic waits before destroying it.
            a.PlayAutomatically = false;
            a.AddClip(new AnimationClip("novcicFadeout", 0.2f, WrapMode.ClampForever)
                .LocalScale("", (0f, Vector3.One), (0.08f, new Vector3(1.4f)), (0.2f, Vector3.Zero)), "novcicFadeout");
        });
        candy.SetActive(false);
        var plus = new GameObject("Tekst");
        // The picture sits on a child so that the clip can lift it by 0.8 while the parent stays
        // where the candy was. The 1 s length equals the wait in unistiTekst.
        Sprite(new GameObject("Slika", plus.Transform), art, "plus-one", 35);
        plus.AddComponent<LegacyAnimation>(a =>
        {
            a.DefaultClip = "Gore";
            a.AddClip(new AnimationClip("Gore", 1f, WrapMode.ClampForever)
                .LocalPosition("Slika", (0f, Vector3.Zero), (1f, new Vector3(0f, 0.8f, 0f))), "Gore");
        });
        plus.SetActive(false);
        var bubble = new GameObject("Mehur");
        Sprite(bubble, art, "bubble", 25);
        // Gives a copy its 0.25 s life from the moment Trag switches it on.
        bubble.AddComponent<DestroyEffect>();
        bubble.SetActive(false);

        // ---- the how-to ----
        var howTo = Objects.At("Objashnjenje", new Vector2(640f, 360f), frame.HudRoot.Transform);
        // The first line sits above the pet's starting place, not over it.
        labels[13] = Texts.Create("Tekst1", XmlTexts.Tekst(XmlTexts.MiniIgrice, 13), new Vector2(640f, 20f), 64f, ArcadeFrameBuilder.Cream,
            parent: howTo.Transform, order: ArcadeFrameBuilder.HudOrder + 5, outline: ArcadeFrameBuilder.Outline, outlineDesignWidth: 6f);
        labels[14] = Texts.Create("Tekst2", XmlTexts.Tekst(XmlTexts.MiniIgrice, 14), new Vector2(640f, 620f), 52f, ArcadeFrameBuilder.Cream,
            parent: howTo.Transform, order: ArcadeFrameBuilder.HudOrder + 5, outline: ArcadeFrameBuilder.Outline, outlineDesignWidth: 6f);
        ArcadeFrameBuilder.Picture("Ruka", ArtSprites.Load(FlappyBuilder.ArtPath), "hand", new Vector2(700f, 430f), howTo.Transform,
            ArcadeFrameBuilder.HudOrder + 4);
        frame.Hud.AddComponent<HUDSpikes>(h =>
        {
            h.HUD = frame.Hud;
            h.pauzaGame = frame.PauseMenu;
        });

        var sounds = frame.HudRoot.Transform;
        // Added to the pet itself, because it receives the collision and trigger calls of that
        // object and looks up its Rigidbody2D and Collider2D there.
        var control = pet.AddComponent<KontrolaRibe>(k =>
        {
            k.dugme = frame.Click;
            k.ZidZvuk = ArcadeFrameBuilder.Sound("ZidZvuk", ArcadeSounds.Wall, sounds, volume: 0.6f);
            k.TapZvuk = ArcadeFrameBuilder.Sound("TapZvuk", ArcadeSounds.Flap, sounds, volume: 0.7f);
            k.BombonicaZvuk = ArcadeFrameBuilder.Sound("BombonicaZvuk", ArcadeSounds.Point, sounds, volume: 0.6f);
            k.GameOverZvuk = ArcadeFrameBuilder.Sound("GameOverZvuk", ArcadeSounds.Hit, sounds);
            k.Prepreke = spikes;
            // OnStart takes the entry at index 2, so fewer than three entries would leave the
            // trail without a bubble.
            k.mehurici = new GameObject?[] { bubble, bubble, bubble };
            k.rep = tail.Transform;
            k.glavnaKamera = camera;
            k.anim = animator;
            k.ProgressTxt = frame.HudScore;
            k.pomoc = candy;
            k.tekstposleSkupljenogNovcica = plus;
            k.Objashnjenje = howTo;
            k.pauzaGame = frame.PauseMenu;
            k.HUD = frame.Hud;
            k.revievEkran = frame.Offer;
            k.revievEkran2 = frame.MissedBonus;
            k.KrajEkran = frame.EndPanel;
            k.Score = frame.EndScore;
            k.HighScore = frame.EndBest;
            k.brojCoina = frame.HudCoins;
            k.brojCoinaKraj = frame.EndCoins;
            k.HudCamera = frame.HudCamera;
            k.NewBest = frame.NewBest;
        });
        // Has to sit on the camera's object: the controller sends "PromeniBojuPozadine" there
        // every five points.
        camera.GameObject.AddComponent<menjanjePozadineKamere>(m =>
        {
            m.boja = BackgroundColours.Select(Color.FromHex).ToArray();
            m.pozadina = backRenderer;
        });
        new GameObject("BojePrepreka").AddComponent<menjanjePozadinePrepreka>(m =>
        {
            // Same length and order as the background colours, so that one index picks a matching
            // pair.
            m.boja = ObstacleColours.Select(Color.FromHex).ToArray();
            m.SvePrepreke = obstacles.ToArray();
        });
        // The starting colour; entries are null where the art had no picture.
        foreach (var r in obstacles)
            if (r != null) r.Color = Color.FromHex(ObstacleColours[0]);

        // The offer screens need the controller to finish the run, so this comes after it was
        // created.
        ArcadeFrameBuilder.AddOffers<ReviveEkranSpikes>(frame, o => o.kontrola = control);
        // Hands over the labels in the order of the localiser's digit table, with the in-scene
        // lines as 13 and 14.
        frame.HudRoot.AddComponent<XMLSpikes>(l =>
            l.Tekstovi = ArcadeFrameBuilder.InTableOrder(labels, MinigameLocaliserTable.XMLSpikes.Digits));
    }

    // One wall's eleven spikes, pulled back into the wall; their clips push them out and back.
    private static GameObject?[] Wall(VectorArt? art, float side, List<SpriteRenderer?> obstacles)
    {
        // The count is declared among float constants, hence the cast.
        var spikes = new GameObject?[(int)SpikesPerWall];
        var holder = new GameObject(side > 0 ? "PreprekeDesno" : "PreprekeLevo");
        string outClip = side > 0 ? PreprekeLevoDesno.RightOut : PreprekeLevoDesno.LeftOut;
        string backClip = side > 0 ? PreprekeLevoDesno.RightBack : PreprekeLevoDesno.LeftBack;
        // At rest the right wall's spikes sit at x 2.82 with the tip at 2.59, behind the wall face
        // at 2.5, so the pet meets the wall first. Pushed out they sit at 2.3, with the base flush
        // with the face and the tip at 2.07.
        var hidden = new Vector3(side * (WallX + 0.32f), 0f, 0f);
        var shown = new Vector3(side * (WallX - 0.2f), 0f, 0f);
        for (int i = 0; i < spikes.Length; i++)
        {
            var spike = new GameObject(KontrolaRibe.Spike, holder.Transform);
            float y = FirstSpikeY + SpikeStep * i;
            var rest = new Vector3(hidden.X, y, 0f);
            var outAt = new Vector3(shown.X, y, 0f);
            spike.Transform.LocalPosition = rest;
            // The shape points to +x, which suits the left wall; the right wall's spikes are
            // turned to face the room.
            if (side > 0) spike.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
            spike.AddComponent<PolygonCollider2D>(c => c.Points = new[] { new Vector2(0.23f, 0f), new Vector2(-0.2f, 0.26f), new Vector2(-0.2f, -0.26f) });
            obstacles.Add(Sprite(spike, art, "spike", 8));
            // Both clips last 0.15 s, the same as ShowDelay, so one wall's spikes are back in as
            // the other's start to come out. ClampForever holds the last position, which keeps the
            // collider there until the next clip.
            spike.AddComponent<LegacyAnimation>(a =>
            {
                a.PlayAutomatically = false;
                a.AddClip(new AnimationClip(outClip, 0.15f, WrapMode.ClampForever).LocalPosition("", (0f, rest), (0.15f, outAt)), outClip);
                a.AddClip(new AnimationClip(backClip, 0.15f, WrapMode.ClampForever).LocalPosition("", (0f, outAt), (0.15f, rest)), backClip);
            });
            spikes[i] = spike;
        }
        return spikes;
    }

    private static SpriteRenderer? Sprite(GameObject go, VectorArt? art, string element, int order)
    {
        // Null for missing art or an unknown element, and no renderer is added; callers either
        // ignore the result or check it.
        if (art == null || ArtSprites.Element(art, element) is not { } sprite) return null;
        return go.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            // Spikes at 8 lie under the walls at 10, which hides them when pulled back; the pet's
            // rig at 40 is drawn over the candy and bubbles.
            r.SortingOrder = order;
        });
    }

    /// <summary>
    /// Passed to the frame builder as a callback for its own how-to text; the second line is
    /// smaller, 38.4 for a size of 48.
    /// </summary>
    private static void HowTo(Transform parent, float size)
    {
        ArcadeFrameBuilder.Label("Tekst", 13, new Vector2(640f, 300f), size, parent);
        ArcadeFrameBuilder.Label("Tekst2", 14, new Vector2(640f, 430f), size * 0.8f, parent);
    }
}
