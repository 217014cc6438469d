namespace PetHouse.Game.Ui.Localisation;

/// <summary>When a scene localiser applies.</summary>
internal enum ApplyWhen
{
    /// <summary>Once, when the component starts (each scene load).</summary>
    Start,

    /// <summary>Each time the component is shown; its start does nothing.</summary>
    Display,
}

/// <summary>What the walk of a scene localiser runs over.</summary>
internal enum WalkOver
{
    /// <summary>The scene's text objects: objects past the table stop the texts there.</summary>
    Objects,

    /// <summary>The entry table: a table longer than the objects stops already at the font.</summary>
    Table,
}

/// <summary>
/// The data that sets one scene localiser apart from the others: the folder it applies, the entry each of its
/// text objects shows (an entry may be shown by several), when it applies, what its walk runs over, whether an
/// empty slot is passed over or stops the apply, the line it logs first, and whether X steps back.
/// </summary>
internal sealed record LocaliserSetup(
    string Folder, int[] Digits, ApplyWhen ApplyWhen, WalkOver WalkOver, bool SkipsEmpty, string? Announce, bool WithX = true);
