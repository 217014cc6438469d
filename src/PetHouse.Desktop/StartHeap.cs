using System.Runtime;

namespace PetHouse.Desktop;

/// <summary>
/// No garbage collections until the first frame is drawn. A start allocates some forty megabytes, nearly all of
/// it kept (the house, its art, its texts); in the small youngest generation the game runs with, that is ten or
/// so collections that stop every thread building it, a tenth of a second of a start under load. Held off, the
/// same work is done once, later, by the first collection of the running game. A start that allocates more than
/// the allowance collects as usual from there.
/// </summary>
internal static class StartHeap
{
    private const long Allowance = 64L * 1024 * 1024;

    public static void HoldCollections()
    {
        try
        {
            GC.TryStartNoGCRegion(Allowance);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or InvalidOperationException)
        {
            // Too large for this runtime's heap, or already held: collections go on as usual.
        }
    }

    public static void Release()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion) return;
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // The allowance ran out and a collection already ended the hold.
        }
    }
}
