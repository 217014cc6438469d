using PetHouse.Engine.Animation;
using PetHouse.Game.Ui.Kit;
using static PetHouse.Game.Economy.Rewards.RewardPictures;
namespace PetHouse.Game.Economy.Rewards;

/// <summary>
/// Builds the reward card "CardsWrap": its root carries <see cref="PodesiKartu"/>; three levels down ("Karta",
/// "Okret", "Lice", first child at each level) sits the animator with the flag "show", over the card's back and
/// its front with the coin, the diamond, the amount and every food and item icon, all hidden until the card gets
/// its face.
/// </summary>
public static class RewardCardsBuilder
{
    public const string Ime = RewardsBuilder.SablonKarteIme;

    // Sorting inside a card, above the panel's chest.
    public const int RedKarte = 60, RedIkone = 62, RedIznosa = 63;

    private static readonly Vector2 MestoNovca = new(0f, 0.3f);
    private static readonly Vector2 MestoIkone = new(0f, 0.02f);
    private static readonly Vector2 MestoIznosa = new(0f, -0.6f);

    /// <summary>One card, its face empty, under <paramref name="roditelj"/>.</summary>
    public static PodesiKartu Build(Transform? roditelj)
    {
        var koren = new GameObject(Ime, roditelj);
        if (roditelj != null) koren.Layer = roditelj.GameObject.Layer;
        var karta = Dete("Karta", koren.Transform);
        var okret = Dete("Okret", karta.Transform);
        var lice = Dete("Lice", okret.Transform);
        lice.AddComponent<Animator>(a => a.Controller = RewardAnimations.Karta());

        var art = ArtSprites.Load(KartaArt);
        Slika(RewardAnimations.KartaPoledjina, art, "karta-poledjina", lice.Transform, Vector2.Zero, RedKarte);
        var prednja = Dete(RewardAnimations.KartaPrednja, lice.Transform);
        prednja.SetActive(false);
        Slika("LiceKarte", art, "karta-lice", prednja.Transform, Vector2.Zero, RedKarte);

        var novcic = Skriveno(Slika("Novcic", art, "novcic", prednja.Transform, MestoNovca, RedIkone, 1.25f));
        var dijamant = Skriveno(Slika("Dijamant", art, "dijamant", prednja.Transform, MestoNovca, RedIkone, 1.2f));
        var hrana = new List<GameObject?>();
        for (int i = 0; i < DailyRewardTable.IkonaHrane.Length; i++)
            hrana.Add(Skriveno(Slika("Hrana" + i, art, DailyRewardTable.IkonaHrane[i], prednja.Transform, MestoIkone, RedIkone, 1.35f)));
        var itemi = new List<GameObject?>();
        for (int i = 0; i < DailyRewardTable.IkonaItema.Length; i++)
            itemi.Add(Skriveno(Slika("Item" + i, art, DailyRewardTable.IkonaItema[i], prednja.Transform, MestoIkone, RedIkone, 1.35f)));
        var iznos = Tekst("Dobitak", "", prednja.Transform, MestoIznosa, 58f, Zlato, RedIznosa, ZlatoIvica, 8f);

        return koren.AddComponent<PodesiKartu>(p =>
        {
            p.novcicIco = novcic;
            p.dijamantIco = dijamant;
            p.ikoniceHrane = hrana;
            p.ikoniceItemi = itemi;
            p.dobitak = iznos;
        });
    }

    private static GameObject Skriveno(GameObject go)
    {
        go.SetActive(false);
        return go;
    }
}
