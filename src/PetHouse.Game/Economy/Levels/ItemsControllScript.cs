using System.Globalization;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Decor;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Shell;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Economy.Levels;

/// <summary>
/// The level-up rewards: what a level unlocks (from the four decor managers, the wardrobe and the coloring
/// book), the coins and diamonds it pays, and filling the level-up panels with them. A level that unlocks fewer
/// than three things shows only the entries it has, and its reward is paid whatever it shows.
/// </summary>
public sealed class ItemsControllScript : Component
{
    public const int DiamondsOnFifthLevel = 5;
    public const int ColoringName = 526;
    public const int RowLength = 18, JapaneseRowLength = 10;
    public const string Japanski = "Japanski";

    public const int FanfareSound1 = 75, FanfareSound2 = 76, FanfareSound3 = 77, FanfareSound4 = 78, FanfareSound5 = 79;
    public const int ShortFanfareSound = 36;

    /// <summary>The levels that also unlock the coloring book.</summary>
    public static readonly int[] LevelsColoring = { 7, 10, 19, 23, 27, 32, 37, 41, 50, 51 };

    // Where the coin and diamond rows of panel 2 stand: both rows, or the coins alone a little lower.
    public static readonly Vector3 CoinsWithDiamonds = new(-3.74f, 1f, -0.06f);
    public static readonly Vector3 DiamondsBelowCoins = new(-3.74f, -0.15f, -0.06f);
    public static readonly Vector3 OnlyCoins = new(-3.74f, 0.23f, -0.06f);

    /// <summary>Coins per level, index L - 1 for level L: nothing for level 1, then 50 and 10 more each level.</summary>
    public int[] brojKoinaPolevelu = InitialCoins();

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

    /// <summary>Shown over the unlock entries while there is at least one (may be absent).</summary>
    public GameObject? unlockedTitle;

    // ---- what the last filled panel showed and paid ----

    public int paidCoins;
    public int paidDiamonds;
    public int shownInput;

    public static int[] InitialCoins()
    {
        var koini = new int[Konstante.maksimalniLevel];
        for (int level = 2; level <= koini.Length; level++) koini[level - 1] = 10 * level + 30;
        return koini;
    }

    /// <summary>What level <paramref name="level"/> unlocks: the rooms' decor in order, the wardrobe, then the coloring book.</summary>
    public List<LevelElement> CheckAllElementsOnLevel(int level)
    {
        var lista = new List<LevelElement>();
        IDecorManager?[] room = { livingControll, kitchenControll, bathroomControll, bedroomControll };
        foreach (var soba in room)
            if (soba != null) lista.AddRange(soba.ReturnElementsOnLevel(level));
        if (characterControll != null) lista.AddRange(characterControll.ReturnElementsOnLevel(level));
        if (LevelsColoring.Contains(level)) lista.Add(new LevelElement(level, TypeOfDressElement.ColoringBooks, ColoringName, 1f));
        return lista;
    }

    /// <summary>Fills panel 2 for the current level and pays its reward.</summary>
    public void SetLevelUp()
    {
        int level = Konstante.level;
        // Paid first: nothing the panel shows may keep the player from the reward.
        Pay(level, brojKoina1LevelUp, brojKoina2LevelUp, brojDijamanata1LevelUp, brojDijamanata2LevelUp, goreKoini, goreDijmanti,
            moveRows: true);

        var lista = CheckAllElementsOnLevel(level);
        Write(level, levelNumber, levelNumberIza);
        shownInput = FillInputs(lista, tidy: true);
        if (IsActiveAndEnabled) StartRoutine(Fanfare(shownInput >= 3));
        characterControll?.SetNewElementsBadgeMainInterface();
    }

    /// <summary>Fills panel 12 for the current level and pays its reward.</summary>
    public void SetLevelUpMax()
    {
        int level = Konstante.level;
        if (IsActiveAndEnabled) StartRoutine(ShortFanfare());
        Write(level, levelNumberMax, levelNumberMaxIza);
        Pay(level, brojKoina1Max, brojKoina2Max, brojDijamanata1Max, brojDijamanata2Max, goreKoiniMax, goreDijmantiMax,
            moveRows: false);
        shownInput = 0;
        characterControll?.SetNewElementsBadgeMainInterface();
    }

    public int DodajKoine(int level)
    {
        if (level < 1) return 0;
        if (level > brojKoinaPolevelu.Length) return 10 * Konstante.maksimalniLevel + 30;
        return brojKoinaPolevelu[level - 1];
    }

    public int DodajDijamente(int level) => level > 0 && level % 5 == 0 ? DiamondsOnFifthLevel : 0;

    /// <summary>The icon of a kind: its own number from 1 to the last kind, otherwise the first icon.</summary>
    public int ChangeTypeToIconIndex(int type) => type >= 1 && type < LevelsBuilder.KindCount ? type : 0;

    /// <summary>A long name gets one line break after its last space within the line's length.</summary>
    public string SrediTekst(string txt)
    {
        bool japanski = Languages.Current == Japanski;
        int granica = japanski ? JapaneseRowLength : RowLength - 1;
        if (japanski ? txt.Length <= JapaneseRowLength : txt.Length < RowLength) return txt;
        int razmak = txt.LastIndexOf(' ', Math.Min(granica, txt.Length - 1));
        return razmak < 0 ? txt : txt.Insert(razmak + 1, "\n");
    }

    /// <summary>Shows what any level unlocks on panel 2's entries, paying nothing.</summary>
    public void SetLevelInfo(int level) => shownInput = FillInputs(CheckAllElementsOnLevel(level), tidy: false);

    // The developers' preview of every level's unlocks, one level per release of M.
    protected override void OnUpdate()
    {
        if (!Ui.Localisation.DeveloperKeys.DebugKeysFree || !Input.GetKeyUp(Key.M)) return;
        SetLevelInfo(pomIndex);
        pomIndex++;
    }

    // ---- filling ----

    private int FillInputs(List<LevelElement> lista, bool tidy)
    {
        GameObject?[] inputs = { levelUpItem0, levelUpItem1, levelUpItem2 };
        int shown = 0;
        for (int i = 0; i < inputs.Length; i++)
        {
            if (inputs[i] is not { IsAlive: true } input) continue;
            bool ima = i < lista.Count;
            input.SetActive(ima);
            if (!ima) continue;
            shown++;
            string ime = Ime(lista[i].nameOfElementIndex);
            if (input.GetComponent<ElementsToUnlockInterface>() is not { } entry) continue;
            entry.SetElement(ChangeTypeToIconIndex((int)lista[i].typeOfElement), tidy ? SrediTekst(ime) : ime);
            entry.shownElement = lista[i];
        }
        unlockedTitle?.SetActive(shown > 0);
        return shown;
    }

    private string Ime(int i) => dressLocalization != null ? dressLocalization.VratiMiTekst(i) : DressUpLocalization.Tekst(i);

    private void Pay(int level, TextRenderer? coins1, TextRenderer? coins2, TextRenderer? diamonds1, TextRenderer? diamonds2,
        GameObject? coinOrder, GameObject? diamondOrder, bool moveRows)
    {
        int koini = DodajKoine(level);
        if (kontrolaNovcica != null) kontrolaNovcica.PovecajBrojKoina(koini);
        else Log.Warning($"no balance keeper for the {koini} coins of level {level}");
        Write(koini, coins1, coins2);
        coinOrder?.SetActive(true);

        int dijamanti = DodajDijamente(level);
        if (dijamanti > 0)
        {
            if (moveRows) Set(coinOrder, CoinsWithDiamonds);
            if (moveRows) Set(diamondOrder, DiamondsBelowCoins);
            diamondOrder?.SetActive(true);
            if (kontrolaNovcica != null) kontrolaNovcica.PovecajBrojDijamanata(dijamanti);
            else Log.Warning($"no balance keeper for the {dijamanti} diamonds of level {level}");
            Write(dijamanti, diamonds1, diamonds2);
        }
        else
        {
            if (moveRows) Set(coinOrder, OnlyCoins);
            diamondOrder?.SetActive(false);
        }
        paidCoins = koini;
        paidDiamonds = dijamanti;
    }

    private static void Set(GameObject? red, Vector3 spot)
    {
        if (red != null) red.Transform.LocalPosition = spot;
    }

    private static void Write(int broj, TextRenderer? prvi, TextRenderer? second)
    {
        string tekst = broj.ToString(CultureInfo.InvariantCulture);
        if (prvi != null) prvi.Text = tekst;
        if (second != null) second.Text = tekst;
    }

    // ---- fanfares ----

    private IEnumerator Fanfare(bool thirdShown)
    {
        Zvuk(FanfareSound1);
        yield return Wait.Seconds(1f);
        Pusti(zvukMagija);
        yield return null;
        Zvuk(FanfareSound2);
        yield return Wait.Seconds(0.136f);
        Zvuk(FanfareSound3);
        yield return Wait.Seconds(0.136f);
        Zvuk(FanfareSound4);
        yield return Wait.Seconds(0.06f);
        if (thirdShown) Zvuk(FanfareSound5);
        yield return Wait.Seconds(1f);
        Pusti(zvukKoini);
    }

    private IEnumerator ShortFanfare()
    {
        Zvuk(ShortFanfareSound);
        yield return Wait.Seconds(2.5f);
    }

    private void Zvuk(int zvuk) => soundsControll?.PustiZvuk(zvuk);

    private static void Pusti(AudioSource? source)
    {
        if (source != null && source.IsAlive) source.Play();
    }
}
