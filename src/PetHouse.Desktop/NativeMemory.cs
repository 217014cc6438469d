using System.Runtime.InteropServices;
using PetHouse.Engine.Core;

namespace PetHouse.Desktop;

/// <summary>
/// Keeps the C heap from holding on to memory it no longer uses. Skia's decoding and drawing and the software GL's
/// textures allocate picture-sized blocks that come and go as screens open and close; glibc's allocator raises
/// its threshold for giving such blocks their own mapping after the first is freed, and from then on keeps them in
/// a heap that only grows. A fixed threshold gives each large block back to the system when it is freed, and
/// the pages of freed small blocks are handed back now and then (<see cref="TrimNowAndThen"/>).
/// Between those times the top of the heap is not given back as soon as it is free: the software GL takes and
/// frees megabytes of small blocks for every frame it bins, and giving them back at once cost a 1440p frame a
/// millisecond in page faults and system calls (about 900 a second).
/// </summary>
internal static partial class NativeMemory
{
    private const int TrimThreshold = -1; // M_TRIM_THRESHOLD
    private const int MmapThreshold = -3; // M_MMAP_THRESHOLD
    private const int LargeBlockBytes = 128 * 1024;
    private const int FreeTopBytes = 4 * 1024 * 1024;

    // About as often as a player moves between rooms and panels: each change leaves tens of megabytes of freed
    // small blocks (pictures decoded and uploaded, the GL's own), and a trim of them takes a few milliseconds.
    private static readonly TimeSpan TrimEvery = TimeSpan.FromSeconds(3);
    private static Timer? _trimmer;

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    /// <summary>
    /// Hands the free pages inside the C heap back to the system every few seconds, on a pool thread: screens
    /// opened and closed leave it full of holes (Skia's and the GL's small blocks) that it would otherwise keep.
    /// </summary>
    public static void TrimNowAndThen()
    {
        if (!OperatingSystem.IsLinux() || _trimmer != null) return;
        _trimmer = new Timer(_ => Trim(), null, TrimEvery, TrimEvery);
    }

    /// <summary>
    /// After a scene change: the scene that went held Skia's recorded pictures and decoded images, whose native
    /// memory the collector does not see and so frees only when a full collection happens to run their
    /// finalizers. A full collection in the background now runs them without stopping the frame for long, and the
    /// next trim gives their pages back.
    /// </summary>
    public static void ReleaseAfterSceneChange() =>
        GC.Collect(2, GCCollectionMode.Forced, blocking: false, compacting: false);

    private static void Trim()
    {
        try
        {
            MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _trimmer?.Dispose();
            Log.Info($"the C heap cannot be trimmed here: {e.Message}");
        }
    }

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            if (MallOpt(MmapThreshold, LargeBlockBytes) == 0) Log.Info("the C allocator kept its own large-block threshold");
            if (MallOpt(TrimThreshold, FreeTopBytes) == 0) Log.Info("the C allocator kept its own trim threshold");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Info($"the C allocator cannot be tuned here: {e.Message}");
        }
    }
}
