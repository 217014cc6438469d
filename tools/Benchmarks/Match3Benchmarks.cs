using BenchmarkDotNet.Attributes;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Resources;
using PetHouse.Game.Puzzles.Match3;

namespace PetHouse.Benchmarks;

/// <summary>
/// The match-3 rules of one move: a long chain resolved with the stripes it fires, the falls, slides and refill
/// that follow, and the hint search of the next move. This is the work of the frame a chain is released in.
/// </summary>
[MemoryDiagnoser]
public class Match3Benchmarks
{
    private LevelData _level = null!;

    [GlobalSetup]
    public void Setup()
    {
        var text = File.ReadAllText(Path.Combine(GameResources.Root, LevelFiles.Folder + "31.txt"));
        _level = LevelParser.Parse(text);
    }

    [Benchmark]
    public int ChainWithStripesAndCascade()
    {
        var random = new Random(3);
        var board = new Board(_level, random.Next);
        var chain = board.LongestFrom(board.Squares.First(s => s.item != null), 10);
        foreach (var s in board.GetRandomItems(3)) s.item!.currentType = ItemsTypes.HORIZONTAL_STRIPPED;
        board.Resolve(chain.Count >= 3 ? chain : board.FindHint()!);
        board.AfterMove();
        return board.Score;
    }
}

/// <summary>
/// One frame of the match-3 scene while a long chain resolves: the pops, the falls, the drop-in of new pieces,
/// the flowers and the stripes' flashes, with the whole scene's update and draw list. When a cascade has ended the
/// next one is released in the same frame, so every measured frame is one of a cascade.
/// </summary>
[MemoryDiagnoser]
public class Match3CascadeFrameBenchmarks
{
    private string _folder = null!;
    private HeadlessHost _host = null!;
    private LevelManager _manager = null!;
    private int _cascades;

    [GlobalSetup]
    public void Setup()
    {
        Log.WriteToStandardError = false;
        _folder = GameResources.TemporaryFolder();
        _host = GameResources.House(_folder);
        _host.Runtime.Scenes.Load(Match3Builder.BuildIndex);
        _host.Step(10);
        _host.Runtime.MakeCurrent();
        _manager = GameObject.FindFirst<LevelManager>()!;
        _manager.Play();
        _host.Step(120);
        Release();
    }

    // A chain of twenty over a board of one colour, with two stripes in it: a long, busy cascade.
    private void Release()
    {
        _host.Runtime.MakeCurrent();
        var board = _manager.board!;
        foreach (var item in board.GetItems()) item.COLOR = 0;
        var chain = new List<Square>();
        for (int r = board.Rows - 1; r >= 0 && chain.Count < 20; r--)
            for (int k = 0; k < board.Cols && chain.Count < 20; k++)
            {
                int c = (board.Rows - 1 - r) % 2 == 0 ? k : board.Cols - 1 - k;
                if (board.GetSquare(c, r) is { item: not null } s && !s.cage) chain.Add(s);
            }
        chain[3].item!.currentType = ItemsTypes.HORIZONTAL_STRIPPED;
        chain[11].item!.currentType = ItemsTypes.VERTICAL_STRIPPED;
        _manager.View!.Sync();
        _manager.Limit = 99;
        _manager.Release(chain);
        _cascades++;
    }

    [Benchmark(Description = "one frame of a match-3 cascade (scene update and draw list)")]
    public void CascadeFrame()
    {
        if (!_manager.dragBlocked) Release();
        _host.Step();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }
}
