/*
 * Assembles the newsletter form as one inactive object tree and hands it back with its thank-you
 * dialog. Build loads the art, adds a NewsletterTexts component and binds the translated texts to
 * it, so they can be rewritten when the language changes. Field and Picture create the repeated
 * pieces, and their objects are then wired into EmailSubscription, which shows, hides and moves
 * them at run time. Form positions are whole-screen design coordinates with y growing downwards,
 * even for children of a nested object.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Sound;
using static PetHouse.Game.Economy.Rewards.RewardPictures;
using S = PetHouse.Game.Ui.Dialogs.Common.DialogContent;
namespace PetHouse.Game.Ui.Offers;

/// <summary>The newsletter form and its thank-you dialog.</summary>
public sealed record NewsletterParts(EmailSubscription Form, SubscribeDijalog Thanks);

/// <summary>
/// Builds the newsletter form over the daily rewards' sky: the title ribbon, the introduction, a plate with the
/// name and e-mail fields, their error marks, the grown-up's tick box and the sign-up pill, with a big envelope
/// and the 200-coin badge either side; and the thank-you dialog.
/// </summary>
public static class NewsletterBuilder
{
    public const string Art = "Art/Offers/newsletter";
    /// <summary>
    /// Entry numbers in the XmlTexts.Subscription folder, which both local T helpers look up.
    /// </summary>
    public const int ConsentText = 0, ErrorText = 4, EmailLabel = 5, NameLabel = 6, NameHint = 7, EmailHint = 8, TitleText = 11,
        IntroText = 12, SendText = 14, PrivacyText = 15;
    /// <summary>
    /// FailedText belongs to the XmlTexts.Interfejs folder, so it cannot be bound through T.
    /// </summary>
    public const int ThanksTitle = 185, ThanksText = 186, FailedText = 187;

    /// <summary>
    /// Sorting orders from back to front: the plate, the field pictures, the words, the marks, then
    /// the close button over them.
    /// </summary>
    private const int PlateOrder = 20, FieldOrder = 22, WordOrder = 24, MarkOrder = 26, TabOrder = 60;
    private static readonly Color Blue = Color.FromHex("#1F73A8"), Hint = Color.FromHex("#9AA6B8"), Leaf = Color.FromHex("#2C7F43");

    public static NewsletterParts Build(Camera hudCamera, KontrolaZvuka zvuk, IScreenRouter router, DialogLinks dialogs)
    {
        var root = Objects.At(EmailSubscription.ObjectName, new Vector2(Design.Width / 2f, Design.Height / 2f));
        root.Layer = SceneCameras.HudLayer;
        // The root is still inactive when Build returns; the form's fields and marks are reset by
        // OnShown once it is shown.
        root.SetActive(false);
        var t = root.Transform;
        var texts = root.AddComponent<NewsletterTexts>();
        // Add writes the entry's text at once and records the binding, which is why the texts
        // below are created empty.
        TextRenderer T(TextRenderer text, int n) => texts.Add(text, XmlTexts.Subscription, n);
        var sky = ArtSprites.Load(PanelArt);
        var art = ArtSprites.Load(Art);
        var shop = ArtSprites.Load(Economy.Shops.ShopsBuilder.Art);
        var icons = ArtSprites.Load(CardArt);
        // Without this art the background, the ribbon and the close button are left out, while the
        // rest of the form is still built.
        if (sky != null)
        {
            ArtSprites.ElementObject("Pozadina", sky, "pozadina", t, 0);
            ArtSprites.ElementObject("Naslov", sky, "naslov", t, 10);
            Buttons.Round(EmailSubscription.XButton, sky, "dugme-zatvori", DailyRewardPanelBuilder.CloseSpot, t, TabOrder);
        }
        var title = T(Texts.Create("NaslovTekst", "", new Vector2(640f, 60f), 40f, Color.White, parent: t, order: 11,
            outline: Coral, outlineDesignWidth: 6f), TitleText);
        FitWidth.U(title, 380f);
        var intro = T(Texts.Create("IntroTekst", "", new Vector2(640f, 160f), 28f, Color.White, parent: t, order: 12,
            outline: Blue, outlineDesignWidth: 5f), IntroText);

        Picture("Pismo", art, "pismo", t, new Vector2(160f, 420f), PlateOrder);
        Picture("Znacka", art, "znacka", t, new Vector2(1120f, 420f), PlateOrder);
        Picture("Novcic", icons, "novcic", t, new Vector2(1120f, 395f), PlateOrder + 1, 0.55f);
        // The amount is plain text, bound to no entry and not read from EmailSubscription.Reward,
        // so a change of reward must be made in both places.
        Texts.Create("Nagrada", "+200", new Vector2(1120f, 455f), 38f, Color.White, parent: t, order: PlateOrder + 2, outline: Coral,
            outlineDesignWidth: 6f);

        // The plate and the form are siblings that NewsletterForm raises by the same distance
        // while a field is typed in. What hangs directly on the root, such as the envelope, the
        // badge and the failure line, stays where it is.
        var panel = Objects.At("Ploca", new Vector2(640f, 430f), t);
        Picture("Slika", art, "forma", panel.Transform, new Vector2(640f, 430f), PlateOrder);
        var form = Objects.At("Forma", new Vector2(640f, 430f), t);
        var f = form.Transform;
        var name = Field(EmailSubscription.NameButton, NameLabel, NameHint, texts, art, f, 300f, out var nameMark);
        var email = Field(EmailSubscription.EmailButton, EmailLabel, EmailHint, texts, art, f, 385f, out var emailMark);

        // The button is 560 wide about x 640, so it spans 360 to 920. The box at 380 and the words
        // from 418 both lie inside it, and a tap on either toggles the yes.
        var consent = Buttons.Create(EmailSubscription.ConsentButton, new Vector2(640f, 468f), new Vector2(560f, 56f), f);
        Picture("Kvadrat", art, "kvadrat", consent.Transform, new Vector2(380f, 468f), FieldOrder);
        var tick = Picture("Kvacica", art, "kvacica", consent.Transform, new Vector2(382f, 466f), MarkOrder)!;
        tick.SetActive(false);
        var yes = T(Texts.Create("Rec", "", new Vector2(418f, 468f), 24f, Blue, TextAnchor.MiddleLeft, consent.Transform, WordOrder), ConsentText);
        FitWidth.U(yes, 480f);
        // Placed at x 322, left of the button's edge at 360, and parented to the form, so it is
        // shown apart from the tick.
        var consentMark = Picture("Greska", art, "greska", f, new Vector2(322f, 468f), MarkOrder)!;
        consentMark.SetActive(false);

        var send = Buttons.Create(EmailSubscription.SendButton, new Vector2(640f, 548f), new Vector2(220f, 80f), f);
        Picture("Slika", shop, "pilula-zelena", send.Transform, new Vector2(640f, 548f), FieldOrder);
        var sendWord = T(Texts.Create("Rec", "", new Vector2(640f, 546f), 30f, Color.White, parent: send.Transform, order: WordOrder,
            outline: Leaf, outlineDesignWidth: 5f), SendText);
        FitWidth.U(sendWord, 170f);

        // Added directly because its folder differs; NewsletterTexts groups its records by folder,
        // so one form can mix them.
        var failed = texts.Add(Texts.Create("Greska", "", new Vector2(640f, 640f), 24f, Color.White, parent: t, order: MarkOrder,
            outline: Coral, outlineDesignWidth: 5f), XmlTexts.Interfejs, FailedText).GameObject;
        failed.SetActive(false);
        T(Texts.Create("Privatnost", "", new Vector2(640f, 695f), 22f, Color.White, parent: t, order: 12, outline: Blue,
            outlineDesignWidth: 4f), PrivacyText);

        // The component gets its references here. The form and plate transforms must be set by the
        // time OnCreated runs, because it stores their positions as the rest places they return to
        // after typing.
        var subscription = root.AddComponent<EmailSubscription>(s =>
        {
            s.HudCamera = hudCamera;
            s.kojiZvuk = zvuk;
            s.kontrolaProtoka = router;
            s.nameField = name;
            s.emailField = email;
            s.errorName = nameMark;
            s.errorEmail = emailMark;
            s.errorConsent = consentMark;
            s.kvacica = tick;
            s.greska = failed;
            s.forma = f;
            s.panel = panel.Transform;
            s.introTekst = intro.GameObject;
        });
        return new NewsletterParts(subscription, Thanks(dialogs));
    }

    // A labelled field: the label above-left, the field (a button that starts the typing), its placeholder, and
    // the error mark with its line.
    private static NewsletterField Field(string button, int label, int hint, NewsletterTexts texts, Engine.Rendering.Art.VectorArt? art,
        Transform parent, float y, out GameObject mark)
    {
        TextRenderer T(TextRenderer text, int n) => texts.Add(text, XmlTexts.Subscription, n);
        T(Texts.Create("Oznaka" + button, "", new Vector2(330f, y), 28f, Blue, TextAnchor.MiddleLeft, parent, WordOrder), label);
        // The field is 460 wide about x 700, so it runs from 470 to 930: the label starts left of
        // it at 330, the typed text inside it at 488, and the error mark stands right of it at
        // 958.
        var plate = Buttons.Create(button, new Vector2(700f, y), new Vector2(460f, 68f), parent);
        Picture("Polje", art, "polje", plate.Transform, new Vector2(700f, y), FieldOrder);
        // Holds the player's typing, so it is bound to no entry and a change of language leaves it
        // alone.
        var text = Texts.Create("Tekst", "", new Vector2(488f, y), 28f, Ink, TextAnchor.MiddleLeft, plate.Transform, WordOrder);
        // Shares its spot with the typed text; NewsletterForm hides it as soon as the field has
        // focus or holds text.
        var placeholder = T(Texts.Create("Placeholder", "", new Vector2(488f, y), 28f, Hint, TextAnchor.MiddleLeft, plate.Transform, WordOrder), hint);
        FitWidth.U(placeholder, 400f);
        // The sign and its line are both children of this object, so switching it shows or hides
        // them together.
        mark = Objects.At("Greska" + button, new Vector2(958f, y), parent);
        Picture("Znak", art, "greska", mark.Transform, new Vector2(958f, y), MarkOrder);
        // For the name field at 300 the line falls at 348, between that field's lower edge at 334
        // and the e-mail field's upper edge at 351. Moving the rows closer would make them
        // overlap.
        var why = T(Texts.Create("Rec", "", new Vector2(700f, y + 48f), 18f, Color.White, parent: mark.Transform, order: MarkOrder,
            outline: Coral, outlineDesignWidth: 4f), ErrorText);
        FitWidth.U(why, 440f);
        mark.SetActive(false);
        return new NewsletterField { tekst = text, placeholder = placeholder };
    }

    private static SubscribeDijalog Thanks(DialogLinks links)
    {
        // The dialog uses its own small units, not the form's design coordinates. The button's
        // height is worked out from this size, so changing it moves the button too.
        var half = new Vector2(2.4f, 1.1f);
        var (dialog, d) = DialogBuilder.Build<SubscribeDijalog>(S.Description(SubscribeDijalog.ObjectName, ThanksTitle, half,
            SubscribeDijalog.XButton, parent: null), links);
        if (S.Slika(d, Art, "pismo", new Vector2(-1.5f, 0.05f), DialogBuilder.ContentOrder, "Pismo") is { } envelope)
            envelope.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        S.Tekst(d, "Poruka", ThanksText, new Vector2(0.75f, 0.1f), 32f);
        S.Dugme(d, SubscribeDijalog.OkButton, DialogBuilder.Art, DialogBuilder.YesPicture, new Vector2(0f, S.ButtonHeight(half)));
        return dialog;
    }

    private static GameObject? Picture(string name, Engine.Rendering.Art.VectorArt? art, string element, Transform parent, Vector2 design,
        int order, float scale = 1f)
    {
        // Gives null and creates no object when the art is not loaded or has no such element.
        if (art == null || ArtSprites.Element(art, element, art.GetPivot(element)) is not { } sprite) return null;
        var go = Objects.At(name, design, parent);
        if (scale != 1f) go.Transform.LocalScale = new Vector3(scale, scale, 1f);
        go.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = order;
        });
        return go;
    }
}
