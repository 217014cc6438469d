using System.Collections;
using System.Reflection;

namespace PetHouse.Engine.Core;

/// <summary>
/// A named object in a scene: an active flag of its own, a place in the hierarchy (its <see cref="Transform"/>) and
/// a list of components. It is "active in the hierarchy" when it and all its parents are active.
/// New objects go into the scene being built, or else the active scene.
/// </summary>
public sealed class GameObject
{
    private string _name;
    private bool _activeSelf = true;
    private bool _activeInHierarchy;
    private readonly List<Component> _components = new();
    private HashSet<string>? _unreceived; // messages already reported as having no receiver here

    internal readonly GameRuntime Runtime;
    internal bool IsDestroyed;
    internal bool DestroyQueued;
    internal long Serial;

    public GameObject(string name = "GameObject", Transform? parent = null)
        : this(GameRuntime.Current, name, parent) { }

    internal GameObject(GameRuntime runtime, string name, Transform? parent, bool deferred = false)
    {
        Runtime = runtime;
        _name = name;
        Transform = new Transform();
        Transform.Attach(this);
        _components.Add(Transform);
        Transform.IsCreated = true;
        Scene = parent?.GameObject.Scene ?? runtime.Scenes.SceneForNewObjects;
        runtime.Objects.Register(this);
        if (parent != null && !deferred)
        {
            Transform.SetParent(parent, keepWorldPosition: false); // also brings it alive, when it should be
        }
        else
        {
            Scene.AddRoot(this);
            // An object made at run time comes alive at once; one made while its scene is built waits for the whole scene.
            if (!deferred && !(runtime.Scenes.IsBuilding && Scene.IsBeingBuilt)) runtime.Lifecycle.RefreshActivity(this);
        }
    }

    public string Name
    {
        get => _name;
        set
        {
            if (_name == value) return;
            string old = _name;
            _name = value;
            Runtime.Objects.Renamed(this, old);
        }
    }

    public string Tag { get; set; } = "Untagged";

    /// <summary>The layer number (0 to 31) that cameras and rays filter by.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public Scene Scene { get; private set; }
    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => _activeInHierarchy;
    public bool IsAlive => !IsDestroyed;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Shows or hides the object; the components' OnShown/OnHidden run at once, on every change.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed) return;
        _activeSelf = active;
        if (Runtime.Scenes.IsBuilding && Scene.IsBeingBuilt) return;
        Runtime.Lifecycle.RefreshActivity(this);
    }

    internal bool ComputeActiveInHierarchy() =>
        _activeSelf && (Transform.Parent == null || Transform.Parent.GameObject._activeInHierarchy);

    internal void SetActiveInHierarchyFlag(bool value) => _activeInHierarchy = value;

    internal void SetActiveSelfSilently(bool value) => _activeSelf = value;

    internal void ParentChanged()
    {
        if (Runtime.Scenes.IsBuilding && Scene.IsBeingBuilt) return;
        Runtime.Lifecycle.RefreshActivity(this);
    }

    internal void MoveToScene(Scene scene)
    {
        Scene = scene;
        foreach (var child in Transform.Children) child.GameObject.MoveToScene(scene);
    }

    internal void AddComponentToList(Component c) => _components.Add(c);
    internal void RemoveComponentFromList(Component c) => _components.Remove(c);

    // ---- components ----

    public T AddComponent<T>() where T : Component, new() => AddComponent<T>(null);

    /// <summary>Adds a component; <paramref name="setup"/> runs before its OnCreated, like values set in a scene.</summary>
    public T AddComponent<T>(Action<T>? setup) where T : Component, new()
    {
        if (typeof(T) == typeof(Transform)) throw new ArgumentException("every object already has its transform");
        var component = new T();
        component.Attach(this);
        _components.Add(component);
        setup?.Invoke(component);
        Runtime.Lifecycle.ComponentAdded(component);
        return component;
    }

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type == typeof(Transform))
            throw new ArgumentException($"{type.Name} cannot be added as a component");
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        component.Attach(this);
        _components.Add(component);
        Runtime.Lifecycle.ComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list.ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(this, list, includeInactive);
        return list.ToArray();
    }

    private static void CollectInChildren<T>(GameObject go, List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !go._activeInHierarchy) return;
        foreach (var c in go._components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        foreach (var child in go.Transform.Children) CollectInChildren(child.GameObject, list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    public bool CompareTag(string tag) => Tag == tag;

    // ---- messages by method name ----

    /// <summary>
    /// Calls <paramref name="method"/> on every component of this object that has it (with the argument, when the
    /// method takes one). Inactive objects receive nothing. Returns whether any component received it; when none
    /// did, <paramref name="receiver"/> says whether that is worth a warning (the default), an error or nothing.
    /// </summary>
    public bool SendMessage(string method, object? argument = null, MessageReceiver receiver = MessageReceiver.Expected)
    {
        bool received = Deliver(method, argument);
        if (!received) NoReceiver("message", method, receiver);
        return received;
    }

    /// <summary>Sends <paramref name="method"/> to this object and all its active descendants.</summary>
    public bool BroadcastMessage(string method, object? argument = null, MessageReceiver receiver = MessageReceiver.Expected)
    {
        bool received = Broadcast(this, method, argument);
        if (!received) NoReceiver("broadcast", method, receiver);
        return received;
    }

    private bool Deliver(string method, object? argument)
    {
        bool received = false;
        if (!_activeInHierarchy || IsDestroyed) return false;
        // Components may be added or removed by the receiver, so walk a copy.
        foreach (var c in _components.ToArray())
        {
            if (c.IsDestroyed) continue;
            try
            {
                if (MethodCache.CallMessage(c, method, argument)) received = true;
            }
            catch (Exception e)
            {
                received = true;
                Log.Error($"message {method} to {c} failed: {e}");
                Runtime.CountError();
            }
        }
        return received;
    }

    // A message lost without a word hides a wiring mistake; one sent every frame says so once.
    private void NoReceiver(string kind, string method, MessageReceiver receiver)
    {
        switch (receiver)
        {
            case MessageReceiver.Required:
                Log.Error($"{kind} {method} to {Name} has no receiver");
                break;
            case MessageReceiver.Expected:
                if ((_unreceived ??= new HashSet<string>(StringComparer.Ordinal)).Add(kind + " " + method))
                    Log.Warning($"{kind} {method} to {Name} has no receiver ({(_activeInHierarchy && !IsDestroyed ? "no component has that method" : "the object is inactive")})");
                break;
        }
    }

    private static bool Broadcast(GameObject go, string method, object? argument)
    {
        if (!go._activeInHierarchy) return false;
        bool received = go.Deliver(method, argument);
        foreach (var child in go.Transform.Children.ToArray()) received |= Broadcast(child.GameObject, method, argument);
        return received;
    }

    // ---- finding, copying, destroying ----

    /// <summary>The first active object with that name, across every loaded scene and the objects kept across loads.</summary>
    public static GameObject? Find(string name) => GameRuntime.Current.Objects.FindActive(name);

    public static GameObject? FindWithTag(string tag) => GameRuntime.Current.Objects.FindActiveWithTag(tag);

    public static GameObject[] FindAllWithTag(string tag) => GameRuntime.Current.Objects.FindAllActiveWithTag(tag);

    /// <summary>The first active component of that type, in any loaded scene.</summary>
    public static T? FindFirst<T>() where T : class => GameRuntime.Current.Objects.FindFirstComponent<T>();

    /// <summary>
    /// Copies an object and its hierarchy. The copy is named after the template with "(Clone)" added; references
    /// inside the copied hierarchy point at the copies, references outside it are kept.
    /// </summary>
    public static GameObject Instantiate(GameObject template, Transform? parent = null, bool keepWorldPosition = false) =>
        template.Runtime.Copier.Copy(template, parent, keepWorldPosition);

    public static GameObject Instantiate(GameObject template, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null)
    {
        var copy = template.Runtime.Copier.Copy(template, parent, false);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        return copy;
    }

    /// <summary>Destroys the object at the end of this frame, or after <paramref name="delaySeconds"/> of game time.</summary>
    public static void Destroy(GameObject? target, float delaySeconds = 0f)
    {
        if (target == null || target.IsDestroyed) return;
        target.Runtime.Destruction.Queue(target, delaySeconds);
    }

    /// <summary>Removes a component at the end of this frame.</summary>
    public static void Destroy(Component? target, float delaySeconds = 0f)
    {
        if (target == null || target.IsDestroyed) return;
        if (target is Transform) { Log.Error("a transform cannot be destroyed on its own"); return; }
        target.Runtime.Destruction.Queue(target, delaySeconds);
    }

    public static void DestroyImmediate(GameObject? target)
    {
        if (target == null || target.IsDestroyed) return;
        target.Runtime.Destruction.DestroyNow(target);
    }

    /// <summary>Keeps a top-level object (and its children) alive when another scene is loaded.</summary>
    public static void KeepAcrossLoads(GameObject target)
    {
        var root = target.Transform.Root.GameObject;
        if (root != target) Log.Warning($"{target.Name} is not a top-level object; keeping {root.Name} across loads instead");
        root.Runtime.Scenes.MoveToKept(root);
    }

    public override string ToString() => Name;
}
