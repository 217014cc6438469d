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
    public static readonly string[] Imena = ["KovcegObican", "KovcegPoseban", "KovcegVeliki"];

    // Sorting of a chest's parts, above the panel's pedestal.
    private const int RedSjaja = 44, RedOtvorenog = 45, RedTela = 46, RedUnutra = 47, RedPoklopca = 48, RedIskri = 49;

    /// <summary>The three chests under <paramref name="holder"/>, the normal one shown.</summary>
    public static List<GameObject?> Build(Transform holder)
    {
        var art = ArtSprites.Load(KovceziArt);
        var kovcezi = new List<GameObject?>();
        for (int n = 0; n < Imena.Length; n++)
        {
            var kovceg = Dete(Imena[n], holder);
            kovceg.SetActive(n == KontrolaDnevnihNagrada.KovcegObican);
            Delovi(kovceg.Transform, art, n);
            kovcezi.Add(kovceg);
        }
        return kovcezi;
    }

    private static void Delovi(Transform kovceg, VectorArt? art, int n)
    {
        var telo = Dete("Kovceg", kovceg);
        telo.AddComponent<Animator>(a => a.Controller = RewardAnimations.Kovceg());
        // Where this chest stands in the art: its bottom middle.
        var dno = new Vector2(200f + 400f * n, 420f);
        float visina = n == KontrolaDnevnihNagrada.KovcegVeliki ? 1.45f : 1.3f;

        Skriveno(Slika(RewardAnimations.Sjaj, art, "sjaj", telo.Transform, new Vector2(0f, visina), RedSjaja, 1.15f));
        Skriveno(Deo(RewardAnimations.Otvoren, art, "otvoren-" + n, telo.Transform, dno, RedOtvorenog));
        Deo("Telo", art, "telo-" + n, telo.Transform, dno, RedTela);
        Skriveno(Deo(RewardAnimations.Unutra, art, "unutra-" + n, telo.Transform, dno, RedUnutra));
        Deo(RewardAnimations.Poklopac, art, "poklopac-" + n, telo.Transform, dno, RedPoklopca);
        Skriveno(Slika(RewardAnimations.Iskre, art, "iskre", telo.Transform, new Vector2(0f, visina + 0.2f), RedIskri, 1.6f));
    }

    // A part at its pivot's place from the chest's bottom middle.
    private static GameObject Deo(string ime, VectorArt? art, string element, Transform roditelj, Vector2 dno, int red) =>
        Slika(ime, art, element, roditelj, OdTacke(art, element, dno), red);

    private static GameObject Skriveno(GameObject go)
    {
        go.SetActive(false);
        return go;
    }
}
