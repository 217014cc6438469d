using System.Runtime;

namespace PetHouse.Desktop;

/// <summary>
/// No garbage collections until the first frame is drawn. A start allocates some forty megabytes, much of it kept
/// (the house, its art, its texts); in the small youngest generation the game runs with, that is ten or so
/// collections that stop every thread building it, a tenth of a second of a start under load. Held off, the same
/// work is done in one collection once the first frame is on screen. A start that allocates more than the
/// allowance collects as usual from there.
/// </summary>
internal static class StartHeap
{
    private const long Allowance = 64L * 1024 * 1024;

    private static bool _held;

    public static void HoldCollections()
    {
        try
        {
            _held = GC.TryStartNoGCRegion(Allowance);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or InvalidOperationException)
        {
            // Too large for this runtime's heap, or already held: collections go on as usual.
        }
    }

    /// <summary>The first frame is drawn: collections go on as usual from here.</summary>
    public static void Release()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
        {
            _held = false; // ended by a collection when the allowance ran out
            return;
        }
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // The allowance ran out and a collection already ended the hold.
            _held = false;
        }
    }

    /// <summary>
    /// The first frame is on the screen: what the start allocated is collected now, in one pause, rather than by
    /// whichever later frame first fills the youngest generation.
    /// </summary>
    public static void CollectStart()
    {
        if (!_held) return;
        _held = false;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }
}
