/*
 * Builds one mission row on a screen of a chosen size and checks how its pieces are placed,
 * whether it stays within its space, and how it enters and leaves. Dugme does the building for the
 * tests: it sizes the screen, makes the column and row, and runs one frame. The expected positions
 * are linear in the screen's aspect ratio, which is capped at 16:9.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Missions;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Tests.Economy.Missions;

/// <summary>A mission button fitted to screens of different shapes.</summary>
public class MissionButtonTests : GameTest
{
    private GameObject Dugme(int width, int height)
    {
        // The size is set before the row is built, because the layout follows the screen's shape.
        Runtime.Screen.Resize(width, height);
        var column = Objects.At(MissionsBuilder.ColumnName, MissionsBuilder.ColumnAt);
        // The column is scaled as on the panel, so bounds measured in world units match the real
        // ones.
        column.Transform.LocalScale = new Vector3(MissionsBuilder.RowUnit / Design.UnitsPerWorldUnit, MissionsBuilder.RowUnit / Design.UnitsPerWorldUnit, 1f);
        var dugme = MissionsBuilder.MissionButton(column.Transform);
        dugme.Transform.LocalPosition = new Vector3(0f, -95f, 0f);
        Step();
        return dugme;
    }

    [Theory]
    [InlineData(2560, 1280, 1.77778f, 950.002f)] // wider than 16:9 is laid out as 16:9
    [InlineData(1280, 720, 1.77778f, 950.002f)]
    [InlineData(1024, 768, 1.333333f, 552.9776f)]
    [InlineData(1600, 1000, 1.6f, 791.1910f)]
    public void The_row_stretches_to_the_right_with_the_screen_and_its_name_box_with_it(int width, int height, float a, float nameBox)
    {
        var g = Dugme(width, height).GetComponent<PodesiGrafikuDugmeta>()!;
        var v = g.GetComponent<PodesiDugmeZaMisije>()!;

        // With a = 1.6 the right button is expected at 135.06667 * 1.6 - 131.01866 = 85.088. Each
        // piece has its own slope and offset.
        Assert.Equal(135.06667f * a - 131.01866f, g.dugmeDesno!.LocalPosition.X, 3);
        Assert.Equal(149.11111f * a - 198.31778f, g.DesnoNagrada!.LocalPosition.X, 3);
        Assert.All(g.desnoElementiPoz, t => Assert.Equal(142.2f * a - 125.716f, t!.LocalPosition.X, 3));
        // Stretched pieces change both place and width, so the two are compared as a pair: at a =
        // 1.6 the background's X scale is 14 * 1.6 - 6 = 16.4.
        foreach (var t in new[] { g.pozadinaPoz!, g.pozadinaPoz2! })
            Assert.Equal((71.00659f * a - 94.38174f, 14f * a - 6f), (t.LocalPosition.X, t.LocalScale.X), new Tolerance(1e-3f));
        foreach (var t in new[] { g.SredinaGore!, g.SredinaDole! })
            Assert.Equal((70.90081f * a - 94.203445f, 3.1628022f * a - 1.5097879f), (t.LocalPosition.X, t.LocalScale.X), new Tolerance(1e-3f));
        // The expected box width is given in layout units and converted to the text's own unit;
        // the second name label must wrap at the same width as the first.
        Assert.Equal(nameBox / PodesiDugmeZaMisije.NameUnit, v.imeMisijeTXT!.WrapWidth, 3);
        Assert.Equal(v.imeMisijeTXT.WrapWidth, v.imeMisije2TXT!.WrapWidth);
    }

    [Fact]
    public void On_a_4_by_3_screen_the_right_button_moves_to_49_07()
    {
        var g = Dugme(1024, 768).GetComponent<PodesiGrafikuDugmeta>()!;
        // Worked from the same line: 135.06667 * 4 / 3 - 131.01866 = 49.07.
        Assert.Equal(49.07f, g.dugmeDesno!.LocalPosition.X, 2);
    }

    [Theory]
    [InlineData(960, 720)]
    [InlineData(1280, 720)]
    [InlineData(1560, 720)]
    public void The_row_stays_on_the_screen_and_clear_of_the_boards_side_from_4_by_3_to_wide(int width, int height)
    {
        var dugme = Dugme(width, height);
        StepSeconds(0.5); // entered
        // Half the visible height times the aspect ratio, capped at 16:9: 1560 by 720 is about
        // 2.17 and counts as 1.78, so the row must fit the 16:9 area even on a wider screen.
        float halfWidth = Design.CameraSize * Math.Min(width / (float)height, 16f / 9f);

        // Inactive pieces are measured too, so the look that is hidden at the moment must also
        // fit.
        var pieces = dugme.GetComponentsInChildren<Renderer>(includeInactive: true).Select(r => r.Bounds).ToArray();

        Assert.NotEmpty(pieces);
        Assert.True(pieces.Max(b => b.Max.X) < halfWidth, $"right end {pieces.Max(b => b.Max.X)} past {halfWidth}");
        // Left of the rows stands the board of the panel (its right edge at design x 357).
        Assert.True(pieces.Min(b => b.Min.X) > Design.ToWorld(357f, 0f).X);
    }

    [Fact]
    public void The_button_enters_when_it_starts_and_leaves_when_told()
    {
        var dugme = Dugme(1280, 720);
        var animator = dugme.GetComponent<Animator>()!;
        var content = dugme.Transform.Find(MissionsBuilder.ContentName)!;

        // The flag is already on after the single frame in Dugme, without any call from the test.
        Assert.True(animator.GetBool(KontrolaZadataka.ShowButton));
        StepSeconds(0.5);
        Assert.Equal(Vector3.One, content.LocalScale);

        animator.SetBool(KontrolaZadataka.ShowButton, false);
        StepSeconds(0.3); // gone before the button is destroyed
        Assert.Equal(0f, content.LocalScale.X, 3);
    }

    /// <summary>
    /// Compares pairs within a margin, strictly below epsilon in both parts. The hash is constant
    /// because two nearly equal pairs count as equal and so must share a hash.
    /// </summary>
    private sealed class Tolerance(float epsilon) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < epsilon && MathF.Abs(a.Item2 - b.Item2) < epsilon;
        public int GetHashCode((float, float) obj) => 0;
    }
}
