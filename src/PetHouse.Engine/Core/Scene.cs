namespace PetHouse.Engine.Core;

public enum ScreenOrientation { Landscape, Portrait }

/// <summary>How a scene is made: its build index, its name and the code that builds its objects.</summary>
public sealed record SceneDefinition(int BuildIndex, string Name, Action<Scene> Build);

/// <summary>A loaded scene: its top-level objects in order.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();

    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }
    public int BuildIndex { get; }
    public bool IsLoaded { get; internal set; }
    internal bool IsBeingBuilt { get; set; }

    /// <summary>The orientation the scene asks the window for; the host draws a portrait scene into a 9:16 area.</summary>
    public ScreenOrientation Orientation { get; set; } = ScreenOrientation.Landscape;

    public IReadOnlyList<GameObject> RootObjects => _roots;

    internal void AddRoot(GameObject go) { if (!_roots.Contains(go)) _roots.Add(go); }
    internal void RemoveRoot(GameObject go) => _roots.Remove(go);
    internal int RootIndexOf(GameObject go) => _roots.IndexOf(go);

    internal void MoveRoot(GameObject go, int index)
    {
        if (!_roots.Remove(go)) return;
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), go);
    }

    /// <summary>Every object of the scene in hierarchy order, parents before children, inactive ones too.</summary>
    public IEnumerable<GameObject> AllObjects()
    {
        foreach (var root in _roots.ToArray())
            foreach (var go in Walk(root)) yield return go;
    }

    internal static IEnumerable<GameObject> Walk(GameObject go)
    {
        yield return go;
        foreach (var child in go.Transform.Children.ToArray())
            foreach (var d in Walk(child.GameObject)) yield return d;
    }

    public override string ToString() => $"{Name} ({BuildIndex})";
}

/// <summary>A scene loading in the background: progress, done, and a hook for when it is done.</summary>
public sealed class BackgroundLoad
{
    private Action<BackgroundLoad>? _completed;

    internal BackgroundLoad(SceneDefinition target) => Target = target;

    internal SceneDefinition Target { get; }
    public float Progress { get; internal set; }
    public bool IsDone { get; private set; }

    /// <summary>While false, the load stops at 0.9 and the new scene is not shown.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>Runs when the new scene has been built and shown (at once, if that has already happened).</summary>
    public event Action<BackgroundLoad> Completed
    {
        add { if (IsDone) value(this); else _completed += value; }
        remove => _completed -= value;
    }

    internal void Finish()
    {
        Progress = 1f;
        IsDone = true;
        var handlers = _completed;
        _completed = null;
        handlers?.Invoke(this);
    }
}
