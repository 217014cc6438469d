namespace PetHouse.Engine.Rendering.Art;

/// <summary>
/// A least-recently-used cache bounded by the bytes of what it holds: adding past the budget drops the entries
/// used longest ago. An entry bigger than the whole budget is not kept at all.
/// </summary>
internal sealed class ByteBudgetCache<TKey, TValue> where TKey : notnull
{
    private readonly record struct Entry(TKey Key, TValue Value, long Bytes);

    private readonly Dictionary<TKey, LinkedListNode<Entry>> _map;
    private readonly LinkedList<Entry> _recency = new(); // most recent first
    private readonly Func<TValue, long> _sizeOf;

    public ByteBudgetCache(long budgetBytes, Func<TValue, long> sizeOf, IEqualityComparer<TKey>? comparer = null)
    {
        Budget = Math.Max(0, budgetBytes);
        _sizeOf = sizeOf;
        _map = new Dictionary<TKey, LinkedListNode<Entry>>(comparer);
    }

    public long Budget { get; }
    public long Bytes { get; private set; }
    public int Count => _map.Count;

    public bool TryGet(TKey key, out TValue value)
    {
        if (_map.TryGetValue(key, out var node))
        {
            _recency.Remove(node);
            _recency.AddFirst(node);
            value = node.Value.Value;
            return true;
        }
        value = default!;
        return false;
    }

    public void Add(TKey key, TValue value)
    {
        Remove(key);
        long bytes = Math.Max(64, _sizeOf(value)); // even an empty entry costs its bookkeeping
        if (bytes > Budget) return;
        while (Bytes + bytes > Budget && _recency.Last is { } oldest) Remove(oldest.Value.Key);
        _map[key] = _recency.AddFirst(new Entry(key, value, bytes));
        Bytes += bytes;
    }

    public bool Remove(TKey key)
    {
        if (!_map.Remove(key, out var node)) return false;
        _recency.Remove(node);
        Bytes -= node.Value.Bytes;
        return true;
    }

    public void Clear()
    {
        _map.Clear();
        _recency.Clear();
        Bytes = 0;
    }
}
