/*
 * Measures turning 50 text draw commands into placements, apart from the rest of a frame. Setup
 * builds a scene of one camera and 50 texts, ticks it once to get a draw list, and copies the
 * commands of the first pass into an array. Place then works from that array and the font alone,
 * so no tick is part of the measured time.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Text;

namespace PetHouse.Benchmarks;

/// <summary>
/// What placing a frame's texts costs the renderers: 50 HUD counters and labels, each turned into its style and
/// placement as the window and the headless renderer do for every text they draw.
/// </summary>
[MemoryDiagnoser]
public class TextPlacementBenchmarks
{
    private GameRuntime _runtime = null!;
    private Font _font = null!;
    private DrawCommand[] _commands = [];

    [GlobalSetup]
    public void Setup()
    {
        Log.WriteToStandardError = false;
        _runtime = new GameRuntime(new RuntimeOptions { Seed = 1, ResourceRoot = Path.GetTempPath() });
        var face = FontFace.FromFile(FontFile()) ?? throw new InvalidOperationException("no font");
        _font = new Font("bold", face, []);
        _runtime.Scenes.Register(new SceneDefinition(0, "bench", _ =>
        {
            var cam = new GameObject("HudCamera");
            cam.Transform.Position = new Vector3(0, 0, -10);
            cam.AddComponent<Camera>(k => k.OrthographicSize = 3.6f);
            for (int i = 0; i < 50; i++)
            {
                var go = new GameObject("Text" + i);
                // Ten columns by five rows; i / 10 is an integer division, so text 37 stands at x
                // = 2, y = 0.5.
                go.Transform.Position = new Vector3(i % 10 - 5f, i / 10 - 2.5f, 0f);
                go.AddComponent<TextRenderer>(t =>
                {
                    t.Text = i % 2 == 0 ? (1000 + i).ToString() : "Daily Rewards";
                    t.Font = _font;
                    t.FontSize = 0.3f;
                    // Text, alignment and outline repeat every 2, 3 and 5 items, so their
                    // combinations recur only after 30 texts.
                    t.Alignment = (TextAlignment)(i % 3);
                    t.OutlineColor = i % 5 == 0 ? Color.Black : null;
                });
            }
        }));
        _runtime.Scenes.Load(0);
        _runtime.Tick(1.0 / 60);
        _commands = Enumerable.Range(0, _runtime.Rendering.Frame.Passes[0].Count).Select(i => _runtime.Rendering.Frame.Passes[0][i]).ToArray();
        Place(); // the layouts are made once, as in a running game
    }

    [Benchmark(Description = "placing 50 texts")]
    public float Place()
    {
        // The sum is returned so that the compiler cannot drop the placing as unused work;
        // commands that cannot be placed add nothing.
        float sum = 0f;
        foreach (var command in _commands)
            if (TextPlacement.TryPlace(command, _font, 100f, Color.White, out var placement)) sum += placement.BoxTopLeft.X;
        return sum;
    }

    [GlobalCleanup]
    public void Cleanup() => _runtime.Dispose();

    /// <summary>
    /// Climbs from the build folder and takes the first ancestor that holds the font, so it works
    /// at any build depth inside the source tree.
    /// </summary>
    private static string FontFile()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "src", "PetHouse.Game", "Resources", "Fonts", "NotoSans-Bold.ttf");
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException("the game's bold font was not found above the benchmark");
    }
}
