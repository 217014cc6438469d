/*
 * Gives 2D physics tests a runtime to work in and small builders to fill it. The constructor makes
 * the runtime before each test and Dispose ends it, so objects from one test do not reach the
 * next. Box and Ball both go through Place and then add an optional body and a collider, while
 * Steps moves time forward. ContactLog can be added to an object to turn its physics callbacks
 * into text that a test compares in order.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics.Bodies2D;

namespace PetHouse.Engine.Tests.Physics;

/// <summary>A fresh runtime per test, with helpers that build 2D objects and step the physics.</summary>
public abstract class Physics2DFixture : IDisposable
{
    protected Physics2DFixture()
    {
        Log.WriteToStandardError = false;
        Runtime = new GameRuntime(new RuntimeOptions());
    }

    protected GameRuntime Runtime { get; }
    protected Simulation2D Simulation => Runtime.Physics.Simulation2D;

    public void Dispose() => Runtime.Dispose();

    /// <summary>Runs frames of exactly one physics step each.</summary>
    protected void Steps(int count)
    {
        // A tick lasts 0.02 seconds, so Steps(50) is one second of simulated time.
        for (int i = 0; i < count; i++) Runtime.Tick(0.02);
    }

    protected static GameObject Box(string name, Vector2 position, Vector2 size, RigidbodyType2D? body = null,
        bool trigger = false, float z = 0f, int layer = 0)
    {
        var go = Place(name, position, z, layer);
        // A null body adds no Rigidbody2D, which leaves the collider standing on its own. Box
        // defaults to this, but Ball defaults to a dynamic body, so a fixed ball needs an explicit
        // null.
        if (body is { } type) go.AddComponent<Rigidbody2D>(rb => rb.BodyType = type);
        go.AddComponent<BoxCollider2D>(c => { c.Size = size; c.IsTrigger = trigger; });
        return go;
    }

    protected static GameObject Ball(string name, Vector2 position, float radius = 0.5f, RigidbodyType2D? body = RigidbodyType2D.Dynamic,
        bool trigger = false, float z = 0f, int layer = 0)
    {
        var go = Place(name, position, z, layer);
        if (body is { } type) go.AddComponent<Rigidbody2D>(rb => rb.BodyType = type);
        go.AddComponent<CircleCollider2D>(c => { c.Radius = radius; c.IsTrigger = trigger; });
        return go;
    }

    private static GameObject Place(string name, Vector2 position, float z, int layer)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = new Vector3(position, z);
        return go;
    }

    protected static Vector2 XY(GameObject go) => new(go.Transform.Position.X, go.Transform.Position.Y);
}

/// <summary>Writes down every contact report its object hears, as "Kind:OtherName".</summary>
public sealed class ContactLog : Component, ICollision2DHandler, ITrigger2DHandler
{
    public List<string> Events { get; } = new();
    public List<Collision2D> Collisions { get; } = new();

    /// <summary>Runs after each report is written down, to let a test act inside the callback.</summary>
    public Action<string, Collider2D>? Then { get; set; }

    /// <summary>
    /// Drops the Stay entries, which would make the list depend on how long a contact lasts. The
    /// filter runs on enumeration, so a kept reference also shows later events.
    /// </summary>
    public IEnumerable<string> Arrivals => Events.Where(e => !e.StartsWith("CollisionStay") && !e.StartsWith("TriggerStay"));

    public void OnCollisionEnter2D(Collision2D collision) => Note("CollisionEnter", collision.Collider, collision);
    public void OnCollisionStay2D(Collision2D collision) => Note("CollisionStay", collision.Collider, collision);
    public void OnCollisionExit2D(Collision2D collision) => Note("CollisionExit", collision.Collider, collision);
    public void OnTriggerEnter2D(Collider2D other) => Note("TriggerEnter", other, null);
    public void OnTriggerStay2D(Collider2D other) => Note("TriggerStay", other, null);
    public void OnTriggerExit2D(Collider2D other) => Note("TriggerExit", other, null);

    /// <summary>
    /// Trigger reports carry no Collision2D, so Collisions can be shorter than Events and their
    /// indexes need not match.
    /// </summary>
    private void Note(string kind, Collider2D other, Collision2D? collision)
    {
        Events.Add($"{kind}:{other.Name}");
        if (collision != null) Collisions.Add(collision);
        Then?.Invoke(kind, other);
    }
}
