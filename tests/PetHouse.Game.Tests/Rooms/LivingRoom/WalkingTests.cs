/*
 * Walks the pet across the floor and checks where it ends up, which way it faces and when the walk
 * stops. Each test builds its own LivingRoomHouse, some at a chosen frame length, because movement
 * must depend on elapsed time and not on the number of frames. A tap on a point from OnFloor
 * starts the walk, StepSeconds lets it run, and the state is read from Soba, Pas and Pozicija.
 * Positions are in room units along X with the middle at 0, and waiting times are worked out from
 * WalkSpeed plus a little slack.
 */
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Rooms.LivingRoom;
using PetHouse.Game.Shell;
namespace PetHouse.Game.Tests.Rooms.LivingRoom;

/// <summary>The floor: a short tap walks the pet, a held press makes it follow the finger, and hints show after a while.</summary>
public class WalkingTests
{
    private static float X(LivingRoomHouse house) => house.Pozicija.Position.X;

    // Where the pet is 0.6 s into a walk towards the edge, at a frame rate.
    private static float AfterSixTenths(double frame, float target)
    {
        using var house = new LivingRoomHouse(frame);
        house.Tap(house.OnFloor(target));
        // The tap has already used up a frame of walking, so the start is set back by one frame
        // and the wait below is shortened by the same amount. Without this the 30 fps run would be
        // compared after a longer walk than the 120 fps run.
        float start = Time.Elapsed - house.Second;
        house.StepSeconds(0.6 - house.Second);
        // The pet must still be on its way: a target 0.14 away takes 1.4 s, so its position
        // depends on speed alone and not on having arrived.
        Assert.True(house.Soba.poceoHodanje);
        Assert.InRange(Time.Elapsed - start, 0.6f - 1e-3f, 0.6f + house.Second);
        return X(house);
    }

    [Theory]
    [InlineData(0.14f)]
    [InlineData(-0.14f)]
    public void The_pet_walks_the_same_ground_at_30_and_at_120_frames_a_second(float target)
    {
        float slow = AfterSixTenths(1.0 / 30, target);
        float fast = AfterSixTenths(1.0 / 120, target);

        // 0.1 room units a second, towards the tap; the frames differ by at most one step.
        Assert.InRange(MathF.Abs(slow), 0.055f, 0.065f);
        // The ideal distance is 0.1 * 0.6 = 0.06. One frame at 30 fps covers about 0.0033, which
        // is why 0.004 is allowed between the two runs.
        Assert.InRange(MathF.Abs(fast), 0.055f, 0.065f);
        Assert.Equal(MathF.Sign(target), MathF.Sign(slow));
        Assert.True(MathF.Abs(slow - fast) < 0.004f, $"{slow} at 30 fps against {fast} at 120");
    }

    [Theory]
    [InlineData(1.0 / 30, 0.1f, 1f)]
    [InlineData(1.0 / 120, 0.1f, 1f)]
    [InlineData(1.0 / 60, -0.12f, -1f)]
    public void A_tap_on_the_floor_walks_the_pet_there_facing_the_way_and_it_stops_on_the_spot(double frame, float target, float face)
    {
        using var house = new LivingRoomHouse(frame);
        house.Tap(house.OnFloor(target));
        Assert.True(house.Soba.poceoHodanje);
        Assert.Equal(31, house.Animacije.trenutnaAnimacija);
        // The way is shown by mirroring: scale X is 1 when walking right and -1 when walking left.
        Assert.Equal(face, house.Pas.Skala.LocalScale.X);

        // For a target of -0.12 this is 1.2 s of walking plus 0.2 s of slack; the distance is
        // taken without its sign so the time stays positive.
        house.StepSeconds(MathF.Abs(target) / DnevnaSoba.WalkSpeed + 0.2);
        Assert.False(house.Soba.poceoHodanje);
        Assert.InRange(X(house), target - DnevnaSoba.TargetAccuracy, target + DnevnaSoba.TargetAccuracy);
        // It faces the player again, turned a little by where it stands, and its walking paws fall quiet.
        Assert.Equal(Vector3.One, house.Pas.Skala.LocalScale);
        Assert.False(house.Source(DnevnaSoba.WalkingSound).IsPlaying);
        Assert.NotEqual(31, house.Animacije.trenutnaAnimacija);
    }

    [Theory]
    [InlineData(0.2f, 560f)]
    [InlineData(-0.16f, 560f)]
    [InlineData(0.05f, 470f)]
    public void A_tap_beside_or_beyond_the_walkable_strip_moves_nothing(float x, float designY)
    {
        // The first two points lie past the ends of the strip, whereas 0.14 to either side is
        // still accepted elsewhere in this class. The third has a valid X but lies at a height off
        // the strip.
        using var house = new LivingRoomHouse();
        house.Tap(house.OnFloor(x, designY));
        house.StepSeconds(1);
        Assert.False(house.Soba.poceoHodanje);
        // Exact equality is intended: a refused tap may not shift the pet even slightly.
        Assert.Equal(0f, X(house));
    }

    [Theory]
    [InlineData(0.1f, 0.05f)]
    [InlineData(-0.1f, -0.03f)]
    public void A_pet_standing_past_the_tapped_spot_turns_round_and_walks_back_to_it(float stands, float target)
    {
        using var house = new LivingRoomHouse();
        // The pet is put in place directly, so no earlier walk has set a speed or a facing that
        // could hide a wrong choice of direction.
        house.Pozicija.Position = house.Pozicija.Position with { X = stands };
        house.Tap(house.OnFloor(target));
        // The way follows from target minus position, not from the side of the room tapped: from
        // 0.1 to 0.05 it is -1, although both lie right of the middle.
        float smer = MathF.Sign(target - stands);
        Assert.Equal(smer * DnevnaSoba.WalkSpeed, house.Soba.speed);
        Assert.Equal(smer, house.Pas.Skala.LocalScale.X);

        house.StepSeconds(MathF.Abs(target - stands) / DnevnaSoba.WalkSpeed + 0.2);
        Assert.False(house.Soba.poceoHodanje);
        Assert.InRange(X(house), target - DnevnaSoba.TargetAccuracy, target + DnevnaSoba.TargetAccuracy);
    }

    [Fact]
    public void A_new_tap_while_walking_only_changes_the_target_and_the_way()
    {
        using var house = new LivingRoomHouse();
        house.Tap(house.OnFloor(0.12f));
        // After 0.3 s the pet is near 0.03, so the second target lies behind it, about 0.08 away.
        // That takes roughly 0.8 s, well within the 1.2 s allowed below.
        house.StepSeconds(0.3);
        house.Tap(house.OnFloor(-0.05f));
        Assert.True(house.Soba.poceoHodanje);
        Assert.Equal(-DnevnaSoba.WalkSpeed, house.Soba.speed);
        Assert.Equal(-1f, house.Pas.Skala.LocalScale.X);

        house.StepSeconds(1.2);
        Assert.False(house.Soba.poceoHodanje);
        Assert.InRange(X(house), -0.051f, -0.049f);
    }

    // The need that shows in the head-follow pose.
    [Theory]
    [InlineData(null, 12)]
    [InlineData("gladanJe", 13)]
    [InlineData("umoranJe", 14)]
    [InlineData("smorenJe", 15)]
    public void A_press_held_on_the_floor_makes_the_pet_follow_the_finger_and_the_release_does_not_walk(string? need, int pose)
    {
        using var house = new LivingRoomHouse();
        // The need is a static property picked by name through reflection, hence the null
        // instance; the row without a name leaves every need as it was.
        if (need != null) typeof(Konstante).GetProperty(need)!.SetValue(null, true);
        var od = house.OnFloor(0.1f);
        house.Press(od);
        // Holding for 0.4 s turns the press into following, even though the spot is one that a
        // short tap would walk to.
        house.StepSeconds(0.4);
        Assert.True(house.Soba.pratiGlavom);
        Assert.Equal(pose, house.Animacija);

        // The head's floats measure the finger from the mouth (as the pose stood when the frame began), in the
        // HUD camera's world, divided by 1.5.
        house.Move(od + new Vector2(0f, 150f));
        var finger = house.HudKamera.ScreenToWorldPoint(new Vector3(od + new Vector2(0f, 150f), 0f));
        var usta = house.Pas.PozicijaUsta.Position;
        // The small tolerance is needed because the mouth is read after the frame, when the pose
        // may already have moved it.
        Assert.InRange(house.Pas.Animator.GetFloat(PetStates.HeadHorizontal) - (finger.X - usta.X) / 1.5f, -0.05f, 0.05f);
        Assert.InRange(house.Pas.Animator.GetFloat(PetStates.HeadUpright) - (finger.Y - usta.Y) / 1.5f, -0.05f, 0.05f);

        house.Pusti(od);
        Assert.False(house.Soba.pratiGlavom);
        // The release is on the pressed spot, like a tap, and still must not start a walk.
        Assert.False(house.Soba.poceoHodanje);
        Assert.NotEqual(pose, house.Animacija);
    }

    [Fact]
    public void A_walk_hint_shows_on_the_far_side_after_six_quiet_seconds_and_a_press_hides_it()
    {
        using var house = new LivingRoomHouse();
        // The checks at 5.5 s and 6.1 s bracket the six-second wait.
        house.StepSeconds(5.5);
        Assert.False(house.Visible("Pointer0"));
        house.StepSeconds(0.6);
        Assert.True(house.Visible("Pointer0"));
        Assert.False(house.Visible("Pointer1"));

        // A walk to the left hides it; standing left of the middle, the other hint shows six seconds after arriving.
        house.Tap(house.OnFloor(-0.1f));
        Assert.False(house.Visible("Pointer0"));
        // A walk of 0.1 takes 1 s; the rest is slack and a full quiet wait after the arrival.
        house.StepSeconds(1.1 + 6.1);
        Assert.True(house.Visible("Pointer1"));
        Assert.False(house.Visible("Pointer0"));
    }

    [Fact]
    public void No_walk_hint_while_the_pet_needs_something()
    {
        // The flag is set before the room is entered, so the need is present from the first quiet
        // second; seven seconds would otherwise be enough for a hint.
        using var house = new LivingRoomHouse(beforeEntry: () => Konstante.prljaviZubi = true);
        house.StepSeconds(7);
        Assert.False(house.Visible("Pointer0") || house.Visible("Pointer1"));
    }

    [Fact]
    public void Leaving_the_room_mid_walk_puts_the_pet_back_in_the_middle_and_stops_the_walk()
    {
        using var house = new LivingRoomHouse();
        house.Tap(house.OnFloor(0.12f));
        // The whole walk would take 1.2 s, so the room is left while the pet is still moving.
        house.StepSeconds(0.5);
        house.Ruter.UpaliSobuKuhinju();

        Assert.False(house.Soba.poceoHodanje);
        Assert.Equal(new Vector3(0f, 0.279f, 0.19f), house.Pozicija.Position);
        Assert.Equal(Vector3.One, house.Pas.Skala.LocalScale);
        Assert.False(house.DugmadSoba[0].AktivnoDugme!.ActiveSelf);
        // A walk that had only been hidden would carry the pet another 0.05 in this time, so the
        // position is read again.
        house.StepSeconds(0.5);
        Assert.Equal(0f, X(house));
    }
}
