using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Ui.Localisation;

/// <summary>
/// One step of a localiser's walk: the text object it reaches (null for an empty slot) and the entry that object
/// shows. A walk over a table can run past the scene's objects, and a walk over the objects past the table.
/// </summary>
internal readonly record struct Mesto(TextRenderer? Tekst, int Input)
{
    /// <summary>The walk is past the last text object the scene gave.</summary>
    public bool WithoutObject { get; init; }

    /// <summary>The walk is past the last entry number of the table.</summary>
    public bool WithoutInput { get; init; }

    /// <summary>Takes the font but keeps the text that the scene gave it.</summary>
    public bool SamoFont { get; init; }

    public static Mesto AfterObjects(int input) => new(null, input) { WithoutObject = true };
    public static Mesto AfterTables(TextRenderer? tekst) => new(tekst, -1) { WithoutInput = true };
}
