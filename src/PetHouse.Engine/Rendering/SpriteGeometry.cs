using System.Numerics;

namespace PetHouse.Engine.Rendering;

using PetHouse.Engine.Core;

/// <summary>
/// One piece of a sprite drawn on part of a quad. <see cref="Local"/> is in world units from the quad's bottom-left
/// corner; <see cref="Source"/> is the part of the sprite it shows, as fractions of the sprite's rect (0..1,
/// origin bottom left).
/// </summary>
public readonly record struct SpritePatch(Rect Local, Rect Source);

/// <summary>The shapes the host needs for sliced, tiled and filled sprites, worked out here so every host agrees.</summary>
public static class SpriteGeometry
{
    /// <summary>
    /// Nine-slices <paramref name="sprite"/> over a quad of <paramref name="size"/>: corners keep their size, edges
    /// stretch along their length, the centre stretches both ways. When the quad is smaller than two borders, those
    /// borders shrink in proportion. Writes up to nine patches (empty ones are left out) and answers how many.
    /// </summary>
    public static int Slice(Sprite sprite, Vector2 size, Span<SpritePatch> patches)
    {
        Span<float> xs = stackalloc float[4], ys = stackalloc float[4], us = stackalloc float[4], vs = stackalloc float[4];
        Grid(sprite, size, xs, ys, us, vs);
        int count = 0;
        for (int row = 0; row < 3; row++)
            for (int column = 0; column < 3; column++)
            {
                float w = xs[column + 1] - xs[column], h = ys[row + 1] - ys[row];
                if (w <= 0f || h <= 0f || count >= patches.Length) continue;
                patches[count++] = new SpritePatch(new Rect(xs[column], ys[row], w, h),
                    new Rect(us[column], vs[row], us[column + 1] - us[column], vs[row + 1] - vs[row]));
            }
        return count;
    }

    /// <summary>
    /// Tiles <paramref name="sprite"/> over a quad of <paramref name="size"/>, from the bottom-left corner; the last
    /// row and column are cut to fit. With borders, the corners stay as they are and the edges and centre repeat
    /// their middle part. Appends the patches to <paramref name="patches"/>.
    /// </summary>
    public static void Tile(Sprite sprite, Vector2 size, List<SpritePatch> patches)
    {
        Span<float> xs = stackalloc float[4], ys = stackalloc float[4], us = stackalloc float[4], vs = stackalloc float[4];
        Grid(sprite, size, xs, ys, us, vs);
        Vector2 step = new(
            (us[2] - us[1]) * sprite.Size.X,
            (vs[2] - vs[1]) * sprite.Size.Y);
        for (int row = 0; row < 3; row++)
            for (int column = 0; column < 3; column++)
            {
                float w = xs[column + 1] - xs[column], h = ys[row + 1] - ys[row];
                if (w <= 0f || h <= 0f) continue;
                // Only the middle column and row repeat; a piece with nothing to repeat is stretched.
                float stepX = column == 1 && step.X > 1e-6f ? step.X : w;
                float stepY = row == 1 && step.Y > 1e-6f ? step.Y : h;
                for (float y = 0f; y < h - 1e-5f; y += stepY)
                {
                    float ph = MathF.Min(stepY, h - y);
                    for (float x = 0f; x < w - 1e-5f; x += stepX)
                    {
                        float pw = MathF.Min(stepX, w - x);
                        float su = us[column + 1] - us[column], sv = vs[row + 1] - vs[row];
                        patches.Add(new SpritePatch(new Rect(xs[column] + x, ys[row] + y, pw, ph),
                            new Rect(us[column], vs[row], su * pw / stepX, sv * ph / stepY)));
                    }
                }
            }
    }

    /// <summary>
    /// The visible part of a filled sprite as a polygon in quad fractions (0..1, origin bottom left), to draw as a
    /// triangle fan from the first point. Linear fills give a rectangle; a radial fill starts with the centre.
    /// Writes up to 7 points and answers how many (0 when nothing shows).
    /// </summary>
    public static int FillPolygon(FillData fill, Span<Vector2> points)
    {
        float amount = GameMath.Clamp01(fill.Amount);
        if (amount <= 0f || points.Length < 7) return 0;
        switch (fill.Method)
        {
            case FillMethod.Horizontal:
                return Rectangle(fill.Origin == 1 ? 1f - amount : 0f, 0f, fill.Origin == 1 ? 1f : amount, 1f, points);
            case FillMethod.Vertical:
                return Rectangle(0f, fill.Origin == 1 ? 1f - amount : 0f, 1f, fill.Origin == 1 ? 1f : amount, points);
            default:
                return Radial(fill.Origin, amount, fill.Clockwise, points);
        }
    }

    private static int Rectangle(float x0, float y0, float x1, float y1, Span<Vector2> points)
    {
        points[0] = new Vector2(x0, y0);
        points[1] = new Vector2(x1, y0);
        points[2] = new Vector2(x1, y1);
        points[3] = new Vector2(x0, y1);
        return 4;
    }

    private static int Radial(int origin, float amount, bool clockwise, Span<Vector2> points)
    {
        // Origins bottom, right, top, left, as angles from the centre (degrees, counter-clockwise from +x).
        float start = (origin & 3) switch { 1 => 0f, 2 => 90f, 3 => 180f, _ => 270f };
        float sweep = amount * 360f;
        float direction = clockwise ? -1f : 1f;
        int count = 0;
        points[count++] = new Vector2(0.5f, 0.5f);
        points[count++] = OnSquare(start);
        // The square's corners that the sweep passes, in sweep order.
        float corner = clockwise
            ? 45f + 90f * (MathF.Ceiling((start - 45f) / 90f) - 1f)
            : 45f + 90f * (MathF.Floor((start - 45f) / 90f) + 1f);
        while (MathF.Abs(corner - start) < sweep - 1e-4f)
        {
            points[count++] = OnSquare(corner);
            corner += 90f * direction;
        }
        points[count++] = OnSquare(start + sweep * direction);
        return count;
    }

    private static Vector2 OnSquare(float degrees)
    {
        float radians = degrees * GameMath.Deg2Rad;
        var d = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        float reach = 0.5f / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
        var p = new Vector2(0.5f, 0.5f) + d * reach;
        return new Vector2(GameMath.Clamp01(MathF.Round(p.X, 5)), GameMath.Clamp01(MathF.Round(p.Y, 5)));
    }

    // Column edges (xs, world units from the left; us, fractions of the sprite) and row edges of the 3x3 grid.
    private static void Grid(Sprite sprite, Vector2 size, Span<float> xs, Span<float> ys, Span<float> us, Span<float> vs)
    {
        Vector4 border = sprite.Border / sprite.PixelsPerUnit;
        float left = border.X, bottom = border.Y, right = border.Z, top = border.W;
        if (left + right > size.X && left + right > 0f)
        {
            float k = size.X / (left + right);
            left *= k;
            right *= k;
        }
        if (bottom + top > size.Y && bottom + top > 0f)
        {
            float k = size.Y / (bottom + top);
            bottom *= k;
            top *= k;
        }
        Vector2 rect = Vector2.Max(sprite.Rect.Size, new Vector2(1e-6f));
        xs[0] = 0f; xs[1] = left; xs[2] = size.X - right; xs[3] = size.X;
        ys[0] = 0f; ys[1] = bottom; ys[2] = size.Y - top; ys[3] = size.Y;
        us[0] = 0f; us[1] = sprite.Border.X / rect.X; us[2] = 1f - sprite.Border.Z / rect.X; us[3] = 1f;
        vs[0] = 0f; vs[1] = sprite.Border.Y / rect.Y; vs[2] = 1f - sprite.Border.W / rect.Y; vs[3] = 1f;
    }
}
