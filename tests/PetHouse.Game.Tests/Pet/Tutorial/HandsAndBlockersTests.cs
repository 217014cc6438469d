/*
 * Checks where the tutorial's hands point and which taps its blockers catch, in the small scene
 * that the base class TutorialTest sets up. Except for the name lookup, a test starts with
 * Pokreni, puts the tutorial into a state through one of its own step methods where the opening
 * state will not do, and runs a frame before it looks. Hands are judged by the distance from
 * fingertip to target in design coordinates, blockers by the name of the object a ray meets. HUD
 * and room are asked separately through onHud, and an empty name means the ray met nothing.
 */
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Tests.Pet.Tutorial;

/// <summary>The hands find what they point at by name and follow it; the blockers catch every tap but on what they leave free.</summary>
public class HandsAndBlockersTests : TutorialTest
{
    [Fact]
    public void A_hand_puts_its_fingertip_on_its_target_and_bobs_along_the_finger_towards_it()
    {
        Pokreni();
        Tutorijal.ZavrshioMazenjeTutorijal(); // hand 1: the kitchen button
        // The distance is sampled once a frame for 40 frames, because one sample could show the
        // fingertip in place but not that it moves. The upper bound of 47 below is half of the
        // button's 94.
        var distance = new List<float>();
        for (int i = 0; i < 40; i++)
        {
            Step();
            distance.Add(Vector2.Distance(Vrh(1), KitchenOn));
        }

        // Always on the button or just off its rim (it is 94 across), coming and going by the bob's length.
        Assert.All(distance, d => Assert.InRange(d, 0f, 47f + TutorialHand.LocaliserWalk));
        // The spread is about zero for a hand that stands still, and smaller than the walk for one
        // that bobs sideways, so both fail here. The lower factor 0.9 leaves room for frames that
        // miss the exact ends of the bob.
        Assert.InRange(distance.Max() - distance.Min(), TutorialHand.LocaliserWalk * 0.9f, TutorialHand.LocaliserWalk * 1.01f);
    }

    [Fact]
    public void A_hand_follows_its_target_when_it_moves_and_hides_its_pointer_while_the_target_is_hidden()
    {
        Pokreni();
        Tutorijal.PresaoUKupatiloTutorijal(); // hand 4: the toilet door
        Step();
        Assert.InRange(Vector2.Distance(Vrh(4), DoorOn), 0f, 150f + TutorialHand.LocaliserWalk);

        // Only one step lies between the move and the check, so the hand has to read the door's
        // place anew while it is shown, not just when it appears.
        var fresh = new Vector2(300f, 300f);
        Vrata.Transform.Position = Design.ToWorld(fresh);
        Step();
        Assert.InRange(Vector2.Distance(Vrh(4), fresh), 0f, 150f + TutorialHand.LocaliserWalk);

        Vrata.SetActive(false);
        Step();
        // Only the pointer object goes dark while the hand stays active. Once the door is back, a
        // single step shows the pointer again with no call to the tutorial.
        var ruka = Tutorijal.rukeTutorijal[4]!;
        Assert.True(ruka.ActiveSelf);
        Assert.False(ruka.GetComponent<TutorialHand>()!.pokazivac!.GameObject.ActiveSelf);
        Vrata.SetActive(true);
        Step();
        Assert.True(ruka.GetComponent<TutorialHand>()!.pokazivac!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_name_ending_in_a_star_finds_the_first_shown_object_whose_name_starts_so()
    {
        // The hidden object is made first, so a lookup that ignored visibility would return
        // CollectDugme0. The third object shows that the earlier of two shown matches wins.
        var hidden = Collider("CollectDugme0", new Vector2(300f, 200f), new Vector2(80f), HudRoot.Transform);
        hidden.SetActive(false);
        Collider("CollectDugme1", new Vector2(500f, 200f), new Vector2(80f), HudRoot.Transform);
        Collider("CollectDugme2", new Vector2(700f, 200f), new Vector2(80f), HudRoot.Transform);
        Step();

        var meta = new TutorialTarget("CollectDugme*");
        Assert.Equal("CollectDugme1", meta.Prvi()?.Name);
        // With several names and no match, starred or exact, Prvi gives null and does not throw.
        Assert.Null(new TutorialTarget("NemaGa*", "NiOvog").Prvi());
    }

    [Fact]
    public void A_HUD_blocker_catches_every_HUD_tap_but_on_the_button_it_leaves_free_and_the_hole_follows_the_button()
    {
        Pokreni();
        Tutorijal.ZavrshioMazenjeTutorijal(); // HUD blocker 1 leaves the kitchen button free
        Step();
        Assert.Equal("KuhinjaSobaDugme", Hit(KitchenOn, onHud: true));
        Assert.StartsWith(TutorialBuilder.Blocker2DName(1), Hit(BathroomOn, onHud: true));
        Assert.StartsWith(TutorialBuilder.Blocker2DName(1), Hit(EmptyWall, onHud: true));

        var dugme = GameObject.Find("KuhinjaSobaDugme")!;
        // Moving the button must open the blocker at the new place and also close it at the old
        // one, so both spots are tapped after the step.
        dugme.Transform.Position = Design.ToWorld(new Vector2(900f, 500f));
        Step();
        Assert.Equal("KuhinjaSobaDugme", Hit(new Vector2(900f, 500f), onHud: true));
        Assert.StartsWith(TutorialBuilder.Blocker2DName(1), Hit(KitchenOn, onHud: true));
    }

    [Fact]
    public void At_the_start_the_whole_HUD_is_covered_by_a_blocker_that_lets_the_room_be_touched_and_the_room_blocker_leaves_only_the_pet()
    {
        Pokreni();
        Step();
        foreach (var spot in new[] { KitchenOn, BathroomOn, EmptyWall, HeadOn })
            Assert.Contains(TutorialBuilder.MissesRoom, Hit(spot, onHud: true));

        // The same head spot that met the HUD blocker above gives the head collider when only the
        // room is asked. Wall and door show that room blocker 1 is closed elsewhere.
        Assert.Equal("GlavaKol", Hit(HeadOn, onHud: false));
        Assert.Equal("StomakKol", Hit(TummyOn, onHud: false));
        Assert.StartsWith(TutorialBuilder.Blocker3DName(1), Hit(EmptyWall, onHud: false));
        Assert.StartsWith(TutorialBuilder.Blocker3DName(1), Hit(DoorOn, onHud: false));
    }

    [Fact]
    public void In_the_bathroom_the_room_blocker_leaves_the_door_free()
    {
        Pokreni();
        Tutorijal.PresaoUKupatiloTutorijal();
        Step();
        // Room blocker 2 turns the opening state round: the door is reachable and the head is
        // covered.
        Assert.Equal("Vrata", Hit(DoorOn, onHud: false));
        Assert.StartsWith(TutorialBuilder.Blocker3DName(2), Hit(HeadOn, onHud: false));
    }

    [Fact]
    public void Room_blocker_0_leaves_free_what_the_hand_points_at_so_a_ray_that_sees_every_layer_still_reaches_it()
    {
        Pokreni();
        Tutorijal.PojeoHranuTutorijal(); // hand 3 and HUD blocker 3: the bathroom button
        // The room blocker is chosen by hand after the step method, and PodesiStanja then applies
        // it together with the hand and HUD blocker already set.
        Tutorijal.stanjeBlokeri3D = 0;
        Tutorijal.PodesiStanja();
        Step();

        Assert.Equal("KupatiloSobaDugme", HitEverywhere(BathroomOn));
        Assert.StartsWith(TutorialBuilder.Blocker3DName(0), Hit(HeadOn, onHud: false));
        // The room ray passes through the hole and finds nothing, since the button is not among
        // what it sees. This tells the hole apart from the button itself being hit.
        Assert.Equal("", Hit(BathroomOn, onHud: false));

        Tutorijal.UsaoUWCTutorijal(); // no hand: the whole room is covered
        Step();
        Assert.StartsWith(TutorialBuilder.Blocker3DName(0), Hit(BathroomOn, onHud: false));
    }

    [Fact]
    public void A_room_blocker_catches_nothing_while_the_room_view_is_hidden()
    {
        Pokreni();
        Step();
        // Shows first that the wall is caught, so the empty result after hiding the view comes
        // from the hiding.
        Assert.StartsWith(TutorialBuilder.Blocker3DName(1), Hit(EmptyWall, onHud: false));
        Sve3D.SetActive(false);
        Step();
        Assert.Equal("", Hit(EmptyWall, onHud: false));
        Assert.Equal("Vrata", Hit(DoorOn, onHud: false));
    }

    [Fact]
    public void A_blocker_whose_free_button_is_nowhere_lets_every_tap_through_and_says_so_once()
    {
        using var log = new LogCapture();
        Pokreni();
        Tutorijal.ShvatioSamDaSamNudistaTutorijal(); // HUD blocker 4 leaves the wardrobe button free; this house has none
        Step();
        Assert.Equal("KuhinjaSobaDugme", Hit(KitchenOn, onHud: true));
        Assert.Equal("", Hit(EmptyWall, onHud: true));

        // Runs past the waiting time so that the warning is due, with a second to spare in which a
        // repeated one would make Single fail.
        StepSeconds(TutorialBlocker.PatienceForLog + 1);
        var messages = log.Lines.Where(l => l.Level == LogLevel.Warning && l.Message.StartsWith(TutorialBuilder.Blocker2DName(4))).ToList();
        Assert.Single(messages);
        Assert.Contains("DressUpDugme", messages[0].Message);
    }

    [Fact]
    public void A_blocker_covering_the_whole_HUD_lets_taps_through_while_the_hands_target_is_nowhere()
    {
        Pokreni();
        Tutorijal.PresaoUKupatiloTutorijal(); // HUD blocker 0 covers the HUD; the hand points at the door
        Step();
        Assert.Contains(TutorialBuilder.MissesRoom, Hit(KitchenOn, onHud: true));

        // A bathroom that is not there yet: no door, so the HUD must not be a dead end.
        Vrata.SetActive(false);
        // With the hand's target gone, the same spot that met the blocker a step earlier reaches
        // the kitchen button.
        Step();
        Assert.Equal("KuhinjaSobaDugme", Hit(KitchenOn, onHud: true));
    }
}
