/*
 * Checks the rules of the wardrobe catalogue without its screens, by calling DressCharacter
 * directly. The constructor builds one catalogue at level 1, and the tests change the level, the
 * elements or the preview and ask it questions. Restoring is tested by building a second catalogue
 * over the same PlayerPrefs, as after a restart. The level in Konstante and the outfit flags in
 * DressUpSoba are static, so they are shared by both catalogues and have to be set before the call
 * that depends on them.
 */
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using static PetHouse.Game.Rooms.Wardrobe.DressCharacter;
namespace PetHouse.Game.Tests.Rooms.Wardrobe;

/// <summary>The wardrobe catalogue's rules: browsing, the select button's questions, putting to use, saving and restoring.</summary>
public class DressCharacterTests : GameTest
{
    private readonly DressCharacter _wardrobe;

    /// <summary>
    /// Runs anew for each test. The level is set before the build so that the catalogue starts from
    /// a known one, and the Step lets its components start.
    /// </summary>
    public DressCharacterTests()
    {
        Konstante.level = 1;
        _wardrobe = WardrobeBuilder.Build();
        Step();
    }

    /// <summary>
    /// Looks the element up in the live catalogue at each call. Element is a class, so a change
    /// made through the result is seen by the wardrobe.
    /// </summary>
    private Element El(int c, int e) => _wardrobe.catArray[c].elements[e];

    // ---- browsing ----

    // Hats with: 0 available, 1 locked and unseen, 2 reached by level and unseen, 3 locked but seen, 4 reward-only not owned.
    private static Category Fixture() => new()
    {
        categoryType = Category.Type.Hats,
        elements =
        {
            new Element { unlockAtLvl = 1 },
            new Element { unlockAtLvl = 10 },
            new Element { unlockAtLvl = 2 },
            new Element { unlockAtLvl = 10, seen = true },
            new Element { unlockAtLvl = 0 },
        },
    };

    /// <summary>
    /// The answers hold for level 5, which the test sets: elements 0 and 2 are then reached by
    /// level, 1 and 3 are not, and 4 has no level that would open it.
    /// </summary>
    public static TheoryData<int, bool, int> Arrows => new()
    {
        // from, next?, answer
        { 0, true, 3 },             // a seen element further on wins over a nearer one reached only by level
        { 4, true, 0 },             // past the end: back to the start
        { WithoutElement, true, 0 }, // nothing on preview: the start
        { 0, false, 3 },            // before the start: from the end down, the seen one
        { 2, false, 0 },            // the locked one below is skipped down to the first available
        { 3, true, 0 },             // the reward-only element is skipped; no wrap: 0
    };

    [Theory]
    [MemberData(nameof(Arrows))]
    public void The_arrows_skip_what_is_locked_and_prefer_what_was_seen(int from, bool next, int answer)
    {
        Konstante.level = 5;
        // The whole catalogue is replaced by this one category, which is why both arrows are asked
        // about index 0.
        _wardrobe.catArray = [Fixture()];
        // WithoutElement is no valid position, so in that case no element is marked as current.
        if (from != WithoutElement) _wardrobe.catArray[0].elements[from].current = true;
        Assert.Equal(answer, next ? _wardrobe.getNextElementIndex(0) : _wardrobe.getPreviousElementIndex(0));
    }

    /// <summary>
    /// An element previewed too early must stay unseen; otherwise it would be missing from the
    /// count of new elements once its level is reached.
    /// </summary>
    [Fact]
    public void Previewing_marks_an_element_seen_only_once_its_level_is_reached_and_lowers_the_new_count()
    {
        Konstante.level = 5;
        // The count is taken at level 5, set after the catalogue was built at level 1, so it
        // follows the current level.
        int before = _wardrobe.GetCategoryIndecesAndElementsNumberForUnseenElements()[Hats];
        Assert.Equal(1, before); // the hat of level 5
        int hat5 = _wardrobe.catArray[Hats].elements.FindIndex(e => e.unlockAtLvl == 5);
        int hat13 = _wardrobe.catArray[Hats].elements.FindIndex(e => e.unlockAtLvl == 13);
        _wardrobe.ViewElement(Hats, hat5);
        _wardrobe.ViewElement(Hats, hat13);
        Assert.True(El(Hats, hat5).seen);
        // Level 13 is not reached at 5, so the preview leaves no mark and the count falls by one,
        // not two.
        Assert.False(El(Hats, hat13).seen);
        Assert.Equal(0, _wardrobe.GetCategoryIndecesAndElementsNumberForUnseenElements()[Hats]);
        Assert.Equal(Hats, _wardrobe.currentCategoryIndex);
    }

    [Fact]
    public void Nothing_on_preview_in_the_hats_still_puts_the_hats_on_show_so_the_arrows_reach_the_first_hat()
    {
        // Another category is put on show first, so that the switch to the hats can be seen.
        _wardrobe.ViewElement(Boys, 2);
        _wardrobe.ViewElement(Hats, WithoutElement);
        Assert.Equal(Hats, _wardrobe.currentCategoryIndex);
        Assert.Equal(0, _wardrobe.getNextElementIndex(Hats));
    }

    // ---- the select button's questions ----

    public static TheoryData<int, int, int, bool, string, int> Faces => new()
    {
        // level, unlock level, price, bought, face, price shown
        { 7, 10, 300, false, "locked", 1800 },
        { 5, 20, 1000, false, "locked", 5000 },   // the early price is capped
        { 5, 10, 6000, false, "locked", 6000 },   // but never below the element's own price
        { 7, 5, 0, false, "select", 0 },
        { 7, 5, 300, false, "buy", 300 },
        { 7, 10, 300, true, "select", 1800 },     // bought early: it keeps its level
        { 7, 0, 800, false, "none", 800 },        // reward-only, not granted
    };

    /// <summary>
    /// Each row sets up one outfit and names the only face the button may show. While the level is
    /// not reached, the price is raised: 300 becomes 1800. Where the raised price stops at 5000, an
    /// element whose own price is 6000 still costs 6000. A bought element keeps showing the raised
    /// price, although it can already be selected.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faces))]
    public void The_select_button_is_asked_about_the_element_on_preview(int level, int unlock, int price, bool bought, string face, int shown)
    {
        Konstante.level = level;
        // The element is changed in place before it is previewed, so the questions below meet the
        // row's values.
        var e = El(Boys, 7);
        e.unlockAtLvl = unlock;
        e.price = price;
        e.bought = bought;
        _wardrobe.ViewElement(Boys, 7);
        // The questions are asked in a fixed order and the first yes decides, so a later one is
        // reached only when those before it said no. With no yes at all, the face is "none".
        string answer = _wardrobe.IsCurrentElementSelected() ? "selected"
            : _wardrobe.IsCurrentElementLocked() ? "locked"
            : _wardrobe.IsCurrentElementSelect() ? "select"
            : _wardrobe.IsCurrentElementBuyable() ? "buy" : "none";
        Assert.Equal(face, answer);
        Assert.Equal(shown, _wardrobe.getCurrentElementPrice());
    }

    /// <summary>
    /// The hat stays in use and on preview; only the costume flag changes between the two checks,
    /// so the flag alone turns the answer.
    /// </summary>
    [Fact]
    public void In_costume_mode_a_hat_is_never_the_one_selected()
    {
        _wardrobe.ViewElement(Hats, 0);
        _wardrobe.SetActiveProp(Hats, 0);
        Assert.True(_wardrobe.IsCurrentElementSelected());
        _wardrobe.costumeSelected = true;
        Assert.False(_wardrobe.IsCurrentElementSelected());
    }

    // ---- putting to use ----

    [Fact]
    public void A_costume_takes_off_everything_but_the_eyes_and_is_saved_at_once()
    {
        // The costume has to come last, since it is what takes off the things put on before it.
        PutOn(Eyes, 4);
        PutOn(Hats, 3);
        PutOn(Boys, 5);
        PutOn(Funny, 2);

        Assert.True(_wardrobe.costumeSelected);
        Assert.Equal(1, PlayerPrefs.GetInt(SaveKeys.WardrobeCostumeSelected));
        Assert.Equal(Funny, PlayerPrefs.GetInt(SaveKeys.WardrobeCostumeCategory));
        Assert.Equal(4, _wardrobe.getActiveElementIndex(Eyes));
        foreach (int c in new[] { Hats, Glasses, Boys, Girls })
        {
            // Index 0 is in use afterwards, not WithoutElement, and this holds for hats and
            // glasses as well as for outfits.
            Assert.Equal(0, _wardrobe.getActiveElementIndex(c));
            // The fallback of -1 tells a saved 0 from a key that was never written, so the check
            // proves the save. The same trick is used in the next test.
            Assert.Equal(0, PlayerPrefs.GetInt(SaveKeys.Indexed(SaveKeys.WardrobeActive, c), -1));
        }
        Assert.Equal(2, PlayerPrefs.GetInt(SaveKeys.Indexed(SaveKeys.WardrobeActive, Funny)));
    }

    [Fact]
    public void A_hat_in_the_girls_group_takes_off_the_boys_outfit_and_both_costumes()
    {
        DressUpSoba.outfitGirls = true;
        PutOn(Boys, 4);
        // The flags are set again after the boys' outfit, so that the hat is put on with only the
        // girls' group chosen.
        DressUpSoba.outfitBoys = false;
        DressUpSoba.outfitGirls = true;
        PutOn(Hats, 2);

        Assert.Equal(0, _wardrobe.getActiveElementIndex(Boys));
        Assert.Equal(0, PlayerPrefs.GetInt(SaveKeys.Indexed(SaveKeys.WardrobeActive, Boys), -1));
        Assert.Equal(0, PlayerPrefs.GetInt(SaveKeys.Indexed(SaveKeys.WardrobeActive, Funny), -1));
        Assert.Equal(0, PlayerPrefs.GetInt(SaveKeys.WardrobeCostumeSelected, -1));
        Assert.Equal(2, PlayerPrefs.GetInt(SaveKeys.Indexed(SaveKeys.WardrobeActive, Hats)));
    }

    /// <summary>
    /// Hats can be taken off to nothing, and TakeOff then returns true. For outfits it returns
    /// false and leaves the change to the caller.
    /// </summary>
    [Fact]
    public void Taking_the_hat_off_leaves_nothing_in_use_and_is_saved()
    {
        PutOn(Hats, 6);
        Assert.True(_wardrobe.TakeOff(Hats));
        Assert.Equal(WithoutElement, _wardrobe.getActiveElementIndex(Hats));
        Assert.Equal(WithoutElement, PlayerPrefs.GetInt(SaveKeys.Indexed(SaveKeys.WardrobeActive, Hats)));
        Assert.False(_wardrobe.TakeOff(Boys)); // the outfits take their nothing-worn element instead
    }

    // ---- saving and restoring ----

    [Fact]
    public void The_look_in_use_and_the_flags_come_back_after_a_restart()
    {
        // Set by hand, without a purchase, to have a bought mark that must come back.
        El(Girls, 9).bought = true;
        _wardrobe.ViewElement(Hats, 5);
        PutOn(Boys, 5);
        PutOn(Hats, 16);
        PutOn(Eyes, 2);
        _wardrobe.SetOnEnd();

        // The flag is static and would outlive the first catalogue. Clearing it makes the later
        // check show that the second one restored it.
        DressUpSoba.outfitBoys = false;
        var again = WardrobeBuilder.Build();

        Assert.Equal(5, again.getActiveElementIndex(Boys));
        Assert.Equal(16, again.getActiveElementIndex(Hats));
        Assert.Equal(2, again.getActiveElementIndex(Eyes));
        // Nothing was put on from the glasses, so they come back as not worn and not as index 0.
        Assert.Equal(WithoutElement, again.getActiveElementIndex(Glasses));
        Assert.True(DressUpSoba.outfitBoys);
        Assert.True(again.catArray[Girls].elements[9].bought);
        Assert.True(again.catArray[Hats].elements[5].seen);
    }

    [Fact]
    public void A_saved_costume_is_put_back_on_by_the_eyes()
    {
        var pet = PetBuilder.Build()!;
        // A costume is stored in three parts: that one is worn, from which category, and which
        // element of it.
        PlayerPrefs.SetInt(SaveKeys.WardrobeCostumeSelected, 1);
        PlayerPrefs.SetInt(SaveKeys.WardrobeCostumeCategory, Animals);
        PlayerPrefs.SetInt(SaveKeys.Indexed(SaveKeys.WardrobeActive, Animals), 4);
        // Dressed before it is shown, as in the house, where the catalogue is shown once the scene is built.
        var holder = new GameObject("Holder");
        // Under a hidden parent the catalogue does not start yet, so the pet's parts are tied to
        // it before it restores the costume and has to switch them on.
        holder.SetActive(false);
        var dressed = WardrobeBuilder.Build(parent: holder.Transform);
        WardrobeArt.Dress(dressed, pet);
        holder.SetActive(true);

        Assert.Equal(4, dressed.getActiveElementIndex(Animals));
        Assert.All(dressed.catArray[Animals].elements[4].partsOfCostumes, p => Assert.True(p!.ActiveSelf));
    }

    /// <summary>
    /// The rows cover an index past the end and one below zero. What is worn instead depends on the
    /// category: hats may be left empty, while the others go back to element 0.
    /// </summary>
    public static TheoryData<int, int, int> BadIndices => new()
    {
        // category, saved index, worn instead
        { Boys, 99, 0 },
        { Hats, -5, WithoutElement },
        { Eyes, 31, 0 },
        { Animals, 2000, 0 },
    };

    [Theory]
    [MemberData(nameof(BadIndices))]
    public void A_saved_index_outside_the_catalogue_falls_back_to_the_default_with_a_log_line(int c, int saved, int worn)
    {
        // The capture must be open before the second catalogue is built, since the warning comes
        // from restoring.
        using var lines = new LogCapture();
        PlayerPrefs.SetInt(SaveKeys.Indexed(SaveKeys.WardrobeActive, c), saved);
        // For a costume category the flag and the category are stored too, so that its index
        // belongs to a costume that is being worn.
        if (c == Animals)
        {
            PlayerPrefs.SetInt(SaveKeys.WardrobeCostumeSelected, 1);
            PlayerPrefs.SetInt(SaveKeys.WardrobeCostumeCategory, Animals);
        }
        // The constructor's catalogue was built before the bad index was stored, so a new one is
        // needed to read it.
        var again = WardrobeBuilder.Build();
        Step();

        Assert.Equal(worn, again.getActiveElementIndex(c));
        Assert.Contains(lines.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("is not in category"));
    }

    /// <summary>
    /// Such an array can be met when a category has more elements than were saved: the flags that
    /// exist are kept and the others count as not bought.
    /// </summary>
    [Fact]
    public void A_saved_flag_array_shorter_than_its_category_reads_the_rest_as_unset_with_a_log_line()
    {
        using var lines = new LogCapture();
        // Three flags for the hats: the last, at index 2, must survive, and from index 3 on the
        // elements must read as not bought.
        ArrayPrefs.SetBoolArray(SaveKeys.Indexed(SaveKeys.WardrobeBought, Hats), [true, false, true]);
        var again = WardrobeBuilder.Build();
        Step();

        Assert.True(again.catArray[Hats].elements[2].bought);
        Assert.All(again.catArray[Hats].elements.Skip(3), e => Assert.False(e.bought));
        // The warning has to name the key of the short array, so the log tells which category was
        // affected.
        Assert.Contains(lines.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("boughtCharacter0"));
    }

    /// <summary>
    /// The full way to wear an element: preview it, mark it as in use, then apply its category. The
    /// mark alone already makes it count as selected, but the tests that look at other categories
    /// or at PlayerPrefs need all three calls, in this order.
    /// </summary>
    private void PutOn(int c, int e)
    {
        _wardrobe.ViewElement(c, e);
        _wardrobe.SetActiveProp(c, e);
        _wardrobe.SetActiveDataForCategory(c);
    }
}
