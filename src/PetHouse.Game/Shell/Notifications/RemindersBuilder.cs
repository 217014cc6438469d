using PetHouse.Engine.Animation;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Shell.Notifications;

/// <summary>
/// The main scene's reminder objects: the scheduler, and the permission dialog with its art: the room dimmed
/// behind a paper card with a ringing bell, the question, a green OK and a coral cross.
/// </summary>
public static class RemindersBuilder
{
    public const string ControlName = "KontrolaNotifikacija";
    public const string DialogName = "notifPermisijaDijalog";
    public const string Art = "Art/Notifikacije/dijalog";

    public const string BackgroundName = "notifPozadina";
    public const string CardName = "notifKartica";
    public const string QuestionName = "notifPitanjeTekst";

    /// <summary>The question on the card: the entry after the sixteen reminders.</summary>
    public const int QuestionText = 16;

    public const float OpeningSeconds = 0.3f;
    public const float ClosingSeconds = 0.3f;

    /// <summary>The dialog stands as far in front of the HUD as the other dialogs, so its backdrop takes the taps meant for the HUD.</summary>
    public const float Z = -2f;

    /// <summary>The card turns and scales about its middle.</summary>
    public static readonly Vector2 CardMiddle = new(640f, 362f);

    private static readonly Color Ink = Color.FromHex("#7A3F17");

    // Built once per running game: a controller remembers which warnings it has given, and one game's must not
    // silence another's.
    private sealed class CardController
    {
        public AnimatorController? Value;
    }

    /// <summary>The scheduler's object; <paramref name="kontrolEnergija"/> may be left for it to find.</summary>
    public static KontrolaNotifikacija Kontrola(Transform? parent = null, INeedMeters? kontrolEnergija = null)
    {
        var go = new GameObject(ControlName, parent);
        return go.AddComponent<KontrolaNotifikacija>(k => k.kontrolEnergija = kontrolEnergija);
    }

    /// <summary>
    /// The permission dialog for slot 17, built hidden on the HUD layer: the caller puts it in the dialog list.
    /// The dimmed backdrop stands in front of the HUD and catches every tap but those on the buttons, which stand
    /// a little nearer the camera still.
    /// </summary>
    public static notifPermisijaDijalog PermissionDialog(Transform? parent, Camera? hudCamera, KontrolaZvuka? kojiZvuk,
        IScreenRouter? kontrolaProtoka)
    {
        var root = new GameObject(DialogName, parent) { Layer = SceneCameras.HudLayer };
        root.SetActive(false);
        root.Transform.Position = new Vector3(0f, 0f, Z);
        var art = ArtSprites.Load(Art);

        var pozadina = Objects.At(BackgroundName, new Vector2(Design.Width / 2f, Design.Height / 2f), root.Transform);
        pozadina.AddComponent<BoxCollider>(c => c.Size = new Vector3(Design.ToWorldLength(Design.Width), Design.ToWorldLength(Design.Height), 0f));
        if (art != null) Slika(pozadina, art, "pozadina", order: 40);

        var card = Objects.At(CardName, CardMiddle, root.Transform);
        card.Transform.Position += new Vector3(0f, 0f, -0.1f);
        if (art != null)
        {
            Slika(card, art, "kartica", order: 41, pivot: CardMiddle);
            ArtSprites.ElementObject("notifZvono", art, "zvono", card.Transform, order: 42);
            Dugme(notifPermisijaDijalog.OkDugme, art, "ok", new Vector2(640f, 480f), card.Transform);
            Dugme(notifPermisijaDijalog.XDugme, art, "x", new Vector2(878f, 186f), card.Transform);
        }
        var question = Texts.Create(QuestionName, "", new Vector2(640f, 386f), 34f, Ink, parent: card.Transform, order: 43);
        question.WrapWidth = Design.ToWorldLength(420f);

        // A dialog over a paused game still opens and closes.
        var animator = root.AddComponent<Animator>(a =>
        {
            a.Controller = Controller;
            a.UseUnscaledTime = true;
        });
        DialogBuilder.OnLayer(root);
        return root.AddComponent<notifPermisijaDijalog>(d =>
        {
            d.HudCamera = hudCamera;
            d.kojiZvuk = kojiZvuk;
            d.kontrolaProtoka = kontrolaProtoka;
            d.animator = animator;
            d.clip = ClosingClip;
            d.questionText = question;
        });
    }

    /// <summary>The closing clip: the card shrinks away.</summary>
    public static AnimationClip ClosingClip { get; } =
        new AnimationClip("notifZatvaranje").LocalScale(CardName, (0f, Vector3.One), (ClosingSeconds, new Vector3(0f, 0f, 1f)));

    /// <summary>
    /// Hidden until "openDijalog" is set; then the card pops up from nothing with a small overshoot, and shrinks
    /// away when the flag is cleared. ("closeDijalog" is there for the common pattern; this dialog leaves it.)
    /// </summary>
    public static AnimatorController Controller => GameRuntime.Current.Local<CardController>().Value ??= BuildController();

    private static AnimatorController BuildController()
    {
        var nothing = new Vector3(0f, 0f, 1f);
        var controller = new AnimatorController("notification prompt");
        controller.AddBool(DialogPattern.OpenFlag);
        controller.AddBool(DialogPattern.CloseFlag);
        var hidden = controller.AddState("Skriven", new AnimationClip("notifSkriven").LocalScale(CardName, (0f, nothing)));
        var opening = controller.AddState("Otvaranje", new AnimationClip("notifOtvaranje").LocalScale(CardName,
            (0f, nothing), (OpeningSeconds * 0.7f, new Vector3(1.08f, 1.08f, 1f)), (OpeningSeconds, Vector3.One)));
        var closing = controller.AddState("Zatvaranje", ClosingClip);
        hidden.AddTransition(opening).WhenTrue(DialogPattern.OpenFlag);
        opening.AddTransition(closing).WhenFalse(DialogPattern.OpenFlag);
        closing.AddTransition(opening).WhenTrue(DialogPattern.OpenFlag);
        return controller;
    }

    private static void Slika(GameObject go, VectorArt art, string element, int order, Vector2? pivot = null)
    {
        var sprite = ArtSprites.Element(art, element, pivot);
        if (sprite == null) return;
        go.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = order;
        });
    }

    private static void Dugme(string ime, VectorArt art, string element, Vector2 centre, Transform parent)
    {
        var dugme = Buttons.Round(ime, art, element, centre, parent, order: 44);
        dugme.Transform.Position += new Vector3(0f, 0f, -0.1f);
    }
}
