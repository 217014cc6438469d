using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Puzzles.Match3;

/// <summary>
/// The resolution of a move, step by step with its waits: the chain pops one piece after another, the pieces above
/// fall, new ones drop in, ingredients that reached the bottom go, and the board settles before the next move;
/// the flowers, the flights of collected pieces to their target icons, the stripes' flashes and shakes, and a
/// bomb's failure.
/// </summary>
public sealed partial class LevelManager
{
    /// <summary>The waits of a move (seconds): before it, between the chain's pops, after the falls, after the refill.</summary>
    public const float MoveStartWait = 0.1f, PopGap = 0.03f, FallWait = 0.2f, RefillWait = 0.1f, PassWait = 0.1f;

    public const int FlowerPool = 20;

    // ---- set in the scene ----
    public Transform? Flights;
    public CameraShake? Shaker;
    public GameObject? PreCompleteBanner;

    public readonly List<Flower> flowersPool = new();

    /// <summary>Collected copies still on their way to their icons (the level is judged when the last lands).</summary>
    public int ingredientFly;

    private readonly Dictionary<int, int> _flyingTo = new();
    private float _shakeLeft, _lastStripe = -1f;
    public PetHouse.Engine.Audio.AudioSource? FlowerSound, BoomSound, CrackSound;

    /// <summary>Whether a flower of the pool is still flying.</summary>
    public bool CheckFlowerStillFly() => flowersPool.Any(f => f.Flying);

    public Flower? GetFlowerFromPool() => flowersPool.FirstOrDefault(f => !f.Flying);

    private void FillFlowerPool()
    {
        if (Flights == null || flowersPool.Count > 0) return;
        var sprite = Art == null ? null : ArtSprites.Element(Art, "flower", BoardView.ArtCentre);
        for (int i = 0; i < FlowerPool; i++)
        {
            var go = Objects.At("flower", Vector2.Zero, Flights);
            var picture = go.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingOrder = ArcadeFrameBuilder.HudOrder + 30;
                r.Enabled = false;
            });
            go.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
            flowersPool.Add(go.AddComponent<Flower>(f =>
            {
                f.Manager = this;
                f.Picture = picture;
            }));
        }
    }

    /// <summary>A released chain of three or more: one move, then the board resolves while input waits.</summary>
    public void Release(IReadOnlyList<Square> chain)
    {
        if (board == null || chain.Count < 3 || dragBlocked) return;
        dragBlocked = true;
        if (Level!.limitType == LIMIT.MOVES) Limit--;
        moveID++;
        Tips?.Stop();
        StartRoutine(ResolveMove(chain.ToList()));
    }

    /// <summary>A resolution without a chain (after a bomb went off, or for the specials at the end of a won level).</summary>
    public Routine FindMatches() => StartRoutine(ResolveMove(null));

    private IEnumerator ResolveMove(List<Square>? chain)
    {
        dragBlocked = true;
        var board = this.board!;
        bool move = chain != null;
        int length = chain?.Count ?? 0;
        board.BeginMove();
        yield return Wait.Seconds(MoveStartWait);
        var next = new List<Square>();
        bool keepFalling = false;
        for (int pass = 0; pass < 200 && this.board == board; pass++)
        {
            if (chain != null)
            {
                foreach (var _ in board.DestroyChain(chain))
                {
                    Show(true);
                    yield return Wait.Seconds(PopGap);
                }
                chain = null;
            }
            else if (next.Count > 0)
            {
                foreach (var s in next) board.DestroyItem(s);
                Show(true);
            }
            else Show(false);
            next.Clear();
            yield return Wait.Until(() => View!.PopsDone);

            for (int fall = 0; fall < 20 && board.FallAll(); fall++) { }
            Show(false);
            if (!keepFalling) yield return Wait.Seconds(FallWait);
            board.Refill();
            Show(false);
            yield return Wait.Seconds(RefillWait);
            yield return Wait.Until(() => !View!.Falling);

            keepFalling = false;
            for (int slide = 0; slide < 100 && board.Slide(); slide++) keepFalling = true;
            if (keepFalling)
            {
                Show(false);
                yield return Wait.Until(() => !View!.Falling);
            }
            next.AddRange(board.BottomIngredients());
            if (next.Count == 0 && !keepFalling) break;
            yield return Wait.Seconds(PassWait);
        }
        if (this.board != board) yield break;

        // Settling: a growing block may spread, the level is judged, long chains are praised.
        if (move && board.Grow() != null) Show(false);
        if (move) Praise(length);
        dragBlocked = false;
        if (GameStatus == GameState.Playing && ingredientFly == 0) CheckWinLose();
        yield return Wait.EndOfFrame;

        // Bombs count the move; the hints look again.
        if (move && GameStatus == GameState.Playing && board.BombTick())
        {
            StartRoutine(BombFailed());
            yield break;
        }
        if (GameStatus == GameState.Playing) Tips?.CheckPossibleCombines();
    }

    // Brings the drawing up to the board after a step: pops, coins, stripes' flashes, flights, flowers.
    private void Show(bool pops)
    {
        var board = this.board!;
        if (pops && board.Destroyed.Count > 0) PopSound?.Play();
        Pay();
        foreach (var (row, index) in board.Sweeps)
        {
            View!.Beam(row, index);
            Shake(0.25f, 6f);
        }
        if (board.Sweeps.Count > 0 && Time.Elapsed - _lastStripe >= 0.2f)
        {
            // One zap at most every 0.2 s, however many lines go at once.
            _lastStripe = Time.Elapsed;
            StripeSound?.Play();
        }
        // A cage hit or an obstacle broken cracks, once a step.
        if (board.Changed.Count > 0) CrackSound?.Play();
        foreach (var (slot, col, row, item) in board.Collected)
            if (board.GetSquare(col, row) is { } s) Collect(slot, View!.CentreOf(s), item);
        foreach (var (col, row) in board.FlowerStarts)
            if (board.GetSquare(col, row) is { } s && GetFlowerFromPool() is { } flower) flower.StartFly(View!.CentreOf(s));
        View!.Sync();
        board.Destroyed.Clear();
        board.Changed.Clear();
        board.Sweeps.Clear();
        board.Collected.Clear();
        board.FlowerStarts.Clear();
    }

    // Striped items pay their coin straight into the balance as they go.
    private void Pay()
    {
        if (board == null || board.CoinsEarned == 0) return;
        CoinsWon += board.CoinsEarned;
        RunFrame.PayCoins(board.CoinsEarned);
        board.CoinsEarned = 0;
        CoinSound?.Play();
    }

    /// <summary>A flower reached its item: the item turns striped with a burst of sparkle.</summary>
    public void FlowerLanded(Item item)
    {
        if (board == null || !board.Stripe(item)) return;
        View?.Sync();
        View?.Burst(item);
        FlowerSound?.Play();
    }

    /// <summary>The camera shakes for a moment (design units), the stronger shake winning.</summary>
    public void Shake(float seconds, float amount)
    {
        if (Shaker == null) return;
        if (_shakeLeft <= 0f || amount > Shaker.shakeVrednost) Shaker.shakeVrednost = amount;
        _shakeLeft = MathF.Max(_shakeLeft, seconds);
        Shaker.GameObject.SetActive(true);
    }

    private void UpdateShake(float dt)
    {
        if (_shakeLeft <= 0f || (_shakeLeft -= dt) > 0f) return;
        Shaker?.GameObject.SetActive(false);
    }

    // ---- collect flights ----

    /// <summary>Where a target slot's icon stands (design units).</summary>
    public Vector2 IconAt(int slot) =>
        TargetIcons?.Find("Ingr" + slot) is { } icon ? Design.ToDesign(icon.Position)
        : slot < _iconAt.Count ? _iconAt[slot] : new Vector2(Match3Builder.PanelCentreX, Match3Builder.TargetIconY);

    private readonly List<Vector2> _iconAt = new();

    private void Collect(int slot, Vector2 from, Item? item)
    {
        if (Flights == null || View == null) return;
        string element = item == null ? "block"
            : item.currentType == ItemsTypes.INGREDIENT ? "ingr-" + Math.Clamp(item.COLOR - Item.IngredientBase, 0, 1)
            : "item-" + Math.Clamp(item.COLOR, 0, LevelData.ColourCount - 1);
        float scale = item?.currentType == ItemsTypes.BOMB ? 0.5f : 0.7f;
        var copy = View.Picture("CollectCopy", element, from, ArcadeFrameBuilder.HudOrder + 25, scale, Flights);
        if (copy == null) return;
        ingredientFly++;
        _flyingTo[slot] = _flyingTo.GetValueOrDefault(slot) + 1;
        StartRoutine(FlyToTarget(copy, slot, from, board!));
    }

    // The copy curves to its icon: across by 0.8 of the way, down or up by the end, with a random bump, spinning.
    private IEnumerator FlyToTarget(GameObject copy, int slot, Vector2 from, Board board)
    {
        var to = IconAt(slot);
        float rate = GameRandom.Range(0.4f, 0.6f), bump = GameRandom.Range(-200f, 50f) * 0.36f;
        for (float p = 0f; p < 0.5f; )
        {
            yield return null;
            p = MathF.Min(0.5f, p + rate * Time.DeltaTime);
            float kx = Smooth(MathF.Min(1f, p / 0.4f)), ky = Smooth(p / 0.5f);
            float lift = bump * MathF.Sin(MathF.PI * p / 0.5f);
            var at = new Vector2(from.X + (to.X - from.X) * kx, from.Y + (to.Y - from.Y) * ky + lift);
            if (!copy.IsAlive) break;
            copy.Transform.LocalPosition = Design.ToWorld(at, copy.Transform.LocalPosition.Z);
            copy.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -1000f * MathF.PI / 180f * p / rate);
        }
        GameObject.Destroy(copy);
        ingredientFly = Math.Max(0, ingredientFly - 1);
        _flyingTo[slot] = Math.Max(0, _flyingTo.GetValueOrDefault(slot) - 1);
        if (this.board != board) yield break;
        CollectSound?.Play();
        // While a move still resolves, its own end judges the level once the last copy has landed.
        if (GameStatus == GameState.Playing && !dragBlocked && ingredientFly == 0) CheckWinLose();
    }

    private static float Smooth(float k) => k * k * (3f - 2f * k);

    /// <summary>What a slot's icon shows as still to do: the pieces in the air count until they land.</summary>
    public int InFlight(int slot) => _flyingTo.GetValueOrDefault(slot);

    // ---- a bomb ran out ----

    /// <summary>
    /// The bomb that ran out flies to the middle of the board growing to twice its size, shakes, and bursts in a
    /// growing glow with the camera shaking; the board fills its square again, and the level is lost.
    /// </summary>
    public IEnumerator BombFailed()
    {
        GameStatus = GameState.PreFailedBomb;
        Log.Info("Setovao status na:" + GameStatus);
        var board = this.board!;
        var view = View!;
        var bombs = board.TakeExplodedBombs();
        var gone = new List<GameObject>();
        var centre = new Vector2(Match3Builder.BoardCentreX, Match3Builder.BoardCentreY);
        foreach (var (item, col, row) in bombs)
        {
            var at = view.Where(item) ?? view.CentreOf(board.GetSquare(col, row)!);
            if (view.Picture("BombSelection", "glow", at, BoardView.PopOrder + 2, view.Scale * 1.8f) is { } glow) gone.Add(glow);
            if (view.Picture("Bomb", "item-" + Math.Clamp(item.COLOR, 0, 5), at, BoardView.PopOrder + 3, view.Scale) is { } b) gone.Add(b);
            if (view.Picture("Fitilj", "fuse", at, BoardView.PopOrder + 4, view.Scale) is { } f) gone.Add(f);
            break; // one bomb is enough to show; the others go with it
        }
        view.Sync();
        AlertSound?.Play();
        if (gone.Count > 0)
        {
            var start = Design.ToDesign(gone[0].Transform.LocalPosition);
            float distance = Vector2.Distance(start, centre), speed = 20f * 36f;
            if (distance > 50f)
                for (float t = 0f; t * speed < distance; )
                {
                    yield return null;
                    t += Time.DeltaTime;
                    float k = MathF.Min(1f, t * speed / distance);
                    var at = Vector2.Lerp(start, centre, k);
                    foreach (var go in gone)
                    {
                        go.Transform.LocalPosition = Design.ToWorld(at, go.Transform.LocalPosition.Z);
                        float s = view.Scale * (1f + k) * (go.Name == "BombSelection" ? 1.8f : 1f);
                        go.Transform.LocalScale = new Vector3(s, s, 1f);
                    }
                }
            // It trembles for a second, less and less.
            float intensity = 12f;
            for (float t = 0f; t < 1f; t += Time.DeltaTime)
            {
                var jitter = GameRandom.InsideUnitCircle * intensity;
                foreach (var go in gone)
                {
                    go.Transform.LocalPosition = Design.ToWorld(centre + jitter, go.Transform.LocalPosition.Z);
                    go.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, GameRandom.Range(-0.2f, 0.2f) * intensity / 12f);
                }
                intensity = MathF.Max(0f, intensity - 0.8f);
                yield return null;
            }
            BoomSound?.Play();
            Shake(0.8f, 22f);
            // The bomb is gone; its glow swells and fades.
            foreach (var go in gone.Where(g => g.Name != "BombSelection")) GameObject.Destroy(go);
            var glow = gone[0];
            for (float t = 0f; t < 0.6f; t += Time.DeltaTime)
            {
                float s = view.Scale * (3.6f + 14f * t);
                glow.Transform.LocalScale = new Vector3(s, s, 1f);
                if (glow.GetComponent<SpriteRenderer>() is { } r) r.Color = new Color(1f, 0.85f, 0.5f, 1f - t / 0.6f);
                yield return null;
            }
            GameObject.Destroy(glow);
        }
        if (this.board != board) yield break;
        FindMatches();
        Fail(BombText);
    }
}
