using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Text;

namespace PetHouse.Game.Ui.Kit;

/// <summary>Texts placed in the design space, drawn with the game's default font unless told.</summary>
public static class Texts
{
    /// <summary>
    /// A text at a design point: one em is <paramref name="designSize"/> design units; the anchor says which point
    /// of the block sits there; an outline (its width in design units, 0 for a tenth of the size) when a colour is given;
    /// the font is the game's default unless given.
    /// </summary>
    public static TextRenderer Create(string name, string text, Vector2 designAt, float designSize, Color color,
        TextAnchor anchor = TextAnchor.MiddleCenter, Transform? parent = null, int order = 0,
        Color? outline = null, float outlineDesignWidth = 0f, Font? font = null)
    {
        var go = Objects.At(name, designAt, parent);
        return go.AddComponent<TextRenderer>(t =>
        {
            t.Text = text;
            t.Font = font;
            t.FontSize = Design.ToWorldLength(designSize);
            t.Anchor = anchor;
            t.Alignment = ((int)anchor % 3) switch { 0 => TextAlignment.Left, 2 => TextAlignment.Right, _ => TextAlignment.Center };
            t.Color = color;
            t.OutlineColor = outline;
            t.OutlineWidth = Design.ToWorldLength(outlineDesignWidth);
            t.SortingOrder = order;
        });
    }
}
