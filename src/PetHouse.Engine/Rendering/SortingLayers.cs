namespace PetHouse.Engine.Rendering;

using PetHouse.Engine.Core;

/// <summary>
/// The named sorting layers of one runtime, back to front. "Default" is always there with id 0; scene code adds
/// the layers it needs. Ids never change once given; the order is the place in the list.
/// </summary>
public sealed class SortingLayerRegistry
{
    public const string DefaultName = "Default";

    private readonly List<string> _names = new() { DefaultName };   // by id
    private readonly List<int> _orderById = new() { 0 };
    private readonly List<int> _idsInOrder = new() { 0 };

    /// <summary>Layer names back to front.</summary>
    public IEnumerable<string> Names => _idsInOrder.Select(id => _names[id]);

    public int Count => _names.Count;

    /// <summary>Adds a layer in front of all others (or returns the id it already has).</summary>
    public int Add(string name) => Insert(name, _idsInOrder.Count);

    /// <summary>Adds a layer at a place in the order (0 = the back); an existing name keeps its place.</summary>
    public int Insert(string name, int position)
    {
        int existing = IdOf(name);
        if (existing >= 0) return existing;
        int id = _names.Count;
        _names.Add(name);
        _orderById.Add(0);
        _idsInOrder.Insert(Math.Clamp(position, 0, _idsInOrder.Count), id);
        for (int order = 0; order < _idsInOrder.Count; order++) _orderById[_idsInOrder[order]] = order;
        return id;
    }

    /// <summary>The layer's id, or -1 when there is no layer of that name.</summary>
    public int IdOf(string name) => _names.IndexOf(name);

    public bool IsValid(int id) => (uint)id < (uint)_names.Count;

    public string NameOf(int id) => IsValid(id) ? _names[id] : DefaultName;

    /// <summary>The place of the layer from the back; unknown ids sort as Default.</summary>
    public int OrderOf(int id) => IsValid(id) ? _orderById[id] : _orderById[0];
}

/// <summary>The running game's sorting layers, for scene code.</summary>
public static class SortingLayers
{
    private static SortingLayerRegistry R => GameRuntime.Current.Rendering.SortingLayers;

    public static int Add(string name) => R.Add(name);
    public static int IdOf(string name) => R.IdOf(name);
    public static string NameOf(int id) => R.NameOf(id);
    public static int OrderOf(int id) => R.OrderOf(id);
    public static IEnumerable<string> Names => R.Names;
}
