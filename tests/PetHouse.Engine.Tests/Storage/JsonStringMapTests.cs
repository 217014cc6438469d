/*
 * Holds JsonStringMap.Parse to what JsonSerializer does for a dictionary of strings, with the same
 * input given to both.
 */
using System.Text.Json;
using PetHouse.Engine.Storage;

namespace PetHouse.Engine.Tests.Storage;

public class JsonStringMapTests
{
    [Fact]
    public void An_object_of_texts_reads_as_the_serializer_reads_it()
    {
        // RateUS appears twice and the last value wins; a null value stays in the map as a key
        // without text.
        const string json = "{\"RateUS\": \"https://a.test/rate\", \"Empty\": \"\", \"Gone\": null, \"RateUS\": \"https://a.test/last\"}";
        var map = JsonStringMap.Parse(json);
        Assert.NotNull(map);
        Assert.Equal(JsonSerializer.Deserialize<Dictionary<string, string>>(json), map);
        Assert.Equal("https://a.test/last", map["RateUS"]);
        Assert.Null(map["Gone"]);
        Assert.Null(JsonStringMap.Parse("null"));
    }

    [Theory]
    [InlineData("[\"https://a.test\"]")]
    [InlineData("\"https://a.test\"")]
    [InlineData("{\"RateUS\": 5}")]
    [InlineData("{\"RateUS\": {\"url\": \"https://a.test\"}}")]
    [InlineData("{\"RateUS\": \"https://a.test\",}")]
    [InlineData("")]
    public void Anything_else_is_refused_as_the_serializer_refuses_it(string json)
    {
        // ThrowsAny also accepts types derived from JsonException, so the two parsers need not
        // throw exactly the same one.
        Assert.ThrowsAny<JsonException>(() => JsonStringMap.Parse(json));
        Assert.ThrowsAny<JsonException>(() => JsonSerializer.Deserialize<Dictionary<string, string>>(json));
    }
}
