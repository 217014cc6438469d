namespace PetHouse.Game.Economy.Missions;

/// <summary>What one mission button shows: the name entry, the target, the count so far and the reward.</summary>
public sealed class ElementiMisije
{
    public string ime_zadatka = "";
    public int xmlBroj;
    public int brojMisijaKojeTrebaIzvrsiti;
    public int brojZavrsenihMisija;
    public int brojDijamanta;
}
