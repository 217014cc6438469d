/*
 * Builds the living-room scene with 150 saved coins and works the dress-up screen by tapping named
 * buttons, then checks the screen, the clothes catalogue and the saved values together. Tests open
 * the wardrobe through Open, tap through the Tap helper, and read the results from the Screen,
 * Catalogue and Select lookups. The coins and level are static fields of Konstante, so a test that
 * needs other amounts writes them after the scene has loaded and before it opens the wardrobe. The
 * last two theories go past the buttons: one calls the screen's own Tap, the other fills the
 * catalogue directly.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Tests.Rooms.LivingRoom;
using static PetHouse.Game.Rooms.Wardrobe.DressCharacter;
namespace PetHouse.Game.Tests.Rooms.Wardrobe;

/// <summary>The dress-up screen in the real house, tapped as a player taps it.</summary>
public sealed class DressUpSobaTests : IDisposable
{
    private readonly LivingRoomScene _house;

    /// <summary>
    /// The balance is put in the prefs before the scene loads, because the game takes its coins
    /// from there. 150 covers the 100-coin outfit bought below and leaves 50.
    /// </summary>
    public DressUpSobaTests() => _house = new LivingRoomScene(beforeLoad: () => PlayerPrefs.SetInt(SaveKeys.Coins, 150));

    public void Dispose() => _house.Dispose();

    /// <summary>
    /// These three look the object up anew on each access, so they hold no reference from before a
    /// tap. They throw if the scene lacks the object.
    /// </summary>
    private DressUpSoba Screen => _house.Get(WardrobeBuilder.HudName).GetComponent<DressUpSoba>()!;
    private DressCharacter Catalogue => GameObject.FindFirst<DressCharacter>()!;
    private WardrobeSelectButton Select => Screen.btnSelect!.GetComponent<WardrobeSelectButton>()!;

    /// <summary>
    /// Fails with the button's name when nothing could be tapped, then runs two frames so that the
    /// effects of the tap are in place before the next check or tap.
    /// </summary>
    private void Tap(string name)
    {
        Assert.True(_house.Host.Tap(name), "no " + name + " to tap");
        _house.Host.Step(2);
    }

    private void Open()
    {
        Tap("DressUpDugme");
        Assert.True(Konstante.aktivanModZaDressUp);
    }

    [Fact]
    public void The_wardrobe_opens_on_the_hats_with_nothing_tried_on_and_no_name_of_a_hat_it_does_not_show()
    {
        // Hats is the category already open, so its button steps to the next hat. In the other
        // tests the first tap on a different category only switches to it. For hats "nothing" is
        // WithoutElement, and index 0 is a real hat.
        Open();
        Assert.Equal(Hats, Screen.activeButtonIndex);
        Assert.Equal(Hats, Catalogue.currentCategoryIndex);
        Assert.Equal("", Screen.ElementNameFront!.Text);
        Assert.False(Screen.namePlate!.ActiveSelf);

        // The hats button moves on to the first hat, whose name is written.
        Tap(WardrobeBuilder.CategoryButtons[Hats]);
        Assert.Equal(0, Catalogue.getCurrentElementIndex(Hats));
        Assert.Equal(Catalogue.GetElementName(Hats, 0), Screen.ElementNameFront.Text);
        Assert.True(Catalogue.catArray[Hats].elements[0].Object1!.ActiveSelf);
    }

    [Fact]
    public void Buying_an_outfit_takes_the_coins_and_saves_the_purchase_at_once()
    {
        Open();
        // From another category the button first shows the outfit last on preview there (none); the arrow moves on.
        Tap(WardrobeBuilder.CategoryButtons[Boys]);
        // In the boys' outfits index 0 is the "nothing worn" entry, so the arrow has to move to 1
        // to reach the first one for sale.
        Assert.Equal(0, Catalogue.getCurrentElementIndex(Boys));
        Tap("btnRight");
        Assert.Equal(1, Catalogue.getCurrentElementIndex(Boys));
        Assert.Equal(WardrobeSelectButton.Face.Buy, Select.Shown);
        Assert.Equal("100", Select.priceText!.Text);

        Tap("btnSelect");
        // 150 - 100 = 50. The purchase also puts the outfit on, so the button goes straight from
        // Buy to Selected.
        Assert.Equal(50, Konstante.brojKoina);
        Assert.Equal(WardrobeSelectButton.Face.Selected, Select.Shown);
        Assert.True(Konstante.promenioOutFit);
        // Saved before the screen is left, as the coins are: a game killed now keeps both.
        Assert.True(ArrayPrefs.GetBoolArray(SaveKeys.Indexed(SaveKeys.WardrobeBought, Boys), false, 0)[1]);
        Assert.Equal(1, PlayerPrefs.GetInt(SaveKeys.Indexed(SaveKeys.WardrobeActive, Boys)));
        Assert.Equal(50, PlayerPrefs.GetInt(SaveKeys.Coins));
    }

    [Fact]
    public void Too_few_coins_open_the_not_enough_coins_dialog_and_buy_nothing()
    {
        // One coin short of the 100 that boys' outfit 1 costs, which tests the edge of the price
        // check. It replaces the 150 loaded from the prefs.
        Konstante.brojKoina = 99;
        Open();
        Tap(WardrobeBuilder.CategoryButtons[Boys]);
        Tap("btnRight");
        Tap("btnSelect");

        Assert.Equal(99, Konstante.brojKoina);
        Assert.False(Catalogue.catArray[Boys].elements[1].bought);
        Assert.True(Dialog(CoinDialogs.SlotNotEnoughCoins).ActiveSelf);
    }

    [Fact]
    public void A_locked_element_is_offered_at_its_early_price_and_bought_early_through_the_dialog()
    {
        Konstante.level = 7;
        Konstante.brojKoina = 1000;
        Open();
        // Boys' outfit 36 unlocks at level 8 for 310 coins: one level early costs 810.
        Catalogue.ViewElement(Boys, 36);
        // ViewElement was called on the catalogue and not through a button of the screen, so the
        // select button must be refreshed by hand to show the face for outfit 36.
        Screen.SetAppropriateSelectButton();
        Assert.Equal(WardrobeSelectButton.Face.LockedUntilLevel, Select.Shown);
        Assert.Equal("lvl 8", Select.lockedUntilText!.Text);

        Tap("btnSelect");
        var locked = Dialog(Slotovi.LockedUntilLevel);
        Assert.True(locked.ActiveSelf);
        Assert.Equal("810", locked.GetComponent<LockedUntilLevelDijalog>()!.priceText!.Text);
        _house.Host.StepSeconds(1);

        Tap(LockedUntilLevelDijalog.UnlockDugme);
        // 1000 - 810 = 190. Unlocking early buys the outfit and puts it on in one step, and the
        // dialog closes itself.
        Assert.Equal(190, Konstante.brojKoina);
        Assert.True(Catalogue.catArray[Boys].elements[36].bought);
        Assert.Equal(36, Catalogue.getActiveElementIndex(Boys));
        Assert.Equal(WardrobeSelectButton.Face.Selected, Select.Shown);
        Assert.False(locked.ActiveSelf);
    }

    [Fact]
    public void The_badges_count_the_new_clothes_after_a_level_up_and_a_look_lowers_the_count()
    {
        Konstante.level = 5;
        Open();
        // Level 5 brings a hat (5), an eye colour (3), a boys' outfit (2) and a girls' outfit (4).
        foreach (int c in new[] { Hats, Eyes, Boys, Girls })
        {
            Assert.True(Screen.newItemBadges[c]!.ActiveSelf, $"no badge on category {c}");
            Assert.Equal("1", Screen.newItemBadges[c]!.GetComponentInChildren<TextRenderer>()!.Text);
        }
        Assert.False(Screen.newItemBadges[Glasses]!.ActiveSelf);

        // With a new hat waiting, the button goes to that hat and not to hat 0, as it does in the
        // first test. Looking at it is enough to clear the badge: the count was 1, and at zero the
        // badge is hidden.
        Tap(WardrobeBuilder.CategoryButtons[Hats]);
        Assert.True(Screen.newItemDugme!.ActiveSelf);
        Assert.Equal(5, Catalogue.catArray[Hats].elements[Catalogue.getCurrentElementIndex(Hats)].unlockAtLvl);
        Assert.False(Screen.newItemBadges[Hats]!.ActiveSelf);
    }

    [Fact]
    public void Leaving_puts_the_look_in_use_back_on_and_the_living_room_shows_it()
    {
        Open();
        Tap(WardrobeBuilder.CategoryButtons[Hats]);
        Tap("btnSelect");                     // the free party hat, put on
        // The first tap switches from hats to glasses, the second moves on to pair 0. Without the
        // second tap nothing would be tried on and the check after leaving would prove nothing.
        Tap(WardrobeBuilder.CategoryButtons[Glasses]);
        Tap(WardrobeBuilder.CategoryButtons[Glasses]);
        Assert.True(Catalogue.catArray[Glasses].elements[0].Object1!.ActiveSelf); // tried on, not chosen
        Tap("btnExit");

        Assert.False(Konstante.aktivanModZaDressUp);
        Assert.True(_house.Get(PetHouse.Game.Rooms.RoomSetBuilder.Sve[RoomIndex.Dnevna].HudName).ActiveSelf);
        // ActiveInHierarchy also needs the parents to be on, so this shows that the hat can be
        // seen in the living room. ActiveSelf is enough for the glasses, which must be switched
        // off themselves.
        Assert.True(Catalogue.catArray[Hats].elements[0].Object1!.ActiveInHierarchy);
        Assert.False(Catalogue.catArray[Glasses].elements[0].Object1!.ActiveSelf);
    }

    [Fact]
    public void A_second_tap_on_the_chosen_hat_takes_it_off()
    {
        Open();
        Tap(WardrobeBuilder.CategoryButtons[Hats]);
        Tap("btnSelect");
        Assert.Equal(0, Catalogue.getActiveElementIndex(Hats));
        Tap("btnSelect");
        Assert.Equal(WithoutElement, Catalogue.getActiveElementIndex(Hats));
        Assert.False(Catalogue.catArray[Hats].elements[0].Object1!.ActiveSelf);
    }

    /// <summary>
    /// Step 5 stands for a step that is not the exit step and must stay 5; at TutorialExit the same
    /// tap raises the step by exactly one.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(DressUpSoba.TutorialExit, DressUpSoba.TutorialExit + 1)]
    public void The_close_button_moves_the_tutorial_on_only_at_its_own_step(int step, int after)
    {
        Open();
        // The screen reaches the tutorial through static fields, so both the script and the active
        // flag have to be set before the tap.
        var tutor = new GameObject("Tutorijal").AddComponent<PetHouse.Game.Pet.Tutorial.TutorijalGlavnaScena>();
        PetHouse.Game.Pet.Tutorial.TutorijalGlavnaScena.tutorijalGlavnaSkripta = tutor;
        PetHouse.Game.Pet.Tutorial.TutorijalGlavnaScena.tutorijalAktivan = true;
        tutor.stanjeTutorijala = step;
        // Calls the screen directly and steps no frames, so the change in the step can only come
        // from the handling of this tap.
        Screen.Tap(Screen.btnExit!);
        Assert.Equal(after, tutor.stanjeTutorijala);
    }

    /// <summary>
    /// Rows two and three differ only in the glasses and both give 31, so that mission ignores
    /// them. Row four keeps hat 16 but swaps boys' outfit 3 for 5 and gives null: the hat alone is
    /// not enough. A 0 means no outfit in the boys', girls' and funny columns, while glasses use
    /// WithoutElement.
    /// </summary>
    public static TheoryData<int, int, int, int, int, int?> Missions => new()
    {
        // boys', girls', hat, glasses, funny → mission
        { 5, 0, 26, 7, 0, 18 },
        { 3, 0, 16, WithoutElement, 0, 31 },
        { 3, 0, 16, 7, 0, 31 },
        { 5, 0, 16, WithoutElement, 0, null },
        { 0, 5, 19, 11, 0, 83 },
    };

    [Theory]
    [MemberData(nameof(Missions))]
    public void The_outfit_missions_take_the_first_look_that_matches(int boys, int girls, int hat, int glasses, int funny, int? mission)
    {
        // The look is set as the one in use, with no preview and no screen opened, since
        // OutfitMission works from the catalogue it is given.
        var m = Catalogue;
        m.SetActiveProp(Boys, boys);
        m.SetActiveProp(Girls, girls);
        m.SetActiveProp(Hats, hat);
        m.SetActiveProp(Glasses, glasses);
        m.SetActiveProp(Funny, funny);
        Assert.Equal(mission, DressUpSoba.OutfitMission(m));
    }

    /// <summary>
    /// Slots are indexes into the router's dialog array, so a dialog is found by its place there
    /// and not by its object name.
    /// </summary>
    private GameObject Dialog(int slot) => GameObject.FindFirst<KontrolaProtokaKrozEkrane>()!.dijalozi!.dijaloziSvi[slot]!;
}
