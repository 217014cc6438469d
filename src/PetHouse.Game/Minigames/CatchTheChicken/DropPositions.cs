namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>
/// Where chickens of each width may be released over a ground: a one-column chicken over any column, a
/// two-column one over the border of two columns of one run, a three-column one over the middle of three columns
/// of one run, always 10 units above that run.
/// </summary>
public static class DropPositions
{
    public const float Above = 10f;

    public static (List<float> X, List<float> Y) For(int width, IReadOnlyList<int> runs, IReadOnlyList<float> heights, float widthOfPlayField)
    {
        float leftSideX = -widthOfPlayField / 2f, ofsetWidth = widthOfPlayField / ChickenLevels.Columns;
        var xs = new List<float>();
        var ys = new List<float>();
        int before = 0;
        for (int i = 0; i < runs.Count; i++)
        {
            int length = runs[i];
            float y = (i < heights.Count ? heights[i] : 0f) + Above;
            float x0 = leftSideX + ofsetWidth * before;
            switch (width)
            {
                case 1:
                    for (int j = 0; j < length; j++)
                    {
                        xs.Add(leftSideX + ofsetWidth * 0.5f + ofsetWidth * (before + j));
                        ys.Add(y);
                    }
                    break;
                case 2:
                    for (int j = 1; j <= length - 1; j++)
                    {
                        xs.Add(x0 + ofsetWidth * j);
                        ys.Add(y);
                    }
                    break;
                case 3:
                    for (int j = 2; j <= length - 1; j++)
                    {
                        xs.Add(x0 + ofsetWidth * j - ofsetWidth * 0.5f);
                        ys.Add(y);
                    }
                    break;
            }
            before += length;
        }
        return (xs, ys);
    }

    /// <summary>The width and colour of the next chicken from three draws: a (0 to 99), a split (0 to 2) and the colour (0 to 99).</summary>
    public static (int Width, bool Color1) Choose(bool width2, bool width3, int a, int split, int colour)
    {
        int width = 1;
        if (width3)
        {
            if (a > 60) width = width2 ? split + 1 : 1;
        }
        else if (width2) width = split % 2 + 1;
        return (width, colour <= 49);
    }
}
