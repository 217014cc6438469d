/*
 * Plays the tutorial's bathroom part in a HouseWithTutorial and follows it by its step number.
 * Each test brings the tutorial to the door in the same order: enter the house, report
 * ZavrshioMazenjeTutorijal, then PresaoUKupatiloTutorijal, and only then open the bathroom through
 * the router. From there the door tap and the toilet trip have to move the steps on.
 */
using PetHouse.Game.Rooms.Bathroom;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Tests.Pet.Tutorial;
namespace PetHouse.Game.Tests.Rooms.Bathroom;

/// <summary>The first-run tutorial through the bathroom: the door it points at sends the pet, the trip's end moves it on.</summary>
public class TutorialTests
{
    /// <summary>
    /// The steps run from DoorStep to 7 within a second of the tap, to 8 once the trip is over, 12
    /// s after the tap, and to WardrobeStep at most 4 s later, with the player still in the
    /// bathroom.
    /// </summary>
    [Fact]
    public void The_tutorials_door_step_ends_with_the_toilet_trip_and_the_next_step_points_at_the_wardrobe()
    {
        using var house = new HouseWithTutorial();
        house.Enter();
        house.Host.Step(5);
        house.Tutorijal.ZavrshioMazenjeTutorijal();
        house.Host.Step(2);
        house.Tutorijal.PresaoUKupatiloTutorijal();
        house.Ruter.UpaliSobuKupatilo();
        house.Host.StepSeconds(0.5);
        Assert.Equal(KupatiloSoba.DoorStep, house.Tutorijal.stanjeTutorijala);
        Assert.True(Konstante.pishkiMuSe);

        Assert.True(house.Host.Tap(KupatiloSoba.Door));
        house.Host.StepSeconds(1);
        Assert.Equal(7, house.Tutorijal.stanjeTutorijala);

        house.Host.StepSeconds(11);
        Assert.Equal(8, house.Tutorijal.stanjeTutorijala);
        house.Host.StepSeconds(4);
        Assert.Equal(KupatiloSoba.WardrobeStep, house.Tutorijal.stanjeTutorijala);
        Assert.Equal(RoomIndex.Kupatilo, Konstante.kojaSoba);
    }

    [Fact]
    public void A_trip_cut_short_during_the_tutorial_starts_again_when_the_bathroom_is_back()
    {
        using var house = new HouseWithTutorial();
        house.Enter();
        house.Host.Step(5);
        house.Tutorijal.ZavrshioMazenjeTutorijal();
        house.Tutorijal.PresaoUKupatiloTutorijal();
        house.Ruter.UpaliSobuKupatilo();
        house.Host.StepSeconds(0.5);
        Assert.True(house.Host.Tap(KupatiloSoba.Door));
        house.Host.StepSeconds(2);

        // Settings cover the room 2 s into the trip, before it can finish.
        house.Ruter.UpaliSettings();
        house.Host.StepSeconds(1);
        house.Ruter.UpaliPrethodnuSobu();
        // The door is not tapped again: 12 s, enough for a whole trip, must bring step 8 by
        // themselves.
        house.Host.StepSeconds(12);

        Assert.Equal(8, house.Tutorijal.stanjeTutorijala);
    }

    [Fact]
    public void The_tutorials_door_opens_even_when_the_pet_was_left_with_its_click_block()
    {
        using var house = new HouseWithTutorial();
        house.Enter();
        house.Host.Step(5);
        house.Tutorijal.ZavrshioMazenjeTutorijal();
        house.Tutorijal.PresaoUKupatiloTutorijal();
        house.Ruter.UpaliSobuKupatilo();
        house.Host.StepSeconds(0.5);
        // Set after the room has opened, so that entering it cannot clear the block before the
        // tap.
        Konstante.zabranaKlika = true;

        Assert.True(house.Host.Tap(KupatiloSoba.Door));
        house.Host.StepSeconds(0.5);

        Assert.Equal(7, house.Tutorijal.stanjeTutorijala);
        Assert.True(house.Lines.Contains("Poceo PISANJE"));
    }
}
