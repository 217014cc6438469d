using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Shell.Prefs;

namespace PetHouse.Game.Decor;

/// <summary>The bedroom's decor manager: its catalogue, palette, materials and the room's own branches.</summary>
public sealed class DecorSpavaca : DecorManager<DecorSpavaca.Tip>
{
    /// <summary>The bedroom's kinds of category.</summary>
    public enum Tip { Kreveti, Lampe, Zid, Pod, Tepih, Prozor, Posteljina, Orman, Slike }

    public string pathToResourcesZidovi = DecorFolders.Zidovi;
    public string pathToResourcesPodovi = DecorFolders.Podovi;
    public string pathToResourcesTepisi = DecorFolders.Tepisi;
    public string pathToResourcesPosteljine = DecorFolders.Posteljine;

    // The floor shows its pattern here too: a floor for sale must change what the room shows.
    public Material ZidoviMat = new("ZidoviMat"), PodMat = new("PodMat"), TepihMat = new("TepihMat"),
        PosteljinaMat = new("PosteljinaMat"), ProzorMat = new("ProzorMat"), OrmanMat = new("OrmanMat");

    public override string ActiveKey => SaveKeys.BedroomActive;
    public override string SeenKey => SaveKeys.BedroomSeen;
    public override string BoughtKey => SaveKeys.BedroomBought;
    public override string ColourKey => SaveKeys.BedroomColour;

    // Lamps, beds and the floor, then the rug, the wall and the bedding; the window and the wardrobe their own
    // kinds; the pictures the rest.
    public override int ReturnGlobalType(int category) => category switch
    {
        >= 0 and <= 2 => 22 + category,
        3 => (int)TypeOfDressElement.ProzoriSpavaca,
        >= 4 and <= 6 => 21 + category,
        7 => (int)TypeOfDressElement.Ormani,
        _ => 29,
    };

    protected override bool IsObjectKind(Tip kind) => kind is Tip.Kreveti or Tip.Lampe or Tip.Slike;

    // Of the objects only the beds take their colour as they are viewed.
    protected override bool TintsOnView(Tip kind) => kind == Tip.Kreveti;

    protected override PatternSlot? PatternOf(Tip kind) => kind switch
    {
        Tip.Posteljina => new(pathToResourcesPosteljine, PosteljinaMat, false),
        Tip.Tepih => new(pathToResourcesTepisi, TepihMat, true),
        Tip.Zid => new(pathToResourcesZidovi, ZidoviMat, false),
        Tip.Pod => new(pathToResourcesPodovi, PodMat, false),
        _ => null,
    };

    protected override void TintTarget(int category, int elementIndex, Element element, Color colour)
    {
        switch (catArray[category].categoryType)
        {
            case Tip.Kreveti when element.colorable && element.mat != null: element.mat.Color = colour; break;
            case Tip.Slike when element.colorable && element.mat != null: element.mat.SetColor(NewColorProperty, colour); break;
            case Tip.Zid: ZidoviMat.Color = colour; break;
            case Tip.Pod: PodMat.Color = colour; break;
            case Tip.Tepih: TepihMat.Color = colour; break;
            case Tip.Prozor: ProzorMat.Color = colour; break;
            case Tip.Posteljina: PosteljinaMat.Color = colour; break;
            case Tip.Orman: OrmanMat.Color = colour; break;
        }
    }

    protected override Material? WhiteTarget(Tip kind) => kind switch
    {
        Tip.Posteljina => PosteljinaMat,
        Tip.Tepih => TepihMat,
        Tip.Zid => ZidoviMat,
        Tip.Pod => PodMat,
        _ => null,
    };

    protected override int[] ColourCategories { get; } = [1, 2, 3, 4, 5, 6, 7, 8];

    // The floor, now shown, starts in its own colour like the other rooms' floors.
    protected override int RestoreDefault(int category, Element element) => category is 4 or 8 ? 0 : element.defaultColorIndex;

    protected override bool TintsInColourPass(int category, Element element) => category != 1 || element.colorable;

    /// <summary>
    /// The bedroom's catalogue, by category index: each element's unlock level and price ("level:price"; level 0
    /// only from a reward, 1 from the start), the first of its names in the item texts, and its looks.
    /// </summary>
    public static Category[] Catalogue() =>
    [
        Kategorija("lamps", Tip.Lampe, 399,
            "1:0 1:100 1:110 1:120 1:130 20:550 42:990 0:800", DecorDnevna.Objects(8)),
        Kategorija("beds", Tip.Kreveti, 407,
            "1:0 1:100 1:110 1:120 1:130 21:570 44:1030 0:800", "0n0 0n0 0n0 0n0 0n0 0n0 0c1 0n0"),
        Kategorija("floor", Tip.Pod, 415,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 22:590 46:1070 0:800",
            "0c10 0c1 0c11 11c6 11c7 11c5 5c2 17c6 2c6 18c7", xTiling: 10, yTiling: 2),
        Kategorija("window", Tip.Prozor, 425,
            "1:0 1:100 1:110 1:120 1:130 23:610 48:1110 0:800",
            "0c1 0c7 0c2 0c8 0c6 0c2 0c7 0c5"),
        Kategorija("rug", Tip.Tepih, 433,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 24:630 48:1110 0:800",
            "0c6 10c5 3c2 16c6 8c7 4c4 6c10 17c3 1c7 7n0", yTiling: 1),
        Kategorija("wall", Tip.Zid, 443,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 14:430 30:750 47:1090 0:800",
            "0c6 4c6 27c7 8c7 1c5 2c8 5c5 28c7 3c5 29c6 21n0 22n0", active: 1, xTiling: 10, yTiling: 4),
        Kategorija("bedding", Tip.Posteljina, 455,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 27:690 50:1150 0:800",
            "0c1 0c7 0c5 1c2 2c6 3c4 4c5 5c7 6c8 7c9", active: 1, xTiling: 6, yTiling: 1),
        Kategorija("wardrobe", Tip.Orman, 465,
            "1:0 1:100 1:110 1:120 1:130 29:730 51:1170 0:800",
            "0c1 0c10 0c7 0c5 0c9 0c2 0c6 0c2", active: 1),
        Kategorija("pictures", Tip.Slike, 473,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 15:450 32:790 49:1130 0:800",
            "0c2 0c6 0c3 0c9 0c7 0c10 0c2 0c7 0c9 0c5 0c4 0c5"),
    ];

    /// <summary>The bedroom's palette: a soft lilac first (the rug and pictures start in it), then dreamy colours.</summary>
    public static ColoringPalette Palette() => Paleta("spavaca", "#E8DDFB", "#FFFFFF", "#FFE27A", "#FFC9A0", "#FF9C94", "#FFB7D0",
        "#D4C4F7", "#A8DEFA", "#BFE9E2", "#BDE8A8", "#E9B47C", "#C98A52");
}
