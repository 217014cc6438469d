using BenchmarkDotNet.Attributes;
using PetHouse.Engine.Core;
using PetHouse.Game.Coloring;

namespace PetHouse.Benchmarks;

/// <summary>The coloring book's canvas work on the CPU: a fill of a whole 512 × 512 region and of the puppy's paper, a brush and a watercolour frame.</summary>
[MemoryDiagnoser]
public class ColoringBenchmarks
{
    private Color32[] _blank = Array.Empty<Color32>(), _blankPixels = Array.Empty<Color32>();
    private Color32[] _puppyPixels = Array.Empty<Color32>();
    private ScanlineFill? _blankFill, _puppyFill;
    private WatercolourWash? _wash;

    [GlobalSetup]
    public void Setup()
    {
        _blank = Enumerable.Repeat(new Color32(255, 255, 255, 255), 512 * 512).ToArray();
        _blankPixels = (Color32[])_blank.Clone();
        _blankFill = new ScanlineFill(_blank, 512, 512);

        var art = GameResources.Art("ResourcesColoring/SmallImages/0.svg");
        var raster = art.Rasterize(512f / art.Width);
        var puppy = PetHouse.Engine.Rendering.Texture2D.FromRaster(raster.Width, raster.Height, raster.Pixels);
        ColoringPictures.Threshold(puppy.Pixels);
        _puppyPixels = puppy.GetPixels32();
        _puppyFill = new ScanlineFill(_puppyPixels, 512, 512);
        _puppyFill.Mark(4, 4, new Color32(242, 84, 91, 255));
        _wash = new WatercolourWash(_puppyFill);
        _wash.Begin(_puppyPixels, new Color32(47, 155, 224, 255));
    }

    /// <summary>
    /// One frame of a fast brush stroke across the puppy's paper: the stamps of a 40-pixel move (about what a
    /// quick hand covers in a sixtieth of a second), each a 14-pixel round brush.
    /// </summary>
    [Benchmark]
    public void BrushStrokeFrame()
    {
        for (int i = 1; i <= 9; i++) _puppyFill!.Stamp(_puppyPixels, 60f + i * 40f / 9f, 40f, 14f);
    }

    /// <summary>
    /// One frame of a quick watercolour stroke over the puppy's paper: a 40-pixel move with the large 44-pixel
    /// stamp, spaced a third of its radius apart as the canvas does.
    /// </summary>
    [Benchmark]
    public void WatercolourStrokeFrame()
    {
        // Each frame on fresh paper, row by row over the canvas (a stroke's wash is laid once per pixel); a new
        // stroke begins when the canvas is crossed, about once in 170 frames.
        int frame = _washFrame++ % 169;
        if (frame == 0) _wash!.Begin(_puppyPixels, new Color32(47, 155, 224, 255));
        float x = frame % 13 * 40f, y = frame / 13 * 40f + 20f;
        for (int i = 1; i <= 3; i++) _wash!.Stamp(_puppyPixels, x + i * 40f / 3f, y, WatercolourWash.LargeRadius);
    }

    private int _washFrame;

    /// <summary>Every pixel of the canvas in one region.</summary>
    [Benchmark]
    public int FillWholeCanvas() => _blankFill!.Fill(_blankPixels, 256, 256, new Color32(242, 84, 91, 255), FillKind.Tint);

    /// <summary>The paper round the puppy: a large region with holes and ragged edges.</summary>
    [Benchmark]
    public int FillPuppyPaper() => _puppyFill!.Fill(_puppyPixels, 4, 4, new Color32(127, 208, 250, 255), FillKind.Tint);
}
