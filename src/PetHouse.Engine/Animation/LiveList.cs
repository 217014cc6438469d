namespace PetHouse.Engine.Animation;

/// <summary>Something kept in a <see cref="LiveList{T}"/>: it remembers its own slot, so removal costs nothing to find.</summary>
internal interface ILiveItem
{
    int LiveSlot { get; set; }
}

/// <summary>
/// The players that are shown, walked once per frame. Items may be added or removed while the list is being
/// walked: a removal leaves a gap that is closed after the walk, and an item added during the walk gets its first
/// step in the next frame.
/// </summary>
internal sealed class LiveList<T> where T : class, ILiveItem
{
    private readonly List<T?> _items = new();
    private int _walkers;
    private bool _hasGaps;

    public int Count => _items.Count - (_hasGaps ? _items.Count(i => i == null) : 0);

    public void Add(T item)
    {
        if (item.LiveSlot >= 0) return;
        item.LiveSlot = _items.Count;
        _items.Add(item);
    }

    public void Remove(T item)
    {
        int slot = item.LiveSlot;
        if (slot < 0 || slot >= _items.Count || !ReferenceEquals(_items[slot], item)) return;
        _items[slot] = null;
        item.LiveSlot = -1;
        _hasGaps = true;
        if (_walkers == 0) Compact();
    }

    /// <summary>Calls <paramref name="step"/> for each item; <paramref name="state"/> is passed through so the caller needs no closure.</summary>
    public void ForEach<TState>(TState state, Action<T, TState> step)
    {
        if (_items.Count == 0) return;
        _walkers++;
        try
        {
            int count = _items.Count;
            for (int i = 0; i < count; i++)
            {
                var item = _items[i];
                if (item != null) step(item, state);
            }
        }
        finally
        {
            _walkers--;
            if (_walkers == 0 && _hasGaps) Compact();
        }
    }

    private void Compact()
    {
        int write = 0;
        for (int read = 0; read < _items.Count; read++)
        {
            var item = _items[read];
            if (item == null) continue;
            _items[write] = item;
            item.LiveSlot = write;
            write++;
        }
        _items.RemoveRange(write, _items.Count - write);
        _hasGaps = false;
    }
}
