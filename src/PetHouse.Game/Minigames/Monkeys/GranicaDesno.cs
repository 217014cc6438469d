namespace PetHouse.Game.Minigames.Monkeys;

/// <summary>The right stop-and-wait border (the same rule as <see cref="GranicaLevo"/>).</summary>
public sealed class GranicaDesno : Component
{
    public MonkeyMover? majmunGore, majmunDole;

    public void Udario(string ime) => Granice.Udario(ime, majmunGore, majmunDole);
}
