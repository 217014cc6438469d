namespace PetHouse.Game.Coloring;

/// <summary>How a filled pixel takes its colour from the line art under it.</summary>
public enum FillKind
{
    /// <summary>The line art's colour times the fill colour, alpha too (bucket, erase, watercolour).</summary>
    Tint,

    /// <summary>The line art's colour, made as transparent as it is bright (pattern and brush show through).</summary>
    SeeThrough,

    /// <summary>The line art's colour times the pattern tile repeated over the picture.</summary>
    Pattern,
}

/// <summary>
/// The region fill of the coloring book: a scanline flood over the picture's pixels, bounded by the dark lines of
/// the unpainted picture (never by colours already painted, so a region can be refilled). Works on one pixel
/// span in place, with a blocked byte per pixel and a queue of packed points (one per run of pixels still to colour); the buffers are kept between fills.
/// </summary>
public sealed class ScanlineFill
{
    /// <summary>Line-art pixels whose average channel (0..1) is at most this stop a fill.</summary>
    public const float WallBrightness = 0.3f;

    private readonly int _width, _height;
    private readonly byte[] _wall;
    private readonly byte[] _visited;
    private readonly Color32[] _boundary;
    private int[] _queue;
    private Color32[] _pattern = { new(255, 255, 255, 255) };
    private int _patternSize = 1;

    /// <summary>The tile a <see cref="FillKind.Pattern"/> fill repeats (square, bottom row first).</summary>
    public void SetPattern(Color32[] tile, int size)
    {
        if (size <= 0 || tile.Length < size * size) throw new ArgumentException("a pattern tile needs size × size pixels");
        _pattern = tile;
        _patternSize = size;
    }

    // The fill colour times each possible line-art value, one table a channel, made at each fill.
    private readonly byte[] _tintR = new byte[256], _tintG = new byte[256], _tintB = new byte[256], _tintA = new byte[256];

    /// <param name="boundary">The unpainted picture, bottom row first, <paramref name="width"/> × <paramref name="height"/>.</param>
    public ScanlineFill(ReadOnlySpan<Color32> boundary, int width, int height)
    {
        if (width <= 0 || height <= 0 || boundary.Length < width * height)
            throw new ArgumentException($"a {width}x{height} fill needs that many boundary pixels, not {boundary.Length}");
        _width = width;
        _height = height;
        _boundary = boundary[..(width * height)].ToArray();
        _wall = new byte[width * height];
        _visited = new byte[width * height];
        _queue = new int[Math.Max(1024, width * 4)];
        for (int i = 0; i < _wall.Length; i++)
        {
            var o = _boundary[i];
            // (r + g + b) / 3 / 255 <= 0.3, in whole numbers.
            _wall[i] = (byte)(o.R + o.G + o.B <= 3 * 255 * WallBrightness ? 1 : 0);
        }
    }

    public int Width => _width;
    public int Height => _height;

    /// <summary>The unpainted picture's pixel (bottom row first).</summary>
    public Color32 Boundary(int x, int y) => _boundary[y * _width + x];

    /// <summary>True where the unpainted picture has a line that stops fills.</summary>
    public bool IsWall(int x, int y) => _wall[y * _width + x] != 0;

    /// <summary>
    /// Fills the region around the seed into <paramref name="pixels"/> and answers how many pixels it coloured.
    /// A seed outside the picture (a tap on its very edge reports one past the last row or column) is held at
    /// the edge, so a fill never reaches outside the picture. A seed on a line colours nothing to its right;
    /// the fill then starts one pixel to its left.
    /// </summary>
    public int Fill(Span<Color32> pixels, int seedX, int seedY, Color32 colour, FillKind kind) =>
        Flood(pixels, seedX, seedY, colour, kind, paint: true);

    /// <summary>
    /// Marks the region around the seed for a brush stroke without colouring it: <see cref="Stamp"/> then paints
    /// only inside it, in <paramref name="colour"/>. Answers the region's size.
    /// </summary>
    public int Mark(int seedX, int seedY, Color32 colour) => Flood(Span<Color32>.Empty, seedX, seedY, colour, FillKind.Tint, paint: false);

    /// <summary>True for a pixel of the region last filled or marked.</summary>
    public bool InRegion(int x, int y) => InRegionAt(y * _width + x);

    /// <summary>The same by pixel index (bottom row first).</summary>
    public bool InRegionAt(int at) => _visited[at] != 0 && _wall[at] == 0;

    /// <summary>
    /// One round brush stamp centred on a canvas point (pixels): inside the marked region it blends the
    /// stroke's colour, shaded by the line art like a fill, with a soft one-pixel rim.
    /// </summary>
    public void Stamp(Span<Color32> pixels, float cx, float cy, float radius)
    {
        int x0 = Math.Max(0, (int)MathF.Floor(cx - radius)), x1 = Math.Min(_width - 1, (int)MathF.Ceiling(cx + radius));
        int y0 = Math.Max(0, (int)MathF.Floor(cy - radius)), y1 = Math.Min(_height - 1, (int)MathF.Ceiling(cy + radius));
        for (int y = y0; y <= y1; y++)
        {
            float dy = y + 0.5f - cy;
            int row = y * _width;
            for (int x = x0; x <= x1; x++)
            {
                int at = row + x;
                if (_visited[at] == 0 || _wall[at] != 0) continue;
                float dx = x + 0.5f - cx;
                float cover = Math.Clamp(radius - MathF.Sqrt(dx * dx + dy * dy) + 0.5f, 0f, 1f);
                if (cover <= 0f) continue;
                var o = _boundary[at];
                var target = new Color32(_tintR[o.R], _tintG[o.G], _tintB[o.B], _tintA[o.A]);
                if (cover >= 1f)
                {
                    pixels[at] = target;
                    continue;
                }
                var p = pixels[at];
                pixels[at] = new Color32(Lerp(p.R, target.R, cover), Lerp(p.G, target.G, cover), Lerp(p.B, target.B, cover), Lerp(p.A, target.A, cover));
            }
        }
    }

    private static byte Lerp(byte a, byte b, float t) => (byte)MathF.Round(a + (b - a) * t);

    private int Flood(Span<Color32> pixels, int seedX, int seedY, Color32 colour, FillKind kind, bool paint)
    {
        if (paint && pixels.Length < _width * _height) throw new ArgumentException("the pixels are smaller than the fill's picture");
        seedX = Math.Clamp(seedX, 0, _width - 1);
        seedY = Math.Clamp(seedY, 0, _height - 1);
        int w = _width, h = _height;
        // Lines and pixels already coloured by this fill both block it: one byte each.
        var blocked = _visited;
        Array.Copy(_wall, blocked, blocked.Length);
        if (blocked[seedY * w + seedX] != 0)
        {
            if (seedX == 0) return 0;
            seedX--;
        }
        for (int v = 0; v < 256; v++)
        {
            _tintR[v] = Mul((byte)v, colour.R);
            _tintG[v] = Mul((byte)v, colour.G);
            _tintB[v] = Mul((byte)v, colour.B);
            _tintA[v] = Mul((byte)v, colour.A);
        }
        int head = 0, tail = 0, painted = 0;
        Enqueue(ref tail, seedX, seedY, ref head);
        while (head != tail)
        {
            int packed = _queue[head];
            head = head + 1 == _queue.Length ? 0 : head + 1;
            int y = packed >> 16, x = (short)(packed & 0xFFFF);
            int row = y * w;
            if (blocked[row + x] != 0) continue;
            int left = x, right = x;
            while (left > 0 && blocked[row + left - 1] == 0) left--;
            while (right + 1 < w && blocked[row + right + 1] == 0) right++;
            if (paint) for (int i = left; i <= right; i++) Paint(pixels, row + i, kind);
            else for (int i = left; i <= right; i++) _visited[row + i] = 1;
            painted += right - left + 1;
            // One seed for each open run in the rows above and below the span just coloured.
            if (y + 1 < h) SeedRuns(row + w, left, right, y + 1, ref head, ref tail);
            if (y >= 1) SeedRuns(row - w, left, right, y - 1, ref head, ref tail);
        }
        return painted;
    }

    private void SeedRuns(int row, int left, int right, int y, ref int head, ref int tail)
    {
        var blocked = _visited;
        bool inRun = false;
        for (int i = left; i <= right; i++)
        {
            bool open = blocked[row + i] == 0;
            if (open && !inRun) Enqueue(ref tail, i, y, ref head);
            inRun = open;
        }
    }

    /// <summary>The pixel's colour from the unpainted picture under it, never from what is painted there now.</summary>
    private void Paint(Span<Color32> pixels, int at, FillKind kind)
    {
        _visited[at] = 1;
        var o = _boundary[at];
        switch (kind)
        {
            case FillKind.Tint:
                pixels[at] = new Color32(_tintR[o.R], _tintG[o.G], _tintB[o.B], _tintA[o.A]);
                break;
            case FillKind.Pattern:
                int n = _patternSize;
                var t = _pattern[at / _width % n * n + at % _width % n];
                pixels[at] = new Color32(Mul(o.R, t.R), Mul(o.G, t.G), Mul(o.B, t.B), Mul(o.A, t.A));
                break;
            default:
                pixels[at] = new Color32(o.R, o.G, o.B, (byte)(255 - (o.R + o.G + o.B + 1) / 3));
                break;
        }
    }

    private static byte Mul(byte a, byte b) => (byte)((a * b + 127) / 255);

    // A ring buffer that doubles when full; points may be queued more than once and are coloured once.
    private void Enqueue(ref int tail, int x, int y, ref int head)
    {
        _queue[tail] = (y << 16) | (x & 0xFFFF);
        tail = tail + 1 == _queue.Length ? 0 : tail + 1;
        if (tail != head) return;
        var grown = new int[_queue.Length * 2];
        int firstPart = _queue.Length - head;
        Array.Copy(_queue, head, grown, 0, firstPart);
        Array.Copy(_queue, 0, grown, firstPart, head);
        tail = _queue.Length;
        head = 0;
        _queue = grown;
    }
}
