using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Engine.Resources;

namespace PetHouse.Game.Scenes;

/// <summary>The game's scenes by build index, and what every run sets up before the first one loads.</summary>
public static class GameScenes
{
    /// <summary>The scene a run starts in.</summary>
    public const int FirstScene = 2;

    public const string DefaultFontPath = "Fonts/NotoSans-Bold";

    public static IEnumerable<SceneDefinition> All()
    {
        yield return new SceneDefinition(2, "GlavnaScena", BuildLivingRoom);
    }

    /// <summary>Registers the scenes and the drawing defaults on a fresh runtime.</summary>
    public static void Configure(GameRuntime runtime)
    {
        runtime.MakeCurrent();
        runtime.Scenes.Register(All());
        runtime.Rendering.DefaultFont = runtime.Resources.Load<Font>(DefaultFontPath);
    }

    // A plain view of the living room until the house's own scene is built.
    private static void BuildLivingRoom(Scene scene)
    {
        var camera = new GameObject("HudCamera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>(c => c.OrthographicSize = 3.6f);
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var art = Assets.Load<VectorArt>("Art/living-room");
        if (art != null)
            new GameObject("Soba").AddComponent<SpriteRenderer>(r => r.Sprite = Sprite.Create(art));
    }
}
