namespace PetHouse.Engine.Resources;

using PetHouse.Engine.Core;

/// <summary>A text resource (XML, JSON, level files): its text and its raw bytes.</summary>
public sealed class TextAsset
{
    public TextAsset(string path, byte[] bytes)
    {
        Path = path;
        Bytes = bytes;
    }

    public string Path { get; }
    public byte[] Bytes { get; }
    public string Text => _text ??= DecodeText(Bytes);
    private string? _text;

    private static string DecodeText(byte[] bytes)
    {
        // Tolerate a byte-order mark, as editors like to write one.
        var span = bytes.AsSpan();
        if (span.Length >= 3 && span[0] == 0xEF && span[1] == 0xBB && span[2] == 0xBF) span = span[3..];
        return System.Text.Encoding.UTF8.GetString(span);
    }

    public override string ToString() => Path;
}

/// <summary>
/// Packaged data by path without extension: "Lokalizacija/Interfejs/Engleski" finds the ".xml", "Splash/0" the
/// ".svg" or ".png". Each resource type has a loader with the extensions it reads, tried in order. A missing
/// resource is null and a log line. What has been loaded is kept while anything still holds it.
/// </summary>
public sealed class ResourceLibrary
{
    private sealed record Loader(string[] Extensions, Func<string, string, object?> Load);

    private readonly Dictionary<Type, Loader> _loaders = new();
    private readonly Dictionary<(Type, string), WeakReference<object>> _cache = new();

    public ResourceLibrary(string root)
    {
        Root = root;
        Register(new[] { ".xml", ".txt", ".json", ".bytes", ".csv" }, (path, file) => new TextAsset(path, File.ReadAllBytes(file)));
        BuiltInLoaders.RegisterAll(this);
    }

    /// <summary>The folder the packaged data lives in (the build output's "Resources" folder by default).</summary>
    public string Root { get; }

    public static string DefaultRoot => System.IO.Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>Adds (or replaces) the loader for one resource type.</summary>
    public void Register<T>(string[] extensions, Func<string, string, T?> load) where T : class =>
        _loaders[typeof(T)] = new Loader(extensions, (path, file) => load(path, file));

    /// <summary>The file a resource path resolves to for <typeparamref name="T"/>, or null.</summary>
    public string? Resolve<T>(string path) where T : class => Resolve(typeof(T), path);

    private string? Resolve(Type type, string path)
    {
        if (!_loaders.TryGetValue(type, out var loader)) return null;
        if (!IsSafe(path)) return null;
        foreach (var ext in loader.Extensions)
        {
            string file = System.IO.Path.Combine(Root, path + ext);
            if (File.Exists(file)) return file;
        }
        return null;
    }

    public bool Exists<T>(string path) where T : class => Resolve<T>(path) != null;

    public T? Load<T>(string path) where T : class
    {
        var key = (typeof(T), path);
        if (_cache.TryGetValue(key, out var weak) && weak.TryGetTarget(out var cached)) return (T)cached;
        if (!_loaders.TryGetValue(typeof(T), out var loader))
        {
            Log.Error($"no loader for resources of type {typeof(T).Name} (asked for {path})");
            return null;
        }
        if (!IsSafe(path))
        {
            Log.Error($"resource path {path} is not a plain path inside the resources");
            return null;
        }
        string? file = Resolve(typeof(T), path);
        if (file == null)
        {
            Log.Warning($"missing resource {path} ({typeof(T).Name})");
            return null;
        }
        try
        {
            var loaded = loader.Load(path, file) as T;
            if (loaded == null) Log.Warning($"resource {path} could not be read as {typeof(T).Name}");
            else _cache[key] = new WeakReference<object>(loaded);
            return loaded;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or InvalidDataException or ArgumentException)
        {
            Log.Error($"resource {path} could not be read: {e.Message}");
            return null;
        }
    }

    /// <summary>Forgets what nothing holds any more.</summary>
    public int ReleaseUnused()
    {
        var dead = _cache.Where(p => !p.Value.TryGetTarget(out _)).Select(p => p.Key).ToList();
        foreach (var key in dead) _cache.Remove(key);
        return dead.Count;
    }

    /// <summary>Every resource path below a folder (without extensions), for tools and tests.</summary>
    public IEnumerable<string> List(string folder)
    {
        string dir = System.IO.Path.Combine(Root, folder);
        if (!IsSafe(folder) || !Directory.Exists(dir)) yield break;
        foreach (var file in Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            string relative = System.IO.Path.GetRelativePath(Root, file).Replace('\\', '/');
            yield return relative[..^System.IO.Path.GetExtension(relative).Length];
        }
    }

    // Resource paths can come from saved data or the host; keep them inside the resource folder.
    private static bool IsSafe(string path) =>
        !string.IsNullOrEmpty(path) && !System.IO.Path.IsPathRooted(path) && !path.Contains('\\') &&
        !path.Split('/').Any(part => part == ".." || part == ".") && path.IndexOf('\0') < 0;
}

/// <summary>The running game's packaged resources, for game code.</summary>
public static class Assets
{
    private static ResourceLibrary L => GameRuntime.Current.Resources;

    public static T? Load<T>(string path) where T : class => L.Load<T>(path);
    public static bool Exists<T>(string path) where T : class => L.Exists<T>(path);
    public static int ReleaseUnused() => L.ReleaseUnused();
}
