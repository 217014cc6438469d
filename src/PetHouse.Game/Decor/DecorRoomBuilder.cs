using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Rooms;
using PetHouse.Game.Rooms.Bedroom;
using PetHouse.Game.Rooms.Kitchen;
using PetHouse.Game.Rooms.LivingRoom;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Decor;

/// <summary>
/// Lays each room's decor into its set, over the room's own picture: the patterned wall and floor, the rug or
/// tablecloth or bedding, the tinted window (and wardrobe), one object per furniture element, and the room's other
/// furniture drawn again over the new wall. Each piece is linked to its manager: the shared materials show the
/// patterns and colours, the elements' objects are their <c>Object1</c> and <c>Object2</c>. Run it after the rooms
/// are in the house, so the decor draws over their pictures and under everything that stands in front.
/// </summary>
public static class DecorRoomBuilder
{
    public const string LayerName = "Dekor";
    public const string ArtFolder = "Art/Decor/";

    /// <summary>Where the wall and the floor lie in every room's picture (the skirting between them stays the room's).</summary>
    public static readonly Rect Wall = new(0f, 0f, 1280f, 452f), Floor = new(0f, 482f, 1280f, 238f);

    /// <summary>The bathroom's wall and floor, around its own lower skirting.</summary>
    public static readonly Rect BathWall = new(0f, 0f, 1280f, 440f), BathFloor = new(0f, 470f, 1280f, 250f);

    public static readonly Rect LivingRug = new(370f, 566f, 540f, 112f), BathRug = new(430f, 562f, 420f, 80f),
        BedroomRug = new(300f, 612f, 520f, 88f);

    /// <summary>The kitchen table's cloth, under its top and above its scalloped hem; the bed's sheet below the pillow.</summary>
    public static readonly Rect Tablecloth = new(300f, 478f, 940f, 134f), Sheet = new(776f, 604f, 300f, 36f),
        FoldedBlanket = new(798f, 570f, 134f, 18f);

    public static void Install(DecorManagers decor, KontrolaEkrana3D? sets)
    {
        if (sets == null) return;
        if (Set(sets, RoomIndex.Dnevna) is { } dnevna) { LivingRoom(decor.Dnevna, dnevna); Vignette(dnevna); }
        if (Set(sets, RoomIndex.Kuhinja) is { } kuhinja) { Kitchen(decor.Kuhinja, kuhinja); Vignette(kuhinja); }
        if (Set(sets, RoomIndex.Kupatilo) is { } kupatilo) { Bathroom(decor.Kupatilo, kupatilo); Vignette(kupatilo); }
        if (Set(sets, RoomIndex.Spavaca) is { } spavaca) { Bedroom(decor.Spavaca, spavaca); Vignette(spavaca); }
        // The bathing view looks out of the bathroom's window: its frame takes the window's colour.
        var bathing = RoomIndex.Bathing < sets.sobe3D.Count ? sets.sobe3D[RoomIndex.Bathing] : null;
        Material(bathing?.Transform.Find("ProzorOkvir")?.GameObject.GetComponent<SpriteRenderer>(), decor.Kupatilo.ProzorMatKupanje);
        // The bathroom shows its saved look from the start, whether or not its room restores it when it starts.
        decor.Kupatilo.GetActiveData();
    }

    private static Transform? Set(KontrolaEkrana3D sets, int room)
    {
        var set = room < sets.sobe3D.Count ? sets.sobe3D[room] : null;
        if (set is { IsAlive: true }) return new GameObject(LayerName, set.Transform).Transform;
        Log.Warning($"room {room} has no set to decorate");
        return null;
    }

    // ---- the rooms ----

    private static void LivingRoom(DecorDnevna m, Transform layer)
    {
        Surface("Zid", Wall, m.ZidoviMat, layer, 0);
        Surface("Pod", Floor, m.PodMat, layer, 0);
        Rug(m.TepihMat, "dnevna-tepih", LivingRug, layer);
        Keep(LivingRoomBuilder.RoomArt, ["sofa", "plant"], layer, 0);
        Objects(m.catArray[0].elements, "dnevna-slike", layer, 1, e => (e.Object1, e.Object2) = (null, null), (e, o1, o2, mat) => (e.Object1, e.Object2, e.mat) = (o1, o2, mat));
        Objects(m.catArray[1].elements, "dnevna-konzole", layer, 0, e => { }, (e, o1, o2, mat) => (e.Object1, e.Object2, e.mat) = (o1, o2, mat));
        Tinted("dnevna-prozor", "okvir", m.ProzorMat, layer, 1);
    }

    private static void Kitchen(DecorKuhinja m, Transform layer)
    {
        Surface("Zid", Wall, m.ZidoviMat, layer, 0);
        Surface("Pod", Floor, m.PodMat, layer, 0);
        Objects(m.catArray[0].elements, "kuhinja-elementi", layer, 1, e => { }, (e, o1, o2, mat) => (e.Object1, e.Object2, e.mat) = (o1, o2, mat));
        Objects(m.catArray[1].elements, "kuhinja-frizideri", layer, 1, e => { }, (e, o1, o2, mat) => (e.Object1, e.Object2, e.mat) = (o1, o2, mat));
        Tinted("kuhinja-prozor", "okvir", m.ProzorMat, layer, 2);
        // The cloth takes the place of the table's own: the table's top, the patterned cloth, its scalloped hem.
        layer.Parent?.Find("StoljnjakSlika")?.GameObject.SetActive(false);
        if (ArtSprites.Load(ArtFolder + "kuhinja-stoljnak") is { } art)
        {
            ArtSprites.ElementObject("StoPloca", art, "sto", layer, KitchenBuilder.StolaOrder + 1);
            Surface("Stoljnak", Tablecloth, m.StoljnakMat, layer, KitchenBuilder.StolaOrder + 1);
            Material(ArtSprites.ElementObject("StoljnakRub", art, "rub", layer, KitchenBuilder.StolaOrder + 1), m.StoljnakMat);
        }
    }

    private static void Bathroom(DecorKupatilo m, Transform layer)
    {
        var room = layer.Parent;
        Surface("Zid", BathWall, m.ZidoviMat, layer, 0);
        Surface("Pod", BathFloor, m.PodMat, layer, 0);
        Tinted("kupatilo-prozor", "okvir", m.ProzorMat, layer, 2);
        Rug(m.TepihMat, "kupatilo-tepih", BathRug, layer);
        if (ArtSprites.Load(ArtFolder + "kupatilo-kade") is { } tubs) ArtSprites.ElementObject("Tus", tubs, "tus", layer, 0);
        Objects(m.catArray[1].elements, "kupatilo-kade", layer, 1, e => { }, (e, o1, o2, mat) => (e.Object1, e.Object2, e.mat) = (o1, o2, mat));
        Objects(m.catArray[0].elements, "kupatilo-lavaboi", layer, 3, e => { }, (e, o1, o2, mat) => (e.Object1, e.Object2, e.mat) = (o1, o2, mat));
        // The room's own sink with its mirror is the first of the sinks.
        Own(m.catArray[0].elements[0], room?.Find("Lavabo"), null);
    }

    private static void Bedroom(DecorSpavaca m, Transform layer)
    {
        var room = layer.Parent;
        Surface("Zid", Wall, m.ZidoviMat, layer, 0);
        Surface("Pod", Floor, m.PodMat, layer, 0);
        Rug(m.TepihMat, "spavaca-tepih", BedroomRug, layer);
        Tinted("spavaca-orman", "okvir", m.OrmanMat, layer, 0);
        Keep(BedroomBuilder.Art, ["polica", "komoda"], layer, 0);
        Tinted("spavaca-prozor", "okvir", m.ProzorMat, layer, 2);
        Objects(m.catArray[8].elements, "spavaca-slike", layer, 1, e => { }, (e, o1, o2, mat) => (e.Object1, e.Object2, e.mat) = (o1, o2, mat));
        // The room's own lamp and bed are the first of their kinds.
        Objects(m.catArray[0].elements, "spavaca-lampe", layer, 5, e => { }, (e, o1, o2, mat) => (e.Object1, e.Object2, e.mat) = (o1, o2, mat));
        Objects(m.catArray[1].elements, "spavaca-kreveti", layer, 3, e => { }, (e, o1, o2, mat) => (e.Object1, e.Object2, e.mat) = (o1, o2, mat),
            BedroomBuilder.LegOrder);
        // the lit shade goes with the room's own lamp
        Own(m.catArray[0].elements[0], room?.Find("Lampa"), room?.Find("LampaSija"));
        Own(m.catArray[1].elements[0], room?.Find("Krevet"), room?.Find("KrevetNogar"));
        Surface("Posteljina", Sheet, m.PosteljinaMat, layer, 3);
        // the folded blanket shows the bedding too, and goes away with it while the pet sleeps under the blanket
        if (room?.Find("PokrivacSlozen") is { } folded)
            Surface("PosteljinaSlozena", FoldedBlanket, m.PosteljinaMat, folded, 4);
    }

    // ---- pieces ----

    /// <summary>The soft shade at the room's edges that its own picture had over the parts the decor now covers.</summary>
    public const int VignetteOrder = 9;

    private static void Vignette(Transform layer)
    {
        if (ArtSprites.Load(ArtFolder + "vinjeta") is { } art) ArtSprites.ElementObject("Vinjeta", art, "vinjeta", layer, VignetteOrder);
    }

    /// <summary>A flat surface over a design rectangle showing a shared material (its pattern, tiling and colour).</summary>
    public static QuadRenderer Surface(string name, Rect design, Material material, Transform parent, int order)
    {
        var go = Ui.Kit.Objects.At(name, design.Center, parent);
        return go.AddComponent<QuadRenderer>(q =>
        {
            q.Size = new Vector2(Design.ToWorldLength(design.Width), Design.ToWorldLength(design.Height));
            q.SharedMaterial = material;
            q.SortingOrder = order;
        });
    }

    private static void Rug(Material material, string artName, Rect rect, Transform layer)
    {
        var art = ArtSprites.Load(ArtFolder + artName);
        if (art != null) ArtSprites.ElementObject("TepihSenka", art, "senka", layer, 0);
        Surface("Tepih", rect, material, layer, 0);
        if (art != null) Material(ArtSprites.ElementObject("TepihRub", art, "rub", layer, 0), material);
    }

    private static void Tinted(string artName, string element, Material material, Transform layer, int order)
    {
        if (ArtSprites.Load(ArtFolder + artName) is { } art) Material(ArtSprites.ElementObject(artName, art, element, layer, order), material);
    }

    // The room's own pieces that stand on its wall or floor, drawn again over the decor's wall and floor.
    private static void Keep(string roomArt, string[] pieces, Transform layer, int order)
    {
        if (ArtSprites.Load(roomArt) is not { } art) return;
        foreach (string piece in pieces)
            if (art.HasElement(piece)) ArtSprites.ElementObject(piece, art, piece, layer, order);
            else Log.Warning($"the room art {roomArt} has no {piece} to draw over its decor");
    }

    /// <summary>
    /// One object per element: the art's group "e{i}" (and "e{i}-nogar" in front of the pet, "e{i}-boja" the part
    /// that takes "_NewColor"), each element with its own material; an element the art leaves out keeps the room's own.
    /// </summary>
    private static void Objects<T>(List<T> elements, string artName, Transform layer, int order, Action<T> none,
        Action<T, GameObject?, GameObject?, Material> link, int frontOrder = 0)
    {
        if (ArtSprites.Load(ArtFolder + artName) is not { } art) return;
        for (int i = 0; i < elements.Count; i++)
        {
            string id = "e" + i;
            if (!art.HasElement(id))
            {
                none(elements[i]);
                continue;
            }
            var mat = new Material(artName + id);
            var main = ArtSprites.ElementObject(artName + "-" + id, art, id, layer, order);
            Material(main, mat);
            GameObject? second = null;
            if (art.HasElement(id + "-nogar") && ArtSprites.ElementObject(artName + "-" + id + "-nogar", art, id + "-nogar", layer, frontOrder) is { } front)
            {
                Material(front, mat);
                second = front.GameObject;
            }
            if (main != null && art.HasElement(id + "-boja") && ArtSprites.ElementObject("Boja", art, id + "-boja", layer, order) is { } part)
            {
                part.Transform.SetParent(main.Transform, keepWorldPosition: true);
                main.GameObject.AddComponent<NewColorTint>(t => (t.mat, t.part) = (mat, part));
            }
            main?.GameObject.SetActive(false);
            second?.SetActive(false);
            link(elements[i], main?.GameObject, second, mat);
        }
    }

    private static void Own<T>(DecorManager<T>.Element element, Transform? main, Transform? second) where T : struct, Enum
    {
        if (main == null) return;
        element.Object1 = main.GameObject;
        element.Object2 = second?.GameObject;
        element.mat = new Material("vlastiti");
        Material(main.GameObject.GetComponent<SpriteRenderer>(), element.mat);
        if (second != null) Material(second.GameObject.GetComponent<SpriteRenderer>(), element.mat);
    }

    private static void Material(SpriteRenderer? renderer, Material material)
    {
        if (renderer != null) renderer.SharedMaterial = material;
    }
}
