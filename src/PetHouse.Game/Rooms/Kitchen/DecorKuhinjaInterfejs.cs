/*
 * Configures the shared decor screen for the kitchen through overrides alone, with the manager
 * taken from a field and the way back going through the router.
 */
using PetHouse.Game.Decor;
using PetHouse.Game.Shell.Router;
using static PetHouse.Game.Decor.DecorScreen.ColourHandling;
namespace PetHouse.Game.Rooms.Kitchen;

/// <summary>The kitchen's decor screen (room 8): the units and fridges hide the colours, the window cycles.</summary>
public sealed class DecorKuhinjaInterfejs : DecorScreen
{
    public DecorKuhinja? logicScript;

    /// <summary>
    /// Reads the field at each access, so it stays null until logicScript is assigned.
    /// </summary>
    public override IDecorManager? Manager => logicScript;

    public static readonly string[] ButtonNames =
        ["btn_Elementi_Dugme", "btn_Frizider_Dugme", "btn_Pod_Dugme", "btn_Prozor_Dugme", "btn_Stoljnak_Dugme", "btn_Zid_Dugme"];

    /// <summary>
    /// Runs parallel to ButtonNames: index 3, Cycle, is btn_Prozor_Dugme. Reorder both together,
    /// with the indices in CategoriesNeedingChoice.
    /// </summary>
    public override ColourHandling[] Categories { get; } = [Hide, Hide, Colour, Cycle, Colour, Colour];

    public override int[]? CategoriesNeedingChoice { get; } = [0, 1];

    public override Mission[] Missions { get; } = [new(1, 6, 0, 4, 32), new(1, 1, 0, 5, 80)];

    protected override void BackToRoom(IScreenRouter router) => router.UpaliSobuKuhinju();
}
