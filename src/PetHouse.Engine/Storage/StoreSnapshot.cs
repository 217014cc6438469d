/*
 * Carries the values read from a store copy to KeyValueStore.ReplaceWith, which moves them into a
 * live store; until then the getters let a caller inspect the copy.
 */
namespace PetHouse.Engine.Storage;

/// <summary>A read-only copy of a store's values, as <see cref="KeyValueStore.TryReadSnapshot"/> reads it.</summary>
public sealed class StoreSnapshot
{
    public static readonly StoreSnapshot Empty = new(new Dictionary<string, (StoredKind, object)>());

    internal StoreSnapshot(IReadOnlyDictionary<string, (StoredKind Kind, object Value)> values) => Values = values;

    internal IReadOnlyDictionary<string, (StoredKind Kind, object Value)> Values { get; }

    public int Count => Values.Count;

    public bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>
    /// A key that is missing or holds another kind gives the default, so the cast never meets a
    /// wrong type.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) =>
        Values.TryGetValue(key, out var v) && v.Kind == StoredKind.Int ? (int)v.Value : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        Values.TryGetValue(key, out var v) && v.Kind == StoredKind.Text ? (string)v.Value : defaultValue;
}
