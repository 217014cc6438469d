using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Ui.Kit;
using static PetHouse.Game.Economy.Rewards.RewardPictures;
namespace PetHouse.Game.Economy.Rewards;

/// <summary>
/// Builds the three chests of the daily rewards under one holder: each chest object (normal, special, big) has a
/// first child "Kovceg" with the chest's animator, over its glow, open lid, body, treasure, closed lid and
/// sparkles. A chest stands on its bottom middle, the holder's origin.
/// </summary>
public static class ChestsBuilder
{
    public static readonly string[] Names = ["KovcegObican", "KovcegPoseban", "KovcegVeliki"];

    // Sorting of a chest's parts, above the panel's pedestal.
    private const int ShineOrder = 44, OpenOrder = 45, BodyOrder = 46, InsideOrder = 47, LidOrder = 48, SparkOrder = 49;

    /// <summary>The three chests under <paramref name="holder"/>, the normal one shown.</summary>
    public static List<GameObject?> Build(Transform holder)
    {
        var art = ArtSprites.Load(ChestArt);
        var kovcezi = new List<GameObject?>();
        for (int n = 0; n < Names.Length; n++)
        {
            var kovceg = Dete(Names[n], holder);
            kovceg.SetActive(n == KontrolaDnevnihNagrada.KovcegObican);
            Delovi(kovceg.Transform, art, n);
            kovcezi.Add(kovceg);
        }
        return kovcezi;
    }

    private static void Delovi(Transform kovceg, VectorArt? art, int n)
    {
        var body = Dete("Kovceg", kovceg);
        body.AddComponent<Animator>(a => a.Controller = RewardAnimations.Kovceg());
        // Where this chest stands in the art: its bottom middle.
        var bottom = new Vector2(200f + 400f * n, 420f);
        float visina = n == KontrolaDnevnihNagrada.KovcegVeliki ? 1.45f : 1.3f;

        Hidden(Slika(RewardAnimations.Sjaj, art, "sjaj", body.Transform, new Vector2(0f, visina), ShineOrder, 1.15f));
        Hidden(Deo(RewardAnimations.Otvoren, art, "otvoren-" + n, body.Transform, bottom, OpenOrder));
        Deo("Telo", art, "telo-" + n, body.Transform, bottom, BodyOrder);
        Hidden(Deo(RewardAnimations.Unutra, art, "unutra-" + n, body.Transform, bottom, InsideOrder));
        Deo(RewardAnimations.Poklopac, art, "poklopac-" + n, body.Transform, bottom, LidOrder);
        Hidden(Slika(RewardAnimations.Iskre, art, "iskre", body.Transform, new Vector2(0f, visina + 0.2f), SparkOrder, 1.6f));
    }

    // A part at its pivot's place from the chest's bottom middle.
    private static GameObject Deo(string ime, VectorArt? art, string element, Transform parent, Vector2 bottom, int red) =>
        Slika(ime, art, element, parent, FromPoint(art, element, bottom), red);

    private static GameObject Hidden(GameObject go)
    {
        go.SetActive(false);
        return go;
    }
}
