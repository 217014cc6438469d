/*
 * Runs a jigsaw piece as a two-state loop switched by bEnableDrag: while it is true Frame turns
 * mouse input into PickUp, Drag and Drop, and while it is false Frame calls Settle. The first
 * Settle after a drop runs Pretrazi, which uses Fill and IspitajMogucnostSpajanja to pick the
 * group to join. That call and the later ones glide the dropped group into place until Merge joins
 * the two. Groups are parent transforms whose names carry an anchor piece's number, against which
 * the members' positions are checked. Pieces share the board's static records, column count and
 * highest depth.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Engine.Physics;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using static PetHouse.Game.Puzzles.Jigsaw.PuzzleData;
namespace PetHouse.Game.Puzzles.Jigsaw;

/// <summary>
/// One jigsaw piece: lifted by a finger, it drags its whole group inside the screen in front of every other
/// group; dropped, it first asks the board whether the group lands on its solved place, then looks for a grid
/// neighbour of another group close by, glides onto the exact spacing beside it and joins it. At every lift the
/// members that are out of line with their group are split off into groups of their own. The board runs
/// <see cref="Frame"/> every frame, after its own bookkeeping.
/// </summary>
public sealed class PuzzlePiece : Component
{
    public const float SearchReach = 1.05f, GlideRate = 10f, SettleSeconds = 0.2f, LineTolerance = 0.1f;

    /// <summary>
    /// Key of the piece's record, and its grid place: with 4 columns, number 6 is column 6 % 4 = 2,
    /// row 6 / 4 = 1.
    /// </summary>
    public int redniBroj;
    public bool bOKPos = true;
    public Vector3 snapPos;
    public Vector3 screenPoint;
    public Vector3 offset;
    public Vector3 curPosition;
    public bool bStartDrag;
    public bool bEnableDrag = true;
    public float backTime;
    public readonly List<PuzzlePieceData> SnapList = new();
    public readonly List<PuzzlePieceData> SnapListOK = new();
    public float najbliza;
    public float offsetPuzzle;
    public bool bPozicioniranje;
    /// <summary>
    /// The dropped group (par1) glides and is destroyed by the merge; par2 stays still and takes
    /// over its pieces.
    /// </summary>
    public Transform? par1, par2;
    public float pomeranje;
    public float startZPoz;

    /// <summary>The board that runs this piece (set when the board builds it).</summary>
    public Puzzle? board;

    private bool _measured;

    /// <summary>
    /// Kept at 1 or more because it is a divisor in the row and column sums.
    /// </summary>
    private static int X => Math.Max(1, Puzzle.brojKomX);

    private Transform? Group => Transform.Parent;

    /// <summary>
    /// Tried every frame until the record of piece 0 exists, then done once. Before that both
    /// lengths are 0 and the search finds nothing.
    /// </summary>
    private void Measure()
    {
        if (_measured || !Puzzle.AllPuzzlePieces.TryGetValue(0, out var first)) return;
        _measured = true;
        najbliza = first.razmak * first.scaleX * SearchReach;
        offsetPuzzle = first.razmak * first.scaleX;
    }

    /// <summary>This frame's handling of the piece.</summary>
    public void Frame()
    {
        // backTime stands still here too, so a glide resumes where it stopped.
        if (Konstante.Chartboost) return;
        Measure();
        if (bEnableDrag)
        {
            if (Input.GetMouseButtonDown(0) && !bStartDrag) PickUp(Input.MousePosition);
            else if (Input.GetMouseButton(0) && bStartDrag) Drag(Input.MousePosition);
            else if (Input.GetMouseButtonUp(0) && bStartDrag)
            {
                if (board != null && board.ProveriPozicijuKomada()) Log.Info("Pozicija");
                Drop();
            }
        }
        // A second test, not an else: Drop has just cleared the flag, so settling begins in the
        // frame of the release.
        if (!bEnableDrag) Settle();
    }

    // ---- pick-up and drag ----

    public void PickUp(Vector2 pixel)
    {
        var camera = board?.HudCamera;
        // Several pieces can see the same press; only the one the board names under the pixel goes
        // on.
        if (camera == null || board!.NameUnder(pixel) != Name) return;
        if (GetComponent<BoxCollider>() is not { Enabled: true }) return;
        // Must run before Group is read, since the split can give this piece a new parent.
        ProveraPogresnoSpojeno();
        var group = Group;
        if (group == null) return;
        bStartDrag = true;
        screenPoint = camera.WorldToScreenPoint(group.Position);
        // Keeps the grip point: with the group at x 3 and the finger at 2 the offset is 1, so a
        // finger at 5 puts the group at 6.
        offset = group.Position - camera.ScreenToWorldPoint(new Vector3(pixel, screenPoint.Z));
        startZPoz = group.Position.Z;
        pomeranje = PieceDepths.Lift(Puzzle.maxVisinaKomadica, board.LooseGroups(), group);
        // Stored back in the shared maximum, so the next lift of any piece starts from this depth.
        Puzzle.maxVisinaKomadica = pomeranje;
        group.Position = group.Position with { Z = pomeranje };
    }

    public void Drag(Vector2 pixel)
    {
        var camera = board?.HudCamera;
        var group = Group;
        if (camera == null || group == null) return;
        curPosition = camera.ScreenToWorldPoint(new Vector3(pixel, screenPoint.Z)) + offset;
        var size = GetComponent<PetHouse.Engine.Rendering.MeshRenderer>()?.Bounds.Size ?? Vector3.Zero;
        float w = size.X, h = size.Y;
        var (min, max) = board!.ViewEdges(group.Position.Z);
        // The piece itself stays on the screen: its centre, not the group's, is held back from the edges.
        var centre = curPosition + (Transform.Position - group.Position);
        // An eighth of the width and a seventh of the height may leave the screen: with w = 2 and
        // a left edge at -5, the centre may go down to -4.25. A move that fails on either axis is
        // skipped whole, not clamped.
        if (centre.X >= min.X + w * 0.5f - w * 0.125f && centre.X <= max.X - w * 0.5f + w * 0.125f &&
            centre.Y >= min.Y + h * 0.5f - h / 7f && centre.Y <= max.Y - h * 0.5f + h / 7f)
            group.Position = new Vector3(curPosition.X, curPosition.Y, pomeranje);
    }

    public void Drop()
    {
        bStartDrag = false;
        backTime = 0f;
        var group = Group;
        // Only a group of several pieces returns to its old depth; a single piece keeps the lifted
        // one.
        if (group != null && group.ChildCount > 1) group.Position = group.Position with { Z = startZPoz };
        bEnableDrag = false;
        bPozicioniranje = true;
    }

    // ---- settling and merging ----

    private void Settle()
    {
        try
        {
            backTime += Time.DeltaTime;
            if (bPozicioniranje)
            {
                Pretrazi();
                // Cleared only after the search returns, so a search that throws is repeated next
                // frame.
                bPozicioniranje = false;
            }
            if (bOKPos && par1 is { IsAlive: true } p1 && par2 is { IsAlive: true } p2)
            {
                // Keeps the target's pieces from being lifted during the glide. It is repeated
                // each frame because a locked piece runs its own Settle, which can unlock it.
                foreach (var piece in p2.Children) if (piece.GameObject.GetComponent<PuzzlePiece>() is { } other) other.bEnableDrag = false;
                var sound = GetComponent<AudioSource>();
                // The time test holds only in the first settling frame; later, backTime also
                // contains the earlier frames.
                if (PlayerPrefs.GetInt(SaveKeys.SoundOn, 1) == 1 && sound is { IsPlaying: false } && backTime <= Time.DeltaTime + 1e-4f) sound.Play();
                if (JigsawRules.TryGroupAnchor(p1.Name, out int c) && JigsawRules.TryGroupAnchor(p2.Name, out int d))
                {
                    snapPos = JigsawRules.SnapPosition(p2.Position, c, d, X, offsetPuzzle) with { Z = p1.Position.Z };
                    // The factor reaches 1 after 0.1 s, before the 0.2 s limit, so the group is
                    // exactly on snapPos when it merges, even after one long frame.
                    p1.Position = Vector3.Lerp(p1.Position, snapPos, Math.Clamp(GlideRate * backTime, 0f, 1f));
                }
            }
            if (backTime > SettleSeconds)
            {
                if (par1 is { IsAlive: true } from && par2 is { IsAlive: true } into && bOKPos) Merge(from, into);
                bEnableDrag = true;
                bOKPos = false;
            }
        }
        catch (Exception e) when (e is InvalidOperationException or KeyNotFoundException or FormatException)
        {
            Log.Info($"{Name}: settling waits a frame ({e.Message})");
        }
    }

    private static void Merge(Transform from, Transform into)
    {
        foreach (var piece in into.Children) if (piece.GameObject.GetComponent<PuzzlePiece>() is { } other) other.bEnableDrag = true;
        // Copied to an array because SetParent changes the children being walked.
        foreach (var piece in from.Children.ToArray())
        {
            piece.SetParent(into, keepWorldPosition: true);
            piece.LocalPosition = piece.LocalPosition with { Z = 0f };
        }
        // Only after the children have moved out, or they would be destroyed with their group.
        GameObject.Destroy(from.GameObject);
    }

    /// <summary>The neighbour search of the first settling frame: this piece, then its group's other members in number order.</summary>
    public void Pretrazi()
    {
        SnapList.Clear();
        SnapListOK.Clear();
        var mine = Record(redniBroj);
        if (mine != null)
        {
            Fill(mine);
            IspitajMogucnostSpajanja(mine);
        }
        if (SnapListOK.Count == 0 && Group is { } group)
        {
            var members = group.Children.Select(t => t.GameObject.GetComponent<PuzzlePiece>()).Where(p => p != null && p != this)
                .OrderBy(p => p!.redniBroj);
            foreach (var member in members)
            {
                SnapList.Clear();
                SnapListOK.Clear();
                var r = Record(member!.redniBroj);
                if (r == null) continue;
                Fill(r);
                IspitajMogucnostSpajanja(r);
                if (SnapListOK.Count > 0) break;
            }
        }
        bOKPos = false;
        // Forgets the pair of an earlier drop, so that a search without a match cannot merge it.
        par1 = par2 = null;
        if (SnapListOK.Count == 0) return;
        par1 = Group;
        par2 = SnapListOK[0].Roditelj;
        if (par1 == null || par2 == null) return;
        bOKPos = FirstFree(par1) && FirstFree(par2);
    }

    /// <summary>
    /// The first child's collider speaks for the whole group; an empty group is not free.
    /// </summary>
    private static bool FirstFree(Transform group) =>
        group.ChildCount > 0 && group.GetChild(0).GameObject.GetComponent<BoxCollider>() is { Enabled: true };

    private static PuzzlePieceData? Record(int n) => Puzzle.AllPuzzlePieces.TryGetValue(n, out var r) ? r : null;

    // The pieces of other groups within reach of r, depth ignored.
    private void Fill(PuzzlePieceData r)
    {
        var at = r.TrenutnaPozicija;
        var group = r.Roditelj;
        foreach (var q in Puzzle.AllPuzzlePieces.Values)
        {
            if (q == r || q.Roditelj == group) continue;
            var p = q.TrenutnaPozicija;
            // With a spacing of 1 the reach is 1.05: a piece directly beside is in, one exactly
            // diagonal, 1.41 away, is out.
            if (new Vector2(p.X - at.X, p.Y - at.Y).Length() < najbliza) SnapList.Add(q);
        }
    }

    /// <summary>The neighbour test: which candidates of <see cref="SnapList"/> are r's grid neighbours on the side they lie.</summary>
    public void IspitajMogucnostSpajanja(PuzzlePieceData r)
    {
        if (r.Roditelj is not { } group) return;
        if (group.Parent != board?.piecesRoot)
        {
            Log.Info(group.Parent?.Name ?? "");
            return;
        }
        var at = r.TrenutnaPozicija;
        foreach (var q in SnapList)
        {
            if (q == r) continue;
            if (q.Roditelj is not { } other || other.Parent != board?.piecesRoot)
            {
                Log.Info(q.Roditelj?.Parent?.Name ?? "");
                continue;
            }
            var p = q.TrenutnaPozicija;
            if (!JigsawRules.IsNeighbour(r.redniBroj, q.redniBroj, at.X - p.X, at.Y - p.Y, X, out var direction)) continue;
            q.SnapOffset = other.Position + new Vector3(direction.X * q.razmak * q.scaleX, direction.Y * q.razmak * q.scaleY, 0f);
            SnapListOK.Add(q);
        }
    }

    /// <summary>The split check of every lift: members out of line with the group's anchor get groups of their own.</summary>
    public void ProveraPogresnoSpojeno()
    {
        var group = Group;
        if (group == null || !JigsawRules.TryGroupAnchor(group.Name, out int a)) return;
        var wrong = new List<(Transform Piece, int Number)>();
        foreach (var member in group.Children)
        {
            if (!JigsawRules.TryPieceNumber(member.Name, out int b)) continue;
            // Zero when the member is in line. With 4 columns and spacing 1, anchor 1 and member 6
            // differ by one column and one row, so 6 must lie 1 to the right and 1 below.
            var v = group.Position - member.Position + new Vector3((b % X - a % X) * offsetPuzzle, -offsetPuzzle * (b / X - a / X), 0f);
            if (MathF.Abs(v.X) > LineTolerance || MathF.Abs(v.Y) > LineTolerance)
            {
                Log.Info("GRESKA U POZICIJI     " + member.Name + "         " + v);
                wrong.Add((member, b));
            }
        }
        foreach (var (piece, b) in wrong)
        {
            // Named after the piece's own number and placed on it, the new group has that piece as
            // its anchor and passes the next check.
            var fresh = new GameObject(JigsawRules.GroupName(b), group.Parent) { Tag = JigsawRules.GroupTag, Layer = group.GameObject.Layer };
            fresh.Transform.Position = piece.Position;
            piece.SetParent(fresh.Transform, keepWorldPosition: true);
        }
        if (wrong.Count > 0 && group.ChildCount == 0) GameObject.Destroy(group.GameObject);
    }
}
