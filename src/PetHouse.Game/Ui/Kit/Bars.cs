using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Ui.Kit;

/// <summary>Bars and meters: a sprite shown in part, filling from one side.</summary>
public static class Bars
{
    /// <summary>
    /// An object showing <paramref name="amount"/> (0..1) of a sprite, placed by the sprite's pivot at a design
    /// point; vertical bars fill from the bottom, horizontal ones from the left, unless told.
    /// </summary>
    public static FilledImage Create(string name, Sprite sprite, Vector2 designAt, float amount,
        FillMethod method = FillMethod.Vertical, int origin = 0, Transform? parent = null, int order = 0)
    {
        var go = Objects.At(name, designAt, parent);
        return go.AddComponent<FilledImage>(f =>
        {
            f.Sprite = sprite;
            f.FillMethod = method;
            f.FillOrigin = origin;
            f.FillAmount = amount;
            f.SortingOrder = order;
        });
    }
}
