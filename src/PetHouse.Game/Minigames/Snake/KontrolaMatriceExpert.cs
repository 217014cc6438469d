/*
 * Runs a snake game on a wrapping grid whose state lives in three things that must agree: the
 * codes in matricaPolja, the tail list and the head position. OnStart builds the grid, views and
 * first food, but nothing moves until the first tap starts Odbrojavanje and EndCountdown takes the
 * first step. From then on Move schedules its own next call, while Turn cancels the waiting step
 * and takes one at once. A second blocked step in a row ends the run through Poginuo, which hands
 * the totals to the flow object. VratiZmiju replays the stored history backwards, and Ozivi then
 * rebuilds the head and restarts through the countdown.
 */
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
namespace PetHouse.Game.Minigames.Snake;

/// <summary>
/// The snake: a wrapping grid of cell codes, the step that moves the head and the tail, food and the five
/// specials, score and coins, the grace step before death, the rewind revive and the controls (arrow keys, the
/// on-screen arrows, swipes and tap-to-turn). Every cell is drawn through its own view after each step.
/// </summary>
public sealed class KontrolaMatriceExpert : Component
{
    /// <summary>
    /// A full history replays in 20 frames of RewindFrame, 20 * 0.05 = 1 second. SpecialSteps
    /// counts steps of the snake, not seconds.
    /// </summary>
    public const int HistoryLength = 20, SpecialSteps = 25, SpecialEvery = 5, SpecialsUntil = 300;
    /// <summary>
    /// Speeds are seconds between two steps, so a smaller number is a faster snake.
    /// </summary>
    public const float StartSpeed = 0.18f, SpeedStep = 0.005f, FastestTest = 0.12f, SpecialSpeed = 0.04f, SpecialTime = 4f;
    public const float Countdown = 1.3f, GraceTime = 0.3f, TurnDelay = 0.06f, RewindFrame = 0.05f;
    public const int FoodScore = 5, SpecialScore = 30, ItemCoins = 2;
    public const string FlowObject = "KontrolaProtokaKrozEkraneZmija", SoundObject = "ZvuciSveZmija", SceneBridge = "KomunikacijaZmija";

    // ---- the grid ----
    public int sirinaMatrice = 16, visinaMatrice = 11;
    /// <summary>
    /// Indexed [x][y], column first, with y growing upward (Gore is y + 1).
    /// </summary>
    public int[][] matricaPolja = Array.Empty<int[]>();
    public Transform?[][] matricaObjekata = Array.Empty<Transform?[]>();
    public int[][] matricaBojenja = Array.Empty<int[]>();
    public int pozicijaGlaveX, pozicijaGlaveY;
    /// <summary>
    /// The cells behind the head, nearest first; the head itself is not in the list, so a snake of
    /// length 6 has 5 entries here.
    /// </summary>
    public List<poljeMatrice> tail = new();
    /// <summary>
    /// Entry i colours the i-th cell behind the head. Plain steps leave the list alone, so colours
    /// travel with the snake; only growth inserts one at the front.
    /// </summary>
    public List<int> bojeRepova = new();
    /// <summary>
    /// smerKretanja is the direction wanted for the next step, prethodniSmerKretanja the one of the
    /// last step that really moved. Reversals are checked against the second.
    /// </summary>
    public SmerKretanja smerKretanja = SmerKretanja.Desno, prethodniSmerKretanja = SmerKretanja.Desno;
    public bool pojeoUPrethodnomKoraku;
    /// <summary>
    /// How many coming plain steps leave the tail end in place. It drops by one each plain step and
    /// the tail moves once it is below zero, so 3 gives three steps of growth.
    /// </summary>
    public int brojkaHrane;
    /// <summary>
    /// Colour of the food now on the grid, which the segment gained by eating it takes over.
    /// </summary>
    public int trenutnaBoja;
    /// <summary>
    /// Grids after the latest steps, newest at index 0 and at most HistoryLength of them; sviRepovi
    /// holds the matching tails and must be changed in step with it.
    /// </summary>
    public List<int[][]> matriceStanja = new();
    public List<List<poljeMatrice>> sviRepovi = new();
    public bool naSamrti, krajIgre, zabraniMove;
    public Transform? drzacTable;

    /// <summary>Makes the view of a cell (scene data); the views are made under <see cref="drzacTable"/>.</summary>
    public Func<Transform, Transform>? viewTemplate;

    /// <summary>The view spacing and the world point of cell (0, 0)'s centre.</summary>
    public float cellSize = 0.5f;
    public Vector2 origin;

    // ---- the rules ----
    public float brzinaZmije = StartSpeed;
    public GameObject? svajpObjekat, randomObjekat;
    public Vector2 pocetnaPozicijaMis;
    public bool poceoSvajp;
    public int trenutanScore;
    public int trenutnaDuzina = 6;
    public Camera? HudCamera;

    /// <summary>The camera that shows the grid, which tap-to-turn reads the touch through.</summary>
    public Camera? fieldCamera;
    public string rez2dKamera = "";
    public int brojPojedenih;
    /// <summary>
    /// Turns true when the first countdown has run out. PoceoJeIgru turns true earlier, at the tap
    /// that closes the explanation.
    /// </summary>
    public bool poceoIgru;
    public TextRenderer? trenutanbrojCoina;
    public bool PoceoJeIgru;
    public GameObject? objasnjenjePocetak, gameplayPocetak;
    public int dubinaRekurzije;
    public bool specijalkaAktivna;
    public int brojKorakaSpecijalka = SpecialSteps;
    public int trenutnaSpecijalkaX = -1, trenutnaSpecijalkaY = -1;
    public SpecijalkeTreca? kontrolaSpec;
    public TextRenderer? vremeSpec, scoreText;
    public int brojKoina;
    public bool prethodnoKliknuo;
    public GameObject? odbrojavanjeGame;
    /// <summary>
    /// mozeOdbrojavanje guards against a second countdown while one is running; whoever stops a
    /// countdown early has to set it back to true.
    /// </summary>
    public bool mozeOdbrojavanje = true, odbrojavanjeUToku;
    /// <summary>
    /// The lasting step time without a special's effect. Food lowers it together with brzinaZmije,
    /// and VratiBrzinu returns to it.
    /// </summary>
    public float pravaBrzina = StartSpeed;

    /// <summary>The pause dialog: while it is up, Back and the buttons belong to it.</summary>
    public GameObject? pauseDialog;

    public KontrolaProtokaKrozEkraneZmija? flow;

    private Klik? _klik;
    /// <summary>
    /// The camera is passed as a delegate, so the field is read when the ray is cast and HudCamera
    /// may be assigned after this object is made.
    /// </summary>
    private Klik Ray => _klik ??= new Klik(() => HudCamera);

    protected override void OnStart()
    {
        Konstante.odgledaoVideoMiniIgre = false;
        InicijalizujMatricu();
        NapraviPolja(sirinaMatrice, visinaMatrice);
        // Needs the grid from InicijalizujMatricu. It also takes off one SpeedStep, so the run
        // begins at 0.175 rather than 0.18.
        PostaviObicnuHranu();
        OsveziSliku();
        OsveziScore();
        RunFrame.CheckVideo();
        kontrolaSpec?.IskljuciSve();
        PostaviBrojZaSpecijalku(-1);
    }

    // ---- the grid (build, primitives, step, drawing) ----

    public void InicijalizujMatricu()
    {
        matricaPolja = NewGrid();
        matricaBojenja = NewGrid();
        // For 16 by 11 the head starts at (8, 7) with the tail on x = 7 down to 3. The width must
        // be at least 10, or hx - 5 falls outside the grid.
        int hx = sirinaMatrice / 2, hy = visinaMatrice / 2 + 2;
        hy = Math.Min(hy, visinaMatrice - 1);
        pozicijaGlaveX = hx;
        pozicijaGlaveY = hy;
        matricaPolja[hx][hy] = 1;
        tail.Clear();
        for (int k = 1; k <= 5; k++)
        {
            // The fifth cell gets the tail end's code and the four before it a body code.
            matricaPolja[hx - k][hy] = k == 5 ? 11 : 21;
            tail.Add(new poljeMatrice(hx - k, hy));
            bojeRepova.Add(GameRandom.Range(0, 10));
        }
        matriceStanja.Clear();
        sviRepovi.Clear();
        // The history starts full with copies of the opening position, so a death in the first
        // steps still rewinds through HistoryLength frames.
        for (int i = 0; i < HistoryLength; i++)
        {
            matriceStanja.Add(Copy(matricaPolja));
            sviRepovi.Add(new List<poljeMatrice>(tail));
        }
    }

    private int[][] NewGrid()
    {
        var g = new int[sirinaMatrice][];
        for (int i = 0; i < sirinaMatrice; i++) g[i] = new int[visinaMatrice];
        return g;
    }

    /// <summary>
    /// Clones every column, since cloning the outer array alone would leave the history sharing
    /// columns that later steps write to.
    /// </summary>
    private static int[][] Copy(int[][] grid) => grid.Select(c => (int[])c.Clone()).ToArray();

    public void NapraviPolja(int width, int height)
    {
        matricaObjekata = new Transform?[width][];
        for (int i = 0; i < width; i++)
        {
            matricaObjekata[i] = new Transform?[height];
            for (int j = 0; j < height; j++)
            {
                // Without a template or a holder the slots stay null, and PromeniPolje passes over
                // them, so the rules run without a picture.
                if (viewTemplate == null || drzacTable == null) continue;
                var view = viewTemplate(drzacTable);
                view.GameObject.Name = $"Polje{i}_{j}";
                view.Position = new Vector3(origin.X + i * cellSize, origin.Y + j * cellSize, drzacTable.Position.Z);
                matricaObjekata[i][j] = view;
            }
        }
    }

    /// <summary>
    /// The size is added before the remainder because % keeps a negative sign in C#: going Levo
    /// from x = 0 gives (0 - 1 + 16) % 16 = 15.
    /// </summary>
    public (int X, int Y) Neighbour(int x, int y, SmerKretanja smer) => smer switch
    {
        SmerKretanja.Desno => ((x + 1) % sirinaMatrice, y),
        SmerKretanja.Levo => ((x - 1 + sirinaMatrice) % sirinaMatrice, y),
        SmerKretanja.Gore => (x, (y + 1) % visinaMatrice),
        _ => (x, (y - 1 + visinaMatrice) % visinaMatrice),
    };

    public int ProveriSledecePolje(int x, int y, SmerKretanja smer)
    {
        var (nx, ny) = Neighbour(x, y, smer);
        return matricaPolja[nx][ny];
    }

    /// <summary>
    /// Also moves the head position, so a caller that still needs the old head cell must save it
    /// first.
    /// </summary>
    public void PodesiSledecePolje(int x, int y, SmerKretanja smer)
    {
        var (nx, ny) = Neighbour(x, y, smer);
        matricaPolja[nx][ny] = SnakeCodes.Head(smer, matricaPolja[nx][ny] > 70);
        pozicijaGlaveX = nx;
        pozicijaGlaveY = ny;
    }

    /// <summary>
    /// Reads both directions and the eaten flag as they stood before this step, so Move must call
    /// it before updating them.
    /// </summary>
    public void PodesiPoljeIzaGlave(int x, int y) =>
        matricaPolja[x][y] = SnakeCodes.Neck(prethodniSmerKretanja, smerKretanja, pojeoUPrethodnomKoraku);

    /// <summary>
    /// Empties the last tail cell and turns the one before it into the new end, whose code comes
    /// from its own old code and the old end's. It needs two entries, or there is no cell to become
    /// the end.
    /// </summary>
    public void PomeriRep()
    {
        if (tail.Count < 2) return;
        var e = tail[^1];
        var n = tail[^2];
        int c = matricaPolja[e.x][e.y];
        matricaPolja[e.x][e.y] = 0;
        matricaPolja[n.x][n.y] = SnakeCodes.Tail(matricaPolja[n.x][n.y], c);
        tail.RemoveAt(tail.Count - 1);
    }

    /// <summary>
    /// A random empty cell: a few random draws, then, so a long snake is never left without food, the free cells
    /// themselves are counted and one of them is drawn. (-1, -1) only when the grid is full.
    /// </summary>
    public (int X, int Y) NadjiPraznoPolje()
    {
        // The counter is a field and keeps its value on return, so callers set it to 0 first to
        // get the full 40 draws.
        for (; dubinaRekurzije < 40; dubinaRekurzije++)
        {
            int x = GameRandom.Range(0, sirinaMatrice);
            int y = GameRandom.Range(0, visinaMatrice);
            if (matricaPolja[x][y] == 0) return (x, y);
        }
        int free = 0;
        foreach (var column in matricaPolja) free += column.Count(c => c == 0);
        if (free == 0) return (-1, -1);
        int pick = GameRandom.Range(0, free);
        for (int x = 0; x < sirinaMatrice; x++)
            for (int y = 0; y < visinaMatrice; y++)
                if (matricaPolja[x][y] == 0 && pick-- == 0) return (x, y);
        return (-1, -1);
    }

    /// <summary>One step of the snake.</summary>
    public void Move()
    {
        if (zabraniMove) return;
        // Move is also called directly by Turn and EndCountdown, so a waiting call is dropped here
        // to keep a single chain of steps.
        CancelInvoke(nameof(Move));
        int hx = pozicijaGlaveX, hy = pozicijaGlaveY;
        int c = ProveriSledecePolje(hx, hy, smerKretanja);
        bool ate = false;
        if (c == 0 || SnakeCodes.IsTailEnd(c) && !pojeoUPrethodnomKoraku)
        {
            naSamrti = false;
            // Inserted before PomeriRep, so even a one-cell tail has the two entries that method
            // needs.
            tail.Insert(0, new poljeMatrice(hx, hy));
            brojkaHrane--;
            // The tail moves before the head is written: when the head enters the cell the tail
            // end is leaving, clearing it afterwards would erase the new head.
            if (brojkaHrane < 0) PomeriRep();
            else bojeRepova.Insert(0, trenutnaBoja);
            PodesiSledecePolje(hx, hy, smerKretanja);
            PodesiPoljeIzaGlave(hx, hy);
            CountSpecial();
        }
        else if (SnakeCodes.IsEdible(c))
        {
            naSamrti = false;
            PodesiSledecePolje(hx, hy, smerKretanja);
            brojKoina += ItemCoins;
            trenutnaDuzina++;
            if (c == SnakeCodes.Food)
            {
                trenutanScore += FoodScore;
                PustiZvuk(5);
            }
            else
            {
                trenutanScore += SpecialScore;
                ApplySpecial(c - SnakeCodes.FirstSpecial);
                // Must be cleared before UgasiSpecijalku, which empties the special's cell while
                // this is true; the head already stands there and would be wiped out.
                specijalkaAktivna = false;
                brojKorakaSpecijalka = 0;
                UgasiSpecijalku();
                PustiZvuk(4);
            }
            OsveziScore();
            PodesiPoljeIzaGlave(hx, hy);
            tail.Insert(0, new poljeMatrice(hx, hy));
            bojeRepova.Insert(0, trenutnaBoja);
            // Comes after the colour insert because placing new food draws a new trenutnaBoja, and
            // the new segment must keep the colour of the food just eaten.
            if (c == SnakeCodes.Food) AfterFood();
            ate = true;
        }
        else if (naSamrti)
        {
            krajIgre = true;
        }
        else naSamrti = true;

        // A blocked step leaves the last real direction in place, so the turn and swipe checks
        // still know which way the neck lies.
        if (!naSamrti) prethodniSmerKretanja = smerKretanja;
        pojeoUPrethodnomKoraku = ate;
        OsveziSliku();
        if (krajIgre)
        {
            Poginuo();
            return;
        }
        // A blocked step that does not end the run is stored too; the fatal one returns above and
        // is not.
        matriceStanja.Insert(0, Copy(matricaPolja));
        sviRepovi.Insert(0, new List<poljeMatrice>(tail));
        if (matriceStanja.Count > HistoryLength) matriceStanja.RemoveRange(HistoryLength, matriceStanja.Count - HistoryLength);
        if (sviRepovi.Count > HistoryLength) sviRepovi.RemoveRange(HistoryLength, sviRepovi.Count - HistoryLength);
        // A turn has just stepped early, so the step after it waits longer: 0.175 + 0.06 = 0.235
        // seconds.
        PozoviMove(naSamrti ? GraceTime : brzinaZmije + (prethodnoKliknuo ? TurnDelay : 0f));
        prethodnoKliknuo = false;
    }

    public void PozoviMove(float seconds) => Invoke(nameof(Move), seconds);

    public void OsveziSliku()
    {
        foreach (var column in matricaBojenja) Array.Fill(column, SnakeCodes.Neutral);
        // The two lists can differ in length, as a shortened tail leaves its colours behind, so
        // both counts bound the loop.
        for (int i = 0; i < tail.Count && i < bojeRepova.Count; i++) matricaBojenja[tail[i].x][tail[i].y] = bojeRepova[i];
        for (int x = 0; x < sirinaMatrice; x++)
            for (int y = 0; y < visinaMatrice; y++)
                PromeniPolje(x, y, matricaPolja[x][y]);
    }

    public void PromeniPolje(int x, int y, int code)
    {
        var view = x < matricaObjekata.Length && y < matricaObjekata[x].Length ? matricaObjekata[x][y]?.GameObject.GetComponent<ParceTableExpert>() : null;
        // No picture for a code leaves the view as it was; a negative child hides the cell, and a
        // negative tint means the cell's own colour from matricaBojenja.
        if (view == null || SnakeCodes.Picture(code, trenutnaBoja) is not var (child, tint)) return;
        if (child < 0) view.IskljuciSve();
        else view.UkljuciDete(child, tint < 0 ? matricaBojenja[x][y] : tint);
    }

    // ---- food, specials, score ----

    public void PostaviObicnuHranu()
    {
        // Tests the limit before subtracting and does not clamp, so steps get shorter by 0.005 per
        // food until about 0.12.
        if (brzinaZmije > FastestTest)
        {
            brzinaZmije -= SpeedStep;
            pravaBrzina -= SpeedStep;
        }
        dubinaRekurzije = 0;
        var (x, y) = NadjiPraznoPolje();
        if (x < 0) return;
        trenutnaBoja = GameRandom.Range(0, 10);
        matricaPolja[x][y] = SnakeCodes.Food;
    }

    public void PostaviSpecijalnuHranu()
    {
        trenutnaSpecijalkaX = trenutnaSpecijalkaY = -1;
        dubinaRekurzije = 0;
        var (x, y) = NadjiPraznoPolje();
        if (x < 0) return;
        specijalkaAktivna = true;
        int kind = GameRandom.Range(0, SnakeCodes.Specials);
        matricaPolja[x][y] = SnakeCodes.FirstSpecial + kind;
        trenutnaSpecijalkaX = x;
        trenutnaSpecijalkaY = y;
        brojKorakaSpecijalka = SpecialSteps;
        PostaviBrojZaSpecijalku(SpecialSteps);
        kontrolaSpec?.UkljuciDete(kind);
    }

    public void UgasiSpecijalku()
    {
        if (trenutnaSpecijalkaX >= 0 && specijalkaAktivna) matricaPolja[trenutnaSpecijalkaX][trenutnaSpecijalkaY] = 0;
        brojKorakaSpecijalka = -1;
        PostaviBrojZaSpecijalku(-1);
        trenutnaSpecijalkaX = trenutnaSpecijalkaY = -1;
        specijalkaAktivna = false;
        kontrolaSpec?.IskljuciSve();
    }

    public void PostaviBrojZaSpecijalku(int n)
    {
        // A negative number blanks the text; others show at least two digits, 7 as 07.
        if (vremeSpec != null) vremeSpec.Text = n < 0 ? "" : n.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Called only from plain steps, so steps that eat or are blocked do not use up the special's
    /// 25.
    /// </summary>
    private void CountSpecial()
    {
        if (!specijalkaAktivna) return;
        brojKorakaSpecijalka--;
        PostaviBrojZaSpecijalku(brojKorakaSpecijalka);
        if (brojKorakaSpecijalka <= 0) UgasiSpecijalku();
    }

    private void ApplySpecial(int kind)
    {
        // Kind 3 stands for a random one of the others and leaves itself out of the draw.
        if (kind == 3) kind = new[] { 0, 1, 2, 4 }[GameRandom.Range(0, 4)];
        switch (kind)
        {
            case 0:
                brzinaZmije -= SpecialSpeed;
                Invoke(nameof(VratiBrzinu), SpecialTime);
                break;
            case 1:
                brzinaZmije += SpecialSpeed;
                Invoke(nameof(VratiBrzinu), SpecialTime);
                break;
            case 2:
                brojkaHrane = 3;
                break;
            case 4:
                // Runs before Move adds the old head cell to the tail. The length was already
                // raised by one for eating, so 12 becomes 13 and then 10, a net loss of two.
                for (int i = 0; i < 3 && tail.Count > 1; i++) PomeriRep();
                trenutnaDuzina -= 3;
                break;
        }
    }

    /// <summary>
    /// Sets the lasting speed instead of undoing the change, so what food has gained during the
    /// effect is kept.
    /// </summary>
    public void VratiBrzinu() => brzinaZmije = pravaBrzina;

    private void AfterFood()
    {
        brojPojedenih++;
        RunFrame.Mission(7, 1, 7);
        RunFrame.Mission(29, 1, 29);
        RunFrame.Mission(53, 1, 53);
        // Only plain food is counted, so specials appear after foods 5, 10 and so on up to 295;
        // 300 fails the first test.
        if (brojPojedenih < SpecialsUntil && brojPojedenih % SpecialEvery == 0) PostaviSpecijalnuHranu();
        PostaviObicnuHranu();
    }

    public void OsveziScore()
    {
        if (scoreText != null) scoreText.Text = RunFrame.Number(trenutanScore);
        if (trenutanbrojCoina != null) trenutanbrojCoina.Text = RunFrame.Number(brojKoina);
    }

    private static void PustiZvuk(int index) => GameObject.Find(SoundObject)?.SendMessage("PustiZvuk", index, PetHouse.Engine.Core.MessageReceiver.Optional);

    // ---- death and the rewind revive ----

    public void Poginuo()
    {
        CancelInvoke(nameof(Move));
        if (GameObject.Find(SceneBridge)?.GetComponent<KomunikacijaZmija>() is { } bridge)
        {
            bridge.brojKoina = brojKoina;
            bridge.trenutanSkor = trenutanScore;
            bridge.trenutnaDuzina = trenutnaDuzina;
        }
        GameObject.Find(SceneBridge)?.SendMessage("VibrirajGameOver", null, PetHouse.Engine.Core.MessageReceiver.Optional);
        PustiZvuk(2);
        if (flow == null) return;
        flow.EndRun(brojKoina, trenutanScore, trenutnaDuzina);
    }

    public void VratiZmiju() => StartRoutine(VracanjeZmije());

    /// <summary>
    /// Shows the stored states from newest to oldest and ends on the oldest. krajIgre stays true
    /// until Ozivi, so OnUpdate takes no turns meanwhile.
    /// </summary>
    public IEnumerator VracanjeZmije()
    {
        for (int i = 0; i < matriceStanja.Count; i++)
        {
            yield return Wait.Seconds(RewindFrame);
            // Copied so that play after the revive does not write into a stored state.
            matricaPolja = Copy(matriceStanja[i]);
            tail = new List<poljeMatrice>(sviRepovi[i]);
            OsveziSliku();
        }
        if (!matricaPolja.Any(c => c.Contains(SnakeCodes.Food))) PostaviObicnuHranu();
        yield return Wait.Seconds(GraceTime);
        Ozivi();
    }

    public void Ozivi()
    {
        for (int x = 0; x < sirinaMatrice; x++)
            for (int y = 0; y < visinaMatrice; y++)
                if (SnakeCodes.IsHead(matricaPolja[x][y]))
                {
                    pozicijaGlaveX = x;
                    pozicijaGlaveY = y;
                    // The direction is not stored in the history, so it is read back from the
                    // head's code; both fields get it, or the first turn would be checked against
                    // the direction of the death.
                    smerKretanja = prethodniSmerKretanja = SnakeCodes.HeadDirection(matricaPolja[x][y]);
                }
        if (sviRepovi.Count > 0) tail = new List<poljeMatrice>(sviRepovi[^1]);
        // The next history starts empty, so a later rewind cannot go back past this revive.
        matriceStanja.Clear();
        sviRepovi.Clear();
        naSamrti = krajIgre = pojeoUPrethodnomKoraku = false;
        UgasiSpecijalku();
        OsveziSliku();
        if (mozeOdbrojavanje) Odbrojavanje();
    }

    // ---- countdown, pause ----

    public void Odbrojavanje()
    {
        zabraniMove = false;
        mozeOdbrojavanje = false;
        odbrojavanjeUToku = true;
        odbrojavanjeGame?.SetActive(true);
        Invoke(nameof(EndCountdown), Countdown);
    }

    public void EndCountdown()
    {
        odbrojavanjeGame?.SetActive(false);
        Move();
        mozeOdbrojavanje = true;
        odbrojavanjeUToku = false;
        poceoIgru = true;
    }

    public void NastaviIzPauze()
    {
        if (mozeOdbrojavanje && !krajIgre) Odbrojavanje();
    }

    private void StopCountdown()
    {
        CancelInvoke(nameof(EndCountdown));
        odbrojavanjeUToku = false;
        odbrojavanjeGame?.SetActive(false);
    }

    private void Pause()
    {
        CancelInvoke(nameof(Move));
        // A countdown stopped midway never reaches EndCountdown, which normally sets this; without
        // it NastaviIzPauze would not start a new one.
        mozeOdbrojavanje = true;
        flow?.UpaliPauzaDijalog();
    }

    protected override void OnAppPause(bool paused)
    {
        // Unlike Back, leaving the app also pauses in the middle of a countdown, which is why it
        // is stopped first.
        if (!paused || krajIgre || DialogShown || !PoceoJeIgru) return;
        StopCountdown();
        Pause();
    }

    public KontrolaDijalogaZmija? dijalozi;

    /// <summary>
    /// When dijalozi is set its answer alone counts for dialogs; pauseDialog is looked at only
    /// without it. An ended run counts as a dialog either way.
    /// </summary>
    private bool DialogShown => (dijalozi?.DijalogPrikazan ?? pauseDialog is { ActiveInHierarchy: true }) || flow != null && flow.RunEnded;

    // ---- input ----

    protected override void OnUpdate()
    {
        if (Konstante.Chartboost) return;
        if (Input.GetKeyUp(Key.Back))
        {
            if (!krajIgre && !DialogShown && !odbrojavanjeUToku && PoceoJeIgru)
            {
                StopCountdown();
                Pause();
            }
            else if (DialogShown) Log.Info("prikazan je dijalog...preskoci");
        }
        if (DialogShown) return;

        if (PoceoJeIgru && !krajIgre)
        {
            // Keys are read while held, but once the snake has moved that way Turn refuses the
            // same axis, so holding a key steps early only once.
            if (Input.GetKey(Key.Right)) Turn(SmerKretanja.Desno);
            else if (Input.GetKey(Key.Down)) Turn(SmerKretanja.Dole);
            else if (Input.GetKey(Key.Left)) Turn(SmerKretanja.Levo);
            else if (Input.GetKey(Key.Up)) Turn(SmerKretanja.Gore);
        }

        if (!PoceoJeIgru)
        {
            if (Input.GetMouseButtonUp(0))
            {
                PoceoJeIgru = true;
                objasnjenjePocetak?.SetActive(false);
                gameplayPocetak?.SetActive(true);
                Odbrojavanje();
            }
            // The tap that closes the explanation stops here, so it is not read as a turn as well.
            return;
        }
        if (krajIgre) return;

        if (Input.GetMouseButtonDown(0))
        {
            rez2dKamera = Ray.RaycastFunct2DCamera(Input.MousePosition);
            // An empty name means the touch hit no button. It then starts a swipe or a
            // tap-to-turn, depending on which mode's object is active; a named hit goes on to the
            // buttons.
            if (rez2dKamera.Length == 0 && svajpObjekat != null && svajpObjekat.ActiveInHierarchy)
            {
                pocetnaPozicijaMis = Input.MousePosition;
                poceoSvajp = true;
            }
            else if (rez2dKamera.Length == 0 && randomObjekat != null && randomObjekat.ActiveInHierarchy) OdigrajRandom(Input.MousePosition);
            else if (poceoIgru) KlikNa2DObjekat(rez2dKamera);
            else Log.Info("nije poceo igru");
        }
        if (Input.GetMouseButtonUp(0))
        {
            // A drag released before the first countdown has ended is dropped.
            if (!poceoIgru) poceoSvajp = false;
            else if (poceoSvajp)
            {
                poceoSvajp = false;
                ProveriSvajp(Input.MousePosition);
            }
        }
    }

    /// <summary>A turn from a key or a button: only across the way the snake last moved; it steps at once.</summary>
    public bool Turn(SmerKretanja to)
    {
        bool horizontal = prethodniSmerKretanja is SmerKretanja.Desno or SmerKretanja.Levo;
        bool wantsHorizontal = to is SmerKretanja.Desno or SmerKretanja.Levo;
        // Compared with the last real step, not the wanted direction, so two quick turns cannot
        // fold the snake back onto its neck.
        if (horizontal == wantsHorizontal) return false;
        zabraniMove = true;
        CancelInvoke(nameof(Move));
        smerKretanja = to;
        prethodnoKliknuo = true;
        if (!krajIgre)
        {
            zabraniMove = false;
            Move();
        }
        return true;
    }

    public void KlikNa2DObjekat(string name)
    {
        SmerKretanja? to = name switch
        {
            "Desno" => SmerKretanja.Desno,
            "Levo" => SmerKretanja.Levo,
            "Gore" => SmerKretanja.Gore,
            "Dole" => SmerKretanja.Dole,
            _ => null,
        };
        if (to is { } dir)
        {
            if (Turn(dir)) GameObject.Find(SceneBridge)?.SendMessage("Vibriraj", null, PetHouse.Engine.Core.MessageReceiver.Optional);
            return;
        }
        if (name == "PauzaDugme" && !odbrojavanjeUToku)
        {
            StopCountdown();
            PustiZvuk(1);
            Pause();
        }
    }

    /// <summary>
    /// Tap-to-turn: the snake turns toward the touch. The head's point is the centre of its own cell view, and the
    /// touch is read through the camera that shows the grid, so a tap left of the head always turns left.
    /// </summary>
    public void OdigrajRandom(Vector2 screen)
    {
        var camera = fieldCamera ?? HudCamera;
        if (camera == null) return;
        var head = HeadPoint;
        var touch = camera.ScreenToWorldPoint(new Vector3(screen, 0f));
        // Asks only for a direction across the current one; a touch level with the head falls to
        // Levo or Dole.
        SmerKretanja to = smerKretanja is SmerKretanja.Gore or SmerKretanja.Dole
            ? touch.X <= head.X ? SmerKretanja.Levo : SmerKretanja.Desno
            : touch.Y > head.Y ? SmerKretanja.Gore : SmerKretanja.Dole;
        Turn(to);
    }

    /// <summary>The world centre of the head's cell.</summary>
    public Vector2 HeadPoint => new(origin.X + pozicijaGlaveX * cellSize, origin.Y + pozicijaGlaveY * cellSize);

    /// <summary>The swipe rule: it only sets the next step's direction; a reversal asks for the other component.</summary>
    public void ProveriSvajp(Vector2 release)
    {
        smerKretanja = SwipeDirection(release - pocetnaPozicijaMis, prethodniSmerKretanja);
    }

    /// <summary>
    /// Moving Desno, a drag of (-50, 20) asks for Levo, which is a reversal, so the vertical part
    /// decides and gives Gore. Equal parts count as vertical, and a zero drag reads as Gore.
    /// </summary>
    public static SmerKretanja SwipeDirection(Vector2 d, SmerKretanja last)
    {
        bool horizontal = MathF.Abs(d.X) > MathF.Abs(d.Y);
        SmerKretanja asked = horizontal
            ? d.X >= 0 ? SmerKretanja.Desno : SmerKretanja.Levo
            : d.Y >= 0 ? SmerKretanja.Gore : SmerKretanja.Dole;
        if (asked != Reverse(last)) return asked;
        return horizontal
            ? d.Y >= 0 ? SmerKretanja.Gore : SmerKretanja.Dole
            : d.X >= 0 ? SmerKretanja.Desno : SmerKretanja.Levo;
    }

    /// <summary>
    /// Flips the lowest bit, so the enum must keep opposite directions in pairs such as 0 and 1, 2
    /// and 3.
    /// </summary>
    public static SmerKretanja Reverse(SmerKretanja d) => (SmerKretanja)((int)d ^ 1);
}
