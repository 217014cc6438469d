/*
 * Builds the jump scene in code and wires its components together. Build takes the arcade frame
 * and its camera, adds the backdrop, fills the pools, then lays the start platforms, coins, death
 * zone and poodle, and last connects HUD, pause menu and generator. The order follows the
 * references: item pools come before the placer, holders before the generator, and the poodle's
 * Pudla before whatever is handed it. Platform, Fake, Vanishing and Item make one pool member
 * each, Pool deactivates them, and Sprite attaches the pictures. Text labels gather in one
 * dictionary that XMLJump receives at the end.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Physics.Bodies2D;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Minigames.Flappy;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Minigames.Jump;

/// <summary>
/// The jump scene (build index 8), upright: a sky column that the pet climbs by bouncing on platforms, with the
/// pools of every platform kind and item, clouds and far pieces that leapfrog upwards, coins on the way, the
/// death zone under the camera, and the arcade frame's HUD, pause, end and bonus-offer screens.
/// </summary>
public static class JumpBuilder
{
    public const int BuildIndex = 8;
    public const string SceneName = "Jump";
    public const string ArtPath = "Art/Minigames/jump";
    public const int Leaderboard = 8;
    /// <summary>
    /// Half the height the room camera shows. The sky's scale and the hills' place are computed
    /// from it, so they follow a change here.
    /// </summary>
    public const float ViewSize = 5.2f;
    public const float FloorY = -5f;
    /// <summary>
    /// The poodle's box reaches 0.4 below this point, to -4.5. The floor platforms are 0.26 high
    /// around FloorY, so their top is at -4.87 and the poodle starts 0.37 above it.
    /// </summary>
    public static readonly Vector3 PoodleStart = new(0f, -4.1f, 0f);

    /// <summary>Half the height the upright HUD camera shows: the 720 design units across fit its width.</summary>
    public const float HudSize = Design.Width / 2f / Design.UnitsPerWorldUnit;

    /// <summary>
    /// Pool sizes: what can be in use at once between the bottom of the view and the blocks laid ahead (about four
    /// blocks and, at first, the start layout), with room to spare. A pool that still runs out grows.
    /// </summary>
    public static readonly IReadOnlyDictionary<PlatformKind, int> PlatformPoolSizes = new Dictionary<PlatformKind, int>
    {
        [PlatformKind.Obicna] = 80, [PlatformKind.Lazna] = 24, [PlatformKind.Prekidac] = 20, [PlatformKind.GoreDole] = 40,
        [PlatformKind.LevoDesno] = 40, [PlatformKind.LevoDesno2] = 12, [PlatformKind.Lazne2] = 10, [PlatformKind.Nestajuca] = 64,
    };

    public const int Trampolines = 30, Springs = 20, Rockets = 10, Propellers = 10, Monsters = 12, Clouds = 20, Coins = 25, FarPieces = 12;

    /// <summary>
    /// Back to front, with gaps for offsets within a layer: coins use ItemOrder + 2 = 22, the
    /// rocket 35 and its flame 34, which puts both behind the poodle but over platforms, items and
    /// coins.
    /// </summary>
    private const int SkyOrder = -100, FarOrder = -90, CloudOrder = -80, PlatformOrder = 10, ItemOrder = 20, PoodleOrder = 40;

    public static void Build(Scene scene)
    {
        scene.Orientation = ScreenOrientation.Portrait;
        var art = ArtSprites.Load(ArtPath);
        // HowTo fills this through the callback while the frame is being built, so it can only be
        // read once ArcadeFrameBuilder.Build has returned.
        var howToLabels = new Dictionary<int, TextRenderer>();
        var frame = ArcadeFrameBuilder.Build(parent => HowTo(parent, art, howToLabels), Leaderboard);
        ArcadeFrameBuilder.Upright(frame, HudSize);
        // A copy, so the entries added here and further down leave frame.Labels as it was. Where a
        // number occurs twice, the label written later replaces the earlier one.
        var labels = new Dictionary<int, TextRenderer>(frame.Labels);
        foreach (var (entry, text) in howToLabels) labels[entry] = text;
        var camera = frame.RoomCamera;
        camera.OrthographicSize = ViewSize;
        camera.Transform.Position = new Vector3(0f, 0f, camera.Transform.Position.Z);
        camera.BackgroundColor = Color.FromHex("#BDE8FF");

        // ---- the sky, the far layer and the clouds ----
        var sky = new GameObject("Nebo", camera.Transform);
        sky.Transform.LocalPosition = new Vector3(0f, 0f, 50f);
        // The height comes to 2 × 5.2 + 0.4 = 10.8, a little more than the view. The Sprite call
        // below must keep its default scale, because any other value would overwrite this stretch
        // with a uniform one.
        sky.Transform.LocalScale = new Vector3(7f, 2f * ViewSize + 0.4f, 1f);
        Sprite(sky, art, "sky", SkyOrder);
        var far = new GameObject("Paralax", camera.Transform);
        far.Transform.LocalPosition = new Vector3(0f, 0f, 40f);
        var hills = new GameObject("Brda", far.Transform);
        hills.Transform.LocalPosition = new Vector3(0f, -ViewSize + 0.8f, 0f);
        // 2.925 equals 5.2 × 9 / 16, and the whole scale comes to about 0.83. It is a literal, so
        // a new ViewSize does not carry over to it.
        Sprite(hills, art, "hills", FarOrder, 2f * 2.925f / 7.2f * 1.02f);
        for (int i = 0; i < FarPieces; i++)
        {
            var piece = new GameObject("Deo", far.Transform);
            piece.AddComponent<Oblak>();
            // Twelve pieces share 100 units, so they stand 100 / 12 = 8.33 apart, from 3 up to
            // about 94.7. Spread keeps X within ±2.5: the first piece is at 0, the second near
            // 1.69, the third near -2.49.
            piece.Transform.LocalPosition = new Vector3(Spread(i, 2.5f), 3f + i * 100f / FarPieces, 0f);
            var pieceLook = new GameObject("Slika", piece.Transform);
            Sprite(pieceLook, art, i % 3 == 0 ? "balloon" : "star", FarOrder + 1, i % 3 == 0 ? 0.9f : 0.6f);
            pieceLook.AddComponent<PozadinskiDelovi>();
        }
        for (int i = 0; i < Clouds; i++)
        {
            var cloud = new GameObject("Oblak");
            cloud.AddComponent<Oblak>();
            // Clouds are 5 units apart, from -2 to 93. Starting Spread at i + 3 gives them another
            // run of X values than the far pieces, so the two layers do not line up. They are not
            // children of the camera, unlike the far pieces.
            cloud.Transform.Position = new Vector3(Spread(i + 3, 2.2f), -2f + i * 100f / Clouds, 5f);
            var cloudLook = new GameObject("Slika", cloud.Transform);
            Sprite(cloudLook, art, i % 2 == 0 ? "cloud" : "cloud-small", CloudOrder, i % 2 == 0 ? 1.1f : 0.9f);
            cloudLook.AddComponent<OblakSprite>();
        }

        // ---- the pools ----
        var items = new GameObject("PomociIMonsteri");
        // The last flag of Item is true just for trampolines and springs, which therefore get a
        // SpringBounce; the other three items are built without it.
        var trampolines = Pool<TrampolineSve>("TrampolineSve", Trampolines, p => Item(p, art, "Trampolina", "Odskocna", "trampoline", new Vector2(0.8f, 0.25f), true));
        var springs = Pool<FederiSve>("FederiSve", Springs, p => Item(p, art, "Opruga", "Feder", "spring", new Vector2(0.4f, 0.35f), true));
        var rockets = Pool<RaketeSve>("RaketeSve", Rockets, p => Item(p, art, "RaketaPomoc", "Raketa", "rocket", new Vector2(0.4f, 0.7f), false, 0.8f));
        var propellers = Pool<EliseSve>("EliseSve", Propellers, p => Item(p, art, "ElisaPomoc", "Elisa", "propeller", new Vector2(0.55f, 0.45f), false));
        var monsters = Pool<MonsteriSve>("MonsteriSve", Monsters, p => Item(p, art, "MonsterTelo", "Monster", "monster", new Vector2(0.6f, 0.55f), false));
        var placer = items.AddComponent<GenerishiPomociIMonstere>(g =>
        {
            g.TrampolineHolder1 = trampolines;
            g.FederiHolder1 = springs;
            g.RaketeHolder1 = rockets;
            g.EliseHolder1 = propellers;
            g.MonsteriHolder1 = monsters;
        });
        var obicne = Pool<HolderObicnePlatforme>("HolderObicnePlatforme", PlatformPoolSizes[PlatformKind.Obicna],
            p => Platform(p, art, "Obicna", "PlatformaDete", "platform"));
        // The placer reaches the plain platforms alone. Without this reference
        // HolderObicnePlatforme.AfterPlacing returns at once and no platform gets an item on top.
        obicne.PomociIMonsteriHolder = placer;
        var lazne = Pool<HolderLaznePlatforme>("HolderLaznePlatforme", PlatformPoolSizes[PlatformKind.Lazna], p => Fake(p, art, null));
        var prekidaci = Pool<HolderPrekidaciPlatforme>("HolderPrekidaciPlatforme", PlatformPoolSizes[PlatformKind.Prekidac], p =>
        {
            var platform = Platform(p, art, "Prekidac", "PlatformaPrekidac", "platform-switch");
            // The new platform is already a child of the pool when this runs, so the first one
            // sees a count of 1 and gets false, the second sees 2 and gets true, and so on in
            // turn.
            platform.AddComponent<PrekidacPlatforma>(s => s.Kontra = p.ChildCount % 2 == 0);
        });
        var goreDole = Pool<HolderGoreDolePlatforme>("HolderGoreDolePlatforme", PlatformPoolSizes[PlatformKind.GoreDole], p =>
            Platform(p, art, "GoreDole", "PlatformaDeteGore", "platform-updown")
                .AddComponent<PlatformSway>(s => { s.Reach = new Vector2(0f, 0.6f); s.Speed = 0.35f; }));
        // Alternates like the switch platforms: the count is 1 for the first member, which gets
        // -0.3, and 2 for the second, which gets 0.3, so neighbours in the pool carry opposite
        // signs.
        var levoDesno = Pool<HolderLevoDesnoPlatforme>("HolderLevoDesnoPlatforme", PlatformPoolSizes[PlatformKind.LevoDesno], p =>
            Platform(p, art, "LevoDesno", "PlatformaDeteLevo", "platform-leftright")
                .AddComponent<PlatformSway>(s => { s.Reach = new Vector2(0.9f, 0f); s.Speed = p.ChildCount % 2 == 0 ? 0.3f : -0.3f; }));
        var levoDesno2 = Pool<HolderLevoDesno2Platforme>("HolderLevoDesno2Platforme", PlatformPoolSizes[PlatformKind.LevoDesno2], p =>
            Platform(p, art, "LevoDesno2", "PlatformaDeteLevo", "platform-leftright2")
                .AddComponent<PlatformSway>(s => { s.Reach = new Vector2(1.9f, 0f); s.Speed = 0.22f; }));
        var lazne2 = Pool<HolderLazne2>("HolderLazne2", PlatformPoolSizes[PlatformKind.Lazne2], p =>
            Fake(p, art, new Vector2(1.9f, 0f)));
        var nestajajuce = Pool<HolderNestajajuceplatforme>("HolderNestajajuceplatforme", PlatformPoolSizes[PlatformKind.Nestajuca],
            p => Vanishing(p, art));

        // ---- the first-run layout: a wide, even staircase to learn on ----
        var tutorial = new GameObject("Tutorijal");
        for (int i = 0; i < JumpPatterns.StartRows; i++)
        {
            // i + 1 puts the first row one full step above StartBase. Even rows use columns 1 and
            // 4 and odd rows 2 and 3, so each row has two platforms and the pairs swap from outer
            // to inner.
            float y = KontrolaPlatformi.StartBase + JumpPatterns.StartRowStep * (i + 1);
            foreach (int column in i % 2 == 0 ? new[] { 1, 4 } : new[] { 2, 3 })
            {
                var step = Platform(tutorial.Transform, art, "Obicna", "PlatformaDete", "platform");
                step.Transform.Position = new Vector3(JumpPatterns.Pozicije16_9[column], y, 0f);
                step.SetActive(true);
            }
        }
        // The steps stay active themselves, so activating this one parent shows the whole layout.
        // KontrolaPlatformi gets the reference below.
        tutorial.SetActive(false);

        // ---- the floor the poodle starts on, in every run: a platform under every column, so the first bounces
        // are safe wherever the player steers ----
        var home = new GameObject("Pocetak");
        // These platforms belong to no pool, so no holder ever takes them for reuse. Walking the
        // same column table as the coins and the first-run layout keeps all three aligned.
        foreach (float x in JumpPatterns.Pozicije16_9)
        {
            var step = Platform(home.Transform, art, "Obicna", "PlatformaDete", "platform");
            step.Transform.Position = new Vector3(x, FloorY, 0f);
        }

        // ---- coins on the way up ----
        var coinArt = ArtSprites.Load(ArcadeFrameBuilder.ArtPath);
        var coins = new GameObject("Novcici");
        for (int i = 0; i < Coins; i++)
        {
            var coin = new GameObject("CoinJedan", coins.Transform);
            // 7 leaves 1 when divided by 6, so the column moves one on with each coin: 2, 3, 4, 5,
            // 0, 1, then again. Heights run from 6 to 102 in steps of 4. CoinColumn lifts a passed
            // coin by its Height of 100, so the first returns at 106 and the gap of 4 holds; the
            // 100 here has to match that constant. The table needs at least six columns.
            coin.Transform.Position = new Vector3(JumpPatterns.Pozicije16_9[(i * 7 + 2) % 6], 6f + i * 100f / Coins, 0f);
            // Set before Sprite, which leaves LocalScale alone as long as its scale argument is 1.
            coin.Transform.LocalScale = new Vector3(0.55f, 0.55f, 1f);
            Sprite(coin, coinArt, "coin", ItemOrder + 2);
            coin.AddComponent<CircleCollider2D>(c =>
            {
                c.Radius = 0.45f;
                c.IsTrigger = true;
            });
        }
        coins.AddComponent<CoinColumn>(c => c.Kamera = camera.Transform);

        // ---- the death zone under the camera ----
        var zone = new GameObject("KrajIgre");
        // The start height uses the same constant as the follower, so the zone begins where
        // PratiKameruEnd expects it relative to a camera at Y 0.
        zone.Transform.Position = new Vector3(0f, -PratiKameruEnd.Below, 0f);
        zone.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(12f, 1f);
            c.IsTrigger = true;
        });
        zone.AddComponent<PratiKameruEnd>(z => z.Kamera = camera.Transform);

        // ---- the poodle ----
        var poodle = new GameObject(Pudla.ObjectName);
        poodle.Transform.Position = PoodleStart;
        poodle.AddComponent<Rigidbody2D>(b =>
        {
            // Keeps the box upright, whatever it touches. Platforms, items, coins and the death
            // zone built here are triggers, so none of them stops this body by contact, and the
            // bounce has to come from scripts.
            b.FixedRotation = true;
            b.CanSleep = false;
        });
        poodle.AddComponent<BoxCollider2D>(c =>
        {
            // With the offset the box spans from 0.4 below the object's origin to 0.2 above it.
            // PoodleStart depends on these numbers to clear the floor.
            c.Size = new Vector2(0.5f, 0.6f);
            c.Offset = new Vector2(0f, -0.1f);
            c.Friction = 0f;
        });
        var look = new GameObject("Slika", poodle.Transform);
        var dogArt = ArtSprites.Load(PetBuilder.DogArt);
        // Without the pet's art the rig is skipped, but the empty look object still exists, so the
        // ManjaPudla reference handed to Pudla further down stays valid.
        if (dogArt != null)
        {
            var rig = RigObjects.Build("Ljubimac", dogArt, Vector2.Zero, look.Transform, PoodleOrder, 0.2f);
            rig.Transform.LocalPosition = new Vector3(0f, -0.42f, 0f);
            rig.AddComponent<PetFlight>(f =>
            {
                f.armLeft = rig.Transform.Find("body/arm-left");
                f.armRight = rig.Transform.Find("body/arm-right");
                f.earLeft = rig.Transform.Find("body/head/ear-left");
                f.earRight = rig.Transform.Find("body/head/ear-right");
            });
        }
        // The shield, magnet, propeller and rocket hang on the poodle itself and not on look, so a
        // change to look's Transform does not reach them. Each starts inactive, and Pudla gets a
        // reference to each.
        var shield = new GameObject("Stit", poodle.Transform);
        shield.Transform.LocalPosition = new Vector3(0f, 0f, -0.1f);
        Sprite(shield, art, "shield", PoodleOrder + 400, 0.75f);
        shield.SetActive(false);
        var magnet = new GameObject("MagnetEff", poodle.Transform);
        magnet.Transform.LocalPosition = new Vector3(0.35f, 0.35f, -0.1f);
        Sprite(magnet, art, "magnet", PoodleOrder + 401, 0.5f);
        magnet.SetActive(false);
        var hat = new GameObject("ElisaGame", poodle.Transform);
        hat.Transform.LocalPosition = new Vector3(0f, 0.6f, -0.1f);
        Sprite(hat, art, "propeller", PoodleOrder + 402, 0.75f);
        hat.AddComponent<PropellerSpin>();
        hat.SetActive(false);
        var rocket = new GameObject("Zmaj1", poodle.Transform);
        rocket.Transform.LocalPosition = new Vector3(0f, -0.05f, 0.1f);
        Sprite(rocket, art, "rocket", PoodleOrder - 5, 1.1f);
        var flame = new GameObject("Plamen", rocket.Transform);
        flame.Transform.LocalPosition = new Vector3(0f, -0.55f, 0f);
        Sprite(flame, art, "flame", PoodleOrder - 6);
        // The flame is a child of the rocket, so it appears and disappears with it and needs no
        // reference in Pudla.
        flame.AddComponent<PropellerSpin>(s => s.Flicker = true);
        rocket.SetActive(false);

        // ---- the camera follows ----
        camera.GameObject.AddComponent<Prati>(p =>
        {
            p.Kuche = poodle.Transform;
            // The far layer is a child of the camera and would stand still in the view if nothing
            // else moved it, which is why Prati receives it separately.
            p.Paralax = far.Transform;
        });

        // ---- the HUD: the tap-to-jump cover ----
        var cover = Buttons.Create(HudSkripta.TapToJump, new Vector2(640f, 360f), new Vector2(720f, 1280f), frame.HudRoot.Transform);
        // The texts and the hand are children of the cover, so they vanish when HudSkripta
        // deactivates it. The cover's name has to be HudSkripta.TapToJump, because the click is
        // recognised by that name.
        var coverRoot = cover.Transform;
        // Registered in labels so that XMLJump receives it too. Tekst2 below is not: it shows
        // entry 10, a key that HowTo's second line already holds, and registering it would push
        // that label out.
        labels[FrameTexts.TapToStart] = Texts.Create("TapTekst", XmlTexts.Tekst(XmlTexts.MiniIgrice, FrameTexts.TapToStart), new Vector2(640f, 120f),
            64f, ArcadeFrameBuilder.Cream, parent: coverRoot, order: ArcadeFrameBuilder.HudOrder + 5, outline: ArcadeFrameBuilder.Outline,
            outlineDesignWidth: 6f);
        ArcadeFrameBuilder.Picture("Ruka", ArtSprites.Load(FlappyBuilder.ArtPath), "hand", new Vector2(700f, 260f), coverRoot, ArcadeFrameBuilder.HudOrder + 4);
        // Above the poodle waiting on the ground, not over it.
        Texts.Create("Tekst2", XmlTexts.Tekst(XmlTexts.MiniIgrice, 10), new Vector2(640f, 700f), 40f, ArcadeFrameBuilder.Cream,
            parent: coverRoot, order: ArcadeFrameBuilder.HudOrder + 5, outline: ArcadeFrameBuilder.Outline, outlineDesignWidth: 5f);

        var sounds = frame.HudRoot.Transform;
        // The sources hang under the HUD root and by default play once at 0.8. Only the music, the
        // propeller and the rocket ask for a loop.
        AudioSource Clip(string name, string resource, bool loop = false, float volume = 0.8f) =>
            ArcadeFrameBuilder.Sound(name, resource, sounds, loop, volume);
        var music = Clip("Muzika", "tune_house", loop: true, volume: 0.3f);
        // Added after the effects, sounds and look it refers to exist, and before the pause menu,
        // HUD, generator and offers, which all take control.
        var control = poodle.AddComponent<Pudla>(k =>
        {
            k.sakupljenNovcic = Clip("Novcic", ArcadeSounds.Point, volume: 0.6f);
            k.pozadinskaMuzika = music;
            // The array carries no names, so the position is what identifies a sound: Elisa is 0,
            // Feder 1, Raketa 2, Skok 3, Trampolina 4. The null holds place 5 and keeps Smrt at 6
            // and Puca at 7; removing it would shift both.
            k.Zvuci = new AudioSource?[]
            {
                Clip("Elisa", ArcadeSounds.JumpPropeller, loop: true, volume: 0.5f), Clip("Feder", ArcadeSounds.JumpSpring),
                Clip("Raketa", ArcadeSounds.JumpRocket, loop: true, volume: 0.5f), Clip("Skok", ArcadeSounds.Jump, volume: 0.45f),
                Clip("Trampolina", ArcadeSounds.JumpTrampoline), null, Clip("Smrt", ArcadeSounds.Hit), Clip("Puca", ArcadeSounds.JumpCrack, volume: 0.7f),
            };
            k.ScoreText = frame.EndScore;
            k.HighScoreText = frame.EndBest;
            k.HUD = frame.Hud;
            k.PauzaEkran = frame.PauseMenu;
            k.GameOverEkran = frame.EndPanel;
            k.ManjaPudla = look.Transform;
            k.Stit = shield;
            k.MagnetEff = magnet;
            k.ElisaGame = hat;
            k.Zmaj1 = rocket;
            k.PoeniText = frame.HudScore;
            k.brojCoina = frame.HudCoins;
            k.brojCoinaFinal = frame.EndCoins;
            k.revievEkran = frame.Offer;
            k.revievEkran2 = frame.MissedBonus;
            k.glavnaKamera = camera;
            k.HudCamera = frame.HudCamera;
            k.NewBest = frame.NewBest;
        });
        frame.Pause.pozZvuk = music;
        ArcadeFrameBuilder.PauseMusicOn(frame, music);
        frame.PauseMenu.AddComponent<PauzaJump>(p => p.pudla = control);
        frame.Hud.AddComponent<HudSkripta>(h =>
        {
            h.dugme = frame.Click;
            h.TapToJumpBlokada = cover;
            h.pudlaControler = control;
            h.HudCamera = frame.HudCamera;
        });
        var generator = new GameObject("KontrolaPlatformi").AddComponent<KontrolaPlatformi>(g =>
        {
            g.Tutorijal = tutorial;
            g.Obicne = obicne;
            g.Lazne = lazne;
            g.Prekidaci = prekidaci;
            g.GoreDole = goreDole;
            g.LevoDesno = levoDesno;
            g.LevoDesno2 = levoDesno2;
            g.Lazne2 = lazne2;
            g.Nestajajuce = nestajajuce;
            g.PudlicaSkripta = control;
        });
        // Pudla and the generator refer to each other, so one side has to wait: the generator gets
        // control while it is created, and control gets the generator here.
        control.Kontrola = generator;

        ArcadeFrameBuilder.AddOffers<ReviveEkranJump>(frame, o => o.kontrola = control);
        // Comes last because InTableOrder works on the finished dictionary; a label registered
        // after this call would not reach XMLJump.
        frame.HudRoot.AddComponent<XMLJump>(l =>
            l.Tekstovi = ArcadeFrameBuilder.InTableOrder(labels, MinigameLocaliserTable.XMLJump.Digits));
    }

    // A spread of x values that looks random but is the same every time.
    private static float Spread(int i, float half) => half * MathF.Sin(i * 2.399963f);

    /// <summary>
    /// Calls member once per slot with the holder as parent, deactivates all the children, and only
    /// then adds T, so the pool component arrives when its members already exist and are inactive.
    /// A member callback must parent what it makes to the Transform it is given.
    /// </summary>
    private static T Pool<T>(string name, int size, Action<Transform> member) where T : ScenePool, new()
    {
        var holder = new GameObject(name);
        for (int i = 0; i < size; i++) member(holder.Transform);
        foreach (var child in holder.Transform.Children) child.GameObject.SetActive(false);
        return holder.AddComponent<T>();
    }

    /// <summary>A platform: the object its pool moves, its collider named for its kind, and the picture with its recycler.</summary>
    private static GameObject Platform(Transform pool, VectorArt? art, string name, string colliderName, string element,
        bool recycler = true)
    {
        // The nesting is relied on elsewhere: Fake, Vanishing and HolderNestajajuceplatforme reach
        // the picture as GetChild(0).GetChild(0). The collider object must stay the platform's
        // first child, and the picture the collider's first.
        var platform = new GameObject(name, pool);
        var collider = new GameObject(colliderName, platform.Transform);
        collider.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(1f, 0.26f);
            c.IsTrigger = true;
        });
        var look = new GameObject("Slika", collider.Transform);
        Sprite(look, art, element, PlatformOrder);
        // Callers that pass false attach a component of their own to the picture afterwards: Fake
        // adds ObicnaSprite itself and Vanishing adds NestajanjeSprite instead.
        if (recycler) look.AddComponent<ObicnaSprite>();
        return platform;
    }

    /// <summary>
    /// A null sway gives a platform that stands still; a value gives the moving kind, with that
    /// value as its reach and another object name. The collider's name is the same for both.
    /// </summary>
    private static void Fake(Transform pool, VectorArt? art, Vector2? sway)
    {
        var platform = Platform(pool, art, sway == null ? "Lazna" : "Lazna2", "PlatformaLazna", "platform-fake", recycler: false);
        var look = platform.Transform.GetChild(0).GetChild(0).GameObject;
        // The whole picture stays for the recycler; the halves take over when it breaks.
        var left = new GameObject("Levo", platform.Transform);
        var right = new GameObject("Desno", platform.Transform);
        if (art != null)
        {
            // Both halves use one common pivot, so they meet at the platform's origin when
            // FakeBreak.OnShown puts each at local zero.
            var pivot = new Vector2(438f, 22f);
            if (ArtSprites.Element(art, "fake-left", pivot) is { } l)
                left.AddComponent<SpriteRenderer>(r => { r.Sprite = l; r.SortingOrder = PlatformOrder; });
            if (ArtSprites.Element(art, "fake-right", pivot) is { } r2)
                right.AddComponent<SpriteRenderer>(r => { r.Sprite = r2; r.SortingOrder = PlatformOrder; });
        }
        look.AddComponent<ObicnaSprite>();
        // Alpha 0 hides the whole picture while its renderer stays in place, so the halves are
        // what the player sees even before the break. With no art there is no renderer and nothing
        // to hide.
        if (look.GetComponent<SpriteRenderer>() is { } whole) whole.Color = new Color(1f, 1f, 1f, 0f);
        platform.AddComponent<FakeBreak>(f =>
        {
            f.left = left.Transform;
            f.right = right.Transform;
        });
        // The sway sits on the platform while FakeBreak moves the halves in local space, so the
        // two motions add up instead of overwriting each other.
        if (sway is { } reach) platform.AddComponent<PlatformSway>(s => { s.Reach = reach; s.Speed = -0.22f; });
    }

    private static void Vanishing(Transform pool, VectorArt? art)
    {
        var platform = Platform(pool, art, "Nestajuca", "PlatformaDeteNestaje", "platform-vanish", recycler: false);
        var look = platform.Transform.GetChild(0).GetChild(0).GameObject;
        look.AddComponent<NestajanjeSprite>();
        // Platform has already added the renderer at this point if the art was found; otherwise
        // slika is null.
        platform.AddComponent<PlatformaKojaNestaje>(p => p.slika = look.GetComponent<SpriteRenderer>());
    }

    /// <summary>An item: the object its pool moves, its collider named for what it is, the picture with its recycler.</summary>
    private static void Item(Transform pool, VectorArt? art, string name, string colliderName, string element, Vector2 size, bool bounces,
        float scale = 1f)
    {
        // Unlike in Platform, the picture hangs beside the collider and not under it. The scale
        // therefore changes the picture alone: the rocket is drawn at 0.8 while its box stays 0.4
        // by 0.7.
        var item = new GameObject(name, pool);
        var collider = new GameObject(colliderName, item.Transform);
        collider.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = size;
            c.IsTrigger = true;
        });
        var look = new GameObject("Slika", item.Transform);
        Sprite(look, art, element, ItemOrder, scale);
        look.AddComponent<UgasiCaleta>();
        if (bounces) item.AddComponent<SpringBounce>(s => s.slika = look.Transform);
        // Chosen by the collider's name, so renaming the monster's collider in Build would also
        // take away its small up-and-down motion.
        if (colliderName == "Monster") item.AddComponent<PlatformSway>(s => { s.Reach = new Vector2(0f, 0.06f); s.Speed = 1.2f; });
    }

    /// <summary>
    /// Returns null, adding no renderer and leaving the scale untouched, when the art or the named
    /// element is missing. The object itself remains, so the scene still builds and plays without
    /// that picture.
    /// </summary>
    private static SpriteRenderer? Sprite(GameObject go, VectorArt? art, string element, int order, float scale = 1f)
    {
        if (art == null || ArtSprites.Element(art, element) is not { } sprite) return null;
        // Skipped at 1 so that a LocalScale set by the caller survives, as the sky and the coins
        // need.
        if (scale != 1f) go.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return go.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = order;
        });
    }

    // The pause menu's how-to page: the four lines of the game, each beside its picture.
    private static void HowTo(Transform parent, VectorArt? art, Dictionary<int, TextRenderer> labels)
    {
        string[] pictures = { "platform", "platform-leftright", "rocket", "monster" };
        for (int i = 0; i < 4; i++)
        {
            // Rows stand at 250, 345, 440 and 535, and their texts take entries 9 to 12. The
            // pictures array and the loop count have to change together, and so do the entry
            // numbers.
            float y = 250f + i * 95f;
            ArcadeFrameBuilder.Picture("Slika" + i, art, pictures[i], new Vector2(440f, y), parent, ArcadeFrameBuilder.PanelOrder + 3,
                i >= 2 ? 0.7f : 1f);
            labels[9 + i] = ArcadeFrameBuilder.Label("Tekst" + i, 9 + i, new Vector2(680f, y), 26f, parent);
        }
    }
}
