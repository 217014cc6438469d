namespace PetHouse.Game.Coloring;

/// <summary>
/// The watercolour: soft, see-through washes inside the region a stroke began in. Within one stroke the wash
/// does not build on itself (each pixel keeps the strongest cover it got), so a slow, wobbly hand still gives an
/// even wash; the next stroke goes over it and deepens the colour, as layers of real watercolour do. The paper's
/// grain shows through a little. The plain colour is laid on, not shaded by the line art, so the soft edges of
/// the lines are washed over too.
/// </summary>
public sealed class WatercolourWash
{
    /// <summary>How much of the colour one stroke lays over what was there (0..1).</summary>
    public const float Strength = 0.6f;

    /// <summary>The stamp's radius in canvas pixels for a slow hand and for a quick one.</summary>
    public const float SmallRadius = 22f, LargeRadius = 44f;

    /// <summary>The smoothed speed (canvas tenths per second, a twentieth of it) above which the large stamp is used.</summary>
    public const float LargeFrom = 0.7f;

    private readonly ScanlineFill _fill;
    private readonly int _width, _height;
    private readonly byte[] _cover;
    private readonly byte[] _grain;
    private readonly Color32[] _under;
    private Color32 _colour;

    public WatercolourWash(ScanlineFill fill)
    {
        _fill = fill;
        _width = fill.Width;
        _height = fill.Height;
        _cover = new byte[_width * _height];
        _under = new Color32[_width * _height];
        _grain = Grain(_width, _height);
    }

    /// <summary>The stamp's radius for the stroke's smoothed speed.</summary>
    public static float RadiusFor(float speed) => MathF.Abs(speed) < LargeFrom ? SmallRadius : LargeRadius;

    /// <summary>A stroke begins over these pixels in this colour; the region must be marked already.</summary>
    public void Begin(ReadOnlySpan<Color32> pixels, Color32 colour)
    {
        pixels[..(_width * _height)].CopyTo(_under);
        Array.Clear(_cover);
        _colour = colour;
    }

    /// <summary>One round, soft-edged stamp of the wash centred on a canvas point (pixels).</summary>
    public void Stamp(Span<Color32> pixels, float cx, float cy, float radius)
    {
        if (radius <= 0f) return;
        int x0 = Math.Max(0, (int)MathF.Floor(cx - radius)), x1 = Math.Min(_width - 1, (int)MathF.Ceiling(cx + radius));
        int y0 = Math.Max(0, (int)MathF.Floor(cy - radius)), y1 = Math.Min(_height - 1, (int)MathF.Ceiling(cy + radius));
        float inverse = 1f / (radius * radius);
        var c = _colour;
        for (int y = y0; y <= y1; y++)
        {
            float dy = y + 0.5f - cy;
            int row = y * _width;
            for (int x = x0; x <= x1; x++)
            {
                float dx = x + 0.5f - cx;
                float t = 1f - (dx * dx + dy * dy) * inverse;
                if (t <= 0f) continue;
                int at = row + x;
                // Full in the middle, feathered over the outer part of the stamp.
                int cover = t >= 0.45f ? 255 : (int)(t * (255f / 0.45f));
                if (cover <= _cover[at] || !_fill.InRegionAt(at)) continue;
                _cover[at] = (byte)cover;
                // 0..65536: the stroke's strength, the cover and the paper's grain together.
                int k = (int)(Strength * 256f) * cover * _grain[at] >> 8;
                var u = _under[at];
                pixels[at] = new Color32(Mix(u.R, c.R, k), Mix(u.G, c.G, k), Mix(u.B, c.B, k), Mix(u.A, 255, k));
            }
        }
    }

    private static byte Mix(byte from, byte to, int k) => (byte)(from + (((to - from) * k) >> 16));

    /// <summary>True where this stroke has laid any colour.</summary>
    public bool Covered(int x, int y) => _cover[y * _width + x] != 0;

    // The paper's grain: a fixed, gently varying 200..255 per pixel, the same every run.
    private static byte[] Grain(int width, int height)
    {
        var grain = new byte[width * height];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                uint h = (uint)(x * 73856093) ^ (uint)(y * 19349663);
                h ^= h >> 13;
                h *= 0x5bd1e995;
                h ^= h >> 15;
                grain[y * width + x] = (byte)(200 + h % 56);
            }
        return grain;
    }
}
