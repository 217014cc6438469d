using BenchmarkDotNet.Running;

// Run with: dotnet run -c Release --project tools/Benchmarks -- --filter '*'  (add --job short for a quick pass)
BenchmarkSwitcher.FromAssembly(typeof(PetHouse.Benchmarks.EngineFrameBenchmarks).Assembly).Run(args);
