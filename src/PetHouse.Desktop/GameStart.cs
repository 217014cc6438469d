using PetHouse.Engine.Core;
using PetHouse.Game.Scenes;

namespace PetHouse.Desktop;

/// <summary>What every run does once its runtime exists: the game's scenes, then the first scene.</summary>
internal static class GameStart
{
    public static void Begin(GameRuntime runtime, int? requestedScene)
    {
        GameScenes.Configure(runtime);
        int scene = GameScenes.FirstScene;
        if (requestedScene is int wanted)
        {
            if (runtime.Scenes.Exists(wanted)) scene = wanted;
            else Log.Warning($"there is no scene with build index {wanted}; starting in scene {scene}");
        }
        runtime.Scenes.Load(scene);
    }
}

/// <summary>A clock that reads another one, which can be swapped once it exists (the headless host makes its own).</summary>
internal sealed class ClockRelay : IClockSource
{
    public IClockSource Source { get; set; } = new SystemClockSource();
    public DateTime UtcNow => Source.UtcNow;
    public TimeZoneInfo LocalZone => Source.LocalZone;
}
