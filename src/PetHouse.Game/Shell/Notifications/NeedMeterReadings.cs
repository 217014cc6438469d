using PetHouse.Game.Pet.Needs;
namespace PetHouse.Game.Shell.Notifications;

/// <summary>The pet's need-meter controller read as the scheduler reads meters.</summary>
public sealed class NeedMeterReadings(KontrolaEnergija kontrola) : INeedMeters
{
    public KontrolaEnergija Kontrola { get; } = kontrola;

    public int energijaDnevnaSoba => Kontrola.energijaDnevnaSoba;
    public int energijaKuhinjaSoba => Kontrola.energijaKuhinjaSoba;
    public int energijaKupatiloSoba => Kontrola.energijaKupatiloSoba;
    public float energijaSpavacaSoba => Kontrola.energijaSpavacaSoba;
    public int trenutnaVrednostCistoce => Kontrola.trenutnaVrednostCistoce;
    public int trenutnaVrednostCistoceZuba => Kontrola.trenutnaVrednostCistoceZuba;
    public int sekundeZaSmanjenjeDnevna => Kontrola.sekundeZaSmanjenjeDnevna;
    public int sekundeZaSmanjenjeKuhinja => Kontrola.sekundeZaSmanjenjeKuhinja;
    public int sekundeZaSmanjenjeKupatilo => Kontrola.sekundeZaSmanjenjeKupatilo;
    public int sekundeZaPovecanjeSpavaca => Kontrola.sekundeZaPovecanjeSpavaca;

    /// <summary>The meters of the scene: a component that offers them itself, or else the need-meter controller.</summary>
    public static INeedMeters? Find()
    {
        if (GameObject.FindFirst<INeedMeters>() is { } meters) return meters;
        return GameObject.FindFirst<KontrolaEnergija>() is { } kontrola ? new NeedMeterReadings(kontrola) : null;
    }
}
