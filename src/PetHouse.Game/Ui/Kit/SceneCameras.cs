using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Ui.Kit;

/// <summary>
/// The two cameras of a screen: the room camera draws the scene, the HUD camera draws the HUD layer over it
/// and is the camera the click ray goes through. Both show at least the whole design space: a window wider
/// than 16:9 shows more at the sides, a narrower one more above and below.
/// </summary>
public static class SceneCameras
{
    public const string HudName = "HudCamera";
    public const string RoomName = "RoomCamera";

    /// <summary>The object layer of HUD pieces: only the HUD camera draws it.</summary>
    public const int HudLayer = 5;

    /// <summary>The design space's shape, which every camera keeps in view.</summary>
    public const float DesignAspect = Design.Width / Design.Height;

    /// <summary>An upright screen's design shape (9:16).</summary>
    public const float UprightAspect = Design.Height / Design.Width;

    /// <summary>What shows where nothing is drawn.</summary>
    public static readonly Color Background = Color.FromHex("#2B2350");

    /// <summary>
    /// The HUD camera, above the room camera. Alone on a screen it clears the view and draws every layer;
    /// over a room it draws only the HUD layer and keeps what the room drew.
    /// </summary>
    public static Camera Hud(bool overRoom = true, string name = HudName)
    {
        var camera = Make(name, depth: 1f);
        if (overRoom)
        {
            camera.ClearMode = CameraClearMode.DepthOnly;
            camera.CullingMask = 1 << HudLayer;
        }
        return camera;
    }

    /// <summary>The room camera, tagged as the main camera: everything but the HUD layer, cleared first.</summary>
    public static Camera Room(string name = RoomName)
    {
        var camera = Make(name, depth: 0f);
        camera.GameObject.Tag = Camera.MainCameraTag;
        camera.CullingMask = ~(1 << HudLayer);
        return camera;
    }

    private static Camera Make(string name, float depth)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(0f, 0f, Design.CameraZ);
        return go.AddComponent<Camera>(c =>
        {
            c.Orthographic = true;
            c.OrthographicSize = Design.CameraSize;
            c.MinimumAspect = DesignAspect;
            c.Depth = depth;
            c.BackgroundColor = Background;
            c.NearClipPlane = 0.3f;
            c.FarClipPlane = 100f;
        });
    }
}
