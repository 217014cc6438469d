/*
 * Plays the jigsaw page through simulated fingers, taps, keys and scripts, then reads the result
 * from the static piece table, the board's groups, the saved preferences and the visible objects.
 * The constructor waits until the scattered pieces have come to rest. Tests that depend on
 * positions call Spread first, which replaces the scatter with known spots, and then DragTo, which
 * goes through press, moves and release so that the page's own lifting and dropping rules decide
 * the outcome. Loading the scene rebuilds the shared static table, so pieces are looked up by
 * number each time.
 */
using System.Globalization;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Puzzles.Jigsaw;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Minigames.Frame;
using static PetHouse.Game.Puzzles.Jigsaw.PuzzleData;
namespace PetHouse.Game.Tests.Puzzles.Jigsaw;

/// <summary>The game page: the board built and scattered, drops fixed or merged, groups split, the solved picture paid.</summary>
public class PageTests : ArcadeTest
{
    public PageTests() : base(ClickControl.BuildIndex) => StepSeconds(1.3);

    private static Puzzle Board => GameObject.FindFirst<Puzzle>()!;
    private static PuzzlePieceData P(int n) => Puzzle.AllPuzzlePieces[n];
    /// <summary>
    /// The world distance between the centres of adjacent pieces: the unscaled spacing times the
    /// piece scale. Piece 0 stands for the whole board.
    /// </summary>
    private static float Spacing => P(0).razmak * P(0).scaleX;
    private Camera Camera => Board.HudCamera!;

    /// <summary>
    /// The preferences must be written before the load, because the page picks its picture and mode
    /// while it builds. The final wait covers the scatter, as in the constructor.
    /// </summary>
    private void Open(int picture, int mode = 0)
    {
        PlayerPrefs.SetString(SaveKeys.PuzzlePicture, picture.ToString(CultureInfo.InvariantCulture));
        PlayerPrefs.SetInt(SaveKeys.PuzzleMode, mode);
        Runtime.Scenes.Load(ClickControl.BuildIndex);
        Step();
        StepSeconds(1.3);
    }

    private Vector2 Pixel(Vector3 world)
    {
        var p = Camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Drags piece n (by its centre) so that it lands on <paramref name="target"/>, then lets it settle.</summary>
    private void DragTo(int n, Vector3 target, double settle = 0.3)
    {
        // The press lands on the piece's current centre, so whatever lies in front at that point
        // is what gets lifted; callers must keep the piece uncovered. The moves go a quarter of
        // the way each, with a step after each event so that the page handles them in separate
        // frames.
        var from = Pixel(P(n).TrenutnaPozicija);
        var to = Pixel(target);
        Runtime.Input.FingerDown(0, from);
        Step();
        for (int k = 1; k <= 4; k++)
        {
            Runtime.Input.FingerMove(0, Vector2.Lerp(from, to, k / 4f));
            Step();
        }
        Runtime.Input.FingerUp(0, to);
        Step();
        StepSeconds(settle);
    }

    // Beside the board, apart enough that no two are within a neighbour's reach; piece 1 alone on the right.
    private static readonly Vector2[] Spots =
    {
        new(-5.2f, 1.6f), new(4.6f, 0f), new(-3.4f, 1.6f), new(-5.2f, -0.3f), new(-3.4f, -0.3f), new(-5.2f, -2.2f),
        new(-3.4f, -2.2f), new(3.4f, -2.4f), new(5.3f, -2.4f),
    };

    /// <summary>Lays the easy board's pieces out where the cases expect them, each on its own.</summary>
    private void Spread()
    {
        // Moving the group's parent carries the piece along, which needs every piece to be still
        // in its own group. Depths run from -1.5 for piece 0 to -1.9 for piece 8; a smaller Z is
        // nearer the viewer, and no two pieces share one.
        for (int n = 0; n < 9; n++) P(n).TrenutnaPozicijaRoditelja = new Vector3(Spots[n], -1.5f - 0.05f * n);
        Step();
    }

    /// <summary>
    /// A piece fixed on the board is known by its disabled collider; a missing collider does not
    /// count as fixed.
    /// </summary>
    private static bool Fixed(int n) => P(n).komadic.GetComponent<BoxCollider>() is { Enabled: false };

    [Fact]
    public void The_easy_board_cuts_the_square_picture_into_nine_pieces_scattered_beside_the_board()
    {
        Assert.Equal(3, Puzzle.brojKomX);
        Assert.Equal(3, Puzzle.brojKomY);
        Assert.Equal(9, Puzzle.AllPuzzlePieces.Count);
        Assert.Equal(9, Board.Groups().Count);
        Assert.False(Board.Gliding);
        foreach (var r in Puzzle.AllPuzzlePieces.Values)
        {
            // Before any merge, each group carries the number of its one piece.
            Assert.Equal(JigsawRules.GroupName(r.redniBroj), r.Roditelj!.Name);
            Assert.Equal(JigsawRules.PieceName(r.redniBroj, r.redX, r.redY), r.komadic.Name);
            var at = r.TrenutnaPozicija;
            Assert.True(MathF.Abs(at.X) > Board.boardHalfWidth, $"{r.komadic.Name} lies on the board at {at}");
            Assert.InRange(at.X, -6.4f, 6.4f);
            Assert.InRange(at.Y, -3.6f, 2.2f);
            Assert.InRange(at.Z, PieceDepths.Nearest, PieceDepths.Farthest);
            Assert.NotNull(r.komadic.GetComponent<MeshRenderer>()!.Mesh);
        }
        // The solved picture is centred on the board: the middle piece's place is the board's middle.
        Assert.Equal(Board.pozadina2!.Transform.Position.X, P(4).PocetnaPozicija.X, 4);
    }

    [Fact]
    public void The_hard_board_has_five_columns_and_switching_the_mode_on_the_page_rebuilds_it_at_once()
    {
        Tap("Settings");
        Tap("ModeContainer");
        Step();
        // The preference is saved with the tap itself, before the new board has settled.
        Assert.Equal(1, PlayerPrefs.GetInt(SaveKeys.PuzzleMode, 0));
        StepSeconds(1.3);
        // The picture is square, so five columns bring five rows and 25 pieces.
        Assert.Equal(5, Puzzle.brojKomX);
        Assert.Equal(25, Puzzle.AllPuzzlePieces.Count);
        Assert.Equal(25, Board.dictionary.Count);
    }

    [Fact]
    public void A_group_dropped_under_0_11_from_its_place_is_fixed_for_good_and_further_away_stays_loose()
    {
        Spread();
        // An offset of 0.1 is inside the limit of 0.11, so the piece must snap the rest of the
        // way.
        DragTo(4, P(4).PocetnaPozicija + new Vector3(0.1f, 0f, 0f));
        Assert.True(Fixed(4));
        // Fixing also sets the depth to 0, behind the loose pieces with their negative Z.
        Assert.Equal(P(4).PocetnaPozicija with { Z = 0f }, P(4).TrenutnaPozicija);
        // The dictionary holds the loose pieces by name, so an empty one means a solved board.
        Assert.DoesNotContain(P(4).komadic.Name, Board.dictionary.Keys);

        // 0.12 is just outside the limit, which pins the threshold from both sides.
        DragTo(8, P(8).PocetnaPozicija + new Vector3(0.12f, 0f, 0f));
        Assert.False(Fixed(8));
        Assert.Contains(P(8).komadic.Name, Board.dictionary.Keys);

        // A fixed piece cannot be lifted again.
        var before = P(4).TrenutnaPozicija;
        DragTo(4, before + new Vector3(-2f, 0f, 0f));
        Assert.Equal(before, P(4).TrenutnaPozicija);
    }

    [Fact]
    public void A_dragged_piece_is_lifted_in_front_of_every_loose_one_and_stops_at_the_screen_edge()
    {
        Spread();
        var start = P(0).TrenutnaPozicija;
        Runtime.Input.FingerDown(0, Pixel(start));
        Step();
        float z = P(0).TrenutnaPozicijaRoditelja.Z;
        // Nearer means a smaller Z, so the lifted group must be below all the others.
        Assert.All(Puzzle.AllPuzzlePieces.Values.Where(r => r.redniBroj != 0), r => Assert.True(r.TrenutnaPozicijaRoditelja.Z > z));
        Runtime.Input.FingerMove(0, Pixel(start + new Vector3(-1.2f, 0f, 0f)));   // the centre would come too near the edge
        Step();
        // The finger asked for x = -6.4, yet the piece stays at -5.2 instead of going part of the
        // way.
        Assert.Equal(start.X, P(0).TrenutnaPozicija.X, 3);
        Runtime.Input.FingerMove(0, Pixel(start + new Vector3(0.6f, -0.5f, 0f)));
        Step();
        // The refused move leaves no offset behind: the piece again follows the finger's distance
        // from the press point, to x = -4.6.
        Assert.Equal(start.X + 0.6f, P(0).TrenutnaPozicija.X, 2);
        Runtime.Input.FingerUp(0, Pixel(start + new Vector3(0.6f, -0.5f, 0f)));
        Step();
        Assert.Equal(z, P(0).TrenutnaPozicijaRoditelja.Z);   // a lone piece keeps its lifted depth
    }

    [Fact]
    public void A_lone_piece_dropped_beside_its_right_neighbour_glides_onto_the_spacing_and_joins_its_group()
    {
        Spread();
        var right = P(1).TrenutnaPozicija;
        // The drop is 0.25 too far right and 0.1 too high, and the short settle stops the clock
        // before the glide ends, so the state in between can be checked.
        DragTo(0, right + new Vector3(-Spacing + 0.25f, 0.1f, 0f), settle: 0.05);
        Assert.NotEqual(P(0).Roditelj, P(1).Roditelj);     // still gliding
        StepSeconds(0.25);
        Assert.Same(P(1).Roditelj, P(0).Roditelj);
        // The dropped piece does the travelling; its neighbour's position, read before the drag,
        // is still the reference.
        Assert.Equal(right.X - Spacing, P(0).TrenutnaPozicija.X, 3);
        Assert.Equal(right.Y, P(0).TrenutnaPozicija.Y, 3);
        // Nine single groups less the one that was absorbed.
        Assert.Equal(8, Board.Groups().Count);

        // Now they move as one.
        var pair = P(1).TrenutnaPozicija;
        // Only piece 1 is dragged, so piece 0 can keep its spacing only by moving with the group.
        DragTo(1, pair + new Vector3(0f, -1f, 0f));
        Assert.Equal(P(1).TrenutnaPozicija.X - Spacing, P(0).TrenutnaPozicija.X, 3);
    }

    [Fact]
    public void No_merge_beside_a_piece_that_is_not_a_neighbour_or_is_fixed_on_the_board()
    {
        Spread();
        // Piece 0 lands exactly where piece 1 belongs, at the perfect spacing from piece 2, so
        // only the numbers can rule the merge out.
        DragTo(0, P(2).TrenutnaPozicija + new Vector3(-Spacing, 0f, 0f));
        Assert.NotEqual(P(2).Roditelj, P(0).Roditelj);

        DragTo(1, P(1).PocetnaPozicija);
        Assert.True(Fixed(1));
        // Dropped left of the fixed piece but not close enough to its own place to be fixed itself.
        DragTo(0, P(1).PocetnaPozicija + new Vector3(-Spacing + 0.3f, 0.2f, -1f));
        // The drop was 0.3 across and 0.2 up from its own place, about 0.36 away and well over the
        // 0.11 limit.
        Assert.False(Fixed(0));
        Assert.NotEqual(P(1).Roditelj, P(0).Roditelj);
    }

    [Fact]
    public void At_a_lift_a_member_out_of_line_with_its_group_is_split_off_into_its_own()
    {
        Spread();
        DragTo(0, P(1).TrenutnaPozicija + new Vector3(-Spacing, 0f, 0f));
        Assert.Same(P(1).Roditelj, P(0).Roditelj);
        // Changing the local position shifts the piece inside its group while the group itself
        // stays where it is.
        P(0).komadic.Transform.LocalPosition += new Vector3(0.5f, 0.3f, 0f);   // knocked out of place
        // The press is on piece 1, the member still in line, and no move follows, so the lift
        // alone must cause the split.
        Runtime.Input.FingerDown(0, Pixel(P(1).TrenutnaPozicija));
        Step();
        Assert.NotSame(P(1).Roditelj, P(0).Roditelj);
        // The split-off piece gets a group named after its own number again, with the tag that
        // marks groups.
        Assert.Equal("par_000", P(0).Roditelj!.Name);
        Assert.Equal(JigsawRules.GroupTag, P(0).Roditelj!.GameObject.Tag);
    }

    [Fact]
    public void The_last_piece_plays_the_jingle_and_after_1_4_seconds_the_end_screen_pays_5_coins_once()
    {
        Spread();
        int coins = PlayerPrefs.GetInt(SaveKeys.Coins, PetHouse.Game.Economy.Balances.CoinsKontroler.DefaultCount);
        // The short settle matters: after the last drop the clock must still be short of 1.4
        // seconds, or the end screen would already be up when it is checked as hidden.
        foreach (var n in Enumerable.Range(0, 9)) DragTo(n, P(n).PocetnaPozicija, settle: 0.05);
        Assert.Empty(Board.dictionary);
        Assert.False(Shown("EkranZaKraj"));
        StepSeconds(1.5);
        Assert.True(Shown("EkranZaKraj"));
        Assert.True(PlayerPrefs.HasKey(SaveKeys.PuzzleSolved(0)));
        Assert.Equal(coins + Puzzle.EasyReward, PlayerPrefs.GetInt(SaveKeys.Coins, PetHouse.Game.Economy.Balances.CoinsKontroler.DefaultCount));
        Assert.Equal("+5", GameObject.Find("NagradaTekst1")!.GetComponent<TextRenderer>()!.Text);
        // Two more seconds with the end screen open must not pay the reward again.
        StepSeconds(2);
        Assert.Equal(coins + Puzzle.EasyReward, PlayerPrefs.GetInt(SaveKeys.Coins, PetHouse.Game.Economy.Balances.CoinsKontroler.DefaultCount));
        Assert.Equal(0, Runtime.ErrorCount);
    }

    [Fact]
    public void A_script_solves_a_hard_board_and_the_next_picture_follows()
    {
        // Picture 24 is the last, so the next one must wrap round to 0.
        Open(picture: 24, mode: 1);
        int coins = PlayerPrefs.GetInt(SaveKeys.Coins, PetHouse.Game.Economy.Balances.CoinsKontroler.DefaultCount);
        // Nearest first: a piece still loose is never under one already placed, so each drag lifts the piece it names.
        var lines = Puzzle.AllPuzzlePieces.Values.OrderBy(r => r.TrenutnaPozicijaRoditelja.Z).Select(r =>
        {
            // The script's drag distances are hundredths of a world unit: 3.5 units become 350.
            // The invariant culture keeps the decimal point whatever the machine's language.
            var d = (r.PocetnaPozicija - r.TrenutnaPozicija) * 100f;
            return string.Create(CultureInfo.InvariantCulture, $"drag {r.komadic.Name} {d.X:0.###} {d.Y:0.###}\nframes 15");
        });
        // Joining the lines runs the lazy query to its end before playback starts, so the offsets
        // are all measured on the untouched scatter. The wait of 1.6 seconds outlasts the delay
        // before the end screen.
        Play(string.Join("\n", lines) + "\nwait 1.6\n");
        Assert.Empty(Board.dictionary);
        Assert.True(Shown("EkranZaKraj"));
        Assert.True(PlayerPrefs.HasKey(SaveKeys.PuzzleSolved(24)));
        Assert.Equal(coins + Puzzle.HardReward, PlayerPrefs.GetInt(SaveKeys.Coins, PetHouse.Game.Economy.Balances.CoinsKontroler.DefaultCount));

        Play("tap NextGame\nframes 3\n");
        Assert.Equal("0", PlayerPrefs.GetString(SaveKeys.PuzzlePicture, ""));
        // The next picture reloads the same scene, so the index stays and only the saved picture
        // changes.
        Assert.Equal(ClickControl.BuildIndex, Runtime.Scenes.Active.BuildIndex);
        Assert.False(Shown("EkranZaKraj"));
    }

    [Fact]
    public void A_hint_points_out_two_neighbours_and_leaves_them_as_they_were_but_a_little_nearer()
    {
        Board.SetHelp();
        Assert.True(Board.bPomoc);
        // Taken before the animation has advanced; the pieces share one scale, so the first entry
        // serves as the resting value for them all.
        var scales = Puzzle.AllPuzzlePieces.Values.Select(r => r.komadic.Transform.LocalScale.X).ToArray();
        StepSeconds(0.3);
        // Loose pieces never rest nearer than PieceDepths.Nearest, so anything in front of it is
        // being shown by the hint.
        var shown = Puzzle.AllPuzzlePieces.Values.Where(r => r.TrenutnaPozicija.Z < PieceDepths.Nearest).ToList();
        Assert.Equal(2, shown.Count);   // the pair shows in front of every loose piece, behind the buttons
        Assert.All(shown, r => Assert.True(r.TrenutnaPozicija.Z > -6f));
        Assert.Contains(Puzzle.AllPuzzlePieces.Values, r => r.komadic.Transform.LocalScale.X > scales[0] * 1.05f);
        // By now 1.7 seconds have passed since the request, enough for the hint to end and put
        // scales and depths back.
        StepSeconds(1.4);
        Assert.False(Board.bPomoc);
        Assert.All(Puzzle.AllPuzzlePieces.Values, r => Assert.Equal(scales[0], r.komadic.Transform.LocalScale.X, 5));
        Assert.All(Puzzle.AllPuzzlePieces.Values, r => Assert.InRange(r.TrenutnaPozicija.Z, PieceDepths.Nearest, 0f));
    }

    [Fact]
    public void With_no_free_neighbour_for_any_lone_piece_there_is_no_hint()
    {
        Spread();
        // Only the corners 0, 2, 6 and 8 stay loose. Corner 0, for instance, touches just 1 and 3,
        // and both are fixed.
        foreach (int n in new[] { 1, 3, 5, 7, 4 }) DragTo(n, P(n).PocetnaPozicija, settle: 0.05);
        Board.SetHelp();
        Assert.False(Board.bPomoc);
    }

    /// <summary>
    /// Three kinds of damage: a number out of range, text that is no number, and "07", which would
    /// parse to a valid index but is not how an index is written.
    /// </summary>
    [Theory]
    [InlineData("99")]
    [InlineData("../../secret")]
    [InlineData("07")]
    public void A_damaged_saved_picture_builds_the_first_one(string saved)
    {
        PlayerPrefs.SetString(SaveKeys.PuzzlePicture, saved);
        // The capture must start before the load, since the message is written while the board is
        // being built.
        using var log = new LogCapture();
        Runtime.Scenes.Load(ClickControl.BuildIndex);
        Step();
        StepSeconds(1.3);
        Assert.Equal("0", Board.nazSl);
        Assert.Equal(9, Puzzle.AllPuzzlePieces.Count);
        Assert.True(log.Contains("is not one of the 25"));
        Assert.Equal(0, Runtime.ErrorCount);
    }

    [Fact]
    public void The_back_key_opens_and_closes_the_quit_dialog_and_yes_goes_to_the_gallery()
    {
        Press(PetHouse.Engine.Input.Key.Back);
        Assert.True(Shown("QuitDialog"));
        Press(PetHouse.Engine.Input.Key.Back);
        Assert.False(Shown("QuitDialog"));
        Tap("Exit");
        Assert.True(Shown("QuitDialog"));
        Tap("NoDugme");
        Assert.False(Shown("QuitDialog"));
        Tap("Exit");
        Tap("YesDugme");
        Step();
        Assert.Equal(GalleryScene.BuildIndex, Runtime.Scenes.Active.BuildIndex);
    }

    [Fact]
    public void A_picture_with_a_sibling_app_asks_the_host_and_the_answer_picks_the_button()
    {
        Assert.False(Shown("DrugaIgra"));          // picture 0 has none
        Assert.Empty(Host.CallsTo("ProveriAplikacijuPuzzle"));
        Open(picture: 3);
        Assert.True(Shown("DrugaIgra"));
        // Single also fails if the host is asked twice.
        Assert.Equal("com.quorvelle.tovarin", Host.CallsTo("ProveriAplikacijuPuzzle").Single().TextArgument(0));
        var page = GameObject.FindFirst<ClickControl>()!;
        // The host's answer is passed in by hand: "ima" brings up the button that opens the app,
        // "nema" the one that downloads it.
        page.PodesiDugmePuzzle("ima");
        Assert.True(Shown("OpenGame"));
        Assert.False(Shown("DownloadGame"));
        page.PodesiDugmePuzzle("nema");
        Assert.True(Shown("DownloadGame"));
    }

    [Fact]
    public void Every_text_slot_of_the_page_localiser_is_filled()
    {
        var texts = GameObject.FindFirst<PetHouse.Game.Ui.Localisation.xmlParserDrugaScena>()!.Tekstovi;
        // The length is checked first, because an empty array would pass the null check that
        // follows.
        Assert.Equal(PetHouse.Game.Ui.Localisation.MinigameLocaliserTable.xmlParserDrugaScena.Digits.Length, texts.Length);
        Assert.All(texts, t => Assert.NotNull(t));
    }
}
