namespace PetHouse.Desktop.Drawing;

/// <summary>
/// Decides which pictures keep their GPU copy. Under a software GL a texture is ordinary memory, and a screen that
/// was closed a few seconds ago is not worth keeping: a picture not drawn for <see cref="KeepUnused"/> goes, and
/// past the byte budget the ones drawn longest ago go first, down to three quarters of it. Nothing drawn in the
/// current frame is ever let go, so a frame never loses what it is showing. Knows nothing of the GPU itself:
/// whoever holds the textures frees those this names.
/// </summary>
internal sealed class TextureResidency<TKey> where TKey : notnull
{
    private sealed class Entry(long bytes)
    {
        public readonly long Bytes = bytes;
        public double LastUsed;
        public int LastFrame;
    }

    private readonly Dictionary<TKey, Entry> _entries;
    private int _frame;
    private double _now;

    public TextureResidency(long budgetBytes, TimeSpan keepUnused, IEqualityComparer<TKey>? comparer = null)
    {
        Budget = Math.Max(0, budgetBytes);
        KeepUnused = keepUnused;
        _entries = new Dictionary<TKey, Entry>(comparer);
    }

    public long Budget { get; }
    public TimeSpan KeepUnused { get; }
    public long Bytes { get; private set; }
    public int Count => _entries.Count;

    public bool Contains(TKey key) => _entries.ContainsKey(key);

    /// <summary>A new frame starts at this time (seconds on any steady clock).</summary>
    public void BeginFrame(double now)
    {
        _frame++;
        _now = now;
    }

    /// <summary>The picture is drawn in this frame; false when it holds no GPU copy.</summary>
    public bool Use(TKey key)
    {
        if (!_entries.TryGetValue(key, out var entry)) return false;
        entry.LastUsed = _now;
        entry.LastFrame = _frame;
        return true;
    }

    /// <summary>
    /// A picture got its GPU copy, drawn in this frame. Returns what must go to keep within the budget (never the
    /// pictures of this frame, so one frame that needs more than the budget holds it all until the next).
    /// </summary>
    public List<TKey> Add(TKey key, long bytes)
    {
        Remove(key);
        _entries[key] = new Entry(Math.Max(0, bytes)) { LastUsed = _now, LastFrame = _frame };
        Bytes += Math.Max(0, bytes);
        var dropped = new List<TKey>();
        if (Bytes > Budget) TrimTo(Budget * 3 / 4, dropped);
        return dropped;
    }

    /// <summary>
    /// What has not been drawn for longer than <see cref="KeepUnused"/> (or <paramref name="keepUnused"/>, when
    /// given: shorter once a scene has gone), taken out and returned.
    /// </summary>
    public List<TKey> Sweep(TimeSpan? keepUnused = null)
    {
        var dropped = new List<TKey>();
        double keep = (keepUnused ?? KeepUnused).TotalSeconds;
        foreach (var (key, entry) in _entries)
            if (entry.LastFrame != _frame && _now - entry.LastUsed > keep) dropped.Add(key);
        foreach (var key in dropped) Remove(key);
        if (Bytes > Budget) TrimTo(Budget * 3 / 4, dropped);
        return dropped;
    }

    public bool Remove(TKey key)
    {
        if (!_entries.Remove(key, out var entry)) return false;
        Bytes -= entry.Bytes;
        return true;
    }

    public void Clear()
    {
        _entries.Clear();
        Bytes = 0;
    }

    private void TrimTo(long target, List<TKey> dropped)
    {
        foreach (var (key, entry) in _entries.OrderBy(p => p.Value.LastUsed).ThenBy(p => p.Value.LastFrame).ToArray())
        {
            if (Bytes <= target) break;
            if (entry.LastFrame == _frame) continue;
            Remove(key);
            dropped.Add(key);
        }
    }
}
