using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using PetHouse.Engine.Rendering;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace PetHouse.Desktop.Drawing;

// A room is mostly still: its backdrop, wall, floor, furniture and the soft shade over them draw the same pixels
// frame after frame, some seven million of them at 2560 x 1440, blended and filtered, while only the pet and the
// buttons move. A software GL pays for each. So a pass that starts with an opaque picture over its viewport is
// recorded rather than drawn; the leading commands that drew exactly the same as in the frame before (the same
// pieces from the same texels to the same places, counting what was cut around later opaque pictures whole) are
// kept as one picture of the viewport, made once they held still for three frames, and drawn as that picture,
// unblended and texel for texel, where nothing later covers it; the rest of the recording is drawn as it is.
// Anything in that lead that changes draws live again from that frame.
// A pass without such a picture that clears its viewport to a colour keeps its lead over that colour.
internal sealed partial class FrameRenderer
{
    /// <summary>
    /// Viewports of at least this many pixels keep their still lead as one picture; below it a frame fills too few
    /// pixels for it to pay for the memory (a 1280 x 720 window draws in a few milliseconds anyway).
    /// </summary>
    public int StillLayerMinPixels { get; set; } = 1920 * 1080;

    // A still picture is made only where drawing what it holds costs this many times drawing it (each a viewport
    // of pixels, unblended and texel for texel, at best), so that it pays for its making and its memory.
    private const double StillWorth = 1.25;

    // A layer whose picture went unused for this many frames gives its memory back.
    private const int StillKeepFrames = 60;

    private sealed class StillLayer : IDisposable
    {
        // What the pass drew this frame and the one before, and the same with what was cut around later opaque
        // pictures kept whole: the lead is judged and its picture made from those, so that neither depends on what
        // moves over it (the pet in front of the floor).
        public QuadRecording Current = new(), Previous = new();
        public QuadRecording Whole = new(), PreviousWhole = new();
        public RenderTarget2D? Target;
        public readonly StillLead Lead = new();
        public int UsedFrame, HeldFrame;
        // What the pass's viewport starts as under its lead (its clear colour when the lead does not cover it).
        public XnaColor Background, PreviousBackground;

        public void NextFrame(XnaColor background)
        {
            (Current, Previous) = (Previous, Current);
            (Whole, PreviousWhole) = (PreviousWhole, Whole);
            Current.Clear();
            Whole.Clear();
            PreviousBackground = Background;
            Background = background;
        }

        public void Drop()
        {
            Target?.Dispose();
            Target = null;
            Lead.Forget();
            Current.Clear();
            Previous.Clear();
            Whole.Clear();
            PreviousWhole.Clear();
        }

        public void BeginSlot(int command)
        {
            Current.BeginSlot(command);
            Whole.BeginSlot(command);
        }

        public void ExtendSlot(int lastCommand)
        {
            Current.ExtendSlot(lastCommand);
            Whole.ExtendSlot(lastCommand);
        }

        public void Dispose() => Drop();
    }

    // One for each pass of a frame that may keep a still lead, in the frame's order.
    private readonly List<StillLayer> _stillLayers = new();
    private int _stillPasses;

    /// <summary>How many commands (or pairs drawn as one) of the frame drawn last came from still pictures.</summary>
    internal int StillCommandsDrawn { get; private set; }

    private StillLayer? StillLayerFor(Viewport viewport)
    {
        if ((long)viewport.Width * viewport.Height < StillLayerMinPixels) return null;
        if (_stillPasses == _stillLayers.Count) _stillLayers.Add(new StillLayer());
        var layer = _stillLayers[_stillPasses++];
        layer.UsedFrame = _frameNumber;
        return layer;
    }

    // The passes being recorded for a still lead, one after the other into the same target and viewport, and
    // drawn once the next pass goes elsewhere (or clears) or the frame ends: a game's backdrop camera and the
    // camera of its board over it make one lead.
    private sealed class StillChain(StillLayer layer, RenderTarget2D? target, Viewport viewport)
    {
        public readonly StillLayer Layer = layer;
        public readonly RenderTarget2D? Target = target;
        public readonly Viewport Viewport = viewport;
        public readonly List<(int FirstSlot, int EndSlot, Matrix4x4 ViewProjection, List<(int, Box)> Occluders)> Passes = new();
    }

    private StillChain? _chain;

    // Whether a pass drawing here goes on with the passes being recorded: over what they draw, in the same place.
    private bool ContinuesStill(RenderTarget2D? target, Viewport viewport, CameraClearMode clear) =>
        _chain != null && ReferenceEquals(target, _chain.Target) && viewport.Bounds == _chain.Viewport.Bounds &&
        clear != CameraClearMode.SolidColor;

    private void BeginStill(StillLayer layer, RenderTarget2D? target, Viewport viewport, XnaColor background)
    {
        layer.NextFrame(background);
        _chain = new StillChain(layer, target, viewport);
    }

    // Records the pass's commands from this one on, with what covers them in the pass.
    private void RecordStill(RenderPass pass, int first)
    {
        var chain = _chain!;
        var layer = chain.Layer;
        int firstSlot = layer.Current.SlotCount;
        _batch.Recording = layer.Current;
        _batch.Whole = layer.Whole;
        try
        {
            DrawCommands(pass, first, layer);
        }
        finally
        {
            _batch.Recording = _batch.Whole = null;
        }
        chain.Passes.Add((firstSlot, layer.Current.SlotCount, _viewProjection, new List<(int, Box)>(_occluders)));
    }

    // Draws the recorded passes: the lead that drew the same from its picture, the rest as recorded.
    private void ResolveStill()
    {
        if (_chain is not { } chain) return;
        _chain = null;
        var layer = chain.Layer;
        var now = layer.Current;
        var whole = layer.Whole;
        _device.SetRenderTarget(chain.Target);
        _device.Viewport = chain.Viewport;
        _passTarget = chain.Target;
        _passViewport = chain.Viewport;
        _viewportSize = new Vector2(chain.Viewport.Width, chain.Viewport.Height);

        int same = 0;
        if (layer.Background == layer.PreviousBackground)
            while (same < whole.SlotCount && whole.SameSlot(same, layer.PreviousWhole)) same++;
        int width = chain.Viewport.Width, height = chain.Viewport.Height;
        bool fits = layer.Target is { } held && held.Width == width && held.Height == height;
        var (from, make) = layer.Lead.Next(same, fits, slots => WorthKeeping(now, slots, width, height));
        if (make && !MakeStill(layer, whole, from)) from = 0;
        if (from > 0)
        {
            layer.HeldFrame = _frameNumber;
            StillCommandsDrawn += from;
        }

        foreach (var (firstSlot, endSlot, viewProjection, occluders) in chain.Passes)
        {
            int lastHeld = from - 1;
            if (lastHeld >= endSlot) continue; // wholly in the picture, drawn with a later pass
            _viewProjection = viewProjection;
            if (lastHeld >= firstSlot)
            {
                // The picture's last slot is this pass's: it is cut around what the rest of this pass covers.
                _occluders.Clear();
                _occluders.AddRange(occluders);
                DrawStillPicture(layer.Target!, now.LastCommand(lastHeld));
                _occluders.Clear();
            }
            _batch.Begin(_viewProjection, BlendState.AlphaBlend);
            _batch.Replay(now, Math.Max(from, firstSlot), endSlot);
            _batch.Flush();
        }
    }

    private static bool WorthKeeping(QuadRecording recording, int slots, int width, int height)
    {
        if (slots < 2) return false;
        double pixels = 0;
        for (int k = 0; k < slots; k++) pixels += recording.Pixels(k);
        return pixels >= StillWorth * width * height;
    }

    // Draws the leading slots, whole, into the layer's picture, at the viewport's size and place within it.
    private bool MakeStill(StillLayer layer, QuadRecording recording, int slots)
    {
        int width = _passViewport.Width, height = _passViewport.Height;
        _batch.Flush();
        try
        {
            if (layer.Target is not { } target || target.Width != width || target.Height != height)
            {
                layer.Target?.Dispose();
                layer.Target = target = new RenderTarget2D(_device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0,
                    RenderTargetUsage.PreserveContents);
            }
            _device.SetRenderTarget(target);
            _device.Viewport = new Viewport(0, 0, width, height);
            _device.Clear(layer.Background);
            _batch.Begin(_viewProjection, BlendState.AlphaBlend);
            _batch.Replay(recording, 0, slots);
            _batch.Flush();
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A target the GL refuses (out of its memory): the pass is drawn as it is, as before there were any.
            Report("a still picture", e.Message);
            layer.Drop();
            return false;
        }
        finally
        {
            _device.SetRenderTarget(_passTarget);
            _device.Viewport = _passViewport;
        }
    }

    // The picture texel for pixel over the viewport, opaque, without what the commands after its last paint over.
    private void DrawStillPicture(RenderTarget2D picture, int lastCommand)
    {
        var viewProjection = _viewProjection;
        _viewProjection = Matrix4x4.Identity;
        _command = lastCommand;
        _cuttable = true;
        try
        {
            _batch.Begin(Matrix4x4.Identity, BlendState.Opaque);
            Emit(picture, SamplerState.PointClamp,
                new Vector3(-1, -1, 0.5f), new Vector3(1, -1, 0.5f), new Vector3(1, 1, 0.5f), new Vector3(-1, 1, 0.5f),
                new Vector2(0, 1), new Vector2(1, 1), new Vector2(1, 0), new Vector2(0, 0), XnaColor.White);
            _batch.Flush();
        }
        finally
        {
            _viewProjection = viewProjection;
        }
    }

    private void DropUnusedStillLayers()
    {
        foreach (var layer in _stillLayers)
            if (layer.Target != null && (_frameNumber - layer.UsedFrame > StillKeepFrames || _frameNumber - layer.HeldFrame > StillKeepFrames))
                layer.Drop();
    }
}

/// <summary>
/// Decides, frame by frame, how many leading slots of a pass to draw from its still picture: none until the same
/// lead drew alike three frames running (so a lead that changes every other frame is never made for nothing),
/// then that lead, made once; all of it again live from the first frame any of it changes. A lead that grows past
/// the picture keeps the picture for the part it holds, and is made again longer only once it held still for
/// <see cref="GrowFrames"/>: a hint hand that rests a moment, or a chest that wiggles now and then, would otherwise
/// have the whole picture made again twice a cycle.
/// </summary>
internal sealed class StillLead
{
    /// <summary>How many frames running the lead must reach past its picture before that is made again to hold it all.</summary>
    public const int GrowFrames = 120;

    private int _held;
    private int _lastSame = -1;
    private int _longer;

    /// <summary>
    /// Given how many leading slots drew the same as in the frame before, whether the picture is there at the
    /// viewport's size, and whether holding so many slots pays: how many to draw from the picture, and whether it
    /// must be made (again) first, holding them.
    /// </summary>
    public (int Held, bool Make) Next(int same, bool pictureFits, Func<int, bool> worthKeeping)
    {
        if (_held > same || !pictureFits) _held = 0;
        _longer = same > _held ? _longer + 1 : 0;
        bool make = same > _held && same == _lastSame && (_held == 0 || _longer >= GrowFrames) && worthKeeping(same);
        if (make)
        {
            _held = same;
            _longer = 0;
        }
        _lastSame = same;
        return (_held, make);
    }

    /// <summary>The picture went: nothing is held.</summary>
    public void Forget() => _held = 0;
}
