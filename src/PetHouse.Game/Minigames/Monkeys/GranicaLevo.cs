namespace PetHouse.Game.Minigames.Monkeys;

/// <summary>
/// The left stop-and-wait border: the first monkey to reach a border waits there until the other reaches one.
/// </summary>
public sealed class GranicaLevo : Component
{
    public MonkeyMover? majmunGore, majmunDole;

    public void Udario(string ime) => Granice.Udario(ime, majmunGore, majmunDole);
}

/// <summary>The rule both borders share.</summary>
public static class Granice
{
    public static void Udario(string ime, MonkeyMover? gore, MonkeyMover? dole)
    {
        if (!kontrolaMajmuni.prviUdario)
        {
            kontrolaMajmuni.prviUdario = true;
            if (ime.Contains("MajmunGore")) gore?.Stopiraj();
            else if (ime.Contains("MajmunDole")) dole?.Stopiraj();
        }
        if (ime == "MajmunGore") dole?.NastaviKretnju();
        else gore?.NastaviKretnju();
    }
}
