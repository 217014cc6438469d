using BenchmarkDotNet.Running;

// Run with: dotnet run -c Release --project tools/Benchmarks -- --filter '*'
BenchmarkSwitcher.FromAssembly(typeof(PetHouse.Benchmarks.EngineFrameBenchmarks).Assembly).Run(args);
