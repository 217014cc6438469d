using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Ui.Dialogs.Common;

/// <summary>
/// What the house's small dialogs put on their body, in world units from the dialog's middle (y up): texts by
/// interface entry, kept in the current language by a localiser on the dialog; pictures of the dialog art in
/// Art/Dialogs; round picture buttons and wide buttons with an icon and a word; and the two ways a dialog
/// reaches out: the router's operations and the host bridge, both by name.
/// </summary>
public static class DialogContent
{
    public const string Rate = "Art/Dialogs/rate";
    public const string PetArt = "Art/Dialogs/ljubimac";
    public const string Novac = "Art/Dialogs/novac";
    public const string Obavestenja = "Art/Dialogs/obavestenja";
    public const string Dugmad = "Art/Dialogs/dugmad";

    /// <summary>The wide button's picture and the size of its collider, in design units.</summary>
    public const string PillPicture = "pilula";
    public static readonly Vector2 PillSize = new(290f, 92f);

    /// <summary>The room a pill's word has beside its icon, in design units.</summary>
    public const float WordWidth = 160f;

    // Pictures sit under the texts and the buttons.
    public const int PictureOrder = DialogBuilder.ContentOrder - 2;

    /// <summary>The frame of one of the house's picture-and-words dialogs.</summary>
    public static readonly Vector2 PlainSize = new(2.9f, 1.1f);

    /// <summary>Where the picture and the words of such a dialog go: the picture on the left, the words beside it.</summary>
    public static readonly Vector2 PictureSpot = new(-1.85f, 0.02f);
    public static readonly Vector2 MessageSpot = new(1.02f, 0.1f);

    /// <summary>Buttons stand on the frame's bottom outline, half over it (the outline runs 0.42 outside the frame's size).</summary>
    public static float ButtonHeight(Vector2 half) => -half.Y - 0.42f;

    /// <summary>A dialog's description, titled by an interface entry.</summary>
    public static DialogDescription Description(string ime, int naslov, Vector2 half, string? xButton, Transform? parent) =>
        new(ime) { Naslov = Input(naslov), HalfSize = half, ButtonXName = xButton, Parent = parent };

    /// <summary>The text of an interface entry now (the localiser keeps it current later).</summary>
    public static string Input(int input) => XmlTexts.TextOrPlaceholder(XmlTexts.Interfejs, input);

    /// <summary>Binds the ribbon's title to its entry, so that it follows the language.</summary>
    public static void TitleByInput(DialogParts dijalog, int input)
    {
        if (dijalog.Naslov != null) Link(dijalog, dijalog.Naslov, input, "naslov");
    }

    /// <summary>A text of the dialog in its ink, showing an interface entry at its scale.</summary>
    public static TextRenderer Tekst(DialogParts dijalog, string ime, int input, Vector2 spot, float size = 36f)
    {
        var tekst = DialogBuilder.Tekst(dijalog, ime, Input(input), spot, size);
        Link(dijalog, tekst, input, ime);
        return tekst;
    }

    /// <summary>A number or a sign drawn big and gold with a brown outline ("+500"), its right end at <paramref name="spot"/>.</summary>
    public static TextRenderer Amount(DialogParts dijalog, string ime, string tekst, Vector2 spot, float size = 64f, int red = DialogBuilder.ContentOrder)
    {
        var t = Texts.Create(ime, tekst, Vector2.Zero, size, Color.FromHex("#FFD23F"), TextAnchor.MiddleRight, dijalog.Telo.Transform, red,
            outline: Color.FromHex("#9A5120"), outlineDesignWidth: 7f);
        t.Transform.LocalPosition = new Vector3(spot, 0f);
        DialogBuilder.OnLayer(t.GameObject);
        return t;
    }

    /// <summary>A picture of the dialog art on the body, placed by its pivot (its middle when it has none).</summary>
    public static SpriteRenderer? Slika(DialogParts dijalog, string art, string element, Vector2 spot, int red = PictureOrder, string? ime = null,
        Transform? parent = null)
    {
        var go = new GameObject(ime ?? element, parent ?? dijalog.Telo.Transform) { Layer = dijalog.Root.Layer };
        go.Transform.LocalPosition = new Vector3(spot, 0f);
        var slika = Sprite(art, element);
        if (slika == null) return null;
        var r = go.AddComponent<SpriteRenderer>(s =>
        {
            s.Sprite = slika;
            s.SortingOrder = red;
        });
        DialogBuilder.OnLayer(go);
        return r;
    }

    /// <summary>A round button drawn by one picture of the dialog art, <paramref name="diameter"/> design units across.</summary>
    public static GameObject Dugme(DialogParts dijalog, string ime, string art, string element, Vector2 spot, float diameter = DialogBuilder.ButtonDiameter)
    {
        var dugme = EmptyButton(dijalog, ime, spot, new Vector2(diameter));
        if (Sprite(art, element) is { } slika)
            dugme.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = slika;
                r.SortingOrder = DialogBuilder.ContentOrder;
            });
        DialogBuilder.OnLayer(dugme);
        return dugme;
    }

    /// <summary>
    /// A wide green button with an icon of the dialog art on its left and the word of an interface entry beside it.
    /// Returns the button and its word.
    /// </summary>
    public static (GameObject Dugme, TextRenderer Rec) Pilula(DialogParts dijalog, string ime, string artIcon, string icon, int input, Vector2 spot)
    {
        var dugme = EmptyButton(dijalog, ime, spot, PillSize);
        if (Sprite(Dugmad, PillPicture) is { } pozadina)
            dugme.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = pozadina;
                r.SortingOrder = DialogBuilder.ContentOrder;
            });
        Slika(dijalog, artIcon, icon, new Vector2(-0.92f, 0.02f), DialogBuilder.ContentOrder + 2, "Ikona", dugme.Transform);
        var rec = Texts.Create("Rec", Input(input), Vector2.Zero, 40f, Color.White, parent: dugme.Transform, order: DialogBuilder.ContentOrder + 2,
            outline: Color.FromHex("#2C7F43"), outlineDesignWidth: 6f);
        rec.Transform.LocalPosition = new Vector3(0.26f, 0.03f, 0f);
        FitWidth.U(rec, WordWidth); // between the icon and the pill's round end, in any language
        Link(dijalog, rec, input, ime);
        DialogBuilder.OnLayer(dugme);
        return (dugme, rec);
    }

    /// <summary>The sprite of one element of a dialog art, turning about its pivot (its middle when it has none).</summary>
    public static Sprite? Sprite(string art, string element)
    {
        var slike = ArtSprites.Load(art);
        if (slike == null) return null;
        return ArtSprites.Element(slike, element, slike.GetPivot(element));
    }

    // ---- reaching out ----

    /// <summary>Sends a message to the host bridge, when the scene has one; without it the message is dropped.</summary>
    public static bool Bridge(string poruka, string argument)
    {
        var most = GameObject.Find(Komunikacija.ObjectName);
        if (most == null) return false;
        return most.SendMessage(poruka, argument);
    }

    /// <summary>The host's named action that opens the store page to rate the game.</summary>
    public const string ActionRate = "RateUS";

    public static bool RateGame() => Bridge(nameof(Komunikacija.RazneFunkcije), ActionRate);

    // ---- helpers ----

    private static GameObject EmptyButton(DialogParts dijalog, string ime, Vector2 spot, Vector2 size)
    {
        var dugme = Buttons.Create(ime, Vector2.Zero, size, dijalog.Telo.Transform);
        dugme.Layer = dijalog.Root.Layer;
        dugme.Transform.LocalPosition = new Vector3(spot, 0f);
        // Pressed looks run on real time, like the dialog itself.
        if (dugme.GetComponent<PetHouse.Engine.Animation.Animator>() is { } press) press.UseUnscaledTime = true;
        return dugme;
    }

    // The dialog's localiser: one per dialog, on its slot object, with a record per text.
    private static void Link(DialogParts dijalog, TextRenderer tekst, int input, string description)
    {
        var localiser = dijalog.Root.GetComponent<xmlParser>() ?? dijalog.Root.AddComponent<xmlParser>();
        localiser.texts.Add(new xmlParser.Texts { description = description, textTransform = tekst, xmlIndex = input });
        float scale = XmlTexts.ScaleOrDefault(XmlTexts.Interfejs, input);
        tekst.Transform.LocalScale = new Vector3(scale);
    }
}
