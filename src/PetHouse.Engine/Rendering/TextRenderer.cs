using System.Numerics;

namespace PetHouse.Engine.Rendering;

using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering.Text;

/// <summary>Which point of the text block sits at the object's position.</summary>
public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>How lines line up inside the block.</summary>
public enum TextAlignment { Left, Center, Right }

/// <summary>
/// A text drawn in the scene. The text arrives in display order (scripts that run right to left are already
/// ordered). Its size comes from the render system's <see cref="ITextMeasurer"/>, measured again only when a
/// setting changes.
/// </summary>
public sealed class TextRenderer : Renderer
{
    private string _text = "";
    private Font? _font;
    private float _fontSize = 1f;
    private TextAnchor _anchor = TextAnchor.MiddleCenter;
    private TextAlignment _alignment = TextAlignment.Center;
    private float _wrapWidth;
    private float _lineSpacing = 1f;
    private TextData? _data;
    private ITextMeasurer? _measuredWith;

    public string Text { get => _text; set => Change(ref _text, value ?? ""); }

    /// <summary>The face to draw with; null for the game's default font.</summary>
    public Font? Font { get => _font; set => Change(ref _font, value); }

    /// <summary>World units of one em.</summary>
    public float FontSize { get => _fontSize; set => Change(ref _fontSize, MathF.Max(0f, value)); }

    public TextAnchor Anchor { get => _anchor; set => Change(ref _anchor, value); }
    public TextAlignment Alignment { get => _alignment; set => Change(ref _alignment, value); }

    /// <summary>Lines wrap to stay within this many world units; 0 never wraps.</summary>
    public float WrapWidth { get => _wrapWidth; set => Change(ref _wrapWidth, MathF.Max(0f, value)); }

    /// <summary>Line advance as a multiple of the font's normal line height.</summary>
    public float LineSpacing { get => _lineSpacing; set => Change(ref _lineSpacing, value); }

    public Color Color { get; set; } = Color.White;

    /// <summary>A line round every glyph (the HUD's counters and titles); null for none.</summary>
    public Color? OutlineColor { get; set; }

    /// <summary>How far the outline reaches past the glyph, in world units (0: a tenth of the size).</summary>
    public float OutlineWidth { get; set; }

    /// <summary>A soft copy of the text under it; null for none.</summary>
    public Color? ShadowColor { get; set; }

    /// <summary>Where the shadow falls, in world units (y up).</summary>
    public Vector2 ShadowOffset { get; set; } = new(0f, -0.03f);

    /// <summary>The measured size of the text block, in world units.</summary>
    public TextMetrics Metrics => Data.Metrics;

    internal TextData Data
    {
        get
        {
            var measurer = Runtime.Rendering.TextMeasurer;
            if (_data == null || !ReferenceEquals(_measuredWith, measurer))
            {
                var metrics = measurer.Measure(_text, _font, _fontSize, _wrapWidth, _lineSpacing);
                _data = new TextData(_text, _font, _fontSize, _anchor, _alignment, _wrapWidth, _lineSpacing, metrics);
                _measuredWith = measurer;
            }
            return _data;
        }
    }

    internal override bool TryGetQuad(out Vector2 offset, out Vector2 size)
    {
        var metrics = Data.Metrics;
        size = new Vector2(metrics.Width, metrics.Height);
        int column = (int)_anchor % 3, row = (int)_anchor / 3;
        offset = new Vector2(-size.X * column * 0.5f, -size.Y * (1f - row * 0.5f));
        return metrics.LineCount > 0 && size.X > 0f && size.Y > 0f;
    }

    internal override bool Describe(ref DrawCommand command)
    {
        command.Kind = DrawKind.Text;
        command.Text = Data;
        command.Color = Color;
        return true;
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        _data = null;
    }
}
