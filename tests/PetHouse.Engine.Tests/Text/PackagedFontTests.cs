/*
 * Checks the packaged fonts as the game loads them, by path through the resource library.
 * FontFiles lists the .ttf files in the Fonts folder, and the theory runs once for each, checking
 * its face name, its fallback chain and its mention in the licence readme. The other tests take
 * the edges: a path with no file, a font built from a bare name, and a folder without a fallback
 * list.
 */
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Engine.Resources;
using static PetHouse.Engine.Tests.Art.PackagedResources;

namespace PetHouse.Engine.Tests.Text;

public class PackagedFontTests
{
    /// <summary>
    /// The folder itself is the list of cases, so a .ttf dropped into it is tested without an edit
    /// here. Ordinal sorting keeps the order of cases independent of the file system and the
    /// culture.
    /// </summary>
    public static TheoryData<string> FontFiles()
    {
        var data = new TheoryData<string>();
        foreach (var file in Directory.GetFiles(Path.Combine(Root, "Fonts"), "*.ttf").Order(StringComparer.Ordinal))
            data.Add(Path.GetFileNameWithoutExtension(file));
        return data;
    }

    [Theory]
    [MemberData(nameof(FontFiles))]
    public void Every_font_loads_by_path_with_the_fallbacks_of_its_weight_and_ships_its_licence(string name)
    {
        var font = Font("Fonts/" + name);

        Assert.Equal(name, font.Face.Name);
        Assert.Equal(5, font.Chain.Count); // the face itself is not repeated among its fallbacks
        if (font.Face.IsBold) Assert.Contains(font.Chain, f => f.Name == "NotoSansThai-Bold");
        else Assert.Contains(font.Chain, f => f.Name == "NotoSansThai-Regular");
        string licences = File.ReadAllText(Path.Combine(Root, "Fonts", "LICENSES", "README.txt"));
        Assert.Contains(name + ".ttf", licences);
    }

    [Fact]
    public void A_missing_font_is_null_and_a_log_line()
    {
        // Must be in place before the load, because the line it looks for is written while the
        // load fails.
        using var log = new LogCapture();

        Assert.Null(Library.Load<Font>("Fonts/NoSuchFont"));
        Assert.True(log.Contains("Fonts/NoSuchFont"));
    }

    [Fact]
    public void A_font_known_only_by_name_still_lays_out_text()
    {
        var font = new Font("Placeholder");

        var metrics = TextLayout.Measure("abc", font, 20);

        Assert.Equal(1, metrics.LineCount);
        Assert.True(metrics.Height > 0);
    }

    [Fact]
    public void A_font_folder_without_a_fallback_list_gives_fonts_without_fallbacks()
    {
        string root = Path.Combine(Path.GetTempPath(), "PetHouse-fonts-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "Other"));
        try
        {
            // The copy goes alone into a fresh root, so the loader finds the face but no list
            // beside it.
            File.Copy(Path.Combine(Root, "Fonts", "NotoSans-Regular.ttf"), Path.Combine(root, "Other", "Plain.ttf"));
            var font = new ResourceLibrary(root).Load<Font>("Other/Plain");

            Assert.NotNull(font);
            Assert.Empty(font.Fallbacks);
            Assert.True(TextLayout.Create("กา", font, 20).MissingGlyphs > 0, "Thai has no face without the list");
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
