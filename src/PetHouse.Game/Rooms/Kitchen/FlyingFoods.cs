using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Rooms.Kitchen;

/// <summary>
/// The foods' pictures (Art/Kitchen/foods: "drinks-0" ... "veggies-7", "potions-0" ... "potions-3") and the
/// flying copies the shop makes from its templates "HraneKojePadaju/&lt;folder&gt;/Hrana&lt;i&gt;".
/// </summary>
public static class FlyingFoods
{
    public const string Art = "Art/Kitchen/foods";

    /// <summary>Sorting order of the copies: over the shelves, under the basket's front.</summary>
    public const int KopijaOrder = 40;

    private static VectorArt? Slike => ArtSprites.Load(Art);

    /// <summary>A food's picture centred on itself, or null (with a log line from the loader) without the art.</summary>
    public static Sprite? Slika(int kategorija, int indeks)
    {
        if (Slike is not { } art) return null;
        string element = Foods.ArtElement(kategorija, indeks);
        return art.GetBounds(element) is Rect r ? ArtSprites.Element(art, element, r.Center) : null;
    }

    /// <summary>
    /// A copy of a template at a world point under <paramref name="parent"/>, named like the template with
    /// "(Clone)"; null, with a log line, for a path that names no food.
    /// </summary>
    public static GameObject? Create(string put, Vector3 spot, Transform parent)
    {
        var delovi = put.Split('/');
        int kategorija = delovi.Length == 3 ? Array.IndexOf(FrizideriSvi.FolderiSablona, delovi[1]) : -1;
        bool potion = delovi.Length == 3 && delovi[1] == "Potions";
        if (delovi.Length != 3 || (kategorija < 0 && !potion) || !delovi[2].StartsWith("Hrana", StringComparison.Ordinal)
            || !int.TryParse(delovi[2].AsSpan(5), out int indeks))
        {
            Log.Warning($"no flying food template \"{put}\": nothing flies");
            return null;
        }
        var go = new GameObject(delovi[2] + "(Clone)", parent) { Layer = parent.GameObject.Layer };
        go.Transform.Position = spot;
        if (Slika(potion ? Foods.Potions : kategorija, indeks) is { } sprite)
            go.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingOrder = KopijaOrder;
            });
        if (potion) go.AddComponent<PadajPotion>();
        else go.AddComponent<PadajHrano>();
        return go;
    }
}
