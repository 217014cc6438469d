using PetHouse.Game.Shell.Prefs;

namespace PetHouse.Game.Decor;

/// <summary>The living room's decor manager: its catalogue, flags and unlocks.</summary>
public sealed class DecorDnevna : DecorManager<DecorDnevna.Tip>
{
    /// <summary>The living room's kinds of category.</summary>
    public enum Tip { KonzolaGames, KonzolaSlike, Zid, Pod, Tepih, Prozor }

    public override string ActiveKey => SaveKeys.LivingRoomActive;
    public override string SeenKey => SaveKeys.LivingRoomSeen;
    public override string BoughtKey => SaveKeys.LivingRoomBought;

    // 0 to 2 the picture console, the games console and the floor; 4 the rug; the window and the wall the walls' kind.
    public override int ReturnGlobalType(int category) => category switch
    {
        >= 0 and <= 2 => 7 + category,
        4 => 10,
        _ => 11,
    };

    /// <summary>
    /// The living room's catalogue, by category index: each element's unlock level and price ("level:price"; level 0
    /// only from a reward, 1 from the start) and the first of its categories' names in the item texts.
    /// </summary>
    public static Category[] Catalogue() =>
    [
        Kategorija("picture console", Tip.KonzolaSlike, 200,
            "1:0 1:100 1:110 1:120 1:130 1:140 6:270 16:470 33:810 0:800"),
        Kategorija("games console", Tip.KonzolaGames, 210,
            "1:0 1:100 1:110 1:120 1:130 1:140 4:230 18:510 34:830 0:800"),
        Kategorija("floor", Tip.Pod, 220,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 1:170 1:180 2:190 12:390 26:670 37:890 0:800"),
        Kategorija("window", Tip.Prozor, 235,
            "1:0 1:100 1:110 1:120 1:130 1:140 7:290 19:530 35:850 0:800"),
        Kategorija("rug", Tip.Tepih, 245,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 5:250 20:550 36:870 0:800"),
        Kategorija("wall", Tip.Zid, 257,
            "1:0 1:100 1:110 1:120 1:130 1:140 1:150 1:160 1:170 1:180 3:210 14:430 28:710 38:910 0:800"),
    ];
}
