using PetHouse.Engine.Rendering.Text;

namespace PetHouse.Game.Scenes;

/// <summary>The game's scenes by build index, and what every run sets up before the first one loads.</summary>
public static class GameScenes
{
    /// <summary>The scene a run starts in.</summary>
    public const int FirstScene = 2;

    public const string DefaultFontPath = "Fonts/NotoSans-Bold";

    public static IEnumerable<SceneDefinition> All()
    {
        yield return new SceneDefinition(2, "GlavnaScena", FirstLook.Build);
    }

    /// <summary>Registers the scenes and the drawing defaults on a fresh runtime.</summary>
    public static void Configure(GameRuntime runtime)
    {
        runtime.MakeCurrent();
        runtime.Scenes.Register(All());
        runtime.Rendering.DefaultFont = runtime.Resources.Load<Font>(DefaultFontPath);
    }
}
