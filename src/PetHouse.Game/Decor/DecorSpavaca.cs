using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Shell.Prefs;

namespace PetHouse.Game.Decor;

/// <summary>The bedroom's decor manager: its catalogue, flags and unlocks.</summary>
public sealed class DecorSpavaca : DecorManager<DecorSpavaca.Tip>
{
    /// <summary>The bedroom's kinds of category.</summary>
    public enum Tip { Kreveti, Lampe, Zid, Pod, Tepih, Prozor, Posteljina, Orman, PackagedPictures }

    public override string ActiveKey => SaveKeys.BedroomActive;
    public override string SeenKey => SaveKeys.BedroomSeen;
    public override string BoughtKey => SaveKeys.BedroomBought;

    // Lamps, beds and the floor, then the rug, the wall and the bedding; the window, the wardrobe and the pictures
    // all take the pictures' kind, so no entry ever carries the wardrobes' own kind.
    public override int ReturnGlobalType(int category) => category switch
    {
        >= 0 and <= 2 => 22 + category,
        >= 4 and <= 6 => 21 + category,
        _ => 29,
    };

    /// <summary>
    /// The bedroom's catalogue, by category index: each element's unlock level and price ("level:price"; level 0
    /// only from a reward, 1 from the start) and the first of its categories' names in the item texts.
    /// </summary>
    public static Category[] Catalogue() =>
    [
        Kategorija("lamps", Tip.Lampe, 399,
            "1:0 1:100 1:110 1:120 1:130 20:550 42:990 0:800"),
        Kategorija("beds", Tip.Kreveti, 407,
            "1:0 1:100 1:110 1:120 1:130 21:570 44:1030 0:800"),
        Kategorija("floor", Tip.Pod, 415,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 22:590 46:1070 0:800"),
        Kategorija("window", Tip.Prozor, 425,
            "1:0 1:100 1:110 1:120 1:130 23:610 48:1110 0:800"),
        Kategorija("rug", Tip.Tepih, 433,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 24:630 48:1110 0:800"),
        Kategorija("wall", Tip.Zid, 443,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 14:430 30:750 47:1090 0:800"),
        Kategorija("bedding", Tip.Posteljina, 455,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 27:690 50:1150 0:800"),
        Kategorija("wardrobe", Tip.Orman, 465,
            "1:0 1:100 1:110 1:120 1:130 29:730 51:1170 0:800"),
        Kategorija("pictures", Tip.PackagedPictures, 473,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 15:450 32:790 49:1130 0:800"),
    ];
}
