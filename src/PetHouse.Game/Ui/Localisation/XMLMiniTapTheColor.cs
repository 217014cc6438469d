/*
 * Adds no behaviour of its own beyond handing its table row to MinigameLocaliser.
 */
namespace PetHouse.Game.Ui.Localisation;

/// <summary>The tap-the-colour game's texts.</summary>
public sealed class XMLMiniTapTheColor : MinigameLocaliser
{
    public XMLMiniTapTheColor() : base(MinigameLocaliserTable.XMLMiniTapTheColor) { }
}
