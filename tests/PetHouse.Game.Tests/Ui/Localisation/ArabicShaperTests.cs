/*
 * Pins what ArabicShaper.Shape returns for a written string: joined letter forms in the order they
 * are drawn from left to right. The expected values are code points rather than glyphs, so a wrong
 * joining form or a reversed run shows up as a plain string difference.
 */
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Tests.Ui.Localisation;

public class ArabicShaperTests
{
    public static TheoryData<string, string> Words => new()
    {
        // hello: initial meem, final reh, initial hah, medial beh, final alef; drawn right to left
        { "مرحبا", "\uFE8E\uFE92\uFEA3\uFEAE\uFEE3" },
        // vowel marks go before joining
        { "مَرْحَبًا", "\uFE8E\uFE92\uFEA3\uFEAE\uFEE3" },
        // lam and alef make one ligature; after a joining letter it takes its final form
        { "لا", "\uFEFB" },
        { "سلام", "\uFEE1\uFEFC\uFEB3" },
        // a lone letter is isolated; hamza never joins
        { "ب", "\uFE8F" },
        { "ء", "\uFE80" },
    };

    [Theory]
    [MemberData(nameof(Words))]
    public void Words_are_joined_and_put_in_display_order(string written, string shown) =>
        Assert.Equal(shown, ArabicShaper.Shape(written));

    [Fact]
    public void Digits_become_arabic_indic_and_keep_their_left_to_right_order()
    {
        // 25 must come out as U+0662 U+0665; reversing the whole line would swap the two digits,
        // which the second assertion rules out.
        string shaped = ArabicShaper.Shape("لدي 25 قطعة");
        Assert.Contains("\u0662\u0665", shaped);
        Assert.DoesNotContain("\u0665\u0662", shaped);
        Assert.DoesNotContain('2', shaped);
    }

    [Fact]
    public void Latin_words_inside_stay_readable_and_lines_keep_their_order()
    {
        // The Latin words come second in reading order, so in a right-to-left line they land at
        // the left end. The second line equals its word shaped alone.
        string shaped = ArabicShaper.Shape("مرحبا Pet House\nسلام");
        string[] lines = shaped.Split('\n');
        Assert.Equal(2, lines.Length);
        Assert.StartsWith("Pet House", lines[0]);
        Assert.Equal(ArabicShaper.Shape("سلام"), lines[1]);
    }

    [Theory]
    [InlineData("مرحبا بك في البيت")]
    [InlineData("اضغط ### للعب")]
    [InlineData("Tap to start!")]
    [InlineData("999999")]
    public void Shaping_twice_changes_nothing(string text)
    {
        // Joined forms passed in again must not be reversed back.
        string once = ArabicShaper.Shape(text);
        Assert.Equal(once, ArabicShaper.Shape(once));
    }

    [Theory]
    [InlineData("Tap to start!", "Tap to start!")]
    [InlineData("999999", "\u0669\u0669\u0669\u0669\u0669\u0669")]
    public void Text_without_arabic_letters_keeps_its_order(string text, string shaped) =>
        Assert.Equal(shaped, ArabicShaper.Shape(text));

    [Fact]
    public void Mirrored_brackets_face_the_right_way_and_placeholders_survive()
    {
        // Reversing alone would give ")ب(", so each bracket is also swapped for its mirror image.
        Assert.Equal("(\uFE8F)", ArabicShaper.Shape("(ب)"));
        Assert.Contains("###", ArabicShaper.Shape("اضغط ### للعب"));
    }
}
