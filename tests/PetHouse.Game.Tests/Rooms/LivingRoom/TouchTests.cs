/*
 * Drives the living room through simulated presses, moves and releases, and reads the outcome from
 * the pet's animation number, the reported missions, the sounds, the panels and the static flags
 * in Konstante. Each test case gets its own LivingRoomHouse, which xUnit disposes after the case.
 * Na turns an object's name into a screen point, and Tap, or Press followed by Move and Pusti,
 * acts there. Reactions to taps are read after two frames, while swipes on the head and taps on
 * the room's things are checked at once.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Physics;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Rooms.LivingRoom;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Tests.Rooms.LivingRoom;

/// <summary>Taps and swipes in the living room: on the pet's parts, on the room's things and on the HUD.</summary>
public class TouchTests : IDisposable
{
    private readonly LivingRoomHouse _kuca = new();

    public void Dispose() => _kuca.Dispose();

    // The part tapped and the reaction it plays (the head's comes a hundredth of a second later).
    [Theory]
    [InlineData(PetBuilder.StomakKol, 21)]
    [InlineData(PetBuilder.GlavaKol, 22)]
    [InlineData(PetBuilder.DesnoOkoKol, 19)]
    [InlineData(PetBuilder.LevoOkoKol, 20)]
    public void A_tap_on_each_part_of_the_pet_plays_its_reaction(string part, int reaction)
    {
        // Two frames are enough for the head's delayed reaction as well, so the four parts can
        // share one test. The number kept by the animation object and the one the house reports
        // must agree.
        _kuca.Tap(part);
        _kuca.Step(2);
        Assert.Equal(reaction, _kuca.Animacije.trenutnaAnimacija);
        Assert.Equal(reaction, _kuca.Animacija);
    }

    [Fact]
    public void A_tap_on_the_mouth_is_no_reaction_and_a_tap_while_taps_are_blocked_plays_nothing()
    {
        // The number before the tap is the yardstick for both halves, since what the pet plays at
        // rest is not fixed here.
        int pre = _kuca.Animacije.trenutnaAnimacija;
        _kuca.Tap(PetBuilder.UstaKol);
        _kuca.Step(2);
        Assert.Equal(pre, _kuca.Animacije.trenutnaAnimacija);

        Konstante.zabranaKlika = true;
        _kuca.Tap(PetBuilder.StomakKol);
        _kuca.Step(2);
        Assert.Equal(pre, _kuca.Animacije.trenutnaAnimacija);
    }

    [Fact]
    public void Three_quick_head_taps_make_the_pet_fall_and_report_the_head_missions()
    {
        for (int i = 0; i < 3; i++)
        {
            Konstante.zabranaKlika = false; // each tap's own clip would block the next; the fall counts taps
            _kuca.Tap(PetBuilder.GlavaKol);
            _kuca.Step(2);
        }
        // The third tap ends in the fall, animation 23, instead of the usual head reaction 22.
        Assert.Equal(23, _kuca.Animacije.trenutnaAnimacija);
        // Each tap reports missions 22 and 42 in that order, and the fall adds 98 once at the end,
        // making seven reports for three taps.
        Assert.Equal(new[] { 22, 42, 22, 42, 22, 42, 98 }, _kuca.Missions.Reports.Select(r => r.Mission));
    }

    // A drag on the belly released before the first petting check (in design units, y down): a short one is a
    // tap, a long one a stretch along the way it went.
    [Theory]
    [InlineData(10f, 0f, 21)]
    [InlineData(320f, 0f, 16)]
    [InlineData(-320f, 20f, 16)]
    [InlineData(30f, 180f, 18)]
    [InlineData(0f, -190f, 18)]
    [InlineData(30f, 0f, 16)]
    [InlineData(100f, 100f, 16)]
    public void A_drag_on_the_belly_is_a_tap_or_a_stretch_by_its_length_and_way(float dx, float dy, int reaction)
    {
        // The offsets are in design units with y down, while screen points have y up, hence -dy.
        // Ten units still count as a tap (21) and thirty as a stretch. A drag of 30 by 180 goes
        // upright (18), but 100 by 100 falls to the sideways one (16).
        var od = _kuca.Na(PetBuilder.StomakKol);
        _kuca.Press(od);
        _kuca.Move(od + new Vector2(dx, -dy) / 2f);
        _kuca.Pusti(od + new Vector2(dx, -dy));
        _kuca.Step(2);

        Assert.Equal(reaction, _kuca.Animacije.trenutnaAnimacija);
        // A stretch reports mission 0 and a plain tap reports nothing, so a wrongly judged drag
        // shows up here too.
        Assert.Equal(reaction == 21 ? new int[0] : new[] { 0 }, _kuca.Missions.Reports.Select(r => r.Mission));
    }

    [Fact]
    public void A_swipe_on_the_head_stretches_the_pet_unless_taps_are_blocked()
    {
        var od = _kuca.Na(PetBuilder.GlavaKol);
        // The same swipe is made twice, first blocked and then allowed, so the flag alone explains
        // the different outcome.
        Konstante.zabranaKlika = true;
        int pre = _kuca.Animacije.trenutnaAnimacija;
        _kuca.Press(od);
        _kuca.Pusti(od + new Vector2(0f, 200f));
        Assert.Equal(pre, _kuca.Animacije.trenutnaAnimacija);

        Konstante.zabranaKlika = false;
        _kuca.Press(od);
        _kuca.Pusti(od + new Vector2(0f, 200f));
        // No frame is stepped: the release itself starts the upright stretch.
        Assert.Equal(18, _kuca.Animacije.trenutnaAnimacija);
    }

    // On a 1280 x 720 screen a fifth is 256 wide and 144 high; a way is taken only beyond it.
    [Theory]
    [InlineData(12f, 15.9f, DnevnaSoba.PetStroke.Touch)]
    [InlineData(19.9f, 0f, DnevnaSoba.PetStroke.Touch)]
    [InlineData(256.1f, 0f, DnevnaSoba.PetStroke.Horizontal)]
    [InlineData(-256.1f, 200f, DnevnaSoba.PetStroke.Horizontal)]
    [InlineData(100f, 144.1f, DnevnaSoba.PetStroke.Upright)]
    [InlineData(256f, -144.1f, DnevnaSoba.PetStroke.Upright)]
    [InlineData(100f, 144f, DnevnaSoba.PetStroke.Horizontal)]
    public void The_way_of_a_drag_is_judged_against_a_fifth_of_the_screen(float dx, float dy, DnevnaSoba.PetStroke expected) =>
        Assert.Equal(expected, DnevnaSoba.RateMove(new Vector2(dx, dy), 1280f, 720f));

    [Fact]
    public void A_tap_on_the_window_plays_its_sound_and_one_on_the_canvas_starts_the_coloring_book()
    {
        _kuca.Tap(LivingRoomBuilder.WindowName);
        Assert.True(_kuca.Source(DnevnaSoba.WindowSound).IsPlaying);

        _kuca.Tap(DnevnaSoba.CanvasObjectName);
        Assert.True(Konstante.igraoBojankice);
    }

    [Fact]
    public void A_tap_on_the_game_console_opens_the_mini_games_menu()
    {
        // The test puts up its own console under the room's set and gives it a collider, without
        // which the click ray would have nothing to hit.
        var console = Objects.At(DnevnaSoba.ConsoleName, new Vector2(1000f, 640f), _kuca.Dnevna.Set.Transform);
        console.AddComponent<BoxCollider>(c => c.Size = new Vector3(0.6f, 0.4f, 0f));

        _kuca.Tap(DnevnaSoba.ConsoleName);
        Assert.True(_kuca.ShownPanel(PanelIndex.MiniGames));
        // Opening the menu also has to take the room's HUD away.
        Assert.False(_kuca.Dnevna.Hud.ActiveSelf);
    }

    [Fact]
    public void A_press_on_a_thing_released_on_another_does_nothing()
    {
        // Both things react to a full tap, as the window and canvas test shows, so silence from
        // both means that press and release must land on the same thing.
        _kuca.Press(_kuca.Na(DnevnaSoba.CanvasObjectName));
        _kuca.Pusti(_kuca.Na(LivingRoomBuilder.WindowName));
        Assert.False(Konstante.igraoBojankice);
        Assert.False(_kuca.Source(DnevnaSoba.WindowSound).IsPlaying);
    }

    [Fact]
    public void A_hud_press_released_on_another_button_triggers_nothing_and_lets_the_first_spring_back()
    {
        var dugme = _kuca.Objekat("KuhinjaSobaDugme");
        _kuca.Press(_kuca.Na("KuhinjaSobaDugme"));
        // The press alone sets the animator flag, before any release; this makes the later check
        // for false meaningful.
        Assert.True(dugme.GetComponent<Animator>()!.GetBool(Klik.DugmePritisnuto));

        _kuca.Pusti(_kuca.Na("KupatiloSobaDugme"));
        Assert.False(dugme.GetComponent<Animator>()!.GetBool(Klik.DugmePritisnuto));
        // Neither the kitchen button pressed nor the bathroom button released on may change the
        // room.
        Assert.Equal(RoomIndex.Dnevna, Konstante.kojaSoba);
        Assert.True(_kuca.Dnevna.Hud.ActiveSelf);
    }

    [Fact]
    public void A_hud_press_on_a_tutorial_blocker_is_handled_by_the_room_ray_under_it()
    {
        var blocker = Objects.At("TutorijalBlokerSve", new Vector2(640f, 360f), _kuca.Dnevna.Hud.Transform);
        // At 100 design units to a world unit, 12.8 by 7.2 covers the whole 1280 by 720 design
        // area, the pet included.
        blocker.AddComponent<BoxCollider>(c => c.Size = new Vector3(12.8f, 7.2f, 0f));
        var tummy = _kuca.Na(PetBuilder.StomakKol);
        // Confirms the setup: the HUD ray really meets the blocker over the belly, so the tap
        // below reaches the pet only if the press is passed on to the room's ray.
        Assert.Equal("TutorijalBlokerSve", ClickRay.NameShownUnder(_kuca.HudKamera, tummy));

        _kuca.Tap(tummy);
        _kuca.Step(2);
        Assert.Equal(21, _kuca.Animacije.trenutnaAnimacija);
    }
}
