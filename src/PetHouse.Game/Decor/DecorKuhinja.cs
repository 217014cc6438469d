using PetHouse.Game.Shell.Prefs;

namespace PetHouse.Game.Decor;

/// <summary>The kitchen's decor manager: its catalogue, flags and unlocks.</summary>
public sealed class DecorKuhinja : DecorManager<DecorKuhinja.Tip>
{
    /// <summary>The kitchen's kinds of category.</summary>
    public enum Tip { Frizideri, Elementi, Zid, Pod, Stoljnak, Prozor }

    public override string ActiveKey => SaveKeys.KitchenActive;
    public override string SeenKey => SaveKeys.KitchenSeen;
    public override string BoughtKey => SaveKeys.KitchenBought;

    // 0 to 2 the units, the fridges and the floor; 4 the tablecloth; the window and the wall the walls' kind.
    public override int ReturnGlobalType(int category) => category switch
    {
        >= 0 and <= 2 => 12 + category,
        4 => 15,
        _ => 16,
    };

    /// <summary>
    /// The kitchen's catalogue, by category index: each element's unlock level and price ("level:price"; level 0
    /// only from a reward, 1 from the start) and the first of its categories' names in the item texts.
    /// </summary>
    public static Category[] Catalogue() =>
    [
        Kategorija("units", Tip.Elementi, 272,
            "1:0 1:100 1:110 1:120 1:130 10:350 34:830 0:800"),
        Kategorija("fridges", Tip.Frizideri, 280,
            "1:0 1:100 1:110 1:120 1:130 12:390 36:870 0:800"),
        Kategorija("floor", Tip.Pod, 288,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 4:230 22:590 39:930 0:800"),
        Kategorija("window", Tip.Prozor, 300,
            "1:0 1:100 1:110 1:120 1:130 13:410 38:910 0:800"),
        Kategorija("tablecloth", Tip.Stoljnak, 308,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 6:270 24:630 40:950 0:800"),
        Kategorija("wall", Tip.Zid, 320,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 8:310 25:650 41:970 0:800"),
    ];
}
