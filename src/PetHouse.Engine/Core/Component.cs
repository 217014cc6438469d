using System.Collections;

namespace PetHouse.Engine.Core;

/// <summary>
/// A piece of behaviour or data attached to an object. Life cycle, in the order the engine calls it:
/// <list type="number">
/// <item><see cref="OnCreated"/>: once, the first time the object is active (after the whole scene is built, for a
/// freshly loaded scene, so every OnCreated of the scene runs before any OnStart).</item>
/// <item><see cref="OnShown"/>: each time the object becomes active in the hierarchy while the component is enabled;
/// the first one comes before OnStart.</item>
/// <item><see cref="OnStart"/>: once, at the start of the first frame in which the component is shown.</item>
/// <item><see cref="OnFixedStep"/>, <see cref="OnUpdate"/>, <see cref="OnLateUpdate"/>: per physics step and per
/// frame while shown. Per-frame updates keep running at time scale 0; physics steps do not.</item>
/// <item><see cref="OnHidden"/>: when the object leaves the hierarchy's active set or the component is disabled.
/// Hiding the object also ends its routines and delayed calls.</item>
/// <item><see cref="OnDestroyed"/>: once, when the object or component is destroyed (if it was ever created).</item>
/// </list>
/// <see cref="OnAppPause"/> and <see cref="OnAppQuit"/> reach every component of an active object.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private GameObject? _gameObject;

    internal bool IsCreated;
    internal bool IsShown;
    internal bool IsStarted;
    internal bool IsDestroyed;
    internal bool PendingStart;
    internal int UpdateSlot = -1, LateSlot = -1, FixedSlot = -1;
    internal ComponentHooks Hooks = null!;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("component is not attached");
    public Transform Transform => GameObject.Transform;
    public string Name => GameObject.Name;
    public string Tag => GameObject.Tag;

    /// <summary>True once destroyed: a destroyed component must not be used.</summary>
    public bool IsAlive => !IsDestroyed && _gameObject != null && !_gameObject.IsDestroyed;

    /// <summary>
    /// An enabled component gets its updates while its object is active. Disabling hides it (OnHidden) but,
    /// unlike hiding the object, keeps its routines running.
    /// </summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_gameObject == null || !_gameObject.ActiveInHierarchy || !IsCreated) return;
            if (value) Runtime.Lifecycle.Show(this);
            else Runtime.Lifecycle.Hide(this);
        }
    }

    /// <summary>Enabled and on an active object: what "is active and enabled" means to game code.</summary>
    public bool IsActiveAndEnabled => _enabled && _gameObject is { ActiveInHierarchy: true };

    internal GameRuntime Runtime => GameObject.Runtime;

    internal Component ShallowCopy()
    {
        var copy = (Component)MemberwiseClone();
        copy._gameObject = null;
        copy.IsCreated = copy.IsShown = copy.IsStarted = copy.IsDestroyed = copy.PendingStart = false;
        copy.UpdateSlot = copy.LateSlot = copy.FixedSlot = -1;
        return copy;
    }

    internal void Attach(GameObject owner)
    {
        _gameObject = owner;
        Hooks = ComponentHooks.For(GetType());
    }

    // ---- life cycle, for subclasses ----
    protected internal virtual void OnCreated() { }
    protected internal virtual void OnShown() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnLateUpdate() { }
    protected internal virtual void OnFixedStep() { }
    protected internal virtual void OnHidden() { }
    protected internal virtual void OnDestroyed() { }
    protected internal virtual void OnAppPause(bool paused) { }
    protected internal virtual void OnAppQuit() { }

    /// <summary>
    /// Called on a fresh copy made by <see cref="GameObject.Instantiate(GameObject, Transform?, bool)"/>, after its
    /// references to objects inside the copied hierarchy point at the copies; engine components reset their run state here.
    /// </summary>
    protected internal virtual void OnCopied(Component original) { }

    // ---- look-ups on the same object ----
    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T[] GetComponents<T>() where T : class => GameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();
    public bool CompareTag(string tag) => GameObject.Tag == tag;

    // ---- messages ----
    public void SendMessage(string method, object? argument = null, MessageReceiver receiver = MessageReceiver.Expected) =>
        GameObject.SendMessage(method, argument, receiver);

    public void BroadcastMessage(string method, object? argument = null, MessageReceiver receiver = MessageReceiver.Expected) =>
        GameObject.BroadcastMessage(method, argument, receiver);

    // ---- routines ----

    /// <summary>Starts a routine; its first step runs at once, up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator routine) => Runtime.Routines.Start(this, routine, Routine.NameOf(routine));

    /// <summary>Starts the routine method <paramref name="method"/> of this component, with one optional argument.</summary>
    public Routine StartRoutine(string method, object? argument = null)
    {
        IEnumerator? enumerator = MethodCache.CallRoutine(this, method, argument);
        if (enumerator == null) return Routine.Finished;
        return Runtime.Routines.Start(this, enumerator, method);
    }

    /// <summary>Stops every running routine of this component with that method name.</summary>
    public void StopRoutine(string method) => Runtime.Routines.Stop(this, method);

    public void StopRoutine(Routine? routine) { if (routine != null) Runtime.Routines.Stop(routine); }

    public void StopAllRoutines() => Runtime.Routines.StopAll(this);

    // ---- delayed calls by name (scaled time) ----
    public void Invoke(string method, float delaySeconds) => Runtime.DelayedCalls.Add(this, method, delaySeconds, -1f);

    public void InvokeRepeating(string method, float delaySeconds, float repeatSeconds) =>
        Runtime.DelayedCalls.Add(this, method, delaySeconds, repeatSeconds);

    public void CancelInvoke(string method) => Runtime.DelayedCalls.Cancel(this, method);
    public void CancelInvoke() => Runtime.DelayedCalls.Cancel(this, null);
    public bool IsInvoking(string method) => Runtime.DelayedCalls.IsPending(this, method);
    public bool IsInvoking() => Runtime.DelayedCalls.IsPending(this, null);

    public override string ToString() => $"{GetType().Name} on {(_gameObject == null ? "(detached)" : _gameObject.Name)}";
}

/// <summary>Which life-cycle methods a component type overrides, worked out once per type.</summary>
internal sealed class ComponentHooks
{
    // Read on every component made; runtimes on other threads (tests, a start's warm-up) share it without a lock.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, ComponentHooks> Cache = new();

    public bool Update { get; private init; }
    public bool LateUpdate { get; private init; }
    public bool FixedStep { get; private init; }
    public bool Pause { get; private init; }
    public bool Quit { get; private init; }

    public static ComponentHooks For(Type type) => Cache.TryGetValue(type, out var hooks) ? hooks : Cache.GetOrAdd(type, Find);

    private static ComponentHooks Find(Type type) => new()
    {
        Update = Overrides(type, nameof(Component.OnUpdate)),
        LateUpdate = Overrides(type, nameof(Component.OnLateUpdate)),
        FixedStep = Overrides(type, nameof(Component.OnFixedStep)),
        Pause = Overrides(type, nameof(Component.OnAppPause)),
        Quit = Overrides(type, nameof(Component.OnAppQuit)),
    };

    private static bool Overrides(Type type, string method)
    {
        var info = type.GetMethod(method, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public |
                                          System.Reflection.BindingFlags.NonPublic);
        return info != null && info.DeclaringType != typeof(Component);
    }
}
