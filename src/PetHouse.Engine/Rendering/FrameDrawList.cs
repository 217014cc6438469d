namespace PetHouse.Engine.Rendering;

/// <summary>
/// Everything to draw in one frame, as data: one pass per camera, cameras that draw into render textures first,
/// then by camera depth. The host draws it; a headless host can keep it to look at. It is rebuilt in place every
/// frame, so keep what you need from it, not the object.
/// </summary>
public sealed class FrameDrawList
{
    private readonly List<RenderPass> _passes = new();
    private readonly List<RenderPass> _spare = new();

    /// <summary>The frame it was prepared in (the runtime's frame count).</summary>
    public int Frame { get; private set; }

    public int ScreenWidth { get; private set; }
    public int ScreenHeight { get; private set; }

    public IReadOnlyList<RenderPass> Passes => _passes;

    /// <summary>Draw commands over all passes (a renderer seen by two cameras counts twice).</summary>
    public int CommandCount
    {
        get
        {
            int total = 0;
            foreach (var pass in _passes) total += pass.Count;
            return total;
        }
    }

    /// <summary>The first pass of a camera, or null when it drew nothing this frame.</summary>
    public RenderPass? PassOf(Camera camera)
    {
        foreach (var pass in _passes)
            if (pass.Camera == camera) return pass;
        return null;
    }

    internal void Begin(int frame, int screenWidth, int screenHeight)
    {
        Frame = frame;
        ScreenWidth = screenWidth;
        ScreenHeight = screenHeight;
        _spare.AddRange(_passes);
        _passes.Clear();
    }

    internal RenderPass AddPass(Camera camera)
    {
        RenderPass pass;
        if (_spare.Count > 0)
        {
            pass = _spare[^1];
            _spare.RemoveAt(_spare.Count - 1);
        }
        else pass = new RenderPass(camera);
        _passes.Add(pass);
        return pass;
    }
}
