namespace PetHouse.Game.Shell.Notifications;

/// <summary>
/// What the reminder scheduler reads of the pet's need meters when the player leaves: the meters and how fast
/// each one moves. The need-meter controller implements it; the scheduler copies it into its snapshot.
/// </summary>
public interface INeedMeters
{
    /// <summary>Fun, 0 to 100.</summary>
    int energijaDnevnaSoba { get; }

    /// <summary>Fullness, 0 to 100.</summary>
    int energijaKuhinjaSoba { get; }

    /// <summary>Toilet, 0 to 100.</summary>
    int energijaKupatiloSoba { get; }

    /// <summary>Sleep, 0 to 100.</summary>
    float energijaSpavacaSoba { get; }

    int trenutnaVrednostCistoce { get; }
    int trenutnaVrednostCistoceZuba { get; }

    /// <summary>Seconds per point of drop of fun.</summary>
    int sekundeZaSmanjenjeDnevna { get; }

    /// <summary>Seconds per point of drop of fullness.</summary>
    int sekundeZaSmanjenjeKuhinja { get; }

    /// <summary>Seconds per point of drop of the toilet meter.</summary>
    int sekundeZaSmanjenjeKupatilo { get; }

    /// <summary>Seconds per point of rise of sleep while the pet sleeps.</summary>
    int sekundeZaPovecanjeSpavaca { get; }
}
