/*
 * Shows short messages one at a time over the game view. Show only puts a message in a queue;
 * Draw, meant to be called for each frame, does the rest: it retires the message whose time is up,
 * takes the next, and draws it as one textured quad. Paint makes the picture with Skia, and Draw
 * keeps it until the message or the view's scale changes, so fading alters only the quad's colour.
 * Time is read from the class's own stopwatch, not from the game's clock.
 */
using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using PetHouse.Desktop.Host;
using PetHouse.Desktop.Window;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Rendering.Text;
using TextAlignment = PetHouse.Engine.Rendering.TextAlignment;
using SkiaSharp;
using Color = PetHouse.Engine.Core.Color;

namespace PetHouse.Desktop.Drawing;

/// <summary>
/// Toasts drawn over the game, in the art's hand: a cream pill with a brown outline and a soft shadow, dark text,
/// near the bottom of the game view, for about two seconds each (a short fade in and out). Several toasts in a
/// row wait their turn. Drawn after the game view, so screen captures of the game leave them out.
/// </summary>
internal sealed class ToastOverlay : IToastDisplay
{
    /// <summary>
    /// Both fades lie within the two seconds, so a toast is fully opaque from 0.2 s to 1.8 s.
    /// </summary>
    private const double ShowSeconds = 2.0, FadeSeconds = 0.2;
    /// <summary>
    /// Counts only the queue: with the toast on screen, up to five messages can be held.
    /// </summary>
    private const int MaxWaiting = 4;

    // Design units of the 1280 x 720 canvas.
    private const float FontSize = 30f, PadX = 30f, PadY = 14f, Outline = 3.5f, ShadowDrop = 6f, MaxTextWidth = 880f;
    /// <summary>
    /// Where the pill's bottom edge lies below the view's top; in a view 1080 pixels high the scale
    /// is 1.5 and the edge falls at 909.
    /// </summary>
    private const float BottomFromTop = 606f;

    private static readonly SKColor CreamTop = SKColor.Parse("#FFFDF6"), CreamBottom = SKColor.Parse("#FFE6C0");
    private static readonly SKColor Brown = SKColor.Parse("#7A3F17"), Shadow = SKColor.Parse("#2B2350").WithAlpha(56);
    private static readonly Color TextColor = Color.FromHex("#4A2A12");

    private readonly Queue<string> _waiting = new();
    private readonly Func<Font?> _font;
    private readonly TextRasterizer _text;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private string? _current;
    private double _shownAt;
    private RasterImage? _image;
    private float _imageScale;

    public ToastOverlay(Func<Font?> font, TextRasterizer text)
    {
        _font = font;
        _text = text;
    }

    /// <summary>
    /// Changes only in Draw: a message still in the queue does not count, and an expired one does
    /// until the next Draw.
    /// </summary>
    public bool IsShowing => _current != null;

    public void Show(string text)
    {
        Log.Info($"toast: {text}");
        if (string.IsNullOrWhiteSpace(text)) return;
        // A full queue loses its oldest waiting message; the one on screen is not touched.
        if (_waiting.Count >= MaxWaiting) _waiting.Dequeue();
        _waiting.Enqueue(text);
    }

    /// <summary>Draws the toast of the moment into the game view's area of the window (pixels, top left).</summary>
    public void Draw(QuadBatch batch, GpuTextures textures, ViewArea view, in Matrix4x4 windowToClip)
    {
        double now = _clock.Elapsed.TotalSeconds;
        if (_current != null && now - _shownAt > ShowSeconds) _current = null;
        if (_current == null)
        {
            if (_waiting.Count == 0) return;
            _current = _waiting.Dequeue();
            _shownAt = now;
            // The scale is usually unchanged between messages, so without this the new one would
            // show the previous picture.
            _image = null;
        }

        float scale = view.Height / 720f;
        // A picture that could not be made is tried again at each Draw while the toast's time runs
        // on.
        if (_image == null || _imageScale != scale)
        {
            _image = Paint(_current, scale);
            _imageScale = scale;
        }
        if (_image == null || textures.ForRaster(_image) is not Microsoft.Xna.Framework.Graphics.Texture2D texture) return;

        double age = now - _shownAt;
        // The nearer end of the toast's life sets the alpha: age 0.1 and age 1.9 both give 0.5,
        // while age 1 gives 5, clamped to 1.
        float alpha = (float)Math.Clamp(Math.Min(age, ShowSeconds - age) / FadeSeconds, 0, 1);
        float x0 = view.X + (view.Width - _image.Width) / 2f;
        // Bounds.Height stops at the pill's edge, so the shadow hangs below the line instead of
        // pushing the pill up.
        float y0 = view.Y + BottomFromTop * scale - _image.Bounds.Height;
        float x1 = x0 + _image.Width, y1 = y0 + _image.Height;
        batch.Begin(windowToClip, BlendState.AlphaBlend);
        batch.Quad(texture, SamplerState.LinearClamp,
            new Vector3(x0, y0, 0), new Vector3(x1, y0, 0), new Vector3(x1, y1, 0), new Vector3(x0, y1, 0),
            new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 1),
            FrameRenderer.Premultiply(new Color(1, 1, 1, alpha)));
        batch.Flush();
    }

    // The pill and its text as one premultiplied picture; Bounds.Height is where the pill's bottom edge lies.
    private RasterImage? Paint(string message, float scale)
    {
        var font = _font();
        if (font == null)
        {
            Log.Warning("toast: there is no font to draw it with");
            return null;
        }
        var style = new TextStyle(font, FontSize * scale)
        {
            Color = TextColor,
            Align = TextAlignment.Center,
            WrapWidth = 0,
        };
        // Wrapping is set only for text too wide for one line, so a short message gets a pill of
        // its own width.
        if (TextRasterizer.Measure(message, style).Width > MaxTextWidth * scale) style = style with { WrapWidth = MaxTextWidth * scale };
        var text = _text.Render(message, style, needPixels: true); // drawn into the toast's own picture
        if (text.IsEmpty) return null;

        var tb = text.Bounds;
        // The text's offset is counted on both sides, which keeps it centred in the pill.
        float boxWidth = tb.Width + 2 * tb.X, boxHeight = tb.Height + 2 * tb.Y;
        float pillW = boxWidth + 2 * PadX * scale, pillH = boxHeight + 2 * PadY * scale;
        // The stroke is centred on the pill's edge, so half of it falls outside; the margin holds
        // that and the smoothed rim.
        float margin = Outline * scale + 2;
        int width = (int)MathF.Ceiling(pillW + 2 * margin);
        int height = (int)MathF.Ceiling(pillH + 2 * margin + ShadowDrop * scale);
        var pixels = new byte[width * height * 4];
        // Skia draws straight into this array by address, so it must not move until the surface is
        // disposed, which happens before the finally block.
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, pin.AddrOfPinnedObject(), width * 4);
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            var pill = new SKRect(margin, margin, margin + pillW, margin + pillH);
            float radius = pillH / 2;
            using (var shadow = new SKPaint { Color = Shadow, IsAntialias = true })
            {
                var dropped = pill;
                dropped.Offset(0, ShadowDrop * scale);
                canvas.DrawRoundRect(dropped, radius, radius, shadow);
            }
            using (var fill = new SKPaint { IsAntialias = true })
            {
                fill.Shader = SKShader.CreateLinearGradient(new SKPoint(pill.Left, pill.Top), new SKPoint(pill.Left, pill.Bottom),
                    new[] { CreamTop, CreamBottom }, SKShaderTileMode.Clamp);
                canvas.DrawRoundRect(pill, radius, radius, fill);
            }
            using (var line = new SKPaint { Color = Brown, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Outline * scale })
                canvas.DrawRoundRect(pill, radius, radius, line);

            var textInfo = new SKImageInfo(text.Width, text.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            var textPin = GCHandle.Alloc(text.Pixels, GCHandleType.Pinned);
            try
            {
                using var textImage = SKImage.FromPixels(textInfo, textPin.AddrOfPinnedObject(), text.Width * 4);
                canvas.DrawImage(textImage, pill.Left + PadX * scale + tb.X, pill.Top + PadY * scale + tb.Y, new SKSamplingOptions(SKFilterMode.Linear));
            }
            finally
            {
                textPin.Free();
            }
            canvas.Flush();
        }
        finally
        {
            pin.Free();
        }
        // At scale 1 a pill 60 high gives bounds of 65.5 in a picture 77 high.
        return new RasterImage(width, height, pixels, new Rect(0, 0, width, margin + pillH), scale);
    }
}
