using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Resources;

namespace PetHouse.Game.Ui.Kit;

/// <summary>
/// Sprites of SVG art laid out as the art lays them out: an art drawn on the 1280 x 720 canvas puts each of its
/// elements exactly where it appears in the file.
/// </summary>
public static class ArtSprites
{
    /// <summary>An SVG resource ("Art/hud"); null, with a log line, when it is missing.</summary>
    public static VectorArt? Load(string path)
    {
        var art = Assets.Load<VectorArt>(path);
        if (art == null) Log.Error($"the art {path} is missing");
        return art;
    }

    /// <summary>The sprite of one element, turning about a design point (the middle of the element when none is given).</summary>
    public static Sprite? Element(VectorArt art, string elementId, Vector2? designPivot = null)
    {
        if (!art.HasElement(elementId) || art.GetBounds(elementId) is not Rect rect)
        {
            Log.Error($"the art {art.Path} has no element {elementId} to draw");
            return null;
        }
        Vector2 at = designPivot ?? rect.Center;
        var pivot = new Vector2((at.X - rect.X) / rect.Width, (rect.YMax - at.Y) / rect.Height);
        return Sprite.CreateFromArt(art, elementId, rect, pivot, Design.UnitsPerWorldUnit, name: elementId);
    }

    /// <summary>Where an element's sprite is placed: its pivot, in design units.</summary>
    public static Vector2 PivotOf(Sprite sprite) =>
        new(sprite.Rect.X + sprite.Pivot.X * sprite.Rect.Width, sprite.Rect.YMax - sprite.Pivot.Y * sprite.Rect.Height);

    /// <summary>An object drawing one element where the art has it (pivot as in <see cref="Element(VectorArt, string, Vector2?)"/>).</summary>
    public static SpriteRenderer? ElementObject(string name, VectorArt art, string elementId, Transform? parent = null,
        int order = 0, Vector2? designPivot = null)
    {
        var sprite = Element(art, elementId, designPivot);
        if (sprite == null) return null;
        var go = Objects.At(name, PivotOf(sprite), parent);
        return go.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = order;
        });
    }

    /// <summary>
    /// An object drawing a whole art stretched over a design rectangle; by default the art's own view box, so a
    /// 1280 x 720 picture fills the screen.
    /// </summary>
    public static SpriteRenderer Picture(string name, VectorArt art, Transform? parent = null, int order = 0, Rect? designRect = null)
    {
        var rect = designRect ?? art.ViewBox;
        var go = Objects.At(name, rect.Center, parent);
        var sprite = Sprite.Create(art, pixelsPerUnit: Design.UnitsPerWorldUnit);
        if (art.Width > 0f && art.Height > 0f)
            go.Transform.LocalScale = new Vector3(rect.Width / art.Width, rect.Height / art.Height, 1f);
        return go.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = order;
        });
    }
}
