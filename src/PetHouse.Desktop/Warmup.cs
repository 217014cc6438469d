using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Engine.Resources;
using PetHouse.Game.Scenes;

namespace PetHouse.Desktop;

/// <summary>
/// Readies the art and text code on another thread while the window opens: the first SVG drawn and the first
/// text shaped cost far more than later ones (code loaded and compiled, font files read). The game waits for the
/// text's before it builds its first scene, which lays out texts, and for the art's before it draws its first
/// frame, so nothing here ever runs beside the game's own use of the same fonts or drawing code.
/// </summary>
internal static class Warmup
{
    private const string Sample = "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 64 64\"><defs>" +
        "<linearGradient id=\"g\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"#FFD694\"/><stop offset=\"1\" stop-color=\"#E5923C\"/></linearGradient></defs>" +
        "<g id=\"a\" stroke=\"#7A3F17\" stroke-width=\"3\" stroke-linejoin=\"round\"><circle cx=\"32\" cy=\"32\" r=\"24\" fill=\"url(#g)\"/>" +
        "<path d=\"M20 40Q32 50 44 40\" fill=\"none\" stroke-linecap=\"round\"/><rect x=\"8\" y=\"8\" width=\"12\" height=\"8\" rx=\"3\" opacity=\".5\"/></g></svg>";

    /// <summary>The two warm-ups, running side by side.</summary>
    public sealed record Running(Task Art, Task Text);

    /// <summary>The text's warm-up alone, begun first thing in a windowed start: the game waits for it before it builds its scene.</summary>
    public static Task StartText(string resourceRoot) => Task.Run(() => Text(resourceRoot));

    /// <summary>The art's warm-up beside the text's, begun once the art's stores are ready.</summary>
    public static Running Start(Task text) => new(Task.Run(Art), text);

    private static void Art() => Guard(() =>
    {
        var art = VectorArt.FromSvg("warmup", Sample);
        art?.Rasterize(1f);
        art?.Rasterize("a", 2f);
    });

    private static void Text(string resourceRoot) => Guard(() =>
    {
        var font = new ResourceLibrary(resourceRoot).Load<Font>(GameScenes.DefaultFontPath);
        if (font != null)
            TextRasterizer.Draw(TextLayout.Create("Pet 999 สวัสดี مرحبا 你好 안녕", font, 24f, 0f, 1f),
                new TextStyle(font, 24f) { OutlineColor = Color.White });
    });

    private static void Guard(Action warm)
    {
        try
        {
            warm();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Info($"warm-up skipped: {e.Message}");
        }
    }
}
