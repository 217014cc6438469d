using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Rendering.Art;

/// <summary>
/// A picture taken apart for animation. Every group with an id is a bone, turning about its <c>data-pivot</c>;
/// the drawing outside any bone belongs to the <see cref="Root"/> bone. Each bone draws only its own shapes,
/// never its child bones, as one or more <see cref="RigLayer"/>s: a bone whose shapes continue after a child
/// bone in the file gets a second layer above that child, so drawing the layers in <see cref="RigLayer.DrawOrder"/>
/// at rest gives back the picture as the file stacks it.
/// </summary>
public sealed class Rig
{
    private readonly Dictionary<string, RigBone> _byName = new(StringComparer.Ordinal);

    internal Rig(VectorArt art, SvgTree? tree)
    {
        Art = art;
        var bones = new List<RigBone>();
        if (tree == null)
        {
            bones.Add(new RigBone(this, "", 0, null, null));
        }
        else
        {
            foreach (var info in tree.Bones)
            {
                var parent = info.ParentIndex >= 0 ? bones[info.ParentIndex] : null;
                var pivot = info.Index == 0 ? Vector2.Zero : tree.GetPivot(info.Name);
                var bone = new RigBone(this, info.Name, info.Index, parent, pivot);
                bones.Add(bone);
                parent?.AddChild(bone);
                if (info.Index > 0) _byName[info.Name] = bone;
            }
        }
        Bones = bones;

        var layers = new List<RigLayer>();
        if (tree != null)
        {
            for (int i = 0; i < tree.Pieces.Count; i++)
            {
                var piece = tree.Pieces[i];
                var bone = bones[piece.BoneIndex];
                var layer = new RigLayer(bone, piece.IndexInBone, piece.DrawOrder, RasterTarget.OfPiece(bone.Name, i));
                bone.AddLayer(layer);
                layers.Add(layer);
            }
        }
        Layers = layers.OrderBy(l => l.DrawOrder).ToArray();
    }

    public VectorArt Art { get; }

    /// <summary>The bone of everything outside the named groups (its pivot is the art's origin).</summary>
    public RigBone Root => Bones[0];

    /// <summary>Every bone in document order, the root first.</summary>
    public IReadOnlyList<RigBone> Bones { get; }

    /// <summary>Every layer, bottom first.</summary>
    public IReadOnlyList<RigLayer> Layers { get; }

    public RigBone? Find(string name) => _byName.GetValueOrDefault(name);

    public override string ToString() => $"rig of {Art.Path}: {Bones.Count - 1} bones, {Layers.Count} layers";
}

/// <summary>A named group of the picture: where it turns, what it hangs from, and its own layers.</summary>
public sealed class RigBone
{
    private readonly List<RigBone> _children = new();
    private readonly List<RigLayer> _layers = new();
    private Vector2? _pivot;

    internal RigBone(Rig rig, string name, int index, RigBone? parent, Vector2? pivot)
    {
        Rig = rig;
        Name = name;
        Index = index;
        Parent = parent;
        Depth = parent == null ? 0 : parent.Depth + 1;
        HasPivot = pivot.HasValue;
        _pivot = pivot;
    }

    public Rig Rig { get; }

    /// <summary>The group's id ("" for the root).</summary>
    public string Name { get; }

    /// <summary>Position in document order (the root is 0).</summary>
    public int Index { get; }

    public RigBone? Parent { get; }
    public IReadOnlyList<RigBone> Children => _children;
    public int Depth { get; }
    public bool IsRoot => Parent == null;

    /// <summary>True when the file gives the pivot; otherwise <see cref="Pivot"/> is the middle of the bone's drawing.</summary>
    public bool HasPivot { get; }

    /// <summary>The point the bone turns and scales about, in art units (y down).</summary>
    public Vector2 Pivot => _pivot ??= Bounds is Rect b ? b.Center : Parent?.Pivot ?? Vector2.Zero;

    /// <summary>The pivot measured from the parent's pivot, in art units (y down): the bone's rest offset.</summary>
    public Vector2 PivotFromParent => Parent == null ? Pivot : Pivot - Parent.Pivot;

    /// <summary>The bone's own layers, bottom first.</summary>
    public IReadOnlyList<RigLayer> Layers => _layers;

    /// <summary>The area the whole group covers (child bones included), in art units.</summary>
    public Rect? Bounds => IsRoot ? Rig.Art.DrawingBounds : Rig.Art.GetBounds(Name);

    internal void AddChild(RigBone child) => _children.Add(child);
    internal void AddLayer(RigLayer layer) => _layers.Add(layer);

    public override string ToString() => IsRoot ? "(root)" : Name;
}

/// <summary>
/// One separately drawn part of a bone. Place its image so that the bone's pivot falls on
/// <see cref="RasterImage.NormalizedPivot"/> (or at <see cref="RasterImage.OffsetFrom"/> from the pivot), and
/// stack layers by <see cref="DrawOrder"/>.
/// </summary>
public sealed class RigLayer
{
    internal RigLayer(RigBone bone, int index, int drawOrder, RasterTarget target)
    {
        Bone = bone;
        Index = index;
        DrawOrder = drawOrder;
        Target = target;
    }

    public RigBone Bone { get; }

    /// <summary>Which of its bone's layers this is (0 is the lowest).</summary>
    public int Index { get; }

    /// <summary>Stacking position among all layers of the rig, 0 at the bottom.</summary>
    public int DrawOrder { get; }

    internal RasterTarget Target { get; }

    /// <summary>The area the layer covers in art units, or null if it draws nothing.</summary>
    public Rect? Bounds => Bone.Rig.Art.MeasureBounds(Target);

    /// <summary>Draws the layer alone at a scale (pixels per art unit), cut to what it covers.</summary>
    public RasterImage Rasterize(float scale, ArtVariant? variant = null) =>
        Bone.Rig.Art.Render(Target, scale, variant ?? ArtVariant.None);

    public override string ToString() => $"{Bone} layer {Index} (order {DrawOrder})";
}
