using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Coloring;

/// <summary>
/// The coloring book's scene (build index 13) as far as the house needs it: its bridge and a library that says
/// the pictures are still to come, held upright, with a close button back to the house.
/// </summary>
public static class ColoringSceneBuilder
{
    public const int BuildIndex = 13;
    public const string SceneName = "Bojanka";

    /// <summary>The book has pictures to paint: until it does, its missions cannot be done and stay out of play.</summary>
    public const bool HasPictures = false;

    /// <summary>Half the height the upright camera shows: the 720 design units across fit its width.</summary>
    public const float UprightSize = Design.Width / 2f / Design.UnitsPerWorldUnit;

    public static void Build(Scene scene)
    {
        scene.Orientation = ScreenOrientation.Portrait;
        var kamera = SceneCameras.Hud(overRoom: false);
        kamera.OrthographicSize = UprightSize;
        new GameObject(CommunicationColoringPages.ObjectName).AddComponent<CommunicationColoringPages>();

        var library = new GameObject("LibraryScreen") { Layer = SceneCameras.HudLayer };
        library.AddComponent<LibraryScreen>(l => l.HudCamera = kamera);
        ComingSoonBuilder.Board(library.Transform, new Vector2(Design.Width / 2f, Design.Height / 2f), LibraryScreen.BackName);
    }
}
