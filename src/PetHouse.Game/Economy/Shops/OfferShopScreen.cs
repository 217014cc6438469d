using PetHouse.Game.Shell.Router;
using System.Globalization;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Offers;
namespace PetHouse.Game.Economy.Shops;

/// <summary>
/// The coin shop and the diamond shop, twins: a reward video and the two kinds of social offers, each card
/// showing what it pays in this shop's currency. The row sits against the left edge, a little further in when
/// both offer cards are gone, and the video slot shows the watch button, its unavailable look, or (the diamond
/// shop during the first-run tutorial) the free-diamonds gift.
/// </summary>
public abstract class OfferShopScreen : ShopScreen
{
    public const string CloseButton = "xDugmeShop", WatchButton = "WatchDugme", ShareButton = "SheroviDugme",
        FollowButton = "LajkoviiDugme", FreeDiamondsButton = "FreeDiamondsDugme";
    public const int WatchVariant = 0, UnavailableVariant = 1, FreeDiamondsVariant = 2;
    public const float VideoCheckSeconds = 2f;

    /// <summary>The offer totals on the follow card and on the share card (each a label and its copy).</summary>
    public List<TextRenderer?> lajkoviTekstovi = new(), sheroviTekstovi = new();

    /// <summary>The video's reward, shown on its card.</summary>
    public List<TextRenderer?> dobitakVideo = new();

    /// <summary>The row pinned to the left edge.</summary>
    public SveLevoZaShop? levoShop;

    /// <summary>The video slot's looks: watch, unavailable, free diamonds.</summary>
    public List<GameObject?> videoDugmici = new();

    public GameObject? sherovi, lajkovi;

    /// <summary>The scroll view of the offers.</summary>
    public ShopOffersScroll? rectScroll;

    public FollowPonude? followPonude;
    public SharePonude? sharePonude;
    public Komunikacija? kom;

    /// <summary>True in the coin shop: its offers and video pay coins.</summary>
    protected abstract bool Koini { get; }

    /// <summary>The video's placement as the bridge knows it.</summary>
    protected abstract string VideoPlacement { get; }

    /// <summary>The reward the video card announces.</summary>
    protected abstract int VideoReward { get; }

    /// <summary>The free-diamonds gift replaces the video (the diamond shop during the tutorial).</summary>
    protected virtual bool FreeGift => false;

    protected override void OnShown()
    {
        base.OnShown();
        sharePonude?.ProveriInstaliraneApp();
        followPonude?.ProveriInstaliraneApp();
        kom = GameObject.Find(Komunikacija.ObjectName)?.GetComponent<Komunikacija>();
        StartRoutine(nameof(ProveraVidea));
        PodesiPonudeShopa();
    }

    protected override void OnHidden() => StopRoutine(nameof(ProveraVidea));

    protected override void OnAppPause(bool paused)
    {
        if (!paused && GameObject.ActiveInHierarchy) PodesiDugmice();
    }

    /// <summary>The video check: at once, then every two seconds while the shop is shown.</summary>
    public IEnumerator ProveraVidea()
    {
        while (true)
        {
            PodesiVideo();
            yield return Wait.Seconds(VideoCheckSeconds);
        }
    }

    /// <summary>Shows the video slot's look for now.</summary>
    public void PodesiVideo()
    {
        kom?.ProveriVideoReklame("Shop");
        int shown = FreeGift ? FreeDiamondsVariant : Konstante.imaVideoReklame ? WatchVariant : UnavailableVariant;
        for (int i = 0; i < videoDugmici.Count; i++) videoDugmici[i]?.SetActive(i == shown);
    }

    /// <summary>The offer totals, the video's reward, the used-up flags and the layout, afresh.</summary>
    public void PodesiPonudeShopa()
    {
        Write(lajkoviTekstovi, followPonude?.VratiVrednostSvihDostupnihPonuda(Koini) ?? 0);
        Write(sheroviTekstovi, sharePonude?.VratiVrednostSvihDostupnihPonuda(Koini) ?? 0);
        Write(dobitakVideo, VideoReward);
        // Both shops decide on the diamond totals, so both agree on which offer cards are gone.
        MarkUsedUp(SaveKeys.FollowOffersUsedUp, followPonude?.VratiVrednostSvihDostupnihPonuda(false) ?? 0);
        MarkUsedUp(SaveKeys.ShareOffersUsedUp, sharePonude?.VratiVrednostSvihDostupnihPonuda(false) ?? 0);
        PodesiDugmice();
    }

    /// <summary>The row's place from the left edge for a screen of <paramref name="aspect"/>, with both offer cards gone or not.</summary>
    public static float LeftOffset(float aspect, bool bothUsedUp) =>
        bothUsedUp ? aspect * 4.6898265f - 5.037469f : aspect * 3.6848636f - 4.9008684f;

    /// <summary>The scroll content's width (design units) for a screen of <paramref name="aspect"/>: 901 at 16:9.</summary>
    public static float ContentWidth(float aspect) => aspect * -444.44446f + 1691.1111f;

    public const float ContentHeight = 300f;

    public void PodesiDugmice()
    {
        float aspect = Screen.Width > 0 && Screen.Height > 0 ? (float)Screen.Width / Screen.Height : 16f / 9f;
        bool shares = PlayerPrefs.HasKey(SaveKeys.ShareOffersUsedUp), follows = PlayerPrefs.HasKey(SaveKeys.FollowOffersUsedUp);
        if (rectScroll != null)
        {
            rectScroll.Povrati();
            rectScroll.size = new Vector2(ContentWidth(aspect), ContentHeight);
        }
        levoShop?.ZalepiSveLevo(LeftOffset(aspect, shares && follows));
        sherovi?.SetActive(!shares);
        lajkovi?.SetActive(!follows);
        // A card gone leaves no gap: the share card takes the follow card's place.
        if (sherovi != null && lajkovi != null)
            sherovi.Transform.LocalPosition = sherovi.Transform.LocalPosition with { X = follows ? lajkovi.Transform.LocalPosition.X : ShareCardX };
    }

    /// <summary>The share card's own place in the row, after the follow card.</summary>
    public float ShareCardX;

    public override void Tap(string name)
    {
        switch (name)
        {
            case CloseButton:
                Leave();
                return;
            case WatchButton:
                Konstante.KoinPonuda = Koini;
                kom?.PustiVideoReklame(VideoPlacement);
                return;
            case ShareButton:
                Konstante.KoinPonuda = Koini;
                kontrolaProtoka.Call(r => r.UpaliSharePonude());
                return;
            case FollowButton:
                Konstante.KoinPonuda = Koini;
                kontrolaProtoka.Call(r => r.UpaliFollowPonude());
                return;
        }
        base.Tap(name);
    }

    private static void MarkUsedUp(string key, int diamondsLeft)
    {
        if (diamondsLeft != 0) PlayerPrefs.DeleteKey(key);
        else PlayerPrefs.SetString(key, SocialOffers.Taken);
    }

    private static void Write(List<TextRenderer?> labels, int value)
    {
        foreach (var t in labels)
            if (t != null) t.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    protected static bool TutorialRunning => TutorijalGlavnaScena.tutorijalAktivan;
}
