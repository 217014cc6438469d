using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Shell.Prefs;

namespace PetHouse.Game.Decor;

/// <summary>The bathroom's decor manager: its catalogue, palette, materials and the room's own branches.</summary>
public sealed class DecorKupatilo : DecorManager<DecorKupatilo.Tip>
{
    /// <summary>The bathroom's kinds of category.</summary>
    public enum Tip { Lavaboi, Kade, Zid, Pod, Tepih, Prozor }

    /// <summary>The two sinks whose colour goes on one part of them, not the whole sink.</summary>
    public static readonly int[] PartColouredSinks = [2, 8];

    public string pathToResourcesZidovi = DecorFolders.Zidovi;
    public string pathToResourcesPodovi = DecorFolders.Podovi;
    public string pathToResourcesTepisi = DecorFolders.Tepisi;

    public Material ZidoviMat = new("ZidoviMat"), ZidoviPranjeZubaMat = new("ZidoviPranjeZubaMat"), PodMat = new("PodMat"),
        PodPranjeZubaMat = new("PodPranjeZubaMat"), TepihMat = new("TepihMat"), ProzorMat = new("ProzorMat"),
        ProzorMatKupanje = new("ProzorMatKupanje");

    public override string ActiveKey => SaveKeys.BathroomActive;
    public override string SeenKey => SaveKeys.BathroomSeen;
    public override string BoughtKey => SaveKeys.BathroomBought;
    public override string ColourKey => SaveKeys.BathroomColour;

    // 0 to 2 the sinks, the bathtubs and the floor; 4 the rug; the wall 21; the window its own kind.
    public override int ReturnGlobalType(int category) => category switch
    {
        >= 0 and <= 2 => 17 + category,
        3 => (int)TypeOfDressElement.ProzoriKupatilo,
        4 => 20,
        _ => 21,
    };

    protected override bool IsObjectKind(Tip kind) => kind is Tip.Lavaboi or Tip.Kade;
    protected override bool TintsOnView(Tip kind) => true;

    protected override PatternSlot? PatternOf(Tip kind) => kind switch
    {
        Tip.Zid => new(pathToResourcesZidovi, ZidoviMat, false),
        Tip.Pod => new(pathToResourcesPodovi, PodMat, false),
        Tip.Tepih => new(pathToResourcesTepisi, TepihMat, true),
        _ => null,
    };

    protected override void TintTarget(int category, int elementIndex, Element element, Color colour)
    {
        switch (catArray[category].categoryType)
        {
            case Tip.Lavaboi when element.colorable && element.mat != null:
                if (Array.IndexOf(PartColouredSinks, elementIndex) >= 0) element.mat.SetColor(NewColorProperty, colour);
                else element.mat.Color = colour;
                break;
            case Tip.Kade when element.colorable && element.mat != null: element.mat.Color = colour; break;
            case Tip.Zid: ZidoviMat.Color = colour; break;
            case Tip.Pod: PodMat.Color = colour; break;
            case Tip.Tepih: TepihMat.Color = colour; break;
            case Tip.Prozor:
                // the bathing view looks out of the same window
                ProzorMat.Color = colour;
                ProzorMatKupanje.Color = colour;
                break;
        }
    }

    protected override Material? WhiteTarget(Tip kind) => kind switch
    {
        Tip.Tepih => TepihMat,
        Tip.Pod => PodMat,
        Tip.Zid => ZidoviMat,
        _ => null,
    };

    protected override int[] ColourCategories { get; } = [0, 1, 2, 3, 4, 5];

    protected override int RestoreDefault(int category, Element element) => category is 2 or 5 ? element.defaultColorIndex : 0;

    /// <summary>
    /// The bathroom's catalogue, by category index: each element's unlock level and price ("level:price"; level 0
    /// only from a reward, 1 from the start), the first of its names in the item texts, and its looks.
    /// </summary>
    public static Category[] Catalogue() =>
    [
        Kategorija("sinks", Tip.Lavaboi, 332,
            "1:0 1:100 1:110 1:120 1:130 1:140 8:310 26:670 40:950 0:800",
            "0c0 0c7 0c5 0n0 0n0 0n0 0n0 0n0 0c2 0n0"),
        Kategorija("bathtubs", Tip.Kade, 342,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 1:170 1:180 2:190 16:470 31:770 42:990 0:800",
            "0c0 0c7 0c0 " + DecorDnevna.Objects(12)),
        Kategorija("floor", Tip.Pod, 357,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 9:330 28:710 45:1050 0:800",
            "1c0 1c7 1c8 1c5 2c7 3c0 4c0 14c0 0c10 15c3 16c7 7c7", xTiling: 10, yTiling: 2),
        Kategorija("window", Tip.Prozor, 369,
            "1:0 1:100 1:110 1:120 1:130 17:490 43:1010 0:800",
            "0c0 0c7 0c8 0c2 0c1 0c6 0c3 0c5"),
        Kategorija("rug", Tip.Tepih, 377,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 18:510 44:1030 0:800",
            "0c7 9c8 10c5 12c2 13c7 14c3 1c8 9c6 15c7 7n0", yTiling: 1),
        Kategorija("wall", Tip.Zid, 387,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 11:370 30:750 46:1070 0:800",
            "0c7 30c0 30c7 30c5 24c7 25c8 1c7 26c3 23n0 1c8 2c7 20n0", active: 2, xTiling: 10, yTiling: 4),
    ];

    /// <summary>The bathroom's palette: white first (sinks, tubs, window and mat start in it), then water colours.</summary>
    public static ColoringPalette Palette() => Paleta("kupatilo", "#FFFFFF", "#FFF1D6", "#FFE27A", "#FFC9A0", "#FF9C94", "#FFB7D0",
        "#D4C4F7", "#A8DEFA", "#9EE6E0", "#BDE8A8", "#E9B47C", "#7FB8E8");
}
