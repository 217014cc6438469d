using PetHouse.Engine.Hosting;
using PetHouse.Engine.Input;
using PetHouse.Game.Economy.Missions;
using PetHouse.Game.Scenes;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Tests.Rooms.Bedroom;
namespace PetHouse.Game.Tests.Minigames.Frame;

/// <summary>The bridge object as a game scene finds it: every message by name is kept, in order.</summary>
public sealed class BridgeRecorder : Component
{
    public readonly List<string> Heard = new();
    public void ProveriVideoReklame(string spot) => Heard.Add($"ProveriVideoReklame({spot})");
    public void PustiVideoReklame(string spot) => Heard.Add($"PustiVideoReklame({spot})");
    public void SkloniChartboost() => Heard.Add("SkloniChartboost");
    public void ScoreZaFlappy(int score) => Heard.Add($"ScoreZaFlappy({score})");
    public void ScoreZaTapTheColor(int score) => Heard.Add($"ScoreZaTapTheColor({score})");
    public void ScoreZaWatchOut(int score) => Heard.Add($"ScoreZaWatchOut({score})");
    public void ScoreZaSpikes(int score) => Heard.Add($"ScoreZaSpikes({score})");
    public void ScoreZaSnakes(int score) => Heard.Add($"ScoreZaSnakes({score})");
    public void ScoreZaJump(int score) => Heard.Add($"ScoreZaJump({score})");
    public void ScoreZaSmash(int score) => Heard.Add($"ScoreZaSmash({score})");
    public void ScoreZaMajmune(int score) => Heard.Add($"ScoreZaMajmune({score})");
    public void ScoreZaChicken(int score) => Heard.Add($"ScoreZaChicken({score})");
}

/// <summary>
/// One arcade game's scene loaded in a fresh game, with the bridge (its calls recorded) and the mission counter
/// (its reports kept) that the house leaves behind across loads.
/// </summary>
public class ArcadeTest : GameTest, IScriptHost
{
    /// <param name="window">The game view's size in pixels, when it is not the default 16:9.</param>
    public ArcadeTest(int scene, (int Width, int Height)? window = null)
    {
        if (window is var (width, height)) Runtime.Screen.Resize(width, height);
        GameScenes.Configure(Runtime);
        var bridge = new GameObject(Komunikacija.ObjectName);
        bridge.AddComponent<Komunikacija>(k => k.Enabled = false);
        Bridge = bridge.AddComponent<BridgeRecorder>();
        GameObject.KeepAcrossLoads(bridge);
        var counter = new GameObject(AchCounter.ObjectName);
        Missions = counter.AddComponent<MissionRecorder>();
        GameObject.KeepAcrossLoads(counter);
        Scene = scene;
        Runtime.Scenes.Load(scene);
        Step();
    }

    public int Scene { get; }
    public BridgeRecorder Bridge { get; }
    public MissionRecorder Missions { get; }

    GameRuntime IScriptHost.Runtime => Runtime;
    public Vector2? ScreenPositionOf(string name) => ScreenPositions.Of(Runtime, name);
    public bool CaptureScreenshot(string path) => false;
    public void MoveClock(TimeSpan by) => Runtime.Clock.Move(by);

    public bool Shown(string name) => GameObject.Find(name) != null;

    /// <summary>Press and release on a named object, a frame each.</summary>
    public void Tap(string name)
    {
        var at = ScreenPositionOf(name) ?? throw new InvalidOperationException($"{name} is not on the screen");
        TapAt(at);
    }

    public void TapAt(Vector2 pixel)
    {
        Runtime.Input.FingerDown(0, pixel);
        Step();
        Runtime.Input.FingerUp(0, pixel);
        Step();
    }

    public void Press(Key key)
    {
        Runtime.Input.KeyDown(key);
        Step();
        Runtime.Input.KeyUp(key);
        Step();
    }

    /// <summary>Plays a script to its end, as the headless game does with --script; fails on a step it cannot do.</summary>
    public void Play(string script)
    {
        var runner = new ScriptRunner(script.Split('\n'), this);
        while (runner.BeforeFrame()) Step();
        Assert.True(runner.ExitCode == 0, runner.Failure);
    }
}
