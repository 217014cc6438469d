using BenchmarkDotNet.Attributes;
using PetHouse.Engine.Core;

namespace PetHouse.Benchmarks;

/// <summary>
/// What reading game-wide state costs now that it lives in the current runtime (as the game's static fronts do)
/// rather than in a static field: 10,000 reads and writes each way.
/// </summary>
public class RuntimeStateBenchmarks
{
    private static int _staticCoins;
    private GameRuntime _runtime = null!;

    private sealed class State
    {
        public int Coins;
    }

    [GlobalSetup]
    public void Setup()
    {
        Log.WriteToStandardError = false;
        _runtime = new GameRuntime(new RuntimeOptions { Seed = 1, ResourceRoot = Path.GetTempPath() });
    }

    [Benchmark(Baseline = true, Description = "10,000 increments of a static field")]
    public int StaticField()
    {
        for (int i = 0; i < 10_000; i++) _staticCoins++;
        return _staticCoins;
    }

    [Benchmark(Description = "10,000 increments through the current runtime's state")]
    public int RuntimeState()
    {
        for (int i = 0; i < 10_000; i++) GameRuntime.Current.Local<State>().Coins++;
        return GameRuntime.Current.Local<State>().Coins;
    }

    [GlobalCleanup]
    public void Cleanup() => _runtime.Dispose();
}
