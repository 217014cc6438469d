using System.Runtime.CompilerServices;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Rendering;

/// <summary>
/// A renderer that cannot be described or drawn costs that renderer, not the frame: it is skipped, and one log
/// line says so the first time, not every frame.
/// </summary>
public static class DrawFailures
{
    private static readonly ConditionalWeakTable<Renderer, object> Reported = new();

    /// <summary>Logs the failure unless this renderer already failed; true when it logged.</summary>
    public static bool Report(Renderer? renderer, string stage, Exception error)
    {
        if (renderer != null && !Reported.TryAdd(renderer, Reported)) return false;
        Log.Error($"{renderer?.ToString() ?? "a renderer"} could not be {stage} and is left out of the picture: {error.GetType().Name}: {error.Message}");
        return true;
    }
}
