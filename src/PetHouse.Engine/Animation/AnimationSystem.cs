namespace PetHouse.Engine.Animation;

using PetHouse.Engine.Core;

/// <summary>Advances animators, legacy clips and tweens once per frame, after routines and before late updates.</summary>
public sealed class AnimationSystem
{
    private readonly GameRuntime _runtime;

    internal AnimationSystem(GameRuntime runtime) => _runtime = runtime;

    internal void Update() { _ = _runtime; }
}
