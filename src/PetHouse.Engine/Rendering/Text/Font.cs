using System.Globalization;
using PetHouse.Engine.Core;
using PetHouse.Engine.Resources;

namespace PetHouse.Engine.Rendering.Text;

/// <summary>
/// A font face by name, with the faces to fall back on for characters it lacks. Each character (with its marks)
/// takes the first face in <see cref="Chain"/> that has all its glyphs, so one font shows Latin, Cyrillic,
/// Thai, Arabic, Chinese, Japanese and Korean text without boxes.
/// </summary>
public sealed class Font
{
    /// <summary>The resource that lists each font folder's fallback faces.</summary>
    public const string FallbackListName = "Fallback";

    /// <summary>A font known only by name: it draws with whatever face the system offers.</summary>
    public Font(string name) : this(name, FontFace.System, Array.Empty<FontFace>()) { }

    public Font(string name, FontFace face, IEnumerable<FontFace> fallbacks)
    {
        Name = name;
        Face = face;
        Fallbacks = fallbacks.Where(f => f != face).Distinct().ToArray();
        Chain = new[] { face }.Concat(Fallbacks).ToArray();
    }

    public string Name { get; }

    /// <summary>The font's own face: its metrics set the line height.</summary>
    public FontFace Face { get; }

    public IReadOnlyList<FontFace> Fallbacks { get; }

    /// <summary>The face first, then the fallbacks, in the order they are tried.</summary>
    public IReadOnlyList<FontFace> Chain { get; }

    /// <summary>The same face with other fallbacks.</summary>
    public Font WithFallbacks(IEnumerable<FontFace> fallbacks) => new(Name, Face, fallbacks);

    /// <summary>
    /// The face that draws a character with its marks (one text element, "e" + U+0301, say): the first in the
    /// chain with every glyph, else the first with the base character, else null.
    /// </summary>
    public FontFace? FaceFor(string textElement)
    {
        foreach (var face in Chain)
            if (Covers(face, textElement)) return face;
        if (textElement.Length == 0) return null;
        int first = TextElements.CodePointAt(textElement, 0);
        foreach (var face in Chain)
            if (face.HasGlyph(first)) return face;
        return null;
    }

    /// <summary>True when every character of a text has a face in the chain.</summary>
    public bool CanShow(string text)
    {
        var e = StringInfo.GetTextElementEnumerator(text);
        while (e.MoveNext())
        {
            string element = e.GetTextElement();
            if (!IsInvisible(element) && !Chain.Any(f => Covers(f, element))) return false;
        }
        return true;
    }

    internal static bool Covers(FontFace face, string element)
    {
        for (int i = 0; i < element.Length; i += char.IsSurrogatePair(element, i) ? 2 : 1)
        {
            int cp = TextElements.CodePointAt(element, i);
            if (!IsIgnorable(cp) && !face.HasGlyph(cp)) return false;
        }
        return true;
    }

    /// <summary>Joiners, direction marks and variation selectors: a face may lack them and still draw the text.</summary>
    internal static bool IsIgnorable(int cp) =>
        cp is 0x200B or 0x200C or 0x200D or 0x200E or 0x200F or 0x2060 or 0xFEFF or 0x00AD ||
        cp is >= 0xFE00 and <= 0xFE0F || cp is >= 0xE0100 and <= 0xE01EF || cp is >= 0x202A and <= 0x202E ||
        cp is >= 0x2066 and <= 0x2069 || cp < 0x20;

    private static bool IsInvisible(string element) => element.All(c => IsIgnorable(c) || char.IsWhiteSpace(c));

    /// <summary>
    /// Loads a font file as a resource. Its fallbacks come from the folder's "Fallback" list: lines of
    /// "regular|bold face face ...", the bold list for faces of weight 600 and up.
    /// </summary>
    internal static Font? Load(ResourceLibrary library, string path, string file)
    {
        var face = FontFace.FromFile(file);
        if (face == null) return null;
        int slash = path.LastIndexOf('/');
        string folder = slash >= 0 ? path[..(slash + 1)] : "";
        var fallbacks = new List<FontFace>();
        foreach (string name in ReadFallbackList(library, folder + FallbackListName, face.IsBold))
        {
            string? fallbackFile = library.Resolve<Font>(folder + name);
            var fallback = fallbackFile != null ? FontFace.FromFile(fallbackFile) : null;
            if (fallback != null) fallbacks.Add(fallback);
            else Log.Warning($"fallback font {folder + name} (for {path}) is missing");
        }
        return new Font(path, face, fallbacks);
    }

    private static IEnumerable<string> ReadFallbackList(ResourceLibrary library, string listPath, bool bold)
    {
        if (!library.Exists<TextAsset>(listPath)) return Array.Empty<string>();
        var list = library.Load<TextAsset>(listPath);
        if (list == null) return Array.Empty<string>();
        string wanted = bold ? "bold" : "regular";
        foreach (var raw in list.Text.Split('\n'))
        {
            string line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words[0].Equals(wanted, StringComparison.OrdinalIgnoreCase)) return words.Skip(1).ToArray();
        }
        return Array.Empty<string>();
    }

    public override string ToString() => Name;
}
