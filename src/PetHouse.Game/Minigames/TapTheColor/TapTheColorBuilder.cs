/*
 * Builds the tap-the-colour scene in code: the shared arcade frame first, then the frog grid, the
 * time bar, the how-to screen and the sounds, which are wired into the controller on the grid
 * object. Frogs are made once and switched off; the controller shows, places and tints them for
 * each new grid. The grid object itself ends switched off, and the run starts when the how-to
 * component turns it on. Order matters, because the controller, the offers and the localiser take
 * objects made in earlier steps. Where the art is missing, the grid objects are still made,
 * without sprites.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Minigames.TapTheColor;

/// <summary>
/// The tap-the-colour scene (build index 14): a pond with up to seven columns of three frogs on lily pads, the
/// time bar across the top, and the how-to screen in front on entry from the menu.
/// </summary>
public static class TapTheColorBuilder
{
    public const int BuildIndex = 14;
    public const string SceneName = "TapTheColor";
    public const string ArtPath = "Art/Minigames/tap";
    public const int Leaderboard = 14;

    /// <summary>The grid's scale and height in the world: frogs 2 of its units apart are 1.6 world units apart.</summary>
    public const float GridScale = 0.8f, GridY = -0.45f;

    /// <summary>
    /// The collider's edge in grid units. It stays under the spacing of 2, which leaves 0.2 between
    /// neighbours, so a tap falls on one frog only.
    /// </summary>
    public const float FrogSize = 1.8f;

    /// <summary>The colours the frogs are drawn in, two at a time.</summary>
    public static readonly string[] Palette =
    {
        "#F2545B", "#FFBE2E", "#4DB85C", "#2F9BE0", "#8B6CE0", "#FF8FC8", "#FF8A3D", "#36C9C6", "#A3D65C", "#6C7BE0",
    };

    private static readonly Vector2 FrogMiddle = new(640f, 360f);
    /// <summary>
    /// The order is a contract with StanjeElementa, which tints by index: the first three entries
    /// are the body, the last four the splash.
    /// </summary>
    private static readonly string[] PartElements = { "frog-legs", "frog-body", "frog-belly", "drop-1", "drop-2", "drop-3", "drop-4" };

    public static void Build(Scene scene)
    {
        var art = ArtSprites.Load(ArtPath);
        var frame = ArcadeFrameBuilder.Build(parent => HowToPicture(art, parent, ArcadeFrameBuilder.PanelOrder + 3), Leaderboard);
        // A copy, so that the two how-to labels added below stay out of the frame's own
        // dictionary.
        var labels = new Dictionary<int, TextRenderer>(frame.Labels);
        frame.RoomCamera.BackgroundColor = Color.FromHex("#3FB0D8");
        if (art != null && ArtSprites.Element(art, "pond") is { } pond)
            new GameObject("Bara").AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = pond;
                r.SortingOrder = -100;
            });

        // ---- the grid ----
        var grid = new GameObject("TapTheColor");
        grid.Transform.Position = new Vector3(0f, GridY, 0f);
        grid.Transform.LocalScale = new Vector3(GridScale, GridScale, 1f);
        // One flat list, column after column: 7 columns of 3 make 21 places.
        var holder = new Transform?[TapTheColorKontroler.Columns * TapTheColorKontroler.Rows];
        var (idle, tap) = Clips();
        for (int c = 0; c < TapTheColorKontroler.Columns; c++)
        {
            // The controller treats the grid's children as its columns, by child index, so nothing
            // else may be parented to the grid.
            var column = new GameObject("Kolona" + c, grid.Transform);
            for (int r = 0; r < TapTheColorKontroler.Rows; r++)
            {
                // Column 2, row 1 gives 2 * 3 + 1 = 7. The same number goes into the frog's name
                // and picks its place in holder.
                int i = c * TapTheColorKontroler.Rows + r;
                // Row 0 is the top one and the others hang below it. The controller later lifts
                // each column by rows - 1, so three rows stand at 2, 0 and -2, centred on the
                // grid.
                holder[i] = Frog(i, art, column.Transform, new Vector3(0f, -2f * r, 0f), idle, tap).Transform;
            }
        }

        // ---- the time bar ----
        var hud = frame.Hud.Transform;
        var track = ArcadeFrameBuilder.Picture("TimerPozadina", art, "bar-track", new Vector2(672f, 152f), hud, ArcadeFrameBuilder.HudOrder);
        if (track != null) track.Transform.LocalScale = new Vector3(10.6f, 1f, 1f);
        var barHolder = Objects.At("Tajmer", new Vector2(152f, 152f), hud);
        // This factor stays fixed while the controller rescales the child: a full bar is 11.55 *
        // 0.9 = 10.395 overall, just under the track's 10.6.
        barHolder.Transform.LocalScale = new Vector3(0.9f, 1f, 1f);
        // Stays null without the art; the controller counts time in its own field, so the clock
        // still runs without a bar.
        Transform? bar = null;
        if (art != null && ArtSprites.Element(art, "bar-fill", new Vector2(100f, 673f)) is { } fill)
        {
            var go = new GameObject("TimerSkala", barHolder.Transform) { Layer = barHolder.Layer };
            go.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = fill;
                r.SortingOrder = ArcadeFrameBuilder.HudOrder + 1;
            });
            go.Transform.LocalScale = new Vector3(TapTheColorKontroler.FullBar, 1f, 1f);
            bar = go.Transform;
        }
        ArcadeFrameBuilder.Picture("Sat", art, "clock", new Vector2(110f, 152f), hud, ArcadeFrameBuilder.HudOrder + 2);
        // The first text matches the controller's starting time of 10 and is rewritten as soon as
        // the clock is switched on.
        var time = Texts.Create("TimerText", "10", new Vector2(110f, 154f), 34f, ArcadeFrameBuilder.Ink, parent: hud,
            order: ArcadeFrameBuilder.HudOrder + 3);

        // ---- the how-to screen ----
        var howTo = Objects.At("Objasnjenje", new Vector2(640f, 360f), frame.HudRoot.Transform);
        ArcadeFrameBuilder.Picture("Dim", ArtSprites.Load(ArcadeFrameBuilder.ArtPath), "dim", new Vector2(640f, 360f), howTo.Transform,
            ArcadeFrameBuilder.PanelOrder);
        ArcadeFrameBuilder.Picture("Panel", ArtSprites.Load(ArcadeFrameBuilder.ArtPath), "panel", new Vector2(640f, 360f), howTo.Transform,
            ArcadeFrameBuilder.PanelOrder + 1);
        labels[72] = ArcadeFrameBuilder.Label("Naslov", 72, new Vector2(640f, 150f), 34f, howTo.Transform, ArcadeFrameBuilder.Cream);
        HowToPicture(art, howTo.Transform, ArcadeFrameBuilder.PanelOrder + 3);
        labels[47] = ArcadeFrameBuilder.Label("Tekst", 47, new Vector2(640f, 520f), 40f, howTo.Transform);

        // ---- sounds ----
        var sounds = frame.HudRoot.Transform;
        var music = ArcadeFrameBuilder.Sound("PozMuzika", "tune_shop", sounds, loop: true, volume: 0.45f);
        var tapSound = ArcadeFrameBuilder.Sound("TapSound", ArcadeSounds.Splash, sounds, volume: 0.8f);
        var timeUp = ArcadeFrameBuilder.Sound("KadPogine", ArcadeSounds.TimeUp, sounds);

        var control = grid.AddComponent<TapTheColorKontroler>(k =>
        {
            k.HudCamera = frame.HudCamera;
            k.pozMuzika = music;
            k.tapSound = tapSound;
            k.kadPogine = timeUp;
            k.PaletaBoja = Palette.Select(Color.FromHex).ToArray();
            // Must keep the index order of the names: a tap on "Zaba7" is parsed to 7 and looked
            // up here.
            k.holder = holder;
            k.pauzaObjekat = frame.PauseMenu;
            k.scoreHudTXT = frame.HudScore;
            k.coinHudTXT = frame.HudCoins;
            k.ukupnoTXT = frame.EndCoins;
            k.scoreKrajTXT = frame.EndScore;
            k.highScoreKrajTXT = frame.EndBest;
            k.timerText = time;
            k.timerSkale = bar;
            k.krajIgreEkran = frame.EndPanel;
            k.revievEkran = frame.Offer;
            k.revievEkran2 = frame.MissedBonus;
            k.NewBest = frame.NewBest;
        });
        // The controller starts the run when the grid is shown, so the grid waits here, switched
        // off. The how-to component turns it on after a tap, or straight away when its key is
        // already saved.
        grid.SetActive(false);
        howTo.AddComponent<PodesiNaPocetkuTapTheColor>(p => p.glavniEkran = grid);
        frame.End.pozadinskiZvuk = music;
        frame.Pause.pozZvuk = music;
        ArcadeFrameBuilder.PauseMusicOn(frame, music);
        ArcadeFrameBuilder.AddOffers<ReviveEkranTapTheColor>(frame, o => o.kontrola = control);

        // Comes after labels 72 and 47 have been added, since the localiser gets its texts from
        // this dictionary, arranged by its digit table.
        frame.HudRoot.AddComponent<XMLMiniTapTheColor>(l =>
            l.Tekstovi = ArcadeFrameBuilder.InTableOrder(labels, MinigameLocaliserTable.XMLMiniTapTheColor.Digits));
    }

    // A frog: its lily pad, and its first child "Model" with the seven tinted parts, the face and the two clips.
    private static GameObject Frog(int i, VectorArt? art, Transform column, Vector3 at, AnimationClip idle, AnimationClip tap)
    {
        // The controller recognises a frog by this prefix and reads the rest of the name as its
        // index.
        var frog = new GameObject(TapTheColorKontroler.FrogPrefix + i, column);
        frog.Transform.LocalPosition = at;
        frog.AddComponent<BoxCollider>(c => c.Size = new Vector3(FrogSize, FrogSize, 0.1f));
        // Has to be the frog's first child, because StanjeElementa finds the animation and the
        // tinted parts through child 0.
        var model = new GameObject("Model", frog.Transform);
        // The seven tinted parts come before the face, so that renderers 0 to 6 are the ones that
        // get coloured and the face keeps its own colours.
        for (int p = 0; p < PartElements.Length; p++) Part("Deo" + p, art, PartElements[p], model.Transform, 20 + p, p >= StanjeElementa.BodyParts);
        Part("Lice", art, "frog-face", model.Transform, 30, false);
        // Parented to the frog and not to the model, so the pad neither hops nor takes a tint.
        Part("Lopoc", art, "pad", frog.Transform, 10, false);
        model.AddComponent<LegacyAnimation>(a =>
        {
            // StanjeElementa starts the idle clip itself, 0.1 to 0.4 s after the frog is shown,
            // which keeps the frogs out of step.
            a.PlayAutomatically = false;
            a.AddClip(idle, StanjeElementa.IdleClip);
            a.AddClip(tap, StanjeElementa.TapClip);
        });
        frog.AddComponent<StanjeElementa>();
        frog.SetActive(false);
        return frog;
    }

    private static void Part(string name, VectorArt? art, string element, Transform parent, int order, bool hidden)
    {
        var go = new GameObject(name, parent);
        // Splash drops rest at zero scale; only the tap clip makes them visible.
        if (hidden) go.Transform.LocalScale = Vector3.Zero;
        if (art != null && ArtSprites.Element(art, element, FrogMiddle) is { } sprite)
            go.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingOrder = order;
            });
    }

    // The frog breathes while it waits; a tap makes it hop with a splash of the colour it leaves.
    private static (AnimationClip Idle, AnimationClip Tap) Clips()
    {
        // Both clips are built once and shared by all the frogs. An empty path moves the model
        // itself, and "Deo3" a child of it.
        var one = Vector3.One;
        var idle = new AnimationClip(StanjeElementa.IdleClip, 1.6f, WrapMode.Loop)
            .LocalScale("", (0f, one), (0.8f, new Vector3(1.04f, 0.96f, 1f)), (1.6f, one))
            .LocalPosition("", (0f, Vector3.Zero), (1.6f, Vector3.Zero));
        // The length is also a game rule: the controller waits this long after a tap before it
        // checks whether the grid is solved. The top of the hop, at 0.18 s, falls close to the
        // body's colour change at 0.2 s.
        var tap = new AnimationClip(StanjeElementa.TapClip, 0.45f, WrapMode.Once)
            .LocalScale("", (0f, one), (0.06f, new Vector3(1.18f, 0.82f, 1f)), (0.18f, new Vector3(0.92f, 1.1f, 1f)), (0.45f, one))
            .LocalPosition("", (0f, Vector3.Zero), (0.18f, new Vector3(0f, 0.3f, 0f)), (0.36f, Vector3.Zero), (0.45f, Vector3.Zero));
        // One end point for each splash part; the count has to match the parts after the body, 7 -
        // 3 = 4.
        var outward = new[] { new Vector2(-0.35f, 0.3f), new Vector2(0.35f, 0.3f), new Vector2(-0.45f, -0.05f), new Vector2(0.45f, -0.05f) };
        for (int d = 0; d < outward.Length; d++)
        {
            // Drop 0 maps to "Deo3" and drop 3 to "Deo6", the names given in Frog.
            string path = "Deo" + (StanjeElementa.BodyParts + d);
            var o = new Vector3(outward[d], 0f);
            // Starts and ends at zero, so the drops are hidden again when the clip is over.
            tap.LocalScale(path, (0f, Vector3.Zero), (0.08f, new Vector3(1.2f, 1.2f, 1f)), (0.45f, Vector3.Zero));
            tap.LocalPosition(path, (0f, Vector3.Zero), (0.45f, o));
        }
        return (idle, tap);
    }

    // Two frogs side by side in the two colours of a level, for the how-to pages.
    private static void HowToPicture(VectorArt? art, Transform parent, int order)
    {
        var colours = new[] { Color.FromHex(Palette[3]), Color.FromHex(Palette[0]) };
        for (int f = 0; f < 2; f++)
        {
            // The pair stands at x 540 and 740, either side of the middle at 640.
            var frog = Objects.At("PrimerZaba" + f, new Vector2(540f + 200f * f, 330f), parent);
            // Only the body parts are drawn, as nothing here plays a clip that would show a
            // splash.
            for (int p = 0; p < StanjeElementa.BodyParts; p++)
            {
                var part = Objects.At("Deo" + p, new Vector2(540f + 200f * f, 330f), frog.Transform);
                if (art != null && ArtSprites.Element(art, PartElements[p], FrogMiddle) is { } sprite)
                    part.AddComponent<SpriteRenderer>(r =>
                    {
                        r.Sprite = sprite;
                        r.SortingOrder = order + p;
                        r.Color = colours[f];
                    });
            }
            var face = Objects.At("Lice", new Vector2(540f + 200f * f, 330f), frog.Transform);
            if (art != null && ArtSprites.Element(art, "frog-face", FrogMiddle) is { } faceSprite)
                face.AddComponent<SpriteRenderer>(r =>
                {
                    r.Sprite = faceSprite;
                    // Above the body parts, which take order to order + 2.
                    r.SortingOrder = order + 5;
                });
        }
    }
}
