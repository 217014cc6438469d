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
    public Vector2 PolaVelicine { get; init; } = new(2.6f, 1.3f);

    /// <summary>The title on the ribbon; null for a dialog without one.</summary>
    public string? Naslov { get; init; }

    /// <summary>The name of the close button ("xDugmeQuitDijalog"...); null for a dialog without one.</summary>
    public string? ImeDugmetaX { get; init; }

    public Transform? Roditelj { get; init; }

    /// <summary>How far in front of the HUD the dialog stands, so that its colliders are hit first.</summary>
    public float Dubina { get; init; } = -2f;
}

/// <summary>What a dialog's own code needs of the objects the builder made.</summary>
public sealed class DialogParts
{
    internal DialogParts(GameObject koren, GameObject telo, GameObject pozadina, PodesavanjeDijaloga2 okvir, Animator animator,
        AnimationClip otvaranje, AnimationClip zatvaranje, Vector2 pola)
    {
        Koren = koren;
        Telo = telo;
        Pozadina = pozadina;
        Okvir = okvir;
        Animator = animator;
        Otvaranje = otvaranje;
        Zatvaranje = zatvaranje;
        PolaVelicine = pola;
    }

    /// <summary>The slot object: the dialog's component, its animator and the after-animation layout. Built hidden.</summary>
    public GameObject Koren { get; }

    /// <summary>What pops up and shrinks away: the frame, the title, the close button and the dialog's content.</summary>
    public GameObject Telo { get; }

    /// <summary>The dimmed backdrop, whose collider keeps taps from reaching the room.</summary>
    public GameObject Pozadina { get; }

    public PodesavanjeDijaloga2 Okvir { get; }
    public Animator Animator { get; }
    public AnimationClip Otvaranje { get; }
    public AnimationClip Zatvaranje { get; }
    public Vector2 PolaVelicine { get; }
    public TextRenderer? Naslov { get; internal set; }
    public GameObject? DugmeX { get; internal set; }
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
    public const string Sloj = "Dijalozi";

    public const string PutTela = "Telo";
    public const string PutPozadine = "Pozadina";
    public const string PutOkvira = PutTela + "/Okvir";

    public const string SlikaTrake = "naslov-traka";
    public const string SlikaX = "dugme-x";
    public const string SlikaDa = "dugme-da";

    /// <summary>The round buttons of the dialogs are 88 units across.</summary>
    public const float PrecnikDugmeta = 88f;

    public static readonly Color Zatamnjenje = Color.FromHex("#2B2350").WithAlpha(0.5f);
    public static readonly Color Mastilo = Color.FromHex("#4A2410");
    private static readonly Color TamnaKoral = Color.FromHex("#9E2530");

    // The backdrop is one 16:9 screen wide at scale 1 (the aspect component narrows it for narrower screens)
    // and tall enough for any camera fix.
    private static readonly Vector2 VelicinaPozadine = new(12.8f, 10f);

    // Where the close button sits from the top-right inner corner: on the outline's corner.
    private static readonly Vector2 MestoDugmetaX = new(0.34f, 0.34f);

    // The ribbon's title sits on the outline, 0.44 above the top line; the text a little higher for its descenders.
    private const float VisinaTeksta = 0.46f;

    // Sorting inside the dialog: the backdrop, the frame (centre, then edges, then corners, each over what it
    // reaches into), the ribbon and its text, content, the close button.
    public const int RedPozadine = 0, RedCentra = 10, RedIvice = 11, RedUgla = 12, RedTrake = 20, RedNaslova = 21,
        RedSadrzaja = 30, RedDugmetaX = 40;

    /// <summary>How far, in art units, a corner reaches over its edges and an edge over the centre.</summary>
    public const float Preklop = 2f;

    // Each piece: where it is placed from (its inner corner, or the middle of its inner side, as a fraction of its
    // cell from the bottom left), which way it reaches over its neighbours (x, y; y up), and its order.
    private static readonly (string Ime, Vector2 Pivot, Vector2 Preko, int Red)[] Komadi =
    {
        (nameof(PodesavanjeDijaloga2.goreLevo), new(1f, 0f), new(1f, -1f), RedUgla),
        (nameof(PodesavanjeDijaloga2.goreSredina), new(0.5f, 0f), new(0f, -1f), RedIvice),
        (nameof(PodesavanjeDijaloga2.goreDesno), new(0f, 0f), new(-1f, -1f), RedUgla),
        (nameof(PodesavanjeDijaloga2.sredinaLevo), new(1f, 0.5f), new(1f, 0f), RedIvice),
        (nameof(PodesavanjeDijaloga2.sredinaCentar), new(0.5f, 0.5f), new(0f, 0f), RedCentra),
        (nameof(PodesavanjeDijaloga2.sredinaDesno), new(0f, 0.5f), new(-1f, 0f), RedIvice),
        (nameof(PodesavanjeDijaloga2.doleLevo), new(1f, 1f), new(1f, 1f), RedUgla),
        (nameof(PodesavanjeDijaloga2.doleSredina), new(0.5f, 1f), new(0f, 1f), RedIvice),
        (nameof(PodesavanjeDijaloga2.doleDesno), new(0f, 1f), new(-1f, 1f), RedUgla),
    };

    /// <summary>Builds a dialog with its pattern component <typeparamref name="T"/> linked to the scene; <paramref name="podesi"/> runs before it wakes.</summary>
    public static (T Dijalog, DialogParts Delovi) Build<T>(DialogDescription opis, DialogLinks veze, Action<T, DialogParts>? podesi = null)
        where T : DialogPattern, new()
    {
        var delovi = Build(opis);
        var dijalog = delovi.Koren.AddComponent<T>(d =>
        {
            d.HudCamera = veze.HudCamera;
            d.kojiZvuk = veze.Zvuk;
            d.kontrolaProtoka = veze.Ruter;
            d.podesavanjeEkran = delovi.Okvir.GameObject;
            d.animator = delovi.Animator;
            d.clip = delovi.Zatvaranje;
            podesi?.Invoke(d, delovi);
        });
        return (dijalog, delovi);
    }

    /// <summary>Builds the objects of a dialog, hidden, without a dialog component.</summary>
    public static DialogParts Build(DialogDescription opis)
    {
        var art = ArtSprites.Load(Art);
        var koren = new GameObject(opis.Ime, opis.Roditelj) { Layer = SceneCameras.HudLayer };
        koren.SetActive(false);
        koren.Transform.LocalPosition = new Vector3(0f, 0f, opis.Dubina);

        var pozadina = Dete(PutPozadine, koren.Transform);
        pozadina.Transform.LocalPosition = new Vector3(0f, 0f, 0.5f); // behind the body, for the click ray
        pozadina.AddComponent<QuadRenderer>(q =>
        {
            q.Size = VelicinaPozadine;
            q.Color = Zatamnjenje;
            q.SortingOrder = RedPozadine;
        });
        pozadina.AddComponent<BoxCollider>(c => c.Size = new Vector3(VelicinaPozadine, 0f));
        pozadina.AddComponent<PodesiPozadinuDijaloga>();

        var telo = Dete(PutTela, koren.Transform);
        var okvir = BuildFrame(art, telo.Transform, opis.Naslov, out var naslov);
        okvir.PodesiEkranPosleAnimacije(opis.PolaVelicine.X, opis.PolaVelicine.Y);

        var otvaranje = DialogAnimations.Otvaranje(opis.PolaVelicine, Zatamnjenje);
        var zatvaranje = DialogAnimations.Zatvaranje(Zatamnjenje);
        var kontroler = DialogAnimations.Kontroler(opis.Ime, otvaranje, zatvaranje);
        var animator = koren.AddComponent<Animator>(a =>
        {
            a.Controller = kontroler;
            a.UseUnscaledTime = true; // a dialog over a paused game still opens and closes
        });
        koren.AddComponent<srediDijalogPosleAnimacije>(s =>
        {
            s.podesDijaloga = okvir;
            s.sirina = opis.PolaVelicine.X;
            s.visina = opis.PolaVelicine.Y;
        });

        var delovi = new DialogParts(koren, telo, pozadina, okvir, animator, otvaranje, zatvaranje, opis.PolaVelicine) { Naslov = naslov };
        if (opis.ImeDugmetaX != null && art != null && okvir.goreDesno != null)
        {
            // On the corner, so it rides with the corner as the frame unfolds.
            var x = Dugme(art, opis.ImeDugmetaX, SlikaX, okvir.goreDesno, RedDugmetaX);
            x.Transform.LocalPosition = new Vector3(MestoDugmetaX, 0f);
            delovi.DugmeX = x;
        }
        NaSloj(koren);
        return delovi;
    }

    /// <summary>A round button of the dialog art ("dugme-da", "dugme-x") on the body, at a point from the dialog's middle.</summary>
    public static GameObject Dugme(DialogParts dijalog, string ime, string slika, Vector2 mesto)
    {
        var art = ArtSprites.Load(Art);
        var dugme = art != null
            ? Dugme(art, ime, slika, dijalog.Telo.Transform, RedSadrzaja)
            : Buttons.Create(ime, Vector2.Zero, new Vector2(PrecnikDugmeta), dijalog.Telo.Transform);
        dugme.Transform.LocalPosition = new Vector3(mesto, 0f);
        NaSloj(dugme);
        return dugme;
    }

    /// <summary>A text of the dialog in its ink, at a point from the dialog's middle; one em is <paramref name="velicina"/> design units.</summary>
    public static TextRenderer Tekst(DialogParts dijalog, string ime, string tekst, Vector2 mesto, float velicina = 34f, float sirinaReda = 0f)
    {
        var t = Texts.Create(ime, tekst, Vector2.Zero, velicina, Mastilo, parent: dijalog.Telo.Transform, order: RedSadrzaja);
        t.Transform.LocalPosition = new Vector3(mesto, 0f);
        t.WrapWidth = sirinaReda;
        NaSloj(t.GameObject);
        return t;
    }

    /// <summary>Puts every renderer of an object and its children on the dialogs' sorting layer.</summary>
    public static void NaSloj(GameObject objekat)
    {
        int sloj = SortingLayers.Add(Sloj);
        foreach (var r in objekat.GetComponentsInChildren<Renderer>(includeInactive: true)) r.SortingLayerId = sloj;
    }

    /// <summary>
    /// The frame under <paramref name="roditelj"/>: its root with <see cref="PodesavanjeDijaloga2"/>, the nine pieces
    /// named as its fields, and the title holder with the ribbon and the text.
    /// </summary>
    // The words of a title stay on the ribbon's face, inside its folds.
    private const float SirinaNaslova = 250f;

    public static PodesavanjeDijaloga2 BuildFrame(VectorArt? art, Transform roditelj, string? naslov, out TextRenderer? tekst)
    {
        var koren = Dete("Okvir", roditelj);
        var okvir = koren.AddComponent<PodesavanjeDijaloga2>();
        var delovi = new Dictionary<string, Transform>();
        foreach (var (ime, pivot, preko, red) in Komadi)
        {
            var deo = Dete(ime, koren.Transform);
            delovi[ime] = deo.Transform;
            if (art == null || Komad(art, ime, pivot, preko * Preklop) is not Sprite sprite) continue;
            deo.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingOrder = red;
            });
        }
        okvir.goreLevo = delovi[nameof(okvir.goreLevo)];
        okvir.goreSredina = delovi[nameof(okvir.goreSredina)];
        okvir.goreDesno = delovi[nameof(okvir.goreDesno)];
        okvir.sredinaLevo = delovi[nameof(okvir.sredinaLevo)];
        okvir.sredinaCentar = delovi[nameof(okvir.sredinaCentar)];
        okvir.sredinaDesno = delovi[nameof(okvir.sredinaDesno)];
        okvir.doleLevo = delovi[nameof(okvir.doleLevo)];
        okvir.doleSredina = delovi[nameof(okvir.doleSredina)];
        okvir.doleDesno = delovi[nameof(okvir.doleDesno)];

        var nosac = Dete(nameof(okvir.naslovText), koren.Transform);
        okvir.naslovText = nosac.Transform;
        tekst = null;
        if (naslov != null)
        {
            if (art != null && art.HasElement(SlikaTrake))
            {
                var traka = Dete("NaslovTraka", nosac.Transform);
                if (ArtSprites.Element(art, SlikaTrake, art.GetPivot(SlikaTrake)) is { } sprite)
                    traka.AddComponent<SpriteRenderer>(r =>
                    {
                        r.Sprite = sprite;
                        r.SortingOrder = RedTrake;
                    });
            }
            tekst = FitWidth.U(Texts.Create("NaslovTekst", naslov, Vector2.Zero, 34f, Color.White, parent: nosac.Transform, order: RedNaslova,
                outline: TamnaKoral, outlineDesignWidth: 5f), SirinaNaslova);
            tekst.Transform.LocalPosition = new Vector3(0f, VisinaTeksta, 0f);
        }
        return okvir;
    }

    /// <summary>
    /// The sprite of one frame piece: its cell (the art's data-cell) grown by <paramref name="preko"/> art units
    /// towards its neighbours (x right, y up), placed by the point <paramref name="pivot"/> of the cell itself.
    /// Null, with a log line, when the art lacks the piece.
    /// </summary>
    public static Sprite? Komad(VectorArt art, string ime, Vector2 pivot, Vector2 preko = default)
    {
        if (Celija(art, ime) is not Rect celija)
        {
            Log.Error($"the art {art.Path} has no frame piece {ime} with its cell");
            return null;
        }
        // The pivot as an art point (y down), then the cell grown on the sides it reaches over.
        var tacka = new Vector2(celija.X + pivot.X * celija.Width, celija.YMax - pivot.Y * celija.Height);
        float levo = celija.X + MathF.Min(preko.X, 0f), desno = celija.XMax + MathF.Max(preko.X, 0f);
        float gore = celija.Y - MathF.Max(preko.Y, 0f), dole = celija.YMax - MathF.Min(preko.Y, 0f);
        var rect = new Rect(levo, gore, desno - levo, dole - gore);
        var p = new Vector2((tacka.X - rect.X) / rect.Width, (rect.YMax - tacka.Y) / rect.Height);
        return Sprite.CreateFromArt(art, ime, rect, p, Design.UnitsPerWorldUnit, name: ime);
    }

    /// <summary>A piece's cell in art units, from its data-cell attribute ("x y width height").</summary>
    public static Rect? Celija(VectorArt art, string ime)
    {
        if (!art.HasElement(ime) || art.GetAttribute(ime, "data-cell") is not string tekst) return null;
        var brojevi = tekst.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (brojevi.Length != 4) return null;
        var v = new float[4];
        for (int i = 0; i < 4; i++)
            if (!float.TryParse(brojevi[i], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out v[i]))
                return null;
        return new Rect(v[0], v[1], v[2], v[3]);
    }

    private static GameObject Dugme(VectorArt art, string ime, string slika, Transform roditelj, int red)
    {
        var dugme = Buttons.Create(ime, Vector2.Zero, new Vector2(PrecnikDugmeta), roditelj);
        // Pressed looks run on real time too, like the dialog itself.
        if (dugme.GetComponent<Animator>() is { } pritisak) pritisak.UseUnscaledTime = true;
        if (ArtSprites.Element(art, slika, art.GetPivot(slika)) is { } sprite)
            dugme.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingOrder = red;
            });
        return dugme;
    }

    private static GameObject Dete(string ime, Transform roditelj) => new(ime, roditelj) { Layer = roditelj.GameObject.Layer };
}
