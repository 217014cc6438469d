using PetHouse.Game.Ui.Dialogs;
namespace PetHouse.Game.Shell.Router;

/// <summary>
/// A dialog slot whose own dialog is not in the game yet: the shared pattern with a close button (and, for the
/// reward, a yes button) that closes it, so whatever opens the slot can be seen and left.
/// </summary>
public sealed class ComingSoonPlate : DialogPattern
{
    /// <summary>The buttons that close it.</summary>
    public List<string> dugmad = new();

    protected override void OnButton(string ime)
    {
        if (dugmad.Contains(ime)) ZatvoriDijalog();
    }
}
