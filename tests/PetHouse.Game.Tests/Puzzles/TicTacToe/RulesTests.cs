using PetHouse.Game.Puzzles.TicTacToe;
namespace PetHouse.Game.Tests.Puzzles.TicTacToe;

/// <summary>The bot's rules with fixed draws: each board, difficulty and draw sequence gives one cell.</summary>
public class RulesTests
{
    // Board as nine characters: '.' empty, 'x' the player, 'o' the bot.
    private static int[] Board(string s) => s.Select(c => c switch { 'x' => 0, 'o' => 1, _ => -1 }).ToArray();

    private static DrawRange Draws(params int[] values)
    {
        var queue = new Queue<int>(values);
        return (min, max) => Math.Clamp(queue.Count > 0 ? queue.Dequeue() : min, min, max - 1);
    }

    // board, difficulty, draws, expected cell
    public static TheoryData<string, int, int[], int> Moves => new()
    {
        { "oo.xx....", 4, new[] { 0 }, 2 },           // Expert attacks even on the lowest draw
        { "oo.xx....", 1, new[] { 39, 40 }, 5 },      // Easy skips its attack at 39, blocks at 40
        { "oo.xx....", 1, new[] { 40 }, 2 },          // ...and attacks at 40
        { "xx..o....", 2, new[] { 50, 20 }, 2 },      // Medium: no own line, blocks at 20
        { "xx..o....", 2, new[] { 50, 19, 0, 3 }, 6 },// Medium skips its block at 19; centre taken; random 4th free = 6
        { "x........", 2, new[] { 50, 50, 30 }, 4 },  // Medium takes the centre at 30
        { "x........", 2, new[] { 50, 50, 29, 0 }, 1 },// ...not at 29: random first free
        { "x...o...x", 4, new[] { 0, 0, 50, 31 }, 1 },// Expert: player holds a diagonal's ends, high draw: first edge
        { "x...o...x", 4, new[] { 0, 0, 50, 30 }, 2 },// low draw: first corner after 8
        { "....x....", 3, new[] { 50, 50, 50, 50 }, 8 },// Hard corner: 8 first
        { "....xx...", 3, new[] { 50, 50, 50, 50 }, 3 },// block the row before any corner
        { ".....x..o", 4, new[] { 0, 0, 50, 0 }, 4 }, // Expert centre
        { ".....xo..", 4, new[] { 0, 0, 5, 0 }, 2 },  // centre skipped at 5; cell 5 holds X: corner 2 not 8
        { "xo.ox.oxx", 4, new[] { 0, 0, 0, 0, 0 }, 2 },// nothing else: the only free cell
        { "o.o.xx.x.", 4, new[] { 0 }, 1 },           // attack scans row 0 before column 0
        { "o..o.xx.x", 4, new[] { 0 }, 7 },           // no own line: the block on row 2
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void The_bot_answers_each_board_by_its_rules_and_draws(string board, int difficulty, int[] draws, int cell)
    {
        Assert.Equal(cell, TicTacToeRules.BotMove(Board(board), difficulty, Draws(draws)));
    }

    [Theory]
    [InlineData(1, "ADR")]
    [InlineData(2, "ADCR")]
    [InlineData(3, "ADCKR")]
    [InlineData(4, "ADCKR")]
    [InlineData(0, "")]
    [InlineData(5, "")]
    public void Each_difficulty_tries_its_rules_in_order(int difficulty, string order)
    {
        string letters = string.Concat(TicTacToeRules.RulesOf(difficulty).Select(r => "ADCKR"[(int)r.Rule]));
        Assert.Equal(order, letters);
        Assert.Equal(-1, difficulty is >= 1 and <= 4 ? -1 : TicTacToeRules.BotMove(TicTacToeRules.NewBoard(), difficulty, Draws()));
    }

    [Fact]
    public void Expert_never_misses_a_win_or_a_block_whatever_it_draws()
    {
        for (int r = 0; r < 100; r++)
        {
            Assert.Equal(2, TicTacToeRules.BotMove(Board("oo.xx...."), 4, Draws(r, r, r, r)));
            Assert.Equal(8, TicTacToeRules.BotMove(Board("xo..x.o.."), 4, Draws(r, r, r, r)));
        }
    }

    [Theory]
    [InlineData("xxx......", 0, 0)]
    [InlineData("..x.x.x..", 0, 7)]
    [InlineData("o..o..o..", 1, 3)]
    [InlineData("xoxxoooxx", 0, -1)]
    [InlineData("xxxooo...", 1, 1)]
    public void The_line_test_finds_the_first_full_line_of_a_side(string board, int side, int line)
    {
        Assert.Equal(line, TicTacToeRules.WinningLine(Board(board), side));
    }
}
