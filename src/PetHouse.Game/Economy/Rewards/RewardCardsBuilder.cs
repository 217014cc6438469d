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
    public const string Ime = RewardsBuilder.CardTemplateName;

    // Sorting inside a card, above the panel's chest.
    public const int CardOrder = 60, IconOrder = 62, AmountOrder = 63;

    private static readonly Vector2 MoneySpot = new(0f, 0.3f);
    private static readonly Vector2 IconSpot = new(0f, 0.02f);
    private static readonly Vector2 AmountSpot = new(0f, -0.6f);

    /// <summary>One card, its face empty, under <paramref name="parent"/>.</summary>
    public static PodesiKartu Build(Transform? parent)
    {
        var root = new GameObject(Ime, parent);
        if (parent != null) root.Layer = parent.GameObject.Layer;
        var karta = Dete("Karta", root.Transform);
        var turn = Dete("Okret", karta.Transform);
        var face = Dete("Lice", turn.Transform);
        face.AddComponent<Animator>(a => a.Controller = RewardAnimations.Karta());

        var art = ArtSprites.Load(CardArt);
        Slika(RewardAnimations.CardBack, art, "karta-poledjina", face.Transform, Vector2.Zero, CardOrder);
        var prednja = Dete(RewardAnimations.CardFront, face.Transform);
        prednja.SetActive(false);
        Slika("LiceKarte", art, "karta-lice", prednja.Transform, Vector2.Zero, CardOrder);

        var novcic = Hidden(Slika("Novcic", art, "novcic", prednja.Transform, MoneySpot, IconOrder, 1.25f));
        var diamond = Hidden(Slika("Dijamant", art, "dijamant", prednja.Transform, MoneySpot, IconOrder, 1.2f));
        var hrana = new List<GameObject?>();
        for (int i = 0; i < DailyRewardTable.FoodIcon.Length; i++)
            hrana.Add(Hidden(Slika("Hrana" + i, art, DailyRewardTable.FoodIcon[i], prednja.Transform, IconSpot, IconOrder, 1.35f)));
        var itemi = new List<GameObject?>();
        for (int i = 0; i < DailyRewardTable.ItemIcon.Length; i++)
            itemi.Add(Hidden(Slika("Item" + i, art, DailyRewardTable.ItemIcon[i], prednja.Transform, IconSpot, IconOrder, 1.35f)));
        var amount = Tekst("Dobitak", "", prednja.Transform, AmountSpot, 58f, Gold, AmountOrder, GoldEdge, 8f);

        return root.AddComponent<PodesiKartu>(p =>
        {
            p.novcicIco = novcic;
            p.dijamantIco = diamond;
            p.ikoniceHrane = hrana;
            p.ikoniceItemi = itemi;
            p.dobitak = amount;
        });
    }

    private static GameObject Hidden(GameObject go)
    {
        go.SetActive(false);
        return go;
    }
}
