using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using PetHouse.Engine.Core;

namespace PetHouse.Desktop.Window;

/// <summary>
/// Mouse button presses and releases as SDL reports them, in order. Reading the button state once a frame loses a
/// click that goes down and up between two frames (a touchpad tap does), so the presses are caught as they come,
/// through SDL's event watch, while MonoGame pumps the window's events. Where that cannot be set up, the window
/// reads the button state instead.
/// </summary>
internal static unsafe class SdlMouseButtons
{
    private const uint MouseButtonDown = 0x401, MouseButtonUp = 0x402;
    private const byte LeftButton = 1;
    private const uint TouchMouse = 0xFFFFFFFF; // presses SDL makes up from touch screen fingers

    private static readonly Queue<(bool Down, int X, int Y)> Events = new();
    private static bool _installed;

    /// <summary>True once the event watch is in place.</summary>
    public static bool Available => _installed;

    /// <summary>Sets the watch up; call it once the window exists, so the SDL found is the one the window runs on.</summary>
    public static void Install()
    {
        if (_installed) return;
        try
        {
            if (!TryFindRunning(out nint library) || !NativeLibrary.TryGetExport(library, "SDL_AddEventWatch", out nint add))
            {
                Log.Info("mouse: SDL's event watch is not available; reading the button once a frame");
                return;
            }
            var addWatch = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, nint, int>, nint, void>)add;
            addWatch(&Watch, 0);
            _installed = true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Log.Info($"mouse: SDL's event watch could not be set up ({e.Message}); reading the button once a frame");
        }
    }

    /// <summary>The left button's presses and releases since the last call, in window pixels.</summary>
    public static int Drain(List<(bool Down, int X, int Y)> into)
    {
        lock (Events)
        {
            int n = Events.Count;
            while (Events.Count > 0) into.Add(Events.Dequeue());
            return n;
        }
    }

    // The SDL that MonoGame started: its own copy beside the game first, then the system's; a copy whose video is
    // not running is another library than the window's, and a watch there would never hear a thing.
    private static bool TryFindRunning(out nint library)
    {
        const uint Video = 0x20;
        string[] candidates =
        {
            Path.Combine(AppContext.BaseDirectory, "runtimes", RuntimeInformation.RuntimeIdentifier, "native", "libSDL2-2.0.so.0"),
            Path.Combine(AppContext.BaseDirectory, "libSDL2-2.0.so.0"),
            "libSDL2-2.0.so.0",
        };
        foreach (string candidate in candidates)
        {
            if (!NativeLibrary.TryLoad(candidate, out library)) continue;
            if (NativeLibrary.TryGetExport(library, "SDL_WasInit", out nint wasInit) &&
                ((delegate* unmanaged[Cdecl]<uint, uint>)wasInit)(Video) != 0)
                return true;
        }
        library = 0;
        return false;
    }

    // SDL_MouseButtonEvent: type, timestamp, windowID, which (4 bytes each), button, state, clicks, padding, x, y.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static int Watch(nint userData, nint sdlEvent)
    {
        byte* e = (byte*)sdlEvent;
        uint type = *(uint*)e;
        if (type != MouseButtonDown && type != MouseButtonUp) return 1;
        uint which = *(uint*)(e + 12);
        byte button = e[16];
        if (button != LeftButton || which == TouchMouse) return 1;
        int x = *(int*)(e + 20), y = *(int*)(e + 24);
        lock (Events)
        {
            if (Events.Count < 256) Events.Enqueue((type == MouseButtonDown, x, y));
        }
        return 1;
    }
}
