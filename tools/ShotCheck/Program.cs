using SkiaSharp;

// Tells whether a screenshot shows a picture: prints how many distinct colours it has, and fails (exit code 1)
// when it is blank, a single colour. Exit code 2 when the file is missing or not a picture.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: ShotCheck SHOT.png");
    return 2;
}

using var bitmap = File.Exists(args[0]) ? SKBitmap.Decode(args[0]) : null;

if (bitmap == null)
{
    Console.Error.WriteLine($"ShotCheck: {args[0]} is missing or not a picture");
    return 2;
}

var colours = new HashSet<uint>();
foreach (var pixel in bitmap.Pixels) colours.Add((uint)pixel);
Console.WriteLine($"{args[0]}: {bitmap.Width}x{bitmap.Height}, {colours.Count} distinct colours");
if (colours.Count > 1) return 0;
Console.Error.WriteLine("ShotCheck: the picture is blank (one colour)");
return 1;
