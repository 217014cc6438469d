/*
 * Builds the whole gallery scene in code and wires it to its controllers. Build lays out the cards
 * under one scroll object, then the top bar, the dialogs, the loader and the sounds, and adds
 * GalleryScene last, when the objects it refers to exist. Cards, bar and buttons sit at different
 * depths so that taps reach the right one. GalleryScene finds cards by name prefix and their marks
 * by child position, so names and creation order here are part of its contract. Text renderers are
 * gathered by table entry number and handed to the localiser at the end.
 */
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Puzzles.Jigsaw;

/// <summary>
/// The jigsaw's gallery (build index 17): a top bar with the way home, the title and the settings, over a
/// scrolling grid of the 25 picture cards, five across; the settings and the locked-picture dialogs.
/// </summary>
public static class JigsawGalleryBuilder
{
    public const int Columns = 5;
    /// <summary>
    /// A 210 card on a 236 grid leaves 26 units between neighbours, and the 186 picture leaves 12
    /// units of card showing on either side.
    /// </summary>
    public const float CardSize = 210f, PictureSize = 186f, Spacing = 236f, FirstRowY = 262f;

    /// <summary>The design centre of picture k's card, before any scroll.</summary>
    public static Vector2 CardCentre(int k) => new(640f + (k % Columns - 2) * Spacing, FirstRowY + k / Columns * Spacing);

    public static void Build(Scene scene)
    {
        var art = ArtSprites.Load(JigsawParts.ArtPath);
        var frameArt = ArtSprites.Load(ArcadeFrameBuilder.ArtPath);
        var camera = SceneCameras.Hud(overRoom: false);
        camera.BackgroundColor = Color.FromHex("#E9E0FF");
        var root = Objects.Root("GalleryPage", SceneCameras.HudLayer);
        var centre = JigsawParts.Centre;
        var labels = new Dictionary<int, TextRenderer>();

        var page = Objects.At("Galerija", centre, root.Transform);
        var back = JigsawParts.Pic("Pozadina", art, "backdrop", centre, page.Transform, -100);
        if (back != null) back.Transform.Position = Design.ToWorld(centre, JigsawParts.BackdropZ);

        // ---- the cards ----
        var scroll = Objects.At("GalleryScroll", centre, page.Transform);
        for (int k = 0; k < PodesavanjaPuzle.ukupanBrojSlika; k++)
        {
            // The column counts from the middle one and the row comes from whole division: card 0
            // is at (168, 262), card 7 at (640, 498) and card 24 at (1112, 1206).
            var at = CardCentre(k);
            var entry = Buttons.Create(GalleryScene.EntryPrefix + (k + 1), at, new Vector2(CardSize), scroll.Transform);
            // The order of creation matters: picture, mark, lock, then frame.
            // GalleryScene.PodesiOznake takes the mark as child 1 and the lock as child 2. What is
            // drawn on top is set by the sorting orders instead, so the frame can come last and
            // still lie under the picture.
            var picture = Objects.At("Slika", at, entry.Transform);
            if (JigsawPictures.Sprite(k.ToString(System.Globalization.CultureInfo.InvariantCulture)) is { } sprite)
            {
                // Scales by the sprite's own width, so pictures of any size come out 186 units
                // wide and keep their proportions.
                float s = PictureSize / (sprite.Size.X * Design.UnitsPerWorldUnit);
                picture.Transform.LocalScale = new Vector3(s, s, 1f);
                picture.AddComponent<SpriteRenderer>(r =>
                {
                    r.Sprite = sprite;
                    r.SortingOrder = 2;
                });
            }
            var solved = JigsawParts.Pic("Resena", art, "solved", at + new Vector2(78f, -78f), entry.Transform, 5);
            solved?.GameObject.SetActive(false);
            var locked = JigsawParts.Pic("Katanac", art, "lock", at, entry.Transform, 4);
            // Starts with only the first card open; GalleryScene then takes locks off from the
            // saved progress.
            locked?.GameObject.SetActive(k > 0);
            JigsawParts.Pic("Okvir", art, "card", at, entry.Transform, 1);
            if (solved == null || locked == null) Log.Error("the gallery's cards have no marks or locks to show");
        }
        // Rounds up so that a part-filled row counts: 25 pictures give 29 / 5 = 5 rows, and the
        // last row's lower edge is at 262 + 4 * 236 + 105 = 1311.
        int rows = (PodesavanjaPuzle.ukupanBrojSlika + Columns - 1) / Columns;
        float lastBottom = FirstRowY + (rows - 1) * Spacing + CardSize / 2f;
        scroll.AddComponent<GalleryScroller>(s =>
        {
            s.HudCamera = camera;
            // Lets the list rise until its last row clears the bottom of the screen by 24 units.
            // The floor of 0 matters: GalleryScroller clamps between its base and base + granica,
            // and Math.Clamp throws when the upper limit is below the lower.
            s.granica = Design.ToWorldLength(MathF.Max(0f, lastBottom - (Design.Height - 24f)));
            // One wheel notch moves half a row, 118 design units.
            s.korakTocka = Design.ToWorldLength(Spacing / 2f);
        });

        // ---- the top bar, in front of the cards so that a card scrolled under it takes no taps ----
        var bar = Objects.At("GornjaTraka", centre, page.Transform);
        bar.Transform.Position = Design.ToWorld(centre, -1f);
        JigsawParts.Pic("Traka", art, "header", new Vector2(640f, 71f), bar.Transform, 100);
        var blocker = Objects.At("TrakaZaklon", new Vector2(640f, 68f), bar.Transform);
        // Covers the strip from y 0 to 136 across 1280 units, the area where scrolled cards pass
        // under the bar.
        blocker.AddComponent<BoxCollider>(c => c.Size = new Vector3(Design.ToWorldLength(1280f), Design.ToWorldLength(136f), 0f));
        JigsawParts.Pic("Naslov", art, "title", new Vector2(640f, 64f), bar.Transform, 101);
        labels[87] = JigsawParts.Label("NaslovTekst", 87, new Vector2(640f, 62f), 44f, bar.Transform, 103, ArcadeFrameBuilder.Cream);
        var buttons = Objects.At("Dugmad", centre, bar.Transform);
        // One step nearer the camera than the bar's collider, which would otherwise lie level with
        // the home and settings buttons and compete for their taps.
        buttons.Transform.Position = Design.ToWorld(centre, -2f);
        JigsawParts.Button("Exit", frameArt, "btn-home", new Vector2(76f, 68f), buttons.Transform, 110);
        JigsawParts.Button("Settings", art, "btn-settings", new Vector2(1204f, 68f), buttons.Transform, 110);

        // ---- dialogs ----
        var (settings, control) = JigsawParts.Settings(root.Transform, art, frameArt, labels);
        var lockedDialog = JigsawParts.Dialog("LockedDialog", root.Transform, frameArt);
        JigsawParts.Pic("KatanacVeliki", art, "lock", new Vector2(640f, 250f), lockedDialog.Transform, JigsawParts.DialogOrder + 3, 0.8f);
        labels[98] = JigsawParts.Label("ZakljucanoTekst", 98, new Vector2(640f, 410f), 36f, lockedDialog.Transform, JigsawParts.DialogOrder + 4);
        JigsawParts.Button("ResumeDugme2", art, "btn-ok", new Vector2(640f, 535f), lockedDialog.Transform, JigsawParts.DialogOrder + 3, 1.1f);

        var loader = JigsawParts.Loader(root.Transform, page);
        // Set here and not with the scroller's other fields because the dialogs and the loader are
        // built after it.
        scroll.GetComponent<GalleryScroller>()!.blokade = new GameObject?[] { settings, lockedDialog, loader };
        var sounds = root.Transform;
        var click = JigsawParts.Sound("DugmeZvuk", "click", sounds);
        var lockSound = JigsawParts.Sound("KatanacZvuk", "refused", sounds);
        var music = JigsawParts.Music();

        root.AddComponent<GalleryScene>(g =>
        {
            g.HudCamera = camera;
            g.loader = loader;
            g.settingsDialog = settings;
            g.lockedDialog = lockedDialog;
            g.pozMelodija = music;
            g.btnZvuk = click;
            g.lockZvuk = lockSound;
            g.puzzleDialogControl = control;
            g.galleryScroll = scroll.Transform;
        });
        // Must follow the last label: entries 87 and 98 are added above, and 89 to 95 by
        // JigsawParts.Settings.
        root.AddComponent<xmlParserPrvaScena>(l => l.Tekstovi =
            ArcadeFrameBuilder.InTableOrder(labels, MinigameLocaliserTable.xmlParserPrvaScena.Digits));
    }
}
