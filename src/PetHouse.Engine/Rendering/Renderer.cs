using System.Numerics;

namespace PetHouse.Engine.Rendering;

using PetHouse.Engine.Core;

/// <summary>
/// Something drawn on a quad in the object's plane: the common part of sprite, text, filled and quad renderers.
/// Renderers sort by sorting layer, then <see cref="SortingOrder"/>, then distance from the camera (farther
/// first), then creation order. A renderer is drawn while it is enabled on an active object.
/// </summary>
public abstract class Renderer : Component
{
    private int _sortingLayerId;
    private Material? _material;
    private bool _ownsMaterial;

    // Kept by the render system.
    internal int RegistrySlot = -1;
    internal long Serial;
    internal ulong VisibleMask;
    internal bool SeenByAnyCamera;
    internal bool SeenNow;

    private protected Renderer() { }

    public int SortingLayerId
    {
        get => _sortingLayerId;
        set
        {
            if (!Layers.IsValid(value))
            {
                Log.Warning($"{this}: there is no sorting layer with id {value}; using {SortingLayerRegistry.DefaultName}");
                value = 0;
            }
            _sortingLayerId = value;
        }
    }

    public string SortingLayerName
    {
        get => Layers.NameOf(_sortingLayerId);
        set
        {
            int id = Layers.IdOf(value);
            if (id < 0)
            {
                Log.Warning($"{this}: there is no sorting layer named {value}; using {SortingLayerRegistry.DefaultName}");
                id = 0;
            }
            _sortingLayerId = id;
        }
    }

    /// <summary>The place within the sorting layer; higher draws in front.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The material as given, shared with every renderer that uses it (may be null).</summary>
    public Material? SharedMaterial
    {
        get => _material;
        set
        {
            _material = value;
            _ownsMaterial = false;
        }
    }

    /// <summary>
    /// This renderer's own material: the first read makes a copy of the shared one (or a new material), so
    /// changes through it reach this renderer only. Setting it uses the given material as this renderer's own.
    /// </summary>
    public Material Material
    {
        get
        {
            if (!_ownsMaterial || _material == null)
            {
                _material = _material != null ? new Material(_material) { Name = _material.Name + " (Instance)" } : new Material(Name);
                _ownsMaterial = true;
            }
            return _material;
        }
        set
        {
            _material = value;
            _ownsMaterial = true;
        }
    }

    /// <summary>The box around what it draws, in world space (empty, at the object, when it draws nothing).</summary>
    public Bounds Bounds
    {
        get
        {
            if (!TryGetQuad(out var offset, out var size)) return new Bounds(Transform.Position, Vector3.Zero);
            var world = Transform.LocalToWorld;
            var min = new Vector3(float.PositiveInfinity);
            var max = new Vector3(float.NegativeInfinity);
            for (int corner = 0; corner < 4; corner++)
            {
                var local = new Vector3(offset.X + (corner is 1 or 2 ? size.X : 0f), offset.Y + (corner >= 2 ? size.Y : 0f), 0f);
                var p = Vector3.Transform(local, world);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
            return Bounds.FromMinMax(min, max);
        }
    }

    /// <summary>Seen by at least one camera in the last frame drawn.</summary>
    public bool IsVisible => SeenByAnyCamera;

    /// <summary>Seen by <paramref name="camera"/> in the last frame drawn.</summary>
    public bool IsVisibleTo(Camera camera) =>
        camera.PassIndex is >= 0 and < 64 && (VisibleMask >> camera.PassIndex & 1UL) != 0;

    private SortingLayerRegistry Layers => Runtime.Rendering.SortingLayers;

    // ---- what subclasses tell the render system ----

    /// <summary>The local quad (bottom-left corner and size, world units); false when there is nothing to draw.</summary>
    internal abstract bool TryGetQuad(out Vector2 offset, out Vector2 size);

    /// <summary>Fills the kind, colour and picture of the draw command; false to draw nothing this frame.</summary>
    internal abstract bool Describe(ref DrawCommand command);

    // ---- life cycle ----

    protected internal sealed override void OnCreated() => Serial = Runtime.Rendering.NextSerial();

    protected internal sealed override void OnShown() => Runtime.Rendering.Register(this);

    protected internal sealed override void OnHidden() => Runtime.Rendering.Unregister(this);

    protected internal override void OnCopied(Component original)
    {
        RegistrySlot = -1;
        VisibleMask = 0;
        SeenByAnyCamera = false;
        _ownsMaterial = false; // the copy shares the template's material until it asks for its own
    }
}
