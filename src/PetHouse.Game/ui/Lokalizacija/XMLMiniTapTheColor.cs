/*
 * Binds the tap-the-colour row of the table to the shared localiser.
 */
namespace PetHouse.Game.Ui.Lokalizacija;

/// <summary>The tap-the-colour game's texts.</summary>
public sealed class XMLMiniTapTheColor : LokalizatorMiniIgre
{
    public XMLMiniTapTheColor() : base(TabelaMiniIgara.XMLMiniTapTheColor) { }
}
