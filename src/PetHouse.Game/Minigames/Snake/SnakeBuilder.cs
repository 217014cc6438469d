/*
 * Assembles the snake scene in one pass and wires its components to each other. Build loads the
 * art, lets the arcade frame make the shared screens and labels, then adds the field, HUD,
 * countdown, explanation and sounds, and last the flow and the snake, which need references to all
 * of those. The snake receives View as a factory for cell views, whose child pictures follow the
 * Children table. That table's order is a contract with SnakeCodes and ParceTableExpert, which
 * pick a picture by its index. HowToPicture draws the example snake for both the frame and the
 * opening explanation.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Minigames.Snake;

/// <summary>
/// The snake scene (build index 6): a checked field of 16 x 11 cells on a meadow, the snake in it, arrow buttons
/// either side, the special's sign and the countdown, inside the arcade frame.
/// </summary>
public static class SnakeBuilder
{
    public const int BuildIndex = 6;
    public const string SceneName = "Zmijica";
    public const string ArtPath = "Art/Minigames/snake";
    public const int Leaderboard = 6;
    /// <summary>
    /// Origin depends on these sizes: fifteen steps of 0.5 put the column centres at -3.75 to 3.75,
    /// centred on world x = 0, and ten steps put the rows at -3.0 to 2.0. Changing a count or Cell
    /// means working out Origin again.
    /// </summary>
    public const int Columns = 16, Rows = 11;
    public const float Cell = 0.5f;

    /// <summary>The world centre of cell (0, 0): the field spans design x 240 to 1040 and y 135 to 685.</summary>
    public static readonly Vector2 Origin = new(-3.75f, -3.0f);

    /// <summary>The body and food colours (0 to 9) and the neutral white (10) that leaves a picture as drawn.</summary>
    public static readonly string[] Palette =
    {
        "#F2545B", "#FFBE2E", "#4DB85C", "#2F9BE0", "#8B6CE0", "#FF8FC8", "#FF8A3D", "#36C9C6", "#A3D65C", "#6C7BE0", "#FFFFFF",
    };

    /// <summary>
    /// By the field's numbers this design point is world (0, 0). Pieces are cut around it, then
    /// placed and turned through their transforms.
    /// </summary>
    private static readonly Vector2 PieceCentre = new(640f, 360f);

    /// <summary>Each view child: the art element and its turn (degrees, counter-clockwise), in the order of the cell codes.</summary>
    public static readonly (string Element, float Turn, int Order)[] Children = BuildChildren();

    /// <summary>
    /// The position in the list is the child index: bodies and bends take 0 to 15, heads 16 to 23,
    /// tails 24 to 27, food 28, and special k takes 29 + k. So special-2 is 31, the index
    /// ParceTableExpert.OwnColoursChild names; inserting an entry shifts those after it.
    /// </summary>
    private static (string, float, int)[] BuildChildren()
    {
        var list = new List<(string, float, int)>();
        // Straight pieces go left, right, up, down, as TipParceta lists them; one picture serves
        // both ways along an axis.
        float[] straight = { 0f, 0f, 90f, 90f };
        // The how-to snake shows how to read these: a bend turned 180 joins a neighbour on the
        // left to one above.
        float[] bend = { 0f, 90f, 270f, 180f };
        // Heads and tails go right, left, up, down, the order of SmerKretanja, which differs from
        // the straight pieces above.
        float[] facing = { 0f, 180f, 90f, 270f };
        foreach (var t in straight) list.Add(("body", t, 10));
        foreach (var t in bend) list.Add(("bend", t, 10));
        foreach (var t in straight) list.Add(("body-eaten", t, 10));
        foreach (var t in bend) list.Add(("bend-eaten", t, 10));
        foreach (var t in facing) list.Add(("head", t, 14));
        foreach (var t in facing) list.Add(("head-eating", t, 14));
        foreach (var t in facing) list.Add(("tail", t, 12));
        list.Add(("food", 0f, 11));
        // TipParceta has PraznoPolje before Hrana, so from there on its values no longer equal
        // these indices, and ChildOf has to translate.
        for (int k = 0; k < SnakeCodes.Specials; k++) list.Add(("special-" + k, 0f, 11));
        return list.ToArray();
    }

    /// <summary>
    /// Null art leaves out the board, pieces, plate, icons and example snake, yet the objects and
    /// components are still made and wired.
    /// </summary>
    public static void Build(Scene scene)
    {
        var art = ArtSprites.Load(ArtPath);
        var frameArt = ArtSprites.Load(ArcadeFrameBuilder.ArtPath);
        var frame = ArcadeFrameBuilder.Build(parent => HowToPicture(art, parent), Leaderboard);
        // A copy, so the snake's own labels can be added below without changing the frame's
        // dictionary.
        var labels = new Dictionary<int, TextRenderer>(frame.Labels);
        frame.RoomCamera.BackgroundColor = Color.FromHex("#7ED46A");
        if (art != null) ArtSprites.ElementObject("Tabla", art, "board", order: -100);

        // ---- the grid's views ----
        var holder = new GameObject("DrzacTable");
        // One sprite per Children entry, made once and shared by the views; with no art the array
        // is empty and the loop in View makes no children.
        var sprites = art == null ? Array.Empty<Sprite?>() : Children.Select(c => ArtSprites.Element(art, c.Element, PieceCentre)).ToArray();
        var palette = Palette.Select(Color.FromHex).ToArray();
        Transform View(Transform parent)
        {
            var view = new GameObject("Polje", parent);
            // Full length even when sprites are missing: a gap stays null, so the index still
            // equals the child code, and UkljuciDete ignores it.
            var children = new GameObject?[Children.Length];
            for (int i = 0; i < Children.Length && i < sprites.Length; i++)
            {
                if (sprites[i] is not { } sprite) continue;
                var child = new GameObject("Deo" + i, view.Transform);
                child.Transform.LocalEulerAngles = new Vector3(0f, 0f, Children[i].Turn);
                child.AddComponent<SpriteRenderer>(r =>
                {
                    // The callback reads the loop variable itself, so it must run before i moves
                    // on.
                    r.Sprite = sprite;
                    r.SortingOrder = Children[i].Order;
                });
                // Starts switched off, matching prethodnoUkljuceno = -1 in ParceTableExpert, which
                // turns off only the child it remembers.
                child.SetActive(false);
                children[i] = child;
            }
            view.AddComponent<ParceTableExpert>(p =>
            {
                p.Deca = children;
                p.bojeSve = palette;
            });
            return view.Transform;
        }

        // ---- the HUD: arrows, the special's sign ----
        var hud = frame.Hud.Transform;
        Arrow("Gore", 90f, new Vector2(120f, 330f));
        Arrow("Dole", 270f, new Vector2(120f, 540f));
        Arrow("Levo", 180f, new Vector2(1100f, 435f));
        Arrow("Desno", 0f, new Vector2(1215f, 435f));
        void Arrow(string name, float turn, Vector2 at)
        {
            var button = ArcadeFrameBuilder.Button(name, frameArt, "btn-play", at, hud, ArcadeFrameBuilder.HudOrder, 0.95f);
            // Only the picture inside the button is turned, so the button object keeps its own
            // orientation; the unturned picture serves for right.
            if (button.Transform.Find(name + "Slika") is { } picture) picture.LocalEulerAngles = new Vector3(0f, 0f, turn);
        }
        var sign = Objects.At("Specijalka", new Vector2(1160f, 210f), hud);
        var plate = art == null ? null : ArtSprites.ElementObject("Pozadina", art, "special-plate", sign.Transform, ArcadeFrameBuilder.HudOrder, PieceCentre);
        var icons = new GameObject?[SnakeCodes.Specials];
        for (int k = 0; k < icons.Length && art != null; k++)
            icons[k] = ArtSprites.ElementObject("Ikona" + k, art, "special-" + k, sign.Transform, ArcadeFrameBuilder.HudOrder + 1, PieceCentre)?.GameObject;
        // Moves the plate from the centre to the sign while keeping its depth; the icons follow,
        // 20 design units further left, which leaves room for the number at x 1180.
        if (plate != null) plate.Transform.Position = Design.ToWorld(new Vector2(1160f, 210f), plate.Transform.Position.Z);
        foreach (var icon in icons)
            if (icon != null) icon.Transform.Position = Design.ToWorld(new Vector2(1140f, 210f), icon.Transform.Position.Z);
        var steps = Texts.Create("VremeSpec", "", new Vector2(1180f, 212f), 30f, ArcadeFrameBuilder.Ink, parent: sign.Transform,
            order: ArcadeFrameBuilder.HudOrder + 2);
        var indicator = sign.AddComponent<SpecijalkeTreca>(s =>
        {
            s.Deca = icons;
            s.pozadina = plate?.GameObject;
        });

        // ---- the countdown and the explanation ----
        var countdown = Objects.At("OdbrojavanjeGame", new Vector2(640f, 400f), frame.HudRoot.Transform);
        var digits = Texts.Create("Broj", "3", new Vector2(640f, 400f), 150f, ArcadeFrameBuilder.Cream, parent: countdown.Transform,
            order: ArcadeFrameBuilder.PanelOrder, outline: ArcadeFrameBuilder.Outline, outlineDesignWidth: 10f);
        countdown.AddComponent<Odbrojavanje>(o => o.digits = digits);
        countdown.SetActive(false);

        var howTo = Objects.At("Objasnjenje", new Vector2(640f, 360f), frame.HudRoot.Transform);
        ArcadeFrameBuilder.Picture("Dim", frameArt, "dim", new Vector2(640f, 360f), howTo.Transform, ArcadeFrameBuilder.PanelOrder);
        ArcadeFrameBuilder.Picture("Panel", frameArt, "panel", new Vector2(640f, 360f), howTo.Transform, ArcadeFrameBuilder.PanelOrder + 1);
        labels[FrameTexts.TapToStart] = ArcadeFrameBuilder.Label("Naslov", FrameTexts.TapToStart, new Vector2(640f, 150f), 38f, howTo.Transform,
            ArcadeFrameBuilder.Cream);
        HowToPicture(art, howTo.Transform);
        labels[8] = ArcadeFrameBuilder.Label("Tekst", 8, new Vector2(640f, 515f), 38f, howTo.Transform);

        // ---- sounds: the bank's indices 1 click, 2 death, 4 special, 5 food ----
        var bank = new GameObject("ZvuciSveZmija", frame.HudRoot.Transform);
        // The position is the sound's index, so the nulls at 0 and 3 must stay or the later sounds
        // shift. Food and special play the same sound, with food given a volume of 0.6.
        var sounds = new AudioSource?[]
        {
            null, frame.Click, ArcadeFrameBuilder.Sound("Smrt", ArcadeSounds.TimeUp, bank.Transform), null,
            ArcadeFrameBuilder.Sound("Specijalka", ArcadeSounds.Splash, bank.Transform),
            ArcadeFrameBuilder.Sound("Hrana", ArcadeSounds.Splash, bank.Transform, volume: 0.6f),
        };
        bank.AddComponent<ZvuciSveZmija>(z => z.zvuciSvi = sounds);

        // ---- the flow, the snake ----
        var swipe = new GameObject("SvajpObjekat");
        var tapToTurn = new GameObject("RandomObjekat");
        tapToTurn.SetActive(false);
        new GameObject(KomunikacijaZmija.ObjectName).AddComponent<KomunikacijaZmija>();
        var flowObject = new GameObject(KontrolaProtokaKrozEkraneZmija.ObjectName);
        var screens = flowObject.AddComponent<KontrolaEkranaZmija>(e => e.Ekrani = new[] { frame.Offer, frame.EndPanel });
        var dialogs = flowObject.AddComponent<KontrolaDijalogaZmija>(d => d.dijaloziSvi = new[] { frame.PauseMenu });
        // With ekrani and dijalozi set, the flow opens screens through them. It still uses
        // reviveEkran and missingEkran directly, to hide both when the end screen is due.
        var flow = flowObject.AddComponent<KontrolaProtokaKrozEkraneZmija>(f =>
        {
            f.ekrani = screens;
            f.dijalozi = dialogs;
            f.ceoHUD = frame.Hud;
            f.pauseDialog = frame.PauseMenu;
            f.reviveEkran = frame.Offer;
            f.missingEkran = frame.MissedBonus;
            f.krajEkran = frame.EndPanel;
            f.newBest = frame.NewBest;
            f.brojOsvojenihCoina = frame.EndCoins;
            f.brojOsvojenihPoena = frame.EndScore;
            f.highscorePoena = frame.EndBest;
        });
        var snake = holder.AddComponent<KontrolaMatriceExpert>(k =>
        {
            k.sirinaMatrice = Columns;
            k.visinaMatrice = Rows;
            k.drzacTable = holder.Transform;
            k.viewTemplate = View;
            k.cellSize = Cell;
            k.origin = Origin;
            k.HudCamera = frame.HudCamera;
            k.fieldCamera = frame.RoomCamera;
            k.svajpObjekat = swipe;
            k.randomObjekat = tapToTurn;
            k.objasnjenjePocetak = howTo;
            k.gameplayPocetak = frame.Hud;
            k.kontrolaSpec = indicator;
            k.vremeSpec = steps;
            k.scoreText = frame.HudScore;
            k.trenutanbrojCoina = frame.HudCoins;
            k.odbrojavanjeGame = countdown;
            k.pauseDialog = frame.PauseMenu;
            k.dijalozi = dialogs;
            k.flow = null;
        });
        // The snake and the flow refer to each other, so these links are set once both components
        // exist.
        snake.flow = flow;
        flow.kontrolaExpert = snake;
        // The snake holds this same object as gameplayPocetak and the flow holds it as ceoHUD.
        frame.Hud.SetActive(false);
        // Sits on the menu itself, so hiding the menu by whatever route runs OnHidden, which tells
        // the dialogs and resumes the snake.
        frame.PauseMenu.AddComponent<PauzaEkran>(p =>
        {
            p.kontrolaExpert = snake;
            p.dijalozi = dialogs;
        });
        // Through this link the offer reads the run's coins and, on finishing, reaches
        // UpaliKrajEkran.
        ArcadeFrameBuilder.AddOffers<ReviveEkran>(frame, o => o.flow = flow);

        // Has to follow the last addition to labels, because the array is built from the
        // dictionary at this point.
        frame.HudRoot.AddComponent<xmlSnake>(l =>
            l.Tekstovi = ArcadeFrameBuilder.InTableOrder(labels, MinigameLocaliserTable.xmlSnake.Digits));
    }

    // A short snake with its food, for the how-to pages.
    private static void HowToPicture(VectorArt? art, Transform parent)
    {
        if (art == null) return;
        var palette = Palette.Select(Color.FromHex).ToArray();
        (string Element, float Turn, int Tint)[] row =
        {
            ("tail", 0f, 10), ("body", 0f, 3), ("body", 0f, 1), ("bend", 180f, 0), ("head", 90f, 10),
        };
        var at = new[] { new Vector2(500f, 370f), new Vector2(550f, 370f), new Vector2(600f, 370f), new Vector2(650f, 370f), new Vector2(650f, 320f) };
        for (int i = 0; i < row.Length; i++)
        {
            var piece = ArtSprites.ElementObject("Primer" + i, art, row[i].Element, parent, ArcadeFrameBuilder.PanelOrder + 3, PieceCentre);
            // An element missing from the art is skipped, and the others keep their places because
            // at and row share the index.
            if (piece == null) continue;
            piece.Transform.Position = Design.ToWorld(at[i], piece.Transform.Position.Z);
            piece.Transform.LocalEulerAngles = new Vector3(0f, 0f, row[i].Turn);
            piece.Color = palette[row[i].Tint];
        }
        var food = ArtSprites.ElementObject("PrimerHrana", art, "food", parent, ArcadeFrameBuilder.PanelOrder + 3, PieceCentre);
        if (food != null)
        {
            food.Transform.Position = Design.ToWorld(new Vector2(650f, 230f), food.Transform.Position.Z);
            food.Color = palette[0];
        }
    }
}
