using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>The edge of the pins that follow a marker once the landscape view is cut.</summary>
internal static class MarkerPins
{
    /// <summary>
    /// The world x, at the pin's own depth in front of the camera, of the marker's screen point after a landscape
    /// cut, or else of the screen's bottom pixel at <paramref name="edgePixelX"/>. A cut without a marker falls
    /// back to the screen's edge.
    /// </summary>
    public static float EdgeX(Component pin, Camera camera, GameObject? marker, float edgePixelX)
    {
        var screenPoint = new Vector2(edgePixelX, 0f);
        if (FixIphoneXCameraLandscape.pomerioKameru_Landscape)
        {
            if (marker != null)
            {
                var seen = camera.WorldToScreenPoint(marker.Transform.Position);
                screenPoint = new Vector2(seen.X, seen.Y);
            }
            else Log.Warning($"{pin.GetType().Name} on {pin.Name}: no marker, pinned to the screen's edge");
        }
        float depth = pin.Transform.Position.Z - camera.Transform.Position.Z;
        return FitPoints.WorldX(camera, screenPoint.X, screenPoint.Y, depth);
    }
}
