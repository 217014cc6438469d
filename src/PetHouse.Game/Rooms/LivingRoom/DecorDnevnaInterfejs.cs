using PetHouse.Game.Decor;
using PetHouse.Game.Shell.Router;
using static PetHouse.Game.Decor.DecorScreen.ColourHandling;
namespace PetHouse.Game.Rooms.LivingRoom;

/// <summary>The living room's decor screen (room 7): six categories, the window cycling its colour.</summary>
public sealed class DecorDnevnaInterfejs : DecorScreen
{
    public DecorDnevna? logicScript;

    public override IDecorManager? Manager => logicScript;

    /// <summary>The category buttons' names, by category index.</summary>
    public static readonly string[] ButtonNames =
        ["btn_KonzolaSlike_Dugme", "btn_KonzolaGames_Dugme", "btn_Pod_Dugme", "btn_Prozor_Dugme", "btn_Tepih_Dugme", "btn_Zid_Dugme"];

    public override ColourHandling[] Categories { get; } = [Colour, Colour, Colour, Cycle, Colour, Colour];

    // Every button of the living room stays: each category offers a choice from the start.
    public override int[]? CategoriesNeedingChoice => null;

    public override Mission[] Missions { get; } = [new(0, 2, 1, 6, 72)];

    protected override void BackToRoom(IScreenRouter router) => router.UpaliSobuDnevnu();

    protected override string? NoFaceLine => "Greska Decor Dnevna Interfejs";
}
