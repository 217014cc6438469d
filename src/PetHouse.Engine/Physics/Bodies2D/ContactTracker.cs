using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace PetHouse.Engine.Physics.Bodies2D;

/// <summary>
/// Which collider pairs touch after each step, compared with the step before: that gives the enter, stay and
/// exit reports. Everything a report needs is copied out of the engine here, so game code that removes bodies
/// while the reports go out cannot pull anything from under them.
/// </summary>
internal sealed class ContactTracker
{
    /// <summary>A touching pair, ordered so that <see cref="A"/> was shown before <see cref="B"/>.</summary>
    internal readonly record struct PairKey(Collider2D A, Collider2D B);

    internal sealed class Pair
    {
        public required Collider2D A { get; init; }
        public required Collider2D B { get; init; }
        public required bool IsTrigger { get; init; }
        public Rigidbody2D? BodyA { get; init; }
        public Rigidbody2D? BodyB { get; init; }
        public Vector2 VelocityA { get; init; }
        public Vector2 VelocityB { get; init; }

        /// <summary>Contact points with normals pointing from A to B.</summary>
        public List<ContactPoint2D> Points { get; } = new();
    }

    internal enum Phase { Exit, Enter, Stay }

    internal readonly record struct Report(Phase Phase, Pair Pair);

    private Dictionary<PairKey, Pair> _previous = new();
    private Dictionary<PairKey, Pair> _current = new();

    public int Count => _previous.Count;

    public bool AreTouching(Collider2D a, Collider2D b) => _previous.ContainsKey(Key(a, b));

    public void BeginGather() => _current.Clear();

    /// <summary>Adds the engine's touching contacts.</summary>
    public void AddContacts(World world)
    {
        var head = world.ContactList;
        for (Contact c = head.Next; c != head; c = c.Next)
        {
            if (!c.IsTouching || !c.Enabled) continue;
            if (c.FixtureA.Tag is not Collider2D a || c.FixtureB.Tag is not Collider2D b || a == b) continue;
            bool trigger = c.FixtureA.IsSensor || c.FixtureB.IsSensor;
            bool flipped = a.Serial > b.Serial;
            var pair = GetOrAdd(a, b, trigger);
            if (trigger) continue;

            c.GetWorldManifold(out AVector2 normal, out var points);
            var n = normal.ToNumerics();
            if (flipped) n = -n;
            int count = c.Manifold.PointCount;
            for (int i = 0; i < count; i++)
                pair.Points.Add(new ContactPoint2D(points[i].ToNumerics(), n, c.Manifold.Points[i].NormalImpulse));
        }
    }

    /// <summary>Adds an overlap found outside the engine's contacts (triggers between bodies that do not move by force).</summary>
    public void AddOverlap(Collider2D a, Collider2D b) => GetOrAdd(a, b, trigger: true);

    private Pair GetOrAdd(Collider2D a, Collider2D b, bool trigger)
    {
        var key = Key(a, b);
        if (_current.TryGetValue(key, out var pair)) return pair;
        var first = key.A;
        var second = key.B;
        pair = new Pair
        {
            A = first,
            B = second,
            IsTrigger = trigger,
            BodyA = first.AttachedHandle?.Rigidbody,
            BodyB = second.AttachedHandle?.Rigidbody,
            VelocityA = first.AttachedHandle?.VelocityBeforeStep ?? Vector2.Zero,
            VelocityB = second.AttachedHandle?.VelocityBeforeStep ?? Vector2.Zero,
        };
        _current[key] = pair;
        return pair;
    }

    /// <summary>The reports of this step, in their stable order, and this step becomes the one to compare with.</summary>
    public List<Report> Finish()
    {
        var reports = new List<Report>();
        foreach (var (key, old) in Sorted(_previous))
            if (!_current.TryGetValue(key, out var now) || now.IsTrigger != old.IsTrigger)
                reports.Add(new Report(Phase.Exit, old));
        var stays = new List<Report>();
        foreach (var (key, now) in Sorted(_current))
        {
            bool continues = _previous.TryGetValue(key, out var old) && old.IsTrigger == now.IsTrigger;
            (continues ? stays : reports).Add(new Report(continues ? Phase.Stay : Phase.Enter, now));
        }
        reports.AddRange(stays);
        (_previous, _current) = (_current, _previous);
        _current.Clear();
        return reports;
    }

    public void Clear()
    {
        _previous.Clear();
        _current.Clear();
    }

    private static IEnumerable<KeyValuePair<PairKey, Pair>> Sorted(Dictionary<PairKey, Pair> pairs) =>
        pairs.OrderBy(p => p.Key.A.Serial).ThenBy(p => p.Key.B.Serial);

    private static PairKey Key(Collider2D a, Collider2D b) => a.Serial <= b.Serial ? new PairKey(a, b) : new PairKey(b, a);
}
