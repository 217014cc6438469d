using BenchmarkDotNet.Attributes;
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
