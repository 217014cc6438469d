namespace PetHouse.Game.Shell.Notifikacije;

/// <summary>
/// Schedules the local reminders through the host when the player leaves the main scene.
/// </summary>
public sealed class KontrolaNotifikacija : Component
{
    /// <summary>The need meters (scene data); found in the scene when not set.</summary>
    public INeedMeters? kontrolEnergija;

    // The snapshot taken at each scheduling.
    public int energijaDnevnaSoba;
    public int energijaKuhinjaSoba;
    public int energijaKupatiloSoba;
    public int trenutnaVrednostCistoce;
    public int trenutnaVrednostCistoceZuba;
    public float energijaSpavacaSoba;
    public int sekundeZaSmanjenjeDnevna;
    public int sekundeZaSmanjenjeKuhinja;
    public int sekundeZaSmanjenjeKupatilo;
    public int sekundeZaPovecanjeSpavaca;
    public int sekundeZaSmanjenjeCistoce;
    public int sekundeZaSmanjenjeZubi;

    public void ZakaziSveNotifikacije() { }

    public void ObrishiStareNotifikacije() { }

    public void ZakaziFinalnuNotifikaciju(int koja, int sekunde, int id) { }

    public void ZakaziFinalnuNotifikacijuBezUslova(int koja, int sekunde, int id) { }
}
