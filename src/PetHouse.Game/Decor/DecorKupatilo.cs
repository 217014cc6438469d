using PetHouse.Game.Shell.Prefs;

namespace PetHouse.Game.Decor;

/// <summary>The bathroom's decor manager: its catalogue, flags and unlocks.</summary>
public sealed class DecorKupatilo : DecorManager<DecorKupatilo.Tip>
{
    /// <summary>The bathroom's kinds of category.</summary>
    public enum Tip { Lavaboi, Kade, Zid, Pod, Tepih, Prozor }

    public override string ActiveKey => SaveKeys.BathroomActive;
    public override string SeenKey => SaveKeys.BathroomSeen;
    public override string BoughtKey => SaveKeys.BathroomBought;

    // 0 to 2 the sinks, the bathtubs and the floor; 4 the rug; the window and the wall the walls' kind.
    public override int ReturnGlobalType(int category) => category switch
    {
        >= 0 and <= 2 => 17 + category,
        4 => 20,
        _ => 21,
    };

    /// <summary>
    /// The bathroom's catalogue, by category index: each element's unlock level and price ("level:price"; level 0
    /// only from a reward, 1 from the start) and the first of its categories' names in the item texts.
    /// </summary>
    public static Category[] Catalogue() =>
    [
        Kategorija("sinks", Tip.Lavaboi, 332,
            "1:0 1:100 1:110 1:120 1:130 1:140 8:310 26:670 40:950 0:800"),
        Kategorija("bathtubs", Tip.Kade, 342,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 1:170 1:180 2:190 16:470 31:770 42:990 0:800"),
        Kategorija("floor", Tip.Pod, 357,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 9:330 28:710 45:1050 0:800"),
        Kategorija("window", Tip.Prozor, 369,
            "1:0 1:100 1:110 1:120 1:130 17:490 43:1010 0:800"),
        Kategorija("rug", Tip.Tepih, 377,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 18:510 44:1030 0:800"),
        Kategorija("wall", Tip.Zid, 387,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 11:370 30:750 46:1070 0:800"),
    ];
}
