using System.Globalization;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering.Art;
using SkiaSharp;

// Usage:
//   ArtPreview render IN.svg OUT.png [SCALE] [ID] [--on #RRGGBB]
//                                                     draw the whole picture (or one element by id) to a PNG,
//                                                     optionally on a plain colour to judge its edges
//   ArtPreview all DIR OUTDIR [SCALE]                 draw every SVG under a folder, one PNG each, same names
//   ArtPreview ids IN.svg                             list the ids that draw something, with their bounds
//   ArtPreview letters FONT.ttf SIZE "TEXT"           print the text's outline as SVG path data, baseline at y 0
string? background = null;
int on = Array.IndexOf(args, "--on");
if (on >= 0 && on + 1 < args.Length)
{
    background = args[on + 1];
    args = args.Take(on).Concat(args.Skip(on + 2)).ToArray();
}
string command = args.Length > 0 ? args[0] : "";
return command switch
{
    "render" when args.Length >= 3 => Render(args[1], args[2], args.Length > 3 ? ParseFloat(args[3]) : 1f, args.Length > 4 ? args[4] : null, background),
    "all" when args.Length >= 3 => All(args[1], args[2], args.Length > 3 ? ParseFloat(args[3]) : 1f, background),
    "ids" when args.Length >= 2 => Ids(args[1]),
    "letters" when args.Length >= 4 => Letters(args[1], ParseFloat(args[2]), args[3]),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("ArtPreview render IN.svg OUT.png [SCALE] [ID] [--on COLOUR] | all DIR OUTDIR [SCALE] | ids IN.svg | letters FONT.ttf SIZE TEXT");
    return 2;
}

static float ParseFloat(string text) => float.Parse(text, CultureInfo.InvariantCulture);

static VectorArt? Load(string path)
{
    var art = VectorArt.FromBytes(path, File.ReadAllBytes(path));
    if (art == null) Console.Error.WriteLine($"{path}: not an SVG the engine can read");
    return art;
}

static int Render(string input, string output, float scale, string? id, string? background)
{
    var art = Load(input);
    if (art == null) return 1;
    var image = id == null ? art.Rasterize(scale) : art.Rasterize(id, scale);
    if (image.IsEmpty)
    {
        Console.Error.WriteLine($"{input}: nothing drawn");
        return 1;
    }
    // The engine hands back premultiplied RGBA rows, which is exactly what Skia's PNG encoder takes.
    var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
    using var bitmap = new SKBitmap(info);
    System.Runtime.InteropServices.Marshal.Copy(image.Pixels, 0, bitmap.GetPixels(), image.Pixels.Length);
    using var final = new SKBitmap(info);
    using (var canvas = new SKCanvas(final))
    {
        canvas.Clear(background != null && SKColor.TryParse(background, out var colour) ? colour : SKColors.Transparent);
        using var picture = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
    }
    using var data = final.Encode(SKEncodedImageFormat.Png, 100);
    using (var file = File.Create(output)) data.SaveTo(file);
    Console.WriteLine($"{output}: {image.Width} x {image.Height}");
    return 0;
}

static int All(string folder, string output, float scale, string? background)
{
    int failures = 0;
    foreach (var svg in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
    {
        // Splash/0.svg becomes Splash-0.png, so pictures of different folders never overwrite each other.
        string name = Path.ChangeExtension(Path.GetRelativePath(folder, svg), ".png").Replace(Path.DirectorySeparatorChar, '-');
        Directory.CreateDirectory(output);
        if (Render(svg, Path.Combine(output, name), scale, null, background) != 0) failures++;
    }
    return failures == 0 ? 0 : 1;
}

static int Ids(string input)
{
    var art = Load(input);
    if (art == null) return 1;
    Console.WriteLine($"{input}: {art}");
    foreach (var id in art.ElementIds)
        Console.WriteLine(art.GetBounds(id) is Rect b
            ? FormattableString.Invariant($"  {id}: x {b.X:0.#}, y {b.Y:0.#}, {b.Width:0.#} x {b.Height:0.#}")
            : $"  {id}: draws nothing");
    return 0;
}

static int Letters(string fontPath, float size, string text)
{
    using var typeface = SKTypeface.FromFile(fontPath);
    if (typeface == null)
    {
        Console.Error.WriteLine($"{fontPath}: not a font");
        return 1;
    }
    using var font = new SKFont(typeface, size);
    // One path per letter, so each can take its own colour and tilt; the pen advances as the font says.
    var glyphs = font.GetGlyphs(text);
    var positions = font.GetGlyphPositions(glyphs);
    float advance = font.MeasureText(text);
    Console.WriteLine(FormattableString.Invariant($"<!-- \"{text}\" at {size}: {advance:0.#} wide -->"));
    for (int i = 0; i < glyphs.Length; i++)
    {
        using var glyph = font.GetGlyphPath(glyphs[i]);
        if (glyph == null || glyph.IsEmpty) continue;
        var b = glyph.Bounds;
        var x = positions[i].X;
        Console.WriteLine(FormattableString.Invariant(
            $"<!-- {text[i]} at x {x:0.#}: {b.Left + x:0.#}..{b.Right + x:0.#}, y {b.Top:0.#}..{b.Bottom:0.#} -->"));
        glyph.Transform(SKMatrix.CreateTranslation(x, 0));
        Console.WriteLine(Short(glyph.ToSvgPathData()));
    }
    return 0;
}

// A tenth of a unit is finer than any screen shows; the shorter numbers keep the art files small.
static string Short(string pathData) => System.Text.RegularExpressions.Regex.Replace(pathData, @"-?\d+\.\d+",
    m => Math.Round(double.Parse(m.Value, CultureInfo.InvariantCulture), 1).ToString("0.#", CultureInfo.InvariantCulture));
