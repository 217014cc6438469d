namespace PetHouse.Engine.Rendering.Text;

/// <summary>A font face by name, with the faces to fall back on for characters it lacks.</summary>
public sealed class Font
{
    public Font(string name) => Name = name;

    public string Name { get; }

    public override string ToString() => Name;
}
