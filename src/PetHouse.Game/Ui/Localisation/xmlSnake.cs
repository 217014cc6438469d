namespace PetHouse.Game.Ui.Localisation;

/// <summary>The snake game's texts.</summary>
public sealed class xmlSnake : MinigameLocaliser
{
    public xmlSnake() : base(MinigameLocaliserTable.xmlSnake) { }
}
