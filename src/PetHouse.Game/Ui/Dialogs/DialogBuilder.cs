using PetHouse.Engine.Animation;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Ui.Dialogs;

/// <summary>What a dialog is, as its builder is asked for it. Sizes are in world units.</summary>
public sealed record DialogDescription(string Ime)
{
    /// <summary>
    /// The frame's half-width and half-height (the inner rectangle, where the pieces meet): the opening unfolds
    /// the frame to it. A dialog that lays its frame out at a fixed size on opening gives the same size here.
    /// </summary>
    public Vector2 HalfSize { get; init; } = new(2.6f, 1.3f);

    /// <summary>The title on the ribbon; null for a dialog without one.</summary>
    public string? Naslov { get; init; }

    /// <summary>The name of the close button ("xDugmeQuitDijalog"...); null for a dialog without one.</summary>
    public string? ButtonXName { get; init; }

    public Transform? Parent { get; init; }

    /// <summary>How far in front of the HUD the dialog stands, so that its colliders are hit first.</summary>
    public float Depth { get; init; } = -2f;
}

/// <summary>What a dialog's own code needs of the objects the builder made.</summary>
public sealed class DialogParts
{
    internal DialogParts(GameObject root, GameObject body, GameObject pozadina, PodesavanjeDijaloga2 frame, Animator animator,
        AnimationClip opening, AnimationClip closing, Vector2 half)
    {
        Root = root;
        Telo = body;
        Pozadina = pozadina;
        Okvir = frame;
        Animator = animator;
        Otvaranje = opening;
        Zatvaranje = closing;
        HalfSize = half;
    }

    /// <summary>The slot object: the dialog's component, its animator and the after-animation layout. Built hidden.</summary>
    public GameObject Root { get; }

    /// <summary>What pops up and shrinks away: the frame, the title, the close button and the dialog's content.</summary>
    public GameObject Telo { get; }

    /// <summary>The dimmed backdrop, whose collider keeps taps from reaching the room.</summary>
    public GameObject Pozadina { get; }

    public PodesavanjeDijaloga2 Okvir { get; }
    public Animator Animator { get; }
    public AnimationClip Otvaranje { get; }
    public AnimationClip Zatvaranje { get; }
    public Vector2 HalfSize { get; }
    public TextRenderer? Naslov { get; internal set; }
    public GameObject? XButton { get; internal set; }
}

/// <summary>What every dialog of a scene is linked to.</summary>
public sealed record DialogLinks(Camera? HudCamera, KontrolaZvuka? Zvuk, IScreenRouter? Ruter);

/// <summary>
/// Builds dialogs in the hand of the art: the nine-piece frame of Art/Dialog/frame over a dimmed backdrop, a
/// ribbon with the title, a close button on the top-right corner, and the animator that pops the dialog up
/// and away. The dialog is built hidden; the registry shows it. Its content goes on <see cref="DialogParts.Telo"/>,
/// in world units from the dialog's middle.
/// </summary>
public static class DialogBuilder
{
    public const string Art = "Art/Dialog/frame";

    /// <summary>The sorting layer every dialog draws on, in front of the rooms and the HUD.</summary>
    public const string Layer = "Dijalozi";

    public const string PutBody = "Telo";
    public const string PutBackground = "Pozadina";
    public const string PutFrame = PutBody + "/Okvir";

    public const string StripPicture = "naslov-traka";
    public const string XPicture = "dugme-x";
    public const string YesPicture = "dugme-da";

    /// <summary>The round buttons of the dialogs are 88 units across.</summary>
    public const float ButtonDiameter = 88f;

    public static readonly Color Zatamnjenje = Color.FromHex("#2B2350").WithAlpha(0.5f);
    public static readonly Color Ink = Color.FromHex("#4A2410");
    private static readonly Color DarkCoral = Color.FromHex("#9E2530");

    // The backdrop is one 16:9 screen wide at scale 1 (the aspect component narrows it for narrower screens)
    // and tall enough for any camera fix.
    private static readonly Vector2 BackgroundSize = new(12.8f, 10f);

    // Where the close button sits from the top-right inner corner: on the outline's corner.
    private static readonly Vector2 XButtonSpot = new(0.34f, 0.34f);

    // The ribbon's title sits on the outline, 0.44 above the top line; the text a little higher for its descenders.
    private const float TextHeight = 0.46f;

    // Sorting inside the dialog: the backdrop, the frame (centre, then edges, then corners, each over what it
    // reaches into), the ribbon and its text, content, the close button.
    public const int BackgroundOrder = 0, CentreOrder = 10, EdgeOrder = 11, CornerOrder = 12, StripOrder = 20, TitleOrder = 21,
        ContentOrder = 30, XButtonOrder = 40;

    /// <summary>How far, in art units, a corner reaches over its edges and an edge over the centre.</summary>
    public const float Overlap = 2f;

    // Each piece: where it is placed from (its inner corner, or the middle of its inner side, as a fraction of its
    // cell from the bottom left), which way it reaches over its neighbours (x, y; y up), and its order.
    private static readonly (string Ime, Vector2 Pivot, Vector2 Preko, int Red)[] Pieces =
    {
        (nameof(PodesavanjeDijaloga2.goreLevo), new(1f, 0f), new(1f, -1f), CornerOrder),
        (nameof(PodesavanjeDijaloga2.goreSredina), new(0.5f, 0f), new(0f, -1f), EdgeOrder),
        (nameof(PodesavanjeDijaloga2.goreDesno), new(0f, 0f), new(-1f, -1f), CornerOrder),
        (nameof(PodesavanjeDijaloga2.sredinaLevo), new(1f, 0.5f), new(1f, 0f), EdgeOrder),
        (nameof(PodesavanjeDijaloga2.sredinaCentar), new(0.5f, 0.5f), new(0f, 0f), CentreOrder),
        (nameof(PodesavanjeDijaloga2.sredinaDesno), new(0f, 0.5f), new(-1f, 0f), EdgeOrder),
        (nameof(PodesavanjeDijaloga2.doleLevo), new(1f, 1f), new(1f, 1f), CornerOrder),
        (nameof(PodesavanjeDijaloga2.doleSredina), new(0.5f, 1f), new(0f, 1f), EdgeOrder),
        (nameof(PodesavanjeDijaloga2.doleDesno), new(0f, 1f), new(-1f, 1f), CornerOrder),
    };

    /// <summary>Builds a dialog with its pattern component <typeparamref name="T"/> linked to the scene; <paramref name="podesi"/> runs before it wakes.</summary>
    public static (T Dijalog, DialogParts Delovi) Build<T>(DialogDescription description, DialogLinks links, Action<T, DialogParts>? podesi = null)
        where T : DialogPattern, new()
    {
        var delovi = Build(description);
        var dijalog = delovi.Root.AddComponent<T>(d =>
        {
            d.HudCamera = links.HudCamera;
            d.kojiZvuk = links.Zvuk;
            d.kontrolaProtoka = links.Ruter;
            d.podesavanjeEkran = delovi.Okvir.GameObject;
            d.animator = delovi.Animator;
            d.clip = delovi.Zatvaranje;
            podesi?.Invoke(d, delovi);
        });
        return (dijalog, delovi);
    }

    /// <summary>Builds the objects of a dialog, hidden, without a dialog component.</summary>
    public static DialogParts Build(DialogDescription description)
    {
        var art = ArtSprites.Load(Art);
        var root = new GameObject(description.Ime, description.Parent) { Layer = SceneCameras.HudLayer };
        root.SetActive(false);
        root.Transform.LocalPosition = new Vector3(0f, 0f, description.Depth);

        var pozadina = Dete(PutBackground, root.Transform);
        pozadina.Transform.LocalPosition = new Vector3(0f, 0f, 0.5f); // behind the body, for the click ray
        pozadina.AddComponent<QuadRenderer>(q =>
        {
            q.Size = BackgroundSize;
            q.Color = Zatamnjenje;
            q.SortingOrder = BackgroundOrder;
        });
        pozadina.AddComponent<BoxCollider>(c => c.Size = new Vector3(BackgroundSize, 0f));
        pozadina.AddComponent<PodesiPozadinuDijaloga>();

        var body = Dete(PutBody, root.Transform);
        var frame = BuildFrame(art, body.Transform, description.Naslov, out var naslov);
        frame.PodesiEkranPosleAnimacije(description.HalfSize.X, description.HalfSize.Y);

        var opening = DialogAnimations.Otvaranje(description.HalfSize, Zatamnjenje);
        var closing = DialogAnimations.Zatvaranje(Zatamnjenje);
        var controller = DialogAnimations.Controller(description.Ime, opening, closing);
        var animator = root.AddComponent<Animator>(a =>
        {
            a.Controller = controller;
            a.UseUnscaledTime = true; // a dialog over a paused game still opens and closes
        });
        root.AddComponent<srediDijalogPosleAnimacije>(s =>
        {
            s.podesDijaloga = frame;
            s.sirina = description.HalfSize.X;
            s.visina = description.HalfSize.Y;
        });

        var delovi = new DialogParts(root, body, pozadina, frame, animator, opening, closing, description.HalfSize) { Naslov = naslov };
        if (description.ButtonXName != null && art != null && frame.goreDesno != null)
        {
            // On the corner, so it rides with the corner as the frame unfolds.
            var x = Dugme(art, description.ButtonXName, XPicture, frame.goreDesno, XButtonOrder);
            x.Transform.LocalPosition = new Vector3(XButtonSpot, 0f);
            delovi.XButton = x;
        }
        OnLayer(root);
        return delovi;
    }

    /// <summary>A round button of the dialog art ("dugme-da", "dugme-x") on the body, at a point from the dialog's middle.</summary>
    public static GameObject Dugme(DialogParts dijalog, string ime, string slika, Vector2 spot)
    {
        var art = ArtSprites.Load(Art);
        var dugme = art != null
            ? Dugme(art, ime, slika, dijalog.Telo.Transform, ContentOrder)
            : Buttons.Create(ime, Vector2.Zero, new Vector2(ButtonDiameter), dijalog.Telo.Transform);
        dugme.Transform.LocalPosition = new Vector3(spot, 0f);
        OnLayer(dugme);
        return dugme;
    }

    /// <summary>A text of the dialog in its ink, at a point from the dialog's middle; one em is <paramref name="size"/> design units.</summary>
    public static TextRenderer Tekst(DialogParts dijalog, string ime, string tekst, Vector2 spot, float size = 34f, float rowWidth = 0f)
    {
        var t = Texts.Create(ime, tekst, Vector2.Zero, size, Ink, parent: dijalog.Telo.Transform, order: ContentOrder);
        t.Transform.LocalPosition = new Vector3(spot, 0f);
        t.WrapWidth = rowWidth;
        OnLayer(t.GameObject);
        return t;
    }

    /// <summary>Puts every renderer of an object and its children on the dialogs' sorting layer.</summary>
    public static void OnLayer(GameObject objekat)
    {
        int layer = SortingLayers.Add(Layer);
        foreach (var r in objekat.GetComponentsInChildren<Renderer>(includeInactive: true)) r.SortingLayerId = layer;
    }

    /// <summary>
    /// The frame under <c>parent</c>: its root with <see cref="PodesavanjeDijaloga2"/>, the nine pieces
    /// named as its fields, and the title holder with the ribbon and the text.
    /// </summary>
    // The words of a title stay on the ribbon's face, inside its folds.
    private const float TitleWidth = 250f;

    public static PodesavanjeDijaloga2 BuildFrame(VectorArt? art, Transform parent, string? naslov, out TextRenderer? tekst)
    {
        var root = Dete("Okvir", parent);
        var frame = root.AddComponent<PodesavanjeDijaloga2>();
        var delovi = new Dictionary<string, Transform>();
        foreach (var (ime, pivot, over, red) in Pieces)
        {
            var part = Dete(ime, root.Transform);
            delovi[ime] = part.Transform;
            if (art == null || Piece(art, ime, pivot, over * Overlap) is not Sprite sprite) continue;
            part.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingOrder = red;
            });
        }
        frame.goreLevo = delovi[nameof(frame.goreLevo)];
        frame.goreSredina = delovi[nameof(frame.goreSredina)];
        frame.goreDesno = delovi[nameof(frame.goreDesno)];
        frame.sredinaLevo = delovi[nameof(frame.sredinaLevo)];
        frame.sredinaCentar = delovi[nameof(frame.sredinaCentar)];
        frame.sredinaDesno = delovi[nameof(frame.sredinaDesno)];
        frame.doleLevo = delovi[nameof(frame.doleLevo)];
        frame.doleSredina = delovi[nameof(frame.doleSredina)];
        frame.doleDesno = delovi[nameof(frame.doleDesno)];

        var holder = Dete(nameof(frame.naslovText), root.Transform);
        frame.naslovText = holder.Transform;
        tekst = null;
        if (naslov != null)
        {
            if (art != null && art.HasElement(StripPicture))
            {
                var strip = Dete("NaslovTraka", holder.Transform);
                if (ArtSprites.Element(art, StripPicture, art.GetPivot(StripPicture)) is { } sprite)
                    strip.AddComponent<SpriteRenderer>(r =>
                    {
                        r.Sprite = sprite;
                        r.SortingOrder = StripOrder;
                    });
            }
            tekst = FitWidth.U(Texts.Create("NaslovTekst", naslov, Vector2.Zero, 34f, Color.White, parent: holder.Transform, order: TitleOrder,
                outline: DarkCoral, outlineDesignWidth: 5f), TitleWidth);
            tekst.Transform.LocalPosition = new Vector3(0f, TextHeight, 0f);
        }
        return frame;
    }

    /// <summary>
    /// The sprite of one frame piece: its cell (the art's data-cell) grown by <paramref name="over"/> art units
    /// towards its neighbours (x right, y up), placed by the point <paramref name="pivot"/> of the cell itself.
    /// Null, with a log line, when the art lacks the piece.
    /// </summary>
    public static Sprite? Piece(VectorArt art, string ime, Vector2 pivot, Vector2 over = default)
    {
        if (Cell(art, ime) is not Rect cell)
        {
            Log.Error($"the art {art.Path} has no frame piece {ime} with its cell");
            return null;
        }
        // The pivot as an art point (y down), then the cell grown on the sides it reaches over.
        var point = new Vector2(cell.X + pivot.X * cell.Width, cell.YMax - pivot.Y * cell.Height);
        float levo = cell.X + MathF.Min(over.X, 0f), desno = cell.XMax + MathF.Max(over.X, 0f);
        float gore = cell.Y - MathF.Max(over.Y, 0f), dole = cell.YMax - MathF.Min(over.Y, 0f);
        var rect = new Rect(levo, gore, desno - levo, dole - gore);
        var p = new Vector2((point.X - rect.X) / rect.Width, (rect.YMax - point.Y) / rect.Height);
        return Sprite.CreateFromArt(art, ime, rect, p, Design.UnitsPerWorldUnit, name: ime);
    }

    /// <summary>A piece's cell in art units, from its data-cell attribute ("x y width height").</summary>
    public static Rect? Cell(VectorArt art, string ime)
    {
        if (!art.HasElement(ime) || art.GetAttribute(ime, "data-cell") is not string tekst) return null;
        var numbers = tekst.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (numbers.Length != 4) return null;
        var v = new float[4];
        for (int i = 0; i < 4; i++)
            if (!float.TryParse(numbers[i], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out v[i]))
                return null;
        return new Rect(v[0], v[1], v[2], v[3]);
    }

    private static GameObject Dugme(VectorArt art, string ime, string slika, Transform parent, int red)
    {
        var dugme = Buttons.Create(ime, Vector2.Zero, new Vector2(ButtonDiameter), parent);
        // Pressed looks run on real time too, like the dialog itself.
        if (dugme.GetComponent<Animator>() is { } press) press.UseUnscaledTime = true;
        if (ArtSprites.Element(art, slika, art.GetPivot(slika)) is { } sprite)
            dugme.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingOrder = red;
            });
        return dugme;
    }

    private static GameObject Dete(string ime, Transform parent) => new(ime, parent) { Layer = parent.GameObject.Layer };
}
