/*
 * Lists the game's scenes and hands them to a fresh runtime, together with its default font and
 * the save notice's watch. Configure is the way in: it registers what All returns, and All wraps
 * each entry of Definitions in two layers. The inner layer, Fitted, runs the scene's own builder
 * and then fits the result to the window; the outer one, BuildFailedScreen.BuildOrExplain, catches
 * what either step throws. Registering passes on delegates, so a scene's objects are made only
 * when its Build is invoked.
 */
using PetHouse.Engine.Rendering.Text;
using PetHouse.Game.Coloring;
using PetHouse.Game.Minigames.Flappy;
using PetHouse.Game.Minigames.TapTheColor;
using PetHouse.Game.Puzzles.Jigsaw;
using PetHouse.Game.Puzzles.Match3;
using PetHouse.Game.Puzzles.TicTacToe;
using PetHouse.Game.Minigames.WatchOut;
using PetHouse.Game.Minigames.Spikes;
using PetHouse.Game.Minigames.Snake;
using PetHouse.Game.Minigames.Jump;
using PetHouse.Game.Minigames.Smash;
using PetHouse.Game.Minigames.Monkeys;
using PetHouse.Game.Minigames.RedHands;
using PetHouse.Game.Minigames.CatchTheChicken;
using PetHouse.Game.Shell.Startup;
namespace PetHouse.Game.Scenes;

/// <summary>The game's scenes by build index, and what every run sets up before the first one loads.</summary>
public static class GameScenes
{
    /// <summary>The scene a run starts in: the first scene, with the bridge and the timed loader.</summary>
    public const int FirstScene = 0;

    /// <summary>
    /// Build index of the house scene, which Definitions pairs with HouseScene.Build.
    /// </summary>
    public const int MainScene = 2;

    public const string DefaultFontPath = "Fonts/NotoSans-Bold";

    /// <summary>Every scene, each built so that a build that fails shows a message and a way to quit.</summary>
    public static IEnumerable<SceneDefinition> All() =>
        Definitions().Select(d => d with { Build = scene => BuildFailedScreen.BuildOrExplain(Fitted(d.Build), scene) });

    // Every scene fits the window's shape once its objects are made.
    private static Action<Scene> Fitted(Action<Scene> build) => scene =>
    {
        // Must come first, since fitting works on the objects made here. If it throws, the fitting
        // is skipped and the exception goes up to BuildOrExplain, whose message screen is
        // therefore not fitted by this step.
        build(scene);
        // Still inside the guarded delegate: an exception here also counts as a failed build, so
        // the finished scene's root objects are switched off and the message shows.
        Shell.ScreenFit.ScreenFitBuilder.Scene(scene);
    };

    /// <summary>
    /// The number in each entry is the scene's build index, not its place in the list: IntroScena
    /// comes fifth but has index 16. To add a scene, yield it here and both wrappers in All apply
    /// to it.
    /// </summary>
    private static IEnumerable<SceneDefinition> Definitions()
    {
        yield return new SceneDefinition(0, "PrvaScena", FirstSceneBuilder.Build);
        yield return new SceneDefinition(1, "MedjuScena", LoaderSceneBuilder.Build);
        yield return new SceneDefinition(MainScene, "GlavnaScena", HouseScene.Build);
        yield return new SceneDefinition(PetHouse.Game.Coloring.ColoringSceneBuilder.BuildIndex, PetHouse.Game.Coloring.ColoringSceneBuilder.SceneName,
            PetHouse.Game.Coloring.ColoringSceneBuilder.Build);
        yield return new SceneDefinition(16, "IntroScena", IntroSceneBuilder.Build);
        yield return new SceneDefinition(FlappyBuilder.BuildIndex, FlappyBuilder.SceneName, FlappyBuilder.Build);
        yield return new SceneDefinition(TapTheColorBuilder.BuildIndex, TapTheColorBuilder.SceneName, TapTheColorBuilder.Build);
        yield return new SceneDefinition(WatchOutBuilder.BuildIndex, WatchOutBuilder.SceneName, WatchOutBuilder.Build);
        yield return new SceneDefinition(TicTacToeBuilder.BuildIndex, TicTacToeBuilder.SceneName, TicTacToeBuilder.Build);
        yield return new SceneDefinition(SpikesBuilder.BuildIndex, SpikesBuilder.SceneName, SpikesBuilder.Build);
        yield return new SceneDefinition(SnakeBuilder.BuildIndex, SnakeBuilder.SceneName, SnakeBuilder.Build);
        yield return new SceneDefinition(JumpBuilder.BuildIndex, JumpBuilder.SceneName, JumpBuilder.Build);
        yield return new SceneDefinition(SmashBuilder.BuildIndex, SmashBuilder.SceneName, SmashBuilder.Build);
        yield return new SceneDefinition(MonkeysBuilder.BuildIndex, MonkeysBuilder.SceneName, MonkeysBuilder.Build);
        yield return new SceneDefinition(RedHandsBuilder.BuildIndex, RedHandsBuilder.SceneName, RedHandsBuilder.Build);
        // The two jigsaw scenes take index and name from GalleryScene and ClickControl, not from
        // the builders that make them, so renumber them there.
        yield return new SceneDefinition(GalleryScene.BuildIndex, GalleryScene.SceneName, JigsawGalleryBuilder.Build);
        yield return new SceneDefinition(ClickControl.BuildIndex, ClickControl.SceneName, JigsawPageBuilder.Build);
        yield return new SceneDefinition(Match3Builder.BuildIndex, Match3Builder.SceneName, Match3Builder.Build);
        yield return new SceneDefinition(CatchTheChickenBuilder.BuildIndex, CatchTheChickenBuilder.SceneName, CatchTheChickenBuilder.Build);
    }

    /// <summary>Registers the scenes and the drawing defaults on a fresh runtime.</summary>
    public static void Configure(GameRuntime runtime)
    {
        runtime.MakeCurrent();
        // All is lazy: the definitions are created while the sequence is enumerated, and afresh on
        // each enumeration.
        runtime.Scenes.Register(All());
        runtime.Rendering.DefaultFont = runtime.Resources.Load<Font>(DefaultFontPath);
        Shell.Prefs.SaveNotice.Watch(runtime);
    }
}
