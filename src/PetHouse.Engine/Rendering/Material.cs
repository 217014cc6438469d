using System.Numerics;

namespace PetHouse.Engine.Rendering;

using PetHouse.Engine.Core;

/// <summary>
/// How a renderer's picture is coloured and textured: named colour, texture, float and vector parameters that the
/// host's drawing reads. Renderers share a material by reference, so one change shows everywhere it is used.
/// <see cref="Version"/> changes on every write, so the host can tell when a variant it built is stale.
/// A parameter never set reads as white (colours), null (textures) or zero.
/// </summary>
public sealed class Material
{
    public const string ColorProperty = "_Color";
    public const string MainTextureProperty = "_MainTex";

    private readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector4> _vectors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture?> _textures = new(StringComparer.Ordinal);

    public Material(string name = "Material", string shader = "Sprite")
    {
        Name = name;
        Shader = shader;
    }

    /// <summary>A copy with the same parameters; later changes to either do not reach the other.</summary>
    public Material(Material source) : this(source.Name, source.Shader) => CopyPropertiesFrom(source);

    public string Name { get; set; }

    /// <summary>Names the host's way of drawing this material ("Sprite", "Fur", ...).</summary>
    public string Shader { get; set; }

    public int Version { get; private set; }

    public Color Color
    {
        get => GetColor(ColorProperty);
        set => SetColor(ColorProperty, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureProperty);
        set => SetTexture(MainTextureProperty, value);
    }

    /// <summary>Tiling of the main texture (1, 1 by default).</summary>
    public Vector2 MainTextureScale
    {
        get => GetTextureScale(MainTextureProperty);
        set => SetTextureScale(MainTextureProperty, value);
    }

    public Vector2 MainTextureOffset
    {
        get => GetTextureOffset(MainTextureProperty);
        set => SetTextureOffset(MainTextureProperty, value);
    }

    public Material Copy() => new(this);

    public void CopyPropertiesFrom(Material source)
    {
        if (ReferenceEquals(source, this)) return;
        Replace(_colors, source._colors);
        Replace(_floats, source._floats);
        Replace(_vectors, source._vectors);
        Replace(_textures, source._textures);
        Version++;
    }

    // ---- parameters ----

    public void SetColor(string name, Color value) { _colors[name] = value; Version++; }
    public Color GetColor(string name) => _colors.TryGetValue(name, out var c) ? c : Color.White;
    public bool HasColor(string name) => _colors.ContainsKey(name);

    public void SetFloat(string name, float value) { _floats[name] = value; Version++; }
    public float GetFloat(string name) => _floats.TryGetValue(name, out float f) ? f : 0f;
    public bool HasFloat(string name) => _floats.ContainsKey(name);

    public void SetInt(string name, int value) => SetFloat(name, value);
    public int GetInt(string name) => (int)GetFloat(name);

    public void SetVector(string name, Vector4 value) { _vectors[name] = value; Version++; }
    public Vector4 GetVector(string name) => _vectors.TryGetValue(name, out var v) ? v : Vector4.Zero;
    public bool HasVector(string name) => _vectors.ContainsKey(name);

    public void SetTexture(string name, Texture? value) { _textures[name] = value; Version++; }
    public Texture? GetTexture(string name) => _textures.TryGetValue(name, out var t) ? t : null;
    public bool HasTexture(string name) => _textures.ContainsKey(name);

    // Tiling and offset of a texture live in one vector "<name>_ST": scale in x, y and offset in z, w.
    public Vector2 GetTextureScale(string name) =>
        _vectors.TryGetValue(name + "_ST", out var st) ? new Vector2(st.X, st.Y) : Vector2.One;

    public Vector2 GetTextureOffset(string name) =>
        _vectors.TryGetValue(name + "_ST", out var st) ? new Vector2(st.Z, st.W) : Vector2.Zero;

    public void SetTextureScale(string name, Vector2 scale)
    {
        var offset = GetTextureOffset(name);
        SetVector(name + "_ST", new Vector4(scale.X, scale.Y, offset.X, offset.Y));
    }

    public void SetTextureOffset(string name, Vector2 offset)
    {
        var scale = GetTextureScale(name);
        SetVector(name + "_ST", new Vector4(scale.X, scale.Y, offset.X, offset.Y));
    }

    public bool HasProperty(string name) => HasColor(name) || HasFloat(name) || HasVector(name) || HasTexture(name);

    // ---- for the host ----

    public IReadOnlyDictionary<string, Color> Colors => _colors;
    public IReadOnlyDictionary<string, float> Floats => _floats;
    public IReadOnlyDictionary<string, Vector4> Vectors => _vectors;
    public IReadOnlyDictionary<string, Texture?> Textures => _textures;

    public override string ToString() => Name;

    private static void Replace<T>(Dictionary<string, T> target, Dictionary<string, T> source)
    {
        target.Clear();
        foreach (var (key, value) in source) target[key] = value;
    }
}
