/*
 * Measures two engine costs with BenchmarkDotNet: a whole tick over a crowded scene, and calls
 * made by method name. Both classes build a GameRuntime in their setup, tick it before measuring
 * so that first-frame work stays out of the figures, and dispose it in their cleanup. The
 * benchmark methods drive that one runtime over and over, so rotations and counters carry on from
 * call to call. Seeds and the 1/60 s step are fixed, which keeps the load alike between runs.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Benchmarks;

/// <summary>
/// What one frame of the engine costs for a busy scene: 1,000 objects, 500 of them sprites that move, 50 texts,
/// two cameras. Drawing itself is the host's; this is everything the engine does per frame, draw list included.
/// </summary>
[MemoryDiagnoser]
public class EngineFrameBenchmarks
{
    private GameRuntime _runtime = null!;

    private sealed class Spinner : Component
    {
        public float Speed;
        protected override void OnUpdate() => Transform.Rotate(0f, 0f, Speed * Time.DeltaTime);
    }

    [GlobalSetup]
    public void Setup()
    {
        Log.WriteToStandardError = false;
        _runtime = new GameRuntime(new RuntimeOptions { Seed = 1, ResourceRoot = Path.GetTempPath() });
        _runtime.Scenes.Register(new SceneDefinition(0, "bench", _ =>
        {
            var texture = new Texture2D(8, 8);
            var sprite = Sprite.Create(texture, 8f);
            for (int c = 0; c < 2; c++)
            {
                var cam = new GameObject(c == 0 ? "RoomCamera" : "HudCamera");
                cam.Transform.Position = new Vector3(0, 0, -10);
                // Camera c draws layer c: the masks are 1 and 2, and the objects below alternate
                // between layers 0 and 1, so each camera is given 500 of them.
                cam.AddComponent<Camera>(k => { k.OrthographicSize = 3.6f; k.Depth = c; k.CullingMask = 1 << c; });
            }
            var random = new Random(3);
            for (int i = 0; i < 1000; i++)
            {
                var go = new GameObject("Object" + i);
                go.Layer = i % 2;
                go.Transform.Position = new Vector3(random.NextSingle() * 12 - 6, random.NextSingle() * 7 - 3.5f, random.NextSingle());
                if (i < 500)
                {
                    // Orders run from 0 to 6, so about 71 sprites tie on each one.
                    go.AddComponent<SpriteRenderer>(r => { r.Sprite = sprite; r.SortingOrder = i % 7; });
                    // Speeds run from 30 to 79, none of them zero, so every one of these sprites
                    // has a new rotation in each tick.
                    go.AddComponent<Spinner>(s => s.Speed = 30f + i % 50);
                }
                else if (i < 550) go.AddComponent<TextRenderer>(t => { t.Text = "999999"; t.FontSize = 0.3f; });
            }
        }));
        _runtime.Scenes.Load(0);
        for (int i = 0; i < 10; i++) _runtime.Tick(1.0 / 60);
    }

    [Benchmark(Description = "one frame: 1,000 objects, 500 moving sprites, 50 texts")]
    public void Frame() => _runtime.Tick(1.0 / 60);

    [GlobalCleanup]
    public void Cleanup() => _runtime.Dispose();
}

/// <summary>What calls by method name cost: 10,000 messages, and 10,000 delayed calls scheduled and run.</summary>
[MemoryDiagnoser]
public class CallByNameBenchmarks
{
    private GameRuntime _runtime = null!;
    private Receiver[] _receivers = null!;

    /// <summary>
    /// Ping and Add are reached through the strings "Ping" and "Add" below: renaming one still
    /// compiles, but the messages would no longer reach it.
    /// </summary>
    private sealed class Receiver : Component
    {
        public int Count;
        public void Ping() => Count++;
        public void Add(int n) => Count += n;
    }

    [GlobalSetup]
    public void Setup()
    {
        Log.WriteToStandardError = false;
        _runtime = new GameRuntime(new RuntimeOptions { Seed = 1, ResourceRoot = Path.GetTempPath() });
        _receivers = Enumerable.Range(0, 100).Select(i => new GameObject("R" + i).AddComponent<Receiver>()).ToArray();
        _runtime.Tick(1.0 / 60);
    }

    [Benchmark(Description = "10,000 messages by name (half with an argument)")]
    public void Messages()
    {
        for (int i = 0; i < 10_000; i++)
        {
            // 100 is even, so the parity of i is also that of the index: even receivers get 100
            // Pings per pass and odd ones 100 Adds.
            var r = _receivers[i % _receivers.Length];
            if ((i & 1) == 0) r.GameObject.SendMessage("Ping");
            else r.GameObject.SendMessage("Add", 2);
        }
    }

    [Benchmark(Description = "10,000 delayed calls by name, scheduled and run in one frame")]
    public void DelayedCalls()
    {
        // With no delay the calls are due at once; they pile up, 100 to a receiver, until the tick
        // below runs them.
        for (int i = 0; i < 10_000; i++) _receivers[i % _receivers.Length].Invoke("Ping", 0f);
        _runtime.Tick(1.0 / 60);
    }

    [GlobalCleanup]
    public void Cleanup() => _runtime.Dispose();
}
