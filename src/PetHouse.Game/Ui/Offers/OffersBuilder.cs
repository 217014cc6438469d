using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Economy.Shops;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
using static PetHouse.Game.Economy.Rewards.RewardPictures;
using S = PetHouse.Game.Ui.Dialogs.Common.DialogContent;
namespace PetHouse.Game.Ui.Offers;

/// <summary>
/// One offer as the dialogs list it: its button, picture, rewards, the saved key that makes it available, and the
/// interface entry that names it.
/// </summary>
public sealed record OfferRow(string Button, string Icon, int Coins, int Diamonds, string AvailableKey, int Label);

/// <summary>
/// Builds the follow offers and the share offers: a dialog each, with a column of offer plates (a picture, the
/// reward and its currency) in slots the dialog fills from the top, and a drag for lists too long to fit.
/// </summary>
public static class OffersBuilder
{
    public const int FollowTitle = OfferShopsBuilder.FollowText, ShareTitle = OfferShopsBuilder.ShareText;

    // The host's keys for the social apps on the device, as the social buttons read them.
    private static string HasInstagram => SaveKeys.SocialButtons[0];
    private static string HasTwitter => SaveKeys.SocialButtons[1];
    private static string HasFacebook => SaveKeys.SocialButtons[2];

    // Offers whose page the desktop can open are always there; the others wait for the host to report the app.
    public static readonly IReadOnlyList<OfferRow> Follow = new OfferRow[]
    {
        new("LikeCompanyDugme", "ikona-lajk", 100, 2, SaveKeys.DefaultShare, OfferLabels.LikeUs),
        new("LikePageDugme", "ikona-lajk", 100, 2, SaveKeys.DefaultShare, OfferLabels.LikeGame),
        new("FollowTwitterDugme", "ikona-ptica", 150, 3, HasTwitter, OfferLabels.Twitter),
        new("FollowVKDugme", "ikona-oblak", 150, 3, SaveKeys.HasVk, OfferLabels.Vk),
        new("FollowViberDugme", "ikona-oblak", 150, 3, SaveKeys.HasViber, OfferLabels.Viber),
        new("FollowYouTubeDugme", "ikona-play", 150, 3, SaveKeys.DefaultShare, OfferLabels.YouTube),
        new(FollowPonude.SubscribeButton, "ikona-pismo", 200, 5, SaveKeys.DefaultShare, OfferLabels.Newsletter),
    };

    public static readonly IReadOnlyList<OfferRow> Share = new OfferRow[]
    {
        new("FaceBookShareDugme", "ikona-share", 100, 2, HasFacebook, OfferLabels.Facebook),
        new("InstagramShareDugme", "ikona-kamera", 100, 2, HasInstagram, OfferLabels.Instagram),
        new("ShareTwitterDugme", "ikona-ptica", 100, 2, HasTwitter, OfferLabels.Twitter),
        new("DefaultShareDugme", "ikona-share", 150, 3, SaveKeys.DefaultShare, OfferLabels.OtherApps),
        new(SharePonude.InviteButton, "ikona-drugari", 200, 5, SaveKeys.HasInvite, OfferLabels.Invite),
    };

    /// <summary>The interface entries naming the offers (the social networks' names stay as they are in every language).</summary>
    public static class OfferLabels
    {
        public const int LikeUs = 99, LikeGame = 100, Twitter = 101, Vk = 102, Viber = 103, YouTube = 104, Newsletter = 105,
            Instagram = 106, OtherApps = 107, Invite = 108, Facebook = 135;
    }

    private const int PlateOrder = DialogBuilder.ContentOrder, IconOrder = PlateOrder + 1, ValueOrder = PlateOrder + 2;
    private static readonly Vector2 Half = new(SocialOffers.FullWidth, 2.75f);

    public static T Build<T>(DialogLinks links, string name, int title, string xButton, IReadOnlyList<OfferRow> rows, CoinsKontroler balance)
        where T : SocialOffers, new()
    {
        var (dialog, d) = DialogBuilder.Build<T>(S.Description(name, title, Half, xButton, parent: null), links);
        var art = ArtSprites.Load(ShopsBuilder.Art);
        var icons = ArtSprites.Load(CardArt);
        var body = d.Telo.Transform;
        // The drag keeps its list at its lower end at rest: the holder lifts it back into the frame.
        var holder = Dete("Lista", body, new Vector2(0f, -Slajder_I_Kliker_Gore_Dole_Shop.LowerEnd));
        var list = Dete("Sadrzaj", holder.Transform, new Vector2(0f, Slajder_I_Kliker_Gore_Dole_Shop.LowerEnd));
        var parking = Dete("Parking", body);
        parking.SetActive(false);
        var slider = holder.AddComponent<Slajder_I_Kliker_Gore_Dole_Shop>(s =>
        {
            s.objekat_koji_se_pomera = list.Transform;
            s.parent_od_dugmica = list.Transform;
            s.kamera = links.HudCamera;
            s.granica_ = Slajder_I_Kliker_Gore_Dole_Shop.LowerEnd + 1.25f * Math.Max(0, rows.Count - 5);
        });

        var localiser = d.Root.GetComponent<xmlParser>() ?? d.Root.AddComponent<xmlParser>();
        var sorter = new List<Sorter>();
        var offers = new List<GameObject?>();
        var slots = new List<Transform?>();
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            slots.Add(Dete("Slot" + (i + 1), list.Transform).Transform);
            var button = Buttons.Create(row.Button, Vector2.Zero, new Vector2(520f, 96f), parking.Transform);
            Slika("Ploca", art, "red-ponude", button.Transform, Vector2.Zero, PlateOrder);
            Slika("Ikona", art, row.Icon, button.Transform, new Vector2(-2.04f, 0f), IconOrder, 0.9f);
            var coin = Slika("Novcic", icons, "novcic", button.Transform, new Vector2(0.95f, 0f), IconOrder, 0.4f);
            var gem = Slika("Dijamant", icons, "dijamant", button.Transform, new Vector2(0.95f, 0f), IconOrder, 0.4f);
            // The offer's name between its picture and its reward, following the language as the dialog's title does.
            var label = Texts.Create("Naziv", S.Input(row.Label), Vector2.Zero, 27f, DialogBuilder.Ink, TextAnchor.MiddleLeft, button.Transform, ValueOrder);
            label.Transform.LocalPosition = new Vector3(-1.55f, 0.02f, 0f);
            FitWidth.U(label, 200f);
            localiser.texts.Add(new xmlParser.Texts { description = row.Button, textTransform = label, xmlIndex = row.Label });
            var value = Texts.Create("Vrednost", "", Vector2.Zero, 38f, Color.White, TextAnchor.MiddleLeft, button.Transform, ValueOrder, Coral, 5f);
            value.Transform.LocalPosition = new Vector3(1.28f, 0.02f, 0f);
            offers.Add(button);
            sorter.Add(new Sorter
            {
                ime_Elementa = row.Button, RedniBroj = i, vrednostNovcici = row.Coins, vrednostDijmanti = row.Diamonds,
                vrednostTXT = value, icoCoin = coin, icoDijamant = gem, kljucZaApp = row.AvailableKey,
            });
        }
        dialog.sorter = sorter;
        dialog.sveponude = offers;
        dialog.holderiZaPonude = slots;
        dialog.root = parking.Transform;
        dialog.lista = holder.Transform;
        dialog.listaRest = -Slajder_I_Kliker_Gore_Dole_Shop.LowerEnd;
        dialog.rectScroll = slider;
        dialog.kontrolaNovcica = balance;
        dialog.posleAnimacije = d.Root.GetComponent<srediDijalogPosleAnimacije>();
        DialogBuilder.OnLayer(d.Root);
        return dialog;
    }
}
