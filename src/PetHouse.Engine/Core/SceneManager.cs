/*
 * Replaces the active scene by destroying its root objects, running a definition's build delegate
 * and then waking what it made; immediate, deferred and background requests all end in LoadNow.
 * Load either calls it directly or stores the request for RunPendingLoad, while
 * AdvanceBackgroundLoads steps the queued loads and activates at most one per call. During a
 * build, new objects are directed to the scene under construction, and those moved to the kept
 * scene meanwhile are remembered so that they are woken too.
 */
namespace PetHouse.Engine.Core;

/// <summary>
/// The scene list by build index and name, the active scene, loading now or in the background, and the objects
/// kept across loads. A load asked for during a frame happens at the end of that frame, so the frame finishes in
/// the scene it started in.
/// </summary>
public sealed class SceneManager
{
    private readonly GameRuntime _runtime;
    private readonly List<SceneDefinition> _definitions = new();
    private readonly List<BackgroundLoad> _backgroundLoads = new();
    /// <summary>
    /// Holds one request only, so a second Load in the same frame replaces the first.
    /// </summary>
    private SceneDefinition? _pendingLoad;
    private Scene? _building;
    private readonly List<GameObject> _keptWhileBuilding = new();

    internal SceneManager(GameRuntime runtime)
    {
        _runtime = runtime;
        // Negative indexes mark scenes that come from no definition; Reload relies on this to
        // refuse the initial empty scene.
        Active = new Scene("(none)", -1) { IsLoaded = true };
        Kept = new Scene("(kept across loads)", -2) { IsLoaded = true };
    }

    public Scene Active { get; private set; }
    internal Scene Kept { get; }
    internal bool IsBuilding => _building != null;
    internal Scene SceneForNewObjects => _building ?? Active;

    /// <summary>Raised after a scene has been built and its objects created and shown.</summary>
    public event Action<Scene>? Loaded;

    public int Count => _definitions.Count;

    public void Register(SceneDefinition definition)
    {
        // Only the index must be unique. Names may repeat, and a lookup by name then finds the one
        // registered first.
        if (_definitions.Any(d => d.BuildIndex == definition.BuildIndex))
            throw new ArgumentException($"build index {definition.BuildIndex} is registered twice");
        _definitions.Add(definition);
    }

    public void Register(IEnumerable<SceneDefinition> definitions) { foreach (var d in definitions) Register(d); }

    public bool Exists(int buildIndex) => _definitions.Any(d => d.BuildIndex == buildIndex);
    public bool Exists(string name) => _definitions.Any(d => d.Name == name);

    public string? NameOf(int buildIndex) => _definitions.FirstOrDefault(d => d.BuildIndex == buildIndex)?.Name;

    public void Load(int buildIndex) => Load(Definition(buildIndex));
    public void Load(string name) => Load(Definition(name));

    /// <summary>Builds the active scene again from its definition.</summary>
    public void Reload()
    {
        if (Active.BuildIndex < 0) { Log.Warning("no scene is loaded to reload"); return; }
        Load(Active.BuildIndex);
    }

    public BackgroundLoad LoadInBackground(int buildIndex) => StartBackground(Definition(buildIndex));
    public BackgroundLoad LoadInBackground(string name) => StartBackground(Definition(name));

    private SceneDefinition? Definition(int buildIndex)
    {
        var d = _definitions.FirstOrDefault(x => x.BuildIndex == buildIndex);
        if (d == null) Log.Error($"no scene with build index {buildIndex}");
        return d;
    }

    private SceneDefinition? Definition(string name)
    {
        var d = _definitions.FirstOrDefault(x => x.Name == name);
        if (d == null) Log.Error($"no scene named {name}");
        return d;
    }

    private void Load(SceneDefinition? definition)
    {
        if (definition == null) return;
        if (_runtime.InFrame) _pendingLoad = definition;
        else LoadNow(definition);
    }

    private BackgroundLoad StartBackground(SceneDefinition? definition)
    {
        // An unknown scene still yields a load object, already finished, so callers need no null
        // check and a Completed handler added later runs at once.
        var op = new BackgroundLoad(definition ?? new SceneDefinition(-1, "(missing)", _ => { }));
        if (definition == null) { op.Finish(); return op; }
        _backgroundLoads.Add(op);
        return op;
    }

    /// <summary>Advances background loads: a code-built scene is quick, so progress moves in a few frames.</summary>
    internal void AdvanceBackgroundLoads()
    {
        for (int i = 0; i < _backgroundLoads.Count; i++)
        {
            var op = _backgroundLoads[i];
            // Progress goes 0, 0.3, 0.6, 0.9 over three calls, and the fourth can activate. A load
            // held back by AllowActivation stays at 0.9 without blocking those behind it, and a
            // pending direct load goes first.
            if (op.Progress < 0.9f) op.Progress = MathF.Min(0.9f, op.Progress + 0.3f);
            else if (op.AllowActivation && _pendingLoad == null)
            {
                _backgroundLoads.RemoveAt(i);
                LoadNow(op.Target);
                op.Finish();
                return; // one scene change per frame
            }
        }
    }

    internal void RunPendingLoad()
    {
        if (_pendingLoad == null) return;
        var definition = _pendingLoad;
        // Cleared before loading, so a request made while the new scene is built or woken is not
        // wiped out afterwards.
        _pendingLoad = null;
        LoadNow(definition);
    }

    internal void LoadNow(SceneDefinition definition)
    {
        var old = Active;
        // Iterates over a copy because destroying roots may change the list. Objects in Kept are
        // not among these roots, which is how they survive the load.
        foreach (var root in old.RootObjects.ToArray()) _runtime.Destruction.DestroyNow(root);
        old.IsLoaded = false;

        var scene = new Scene(definition.Name, definition.BuildIndex);
        _building = scene;
        scene.IsBeingBuilt = true;
        try
        {
            definition.Build(scene);
        }
        catch (Exception e)
        {
            // A failed build does not restore the old scene, which is already destroyed: whatever
            // was built so far becomes active and Loaded is still raised.
            Log.Error($"building scene {definition.Name} failed: {e}");
            _runtime.CountError();
        }
        finally
        {
            scene.IsBeingBuilt = false;
            _building = null;
        }
        scene.IsLoaded = true;
        // Set before waking, so objects created by those life-cycle calls join the new scene.
        Active = scene;
        _runtime.Lifecycle.AwakenScene(scene);
        // Objects kept across loads from inside the build still need their first life-cycle calls.
        foreach (var kept in _keptWhileBuilding) _runtime.Lifecycle.AwakenTree(kept);
        _keptWhileBuilding.Clear();
        Log.Info($"scene {definition.Name} ({definition.BuildIndex}) loaded");
        Loaded?.Invoke(scene);
    }

    internal void MoveToKept(GameObject root)
    {
        if (root.Scene == Kept) return;
        // Must be checked before MoveToScene changes root.Scene. The object leaves the new scene's
        // roots here, so AwakenScene would not reach it through them.
        if (root.Scene.IsBeingBuilt) _keptWhileBuilding.Add(root);
        root.Scene.RemoveRoot(root);
        root.MoveToScene(Kept);
        Kept.AddRoot(root);
    }

    internal IEnumerable<Scene> LoadedScenes()
    {
        yield return Active;
        yield return Kept;
    }
}
