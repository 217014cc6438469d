using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Economy;

/// <summary>The view of one mission button: its two looks, the bar and the texts it writes.</summary>
public sealed class PodesiDugmeZaMisije : Component
{
    /// <summary>The look of a done mission whose reward waits.</summary>
    public GameObject? grafikaNijeUzetaNagrada;

    /// <summary>The look of a mission in progress.</summary>
    public GameObject? grafikaUzetaNagrada;

    public FilledImage? loaderBar;

    public TextRenderer? imeMisijeTXT, imeMisije2TXT;
    public TextRenderer? loaderOdnosTXT, loaderOdnos2TXT;
    public TextRenderer? rewardTXT, reward1TXT;
    public TextRenderer? collectTXT, collect1TXT;
    public TextRenderer? brojDijamanataTXT, brojDijamanata2TXT, brojDijamanata3TXT, brojDijamanata4TXT;

    public GameObject? collectDugme;
}
