using PetHouse.Engine.Audio;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell.Startup;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Puzzles.Jigsaw;

/// <summary>What the gallery and the game page build alike: their art, depths, dialogs, the loader and the sounds.</summary>
public static class JigsawParts
{
    public const string ArtPath = "Art/Puzzles/jigsaw";

    // World depths, camera at -10: the board behind the loose pieces, the page's buttons and dialogs in front.
    public const float BackdropZ = 1f, BoardZ = 0.5f, HudZ = -6f, DialogZ = -7f, LoaderZ = -8f;
    public const int BoardOrder = 0, PieceOrder = 10, HudOrder = 300, DialogOrder = 400;

    public static readonly Vector2 Centre = new(Design.Width / 2f, Design.Height / 2f);

    /// <summary>A sprite of one element of an art at a design point, depth and order (null, logged, when missing).</summary>
    public static SpriteRenderer? Pic(string name, VectorArt? art, string element, Vector2 at, Transform parent, int order, float scale = 1f)
    {
        var go = ArcadeFrameBuilder.Picture(name, art, element, at, parent, order, scale);
        return go?.GetComponent<SpriteRenderer>();
    }

    /// <summary>A round button of an art's element, 100 units across (times <paramref name="scale"/>).</summary>
    public static GameObject Button(string name, VectorArt? art, string element, Vector2 at, Transform parent, int order, float scale = 1f) =>
        ArcadeFrameBuilder.Button(name, art, element, at, parent, order, scale);

    public static TextRenderer Label(string name, int entry, Vector2 at, float size, Transform parent, int order, Color? colour = null,
        TextAnchor anchor = TextAnchor.MiddleCenter) =>
        Texts.Create(name, XmlTexts.Tekst(XmlTexts.MiniIgrice, entry), at, size, colour ?? ArcadeFrameBuilder.Ink, anchor, parent, order,
            outline: colour.HasValue ? ArcadeFrameBuilder.Outline : null, outlineDesignWidth: colour.HasValue ? 4f : 0f);

    /// <summary>A panel in front of everything with a cover that keeps taps off what lies behind it. Built hidden.</summary>
    public static GameObject Dialog(string name, Transform parent, VectorArt? frameArt, float z = DialogZ)
    {
        var dialog = Objects.At(name, Centre, parent);
        dialog.Transform.Position = Design.ToWorld(Centre, z);
        Pic("Dim", frameArt, "dim", Centre, dialog.Transform, DialogOrder);
        var cover = Objects.At(name + "Zaklon", Centre, dialog.Transform);
        cover.Transform.Position = Design.ToWorld(Centre, z + 0.2f);
        cover.AddComponent<BoxCollider>(c => c.Size = new Vector3(Design.ToWorldLength(Design.Width), Design.ToWorldLength(Design.Height), 0f));
        Pic("Panel", frameArt, "panel", Centre, dialog.Transform, DialogOrder + 1);
        dialog.SetActive(false);
        return dialog;
    }

    /// <summary>The settings dialog of both scenes: the sound and the mode switch rows and the close button.</summary>
    public static (GameObject Dialog, PuzzleDialogControl Control) Settings(Transform parent, VectorArt? art, VectorArt? frameArt,
        IDictionary<int, TextRenderer> labels)
    {
        var dialog = Dialog("SettingsDialog", parent, frameArt);
        var t = dialog.Transform;
        int o = DialogOrder + 2;
        labels[89] = Label("SettingsNaslov", 89, new Vector2(640f, 148f), 40f, t, o + 4, ArcadeFrameBuilder.Cream);
        GameObject Row(string name, float y, int title, int on, int off, out TextRenderer onLabel, out TextRenderer offLabel)
        {
            var row = Buttons.Create(name, new Vector2(640f, y), new Vector2(430f, 90f), t);
            Pic(name + "Slika", art, "row", new Vector2(640f, y), row.Transform, o);
            labels[title] = Label(name + "Naslov", title, new Vector2(460f, y), 34f, row.Transform, o + 2, anchor: TextAnchor.MiddleLeft);
            Pic(name + "On", art, "pill-on", new Vector2(760f, y), row.Transform, o + 1);
            onLabel = Label(name + "OnTekst", on, new Vector2(760f, y + 1f), 28f, row.Transform, o + 3, ArcadeFrameBuilder.Cream);
            offLabel = Label(name + "OffTekst", off, new Vector2(760f, y + 1f), 28f, row.Transform, o + 3, ArcadeFrameBuilder.Cream);
            return row;
        }
        Row("SoundContainer", 270f, 90, 91, 92, out var soundOn, out var soundOff);
        Row("ModeContainer", 390f, 93, 95, 94, out var easy, out var hard);
        labels[91] = soundOn;
        labels[92] = soundOff;
        labels[95] = easy;
        labels[94] = hard;
        // The off and hard looks are the coral pill under their words.
        Pic("SoundOffPill", art, "pill-off", new Vector2(760f, 270f), soundOff.Transform, o + 2);
        Pic("ModeHardPill", art, "pill-off", new Vector2(760f, 390f), hard.Transform, o + 2);
        Button("ResumeDugme1", frameArt, "btn-play", new Vector2(640f, 530f), t, o + 2, 1.1f);
        var control = dialog.AddComponent<PuzzleDialogControl>(c =>
        {
            c.SoundONLabel = soundOn.GameObject;
            c.SoundOFFLabel = soundOff.GameObject;
            c.ModeEasyLabel = easy.GameObject;
            c.ModeHardLabel = hard.GameObject;
        });
        return (dialog, control);
    }

    /// <summary>The overlay that leaves for the house through the loader scene. Built hidden.</summary>
    public static GameObject Loader(Transform parent, GameObject hide)
    {
        var loader = Objects.At("LoaderMiniIgre", Centre, parent);
        loader.Transform.Position = Design.ToWorld(Centre, LoaderZ);
        var splash = Objects.At("Splash", Centre, loader.Transform).AddComponent<SpriteRenderer>(r => r.SortingOrder = ArcadeFrameBuilder.LoaderOrder);
        var logo = Objects.At("Logo", LoaderSceneBuilder.LogoRect.Center, loader.Transform)
            .AddComponent<SpriteRenderer>(r => r.SortingOrder = ArcadeFrameBuilder.LoaderOrder + 1);
        logo.Transform.LocalScale = new Vector3(LoaderSceneBuilder.LogoRect.Width / 600f, LoaderSceneBuilder.LogoRect.Width / 600f, 1f);
        loader.AddComponent<LoaderMiniIgre>(l =>
        {
            l.splash = splash;
            l.logo = logo;
            l.Ugasi = hide;
        });
        loader.SetActive(false);
        return loader;
    }

    public static AudioSource Sound(string name, string resource, Transform parent, bool loop = false, float volume = 0.9f) =>
        ArcadeFrameBuilder.Sound(name, resource, parent, loop, volume);

    /// <summary>
    /// The music both scenes share, kept across their loads (a second copy removes itself). Built hidden; when the
    /// gallery first shows it, one of its two tunes starts at even odds and plays on through both scenes.
    /// </summary>
    public static GameObject Music()
    {
        var kept = new GameObject("MuzikaPuzle");
        kept.SetActive(false);
        GameObject Tune(string name, string resource)
        {
            var tune = ArcadeFrameBuilder.Sound(name, resource, kept.Transform, loop: true, volume: 0.35f);
            tune.PlayOnShow = true;
            tune.GameObject.SetActive(false);
            return tune.GameObject;
        }
        var first = Tune("Muzika1", "tune_shop");
        var second = Tune("Muzika2", "tune_house");
        kept.AddComponent<Muzika>(m =>
        {
            m.dete1 = first;
            m.dete2 = second;
        });
        kept.AddComponent<donDestroyOnLoad>();
        return kept;
    }
}
