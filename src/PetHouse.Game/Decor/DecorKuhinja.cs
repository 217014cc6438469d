using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Shell.Prefs;

namespace PetHouse.Game.Decor;

/// <summary>The kitchen's decor manager: its catalogue, palette, materials and the room's own branches.</summary>
public sealed class DecorKuhinja : DecorManager<DecorKuhinja.Tip>
{
    /// <summary>The kitchen's kinds of category.</summary>
    public enum Tip { Frizideri, Elementi, Zid, Pod, Stoljnak, Prozor }

    public string pathToResourcesZidovi = DecorFolders.Zidovi;
    public string pathToResourcesPodovi = DecorFolders.Podovi;
    public string pathToResourcesStoljnaci = DecorFolders.Stoljnaci;

    public Material ZidoviMat = new("ZidoviMat"), PodMat = new("PodMat"), StoljnakMat = new("StoljnakMat"), ProzorMat = new("ProzorMat");

    public override string ActiveKey => SaveKeys.KitchenActive;
    public override string SeenKey => SaveKeys.KitchenSeen;
    public override string BoughtKey => SaveKeys.KitchenBought;
    public override string ColourKey => SaveKeys.KitchenColour;

    // 0 to 2 the units, the fridges and the floor; 4 the tablecloth; the wall 16; the window its own kind.
    public override int ReturnGlobalType(int category) => category switch
    {
        >= 0 and <= 2 => 12 + category,
        3 => (int)TypeOfDressElement.ProzoriKuhinja,
        4 => 15,
        _ => 16,
    };

    // The kitchen's units and fridges are never tinted.
    protected override bool IsObjectKind(Tip kind) => kind is Tip.Frizideri or Tip.Elementi;
    protected override bool TintsOnView(Tip kind) => false;

    protected override PatternSlot? PatternOf(Tip kind) => kind switch
    {
        Tip.Zid => new(pathToResourcesZidovi, ZidoviMat, false),
        Tip.Pod => new(pathToResourcesPodovi, PodMat, false),
        Tip.Stoljnak => new(pathToResourcesStoljnaci, StoljnakMat, true),
        _ => null,
    };

    protected override void TintTarget(int category, int elementIndex, Element element, Color colour)
    {
        switch (catArray[category].categoryType)
        {
            case Tip.Zid: ZidoviMat.Color = colour; break;
            case Tip.Pod: PodMat.Color = colour; break;
            case Tip.Stoljnak: StoljnakMat.Color = colour; break;
            case Tip.Prozor: ProzorMat.Color = colour; break;
        }
    }

    protected override Material? WhiteTarget(Tip kind) => kind switch
    {
        Tip.Stoljnak => StoljnakMat,
        Tip.Pod => PodMat,
        Tip.Zid => ZidoviMat,
        _ => null,
    };

    protected override int[] ColourCategories { get; } = [2, 3, 4, 5];

    protected override int RestoreDefault(int category, Element element) => category <= 3 ? 0 : element.defaultColorIndex;

    /// <summary>
    /// The kitchen's catalogue, by category index: each element's unlock level and price ("level:price"; level 0
    /// only from a reward, 1 from the start), the first of its names in the item texts, and its looks.
    /// </summary>
    public static Category[] Catalogue() =>
    [
        Kategorija("units", Tip.Elementi, 272,
            "1:0 1:100 1:110 1:120 1:130 10:350 34:830 0:800", DecorDnevna.Objects(8), active: 1),
        Kategorija("fridges", Tip.Frizideri, 280,
            "1:0 1:100 1:110 1:120 1:130 12:390 36:870 0:800", DecorDnevna.Objects(8)),
        Kategorija("floor", Tip.Pod, 288,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 4:230 22:590 39:930 0:800",
            "0c10 1c1 2c3 1c7 1c9 1c4 1c2 3c1 4c1 12c2 13c5 5c2", active: 2, xTiling: 10, yTiling: 2),
        Kategorija("window", Tip.Prozor, 300,
            "1:0 1:100 1:110 1:120 1:130 13:410 38:910 0:800",
            "0c0 0c7 0c2 0c8 0c9 0c2 0c5 0c4"),
        Kategorija("tablecloth", Tip.Stoljnak, 308,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 6:270 24:630 40:950 1:170 1:180 1:190 1:200 0:800",
            "0c1 1c4 1c7 2c5 3c2 4c8 5c0 6c2 7c5 8c6 9c4 11c1@510 16n0@511 12c7@512 15n0@513 10c4@319", active: 1, yTiling: 2),
        Kategorija("wall", Tip.Zid, 320,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 8:310 25:650 41:970 0:800",
            "0c0 30c2 1c2 2c3 16n0 17n0 18n0 19n0 6c4 7c10 3c5 14n0", active: 1, xTiling: 10, yTiling: 4),
    ];

    /// <summary>The kitchen's palette: cream first (the floor and window start in it), then warm and fresh colours.</summary>
    public static ColoringPalette Palette() => Paleta("kuhinja", "#FFF1D6", "#FFFFFF", "#FFE27A", "#F7D9A8", "#FF9C94", "#FFB7D0",
        "#D4C4F7", "#A8DEFA", "#BFE9E2", "#BDE8A8", "#E9B47C", "#C98A52");
}
