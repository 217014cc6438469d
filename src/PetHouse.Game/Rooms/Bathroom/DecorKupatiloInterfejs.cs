/*
 * Supplies what the shared DecorScreen needs to run the bathroom's decor: the manager, the colour
 * handling by category, the missions and the way back to the room.
 */
using PetHouse.Game.Decor;
using PetHouse.Game.Shell.Router;
using static PetHouse.Game.Decor.DecorScreen.ColourHandling;
namespace PetHouse.Game.Rooms.Bathroom;

/// <summary>The bathroom's decor screen (room 9): the bathtubs' button waits for a choice, the window cycles.</summary>
public sealed class DecorKupatiloInterfejs : DecorScreen
{
    public DecorKupatilo? logicScript;

    public override IDecorManager? Manager => logicScript;

    public static readonly string[] ButtonNames =
        ["btn_Lavaboi_Dugme", "btn_Kade_Dugme", "btn_Pod_Dugme", "btn_Prozor_Dugme", "btn_Tepih_Dugme", "btn_Zid_Dugme"];

    /// <summary>
    /// Same order as ButtonNames: index 3, the one Cycle, is btn_Prozor_Dugme, and index 1 in
    /// CategoriesNeedingChoice is btn_Kade_Dugme.
    /// </summary>
    public override ColourHandling[] Categories { get; } = [Colour, Colour, Colour, Cycle, Colour, Colour];

    public override int[]? CategoriesNeedingChoice { get; } = [1];

    public override Mission[] Missions { get; } = [new(0, 2, 1, 13, 55)];

    protected override void BackToRoom(IScreenRouter router) => router.UpaliSobuKupatilo();
}
