/*
 * Assembles the chest, coin and diamond shops with their dialogs, and wires together objects that
 * refer to each other. Build runs in a fixed order: the chest dialog comes first because ChestShop
 * takes it as an argument, then the two offer dialogs, then the two shops that use them, and the
 * references back are filled in afterwards. ChestShop lays out the panel, with Tabs and
 * OpeningScreen supplying its side buttons and its card-opening layer. Button names are the
 * contract with the screens, which tell taps apart by name alone. Prices, counts and bought marks
 * start blank or hidden and are filled in by the screens at run time.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Offers;
using PetHouse.Game.Ui.Sound;
using static PetHouse.Game.Economy.Rewards.RewardPictures;
using S = PetHouse.Game.Ui.Dialogs.Common.DialogContent;
namespace PetHouse.Game.Economy.Shops;

/// <summary>What the shops need from the house.</summary>
public sealed record ShopsLinks(Camera HudCamera, KontrolaZvuka Zvuk, IScreenRouter Router, CoinsKontroler Balance,
    KontrolaDnevnihNagrada Rewards, DialogLinks Dialogs);

/// <summary>The three shops for the router's panels; the chest dialog and the two offer dialogs for their slots.</summary>
public sealed record ShopsParts(ShopZaPremiumEkran Chests, PremiumKupovinaDijalog ChestDialog, ShopZaCoinsEkran Coins,
    ShopZaDijmanteEkran Diamonds, FollowPonude Follow, SharePonude Share);

/// <summary>
/// Builds the coin and diamond shops with their offer dialogs, the chest shop (four chests on their cards over the daily rewards' sky, the shop tabs on the left, the
/// opening screen with its chest and cards) and the chest dialog, each hidden on the HUD layer.
/// </summary>
public static class ShopsBuilder
{
    public const string Art = "Art/Shops/shops";
    public const int ChestsTitle = 171, BuyText = 172;

    private static readonly Vector2 Centre = new(Design.Width / 2f, Design.Height / 2f);
    /// <summary>
    /// Centres stand 230 units apart under buttons 210 wide, leaving gaps of 20, and their middle,
    /// (295 + 985) / 2 = 640, is where the row object stands.
    /// </summary>
    private static readonly float[] ChestX = { 295f, 525f, 755f, 985f };
    private const float ChestY = 400f;
    /// <summary>
    /// Sorting orders from back to front: card, chest, price tag (its text one higher, at 53),
    /// bought badge, tabs, then the dimmer at 70. The opening screen builds upwards from DimOrder,
    /// so raising a shop order past 70 would make that part show through the dimming.
    /// </summary>
    private const int CardOrder = 20, ChestOrder = 40, TagOrder = 52, BadgeOrder = 54, TabOrder = 60, DimOrder = 70;

    public static ShopsParts Build(ShopsLinks links)
    {
        var dialog = ChestDialog(links);
        var shop = ChestShop(links, dialog);
        // Closes the circle between dialog and shop, which each need the other. The dialog calls
        // the shop only through a null check, so without this line a purchase would still be paid
        // but the opening screen would not come up.
        dialog.shopPremium = shop;
        var follow = OffersBuilder.Build<FollowPonude>(links.Dialogs, FollowPonude.ObjectName, OffersBuilder.FollowTitle,
            FollowPonude.XButton, OffersBuilder.Follow, links.Balance);
        var share = OffersBuilder.Build<SharePonude>(links.Dialogs, SharePonude.ObjectName, OffersBuilder.ShareTitle,
            SharePonude.XButton, OffersBuilder.Share, links.Balance);
        var coins = OfferShopsBuilder.Build<ShopZaCoinsEkran>(links, ShopZaCoinsEkran.ObjectName, true, follow, share);
        var diamonds = OfferShopsBuilder.Build<ShopZaDijmanteEkran>(links, ShopZaDijmanteEkran.ObjectName, false, follow, share);
        // Both shops share the same two offer dialogs, so each dialog is told of both shops, which
        // is possible only once the shops exist.
        foreach (var offers in new SocialOffers[] { follow, share })
        {
            offers.shopCoins = coins;
            offers.shopDijamanti = diamonds;
        }
        return new ShopsParts(shop, dialog, coins, diamonds, follow, share);
    }

    private static ShopZaPremiumEkran ChestShop(ShopsLinks links, PremiumKupovinaDijalog dialog)
    {
        var panel = Objects.At(ShopZaPremiumEkran.ObjectName, Centre);
        panel.Layer = SceneCameras.HudLayer;
        // Switched off before any part is added, so the shop is not active while half built.
        panel.SetActive(false);
        var t = panel.Transform;
        var sky = ArtSprites.Load(PanelArt);
        var art = ArtSprites.Load(Art);
        // Without this art the background, title picture and close button are left out; the title
        // text, tabs and chests are still made.
        if (sky != null)
        {
            ArtSprites.ElementObject("Pozadina", sky, "pozadina", t, 0);
            ArtSprites.ElementObject("Naslov", sky, "naslov", t, 10);
            Buttons.Round(ShopZaPremiumEkran.CloseButton, sky, "dugme-zatvori", DailyRewardPanelBuilder.CloseSpot, t, TabOrder);
        }
        var title = Texts.Create("NaslovTekst", S.Input(ChestsTitle), new Vector2(640f, 60f), 42f, Color.White, parent: t, order: 11,
            outline: Coral, outlineDesignWidth: 6f);
        FitWidth.U(title, 380f);
        Tabs(art, t, ShopScreen.ChestsTab);

        var row = Objects.At("Paketi", new Vector2(640f, ChestY), t);
        var offered = new GameObject?[4];
        var bought = new GameObject?[4];
        var prices = new List<List<TextRenderer?>>();
        for (int i = 0; i < 4; i++)
        {
            var at = new Vector2(ChestX[i], ChestY);
            // The name has to keep the form PackageOf reads, a single digit between "Paket" and
            // "Dugme": i = 2 gives "Paket2Dugme", which is read back as chest 2. With another form
            // a tap would no longer count as a chest.
            var button = Buttons.Create(ShopZaPremiumEkran.PackagePrefix + i + "Dugme", at, new Vector2(210f, 270f), row.Transform);
            Picture("Kartica", art, "kartica", button.Transform, CardOrder);
            var chest = Objects.At("Kovceg", at + new Vector2(0f, 40f), button.Transform);
            // Dearer chests are drawn larger: 0.36, 0.40, 0.44 and 0.48. The last two share a
            // picture, so in this row size is what tells their chests apart.
            float size = 0.36f + 0.04f * i;
            chest.Transform.LocalScale = new Vector3(size, size, 1f);
            var kinds = ChestsBuilder.Build(chest.Transform);
            for (int k = 0; k < kinds.Count; k++) kinds[k]?.SetActive(k == ShopZaPremiumEkran.ChestPicture(i));

            // Holds the tag and price together, so the shop swaps a chest from offered to bought
            // by switching this object off and "Kupljeno" on.
            offered[i] = Objects.At("Ponuda", at, button.Transform);
            var tag = Objects.At("Cena", at + new Vector2(0f, 100f), offered[i]!.Transform);
            Picture("Etiketa", art, "cena", tag.Transform, TagOrder);
            // Left empty here; the shop writes the current price each time it is shown.
            var price = Texts.Create("CenaTekst", "", at + new Vector2(14f, 97f), 30f, Ink, parent: tag.Transform, order: TagOrder + 1);
            prices.Add(new List<TextRenderer?> { price });
            bought[i] = Objects.At("Kupljeno", at + new Vector2(0f, 96f), button.Transform);
            Picture("Znak", art, "kupljeno", bought[i]!.Transform, BadgeOrder);
            // Hidden until PodesiPozicijePaketa looks up the saved purchases.
            bought[i]!.SetActive(false);
        }

        // The hint finger points up at the first chest's price from below its card; the hand hangs in the free sky
        // under the cards instead of over the next card's price.
        var hand = Objects.At("Ruka", new Vector2(ChestX[0] + 40f, ChestY + 140f), t);
        // The animator sits on this child, while the shop switches only the holder above it on and
        // off.
        var finger = Dete("Prst", hand.Transform);
        finger.AddComponent<Animator>(a => a.Controller = RewardAnimations.Ruka());
        if (sky != null) Slika("Slika", sky, "ruka", finger.Transform, Vector2.Zero, TabOrder + 1);
        hand.SetActive(false);

        var (opening, chests, cards, template, left) = OpeningScreen(t, sky);
        return panel.AddComponent<ShopZaPremiumEkran>(s =>
        {
            s.HudCamera = links.HudCamera;
            s.kojiZvuk = links.Zvuk;
            s.kontrolaProtoka = links.Router;
            s.kontrolaNovcica = links.Balance;
            s.kontrolaNagrada = links.Rewards;
            s.premiumDijalog = dialog;
            s.ceneTekstovi = prices;
            (s.kovceg1aktivan, s.kovceg2aktivan, s.kovceg3aktivan, s.kovceg4aktivan) = (offered[0], offered[1], offered[2], offered[3]);
            (s.kovceg1kupljen, s.kovceg2kupljen, s.kovceg3kupljen, s.kovceg4kupljen) = (bought[0], bought[1], bought[2], bought[3]);
            s.rukaHolder = hand;
            s.panel = row.Transform;
            s.DodatniEkran = opening;
            s.kovcezi = chests;
            s.holderKarte = cards;
            s.cardTemplate = template;
            s.brojKarata = new List<TextRenderer?> { left };
        });
    }

    /// <summary>The three shop tabs down the left edge, this shop's in gold.</summary>
    public static void Tabs(VectorArt? art, Transform parent, string own)
    {
        var icons = ArtSprites.Load(CardArt);
        var tabs = new (string Name, VectorArt? Art, string Icon)[]
        {
            (ShopScreen.CoinsTab, icons, "novcic"), (ShopScreen.DiamondsTab, icons, "dijamant"), (ShopScreen.ChestsTab, art, "ikona-kovceg"),
        };
        // Tab centres fall at heights 250, 368 and 486. The shop's own tab differs only in its
        // picture: it is still a button, and ShopScreen.Tap ignores it by name.
        for (int i = 0; i < tabs.Length; i++)
        {
            var (name, iconArt, icon) = tabs[i];
            var button = Buttons.Create(name, new Vector2(76f, 250f + i * 118f), new Vector2(96f), parent);
            Picture("Krug", art, name == own ? "tab-izabran" : "tab", button.Transform, TabOrder);
            // Icons from the card art are shrunk to 0.7, while the one from the shops' own art
            // keeps its size.
            var picture = Picture("Ikona", iconArt, icon, button.Transform, TabOrder + 1);
            if (picture != null && iconArt != art) picture.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        }
    }

    // The opening screen: the sky dimmed, a chest of each kind, the card holder and the cards-left badge; a tap
    // anywhere on it is a tap on the chest.
    private static (GameObject, List<GameObject?>, Transform, GameObject, TextRenderer) OpeningScreen(Transform parent, VectorArt? sky)
    {
        var screen = Objects.At("DodatniEkran", Centre, parent);
        var dim = Objects.At("Zatamnjenje", Centre, screen.Transform);
        dim.AddComponent<QuadRenderer>(q =>
        {
            // Twice the design size each way, so the dimming also reaches past the design area.
            q.Size = new Vector2(Design.ToWorldLength(Design.Width) * 2f, Design.ToWorldLength(Design.Height) * 2f);
            q.Color = DialogBuilder.Zatamnjenje;
            q.SortingOrder = DimOrder;
        });
        Buttons.Create(ShopZaPremiumEkran.ChestButton, Centre, new Vector2(Design.Width, Design.Height), screen.Transform);
        var holder = Objects.At("Kovcezi", DailyRewardPanelBuilder.ChestSpot, screen.Transform);
        var chests = ChestsBuilder.Build(holder.Transform);
        var cards = Objects.At("HolderKarte", DailyRewardPanelBuilder.CardSpot, screen.Transform);
        // Parented to the screen and not to "HolderKarte": the shop takes the holder's first child
        // as the card on show and destroys it before the next, so the template must stay outside.
        // Each card is a copy of it, switched on after copying.
        var template = RewardCardsBuilder.Build(screen.Transform).GameObject;
        template.SetActive(false);
        // The chest and its cards stand in front of the dimmed shop.
        foreach (var part in holder.GetComponentsInChildren<SpriteRenderer>(true)) part.SortingOrder += DimOrder + 10;
        // The shift is added, not assigned, so parts keep their order among themselves: 5 becomes
        // 85. Copies made from the template later carry these orders.
        foreach (var part in template.GetComponentsInChildren<SpriteRenderer>(true)) part.SortingOrder += DimOrder + 10;
        foreach (var part in template.GetComponentsInChildren<TextRenderer>(true)) part.SortingOrder += DimOrder + 10;
        var pile = Objects.At("Gomila", DailyRewardPanelBuilder.BadgeSpot, screen.Transform);
        if (sky != null)
        {
            ArtSprites.ElementObject("Karte", sky, "gomila", pile.Transform, DimOrder + 90);
            ArtSprites.ElementObject("Znacka", sky, "znacka", pile.Transform, DimOrder + 91);
        }
        // The "0" is replaced when the opening screen comes up, by the cards left after the next
        // one: an entry of 4 cards first shows 3.
        var left = Texts.Create("BrojKarata", "0", DailyRewardPanelBuilder.BadgeSpot, 34f, Color.White, parent: pile.Transform,
            order: DimOrder + 92, outline: Coral, outlineDesignWidth: 5f);
        // Has to start off, because the shop takes this object being active as a sign that a chest
        // is being opened and then refuses to close.
        screen.SetActive(false);
        return (screen, chests, cards.Transform, template, left);
    }

    /// <summary>The chest dialog: the chest, what it holds (items, decor, coins) and its price on the buy button.</summary>
    private static PremiumKupovinaDijalog ChestDialog(ShopsLinks links)
    {
        var half = new Vector2(2.9f, 1.45f);
        var (dialog, d) = DialogBuilder.Build<PremiumKupovinaDijalog>(
            S.Description(PremiumKupovinaDijalog.ObjectName, PremiumKupovinaDijalog.brojkeTekstovi[0], half, PremiumKupovinaDijalog.XButton, parent: null),
            links.Dialogs);
        // Asked for before the rows below add texts of their own; the title is picked from these
        // further down, as the first not named "Cena".
        var titles = d.Root.GetComponentsInChildren<TextRenderer>(true);
        var chestSpot = Objects.At("Paketi", Vector2.Zero, d.Telo.Transform);
        chestSpot.Transform.LocalPosition = new Vector3(-1.6f, -0.55f, 0f);
        chestSpot.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        var pictures = ChestsBuilder.Build(chestSpot.Transform);
        // The two dearest chests share the biggest picture: the list has one entry per chest.
        var paketi = new List<GameObject?> { pictures[0], pictures[1], pictures[2], null };

        // The chest's parts sit above the dialog's body, on its layer.
        foreach (var r in chestSpot.GetComponentsInChildren<SpriteRenderer>(true)) r.SortingOrder += DialogBuilder.ContentOrder;
        DialogBuilder.OnLayer(chestSpot);

        // Makes one line of the dialog: an icon at 0.2 and left-aligned text from 0.62, so values
        // of different lengths start at the same edge. The lines are 0.57 apart. The text stays
        // empty until PodesiDijalog writes it, for chest 0 "x4", "x3" and "820 - 1060".
        TextRenderer Row(string name, string icon, float y)
        {
            if (S.Slika(d, CardArt, icon, new Vector2(0.2f, y), DialogBuilder.ContentOrder, "Ikona" + name) is { } picture)
                picture.Transform.LocalScale = new Vector3(0.42f, 0.42f, 1f);
            var text = DialogBuilder.Tekst(d, name, "", new Vector2(0.62f, y), 34f);
            text.Anchor = TextAnchor.MiddleLeft;
            text.Alignment = TextAlignment.Left;
            return text;
        }
        var items = Row("BrojItema", "sesir", 0.95f);
        var decor = Row("BrojDecora", "tapet", 0.38f);
        var coins = Row("Novcici", "novcic", -0.19f);
        var price = Row("Cena", "dijamant", -0.76f);
        S.Pilula(d, PremiumKupovinaDijalog.BuyButton, S.Dugmad, "ikona-korpa", BuyText, new Vector2(0.95f, S.ButtonHeight(half)));

        // The purchase depends on this link: Kupi treats a missing balance like too few diamonds
        // and sends the player to the diamond shop.
        dialog.kontrolaNovcica = links.Balance;
        dialog.kontrolaNagrada = links.Rewards;
        dialog.paketi = paketi;
        // Only the first text of each pair is set; the dialog's Write skips the second, which
        // stays null.
        dialog.brojItema = items;
        dialog.brojDecora = decor;
        dialog.novcici = coins;
        dialog.cenaTxt = price;
        dialog.naslov = titles.FirstOrDefault(t => t.Name != "Cena");
        return dialog;
    }

    /// <summary>
    /// Adds one art element as a sprite around its own pivot, or returns null when the art or the
    /// element is missing, so callers must check before using the result. The layer is copied from
    /// the parent at creation; moving the parent to another layer afterwards does not change it
    /// here.
    /// </summary>
    private static GameObject? Picture(string name, VectorArt? art, string element, Transform parent, int order)
    {
        if (art == null || ArtSprites.Element(art, element, art.GetPivot(element)) is not { } sprite) return null;
        var go = new GameObject(name, parent) { Layer = parent.GameObject.Layer };
        go.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = order;
        });
        return go;
    }
}
