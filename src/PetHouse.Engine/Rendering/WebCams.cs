namespace PetHouse.Engine.Rendering;

using PetHouse.Engine.Core;

/// <summary>A camera of the device, as the host lists it.</summary>
public sealed record WebCamDevice(string Name, bool IsFrontFacing);

/// <summary>Where camera pictures come from: the desktop's camera library, or a test's stand-in.</summary>
public interface IWebCamSource
{
    IReadOnlyList<WebCamDevice> Devices { get; }

    /// <summary>Starts camera <paramref name="index"/> near the size asked for; null when it cannot.</summary>
    IWebCamFeed? Open(int index, int width, int height);
}

/// <summary>A running camera. Frames may arrive on any thread; <see cref="Update"/> is called on the game's.</summary>
public interface IWebCamFeed : IDisposable
{
    /// <summary>How far the picture is turned, in degrees (0, 90, 180 or 270).</summary>
    int RotationAngle { get; }

    /// <summary>Copies the newest frame into <paramref name="texture"/> (resizing it); false when there is none new.</summary>
    bool Update(Texture2D texture);
}

/// <summary>
/// The running game's cameras. The host names a factory; it runs the first time a screen asks, so a camera library
/// is loaded only when the camera is wanted. A factory that fails, or none, means there is no camera, said once.
/// </summary>
public static class WebCams
{
    private sealed class State
    {
        public Func<IWebCamSource?>? Factory;
        public IWebCamSource? Source;
        public bool Made;
    }

    private static State S => GameRuntime.Current.Local<State>();

    public static void Use(Func<IWebCamSource?> factory)
    {
        S.Factory = factory;
        S.Made = false;
        S.Source = null;
    }

    /// <summary>The cameras; null when there are none to be had.</summary>
    public static IWebCamSource? Source
    {
        get
        {
            var s = S;
            if (s.Made) return s.Source;
            s.Made = true;
            try
            {
                s.Source = s.Factory?.Invoke();
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Log.Warning($"no camera: the camera library could not start ({e.GetType().Name}: {e.Message})");
                s.Source = null;
            }
            if (s.Source == null && s.Factory == null) Log.Info("no camera on this host");
            return s.Source;
        }
    }

    public static IReadOnlyList<WebCamDevice> Devices
    {
        get
        {
            try
            {
                return Source?.Devices ?? Array.Empty<WebCamDevice>();
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Log.Warning($"the cameras could not be listed: {e.Message}");
                return Array.Empty<WebCamDevice>();
            }
        }
    }
}
