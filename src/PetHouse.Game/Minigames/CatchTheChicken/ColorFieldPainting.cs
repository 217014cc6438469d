using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>
/// A ground piece's look: one of its four variants (left edge, middle, second middle, right edge) and its colour.
/// Its first child is the soft glow behind it.
/// </summary>
public sealed class ColorFieldPainting : Component
{
    public const string LeftEdge = "leftEdge", RightEdge = "rightEdge", Middle = "middle";

    public GameObject?[] cubesAll = new GameObject?[4];

    /// <summary>Which middle variant a middle column shows; always the first.</summary>
    public const bool typeOfMiddleElementIsFirst = true;

    public void SetTheCube(string variant)
    {
        foreach (var cube in cubesAll) cube?.SetActive(false);
        int shown = variant switch
        {
            LeftEdge => 0,
            RightEdge => 3,
            _ => typeOfMiddleElementIsFirst ? 1 : 2,
        };
        cubesAll[shown]?.SetActive(true);
    }

    /// <summary>The variant shown, or -1.</summary>
    public int ShownVariant => Array.FindIndex(cubesAll, c => c is { ActiveSelf: true });

    public void PaintFields(Color colour)
    {
        if (Transform.ChildCount > 0 && Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>() is { } glow)
            glow.Color = new Color(colour.R, colour.G, colour.B, 0.5f);
        for (int i = 0; i < cubesAll.Length; i++)
        {
            if (cubesAll[i] is not { } cube) continue;
            if (cube.GetComponent<SpriteRenderer>() is { } r) r.Color = new Color(colour.R, colour.G, colour.B, 1f);
            if ((i == 0 || i == 3) && cube.Transform.ChildCount > 0 && cube.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>() is { } edge)
                edge.Color = new Color(colour.R, colour.G, colour.B, 1f);
        }
    }
}
