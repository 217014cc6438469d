using System.Globalization;
using static PetHouse.Game.Puzzles.Jigsaw.PuzzleData;
namespace PetHouse.Game.Puzzles.Jigsaw;

/// <summary>
/// The jigsaw's rules without the scene: the sides of every piece, edge codes and their outline cells, the board's
/// rows and scale, where a piece lies when solved, its texture coordinates, its names and who its neighbours are.
/// </summary>
public static class JigsawRules
{
    /// <summary>Distance between neighbouring piece centres in piece units: the body width of the edge templates.</summary>
    public const int Razmak = 20;

    /// <summary>The fewest rows a board has: a single row would need codes with two flat sides facing, which no outline draws.</summary>
    public const int MinRows = 2;

    public const string PiecePrefix = "pp_r";
    public const string GroupPrefix = "par_";
    public const string GroupTag = "Respawn";

    /// <summary>The outline atlas: row y (from the top of the texture), column x holds the shape of that edge code.</summary>
    public static readonly string[,] AtlasTable =
    {
        { "IIII", "UUUU", "RIIR", "RRII", "IIRR", "IRRI", "IIUU", "IUIU" },
        { "IUII", "IIUI", "RUIR", "RRIU", "UIRR", "URRI", "UIIU", "UIUI" },
        { "IIIU", "UIII", "RIUR", "RRUI", "IURR", "IRRU", "IUUI", "IUUU" },
        { "UUIU", "UIUU", "RUUR", "RRUU", "UURR", "URRU", "UUII", "UUUI" },
        { "RIII", "RIIU", "RUII", "RUIU", "RIUI", "RIUU", "RUUI", "RUUU" },
        { "IIRI", "IIRU", "IURI", "IURU", "UIRI", "UIRU", "UURI", "UURU" },
        { "IRII", "URII", "IRUI", "URUI", "IRIU", "URIU", "IRUU", "URUU" },
        { "IIIR", "UIIR", "IIUR", "UIUR", "IUIR", "UUIR", "IUUR", "UUUR" },
    };

    /// <summary>Fills <paramref name="mapa"/> with every edge code and its atlas cell (x, y).</summary>
    public static void FillAtlasMap(IDictionary<string, Vector2> mapa)
    {
        mapa.Clear();
        for (int y = 0; y < 8; y++)
            for (int x = 0; x < 8; x++)
                mapa[AtlasTable[y, x]] = new Vector2(x, y);
    }

    public static string Letter(Strana s) => s switch
    {
        Strana.ispupcenje => "I",
        Strana.udubljenje => "U",
        Strana.ravno => "R",
        _ => "",
    };

    /// <summary>The four letters of a piece's sides: top, right, bottom, left.</summary>
    public static string EdgeCode(Strana gore, Strana desno, Strana dole, Strana levo) =>
        Letter(gore) + Letter(desno) + Letter(dole) + Letter(levo);

    /// <summary>What a neighbour's side must be to fit: a tab meets a blank.</summary>
    public static Strana Opposite(Strana s) => s switch
    {
        Strana.ispupcenje => Strana.udubljenje,
        Strana.udubljenje => Strana.ispupcenje,
        _ => s,
    };

    /// <summary>
    /// The sides of every piece of a board, row by row: [n] = (top, bottom, left, right). Inner sides are drawn
    /// with <paramref name="coin"/> (true a tab), the bottom side before the right one.
    /// </summary>
    public static (Strana Gore, Strana Dole, Strana Levo, Strana Desno)[] Sides(int columns, int rows, Func<bool> coin)
    {
        var sides = new (Strana Gore, Strana Dole, Strana Levo, Strana Desno)[columns * rows];
        for (int j = 0; j < rows; j++)
            for (int i = 0; i < columns; i++)
            {
                int n = j * columns + i;
                var gore = j == 0 ? Strana.ravno : Opposite(sides[n - columns].Dole);
                var dole = j == rows - 1 ? Strana.ravno : Coin(coin);
                var levo = i == 0 ? Strana.ravno : Opposite(sides[n - 1].Desno);
                var desno = i == columns - 1 ? Strana.ravno : Coin(coin);
                sides[n] = (gore, dole, levo, desno);
            }
        return sides;
    }

    private static Strana Coin(Func<bool> coin) => coin() ? Strana.ispupcenje : Strana.udubljenje;

    /// <summary>Columns of a board in mode <paramref name="puzzleMode"/> (0 easy, anything else hard).</summary>
    public static int Columns(int puzzleMode) => puzzleMode != 0 ? PodesavanjaPuzle.dimenzijaPuzleHard : PodesavanjaPuzle.dimenzijaPuzleEasy;

    /// <summary>Rows of a board: as many square pieces as the picture is high, rounded up, and never fewer than two.</summary>
    public static int Rows(int columns, int pictureWidth, int pictureHeight)
    {
        if (pictureWidth <= 0 || pictureHeight <= 0) return MinRows;
        int rows = (int)Math.Ceiling(columns * (double)pictureHeight / pictureWidth - 1e-9);
        return Math.Max(MinRows, rows);
    }

    /// <summary>The piece scale: the picture fitted to the background's width, or to its height for a tall picture.</summary>
    public static float Scale(int columns, int pictureWidth, int pictureHeight, float backgroundX, float backgroundY)
    {
        float a = pictureHeight > 0 ? (float)pictureWidth / pictureHeight : 1f;
        float b = backgroundY != 0f ? backgroundX / backgroundY : 1f;
        a = MathF.Max(a, 0.69f);
        return a > b ? backgroundX / (columns * 16.2f) : a * backgroundY / (columns * 16.2f);
    }

    /// <summary>Where piece (i, j) lies in the solved picture, centred on the background.</summary>
    public static Vector3 SolvedPosition(int i, int j, float scale, float razmak, int columns, int rows, Vector3 background) =>
        new Vector3(scale * i * razmak, -scale * j * razmak, -1f) + background
        - 0.5f * new Vector3(scale * razmak * (columns - 1), scale * (1 - rows) * razmak, -1f);

    /// <summary>The texture coordinate of a piece vertex (x, y in piece units): its body square maps to its own cell.</summary>
    public static Vector2 TextureCoordinate(float x, float y, int iX, int iY, int columns, int rows) =>
        new((float)iX / columns + (x + 10f) / (20f * columns), (y + 10f) / (20f * rows) - ((iY + 1f) / rows - 1f));

    public static Vector2 DecalScale(int columns, int rows) => new(columns / 16f, rows / 16f);

    /// <summary>The decal offset that puts piece (i, j)'s body on the middle half of atlas cell (cx, cy).</summary>
    public static Vector2 DecalOffset(Vector2 cell, int i, int j, int rows) =>
        new(cell.X / 8f + 1f / 32f - i / 16f, (15f - rows) / 16f + 1f / 32f - cell.Y / 8f + j / 16f);

    public static string PieceName(int n, int i, int j) =>
        PiecePrefix + n.ToString("000", CultureInfo.InvariantCulture) + "_x" + i.ToString("00", CultureInfo.InvariantCulture)
        + "_y" + j.ToString("00", CultureInfo.InvariantCulture);

    public static string GroupName(int n) => GroupPrefix + n.ToString("000", CultureInfo.InvariantCulture);

    /// <summary>A piece's number from its name ("pp_r007_x02_y01" is 7); false for any other name.</summary>
    public static bool TryPieceNumber(string name, out int n)
    {
        n = -1;
        string rest = name.Replace(PiecePrefix, "", StringComparison.Ordinal);
        return rest.Length >= 3 && int.TryParse(rest.AsSpan(0, 3), NumberStyles.None, CultureInfo.InvariantCulture, out n);
    }

    /// <summary>A group's anchor (the number of the piece that founded it) from its name; false for any other name.</summary>
    public static bool TryGroupAnchor(string name, out int n) =>
        int.TryParse(name.Replace(GroupPrefix, "", StringComparison.Ordinal), NumberStyles.None, CultureInfo.InvariantCulture, out n);

    /// <summary>
    /// Whether piece r, dropped at (dx, dy) from piece q, is q's neighbour in the solved grid on that side, and
    /// then the direction (in spacings) from q's group to where r's group belongs.
    /// </summary>
    public static bool IsNeighbour(int r, int q, float dx, float dy, int columns, out Vector2 direction)
    {
        direction = Vector2.Zero;
        if (MathF.Abs(dx) <= MathF.Abs(dy))
        {
            if (dy > 0f)
            {
                direction = new Vector2(0f, 1f);
                return r == q - columns;
            }
            direction = new Vector2(0f, -1f);
            return r == q + columns;
        }
        if (dx < 0f)
        {
            direction = new Vector2(-1f, 0f);
            return q == r + 1 && r / columns == q / columns;
        }
        direction = new Vector2(1f, 0f);
        return r == q + 1 && r / columns == q / columns;
    }

    /// <summary>Where a group anchored at c sits beside a group anchored at d at position <paramref name="at"/>.</summary>
    public static Vector3 SnapPosition(Vector3 at, int c, int d, int columns, float offsetPuzzle) =>
        at + new Vector3((c % columns - d % columns) * offsetPuzzle, -offsetPuzzle * (c / columns - d / columns), 0f);
}
