using PetHouse.Engine.Audio;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Decor;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Ui;
using PetHouse.Game.Ui.Zvuk;

namespace PetHouse.Game.Economy.Nivoi;

/// <summary>
/// The level-up rewards: what a level unlocks (from the four decor managers, the wardrobe and the coloring
/// book), the coins and diamonds it pays, and filling the level-up panels with them.
/// </summary>
public sealed class ItemsControllScript : Component
{
    /// <summary>Coins per level, index L - 1 for level L.</summary>
    public int[] brojKoinaPolevelu = new int[51];

    // ---- set in the scene ----

    public AudioSource? zvukMagija;
    public AudioSource? zvukKoini;

    public DecorDnevna? livingControll;
    public DecorKuhinja? kitchenControll;
    public DecorKupatilo? bathroomControll;
    public DecorSpavaca? bedroomControll;
    public DressCharacter? characterControll;

    public CoinsKontroler? kontrolaNovcica;
    public KontrolaZvuka? soundsControll;
    public DressUpLocalization? dressLocalization;

    /// <summary>The level the preview key shows next.</summary>
    public int pomIndex = 2;

    // panel 2, the level-up screen
    public GameObject? levelUpItem0, levelUpItem1, levelUpItem2;
    public TextRenderer? levelNumber, levelNumberIza;
    public TextRenderer? brojKoina1LevelUp, brojKoina2LevelUp;
    public TextRenderer? brojDijamanata1LevelUp, brojDijamanata2LevelUp;
    public GameObject? goreKoini, goreDijmanti;

    // panel 12, the screen after the last level
    public TextRenderer? levelNumberMax, levelNumberMaxIza;
    public TextRenderer? brojKoina1Max, brojKoina2Max;
    public TextRenderer? brojDijamanata1Max, brojDijamanata2Max;
    public GameObject? goreKoiniMax, goreDijmantiMax;

    public List<LevelElement> CheckAllElementsOnLevel(int level) => new();

    public void SetLevelUp() { }

    public void SetLevelUpMax() { }

    public int DodajKoine(int level) => 0;

    public int DodajDijamente(int level) => 0;

    public int ChangeTypeToIconIndex(int type) => 0;

    public string SrediTekst(string txt) => txt;

    public void SetLevelInfo(int level) { }
}
