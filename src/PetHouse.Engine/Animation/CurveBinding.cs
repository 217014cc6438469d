namespace PetHouse.Engine.Animation;

/// <summary>What a clip curve drives.</summary>
public enum CurveProperty
{
    LocalPosition,
    /// <summary>Local rotation as euler degrees, blended per axis (so 0 to 360 is a full turn).</summary>
    LocalEulerAngles,
    LocalScale,
    /// <summary>The object's own active flag.</summary>
    Active,
    /// <summary>A field or property of a component, found by member name.</summary>
    Member,
}

/// <summary>
/// Where a curve writes: an object found by a path of child names below the animated object ("" is the animated
/// object itself, "body/head" a grandchild), and what on it. A member binding names its component by type, by
/// type name (so a clip needs no compile-time reference to the component's assembly), or not at all (the first
/// component that has a writable member of that name and a fitting type).
/// </summary>
public sealed class CurveBinding
{
    private CurveBinding(string path, CurveProperty property, Type? componentType, string? componentTypeName, string? member)
    {
        Path = path ?? "";
        Property = property;
        ComponentType = componentType;
        ComponentTypeName = componentTypeName;
        MemberName = member;
    }

    public string Path { get; }
    public CurveProperty Property { get; }
    public Type? ComponentType { get; }
    public string? ComponentTypeName { get; }
    public string? MemberName { get; }

    public static CurveBinding Transform(string path, CurveProperty property)
    {
        if (property is CurveProperty.Member or CurveProperty.Active)
            throw new ArgumentException($"{property} is not a transform property", nameof(property));
        return new CurveBinding(path, property, null, null, null);
    }

    public static CurveBinding ActiveFlag(string path) => new(path, CurveProperty.Active, null, null, null);

    public static CurveBinding Member(string path, Type? componentType, string member) =>
        new(path, CurveProperty.Member, componentType, null, member);

    public static CurveBinding Member(string path, string? componentTypeName, string member) =>
        new(path, CurveProperty.Member, null, componentTypeName, member);

    public override string ToString()
    {
        string where = Path.Length == 0 ? "(self)" : Path;
        if (Property != CurveProperty.Member) return $"{where}.{Property}";
        string type = ComponentType?.Name ?? ComponentTypeName ?? "*";
        return $"{where}:{type}.{MemberName}";
    }
}
