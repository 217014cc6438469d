/*
 * Renders the level panels and the badge to an image and checks single pixels by colour family.
 * Each test brings the house to a state, steps until the animation has settled, draws, saves a PNG
 * and samples design points through Pixel, which flips the y axis. The colour tests are ranges, so
 * small shading changes pass while a missing or moved element fails.
 */
using PetHouse.Engine.Hosting;
using PetHouse.Game.Shell;
namespace PetHouse.Game.Tests.Economy.Levels;

/// <summary>The level screens and the badge as the player sees them, drawn with the software renderer.</summary>
public class LookTests : LevelsTest
{
    // A design point (y down from the top left) as a pixel of the 1280 x 720 view, read from the bottom left.
    private static Color32 Pixel(SoftwareRenderer slika, float x, float y) => slika.GetPixel((int)x, 719 - (int)y);

    /// <summary>
    /// Blue must be below green, so pure white (255, 255, 255) is not cream.
    /// </summary>
    private static bool Cream(Color32 c) => c.R > 240 && c.G > 220 && c.B > 180 && c.B < c.G;
    /// <summary>
    /// Blue must lead green by more than 40, which keeps greys and white out.
    /// </summary>
    private static bool Lilac(Color32 c) => c.B > c.G + 40 && c.R > c.G;
    private static bool Golden(Color32 c) => c.R > 230 && c.G > 180 && c.B < 120;

    private void Save(SoftwareRenderer slika, string ime) => Assert.True(slika.SavePng(Path.Combine(Folder, ime + ".png")));

    [Theory]
    [InlineData(7, true)]
    [InlineData(3, false)]
    public void The_level_up_screen_shows_the_medal_the_reward_and_as_many_cards_as_unlocks(int level, bool third)
    {
        OpenLevelUp(level);
        StepSeconds(4.2);
        using var slika = Draw();
        Save(slika, "levelup-" + level);

        Assert.True(Lilac(Pixel(slika, 300f, 300f)), "the medal's face");
        Assert.True(Golden(Pixel(slika, 330f, 140f)), "the medal's rim");
        Assert.True(Cream(Pixel(slika, 440f, 505f)), "the coin row");
        Assert.True(Cream(Pixel(slika, 1000f, 228f)), "the first card");
        // The same point is cream when a third card is there, as at level 7, and must not be cream
        // at level 3.
        Assert.Equal(third, Cream(Pixel(slika, 1000f, 478f)));
        Assert.True(Lilac(Pixel(slika, 1000f, 620f)), "nothing under the cards");
    }

    [Fact]
    public void After_the_last_level_the_medal_stands_in_the_middle_over_both_rows()
    {
        OpenLevelUp(55);
        StepSeconds(1);
        using var slika = Draw();
        Save(slika, "levelup-55");
        Assert.True(Lilac(Pixel(slika, 640f, 192f)), "the medal's face");
        Assert.True(Cream(Pixel(slika, 740f, 455f)), "the coin row");
        Assert.True(Cream(Pixel(slika, 740f, 548f)), "the diamond row");
        Assert.True(Lilac(Pixel(slika, 1000f, 250f)), "no cards");
    }

    [Fact]
    public void The_badges_gold_ring_sweeps_clockwise_from_the_top_with_the_points()
    {
        Konstante.level = 3;
        // Add also steps 300 frames, so the fill has settled before drawing. Sweeping clockwise
        // from the top, the ring passes the right side at a quarter and the bottom at a half, and
        // reaches the left only at three quarters.
        Add(150);
        using var slika = Draw();
        Save(slika, "badge");
        Assert.True(Golden(Pixel(slika, 64f + 35f, 62f)), "three quarters: the right side is gold");
        Assert.True(Golden(Pixel(slika, 64f, 62f + 35f)), "and the bottom");
        Assert.False(Golden(Pixel(slika, 64f - 35f, 62f)), "the left side is still the track");
    }

    [Fact]
    public void The_level_info_panel_shows_the_name_on_its_plate_and_the_rename_button()
    {
        Ruter.UpaliLevelInfo();
        StepSeconds(1);
        // The button starts text entry, and the typed letter is appended to the name already
        // there, Pindro, giving Pindroy.
        Tap("IzaberiImeDugme");
        Type("y");
        using var slika = Draw();
        Save(slika, "levelinfo");
        Assert.Equal("Pindroy", Info.ime_karaktera_tekst!.Text);
        var pencil = Pixel(slika, 846f, 312f);
        Assert.True(pencil.B > 200 && pencil.R < 150, $"the pencil's blue disc {pencil}");
        Assert.True(Pixel(slika, 480f, 292f) is { R: > 245, G: > 245, B: > 245 }, "the white plate");
    }
}
