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
    public const string KontrolaIme = "KontrolaNotifikacija";
    public const string DijalogIme = "notifPermisijaDijalog";
    public const string Art = "Art/Notifikacije/dijalog";

    public const string PozadinaIme = "notifPozadina";
    public const string KarticaIme = "notifKartica";
    public const string PitanjeIme = "notifPitanjeTekst";

    /// <summary>The question on the card: the entry after the sixteen reminders.</summary>
    public const int TekstPitanje = 16;

    public const float OtvaranjeSekunde = 0.3f;
    public const float ZatvaranjeSekunde = 0.3f;

    /// <summary>The dialog stands as far in front of the HUD as the other dialogs, so its backdrop takes the taps meant for the HUD.</summary>
    public const float Z = -2f;

    /// <summary>The card turns and scales about its middle.</summary>
    public static readonly Vector2 SredinaKartice = new(640f, 362f);

    private static readonly Color Mastilo = Color.FromHex("#7A3F17");

    // Built once per running game: a controller remembers which warnings it has given, and one game's must not
    // silence another's.
    private sealed class CardController
    {
        public AnimatorController? Value;
    }

    /// <summary>The scheduler's object; <paramref name="kontrolEnergija"/> may be left for it to find.</summary>
    public static KontrolaNotifikacija Kontrola(Transform? parent = null, INeedMeters? kontrolEnergija = null)
    {
        var go = new GameObject(KontrolaIme, parent);
        return go.AddComponent<KontrolaNotifikacija>(k => k.kontrolEnergija = kontrolEnergija);
    }

    /// <summary>
    /// The permission dialog for slot 17, built hidden on the HUD layer: the caller puts it in the dialog list.
    /// The dimmed backdrop stands in front of the HUD and catches every tap but those on the buttons, which stand
    /// a little nearer the camera still.
    /// </summary>
    public static notifPermisijaDijalog PermisijaDijalog(Transform? parent, Camera? hudCamera, KontrolaZvuka? kojiZvuk,
        IScreenRouter? kontrolaProtoka)
    {
        var root = new GameObject(DijalogIme, parent) { Layer = SceneCameras.HudLayer };
        root.SetActive(false);
        root.Transform.Position = new Vector3(0f, 0f, Z);
        var art = ArtSprites.Load(Art);

        var pozadina = Objects.At(PozadinaIme, new Vector2(Design.Width / 2f, Design.Height / 2f), root.Transform);
        pozadina.AddComponent<BoxCollider>(c => c.Size = new Vector3(Design.ToWorldLength(Design.Width), Design.ToWorldLength(Design.Height), 0f));
        if (art != null) Slika(pozadina, art, "pozadina", order: 40);

        var kartica = Objects.At(KarticaIme, SredinaKartice, root.Transform);
        kartica.Transform.Position += new Vector3(0f, 0f, -0.1f);
        if (art != null)
        {
            Slika(kartica, art, "kartica", order: 41, pivot: SredinaKartice);
            ArtSprites.ElementObject("notifZvono", art, "zvono", kartica.Transform, order: 42);
            Dugme(notifPermisijaDijalog.OkDugme, art, "ok", new Vector2(640f, 480f), kartica.Transform);
            Dugme(notifPermisijaDijalog.XDugme, art, "x", new Vector2(878f, 186f), kartica.Transform);
        }
        var pitanje = Texts.Create(PitanjeIme, "", new Vector2(640f, 386f), 34f, Mastilo, parent: kartica.Transform, order: 43);
        pitanje.WrapWidth = Design.ToWorldLength(420f);

        // A dialog over a paused game still opens and closes.
        var animator = root.AddComponent<Animator>(a =>
        {
            a.Controller = Kontroler;
            a.UseUnscaledTime = true;
        });
        DialogBuilder.NaSloj(root);
        return root.AddComponent<notifPermisijaDijalog>(d =>
        {
            d.HudCamera = hudCamera;
            d.kojiZvuk = kojiZvuk;
            d.kontrolaProtoka = kontrolaProtoka;
            d.animator = animator;
            d.clip = ZatvaranjeKlip;
            d.pitanjeText = pitanje;
        });
    }

    /// <summary>The closing clip: the card shrinks away.</summary>
    public static AnimationClip ZatvaranjeKlip { get; } =
        new AnimationClip("notifZatvaranje").LocalScale(KarticaIme, (0f, Vector3.One), (ZatvaranjeSekunde, new Vector3(0f, 0f, 1f)));

    /// <summary>
    /// Hidden until "openDijalog" is set; then the card pops up from nothing with a small overshoot, and shrinks
    /// away when the flag is cleared. ("closeDijalog" is there for the common pattern; this dialog leaves it.)
    /// </summary>
    public static AnimatorController Kontroler => GameRuntime.Current.Local<CardController>().Value ??= NapraviKontroler();

    private static AnimatorController NapraviKontroler()
    {
        var nista = new Vector3(0f, 0f, 1f);
        var controller = new AnimatorController("notification prompt");
        controller.AddBool(DialogPattern.OpenFlag);
        controller.AddBool(DialogPattern.CloseFlag);
        var skriven = controller.AddState("Skriven", new AnimationClip("notifSkriven").LocalScale(KarticaIme, (0f, nista)));
        var otvaranje = controller.AddState("Otvaranje", new AnimationClip("notifOtvaranje").LocalScale(KarticaIme,
            (0f, nista), (OtvaranjeSekunde * 0.7f, new Vector3(1.08f, 1.08f, 1f)), (OtvaranjeSekunde, Vector3.One)));
        var zatvaranje = controller.AddState("Zatvaranje", ZatvaranjeKlip);
        skriven.AddTransition(otvaranje).WhenTrue(DialogPattern.OpenFlag);
        otvaranje.AddTransition(zatvaranje).WhenFalse(DialogPattern.OpenFlag);
        zatvaranje.AddTransition(otvaranje).WhenTrue(DialogPattern.OpenFlag);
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

    private static void Dugme(string ime, VectorArt art, string element, Vector2 centar, Transform parent)
    {
        var dugme = Buttons.Round(ime, art, element, centar, parent, order: 44);
        dugme.Transform.Position += new Vector3(0f, 0f, -0.1f);
    }
}
