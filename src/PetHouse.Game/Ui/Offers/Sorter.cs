using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Ui.Offers;

/// <summary>One social offer: its button, its number, what it pays and whether it can be taken here.</summary>
public sealed class Sorter
{
    /// <summary>The name of the offer's button; a tap is matched by it.</summary>
    public string ime_Elementa = "";

    /// <summary>The offer's number: its object in the offer list and the number in its done key.</summary>
    public int RedniBroj;

    public int vrednostNovcici, vrednostDijmanti;

    /// <summary>The value label and its copy behind it.</summary>
    public TextRenderer? vrednostTXT, vrednostIzaTXT;

    public GameObject? icoCoin, icoDijamant;

    /// <summary>The saved key whose presence makes the offer available.</summary>
    public string kljucZaApp = "";

    /// <summary>Set when the offers are checked: the key exists and the offer is not withdrawn.</summary>
    public bool imaAppInstaliranu;

    public bool disableThisOffer;
}
