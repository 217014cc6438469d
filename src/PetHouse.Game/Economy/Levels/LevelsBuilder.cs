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
public sealed record LevelParts(LevelKontroler Controller, ItemsControllScript Nagrade, GameObject LevelUp, GameObject LevelUpMax,
    GameObject LevelInfo);

/// <summary>The catalogues the level-up list reads: the four rooms' decor managers and the wardrobe.</summary>
public sealed record UnlockCatalogues(DecorDnevna? Dnevna, DecorKuhinja? Kuhinja, DecorKupatilo? Kupatilo, DecorSpavaca? Spavaca,
    DressCharacter? Wardrobe);

/// <summary>
/// Builds the levels' objects of the house: the level keeper on the HUD's level badge, the rewards, the level-up
/// screen (panel 2), the screen after the last level (panel 12) and the level info panel (panel 3). The panels
/// are built hidden, on the HUD layer, a little in front of the HUD so that their taps are theirs.
/// </summary>
public static class LevelsBuilder
{
    public const string ControllerName = "LevelKontroler";
    public const string RewardName = "ItemsControllScript";
    public const string LevelUpName = LevelUpEkran.LevelUpScreenName;
    public const string LevelUpMaxName = "12LevelUpMaxEkran";
    public const string LevelInfoName = "3LevelInfoEkran";

    public const string PanelArt = "Art/Levels/levelup";
    public const string BadgeArt = "Art/Levels/badge";
    public const string ArtInfo = "Art/Levels/levelinfo";
    public const string IconArt = "Art/Items/unlocks";

    /// <summary>The interface texts of these screens.</summary>
    public const int TitleText = 282, NewText = 283, TapText = 284, MyPetText = 285, LevelText = 286, ChangeNameText = 287;

    /// <summary>How many element kinds have an icon.</summary>
    public const int KindCount = 35;

    private const float PanelDepth = -1f;
    private const int PanelOrder = 40;

    private static readonly Color Ink = Color.FromHex("#4A2410");
    private static readonly Color Senka = Color.FromHex("#2B2350").WithAlpha(0.22f);
    private static readonly Color DarkLilac = Color.FromHex("#4A2E9E");
    private static readonly Color DarkCoral = Color.FromHex("#9E2530");
    private static readonly Color Lilac = Color.FromHex("#5B45B0");

    // Panel 2: the medal and the rewards on the left, the unlocks on the right.
    private static readonly Vector2 MedalSpot = new(330f, 250f);
    private static readonly Vector2 MedalMaxSpot = new(640f, 250f);
    private static readonly float[] RowsCards = { 250f, 375f, 500f };
    private const float ColumnCards = 900f;

    /// <summary>Where the coins stand alone on panel 2 (the rows' own places are kept in the reward component).</summary>
    private static readonly Vector2 CoinsOnly = new(330f, 505f);

    // Panel 12: the rows keep their places, one under the other.
    private static readonly Vector2 CoinsMax = new(640f, 455f), DiamondsMax = new(640f, 548f);

    /// <summary>
    /// Everything at once. <paramref name="levelDugme"/> is the HUD's level badge (its text "LevelTekst" becomes
    /// the level number); the router is asked by operation name.
    /// </summary>
    public static LevelParts Build(Camera hudKamera, KontrolaZvuka? zvuk, IScreenRouter? router, GameObject? levelDugme,
        CoinsKontroler? balance, UnlockCatalogues catalogues, IPetAttention? animacije = null, xmlParser? xml = null, IPettingRoom? dnevnaSoba = null)
    {
        var controller = Controller(levelDugme, router, dnevnaSoba);
        var nagrade = Nagrade(catalogues, balance, zvuk);
        var levelUp = LevelUpPanel(hudKamera, zvuk, router, controller, nagrade, animacije, afterMax: false);
        var levelUpMax = LevelUpPanel(hudKamera, zvuk, router, controller, nagrade, animacije, afterMax: true);
        var info = LevelInfoPanel(hudKamera, zvuk, router, xml);
        return new LevelParts(controller, nagrade, levelUp, levelUpMax, info);
    }

    // ---- the HUD badge ----

    /// <summary>
    /// The level keeper, on an object of its own that is never hidden (the bar keeps counting behind a panel),
    /// driving the badge's number, its gold progress ring and the glow that plays while points come in.
    /// </summary>
    public static LevelKontroler Controller(GameObject? levelDugme, IScreenRouter? router, IPettingRoom? dnevnaSoba = null)
    {
        TextRenderer? behind = null, ispred = null;
        FilledImage? fill = null;
        Animator? shine = null;
        if (levelDugme != null)
        {
            var centre = Design.ToDesign(levelDugme.Transform.Position);
            var art = ArtSprites.Load(BadgeArt);
            if (art != null)
            {
                shine = Sjaj(art, levelDugme.Transform, centre);
                Deo("LevelTraka", art, "ring-track", levelDugme.Transform, centre, 1);
                if (ArtSprites.Element(art, "ring-fill") is { } ring)
                    fill = Bars.Create("LevelIspuna", ring, centre, 0f, FillMethod.Radial360, (int)Origin360.Top, levelDugme.Transform, order: 2);
            }
            (behind, ispred) = BadgeCount(levelDugme);
        }
        return new GameObject(ControllerName).AddComponent<LevelKontroler>(k =>
        {
            k.kontrolaProtoka = router;
            k.dnevnaScript = dnevnaSoba;
            k.levelNumberText = behind;
            k.levelNumberTextIspred = ispred;
            k.progressFillImage = fill;
            k.levelAnim = shine;
        });
    }

    // The badge's own text becomes a soft shadow and a copy of it in front carries the number.
    private static (TextRenderer? Iza, TextRenderer? Ispred) BadgeCount(GameObject levelDugme)
    {
        var tekst = levelDugme.Transform.Find("LevelTekst")?.GameObject.GetComponent<TextRenderer>()
            ?? levelDugme.GetComponentInChildren<TextRenderer>(includeInactive: true);
        if (tekst == null) return (null, null);
        var ispred = Texts.Create("LevelTekstIspred", tekst.Text, Design.ToDesign(tekst.Transform.Position), tekst.FontSize * Design.UnitsPerWorldUnit,
            tekst.Color, tekst.Anchor, levelDugme.Transform, tekst.SortingOrder + 1);
        ispred.Transform.Position = tekst.Transform.Position;
        ispred.Font = tekst.Font;
        tekst.Color = DarkLilac;
        tekst.Transform.Position += Design.ToWorldOffset(new Vector2(0f, 3f));
        return (tekst, ispred);
    }

    // A gold halo behind the badge that swells and breathes while "AnimacijaAktivna" is set.
    private static Animator? Sjaj(VectorArt art, Transform badge, Vector2 centre)
    {
        var slika = Deo("LevelSjaj", art, "ring-glow", badge, centre, -1);
        if (slika == null) return null;
        slika.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        var rests = new AnimationClip("miruje", 0.2f).LocalScale("", (0f, new Vector3(1f, 1f, 1f)), (0.2f, new Vector3(0f, 0f, 1f)));
        var shines = new AnimationClip("sija", 0.6f, WrapMode.Loop).LocalScale("",
            (0f, new Vector3(0.85f, 0.85f, 1f)), (0.3f, new Vector3(1.1f, 1.1f, 1f)), (0.6f, new Vector3(0.85f, 0.85f, 1f)));
        var controller = new AnimatorController("level badge");
        controller.AddBool(LevelKontroler.AnimacijaAktivna);
        var stillState = controller.AddState("Miruje", rests);
        var active = controller.AddState("Sija", shines);
        stillState.AddTransition(active).WhenTrue(LevelKontroler.AnimacijaAktivna);
        active.AddTransition(stillState).WhenFalse(LevelKontroler.AnimacijaAktivna);
        return slika.GameObject.AddComponent<Animator>(a => a.Controller = controller);
    }

    // ---- the rewards ----

    /// <summary>The rewards, reading the given catalogues and paying through the balance keeper.</summary>
    public static ItemsControllScript Nagrade(UnlockCatalogues catalogues, CoinsKontroler? balance, KontrolaZvuka? zvuk)
    {
        var go = new GameObject(RewardName);
        var names = go.AddComponent<DressUpLocalization>();
        return go.AddComponent<ItemsControllScript>(n =>
        {
            n.livingControll = catalogues.Dnevna;
            n.kitchenControll = catalogues.Kuhinja;
            n.bathroomControll = catalogues.Kupatilo;
            n.bedroomControll = catalogues.Spavaca;
            n.characterControll = catalogues.Wardrobe;
            n.kontrolaNovcica = balance;
            n.soundsControll = zvuk;
            n.dressLocalization = names;
            n.zvukMagija = Source("ZvukMagija", "Zvuci/sparkle_clean", go.Transform);
            n.zvukKoini = Source("ZvukKoini", "Zvuci/coin", go.Transform);
        });
    }

    private static AudioSource Source(string ime, string clip, Transform parent) =>
        new GameObject(ime, parent).AddComponent<AudioSource>(a =>
        {
            a.Clip = Assets.Load<AudioClip>(clip);
            a.Volume = 0.8f;
        });

    // ---- panels 2 and 12 ----

    /// <summary>Panel 2 (or, after the last level, panel 12), hidden; the rewards get its texts and rows.</summary>
    public static GameObject LevelUpPanel(Camera hudKamera, KontrolaZvuka? zvuk, IScreenRouter? router, LevelKontroler? level,
        ItemsControllScript nagrade, IPetAttention? animacije, bool afterMax)
    {
        var panel = Objects.At(afterMax ? LevelUpMaxName : LevelUpName, new Vector2(Design.Width / 2f, Design.Height / 2f));
        panel.Layer = SceneCameras.HudLayer;
        panel.Transform.Position = new Vector3(0f, 0f, PanelDepth);
        panel.SetActive(false);
        var t = panel.Transform;
        var art = ArtSprites.Load(PanelArt);

        // The backdrop takes every tap that misses the rest, so nothing behind the panel is ever hit.
        var pozadina = art != null ? ArtSprites.ElementObject("Pozadina", art, "backdrop", t, PanelOrder)?.GameObject : null;
        pozadina ??= Objects.At("Pozadina", new Vector2(Design.Width / 2f, Design.Height / 2f), t);
        pozadina.AddComponent<BoxCollider>(c => c.Size = new Vector3(20f, 12f, 0f));
        pozadina.Transform.LocalPosition += new Vector3(0f, 0f, 0.5f);

        if (art != null) ArtSprites.ElementObject("Traka", art, "title-ribbon", t, PanelOrder + 1);
        Texts.Create("Naslov", Tekst(TitleText), new Vector2(640f, 74f), 50f, Color.White, parent: t, order: PanelOrder + 3,
            outline: DarkCoral, outlineDesignWidth: 5f);

        var medal = afterMax ? MedalMaxSpot : MedalSpot;
        if (art != null)
        {
            Deo("MedaljaSjaj", art, "medal-glow", t, medal, PanelOrder + 1);
            Deo("Medalja", art, "medal", t, medal, PanelOrder + 2);
        }
        var countBehind = Texts.Create("LevelBrojIza", "", medal + new Vector2(0f, 14f), 104f, DarkLilac, parent: t, order: PanelOrder + 3);
        var broj = Texts.Create("LevelBroj", "", medal + new Vector2(0f, 8f), 104f, Color.White, parent: t, order: PanelOrder + 4);

        var tap = Texts.Create("TapniZaDalje", Tekst(TapText), new Vector2(640f, 672f), 32f, Color.White, parent: t,
            order: PanelOrder + 3, outline: Lilac, outlineDesignWidth: 5f).GameObject;
        tap.SetActive(false);

        var ekran = panel.AddComponent<LevelUpEkran>(e =>
        {
            e.HudCamera = hudKamera;
            e.kojiZvuk = zvuk;
            e.kontrolaProtoka = router;
            e.levelKontrola = level;
            e.itemsControll = nagrade;
            e.animacije = animacije;
            e.tapniZaDalje = tap;
        });

        if (afterMax)
        {
            var koini = Red("goreKoiniMax", art, "coin-icon", t, CoinsMax, out var k1, out var k2);
            var dijamanti = Red("goreDijmantiMax", art, "diamond-icon", t, DiamondsMax, out var d1, out var d2);
            nagrade.levelNumberMax = broj;
            nagrade.levelNumberMaxIza = countBehind;
            (nagrade.brojKoina1Max, nagrade.brojKoina2Max, nagrade.goreKoiniMax) = (k1, k2, koini);
            (nagrade.brojDijamanata1Max, nagrade.brojDijamanata2Max, nagrade.goreDijmantiMax) = (d1, d2, dijamanti);
            return panel;
        }

        // The rows hang from a holder placed so that the reward's own row places fall under the medal.
        var holder = Objects.At("Nagrade", CoinsOnly, t);
        holder.Transform.LocalPosition -= ItemsControllScript.OnlyCoins;
        var coinOrder = Red("goreKoini", art, "coin-icon", holder.Transform, CoinsOnly, out var coins1, out var coins2);
        var diamondOrder = Red("goreDijmanti", art, "diamond-icon", holder.Transform, CoinsOnly, out var diamonds1, out var diamonds2);
        coinOrder.Transform.LocalPosition = ItemsControllScript.OnlyCoins;
        diamondOrder.Transform.LocalPosition = ItemsControllScript.DiamondsBelowCoins;

        var fresh = Texts.Create("NovoZaTebe", Tekst(NewText), new Vector2(ColumnCards, 166f), 36f, Color.White, parent: t,
            order: PanelOrder + 3, outline: Lilac, outlineDesignWidth: 5f).GameObject;
        var icons = ArtSprites.Load(IconArt);
        var karte = new List<GameObject>();
        for (int i = 0; i < RowsCards.Length; i++)
        {
            var karta = Karta("Unlocked" + (i + 1), art, icons, t, new Vector2(ColumnCards, RowsCards[i]));
            karte.Add(karta.GameObject);
            ekran.dugmiciElementi.Add(karta);
        }

        nagrade.levelUpItem0 = karte[0];
        nagrade.levelUpItem1 = karte[1];
        nagrade.levelUpItem2 = karte[2];
        nagrade.unlockedTitle = fresh;
        nagrade.levelNumber = broj;
        nagrade.levelNumberIza = countBehind;
        (nagrade.brojKoina1LevelUp, nagrade.brojKoina2LevelUp, nagrade.goreKoini) = (coins1, coins2, coinOrder);
        (nagrade.brojDijamanata1LevelUp, nagrade.brojDijamanata2LevelUp, nagrade.goreDijmanti) = (diamonds1, diamonds2, diamondOrder);
        return panel;
    }

    // A reward row: the cream pill, its coin or diamond on the left end, the amount in front of its shadow.
    private static GameObject Red(string ime, VectorArt? art, string icon, Transform parent, Vector2 spot,
        out TextRenderer face, out TextRenderer shadow)
    {
        var red = Objects.At(ime, spot, parent);
        if (art != null)
        {
            Deo("Pilula", art, "reward-pill", red.Transform, spot, PanelOrder + 2);
            Deo("Ikona", art, icon, red.Transform, spot + new Vector2(-115f, 0f), PanelOrder + 3);
        }
        shadow = Texts.Create("BrojSenka", "", spot + new Vector2(28f, 3f), 46f, Senka, parent: red.Transform, order: PanelOrder + 3);
        face = Texts.Create("Broj", "", spot + new Vector2(28f, -1f), 46f, Ink, parent: red.Transform, order: PanelOrder + 4);
        return red;
    }

    // An unlock card "UnlockedN": a button with one icon per element kind and the name beside it.
    private static ElementsToUnlockInterface Karta(string ime, VectorArt? art, VectorArt? icons, Transform parent, Vector2 spot)
    {
        var karta = Buttons.Create(ime, spot, new Vector2(460f, 104f), parent);
        if (art != null)
        {
            Deo("Karta", art, "card", karta.Transform, spot, PanelOrder + 2);
            Deo("Zvezdica", art, "card-star", karta.Transform, spot + new Vector2(212f, -42f), PanelOrder + 5);
        }
        var iconSpot = spot + new Vector2(-172f, -2f);
        var lista = new List<GameObject?>();
        for (int kind = 0; kind < KindCount; kind++)
        {
            var icon = icons != null ? Deo("Ikona" + kind, icons, "kind-" + kind, karta.Transform, iconSpot, PanelOrder + 4)?.GameObject : null;
            icon?.SetActive(false);
            lista.Add(icon);
        }
        var textOn = spot + new Vector2(-114f, 0f);
        var shadow = Texts.Create("ImeSenka", "", textOn + new Vector2(0f, 3f), 30f, Senka, TextAnchor.MiddleLeft, karta.Transform, PanelOrder + 3);
        var face = Texts.Create("Ime", "", textOn, 30f, Ink, TextAnchor.MiddleLeft, karta.Transform, PanelOrder + 4);
        return karta.AddComponent<ElementsToUnlockInterface>(u =>
        {
            u.icons = lista;
            u.textt = face;
            u.textt2 = shadow;
        });
    }

    // ---- panel 3 ----

    /// <summary>Panel 3, hidden: the dialogs' frame with the pet's name, its rename button and its birthday.</summary>
    private const float BirthWidth = 284f, LevelWidth = 170f;

    public static GameObject LevelInfoPanel(Camera hudKamera, KontrolaZvuka? zvuk, IScreenRouter? router, xmlParser? xml)
    {
        var delovi = DialogBuilder.Build(new DialogDescription(LevelInfoName)
        {
            Naslov = Tekst(MyPetText),
            ButtonXName = LevelInfoEkran.CloseButton,
            HalfSize = new Vector2(3.1f, 1.55f),
        });
        var body = delovi.Telo.Transform;
        int red = DialogBuilder.ContentOrder;
        var art = ArtSprites.Load(ArtInfo);
        TextRenderer? ime = null, nameBehind = null;
        if (art != null)
        {
            Deo("PlocicaImena", art, "name-plate", body, new Vector2(590f, 292f), red);
            var pencil = Buttons.Create(LevelInfoEkran.NameButton, new Vector2(826f, 292f), new Vector2(DialogBuilder.ButtonDiameter), body);
            Deo("Olovka", art, "pencil-button", pencil.Transform, new Vector2(826f, 292f), red + 2);
            Deo("Torta", art, "cake", body, new Vector2(372f, 452f), red);
            Deo("Sapa", art, "paw", body, new Vector2(738f, 452f), red);
        }
        nameBehind = Texts.Create("ImeIza", "", new Vector2(590f, 294f), 42f, Senka, parent: body, order: red + 1);
        ime = Texts.Create("Ime", "", new Vector2(590f, 290f), 42f, Ink, parent: body, order: red + 2);
        Texts.Create("Savet", Tekst(ChangeNameText), new Vector2(590f, 362f), 22f, Color.FromHex("#9A5120"), parent: body, order: red + 1);
        // The birthday runs up to the paw and the level to the frame, whatever the language makes of their labels.
        var birthBehind = FitWidth.U(Texts.Create("RodjenjeIza", "", new Vector2(414f, 455f), 28f, Senka, TextAnchor.MiddleLeft, body, red + 1), BirthWidth);
        var birth = FitWidth.U(Texts.Create("Rodjenje", "", new Vector2(414f, 452f), 28f, Ink, TextAnchor.MiddleLeft, body, red + 2), BirthWidth);
        var nivo = FitWidth.U(Texts.Create("Nivo", "", new Vector2(776f, 452f), 28f, Ink, TextAnchor.MiddleLeft, body, red + 2), LevelWidth);
        var cursor = Objects.At("Kursor", new Vector2(700f, 290f), body);
        cursor.AddComponent<QuadRenderer>(q =>
        {
            q.Size = new Vector2(Design.ToWorldLength(4f), Design.ToWorldLength(40f));
            q.Color = Color.FromHex("#F2545B");
            q.SortingOrder = red + 3;
        });
        cursor.SetActive(false);

        delovi.Root.AddComponent<LevelInfoEkran>(e =>
        {
            e.HudCamera = hudKamera;
            e.kontrolaProtoka = router;
            e.kojiZvuk = zvuk;
            e.xmlParser = xml;
            e.animator = delovi.Animator;
            e.clip = delovi.Zatvaranje;
            e.ime_karaktera_tekst = ime;
            e.ime_karaktera_tekst_iza = nameBehind;
            e.textRodjenjePande = birth;
            e.textRodjenjePandeIza = birthBehind;
            e.levelText = nivo;
            e.levelMark = Tekst(LevelText);
            e.kursor = cursor;
        });
        DialogBuilder.OnLayer(delovi.Root);
        return delovi.Root;
    }

    // ---- helpers ----

    /// <summary>One element of an art, turning about its middle, placed at a design point.</summary>
    private static SpriteRenderer? Deo(string ime, VectorArt art, string element, Transform parent, Vector2 spot, int red)
    {
        var slika = ArtSprites.Element(art, element);
        if (slika == null) return null;
        var go = Objects.At(ime, spot, parent);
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
