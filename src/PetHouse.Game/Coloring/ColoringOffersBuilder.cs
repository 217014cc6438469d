/*
 * Builds the screens' object trees in code and wires them to the components that run them.
 * Newsletter and DecorOffer each make their own root on the HUD layer, let the caller's backdrop
 * fill it first, lay out pictures, words and buttons in design coordinates, and return the root
 * with its component. LowMemory hangs a hidden notice under the parent it is given and returns
 * only that object. Object names matter beyond this class, because ColoringLocalisers later
 * searches the finished trees by name to find the words. BusyDots animates the waiting mark that
 * Newsletter builds.
 */
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Offers;
namespace PetHouse.Game.Coloring;

/// <summary>
/// The coloring book's offer screens, laid out for a wide window: the newsletter form (the picture it opens on
/// the left, the fields on a plate on the right), the room-decor offer (the finished picture on the living
/// room's wall), and the low-memory notice.
/// </summary>
public static class ColoringOffersBuilder
{
    public const string NewsletterArt = NewsletterBuilder.Art;
    /// <summary>
    /// ColoringLocalisers looks up these same constants, but many other names here, such as
    /// "NaslovTekst" or "Rec", are repeated there as plain strings. Renaming one on this side alone
    /// leaves that word's slot empty, with a warning in the log.
    /// </summary>
    public const string DecorButton = "CeloDugmeButton", ContinueButton = "tapToContinue", CanvasName = "PlatnoTekst",
        RoomName = "SobaTekst";

    // The form's texts (the newsletter's own, and the interface's).
    private const int ConsentText = 0, ErrorText = 4, EmailLabel = 5, NameLabel = 6, NameHint = 7, EmailHint = 8, RewardText = 10,
        TitleText = 11, IntroText = 12, SendText = 14, PrivacyText = 15;
    public const int FailedText = 187, SignedUpText = 20, DecorTitle = 176, DecorGo = 66, DecorContinue = 119, LowMemoryBody = 24,
        LowMemoryTitle = 58, LowMemoryOk = 57;

    /// <summary>
    /// The form's layers from back to front: plate, fields, words, then the tick and error marks. A
    /// new part needs an order from this ladder, or it may vanish behind the plate.
    /// </summary>
    private const int PlateOrder = 20, FieldOrder = 22, WordOrder = 24, MarkOrder = 26;
    private static readonly Color Blue = Color.FromHex("#1F73A8"), Hint = Color.FromHex("#9AA6B8"), Leaf = Color.FromHex("#2C7F43"),
        Coral = Color.FromHex("#F2545B");
    private static readonly Color Ink = ArcadeFrameBuilder.Ink, Cream = ArcadeFrameBuilder.Cream, Outline = ArcadeFrameBuilder.Outline;

    private static string T(int n) => XmlTexts.TextOrPlaceholder(XmlTexts.Subscription, n);
    private static string I(int n) => XmlTexts.TextOrPlaceholder(XmlTexts.Interfejs, n);

    // ---- the newsletter form ----

    public static (GameObject, EmailSubscriptionColoring) Newsletter(VectorArt? art, VectorArt? frame, Camera camera, ScreensControl screens,
        SoundControl sounds, Action<Transform> backdrop)
    {
        var root = Objects.Root(EmailSubscriptionColoring.ObjectName, SceneCameras.HudLayer);
        var t = root.Transform;
        // Runs before anything else is added, so the backdrop's objects are the first under the
        // root.
        backdrop(t);
        var offers = ArtSprites.Load(NewsletterArt);
        ArcadeFrameBuilder.Picture("Naslov", art, "header", new Vector2(640f, 66f), t, 20);
        FitWidth.U(Texts.Create("NaslovTekst", T(TitleText), new Vector2(640f, 62f), 40f, Cream, parent: t, order: 22, outline: Outline,
            outlineDesignWidth: 4f), 480f);
        ArcadeFrameBuilder.Button(EmailSubscription.XButton, frame, "btn-no", new Vector2(1200f, 66f), t, 30, 0.8f);

        // The picture the sign-up opens, locked, with the reward beside it.
        var at = new Vector2(250f, 380f);
        ArcadeFrameBuilder.Picture("Okvir", art, "card", at, t, 10, 1.6f);
        // No sprite is set here. The screen component receives this renderer as slika, with a size
        // of 250 design units converted to world length.
        var picture = Objects.At("Slika", at, t).AddComponent<SpriteRenderer>(r => r.SortingOrder = 12);
        ArcadeFrameBuilder.Picture("Katanac", art, "lock", at + new Vector2(80f, -90f), t, 14, 1.3f);
        ArcadeFrameBuilder.Picture("Znacka", offers, "znacka", at + new Vector2(-96f, 110f), t, 14, 0.62f);
        ArcadeFrameBuilder.Picture("Novcic", frame, "coin", at + new Vector2(-96f, 98f), t, 15, 0.5f);
        // The amount is literal text, not read from whatever grants the reward, so the two have to
        // be changed together.
        Texts.Create("Nagrada", "+200", at + new Vector2(-96f, 132f), 26f, Color.White, parent: t, order: 16, outline: Coral, outlineDesignWidth: 5f);
        FitWidth.U(Texts.Create("NagradaTekst", T(RewardText), new Vector2(250f, 590f), 28f, Cream, parent: t, order: 12, outline: Blue,
            outlineDesignWidth: 5f), 360f);

        var intro = Texts.Create("IntroTekst", T(IntroText), new Vector2(800f, 160f), 28f, Cream, parent: t, order: 12, outline: Blue,
            outlineDesignWidth: 5f);
        // The plate and the form are siblings with the same centre, not parent and child. The
        // component receives both transforms, and moving or hiding one leaves the other as it is.
        var panel = Objects.At("Ploca", new Vector2(800f, 430f), t);
        ArcadeFrameBuilder.Picture("Slika", offers, "forma", new Vector2(800f, 430f), panel.Transform, PlateOrder);
        var form = Objects.At("Forma", new Vector2(800f, 430f), t);
        var f = form.Transform;
        var name = Field(EmailSubscription.NameButton, T(NameLabel), T(NameHint), offers, f, 300f, out var nameMark);
        var email = Field(EmailSubscription.EmailButton, T(EmailLabel), T(EmailHint), offers, f, 385f, out var emailMark);

        // The press area runs from x 520 to 1080, so it takes in the box at 540 and the words,
        // which start at 578 and are given 480 of width, ending by 1058. Pressing the sentence
        // therefore counts as pressing the box.
        var consent = Buttons.Create(EmailSubscription.ConsentButton, new Vector2(800f, 468f), new Vector2(560f, 56f), f);
        ArcadeFrameBuilder.Picture("Kvadrat", offers, "kvadrat", new Vector2(540f, 468f), consent.Transform, FieldOrder);
        var tick = ArcadeFrameBuilder.Picture("Kvacica", offers, "kvacica", new Vector2(542f, 466f), consent.Transform, MarkOrder);
        // Picture can return null, hence the conditional call here and on the consent mark. The
        // component may then receive null for kvacica or errorConsent and has to allow for it.
        tick?.SetActive(false);
        FitWidth.U(Texts.Create("Rec", T(ConsentText), new Vector2(578f, 468f), 24f, Blue, TextAnchor.MiddleLeft, consent.Transform, WordOrder), 480f);
        // Placed under the form and not under the consent button: at x 482 it lies left of the
        // button's edge at 520.
        var consentMark = ArcadeFrameBuilder.Picture("Greska", offers, "greska", new Vector2(482f, 468f), f, MarkOrder);
        consentMark?.SetActive(false);

        var send = Buttons.Create(EmailSubscription.SendButton, new Vector2(800f, 548f), new Vector2(220f, 80f), f);
        ArcadeFrameBuilder.Picture("Slika", frame, "pill", new Vector2(800f, 548f), send.Transform, FieldOrder, 1.15f);
        FitWidth.U(Texts.Create("Rec", T(SendText), new Vector2(800f, 546f), 30f, Leaf, parent: send.Transform, order: WordOrder), 170f);

        // The busy mark while the sign-up is on its way: three dots that take turns.
        var loader = Objects.At("Loader", new Vector2(960f, 548f), f);
        // The dots stand at x 940, 962 and 984, clear of the send button, which ends at 910.
        // BusyDots goes by child index, so their creation order is the order of their turns, and
        // any other child added to the loader would be resized too.
        for (int i = 0; i < 3; i++)
            ArcadeFrameBuilder.Picture("Tacka" + i, art, "swatch-dot", new Vector2(940f + i * 22f, 548f), loader.Transform, MarkOrder, 0.25f);
        loader.AddComponent<BusyDots>();
        loader.SetActive(false);

        // The failure and success lines share one spot, so only one may be shown at a time. The
        // component gets direct references, which also avoids a search by name: the consent mark
        // is called "Greska" as well.
        var failed = Texts.Create("Greska", I(FailedText), new Vector2(800f, 640f), 24f, Color.White, parent: t, order: MarkOrder,
            outline: Coral, outlineDesignWidth: 5f).GameObject;
        failed.SetActive(false);
        var done = Texts.Create("Uspeh", I(SignedUpText), new Vector2(800f, 640f), 26f, Color.White, parent: t, order: MarkOrder,
            outline: Leaf, outlineDesignWidth: 5f).GameObject;
        done.SetActive(false);
        Texts.Create("Privatnost", T(PrivacyText), new Vector2(800f, 695f), 22f, Color.White, parent: t, order: 12, outline: Blue,
            outlineDesignWidth: 4f);

        var component = root.AddComponent<EmailSubscriptionColoring>(s =>
        {
            s.HudCamera = camera;
            s.kojiZvuk = sounds;
            s.screenControl = screens;
            s.nameField = name;
            s.emailField = email;
            s.errorName = nameMark;
            s.errorEmail = emailMark;
            s.errorConsent = consentMark;
            s.kvacica = tick;
            s.greska = failed;
            s.uspeh = done;
            s.loader = loader;
            s.forma = f;
            s.panel = panel.Transform;
            s.introTekst = intro.GameObject;
            s.slika = picture;
            s.slikaSize = Design.ToWorldLength(250f);
        });
        return (root, component);
    }

    // A labelled field: the label at the left, the field (a button that starts the typing), its placeholder, and
    // the error mark with its line.
    private static NewsletterField Field(string button, string label, string hint, VectorArt? art, Transform parent, float y, out GameObject mark)
    {
        // Across the row, the label starts at x 480 with 110 of width and ends by 590; the plate
        // is 420 wide around 850, so it spans 640 to 1060; the error mark sits just outside it at
        // 1086. Widening one part means moving its neighbours.
        FitWidth.U(Texts.Create("Oznaka" + button, label, new Vector2(480f, y), 28f, Blue, TextAnchor.MiddleLeft, parent, WordOrder), 110f);
        var plate = Buttons.Create(button, new Vector2(850f, y), new Vector2(420f, 68f), parent);
        var field = ArcadeFrameBuilder.Picture("Polje", art, "polje", new Vector2(850f, y), plate.Transform, FieldOrder);
        // Squeezes the art sideways only, to about 0.91 of its width, and leaves its height alone.
        if (field != null) field.Transform.LocalScale = new Vector3(420f / 460f, 1f, 1f);
        // The typed text and the placeholder start at the same point, 16 units inside the plate,
        // so they would overlap if both held words.
        var text = Texts.Create("Tekst", "", new Vector2(656f, y), 28f, Ink, TextAnchor.MiddleLeft, plate.Transform, WordOrder);
        var placeholder = Texts.Create("Placeholder", hint, new Vector2(656f, y), 28f, Hint, TextAnchor.MiddleLeft, plate.Transform, WordOrder);
        FitWidth.U(placeholder, 380f);
        mark = Objects.At("Greska" + button, new Vector2(1086f, y), parent);
        ArcadeFrameBuilder.Picture("Znak", art, "greska", new Vector2(1086f, y), mark.Transform, MarkOrder);
        // The error line fits the gap between the two fields. For the name field at y 300 the
        // plate ends at 334, the line is centred on 346, and the email plate begins at 351.
        FitWidth.U(Texts.Create("Rec", T(ErrorText), new Vector2(850f, y + 46f), 18f, Color.White, parent: mark.Transform, order: MarkOrder,
            outline: Coral, outlineDesignWidth: 4f), 400f);
        mark.SetActive(false);
        return new NewsletterField { tekst = text, placeholder = placeholder };
    }

    // ---- the room-decor offer ----

    public static (GameObject, ZaRoomDecorEkran) DecorOffer(VectorArt? art, VectorArt? frame, Camera camera, PaintScreen paint,
        ScreensControl screens, SoundControl sounds, Action<Transform> backdrop)
    {
        var root = Objects.Root(ZaRoomDecorEkran.ObjectName, SceneCameras.HudLayer);
        var t = root.Transform;
        backdrop(t);
        ArcadeFrameBuilder.Picture("Naslov", art, "header", new Vector2(640f, 66f), t, 20);
        // Its title runs on two lines, so it is smaller than the other screens' to stay on the header.
        FitWidth.U(Texts.Create("NaslovTekst", I(DecorTitle), new Vector2(640f, 64f), 29f, Cream, parent: t, order: 22, outline: Outline,
            outlineDesignWidth: 4f), 480f);

        // The whole card is the button: the picture in a frame on a wall, with the go button under it.
        var card = Buttons.Create(DecorButton, new Vector2(640f, 372f), new Vector2(560f, 440f), t);
        var wall = ArcadeFrameBuilder.Picture("Zid", art, "palette-board", new Vector2(640f, 372f), card.Transform, 2);
        // The board is stretched unevenly to serve as a wall, wider and flatter than it was drawn;
        // the null check covers art that gave no picture.
        if (wall != null) wall.Transform.LocalScale = new Vector3(1.75f, 0.79f, 1f);
        ArcadeFrameBuilder.Picture("Ram", art, "canvas-frame", new Vector2(640f, 320f), card.Transform, 4, 0.47f);
        // At order 6 the picture lies over the frame at 4 and the wall at 2. Its size of 272 spans
        // x 504 to 776, which leaves room for the two captions: the left one is limited to 108
        // around 425, so it ends by 479.
        var picture = Objects.At("Slika", new Vector2(640f, 320f), card.Transform).AddComponent<SpriteRenderer>(r => r.SortingOrder = 6);
        ArcadeFrameBuilder.Picture("Dugme", art, "btn-hang", new Vector2(640f, 518f), card.Transform, 8, 0.8f);
        // What the picture becomes and where it goes, on the wall either side of it.
        FitWidth.U(Texts.Create(CanvasName, XmlTexts.Tekst(XmlTexts.ImenaItema, 146), new Vector2(425f, 320f), 22f, Ink, parent: card.Transform,
            order: 9, outline: Cream, outlineDesignWidth: 4f), 108f);
        FitWidth.U(Texts.Create(RoomName, XmlTexts.Tekst(XmlTexts.ImenaItema, 147), new Vector2(855f, 320f), 22f, Ink, parent: card.Transform,
            order: 9, outline: Cream, outlineDesignWidth: 4f), 108f);
        FitWidth.U(Texts.Create("CeloDugmeTekst", I(DecorGo), new Vector2(640f, 572f), 28f, Ink, parent: card.Transform, order: 9,
            outline: Cream, outlineDesignWidth: 4f), 500f);

        // Sits outside the card so that the two presses stay apart: the card ends at y 592 and
        // this button starts at 650.
        var go = Buttons.Create(ContinueButton, new Vector2(640f, 680f), new Vector2(520f, 60f), t);
        FitWidth.U(Texts.Create("Tekst", I(DecorContinue), new Vector2(640f, 680f), 26f, Cream, parent: go.Transform, order: 22, outline: Outline,
            outlineDesignWidth: 4f), 500f);

        var screen = root.AddComponent<ZaRoomDecorEkran>(z =>
        {
            z.HudCamera = camera;
            z.paintScreen = paint;
            z.screenControl = screens;
            z.soundCtrl = sounds;
            z.slika = picture;
            z.slikaSize = Design.ToWorldLength(272f);
        });
        return (root, screen);
    }

    // ---- the low-memory notice ----

    public static GameObject LowMemory(VectorArt? frame, Transform parent)
    {
        var notice = Objects.At("LowMemoDialog", new Vector2(640f, 360f), parent);
        // Set again to give the notice a depth of -3, before its children are added. The group
        // holding the words and the OK button gets -3.5, so it lies on a different plane.
        notice.Transform.Position = Design.ToWorld(new Vector2(640f, 360f), -3f);
        ArcadeFrameBuilder.Picture("Dim", frame, "dim", new Vector2(640f, 360f), notice.Transform, 400);
        var cover = Objects.At("DialogZaklon", new Vector2(640f, 360f), notice.Transform);
        // 12.8 by 7.2 has the proportions of a 1280 by 720 layout, whose middle is the 640, 360
        // used for the notice, so the collider spans the whole layout and not just the panel.
        cover.AddComponent<BoxCollider>(c => c.Size = new Vector3(12.8f, 7.2f, 0f));
        ArcadeFrameBuilder.Picture("Panel", frame, "panel", new Vector2(640f, 360f), notice.Transform, 401);
        var top = Objects.At("Dugmad", new Vector2(640f, 360f), notice.Transform);
        top.Transform.Position = Design.ToWorld(new Vector2(640f, 360f), -3.5f);
        FitWidth.U(Texts.Create("Naslov", XmlTexts.Tekst(XmlTexts.MiniIgrice, LowMemoryTitle), new Vector2(640f, 148f), 42f, Cream,
            parent: top.Transform, order: 404, outline: Outline, outlineDesignWidth: 4f), 420f);
        Texts.Create("Tekst", I(LowMemoryBody), new Vector2(640f, 300f), 36f, Ink, parent: top.Transform, order: 404);
        ArcadeFrameBuilder.Button("OkButton", frame, "btn-yes", new Vector2(640f, 470f), top.Transform, 403, 1.2f);
        Texts.Create("OkTekst", XmlTexts.Tekst(XmlTexts.MiniIgrice, LowMemoryOk), new Vector2(640f, 550f), 30f, Ink, parent: top.Transform, order: 404);
        // Starts hidden, so the caller has to activate it. The localisers still find its words, as
        // their search does not test whether an object is active.
        notice.SetActive(false);
        return notice;
    }
}

/// <summary>The busy mark's three dots, lifting one after another while it is shown.</summary>
public sealed class BusyDots : Component
{
    private float _clock;

    protected override void OnUpdate()
    {
        // Unscaled time keeps the dots moving even when the game's time scale is zero.
        _clock += Time.UnscaledDeltaTime;
        // Each dot has a quarter of a second and the round takes 0.75. At 0.6 seconds, 2.4 is cut
        // to 2 and the third dot is up; at 0.8, 3.2 is cut to 3, which wraps to the first.
        int lifted = (int)(_clock * 4f) % 3;
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            var dot = Transform.Children[i];
            // The lift is a change of size, not of position. The resting 0.25 repeats the scale
            // Newsletter passes for the dots, so the two should stay equal.
            float s = i == lifted ? 0.34f : 0.25f;
            dot.LocalScale = new Vector3(s, s, 1f);
        }
    }
}
