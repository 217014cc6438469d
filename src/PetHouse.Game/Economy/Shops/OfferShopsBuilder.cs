/*
 * Assembles one shop's panel, hidden, and returns its screen component with the references filled
 * in. Build lays down the backdrop, title and tabs, then a pinned row with a scroll view whose
 * content carries the cards. Small helpers make the cards and hand back the objects and texts that
 * change later; Build holds these until its last step gives them to the screen. From then on
 * OfferShopScreen writes the amounts, picks the video look, hides used-up cards and answers taps
 * by the button names set here.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Offers;
using static PetHouse.Game.Economy.Rewards.RewardPictures;
using S = PetHouse.Game.Ui.Dialogs.Common.DialogContent;
namespace PetHouse.Game.Economy.Shops;

/// <summary>
/// Builds the coin shop and the diamond shop: the daily rewards' sky, the title ribbon, the tabs, and a row of
/// three cards against the left edge (the video with its three looks, the follow offers, the share offers),
/// each showing what it pays in the shop's own currency.
/// </summary>
public static class OfferShopsBuilder
{
    /// <summary>
    /// Text indexes passed to S.Input; the watch pill's word comes from CoinDialogs.LookText
    /// instead.
    /// </summary>
    public const int CoinsTitle = 175, DiamondsTitle = 177, NoVideoText = 178, FreeGiftText = 182, FollowText = 183, ShareText = 184;
    public const string ShopArt = ShopsBuilder.Art;

    /// <summary>The cards' places along the row, world units from its left end.</summary>
    public static readonly float[] CardX = { 1.5f, 4.5f, 7.5f };

    private const float RowY = 400f;
    /// <summary>
    /// Sorting orders within a card, back to front: card 20, icons 22, amount 23 (IconOrder + 1),
    /// pill 24, word 26. The close button shares TabOrder, so it sorts above the cards.
    /// </summary>
    private const int CardOrder = 20, IconOrder = 22, PillOrder = 24, WordOrder = 26, TabOrder = 60;
    private static readonly Color Leaf = Color.FromHex("#2C7F43"), Slate = Color.FromHex("#5B5570"), Amber = Color.FromHex("#9A5120");

    /// <summary>
    /// The flag must agree with T's Koini: here it picks the title, the tab and the currency icon,
    /// while Koini decides which currency the totals are counted in.
    /// </summary>
    public static T Build<T>(ShopsLinks links, string objectName, bool coins, FollowPonude follow, SharePonude share) where T : OfferShopScreen, new()
    {
        var panel = Objects.At(objectName, new Vector2(Design.Width / 2f, Design.Height / 2f));
        // Set before any child is made, because Dete copies the parent's layer only once, at
        // creation.
        panel.Layer = SceneCameras.HudLayer;
        panel.SetActive(false);
        var t = panel.Transform;
        var sky = ArtSprites.Load(PanelArt);
        var art = ArtSprites.Load(ShopArt);
        var icons = ArtSprites.Load(CardArt);
        // Without the panel art there is no backdrop, ribbon or close button, but the rest is
        // still built: Slika accepts null art and leaves a child with no sprite.
        if (sky != null)
        {
            ArtSprites.ElementObject("Pozadina", sky, "pozadina", t, 0);
            ArtSprites.ElementObject("Naslov", sky, "naslov", t, 10);
            Buttons.Round(OfferShopScreen.CloseButton, sky, "dugme-zatvori", DailyRewardPanelBuilder.CloseSpot, t, TabOrder);
        }
        var title = Texts.Create("NaslovTekst", S.Input(coins ? CoinsTitle : DiamondsTitle), new Vector2(640f, 60f), 42f, Color.White,
            parent: t, order: 11, outline: Coral, outlineDesignWidth: 6f);
        FitWidth.U(title, 380f);
        ShopsBuilder.Tabs(art, t, coins ? ShopScreen.CoinsTab : ShopScreen.DiamondsTab);

        string currency = coins ? "novcic" : "dijamant";
        // The x is only a starting place; the screen pins the row again with LeftOffset whenever
        // it lays itself out.
        var row = Objects.At("LevoShop", new Vector2(165f, RowY), t);
        var pin = row.AddComponent<SveLevoZaShop>(p => p.GlavnaKamera = links.HudCamera);
        var view = Dete("RectScroll", row.Transform);
        // The cards hang from this inner object, so scrolling and pinning the row act on different
        // transforms.
        var content = Dete("Sadrzaj", view.Transform);
        var scroll = view.AddComponent<ShopOffersScroll>(s =>
        {
            s.content = content.Transform;
            s.kamera = links.HudCamera;
        });

        // The video card: its three looks each bring their own picture and pill.
        var video = Card("Video", art, content.Transform, CardX[0]);
        // Belongs to the card and not to a look, so the amount stays whichever look is on.
        var reward = ValueLine("DobitakVideo", icons, currency, video.Transform);
        // The order must match WatchVariant 0, UnavailableVariant 1 and FreeDiamondsVariant 2,
        // since PodesiVideo turns on a look by its index in this list.
        var looks = new List<GameObject?>
        {
            Look(OfferShopScreen.WatchButton, art, "ikona-video", "pilula-zelena", S.Input(CoinDialogs.LookText), Leaf, video.Transform, true),
            Look("NemaVidea", art, "ikona-video", "pilula-siva", S.Input(NoVideoText), Slate, video.Transform, false),
            Look(OfferShopScreen.FreeDiamondsButton, art, "ikona-poklon", "pilula-zlatna", S.Input(FreeGiftText), Amber, video.Transform, true),
        };
        // Leaves the watch look on until PodesiVideo makes its first choice, when the shop is
        // shown.
        looks[1]!.SetActive(false);
        looks[2]!.SetActive(false);

        // The two offer cards are buttons as a whole.
        var likes = OfferCard(OfferShopScreen.FollowButton, art, "ikona-lajk", S.Input(FollowText), content.Transform, CardX[1]);
        var likesTotal = ValueLine("UkupnoLajkovi", icons, currency, likes.Transform);
        var shares = OfferCard(OfferShopScreen.ShareButton, art, "ikona-share", S.Input(ShareText), content.Transform, CardX[2]);
        var sharesTotal = ValueLine("UkupnoSherovi", icons, currency, shares.Transform);

        return panel.AddComponent<T>(s =>
        {
            s.HudCamera = links.HudCamera;
            s.kojiZvuk = links.Zvuk;
            s.kontrolaProtoka = links.Router;
            s.kontrolaNovcica = links.Balance;
            s.levoShop = pin;
            s.rectScroll = scroll;
            s.videoDugmici = looks;
            s.dobitakVideo = new List<TextRenderer?> { reward };
            s.lajkovi = likes;
            s.sherovi = shares;
            s.lajkoviTekstovi = new List<TextRenderer?> { likesTotal };
            s.sheroviTekstovi = new List<TextRenderer?> { sharesTotal };
            // Remembers the share card's own x, which PodesiDugmice overwrites: with the follow
            // offers used up the card moves from 7.5 to 4.5, and this value brings it back.
            s.ShareCardX = CardX[2];
            s.followPonude = follow;
            s.sharePonude = share;
        });
    }

    private static GameObject Card(string name, VectorArt? art, Transform parent, float x)
    {
        var card = Dete(name, parent, new Vector2(x, 0f));
        Slika("Kartica", art, "ponuda", card.Transform, Vector2.Zero, CardOrder);
        return card;
    }

    /// <summary>
    /// The button is the card's root, so hiding it when its offers are used up also takes away the
    /// picture, total and pill.
    /// </summary>
    private static GameObject OfferCard(string name, VectorArt? art, string icon, string word, Transform parent, float x)
    {
        var button = Buttons.Create(name, Vector2.Zero, new Vector2(260f, 300f), parent);
        // Buttons.Create takes a design point, so the place in the row, in world units from the
        // parent, is set afterwards.
        button.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        Slika("Kartica", art, "ponuda", button.Transform, Vector2.Zero, CardOrder);
        Slika("Ikona", art, icon, button.Transform, new Vector2(0f, 0.56f), IconOrder, 1.2f);
        var pill = Dete("Pilula", button.Transform, new Vector2(0f, -1.02f));
        Slika("Slika", art, "pilula-zelena", pill.Transform, Vector2.Zero, PillOrder);
        Word(word, Leaf, pill.Transform);
        return button;
    }

    // One look of the video slot: its picture, and its pill (a button when it can be tapped).
    private static GameObject Look(string name, VectorArt? art, string icon, string pillArt, string word, Color edge, Transform parent, bool button)
    {
        // The prefix keeps the wrapper's name apart from the pill's, which is the name Tap
        // switches on.
        var look = Dete("Izgled" + name, parent);
        Slika("Ikona", art, icon, look.Transform, new Vector2(0f, 0.56f), IconOrder, 1.2f);
        // Without a button the pill is a plain child, so the unavailable look offers nothing to
        // tap.
        var pill = button ? Buttons.Create(name, Vector2.Zero, new Vector2(220f, 80f), look.Transform) : Dete(name, look.Transform);
        pill.Transform.LocalPosition = new Vector3(0f, -1.02f, 0f);
        Slika("Slika", art, pillArt, pill.Transform, Vector2.Zero, PillOrder);
        Word(word, edge, pill.Transform);
        return look;
    }

    private static void Word(string word, Color edge, Transform pill)
    {
        var text = Texts.Create("Rec", word, Vector2.Zero, 28f, Color.White, parent: pill, order: WordOrder, outline: edge, outlineDesignWidth: 5f);
        text.Transform.LocalPosition = new Vector3(0f, 0.02f, 0f);
        FitWidth.U(text, 170f);
    }

    // What a card pays: the currency's icon and the amount beside it.
    private static TextRenderer ValueLine(string name, VectorArt? icons, string currency, Transform card)
    {
        Slika("Valuta", icons, currency, card, new Vector2(-0.55f, -0.36f), IconOrder, 0.5f);
        // The zero stands until PodesiPonudeShopa writes the amount; anchored at its left, a
        // longer number grows away from the icon.
        var text = Texts.Create(name, "0", Vector2.Zero, 44f, Color.White, TextAnchor.MiddleLeft, card, IconOrder + 1, Coral, 6f);
        text.Transform.LocalPosition = new Vector3(-0.22f, -0.34f, 0f);
        return text;
    }
}
