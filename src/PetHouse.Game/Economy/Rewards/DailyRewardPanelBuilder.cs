using System.Globalization;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Sound;
using static PetHouse.Game.Economy.Rewards.RewardPictures;
namespace PetHouse.Game.Economy.Rewards;

/// <summary>
/// Builds the daily-reward panel in the hand of the art: the sky, the band with the calendar of day cards, the
/// title ribbon and the close button, the chests on their pedestal with the card holder above them, the pile of
/// cards still to come, the bubble of a finished day and the hint hand, and the tap area over the chest.
/// </summary>
public static class DailyRewardPanelBuilder
{
    public static readonly Vector2 ChestSpot = new(640f, 596f);
    public static readonly Vector2 CardSpot = new(640f, 372f);
    public static readonly Vector2 FingerSpot = new(712f, 552f);
    public static readonly Vector2 BadgeSpot = new(1046f, 404f);
    public static readonly Vector2 CloseSpot = new(1064f, 58f);
    public static readonly Vector2 CloudSpot = new(334f, 435f);

    /// <summary>The button that leads to a won item or food, right of the card, clear of the tap area and inside a 4:3 screen.</summary>
    public static readonly Vector2 SeeSpot = new(1000f, 600f);
    public static readonly Vector2 SeeSize = new(290f, 92f);
    public const float SeeScale = 0.82f;

    /// <summary>The tap area over the chest and the card.</summary>
    public static readonly Rect OpeningArea = new(410f, 240f, 460f, 420f);

    /// <summary>The height of the day strip's middle.</summary>
    public const float StripHeight = 165f;

    public const int TitleText = 152, CloudText = 153, SeeText = 51;

    // Sorting of the panel's pieces (the chests take 44 to 49, the card 60 to 63).
    private const int BackgroundOrder = 40, CloudOrder = 41, StripOrder = 42, StandOrder = 43, TitleOrder = 46, DayOrder = 47,
        CloseOrder = 48, PileOrder = 50, BubbleOrder = 52, SeeOrder = 54, HandOrder = 70;

    // The stretched pieces are drawn for a 16:9 screen; the panel's artwork fit scales their holders.
    private const float WideScreen = 16f / 9f;
    private static float StripFactor(float a) => a * 508.15384f - 26.064611f;
    private static float PositionFactor(float a) => a * 9.98263f - 0.3168982f;

    public static DialyRewardEkran Build(Transform? parent, Camera? hudCamera, KontrolaZvuka? zvuk, IScreenRouter? router,
        KontrolaDnevnihNagrada kontrola)
    {
        var panel = Objects.At(DialyRewardEkran.ObjectName, new Vector2(Design.Width / 2f, Design.Height / 2f), parent);
        if (parent == null) panel.Layer = SceneCameras.HudLayer;
        panel.SetActive(false);
        var t = panel.Transform;
        var art = ArtSprites.Load(PanelArt);

        if (art != null) ArtSprites.ElementObject("Pozadina", art, "pozadina", t, BackgroundOrder);
        var poz = Stretchy("Oblaci", art, "oblaci", t, CloudOrder, PositionFactor);
        var dole = Stretchy("TrakaDole", art, "traka-dole", t, StripOrder, StripFactor);
        var gore = Stretchy("TrakaGore", art, "traka-gore", t, StripOrder, StripFactor);
        if (art != null)
        {
            ArtSprites.ElementObject("Naslov", art, "naslov", t, TitleOrder);
            ArtSprites.ElementObject("Postolje", art, "postolje", t, StandOrder);
        }
        var naslov = Texts.Create("NaslovTekst", "", new Vector2(640f, 60f), 42f, Color.White, parent: t, order: TitleOrder + 1,
            outline: Coral, outlineDesignWidth: 6f);
        ByInput(panel, naslov, TitleText, "title");
        if (art != null) Buttons.Round(DialyRewardEkran.CloseDugme, art, "dugme-zatvori", CloseSpot, t, CloseOrder);

        var (prozor, slajder) = Traka(t);

        var holder = Objects.At("Kovcezi", ChestSpot, t);
        var kovcezi = ChestsBuilder.Build(holder.Transform);
        var holderKarte = Objects.At("HolderKarte", CardSpot, t);
        var template = RewardCardsBuilder.Build(t).GameObject;
        template.SetActive(false);

        var pile = Objects.At("Gomila", BadgeSpot, t);
        if (art != null)
        {
            ArtSprites.ElementObject("Karte", art, "gomila", pile.Transform, PileOrder);
            ArtSprites.ElementObject("Znacka", art, "znacka", pile.Transform, PileOrder + 1);
        }
        var broj = Texts.Create("BrojKarata", "0", BadgeSpot, 34f, Color.White, parent: pile.Transform, order: PileOrder + 2,
            outline: Coral, outlineDesignWidth: 5f);

        var cloud = Objects.At("Oblacic", CloudSpot, t);
        if (art != null) ArtSprites.ElementObject("Slika", art, "oblacic", cloud.Transform, BubbleOrder);
        var poruka = Texts.Create("Poruka", "", CloudSpot, 27f, Ink, parent: cloud.Transform, order: BubbleOrder + 1);
        ByInput(panel, poruka, CloudText, "bubble");
        cloud.SetActive(false);

        var ruka = Objects.At("Ruka", FingerSpot, t);
        var finger = Dete("Prst", ruka.Transform);
        finger.AddComponent<Animator>(a => a.Controller = RewardAnimations.Ruka());
        if (art != null) Slika("Slika", art, "ruka", finger.Transform, Vector2.Zero, HandOrder);
        ruka.SetActive(false);

        var p = OpeningArea;
        Buttons.Create(DialyRewardEkran.ClaimDugme, p.Center, new Vector2(p.Width, p.Height), t);
        var see = SeeButton(panel, t);

        panel.AddComponent<PodesiGrafikuDialyreward>(g =>
        {
            g.sredinaGore = gore;
            g.sredinaDole = dole;
            g.poz = poz;
        });
        var ekran = panel.AddComponent<DialyRewardEkran>(e =>
        {
            e.rectScroll = prozor.Transform;
            e.HudCamera = hudCamera;
            e.kojiZvuk = zvuk;
            e.kontrolaProtoka = router;
            e.kontrolaNagrada = kontrola;
            e.brojKarata = [broj];
            e.holderKartoniKarte = pile;
            e.rukaHolder = ruka;
            e.bubble = cloud;
            e.animatorHolder = holder.Transform;
            e.holderKarte = holderKarte.Transform;
            e.cardTemplate = template;
            e.pogledajDugme = see;
        });
        kontrola.kovcezi = kovcezi;
        kontrola.holderKarte = holderKarte.Transform;
        kontrola.slajder = slajder;
        return ekran;
    }

    // The green pill with its word, hidden until an item or food card is on show.
    private static GameObject SeeButton(GameObject panel, Transform t)
    {
        var dugme = Buttons.Create(DialyRewardEkran.SeeDugme, SeeSpot, SeeSize * SeeScale, t);
        dugme.Layer = panel.Layer;
        // The press squashes the button's own scale, so the smaller pill is drawn on a child.
        var lice = Dete("Lice", dugme.Transform);
        lice.Transform.LocalScale = new Vector3(SeeScale, SeeScale, 1f);
        if (SpriteOf(ArtSprites.Load(ArtParts), "pilula") is { } slika)
            lice.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = slika;
                r.SortingOrder = SeeOrder;
            });
        var rec = Tekst("Rec", "", lice.Transform, new Vector2(0f, 0.03f), 40f, Color.White, SeeOrder + 2, Color.FromHex("#2C7F43"), 6f);
        FitWidth.U(rec, SeeSize.X - 60f);
        ByInput(panel, rec, SeeText, "see it");
        dugme.SetActive(false);
        return dugme;
    }

    // The scroll view at the left end of its window, the strip inside it, and a marker for each day.
    private static (SliderWindow Prozor, Transform Slajder) Traka(Transform panel)
    {
        var days = ArtSprites.Load(ArtParts);
        float sirina = DialyRewardEkran.WideScreenWidth;
        var windowGo = Objects.At("RectScroll", new Vector2(Design.Width / 2f - sirina / 2f, StripHeight), panel);
        var slajder = Dete("Slajder", windowGo.Transform);
        string mark = Input(LokalizujDane.InputDays);
        for (int i = 0; i < KontrolaDnevnihNagrada.DayCount; i++)
        {
            var dan = Dete("Dan" + (i + 1).ToString(CultureInfo.InvariantCulture), slajder.Transform,
                new Vector2(Design.ToWorldLength(SliderWindow.Korak * (i + 0.5f)), 0f));
            // Children by place: 0 today, 1 upcoming, 2 and 3 the day's label (face and shadow), 4 collected.
            var today = Slika("Danas", days, "dan-danas", dan.Transform, Vector2.Zero, DayOrder);
            Slika("Predstoji", days, "dan-predstoji", dan.Transform, Vector2.Zero, DayOrder);
            string tekst = mark.Replace("1", (i + 1).ToString(CultureInfo.InvariantCulture));
            Tekst("Oznaka", tekst, dan.Transform, new Vector2(0f, 0.38f), 22f, Ink, DayOrder + 2);
            Tekst("OznakaSenka", tekst, dan.Transform, new Vector2(0f, 0.365f), 22f, Color.White.WithAlpha(0.8f), DayOrder + 1);
            var collected = Slika("Pokupljen", days, "dan-pokupljen", dan.Transform, Vector2.Zero, DayOrder);
            today.SetActive(false);
            collected.SetActive(false);
            dan.AddComponent<DugmeZadatak>();
        }
        slajder.AddComponent<LokalizujDane>();
        var prozor = windowGo.AddComponent<SliderWindow>(p =>
        {
            p.sirina = sirina;
            p.sadrzaj = slajder.Transform;
        });
        return (prozor, slajder.Transform);
    }

    // A piece stretched across the screen: its holder (scaled by the artwork fit) at the piece's middle, and the
    // piece under it drawn at its own width on a 16:9 screen.
    private static Transform Stretchy(string ime, VectorArt? art, string element, Transform panel, int red, Func<float, float> factor)
    {
        var sredina = art?.GetBounds(element) is Rect r ? r.Center : new Vector2(Design.Width / 2f, Design.Height / 2f);
        var holder = Objects.At(ime, sredina, panel);
        float f = factor(WideScreen);
        holder.Transform.LocalScale = new Vector3(f, 1f, 1f);
        var slika = Slika("Slika", art, element, holder.Transform, Vector2.Zero, red);
        slika.Transform.LocalScale = new Vector3(1f / f, 1f, 1f);
        return holder.Transform;
    }
}
