using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Resources;
using PetHouse.Game.Decor;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Economy.Levels;

/// <summary>What the levels' builder made: the level keeper, the rewards and the three panels (2, 12 and 3).</summary>
public sealed record LevelParts(LevelKontroler Kontroler, ItemsControllScript Nagrade, GameObject LevelUp, GameObject LevelUpMax,
    GameObject LevelInfo);

/// <summary>The catalogues the level-up list reads: the four rooms' decor managers and the wardrobe.</summary>
public sealed record UnlockCatalogues(DecorDnevna? Dnevna, DecorKuhinja? Kuhinja, DecorKupatilo? Kupatilo, DecorSpavaca? Spavaca,
    DressCharacter? Garderoba);

/// <summary>
/// Builds the levels' objects of the house: the level keeper on the HUD's level badge, the rewards, the level-up
/// screen (panel 2), the screen after the last level (panel 12) and the level info panel (panel 3). The panels
/// are built hidden, on the HUD layer, a little in front of the HUD so that their taps are theirs.
/// </summary>
public static class LevelsBuilder
{
    public const string ImeKontrolera = "LevelKontroler";
    public const string ImeNagrada = "ItemsControllScript";
    public const string ImeLevelUp = LevelUpEkran.ImeLevelUpEkrana;
    public const string ImeLevelUpMax = "12LevelUpMaxEkran";
    public const string ImeLevelInfo = "3LevelInfoEkran";

    public const string ArtPanela = "Art/Levels/levelup";
    public const string ArtBedza = "Art/Levels/badge";
    public const string ArtInfo = "Art/Levels/levelinfo";
    public const string ArtIkona = "Art/Items/unlocks";

    /// <summary>The interface texts of these screens.</summary>
    public const int TekstNaslova = 282, TekstNovo = 283, TekstTapni = 284, TekstMojLjubimac = 285, TekstNivo = 286, TekstPromeniIme = 287;

    /// <summary>How many element kinds have an icon.</summary>
    public const int BrojVrsta = 31;

    private const float DubinaPanela = -1f;
    private const int RedPanela = 40;

    private static readonly Color Mastilo = Color.FromHex("#4A2410");
    private static readonly Color Senka = Color.FromHex("#2B2350").WithAlpha(0.22f);
    private static readonly Color TamnaLila = Color.FromHex("#4A2E9E");
    private static readonly Color TamnaKoral = Color.FromHex("#9E2530");
    private static readonly Color Lila = Color.FromHex("#5B45B0");

    // Panel 2: the medal and the rewards on the left, the unlocks on the right.
    private static readonly Vector2 MestoMedalje = new(330f, 250f);
    private static readonly Vector2 MestoMedaljeMax = new(640f, 250f);
    private static readonly float[] RedoviKarata = { 250f, 375f, 500f };
    private const float KolonaKarata = 900f;

    /// <summary>Where the coins stand alone on panel 2 (the rows' own places are kept in the reward component).</summary>
    private static readonly Vector2 SamiKoini = new(330f, 505f);

    // Panel 12: the rows keep their places, one under the other.
    private static readonly Vector2 KoiniMax = new(640f, 455f), DijamantiMax = new(640f, 548f);

    /// <summary>
    /// Everything at once. <paramref name="levelDugme"/> is the HUD's level badge (its text "LevelTekst" becomes
    /// the level number); the router is asked by operation name.
    /// </summary>
    public static LevelParts Build(Camera hudKamera, KontrolaZvuka? zvuk, IScreenRouter? ruter, GameObject? levelDugme,
        CoinsKontroler? balans, UnlockCatalogues katalozi, IPetAttention? animacije = null, xmlParser? xml = null, IPettingRoom? dnevnaSoba = null)
    {
        var kontroler = Kontroler(levelDugme, ruter, dnevnaSoba);
        var nagrade = Nagrade(katalozi, balans, zvuk);
        var levelUp = LevelUpPanel(hudKamera, zvuk, ruter, kontroler, nagrade, animacije, posleMaksimuma: false);
        var levelUpMax = LevelUpPanel(hudKamera, zvuk, ruter, kontroler, nagrade, animacije, posleMaksimuma: true);
        var info = LevelInfoPanel(hudKamera, zvuk, ruter, xml);
        return new LevelParts(kontroler, nagrade, levelUp, levelUpMax, info);
    }

    // ---- the HUD badge ----

    /// <summary>
    /// The level keeper, on an object of its own that is never hidden (the bar keeps counting behind a panel),
    /// driving the badge's number, its gold progress ring and the glow that plays while points come in.
    /// </summary>
    public static LevelKontroler Kontroler(GameObject? levelDugme, IScreenRouter? ruter, IPettingRoom? dnevnaSoba = null)
    {
        TextRenderer? iza = null, ispred = null;
        FilledImage? ispuna = null;
        Animator? sjaj = null;
        if (levelDugme != null)
        {
            var centar = Design.ToDesign(levelDugme.Transform.Position);
            var art = ArtSprites.Load(ArtBedza);
            if (art != null)
            {
                sjaj = Sjaj(art, levelDugme.Transform, centar);
                Deo("LevelTraka", art, "ring-track", levelDugme.Transform, centar, 1);
                if (ArtSprites.Element(art, "ring-fill") is { } prsten)
                    ispuna = Bars.Create("LevelIspuna", prsten, centar, 0f, FillMethod.Radial360, (int)Origin360.Top, levelDugme.Transform, order: 2);
            }
            (iza, ispred) = BrojNaBedzu(levelDugme);
        }
        return new GameObject(ImeKontrolera).AddComponent<LevelKontroler>(k =>
        {
            k.kontrolaProtoka = ruter;
            k.dnevnaScript = dnevnaSoba;
            k.levelNumberText = iza;
            k.levelNumberTextIspred = ispred;
            k.progressFillImage = ispuna;
            k.levelAnim = sjaj;
        });
    }

    // The badge's own text becomes a soft shadow and a copy of it in front carries the number.
    private static (TextRenderer? Iza, TextRenderer? Ispred) BrojNaBedzu(GameObject levelDugme)
    {
        var tekst = levelDugme.Transform.Find("LevelTekst")?.GameObject.GetComponent<TextRenderer>()
            ?? levelDugme.GetComponentInChildren<TextRenderer>(includeInactive: true);
        if (tekst == null) return (null, null);
        var ispred = Texts.Create("LevelTekstIspred", tekst.Text, Design.ToDesign(tekst.Transform.Position), tekst.FontSize * Design.UnitsPerWorldUnit,
            tekst.Color, tekst.Anchor, levelDugme.Transform, tekst.SortingOrder + 1);
        ispred.Transform.Position = tekst.Transform.Position;
        ispred.Font = tekst.Font;
        tekst.Color = TamnaLila;
        tekst.Transform.Position += Design.ToWorldOffset(new Vector2(0f, 3f));
        return (tekst, ispred);
    }

    // A gold halo behind the badge that swells and breathes while "AnimacijaAktivna" is set.
    private static Animator? Sjaj(VectorArt art, Transform bedz, Vector2 centar)
    {
        var slika = Deo("LevelSjaj", art, "ring-glow", bedz, centar, -1);
        if (slika == null) return null;
        slika.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        var miruje = new AnimationClip("miruje", 0.2f).LocalScale("", (0f, new Vector3(1f, 1f, 1f)), (0.2f, new Vector3(0f, 0f, 1f)));
        var sija = new AnimationClip("sija", 0.6f, WrapMode.Loop).LocalScale("",
            (0f, new Vector3(0.85f, 0.85f, 1f)), (0.3f, new Vector3(1.1f, 1.1f, 1f)), (0.6f, new Vector3(0.85f, 0.85f, 1f)));
        var kontroler = new AnimatorController("level badge");
        kontroler.AddBool(LevelKontroler.AnimacijaAktivna);
        var mir = kontroler.AddState("Miruje", miruje);
        var aktivna = kontroler.AddState("Sija", sija);
        mir.AddTransition(aktivna).WhenTrue(LevelKontroler.AnimacijaAktivna);
        aktivna.AddTransition(mir).WhenFalse(LevelKontroler.AnimacijaAktivna);
        return slika.GameObject.AddComponent<Animator>(a => a.Controller = kontroler);
    }

    // ---- the rewards ----

    /// <summary>The rewards, reading the given catalogues and paying through the balance keeper.</summary>
    public static ItemsControllScript Nagrade(UnlockCatalogues katalozi, CoinsKontroler? balans, KontrolaZvuka? zvuk)
    {
        var go = new GameObject(ImeNagrada);
        var imena = go.AddComponent<DressUpLocalization>();
        return go.AddComponent<ItemsControllScript>(n =>
        {
            n.livingControll = katalozi.Dnevna;
            n.kitchenControll = katalozi.Kuhinja;
            n.bathroomControll = katalozi.Kupatilo;
            n.bedroomControll = katalozi.Spavaca;
            n.characterControll = katalozi.Garderoba;
            n.kontrolaNovcica = balans;
            n.soundsControll = zvuk;
            n.dressLocalization = imena;
            n.zvukMagija = Izvor("ZvukMagija", "Zvuci/sparkle_clean", go.Transform);
            n.zvukKoini = Izvor("ZvukKoini", "Zvuci/coin", go.Transform);
        });
    }

    private static AudioSource Izvor(string ime, string klip, Transform roditelj) =>
        new GameObject(ime, roditelj).AddComponent<AudioSource>(a =>
        {
            a.Clip = Assets.Load<AudioClip>(klip);
            a.Volume = 0.8f;
        });

    // ---- panels 2 and 12 ----

    /// <summary>Panel 2 (or, after the last level, panel 12), hidden; the rewards get its texts and rows.</summary>
    public static GameObject LevelUpPanel(Camera hudKamera, KontrolaZvuka? zvuk, IScreenRouter? ruter, LevelKontroler? level,
        ItemsControllScript nagrade, IPetAttention? animacije, bool posleMaksimuma)
    {
        var panel = Objects.At(posleMaksimuma ? ImeLevelUpMax : ImeLevelUp, new Vector2(Design.Width / 2f, Design.Height / 2f));
        panel.Layer = SceneCameras.HudLayer;
        panel.Transform.Position = new Vector3(0f, 0f, DubinaPanela);
        panel.SetActive(false);
        var t = panel.Transform;
        var art = ArtSprites.Load(ArtPanela);

        // The backdrop takes every tap that misses the rest, so nothing behind the panel is ever hit.
        var pozadina = art != null ? ArtSprites.ElementObject("Pozadina", art, "backdrop", t, RedPanela)?.GameObject : null;
        pozadina ??= Objects.At("Pozadina", new Vector2(Design.Width / 2f, Design.Height / 2f), t);
        pozadina.AddComponent<BoxCollider>(c => c.Size = new Vector3(20f, 12f, 0f));
        pozadina.Transform.LocalPosition += new Vector3(0f, 0f, 0.5f);

        if (art != null) ArtSprites.ElementObject("Traka", art, "title-ribbon", t, RedPanela + 1);
        Texts.Create("Naslov", Tekst(TekstNaslova), new Vector2(640f, 74f), 50f, Color.White, parent: t, order: RedPanela + 3,
            outline: TamnaKoral, outlineDesignWidth: 5f);

        var medalja = posleMaksimuma ? MestoMedaljeMax : MestoMedalje;
        if (art != null)
        {
            Deo("MedaljaSjaj", art, "medal-glow", t, medalja, RedPanela + 1);
            Deo("Medalja", art, "medal", t, medalja, RedPanela + 2);
        }
        var brojIza = Texts.Create("LevelBrojIza", "", medalja + new Vector2(0f, 14f), 104f, TamnaLila, parent: t, order: RedPanela + 3);
        var broj = Texts.Create("LevelBroj", "", medalja + new Vector2(0f, 8f), 104f, Color.White, parent: t, order: RedPanela + 4);

        var tapni = Texts.Create("TapniZaDalje", Tekst(TekstTapni), new Vector2(640f, 672f), 32f, Color.White, parent: t,
            order: RedPanela + 3, outline: Lila, outlineDesignWidth: 5f).GameObject;
        tapni.SetActive(false);

        var ekran = panel.AddComponent<LevelUpEkran>(e =>
        {
            e.HudCamera = hudKamera;
            e.kojiZvuk = zvuk;
            e.kontrolaProtoka = ruter;
            e.levelKontrola = level;
            e.itemsControll = nagrade;
            e.animacije = animacije;
            e.tapniZaDalje = tapni;
        });

        if (posleMaksimuma)
        {
            var koini = Red("goreKoiniMax", art, "coin-icon", t, KoiniMax, out var k1, out var k2);
            var dijamanti = Red("goreDijmantiMax", art, "diamond-icon", t, DijamantiMax, out var d1, out var d2);
            nagrade.levelNumberMax = broj;
            nagrade.levelNumberMaxIza = brojIza;
            (nagrade.brojKoina1Max, nagrade.brojKoina2Max, nagrade.goreKoiniMax) = (k1, k2, koini);
            (nagrade.brojDijamanata1Max, nagrade.brojDijamanata2Max, nagrade.goreDijmantiMax) = (d1, d2, dijamanti);
            return panel;
        }

        // The rows hang from a holder placed so that the reward's own row places fall under the medal.
        var drzac = Objects.At("Nagrade", SamiKoini, t);
        drzac.Transform.LocalPosition -= ItemsControllScript.SamoKoini;
        var redKoina = Red("goreKoini", art, "coin-icon", drzac.Transform, SamiKoini, out var koini1, out var koini2);
        var redDijamanata = Red("goreDijmanti", art, "diamond-icon", drzac.Transform, SamiKoini, out var dijamanti1, out var dijamanti2);
        redKoina.Transform.LocalPosition = ItemsControllScript.SamoKoini;
        redDijamanata.Transform.LocalPosition = ItemsControllScript.DijamantiIspodKoina;

        var novo = Texts.Create("NovoZaTebe", Tekst(TekstNovo), new Vector2(KolonaKarata, 166f), 36f, Color.White, parent: t,
            order: RedPanela + 3, outline: Lila, outlineDesignWidth: 5f).GameObject;
        var ikone = ArtSprites.Load(ArtIkona);
        var karte = new List<GameObject>();
        for (int i = 0; i < RedoviKarata.Length; i++)
        {
            var karta = Karta("Unlocked" + (i + 1), art, ikone, t, new Vector2(KolonaKarata, RedoviKarata[i]));
            karte.Add(karta.GameObject);
            ekran.dugmiciElementi.Add(karta);
        }

        nagrade.levelUpItem0 = karte[0];
        nagrade.levelUpItem1 = karte[1];
        nagrade.levelUpItem2 = karte[2];
        nagrade.naslovOtkljucanih = novo;
        nagrade.levelNumber = broj;
        nagrade.levelNumberIza = brojIza;
        (nagrade.brojKoina1LevelUp, nagrade.brojKoina2LevelUp, nagrade.goreKoini) = (koini1, koini2, redKoina);
        (nagrade.brojDijamanata1LevelUp, nagrade.brojDijamanata2LevelUp, nagrade.goreDijmanti) = (dijamanti1, dijamanti2, redDijamanata);
        return panel;
    }

    // A reward row: the cream pill, its coin or diamond on the left end, the amount in front of its shadow.
    private static GameObject Red(string ime, VectorArt? art, string ikona, Transform roditelj, Vector2 mesto,
        out TextRenderer lice, out TextRenderer senka)
    {
        var red = Objects.At(ime, mesto, roditelj);
        if (art != null)
        {
            Deo("Pilula", art, "reward-pill", red.Transform, mesto, RedPanela + 2);
            Deo("Ikona", art, ikona, red.Transform, mesto + new Vector2(-115f, 0f), RedPanela + 3);
        }
        senka = Texts.Create("BrojSenka", "", mesto + new Vector2(28f, 3f), 46f, Senka, parent: red.Transform, order: RedPanela + 3);
        lice = Texts.Create("Broj", "", mesto + new Vector2(28f, -1f), 46f, Mastilo, parent: red.Transform, order: RedPanela + 4);
        return red;
    }

    // An unlock card "UnlockedN": a button with one icon per element kind and the name beside it.
    private static ElementsToUnlockInterface Karta(string ime, VectorArt? art, VectorArt? ikone, Transform roditelj, Vector2 mesto)
    {
        var karta = Buttons.Create(ime, mesto, new Vector2(460f, 104f), roditelj);
        if (art != null)
        {
            Deo("Karta", art, "card", karta.Transform, mesto, RedPanela + 2);
            Deo("Zvezdica", art, "card-star", karta.Transform, mesto + new Vector2(212f, -42f), RedPanela + 5);
        }
        var mestoIkone = mesto + new Vector2(-172f, -2f);
        var lista = new List<GameObject?>();
        for (int vrsta = 0; vrsta < BrojVrsta; vrsta++)
        {
            var ikona = ikone != null ? Deo("Ikona" + vrsta, ikone, "kind-" + vrsta, karta.Transform, mestoIkone, RedPanela + 4)?.GameObject : null;
            ikona?.SetActive(false);
            lista.Add(ikona);
        }
        var tekstNa = mesto + new Vector2(-114f, 0f);
        var senka = Texts.Create("ImeSenka", "", tekstNa + new Vector2(0f, 3f), 30f, Senka, TextAnchor.MiddleLeft, karta.Transform, RedPanela + 3);
        var lice = Texts.Create("Ime", "", tekstNa, 30f, Mastilo, TextAnchor.MiddleLeft, karta.Transform, RedPanela + 4);
        return karta.AddComponent<ElementsToUnlockInterface>(u =>
        {
            u.icons = lista;
            u.textt = lice;
            u.textt2 = senka;
        });
    }

    // ---- panel 3 ----

    /// <summary>Panel 3, hidden: the dialogs' frame with the pet's name, its rename button and its birthday.</summary>
    private const float SirinaRodjenja = 284f, SirinaNivoa = 170f;

    public static GameObject LevelInfoPanel(Camera hudKamera, KontrolaZvuka? zvuk, IScreenRouter? ruter, xmlParser? xml)
    {
        var delovi = DialogBuilder.Build(new DialogDescription(ImeLevelInfo)
        {
            Naslov = Tekst(TekstMojLjubimac),
            ImeDugmetaX = LevelInfoEkran.DugmeZatvori,
            PolaVelicine = new Vector2(3.1f, 1.55f),
        });
        var telo = delovi.Telo.Transform;
        int red = DialogBuilder.RedSadrzaja;
        var art = ArtSprites.Load(ArtInfo);
        TextRenderer? ime = null, imeIza = null;
        if (art != null)
        {
            Deo("PlocicaImena", art, "name-plate", telo, new Vector2(590f, 292f), red);
            var olovka = Buttons.Create(LevelInfoEkran.DugmeIme, new Vector2(826f, 292f), new Vector2(DialogBuilder.PrecnikDugmeta), telo);
            Deo("Olovka", art, "pencil-button", olovka.Transform, new Vector2(826f, 292f), red + 2);
            Deo("Torta", art, "cake", telo, new Vector2(372f, 452f), red);
            Deo("Sapa", art, "paw", telo, new Vector2(738f, 452f), red);
        }
        imeIza = Texts.Create("ImeIza", "", new Vector2(590f, 294f), 42f, Senka, parent: telo, order: red + 1);
        ime = Texts.Create("Ime", "", new Vector2(590f, 290f), 42f, Mastilo, parent: telo, order: red + 2);
        Texts.Create("Savet", Tekst(TekstPromeniIme), new Vector2(590f, 362f), 22f, Color.FromHex("#9A5120"), parent: telo, order: red + 1);
        // The birthday runs up to the paw and the level to the frame, whatever the language makes of their labels.
        var rodjenjeIza = FitWidth.U(Texts.Create("RodjenjeIza", "", new Vector2(414f, 455f), 28f, Senka, TextAnchor.MiddleLeft, telo, red + 1), SirinaRodjenja);
        var rodjenje = FitWidth.U(Texts.Create("Rodjenje", "", new Vector2(414f, 452f), 28f, Mastilo, TextAnchor.MiddleLeft, telo, red + 2), SirinaRodjenja);
        var nivo = FitWidth.U(Texts.Create("Nivo", "", new Vector2(776f, 452f), 28f, Mastilo, TextAnchor.MiddleLeft, telo, red + 2), SirinaNivoa);
        var kursor = Objects.At("Kursor", new Vector2(700f, 290f), telo);
        kursor.AddComponent<QuadRenderer>(q =>
        {
            q.Size = new Vector2(Design.ToWorldLength(4f), Design.ToWorldLength(40f));
            q.Color = Color.FromHex("#F2545B");
            q.SortingOrder = red + 3;
        });
        kursor.SetActive(false);

        delovi.Koren.AddComponent<LevelInfoEkran>(e =>
        {
            e.HudCamera = hudKamera;
            e.kontrolaProtoka = ruter;
            e.kojiZvuk = zvuk;
            e.xmlParser = xml;
            e.animator = delovi.Animator;
            e.clip = delovi.Zatvaranje;
            e.ime_karaktera_tekst = ime;
            e.ime_karaktera_tekst_iza = imeIza;
            e.textRodjenjePande = rodjenje;
            e.textRodjenjePandeIza = rodjenjeIza;
            e.tekstNivoa = nivo;
            e.oznakaNivoa = Tekst(TekstNivo);
            e.kursor = kursor;
        });
        DialogBuilder.NaSloj(delovi.Koren);
        return delovi.Koren;
    }

    // ---- helpers ----

    /// <summary>One element of an art, turning about its middle, placed at a design point.</summary>
    private static SpriteRenderer? Deo(string ime, VectorArt art, string element, Transform roditelj, Vector2 mesto, int red)
    {
        var slika = ArtSprites.Element(art, element);
        if (slika == null) return null;
        var go = Objects.At(ime, mesto, roditelj);
        return go.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = slika;
            r.SortingOrder = red;
        });
    }

    private static string Tekst(int i)
    {
        try
        {
            return XmlTexts.TextOrPlaceholder(XmlTexts.Interfejs, i);
        }
        catch (IndexOutOfRangeException e)
        {
            Log.Error($"interface text {i}: {e.Message}");
            return "";
        }
    }
}
