using System.Numerics;

namespace PetHouse.Engine.Rendering;

using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering.Art;

/// <summary>
/// A picture to put on a quad: a pixel region of a <see cref="Texture2D"/>, or a piece of vector art (the whole
/// art, one element by id, or one layer of its rig). <see cref="Rect"/> is in pixels for a texture (origin bottom
/// left) and in art units for vector art (from the view box's corner for the whole art, in the file's own
/// coordinates for an element or a layer); <see cref="PixelsPerUnit"/> turns it into world units. Sprites do not
/// change once made.
/// </summary>
public sealed class Sprite
{
    private Sprite(Texture2D? texture, VectorArt? art, string? elementId, Rect rect, Vector2 pivot, float pixelsPerUnit,
        Vector4 border, string name)
    {
        Texture = texture;
        Art = art;
        ElementId = elementId;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit > 0f ? pixelsPerUnit : 100f;
        Border = Vector4.Max(border, Vector4.Zero);
        Name = name;
    }

    /// <summary>
    /// Where an art element sits inside its art, in art units. Until the rasteriser answers this, an element
    /// sprite made without a rect takes the art's full size.
    /// </summary>
    public static Func<VectorArt, string, Rect?>? ElementBounds { get; set; }

    public static Sprite Create(Texture2D texture, Rect rect, Vector2? pivot = null, float pixelsPerUnit = 100f,
        Vector4 border = default, string? name = null) =>
        new(texture, null, null, rect, pivot ?? new Vector2(0.5f, 0.5f), pixelsPerUnit, border, name ?? texture.Name);

    /// <summary>The whole texture, pivot in the centre.</summary>
    public static Sprite Create(Texture2D texture, float pixelsPerUnit = 100f) =>
        Create(texture, new Rect(0, 0, texture.Width, texture.Height), null, pixelsPerUnit);

    /// <summary>The whole art, or the element <paramref name="elementId"/> of it.</summary>
    public static Sprite Create(VectorArt art, string? elementId = null, Vector2? pivot = null, float pixelsPerUnit = 100f,
        Vector4 border = default, string? name = null)
    {
        Rect rect = new(0, 0, art.Width, art.Height);
        if (elementId != null && ElementBounds?.Invoke(art, elementId) is Rect element) rect = element;
        return CreateFromArt(art, elementId, rect, pivot, pixelsPerUnit, border, name);
    }

    /// <summary>A region of the art (or of one element) given in art units.</summary>
    public static Sprite CreateFromArt(VectorArt art, string? elementId, Rect rect, Vector2? pivot = null,
        float pixelsPerUnit = 100f, Vector4 border = default, string? name = null) =>
        new(null, art, elementId, rect, pivot ?? new Vector2(0.5f, 0.5f), pixelsPerUnit, border,
            name ?? elementId ?? System.IO.Path.GetFileNameWithoutExtension(art.Path));

    /// <summary>
    /// One layer of a rig, pivoted on its bone's pivot: put it on the bone's object and it turns with the bone.
    /// </summary>
    public static Sprite Create(RigLayer layer, float pixelsPerUnit = 100f, string? name = null)
    {
        Vector2 at = layer.Bone.Pivot;
        Rect rect = layer.Bounds ?? new Rect(at.X, at.Y, 0f, 0f);
        var pivot = new Vector2(
            rect.Width > 0f ? (at.X - rect.X) / rect.Width : 0.5f,
            rect.Height > 0f ? (rect.YMax - at.Y) / rect.Height : 0.5f);
        return new Sprite(null, layer.Bone.Rig.Art, null, rect, pivot, pixelsPerUnit, default, name ?? layer.ToString())
        {
            Layer = layer,
        };
    }

    public string Name { get; set; }

    /// <summary>Colour changes of vector art (gradient stops swapped, a tint): fur dye and decor colours.</summary>
    public ArtVariant? Variant { get; private init; }

    /// <summary>The same sprite in other colours.</summary>
    public Sprite WithVariant(ArtVariant? variant) =>
        new(Texture, Art, ElementId, Rect, Pivot, PixelsPerUnit, Border, Name) { Variant = variant, Layer = Layer };

    public Texture2D? Texture { get; }
    public VectorArt? Art { get; }
    public string? ElementId { get; }

    /// <summary>The rig layer it shows, for a sprite of one layer of a rigged picture; null otherwise.</summary>
    public RigLayer? Layer { get; private init; }
    public Rect Rect { get; }

    /// <summary>The point the sprite turns about and is placed by, as a fraction of its size (0, 0 = bottom left).</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>The nine-slice margins in pixels or art units: x left, y bottom, z right, w top.</summary>
    public Vector4 Border { get; }

    /// <summary>Size in world units.</summary>
    public Vector2 Size => Rect.Size / PixelsPerUnit;

    /// <summary>The local rectangle it covers, in world units, around its pivot.</summary>
    public Bounds Bounds
    {
        get
        {
            Vector2 size = Size, centre = (new Vector2(0.5f, 0.5f) - Pivot) * size;
            return new Bounds(new Vector3(centre, 0f), new Vector3(size, 0f));
        }
    }

    public override string ToString() => Name;
}
