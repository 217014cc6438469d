/*
 * Pins down the salon's rules as tables of inputs and results, calling static methods on
 * SalonSoba, PetFur and FurMaterial directly. Only the last two tests need a SalonSoba component,
 * and they pass the frame time in by hand, so no frames are stepped.
 */
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Rooms.Salon;
namespace PetHouse.Game.Tests.Rooms.Salon;

/// <summary>The salon's rules that need no house: the missions of the dyes, the tutorial's tools, the names, the hair force.</summary>
public class SalonRulesTests : GameTest
{
    /// <summary>
    /// Several dyes may share a mission, as 9 and 10 do, and null means that the dye counts for
    /// none.
    /// </summary>
    [Theory]
    [InlineData(9, 70)]
    [InlineData(10, 70)]
    [InlineData(8, 30)]
    [InlineData(4, 16)]
    [InlineData(2, null)]
    [InlineData(12, null)]
    public void A_dye_painted_on_counts_for_its_mission(int dye, int? mission) => Assert.Equal(mission, SalonSoba.DyeMission(dye));

    /// <summary>
    /// Steps 3 and 4 both use the brush, and step 0 stands for no matching step, where even the
    /// brush is refused.
    /// </summary>
    public static TheoryData<int, string, bool> TutorialTools => new()
    {
        { 1, SalonSoba.TweezersKol, true }, { 1, SalonSoba.MagnifierKol, false },
        { 2, SalonSoba.MagnifierKol, true }, { 2, SalonSoba.BrushKol, false },
        { 3, SalonSoba.BrushKol, true }, { 4, SalonSoba.BrushKol, true }, { 4, SalonSoba.SoapKol, false },
        { 5, SalonSoba.SoapKol, true }, { 6, SalonSoba.ShowerKol, true }, { 7, SalonSoba.DryerKol, true },
        { 7, SalonSoba.ScissorsKol, false }, { 3, SalonSoba.ScissorsKol, false }, { 0, SalonSoba.BrushKol, false },
    };

    [Theory]
    [MemberData(nameof(TutorialTools))]
    public void Each_tutorial_step_lets_only_its_own_tool_be_grabbed_and_never_the_scissors(int step, string tool, bool allowed) =>
        Assert.Equal(allowed, SalonSoba.TutorialAllows(step, tool));

    /// <summary>
    /// The whole number is read, so 12 does not become 1. A missing number, letters or a minus sign
    /// give null instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("BoxKol3", 3)]
    [InlineData("BoxKol12", 12)]
    [InlineData("BoxKol", null)]
    [InlineData("BoxKolX", null)]
    [InlineData("BoxKol-1", null)]
    public void A_dye_box_is_named_by_the_number_after_its_name(string ime, int? box) => Assert.Equal(box, SalonSoba.BoxNumber(ime));

    /// <summary>
    /// The rows fit 0.35 + 0.65 * length / 0.03, capped at 1: at 0.015 that is 0.35 + 0.325 =
    /// 0.675. Zero or less gives 0, so tufts jump from nothing to about a third of their size.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-0.01f, 0f)]
    [InlineData(0.0001f, 0.352f)]
    [InlineData(0.015f, 0.675f)]
    [InlineData(0.03f, 1f)]
    [InlineData(0.05f, 1f)]
    public void Tufts_grow_with_the_fur_length_and_are_gone_at_none(float length, float scale) =>
        Assert.Equal(scale, PetFur.TuftScale(length), 3);

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(12)]
    public void A_skin_is_named_by_its_dye_and_read_back(int dye)
    {
        var skin = FurMaterial.Skin(dye);
        Assert.Equal("Skinovi/Textura" + dye, skin!.Name);
        Assert.Equal(dye, FurMaterial.IndexOf(skin));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(13)]
    [InlineData(400)]
    public void A_dye_index_outside_the_table_has_no_skin(int dye)
    {
        // The capture has to be open before the call, because a bad index returns null with a
        // warning rather than throwing. Index 13 is the first one past the highest dye tested
        // above.
        using var log = new LogCapture();
        Assert.Null(FurMaterial.Skin(dye));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("no skin"));
    }

    [Fact]
    public void There_are_at_least_thirteen_dyes_each_with_a_price()
    {
        Assert.True(FurDyes.Paints.Length >= SalonSoba.DyeBoxes);
        // Prices are matched to dyes by index, so adding a paint without a price has to fail here.
        Assert.Equal(FurDyes.Paints.Length, KupovinaFarbeDijalog.Prices.Length);
        Assert.All(KupovinaFarbeDijalog.Prices, p => Assert.True(p > 0));
    }

    [Fact]
    public void The_hair_swings_between_minus_one_and_one_once_a_second_each_way()
    {
        var soba = new GameObject("Salon").AddComponent<SalonSoba>();
        // The 44 calls of 0.05 s make 2.2 s, and each half of 22 is slightly longer than one
        // sweep. The bounds of 0.85 leave room for a turn that falls between two calls.
        var seen = Enumerable.Range(0, 44).Select(_ => soba.Swing(0.05f)).ToList();
        Assert.Equal(-1f, seen[0], 3);
        Assert.InRange(seen.Take(22).Max(), 0.85f, 1f);          // up to the top in the first second
        Assert.InRange(seen.Skip(22).Min(), -1f, -0.85f);        // and back down in the next
        Assert.True(seen[25] < seen[22]);
        Assert.All(seen, v => Assert.InRange(v, -1f, 1f));
    }

    [Fact]
    public void Drying_lowers_the_lift_from_one_to_minus_one_in_four_seconds_and_no_further()
    {
        var soba = new GameObject("Salon").AddComponent<SalonSoba>();
        soba.DlakaFeniranje = 1f;
        // The lift drops 0.05 a call, 2 units over 4 s, so 39 calls reach about -0.95 and the
        // fortieth reaches -1.
        for (int i = 0; i < 39; i++) soba.Dry(0.5f, 0.1f);
        Assert.True(soba.DlakaFeniranje > -1f);
        soba.Dry(0.5f, 0.1f);
        Assert.Equal(-1f, soba.DlakaFeniranje, 3);
        // A negative first argument must not raise the lift again, nor may further drying push it
        // below -1.
        for (int i = 0; i < 20; i++) soba.Dry(-0.5f, 0.1f);
        Assert.Equal(-1f, soba.DlakaFeniranje, 3);
        Assert.InRange(soba.finalLerp, -1.5f, 1.5f);
    }
}
