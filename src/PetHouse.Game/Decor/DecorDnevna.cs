/*
 * Supplies the living room's data and its answers to the questions the shared DecorManager asks
 * while it previews, tints, saves and restores. ViewElement first asks whether a kind shows scene
 * objects, then uses the pattern, tint and white choices made here. Some choices go by kind and
 * others by category index, so the catalogue's order (picture console, games console, floor,
 * window, rug, wall) must stay in step with them. The catalogue and palette must be assigned
 * before the look is restored.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Prefs;

namespace PetHouse.Game.Decor;

/// <summary>The living room's decor manager: its catalogue, palette, materials and the room's own branches.</summary>
public sealed class DecorDnevna : DecorManager<DecorDnevna.Tip>
{
    /// <summary>The living room's kinds of category.</summary>
    public enum Tip { KonzolaGames, KonzolaSlike, Zid, Pod, Tepih, Prozor }

    public string pathToResourcesZidovi = DecorFolders.Zidovi;
    public string pathToResourcesPodovi = DecorFolders.Podovi;
    public string pathToResourcesTepisi = DecorFolders.Tepisi;

    /// <summary>
    /// One material serves all elements of its surface, so each new pattern or tint replaces the
    /// last one. The restore therefore colours them first and views the element in use afterwards.
    /// </summary>
    public Material ZidoviMat = new("ZidoviMat"), PodMat = new("PodMat"), TepihMat = new("TepihMat"), ProzorMat = new("ProzorMat");

    public override string ActiveKey => SaveKeys.LivingRoomActive;
    public override string SeenKey => SaveKeys.LivingRoomSeen;
    public override string BoughtKey => SaveKeys.LivingRoomBought;
    public override string ColourKey => SaveKeys.LivingRoomColour;

    // 0 to 2 the picture console, the games console and the floor; 4 the rug; the wall 11; the window its own kind.
    public override int ReturnGlobalType(int category) => category switch
    {
        >= 0 and <= 2 => 7 + category,
        3 => (int)Economy.Levels.TypeOfDressElement.ProzoriDnevna,
        4 => 10,
        _ => 11,
    };

    protected override bool IsObjectKind(Tip kind) => kind is Tip.KonzolaGames or Tip.KonzolaSlike;
    /// <summary>
    /// Consulted only for object kinds, and only after the element proves colourable; consoles
    /// marked "0n0" stay untinted.
    /// </summary>
    protected override bool TintsOnView(Tip kind) => true;

    /// <summary>
    /// The window gets null, so it skips pattern loading and takes a colour only. Floor element 3,
    /// "2c7", loads picture 2 from its folder at 10 by 2 tiles; the rug's true flag makes its
    /// tiling 2 by 2.
    /// </summary>
    protected override PatternSlot? PatternOf(Tip kind) => kind switch
    {
        Tip.Zid => new(pathToResourcesZidovi, ZidoviMat, false),
        Tip.Pod => new(pathToResourcesPodovi, PodMat, false),
        Tip.Tepih => new(pathToResourcesTepisi, TepihMat, true),
        _ => null,
    };

    /// <summary>
    /// ColorElement has already checked the element and the palette range.
    /// </summary>
    protected override void TintTarget(int category, int elementIndex, Element element, Color colour)
    {
        switch (catArray[category].categoryType)
        {
            case Tip.KonzolaGames or Tip.KonzolaSlike: if (element.colorable && element.mat != null) element.mat.Color = colour; break;
            case Tip.Zid: ZidoviMat.Color = colour; break;
            case Tip.Pod: PodMat.Color = colour; break;
            case Tip.Tepih: TepihMat.Color = colour; break;
            case Tip.Prozor: ProzorMat.Color = colour; break;
        }
    }

    /// <summary>
    /// Without this reset, rug element 7, "7n0", would show its pattern through the previous rug's
    /// tint.
    /// </summary>
    protected override Material? WhiteTarget(Tip kind) => kind switch
    {
        Tip.Tepih => TepihMat,
        Tip.Pod => PodMat,
        Tip.Zid => ZidoviMat,
        _ => null,
    };

    protected override int[] ColourCategories { get; } = [0, 1, 2, 3, 4, 5];

    /// <summary>
    /// Also replaces a saved colour outside the palette. Floor element 0, "0c10", falls back to
    /// colour 10, a console to colour 0.
    /// </summary>
    protected override int RestoreDefault(int category, Element element) => category <= 1 ? 0 : element.defaultColorIndex;

    /// <summary>
    /// Consoles skipped here still get their colour index stored.
    /// </summary>
    protected override bool TintsInColourPass(int category, Element element) => category > 1 || element.colorable;

    protected override void BeforeRestore() => Log.Info("********************* Zove se get Active Data Decor Dnevna");

    /// <summary>
    /// The living room's catalogue, by category index: each element's unlock level and price ("level:price"; level 0
    /// only from a reward, 1 from the start), the first of its names in the item texts, and its looks.
    /// </summary>
    public static Category[] Catalogue() =>
    [
        Kategorija("picture console", Tip.KonzolaSlike, 200,
            "1:0 1:100 1:110 1:120 1:130 1:140 6:270 16:470 33:810 0:800", Objects(10)),
        Kategorija("games console", Tip.KonzolaGames, 210,
            "1:0 1:100 1:110 1:120 1:130 1:140 4:230 18:510 34:830 0:800", Objects(10)),
        Kategorija("floor", Tip.Pod, 220,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 1:170 1:180 2:190 12:390 26:670 37:890 0:800",
            "0c10 0c1 0c11 2c7 1c7 1c5 3c0 4c0 5c2 6c5 7c3 8c8 9c5 10n0 11c6", xTiling: 10, yTiling: 2),
        Kategorija("window", Tip.Prozor, 235,
            "1:0 1:100 1:110 1:120 1:130 1:140 7:290 19:530 35:850 0:800",
            "0c0 0c7 0c2 0c8 0c6 0c5 0c4 0c7 0c2 0c9"),
        Kategorija("rug", Tip.Tepih, 245,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 5:250 20:550 36:870 0:800",
            "0c6 1c7 2c5 3c2 4c4 5c3 6c10 7n0 8c7 9c8 10c1 11c9", yTiling: 2),
        Kategorija("wall", Tip.Zid, 257,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 1:170 1:180 3:210 14:430 28:710 38:910 0:800",
            "0c8 1c8 2c3 3c5 4c2 5c4 6c3 7c10 8c7 22n0 10c1 11c8 12c9 13c5 14n0", active: 1, xTiling: 10, yTiling: 4),
    ];

    /// <summary>The living room's palette: whites, warm and cool pastels, two woods.</summary>
    public static ColoringPalette Palette() => Paleta("dnevna", "#FFFFFF", "#FFF1D6", "#FFE27A", "#FFC9A0", "#FF9C94", "#FFB7D0",
        "#D4C4F7", "#A8DEFA", "#BFE9E2", "#BDE8A8", "#E9B47C", "#C98A52");

    /// <summary>
    /// Objects(3) gives "0n0 0n0 0n0"; the total must match the category's price pairs, or
    /// Kategorija throws.
    /// </summary>
    internal static string Objects(int count) => string.Join(' ', Enumerable.Repeat("0n0", count));
}
