using PetHouse.Engine.Rendering;
using PetHouse.Game.Decor;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Rooms.Bathroom;
using PetHouse.Game.Rooms.Bedroom;
using PetHouse.Game.Rooms.Kitchen;
using PetHouse.Game.Rooms.LivingRoom;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Sound;
using static PetHouse.Game.Economy.Rewards.RewardPictures;
namespace PetHouse.Game.Economy.Rewards;

/// <summary>What the daily-reward builder makes: the controller, the panel for the router's list (panel 23).</summary>
public sealed record DailyRewardParts(KontrolaDnevnihNagrada Kontrola, DialyRewardEkran Ekran)
{
    public GameObject Panel => Ekran.GameObject;

    /// <summary>Hands the controller the managers that reward items go to.</summary>
    public void LinkManagers(DecorManagers? decor, DressCharacter? wardrobe)
    {
        Kontrola.dnevnaKontrola = decor?.Dnevna;
        Kontrola.kuhinjaKontrola = decor?.Kuhinja;
        Kontrola.kupatiloKontrola = decor?.Kupatilo;
        Kontrola.spavacaKontrola = decor?.Spavaca;
        Kontrola.dressKontrola = wardrobe;
    }
}

/// <summary>What the reward dialog's builder makes: the dialog and the icons and texts the router fills in.</summary>
public sealed record RewardDialogParts(RewardDijalog Dijalog, GameObject Novcic, GameObject Dijamant, TextRenderer Tekst, TextRenderer Tekst2)
{
    /// <summary>Hands the router the icons (coin first) and the two amount texts.</summary>
    public void Link(KontrolaProtokaKrozEkrane router)
    {
        router.rewardObjekti = [Novcic, Dijamant];
        router.rewardText = Tekst;
        router.rewardText2 = Tekst2;
    }
}

/// <summary>
/// Builds the daily rewards (the controller, the panel with its day strip, chests and cards, the HUD button), the
/// reward card and the reward, games reward and locked-until-level dialogs.
/// </summary>
public static class RewardsBuilder
{
    public const string RewardButtonName = "DnevnaNagradaDugme";
    public const string CardTemplateName = "CardsWrap";

    /// <summary>
    /// The controller with the reward table, and its panel (hidden, for panel 23). <paramref name="dugmeNagrade"/>
    /// is the HUD button (<see cref="HudButton"/>) the controller shows on a day with a reward; the managers are
    /// linked with <see cref="DailyRewardParts.LinkManagers"/>.
    /// </summary>
    public static DailyRewardParts DnevneNagrade(Transform? panelParent, Camera? hudCamera, KontrolaZvuka? zvuk, IScreenRouter? router,
        CoinsKontroler? coins, GameObject? dugmeNagrade)
    {
        var kontrola = new GameObject(KontrolaDnevnihNagrada.ObjectName).AddComponent<KontrolaDnevnihNagrada>(k =>
        {
            k.kontrolaNovcica = coins;
            k.DugmeNagrade = dugmeNagrade;
            k.spisakNagrada = DailyRewardTable.Build();
        });
        var ekran = DailyRewardPanelBuilder.Build(panelParent, hudCamera, zvuk, router, kontrola);
        kontrola.dilayRewardEkran = ekran;
        return new DailyRewardParts(kontrola, ekran);
    }

    /// <summary>
    /// The HUD's daily-reward button "DnevnaNagradaDugme" at a design point, in the hand of the HUD's round buttons,
    /// glowing while "menjaBoju" is set; hidden until a reward waits. Its tap is the HUD's (the router opens panel 23).
    /// </summary>
    public static GameObject HudButton(Transform? parent, Vector2 designAt, int order = 0)
    {
        var art = ArtSprites.Load(ArtParts);
        var dugme = Buttons.Create(RewardButtonName, designAt, new Vector2(Buttons.RoundDiameter), parent);
        if (dugme.GetComponent<PetHouse.Engine.Animation.Animator>() is { } animator)
        {
            animator.Controller = RewardAnimations.DugmeNagrade();
            // The glow outlives the HUD being hidden behind a panel: the room comes back without a new check.
            animator.KeepStateWhenHidden = true;
        }
        var shine = Slika(RewardAnimations.ButtonShine, art, "sjaj-dugmeta", dugme.Transform, Vector2.Zero, order - 1);
        shine.SetActive(false);
        if (SpriteOf(art, "dugme-nagrada") is { } slika)
            dugme.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = slika;
                r.SortingOrder = order;
            });
        dugme.SetActive(false);
        return dugme;
    }

    /// <summary>One reward card (what the packaged "Karte/CardsWrap" holds), its face empty.</summary>
    public static PodesiKartu Karta(Transform? parent) => RewardCardsBuilder.Build(parent);

    /// <summary>The reward dialog for slot 6; hand its icons and texts to the router with <see cref="RewardDialogParts.Link"/>.</summary>
    public static RewardDialogParts RewardDijalog(DialogLinks links, Transform? parent) => RewardDialogsBuilder.Reward(links, parent);

    /// <summary>The games reward notice for slot 11.</summary>
    public static RewardGlavnaDijalog RewardGlavnaDijalog(DialogLinks links, Transform? parent) => RewardDialogsBuilder.GameReward(links, parent);

    /// <summary>The locked-until-level dialog for slot 4; link the five early-buying screens with <see cref="LinkLockedDialog"/>.</summary>
    public static LockedUntilLevelDijalog LockedUntilLevelDijalog(DialogLinks links, Transform? parent) => RewardDialogsBuilder.Locked(links, parent);

    /// <summary>
    /// Links the locked-until-level dialog and the screens that open it: the dialog asks them to buy early, in this
    /// order, and they write the early price into the dialog's two price texts.
    /// </summary>
    public static void LinkLockedDialog(LockedUntilLevelDijalog dijalog, DecorDnevnaInterfejs? dnevna, DecorKuhinjaInterfejs? kuhinja,
        DecorKupatiloInterfejs? kupatilo, DecorSpavacaInterfejs? spavaca, DressUpSoba? dressUp)
    {
        dijalog.decorDnevna = dnevna;
        dijalog.decorKuhinja = kuhinja;
        dijalog.decorKupatilo = kupatilo;
        dijalog.decorSpavaca = spavaca;
        dijalog.decorDressUp = dressUp;
        foreach (var decor in new DecorScreen?[] { dnevna, kuhinja, kupatilo, spavaca })
            if (decor != null)
            {
                decor.SkupljaCenaTxt = dijalog.priceText;
                decor.SkupljaCenaTxt2 = dijalog.priceText2;
            }
        if (dressUp != null)
        {
            dressUp.SkupljaCenaTxt = dijalog.priceText;
            dressUp.SkupljaCenaTxt2 = dijalog.priceText2;
        }
    }
}
