namespace PetHouse.Game.Economy.Nagrade;

/// <summary>
/// The thirty-day reward calendar on the object "KontrolaDnevnihNagrada": which day is on offer, the reward table
/// (the thirty days, then the four chests' contents), paying a day's cards, the strip of day markers, the chest of
/// the day and the HUD button that leads to the panel.
/// </summary>
public sealed class KontrolaDnevnihNagrada : Component
{
    public const string ObjectName = "KontrolaDnevnihNagrada";

    // ---- links set in the scene ----

    /// <summary>The decor managers of the living room, kitchen, bathroom and bedroom, and the wardrobe's.</summary>
    public Component? dnevnaKontrola, kuhinjaKontrola, kupatiloKontrola, spavacaKontrola, dressKontrola;

    public CoinsKontroler? kontrolaNovcica;
    public DialyRewardEkran? dilayRewardEkran;

    /// <summary>The kitchen's food count arrays, one per <see cref="TipHrane"/> in its order.</summary>
    public string[] KljuceviZaHrane = [];

    /// <summary>The three chests: 0 normal, 1 special, 2 big.</summary>
    public List<GameObject?> kovcezi = new();

    /// <summary>Where the card on show sits; shared with the panel.</summary>
    public Transform? holderKarte;

    /// <summary>The strip of day markers: child i is day i's marker.</summary>
    public Transform? slajder;

    /// <summary>The HUD's daily-reward button, with the animator flag "menjaBoju".</summary>
    public GameObject? DugmeNagrade;

    public List<Nagrade> spisakNagrada = new();

    // ---- state ----

    /// <summary>The day on offer or last claimed, -1 for none.</summary>
    public int kojiDanUsao = -1;

    /// <summary>Set when the component starts; resuming acts only after it.</summary>
    public bool pauza;

    public void PodesiDnevneNagrade() { }

    public void ProveriDnevniZadatak() { }

    public void PokupiNagradu() { }

    public void DodajDnevnuNagradu(int dan) { }

    public void DodajNagraduIzShopa(int dan) { }

    public ElementiDnevihZadataka VratiElementeDnevnihZadataka(int dan, int karta) => new();

    public int MaxBrojKarata(int dan) => 0;

    public void PodesiSlajder(int dan, bool samoReset) { }

    public void ResetujSlajder() { }

    public void PodesiGlavniKovcegZaDan(int dan) { }

    public void OcistiHolderSaKartama() { }

    public void SetujDaJeItemDodat(int dan) { }

    public void PodesiSlajderKadZavrsisSaKartama() { }

    public void ZapamtiSveIteme() { }

    public void SetujSadasnjeVreme() { }
}
