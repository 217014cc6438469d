using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Minigames.Jump;

/// <summary>
/// The jump game's endless column: at each checkpoint the poodle passes, a block is laid 15 above the previous
/// checkpoint. The block's category is drawn by height (and by the block before it), its pattern by the
/// category's selector; <see cref="JumpPatterns"/> holds every table. Platforms come from the pools and go back
/// to them when they leave the view below.
/// </summary>
public sealed class KontrolaPlatformi : Component
{
    public const float StartBase = -5f, BlockAbove = 15f, ShortestGap = 0.1f;

    public GameObject? Tutorijal;
    public HolderObicnePlatforme? Obicne;
    public HolderLevoDesnoPlatforme? LevoDesno;
    public HolderPrekidaciPlatforme? Prekidaci;
    public HolderLaznePlatforme? Lazne;
    public HolderGoreDolePlatforme? GoreDole;
    public HolderNestajajuceplatforme? Nestajajuce;
    public HolderLevoDesno2Platforme? LevoDesno2;
    public HolderLazne2? Lazne2;
    public float[] PozicijeX = Array.Empty<float>();
    public float[] Pozicije16_9 = (float[])JumpPatterns.Pozicije16_9.Clone();
    public Pudla? PudlicaSkripta;
    public float vreme;
    public int PrethodnaPlatforma;

    /// <summary>The patterns laid so far in this scene, with their base heights (for the tests and the log).</summary>
    public List<(string Pattern, float Y0)> Laid { get; } = new();

    protected override void OnCreated()
    {
        PozicijeX = (float[])Pozicije16_9.Clone();
        GenerishiGusteObicnePocetak();
    }

    /// <summary>The start layout: 24 rows of two platforms; on the very first run the tutorial layout instead.</summary>
    public void GenerishiGusteObicnePocetak()
    {
        if (!PlayerPrefs.HasKey(SaveKeys.JumpTutorial))
        {
            PlayerPrefs.SetString(SaveKeys.JumpTutorial, "aaa");
            PlayerPrefs.Save();
            Tutorijal?.SetActive(true);
            return;
        }
        for (int i = 0; i < JumpPatterns.StartRows; i++)
            Lay(JumpPatterns.StartRow(0f), StartBase + JumpPatterns.StartRowStep * (i + 1));
        Laid.Add(("GenerishiGusteObicnePocetak", StartBase));
    }

    private bool PoodleFlies => PudlicaSkripta is { } p &&
        (p.ElisaUkljucena || p.FederAktivan || p.OdskocnaAktivna || p.RaketaAktivna || p.Ozivljavanje);

    /// <summary>The poodle passed a checkpoint; <paramref name="h"/> is the previous checkpoint's height.</summary>
    public void Presao5Metra(float h)
    {
        if (Time.Elapsed - vreme <= ShortestGap) return;
        vreme = Time.Elapsed;
        float y0 = h + BlockAbove;
        if (PoodleFlies)
        {
            LayPattern("GenerishiObicneDokLeti", y0);
            return;
        }
        int category = Category(h);
        switch (category)
        {
            case 0 or 5 or 9 or 10 or 11:
                GenerishiObicne(y0);
                PrethodnaPlatforma = 0;
                break;
            case 1:
                Select("GenerishiLazne", y0);
                PrethodnaPlatforma = 1;
                break;
            case 2:
                Select("GenerishiPrekidaci", y0);
                PrethodnaPlatforma = 2;
                break;
            case 3 when PrethodnaPlatforma == 7:
            case 7 or 8 when PrethodnaPlatforma == 3:
                GenerishiObicne(y0);
                PrethodnaPlatforma = 0;
                break;
            case 3:
                Select("GenerishiGoreDole", y0);
                PrethodnaPlatforma = 3;
                break;
            case 4:
                Select(GameRandom.Range(0, 100) <= 49 ? "GenerishiLevoDesno" : "GenerishiLevoDesno2", y0);
                PrethodnaPlatforma = 4;
                break;
            case 6 or 13:
                Select("GenerishiLevoDesno2", y0);
                break;
            case 7 or 8:
                Select("GenerishiNestajajuce", y0);
                PrethodnaPlatforma = 7;
                break;
            case 12:
                Select("GenerishiLevoDesno", y0);
                PrethodnaPlatforma = 12;
                break;
        }
    }

    /// <summary>The category of a checkpoint at height h: the draw by height, then the re-rolls of 0 and 1.</summary>
    public static int Category(float h)
    {
        if (JumpPatterns.CategoryCount(h) is not int n) return 13;
        int r = GameRandom.Range(0, n);
        if (r == 0 && h > 300)
        {
            int q = GameRandom.Range(0, 100);
            return q < 33 ? 9 : q <= 65 ? 11 : 0;
        }
        if (r == 1)
        {
            int q = GameRandom.Range(0, 100);
            return q < 33 ? 9 : q <= 65 ? 12 : 1;
        }
        return r;
    }

    public void GenerishiObicne(float y0) => Select("GenerishiObicne", y0);

    /// <summary>Runs a selector: the draw of its band picks the pattern, the shape selector drawing again.</summary>
    public void Select(string selector, float y0)
    {
        var band = JumpPatterns.BandFor(selector, y0);
        int draw = band.To - band.From <= 1 ? band.From : GameRandom.Range(band.From, band.To);
        string pattern = JumpPatterns.PickFor(band, draw);
        if (pattern == JumpPatterns.Shape)
        {
            Select("GenerishiSpecijalkeObicne", y0);
            return;
        }
        LayPattern(pattern, y0);
    }

    public void LayPattern(string pattern, float y0)
    {
        Lay(JumpPatterns.All[pattern], y0);
        Laid.Add((pattern, y0));
    }

    private void Lay(IEnumerable<Slot> slots, float y0)
    {
        foreach (var slot in slots)
        {
            float x = slot.ByColumn ? PozicijeX[GameRandom.Range(slot.ColumnFrom, slot.ColumnTo + 1)] : slot.X;
            int code = slot.Codes.Length == 1 ? slot.Codes[0] : slot.Codes[GameRandom.Range(0, slot.Codes.Length)];
            PlatformHolder? pool = Pool(slot.Kind);
            if (pool == null)
            {
                Log.Warning($"KontrolaPlatformi: no pool for {slot.Kind}");
                continue;
            }
            pool.NamestiNaPoziciji(new Vector3(x, y0 + slot.Height, 0f), code);
        }
    }

    public PlatformHolder? Pool(PlatformKind kind) => kind switch
    {
        PlatformKind.Obicna => Obicne,
        PlatformKind.Lazna => Lazne,
        PlatformKind.Prekidac => Prekidaci,
        PlatformKind.GoreDole => GoreDole,
        PlatformKind.LevoDesno => LevoDesno,
        PlatformKind.LevoDesno2 => LevoDesno2,
        PlatformKind.Lazne2 => Lazne2,
        PlatformKind.Nestajuca => Nestajajuce,
        _ => null,
    };
}
