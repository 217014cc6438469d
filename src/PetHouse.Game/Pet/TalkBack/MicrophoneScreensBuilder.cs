/*
 * Assembles the microphone screens of the first scene and the house's microphone notice out of
 * art, texts and buttons. Both first-scene screens start from Ekran, which lays out a switched-off
 * root; Prvi and Second then add the component that reacts to its buttons and hand it the camera
 * and loader. The notice goes through the shared dialog builder instead. In both cases presses are
 * matched by object name, so the button names used here must stay equal to those the components
 * compare.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Dialogs.Common;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Pet.TalkBack;

/// <summary>The microphone screens of the first scene: a dimmed backdrop, a panel with the explanation, OK and close.</summary>
public static class MicrophoneScreensBuilder
{
    public const string Art = "Art/Start/microphone";
    private static readonly Color Ink = Color.FromHex("#4A2410");

    /// <summary>The explanation before the system asks (shown by the bridge's first callback).</summary>
    public static GameObject Prvi(Transform parent, Camera camera, GameObject loader)
    {
        var screen = Ekran("MikrofonEkranAndroid", parent, out var text);
        screen.AddComponent<MikrofonEkranPrvaScenaAndroid>(m =>
        {
            m.loader = loader;
            m.hudCamera = camera;
            // The text is created empty; the component fills it each time the screen shows, so it
            // needs this reference.
            m.titleText = text;
        });
        return screen;
    }

    /// <summary>The screen after a refusal: OK opens the settings, the cross goes on.</summary>
    public static GameObject Second(Transform parent, Camera camera, GameObject loader)
    {
        var screen = Ekran("MikrofonEkranAndroid2", parent, out var text);
        if (text != null) text.Text = ""; // this screen explains with its picture alone
        screen.AddComponent<MikrofonEkranPrvaScenaAndroid2>(m =>
        {
            m.loader = loader;
            m.hudCamera = camera;
        });
        return screen;
    }

    private static GameObject Ekran(string name, Transform parent, out TextRenderer? title)
    {
        var root = Objects.At(name, new Vector2(640f, 360f), parent);
        // Both builders return the root still switched off, so the screen appears only once
        // something activates it.
        root.SetActive(false);
        title = null;
        var art = ArtSprites.Load(Art);
        // Without the art the root comes back bare and title stays null, which is why the callers
        // and OsveziTekstove accept a null text.
        if (art == null) return root;
        ArtSprites.ElementObject("Zatamnjenje", art, "dim", root.Transform, order: 20);
        ArtSprites.ElementObject("Panel", art, "panel", root.Transform, order: 21);
        ArtSprites.ElementObject("Slika", art, "picture", root.Transform, order: 22);
        // With the fallback panel the title lands at x = 190 + 450 = 640 and y = 100 + 520 * 0.22
        // = 214.4, and wraps at 900 * 0.8 = 720 design units.
        var panel = art.GetBounds("panel") ?? new Rect(190f, 100f, 900f, 520f);
        title = Texts.Create("TitleText", "", new Vector2(panel.Center.X, panel.Y + panel.Height * 0.22f), 34f, Ink,
            parent: root.Transform, order: 23);
        title.WrapWidth = Design.ToWorldLength(panel.Width * 0.8f);
        Buttons.Round("OkDugme", art, "ok-button", (art.GetBounds("ok-button") ?? new Rect(700f, 500f, 120f, 120f)).Center,
            root.Transform, order: 24, designDiameter: 120f);
        Buttons.Round("xDugme", art, "close-button", (art.GetBounds("close-button") ?? new Rect(1000f, 100f, 90f, 90f)).Center,
            root.Transform, order: 24, designDiameter: 90f);
        return root;
    }
}

/// <summary>The house's microphone notice (slot 9): the notices' frame with a microphone, a line for the player and OK.</summary>
public static class MicrophoneDialogBuilder
{
    public const string PictureArt = "Art/TalkBack/mic-dialog";
    public const int TitleText = 166, MessageText = 167;

    public static MIkrofonEkranGlavnaScena Build(DialogLinks links, Transform? parent = null)
    {
        var half = DialogContent.PlainSize;
        // The cross gets its name through the description and OK gets its own below; OnButton
        // closes the dialog on these two names and ignores others.
        var (dijalog, d) = DialogBuilder.Build<MIkrofonEkranGlavnaScena>(
            DialogContent.Description(nameof(MIkrofonEkranGlavnaScena), TitleText, half, MIkrofonEkranGlavnaScena.XButton, parent), links);
        DialogContent.TitleByInput(d, TitleText);
        DialogContent.Slika(d, PictureArt, "mikrofon", DialogContent.PictureSpot);
        DialogContent.Tekst(d, "Poruka", MessageText, DialogContent.MessageSpot, 34f);
        // OK shares the message's x and takes its height from the panel size, so it follows when
        // either changes.
        DialogBuilder.Dugme(d, MIkrofonEkranGlavnaScena.OkButton, DialogBuilder.YesPicture,
            new Vector2(DialogContent.MessageSpot.X, DialogContent.ButtonHeight(half)));
        return dijalog;
    }
}
