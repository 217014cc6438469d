using System.Text.Json;

namespace PetHouse.Engine.Storage;

/// <summary>
/// A settings file's one JSON object of names to texts, read as a document. The serializer reads the same, but its
/// first use builds reflection metadata for it: tens of milliseconds of a start, for a file of a few lines.
/// </summary>
public static class JsonStringMap
{
    /// <summary>The names and texts (a JSON null text is kept as null); null for a JSON null; a <see cref="JsonException"/> for anything else.</summary>
    public static Dictionary<string, string>? Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        if (root.ValueKind == JsonValueKind.Null) return null;
        if (root.ValueKind != JsonValueKind.Object) throw new JsonException("the settings are not a JSON object");
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in root.EnumerateObject())
        {
            if (entry.Value.ValueKind is not (JsonValueKind.String or JsonValueKind.Null))
                throw new JsonException($"\"{entry.Name}\" is not a text");
            map[entry.Name] = entry.Value.GetString()!;
        }
        return map;
    }
}
