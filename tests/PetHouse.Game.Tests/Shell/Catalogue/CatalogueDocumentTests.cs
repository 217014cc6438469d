/*
 * Drives CatalogueDocument.Read with JSON text and checks both of its results: the reading, which
 * is null when the document is refused, and the reason text. Tests of whole lists start from
 * CatalogueMaker.Document, alter a field or two in the node tree and serialise it, so the change
 * explains the outcome. Another app's entry stands at index 0 of such a list, so this game's entry
 * 0 is list[1].
 */
using System.Text.Json.Nodes;
using PetHouse.Game.Shell.Catalogue;
namespace PetHouse.Game.Tests.Shell.Catalogue;

/// <summary>The catalogue's checks: what of a document is this game's, and which damage makes it unusable.</summary>
public class CatalogueDocumentTests : GameTest
{
    private static readonly Uri Server = new("http://127.0.0.1:9/");

    [Fact]
    public void Only_this_games_entries_with_an_icon_are_kept_in_order_and_other_apps_take_no_position()
    {
        // Six entries give the order other, 0, 1, 2, 3, 4, other, 5. The other app's entries carry
        // 9 for both versions, so reading them by mistake would show.
        var list = CatalogueMaker.Document(Server, "/d", count: 6, version: 5, update: 7);
        ((JsonObject)list[3]!)["iconlink"] = ""; // our entry 2 has no icon: entry 3 takes its position

        var reading = CatalogueDocument.Read(list.ToJsonString(), CatalogueBuilder.GameName, out string why);

        Assert.NotNull(reading);
        Assert.Equal("", why);
        // Index is the list position of this game's first entry.
        Assert.Equal(1, reading.Index);
        Assert.Equal((5, 7), (reading.VersionNum, reading.VerUpdate));
        Assert.Equal(new[] { "/d/icon0.png", "/d/icon1.png", "/d/icon3.png", "/d/icon4.png", "/d/icon5.png" },
            reading.Entries.Select(e => new Uri(e.Record.iconlink).AbsolutePath));
        Assert.Equal(CatalogueMaker.Title(3, 25), reading.Entries[2].Titles[25]);
        Assert.Equal(26, reading.Entries[0].Titles.Count);
    }

    [Fact]
    public void Versions_may_be_numeric_texts_and_entries_past_the_26_letters_are_left_out()
    {
        // Only the first own entry is changed; the other 29 keep 1 and 3, so (12, 4) shows that
        // the versions come from the first.
        var list = CatalogueMaker.Document(Server, "/d", count: 30);
        ((JsonObject)list[1]!)["versionAndroid"] = "12";
        ((JsonObject)list[1]!)["verAndoridUpdate"] = "4";

        var reading = CatalogueDocument.Read(list.ToJsonString(), CatalogueBuilder.GameName, out string why);

        Assert.NotNull(reading);
        Assert.Equal((12, 4), (reading.VersionNum, reading.VerUpdate));
        Assert.Equal(26, reading.Entries.Count);
        // Surplus entries do not refuse the document, so a filled why can accompany a usable
        // reading; null is the sign of failure.
        Assert.Contains("left out", why);
    }

    // A change to this game's second entry (index 2 of the list) that makes the whole document unusable.
    public static TheoryData<string, JsonNode?, string> Damage() => new()
    {
        { "iconlink", "file:///etc/passwd", "icon link" },
        { "iconlink", "not a link", "icon link" },
        { "link", "javascript:alert(1)", "link" },
        { "jez12", new string('a', 41), "longer than 40" },
        { "jez3", "two\nlines", "control character" },
        { "jez0", 5, "no text \"jez0\"" },
        { "jez25", null, "no text \"jez25\"" },
        { "type", new JsonArray(), "no text \"type\"" },
        { "key", new string('k', 65), "longer than 64" },
    };

    /// <summary>
    /// The long texts sit one past their limits: 41 characters for a title, 65 for a key.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_entry_of_this_game_makes_the_whole_catalogue_unusable(string key, JsonNode? value, string reason)
    {
        var list = CatalogueMaker.Document(Server, "/d", count: 3);
        var entry = (JsonObject)list[2]!;
        // A null value stands for a missing key, which is why the key is removed and not set to
        // JSON null.
        if (value == null) entry.Remove(key);
        else entry[key] = value;

        Assert.Null(CatalogueDocument.Read(list.ToJsonString(), CatalogueBuilder.GameName, out string why));
        Assert.Contains(reason, why);
    }

    /// <summary>
    /// A version must be a whole, non-negative number that fits an int, so 2.5, -1, "4 " with its
    /// trailing space and 99999999999 are refused. Ten nested arrays are valid JSON, yet must be
    /// reported as "not JSON".
    /// </summary>
    [Theory]
    [InlineData("{not json", "not JSON")]
    [InlineData("{\"gamename\": \"PetHouse\"}", "not a list")]
    [InlineData("[]", "no entry of PetHouse")]
    [InlineData("[1, \"x\", {\"gamename\": 3}]", "no entry of PetHouse")]
    [InlineData("[{\"gamename\": \"PetHouse\", \"versionAndroid\": 2.5, \"verAndoridUpdate\": 4}]", "\"versionAndroid\" is not a version")]
    [InlineData("[{\"gamename\": \"PetHouse\", \"versionAndroid\": -1, \"verAndoridUpdate\": 4}]", "\"versionAndroid\" is not a version")]
    [InlineData("[{\"gamename\": \"PetHouse\", \"versionAndroid\": 2, \"verAndoridUpdate\": \"4 \"}]", "\"verAndoridUpdate\" is not a version")]
    [InlineData("[{\"gamename\": \"PetHouse\", \"versionAndroid\": 2, \"verAndoridUpdate\": 99999999999}]", "\"verAndoridUpdate\" is not a version")]
    [InlineData("[{\"gamename\": \"PetHouse\", \"versionAndroid\": 2}]", "\"verAndoridUpdate\" is not a version")]
    [InlineData("[[[[[[[[[[1]]]]]]]]]]", "not JSON")]
    public void A_document_that_is_no_catalogue_of_this_game_is_not_used(string text, string reason)
    {
        Assert.Null(CatalogueDocument.Read(text, CatalogueBuilder.GameName, out string why));
        Assert.Contains(reason, why);
    }

    [Fact]
    public void Another_apps_entries_are_passed_over_however_they_are_written()
    {
        // Inserted between own entries 0 and 1. A file link like this one would refuse the
        // document in an own entry.
        var list = CatalogueMaker.Document(Server, "/d", count: 2);
        list.Insert(2, new JsonObject { ["gamename"] = CatalogueMaker.OtherApp, ["iconlink"] = "file:///x", ["versionAndroid"] = "x" });

        var reading = CatalogueDocument.Read(list.ToJsonString(), CatalogueBuilder.GameName, out _);

        Assert.Equal(2, reading!.Entries.Count);
    }
}
