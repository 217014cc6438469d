using System.Numerics;

namespace PetHouse.Engine.Rendering;

using PetHouse.Engine.Core;

/// <summary>What a camera does to its area before it draws.</summary>
public enum CameraClearMode
{
    /// <summary>Fills with <see cref="Camera.BackgroundColor"/> (and clears depth).</summary>
    SolidColor,
    /// <summary>Keeps what earlier cameras drew; clears depth only.</summary>
    DepthOnly,
    /// <summary>Clears nothing.</summary>
    Nothing,
}

/// <summary>
/// A view into the scene. It looks along its object's forward axis (+z) with the object's up as up, and draws
/// into its <see cref="Rect"/> of the game view (or of <see cref="TargetTexture"/>). Cameras draw in
/// <see cref="Depth"/> order, lower first.
/// Points: screen points are pixels of the game view (origin bottom left, y up); viewport points are fractions of
/// the camera's own rect; in both, z is the distance from the camera along its forward axis.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    private Rect _rect = new(0f, 0f, 1f, 1f);

    internal int RegistrySlot = -1;
    internal long Serial;

    /// <summary>Its pass in the last frame drawn, -1 when it drew nothing.</summary>
    internal int PassIndex = -1;

    /// <summary>Orthographic (the default) or perspective.</summary>
    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of the view, in world units (orthographic).</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>
    /// The narrowest shape (width over height) the camera always shows whole; 0 for none. On a view of that shape
    /// or wider the camera shows <see cref="OrthographicSize"/> above and below its centre, and more at the sides the
    /// wider the view is; on a narrower view the height grows instead, so the width of that shape stays in sight.
    /// </summary>
    public float MinimumAspect { get; set; }

    /// <summary>
    /// The half height the view really shows, in world units at one unit's distance for a perspective camera:
    /// <see cref="OrthographicSize"/> (or the field of view's), grown on a view narrower than <see cref="MinimumAspect"/>.
    /// </summary>
    public float VisibleHalfHeight => BaseHalfHeight * Growth;

    private float BaseHalfHeight => Orthographic ? OrthographicSize : MathF.Tan(FieldOfView * 0.5f * GameMath.Deg2Rad);

    private float Growth
    {
        get
        {
            float aspect = Aspect;
            return MinimumAspect > 0f && aspect < MinimumAspect ? MinimumAspect / aspect : 1f;
        }
    }

    /// <summary>The vertical field of view in degrees (perspective).</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClipPlane { get; set; } = 0.3f;
    public float FarClipPlane { get; set; } = 1000f;

    /// <summary>Draw order among cameras: lower depths draw first, higher ones on top.</summary>
    public float Depth { get; set; }

    /// <summary>The part of the target drawn into, in fractions (0..1, origin bottom left); clipped to the target.</summary>
    public Rect Rect
    {
        get => _rect;
        set
        {
            float x0 = GameMath.Clamp01(value.X), y0 = GameMath.Clamp01(value.Y);
            float x1 = GameMath.Clamp01(value.X + value.Width), y1 = GameMath.Clamp01(value.Y + value.Height);
            _rect = new Rect(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
        }
    }

    public CameraClearMode ClearMode { get; set; } = CameraClearMode.SolidColor;
    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>One bit per object layer: the camera draws the renderers whose layer bit is set.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Draws into this render texture instead of the game view.</summary>
    public RenderTexture? TargetTexture { get; set; }

    // ---- size ----

    /// <summary>The pixels of the target it draws into, origin bottom left.</summary>
    public Rect PixelRect
    {
        get
        {
            var (w, h) = TargetSize;
            return new Rect(_rect.X * w, _rect.Y * h, _rect.Width * w, _rect.Height * h);
        }
    }

    public int PixelWidth => (int)MathF.Round(PixelRect.Width);
    public int PixelHeight => (int)MathF.Round(PixelRect.Height);

    /// <summary>Width over height of its pixel rect.</summary>
    public float Aspect
    {
        get
        {
            var r = PixelRect;
            return r.Height > 0f && r.Width > 0f ? r.Width / r.Height : 1f;
        }
    }

    internal (int Width, int Height) TargetSize =>
        TargetTexture != null ? (TargetTexture.Width, TargetTexture.Height) : (Runtime.Screen.Width, Runtime.Screen.Height);

    // ---- matrices ----

    /// <summary>World to camera space: x right, y up, z forward (distance in front of the camera).</summary>
    public Matrix4x4 WorldToCameraMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    public Matrix4x4 CameraToWorldMatrix =>
        Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);

    /// <summary>Camera space to clip space: x and y -1..1 across the view (y up), z 0 at the near plane and 1 at the far one.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            float near = NearClipPlane, far = FarClipPlane;
            if (Orthographic)
            {
                if (far - near < 1e-6f) far = near + 1e-6f;
                float halfHeight = OrthographicSize * Growth, halfWidth = halfHeight * Aspect;
                float depth = 1f / (far - near);
                return new Matrix4x4(
                    1f / halfWidth, 0, 0, 0,
                    0, 1f / halfHeight, 0, 0,
                    0, 0, depth, 0,
                    0, 0, -near * depth, 1);
            }
            near = MathF.Max(near, 1e-5f);
            if (far - near < 1e-6f) far = near + 1e-6f;
            float yScale = 1f / VisibleHalfHeight;
            float range = far / (far - near);
            return new Matrix4x4(
                yScale / Aspect, 0, 0, 0,
                0, yScale, 0, 0,
                0, 0, range, 1,
                0, 0, -near * range, 0);
        }
    }

    // ---- conversions ----

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        var r = PixelRect;
        return new Vector3(r.Width > 0f ? (screen.X - r.X) / r.Width : 0f, r.Height > 0f ? (screen.Y - r.Y) / r.Height : 0f, screen.Z);
    }

    public Vector3 ViewportToScreenPoint(Vector3 viewport)
    {
        var r = PixelRect;
        return new Vector3(r.X + viewport.X * r.Width, r.Y + viewport.Y * r.Height, viewport.Z);
    }

    /// <summary>The world point seen at a viewport point, <c>z</c> units in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var half = HalfExtentAt(viewport.Z);
        return CameraToWorld(new Vector3((2f * viewport.X - 1f) * half.X, (2f * viewport.Y - 1f) * half.Y, viewport.Z));
    }

    /// <summary>Where a world point appears, in viewport fractions, with z its distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = WorldToCamera(world);
        var half = HalfExtentAt(local.Z);
        float u = half.X != 0f ? (local.X / half.X + 1f) * 0.5f : 0.5f;
        float v = half.Y != 0f ? (local.Y / half.Y + 1f) * 0.5f : 0.5f;
        return new Vector3(u, v, local.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    /// <summary>The ray from the near plane through a screen pixel; the point's z does not change it.</summary>
    public Ray ScreenPointToRay(Vector3 screen) => ViewportPointToRay(ScreenToViewportPoint(screen));

    public Ray ViewportPointToRay(Vector3 viewport)
    {
        float x = 2f * viewport.X - 1f, y = 2f * viewport.Y - 1f;
        if (Orthographic)
        {
            var half = HalfExtentAt(NearClipPlane);
            return new Ray(CameraToWorld(new Vector3(x * half.X, y * half.Y, NearClipPlane)), Transform.Forward);
        }
        var unit = HalfExtentAt(1f);
        var direction = new Vector3(x * unit.X, y * unit.Y, 1f);
        var origin = CameraToWorld(direction * NearClipPlane);
        return new Ray(origin, Vector3.Transform(direction, Transform.Rotation));
    }

    /// <summary>Half the width and height of the view at a distance in front of the camera.</summary>
    private Vector2 HalfExtentAt(float distance)
    {
        float halfHeight = Orthographic ? VisibleHalfHeight : VisibleHalfHeight * distance;
        return new Vector2(halfHeight * Aspect, halfHeight);
    }

    private Vector3 CameraToWorld(Vector3 local) => Transform.Position + Vector3.Transform(local, Transform.Rotation);

    private Vector3 WorldToCamera(Vector3 world) =>
        Vector3.Transform(world - Transform.Position, Quaternion.Conjugate(Transform.Rotation));

    // ---- finding cameras ----

    /// <summary>The first camera tagged "MainCamera" among the enabled, active ones (by depth), or null.</summary>
    public static Camera? Main => GameRuntime.Current.Rendering.MainCamera;

    /// <summary>Every enabled camera on an active object, by depth.</summary>
    public static IReadOnlyList<Camera> AllCameras => GameRuntime.Current.Rendering.Cameras;

    // ---- life cycle ----

    protected internal override void OnCreated() => Serial = Runtime.Rendering.NextSerial();

    protected internal override void OnShown() => Runtime.Rendering.AddCamera(this);

    protected internal override void OnHidden()
    {
        Runtime.Rendering.RemoveCamera(this);
        PassIndex = -1;
    }

    protected internal override void OnCopied(Component original)
    {
        RegistrySlot = -1;
        PassIndex = -1;
    }
}
