/*
 * Assembles the whole monkeys scene in code and wires its parts together. Build starts from the
 * shared arcade frame, swaps the frame's pause and end handlers for the game's own, and then makes
 * the cannon, monkeys, projectiles and sounds before the components that refer to them. The play
 * controller receives nearly all of these objects, and the screen switcher links it to the start,
 * end, pause and offer screens. The private helpers build the repeated pieces. Art that fails to
 * load leaves objects without a picture, while their logic is still attached.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Minigames.Smash;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Minigames.Monkeys;

/// <summary>
/// The monkeys scene (build index 10), upright: a jungle clearing, a friendly cannon in the middle that turns and
/// throws bananas, one monkey hanging from the vine above and one on the grass below, the start screen with the
/// how-to and the frame's pause, offer and end screens on the game's own switcher.
/// </summary>
public static class MonkeysBuilder
{
    public const int BuildIndex = 10;
    public const string SceneName = "Majmuni";
    public const string ArtPath = "Art/Minigames/monkeys";
    public const int Leaderboard = 10;
    /// <summary>
    /// These heights fit the borders in KretanjeBanana. The upper monkey's hit box spans y 2.7 to
    /// 3.9, or up to 4.12 with the projectile's radius, under the top border at 4.75; the lower one
    /// reaches down to -4.87, above the bottom border at -5.3. Moving a monkey past a border would
    /// make shots count as misses before they touch it.
    /// </summary>
    public const float ViewSize = 6.4f, CannonY = -0.35f, UpperY = 3.3f, LowerY = -4.05f, MonkeyScale = 1.15f, CannonScale = 1.3f;

    /// <summary>
    /// Half the design width in world units. The upright view is as tall as the design is wide, so
    /// the width takes the place of the height here.
    /// </summary>
    public const float HudSize = Design.Width / 2f / Design.UnitsPerWorldUnit;

    public static void Build(Scene scene)
    {
        scene.Orientation = ScreenOrientation.Portrait;
        var art = ArtSprites.Load(ArtPath);
        var frameArt = ArtSprites.Load(ArcadeFrameBuilder.ArtPath);
        var frame = ArcadeFrameBuilder.Build(parent => HowTo(parent, art, 250f), Leaderboard);
        ArcadeFrameBuilder.Upright(frame, HudSize);
        // The game's own screens take the pause and end buttons; the frame's handlers go.
        GameObject.Destroy(frame.Pause);
        GameObject.Destroy(frame.End);
        frame.PauseMenu.Name = "PauzaEkran";
        // A copy, so the entries added below for the start screen stay out of the frame's own
        // dictionary.
        var labels = new Dictionary<int, TextRenderer>(frame.Labels);
        var camera = frame.RoomCamera;
        camera.OrthographicSize = ViewSize;
        // Centres the view on the clearing but keeps the camera's depth, which the frame has set.
        camera.Transform.Position = new Vector3(0f, 0f, camera.Transform.Position.Z);

        var back = new GameObject("Dzungla");
        back.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        Sprite(back, art, "jungle", -100);

        // ---- the cannon ----
        var sphere = new GameObject("Sfera");
        sphere.Transform.Position = new Vector3(0f, CannonY, 0f);
        var look = new GameObject("Slika", sphere.Transform);
        look.Transform.LocalScale = new Vector3(CannonScale, CannonScale, 1f);
        var aim = new GameObject("Nisan", look.Transform);
        aim.Transform.LocalPosition = new Vector3(1.62f, 0f, 0f);
        Sprite(aim, art, "aim", 18);
        var plain = new GameObject("Kugla", look.Transform);
        // The plain and the bomb-loaded cannon hang at the same spot and are shown in turn, so
        // each drawing gets its own pivot from its own place on the art canvas.
        Sprite(plain, art, "cannon", 20, new Vector2(640f, 110f));
        var loaded = new GameObject("KuglaBomba", look.Transform);
        Sprite(loaded, art, "cannon-bomb", 20, new Vector2(820f, 110f));
        loaded.SetActive(false);
        var muzzle = new GameObject("Cev", sphere.Transform);
        // The muzzle is a child of the sphere and not of the scaled picture, so it turns with the
        // cannon but stays still while the recoil squashes "Slika". Its offset therefore has to
        // include the scale itself: 0.96 * 1.3 = 1.248 units.
        muzzle.Transform.LocalPosition = new Vector3(0.96f * CannonScale, 0f, 0f);
        sphere.AddComponent<LegacyAnimation>(a =>
        {
            a.PlayAutomatically = false;
            // The clip's keys are full scales, not factors on the current one, so each is
            // multiplied by the cannon's own scale. At 0.06 s that gives 1.105 by 1.495, and the
            // last key returns to 1.3; plain factors would leave the cannon shrunk to 1 after a
            // shot.
            var s = new Vector3(CannonScale, CannonScale, 1f);
            a.AddClip(new AnimationClip("pucanjeAnim", 0.18f, WrapMode.ClampForever).LocalScale("Slika",
                (0f, s), (0.06f, s * new Vector3(0.85f, 1.15f, 1f)), (0.18f, s)), "pucanjeAnim");
        });
        var alarm = new GameObject("ShakeKamera");
        alarm.Transform.Position = new Vector3(0f, CannonY, 0.1f);
        Sprite(new GameObject("Slika", alarm.Transform), art, "alarm", 15);
        alarm.AddComponent<LegacyAnimation>(a =>
        {
            a.DefaultClip = "tres";
            a.AddClip(new AnimationClip("tres", 0.5f, WrapMode.Loop).LocalScale("Slika",
                (0f, new Vector3(1.2f)), (0.25f, new Vector3(1.32f)), (0.5f, new Vector3(1.2f))), "tres");
        });
        // The alarm waits hidden with its pulse as the default clip; the controller, the pause
        // screen and the offer screen each get a reference to it below.
        alarm.SetActive(false);

        // ---- the monkeys ----
        var monkeys = new GameObject("MajmuniAnimacija");
        var (upper, upperMover) = Monkey<kretanjeMajmunaGore>("MajmunGore", UpperY, true, art, monkeys.Transform);
        var (lower, lowerMover) = Monkey<kretanjeMajmunaDole>("MajmunDole", LowerY, false, art, monkeys.Transform);
        upperMover.desno = true;
        lowerMover.levo = true;
        // MonkeyMover.OnStart starts a monkey to the left only when levo is true and desno is
        // false. As desno is true by default, the lower monkey needs both lines, and they must run
        // before its start; the two then set off in opposite directions.
        lowerMover.desno = false;
        // The borders have no position or collider here: each mover compares its own x with the
        // turning marks at -2.3 and 2.3 and then calls the border. Both borders need both movers,
        // because the shared rule stops one monkey and releases the other.
        var left = new GameObject("GranicaLevo").AddComponent<GranicaLevo>(g => { g.majmunGore = upperMover; g.majmunDole = lowerMover; });
        var right = new GameObject("GranicaDesno").AddComponent<GranicaDesno>(g => { g.majmunGore = upperMover; g.majmunDole = lowerMover; });
        foreach (var m in new MonkeyMover[] { upperMover, lowerMover })
        {
            m.granicaLevo = left;
            m.granicaDesno = right;
        }
        var hitUp = Effect("EfekatGore", art, "pop", upper.Transform, 1.2f, 40);
        var hitDown = Effect("EfekatDole", art, "pop", lower.Transform, 1.2f, 40);
        var smokeUp = Effect("DimGore", art, "smoke", upper.Transform, 1.6f, 41);
        var smokeDown = Effect("DimDole", art, "smoke", lower.Transform, 1.6f, 41);
        // The smokes come from the same helper as the hit effects, but with their unisti switched
        // off, so its 0.5 does not govern them. The controller and the switcher both hold them.
        // The forced non-null holds because Effect adds the component every time.
        smokeUp.GetComponent<unisti>()!.Enabled = false;
        smokeDown.GetComponent<unisti>()!.Enabled = false;

        // ---- the projectiles ----
        var banana = Projectile("Banana", art, "banana", 1.3f);
        var plum = Projectile("Sljiva", art, "plum", 1.3f);
        var bomb = Projectile("Bomba", art, "bomb", 1.1f);

        // ---- sounds ----
        var bank = new GameObject("SviZvuci");
        // Sounds are picked by position, with the constants of kontrolaZvukaMajmuni as indexes, so
        // a sound inserted or moved here would make the others play in the wrong place.
        var sounds = bank.AddComponent<kontrolaZvukaMajmuni>(k => k.Zvuci = new[]
        {
            ArcadeFrameBuilder.Sound("Muzika", "tune_house", bank.Transform, loop: true, volume: 0.4f),
            frame.Click,
            ArcadeFrameBuilder.Sound("Pucanj", ArcadeSounds.CannonPop, bank.Transform, volume: 0.8f),
            ArcadeFrameBuilder.Sound("Pogodak", ArcadeSounds.Point, bank.Transform, volume: 0.7f),
            ArcadeFrameBuilder.Sound("Kraj", ArcadeSounds.GameLost, bank.Transform),
            ArcadeFrameBuilder.Sound("Smanji", ArcadeSounds.Shrink, bank.Transform, volume: 0.8f),
            ArcadeFrameBuilder.Sound("PucanjBomba", ArcadeSounds.Hit, bank.Transform, volume: 0.8f),
            ArcadeFrameBuilder.Sound("Alarm", ArcadeSounds.Alarm, bank.Transform, volume: 0.5f),
            ArcadeFrameBuilder.Sound("Povecaj", ArcadeSounds.Grow, bank.Transform, volume: 0.8f),
        });

        // ---- the play screen and its controller ----
        var play = Objects.At(kontrolaMajmuni.ObjectName, new Vector2(640f, 360f), frame.HudRoot.Transform);
        var control = play.AddComponent<kontrolaMajmuni>(k =>
        {
            k.HudCamera = frame.HudCamera;
            k.sfera = sphere.Transform;
            // This takes the muzzle "Cev", not the aiming mark that bears the name "Nisan".
            k.pozNisana = muzzle.Transform;
            k.obicanMetak = banana;
            k.smanjujuciMetak = plum;
            k.bombaMetak = bomb;
            k.grafikaKuglaObicna = plain;
            k.grafikaKuglaBomba = loaded;
            k.MajmunGore = upper;
            k.MajmunDole = lower;
            // Monkey returns the base type, so the movers are cast back; the casts hold as long as
            // the type arguments above stay matched to upper and lower.
            k.moverGore = (kretanjeMajmunaGore)upperMover;
            k.moverDole = (kretanjeMajmunaDole)lowerMover;
            k.MajmuniAnimacija = monkeys;
            k.efekatGore = hitUp;
            k.efekatDole = hitDown;
            k.dimGoreEfekat = smokeUp;
            k.dimDoleEfekat = smokeDown;
            k.shakeCamera = alarm;
            k.Hud = frame.Hud;
            k.HudScoreTXT = frame.HudScore;
            k.HudCoinsTXT = frame.HudCoins;
            k.pustiZvuk = sounds;
        });
        play.SetActive(false);
        frame.Hud.SetActive(false);
        if (sounds.Zvuci[kontrolaZvukaMajmuni.Music] is { } music) ArcadeFrameBuilder.PauseMusicOn(frame, music);

        // ---- the start screen with the how-to ----
        var start = Objects.At("TutorijalEkran", new Vector2(640f, 360f), frame.HudRoot.Transform);
        var dim = ArcadeFrameBuilder.Picture("Dim", frameArt, "dim", new Vector2(640f, 360f), start.Transform, ArcadeFrameBuilder.PanelOrder);
        // Stretches the dimmer over the upright view. The factor reduces to the design's width
        // divided by its height, since HudSize is half the width in world units.
        if (dim != null) dim.Transform.LocalScale = new Vector3(1f, 2f * HudSize * Design.UnitsPerWorldUnit / Design.Height, 1f);
        ArcadeFrameBuilder.Picture("Panel", frameArt, "panel", new Vector2(640f, 360f), start.Transform, ArcadeFrameBuilder.PanelOrder + 1);
        labels[31] = ArcadeFrameBuilder.Label("Tekst1", 31, new Vector2(640f, 150f), 40f, start.Transform, ArcadeFrameBuilder.Cream);
        var texts = HowTo(start.Transform, art, 0f);
        // Points keys 32 and 33 at the start screen's labels; assigning through the indexer
        // replaces an entry the frame may already have, where Add would throw.
        labels[32] = texts.Hit;
        labels[33] = texts.Bomb;
        ArcadeFrameBuilder.Button("xDugmeTutEkran", frameArt, "btn-play", new Vector2(640f, 568f), start.Transform,
            ArcadeFrameBuilder.PanelOrder + 2, 1.1f);
        start.SetActive(false);

        // ---- the switcher and the screens' own parts ----
        var switcher = new GameObject(kontrolaEkrana.ObjectName).AddComponent<kontrolaEkrana>(e =>
        {
            // The order is a contract with code that opens screens by number: KretanjeBanana asks
            // for screen 1 after a miss or a bombed monkey, and the end panel stands at 1.
            e.ekraniSvi = new GameObject?[] { start, frame.EndPanel, frame.PauseMenu, play, frame.Offer };
            e.glavnaKontrola = control;
            e.pustiZvuk = sounds;
            e.dimGoreEfekat = smokeUp;
            e.dimDoleEfekat = smokeDown;
            e.missedBonus = frame.MissedBonus;
        });
        // Set afterwards because controller and switcher refer to each other, and the controller
        // had to exist first.
        control.upaliEkran = switcher;
        start.AddComponent<TutorijalEkran>(t =>
        {
            t.HudCamera = frame.HudCamera;
            t.upaliEkran = switcher;
            t.pustiZvuk = sounds;
        });
        frame.PauseMenu.AddComponent<PauzaEkranMajmuni>(p =>
        {
            p.HudCamera = frame.HudCamera;
            p.upaliEkran = switcher;
            p.zvuci = sounds;
            p.shakeEfekat = alarm;
            p.Loader = frame.Loader;
            p.mainPage = frame.PauseMenu.Transform.Find("SveMaster")?.GameObject;
            p.howToPage = frame.HowToPage;
        });
        frame.EndPanel.AddComponent<KrajIgreEkran>(k =>
        {
            k.HudCamera = frame.HudCamera;
            k.KojaIgrica = Leaderboard;
            k.lastScoreTXT = frame.EndScore;
            k.highScoreTXT = frame.EndBest;
            k.CoinsScoreTXT = frame.EndCoins;
            k.pustiZvuk = sounds;
            k.loader = frame.Loader;
            k.doubleCoins = frame.EndPanel.Transform.Find("DoubleCoins")?.GameObject;
            k.newBest = frame.NewBest;
        });
        ArcadeFrameBuilder.AddOffers<ReviveEkranMajmuni>(frame, o =>
        {
            o.ekrani = switcher;
            o.pustiZvuk = sounds;
            o.shakeEfekat = alarm;
        });
        // Comes after the start screen's labels have joined the dictionary, because the array is
        // put together here, in the order the localiser's table gives.
        frame.HudRoot.AddComponent<xmlParserMajmuni>(l =>
            l.Tekstovi = ArcadeFrameBuilder.InTableOrder(labels, MinigameLocaliserTable.xmlParserMajmuni.Digits));
    }

    /// <summary>
    /// Stacks four objects so that no two motions write to the same transform: the mover shifts the
    /// root, the hit and size clips scale "Slika", the walk clip bobs the body, and "Crtez" keeps
    /// the fixed scale and the half turn of the hanging monkey.
    /// </summary>
    private static (GameObject Monkey, MonkeyMover Mover) Monkey<T>(string name, float y, bool hanging, VectorArt? art, Transform parent)
        where T : MonkeyMover, new()
    {
        var monkey = new GameObject(name, parent);
        monkey.Transform.Position = new Vector3(0f, y, 0f);
        var look = new GameObject("Slika", monkey.Transform);
        var body = new GameObject(kontrolaMajmuni.WalkObject, look.Transform);
        var picture = new GameObject("Crtez", body.Transform);
        picture.Transform.LocalScale = new Vector3(MonkeyScale, MonkeyScale, 1f);
        // The upper monkey hangs from the vine by its feet, hands down toward the cannon.
        if (hanging) picture.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        Sprite(picture, art, "monkey", 30);
        body.AddComponent<LegacyAnimation>(a =>
        {
            a.PlayAutomatically = false;
            a.AddClip(new AnimationClip(kontrolaMajmuni.WalkClip, 0.45f, WrapMode.Loop).LocalPosition("",
                (0f, Vector3.Zero), (0.22f, new Vector3(0f, 0.1f, 0f)), (0.45f, Vector3.Zero)), kontrolaMajmuni.WalkClip);
        });
        monkey.AddComponent<LegacyAnimation>(a =>
        {
            a.PlayAutomatically = false;
            // The shrunk size joins the clips: shrinking ends on it, the small hit starts and ends
            // on it, and growing starts from it, so the picture does not jump between them. The
            // hit box is separate, in MonkeyMover.ShrunkHitBox, and does not follow a change made
            // here.
            var small = new Vector3(0.6f, 0.6f, 1f);
            a.AddClip(new AnimationClip("MajmunEfekat", 0.3f, WrapMode.ClampForever).LocalScale("Slika",
                (0f, Vector3.One), (0.08f, new Vector3(1.25f, 0.8f, 1f)), (0.18f, new Vector3(0.92f, 1.1f, 1f)), (0.3f, Vector3.One)), "MajmunEfekat");
            a.AddClip(new AnimationClip("MajmunEfekatMali", 0.3f, WrapMode.ClampForever).LocalScale("Slika",
                (0f, small), (0.08f, small * new Vector3(1.25f, 0.8f, 1f)), (0.3f, small)), "MajmunEfekatMali");
            a.AddClip(new AnimationClip("MajmunSmanjivanje", 0.35f, WrapMode.ClampForever).LocalScale("Slika",
                (0f, Vector3.One), (0.2f, new Vector3(0.5f, 0.5f, 1f)), (0.35f, small)), "MajmunSmanjivanje");
            a.AddClip(new AnimationClip("MajmunPovecanje", 0.35f, WrapMode.ClampForever).LocalScale("Slika",
                (0f, small), (0.2f, new Vector3(1.15f, 1.15f, 1f)), (0.35f, Vector3.One)), "MajmunPovecanje");
            a.AddClip(new AnimationClip("MajmunPromasen", 0.6f, WrapMode.ClampForever).LocalEulerAngles("Slika",
                (0f, Vector3.Zero), (0.15f, new Vector3(0f, 0f, 14f)), (0.3f, new Vector3(0f, 0f, -14f)), (0.45f, new Vector3(0f, 0f, 8f)),
                (0.6f, Vector3.Zero)), "MajmunPromasen");
        });
        // The mover drives the object it sits on. MonkeyMover skips its step while majmun is null,
        // and takes the height it holds from the position set above, so y must be set before the
        // mover starts.
        var mover = monkey.AddComponent<T>(m => m.majmun = monkey.Transform);
        return (monkey, mover);
    }

    private static GameObject Effect(string name, VectorArt? art, string element, Transform parent, float scale, int order)
    {
        // Parented to the monkey's root, so an effect travels with the monkey but keeps its size
        // when "Slika" is shrunk.
        var effect = new GameObject(name, parent);
        effect.Transform.LocalPosition = new Vector3(0f, 0f, -0.1f);
        effect.Transform.LocalScale = new Vector3(scale, scale, 1f);
        Sprite(effect, art, element, order);
        effect.AddComponent<unisti>(u => u.vreme = 0.5f);
        effect.SetActive(false);
        return effect;
    }

    private static GameObject Projectile(string name, VectorArt? art, string element, float scale)
    {
        var shot = new GameObject(name);
        // KretanjeBanana moves the root and spins its first child, so the picture must stay child
        // 0; the scale sits on it too, leaving the root unscaled.
        var look = new GameObject("Slika", shot.Transform);
        look.Transform.LocalScale = new Vector3(scale, scale, 1f);
        Sprite(look, art, element, 25);
        shot.AddComponent<KretanjeBanana>();
        shot.SetActive(false);
        return shot;
    }

    private static SpriteRenderer? Sprite(GameObject go, VectorArt? art, string element, int order, Vector2? pivot = null)
    {
        // Missing art or a missing element gives null and leaves the object without a renderer, so
        // the scene can still be built and played without that picture.
        if (art == null || ArtSprites.Element(art, element, pivot) is not { } sprite) return null;
        return go.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = order;
        });
    }

    /// <summary>The how-to: a banana for a monkey, and no bombs for them. <paramref name="dy"/> moves it down.</summary>
    private static (TextRenderer Hit, TextRenderer Bomb) HowTo(Transform parent, VectorArt? art, float dy)
    {
        int order = ArcadeFrameBuilder.PanelOrder + 3;
        ArcadeFrameBuilder.Picture("Majmun", art, "monkey", new Vector2(500f, 250f + dy), parent, order, 0.9f);
        ArcadeFrameBuilder.Picture("Banana", art, "banana", new Vector2(585f, 240f + dy), parent, order + 1, 1.1f);
        ArcadeFrameBuilder.Picture("Bomba", art, "bomb", new Vector2(760f, 250f + dy), parent, order, 1.2f);
        ArcadeFrameBuilder.Picture("Ne", ArtSprites.Load(SmashBuilder.ArtPath), "no-tap", new Vector2(760f, 250f + dy), parent, order + 1, 1.05f);
        // The texts move by only part of dy, which closes the gaps in the lower layout. With dy at
        // 250 the pictures go from 250 to 500, but this label goes from 385 to 535 and the next
        // from 470 to 570.
        var hit = ArcadeFrameBuilder.Label("Tekst2", 32, new Vector2(640f, 385f + dy * 0.6f), 32f, parent);
        var bomb = ArcadeFrameBuilder.Label("Tekst3", 33, new Vector2(640f, 470f + dy * 0.4f), 30f, parent);
        return (hit, bomb);
    }
}
