using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;

namespace PetHouse.Game.Scenes;

/// <summary>
/// What shows in place of a scene whose build failed: rather than a blank screen with no way out, a short message
/// and a way to quit (a tap anywhere, or Back), so the player is never stuck.
/// </summary>
public sealed class BuildFailedScreen : Component
{
    public const string ObjectName = "BuildFailedScreen";
    public const string QuitButton = "QuitAfterFailedBuild";

    /// <summary>The interface text of the message.</summary>
    public const int Message = 138;

    // Only when the interface texts themselves cannot be read: the message must still say what to do.
    private const string LastResortMessage = "Oops! Something went wrong.\nTap to close the game, then open it again.";

    public Camera? HudCamera;

    private Klik? _klik;

    /// <summary>Builds a scene whose own build failed, logging why, or builds it as it is.</summary>
    public static void BuildOrExplain(Action<Scene> build, Scene scene)
    {
        try
        {
            build(scene);
        }
        catch (Exception e)
        {
            Log.Error($"building scene {scene.Name} failed; a message and a way to quit show instead: {e}");
            // What was built before the failure is half a scene: none of it may show or run.
            foreach (var root in scene.RootObjects.ToArray()) root.SetActive(false);
            Build();
        }
    }

    /// <summary>The message screen: its own camera, the message, and the whole screen as the quit button.</summary>
    public static BuildFailedScreen Build()
    {
        var camera = SceneCameras.Hud(overRoom: false, name: ObjectName + "Camera");
        camera.CullingMask = ~0;
        var root = Objects.Root(ObjectName);
        Buttons.Create(QuitButton, new Vector2(Design.Width / 2f, Design.Height / 2f), new Vector2(Design.Width, Design.Height), root.Transform);
        string text = XmlTexts.TextOrPlaceholder(XmlTexts.Interfejs, Message);
        if (text.StartsWith('[')) text = LastResortMessage;
        Texts.Create("Message", text, new Vector2(Design.Width / 2f, Design.Height / 2f), 40f, Color.White, parent: root.Transform);
        return root.AddComponent<BuildFailedScreen>(s => s.HudCamera = camera);
    }

    protected override void OnCreated() => _klik = new Klik(() => HudCamera);

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back) || _klik != null && _klik.Proveri(out string ime) && ime == QuitButton)
        {
            Log.Info("the player closes the game after a failed build");
            App.Quit();
        }
    }
}
