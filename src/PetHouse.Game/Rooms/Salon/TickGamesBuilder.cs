/*
 * Builds three hidden screens for the salon: the dye shop as a dialog, and the flea hunt and tick
 * maze as full HUD screens. Build runs the three builders in turn, and each creates its objects,
 * hangs colliders and pictures on them and hands the references to the components that run the
 * screen. Both games share the helpers at the end for root, tap blocker, header, hint hand and
 * close button. Pictures are optional almost throughout: where art does not load, objects and
 * colliders are still made without their look. Positions come in two scales, design units (turned
 * by Design.ToWorld) and world units, so check which one a number uses before changing it.
 */
using PetHouse.Engine.Physics;
using PetHouse.Engine.Physics.Bodies2D;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
using S = PetHouse.Game.Ui.Dialogs.Common.DialogContent;
namespace PetHouse.Game.Rooms.Salon;

/// <summary>
/// Builds the salon's screens over the house, hidden, for the router's slots: the dye shop (29), the flea hunt
/// (21) and the tick maze (22), drawn from Art/Salon/igre and Art/Salon/hud.
/// </summary>
public static class TickGamesBuilder
{
    public const string GamesArt = "Art/Salon/igre";

    // Interface texts.
    public const int DyeTitleText = 294, DyeHintText = 295, FleaTitleText = 296, FleaHintText = 297, MazeTitleText = 298, MazeHintText = 299;

    /// <summary>The screens stand in front of the HUD, so their colliders are hit first.</summary>
    public const float Depth = -2f;

    /// <summary>
    /// The three builders do not depend on each other, so their order here is free. The hunt
    /// returns two components, its screen and the board that holds the fleas, because both go into
    /// the result.
    /// </summary>
    public static SalonScreens Build(DialogLinks links, Transform? parent, SalonLinks salon, SalonSoba soba)
    {
        var farbe = DyeShop(links, parent, salon, soba);
        var (krpelji, igra) = FleaHunt(links, parent, salon);
        var lavirint = Maze(links, parent, salon);
        return new SalonScreens(farbe, krpelji, igra, lavirint);
    }

    // ---- the dye shop ----

    private static readonly Vector2 DyeHalf = new(3.9f, 1.85f);
    /// <summary>
    /// Distance between neighbouring pots in a row. The upper row is centred on pot 3, so its pots
    /// run from x -3.18 to 3.18; the lower one is centred between pots 9 and 10 and runs from -2.65
    /// (pot 7) to 2.65 (pot 12). A wider step must keep the outer pots inside the 3.9 of DyeHalf.
    /// </summary>
    private const float PotStep = 1.06f;

    /// <summary>Where pot <paramref name="i"/> stands in the dye shop (world units from its middle): seven above, six below.</summary>
    public static Vector2 PotSpot(int i) =>
        i < 7 ? new Vector2((i - 3f) * PotStep, 0.62f) : new Vector2((i - 7 - 2.5f) * PotStep, -0.78f);

    /// <summary>Where the dye shop's hint finger touches, from the first pot's middle: at the pot's left side.</summary>
    public static readonly Vector2 DyeHandFromPot = new(-0.5f, 0f);

    /// <summary>
    /// Makes one pot, price and price shadow per entry of FurDyes.Paints, then the optional hint
    /// hand. PotSpot is laid out for 13 pots: a fourteenth would land at x 3.71 in the lower row,
    /// leaving that row off centre.
    /// </summary>
    private static KupovinaFarbeDijalog DyeShop(DialogLinks links, Transform? parent, SalonLinks salon, SalonSoba soba)
    {
        var (dijalog, d) = DialogBuilder.Build<KupovinaFarbeDijalog>(
            S.Description(nameof(KupovinaFarbeDijalog), DyeTitleText, DyeHalf, KupovinaFarbeDijalog.XButton, parent), links);
        S.TitleByInput(d, DyeTitleText);
        var hint = S.Tekst(d, "Uputstvo", DyeHintText, new Vector2(0f, 1.55f), 30f);
        FitWidth.U(hint, 700f);
        dijalog.kontrolaNovcica = salon.Balance;
        dijalog.salon = soba;

        var prices = new List<TextRenderer?>();
        var shadows = new List<TextRenderer?>();
        var coinArt = ArtSprites.Load(S.Novac);
        for (int i = 0; i < FurDyes.Paints.Length; i++)
        {
            var spot = PotSpot(i);
            // The dye's index is written into the button's name, so the name of a tapped pot tells
            // which dye it is. The same index picks the spot, the paint variant and the place in
            // the price lists.
            var pot = S.Dugme(d, KupovinaFarbeDijalog.DyeButton + i, SalonBuilder.HudArt, "posuda", spot, 96f);
            // All pots share one picture, and only the sprite's paint variant differs. A pot
            // without a loaded sprite is left as it is.
            if (pot.GetComponent<SpriteRenderer>() is { Sprite: { } sprite } look) look.Sprite = sprite.WithVariant(VariantOf(i));
            var price = S.Amount(d, "Cena" + i, "0", spot + new Vector2(0.2f, -0.5f), 34f);
            price.SortingOrder = DialogBuilder.ContentOrder + 2;
            prices.Add(price);
            // The shadow is a second text 0.03 lower, in ink at a quarter of full strength and one
            // sorting order under the price, so the two need the same string whenever a price
            // changes.
            var shadow = S.Amount(d, "CenaSenka" + i, "0", spot + new Vector2(0.2f, -0.53f), 34f);
            shadow.Color = DialogBuilder.Ink.WithAlpha(0.25f);
            shadow.SortingOrder = DialogBuilder.ContentOrder + 1;
            shadows.Add(shadow);
            // The coin is a child of the price text, so it moves and hides with it. It is created
            // at zero and then placed by local position and scale, which are relative to the price
            // and not to the dialog.
            if (coinArt != null) S.Slika(d, S.Novac, "novcic", Vector2.Zero, DialogBuilder.ContentOrder + 2, "Novcic", price.Transform)
                ?.Transform.Apply(t =>
                {
                    t.LocalPosition = new Vector3(0.22f, 0.02f, 0f);
                    t.LocalScale = new Vector3(0.45f, 0.45f, 1f);
                });
        }
        // One list takes all prices first and all shadows after them, so with n dyes the price of
        // dye i is at i and its shadow at n + i. For 13 dyes, dye 2 has entries 2 and 15.
        // Interleaving the two would break that indexing.
        dijalog.ceneTXT.AddRange(prices);
        dijalog.ceneTXT.AddRange(shadows);

        // The first visit's hand, pointing across at the first pot from its left: the hand lies over the shop's
        // edge, clear of every price.
        if (ArtSprites.Load(TutorialBuilder.Art) is { } hands && ArtSprites.Element(hands, TutorialBuilder.HandElement, Vector2.Zero) is { } finger)
        {
            // Two nodes: the outer one holds place and rotation, the inner one the picture and its
            // HintBob. The outer node lands at (-3.68, 0.62), half a unit left of the first pot's
            // middle. It starts hidden, and rukaTut is not set here when the hand's art is
            // missing.
            var hand = new GameObject("RukaTut", d.Telo.Transform) { Layer = d.Root.Layer };
            hand.Transform.LocalPosition = new Vector3(PotSpot(0) + DyeHandFromPot, -0.1f);
            hand.Transform.LocalEulerAngles = new Vector3(0f, 0f, -90f);
            var handLook = new GameObject("Ruka", hand.Transform) { Layer = d.Root.Layer };
            handLook.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = finger;
                r.SortingOrder = DialogBuilder.XButtonOrder + 1;
            });
            handLook.AddComponent<HintBob>();
            DialogBuilder.OnLayer(hand);
            hand.SetActive(false);
            dijalog.rukaTut = hand;
        }
        // Called last, when the balance, the salon and the complete price list are already in the
        // dialog.
        dijalog.PodesiCene();
        return dijalog;
    }

    // Dye 2 is the pet as drawn; the others swap the pot's paint like the pet's coat.
    private static ArtVariant VariantOf(int dye) =>
        dye == FurDyes.Pocetna ? ArtVariant.None : ArtVariant.None.WithGradient("coat", FurDyes.Paints[dye].Dlaka);

    // ---- the flea hunt ----

    /// <summary>Where the 24 spots lie (design units): four rows of six, a little out of line.</summary>
    public static Vector2 SpotCentre(int n)
    {
        // Row and column come from division and remainder by the group size. Odd and even rows
        // shift 40 units opposite ways, odd and even columns 18. With six to a group, spot 8 is
        // row 1, column 2: x = 250 + 312 + 40 = 602, y = 200 + 128 - 18 = 310.
        int row = n / KontrolaKrpelja.GroupSize, col = n % KontrolaKrpelja.GroupSize;
        float jitterX = (row % 2 == 0 ? -1f : 1f) * 40f, jitterY = (col % 2 == 0 ? -1f : 1f) * 18f;
        return new Vector2(250f + col * 156f + jitterX, 200f + row * 128f + jitterY);
    }

    /// <summary>
    /// Builds the hunt's screen and, on a child object, the board component; each is given a
    /// reference to the other. The number n ties everything together: it is in the tuft's name and
    /// the spot's name, and it is the flea's index in igra.krpelji.
    /// </summary>
    private static (KrpeljiEkran, KontrolaKrpelja) FleaHunt(DialogLinks links, Transform? parent, SalonLinks salon)
    {
        var root = Screen(nameof(KrpeljiEkran), parent);
        var art = ArtSprites.Load(GamesArt);
        var ekran = root.AddComponent<KrpeljiEkran>(k =>
        {
            k.HudCamera = links.HudCamera;
            k.kontrolaProtoka = links.Ruter;
            k.kojiZvuk = links.Zvuk;
            k.kontrolaEnergija = salon.Energije;
        });
        if (art != null) ArtSprites.ElementObject("Pozadina", art, "krzno-pozadina", root.Transform, 0);
        Blocker(root.Transform);

        // The tufts the fleas pop out of lie under the board; the board holds nothing but its 4 groups of 6.
        var tufts = new GameObject("Rupe", root.Transform) { Layer = SceneCameras.HudLayer };
        // Tufts are kept out of this object so that its children are the groups alone, and code
        // walking the board by child index meets nothing else.
        var board = new GameObject("Krpelji", root.Transform) { Layer = SceneCameras.HudLayer };
        var igra = board.AddComponent<KontrolaKrpelja>(k => k.krpeljGlavni = ekran);
        ekran.krpelji = board.Transform;
        ekran.kontrolaKrpelja = igra;
        // Whole groups only: 24 spots in groups of 6 give 4 rounds. A spot count that is not a
        // multiple of the group size would lose its remainder here.
        for (int g = 0; g < KontrolaKrpelja.Spots / KontrolaKrpelja.GroupSize; g++)
        {
            var group = new GameObject("Grupa" + g, board.Transform) { Layer = SceneCameras.HudLayer };
            for (int p = 0; p < KontrolaKrpelja.GroupSize; p++)
            {
                int n = g * KontrolaKrpelja.GroupSize + p;
                var centre = SpotCentre(n);
                // The tuft sits 22 design units from the spot's centre in y and keeps the depth it
                // was created with, since only X and Y are replaced.
                if (art != null) ArtSprites.ElementObject("Rupa" + n, art, "rupa", tufts.Transform, 2, new Vector2(640f, 372f))
                    ?.Transform.Apply(t => t.Position = Design.ToWorld(centre + new Vector2(0f, 22f), t.Position.Z));
                var spot = Objects.At(KrpeljiEkran.SpotName + n, centre, group.Transform);
                spot.Layer = SceneCameras.HudLayer;
                spot.Transform.LocalPosition += new Vector3(0f, 0f, -0.1f);
                // The tap box is on the spot and not on the body under it, so hiding the body
                // takes away the flea's picture but not the collider. The spot's -0.1 in depth
                // puts the box in front of the blocker, which lies at +0.5.
                spot.AddComponent<BoxCollider>(c => c.Size = new Vector3(1.3f, 1.2f, 0f));
                var body = new GameObject("Telo", spot.Transform) { Layer = SceneCameras.HudLayer };
                if (art != null && ArtSprites.Element(art, "buva", new Vector2(640f, 372f)) is { } flea)
                {
                    // Drawn at 1 / UpScale so that a flea that is up stands at its drawn size.
                    var look = new GameObject("Buva", body.Transform) { Layer = SceneCameras.HudLayer };
                    look.Transform.LocalScale = new Vector3(1f / Krpelj.UpScale, 1f / Krpelj.UpScale, 1f);
                    look.AddComponent<SpriteRenderer>(r =>
                    {
                        r.Sprite = flea;
                        r.SortingOrder = 5;
                    });
                }
                spot.AddComponent<Krpelj>();
                body.SetActive(false);
                // Filled in the order of n, so krpelji[n] is the flea of the spot whose name ends
                // in n.
                igra.krpelji.Add(spot.GetComponent<Krpelj>()!);
            }
        }

        // The counter is null when the game's art did not load, so the board can receive no text
        // to write to.
        Header(root.Transform, art, FleaTitleText, FleaHintText, out var count);
        igra.brojUnistenihText = count;
        igra.rukaTut = Hand(root.Transform, Vector3.Zero);
        Close(root.Transform, KrpeljiEkran.XButton);
        DialogBuilder.OnLayer(root);
        return (ekran, igra);
    }

    // ---- the tick maze ----

    /// <summary>The walls of each maze (design units), as Art/Salon/igre draws them ("zidovi" followed by the maze).</summary>
    public static readonly Rect[][] Walls =
    {
        new Rect[]
        {
            new(226f, 136f, 828f, 28f),
            new(226f, 616f, 828f, 28f),
            new(226f, 136f, 28f, 508f),
            new(1026f, 136f, 28f, 348f),
            new(386f, 136f, 28f, 348f),
            new(546f, 296f, 28f, 348f),
            new(706f, 136f, 28f, 348f),
            new(866f, 296f, 28f, 348f),
        },
        new Rect[]
        {
            new(226f, 136f, 828f, 28f),
            new(226f, 616f, 828f, 28f),
            new(226f, 136f, 28f, 508f),
            new(1026f, 296f, 28f, 348f),
            new(386f, 296f, 28f, 348f),
            new(546f, 136f, 28f, 348f),
            new(706f, 296f, 28f, 348f),
            new(866f, 136f, 28f, 348f),
        },
    };

    /// <summary>Where each maze's tick starts, and where its way out is (design units).</summary>
    public static readonly Vector2[] Starts = { new(320f, 230f), new(320f, 550f) };
    /// <summary>
    /// Each exit lies just beyond the gap in the right wall, whose outer face is at x 1054. In maze
    /// 0 that wall ends at y 484 and the bottom wall starts at 616, and the exit covers 470 to 610;
    /// in maze 1 the gap is 164 to 296 and the exit covers 164 to 304. Moving a wall means moving
    /// its exit too. Walls, Starts and Exits share the maze's index and need equal lengths.
    /// </summary>
    public static readonly Rect[] Exits = { new(1060f, 470f, 70f, 140f), new(1060f, 164f, 70f, 140f) };

    /// <summary>The tick's round body (world units) and how big its drawing is, so it fits the corridors with room to spare.</summary>
    public const float TickRadius = 0.24f, TickLook = 0.68f;

    /// <summary>Where the tweezers rest, their tip down.</summary>
    public static readonly Vector2 TweezersRest = new(112f, 560f);

    /// <summary>
    /// Two kinds of collider work side by side here: 2D ones let the walls stop the tick and the
    /// exit notice it, while the 3D boxes are there for the click ray. A piece that must do both,
    /// like the tick, carries one of each.
    /// </summary>
    private static LavirintEkran Maze(DialogLinks links, Transform? parent, SalonLinks salon)
    {
        var root = Screen(nameof(LavirintEkran), parent);
        var art = ArtSprites.Load(GamesArt);
        var ekran = root.AddComponent<LavirintEkran>(l =>
        {
            l.HudCamera = links.HudCamera;
            l.kontrolaProtoka = links.Ruter;
            l.kojiZvuk = links.Zvuk;
            l.kontrolaEnergija = salon.Energije;
        });
        if (art != null) ArtSprites.ElementObject("Pozadina", art, "lavirint-pozadina", root.Transform, 0);
        Blocker(root.Transform);

        // Each maze is an object of its own with walls, exit and arrow beneath it, so switching
        // that one object swaps the whole maze. All start hidden. The maze's object and its start
        // point are added in the same round, which keeps lavirinti[m] and pozKrp[m] a pair.
        for (int m = 0; m < Walls.Length; m++)
        {
            var maze = new GameObject("Lavirint" + m, root.Transform) { Layer = SceneCameras.HudLayer };
            if (art != null) ArtSprites.ElementObject("Zidovi", art, "zidovi" + m, maze.Transform, 3);
            foreach (var wall in Walls[m])
            {
                var w = Objects.At("Zid", wall.Center, maze.Transform);
                w.Layer = SceneCameras.HudLayer;
                w.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(Design.ToWorldLength(wall.Width), Design.ToWorldLength(wall.Height)));
            }
            var exit = Objects.At("Izlaz", Exits[m].Center, maze.Transform);
            exit.Layer = SceneCameras.HudLayer;
            if (art != null) ArtSprites.ElementObject("Strelica", art, "izlaz", maze.Transform, 4)
                ?.Transform.Apply(t => t.Position = Design.ToWorld(Exits[m].Center + new Vector2(40f, 0f), t.Position.Z));
            // A trigger does not block, so the tick can move into the exit; ProveriKrajLavirinta
            // on the same object holds the link back to the screen.
            exit.AddComponent<BoxCollider2D>(b =>
            {
                b.Size = new Vector2(Design.ToWorldLength(Exits[m].Width), Design.ToWorldLength(Exits[m].Height));
                b.IsTrigger = true;
            });
            exit.AddComponent<ProveriKrajLavirinta>(p => p.lavirint = ekran);
            ekran.lavirinti.Add(maze);
            ekran.pozKrp.Add(Design.ToWorld(Starts[m]));
            maze.SetActive(false);
        }

        // The tick: a round body the walls stop, drawn at its middle; a tap target for the click ray too.
        var tick = Objects.At(LavirintEkran.TickName, Starts[0], root.Transform);
        tick.Layer = SceneCameras.HudLayer;
        tick.Transform.LocalPosition += new Vector3(0f, 0f, -0.1f);
        if (art != null && ArtSprites.Element(art, "krpelj", new Vector2(640f, 360f)) is { } bug)
        {
            var look = new GameObject("Izgled", tick.Transform) { Layer = SceneCameras.HudLayer };
            look.Transform.LocalScale = new Vector3(TickLook, TickLook, 1f);
            look.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = bug;
                r.SortingOrder = 6;
            });
        }
        // Without gravity the tick stays where it is left, and the high drag soon stops it once
        // nothing moves it. Fixed rotation keeps it from rolling along walls, and continuous
        // collision keeps a fast move from skipping through a thin wall between two physics steps.
        var body = tick.AddComponent<Rigidbody2D>(b =>
        {
            b.GravityScale = 0f;
            b.Drag = 8f;
            b.FixedRotation = true;
            b.ContinuousCollision = true;
        });
        tick.AddComponent<CircleCollider2D>(c => c.Radius = TickRadius);
        // The tap box is 0.6 wide against the round body's 0.48, so the tick is easier to hit than
        // its body is large, while the corridors only have to fit the smaller circle.
        tick.AddComponent<BoxCollider>(c => c.Size = new Vector3(0.6f, 0.6f, 0f));
        ekran.KrpeljTransform = tick.Transform;
        ekran.rigidBody = body;

        var anchor = new GameObject("PomKrpelj", root.Transform) { Layer = SceneCameras.HudLayer };
        anchor.AddComponent<KrpeljLavirint>(k => k.lavirint = ekran);
        ekran.PomKrpeljTransform = anchor.Transform;

        // The tweezers, their tip at the bottom.
        var tongs = Objects.At(LavirintEkran.TweezersKol, TweezersRest, root.Transform);
        tongs.Layer = SceneCameras.HudLayer;
        // Further forward than the tick's -0.1, so where the two overlap the ray meets the
        // tweezers first.
        tongs.Transform.LocalPosition += new Vector3(0f, 0f, -0.3f);
        if (art != null && ArtSprites.Element(art, "pinceta", new Vector2(640f, 370f)) is { } tweezers)
            tongs.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = tweezers;
                r.SortingOrder = 8;
            });
        // The object's origin is the tip, so the box is shifted up to cover the handle: it reaches
        // from 0.15 below the tip to 1.95 above it.
        tongs.AddComponent<BoxCollider>(c =>
        {
            c.Size = new Vector3(1.1f, 2.1f, 0f);
            c.Center = new Vector3(0f, 0.9f, 0f);
        });
        // Left at local zero, which is the tweezers' origin, so it follows their tip without any
        // offset to maintain.
        var tip = new GameObject("CentarPincete", tongs.Transform) { Layer = SceneCameras.HudLayer };
        ekran.PincetaTransform = tongs.Transform;
        ekran.CentarPinceteTransform = tip.Transform;

        Header(root.Transform, art, MazeTitleText, MazeHintText, out _);
        // Its finger at the tweezers' lower end, so the whole hand stays above the screen's lower edge.
        ekran.rukaTut = Hand(root.Transform, Design.ToWorld(TweezersRest + new Vector2(10f, -60f)));
        Close(root.Transform, LavirintEkran.XButton);
        DialogBuilder.OnLayer(root);
        return ekran;
    }

    // ---- shared pieces ----

    private static GameObject Screen(string ime, Transform? parent)
    {
        // The root is switched off before anything is added, so a screen is put together while
        // inactive. Depth is set on the root alone; the small depth offsets of the pieces are
        // relative to it.
        var root = new GameObject(ime, parent) { Layer = SceneCameras.HudLayer };
        root.SetActive(false);
        root.Transform.LocalPosition = new Vector3(0f, 0f, Depth);
        return root;
    }

    // Behind everything of the screen: a tap that misses its pieces reaches nothing under it.
    private static void Blocker(Transform root)
    {
        // Large enough for the whole screen and 0.5 behind the root, it lies behind the pieces
        // but, with the root at -2, still in front of the HUD. Its name contains
        // SalonSoba.Blocker, which the salon's IsButton rejects, so a press that lands on it
        // counts as no button there.
        var b = new GameObject("BlokerSveIgra", root) { Layer = SceneCameras.HudLayer };
        b.Transform.LocalPosition = new Vector3(0f, 0f, 0.5f);
        b.AddComponent<BoxCollider>(c => c.Size = new Vector3(12.8f, 7.2f, 0f));
    }

    // The title, the hint under it and (for the hunt) the catch counter, on a strip along the top.
    private static void Header(Transform root, VectorArt? art, int title, int hint, out TextRenderer? count)
    {
        // Set first because the method can return early. The title's index doubles as the switch:
        // only the flea hunt's title gets a counter, and only with art loaded. Title and hint are
        // both registered with the localiser under their text index; the counter is not, as it
        // holds only numbers.
        count = null;
        var naslov = Texts.Create("Naslov", S.Input(title), new Vector2(640f, 56f), 46f, Color.White, parent: root, order: 20,
            outline: Color.FromHex("#9A5120"), outlineDesignWidth: 7f);
        FitWidth.U(naslov, 520f);
        var uputstvo = Texts.Create("Uputstvo", S.Input(hint), new Vector2(640f, 686f), 30f, Color.White, parent: root, order: 20,
            outline: Color.FromHex("#7A3F17"), outlineDesignWidth: 6f);
        FitWidth.U(uputstvo, 900f);
        var localiser = root.GameObject.AddComponent<xmlParser>();
        localiser.texts.Add(new xmlParser.Texts { description = "naslov", textTransform = naslov, xmlIndex = title });
        localiser.texts.Add(new xmlParser.Texts { description = "uputstvo", textTransform = uputstvo, xmlIndex = hint });
        if (title != FleaTitleText || art == null) return;
        ArtSprites.ElementObject("Brojac", art, "brojac", root, 18)?.Transform.Apply(t => t.Position = Design.ToWorld(new Vector2(1090f, 46f), t.Position.Z));
        count = Texts.Create("BrojUhvacenih", "0 / 15", new Vector2(1110f, 48f), 32f, DialogBuilder.Ink, parent: root, order: 21);
    }

    /// <summary>
    /// Takes a world position but uses only its X and Y; depth is always 0.4 in front of the root,
    /// ahead of the tweezers at 0.3. The picture hangs on a child, 0.1 right and 0.45 below that
    /// point, together with its HintBob. Returns null when the hand's art is missing, so callers
    /// must accept a screen without a hint.
    /// </summary>
    private static GameObject? Hand(Transform root, Vector3 at)
    {
        if (ArtSprites.Load(TutorialBuilder.Art) is not { } hands || ArtSprites.Element(hands, TutorialBuilder.HandElement, Vector2.Zero) is not { } finger)
            return null;
        var hand = new GameObject("RukaTut", root) { Layer = SceneCameras.HudLayer };
        hand.Transform.Position = new Vector3(at.X, at.Y, root.Position.Z - 0.4f);
        var look = new GameObject("Ruka", hand.Transform) { Layer = SceneCameras.HudLayer };
        look.Transform.LocalPosition = new Vector3(0.1f, -0.45f, 0f);
        look.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = finger;
            r.SortingOrder = 30;
        });
        look.AddComponent<HintBob>();
        hand.SetActive(false);
        return hand;
    }

    /// <summary>
    /// The button is created whether or not the art loads; only its picture depends on it. The
    /// given name is what identifies the button, so it has to be the screen's own XButton constant.
    /// </summary>
    private static void Close(Transform root, string ime)
    {
        var art = ArtSprites.Load(DialogBuilder.Art);
        var x = Buttons.Create(ime, new Vector2(1216f, 62f), new Vector2(DialogBuilder.ButtonDiameter), root);
        x.Layer = SceneCameras.HudLayer;
        x.Transform.LocalPosition += new Vector3(0f, 0f, -0.2f);
        if (art != null && ArtSprites.Element(art, DialogBuilder.XPicture) is { } look)
            x.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = look;
                r.SortingOrder = 25;
            });
    }
}

/// <summary>
/// Lets a builder place an optional picture in one expression: after "?." the step is skipped when
/// no picture was made. The step runs at once, before Apply returns, so a lambda that uses a loop
/// variable such as the maze's index sees its current value.
/// </summary>
internal static class TransformSteps
{
    /// <summary>Runs a step on a transform, for the builders' optional pictures.</summary>
    public static void Apply(this Transform t, Action<Transform> step) => step(t);
}
