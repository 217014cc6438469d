/*
 * Checks the number codes held by the snake's grid cells, calling the static helpers without a
 * scene. The tables follow a cell through its life: the head moves on and its cell becomes a neck
 * piece, that piece later becomes the tail end, and Picture turns a code into the child index to
 * draw. A last table covers how a swipe becomes a direction.
 */
using PetHouse.Game.Minigames.Snake;
namespace PetHouse.Game.Tests.Minigames.Snake;

/// <summary>The code tables of the snake's grid: what the neck and the new tail end become, and what each code shows.</summary>
public class SnakeCodeTests
{
    [Theory]
    [InlineData(SmerKretanja.Desno, SmerKretanja.Desno, 21)]
    [InlineData(SmerKretanja.Desno, SmerKretanja.Gore, 34)]
    [InlineData(SmerKretanja.Desno, SmerKretanja.Dole, 33)]
    [InlineData(SmerKretanja.Levo, SmerKretanja.Levo, 22)]
    [InlineData(SmerKretanja.Levo, SmerKretanja.Gore, 32)]
    [InlineData(SmerKretanja.Levo, SmerKretanja.Dole, 31)]
    [InlineData(SmerKretanja.Gore, SmerKretanja.Desno, 31)]
    [InlineData(SmerKretanja.Gore, SmerKretanja.Levo, 33)]
    [InlineData(SmerKretanja.Gore, SmerKretanja.Gore, 23)]
    [InlineData(SmerKretanja.Dole, SmerKretanja.Desno, 32)]
    [InlineData(SmerKretanja.Dole, SmerKretanja.Levo, 34)]
    [InlineData(SmerKretanja.Dole, SmerKretanja.Dole, 24)]
    public void The_neck_takes_its_piece_from_the_last_and_this_step_and_keeps_the_eaten_mark(SmerKretanja last, SmerKretanja now, int code)
    {
        Assert.Equal(code, SnakeCodes.Neck(last, now, ateBefore: false));
        // The eaten mark is a flat offset of 20 for straights and bends alike: 21 becomes 41 and
        // 34 becomes 54.
        Assert.Equal(code + 20, SnakeCodes.Neck(last, now, ateBefore: true));
    }

    /// <summary>
    /// The second value is the old tail end's code, which tells how the snake entered the cell. A
    /// straight piece keeps that heading, but a bend needs it to pick its exit: 31 gives 14 when
    /// entered with 12 and 11 when entered with 13. The eaten mark drops out.
    /// </summary>
    [Theory]
    [InlineData(21, 11, 11)]
    [InlineData(42, 12, 12)]
    [InlineData(23, 13, 13)]
    [InlineData(44, 14, 14)]
    [InlineData(31, 12, 14)]
    [InlineData(51, 13, 11)]
    [InlineData(32, 12, 13)]
    [InlineData(52, 14, 11)]
    [InlineData(33, 11, 14)]
    [InlineData(53, 13, 12)]
    [InlineData(34, 11, 13)]
    [InlineData(54, 14, 12)]
    public void The_new_tail_end_points_the_way_the_snake_left_it(int before, int leaving, int code) =>
        Assert.Equal(code, SnakeCodes.Tail(before, leaving));

    // Each code, the piece kind the drawing table names for it.
    public static TheoryData<int, TipParceta> CodePieces()
    {
        var data = new TheoryData<int, TipParceta>();
        TipParceta[] heads = { TipParceta.GlavaDesno, TipParceta.GlavaLevo, TipParceta.GlavaGore, TipParceta.GlavaDole };
        TipParceta[] straight = { TipParceta.NormalnoDesno, TipParceta.NormalnoLevo, TipParceta.NormalnoGore, TipParceta.NormalnoDole };
        TipParceta[] eaten = { TipParceta.PojedenoDesno, TipParceta.PojedenoLevo, TipParceta.PojedenoGore, TipParceta.PojedenoDole };
        TipParceta[] tails = { TipParceta.RepDesno, TipParceta.RepLevo, TipParceta.RepGore, TipParceta.RepDole };
        // Arrays and codes share the order right, left, up, down, so d serves both: d = 2 pairs 13
        // with RepGore. Bends and the 61 group use enum arithmetic and rely on those members
        // standing in sequence.
        for (int d = 0; d < 4; d++)
        {
            data.Add(1 + d, heads[d]);
            data.Add(61 + d, heads[d] + 4);
            data.Add(11 + d, tails[d]);
            data.Add(21 + d, straight[d]);
            data.Add(31 + d, TipParceta.Krivina1 + d);
            data.Add(41 + d, eaten[d]);
            data.Add(51 + d, TipParceta.PojedenoKrivina1 + d);
        }
        data.Add(71, TipParceta.Hrana);
        for (int k = 0; k < 5; k++) data.Add(72 + k, TipParceta.HranaSpec1Levo + k);
        return data;
    }

    [Theory]
    [MemberData(nameof(CodePieces))]
    public void Every_code_shows_the_child_of_its_piece(int code, TipParceta piece)
    {
        var picture = SnakeCodes.Picture(code, food: 3);
        Assert.NotNull(picture);
        Assert.Equal(SnakeCodes.ChildOf(piece), picture.Value.Child);
        // The 34 places allowed here match the 34 rows of CodePieces: 4 × 7 + 1 + 5.
        Assert.InRange(picture.Value.Child, 0, 33);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(99)]
    [InlineData(-1)]
    public void A_code_outside_the_table_draws_nothing(int code) => Assert.Null(SnakeCodes.Picture(code, 0));

    /// <summary>
    /// The larger axis decides unless it would reverse the last step; then the sign of the other
    /// axis does. So (-10, 2) while moving right gives up. Zero on that other axis counts as up or
    /// right.
    /// </summary>
    [Theory]
    [InlineData(10f, 2f, SmerKretanja.Dole, SmerKretanja.Desno)]
    [InlineData(-10f, 2f, SmerKretanja.Desno, SmerKretanja.Gore)]
    [InlineData(-10f, -2f, SmerKretanja.Desno, SmerKretanja.Dole)]
    [InlineData(2f, -10f, SmerKretanja.Gore, SmerKretanja.Desno)]
    [InlineData(-2f, -10f, SmerKretanja.Gore, SmerKretanja.Levo)]
    [InlineData(0f, 0f, SmerKretanja.Desno, SmerKretanja.Gore)]
    [InlineData(0f, 0f, SmerKretanja.Dole, SmerKretanja.Desno)]
    public void A_swipe_never_asks_for_a_reversal(float dx, float dy, SmerKretanja last, SmerKretanja asked) =>
        Assert.Equal(asked, KontrolaMatriceExpert.SwipeDirection(new Vector2(dx, dy), last));
}
