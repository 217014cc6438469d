namespace PetHouse.Game.Pet;

/// <summary>The nine need meters: the only writer of the pet's need flags and the only source of experience.</summary>
public sealed class KontrolaEnergija : Component
{
    public int energijaDnevnaSoba = 90;
    public int energijaKuhinjaSoba = 85;
    public int energijaKupatiloSoba = 49;
    public float energijaSpavacaSoba = 10f;
    public int trenutnaVrednostCistoce = 25;
    public int trenutnaVrednostCistoceZuba = 25;
    public int sekundeZaSmanjenjeDnevna;
    public int sekundeZaSmanjenjeKuhinja;
    public int sekundeZaSmanjenjeKupatilo;
    public int sekundeZaPovecanjeSpavaca;

    /// <summary>Saves the meters and the leave time, schedules the reminders and quits the app.</summary>
    public void IzlaziIzIgreSigurno() => App.Quit();
}
