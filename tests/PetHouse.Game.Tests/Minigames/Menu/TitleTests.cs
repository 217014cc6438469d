/*
 * Checks which text each menu box carries and how long titles are broken. At each showing the menu
 * looks for catalogue icon files: with a complete run saNeta is true and titles come from names
 * stored in PlayerPrefs, otherwise from the interface texts. Icons, stored names and language must
 * therefore be in place before Otvori, and a later change shows only after closing and opening
 * again. SrediTekst, which inserts the line break, is also tested directly without showing the
 * panel.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Menu;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Texts;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Tests.Minigames.Menu;

/// <summary>The box titles: interface texts, or the catalogue's stored names once its icons are complete; line breaks.</summary>
public class TitleTests : MenuTest
{
    /// <summary>
    /// The arguments are child indices in the grid, not game ids: 0 is Igra12 and 2 is Igra0. Each
    /// title is drawn twice, as text and as shadow, and the two must agree or the shadow would show
    /// other words.
    /// </summary>
    private string[] Titles(params int[] fields) => fields.Select(k =>
    {
        var (shadow, naslov) = MinigameBox.Titles(Holder.GetChild(k).GameObject)!.Value;
        Assert.Equal(naslov.Text, shadow.Text);
        return naslov.Text;
    }).ToArray();

    /// <summary>
    /// Empty files are enough, because only their presence at each position counts towards a
    /// complete catalogue.
    /// </summary>
    private void CatalogueIcons(IEnumerable<int> pozicije)
    {
        Directory.CreateDirectory(Path.Combine(App.DataPath, "IconMiniGames"));
        foreach (int k in pozicije) File.WriteAllBytes(MiniIgreLokalizacija.IconPath(k), Array.Empty<byte>());
    }

    [Fact]
    public void Without_a_catalogue_the_boxes_show_the_interface_titles_broken_after_the_last_blank_of_a_line()
    {
        Otvori();

        Assert.False(Delovi.Lokalizacija!.saNeta);
        // "Catch the Chicken" has 17 characters, one more than an English line holds, so it
        // breaks. The blank stays at the end of the first line.
        Assert.Equal(new[] { "Connect 3", "Jigsaw Puzzle", "Tic-Tac-Toe", "Catch the \nChicken", "Color Frogs" }, Titles(0, 1, 2, 3, 12));
    }

    [Fact]
    public void A_complete_catalogue_gives_its_stored_names_by_type_and_a_missing_name_is_empty()
    {
        CatalogueIcons(Enumerable.Range(0, 20));
        Konstante.disableMoreGamesAndBubbles = false;
        // Keys are built from the grid position, the language number and, in newer entries, a
        // letter: GameNames00q is position 0, language 0. The type picks the family, GameNames for
        // mini and GameNamesExt for app; each position also gets a decoy in the other family.
        PlayerPrefs.SetString("GamesType0", "mini");
        PlayerPrefs.SetString("GameNames00q", "Gem Party");
        PlayerPrefs.SetString("GameNamesExt00", "not this one");
        PlayerPrefs.SetString("GamesType13", "app");
        PlayerPrefs.SetString("GameNamesExt130", "Drum Fun");
        PlayerPrefs.SetString("GameNames130f", "not this one");
        Otvori();

        Assert.True(Delovi.Lokalizacija!.saNeta);
        // Position 1 has nothing stored and shows an empty title: there is no falling back to the
        // interface text once the catalogue is complete.
        Assert.Equal(new[] { "Gem Party", "", "Drum Fun" }, Titles(0, 1, 13));
    }

    [Fact]
    public void An_apps_lettered_title_wins_over_one_saved_before_titles_carried_their_letter()
    {
        CatalogueIcons(Enumerable.Range(0, 20));
        Konstante.disableMoreGamesAndBubbles = false;
        PlayerPrefs.SetString("GamesType1", "app");
        PlayerPrefs.SetString("GamesType11", "app");
        // Without a letter the key GameNamesExt112 is ambiguous: it reads as position 1 in
        // language 12 or as position 11 in language 2. The letter in GameNamesExt112w settles it
        // for position 1.
        PlayerPrefs.SetString("GameNamesExt112", "shared by two");
        PlayerPrefs.SetString("GameNamesExt112w", "Position one");
        PlayerPrefs.SetString(SaveKeys.Language, Languages.ImenaLok[12]);
        Otvori();

        Assert.Equal(new[] { "Position one" }, Titles(1));
    }

    [Fact]
    public void The_stored_names_are_read_in_the_current_language()
    {
        CatalogueIcons(Enumerable.Range(0, 20));
        PlayerPrefs.SetString(SaveKeys.Language, "Spanski");
        PlayerPrefs.SetString("GamesType1", "mini");
        // Position 1 in language 2, which is Spanish here.
        PlayerPrefs.SetString("GameNames12w", "Rompecabezas");
        Otvori();

        Assert.Equal("Rompecabezas", Titles(1)[0]);
    }

    [Fact]
    public void The_menu_title_and_header_follow_a_language_chosen_while_the_menu_was_closed()
    {
        Otvori();
        var naslov = GameObject.Find("MiniGamesNaslov")!.GetComponent<TextRenderer>()!;
        Assert.Equal("Mini Games", naslov.Text);
        Zatvori();

        // The text objects outlive the closing, so the same renderer must be given the new
        // language at the next showing.
        PlayerPrefs.SetString(SaveKeys.Language, "Francuski");
        Otvori();

        Assert.Equal(Tekst("Francuski", MinigamesMenuBuilder.TitleText), naslov.Text);
        // The header is inactive while no sibling apps are listed, so the search has to include
        // inactive objects; its text is kept up to date all the same.
        Assert.Equal(Tekst("Francuski", MinigamesMenuBuilder.HeaderText),
            Ekran.minigamesHeader!.GetComponentInChildren<TextRenderer>(includeInactive: true)!.Text);
    }

    private static string Tekst(string jezik, int input) =>
        PetHouse.Game.Tests.Texts.TextInventory.Entries(PetHouse.Game.Ui.Localisation.XmlTexts.Interfejs, jezik)[input]!.InnerText;

    // Icon files present by position: only an unbroken run of at least 20 from position 0 counts as complete.
    [Theory]
    [InlineData(19, -1, false)]
    [InlineData(20, -1, true)]
    [InlineData(26, 5, false)]
    public void The_stored_names_wait_for_a_complete_run_of_catalogue_icons(int broj, int hole, bool saNeta)
    {
        // With 26 positions and a hole at 5 there are 25 files, more than enough by count, but the
        // run from 0 stops after five and the catalogue stays incomplete.
        CatalogueIcons(Enumerable.Range(0, broj).Where(k => k != hole));
        PlayerPrefs.SetString("GamesType0", "mini");
        PlayerPrefs.SetString("GameNames00q", "Gem Party");
        Otvori();

        Assert.Equal(saNeta, Delovi.Lokalizacija!.saNeta);
        Assert.Equal(saNeta ? "Gem Party" : "Connect 3", Titles(0)[0]);
    }

    [Fact]
    public void The_next_showing_after_the_catalogue_completes_switches_to_its_names()
    {
        PlayerPrefs.SetString("GamesType0", "mini");
        PlayerPrefs.SetString("GameNames00q", "Gem Party");
        Otvori();
        Assert.Equal("Connect 3", Titles(0)[0]);

        CatalogueIcons(Enumerable.Range(0, 20));
        // Titles are chosen at showing, so the panel has to be closed and opened before the new
        // icons take effect.
        Zatvori();
        Otvori();

        Assert.Equal("Gem Party", Titles(0)[0]);
    }

    [Theory]
    [InlineData("Engleski", "abcd efghij klm nopqrst", "abcd efghij klm \nnopqrst")]
    [InlineData("Engleski", "abcdefgh ijklmnop", "abcdefgh \nijklmnop")]
    [InlineData("Engleski", "sixteen chars ok", "sixteen chars ok")]
    [InlineData("Engleski", "abcdefghijklmnopq rs", "abcdefghijklmnopq rs")]
    [InlineData("Engleski", "abcdefghijklmnopqrstuvwxyz", "abcdefghijklmnopqrstuvwxyz")]
    [InlineData("Kineski", "一二三 四五六七八", "一二三 \n四五六七八")]
    [InlineData("Kineski", "一二三四五六七", "一二三四五六七")]
    [InlineData("Kineski", "一二三四五六七八 九", "一二三四五六七八 九")]
    public void Long_titles_break_once_right_after_the_last_blank_within_a_line_and_one(string jezik, string tekst, string expected)
    {
        // English lines hold 16 characters, and a blank in 17th place may still be used. In the
        // first case the last such blank is the 16th character, so the break follows it. In the
        // fourth the only blank is the 18th, too late, and the title stays whole. Chinese works
        // with shorter lines: a blank in 4th place breaks the title, one in 9th place does not.
        PlayerPrefs.SetString(SaveKeys.Language, jezik);
        Assert.Equal(expected, Delovi.Lokalizacija!.SrediTekst(tekst));
    }
}
