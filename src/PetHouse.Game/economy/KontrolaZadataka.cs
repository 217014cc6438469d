using PetHouse.Game.Ui;

namespace PetHouse.Game.Economy;

/// <summary>
/// The missions panel's controller on "KontrolaZadatakaMisija": picks the three missions in play, keeps the HUD
/// badges, builds the column of mission buttons and pays a collected reward.
/// </summary>
public sealed class KontrolaZadataka : Component
{
    public const string ObjectName = "KontrolaZadatakaMisija";

    public CoinsKontroler? kontrolaNovcica;
    public xmlParserText? xmlParser;
    public AchCounter? achCounter;

    /// <summary>The column that holds the mission buttons.</summary>
    public Transform? sliderHolder;

    /// <summary>Badges on the room HUDs: shown while a done mission waits to be collected.</summary>
    public GameObject?[] brojNeSakupljenihMisija = Array.Empty<GameObject?>();

    /// <summary>The next table entry to consider for a new button.</summary>
    public int NovibrojMisije;

    /// <summary>The y of the first button in the column.</summary>
    public float YPoz = -61f;

    public void PodesiMisije() { }

    public void PodesiAktivneMisije() { }

    public void ProveriZavrseneMisije() { }

    public void PodesiSveMisije() { }

    public void DodajJednoDugme() { }

    public void DodajDugme(int n) { }

    public void SortirajMisije() { }

    public void UnistiSveElemente() { }

    public void PokupiNagraduZaMisiju(int n) { }

    public bool DaLiJePokupioNagradu(int n) => false;

    public bool DaLiJeIspunjenaMisija(int n) => false;
}
