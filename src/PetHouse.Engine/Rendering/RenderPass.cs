using System.Collections;
using System.Numerics;

namespace PetHouse.Engine.Rendering;

using PetHouse.Engine.Core;

/// <summary>
/// What one camera draws this frame: its matrices (row vectors, world to clip space with depth 0..1 from the
/// near plane to the far one, y up), where it draws (a pixel rect of the target, origin bottom left), how the
/// target is cleared first, and its draw commands back to front. Valid until the next frame is prepared.
/// </summary>
public sealed class RenderPass : IReadOnlyList<DrawCommand>
{
    private DrawCommand[] _commands = Array.Empty<DrawCommand>();
    private int[] _order = new int[64];
    private int _count;

    internal RenderPass(Camera camera) => Camera = camera;

    public Camera Camera { get; private set; }
    public Matrix4x4 View { get; private set; }
    public Matrix4x4 Projection { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>Pixels of the target the camera draws into, origin bottom left.</summary>
    public Rect Viewport { get; private set; }

    /// <summary>The render texture drawn into; null for the game view.</summary>
    public RenderTexture? Target { get; private set; }

    public int TargetWidth { get; private set; }
    public int TargetHeight { get; private set; }
    public CameraClearMode ClearMode { get; private set; }
    public Color ClearColor { get; private set; }

    public int Count => _count;

    public DrawCommand this[int index] => Get(index);

    /// <summary>The command at a place in draw order, without copying it.</summary>
    public ref readonly DrawCommand Get(int index)
    {
        if ((uint)index >= (uint)_count) throw new ArgumentOutOfRangeException(nameof(index));
        return ref _commands[_order[index]];
    }

    public Enumerator GetEnumerator() => new(this);
    IEnumerator<DrawCommand> IEnumerable<DrawCommand>.GetEnumerator() => GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Begin(Camera camera, DrawCommand[] commands, int targetWidth, int targetHeight)
    {
        Camera = camera;
        _commands = commands;
        _count = 0;
        View = camera.WorldToCameraMatrix;
        Projection = camera.ProjectionMatrix;
        ViewProjection = View * Projection;
        Viewport = camera.PixelRect;
        Target = camera.TargetTexture;
        TargetWidth = targetWidth;
        TargetHeight = targetHeight;
        ClearMode = camera.ClearMode;
        ClearColor = camera.BackgroundColor;
    }

    internal void SetOrder(ReadOnlySpan<int> commandIndexes)
    {
        if (_order.Length < commandIndexes.Length) _order = new int[Math.Max(commandIndexes.Length, _order.Length * 2)];
        commandIndexes.CopyTo(_order);
        _count = commandIndexes.Length;
    }

    public override string ToString() => $"pass of {Camera.Name}: {_count} commands";

    public struct Enumerator : IEnumerator<DrawCommand>
    {
        private readonly RenderPass _pass;
        private int _index;

        internal Enumerator(RenderPass pass)
        {
            _pass = pass;
            _index = -1;
        }

        public readonly DrawCommand Current => _pass.Get(_index);
        readonly object IEnumerator.Current => Current;
        public bool MoveNext() => ++_index < _pass._count;
        public void Reset() => _index = -1;
        public readonly void Dispose() { }
    }
}
