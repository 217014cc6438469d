namespace PetHouse.Game.Ui.Localisation;

/// <summary>Marks the object that holds a screen's localisers; it does nothing itself.</summary>
public sealed class HolderLokalizacija : Component
{
}
