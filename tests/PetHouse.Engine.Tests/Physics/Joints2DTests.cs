/*
 * Checks fixed, distance and hinge joints: what they hold in place, how far they let a body move
 * and when they break. HangingBall and Tweezers build the shared set-ups, both tying a ball to an
 * object that has no body; the other tests build theirs inline. Tests advance the world with
 * Steps, in some cases moving the holder in between, and read positions and joint state. A break
 * reaches the BreakLog on the joint's own object, and the joint component is removed at the end of
 * that frame.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics.Bodies2D;

namespace PetHouse.Engine.Tests.Physics;

public sealed class Joints2DTests : Physics2DFixture
{
    private sealed class BreakLog : Component, IJointBreak2DHandler
    {
        public List<Joint2D> Broken { get; } = new();
        public void OnJointBreak2D(Joint2D joint) => Broken.Add(joint);
    }

    /// <summary>A plain object holding a 1 kg ball one unit below it.</summary>
    private (GameObject Holder, FixedJoint2D Joint, GameObject Ball, BreakLog Log) HangingBall(float breakForce = float.PositiveInfinity)
    {
        var ball = Ball("Tick", new Vector2(0f, -1f), radius: 0.2f);
        ball.GetComponent<Rigidbody2D>()!.Mass = 1f;
        var holder = new GameObject("Holder");
        var log = holder.AddComponent<BreakLog>();
        // The ball is already in place when the joint is added, so the offset the joint keeps is
        // the one unit between them.
        var joint = holder.AddComponent<FixedJoint2D>(j =>
        {
            j.ConnectedBody = ball.GetComponent<Rigidbody2D>();
            j.BreakForce = breakForce;
        });
        return (holder, joint, ball, log);
    }

    [Fact]
    public void FixedJointOnAPlainObjectCarriesTheBodyAlong()
    {
        var (holder, joint, ball, _) = HangingBall();
        Steps(30);
        Assert.True(Vector2.Distance(new Vector2(0f, -1f), XY(ball)) < 0.02f, $"hangs at {XY(ball)}");
        Assert.True(joint.IsConnected);
        // At rest the joint carries the ball's whole weight: 1 kg * 9.81 = 9.81 N.
        Assert.Equal(9.81f, joint.ReactionForce.Length(), 1);

        for (int i = 0; i < 30; i++)
        {
            holder.Transform.Position += new Vector3(0.1f, 0.05f, 0f);
            Steps(1);
        }
        // Thirty moves put the holder at (3, 1.5), so the ball belongs one below, at (3, 0.5). The
        // extra steps give its lag time to fade.
        Steps(20);

        Assert.True(Vector2.Distance(new Vector2(3f, 0.5f), XY(ball)) < 0.05f, $"followed to {XY(ball)}");
    }

    [Theory]
    [InlineData(float.PositiveInfinity, false)]
    [InlineData(20f, false)]
    [InlineData(5f, true)] // the ball weighs 9.81 N
    public void JointBreaksWhenPulledHarderThanItsBreakForce(float breakForce, bool breaks)
    {
        var (holder, joint, ball, log) = HangingBall(breakForce);

        Steps(40);

        Assert.Equal(breaks ? [joint] : [], log.Broken);
        Assert.Equal(breaks, joint.IsBroken);
        Assert.Equal(breaks, holder.GetComponent<FixedJoint2D>() == null); // removed at the end of the frame
        // A freed ball falls about 3 m in 40 steps, from -1 to well past -2, while a held one
        // stays near -1.
        Assert.Equal(breaks, ball.Transform.Position.Y < -2f);
    }

    [Fact]
    public void LoweringTheBreakForceBreaksTheJointAtTheNextPull()
    {
        var (holder, joint, ball, log) = HangingBall();
        Steps(10);
        Assert.Empty(log.Broken);

        // The ball just hangs with its 9.81 N, so the new limit of 1 N has to be compared with the
        // running load, without reconnecting the joint.
        joint.BreakForce = 1f;
        Steps(1);

        Assert.Same(joint, Assert.Single(log.Broken));
        Assert.False(joint.IsConnected);
        Assert.Null(holder.GetComponent<FixedJoint2D>());

        // A new joint can take over at once, as after a break the game ties the ball again.
        var again = holder.AddComponent<FixedJoint2D>(j => j.ConnectedBody = ball.GetComponent<Rigidbody2D>());
        holder.Transform.Position = ball.Transform.Position;
        Steps(20);
        Assert.True(again.IsConnected);
        // Still the one entry from before: the new joint's break force was not lowered, and it
        // holds the same ball.
        Assert.Single(log.Broken);
        Assert.Equal(0, Runtime.ErrorCount);
    }

    [Fact]
    public void DistanceJointSwingsAPendulumOnAFixedLength()
    {
        var bob = Ball("Bob", new Vector2(2f, 0f), radius: 0.1f);
        // With no connected body, the connected anchor is a point in the world, here the origin.
        // Distance is not set, so the joint has to take it from the start positions: 2.
        var joint = bob.AddComponent<DistanceJoint2D>(j => j.ConnectedAnchor = Vector2.Zero);

        float lowest = 0f;
        for (int i = 0; i < 100; i++)
        {
            Steps(1);
            Assert.Equal(2f, XY(bob).Length(), 1);
            lowest = MathF.Min(lowest, bob.Transform.Position.Y);
        }
        Assert.Equal(2f, joint.Distance);
        // The bottom of the swing is at -2, and a drop from level gets there in under 1 s of the 2
        // s simulated.
        Assert.True(lowest < -1.9f, $"swung down to {lowest}");
    }

    [Fact]
    public void RopeLetsTheBodyCloserButNoFurther()
    {
        var weight = Ball("Weight", new Vector2(0f, -1f), radius: 0.1f);
        weight.AddComponent<DistanceJoint2D>(j =>
        {
            j.ConnectedAnchor = Vector2.Zero;
            j.Distance = 3f;
            // The weight starts 1 from the anchor, so it falls freely for 2 more before the rope
            // is taut at 3; without this flag the joint would hold a fixed length.
            j.MaxDistanceOnly = true;
        });

        Steps(100);

        Assert.Equal(-3f, weight.Transform.Position.Y, 1);
    }

    [Theory]
    [InlineData(false, -185f, -150f)] // swings down and up the other side
    [InlineData(true, -33f, -27f)]    // stopped at the lower limit
    public void HingeKeepsItsPivotAndHonoursLimits(bool limited, float lowestFrom, float lowestTo)
    {
        var bar = Box("Bar", new Vector2(1f, 0f), new Vector2(2f, 0.1f), RigidbodyType2D.Dynamic);
        bar.AddComponent<HingeJoint2D>(h =>
        {
            h.Anchor = new Vector2(-1f, 0f); // the left end, pinned where it is
            h.UseLimits = limited;
            h.LowerAngle = -30f;
            h.UpperAngle = 30f;
        });
        var rb = bar.GetComponent<Rigidbody2D>()!;

        float lowest = 0f;
        for (int i = 0; i < 60; i++)
        {
            Steps(1);
            var pivot = bar.Transform.TransformPoint(new Vector3(-1f, 0f, 0f));
            Assert.True(new Vector2(pivot.X, pivot.Y).Length() < 0.02f, $"pivot at {pivot}");
            // Rotation is in degrees and falls below zero as the bar drops clockwise. A free bar
            // can swing to about -180 on the far side, while the limited one stops near -30, give
            // or take 3.
            lowest = MathF.Min(lowest, rb.Rotation);
        }
        Assert.InRange(lowest, lowestFrom, lowestTo);
    }

    [Fact]
    public void JointWithAVanishedBodyLetsGoQuietly()
    {
        var (_, joint, ball, _) = HangingBall();
        Steps(5);

        GameObject.Destroy(ball);
        Steps(5);

        // Losing the connected body is not a break: the joint disconnects, but IsBroken stays
        // false.
        Assert.False(joint.IsConnected);
        Assert.False(joint.IsBroken);
        Assert.Equal(0, Runtime.ErrorCount);
    }

    /// <summary>
    /// A floating ball held by a springy joint on a plain anchor that rides on a moving hand, the way a maze's
    /// tweezers pull a tick: a wall stops the ball while the hand goes on, a lowered break force lets go, and a
    /// trigger beyond a gap hears the ball come in.
    /// </summary>
    private (GameObject Hand, FixedJoint2D Joint, GameObject Ball, BreakLog Log) Tweezers()
    {
        var ball = Ball("Tick", Vector2.Zero, radius: 0.2f);
        ball.GetComponent<Rigidbody2D>()!.GravityScale = 0f;
        var hand = new GameObject("Hand");
        var anchor = new GameObject("Anchor");
        var log = anchor.AddComponent<BreakLog>();
        var joint = anchor.AddComponent<FixedJoint2D>(j =>
        {
            // These two make the joint a spring, so the ball can lag behind when a wall holds it.
            // A damping ratio of 1 is critical damping, which lets it catch up without swinging
            // back and forth.
            j.Frequency = 10f;
            j.DampingRatio = 1f;
            j.ConnectedBody = ball.GetComponent<Rigidbody2D>();
        });
        // The joint settles while ball, anchor and hand are all at the origin. Parenting
        // afterwards keeps the anchor's world position, so the ball gets no jerk.
        Steps(2);
        anchor.Transform.SetParent(hand.Transform, keepWorldPosition: true);
        return (hand, joint, ball, log);
    }

    private static void Pull(GameObject hand, Vector3 by, int steps, Action step)
    {
        for (int i = 0; i < steps; i++)
        {
            // The hand moves before each step, in equal parts: 3 units over 60 steps are 0.05 a
            // step.
            hand.Transform.Position += by / steps;
            step();
        }
    }

    [Fact]
    public void AJointOnARiddenAnchorIsStoppedByAWallAndLetsGoWhenItsBreakForceDrops()
    {
        var (hand, joint, ball, log) = Tweezers();
        Box("Wall", new Vector2(1.2f, 0f), new Vector2(0.2f, 3f));
        Pull(hand, new Vector3(3f, 0f, 0f), 60, () => Steps(1));
        Steps(10);

        // The wall's near face is at 1.1 and the ball's radius is 0.2, so its centre should stop
        // at 0.9; 0.03 is slack for slight overlap. The hand has gone on to 3.
        Assert.True(XY(ball).X < 1.1f - 0.2f + 0.03f, $"through the wall to {XY(ball)}");
        Assert.True(XY(ball).X > 0.7f, $"left behind at {XY(ball)}");
        Assert.True(joint.IsConnected);

        joint.BreakForce = 1f;
        Steps(2);
        Assert.True(joint.IsBroken);
        Assert.Equal(new[] { joint }, log.Broken);
        // The position is noted after the break; a ball still attached would follow the hand's 2
        // units back.
        float x = XY(ball).X;
        Pull(hand, new Vector3(-2f, 0f, 0f), 20, () => Steps(1));
        Assert.True(Math.Abs(XY(ball).X - x) < 0.05f, "a broken joint pulls no more");
    }

    [Fact]
    public void ABallPulledThroughAGapIntoATriggerIsHeardOnce()
    {
        var (hand, _, ball, _) = Tweezers();
        // The two walls leave a gap from y -0.2 to 0.2, exactly the ball's width, so the ball has
        // to pass along y 0.
        Box("WallTop", new Vector2(1.2f, 1.2f), new Vector2(0.2f, 2f));
        Box("WallBottom", new Vector2(1.2f, -1.2f), new Vector2(0.2f, 2f));
        var exit = Box("Exit", new Vector2(2.2f, 0f), new Vector2(0.6f, 1f), trigger: true).AddComponent<ContactLog>();

        Pull(hand, new Vector3(3f, 0f, 0f), 90, () => Steps(1));
        Steps(10);

        Assert.True(XY(ball).X > 2f, $"stuck at {XY(ball)}");
        // The exit covers x 1.9 to 2.5 and the ball is drawn on towards 3, so its whole crossing
        // must give a single entry.
        Assert.Equal(1, exit.Arrivals.Count(e => e == "TriggerEnter:Tick"));
    }
}
