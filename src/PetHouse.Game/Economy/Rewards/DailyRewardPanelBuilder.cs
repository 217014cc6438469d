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
    public static readonly Vector2 MestoKovcega = new(640f, 596f);
    public static readonly Vector2 MestoKarte = new(640f, 372f);
    public static readonly Vector2 MestoPrsta = new(712f, 552f);
    public static readonly Vector2 MestoZnacke = new(1046f, 404f);
    public static readonly Vector2 MestoZatvori = new(1064f, 58f);
    public static readonly Vector2 MestoOblacica = new(334f, 435f);

    /// <summary>The tap area over the chest and the card.</summary>
    public static readonly Rect PovrsinaOtvaranja = new(410f, 240f, 460f, 420f);

    /// <summary>The height of the day strip's middle.</summary>
    public const float VisinaTrake = 165f;

    public const int TekstNaslova = 152, TekstOblacica = 153;

    // Sorting of the panel's pieces (the chests take 44 to 49, the card 60 to 63).
    private const int RedPozadine = 40, RedOblaka = 41, RedTraka = 42, RedPostolja = 43, RedNaslova = 46, RedDana = 47,
        RedZatvori = 48, RedGomile = 50, RedOblacica = 52, RedRuke = 70;

    // The stretched pieces are drawn for a 16:9 screen; the panel's artwork fit scales their holders.
    private const float SirokiEkran = 16f / 9f;
    private static float FaktorTraka(float a) => a * 508.15384f - 26.064611f;
    private static float FaktorPoz(float a) => a * 9.98263f - 0.3168982f;

    public static DialyRewardEkran Build(Transform? roditelj, Camera? hudCamera, KontrolaZvuka? zvuk, IScreenRouter? ruter,
        KontrolaDnevnihNagrada kontrola)
    {
        var panel = Objects.At(DialyRewardEkran.ObjectName, new Vector2(Design.Width / 2f, Design.Height / 2f), roditelj);
        if (roditelj == null) panel.Layer = SceneCameras.HudLayer;
        panel.SetActive(false);
        var t = panel.Transform;
        var art = ArtSprites.Load(PanelArt);

        if (art != null) ArtSprites.ElementObject("Pozadina", art, "pozadina", t, RedPozadine);
        var poz = Rastegljivo("Oblaci", art, "oblaci", t, RedOblaka, FaktorPoz);
        var dole = Rastegljivo("TrakaDole", art, "traka-dole", t, RedTraka, FaktorTraka);
        var gore = Rastegljivo("TrakaGore", art, "traka-gore", t, RedTraka, FaktorTraka);
        if (art != null)
        {
            ArtSprites.ElementObject("Naslov", art, "naslov", t, RedNaslova);
            ArtSprites.ElementObject("Postolje", art, "postolje", t, RedPostolja);
        }
        var naslov = Texts.Create("NaslovTekst", "", new Vector2(640f, 60f), 42f, Color.White, parent: t, order: RedNaslova + 1,
            outline: Koral, outlineDesignWidth: 6f);
        PoUnosu(panel, naslov, TekstNaslova, "title");
        if (art != null) Buttons.Round(DialyRewardEkran.CloseDugme, art, "dugme-zatvori", MestoZatvori, t, RedZatvori);

        var (prozor, slajder) = Traka(t);

        var holder = Objects.At("Kovcezi", MestoKovcega, t);
        var kovcezi = ChestsBuilder.Build(holder.Transform);
        var holderKarte = Objects.At("HolderKarte", MestoKarte, t);
        var sablon = RewardCardsBuilder.Build(t).GameObject;
        sablon.SetActive(false);

        var gomila = Objects.At("Gomila", MestoZnacke, t);
        if (art != null)
        {
            ArtSprites.ElementObject("Karte", art, "gomila", gomila.Transform, RedGomile);
            ArtSprites.ElementObject("Znacka", art, "znacka", gomila.Transform, RedGomile + 1);
        }
        var broj = Texts.Create("BrojKarata", "0", MestoZnacke, 34f, Color.White, parent: gomila.Transform, order: RedGomile + 2,
            outline: Koral, outlineDesignWidth: 5f);

        var oblacic = Objects.At("Oblacic", MestoOblacica, t);
        if (art != null) ArtSprites.ElementObject("Slika", art, "oblacic", oblacic.Transform, RedOblacica);
        var poruka = Texts.Create("Poruka", "", MestoOblacica, 27f, Mastilo, parent: oblacic.Transform, order: RedOblacica + 1);
        PoUnosu(panel, poruka, TekstOblacica, "bubble");
        oblacic.SetActive(false);

        var ruka = Objects.At("Ruka", MestoPrsta, t);
        var prst = Dete("Prst", ruka.Transform);
        prst.AddComponent<Animator>(a => a.Controller = RewardAnimations.Ruka());
        if (art != null) Slika("Slika", art, "ruka", prst.Transform, Vector2.Zero, RedRuke);
        ruka.SetActive(false);

        var p = PovrsinaOtvaranja;
        Buttons.Create(DialyRewardEkran.ClaimDugme, p.Center, new Vector2(p.Width, p.Height), t);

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
            e.kontrolaProtoka = ruter;
            e.kontrolaNagrada = kontrola;
            e.brojKarata = [broj];
            e.holderKartoniKarte = gomila;
            e.rukaHolder = ruka;
            e.bubble = oblacic;
            e.animatorHolder = holder.Transform;
            e.holderKarte = holderKarte.Transform;
            e.sablonKarte = sablon;
        });
        kontrola.kovcezi = kovcezi;
        kontrola.holderKarte = holderKarte.Transform;
        kontrola.slajder = slajder;
        return ekran;
    }

    // The scroll view at the left end of its window, the strip inside it, and a marker for each day.
    private static (SliderWindow Prozor, Transform Slajder) Traka(Transform panel)
    {
        var dani = ArtSprites.Load(DeloviArt);
        float sirina = DialyRewardEkran.SirinaSiroka;
        var prozorGo = Objects.At("RectScroll", new Vector2(Design.Width / 2f - sirina / 2f, VisinaTrake), panel);
        var slajder = Dete("Slajder", prozorGo.Transform);
        string oznaka = Unos(LokalizujDane.UnosDana);
        for (int i = 0; i < KontrolaDnevnihNagrada.BrojDana; i++)
        {
            var dan = Dete("Dan" + (i + 1).ToString(CultureInfo.InvariantCulture), slajder.Transform,
                new Vector2(Design.ToWorldLength(SliderWindow.Korak * (i + 0.5f)), 0f));
            // Children by place: 0 today, 1 upcoming, 2 and 3 the day's label (face and shadow), 4 collected.
            var danas = Slika("Danas", dani, "dan-danas", dan.Transform, Vector2.Zero, RedDana);
            Slika("Predstoji", dani, "dan-predstoji", dan.Transform, Vector2.Zero, RedDana);
            string tekst = oznaka.Replace("1", (i + 1).ToString(CultureInfo.InvariantCulture));
            Tekst("Oznaka", tekst, dan.Transform, new Vector2(0f, 0.38f), 22f, Mastilo, RedDana + 2);
            Tekst("OznakaSenka", tekst, dan.Transform, new Vector2(0f, 0.365f), 22f, Color.White.WithAlpha(0.8f), RedDana + 1);
            var pokupljen = Slika("Pokupljen", dani, "dan-pokupljen", dan.Transform, Vector2.Zero, RedDana);
            danas.SetActive(false);
            pokupljen.SetActive(false);
            dan.AddComponent<DugmeZadatak>();
        }
        slajder.AddComponent<LokalizujDane>();
        var prozor = prozorGo.AddComponent<SliderWindow>(p =>
        {
            p.sirina = sirina;
            p.sadrzaj = slajder.Transform;
        });
        return (prozor, slajder.Transform);
    }

    // A piece stretched across the screen: its holder (scaled by the artwork fit) at the piece's middle, and the
    // piece under it drawn at its own width on a 16:9 screen.
    private static Transform Rastegljivo(string ime, VectorArt? art, string element, Transform panel, int red, Func<float, float> faktor)
    {
        var sredina = art?.GetBounds(element) is Rect r ? r.Center : new Vector2(Design.Width / 2f, Design.Height / 2f);
        var holder = Objects.At(ime, sredina, panel);
        float f = faktor(SirokiEkran);
        holder.Transform.LocalScale = new Vector3(f, 1f, 1f);
        var slika = Slika("Slika", art, element, holder.Transform, Vector2.Zero, red);
        slika.Transform.LocalScale = new Vector3(1f / f, 1f, 1f);
        return holder.Transform;
    }
}
