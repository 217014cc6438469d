/*
 * Feeds finger, wheel and key input to the menu and checks how it is told apart: a short press and
 * release on one box is a tap, a longer movement scrolls the grid, and Escape goes back. Prevuci
 * plays a press frame by frame, so its frame count sets how long the finger is down; Tap adds the
 * wait after which the menu acts. Until that wait is over only the click sound shows that a tap
 * was accepted. Konstante.dialogActive shuts out the grid and Back alike.
 */
using PetHouse.Engine.Animation;
using PetHouse.Game.Minigames.Menu;
using PetHouse.Game.Shell;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Tests.Minigames.Menu;

/// <summary>Fingers and keys on the menu: tap against drag, scrolling and its bounds, the buttons, Back.</summary>
public class TouchTests : MenuTest
{
    /// <summary>
    /// The base constructor has already made the game, so the scene can be registered here, anew
    /// for each test case.
    /// </summary>
    public TouchTests() => RegisterScene(4); // tic-tac-toe, game id 0

    // A press held (frames + 1) / 60 s: under 0.14 s it is a tap that starts the game 0.1 s later.
    [Theory]
    [InlineData(0, true)]
    [InlineData(6, true)]
    [InlineData(8, false)]
    [InlineData(30, false)]
    public void Only_a_press_released_on_the_same_box_within_0_14_s_starts_its_game(int frames, bool pocinje)
    {
        Otvori();

        // The finger stays in place, so only time decides: 6 frames give 7/60 = 0.117 s, a tap,
        // and 8 frames give 9/60 = 0.15 s, too long.
        Prevuci("Igra0", 0f, frames);
        Assert.Equal(pocinje, ClickIsHeard);
        Assert.Equal(-1, Runtime.Scenes.Active.BuildIndex); // the tap waits 0.1 s before it acts
        StepSeconds(0.15);

        Assert.Equal(pocinje ? 4 : -1, Runtime.Scenes.Active.BuildIndex);
    }

    [Fact]
    public void A_press_and_a_release_on_different_boxes_start_nothing()
    {
        Otvori();
        Runtime.Input.FingerDown(0, Screen("Igra0"));
        Step();
        Runtime.Input.FingerUp(0, Screen("Igra1"));
        // Twice the menu's wait, so a start that was wrongly scheduled would have happened by now.
        StepSeconds(0.2);

        Assert.False(ClickIsHeard);
        Assert.Equal(-1, Runtime.Scenes.Active.BuildIndex);
        Assert.Equal("", Ekran.imeIgre);
    }

    [Fact]
    public void A_pressed_box_looks_pressed_until_the_finger_lifts_wherever_it_lifts()
    {
        Otvori();
        var box = GameObject.Find("Igra1")!.GetComponent<Animator>()!;

        Runtime.Input.FingerDown(0, Screen("Igra1"));
        Step();
        Assert.True(box.GetBool(Buttons.PressedFlag));
        // The pressed box's name is kept in pom while the finger is down.
        Assert.Equal("Igra1", Ekran.pom);

        // The finger lifts over another box, so the flag has to be cleared on the box that was
        // pressed and not on the one now under the finger.
        Runtime.Input.FingerUp(0, Screen("Igra12"));
        Step();
        Assert.False(box.GetBool(Buttons.PressedFlag));
    }

    // The grid follows the finger one world unit per 100 design units, inside [0, 3.5].
    [Theory]
    [InlineData(100f, 1f)]
    [InlineData(250f, 2.5f)]
    [InlineData(2000f, MinigamesMenuBuilder.UpGameLimit)]
    [InlineData(-300f, MinigamesMenuBuilder.GranicaDole)]
    public void Dragging_scrolls_the_grid_with_the_finger_within_its_bounds(float dy, float y)
    {
        Otvori();

        // 250 design units give 2.5, 2000 would give 20 and stops at 3.5, and -300 would give -3
        // and stops at 0. Twelve moves also last longer than 0.14 s, so the release is no tap.
        Prevuci("Igra7", dy, 12);

        Assert.Equal(y, Kretanje.LocalPosition.Y, 3);
        Assert.Equal(0f, Kretanje.LocalPosition.X);
        Assert.Equal(-1, Runtime.Scenes.Active.BuildIndex);
    }

    // One notch of the wheel is 1.05 world units; down (negative) brings the lower rows up, as a drag upwards does.
    [Theory]
    [InlineData(-1f, 1.05f)]
    [InlineData(-2.5f, 2.625f)]
    [InlineData(-40f, MinigamesMenuBuilder.UpGameLimit)]
    [InlineData(3f, MinigamesMenuBuilder.GranicaDole)]
    public void The_mouse_wheel_scrolls_the_grid_within_its_bounds(float notches, float y)
    {
        Otvori();

        // The sign turns over: -2.5 notches give +2.625. At -40 the result would be 42 and is held
        // at 3.5; at 3 it would be -3.15 and is held at 0.
        Runtime.Input.Scroll(notches);
        Step();

        Assert.Equal(y, Kretanje.LocalPosition.Y, 3);
        Assert.Equal(-1, Runtime.Scenes.Active.BuildIndex);
        Assert.False(ClickIsHeard);
    }

    [Fact]
    public void A_second_drag_goes_on_from_where_the_first_left_the_grid()
    {
        Otvori();
        Prevuci("Igra7", 150f, 12);
        // The drag counts from the grid's present offset: 1.5 up and then 0.5 down leaves 1.
        // Starting again from zero would end at 0.
        Prevuci("Igra5", -50f, 12);

        Assert.Equal(1f, Kretanje.LocalPosition.Y, 3);
    }

    [Theory]
    [InlineData(MiniGamesEkran.ClosingName, "UpaliPrethodnuSobu")]
    [InlineData(MiniGamesEkran.CoinCounterName, "UpaliShopZaCoins")]
    public void The_awning_buttons_ask_the_router(string dugme, string operation)
    {
        Otvori();

        Tap(dugme);

        Assert.True(ClickIsHeard);
        Assert.Equal(new[] { operation }, Ruter.Calls);
    }

    [Fact]
    public void The_awning_covers_the_boxes_scrolled_under_it()
    {
        Otvori();
        Kretanje.LocalPosition = new Vector3(0f, 1f, 0f); // the first row now reaches under the awning

        // x 640 is the middle column, where Igra0 stands. The upper point must hit the awning
        // although the scrolled row lies beneath it; the lower one is clear of it and must hit the
        // box.
        Assert.Equal("MiniGamesVrh", Hit(Design.ToScreen(new Vector2(640f, 110f), 1280, 720)));
        Assert.Equal("Igra0", Hit(Design.ToScreen(new Vector2(640f, 160f), 1280, 720)));
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void Back_returns_to_the_room_unless_a_dialog_or_an_advert_is_open(bool dijalog, bool advert, bool returns)
    {
        Otvori();
        // Either flag alone is enough to swallow the key.
        Konstante.dialogActive = dijalog;
        Konstante.Chartboost = advert;

        Nazad();

        Assert.Equal(returns ? new[] { "UpaliPrethodnuSobu" } : Array.Empty<string>(), Ruter.Calls);
    }

    [Fact]
    public void While_a_dialog_is_open_the_grid_under_it_takes_no_tap_and_no_drag()
    {
        Otvori();
        Konstante.dialogActive = true;

        Tap("Igra0");
        // The drag would move the grid by 2 if it got through, well inside the bounds, so an
        // offset of 0 shows that it was ignored.
        Prevuci("Igra7", 200f, 12);

        Assert.False(ClickIsHeard);
        Assert.Equal(-1, Runtime.Scenes.Active.BuildIndex);
        Assert.Equal(0f, Kretanje.LocalPosition.Y);
    }

    [Fact]
    public void Two_quick_taps_each_run_their_own_action()
    {
        Otvori();

        Prevuci(MiniGamesEkran.ClosingName, 0f, 0);
        // The second tap ends two frames after the first, well within the first one's 0.1 s wait.
        // Both actions are pending at once, so a single shared slot for the waiting tap would lose
        // the first.
        Prevuci(MiniGamesEkran.CoinCounterName, 0f, 0);
        StepSeconds(0.15);

        Assert.Equal(new[] { "UpaliPrethodnuSobu", "UpaliShopZaCoins" }, Ruter.Calls);
    }
}
