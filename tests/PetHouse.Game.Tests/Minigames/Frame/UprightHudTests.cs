using PetHouse.Desktop.Window;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Jump;
using PetHouse.Game.Minigames.Monkeys;
using PetHouse.Game.Minigames.RedHands;
using PetHouse.Game.Minigames.Smash;
using PetHouse.Game.Minigames.Spikes;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Tests.Minigames.Frame;

/// <summary>
/// The upright games in windows of 4:3, 16:9 and 21:9: the window gives them their 9:16 column, and the HUD's
/// pause button and coin pill stand inside it with room to spare.
/// </summary>
public class UprightHudTests
{
    public static readonly TheoryData<int, int, int> Cases = Build();

    private static TheoryData<int, int, int> Build()
    {
        var cases = new TheoryData<int, int, int>();
        foreach (int game in new[] { SpikesBuilder.BuildIndex, SmashBuilder.BuildIndex, JumpBuilder.BuildIndex, MonkeysBuilder.BuildIndex, RedHandsBuilder.BuildIndex })
            foreach (var (w, h) in new[] { (1024, 768), (1280, 720), (2560, 1080) })
                cases.Add(game, w, h);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_coin_pill_and_the_pause_button_stand_inside_the_column(int game, int windowWidth, int windowHeight)
    {
        var view = GameViewLayout.Fit(windowWidth, windowHeight, PetHouse.Engine.Core.ScreenOrientation.Portrait);
        Assert.Equal(9.0 / 16.0, (double)view.Width / view.Height, 2);
        using var scene = new ArcadeTest(game, (view.Width, view.Height));
        scene.Step(5);
        // The pieces as the HUD lays them out, shown or not yet (some games show their HUD once play starts).
        var all = scene.Runtime.Scenes.Active.RootObjects.SelectMany(g => g.GetComponentsInChildren<Transform>(true)).ToList();
        var camera = all.Single(t => t.GameObject.Name == SceneCameras.HudName).GameObject.GetComponent<Camera>()!;
        var hud = all.First(t => t.GameObject.Name == PetHouse.Game.Shell.ScreenFit.ScreenFitBuilder.ArcadeHudName).GameObject;
        float margin = view.Width * 0.01f;
        foreach (string name in new[] { "CoinsPill", "CoinIcon", "PauzaDugme" })
        {
            var r = hud.GetComponentsInChildren<Transform>(true).First(t => t.GameObject.Name == name)
                .GameObject.GetComponentInChildren<SpriteRenderer>(true)!;
            float left = camera.WorldToScreenPoint(r.Bounds.Min).X, right = camera.WorldToScreenPoint(r.Bounds.Max).X;
            Assert.True(left >= margin && right <= view.Width - margin,
                $"{name} spans {left:F0}..{right:F0} px of the {view.Width} px column");
        }
    }
}
