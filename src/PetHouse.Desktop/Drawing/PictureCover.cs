namespace PetHouse.Desktop.Drawing;

/// <summary>
/// Where a large picture is fully clear, fully opaque or in between, in rectangles of whole cells. A software GL
/// pays for every pixel a quad covers, clear or not, and pays more to blend than to overwrite; a room's backdrop
/// or a vignette over the whole window at 2560 x 1440 costs a few milliseconds a layer. Drawing a picture as its
/// parts (the opaque ones without blending, the clear ones not at all) gives the same pixels for less, and an
/// opaque part lets the GL drop what was drawn under it.
/// </summary>
internal sealed class PictureCover
{
    /// <summary>Cell size in pixels: fine enough to follow a vignette's clear middle, coarse enough to be few quads.</summary>
    public const int Cell = 32;

    /// <summary>Smaller pictures are drawn whole: their parts would save too little to pay for the quads.</summary>
    public const int MinPixels = 256 * 256;

    /// <summary>A rectangle of the picture, in pixels from its top left, that is fully opaque or only partly so.</summary>
    public readonly record struct Part(int X, int Y, int Width, int Height, bool Opaque);

    private PictureCover(IReadOnlyList<Part> parts) => Parts = parts;

    /// <summary>The picture's parts, band by band from the top; its fully clear cells are in none of them.</summary>
    public IReadOnlyList<Part> Parts { get; }

    /// <summary>
    /// The parts of a premultiplied RGBA picture (top row first); null where drawing it whole costs no more (a small
    /// picture, or one that is partly clear everywhere). A cell counts as opaque or clear only when the pixel ring
    /// around it is too, so that filtering at a part's edge reads nothing from beyond it.
    /// </summary>
    public static PictureCover? Measure(ReadOnlySpan<byte> rgba, int width, int height)
    {
        if (width <= 0 || height <= 0 || (long)width * height < MinPixels || rgba.Length < width * height * 4) return null;
        int cols = (width + Cell - 1) / Cell, rows = (height + Cell - 1) / Cell;
        var low = new byte[cols * rows];
        var high = new byte[cols * rows];
        Array.Fill(low, (byte)255);
        var rowLow = new byte[cols];
        var rowHigh = new byte[cols];

        for (int y = 0; y < height; y++)
        {
            var line = rgba.Slice(y * width * 4, width * 4);
            for (int c = 0; c < cols; c++)
            {
                int x0 = Math.Max(0, c * Cell - 1), x1 = Math.Min(width, (c + 1) * Cell + 1);
                byte lo = 255, hi = 0;
                for (int x = x0; x < x1; x++)
                {
                    byte a = line[x * 4 + 3];
                    if (a < lo) lo = a;
                    if (a > hi) hi = a;
                }
                rowLow[c] = lo;
                rowHigh[c] = hi;
            }
            // A row belongs to its own cell row, and to the one above or below when it borders it.
            int r = y / Cell;
            Fold(r);
            if (y % Cell == 0 && r > 0) Fold(r - 1);
            if (y % Cell == Cell - 1 && r + 1 < rows) Fold(r + 1);
        }

        void Fold(int r)
        {
            for (int c = 0; c < cols; c++)
            {
                int i = r * cols + c;
                if (rowLow[c] < low[i]) low[i] = rowLow[c];
                if (rowHigh[c] > high[i]) high[i] = rowHigh[c];
            }
        }

        // Runs of one kind along each cell row; rows with the same runs make one band.
        const byte Clear = 0, Partial = 1, Opaque = 2;
        var kinds = new byte[cols * rows];
        int clearOrOpaque = 0;
        for (int i = 0; i < kinds.Length; i++)
        {
            kinds[i] = high[i] == 0 ? Clear : low[i] == 255 ? Opaque : Partial;
            if (kinds[i] != Partial) clearOrOpaque++;
        }
        if (clearOrOpaque == 0) return null;

        var parts = new List<Part>();
        int bandStart = 0;
        for (int r = 1; r <= rows; r++)
        {
            if (r < rows && kinds.AsSpan(r * cols, cols).SequenceEqual(kinds.AsSpan(bandStart * cols, cols))) continue;
            var kindsOfBand = kinds.AsSpan(bandStart * cols, cols);
            int top = bandStart * Cell, bottom = Math.Min(height, r * Cell);
            for (int c = 0; c < cols;)
            {
                int end = c + 1;
                while (end < cols && kindsOfBand[end] == kindsOfBand[c]) end++;
                if (kindsOfBand[c] != Clear)
                {
                    int left = c * Cell, right = Math.Min(width, end * Cell);
                    parts.Add(new Part(left, top, right - left, bottom - top, kindsOfBand[c] == Opaque));
                }
                c = end;
            }
            bandStart = r;
        }
        return new PictureCover(parts);
    }
}
