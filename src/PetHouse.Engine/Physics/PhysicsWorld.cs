namespace PetHouse.Engine.Physics;

using PetHouse.Engine.Core;

/// <summary>The physics of one runtime: ray queries against colliders and the 2D bodies, stepped at 0.02 s.</summary>
public sealed class PhysicsWorld
{
    private readonly GameRuntime _runtime;

    internal PhysicsWorld(GameRuntime runtime) => _runtime = runtime;

    /// <summary>One physics step of game time.</summary>
    internal void Step(float dt) { _ = _runtime; _ = dt; }
}
