/*
 * Finds the overlaps that the engine makes no contacts for and hands the finished contact reports
 * to the components. Step runs these methods after the engine has stepped:
 * AddKinematicTriggerOverlaps feeds the contact tracker between BeginGather and Finish, then
 * Dispatch tells both sides of each pair and afterwards announces the broken joints. Handlers are
 * game code and may destroy or hide what is being reported, so liveness is checked again before
 * each call, and body removals that go through Later wait until Dispatch ends.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using PetHouse.Engine.Core;
using AetherCollision = nkast.Aether.Physics2D.Collision.Collision;

namespace PetHouse.Engine.Physics.Bodies2D;

/// <summary>Contact reports: overlaps the engine does not make itself, and handing the reports to the components.</summary>
public sealed partial class Simulation2D
{
    /// <summary>
    /// The engine makes contacts only where a dynamic body is involved; triggers on kinematic bodies must also
    /// see static and kinematic colliders, so those overlaps are found here.
    /// </summary>
    private void AddKinematicTriggerOverlaps()
    {
        foreach (var rb in _rigidbodies)
        {
            // A listed rigidbody has a handle, because AddBody sets it before adding to the list
            // and RemoveBody clears it as it takes the body out.
            var body = rb.Handle!.Body;
            if (body.BodyType != BodyType.Kinematic) continue;
            var bodyTransform = body.GetTransform();
            foreach (var fixture in body.FixtureList)
            {
                if (fixture.Tag is not Collider2D own) continue;
                for (int child = 0; child < fixture.Shape.ChildCount; child++)
                {
                    // The box only picks candidates; TestOverlap below compares the real shapes.
                    fixture.Shape.ComputeAABB(out var box, ref bodyTransform, child);
                    int ownChild = child;
                    _world.QueryAABB(other =>
                    {
                        // Returning true keeps the query going, so a rejected candidate does not
                        // hide the ones after it.
                        if (other.Body == body || other.Tag is not Collider2D otherCollider) return true;
                        // Pairs with a dynamic body already come in through AddContacts, and of
                        // the rest only those with a sensor count.
                        if (other.Body.BodyType == BodyType.Dynamic || !(fixture.IsSensor || other.IsSensor)) return true;
                        // Both fixtures must accept each other's categories; a refusal by either
                        // one drops the pair.
                        if ((fixture.CollidesWith & other.CollisionCategories) == 0 || (other.CollidesWith & fixture.CollisionCategories) == 0) return true;
                        var otherTransform = other.Body.GetTransform();
                        for (int c = 0; c < other.Shape.ChildCount; c++)
                        {
                            if (!AetherCollision.TestOverlap(fixture.Shape, ownChild, other.Shape, c, ref bodyTransform, ref otherTransform)) continue;
                            // Two overlapping kinematic bodies are each visited by the outer loop,
                            // so the same pair can arrive twice, with its sides swapped.
                            _contacts.AddOverlap(own, otherCollider);
                            break;
                        }
                        return true;
                    }, ref box);
                }
            }
        }
    }

    private void Dispatch(List<ContactTracker.Report> reports, List<Joint2D> broken)
    {
        if (reports.Count == 0 && broken.Count == 0) return;
        _dispatching = true;
        try
        {
            foreach (var report in reports)
            {
                Deliver(report, toA: true);
                Deliver(report, toA: false);
            }
            foreach (var joint in broken)
            {
                // A handler that ran earlier may have destroyed the joint, so it is checked just
                // before the call.
                if (joint.IsAlive) CallHandlers<IJointBreak2DHandler>(joint.GameObject, h => h.OnJointBreak2D(joint), "OnJointBreak2D");
                GameObject.Destroy(joint);
            }
        }
        finally
        {
            // Lowered before the flush, so a removal that itself goes through Later runs at once
            // instead of being queued again. The finally block does both even when a delivery
            // throws.
            _dispatching = false;
            FlushRetired();
        }
    }

    private void Deliver(ContactTracker.Report report, bool toA)
    {
        var pair = report.Pair;
        var own = toA ? pair.A : pair.B;
        var other = toA ? pair.B : pair.A;
        // A collider switched off by an earlier report hears no more arrivals, only its departures.
        if (!own.IsAlive || (report.Phase != ContactTracker.Phase.Exit && !own.IsRegistered)) return;
        var ownBody = toA ? pair.BodyA : pair.BodyB;
        var otherBody = toA ? pair.BodyB : pair.BodyA;

        if (pair.IsTrigger)
        {
            Action<ITrigger2DHandler> call = report.Phase switch
            {
                ContactTracker.Phase.Enter => h => h.OnTriggerEnter2D(other),
                ContactTracker.Phase.Stay => h => h.OnTriggerStay2D(other),
                _ => h => h.OnTriggerExit2D(other),
            };
            // The name is built from the phase: Enter gives OnTriggerEnter2D.
            ToReceivers(own, ownBody, call, "OnTrigger" + report.Phase + "2D");
            return;
        }

        Collision2D? collision = null;
        // Built when the first handler asks and then shared by this side's other handlers, so a
        // pair nobody listens to costs no array. An Exit carries no points.
        Collision2D Make()
        {
            if (collision != null) return collision;
            var points = report.Phase == ContactTracker.Phase.Exit ? [] : new ContactPoint2D[pair.Points.Count];
            for (int i = 0; i < points.Length; i++)
            {
                var p = pair.Points[i];
                // With a pair normal of (0, 1), A gets (0, -1) and B gets (0, 1), so each side
                // sees normals pointing towards itself.
                points[i] = toA ? p with { Normal = -p.Normal } : p; // normals in the pair point from A to B
            }
            var ownVelocity = toA ? pair.VelocityA : pair.VelocityB;
            var otherVelocity = toA ? pair.VelocityB : pair.VelocityA;
            // The velocity is the other's as seen from this side: falling at (0, -5) onto a
            // resting floor gives (0, 5).
            return collision = new Collision2D(own, ownBody, other, otherBody, points, otherVelocity - ownVelocity);
        }
        Action<ICollision2DHandler> callCollision = report.Phase switch
        {
            ContactTracker.Phase.Enter => h => h.OnCollisionEnter2D(Make()),
            ContactTracker.Phase.Stay => h => h.OnCollisionStay2D(Make()),
            _ => h => h.OnCollisionExit2D(Make()),
        };
        ToReceivers(own, ownBody, callCollision, "OnCollision" + report.Phase + "2D");
    }

    /// <summary>The collider's own object hears it, and so does its body's object when that is another one.</summary>
    private void ToReceivers<T>(Collider2D collider, Rigidbody2D? body, Action<T> call, string what) where T : class
    {
        var first = collider.GameObject;
        CallHandlers(first, call, what);
        // Checked after the first round of handlers, which may have destroyed the body.
        if (body is { IsAlive: true } && body.GameObject != first) CallHandlers(body.GameObject, call, what);
    }

    private void CallHandlers<T>(GameObject target, Action<T> call, string what) where T : class
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return;
        bool any = false;
        // Looks for a handler first, so objects without one skip the array copy below.
        foreach (var c in target.Components)
            if (c is T) { any = true; break; }
        if (!any) return;
        // Walks a copy, since handlers may add or remove components.
        foreach (var c in target.Components.ToArray())
        {
            if (c is not T handler || c.IsDestroyed || target.IsDestroyed || !target.ActiveInHierarchy) continue;
            _runtime.Lifecycle.Guard(c, () => call(handler), what);
        }
    }
}
