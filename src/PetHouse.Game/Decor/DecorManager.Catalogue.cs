using System.Globalization;
using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Decor;

// The catalogues' data: each room writes its categories as short strings, one token an element.
public abstract partial class DecorManager<TTip>
{
    /// <summary>
    /// A category from its data: one "level:price" pair per element, in element order. Element i is named by item
    /// text <paramref name="firstName"/> + i and uses pattern i; element <paramref name="active"/> is the room's
    /// starting look.
    /// </summary>
    public static Category Kategorija(string ime, TTip tip, int firstName, string data, int active = 0)
    {
        var kategorija = new Category { categoryName = ime, categoryType = tip };
        var pairs = data.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < pairs.Length; i++)
        {
            var (nivo, price) = Pair(pairs[i]);
            kategorija.elements.Add(new Element
            {
                unlockAtLvl = nivo,
                price = price,
                materialID = i,
                localizationIndex = firstName + i,
                active = i == active,
                current = i == active,
            });
        }
        return kategorija;
    }

    /// <summary>
    /// A category with its elements' looks: one token an element, "7c3" (pattern 7, colourable, colour 3 by
    /// default) or "22n0" (pattern 22 in its own colours); "@512" after a token names the element by that item
    /// text instead. The tiling is the category's (a surface's tiles across and down).
    /// </summary>
    public static Category Kategorija(string ime, TTip tip, int firstName, string data, string looks, int active = 0,
        int xTiling = 1, int yTiling = 1)
    {
        var kategorija = Kategorija(ime, tip, firstName, data, active);
        var tokens = looks.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (tokens.Length != kategorija.elements.Count)
            throw new ArgumentException($"the {ime} category has {kategorija.elements.Count} elements but {tokens.Length} looks");
        for (int i = 0; i < tokens.Length; i++)
        {
            var e = kategorija.elements[i];
            string token = tokens[i];
            int at = token.IndexOf('@');
            if (at >= 0)
            {
                e.localizationIndex = int.Parse(token.AsSpan(at + 1), CultureInfo.InvariantCulture);
                token = token[..at];
            }
            int mark = token.IndexOfAny(['c', 'n']);
            e.materialID = int.Parse(token.AsSpan(0, mark), CultureInfo.InvariantCulture);
            e.colorable = token[mark] == 'c';
            e.defaultColorIndex = int.Parse(token.AsSpan(mark + 1), CultureInfo.InvariantCulture);
            e.currentColorIndex = e.defaultColorIndex;
            e.materialElements = new MaterialProps { xTiling = xTiling, yTiling = yTiling };
        }
        return kategorija;
    }

    internal static (int Nivo, int Cena) Pair(string pair)
    {
        int colon = pair.IndexOf(':');
        return (int.Parse(pair.AsSpan(0, colon), CultureInfo.InvariantCulture),
            int.Parse(pair.AsSpan(colon + 1), CultureInfo.InvariantCulture));
    }

    /// <summary>A palette from hex colours.</summary>
    public static ColoringPalette Paleta(string ime, params string[] hex) =>
        new() { name = ime, list = hex.Select(Color.FromHex).ToArray() };
}
