/*
 * Fills in DecorScreen for the bedroom with fixed tables, the decor manager and the route back to
 * the room.
 */
using PetHouse.Game.Decor;
using PetHouse.Game.Shell.Router;
using static PetHouse.Game.Decor.DecorScreen.ColourHandling;
namespace PetHouse.Game.Rooms.Bedroom;

/// <summary>The bedroom's decor screen (room 10): nine categories; the lamps hide the colours, window and wardrobe cycle.</summary>
public sealed class DecorSpavacaInterfejs : DecorScreen
{
    public DecorSpavaca? logicScript;

    /// <summary>
    /// Reads the field on each access, so it stays null until logicScript is set.
    /// </summary>
    public override IDecorManager? Manager => logicScript;

    public static readonly string[] ButtonNames =
        ["btn_Lampe_Dugme", "btn_Kreveti_Dugme", "btn_Pod_Dugme", "btn_Prozor_Dugme", "btn_Tepih_Dugme", "btn_Zid_Dugme",
            "btn_Posteljine_Dugme", "btn_Orman_Dugme", "btn_Slike_Dugme"];

    /// <summary>
    /// Runs parallel to ButtonNames, so reorder both together: index 3, the window, gets Cycle, and
    /// index 0, the lamps, gets Hide.
    /// </summary>
    public override ColourHandling[] Categories { get; } = [Hide, Colour, Colour, Cycle, Colour, Colour, Colour, Cycle, Colour];

    public override int[]? CategoriesNeedingChoice { get; } = [0, 1];

    public override Mission[] Missions { get; } = [new(0, 1, 8, 6, 41), new(1, 3, 8, 11, 57)];

    protected override void BackToRoom(IScreenRouter router) => router.UpaliSobuSpavacu();
}
