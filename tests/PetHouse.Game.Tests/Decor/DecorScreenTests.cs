/*
 * Plays the decor screens inside the running house, mostly by touching named buttons as a finger
 * would. Open sets coins and level, enters the house and opens a screen; Tap presses and releases
 * a button; Face reads the state of the select button. The tests then check that the screen's
 * script, the room manager behind it and the saved prefs agree. A purchase or a new colour is
 * saved while the screen is still open, whereas an element only previewed is dropped on leaving.
 */
using PetHouse.Engine.Input;
using PetHouse.Engine.Hosting;
using PetHouse.Game.Decor;
using PetHouse.Game.Economy.Missions;
using PetHouse.Game.Rooms.Bathroom;
using PetHouse.Game.Rooms.Bedroom;
using PetHouse.Game.Rooms.Kitchen;
using PetHouse.Game.Rooms.LivingRoom;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Tests.Shell.Router;
using static PetHouse.Game.Decor.SelectButtonInterface;
namespace PetHouse.Game.Tests.Decor;

/// <summary>The four decor screens in the house: opening, browsing, buying, colouring, leaving, and how the rooms differ.</summary>
public class DecorScreenTests : HouseTest
{
    private void Open(Action<KontrolaProtokaKrozEkrane> open, int coins = 1000, int level = 5)
    {
        // Coins and level go into the prefs before Enter and into the static fields after it, so
        // the screen opens with these amounts whatever the start of the house did to them.
        PlayerPrefs.SetInt(SaveKeys.Coins, coins);
        PlayerPrefs.SetInt(SaveKeys.Level, level);
        Enter();
        Konstante.level = level;
        Konstante.brojKoina = coins;
        open(Ruter);
        Step(2);
    }

    private void Tap(string name)
    {
        // A button without a position fails the test by name, instead of sending a touch to
        // nowhere.
        var pixel = ScreenPositions.Of(Runtime, name) ?? throw new Xunit.Sdk.XunitException($"{name} is not on the screen");
        Runtime.Input.FingerDown(0, pixel);
        // The step between down and up gives the game a frame with the finger held; the one after
        // the release lets the click take effect.
        Step();
        Runtime.Input.FingerUp(0, pixel);
        Step();
    }

    /// <summary>
    /// The faces are children of the button in the order of SelectButtonType, so the index of the
    /// first active child is the enum value. Reordering the children would break this reading.
    /// </summary>
    private static SelectButtonType Face(DecorScreen s) =>
        (SelectButtonType)s.btnSelect!.Transform.Children.ToList().FindIndex(f => f.GameObject.ActiveSelf);

    [Fact]
    public void Opening_shows_the_wall_in_use_with_its_highlight_name_colours_and_the_selected_face()
    {
        Open(r => r.UpaliDecorSobuDnevnu());
        var s = GameObject.FindFirst<DecorDnevnaInterfejs>()!;
        var m = s.logicScript!;
        Assert.Contains(RoomIndex.DecorDnevna, HudShown);
        Assert.Contains(RoomIndex.Dnevna, Rooms3DShown);
        Assert.Equal(5, m.getCurrentCategoryIndex());
        Assert.Equal(m.getActiveElementIndex(5), m.getCurrentElementIndex(5));
        // Comparing the whole list proves that no other category is highlighted along with the
        // wall, category 5.
        Assert.Equal(new[] { 5 }, Enumerable.Range(0, s.activeButtons.Count).Where(i => s.activeButtons[i]!.ActiveSelf));
        Assert.Equal("Striped Wallpaper", s.ElementNameFront!.Text);
        Assert.True(s.coloringScript!.ActiveSelf && s.forColoring!.ActiveSelf);
        Assert.Equal(SelectButtonType.Selected, Face(s));
    }

    [Fact]
    public void Buying_takes_the_price_puts_the_element_to_use_and_saves_it_before_the_screen_is_left()
    {
        // The coins equal the price of 250, so this is the lowest amount that still buys, and it
        // leaves 0.
        Open(r => r.UpaliDecorSobuDnevnu(), coins: 250);
        var s = GameObject.FindFirst<DecorDnevnaInterfejs>()!;
        var m = s.logicScript!;
        Tap("btn_Tepih_Dugme"); // the rug of level 5, new: the button goes to it
        Assert.Equal(8, m.getCurrentElementIndex(4));
        Assert.True(s.newItemDugme!.ActiveSelf);
        Assert.Equal(SelectButtonType.Buy, Face(s));
        Assert.Equal("250", m.catArray[4].elements[8].price.ToString());

        Tap(DecorScreen.SelectButtons);
        Assert.Equal(0, Konstante.brojKoina);
        Assert.Equal(SelectButtonType.Selected, Face(s));
        Assert.True(Konstante.promenioDecorSobe);
        // saved with the coins, the screen still open
        Assert.Equal(8, PlayerPrefs.GetInt("dnevnaActive4", -1));
        Assert.True(ArrayPrefs.GetBoolArray("boughtDnevna4", false, 0)[8]);
        Assert.Contains(RoomIndex.DecorDnevna, HudShown);
    }

    [Fact]
    public void Too_few_coins_refuse_the_purchase_and_open_the_not_enough_coins_dialog()
    {
        // One coin below the price: the refusal must leave both the coins and the element as they
        // were.
        Open(r => r.UpaliDecorSobuDnevnu(), coins: 249);
        var s = GameObject.FindFirst<DecorDnevnaInterfejs>()!;
        Tap("btn_Tepih_Dugme");
        Tap(DecorScreen.SelectButtons);
        Assert.Equal(249, Konstante.brojKoina);
        Assert.False(s.logicScript!.catArray[4].elements[8].bought);
        Assert.Contains(Slotovi.NotEnoughCoins, DialogsShown);
    }

    [Fact]
    public void A_locked_element_offers_its_early_price_and_buying_early_closes_the_dialog()
    {
        Open(r => r.UpaliDecorSobuDnevnu(), coins: 5000, level: 3);
        var s = GameObject.FindFirst<DecorDnevnaInterfejs>()!;
        var m = s.logicScript!;
        m.ResetOtherElements(4);
        // The locked element is put on preview through the manager and not by a tap, so the select
        // button has to be refreshed by hand afterwards.
        m.ViewElement(4, 8); // level 5, price 250, two levels early
        s.SetAppropriateSelectButton();
        Assert.Equal(SelectButtonType.LockedUntilLevel, Face(s));
        Assert.Equal("lvl 5", s.btnSelect!.GetComponent<SelectButtonInterface>()!.lockedUntilText!.Text);
        Tap(DecorScreen.SelectButtons);
        Assert.Contains(Slotovi.LockedUntilLevel, DialogsShown);
        // Two levels early, the element priced at 250 is offered at 1250, and that is the amount
        // taken: 5000 - 1250 = 3750.
        Assert.Equal("1250", s.SkupljaCenaTxt!.Text);

        // Buys by calling the screen's method directly, without touching the dialog.
        s.KupiItemSkuplje();
        Step();
        Assert.Equal(3750, Konstante.brojKoina);
        Assert.Equal(8, m.getActiveElementIndex(4));
        Assert.Empty(DialogsShown);
    }

    [Fact]
    public void The_colour_button_steps_the_palette_on_the_element_on_preview_and_the_wheel_picks_one()
    {
        Open(r => r.UpaliDecorSobuDnevnu());
        var s = GameObject.FindFirst<DecorDnevnaInterfejs>()!;
        var m = s.logicScript!;
        int before = m.getCurrentColorIndex(5, 1);
        Tap(BojaDugmeMenjanjeBoja.ButtonName);
        // The remainder takes the last palette entry back to the first.
        int after = (before + 1) % m.palette.list.Length;
        Assert.Equal(after, m.getCurrentColorIndex(5, 1));
        Assert.Equal(m.palette.list[after], m.ZidoviMat.Color);
        Assert.Equal(after, PlayerPrefs.GetInt("colorActiveDnevnaC5E1", -1));

        var wheel = s.forColoring!.GetComponent<SliderClickerRotational>()!;
        Tap("TocakDugme2"); // two left of the top
        // The wheel gets a second to come to rest before its top colour is read.
        StepSeconds(1);
        Assert.Equal(wheel.TopColour, m.getCurrentColorIndex(5, 1));
        Assert.Equal(Mod(after - 2, m.palette.list.Length), wheel.TopColour);
    }

    /// <summary>
    /// In C# the remainder keeps the sign of the dividend, so stepping left past entry 0 needs
    /// correcting: for -1 and 10 it goes -1, then 9, then 9.
    /// </summary>
    private static int Mod(int a, int n) => ((a % n) + n) % n;

    [Fact]
    public void The_window_button_cycles_the_colour_and_leaving_restores_the_look_in_use()
    {
        Open(r => r.UpaliDecorSobuDnevnu());
        var s = GameObject.FindFirst<DecorDnevnaInterfejs>()!;
        var m = s.logicScript!;
        Tap("btn_Pod_Dugme");
        int floor = m.getCurrentElementIndex(2);
        // The floor button must have moved the preview off the floor in use, or closing the screen
        // would have nothing to restore.
        Assert.NotEqual(m.getActiveElementIndex(2), floor);
        Tap("btn_Prozor_Dugme");
        int window = m.getCurrentElementIndex(3);
        Assert.Equal(m.palette.list[m.getCurrentColorIndex(3, window)], m.ProzorMat.Color);
        Tap("DecorZatvoriDugme");
        Assert.Contains(RoomIndex.Dnevna, HudShown);
        Assert.Equal(m.getActiveElementIndex(2), m.getCurrentElementIndex(2));
    }

    /// <summary>
    /// The hide and cycle columns hold category indexes. Hide turns up for the kitchen's 0 and 1,
    /// the furniture that its manager never tints; cycle holds the window, 3, in each room, and
    /// also 7 in the bedroom.
    /// </summary>
    public static TheoryData<int, int, int, int[], int[], int> Screens => new()
    {
        // room, categories, the room it goes back to, hide categories, cycle categories, missions
        { RoomIndex.DecorDnevna, 6, RoomIndex.Dnevna, [], [3], 1 },
        { RoomIndex.DecorKuhinja, 6, RoomIndex.Kuhinja, [0, 1], [3], 2 },
        { RoomIndex.DecorKupatilo, 6, RoomIndex.Kupatilo, [], [3], 1 },
        { RoomIndex.DecorSpavaca, 9, RoomIndex.Spavaca, [0], [3, 7], 2 },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Each_screen_has_its_rooms_categories_colour_handling_and_way_back(int room, int categories, int back, int[] hide, int[] cycle, int missions)
    {
        Open(r => r.UpaliSobuDnevnu());
        // The screen is taken from the HUD list by its room index without being opened, so the
        // same steps serve all four.
        var s = Ruter.hudEkrani!.sobe2D[room]!.GetComponent<DecorScreen>()!;
        Assert.IsType(room switch
        {
            RoomIndex.DecorDnevna => typeof(DecorDnevnaInterfejs),
            RoomIndex.DecorKuhinja => typeof(DecorKuhinjaInterfejs),
            RoomIndex.DecorKupatilo => typeof(DecorKupatiloInterfejs),
            _ => typeof(DecorSpavacaInterfejs),
        }, s);
        // The screen's colour handling, its buttons and the manager's categories are matched by
        // index, so the three counts have to agree.
        Assert.Equal(categories, s.Categories.Length);
        Assert.Equal(categories, s.categoryButtons.Count);
        Assert.Equal(categories, s.Manager!.CategoryCount);
        Assert.Equal(hide, Enumerable.Range(0, categories).Where(c => s.Categories[c] == DecorScreen.ColourHandling.Hide));
        Assert.Equal(cycle, Enumerable.Range(0, categories).Where(s.IsCycle));
        Assert.Equal(missions, s.Missions.Length);

        Ruter.hudEkrani.sobe2D[room]!.SetActive(false);
        // The room behind the screen is set before Exit, which is then expected to show it.
        Konstante.kojaSoba = back;
        s.Exit();
        Step();
        Assert.Contains(back, HudShown);
    }

    [Fact]
    public void The_back_key_leaves_unless_a_dialog_is_open()
    {
        Open(r => r.UpaliDecorSobuSpavacu());
        // Only the flag is raised and no dialog is opened, so the two key presses differ in
        // nothing else.
        Konstante.dialogActive = true;
        Runtime.Input.KeyDown(Key.Escape);
        Step();
        // The key has to be released, or the second KeyDown would not be a new press.
        Runtime.Input.KeyUp(Key.Escape);
        Step();
        Assert.Contains(RoomIndex.DecorSpavaca, HudShown);
        Konstante.dialogActive = false;
        Runtime.Input.KeyDown(Key.Escape);
        Step();
        Runtime.Input.KeyUp(Key.Escape);
        Step();
        Assert.Contains(RoomIndex.Spavaca, HudShown);
    }
}
