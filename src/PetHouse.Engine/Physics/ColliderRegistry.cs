namespace PetHouse.Engine.Physics;

/// <summary>
/// The 3D colliders that queries look at: enabled ones on active objects, in the order they were shown.
/// Leaving leaves a gap that the next query closes, so hiding many colliders at once stays cheap.
/// </summary>
internal sealed class ColliderRegistry
{
    private readonly List<Collider?> _items = new();
    private int _gaps;

    public int Count => _items.Count - _gaps;

    public void Add(Collider collider)
    {
        if (collider.RegistrySlot >= 0) return;
        collider.RegistrySlot = _items.Count;
        _items.Add(collider);
    }

    public void Remove(Collider collider)
    {
        int slot = collider.RegistrySlot;
        if (slot < 0) return;
        _items[slot] = null;
        collider.RegistrySlot = -1;
        _gaps++;
    }

    /// <summary>The live colliders, in show order. Valid until the next add or remove.</summary>
    public List<Collider?> Live()
    {
        if (_gaps > 0) Compact();
        return _items;
    }

    private void Compact()
    {
        int write = 0;
        for (int read = 0; read < _items.Count; read++)
        {
            var c = _items[read];
            if (c == null) continue;
            c.RegistrySlot = write;
            _items[write++] = c;
        }
        _items.RemoveRange(write, _items.Count - write);
        _gaps = 0;
    }
}
