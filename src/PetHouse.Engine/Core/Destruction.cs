namespace PetHouse.Engine.Core;

/// <summary>Destroys objects and components at the end of the frame (or after a delay of game time).</summary>
internal sealed class Destruction
{
    private readonly GameRuntime _runtime;
    private readonly List<(object Target, float Due)> _queue = new();

    public Destruction(GameRuntime runtime) => _runtime = runtime;

    public void Queue(object target, float delay)
    {
        if (target is GameObject go) go.DestroyQueued = true;
        _queue.Add((target, delay <= 0f ? float.NegativeInfinity : _runtime.Time.Elapsed + delay));
    }

    /// <summary>At the end of the frame: everything whose time has come.</summary>
    public void RunDue()
    {
        if (_queue.Count == 0) return;
        float now = _runtime.Time.Elapsed;
        // Taken out first, in the order queued: destroying one may queue others, for a later frame.
        var due = new List<object>();
        foreach (var (target, when) in _queue)
            if (when <= now) due.Add(target);
        _queue.RemoveAll(q => q.Due <= now);
        foreach (var target in due)
        {
            if (target is GameObject go) DestroyNow(go);
            else if (target is Component c) DestroyNow(c);
        }
    }

    public void DestroyNow(GameObject go)
    {
        if (go.IsDestroyed) return;
        // Hidden first (as if deactivated), then destroyed, children with their parent.
        var subtree = Scene.Walk(go).ToList();
        foreach (var o in subtree)
            if (o.ActiveInHierarchy)
            {
                o.SetActiveInHierarchyFlag(false);
                foreach (var c in o.Components.ToArray()) _runtime.Lifecycle.Hide(c);
            }
        foreach (var o in subtree)
        {
            foreach (var c in o.Components.ToArray()) _runtime.Lifecycle.Destroyed(c);
            _runtime.Routines.StopAllOf(o);
            _runtime.DelayedCalls.CancelAllOf(o);
            o.IsDestroyed = true;
            _runtime.Objects.Unregister(o);
        }
        if (go.Transform.Parent == null) go.Scene.RemoveRoot(go);
        go.Transform.DetachForDestroy();
    }

    public void DestroyNow(Component c)
    {
        if (c.IsDestroyed) return;
        _runtime.Lifecycle.Destroyed(c);
        _runtime.Routines.StopAll(c);
        _runtime.DelayedCalls.Cancel(c, null);
        c.GameObject.RemoveComponentFromList(c);
    }
}
