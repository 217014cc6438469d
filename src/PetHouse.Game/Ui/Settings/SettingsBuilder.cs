using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Dialogs.Common;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Ui.Settings;

/// <summary>What the settings panels need from the house.</summary>
public sealed record SettingsLinks(Camera HudCamera, KontrolaZvuka Zvuk, IScreenRouter Router);

/// <summary>The four panels for the router's list, each built hidden on the HUD layer.</summary>
public sealed record SettingsPanels(SettingsEkran Settings, JezikEkran Jezik, HowToEkran HowTo, CreditsEkran Credits,
    LegalAndSuppport Legal, PrivacyEkran Privacy);

/// <summary>
/// Builds the settings panel, the language screen, how to play and the credits: each a framed board on a soft
/// backdrop, in the dialogs' art, with its close button on the frame's top-right corner.
/// </summary>
public static class SettingsBuilder
{
    private static readonly Color Backdrop = Color.FromHex("#8B6CE0");
    private static readonly Color Ink = DialogBuilder.Ink;
    private static readonly Color PillInk = Color.White;
    private static readonly Color PillOutline = Color.FromHex("#2E6FB0");

    /// <summary>An unchosen language's button is a little faded; the chosen one is full and starred.</summary>
    public static readonly Color Faded = Color.White.WithAlpha(0.55f), Full = Color.White;

    internal static readonly Vector2 Centre = new(Design.Width / 2f, Design.Height / 2f);

    public static SettingsPanels Build(SettingsLinks links) =>
        new(Settings(links), Jezik(links), HowTo(links), Credits(links), Legal(links), Privacy(links));

    /// <summary>Panel 0: two switches, the language row, and the how-to and credits buttons.</summary>
    public static SettingsEkran Settings(SettingsLinks links)
    {
        var (panel, labels) = Board(SettingsEkran.ObjectName, SettingsTexts.Title, new Vector2(3.7f, 2.45f), "xSettingsDugme");
        var frame = ArtSprites.Load(DialogBuilder.Art);
        var pills = ArtSprites.Load(DialogContent.Dugmad);

        var rows = new List<Transform>();
        // Two switch rows: the label, then a round button that shows a tick when on and a cross when off.
        GameObject Switch(string button, int entry, float y, out GameObject off)
        {
            var label = Label(button + "Tekst", new Vector2(470f, y), 40f, panel.Transform, TextAnchor.MiddleLeft);
            labels.Add(label, entry);
            var b = Buttons.Create(button, new Vector2(810f, y), new Vector2(DialogBuilder.ButtonDiameter), panel.Transform);
            rows.Add(label.Transform);
            rows.Add(b.Transform);
            var on = Mark(button + "On", frame, DialogBuilder.YesPicture, b.Transform);
            off = Mark(button + "Off", frame, DialogBuilder.XPicture, b.Transform);
            return on;
        }
        var soundOn = Switch("ZvuciDugme", SettingsTexts.Sound, 196f, out var soundOff);
        var notifOn = Switch("NotifDugme", SettingsTexts.Reminders, 288f, out var notifOff);

        // The language row: its label and a pill with the language's own name, which opens the language screen.
        var jezikLabel = Label("JezikTekst", new Vector2(470f, 380f), 40f, panel.Transform, TextAnchor.MiddleLeft);
        labels.Add(jezikLabel, SettingsTexts.Language);
        var jezik = Pill("JezikDugme", pills, new Vector2(810f, 380f), 0.85f, panel.Transform);
        rows.Add(jezikLabel.Transform);
        rows.Add(jezik.Transform);
        var imeJezika = PillText("imeJezika", jezik, 30f, 220f);

        // The pages: how to play, the credits, and legal and support.
        var howTo = Pill("HowToDugme", pills, new Vector2(405f, 474f), 0.75f, panel.Transform);
        labels.Add(PillText("HowToTekst", howTo, 26f, 196f), SettingsTexts.HowTo);
        var credits = Pill("CreditsDugme", pills, new Vector2(640f, 474f), 0.75f, panel.Transform);
        labels.Add(PillText("CreditsTekst", credits, 26f, 196f), SettingsTexts.Credits);
        var legal = Pill("LegalAndSupportDugme", pills, new Vector2(875f, 474f), 0.75f, panel.Transform);
        labels.Add(PillText("LegalTekst", legal, 26f, 196f), SettingsTexts.LegalAndSupport);
        rows.Add(howTo.Transform);
        rows.Add(legal.Transform);

        // Save and load, each with its toy-box icon; load shows only once a slot is saved.
        var slotsArt = ArtSprites.Load(SettingsTexts.SlotsArt);
        GameObject SlotPill(string name, string icon, int entry, float x)
        {
            var pill = Pill(name, pills, new Vector2(x, 566f), 0.75f, panel.Transform);
            // The icon sits inside the pill's left end and the words make room for it.
            var text = PillText(name + "Tekst", pill, 26f, 130f);
            labels.Add(text, entry);
            if (slotsArt != null && ArtSprites.ElementObject("Ikona", slotsArt, icon, pill.Transform, order: DialogBuilder.ContentOrder + 1) is { } i)
            {
                i.Transform.LocalPosition = new Vector3(-0.68f, 0.02f, 0f);
                i.Transform.LocalScale = new Vector3(0.85f, 0.85f, 1f);
            }
            text.Transform.LocalPosition += new Vector3(0.3f, 0f, 0f);
            return pill;
        }
        var load = SlotPill("LoadDugme", "ikona-ucitaj", SettingsTexts.LoadGame, 520f);
        var save = SlotPill("SaveDugme", "ikona-snimi", SettingsTexts.SaveGame, 760f);
        var saveBeside = save.Transform.LocalPosition;
        var saveAlone = saveBeside with { X = load.Transform.LocalPosition.X + (saveBeside.X - load.Transform.LocalPosition.X) / 2f };
        save.Transform.LocalPosition = saveAlone;
        load.SetActive(false);

        return panel.AddComponent<SettingsEkran>(s =>
        {
            s.HudCamera = links.HudCamera;
            s.kojiZvuk = links.Zvuk;
            s.kontrolaProtoka = links.Router;
            s.checkMuzikaOn = soundOn;
            s.checkMuzikaOff = soundOff;
            s.checkNotifOn = notifOn;
            s.checkNotifOff = notifOff;
            s.imeJezika = imeJezika;
            s.labels = labels;
            s.rows = rows;
            s.saveDugme = save;
            s.loadDugme = load;
            s.saveBeside = saveBeside;
            s.saveAlone = saveAlone;
        });
    }

    /// <summary>Panel 8: the 26 languages in five columns, each by its own name, with a back and a close button.</summary>
    public static JezikEkran Jezik(SettingsLinks links)
    {
        var (panel, labels) = Board(JezikEkran.ObjectName, SettingsTexts.ChooseLanguage, new Vector2(4.3f, 2.6f), "xDugmeJezikEkran");
        var pills = ArtSprites.Load(DialogContent.Dugmad);
        var flags = new List<SpriteRenderer?>();
        const int columns = 5;
        for (int i = 0; i < Languages.ImenaLok.Length; i++)
        {
            var at = new Vector2(Centre.X + (i % columns - 2) * 160f, 180f + i / columns * 80f);
            var b = Pill(JezikEkran.FlagPrefix + i, pills, at, 0.5f, panel.Transform);
            SettingsTexts.WriteName(PillText("Ime" + i, b, 26f, 128f), i);
            flags.Add(b.GetComponent<SpriteRenderer>());
        }
        // Back: on the frame's top-left corner, across from the close button.
        BackButton("backDugmeJezikEkran", pills, panel.Transform, new Vector2(430f + 34f, 260f + 34f));
        var marker = pills != null ? ArtSprites.ElementObject("Obelezivac", pills, "ikona-zvezda", panel.Transform, order: DialogBuilder.XButtonOrder) : null;
        if (marker != null) marker.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);

        return panel.AddComponent<JezikEkran>(j =>
        {
            j.HudCamera = links.HudCamera;
            j.kojiZvuk = links.Zvuk;
            j.kontrolaProtoka = links.Router;
            j.zastaveDrzava = flags;
            j.Providna = Faded;
            j.Neprovidna = Full;
            j.Obelezivac = marker?.Transform;
            j.markerOffset = new Vector2(Design.ToWorldLength(-62f), Design.ToWorldLength(4f));
            j.labels = labels;
        });
    }

    /// <summary>Panel 5: the privacy policy, the credits and the help page, with back and close buttons.</summary>
    public static LegalAndSuppport Legal(SettingsLinks links)
    {
        var (panel, labels) = Board(LegalAndSuppport.ObjectName, SettingsTexts.LegalAndSupport, new Vector2(3.2f, 2.0f), "xDugmeLegalAndSupport");
        var pills = ArtSprites.Load(DialogContent.Dugmad);
        BackButton("backDugmeLegalAndSupport", pills, panel.Transform, new Vector2(320f + 34f, 200f + 34f));
        var entries = new[] { ("PrivacyDugme", SettingsTexts.PrivacyPolicy), ("CreditsDugme", SettingsTexts.Credits), ("FAQDugme", SettingsTexts.Help) };
        for (int i = 0; i < entries.Length; i++)
        {
            var (name, entry) = entries[i];
            var pill = Pill(name, pills, new Vector2(Centre.X, 250f + i * 112f), 1f, panel.Transform);
            labels.Add(PillText(name + "Tekst", pill, 32f, 250f), entry);
        }
        var frame = panel.GetComponentsInChildren<PodesavanjeDijaloga2>().FirstOrDefault();
        return panel.AddComponent<LegalAndSuppport>(l =>
        {
            l.HudCamera = links.HudCamera;
            l.kojiZvuk = links.Zvuk;
            l.kontrolaProtoka = links.Router;
            l.podesavanjeEkran = frame?.GameObject;
            l.labels = labels;
        });
    }

    /// <summary>Panel 10: a line on what the partners' pages are, one button per partner, and a way to write to us.</summary>
    public static PrivacyEkran Privacy(SettingsLinks links)
    {
        var (panel, labels) = Board(PrivacyEkran.ObjectName, SettingsTexts.Privacy, new Vector2(3.6f, 2.35f), PrivacyEkran.CloseButton);
        var pills = ArtSprites.Load(DialogContent.Dugmad);
        var content = Objects.At("SliderHolder", Centre, panel.Transform);
        var intro = Label("Objasnjenje", new Vector2(Centre.X, 190f), 30f, content.Transform, TextAnchor.MiddleCenter);
        labels.Add(intro, SettingsTexts.PrivacyIntro);
        for (int i = 0; i < PrivacyEkran.Partners.Length; i++)
        {
            var at = new Vector2(Centre.X + (i % 2 == 0 ? -150f : 150f), 290f + i / 2 * 96f);
            var pill = Pill(PrivacyEkran.Partners[i], pills, at, 0.85f, content.Transform);
            labels.Add(PillText("Ime", pill, 28f, 220f), SettingsTexts.PartnerNames[i]);
        }
        var mail = Pill(PrivacyEkran.MailButton, pills, new Vector2(Centre.X, 290f + 3 * 96f), 0.85f, content.Transform);
        labels.Add(PillText("MailTekst", mail, 28f, 220f), SettingsTexts.ContactUs);
        return panel.AddComponent<PrivacyEkran>(p =>
        {
            p.HudCamera = links.HudCamera;
            p.kojiZvuk = links.Zvuk;
            p.kontrolaProtoka = links.Router;
            p.sliderHolder = content.Transform;
            // Everything fits in the frame on a desktop window: the page rests where it is.
            p.granicaDole = p.granicaGore = content.Transform.LocalPosition.Y;
            p.labels = labels;
        });
    }

    /// <summary>A round back arrow at a design point (the frame's top-left corner), as the language screen has.</summary>
    internal static GameObject BackButton(string name, VectorArt? pills, Transform parent, Vector2 fromCentre)
    {
        var at = new Vector2(Centre.X - fromCentre.X, Centre.Y - fromCentre.Y);
        var back = Buttons.Create(name, at, new Vector2(DialogBuilder.ButtonDiameter), parent);
        if (pills != null && ArtSprites.Element(pills, "dugme-nazad", pills.GetPivot("dugme-nazad")) is { } sprite)
            back.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingOrder = DialogBuilder.XButtonOrder;
            });
        return back;
    }

    /// <summary>Panel 1: how to play, a few lines on the board.</summary>
    public static HowToEkran HowTo(SettingsLinks links) =>
        Page<HowToEkran>(HowToEkran.ObjectName, SettingsTexts.HowTo, SettingsTexts.HowToBody, "xDugmeHowToPlay", links);

    /// <summary>Panel 11: who made the game.</summary>
    public static CreditsEkran Credits(SettingsLinks links)
    {
        var page = Page<CreditsEkran>(CreditsEkran.ObjectName, SettingsTexts.Credits, SettingsTexts.CreditsBody, "xDugmeCredits", links);
        // The game's logo over the lines, in the saved language's version each time the page opens.
        var logo = Objects.At("Logo", new Vector2(Centre.X, CreditsLogoY), page.Transform)
            .AddComponent<SpriteRenderer>(r => r.SortingOrder = DialogBuilder.ContentOrder);
        float scale = CreditsLogoWidth / 600f;
        logo.Transform.LocalScale = new Vector3(scale, scale, 1f);
        logo.GameObject.AddComponent<PodesiLogoGrafiku>(p => p.logo = logo);
        if (page.Transform.Find("Tekst") is { } text) text.Position = Design.ToWorld(new Vector2(Centre.X, CreditsTextY), text.Position.Z);
        return page;
    }

    private const float CreditsLogoY = 255f, CreditsLogoWidth = 420f, CreditsTextY = 465f;

    private static T Page<T>(string name, int title, int body, string close, SettingsLinks links) where T : InfoPage, new()
    {
        var (panel, labels) = Board(name, title, new Vector2(3.8f, 2.1f), close);
        var text = Label("Tekst", Centre, 34f, panel.Transform, TextAnchor.MiddleCenter);
        text.WrapWidth = Design.ToWorldLength(680f);
        labels.Add(text, body);
        return panel.AddComponent<T>(p =>
        {
            p.HudCamera = links.HudCamera;
            p.kojiZvuk = links.Zvuk;
            p.kontrolaProtoka = links.Router;
            p.labels = labels;
        });
    }

    /// <summary>A hidden panel: the backdrop, the frame of the given half size with its titled ribbon, and the close button.</summary>
    internal static (GameObject Panel, SettingsTexts.Labels Labels) Board(string name, int title, Vector2 half, string close)
    {
        var panel = Objects.At(name, Centre);
        panel.Layer = SceneCameras.HudLayer;
        panel.SetActive(false);
        var labels = new SettingsTexts.Labels();

        var backdrop = Objects.At("Pozadina", Centre, panel.Transform);
        backdrop.Transform.LocalPosition = new Vector3(0f, 0f, 1f);
        backdrop.AddComponent<QuadRenderer>(q =>
        {
            // Wider and taller than any screen shape, so no edge shows.
            q.Size = new Vector2(Design.ToWorldLength(Design.Width) * 2f, Design.ToWorldLength(Design.Height) * 2f);
            q.Color = Backdrop;
            q.SortingOrder = -10;
        });

        var art = ArtSprites.Load(DialogBuilder.Art);
        var frame = DialogBuilder.BuildFrame(art, panel.Transform, "", out var ribbon);
        frame.PodesiEkranPosleAnimacije(half.X, half.Y);
        if (ribbon != null) labels.Add(ribbon, title);

        var corner = frame.goreDesno ?? panel.Transform;
        var x = Buttons.Create(close, Vector2.Zero, new Vector2(DialogBuilder.ButtonDiameter), corner);
        x.Transform.LocalPosition = new Vector3(0.34f, 0.34f, 0f);
        if (art != null && ArtSprites.Element(art, DialogBuilder.XPicture, art.GetPivot(DialogBuilder.XPicture)) is { } sprite)
            x.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingOrder = DialogBuilder.XButtonOrder;
            });
        return (panel, labels);
    }

    internal static TextRenderer Label(string name, Vector2 at, float size, Transform parent, TextAnchor anchor) =>
        Texts.Create(name, "", at, size, Ink, anchor, parent, DialogBuilder.ContentOrder);

    /// <summary>One of the dialogs' round marks (tick or cross) on a button, centred on it.</summary>
    private static GameObject Mark(string name, VectorArt? art, string element, Transform button)
    {
        var go = new GameObject(name, button) { Layer = button.GameObject.Layer };
        if (art != null && ArtSprites.Element(art, element, art.GetPivot(element)) is { } sprite)
            go.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingOrder = DialogBuilder.ContentOrder;
            });
        return go;
    }

    /// <summary>A pill button of the dialogs' art at a design point, drawn at <paramref name="scale"/> of its size.</summary>
    internal static GameObject Pill(string name, VectorArt? art, Vector2 at, float scale, Transform parent)
    {
        var size = art?.GetBounds(DialogContent.PillPicture) is Rect r ? new Vector2(r.Width, r.Height) : new Vector2(290f, 98f);
        var button = Buttons.Create(name, at, size * scale, parent);
        if (art?.GetBounds(DialogContent.PillPicture) is Rect bounds)
        {
            var sprite = Sprite.CreateFromArt(art, DialogContent.PillPicture, bounds, new Vector2(0.5f, 0.5f), Design.UnitsPerWorldUnit / scale);
            button.AddComponent<SpriteRenderer>(s =>
            {
                s.Sprite = sprite;
                s.SortingOrder = DialogBuilder.ContentOrder;
            });
        }
        return button;
    }

    internal static TextRenderer PillText(string name, GameObject pill, float size, float width)
    {
        var t = Texts.Create(name, "", Vector2.Zero, size, PillInk, TextAnchor.MiddleCenter, pill.Transform, DialogBuilder.ContentOrder + 1,
            PillOutline, 4f);
        t.Transform.LocalPosition = new Vector3(0f, 0.03f, 0f);
        return FitWidth.U(t, width);
    }
}
