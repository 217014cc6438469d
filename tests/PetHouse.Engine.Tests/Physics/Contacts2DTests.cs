/*
 * Checks which trigger and collision reports touching 2D colliders produce, who hears them, in
 * what order and with what data. A test places shapes with Box and Ball, attaches a ContactLog to
 * the objects that should listen, runs Steps and reads the log: Arrivals holds the enter and exit
 * entries, Events the stays as well, Collisions the collision details. A log's Then callback runs
 * inside the report, which lets tests destroy objects, switch a collider off or throw in
 * mid-delivery. A step lasts 0.02 s.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics.Bodies2D;

namespace PetHouse.Engine.Tests.Physics;

public sealed class Contacts2DTests : Physics2DFixture
{
    [Fact]
    public void FallingThroughATriggerEntersAndExitsOnceEach()
    {
        var zone = Box("Zone", Vector2.Zero, new Vector2(4f, 2f), trigger: true);
        var zoneLog = zone.AddComponent<ContactLog>();
        var ball = Ball("Ball", new Vector2(0f, 3f), radius: 0.25f);
        var ballLog = ball.AddComponent<ContactLog>();

        Steps(80);

        Assert.Equal(["TriggerEnter:Ball", "TriggerExit:Ball"], zoneLog.Arrivals);
        Assert.Equal(["TriggerEnter:Zone", "TriggerExit:Zone"], ballLog.Arrivals);
        int stays = zoneLog.Events.Count(e => e == "TriggerStay:Ball");
        // The shapes overlap while the ball's centre is between y 1.25 and -1.25, roughly steps 30
        // to 46 of its fall, so about 16 stays are expected. The range is wide, but both sides
        // must count the same number.
        Assert.InRange(stays, 3, 30);
        Assert.Equal(stays, ballLog.Events.Count(e => e == "TriggerStay:Zone"));
        Assert.True(ball.Transform.Position.Y < -1.25f, "a trigger stops nothing");
        Assert.Empty(zoneLog.Collisions);
    }

    [Theory]
    [InlineData(true, false)]  // a trigger on the kinematic body passes a static solid
    [InlineData(false, true)]  // a solid kinematic body passes a static trigger
    [InlineData(true, true)]
    public void KinematicBodyMeetsStaticTriggers(bool moverIsTrigger, bool wallIsTrigger)
    {
        var wall = Box("Wall", new Vector2(3f, 0f), new Vector2(1f, 4f), trigger: wallIsTrigger);
        var wallLog = wall.AddComponent<ContactLog>();
        var mover = Box("Mover", Vector2.Zero, Vector2.One, RigidbodyType2D.Kinematic, trigger: moverIsTrigger);
        // At 0.1 m a step the mover touches the wall at x 2 after about 20 steps and clears it at
        // x 4 after about 40, so 60 steps cover both entry and exit.
        mover.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(5f, 0f);

        Steps(60);

        Assert.Equal(["TriggerEnter:Mover", "TriggerExit:Mover"], wallLog.Arrivals);
    }

    [Fact]
    public void TwoSolidsThatDoNotMoveByForceMakeNoReports()
    {
        var wall = Box("Wall", new Vector2(3f, 0f), new Vector2(1f, 4f));
        var wallLog = wall.AddComponent<ContactLog>();
        var mover = Box("Mover", Vector2.Zero, Vector2.One, RigidbodyType2D.Kinematic);
        mover.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(5f, 0f);

        Steps(60);

        // The path is the one that gives reports when either side is a trigger. With two solids,
        // one kinematic and one static, even a full overlap has to stay silent.
        Assert.Empty(wallLog.Events);
        Assert.True(mover.Transform.Position.X > 5f, "nothing stops a kinematic body");
    }

    [Fact]
    public void LandingReportsTheContactToBothSides()
    {
        var floor = Box("Floor", new Vector2(0f, -0.5f), new Vector2(10f, 1f));
        var floorLog = floor.AddComponent<ContactLog>();
        var ball = Ball("Ball", new Vector2(2f, 2f));
        var ballLog = ball.AddComponent<ContactLog>();

        Steps(60);

        Assert.Equal(["CollisionEnter:Floor"], ballLog.Arrivals);
        Assert.Equal(["CollisionEnter:Ball"], floorLog.Arrivals);
        Assert.Contains("CollisionStay:Floor", ballLog.Events);

        var landing = ballLog.Collisions[0];
        Assert.Same(floor, landing.GameObject);
        Assert.Same(floor.GetComponent<BoxCollider2D>(), landing.Collider);
        Assert.Same(ball.GetComponent<CircleCollider2D>(), landing.OwnCollider);
        // The floor is a bare collider, so the other side has no rigidbody to name; the Own
        // members describe the receiver, here the ball.
        Assert.Null(landing.Rigidbody);
        Assert.Same(ball.GetComponent<Rigidbody2D>(), landing.OwnRigidbody);
        var point = Assert.Single(landing.Contacts);
        Assert.Equal(2f, point.Point.X, 2);
        Assert.Equal(0f, point.Point.Y, 1);
        Assert.True(Vector2.Distance(Vector2.UnitY, point.Normal) < 1e-3f, $"normal {point.Normal} points from the floor to the ball");
        // The relative velocity is the other side's minus the receiver's: a floor at 0 minus a
        // ball falling at about 5.4 m/s gives +5.4. The floor's report below carries the exact
        // negative and the opposite normal.
        Assert.True(landing.RelativeVelocity.Y > 4f, $"the floor comes up at the ball: {landing.RelativeVelocity}");

        var felt = floorLog.Collisions[0];
        Assert.Same(ball, felt.GameObject);
        Assert.Same(ball.GetComponent<Rigidbody2D>(), felt.Rigidbody);
        Assert.True(Vector2.Distance(-Vector2.UnitY, felt.Contacts[0].Normal) < 1e-3f);
        Assert.Equal(-landing.RelativeVelocity, felt.RelativeVelocity);
    }

    [Fact]
    public void BodyObjectHearsContactsOfItsChildColliders()
    {
        Box("Floor", new Vector2(0f, -0.5f), new Vector2(10f, 1f));
        var cart = new GameObject("Cart");
        cart.Transform.Position = new Vector3(0f, 2f, 0f);
        cart.AddComponent<Rigidbody2D>();
        var cartLog = cart.AddComponent<ContactLog>();
        // Having no body of its own, the wheel's collider counts towards the cart's body once it
        // is parented. The cart has no collider, so what it hears has to come from the wheel, and
        // OwnCollider says so.
        var wheel = Ball("Wheel", new Vector2(0f, 1.5f), body: null);
        wheel.Transform.SetParent(cart.Transform);
        var wheelLog = wheel.AddComponent<ContactLog>();

        Steps(60);

        Assert.Equal(["CollisionEnter:Floor"], cartLog.Arrivals);
        Assert.Equal(["CollisionEnter:Floor"], wheelLog.Arrivals);
        Assert.Same(wheel.GetComponent<CircleCollider2D>(), cartLog.Collisions[0].OwnCollider);
        Assert.Equal(0.5f, wheel.Transform.Position.Y, 1);
        Assert.Equal(1f, cart.Transform.Position.Y, 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ObjectDestroyedInsideAReportLeavesSafely(bool immediately)
    {
        var zone = Box("Zone", Vector2.Zero, new Vector2(4f, 2f), trigger: true);
        var zoneLog = zone.AddComponent<ContactLog>();
        var ball = Ball("Ball", new Vector2(0f, 2f), radius: 0.25f);
        var ballLog = ball.AddComponent<ContactLog>();
        var other = Ball("Other", new Vector2(1f, 2f), radius: 0.25f);
        zoneLog.Then = (kind, collider) =>
        {
            // Reacts to the ball's entry alone. Other enters in the same step, so its report still
            // has to be delivered after the ball is destroyed or marked for it.
            if (kind != "TriggerEnter" || collider.GameObject != ball) return;
            if (immediately) GameObject.DestroyImmediate(ball);
            else GameObject.Destroy(ball);
        };

        Steps(60);

        Assert.Equal(0, Runtime.ErrorCount);
        Assert.False(ball.IsAlive);
        // Both fall side by side; the ball leaves when it is destroyed, the other one when it falls out.
        Assert.Equal(["TriggerEnter:Ball", "TriggerEnter:Other", "TriggerExit:Ball", "TriggerExit:Other"], zoneLog.Arrivals);
        // Destroyed at once, the ball hears nothing after its killer; destroyed at the frame's end, it hears its own entry.
        Assert.Equal(immediately ? [] : ["TriggerEnter:Zone"], ballLog.Arrivals);
        // What remains is the body of Other and two colliders, those of Other and of the zone,
        // which has no body.
        Assert.Equal(1, Simulation.BodyCount);
        Assert.Equal(2, Simulation.ColliderCount);
        Assert.True(other.Transform.Position.Y < -2f);
    }

    [Fact]
    public void ColliderSwitchedOffInsideAReportStopsPushingAndIsReportedGone()
    {
        var floor = Box("Floor", new Vector2(0f, -0.5f), new Vector2(10f, 1f));
        var floorLog = floor.AddComponent<ContactLog>();
        var ball = Ball("Ball", new Vector2(0f, 1f));
        var ballLog = ball.AddComponent<ContactLog>();
        // Switching off inside the landing report has to cancel the push of that very contact.
        // Landing comes at about step 16, and the steps left are enough to fall at over 4 m/s.
        ballLog.Then = (kind, _) => { if (kind == "CollisionEnter") ball.GetComponent<CircleCollider2D>()!.Enabled = false; };

        Steps(40);

        Assert.Equal(["CollisionEnter:Ball", "CollisionExit:Ball"], floorLog.Arrivals);
        Assert.Equal(["CollisionEnter:Floor", "CollisionExit:Floor"], ballLog.Arrivals);
        // Entry 1 is the exit report; the pair no longer touches, so it has no contact points to
        // give.
        Assert.Empty(floorLog.Collisions[1].Contacts);
        Assert.True(ball.GetComponent<Rigidbody2D>()!.Velocity.Y < -3f, "the ball falls through once its collider is off");
    }

    [Fact]
    public void ReportsComeExitsFirstThenInShowOrder()
    {
        var left = Box("Left", new Vector2(-3f, 0f), new Vector2(2f, 2f), trigger: true);
        var right = Box("Right", new Vector2(3f, 0f), new Vector2(2f, 2f), trigger: true);
        var first = Ball("First", new Vector2(-3f, 0f), body: RigidbodyType2D.Kinematic);
        var second = Ball("Second", new Vector2(-3f, 0.2f), body: RigidbodyType2D.Kinematic);
        var log = new List<string>();
        // Both zones write to one shared list, which exposes the order between them and not just
        // within each. Stays are left out because they would repeat between the entries.
        foreach (var go in new[] { left, right })
            go.AddComponent<ContactLog>().Then = (kind, other) => { if (!kind.EndsWith("Stay")) log.Add($"{go.Name} {kind} {other.Name}"); };

        Steps(2);
        // Both balls jump from one zone to the other between steps, so a single step has to report
        // two exits and two entries. The exits must come first, and First goes before Second in
        // both groups.
        first.Transform.Position = new Vector3(3f, 0f, 0f);
        second.Transform.Position = new Vector3(3f, 0.2f, 0f);
        Steps(2);

        Assert.Equal(
        [
            "Left TriggerEnter First", "Left TriggerEnter Second",
            "Left TriggerExit First", "Left TriggerExit Second",
            "Right TriggerEnter First", "Right TriggerEnter Second",
        ], log);
    }

    [Fact]
    public void FailingHandlerIsLoggedAndTheOthersStillHear()
    {
        var zone = Box("Zone", Vector2.Zero, new Vector2(4f, 2f), trigger: true);
        // Throwing on the entry alone keeps the error count at 1, since the stays that follow pass
        // quietly. The second log on the same object must still get the entry.
        zone.AddComponent<ContactLog>().Then = (kind, _) => { if (kind == "TriggerEnter") throw new InvalidOperationException("boom"); };
        var second = zone.AddComponent<ContactLog>();
        Ball("Ball", new Vector2(0f, 0.5f), body: RigidbodyType2D.Kinematic);

        using var capture = new LogCapture();
        Steps(2);

        Assert.Equal(1, Runtime.ErrorCount);
        Assert.True(capture.Contains("boom"));
        Assert.Equal(["TriggerEnter:Ball"], second.Arrivals);
    }

    [Fact]
    public void TouchingTellsWhetherTwoCollidersMetInTheLastStep()
    {
        var floor = Box("Floor", new Vector2(0f, -0.5f), new Vector2(10f, 1f));
        var ball = Ball("Ball", new Vector2(0f, 0.6f));
        var floorCollider = floor.GetComponent<BoxCollider2D>()!;
        var ballCollider = ball.GetComponent<CircleCollider2D>()!;
        // No step has run yet, so there is no contact to find. The ball starts 0.1 above the floor
        // and falls that far in about 7 steps, so 10 are enough.
        Assert.False(ballCollider.IsTouching(floorCollider));

        Steps(10);

        Assert.True(ballCollider.IsTouching(floorCollider));
        Assert.True(floorCollider.IsTouching(ballCollider));
    }
}
