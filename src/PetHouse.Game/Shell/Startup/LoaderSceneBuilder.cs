using PetHouse.Engine.Rendering;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Shell.Startup;

/// <summary>Scene 1: a splash picture over the whole screen, the logo, and the bar that follows the load.</summary>
public static class LoaderSceneBuilder
{
    /// <summary>Where the logo sits: the upper middle of the screen, over the splash.</summary>
    public static readonly Rect LogoRect = new(440f, 24f, 400f, 173f);

    public static void Build(Scene scene)
    {
        SceneCameras.Hud(overRoom: false);
        var root = Objects.Root("MedjuScena");
        var splash = Objects.At("Splash", new Vector2(640f, 360f), root.Transform).AddComponent<SpriteRenderer>();
        var logo = Objects.At("Logo", LogoRect.Center, root.Transform).AddComponent<SpriteRenderer>(r => r.SortingOrder = 5);
        // The logo art is 600 units wide; shown at the width of its place.
        logo.Transform.LocalScale = new Vector3(LogoRect.Width / 600f, LogoRect.Width / 600f, 1f);
        Transform? bar = null;
        if (ArtSprites.Load(FirstSceneBuilder.LoaderArt) is { } art) bar = FirstSceneBuilder.Bar(art, root.Transform, MedjuScenaLoader.FullBar);
        root.AddComponent<MedjuScenaLoader>(m =>
        {
            m.splash = splash;
            m.logo = logo;
            m.loader_bar = bar;
        });
    }
}
