using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>
/// Places a portrait camera's window on the screen: 0.48 high from y 0.27, and on a 9:16 screen 0.88 wide from
/// x 0.06, narrowing as the screen gets wider. Runs once, when created.
/// </summary>
public sealed class CameraRect : Component
{
    public Camera? camera;

    protected override void OnCreated()
    {
        if (camera == null)
        {
            Log.Warning($"CameraRect on {Name}: no camera to place");
            return;
        }
        float c = MathF.Max(FitPoints.Aspect, FixIphoneXCameraPortrait.DesignAspect);
        camera.Rect = new Rect(0.64f * c - 0.3f, 0.27f, 1.6f - 1.28f * c, 0.48f);
    }
}
