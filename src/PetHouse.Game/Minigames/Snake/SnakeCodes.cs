namespace PetHouse.Game.Minigames.Snake;

/// <summary>
/// The cell codes of the snake's grid and the rules that pick them: what the head, the neck and the new tail end
/// become after a step, and which picture a code shows. Pure functions, so the tables can be checked on their own.
/// </summary>
public static class SnakeCodes
{
    public const int Empty = 0, Food = 71, FirstSpecial = 72, Specials = 5;
    public const int EatenMark = 60, EatenBodyMark = 20;

    /// <summary>The neutral colour index: pieces drawn in their own colours.</summary>
    public const int Neutral = 10;

    public static bool IsTailEnd(int code) => code is >= 11 and <= 19;
    public static bool IsEdible(int code) => code is >= 71 and <= 89;
    public static bool IsHead(int code) => code is >= 1 and <= 4 or >= 61 and <= 64;

    /// <summary>The head's code moving in <paramref name="dir"/>, marked when it enters something to eat.</summary>
    public static int Head(SmerKretanja dir, bool eats) => (int)dir + 1 + (eats ? EatenMark : 0);

    /// <summary>The direction a head code faces.</summary>
    public static SmerKretanja HeadDirection(int code) => (SmerKretanja)((code % EatenMark - 1) & 3);

    /// <summary>
    /// The neck's code: the cell the head has just left, by the last step that moved and this step; a reversal
    /// never happens (the controls refuse it) and keeps the straight piece. The eaten mark stays on the cell where
    /// the food went down.
    /// </summary>
    public static int Neck(SmerKretanja last, SmerKretanja now, bool ateBefore)
    {
        int code = (last, now) switch
        {
            (SmerKretanja.Desno, SmerKretanja.Gore) => 34,
            (SmerKretanja.Desno, SmerKretanja.Dole) => 33,
            (SmerKretanja.Levo, SmerKretanja.Gore) => 32,
            (SmerKretanja.Levo, SmerKretanja.Dole) => 31,
            (SmerKretanja.Gore, SmerKretanja.Desno) => 31,
            (SmerKretanja.Gore, SmerKretanja.Levo) => 33,
            (SmerKretanja.Dole, SmerKretanja.Desno) => 32,
            (SmerKretanja.Dole, SmerKretanja.Levo) => 34,
            _ => 21 + (int)last,
        };
        return code + (ateBefore ? EatenBodyMark : 0);
    }

    /// <summary>
    /// The new tail end's code: <paramref name="before"/> is the cell that becomes the tail end, <paramref name="end"/>
    /// the tail end that leaves. A straight cell keeps its direction; a bend takes the way the snake left it.
    /// </summary>
    public static int Tail(int before, int end)
    {
        int bend = before % EatenBodyMark;
        if (before is >= 21 and <= 24 or >= 41 and <= 44) return before % 10 + 10;
        return bend switch
        {
            11 => end == 12 ? 14 : 11,
            12 => end == 12 ? 13 : 11,
            13 => end == 11 ? 14 : 12,
            14 => end == 11 ? 13 : 12,
            _ => end,
        };
    }

    /// <summary>The view child a code shows and its tint (a colour index, or -1 for the cell's body colour); null for none.</summary>
    public static (int Child, int Tint)? Picture(int code, int food) => code switch
    {
        0 => (-1, -1),
        >= 1 and <= 4 => (15 + code, Neutral),
        >= 61 and <= 64 => (19 + code - 60, Neutral),
        >= 11 and <= 14 => (23 + code - 10, Neutral),
        >= 21 and <= 24 => (code - 21, -1),
        >= 31 and <= 34 => (code - 27, -1),
        >= 41 and <= 44 => (code - 33, -1),
        >= 51 and <= 54 => (code - 39, -1),
        71 => (28, food),
        >= 72 and <= 76 => (code - 43, Neutral),
        _ => null,
    };

    /// <summary>The view child that shows a piece kind; -1 hides the shown one.</summary>
    public static int ChildOf(TipParceta piece)
    {
        int p = (int)piece;
        return p switch
        {
            0 => 1,
            1 => 0,
            8 => 9,
            9 => 8,
            28 => -1,
            >= 29 => p - 1,
            _ => p,
        };
    }
}
