/*
 * Checks what a level-up gives and shows: coins and diamonds, the list of unlocked elements, their
 * icons and broken names, the fanfare, and the short screen after the last level.
 * CheckAllElementsOnLevel gathers the unlocks from the room and wardrobe catalogues; SetLevelUp
 * shows up to three of them and pays, while SetLevelUpMax pays without a list. Both take the level
 * from Konstante, so it is set before they are called. Some tests rewrite the catalogues in place
 * to reach cases the normal ones don't have.
 */
using PetHouse.Engine.Input;
using PetHouse.Game.Decor;
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Tests.Economy.Levels;

public class LevelRewardTests : LevelsTest
{
    /// <summary>
    /// From level 2 to 51 the coins in these rows follow 10 × level + 30, so level 10 gives 130;
    /// past 51 they stay at 540. Level 1 pays nothing. Diamonds go on at multiples of five even
    /// after the coins stop growing, as at level 55.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 50, 0)]
    [InlineData(5, 80, 5)]
    [InlineData(10, 130, 5)]
    [InlineData(11, 140, 0)]
    [InlineData(50, 530, 5)]
    [InlineData(51, 540, 0)]
    [InlineData(52, 540, 0)]
    [InlineData(55, 540, 5)]
    public void Each_level_pays_its_coins_and_every_fifth_level_five_diamonds(int level, int koini, int dijamanti)
    {
        Assert.Equal(koini, Nagrade.DodajKoine(level));
        Assert.Equal(dijamanti, Nagrade.DodajDijamente(level));
    }

    /// <summary>
    /// Kinds 0 to 34 map to the icon of the same number; the rows at -1 and 35 lie just outside and
    /// fall back to icon 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(30, 30)]
    [InlineData(34, 34)]
    [InlineData(35, 0)]
    public void A_kind_without_an_icon_shows_the_first_icon(int kind, int icon) => Assert.Equal(icon, Nagrade.ChangeTypeToIconIndex(kind));

    /// <summary>
    /// "Seventeen Letters" has 17 characters and still fits in English. The 19 of "Abcde Fghijk
    /// Lmnopq" do not, so it breaks after its second space; the Japanese line is shorter, so the
    /// same name breaks after the first. A name with no space within the line stays whole, and the
    /// space is kept before the break.
    /// </summary>
    [Theory]
    [InlineData(Languages.Engleski, "Short Name", "Short Name")]
    [InlineData(Languages.Engleski, "Seventeen Letters", "Seventeen Letters")]
    [InlineData(Languages.Engleski, "Abcde Fghijk Lmnopq", "Abcde Fghijk \nLmnopq")]
    [InlineData(Languages.Engleski, "Abcdefghijklmnopqrstu vw", "Abcdefghijklmnopqrstu vw")]
    [InlineData("Japanski", "Abcde Fghijk Lmnopq", "Abcde \nFghijk Lmnopq")]
    [InlineData("Japanski", "Abcd Fghij", "Abcd Fghij")]
    [InlineData("Japanski", "Abcdefghijklm", "Abcdefghijklm")]
    public void A_long_name_breaks_after_its_last_space_within_the_line(string jezik, string ime, string shown)
    {
        PlayerPrefs.SetString(SaveKeys.Language, jezik);
        Assert.Equal(shown, Nagrade.SrediTekst(ime));
    }

    [Fact]
    public void Every_level_from_2_to_51_unlocks_two_or_three_things_with_names_and_spreads_them_over_the_kinds()
    {
        // Collects the kinds met over all the levels, for the comparison with the whole enum after
        // the loop.
        var kinds = new HashSet<TypeOfDressElement>();
        for (int level = 2; level <= Konstante.maksimalniLevel; level++)
        {
            var lista = Nagrade.CheckAllElementsOnLevel(level);
            Assert.InRange(lista.Count, 2, 3);
            Assert.All(lista, e => Assert.Equal(level, e.level));
            Assert.All(lista, e => Assert.False(string.IsNullOrWhiteSpace(DressUpLocalization.Tekst(e.nameOfElementIndex)), $"level {level}: {e}"));
            Assert.Contains(lista, e => e.typeOfElement <= TypeOfDressElement.KostimiZivotinje);
            // With the line above, this asks for at least one wardrobe element and one room
            // element on each level. The coloring book lies outside the wardrobe range too, so it
            // is excluded by name and cannot stand for a room element.
            Assert.Contains(lista, e => e.typeOfElement is > TypeOfDressElement.KostimiZivotinje and not TypeOfDressElement.ColoringBooks);
            kinds.UnionWith(lista.Select(e => e.typeOfElement));
        }
        // Every kind is met on some level: the wardrobes and the windows carry their own.
        var all = Enum.GetValues<TypeOfDressElement>();
        Assert.Equal(all.OrderBy(v => v), kinds.OrderBy(v => v));
    }

    [Fact]
    public void The_list_runs_living_room_kitchen_bathroom_bedroom_wardrobe_then_the_coloring_book()
    {
        var lista = Nagrade.CheckAllElementsOnLevel(7);
        Assert.Equal(TypeOfDressElement.ColoringBooks, lista[^1].typeOfElement);
        Assert.Equal(ItemsControllScript.ColoringName, lista[^1].nameOfElementIndex);
        // The order of the arms matters. Windows are named first, before the ranges can claim
        // them; each range then relies on the arms above having taken the lower values, so
        // ZidoviKuhinja gives 1 only for values beyond ZidoviDnevna. The rest, the coloring book
        // here, falls to 5.
        var groups = lista.Select(e => e.typeOfElement switch
        {
            TypeOfDressElement.ProzoriDnevna => 0,
            TypeOfDressElement.ProzoriKuhinja => 1,
            TypeOfDressElement.ProzoriKupatilo => 2,
            TypeOfDressElement.ProzoriSpavaca => 3,
            <= TypeOfDressElement.KostimiZivotinje => 4,
            <= TypeOfDressElement.ZidoviDnevna => 0,
            <= TypeOfDressElement.ZidoviKuhinja => 1,
            <= TypeOfDressElement.ZidoviKupatilo => 2,
            <= TypeOfDressElement.SlikeSpavaca => 3,
            _ => 5,
        }).ToList();
        // A list equal to its own sorted copy never steps back to an earlier group, which proves
        // the order of the rooms without fixing the elements in them.
        Assert.Equal(groups.OrderBy(g => g), groups);
        Assert.DoesNotContain(Nagrade.CheckAllElementsOnLevel(8), e => e.typeOfElement == TypeOfDressElement.ColoringBooks);
    }

    [Fact]
    public void Level_7_shows_the_coloring_book_third_and_plays_the_fifth_fanfare_note()
    {
        Konstante.level = 7;
        SilenceAll();
        var zvuci = SoundsDuring(3, Nagrade.SetLevelUp);
        // One note more than for a level with two unlocks: the fifth, 79, belongs to the third
        // entry.
        Assert.Equal(new[] { 75, 76, 77, 78, 79 }, zvuci);
        Assert.True(Nagrade.levelUpItem2!.ActiveSelf);
        var third = Nagrade.levelUpItem2.GetComponent<ElementsToUnlockInterface>()!;
        Assert.Equal(30, third.trenutnoAktivan);
        Assert.Equal("Coloring Book", third.textt!.Text);
        Assert.Equal(third.textt.Text, third.textt2!.Text);
        Assert.True(third.icons[30]!.ActiveSelf);
        // Icon 30 must be the one lit; another left on would be drawn together with it.
        Assert.Single(third.icons, i => i!.ActiveSelf);
    }

    [Fact]
    public void A_level_with_two_unlocks_hides_the_third_entry_and_skips_the_fifth_note()
    {
        Konstante.level = 3;
        // Guards the premise: if the catalogues ever gave level 3 a third unlock, this fails here
        // and not in the sound check.
        Assert.Equal(2, Nagrade.CheckAllElementsOnLevel(3).Count);
        Assert.Equal(new[] { 75, 76, 77, 78 }, SoundsDuring(3, Nagrade.SetLevelUp));
        Assert.True(Nagrade.levelUpItem0!.ActiveSelf);
        Assert.True(Nagrade.levelUpItem1!.ActiveSelf);
        Assert.False(Nagrade.levelUpItem2!.ActiveSelf);
    }

    /// <summary>
    /// Level 10 pays diamonds, so both rows show and the coin row stands at height 1. Level 11 pays
    /// none, so the diamond row is hidden and the coin row sits at 0.23. Its horizontal place is
    /// the same in both cases.
    /// </summary>
    [Theory]
    [InlineData(10, 130, 5, 1f)]
    [InlineData(11, 140, 0, 0.23f)]
    public void The_reward_rows_show_the_payment_and_move_for_the_diamonds(int level, int koini, int dijamanti, float coinHeight)
    {
        Konstante.level = level;
        Nagrade.SetLevelUp();
        Assert.Equal((koini, dijamanti), (Nagrade.paidCoins, Nagrade.paidDiamonds));
        Assert.Equal(koini.ToString(), Nagrade.brojKoina1LevelUp!.Text);
        Assert.Equal(koini.ToString(), Nagrade.brojKoina2LevelUp!.Text);
        Assert.Equal(coinHeight, Nagrade.goreKoini!.Transform.LocalPosition.Y, 3);
        Assert.Equal(-3.74f, Nagrade.goreKoini.Transform.LocalPosition.X, 3);
        Assert.Equal(dijamanti > 0, Nagrade.goreDijmanti!.ActiveSelf);
        if (dijamanti > 0) Assert.Equal("5", Nagrade.brojDijamanata1LevelUp!.Text);
    }

    /// <summary>
    /// Only the length of each array is used, as the number of unlocks to leave on level 4: none or
    /// one.
    /// </summary>
    public static TheoryData<int[]> Prazni => new() { new int[0], new[] { 1 } };

    [Theory]
    [MemberData(nameof(Prazni))]
    public void A_level_with_fewer_than_two_unlocks_shows_what_it_has_and_still_pays(int[] koliko)
    {
        // A catalogue with a level that unlocks one thing, or nothing: level 4 of the bathroom's rug and nothing else.
        Empty(Decor.Dnevna, 4);
        Empty(Decor.Kuhinja, 4);
        Empty(Decor.Kupatilo, 4);
        Empty(Decor.Spavaca, 4);
        // The wardrobe is not a DecorManager, so Empty cannot take it and its categories are
        // walked here. Moving elements to level 1 takes them off level 4's list without removing
        // them from the catalogue.
        foreach (var k in Wardrobe.catArray)
            foreach (var e in k.elements.Where(e => e.unlockAtLvl == 4)) e.unlockAtLvl = 1;
        // Must come after the clearing above, which would otherwise move this element to level 1
        // as well.
        if (koliko.Length > 0) Decor.Kupatilo.catArray[4].elements[1].unlockAtLvl = 4;

        Konstante.level = 4;
        Nagrade.SetLevelUp();
        Assert.Equal(koliko.Length, Nagrade.shownInput);
        Assert.Equal(koliko.Length > 0, Nagrade.levelUpItem0!.ActiveSelf);
        Assert.False(Nagrade.levelUpItem1!.ActiveSelf);
        Assert.False(Nagrade.levelUpItem2!.ActiveSelf);
        // With nothing unlocked the heading goes too, while the coin row below stays, because
        // payment does not depend on the list: 10 × 4 + 30 = 70.
        Assert.Equal(koliko.Length > 0, Nagrade.unlockedTitle!.ActiveSelf);
        Assert.Equal(70, Nagrade.paidCoins);
        Assert.Equal("70", Nagrade.brojKoina1LevelUp!.Text);
        Assert.True(Nagrade.goreKoini!.ActiveSelf);
    }

    /// <summary>
    /// Changes the shared elements in place. The filter runs lazily, testing each element just
    /// before its level is overwritten, and the collections themselves are not altered, so the loop
    /// can go on.
    /// </summary>
    private static void Empty<T>(DecorManager<T> soba, int level) where T : struct, Enum
    {
        foreach (var e in soba.catArray.SelectMany(k => k.elements).Where(e => e.unlockAtLvl == level)) e.unlockAtLvl = 1;
    }

    [Theory]
    [InlineData(52, 540, 0)]
    [InlineData(55, 540, 5)]
    public void After_the_last_level_the_short_screen_pays_without_moving_its_rows(int level, int koini, int dijamanti)
    {
        // Noted before the payment, since the short screen must leave the coin row where it was
        // whether or not the diamond row shows; the ordinary screen moves it.
        var coinSpot = Nagrade.goreKoiniMax!.Transform.LocalPosition;
        Konstante.level = level;
        SilenceAll();
        // A single sound replaces the run of notes from 75 on, as there are no entries to bring in
        // one by one.
        Assert.Equal(new[] { ItemsControllScript.ShortFanfareSound }, SoundsDuring(3, Nagrade.SetLevelUpMax));
        Assert.Equal(level.ToString(), Nagrade.levelNumberMax!.Text);
        Assert.Equal(koini.ToString(), Nagrade.brojKoina1Max!.Text);
        Assert.Equal((koini, dijamanti), (Nagrade.paidCoins, Nagrade.paidDiamonds));
        Assert.Equal(dijamanti > 0, Nagrade.goreDijmantiMax!.ActiveSelf);
        Assert.Equal(coinSpot, Nagrade.goreKoiniMax.Transform.LocalPosition);
    }

    [Fact]
    public void The_preview_key_shows_each_levels_unlocks_in_turn_without_paying()
    {
        // No payment gives -1, so finding it again at the end proves that the preview left the
        // paid amount alone; a 0 could also come from a payment of nothing.
        Nagrade.paidCoins = -1;
        foreach (int level in new[] { 2, 3 })
        {
            // Press and release each get a frame, so the second round counts as a new press and
            // moves on by one level.
            Runtime.Input.KeyDown(Key.M);
            Step();
            Runtime.Input.KeyUp(Key.M);
            Step();
            var expected = Nagrade.CheckAllElementsOnLevel(level);
            var prvi = Nagrade.levelUpItem0!.GetComponent<ElementsToUnlockInterface>()!;
            Assert.Equal(Nagrade.ChangeTypeToIconIndex((int)expected[0].typeOfElement), prvi.trenutnoAktivan);
            Assert.Equal(DressUpLocalization.Tekst(expected[0].nameOfElementIndex), prvi.textt!.Text);
        }
        // Holds the level the next press would show: after 2 and 3 it stands at 4.
        Assert.Equal(4, Nagrade.pomIndex);
        Assert.Equal(-1, Nagrade.paidCoins);
    }
}
