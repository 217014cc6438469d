using System.Globalization;
using System.Xml;

namespace PetHouse.Game.Tests.Texts;

/// <summary>The English text resources against the inventories they are generated from.</summary>
public class EnglishTextTests
{
    private static readonly string[] Placeholders = { "###", "%n", "%s" };

    [Theory]
    [MemberData(nameof(TextInventory.Names), MemberType = typeof(TextInventory))]
    public void An_inventory_numbers_its_entries_in_order_and_gives_each_a_meaning_and_a_text(string name)
    {
        string[][] lines = TextInventory.Columns(name);
        Assert.NotEmpty(lines);
        for (int n = 0; n < lines.Length; n++)
        {
            string[] c = lines[n];
            Assert.True(c.Length == 4, $"{name} line {n + 1} has {c.Length} columns");
            Assert.Equal(n.ToString(CultureInfo.InvariantCulture), c[0]);
            Assert.False(string.IsNullOrWhiteSpace(c[1]), $"{name} entry {n} has no meaning");
            Assert.False(string.IsNullOrWhiteSpace(c[2]), $"{name} entry {n} does not say where it is used");
            // Placeholder texts still read as words on screen.
            Assert.True(c[3].Any(char.IsLetter), $"{name} entry {n} has no words: \"{c[3]}\"");
            Assert.DoesNotContain("TODO", c[3], StringComparison.OrdinalIgnoreCase);
        }
    }

    [Theory]
    [MemberData(nameof(TextInventory.Names), MemberType = typeof(TextInventory))]
    public void The_English_file_has_one_entry_per_inventory_line_with_its_text_and_a_scale(string name)
    {
        var lines = TextInventory.Lines(name);
        XmlNodeList entries = TextInventory.Entries(TextInventory.FolderOf(name));

        Assert.Equal(lines.Count, entries.Count);
        for (int i = 0; i < entries.Count; i++)
        {
            var entry = Assert.IsType<XmlElement>(entries[i]);
            Assert.True(entry.Attributes.Count > 0, $"{name} entry {i} has no scale");
            string scale = entry.Attributes[0].Value;
            Assert.True(float.TryParse(scale, NumberStyles.Float, CultureInfo.InvariantCulture, out float s) && s > 0,
                $"{name} entry {i} has the scale \"{scale}\"");
            // A text edited in the inventory but not regenerated shows up here.
            Assert.Equal(lines[i].Text, entry.InnerText);
        }
    }

    [Theory]
    [MemberData(nameof(TextInventory.Names), MemberType = typeof(TextInventory))]
    public void Placeholders_that_the_game_fills_in_survive_into_the_English_file(string name)
    {
        XmlNodeList entries = TextInventory.Entries(TextInventory.FolderOf(name));
        foreach (var line in TextInventory.Lines(name))
            foreach (string placeholder in Placeholders.Where(line.Text.Contains))
                Assert.Contains(placeholder, entries[line.Index]!.InnerText);
    }

    [Theory]
    [InlineData("Interfejs", 312, "###")] // the microphone explanation takes the app's name
    [InlineData("MiniIgrice", 86, "%n")]  // the match-3 score target takes the points ...
    [InlineData("MiniIgrice", 86, "%s")]  // ... and the stars
    [InlineData("Interfejs", 225, "1")]   // the day label's digit 1 becomes the day number
    public void Texts_that_the_game_fills_in_keep_their_placeholder(string name, int index, string placeholder)
    {
        Assert.Contains(placeholder, TextInventory.Lines(name)[index].Text);
        Assert.Contains(placeholder, TextInventory.Entries(TextInventory.FolderOf(name))[index]!.InnerText);
    }

    [Theory]
    [InlineData("Interfejs", 318)]   // the last mini-game title
    [InlineData("Items", 526)]       // the coloring book on the level-up list
    [InlineData("Misije", 100)]      // mission 99
    [InlineData("MiniIgrice", 99)]   // the last match-3 target: the lookup needs 100 entries
    [InlineData("ImenaItema", 147)]
    [InlineData("Subscription", 15)]
    [InlineData("Notifikacije", 15)] // the seven-day reminder
    public void Every_folder_reaches_the_highest_entry_the_game_reads(string name, int highest)
    {
        Assert.True(TextInventory.Entries(TextInventory.FolderOf(name)).Count > highest);
        Assert.NotEqual("unused", TextInventory.Lines(name)[highest].Meaning);
    }

    [Fact]
    public void Every_mission_number_from_minus_one_to_99_has_a_named_entry()
    {
        var lines = TextInventory.Lines("Misije");
        Assert.Equal(101, lines.Count);
        Assert.All(lines, line => Assert.StartsWith($"name of mission {line.Index - 1}:", line.Meaning));
        // The missions screen joins a name's lines, so a name never needs a line break.
        Assert.All(lines, line => Assert.DoesNotContain('\n', line.Text));
    }
}
