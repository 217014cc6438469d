/*
 * Builds the whole tic-tac-toe scene in code and wires its controllers. Build works from the back
 * forward: the game screen with board, cards and top bars, then the statistics screen, the result
 * panel, the loader and the sounds, and last the components that receive them all. Order matters
 * there, since the controllers are handed objects made earlier. The one- and two-player
 * controllers are given the same marks, lines, result texts and panel, so only one of them should
 * drive the board at a time. Button and Pic are the small helpers that place the art.
 */
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell.Startup;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Puzzles.TicTacToe;

/// <summary>
/// The tic-tac-toe scene (build index 4): a garden table with the board in the middle, the X and O result cards
/// either side, the difficulty pills above; one result panel serves both the one- and the two-player game.
/// </summary>
public static class TicTacToeBuilder
{
    public const int BuildIndex = 4;
    public const string SceneName = "IksOks";
    public const string ArtPath = "Art/Puzzles/tictactoe";
    public const float CellSize = 150f, PanelDepth = -5f;

    public static readonly Vector2 BoardCentre = new(640f, 400f);

    /// <summary>
    /// Cell i lies in column i % 3 and row i / 3, counted from the middle cell, with y growing
    /// downwards. Cell 0 lands at (490, 250), and cell 5, column 2 of row 1, at (790, 400).
    /// </summary>
    public static Vector2 CellCentre(int i) => BoardCentre + new Vector2((i % 3 - 1) * CellSize, (i / 3 - 1) * CellSize);

    // Where each line object sits and which element draws it, in line order.
    private static readonly (string Element, Vector2 At)[] LineArt =
    {
        ("line-h", new(640f, 250f)), ("line-h", new(640f, 400f)), ("line-h", new(640f, 550f)),
        ("line-v", new(490f, 400f)), ("line-v", new(640f, 400f)), ("line-v", new(790f, 400f)),
        ("line-d1", new(640f, 400f)), ("line-d2", new(640f, 400f)),
    };

    public static void Build(Scene scene)
    {
        var art = ArtSprites.Load(ArtPath);
        var frameArt = ArtSprites.Load(ArcadeFrameBuilder.ArtPath);
        var camera = SceneCameras.Hud(overRoom: false);
        camera.BackgroundColor = Color.FromHex("#BFE8FF");
        var root = Objects.Root("GLAVNI", SceneCameras.HudLayer);
        // Slots handed to IksOksXML at the end: 0 to 3 the difficulty labels, 4 and 5 the win
        // text, 6 and 7 the draw text, 8 the label under the OK button.
        var texts = new TextRenderer?[9];
        var centre = new Vector2(640f, 360f);

        var game = Objects.At("IgraEkran", centre, root.Transform);
        Pic("Pozadina", art, "backdrop", centre, game.Transform, -100);
        Pic("Tabla", art, "board", BoardCentre, game.Transform, 0);

        // ---- the board ----
        var xs = new GameObject?[9];
        var os = new GameObject?[9];
        for (int i = 0; i < TicTacToeRules.Cells; i++)
        {
            // The name carries the cell number, which is how a tap finds its way back to the
            // board. Tap areas are 144 wide on centres 150 apart, leaving a gap of 6 between
            // neighbours.
            var cell = Buttons.Create(BoardMarks.CellPrefix + i, CellCentre(i), new Vector2(CellSize - 6f), game.Transform);
            // A copy for each pass, since a for variable is shared by the lambdas that capture it;
            // one run after the loop would read 9.
            int n = i;
            cell.AddComponent<Polje>(p => p.BrojPolja = n);
            xs[i] = Pic("X" + i, art, "mark-x", CellCentre(i), cell.Transform, 10);
            os[i] = Pic("O" + i, art, "mark-o", CellCentre(i), cell.Transform, 10);
        }
        // ToArray makes the eight objects once. A bare Select is lazy and would create a new set
        // on each enumeration. Order 20 puts the lines over the marks, which are at 10.
        var lines = LineArt.Select((l, i) => Pic("Linija" + i, art, l.Element, l.At, game.Transform, 20)).ToArray();

        // ---- the result cards: X wins left, O wins right, draws below ----
        var totals = new TextRenderer?[3];
        Pic("KarticaX", art, "card", new Vector2(180f, 400f), game.Transform, 5);
        Pic("ZnakX", art, "mark-x", new Vector2(180f, 350f), game.Transform, 6, 0.8f);
        // The totals array holds X wins, O wins and draws, the order of Manager2P.Statistics.
        totals[0] = Texts.Create("RezultatX", "0", new Vector2(180f, 450f), 56f, ArcadeFrameBuilder.Ink, parent: game.Transform, order: 7);
        Pic("KarticaO", art, "card", new Vector2(1100f, 400f), game.Transform, 5);
        Pic("ZnakO", art, "mark-o", new Vector2(1100f, 350f), game.Transform, 6, 0.8f);
        totals[1] = Texts.Create("RezultatO", "0", new Vector2(1100f, 450f), 56f, ArcadeFrameBuilder.Ink, parent: game.Transform, order: 7);
        Pic("NereshenoPilula", art, "pill", new Vector2(640f, 675f), game.Transform, 5, 1.2f);
        Pic("NereshenoX", art, "mark-x", new Vector2(585f, 675f), game.Transform, 6, 0.3f);
        Pic("NereshenoO", art, "mark-o", new Vector2(695f, 675f), game.Transform, 6, 0.3f);
        totals[2] = Texts.Create("RezultatNereseno", "0", new Vector2(640f, 677f), 40f, ArcadeFrameBuilder.Ink, parent: game.Transform, order: 7);

        // ---- the top bars ----
        Button("ExitDugme", frameArt, "btn-home", new Vector2(70f, 70f), game.Transform);
        var sound = Button("SoundOnOffDugme", frameArt, "btn-sound", new Vector2(1210f, 70f), game.Transform);
        // Order 56 is one above the picture that Button draws at 55, so the off sign covers the
        // speaker.
        var soundOff = Pic("SoundOff", frameArt, "sound-off", new Vector2(1210f, 70f), sound.Transform, 56);
        sound.AddComponent<MiniGamesSoundButton>(b => b.SoundOFFLabel = soundOff);
        ArcadeFrameBuilder.Picture("CoinsPill", frameArt, "pill", new Vector2(180f, 600f), game.Transform, 5, 0.7f);
        ArcadeFrameBuilder.Picture("CoinIcon", frameArt, "coin", new Vector2(130f, 600f), game.Transform, 6);
        // Right of the coin, so a four-figure balance clears it.
        var balance = Texts.Create("UkupnoCoins", "0", new Vector2(210f, 602f), 34f, ArcadeFrameBuilder.Ink, parent: game.Transform, order: 7);

        var single = Objects.At("GornjiSingle", centre, game.Transform);
        string[] levels = { "Easy", "Medium", "Hard", "Expert" };
        // Text numbers of the four levels, used again for the rows of the statistics panel. They
        // are not consecutive: 22 is the win text of the result panel.
        int[] levelTexts = { 19, 20, 21, 23 };
        var tabs = new GameObject?[3];
        for (int l = 0; l < levels.Length; l++)
        {
            var at = new Vector2(355f + 190f * l, 70f);
            var b = Buttons.Create(levels[l], at, new Vector2(160f, 64f), single.Transform);
            Pic(levels[l] + "Slika", art, "pill", at, b.Transform, 50);
            texts[l] = ArcadeFrameBuilder.Label(levels[l] + "Tekst", levelTexts[l], at + new Vector2(0f, 2f), 28f, b.Transform);
            texts[l]!.SortingOrder = 53;
        }
        // The tabs mark Easy, Medium and Expert; Hard keeps the tab it finds.
        int[] tabbed = { 0, 1, 3 };
        // The third tab takes level 3, so its x is 355 + 190 × 3 = 925, over the Expert pill.
        for (int t = 0; t < 3; t++)
            tabs[t] = Pic("Tab" + (t + 1), art, "pill-on", new Vector2(355f + 190f * tabbed[t], 70f), single.Transform, 49);
        // Stands at the same spot as the 1PL button in the other bar, so GornjiSingle and
        // GornjiMulti must not be shown together.
        var twoPlayers = Button("2PL", art, "players-2", new Vector2(1090f, 70f), single.Transform);

        var multi = Objects.At("GornjiMulti", centre, game.Transform);
        Button("1PL", art, "players-1", new Vector2(1090f, 70f), multi.Transform);
        // The turn markers belong to the two-player bar and vanish with it, so the one-player game
        // need not hide them.
        var turnX = Pic("TurnZnakX", art, "turn", new Vector2(180f, 250f), multi.Transform, 8);
        var turnO = Pic("TurnZnakY", art, "turn", new Vector2(1100f, 250f), multi.Transform, 8);
        multi.SetActive(false);

        // ---- the statistics panel (panel 0) ----
        Button("Stats", art, "stats", new Vector2(1100f, 600f), game.Transform);
        // Placed under the root rather than the game screen, with a backdrop of its own, so that
        // either screen can be shown while the other is hidden.
        var stats = Objects.At("StatsEkran", centre, root.Transform);
        Pic("Pozadina", art, "backdrop", centre, stats.Transform, -100);
        ArcadeFrameBuilder.Picture("Panel", frameArt, "panel", centre, stats.Transform, 1);
        Pic("StatsZnak", art, "stats", new Vector2(640f, 145f), stats.Transform, 2, 0.9f);
        float[] columns = { 640f, 760f, 880f };
        Pic("KolonaX", art, "mark-x", new Vector2(columns[0], 230f), stats.Transform, 2, 0.35f);
        Pic("KolonaO", art, "mark-o", new Vector2(columns[1], 230f), stats.Transform, 2, 0.35f);
        Pic("KolonaNeresenoX", art, "mark-x", new Vector2(columns[2] - 22f, 230f), stats.Transform, 2, 0.25f);
        Pic("KolonaNeresenoO", art, "mark-o", new Vector2(columns[2] + 22f, 230f), stats.Transform, 2, 0.25f);
        var cells = new TextRenderer?[15];
        for (int row = 0; row < 5; row++)
        {
            float y = 290f + 56f * row;
            // The first four rows are named by the level texts, read once while building; the
            // fifth, for two players, has a picture instead.
            if (row < 4)
                Texts.Create("StatsRed" + row, XmlTexts.Tekst(XmlTexts.MiniIgrice, levelTexts[row]), new Vector2(470f, y), 30f,
                    ArcadeFrameBuilder.Ink, parent: stats.Transform, order: 3);
            else Pic("StatsRed4", art, "players-2", new Vector2(470f, y), stats.Transform, 3, 0.5f);
            // Cells run row by row in the order StatsBoard expects: row 4, column 2 is index 3 × 4
            // + 2 = 14, the last of the 15. The zeros stand until StatsBoard writes the saved
            // numbers.
            for (int c = 0; c < 3; c++)
                cells[3 * row + c] = Texts.Create($"Stats{row}{c}", "0", new Vector2(columns[c], y), 32f, ArcadeFrameBuilder.Ink,
                    parent: stats.Transform, order: 3);
        }
        stats.AddComponent<StatsBoard>(b => b.Cells = cells);
        // The button spans the full 1280 × 720 design area, so a tap anywhere closes the
        // statistics; the arrow below is only a picture.
        Buttons.Create("StatsNazad", centre, new Vector2(1280f, 720f), stats.Transform);
        ArcadeFrameBuilder.Picture("StatsNazadSlika", frameArt, "btn-play", new Vector2(640f, 580f), stats.Transform, 3, 0.9f);
        stats.SetActive(false);

        // ---- the result panel, nearer the camera so that it takes the taps meant for the board ----
        var panel = Objects.At("Poruka", centre, root.Transform);
        panel.Transform.Position = Design.ToWorld(centre, PanelDepth);
        var dim = ArcadeFrameBuilder.Picture("Dim", frameArt, "dim", centre, panel.Transform, ArcadeFrameBuilder.PanelOrder);
        // The cover that keeps taps off the board lies just behind the panel's buttons, so they win the ray.
        var cover = Objects.At("PorukaZaklon", centre, panel.Transform);
        cover.Transform.Position = Design.ToWorld(centre, PanelDepth + 0.1f);
        // Covers the whole design area. Manager2P.Move takes any empty cell, even after a win, so
        // this collider is what holds the finished board still until OkDugme clears it.
        cover.AddComponent<BoxCollider>(c => c.Size = new Vector3(Design.ToWorldLength(1280f), Design.ToWorldLength(720f), 0f));
        ArcadeFrameBuilder.Picture("Panel", frameArt, "panel", centre, panel.Transform, ArcadeFrameBuilder.PanelOrder + 1);
        var won = ArcadeFrameBuilder.Label("PobedioText", 22, new Vector2(640f, 150f), 48f, panel.Transform, ArcadeFrameBuilder.Cream);
        var draw = ArcadeFrameBuilder.Label("NereshenoText", 24, new Vector2(640f, 150f), 48f, panel.Transform, ArcadeFrameBuilder.Cream);
        texts[4] = texts[5] = won;
        texts[6] = texts[7] = draw;
        // A draw shows both marks side by side under its word.
        Pic("ZnakNereshenoX", art, "mark-x", new Vector2(560f, 300f), draw.Transform, ArcadeFrameBuilder.PanelOrder + 3, 0.9f);
        Pic("ZnakNereshenoO", art, "mark-o", new Vector2(720f, 300f), draw.Transform, ArcadeFrameBuilder.PanelOrder + 3, 0.9f);
        var markX = Pic("PorukaX", art, "mark-x", new Vector2(640f, 300f), panel.Transform, ArcadeFrameBuilder.PanelOrder + 3, 1.3f);
        var markO = Pic("PorukaY", art, "mark-o", new Vector2(640f, 300f), panel.Transform, ArcadeFrameBuilder.PanelOrder + 3, 1.3f);
        // Only the one-player controller receives this group; it starts hidden, and the two-player
        // game, which has no coins, leaves it so.
        var wonCoins = Objects.At("WonCoins", centre, panel.Transform);
        ArcadeFrameBuilder.Picture("CoinIcon", frameArt, "coin", new Vector2(590f, 410f), wonCoins.Transform, ArcadeFrameBuilder.PanelOrder + 3, 1.3f);
        var coinsText = Texts.Create("PorukaCoins", "+0", new Vector2(630f, 412f), 60f, ArcadeFrameBuilder.Ink, TextAnchor.MiddleLeft,
            wonCoins.Transform, ArcadeFrameBuilder.PanelOrder + 3, outline: ArcadeFrameBuilder.Cream, outlineDesignWidth: 5f);
        ArcadeFrameBuilder.Button("OkDugme", frameArt, "btn-play", new Vector2(640f, 520f), panel.Transform, ArcadeFrameBuilder.PanelOrder + 2, 1.2f);
        texts[8] = ArcadeFrameBuilder.Label("OkTekst", 25, new Vector2(640f, 600f), 30f, panel.Transform);
        wonCoins.SetActive(false);
        panel.SetActive(false);

        // ---- the way back to the house ----
        var loader = Objects.At("LoaderMiniIgre", centre, root.Transform);
        // One unit nearer than the result panel, at depth -6, so the loader lies in front of an
        // open panel as well.
        loader.Transform.Position = Design.ToWorld(centre, PanelDepth - 1f);
        var splash = Objects.At("Splash", centre, loader.Transform).AddComponent<SpriteRenderer>(r => r.SortingOrder = ArcadeFrameBuilder.LoaderOrder);
        var logo = Objects.At("Logo", LoaderSceneBuilder.LogoRect.Center, loader.Transform)
            .AddComponent<SpriteRenderer>(r => r.SortingOrder = ArcadeFrameBuilder.LoaderOrder + 1);
        // The width sets both axes, which keeps the logo's proportions: a rectangle 300 wide would
        // give a scale of 0.5.
        logo.Transform.LocalScale = new Vector3(LoaderSceneBuilder.LogoRect.Width / 600f, LoaderSceneBuilder.LogoRect.Width / 600f, 1f);
        loader.AddComponent<LoaderMiniIgre>(l =>
        {
            l.splash = splash;
            l.logo = logo;
            l.Ugasi = game;
        });
        loader.SetActive(false);

        // ---- sounds ----
        var sounds = root.Transform;
        // The sounds hang on the root, not on the game screen, so hiding that screen does not
        // switch them off.
        var music = ArcadeFrameBuilder.Sound("PozadinskaMuzika", "tune_shop", sounds, loop: true, volume: 0.4f);
        var click = ArcadeFrameBuilder.Sound("DugmeZvuk", "click", sounds);
        var mark = ArcadeFrameBuilder.Sound("ZvukPotez", TicTacToeSounds.Mark, sounds);
        var youWon = ArcadeFrameBuilder.Sound("ZvukPobedioSi", TicTacToeSounds.Won, sounds);
        var youLost = ArcadeFrameBuilder.Sound("ZvukIzgubioSi", TicTacToeSounds.Lost, sounds);
        var easy = ArcadeFrameBuilder.Sound("ZvukEasy", TicTacToeSounds.Easy, sounds);
        var medium = ArcadeFrameBuilder.Sound("ZvukMedium", TicTacToeSounds.Medium, sounds);
        var hard = ArcadeFrameBuilder.Sound("ZvukHard", TicTacToeSounds.Hard, sounds);

        // ---- the controllers ----
        var one = new GameObject("Manager", root.Transform) { Layer = root.Layer };
        var two = new GameObject("Manager2P", root.Transform) { Layer = root.Layer };
        one.AddComponent<Manager>(m =>
        {
            m.HudCamera = camera;
            m.zvukPotez = mark;
            m.zvukPobedioSi = youWon;
            m.zvukIzgubioSi = youLost;
            m.PobedioText = won.GameObject;
            m.NereshenoText = draw.GameObject;
            m.PorukaX = markX;
            m.PorukaY = markO;
            m.Rezultati = totals;
            m.GornjiSingle = single;
            m.GornjiMulti = multi;
            m.Multiplayer = two;
            m.Poruka = panel;
            m.Linije = lines;
            m.WonCoins = wonCoins;
            m.porukaCoins = coinsText;
            m.ukupnoCoins = balance;
            m.PoljaXPolja = xs;
            m.PoljaYPolja = os;
            m.pozadinskaMuzika = music;
            m.loader = loader;
            m.tabovi = tabs;
            m.DugmeZvuk = click;
            m.ZvukEasy = easy;
            m.ZvukMedium = medium;
            m.ZvukHard = hard;
        });
        // The same array, not a copy: both controllers write to the same three texts, so whichever
        // takes over has to show its own totals again.
        var totals2 = totals;
        two.AddComponent<Manager2P>(m =>
        {
            m.HudCamera = camera;
            m.zvukPotez = mark;
            m.PobedioText = won.GameObject;
            m.NereshenoText = draw.GameObject;
            m.PorukaX = markX;
            m.PorukaY = markO;
            m.GornjiMulti = multi;
            m.TurnZnakX = turnX;
            m.TurnZnakY = turnO;
            m.SingleGornji = single;
            m.Singleplayer = one;
            m.Poruka = panel;
            m.Rezultati = totals2;
            m.Linije = lines;
            m.PoljaXPolja = xs;
            m.PoljaYPolja = os;
            m.pozadinskaMuzika = music;
            m.loader = loader;
            m.DugmeZvuk = click;
        });
        // Both controllers start switched off. GamePlay is given the one-player object, and that
        // controller in turn holds the two-player one.
        one.SetActive(false);
        two.SetActive(false);

        root.AddComponent<GlavnaSve>(g =>
        {
            // The position is the screen number: 0 the statistics, 1 the game, and 2 is left
            // empty.
            g.Ekrani = new GameObject?[] { stats, game, null };
            g.pozadinskaMuzika = music;
        });
        root.AddComponent<GamePlay>(g =>
        {
            g.Manager = one;
            g.loader = loader;
            g.HudCamera = camera;
        });
        root.AddComponent<IksOksXML>(l => l.Tekstovi = texts);
        _ = dim;
        _ = twoPlayers;
    }

    private static GameObject Button(string name, VectorArt? art, string element, Vector2 at, Transform parent)
    {
        // The tap area has one fixed size whatever the art. The picture is a child with a name of
        // its own, so the button keeps the plain name that the controllers switch on.
        var button = Buttons.Create(name, at, new Vector2(ArcadeFrameBuilder.ButtonSize), parent);
        Pic(name + "Slika", art, element, at, button.Transform, 55);
        return button;
    }

    /// <summary>
    /// The result may be null, which is why the arrays and controller fields that take these
    /// pictures are nullable.
    /// </summary>
    private static GameObject? Pic(string name, VectorArt? art, string element, Vector2 at, Transform parent, int order, float scale = 1f) =>
        ArcadeFrameBuilder.Picture(name, art, element, at, parent, order, scale);
}
