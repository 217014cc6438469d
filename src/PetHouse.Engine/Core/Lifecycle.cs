namespace PetHouse.Engine.Core;

/// <summary>
/// Drives the component life cycle: created, shown, start, the three update lists, hidden and destroyed.
/// Every call into game code goes through <see cref="Guard"/>, so one faulty component logs an error and the rest
/// of the frame goes on.
/// </summary>
internal sealed class Lifecycle
{
    private readonly GameRuntime _runtime;
    private readonly List<Component> _pendingStarts = new();

    public readonly UpdateList Updates = new(UpdateList.Kind.Update);
    public readonly UpdateList LateUpdates = new(UpdateList.Kind.Late);
    public readonly UpdateList FixedSteps = new(UpdateList.Kind.Fixed);

    public Lifecycle(GameRuntime runtime) => _runtime = runtime;

    public void ComponentAdded(Component c)
    {
        var go = c.GameObject;
        if (_runtime.Scenes.IsBuilding && go.Scene.IsBeingBuilt) return; // the scene's awaken pass brings it alive
        if (!go.ActiveInHierarchy) return;
        Create(c);
        if (c.Enabled) Show(c);
    }

    /// <summary>After a scene is built: first every active flag, so look-ups see the whole scene, then each
    /// object's components are created and shown in hierarchy order.</summary>
    public void AwakenScene(Scene scene) => Awaken(scene.AllObjects().ToList());

    public void AwakenTree(GameObject root) => Awaken(Scene.Walk(root).ToList());

    private void Awaken(List<GameObject> all)
    {
        foreach (var go in all) go.SetActiveInHierarchyFlag(go.ComputeActiveInHierarchy());
        foreach (var go in all)
        {
            if (!go.ActiveInHierarchy || go.IsDestroyed) continue;
            foreach (var c in go.Components.ToArray())
            {
                if (c.IsDestroyed || !go.ActiveInHierarchy) continue;
                Create(c);
                if (c.Enabled && go.ActiveInHierarchy) Show(c);
            }
        }
    }

    /// <summary>Recomputes "active in the hierarchy" below <paramref name="go"/> and fires shown/hidden where it changed.</summary>
    public void RefreshActivity(GameObject go)
    {
        if (go.IsDestroyed) return;
        bool now = go.ComputeActiveInHierarchy();
        if (now != go.ActiveInHierarchy)
        {
            go.SetActiveInHierarchyFlag(now);
            if (now)
            {
                foreach (var c in go.Components.ToArray())
                {
                    if (c.IsDestroyed || !go.ActiveInHierarchy) continue;
                    Create(c);
                    if (c.Enabled && go.ActiveInHierarchy) Show(c);
                }
            }
            else
            {
                foreach (var c in go.Components.ToArray()) Hide(c);
                _runtime.Routines.StopAllOf(go);
                _runtime.DelayedCalls.CancelAllOf(go);
            }
        }
        foreach (var child in go.Transform.Children.ToArray()) RefreshActivity(child.GameObject);
    }

    public void Create(Component c)
    {
        if (c.IsCreated || c.IsDestroyed) return;
        c.IsCreated = true;
        Guard(c, c.OnCreated, "OnCreated");
    }

    public void Show(Component c)
    {
        if (c.IsShown || c.IsDestroyed || !c.Enabled || !c.GameObject.ActiveInHierarchy) return;
        if (!c.IsCreated) Create(c);
        c.IsShown = true;
        if (c.IsStarted) Register(c);
        else if (!c.PendingStart) { c.PendingStart = true; _pendingStarts.Add(c); }
        Guard(c, c.OnShown, "OnShown");
    }

    public void Hide(Component c)
    {
        if (!c.IsShown) return;
        c.IsShown = false;
        Unregister(c);
        Guard(c, c.OnHidden, "OnHidden");
    }

    public void Destroyed(Component c)
    {
        if (c.IsDestroyed) return;
        Hide(c);
        c.IsDestroyed = true;
        if (c.IsCreated) Guard(c, c.OnDestroyed, "OnDestroyed");
    }

    /// <summary>Runs OnStart for every component shown since the last call, then puts it on its update lists.</summary>
    public void RunPendingStarts()
    {
        while (_pendingStarts.Count > 0)
        {
            var batch = _pendingStarts.ToArray();
            _pendingStarts.Clear();
            foreach (var c in batch)
            {
                c.PendingStart = false;
                if (c.IsDestroyed || !c.IsShown || c.IsStarted) continue;
                c.IsStarted = true;
                Guard(c, c.OnStart, "OnStart");
                if (c.IsShown && !c.IsDestroyed) Register(c);
            }
        }
    }

    private void Register(Component c)
    {
        if (c.Hooks.Update) Updates.Add(c);
        if (c.Hooks.LateUpdate) LateUpdates.Add(c);
        if (c.Hooks.FixedStep) FixedSteps.Add(c);
    }

    private void Unregister(Component c)
    {
        Updates.Remove(c);
        LateUpdates.Remove(c);
        FixedSteps.Remove(c);
    }

    // The three update walks run every frame for every live component: no delegate is made per call.
    public void RunUpdates() => Updates.ForEach(this, static (lc, c) =>
    {
        try { c.OnUpdate(); } catch (Exception e) { lc.Failed(c, "OnUpdate", e); }
    });

    public void RunLateUpdates() => LateUpdates.ForEach(this, static (lc, c) =>
    {
        try { c.OnLateUpdate(); } catch (Exception e) { lc.Failed(c, "OnLateUpdate", e); }
    });

    public void RunFixedSteps() => FixedSteps.ForEach(this, static (lc, c) =>
    {
        try { c.OnFixedStep(); } catch (Exception e) { lc.Failed(c, "OnFixedStep", e); }
    });

    private void Failed(Component c, string what, Exception e)
    {
        Log.Error($"{what} of {c} failed: {e}");
        _runtime.CountError();
    }

    public void BroadcastPause(bool paused)
    {
        foreach (var c in LiveComponents().Where(c => c.Hooks.Pause))
            Guard(c, () => c.OnAppPause(paused), "OnAppPause");
    }

    public void BroadcastQuit()
    {
        foreach (var c in LiveComponents().Where(c => c.Hooks.Quit))
            Guard(c, c.OnAppQuit, "OnAppQuit");
    }

    private IEnumerable<Component> LiveComponents()
    {
        foreach (var go in _runtime.Objects.All().ToArray())
        {
            if (!go.ActiveInHierarchy || go.IsDestroyed) continue;
            foreach (var c in go.Components.ToArray())
                if (c.IsCreated && !c.IsDestroyed) yield return c;
        }
    }

    public void Guard(Component c, Action call, string what)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            Log.Error($"{what} of {c} failed: {e}");
            _runtime.CountError();
        }
    }
}

/// <summary>
/// The components that get one kind of update. Removal leaves a gap that is closed after the walk, so
/// components may show, hide or destroy one another while the list is being walked.
/// </summary>
internal sealed class UpdateList
{
    public enum Kind { Update, Late, Fixed }

    private readonly Kind _kind;
    private readonly List<Component?> _items = new();
    private bool _walking;
    private bool _hasGaps;

    public UpdateList(Kind kind) => _kind = kind;

    public int Count => _items.Count;

    private ref int Slot(Component c)
    {
        switch (_kind)
        {
            case Kind.Update: return ref c.UpdateSlot;
            case Kind.Late: return ref c.LateSlot;
            default: return ref c.FixedSlot;
        }
    }

    public void Add(Component c)
    {
        ref int slot = ref Slot(c);
        if (slot >= 0) return;
        slot = _items.Count;
        _items.Add(c);
    }

    public void Remove(Component c)
    {
        ref int slot = ref Slot(c);
        if (slot < 0) return;
        _items[slot] = null;
        slot = -1;
        _hasGaps = true;
        if (!_walking) Compact();
    }

    public void ForEach<TState>(TState state, Action<TState, Component> action)
    {
        _walking = true;
        try
        {
            int count = _items.Count; // components added during the walk get their first call next frame
            for (int i = 0; i < count; i++)
            {
                var c = _items[i];
                if (c != null) action(state, c);
            }
        }
        finally
        {
            _walking = false;
            if (_hasGaps) Compact();
        }
    }

    private void Compact()
    {
        int write = 0;
        for (int read = 0; read < _items.Count; read++)
        {
            var c = _items[read];
            if (c == null) continue;
            _items[write] = c;
            Slot(c) = write;
            write++;
        }
        _items.RemoveRange(write, _items.Count - write);
        _hasGaps = false;
    }
}
