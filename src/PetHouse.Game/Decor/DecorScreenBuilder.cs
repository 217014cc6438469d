/*
 * Builds the in-room decorating overlays and hooks them into the running house. Install loads the
 * sprites, has Screen make one hidden HUD layer per decor room, then adds new-decor counters to
 * the ordinary rooms' HUDs and links the locked-level dialog. Screen creates the layer, fills in
 * its references and hands the drawing to Parts, which adds the controls through Disc, Piece,
 * Badge, SelectButton, ColourButton and Wheel. Missing art is tolerated: without the whole set the
 * screens still exist and are registered but carry no controls, and a single missing sprite drops
 * just that picture. Spots are in design units with y growing downwards, and are turned into world
 * units where an engine value needs them.
 */
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Rooms;
using PetHouse.Game.Rooms.Bathroom;
using PetHouse.Game.Rooms.Bedroom;
using PetHouse.Game.Rooms.Hud;
using PetHouse.Game.Rooms.Kitchen;
using PetHouse.Game.Rooms.LivingRoom;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Sound;
using static PetHouse.Game.Decor.SelectButtonInterface;
namespace PetHouse.Game.Decor;

/// <summary>What the decor screens are linked to in the house.</summary>
public sealed record DecorScreenLinks(KontrolaProtokaKrozEkrane Router, Camera HudCamera, KontrolaZvuka Sound, CoinsKontroler Balance);

/// <summary>The four decor screens as built.</summary>
public sealed record DecorScreens(DecorDnevnaInterfejs Dnevna, DecorKuhinjaInterfejs Kuhinja, DecorKupatiloInterfejs Kupatilo, DecorSpavacaInterfejs Spavaca);

/// <summary>
/// Builds the four room decor screens as the HUD layers of rooms 7 to 10, in place of their stand-ins:
/// <code>
/// the category strip along the top (one round button a category, its highlight and new-element badge), the
///   balance with the coins button, the close button
/// the element's name under it, with the new-element marker
/// the arrows left and right; the colour button bottom left, the colour wheel along the bottom, the select
///   button bottom right (its faces: selected, locked until a level, select, buy)
/// </code>
/// The room itself shows behind (the switcher shows the decorated room's set with the screen).
/// </summary>
public static class DecorScreenBuilder
{
    public const string Art = "Art/Decor/ekran";

    /// <summary>
    /// Category i is centred at FirstCategoryX + i * CategoryStep, so discs 88 wide stand 14 apart.
    /// The bedroom passes nine icons: the ninth is centred at 84 + 8 * 102 = 900 and ends at 944,
    /// which leaves the space up to 1066 for the balance. A wider step or a tenth category eats
    /// into that space.
    /// </summary>
    public const float CategoryY = 72f, FirstCategoryX = 84f, CategoryStep = 102f, CategoryDiameter = 88f;
    /// <summary>
    /// The balance text is anchored at its right middle, so a longer number grows leftwards from
    /// 1066 and stays clear of the coins disc, whose left edge is at 1112 - 40 = 1072.
    /// </summary>
    public static readonly Vector2 CoinsSpot = new(1112f, 72f), ExitSpot = new(1216f, 72f), BalanceSpot = new(1066f, 72f);
    public static readonly Vector2 LeftSpot = new(72f, 380f), RightSpot = new(1208f, 380f), NameSpot = new(640f, 186f);
    public static readonly Vector2 SelectSpot = new(1120f, 644f), ColourSpot = new(110f, 644f);

    /// <summary>The wheel's centre, below the screen; its buttons ride the arc across the bottom.</summary>
    public static readonly Vector2 WheelCentre = new(640f, 1350f);

    /// <summary>As many wheel buttons as the largest palette has colours, and one more.</summary>
    public const int WheelButtons = 14;

    /// <summary>
    /// Order matters: SelectButton creates its face children in this order and later finds two of
    /// them by casting SelectButtonType to a child index. A name moved or inserted here must move
    /// in its faces array and in the enum as well.
    /// </summary>
    public static readonly string[] FaceNames = ["Selected", "LockedUntilLevel", "Select", "Buy", "LockedPainting"];

    // Sorting on the HUD: strip and plates, buttons, their icons, badges and marks.
    private const int BackOrder = 0, ButtonOrder = 2, MarkOrder = 4, TextOrder = 6;

    /// <summary>Builds the four screens, puts them in the router's HUD switcher and links them to their managers.</summary>
    public static DecorScreens Install(DecorManagers decor, DecorScreenLinks links)
    {
        // May be null, in which case the screens are still built and registered, but Parts and
        // RoomBadge are skipped.
        var art = ArtSprites.Load(Art);
        // Each icon list runs parallel to that screen's ButtonNames: Parts pairs entry i of both,
        // so the lists must keep the same order and there must be at least as many icons as names.
        // The lambda ties the screen to its room's manager before any controls are made.
        var screens = new DecorScreens(
            Screen<DecorDnevnaInterfejs>(RoomIndex.DecorDnevna, "DecorDnevnaSobaHUD", DecorDnevnaInterfejs.ButtonNames,
                ["slike", "konzola", "pod", "prozor", "tepih", "zid"], art, links, s => s.logicScript = decor.Dnevna),
            Screen<DecorKuhinjaInterfejs>(RoomIndex.DecorKuhinja, "DecorKuhinjaSobaHUD", DecorKuhinjaInterfejs.ButtonNames,
                ["elementi", "frizider", "pod", "prozor", "stoljnak", "zid"], art, links, s => s.logicScript = decor.Kuhinja),
            Screen<DecorKupatiloInterfejs>(RoomIndex.DecorKupatilo, "DecorKupatiloSobaHUD", DecorKupatiloInterfejs.ButtonNames,
                ["lavabo", "kada", "pod", "prozor", "tepih", "zid"], art, links, s => s.logicScript = decor.Kupatilo),
            Screen<DecorSpavacaInterfejs>(RoomIndex.DecorSpavaca, "DecorSpavacaSobaHUD", DecorSpavacaInterfejs.ButtonNames,
                ["lampa", "krevet", "pod", "prozor", "tepih", "zid", "posteljina", "orman", "slike"], art, links, s => s.logicScript = decor.Spavaca));
        if (art != null)
        {
            // The counter goes on the ordinary room's HUD, not on the decor screen, so the index
            // here is the plain room's.
            RoomBadge(decor.Dnevna, RoomIndex.Dnevna, art, links);
            RoomBadge(decor.Kuhinja, RoomIndex.Kuhinja, art, links);
            RoomBadge(decor.Kupatilo, RoomIndex.Kupatilo, art, links);
            RoomBadge(decor.Spavaca, RoomIndex.Spavaca, art, links);
        }
        // Runs after the screens exist because the dialog needs references to them. A missing
        // dialog list, a list too short for the slot, or a slot without the component skips the
        // linking without an error.
        if (links.Router.dijalozi?.dijaloziSvi is { } dialogs && Slotovi.LockedUntilLevel < dialogs.Count
            && dialogs[Slotovi.LockedUntilLevel]?.GetComponent<LockedUntilLevelDijalog>() is { } locked)
            RewardsBuilder.LinkLockedDialog(locked, screens.Dnevna, screens.Kuhinja, screens.Kupatilo, screens.Spavaca, locked.decorDressUp);
        return screens;
    }

    // The count of a room's new decor on its decor button, "DecorDugme" of the room's HUD.
    private static void RoomBadge<TTip>(DecorManager<TTip> manager, int room, VectorArt art, DecorScreenLinks links) where TTip : struct, Enum
    {
        var hud = links.Router.hudEkrani is { } h && room < h.sobe2D.Count ? h.sobe2D[room] : null;
        // With no HUD for the room, or no decor button in it, the method leaves before touching
        // the manager, whose badge fields then stay as they were.
        if (hud == null || Deep(hud.Transform, "DecorDugme") is not { } button) return;
        // The button's world position is converted back to design units, then moved 30 right and
        // 30 up, to the button's upper right.
        var spot = Design.ToDesign(button.Position) + new Vector2(30f, -30f);
        var badge = Ui.Kit.Objects.At("DecorBedz", spot, button);
        Piece("Krug", art, "bedz", spot, badge.Transform, TextOrder + 1);
        manager.newElementsCountBadge = Texts.Create("Broj", "", spot, 22f, Color.White, parent: badge.Transform, order: TextOrder + 2);
        manager.MainDressUpBadge = badge;
        // Called last, once both the count text and the badge object have been assigned to the
        // manager.
        manager.SetNewElementsBadgeMainInterface();
    }

    /// <summary>
    /// Depth-first search by exact name. A child is tested before its own descendants and a whole
    /// branch before the next sibling, so with duplicate names the first in that order wins. The
    /// parent itself is not tested; null means no match.
    /// </summary>
    private static Transform? Deep(Transform parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.GameObject.Name == name) return child;
            if (Deep(child, name) is { } found) return found;
        }
        return null;
    }

    /// <summary>
    /// Creates one screen and returns it whether or not there is a HUD switcher; without one the
    /// layer has no parent and is not registered. The layer is switched off before the component is
    /// added, so the screen starts hidden.
    /// </summary>
    private static T Screen<T>(int room, string name, string[] buttons, string[] icons, VectorArt? art, DecorScreenLinks links,
        Action<T> manager) where T : DecorScreen, new()
    {
        var switcher = links.Router.hudEkrani;
        var layer = new GameObject(name, switcher?.Transform) { Layer = SceneCameras.HudLayer };
        layer.SetActive(false);
        var screen = layer.AddComponent<T>(s =>
        {
            s.ControlFlow = links.Router;
            s.ControlCoins = links.Balance.GameObject;
            s.soundScript = links.Sound;
            s.HUDCamera = links.HudCamera;
        });
        manager(screen);
        if (art != null) Parts(screen, layer.Transform, buttons, icons, art, links);
        if (switcher != null)
        {
            while (switcher.sobe2D.Count <= room) switcher.sobe2D.Add(null);
            // The list was padded with nulls until index room exists: with 7 entries and room 7,
            // one null is added. Whatever live object held the slot is destroyed before the new
            // layer takes it, so two HUDs never share a room index.
            if (switcher.sobe2D[room] is { IsAlive: true } old && old != layer) GameObject.Destroy(old);
            switcher.sobe2D[room] = layer;
        }
        return screen;
    }

    /// <summary>
    /// Buttons, highlights and badges are appended once per category in the same pass, so index i
    /// means the same category in all three lists.
    /// </summary>
    private static void Parts(DecorScreen s, Transform hud, string[] buttons, string[] icons, VectorArt art, DecorScreenLinks links)
    {
        ArtSprites.ElementObject("KategorijePanel", art, "panel-kategorije", hud, BackOrder);
        for (int i = 0; i < buttons.Length; i++)
        {
            var spot = new Vector2(FirstCategoryX + i * CategoryStep, CategoryY);
            s.categoryButtons.Add(Disc(buttons[i], art, "kat-" + icons[i], spot, hud, CategoryDiameter));
            var highlight = Piece("Aktivno" + i, art, "kat-aktivna", spot, hud, MarkOrder);
            highlight?.SetActive(false);
            // Added even when null, because skipping a missing highlight would shift the later
            // categories' indices.
            s.activeButtons.Add(highlight);
            // An offset of 32 each way is about 45 from the centre, which puts the badge on the
            // rim of a disc of radius 44.
            s.newItemBadges.Add(Badge(art, spot + new Vector2(32f, -32f), hud, i));
        }
        s.btnCoins = Disc("DecorKoiniDugme", art, "koini", CoinsSpot, hud, 80f);
        var balance = Texts.Create("DecorBrojKoina", "0", BalanceSpot, 30f, Color.FromHex("#7A3F17"), TextAnchor.MiddleRight, hud, TextOrder);
        BalancesBuilder.DriveCounters(links.Balance, balance, null);
        s.btnExit = Disc("DecorZatvoriDugme", art, "zatvori", ExitSpot, hud, 80f);
        s.btnLeft = Disc("DecorStrelicaLevo", art, "strelica-levo", LeftSpot, hud, 96f);
        s.btnRight = Disc("DecorStrelicaDesno", art, "strelica-desno", RightSpot, hud, 96f);

        Piece("NatpisPozadina", art, "natpis", NameSpot, hud, BackOrder);
        // The name is drawn twice: this faint copy sits 3 units lower and one sorting step behind,
        // as a shadow of ElementNameFront. Both texts must be given the same string.
        s.ElementName = Texts.Create("ElementName", "", NameSpot + new Vector2(0f, 3f), 32f, new Color(0.17f, 0.14f, 0.31f, 0.18f), parent: hud, order: TextOrder);
        s.ElementNameFront = Texts.Create("ElementNameFront", "", NameSpot, 32f, Color.FromHex("#7A3F17"), parent: hud, order: TextOrder + 1);
        s.newItemDugme = Piece("NovoOznaka", art, "novo", NameSpot + new Vector2(246f, -24f), hud, MarkOrder);
        s.newItemDugme?.SetActive(false);

        s.btnSelect = SelectButton(art, hud);
        s.coloringScript = ColourButton(s, art, hud, links);
        s.forColoring = Wheel(s, art, hud, links);
    }

    // A round button whose picture is drawn about its own middle, placed anywhere on the screen.
    private static GameObject Disc(string name, VectorArt art, string element, Vector2 spot, Transform hud, float diameter)
    {
        // The tap target is created first and returned even when its sprite is missing, so callers
        // always get a button, unlike Piece, which returns null.
        var button = Buttons.Create(name, spot, new Vector2(diameter), hud);
        if (ArtSprites.Element(art, element) is { } sprite)
            button.AddComponent<SpriteRenderer>(r => (r.Sprite, r.SortingOrder) = (sprite, ButtonOrder));
        return button;
    }

    /// <summary>
    /// Creates nothing and returns null when the art lacks the element, so callers must handle
    /// null.
    /// </summary>
    private static GameObject? Piece(string name, VectorArt art, string element, Vector2 spot, Transform parent, int order)
    {
        if (ArtSprites.Element(art, element) is not { } sprite) return null;
        var go = Ui.Kit.Objects.At(name, spot, parent);
        go.AddComponent<SpriteRenderer>(r => (r.Sprite, r.SortingOrder) = (sprite, order));
        return go;
    }

    // A badge: its disc first, its count text second.
    private static GameObject Badge(VectorArt art, Vector2 spot, Transform hud, int i)
    {
        var badge = Ui.Kit.Objects.At("NovoBedz" + i, spot, hud);
        Piece("Krug", art, "bedz", spot, badge.Transform, MarkOrder + 1);
        Texts.Create("Broj", "", spot, 22f, Color.White, parent: badge.Transform, order: TextOrder + 2);
        badge.SetActive(false);
        return badge;
    }

    private static GameObject SelectButton(VectorArt art, Transform hud)
    {
        // The faces have to be the button's first children, in FaceNames order, because the texts
        // below are attached by child index.
        var button = Buttons.Create(DecorScreen.SelectButtons, SelectSpot, new Vector2(260f, 92f), hud);
        var select = button.AddComponent<SelectButtonInterface>();
        string[] faces = ["lice-izabrano", "lice-zakljucano", "lice-izaberi", "lice-kupi", "lice-slika"];
        for (int i = 0; i < faces.Length; i++)
        {
            // A missing sprite is replaced by an empty object of the same name, which keeps the
            // later faces at their expected child indices.
            var face = Piece(FaceNames[i], art, faces[i], SelectSpot, button.Transform, ButtonOrder) ?? Ui.Kit.Objects.At(FaceNames[i], SelectSpot, button.Transform);
            face.AddComponent<Engine.Animation.Animator>(a => a.Controller = Buttons.PressController);
            // Only the first face, "Selected", starts visible.
            face.SetActive(i == 0);
        }
        var brown = Color.FromHex("#5A2E10");
        // The text is a child of its face rather than of the button, so it shows and hides
        // together with that face.
        select.lockedUntilText = Texts.Create("NivoTekst", "", SelectSpot + new Vector2(36f, 0f), 36f, Color.White,
            parent: button.Transform.GetChild((int)SelectButtonType.LockedUntilLevel), order: TextOrder, outline: Color.FromHex("#6E6E88"), outlineDesignWidth: 3f);
        select.priceText = Texts.Create("CenaTekst", "", SelectSpot + new Vector2(34f, 0f), 38f, Color.White,
            parent: button.Transform.GetChild((int)SelectButtonType.Buy), order: TextOrder, outline: brown, outlineDesignWidth: 3f);
        return button;
    }

    /// <summary>
    /// The root carries the script and starts hidden, while the tappable disc is its child under
    /// the name the script class defines. The swatch hangs under the disc; if its sprite is
    /// missing, bojaIkonice is null.
    /// </summary>
    private static GameObject ColourButton(DecorScreen s, VectorArt art, Transform hud, DecorScreenLinks links)
    {
        var root = Ui.Kit.Objects.At("BojaDugme", ColourSpot, hud);
        var tap = Disc(BojaDugmeMenjanjeBoja.ButtonName, art, "boja-dugme", ColourSpot, root.Transform, 96f);
        var swatch = Piece("Uzorak", art, "boja-uzorak", ColourSpot + new Vector2(6f, 10f), tap.Transform, MarkOrder);
        root.AddComponent<BojaDugmeMenjanjeBoja>(b =>
        {
            b.HudCamera = links.HudCamera;
            b.InterfejsSkripta = s.GameObject;
            b.bojaIkonice = swatch?.GetComponent<SpriteRenderer>();
        });
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Root and ring share the wheel's centre, so turning the ring about its own origin carries the
    /// buttons along the arc. The buttons get no positions here; the ring, the backdrop and the
    /// centre are handed to SliderClickerRotational.
    /// </summary>
    private static GameObject Wheel(DecorScreen s, VectorArt art, Transform hud, DecorScreenLinks links)
    {
        var root = Ui.Kit.Objects.At("TocakBoja", WheelCentre, hud);
        var back = Piece("TocakPozadina", art, "tocak-pozadina", new Vector2(640f, 680f), root.Transform, BackOrder);
        // This collider makes the strip itself respond to touches, not just the buttons on it. Its
        // size is converted from design units, unlike the buttons' 0.64, which is given directly
        // in world units.
        back?.AddComponent<BoxCollider>(c => c.Size = new Vector3(Design.ToWorldLength(760f), Design.ToWorldLength(110f), 0f));
        // behind the buttons, so a tap on a button is the button's
        if (back != null) back.Transform.LocalPosition += new Vector3(0f, 0f, 0.5f);
        var ring = new GameObject("TocakPrsten", root.Transform) { Layer = SceneCameras.HudLayer };
        ring.Transform.LocalPosition = Vector3.Zero;
        var dot = ArtSprites.Element(art, "tocak-dugme");
        var colour = ArtSprites.Element(art, "boja-uzorak");
        for (int i = 0; i < WheelButtons; i++)
        {
            var button = new GameObject("TocakDugme" + i, ring.Transform) { Layer = SceneCameras.HudLayer };
            button.AddComponent<BoxCollider>(c => c.Size = new Vector3(0.64f, 0.64f, 0f));
            // The nesting is collider, then "Telo", then "Boja". Both objects are created even
            // when their sprites are missing, so the hierarchy stays the same for code that walks
            // it. The fill's scale is relative to the disc's.
            var body = new GameObject("Telo", button.Transform) { Layer = SceneCameras.HudLayer };
            if (dot != null) body.AddComponent<SpriteRenderer>(r => (r.Sprite, r.SortingOrder) = (dot, ButtonOrder));
            var fill = new GameObject("Boja", body.Transform) { Layer = SceneCameras.HudLayer };
            fill.Transform.LocalScale = new Vector3(1.55f, 1.55f, 1f);
            if (colour != null) fill.AddComponent<SpriteRenderer>(r => (r.Sprite, r.SortingOrder) = (colour, ButtonOrder + 1));
        }
        // Parented to the root and not to the ring, so it stays put while the ring turns, and
        // sorted above the buttons.
        Piece("TocakVrh", art, "tocak-vrh", new Vector2(640f, 604f), root.Transform, MarkOrder);
        root.AddComponent<SliderClickerRotational>(w =>
        {
            w.parent_od_dugmica = ring;
            w.pozadina_za_kliktanje = back;
            w.HudCamera = links.HudCamera;
            w.InterfejsSkripta = s.GameObject;
            // World units, whereas WheelCentre is in design units.
            w.centerPoint = Design.ToWorld(WheelCentre);
        });
        root.SetActive(false);
        return root;
    }
}
