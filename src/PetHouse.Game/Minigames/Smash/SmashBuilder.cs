/*
 * Builds the smash scene in code and wires its parts together. Build takes the shared arcade
 * frame, turns it upright, replaces its pause and end buttons, then adds lawn, hearts, effect
 * templates, pool, start screen and sounds, and last the controller that refers to them. The order
 * matters: zombies need the splats, stars and spawner, and the offer screens need the controller.
 * Names and child positions carry meaning at run time, since a zombie's name holds its pool index
 * and the coin table is keyed by the same name.
 */
using PetHouse.Engine.Physics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Minigames.Flappy;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Minigames.Smash;

/// <summary>
/// The zombie smash scene (build index 7), upright: a striped lawn of five lanes, a picket fence at the bottom,
/// a pool of 84 silly zombies walking down, the hearts under the HUD and the start screen that shows what to tap.
/// </summary>
public static class SmashBuilder
{
    public const int BuildIndex = 7;
    public const string SceneName = "ZombieSmash";
    public const string ArtPath = "Art/Minigames/smash";
    public const int Leaderboard = 7;
    /// <summary>
    /// With the camera at height 0, the view ends at 6.4, so a zombie placed at 7.2 starts 0.8
    /// above the visible lawn and walks into sight.
    /// </summary>
    public const float ViewSize = 6.4f, SpawnY = 7.2f, ZombieScale = 0.9f;
    public const string WobbleClip = "klimanje", PopClip = "pop";

    /// <summary>The walking speed of the kinds whose speed the game leaves to the scene: a gentle stroll.</summary>
    public const float PlainSpeed = -1.9f, AcceleratingStart = -2f;

    /// <summary>Half the height the upright HUD camera shows: the 720 design units across fit its width.</summary>
    public const float HudSize = Design.Width / 2f / Design.UnitsPerWorldUnit;

    /// <summary>
    /// The pool by index, one letter a member: P plain, F fast plain, L and R zigzags (first leg left, right),
    /// D direction-changing, A accelerating, H helmet (two taps), S sleepy (let it pass). Each wave's range gets
    /// its own mix, gentlest first.
    /// </summary>
    public const string Pool =
        "PPPFPPPPPFPPFPP" + "LRPPPSFHPL" + "PPPAHSPFLAPPHFD" + "DHSFLAPDHF" + "PFALSHPDFPARPHF" + "PFASHPLPDFAHSPRPFAD";

    /// <summary>The name prefix of a kind letter.</summary>
    public static string PrefixOf(char kind) => kind switch
    {
        'L' or 'R' or 'D' => "ZombiCikCak",
        'S' => "ZombiPropus",
        'A' => "ZombiUbrzav",
        'H' => "ZombiDuploJ",
        _ => "ZombiObican",
    };

    /// <summary>
    /// Art and name prefix are chosen separately: F is named ZombiObican like P but wears the same
    /// picture as A. A letter without its own case falls back to plain in both.
    /// </summary>
    private static string ArtOf(char kind) => kind switch
    {
        'L' or 'R' or 'D' => "zombie-zigzag",
        'S' => "zombie-sleepy",
        'A' or 'F' => "zombie-fast",
        'H' => "zombie-strong",
        _ => "zombie-plain",
    };

    /// <summary>
    /// The order is fixed: Build makes one splat per entry, and Zombie hands entries 0 to 4 to
    /// fleka1 to fleka5. Moving a row changes which splat lands in which slot.
    /// </summary>
    private static readonly (string Prefix, string Colour)[] SplatColours =
    {
        ("ZombiObican", "#FFF3BF"), ("ZombiCikCak", "#F1E9FF"), ("ZombiPropus", "#E3F6FF"), ("ZombiUbrzav", "#FFE3CC"),
        ("ZombiDuploJ", "#FFE27A"),
    };

    /// <summary>
    /// Must run top to bottom, because each section uses objects made by those before it. Parts
    /// that belong to a later moment of the game are built here too and switched off.
    /// </summary>
    public static void Build(Scene scene)
    {
        scene.Orientation = ScreenOrientation.Portrait;
        // Loaded before the frame, because the how-to callback passed on the next line draws from
        // it. A null result is accepted: Sprite then adds no renderer.
        var art = ArtSprites.Load(ArtPath);
        var frame = ArcadeFrameBuilder.Build(parent => HowTo(parent, art), Leaderboard);
        ArcadeFrameBuilder.Upright(frame, HudSize);
        // This game runs its own pause and end buttons (with the end screen's short block); the frame's go.
        GameObject.Destroy(frame.Pause);
        GameObject.Destroy(frame.End);
        // A copy, so the start screen's labels 4, 5 and 6 can be added below without changing the
        // frame's own dictionary.
        var labels = new Dictionary<int, TextRenderer>(frame.Labels);
        PinToEdges(frame);
        var camera = frame.RoomCamera;
        // The spawner measures the five lanes from this camera's viewport edges when it starts, so
        // the size set here also decides how wide the lanes are.
        camera.OrthographicSize = ViewSize;
        // X and Y go to the origin, around which lawn, fence and spawn row are laid out; the
        // camera keeps its own depth.
        camera.Transform.Position = new Vector3(0f, 0f, camera.Transform.Position.Z);
        frame.HudCamera.Transform.Position = new Vector3(0f, 0f, frame.HudCamera.Transform.Position.Z);

        // ---- the lawn and the fence ----
        var lawn = new GameObject("Travnjak");
        // Sorting orders from back to front: lawn -100, zombies 10 to 16, carried coins up to 17,
        // fence 50, splats 60, stars 70. A new item has to fit between these to keep zombies
        // behind the fence.
        lawn.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        Sprite(lawn, art, "lawn", -100);
        var fence = new GameObject("BlokadaDole");
        // Lies at -6.4 + 0.5 = -5.9, half a unit above the bottom of the view.
        fence.Transform.Position = new Vector3(0f, -ViewSize + 0.5f, 0f);
        Sprite(fence, art, "fence", 50);
        // HudSize times the units per world unit is half of Design.Width, so this is the design y
        // of the upright screen's upper edge, measured from the centre at 360.
        float top = 360f - HudSize * Design.UnitsPerWorldUnit;

        // ---- hearts under the HUD ----
        var hearts = new GameObject?[glavnaKontrola.Hearts];
        for (int i = 0; i < hearts.Length; i++)
        {
            // Five hearts land at x 480, 560, 640, 720 and 800, centred on 640. Another heart
            // count would need another start value to stay centred.
            var at = new Vector2(480f + 80f * i, top + 150f);
            ArcadeFrameBuilder.Picture("SrceMesto" + i, art, "heart-empty", at, frame.Hud.Transform, ArcadeFrameBuilder.HudOrder);
            // Drawn one order above the empty heart at the same spot, so the empty one shows once
            // the controller switches this one off.
            var heart = ArcadeFrameBuilder.Picture("Srce" + i, art, "heart", at, frame.Hud.Transform, ArcadeFrameBuilder.HudOrder + 1);
            heart?.AddComponent<LegacyAnimation>(a =>
            {
                // The clip waits for the controller's Srca routine, which plays it by the same
                // HeartClip name and hides the heart after the same HeartFade seconds.
                a.PlayAutomatically = false;
                a.AddClip(new AnimationClip(glavnaKontrola.HeartClip, glavnaKontrola.HeartFade, WrapMode.ClampForever)
                    .LocalScale("", (0f, Vector3.One), (0.12f, new Vector3(1.4f)), (glavnaKontrola.HeartFade, new Vector3(0.3f))),
                    glavnaKontrola.HeartClip);
            });
            hearts[i] = heart;
        }

        // ---- effects: splats by kind and the coin stars ----
        var splats = SplatColours.Select(c => Splat(art, c.Prefix, Color.FromHex(c.Colour))).ToArray();
        // The stars' target is the coin icon's world position; when the search finds nothing, the
        // fixed point (2, 5.8) serves instead.
        var coinAt = frame.Hud.Transform.Find("CoinIcon")?.Position ?? new Vector3(2f, 5.8f, 0f);
        var stars = new GameObject("Zvezdice");
        Sprite(stars, art, "stars", 70);
        stars.AddComponent<KretanjeZvezdica>(k =>
        {
            k.target = new Vector3(coinAt.X, coinAt.Y, 0f);
            // At 14 units a second over a life of 0.8 s, the stars can cover at most 11.2 units
            // before they are destroyed.
            k.speed = 14f;
        });
        // Kept hidden as a template for the zombies: being shown books the object's own
        // destruction.
        stars.SetActive(false);

        // ---- the play screen: the spawner and the pool ----
        var play = new GameObject("GamePlayEkran");
        var holder = new GameObject("Zombiji", play.Transform);
        // Pokreni takes the height and depth of each spawned zombie from this holder, so moving it
        // moves the spawn row.
        holder.Transform.Position = new Vector3(0f, SpawnY, 0f);
        var spawner = play.AddComponent<PustajZombije>(p =>
        {
            p.obicniHolder = holder.Transform;
            p.kamera = camera;
        });
        // Child i of the holder must be pool member i. The spawner's wave ranges and the
        // controller's tap lookup both go through GetChild, so nothing else may be parented here.
        for (int i = 0; i < Pool.Length; i++) Zombie(holder.Transform, i, Pool[i], art, splats, stars, spawner);

        // ---- the start screen ----
        var start = Objects.At("PocetniEkran", new Vector2(640f, 360f), frame.HudRoot.Transform);
        ArcadeFrameBuilder.Picture("Dim", ArtSprites.Load(ArcadeFrameBuilder.ArtPath), "dim", new Vector2(640f, 360f), start.Transform,
            ArcadeFrameBuilder.PanelOrder);
        // The factor reduces to Design.Width / Design.Height, which stretches the dim picture from
        // the design height to the upright screen's height.
        start.Transform.Find("Dim")!.LocalScale = new Vector3(1f, 2f * HudSize * Design.UnitsPerWorldUnit / Design.Height, 1f);
        ArcadeFrameBuilder.Picture("Panel", ArtSprites.Load(ArcadeFrameBuilder.ArtPath), "panel", new Vector2(640f, 360f), start.Transform,
            ArcadeFrameBuilder.PanelOrder + 1);
        // The dictionary key repeats the label's digit, and the localiser's list is put in order
        // by these keys, so both have to change together.
        labels[4] = ArcadeFrameBuilder.Label("Tekst1", 4, new Vector2(640f, 150f), 40f, start.Transform, ArcadeFrameBuilder.Cream);
        ArcadeFrameBuilder.Picture("Zombi", art, "zombie-plain", new Vector2(510f, 262f), start.Transform, ArcadeFrameBuilder.PanelOrder + 3);
        ArcadeFrameBuilder.Picture("Da", art, "ok-tap", new Vector2(562f, 300f), start.Transform, ArcadeFrameBuilder.PanelOrder + 4, 0.55f);
        ArcadeFrameBuilder.Picture("Ruka", ArtSprites.Load(FlappyBuilder.ArtPath), "hand", new Vector2(455f, 318f), start.Transform,
            ArcadeFrameBuilder.PanelOrder + 5, 0.6f);
        ArcadeFrameBuilder.Picture("Pospanko", art, "zombie-sleepy", new Vector2(770f, 262f), start.Transform, ArcadeFrameBuilder.PanelOrder + 3);
        ArcadeFrameBuilder.Picture("Ne", art, "no-tap", new Vector2(770f, 262f), start.Transform, ArcadeFrameBuilder.PanelOrder + 4, 1.1f);
        labels[6] = ArcadeFrameBuilder.Label("Tekst3", 6, new Vector2(640f, 392f), 30f, start.Transform);
        labels[5] = ArcadeFrameBuilder.Label("Tekst2", 5, new Vector2(640f, 478f), 30f, start.Transform);
        ArcadeFrameBuilder.Button("StartDugme", ArtSprites.Load(ArcadeFrameBuilder.ArtPath), "btn-play", new Vector2(640f, 568f), start.Transform,
            ArcadeFrameBuilder.PanelOrder + 2, 1.1f);
        // Ties the HUD to the start screen: it is off while the screen shows and returns when the
        // screen goes.
        start.AddComponent<GasiHUDSmash>(g => g.hudPauza = frame.Hud);
        start.SetActive(false);

        // ---- sounds ----
        var bank = new GameObject("SVIZVUCI");
        // The array positions are the constants of KontrolaZvukaSmash, so the order must hold:
        // entry 5 is the looping music and entry 7 the frame's own click.
        var sounds = bank.AddComponent<KontrolaZvukaSmash>(k => k.Zvuci = new[]
        {
            ArcadeFrameBuilder.Sound("Ubistvo", ArcadeSounds.Bonk, bank.Transform, volume: 0.8f),
            ArcadeFrameBuilder.Sound("Srce", ArcadeSounds.Hit, bank.Transform, volume: 0.7f),
            ArcadeFrameBuilder.Sound("Zabranjen", ArcadeSounds.Oops, bank.Transform),
            ArcadeFrameBuilder.Sound("Slem", ArcadeSounds.Clonk, bank.Transform, volume: 0.8f),
            ArcadeFrameBuilder.Sound("Kraj", ArcadeSounds.TimeUp, bank.Transform),
            ArcadeFrameBuilder.Sound("Muzika", "tune_shop", bank.Transform, loop: true, volume: 0.4f),
            ArcadeFrameBuilder.Sound("Novcic", "coin", bank.Transform, volume: 0.8f),
            frame.Click,
        });

        if (sounds.Zvuci[KontrolaZvukaSmash.Music] is { } music) ArcadeFrameBuilder.PauseMusicOn(frame, music);

        // ---- the controller ----
        var badge = frame.EndPanel.Transform.Find("DoubleCoins")?.GameObject;
        frame.EndPanel.AddComponent<SmashKrajEkranDoubleCoins>(d =>
        {
            d.doubleCoins = badge;
            // The controller writes the run's coins into this same text when it finishes; the
            // doubling component later reads the number back from it.
            d.brojKoina = frame.EndCoins;
        });
        // The spawner and the zombies sit under their own screen object, not under this one, so
        // the controller gets its references here by assignment.
        var control = new GameObject(glavnaKontrola.ObjectName).AddComponent<glavnaKontrola>(k =>
        {
            k.pustiZvuk = sounds;
            k.srca = hearts;
            k.holderZombija = holder.Transform;
            k.gameplayEkran = play;
            k.pauzaEkran = frame.PauseMenu;
            k.pocetniEkran = start;
            k.krajEkran = frame.EndPanel;
            k.hudEkran = frame.Hud;
            k.revievEkran = frame.Offer;
            k.revievEkran2 = frame.MissedBonus;
            k.Loader = frame.Loader;
            k.howToPage = frame.HowToPage;
            k.pauseMainPage = frame.PauseMenu.Transform.Find("SveMaster")?.GameObject;
            k.newBest = frame.NewBest;
            k.brojUbistvaTXT = frame.HudScore;
            k.brojCoinaTXT = frame.HudCoins;
            // Despite the similar names, this text receives the best score and the next one the
            // score of the run just ended.
            k.vrednostScoreTXT = frame.EndBest;
            k.trenutnavrednostScoreTXT = frame.EndScore;
            k.BrojSakupljenihNovcicaTXT = frame.EndCoins;
            k.KojaIgrica = Leaderboard;
            k.HudCamera = frame.HudCamera;
            k.GlavnaKamera = camera;
        });
        // Hidden until StartPlay or a restart shows it, which keeps the wave clock from running
        // behind the start screen.
        play.SetActive(false);
        // Comes after the controller is made, because each offer screen ends the run through it.
        ArcadeFrameBuilder.AddOffers<ReviveEkranSmash>(frame, o => o.kontrola = control);
        // Comes after the start screen, when labels 4, 5 and 6 have joined the frame's labels; the
        // table's digits then set the order of the texts.
        frame.HudRoot.AddComponent<xmlParserSmash>(l =>
            l.Tekstovi = ArcadeFrameBuilder.InTableOrder(labels, MinigameLocaliserTable.xmlParserSmash.Digits));
    }

    // The pause button keeps to the left edge and the coin counter to the right one, whatever the window does.
    private static void PinToEdges(ArcadeFrameParts frame)
    {
        // Each holder is first put at the edge of a 9:16 view, half width HudSize * 9 / 16, and
        // only then given its children. When the pin component later moves the holder to the real
        // edge, the children shift with it and keep their distance from the edge.
        var hud = frame.Hud.Transform;
        var pause = frame.PauseButton.Transform;
        var left = Objects.At("LevoHUD", Vector2.Zero, hud);
        left.Transform.Position = new Vector3(-HudSize * 9f / 16f, pause.Position.Y, pause.Position.Z);
        pause.SetParent(left.Transform, true);
        left.AddComponent<zalepiLevoSmash>(z => z.GlavnaKamera = frame.HudCamera);
        var pill = hud.Find("CoinsPill");
        var right = Objects.At("DesnoHUD", Vector2.Zero, hud);
        // Takes the height of the coin pill, or of the pause button when there is no pill.
        right.Transform.Position = new Vector3(HudSize * 9f / 16f, pill?.Position.Y ?? pause.Position.Y, pause.Position.Z);
        foreach (string name in new[] { "CoinsPill", "CoinIcon", "Coins" })
            hud.Find(name)?.SetParent(right.Transform, true);
        right.AddComponent<zalepiDesnoSmash>(z => z.GlavnaKameran = frame.HudCamera);
    }

    /// <summary>
    /// Makes one pool member, parked and switched off. The kind letter decides name, picture and
    /// behaviour flags; the index decides drawing order and, through the name, whether it carries
    /// coins.
    /// </summary>
    private static void Zombie(Transform holder, int index, char kind, VectorArt? art, GameObject[] splats, GameObject stars,
        PustajZombije spawner)
    {
        // Index 16 with kind R becomes "ZombiCikCak16". Every prefix has eleven letters, which the
        // controller relies on when it cuts the index out again.
        string name = PrefixOf(kind) + index;
        var zombie = new GameObject(name, holder);
        zombie.Transform.Position = kretanjeZombija.Parking;
        zombie.Transform.LocalScale = new Vector3(ZombieScale, ZombieScale, 1f);
        // The collider sits on the named object itself and not on its picture, so the wobble
        // leaves the tap area unchanged.
        zombie.AddComponent<BoxCollider>(c => c.Size = new Vector3(1.3f, 1.5f, 0.2f));
        // Lower members draw over higher ones, so the zombies of a crowded wave overlap tidily.
        int order = 10 + index % 7;
        // Orders repeat after seven members: index 6 gets 16 and index 7 gets 10 again.
        var picture = new GameObject("Slika", zombie.Transform);
        Sprite(picture, art, ArtOf(kind), order);
        // Looked up by full name, so changing a letter in Pool can lose a carrier: index 16 as P
        // would be "ZombiObican16", which the table lacks.
        bool coin = glavnaKontrola.CoinZombies.ContainsKey(name);
        if (coin)
        {
            var carried = new GameObject("Novcic", zombie.Transform);
            carried.Transform.LocalPosition = new Vector3(0f, -0.22f, 0f);
            carried.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1f);
            Sprite(carried, art, "coin", order + 1);
        }
        zombie.AddComponent<LegacyAnimation>(a =>
        {
            a.PlayAutomatically = false;
            a.AddClip(new AnimationClip(WobbleClip, 0.3f, WrapMode.ClampForever).LocalScale("Slika",
                (0f, Vector3.One), (0.08f, new Vector3(1.2f, 0.75f, 1f)), (0.18f, new Vector3(0.9f, 1.1f, 1f)), (0.3f, Vector3.One)), WobbleClip);
        });
        zombie.AddComponent<kretanjeZombija>(z =>
        {
            // Every zombie holds all five splats, in the order of SplatColours.
            z.fleka1 = splats[0];
            z.fleka2 = splats[1];
            z.fleka3 = splats[2];
            z.fleka4 = splats[3];
            z.fleka5 = splats[4];
            z.Zvezdice = stars;
            z.spawner = spawner;
            // One letter sets at most one of these flags; P sets none of them, and F differs from
            // P in this list by ObicniBrzi alone.
            z.cikCakLeviodZida = kind == 'L';
            z.cikCakDesniodZida = kind == 'R';
            z.MenjajuPravac = kind == 'D';
            z.UbrazavaOdPola = kind == 'A';
            z.DuploJaci = kind == 'H';
            z.Propusti = kind == 'S';
            z.ObicniBrzi = kind == 'F';
            z.Novcic = coin;
            z.brzinaZombija = kind == 'A' ? AcceleratingStart : PlainSpeed;
        });
        // Inactive means free: the spawner draws from inactive members of a wave's range and
        // activates those it places.
        zombie.SetActive(false);
    }

    /// <summary>
    /// Makes a hidden template that plays its pop by default and removes itself afterwards.
    /// </summary>
    private static GameObject Splat(VectorArt? art, string prefix, Color colour)
    {
        var splat = new GameObject("Fleka" + prefix);
        var look = new GameObject("Slika", splat.Transform);
        // Without art there is no renderer to tint, and the splat stays an empty object.
        if (Sprite(look, art, "splat", 60) is { } r) r.Color = colour;
        splat.AddComponent<LegacyAnimation>(a =>
        {
            a.DefaultClip = PopClip;
            a.AddClip(new AnimationClip(PopClip, 0.45f, WrapMode.ClampForever).LocalScale("Slika",
                (0f, new Vector3(0.3f)), (0.1f, new Vector3(1.15f)), (0.3f, new Vector3(1f)), (0.45f, new Vector3(0.2f))), PopClip);
        });
        // Equals the pop clip's length: a shorter time would cut the animation, a longer one would
        // leave the shrunken splat lying there.
        splat.AddComponent<UnistiSe>(u => u.vreme = 0.45f);
        // Stays off so that UnistiSe does not start on the template and destroy it.
        splat.SetActive(false);
        return splat;
    }

    /// <summary>
    /// Returns null and adds no renderer when the art or the element is missing, so a missing
    /// picture leaves the object itself in place.
    /// </summary>
    private static SpriteRenderer? Sprite(GameObject go, VectorArt? art, string element, int order)
    {
        if (art == null || ArtSprites.Element(art, element) is not { } sprite) return null;
        return go.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = order;
        });
    }

    /// <summary>
    /// Fills the frame's how-to page. Its digits 4 and 6 are those of the start screen's first and
    /// last-but-one labels, so both places explain the game with the same texts.
    /// </summary>
    private static void HowTo(Transform parent, VectorArt? art)
    {
        ArcadeFrameBuilder.Label("Tekst", 4, new Vector2(640f, 250f), 40f, parent);
        ArcadeFrameBuilder.Picture("Zombi", art, "zombie-plain", new Vector2(540f, 360f), parent, ArcadeFrameBuilder.PanelOrder + 3);
        ArcadeFrameBuilder.Picture("Pospanko", art, "zombie-sleepy", new Vector2(740f, 360f), parent, ArcadeFrameBuilder.PanelOrder + 3);
        ArcadeFrameBuilder.Picture("Ne", art, "no-tap", new Vector2(740f, 360f), parent, ArcadeFrameBuilder.PanelOrder + 4, 1.1f);
        ArcadeFrameBuilder.Label("Tekst3", 6, new Vector2(640f, 470f), 30f, parent);
    }
}
