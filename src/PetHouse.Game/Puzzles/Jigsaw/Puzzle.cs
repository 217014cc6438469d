using System.Collections;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using static PetHouse.Game.Puzzles.Jigsaw.PuzzleData;
namespace PetHouse.Game.Puzzles.Jigsaw;

/// <summary>
/// The jigsaw board on "empty_LevelControl": cuts the chosen picture into pieces with matching tabs and blanks,
/// scatters them beside the board, fixes a group dropped close to its solved place, pays for a solved picture and
/// points out two neighbours as a hint. It also runs the pieces' handling each frame, after its own release
/// bookkeeping, which the board test relies on.
/// </summary>
public sealed class Puzzle : Component
{
    public const string ObjectName = "empty_LevelControl";
    public const float FixDistance = 0.11f, GlideSeconds = 1f, GlideEnd = 1.1f, CompletionWait = 1.4f, HintSeconds = 1.5f;
    public const int EasyReward = 5, HardReward = 10;

    // What the whole game shares across boards, kept with the running game.
    private sealed class Shared
    {
        public readonly Dictionary<int, PuzzlePieceData> AllPuzzlePieces = new();
        public int brojKomX = PodesavanjaPuzle.dimenzijaPuzleEasy, brojKomY = PuzzleDefaultRows, ukupanBrKom;
        public float maxVisinaKomadica = PieceDepths.Start;
        public Texture2D? IMG;
    }

    private const int PuzzleDefaultRows = 3;
    private static Shared S => GameRuntime.Current.Local<Shared>();

    public static Dictionary<int, PuzzlePieceData> AllPuzzlePieces => S.AllPuzzlePieces;
    public static int brojKomX { get => S.brojKomX; set => S.brojKomX = value; }
    public static int brojKomY { get => S.brojKomY; set => S.brojKomY = value; }
    public static int ukupanBrKom { get => S.ukupanBrKom; set => S.ukupanBrKom = value; }
    public static float maxVisinaKomadica { get => S.maxVisinaKomadica; set => S.maxVisinaKomadica = value; }
    public const float KorakPomeranja = PieceDepths.KorakPomeranja;
    public static Texture2D? IMG { get => S.IMG; set => S.IMG = value; }

    // ---- set in the scene ----
    public GameObject? komadic;
    public int razmak = 2;
    public float scaleX, scaleY;
    public GameObject? pozadina2;
    public AudioSource? winSound, vatrometZvuk;
    public GameObject? ekranZaKraj, nagradaAnim;
    public TextRenderer? nagradaTxt1, nagradaTxt2;
    /// <summary>The camera of the click ray and of the view's edges.</summary>
    public Camera? HudCamera;
    /// <summary>Where the pieces and their groups hang.</summary>
    public Transform? piecesRoot;
    /// <summary>Half the board's width with its rim (world units): the scatter bands begin beyond it.</summary>
    public float boardHalfWidth = 2.6f;

    // ---- run-time state ----
    public readonly Dictionary<string, Vector2> mapaKomadica = new(StringComparer.Ordinal);
    public readonly Dictionary<string, Vector3> dictionary = new(StringComparer.Ordinal);
    public string nazSl = " ";
    public bool PosAreSet;
    public bool bAnimRazmestanje;
    public float fVreme;
    public string clickedOn = " ";
    public string imeDela = " ";
    public Vector3 value, pom1;
    public bool bPomoc;
    public float tPomoc;
    public int Nagrada;

    private readonly List<PuzzlePiece> _pieces = new();
    private PuzzlePieceData? _hintChosen, _hintPartner;
    private Vector3 _hintChosenStart, _hintPartnerStart;
    private float _hintScale;
    private bool _built;

    public IReadOnlyList<PuzzlePiece> Pieces => _pieces;

    /// <summary>The groups (tagged "Respawn"), fixed ones included.</summary>
    public List<Transform> Groups() => (piecesRoot?.Children ?? (IReadOnlyList<Transform>)Array.Empty<Transform>())
        .Where(t => t.IsAlive && t.GameObject.CompareTag(JigsawRules.GroupTag)).ToList();

    /// <summary>The groups not fixed on the board: the stack a lifted group goes in front of.</summary>
    public List<Transform> LooseGroups() => Groups()
        .Where(g => g.ChildCount > 0 && g.GetChild(0).GameObject.GetComponent<BoxCollider>() is { Enabled: true }).ToList();

    protected override void OnStart()
    {
        if (!_built) Build();
    }

    /// <summary>Steps 1 to 5: reads the mode and the picture, lays out every piece, scatters them.</summary>
    public void Build()
    {
        _built = true;
        brojKomX = JigsawRules.Columns(PlayerPrefs.GetInt(SaveKeys.PuzzleMode, 0));
        AllPuzzlePieces.Clear();
        JigsawRules.FillAtlasMap(mapaKomadica);
        nazSl = JigsawPictures.SavedIndex();
        IMG = JigsawPictures.Texture(nazSl);
        brojKomY = JigsawRules.Rows(brojKomX, IMG.Width, IMG.Height);
        ukupanBrKom = brojKomX * brojKomY;
        LayOut();
        PosAreSet = true;
        Razmesti();
    }

    private void LayOut()
    {
        var background = pozadina2?.Transform;
        var bgScale = background?.LocalScale ?? Vector3.One;
        var bgPosition = background?.Position ?? Vector3.Zero;
        Log.Info("a " + (float)IMG!.Width / IMG.Height + " b " + bgScale.X / bgScale.Y);
        float scale = JigsawRules.Scale(brojKomX, IMG.Width, IMG.Height, bgScale.X, bgScale.Y);
        scaleX = scaleY = scale;
        Log.Info("sc " + scale);

        var sides = JigsawRules.Sides(brojKomX, brojKomY, () => GameRandom.Range(0, 2) == 0);
        var atlas = JigsawPictures.Atlas();
        dictionary.Clear();
        _pieces.Clear();
        for (int j = 0; j < brojKomY; j++)
            for (int i = 0; i < brojKomX; i++)
            {
                int n = j * brojKomX + i;
                var (gore, dole, levo, desno) = sides[n];
                string code = JigsawRules.EdgeCode(gore, desno, dole, levo);
                var piece = komadic != null ? GameObject.Instantiate(komadic) : PieceTemplate.Create("komadic");
                piece.SetActive(true);
                var combine = piece.GetComponent<CombineSides>() ?? piece.AddComponent<CombineSides>();
                combine.KreirajKomadic(gore, dole, levo, desno, brojKomX, brojKomY, i, j);
                var renderer = piece.GetComponent<MeshRenderer>() ?? piece.AddComponent<MeshRenderer>();
                var material = new Material("piece " + n, "Jigsaw") { MainTexture = IMG };
                if (atlas != null && mapaKomadica.TryGetValue(code, out var cell))
                {
                    material.SetTexture(MeshRenderer.DecalTextureProperty, atlas);
                    material.SetTextureScale(MeshRenderer.DecalTextureProperty, JigsawRules.DecalScale(brojKomX, brojKomY));
                    material.SetTextureOffset(MeshRenderer.DecalTextureProperty, JigsawRules.DecalOffset(cell, i, j, brojKomY));
                }
                else if (atlas != null) Log.Warning($"no outline for the edge code {code}; piece {n} is drawn without one");
                renderer.Material = material;

                piece.Transform.LocalScale = new Vector3(scale, scale, 0.1f);
                var position = JigsawRules.SolvedPosition(i, j, scale, razmak, brojKomX, brojKomY, bgPosition);
                piece.Name = JigsawRules.PieceName(n, i, j);
                var group = new GameObject(JigsawRules.GroupName(n), piecesRoot) { Tag = JigsawRules.GroupTag, Layer = piece.Layer };
                group.Transform.Position = position;
                piece.Transform.SetParent(group.Transform, keepWorldPosition: false);
                piece.Transform.LocalPosition = Vector3.Zero;

                dictionary[piece.Name] = position;
                AllPuzzlePieces[n] = new PuzzlePieceData(piece, n, i, j, gore, dole, levo, desno, position, razmak, scaleX, scaleY);
                if (piece.GetComponent<PuzzlePiece>() is { } pp)
                {
                    pp.board = this;
                    _pieces.Add(pp);
                }
            }
    }

    /// <summary>Step 5: 100 random swaps, then every group glides to a random place in the bands beside the board.</summary>
    public void Razmesti()
    {
        var records = AllPuzzlePieces.Values.ToArray();
        for (int k = 0; k < 100 && records.Length > 0; k++)
        {
            int a = GameRandom.Range(0, records.Length), b = GameRandom.Range(0, records.Length);
            (records[a], records[b]) = (records[b], records[a]);
        }
        var (min, max) = ViewEdges(0f);
        // The window is wide: the bands lie left and right of the board (mirrored about the vertical axis), not
        // above and below it as on an upright phone; a piece lands wholly inside its band, below the top bar.
        float half = razmak * scaleX / 2f;
        float inner = MathF.Min(boardHalfWidth + half, max.X - half), outer = max.X - half * 0.9f;
        for (int k = 0; k < records.Length; k++)
        {
            float x0 = GameRandom.Range(inner, MathF.Max(inner, outer));
            float x = k % 2 == 0 ? x0 : -x0;
            float y = GameRandom.Range(min.Y + half, max.Y - 1.5f - half);
            float z = GameRandom.Range(-1.1f, -2.9f);
            var r = records[k];
            r.PocetnaPozicijaRoditelja = r.TrenutnaPozicijaRoditelja;
            r.ZadataPozicijaRoditelja = new Vector3(x, y, z);
        }
        bAnimRazmestanje = true;
        fVreme = 0f;
    }

    /// <summary>The world corners of the camera's view at a depth (bottom left, top right).</summary>
    public (Vector3 Min, Vector3 Max) ViewEdges(float depth)
    {
        var camera = HudCamera;
        if (camera is not { IsAlive: true }) return (new Vector3(-6.4f, -3.6f, depth), new Vector3(6.4f, 3.6f, depth));
        var a = camera.ViewportToWorldPoint(new Vector3(0f, 0f, depth - camera.Transform.Position.Z));
        var b = camera.ViewportToWorldPoint(new Vector3(1f, 1f, depth - camera.Transform.Position.Z));
        return (a, b);
    }

    public bool Gliding => bAnimRazmestanje;

    protected override void OnUpdate()
    {
        if (Konstante.Chartboost) return;
        if (bAnimRazmestanje) Glide();
        Bookkeeping();
        foreach (var piece in _pieces.ToArray())
            if (piece.IsAlive) piece.Frame();
        if (bPomoc) HintStep();
        if (dictionary.Count == 0 && PosAreSet)
        {
            PosAreSet = false;
            StartRoutine(Complete());
        }
    }

    private void Glide()
    {
        fVreme += Time.DeltaTime;
        float t = MathF.Min(fVreme / GlideSeconds, 1f);
        foreach (var r in AllPuzzlePieces.Values)
            r.TrenutnaPozicijaRoditelja = Vector3.Lerp(r.PocetnaPozicijaRoditelja, r.ZadataPozicijaRoditelja, t);
        if (fVreme > GlideEnd) bAnimRazmestanje = false;
    }

    // Step 7: what was touched, and on release where the touched piece lies against where it belongs.
    private void Bookkeeping()
    {
        if (Input.GetMouseButtonDown(0)) clickedOn = NameUnder(Input.MousePosition);
        if (!Input.GetMouseButtonUp(0)) return;
        if (clickedOn.Contains(JigsawRules.PiecePrefix, StringComparison.Ordinal) &&
            JigsawRules.TryPieceNumber(clickedOn, out int n) && AllPuzzlePieces.TryGetValue(n, out var r) && r.komadic is { IsAlive: true })
        {
            imeDela = r.komadic.Name;
            value = r.PocetnaPozicija with { Z = 0f };
            pom1 = r.TrenutnaPozicija with { Z = 0f };
        }
        clickedOn = " ";
    }

    /// <summary>What the click ray through the board's camera hits (no length limit), or " ".</summary>
    public string NameUnder(Vector2 pixel)
    {
        string name = ClickRay.NameUnder(HudCamera, pixel, ClickRay.NoLimit);
        return name.Length == 0 ? " " : name;
    }

    /// <summary>Step 8: a group dropped close enough to its solved place is fixed there for good.</summary>
    public bool ProveriPozicijuKomada()
    {
        bool fixedNow = false;
        if (dictionary.ContainsKey(imeDela) && Vector3.Distance(pom1, value) < FixDistance &&
            JigsawRules.TryPieceNumber(imeDela, out int n) && AllPuzzlePieces.TryGetValue(n, out var touched) && touched.Roditelj is { } group)
        {
            AudioSource? last = null;
            foreach (var member in group.Children.ToArray())
            {
                if (!JigsawRules.TryPieceNumber(member.Name, out int m) || !AllPuzzlePieces.TryGetValue(m, out var r)) continue;
                var at = r.PocetnaPozicija with { Z = 0f };
                member.Position = at;
                Log.Info("Setujem poziciju na : " + at);
                if (member.GameObject.GetComponent<BoxCollider>() is { } box) box.Enabled = false;
                dictionary.Remove(member.Name);
                last = member.GameObject.GetComponent<AudioSource>() ?? last;
            }
            if (RunFrame.SoundOn) last?.Play();
            fixedNow = true;
        }
        clickedOn = " ";
        imeDela = " ";
        return fixedNow;
    }

    // Step 9.
    private IEnumerator Complete()
    {
        if (RunFrame.SoundOn && winSound is { IsPlaying: false }) winSound.Play();
        yield return Wait.Seconds(CompletionWait);
        ekranZaKraj?.SetActive(true);
        if (RunFrame.SoundOn) vatrometZvuk?.Play();
        PlayerPrefs.SetString(SaveKeys.PuzzleSolved(nazSl), "ss");
        if (GameObject.Find("GallerySetPhoto")?.GetComponent<SpriteRenderer>() is { } photo &&
            JigsawPictures.Sprite(nazSl) is { } sprite)
            photo.Sprite = sprite;
        Nagrada = PlayerPrefs.GetInt(SaveKeys.PuzzleMode, 0) != 0 ? HardReward : EasyReward;
        if (nagradaTxt1 != null) nagradaTxt1.Text = "+" + RunFrame.Number(Nagrada);
        if (nagradaTxt2 != null) nagradaTxt2.Text = "+" + RunFrame.Number(Nagrada);
        RunFrame.PayCoins(Nagrada);
        PlayerPrefs.Save();
        nagradaAnim?.SetActive(true);
    }

    // ---- the hint ----

    /// <summary>Step 10: asks for a hint; nothing while one runs or the pieces still glide.</summary>
    public void SetHelp()
    {
        Log.Info("Call Help!");
        if (bPomoc || bAnimRazmestanje) return;
        PrikaziPomoc();
    }

    public void PrikaziPomoc()
    {
        var lone = Groups().Where(g => g.ChildCount == 1 && Record(g.GetChild(0).Name) is { Slobodan: true })
            .Select(g => Record(g.GetChild(0).Name)!).ToList();
        if (lone.Count < 2) return;
        var chosen = lone[GameRandom.Range(0, lone.Count)];
        int p = chosen.redniBroj;
        var near = new List<int>();
        if (p % brojKomX != 0) near.Add(p - 1);
        if ((p + 1) % brojKomX != 0) near.Add(p + 1);
        near.Add(p - brojKomX);
        near.Add(p + brojKomX);
        var partner = near.Where(q => q >= 0 && q < ukupanBrKom && AllPuzzlePieces.ContainsKey(q))
            .Select(q => AllPuzzlePieces[q]).FirstOrDefault(r => r.Slobodan);
        if (partner == null) return;
        _hintChosen = chosen;
        _hintPartner = partner;
        _hintChosenStart = chosen.TrenutnaPozicija;
        _hintPartnerStart = partner.TrenutnaPozicija;
        _hintScale = partner.komadic.Transform.LocalScale.X;
        tPomoc = 0f;
        bPomoc = true;
    }

    private PuzzlePieceData? Record(string pieceName) =>
        JigsawRules.TryPieceNumber(pieceName, out int n) && AllPuzzlePieces.TryGetValue(n, out var r) ? r : null;

    private void HintStep()
    {
        if (_hintChosen?.komadic is not { IsAlive: true } a || _hintPartner?.komadic is not { IsAlive: true } b)
        {
            bPomoc = false;
            return;
        }
        tPomoc += Time.DeltaTime;
        float s = _hintScale, big = 1.2f * s, t = tPomoc;
        Vector3 Scaled(float k) => new(k, k, a.Transform.LocalScale.Z);
        float Grow(float from, float to, float u) => from + (to - from) * Math.Clamp(u, 0f, 1f);
        if (t < 0.5f)
        {
            Place(a, _hintChosenStart, 6f);
            Place(b, _hintPartnerStart, 5f);
            a.Transform.LocalScale = Scaled(Grow(s, big, 4f * t));
        }
        else if (t < 1f)
        {
            a.Transform.LocalScale = Scaled(Grow(big, s, 4f * (t - 0.5f)));
            b.Transform.LocalScale = Scaled(Grow(s, big, 4f * (t - 0.5f)));
            bool swapped = t > 0.625f;
            Place(a, _hintChosenStart, swapped ? 5f : 6f);
            Place(b, _hintPartnerStart, swapped ? 6f : 5f);
        }
        else if (t < HintSeconds)
        {
            a.Transform.LocalScale = Scaled(s);
            b.Transform.LocalScale = Scaled(Grow(big, s, 4f * (t - 1f)));
        }
        else
        {
            b.Transform.LocalScale = Scaled(s);
            a.Transform.LocalScale = Scaled(s);
            Place(a, _hintChosenStart, 0.2f);
            Place(b, _hintPartnerStart, 0.2f);
            bPomoc = false;
        }
    }

    // The two pieces of a hint show in front of every loose piece (yet behind the page's buttons) while it runs,
    // the chosen one in front of its partner; when it ends they are left a touch nearer than where they started.
    private static void Place(GameObject piece, Vector3 start, float nearer) =>
        piece.Transform.Position = start with
        {
            Z = nearer >= 1f ? PieceDepths.Nearest - nearer * HintDepthStep : MathF.Max(start.Z - nearer * HintDepthStep, PieceDepths.Nearest),
        };

    /// <summary>World depth per unit of the hint's "nearer": the page keeps its pieces within a few units of depth.</summary>
    public const float HintDepthStep = 0.1f;
}
