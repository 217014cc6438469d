using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Ui.Kit;

/// <summary>
/// The design space every screen is drawn in: 1280 x 720 art units, x right and y down from the top left, as
/// in the SVG files. The world has 100 art units per world unit, y up, with the screen's centre at the origin,
/// so a camera of size 3.6 shows exactly one screen.
/// </summary>
public static class Design
{
    public const float Width = 1280f;
    public const float Height = 720f;

    /// <summary>Art units in one world unit (what sprites of SVG art use as pixels per unit).</summary>
    public const float UnitsPerWorldUnit = 100f;

    /// <summary>Half the screen's height in world units: the orthographic size of the game's cameras.</summary>
    public const float CameraSize = Height / 2f / UnitsPerWorldUnit;

    /// <summary>Where the cameras stand, looking along +z at the objects on z = 0.</summary>
    public const float CameraZ = -10f;

    /// <summary>A design point as a world point (on the z = 0 plane unless told).</summary>
    public static Vector3 ToWorld(Vector2 design, float z = 0f) =>
        new((design.X - Width / 2f) / UnitsPerWorldUnit, (Height / 2f - design.Y) / UnitsPerWorldUnit, z);

    public static Vector3 ToWorld(float x, float y, float z = 0f) => ToWorld(new Vector2(x, y), z);

    /// <summary>A world point as a design point (its z is dropped).</summary>
    public static Vector2 ToDesign(Vector3 world) =>
        new(world.X * UnitsPerWorldUnit + Width / 2f, Height / 2f - world.Y * UnitsPerWorldUnit);

    /// <summary>A design length in world units.</summary>
    public static float ToWorldLength(float designUnits) => designUnits / UnitsPerWorldUnit;

    /// <summary>A design offset (y down) as a world offset (y up).</summary>
    public static Vector3 ToWorldOffset(Vector2 designOffset) =>
        new(designOffset.X / UnitsPerWorldUnit, -designOffset.Y / UnitsPerWorldUnit, 0f);

    /// <summary>A design rectangle (top-left corner and size) as a world rectangle (bottom-left corner and size).</summary>
    public static Rect ToWorld(Rect design)
    {
        var bottomLeft = ToWorld(new Vector2(design.X, design.YMax));
        return new Rect(bottomLeft.X, bottomLeft.Y, design.Width / UnitsPerWorldUnit, design.Height / UnitsPerWorldUnit);
    }

    /// <summary>A world rectangle (bottom-left corner and size) as a design rectangle (top-left corner and size).</summary>
    public static Rect ToDesign(Rect world)
    {
        var topLeft = ToDesign(new Vector3(world.X, world.YMax, 0f));
        return new Rect(topLeft.X, topLeft.Y, world.Width * UnitsPerWorldUnit, world.Height * UnitsPerWorldUnit);
    }

    /// <summary>A point of the game view (pixels, origin bottom left) as a design point, for a view of any size.</summary>
    public static Vector2 FromScreen(Vector2 pixel, int screenWidth, int screenHeight) =>
        new(pixel.X / screenWidth * Width, (1f - pixel.Y / screenHeight) * Height);

    /// <summary>A design point as a point of the game view (pixels, origin bottom left).</summary>
    public static Vector2 ToScreen(Vector2 design, int screenWidth, int screenHeight) =>
        new(design.X / Width * screenWidth, (1f - design.Y / Height) * screenHeight);
}
