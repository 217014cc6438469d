/*
 * Tracks objects in two structures that must change together: a list in creation order, and lists
 * by name sorted by serial. Registering stamps the serial that defines this order; renaming must
 * be reported, or name look-ups go stale. Searches return only active objects in loaded scenes,
 * earliest created first.
 */
namespace PetHouse.Engine.Core;

/// <summary>Every live object in creation order, with an index by name for the look-ups that game code does often.</summary>
internal sealed class ObjectRegistry
{
    private readonly List<GameObject?> _all = new();
    private readonly Dictionary<string, List<GameObject>> _byName = new(StringComparer.Ordinal);
    private long _serial;
    /// <summary>
    /// Equals the number of null entries in _all, which Count relies on.
    /// </summary>
    private int _gaps;

    public int Count => _all.Count - _gaps;

    public void Register(GameObject go)
    {
        go.Serial = _serial++;
        _all.Add(go);
        Index(go, go.Name);
    }

    public void Unregister(GameObject go)
    {
        int i = _all.IndexOf(go);
        // Nulling the slot avoids shifting every later entry on each removal.
        if (i >= 0) { _all[i] = null; _gaps++; }
        if (_byName.TryGetValue(go.Name, out var list)) list.Remove(go);
        // Both limits must be passed: 400 slots compact at 257 gaps, 600 slots at 301.
        if (_gaps > 256 && _gaps > _all.Count / 2) { _all.RemoveAll(g => g == null); _gaps = 0; }
    }

    /// <summary>
    /// Call after the name has changed: the new entry is filed under go.Name, the old one removed
    /// through oldName.
    /// </summary>
    public void Renamed(GameObject go, string oldName)
    {
        if (_byName.TryGetValue(oldName, out var list)) list.Remove(go);
        Index(go, go.Name);
    }

    private void Index(GameObject go, string name)
    {
        if (!_byName.TryGetValue(name, out var list)) _byName[name] = list = new List<GameObject>(1);
        // Keep creation order, so "first found" is the same every run.
        int at = list.Count;
        while (at > 0 && list[at - 1].Serial > go.Serial) at--;
        // A new object lands at the end; a renamed one may go earlier, so serial 5 enters 2, 7, 9
        // at index 1.
        list.Insert(at, go);
    }

    /// <summary>
    /// Evaluated lazily over the live list, so copy the result before running code that may
    /// register or unregister objects.
    /// </summary>
    public IEnumerable<GameObject> All()
    {
        foreach (var go in _all)
            if (go != null && !go.IsDestroyed) yield return go;
    }

    public GameObject? FindActive(string name)
    {
        if (!_byName.TryGetValue(name, out var list)) return null;
        foreach (var go in list)
            if (go.ActiveInHierarchy && !go.IsDestroyed && go.Scene.IsLoaded) return go;
        return null;
    }

    public GameObject? FindActiveWithTag(string tag) =>
        All().FirstOrDefault(go => go.ActiveInHierarchy && go.Tag == tag && go.Scene.IsLoaded);

    public GameObject[] FindAllActiveWithTag(string tag) =>
        All().Where(go => go.ActiveInHierarchy && go.Tag == tag && go.Scene.IsLoaded).ToArray();

    public T? FindFirstComponent<T>() where T : class
    {
        foreach (var go in All())
        {
            if (!go.ActiveInHierarchy || !go.Scene.IsLoaded) continue;
            var c = go.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }
}
