using System.Numerics;
using BenchmarkDotNet.Attributes;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Engine.Resources;
using PetHouse.Game.Scenes;
using PetHouse.Game.Shell.Prefs;

namespace PetHouse.Benchmarks;

/// <summary>The game's packaged resources, read from the source tree (the benchmark runs from a build folder of its own).</summary>
internal static class GameResources
{
    public static readonly string Root = Find();

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "src", "PetHouse.Game", "Resources");
            if (File.Exists(Path.Combine(dir.FullName, "PetHouse.slnx")) && Directory.Exists(candidate)) return candidate;
        }
        return ResourceLibrary.DefaultRoot;
    }

    public static VectorArt Art(string file) =>
        VectorArt.FromBytes(file, File.ReadAllBytes(Path.Combine(Root, file))) ?? throw new InvalidOperationException($"no art {file}");

    /// <summary>A runtime with the game's scenes, for a returning player past the intro (no first-start set-up).</summary>
    public static HeadlessHost House(string dataFolder)
    {
        var host = new HeadlessHost(new HeadlessOptions
        {
            DataFolder = dataFolder,
            ResourceRoot = Root,
            Seed = 1,
            StartTime = new DateTime(2026, 12, 30, 9, 0, 0, DateTimeKind.Utc),
            TimeZone = TimeZoneInfo.Utc,
        });
        GameScenes.Configure(host.Runtime);
        PlayerPrefs.SetString("BioIntro", "sss");
        PlayerPrefs.SetString("PrviPut", "sad");
        PlayerPrefs.SetString("datumRodjenja", "12/29/2026");
        return host;
    }

    /// <summary>A scene with a camera and nothing else to draw.</summary>
    public static SceneDefinition EmptyScene(int index) => new(index, "empty", _ =>
    {
        var camera = new GameObject("Camera");
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>(c => c.OrthographicSize = 3.6f);
    });

    public static string TemporaryFolder() => Path.Combine(Path.GetTempPath(), "pethouse-bench-" + Guid.NewGuid().ToString("N"));
}

/// <summary>Drawing a room's SVG art at 1280 x 720 (every call paints afresh; parsing is done once), beside a plain SVG of that size.</summary>
[MemoryDiagnoser]
public class ArtRasterBenchmarks
{
    private VectorArt _plain = null!, _living = null!, _bedroom = null!;

    [GlobalSetup]
    public void Setup()
    {
        Log.WriteToStandardError = false;
        _plain = VectorArt.FromSvg("plain", "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 1280 720\"><rect x=\"40\" y=\"40\" width=\"1200\" height=\"640\" fill=\"#8cf\"/></svg>")!;
        _living = GameResources.Art("Art/living-room.svg");
        _bedroom = GameResources.Art("Art/Bedroom/soba.svg");
        // The first drawing of each also parses it.
        _plain.Rasterize(1f);
        _living.Rasterize(1f);
        _bedroom.Rasterize(1f);
    }

    [Benchmark(Baseline = true, Description = "plain SVG, one rectangle, 1280x720")]
    public RasterImage Plain() => _plain.Rasterize(1f);

    [Benchmark(Description = "living room's art, 1280x720")]
    public RasterImage LivingRoom() => _living.Rasterize(1f);

    [Benchmark(Description = "bedroom's art, 1280x720")]
    public RasterImage Bedroom() => _bedroom.Rasterize(1f);
}

/// <summary>Laying out and shaping a paragraph (wrapped at 600 px, 28 px type) in four scripts, beside a plain short line.</summary>
[MemoryDiagnoser]
public class TextShapingBenchmarks
{
    private Font _font = null!;

    public static IEnumerable<string> Scripts => new[] { "Latin", "Arabic", "Thai", "CJK" };

    private static readonly Dictionary<string, string> Paragraphs = new()
    {
        ["Latin"] = "Your puppy is hungry and a little sleepy. Give it something tasty in the kitchen, then a warm bath, and tuck it into bed before the stars come out.",
        ["Arabic"] = "جروك جائع ونعسان قليلاً. أعطه شيئاً لذيذاً في المطبخ، ثم حماماً دافئاً، وضعه في السرير قبل أن تظهر النجوم.",
        ["Thai"] = "ลูกสุนัขของคุณหิวและง่วงนิดหน่อย ให้อาหารอร่อยในห้องครัว แล้วอาบน้ำอุ่น และพาเข้านอนก่อนที่ดวงดาวจะออกมา",
        ["CJK"] = "你的小狗饿了，也有点困了。先在厨房给它吃点好吃的，再洗个温水澡，在星星出来之前哄它上床睡觉。",
    };

    [ParamsSource(nameof(Scripts))]
    public string Script { get; set; } = "Latin";

    [GlobalSetup]
    public void Setup()
    {
        Log.WriteToStandardError = false;
        _font = new ResourceLibrary(GameResources.Root).Load<Font>(GameScenes.DefaultFontPath) ?? throw new InvalidOperationException("no font");
        TextLayout.Create(Paragraphs[Script], _font, 28f, 600f);
    }

    // Layouts are cached by text and size: each call asks for a size not asked for before, so each is laid out anew.
    private int _calls;
    private float FreshSize() => 28f + (_calls++ % 100_000) * 1e-4f;

    [Benchmark(Baseline = true, Description = "plain line: \"Pet House\"")]
    public TextLayout PlainLine() => TextLayout.Create("Pet House", _font, FreshSize());

    [Benchmark(Description = "paragraph, wrapped")]
    public TextLayout Paragraph() => TextLayout.Create(Paragraphs[Script], _font, FreshSize(), 600f);
}

/// <summary>Building the house scene (a fresh runtime, the scene built and its first frame run), beside an empty scene.</summary>
[MemoryDiagnoser]
public class HouseBuildBenchmarks
{
    private string _folder = null!;

    [GlobalSetup]
    public void Setup()
    {
        Log.WriteToStandardError = false;
        _folder = GameResources.TemporaryFolder();
        using var host = GameResources.House(_folder); // saves the first start's state: later builds are a return
        host.Runtime.Scenes.Load(GameScenes.MainScene);
        host.Step();
    }

    [Benchmark(Baseline = true, Description = "fresh runtime, empty scene, first frame")]
    public void EmptyScene()
    {
        using var host = GameResources.House(_folder);
        host.Runtime.Scenes.Register(GameResources.EmptyScene(99));
        host.Runtime.Scenes.Load(99);
        host.Step();
    }

    [Benchmark(Description = "fresh runtime, the house, first frame")]
    public void House()
    {
        using var host = GameResources.House(_folder);
        host.Runtime.Scenes.Load(GameScenes.MainScene);
        host.Step();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }
}

/// <summary>One headless frame of the real house (the living room, the pet idling), beside a frame of an empty scene.</summary>
[MemoryDiagnoser]
public class HouseFrameBenchmarks
{
    private string _folder = null!;
    private HeadlessHost _empty = null!, _house = null!;

    [GlobalSetup]
    public void Setup()
    {
        Log.WriteToStandardError = false;
        _folder = GameResources.TemporaryFolder();
        _empty = GameResources.House(Path.Combine(_folder, "empty"));
        _empty.Runtime.Scenes.Register(GameResources.EmptyScene(99));
        _empty.Runtime.Scenes.Load(99);
        _empty.StepSeconds(1);
        _house = GameResources.House(Path.Combine(_folder, "house"));
        _house.Runtime.Scenes.Load(GameScenes.MainScene);
        _house.StepSeconds(3);
    }

    [Benchmark(Baseline = true, Description = "empty scene, one frame")]
    public void EmptyFrame()
    {
        _empty.Runtime.MakeCurrent();
        _empty.Step();
    }

    [Benchmark(Description = "the house, one frame")]
    public void HouseFrame()
    {
        _house.Runtime.MakeCurrent();
        _house.Step();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _empty.Dispose();
        _house.Dispose();
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }
}
