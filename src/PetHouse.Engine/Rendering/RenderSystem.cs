namespace PetHouse.Engine.Rendering;

using PetHouse.Engine.Core;

/// <summary>Cameras and renderers of one runtime, and the draw list the host draws each frame.</summary>
public sealed class RenderSystem
{
    private readonly GameRuntime _runtime;

    internal RenderSystem(GameRuntime runtime) => _runtime = runtime;

    internal void Prepare() { _ = _runtime; }
}
