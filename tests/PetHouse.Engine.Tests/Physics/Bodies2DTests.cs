/*
 * Checks how 2D rigid bodies and object transforms drive one another: gravity, forces and
 * velocities move the transform, and a write to the transform moves the body. Tests build objects
 * with the fixture's Ball and Box, adjust the Rigidbody2D, run Steps and compare the outcome with
 * a value worked out by hand. A step lasts 0.02 s, so 50 steps make one second. Several tests set
 * GravityScale to 0 so that a single effect can be measured.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics.Bodies2D;

namespace PetHouse.Engine.Tests.Physics;

public sealed class Bodies2DTests : Physics2DFixture
{
    /// <summary>How far a body falls from rest in n steps of 0.02 s (the engine integrates velocity first).</summary>
    private static float Drop(float gravity, int steps) => gravity * 0.02f * 0.02f * steps * (steps + 1) / 2f;

    [Theory]
    [InlineData(-9.81f, 1f)]
    [InlineData(-9.81f, 0f)]
    [InlineData(-9.81f, 2.5f)]
    [InlineData(-20f, 1f)]
    [InlineData(-20f, -0.5f)]
    public void FallingBodyCarriesItsTransform(float gravity, float gravityScale)
    {
        World2D.Gravity = new Vector2(0f, gravity);
        var ball = Ball("Ball", new Vector2(1f, 10f), z: 3f);
        ball.GetComponent<Rigidbody2D>()!.GravityScale = gravityScale;

        Steps(50);

        var p = ball.Transform.Position;
        Assert.Equal(1f, p.X, 4);
        // After 50 steps the factor is 0.02 * 0.02 * 50 * 51 / 2 = 0.51, so gravity -9.81 gives 10
        // - 5.003 = 4.997. The textbook g * t * t / 2 would use 0.5 and fail at three decimals.
        // The negative scale turns -20 into +10, so that ball rises.
        Assert.Equal(10f + Drop(gravity * gravityScale, 50), p.Y, 3);
        Assert.Equal(3f, p.Z);
        Assert.Equal(gravity * gravityScale * 1f, ball.GetComponent<Rigidbody2D>()!.Velocity.Y, 3);
    }

    [Theory]
    [InlineData(RigidbodyType2D.Dynamic, 2f, true)]    // its velocity and gravity
    [InlineData(RigidbodyType2D.Kinematic, 2f, false)] // its velocity only
    [InlineData(RigidbodyType2D.Static, 0f, false)]    // nothing
    public void BodyTypeDecidesWhatMovesIt(RigidbodyType2D type, float expectedX, bool falls)
    {
        var box = Box("Box", Vector2.Zero, Vector2.One, type);
        var rb = box.GetComponent<Rigidbody2D>()!;
        // The same 2 m/s goes to all three types; one second of it makes 2 m, except for the
        // static body, which has to ignore it.
        rb.Velocity = new Vector2(2f, 0f);

        Steps(50);

        Assert.Equal(expectedX, box.Transform.Position.X, 3);
        Assert.Equal(falls ? -Drop(9.81f, 50) : 0f, box.Transform.Position.Y, 3);
    }

    [Fact]
    public void TransformMovedByCodeMovesTheBodyAndKeepsItsVelocity()
    {
        var ball = Ball("Ball", Vector2.Zero);
        var rb = ball.GetComponent<Rigidbody2D>()!;
        rb.GravityScale = 0f;
        rb.Velocity = new Vector2(1f, 0f);
        Steps(10);
        Assert.Equal(0.2f, ball.Transform.Position.X, 4);

        // The jump has to replace the position and leave the velocity alone, so the next step adds
        // 1 * 0.02 and ends at 5.02.
        ball.Transform.Position = new Vector3(5f, 5f, 0f);
        Steps(1);

        Assert.Equal(new Vector2(5.02f, 5f), XY(ball));
        Assert.Equal(new Vector2(5.02f, 5f), rb.Position);
        Assert.Equal(1f, rb.Velocity.X, 4);
    }

    [Fact]
    public void TurningBodyTurnsTheTransformAboutZOnly()
    {
        var bar = Box("Bar", Vector2.Zero, new Vector2(2f, 0.2f), RigidbodyType2D.Dynamic);
        var rb = bar.GetComponent<Rigidbody2D>()!;
        rb.GravityScale = 0f;
        rb.AngularDrag = 0f;
        rb.AngularVelocity = 90f;

        Steps(50);

        Assert.Equal(90f, bar.Transform.EulerAngles.Z, 1);
        Assert.Equal(90f, rb.Rotation, 1);
        Assert.Equal(Vector3.Zero, bar.Transform.Position);

        // At 90 degrees a second the bar would turn 18 degrees further in these ten steps;
        // FixedRotation has to hold it at 90.
        rb.FixedRotation = true;
        Steps(10);
        Assert.Equal(90f, bar.Transform.EulerAngles.Z, 1);
    }

    [Fact]
    public void BodyComesToRestOnAStaticColliderAndSleeps()
    {
        var floor = Box("Floor", new Vector2(0f, -0.5f), new Vector2(10f, 1f));
        var ball = Ball("Ball", new Vector2(0f, 3f));
        var rb = ball.GetComponent<Rigidbody2D>()!;

        Steps(200);

        // The floor's top is at y 0, so the ball's centre rests one radius, 0.5, above it. It
        // lands after about 36 steps, which leaves over 3 s to fall asleep.
        Assert.Equal(0.5f, ball.Transform.Position.Y, 1);
        Assert.True(rb.IsSleeping);

        // Moving the floor away by code wakes the ball, which falls again.
        floor.Transform.Position = new Vector3(0f, -5f, 0f);
        // Five steps of free fall cover 0.059 m, from 0.5 to about 0.441. Waking one step late
        // would leave the ball near 0.461 and miss the 0.45 bound.
        Steps(5);
        Assert.False(rb.IsSleeping);
        Assert.True(ball.Transform.Position.Y < 0.45f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(8f)]
    public void MassSetsHowMuchAnImpulseMovesTheBody(float mass)
    {
        var crate = Box("Crate", Vector2.Zero, new Vector2(2f, 1f), RigidbodyType2D.Dynamic);
        crate.AddComponent<CircleCollider2D>(c => c.Offset = new Vector2(3f, 0f)); // mass is shared over both shapes
        var empty = new GameObject("Empty").AddComponent<Rigidbody2D>();
        foreach (var rb in new[] { crate.GetComponent<Rigidbody2D>()!, empty })
        {
            rb.Mass = mass;
            rb.GravityScale = 0f;
        }
        Steps(1);

        // No step runs between the impulses and the checks, so an impulse has to change Velocity
        // at once, by 4 / mass: 4, 2 or 0.5. The empty body has no collider and still obeys the
        // mass it was given.
        crate.GetComponent<Rigidbody2D>()!.AddForce(new Vector2(4f, 0f), ForceMode2D.Impulse);
        empty.AddForce(new Vector2(0f, 4f), ForceMode2D.Impulse);

        Assert.Equal(4f / mass, crate.GetComponent<Rigidbody2D>()!.Velocity.X, 4);
        Assert.Equal(4f / mass, empty.Velocity.Y, 4);
    }

    [Fact]
    public void ForceActsOverOneStep()
    {
        var rb = Ball("Ball", Vector2.Zero).GetComponent<Rigidbody2D>()!;
        rb.GravityScale = 0f;
        rb.Mass = 2f;

        rb.AddForce(new Vector2(10f, 0f));
        Steps(1);
        Steps(1);

        Assert.Equal(10f / 2f * 0.02f, rb.Velocity.X, 4); // once, not again in the second step
    }

    [Fact]
    public void MovePositionTakesAKinematicBodyThereInOneStep()
    {
        var paddle = Box("Paddle", Vector2.Zero, Vector2.One, RigidbodyType2D.Kinematic);
        var rb = paddle.GetComponent<Rigidbody2D>()!;

        rb.MovePosition(new Vector2(3f, -1f));
        Steps(1);

        Assert.True(Vector2.Distance(new Vector2(3f, -1f), XY(paddle)) < 1e-4f, $"at {XY(paddle)}");
        // A velocity left over from the move would carry the body past its target in later steps.
        Assert.Equal(Vector2.Zero, rb.Velocity);

        rb.MovePosition(new Vector2(3.5f, -1f)); // a short move is swept
        Steps(1);
        Assert.True(Vector2.Distance(new Vector2(3.5f, -1f), XY(paddle)) < 1e-4f, $"at {XY(paddle)}");
        Steps(3);
        Assert.True(Vector2.Distance(new Vector2(3.5f, -1f), XY(paddle)) < 1e-4f, "it stays there");
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, -3f)]
    public void IgnoredLayersPassThroughEachOther(bool ignore, float expectedAbove)
    {
        Box("Floor", new Vector2(0f, -0.5f), new Vector2(10f, 1f), layer: 4);
        var ball = Ball("Ball", new Vector2(0f, 1f), layer: 3);
        // Set as (3, 4) and read back as (4, 3): the order of the two layers must not matter.
        World2D.IgnoreLayerCollision(3, 4, ignore);
        Assert.Equal(ignore, World2D.GetIgnoreLayerCollision(4, 3));

        Steps(60);

        // The expected value plays two parts: an upper bound when the layers ignore each other,
        // since 60 steps of free fall reach about -6.2, and the exact rest height otherwise.
        if (ignore) Assert.True(ball.Transform.Position.Y < expectedAbove);
        else Assert.Equal(expectedAbove, ball.Transform.Position.Y, 1);
    }

    [Fact]
    public void IgnoringLayersLaterDropsABodyAlreadyResting()
    {
        Box("Floor", new Vector2(0f, -0.5f), new Vector2(10f, 1f), layer: 4);
        var ball = Ball("Ball", new Vector2(0f, 0.6f), layer: 3);
        Steps(30);
        Assert.Equal(0.5f, ball.Transform.Position.Y, 1);

        World2D.IgnoreLayerCollision(3, 4);
        // A resting ball may be asleep, and a sleeping body does not fall, so the test wakes it
        // itself.
        ball.GetComponent<Rigidbody2D>()!.WakeUp();
        Steps(30);
        Assert.True(ball.Transform.Position.Y < 0f);
    }

    [Fact]
    public void BodyOfAnInactiveObjectStandsStillAndKeepsItsVelocity()
    {
        var ball = Ball("Ball", Vector2.Zero);
        var rb = ball.GetComponent<Rigidbody2D>()!;
        rb.GravityScale = 0f;
        rb.Velocity = new Vector2(0f, 3f);

        ball.SetActive(false);
        Steps(10);
        Assert.Equal(Vector3.Zero, ball.Transform.Position);
        // The body leaves the simulation while its object is inactive, yet its velocity has to
        // survive until it returns: 3 m/s over 0.2 s then gives 0.6.
        Assert.Equal(0, Simulation.BodyCount);

        ball.SetActive(true);
        Steps(10);
        Assert.Equal(0.6f, ball.Transform.Position.Y, 4);
    }

    [Fact]
    public void ChildBodyUnderAMovingParentFollowsItsOwnPhysics()
    {
        var parent = new GameObject("Holder");
        parent.Transform.Position = new Vector3(10f, 0f, 5f);
        var ball = Ball("Ball", new Vector2(10f, 0f), z: 5f);
        ball.Transform.SetParent(parent.Transform);
        ball.GetComponent<Rigidbody2D>()!.GravityScale = 0f;
        ball.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(1f, 0f);

        Steps(10);
        // Parenting kept the world position, so the local X started at 0. The holder stays at 10
        // throughout, and the body's 0.2 m shows up in world and local coordinates alike.
        Assert.Equal(10.2f, ball.Transform.Position.X, 4);
        Assert.Equal(0.2f, ball.Transform.LocalPosition.X, 4);
        Assert.Equal(5f, ball.Transform.Position.Z);
    }

    [Fact]
    public void CopiesOfABodySimulateOnTheirOwn()
    {
        var template = Ball("Ball", new Vector2(0f, 0f));
        template.GetComponent<Rigidbody2D>()!.GravityScale = 0f;
        template.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(1f, 0f);
        Steps(5);

        var copy = GameObject.Instantiate(template, new Vector3(0f, 5f, 0f), Quaternion.Identity);
        // The copy keeps the zero gravity scale but gets its own velocity. In 5 + 10 steps the
        // template reaches x 0.3, while the copy goes from y 5 to 5.2 in its 10.
        copy.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(0f, 1f);
        Steps(10);

        Assert.Equal(2, Simulation.BodyCount);
        Assert.True(Vector2.Distance(new Vector2(0.3f, 0f), XY(template)) < 1e-4f, $"template at {XY(template)}");
        Assert.True(Vector2.Distance(new Vector2(0f, 5.2f), XY(copy)) < 1e-4f, $"copy at {XY(copy)}");
        // A query at the copy's place has to find the copy's own collider, not the template's, so
        // the cloned shape is registered separately.
        Assert.Same(copy.GetComponent<CircleCollider2D>(), World2D.OverlapPoint(XY(copy)));
    }
}
