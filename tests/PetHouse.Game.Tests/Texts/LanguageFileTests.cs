using System.Globalization;
using System.Xml;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Engine.Resources;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Tests.Texts;

/// <summary>
/// Every language's resource against English: a language that loses an entry shifts every later text by one,
/// so counts, scales and the game's placeholders are checked for all of them, folder by folder.
/// </summary>
public class LanguageFileTests
{
    private static readonly string[] Placeholders = { "###", "%n", "%s" };

    [Theory]
    [MemberData(nameof(TextInventory.Names), MemberType = typeof(TextInventory))]
    public void Every_language_has_the_english_entries_each_with_a_text_and_a_numeric_scale(string name)
    {
        string folder = TextInventory.FolderOf(name);
        XmlNodeList english = TextInventory.Entries(folder);

        foreach (string language in Languages.ImenaLok)
        {
            Assert.True(File.Exists(TextInventory.LanguagePath(folder, language)), $"{name} has no {language} file");
            XmlNodeList entries = TextInventory.Entries(folder, language);

            Assert.True(english.Count == entries.Count, $"{language} {name} has {entries.Count} entries, English {english.Count}");
            for (int i = 0; i < entries.Count; i++)
            {
                var entry = Assert.IsType<XmlElement>(entries[i]);
                string where = $"{language} {name} entry {i}";
                Assert.True(entry.Attributes.Count > 0, $"{where} has no scale");
                string scale = entry.Attributes[0].Value;
                Assert.True(float.TryParse(scale, NumberStyles.Float, CultureInfo.InvariantCulture, out float s) && s > 0 && s <= 1.5f,
                    $"{where} has the scale \"{scale}\"");
                Assert.False(string.IsNullOrWhiteSpace(entry.InnerText), $"{where} is empty");

                string englishText = english[i]!.InnerText;
                foreach (string placeholder in Placeholders.Where(englishText.Contains))
                    Assert.True(entry.InnerText.Contains(placeholder), $"{where} lost \"{placeholder}\": {entry.InnerText}");
                Assert.True(englishText.Count(c => c == '\n') == entry.InnerText.Count(c => c == '\n'),
                    $"{where} breaks its lines differently from English: {entry.InnerText}");
            }
        }
    }

    // Every character of every text has a face in the game's chains (the bold one and the regular one), so no
    // language ever shows a box; Arabic is checked as the game draws it, in its joined forms.
    [Theory]
    [MemberData(nameof(TextInventory.Names), MemberType = typeof(TextInventory))]
    public void Every_character_of_every_language_has_a_face_to_draw_it(string name)
    {
        var library = new ResourceLibrary(ResourceLibrary.DefaultRoot);
        var fonts = new[] { "Fonts/NotoSans-Bold", "Fonts/NotoSans-Regular" }
            .Select(path => library.Load<Font>(path) ?? throw new InvalidOperationException("no font " + path)).ToArray();
        string folder = TextInventory.FolderOf(name);

        var missing = new List<string>();
        foreach (string language in Languages.ImenaLok)
        {
            XmlNodeList entries = TextInventory.Entries(folder, language);
            for (int i = 0; i < entries.Count; i++)
            {
                string text = entries[i]!.InnerText;
                if (language == Languages.Arapski) text = ArabicShaper.Shape(text);
                foreach (var font in fonts.Where(f => !f.CanShow(text)))
                    missing.Add($"{language} {name} entry {i} in {font.Name}: {text}");
            }
        }
        Assert.True(missing.Count == 0, string.Join("\n", missing.Take(20)));
    }
}
