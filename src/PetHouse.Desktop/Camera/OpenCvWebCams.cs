/*
 * Tries device numbers once to build the camera list, then gives out feeds that read in the
 * background. TryCreate is the way in, since the constructor is private and does the probing. Open
 * takes a position in Devices, turns it into a device number and wraps the capture in a Feed.
 * There the reader thread converts each frame and copies it into a byte array, and Update moves
 * the newest one into a texture on the caller's thread. The array, its size and the fresh flag are
 * shared by both threads under one lock.
 */
namespace PetHouse.Desktop.Camera;

using OpenCvSharp;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

/// <summary>
/// The desktop's webcams through OpenCV. Made only when the camera screen first asks (this type alone touches the
/// library, so the game starts without loading it). Cameras are found by trying the first few device numbers;
/// each open camera is read on a thread of its own, and the game takes the newest frame once per frame.
/// </summary>
public sealed class OpenCvWebCams : IWebCamSource
{
    public const int MostCameras = 4;

    private readonly List<int> _indices = new();

    private OpenCvWebCams()
    {
        // Devices and _indices grow together, so a position means the same camera in both. If only
        // devices 0 and 2 open, _indices is [0, 2], and Open(1) opens device 2, listed as "Camera
        // 2".
        for (int i = 0; i < MostCameras; i++)
        {
            using var probe = new VideoCapture(i);
            if (!probe.IsOpened()) continue;
            _indices.Add(i);
            Devices = [.. Devices, new WebCamDevice("Camera " + i, IsFrontFacing: true)];
        }
        if (_indices.Count == 0) Log.Info("no camera found");
    }

    public IReadOnlyList<WebCamDevice> Devices { get; private set; } = Array.Empty<WebCamDevice>();

    /// <summary>The cameras; null, with a log line, when the library cannot load on this system.</summary>
    public static IWebCamSource? TryCreate()
    {
        try
        {
            // The constructor's first VideoCapture needs the native library, so a failure to load
            // it surfaces here.
            return new OpenCvWebCams();
        }
        catch (Exception e) when (e is DllNotFoundException or TypeInitializationException or BadImageFormatException
                                      or EntryPointNotFoundException or OpenCVException)
        {
            Log.Warning($"no camera: the camera library cannot load here ({e.GetBaseException().Message})");
            return null;
        }
    }

    public IWebCamFeed? Open(int index, int width, int height)
    {
        if (index < 0 || index >= _indices.Count) return null;
        var capture = new VideoCapture(_indices[index]);
        if (!capture.IsOpened())
        {
            capture.Dispose();
            return null;
        }
        // The size is only a request that a camera may not honour; the feed takes the real size
        // from each frame.
        capture.Set(VideoCaptureProperties.FrameWidth, width);
        capture.Set(VideoCaptureProperties.FrameHeight, height);
        return new Feed(capture);
    }

    private sealed class Feed : IWebCamFeed
    {
        private readonly VideoCapture _capture;
        private readonly Thread _thread;
        /// <summary>
        /// Guards _rgba, _width, _height and _fresh, so Update never sees pixels of one frame with
        /// the size of another.
        /// </summary>
        private readonly object _gate = new();
        private byte[] _rgba = Array.Empty<byte>();
        private int _width, _height;
        private bool _fresh;
        private volatile bool _stop;

        public Feed(VideoCapture capture)
        {
            _capture = capture;
            _thread = new Thread(Run) { IsBackground = true, Name = "webcam" };
            _thread.Start();
        }

        public int RotationAngle => 0;

        private void Run()
        {
            using var frame = new Mat();
            using var rgba = new Mat();
            while (!_stop)
            {
                try
                {
                    if (!_capture.Read(frame) || frame.Empty())
                    {
                        // A failed or empty read is retried until _stop is set; the pause keeps
                        // the loop from spinning.
                        Thread.Sleep(20);
                        continue;
                    }
                    // Bottom row first, as the game's textures keep their pixels.
                    Cv2.CvtColor(frame, rgba, ColorConversionCodes.BGR2RGBA);
                    Cv2.Flip(rgba, rgba, FlipMode.X);
                    // Four bytes a pixel: 640 x 480 makes 1,228,800.
                    int bytes = rgba.Rows * rgba.Cols * 4;
                    lock (_gate)
                    {
                        if (_rgba.Length != bytes) _rgba = new byte[bytes];
                        System.Runtime.InteropServices.Marshal.Copy(rgba.Data, _rgba, 0, bytes);
                        _width = rgba.Cols;
                        _height = rgba.Rows;
                        _fresh = true;
                    }
                }
                catch (Exception e) when (e is OpenCVException or ObjectDisposedException)
                {
                    Log.Warning($"the camera stopped: {e.Message}");
                    // Ends the thread; once the last fresh frame is taken, Update returns false
                    // from then on.
                    return;
                }
            }
        }

        public bool Update(Texture2D texture)
        {
            lock (_gate)
            {
                if (!_fresh) return false;
                _fresh = false;
                // The texture has to match first, since CopyTo throws when its destination is too
                // short.
                if (texture.Width != _width || texture.Height != _height) texture.Reinitialize(_width, _height);
                System.Runtime.InteropServices.MemoryMarshal.Cast<byte, Color32>(_rgba).CopyTo(texture.Pixels);
            }
            // Outside the lock, so the reader waits only for the copy.
            texture.Apply();
            return true;
        }

        public void Dispose()
        {
            _stop = true;
            // The flag is set before the wait, giving the reader up to half a second to leave its
            // loop before the capture is released.
            _thread.Join(500);
            _capture.Dispose();
        }
    }
}
