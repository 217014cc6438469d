/*
 * Checks the game's text lookup against the tab-separated inventories that list the English texts.
 * XmlTexts keeps static state, so the constructor and Dispose both call Forget, and xUnit runs
 * that pair around every theory case. One test compares counts and end entries per folder; the
 * other reads a scale under a foreign culture.
 */
using System.Globalization;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Tests.Texts;

/// <summary>The game's own lookup finds the packaged English texts by folder and position.</summary>
public class EnglishLookupTests : GameTest
{
    public EnglishLookupTests() => XmlTexts.Forget();

    public override void Dispose()
    {
        XmlTexts.Forget();
        base.Dispose();
    }

    [Theory]
    [MemberData(nameof(TextInventory.Names), MemberType = typeof(TextInventory))]
    public void With_no_language_stored_the_lookup_reads_the_English_file_of_every_folder(string name)
    {
        string folder = TextInventory.FolderOf(name);
        var lines = TextInventory.Lines(name);

        Assert.Equal(lines.Count, XmlTexts.InputCount(folder, Languages.Engleski));
        // Checking both ends catches an offset: with 16 lines, positions 0 and 15 must match the
        // first and last inventory text.
        Assert.Equal(lines[0].Text, XmlTexts.Tekst(folder, 0));
        Assert.Equal(lines[^1].Text, XmlTexts.Tekst(folder, lines.Count - 1));
    }

    [Fact]
    public void A_smaller_scale_reads_the_same_under_a_comma_decimal_culture()
    {
        var previous = CultureInfo.CurrentCulture;
        // German uses a comma for decimals and a point for grouping, so a culture-bound parse
        // would read "0.8" as 8.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var entries = TextInventory.Entries(XmlTexts.MiniIgrice);
            // Searches the raw attribute for the exact text "0.8"; First throws if no entry has
            // it, so the test cannot pass without a fractional scale.
            int index = Enumerable.Range(0, entries.Count).First(i => entries[i]!.Attributes![0].Value == "0.8");
            Assert.Equal(0.8f, XmlTexts.Size(XmlTexts.MiniIgrice, index));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }
}
