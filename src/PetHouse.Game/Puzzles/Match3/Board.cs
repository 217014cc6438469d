namespace PetHouse.Game.Puzzles.Match3;

/// <summary>
/// The rules of one match-3 level without any drawing: the squares built from the level's cell codes, chains of
/// one colour, the resolution of a released chain (cage damage, stripes, packages, colour bombs, block layers and
/// solid blocks), falling, diagonal slides, refill, ingredients, bombs and the target counts. The view follows
/// the items by id; a test plays it with a fixed random source.
/// </summary>
public sealed class Board
{
    public const int ExtraItemEvery = 6;
    public const int ScoreForItem = 10, ScoreForBlock = 100;
    public const int SweepDamage = 5;

    private readonly Func<int, int> _random;
    private int _nextId = 1;

    public Board(LevelData level, Func<int, int> random, bool fill = true)
    {
        Level = level;
        _random = random;
        Cols = level.maxCols;
        Rows = level.maxRows;
        Squares = new Square[Cols * Rows];
        Slots = level.ingrTarget.Select(s => s.count).ToArray();
        TargetBlocks = level.TargetBlocks;
        TargetCages = level.TargetCages;
        for (int r = 0; r < Rows; r++)
            for (int c = 0; c < Cols; c++)
                Squares[r * Cols + c] = Build(level.Cell(c, r), c, r, level.cageHP);
        if (!fill) return;
        Refill();
        Built = true;
        SeedIngredients();
    }

    // A collect level shows one of each asked ingredient near the top from the start, so the goal is seen at once.
    private void SeedIngredients()
    {
        if (Level.target != Target.COLLECT) return;
        for (int i = 0; i < Slots.Length; i++)
        {
            if (Slots[i] <= 0) continue;
            var top = Squares.Where(s => s.row < Rows - 1 && s.item is { currentType: ItemsTypes.NONE } && !s.cage)
                .OrderBy(s => s.row).Take(Cols).ToList();
            if (top.Count == 0) return;
            var item = top[_random(top.Count)].item!;
            item.currentType = ItemsTypes.INGREDIENT;
            item.COLOR = Item.IngredientBase + Level.ingrTarget[i].kind;
        }
    }

    public LevelData Level { get; }
    public int Cols { get; }
    public int Rows { get; }
    public Square[] Squares { get; }

    // ---- what the level counts ----
    public int Score;
    public int TargetBlocks, TargetCages, TargetBombs;
    public int[] Slots;

    /// <summary>Coins earned by destroyed striped items since the last look; the flow pays and clears them.</summary>
    public int CoinsEarned;

    /// <summary>Flowers this move earned (every sixth item of a chain): each turns a random item striped.</summary>
    public int FlowersEarned;

    /// <summary>A bomb ran out of moves.</summary>
    public bool BombExploded;

    /// <summary>Items destroyed during the last resolution (for the view's pops).</summary>
    public readonly List<(Item Item, int Col, int Row)> Destroyed = new();

    /// <summary>Squares that took cage damage or lost an obstacle during the last resolution.</summary>
    public readonly HashSet<Square> Changed = new();

    /// <summary>Where this move's flowers start (the chain's every sixth square).</summary>
    public readonly List<(int Col, int Row)> FlowerStarts = new();

    /// <summary>
    /// What counted for the target during the last resolution: the slot, where it was, and the item (none for a
    /// block layer), so the game can fly a copy to the slot's icon.
    /// </summary>
    public readonly List<(int Slot, int Col, int Row, Item? Item)> Collected = new();

    /// <summary>Rows (true) and columns (false) swept by stripes during the last step.</summary>
    public readonly List<(bool Row, int Index)> Sweeps = new();

    public Square? GetSquare(int col, int row) => col >= 0 && row >= 0 && col < Cols && row < Rows ? Squares[row * Cols + col] : null;

    public IEnumerable<Item> GetItems() => Squares.Where(s => s.item != null).Select(s => s.item!);

    public int GetRestIngredients() => Slots.Sum(n => Math.Max(0, n));

    // ---- building ----

    private static Square Build(SquareBlocks cell, int c, int r, int cageHP)
    {
        var s = new Square { col = c, row = r };
        switch (cell.block)
        {
            case SquareTypes.NONE:
                s.hole = true;
                return s;
            case SquareTypes.BLOCK: s.blockLayers = 1; break;
            case SquareTypes.DOUBLEBLOCK: s.blockLayers = 2; break;
        }
        if (!LevelParser.BuildsObstacle(cell.block)) return s;
        MakeObstacle(s, cell.obstacle, cageHP);
        return s;
    }

    private static void MakeObstacle(Square s, SquareTypes kind, int cageHP)
    {
        switch (kind)
        {
            case SquareTypes.WIREBLOCK: s.cage = true; s.cageHP = Math.Max(1, cageHP); break;
            case SquareTypes.SOLIDBLOCK: s.solidLayers = 1; break;
            case SquareTypes.DOUBLESOLIDBLOCK: s.solidLayers = 2; break;
            case SquareTypes.UNDESTROYABLE: s.undestroyable = true; break;
            case SquareTypes.THRIVING: s.thriving = true; s.item = null; break;
        }
    }

    // ---- chains ----

    /// <summary>Whether <paramref name="next"/> may be appended to the chain drawn so far.</summary>
    public bool CanAppend(IReadOnlyList<Square> chain, Square next)
    {
        if (next.item is not { } item || !item.Linkable || chain.Contains(next)) return false;
        if (chain.Count == 0) return true;
        var last = chain[^1];
        if (last.item == null || last.item.COLOR != item.COLOR) return false;
        return Math.Abs(last.col - next.col) <= 1 && Math.Abs(last.row - next.row) <= 1;
    }

    /// <summary>
    /// Resolves a released chain of three or more: every item takes its square's cage damage (the chain's length),
    /// is destroyed unless its cage holds, the chain's stripes fire at its last item, and the board settles.
    /// </summary>
    public bool Resolve(IReadOnlyList<Square> chain)
    {
        Destroyed.Clear();
        Changed.Clear();
        Collected.Clear();
        if (chain.Count < 3) return false;
        foreach (var _ in DestroyChain(chain)) { }
        Settle();
        return true;
    }

    /// <summary>
    /// The destroying of a released chain, one square at a time so the game can pop them one after another: each
    /// item takes its cage damage and goes unless its cage holds; every sixth one earns a flower; at the end the
    /// chain's stripes fire at its last item. Yields the square just done.
    /// </summary>
    public IEnumerable<Square> DestroyChain(IReadOnlyList<Square> chain)
    {
        if (chain.Count < 3) yield break;
        foreach (var item in GetItems()) item.extraChecked = false;
        var stripes = chain.Where(s => s.item?.IsExtraItem == true).Select(s => s.item!.currentType).ToList();
        var last = chain[^1];
        for (int p = 1; p <= chain.Count; p++)
        {
            var s = chain[p - 1];
            if (!Damage(s, chain.Count))
            {
                yield return s;
                continue;
            }
            if (p % ExtraItemEvery == 0)
            {
                FlowersEarned++;
                FlowerStarts.Add((s.col, s.row));
            }
            // The chain's striped items fire at its last item, not where they stood.
            if (s.item?.IsExtraItem == true) s.item.extraChecked = true;
            DestroyItem(s);
            yield return s;
        }
        if (stripes.Count == 0) yield break;
        Sweeps.Clear();
        if (stripes.Count >= 2)
        {
            SweepRow(last.row);
            SweepColumn(last.col);
        }
        foreach (var t in stripes)
            if (t == ItemsTypes.HORIZONTAL_STRIPPED) SweepRow(last.row);
            else SweepColumn(last.col);
        yield return last;
    }

    /// <summary>Forgets what the last move did, before a new one starts.</summary>
    public void BeginMove()
    {
        Destroyed.Clear();
        Changed.Clear();
        Collected.Clear();
        Sweeps.Clear();
        FlowerStarts.Clear();
        foreach (var item in GetItems()) item.extraChecked = false;
    }

    /// <summary>Cage damage to a square; true when nothing (any more) holds its item.</summary>
    public bool Damage(Square s, int damage)
    {
        if (!s.cage) return true;
        s.cageHP = Math.Max(0, s.cageHP - damage);
        Changed.Add(s);
        return s.cageHP == 0;
    }

    /// <summary>
    /// Destroys the item of a square with its points, target counts, coin and special effect, then the square's top
    /// obstacle. An item in a cage with hit points left survives (and earns nothing yet).
    /// </summary>
    public void DestroyItem(Square s)
    {
        var item = s.item;
        if (item == null || item.destroying) return;
        if (s.cage && s.cageHP > 0 && item.currentType is not (ItemsTypes.CHOCOBOMB or ItemsTypes.INGREDIENT)) return;
        item.destroying = true;
        s.item = null;
        Destroyed.Add((item, s.col, s.row));
        Score += ScoreForItem;
        Count(item, s);
        DestroyBlock(s);
        switch (item.currentType)
        {
            case ItemsTypes.HORIZONTAL_STRIPPED when !item.extraChecked:
                item.extraChecked = true;
                SweepRow(s.row);
                break;
            case ItemsTypes.VERTICAL_STRIPPED when !item.extraChecked:
                item.extraChecked = true;
                SweepColumn(s.col);
                break;
            case ItemsTypes.PACKAGE:
                for (int r = s.row - 1; r <= s.row + 1; r++)
                    for (int c = s.col - 1; c <= s.col + 1; c++)
                        if (GetSquare(c, r) is { item: { } near } sq && near.Linkable) DestroyItem(sq);
                break;
            case ItemsTypes.CHOCOBOMB:
                var colours = GetItems().Where(i => i.currentType == ItemsTypes.NONE).Select(i => i.COLOR).Distinct().ToList();
                if (colours.Count > 0) DestroyColor(colours[_random(colours.Count)]);
                break;
        }
    }

    /// <summary>Every item of one colour goes, with its points.</summary>
    public void DestroyColor(int colour)
    {
        foreach (var s in Squares.Where(s => s.item is { } i && i.COLOR == colour && i.Linkable).ToList()) DestroyItem(s);
    }

    private void Count(Item item, Square s)
    {
        if (item.IsExtraItem) CoinsEarned++;
        if (item.currentType == ItemsTypes.BOMB)
        {
            TargetBombs++;
            if (Level.target == Target.BOMBS) Collected.Add((0, s.col, s.row, item));
        }
        if (Level.target == Target.ITEMS && item.currentType is not (ItemsTypes.INGREDIENT or ItemsTypes.CHOCOBOMB))
            for (int i = 0; i < Slots.Length; i++)
                if (Slots[i] > 0 && (int)Level.collectItems[i] - 1 == item.COLOR)
                {
                    Slots[i]--;
                    Collected.Add((i, s.col, s.row, item));
                }
        if (item.currentType == ItemsTypes.INGREDIENT)
        {
            int kind = item.COLOR - Item.IngredientBase;
            for (int i = 0; i < Slots.Length; i++)
                if (Slots[i] > 0 && Level.ingrTarget[i].kind == kind)
                {
                    Slots[i]--;
                    Collected.Add((i, s.col, s.row, item));
                    break;
                }
        }
    }

    /// <summary>The top obstacle of a square goes; destruction next to a solid or growing block breaks it too.</summary>
    public void DestroyBlock(Square s)
    {
        if (s.type == SquareTypes.UNDESTROYABLE) return;
        if (!s.IsHaveDestroybleObstacle())
            foreach (var n in Neighbours(s))
                if (n.IsHaveDestroybleObstacle()) DestroyBlock(n);
        switch (s.type)
        {
            case SquareTypes.BLOCK:
                s.blockLayers--;
                if (TargetBlocks > 0 && Level.target == Target.BLOCKS) Collected.Add((0, s.col, s.row, null));
                TargetBlocks = Math.Max(0, TargetBlocks - 1);
                break;
            case SquareTypes.WIREBLOCK:
                if (s.cageHP > 0) return;
                s.cage = false;
                TargetCages = Math.Max(0, TargetCages - 1);
                break;
            case SquareTypes.SOLIDBLOCK:
                s.solidLayers--;
                break;
            case SquareTypes.THRIVING:
                s.thriving = false;
                break;
            default:
                return;
        }
        Score += ScoreForBlock;
        Changed.Add(s);
    }

    private IEnumerable<Square> Neighbours(Square s)
    {
        foreach (var (dc, dr) in new[] { (0, 1), (0, -1), (-1, 0), (1, 0) })
            if (GetSquare(s.col + dc, s.row + dr) is { } n) yield return n;
    }

    public void SweepRow(int row)
    {
        Sweeps.Add((true, row));
        for (int c = 0; c < Cols; c++) Sweep(Squares[row * Cols + c], horizontal: true);
    }

    public void SweepColumn(int col)
    {
        Sweeps.Add((false, col));
        for (int r = 0; r < Rows; r++) Sweep(Squares[r * Cols + col], horizontal: false);
    }

    // A stripe passing over a square: cages take 5, a crossed striped item fires across, the rest is destroyed.
    private void Sweep(Square s, bool horizontal)
    {
        if (s.item is { } item)
        {
            if (item.currentType is ItemsTypes.CHOCOBOMB or ItemsTypes.INGREDIENT) return;
            if (!Damage(s, SweepDamage)) return;
            if (item.IsExtraItem && !item.extraChecked)
            {
                item.extraChecked = true;
                DestroyItem(s);
                if (item.currentType == ItemsTypes.VERTICAL_STRIPPED) SweepRow(s.row);
                else SweepColumn(s.col);
                return;
            }
            if (item.IsExtraItem) return;
            DestroyItem(s);
        }
        else if (s.type is SquareTypes.BLOCK or SquareTypes.SOLIDBLOCK or SquareTypes.THRIVING) DestroyBlock(s);
    }

    // ---- falling and refill ----

    /// <summary>Falls, slides and refills until nothing moves; ingredients on the bottom are collected on the way.</summary>
    public void Settle()
    {
        for (int guard = 0; guard < 1000; guard++)
        {
            if (FallAll() || Slide() || Refill()) continue;
            if (!CollectIngredients()) return;
        }
        throw new InvalidOperationException("the board never settled");
    }

    /// <summary>One pass of every item down its column into the first free square below (holes are skipped).</summary>
    public bool FallAll()
    {
        bool moved = false;
        for (int c = 0; c < Cols; c++)
            for (int r = Rows - 1; r >= 0; r--)
            {
                var s = Squares[r * Cols + c];
                if (s.item == null || !s.CanGoOut()) continue;
                var below = GetSquare(c, r + 1);
                while (below is { hole: true }) below = GetSquare(c, below.row + 1);
                if (below == null || below.item != null || !below.CanFallInto()) continue;
                below.item = s.item;
                s.item = null;
                moved = true;
            }
        return moved;
    }

    /// <summary>An item with a free square diagonally below (one that no refill can reach) slides into it.</summary>
    public bool Slide()
    {
        for (int c = 0; c < Cols; c++)
            for (int r = Rows - 2; r >= 0; r--)
            {
                var s = Squares[r * Cols + c];
                if (s.item == null || !s.CanGoOut()) continue;
                foreach (int dc in new[] { 1, -1 })
                    if (GetSquare(c + dc, r + 1) is { item: null } d && d.CanFallInto() && HasSolidAbove(d))
                    {
                        d.item = s.item;
                        s.item = null;
                        return true;
                    }
            }
        return false;
    }

    /// <summary>True when this square or one above it in its column stops the refill from the top.</summary>
    public bool HasSolidAbove(Square s)
    {
        for (int r = s.row; r >= 0; r--)
            if (Squares[r * Cols + s.col].Stops) return true;
        return false;
    }

    /// <summary>Every empty square that the top of its column reaches gets a new item.</summary>
    public bool Refill()
    {
        bool made = false;
        for (int c = 0; c < Cols; c++)
            for (int r = Rows - 1; r >= 0; r--)
            {
                var s = Squares[r * Cols + c];
                // While the board is first built every square gets its item (cages too); afterwards only the
                // squares that the top of their column reaches.
                if (s.item != null || !s.CanGoInto() || (Built && HasSolidAbove(s))) continue;
                s.item = NewItem(s);
                made = true;
            }
        return made;
    }

    /// <summary>Set once the board has had its first items, after which cages never refill.</summary>
    public bool Built { get; private set; }

    public void MarkBuilt() => Built = true;

    private Item NewItem(Square s)
    {
        var item = new Item { Id = _nextId++ };
        if (Level.target == Target.COLLECT && Built && TryIngredient(s, item)) return item;
        var candidates = Enumerable.Range(0, Level.colorLimit).Where(k => !NeighbourHas(s, k)).ToList();
        item.COLOR = candidates.Count > 0 ? candidates[_random(candidates.Count)] : _random(Level.colorLimit);
        return item;
    }

    // New items avoid the colours right beside them, so that chains are made and not given.
    private bool NeighbourHas(Square s, int colour)
    {
        foreach (var n in new[] { GetSquare(s.col - 1, s.row), GetSquare(s.col + 1, s.row), GetSquare(s.col, s.row + 1) })
            if (n?.item is { } i && i.COLOR == colour) return true;
        return false;
    }

    private bool TryIngredient(Square s, Item item)
    {
        if (s.row >= Rows - 1) return false;
        int onBoard = GetItems().Count(i => i.currentType == ItemsTypes.INGREDIENT);
        for (int i = 0; i < Slots.Length; i++)
        {
            int kind = Level.ingrTarget[i].kind;
            int ofKind = GetItems().Count(x => x.COLOR == Item.IngredientBase + kind);
            if (Slots[i] <= 0 || ofKind >= Slots[i] || _random(4 * onBoard + 4) != 0) continue;
            item.COLOR = Item.IngredientBase + kind;
            item.currentType = ItemsTypes.INGREDIENT;
            return true;
        }
        return false;
    }

    /// <summary>The lowest real square of every column.</summary>
    public IEnumerable<Square> GetBottomRow()
    {
        for (int c = 0; c < Cols; c++)
            for (int r = Rows - 1; r >= 0; r--)
                if (!Squares[r * Cols + c].hole)
                {
                    yield return Squares[r * Cols + c];
                    break;
                }
    }

    private bool CollectIngredients()
    {
        var down = BottomIngredients();
        foreach (var s in down) DestroyItem(s);
        return down.Count > 0;
    }

    /// <summary>The squares of the bottom row that hold an ingredient: they are collected next.</summary>
    public List<Square> BottomIngredients() => GetBottomRow().Where(s => s.item?.currentType == ItemsTypes.INGREDIENT).ToList();

    // ---- specials and bombs ----

    /// <summary>Random plain items not in cages, at most <paramref name="n"/>, all distinct.</summary>
    public List<Square> GetRandomItems(int n)
    {
        var candidates = Squares.Where(s => s.item is { currentType: ItemsTypes.NONE, nextType: ItemsTypes.NONE, destroying: false } && !s.cage)
            .ToList();
        var picked = new List<Square>();
        while (picked.Count < n && candidates.Count > 0)
        {
            int k = _random(candidates.Count);
            picked.Add(candidates[k]);
            candidates.RemoveAt(k);
        }
        return picked;
    }

    /// <summary>A flower's work: a random plain item becomes striped, either way at even odds. Null when none is left.</summary>
    public Item? MakeStriped()
    {
        if (GetRandomItems(1).FirstOrDefault()?.item is not { } item) return null;
        Stripe(item);
        return item;
    }

    /// <summary>A flower has reached its item: it becomes striped, either way at even odds (if it is still plain).</summary>
    public bool Stripe(Item item)
    {
        item.nextType = ItemsTypes.NONE;
        if (item.destroying || item.currentType != ItemsTypes.NONE || !GetItems().Contains(item)) return false;
        item.currentType = _random(2) == 0 ? ItemsTypes.VERTICAL_STRIPPED : ItemsTypes.HORIZONTAL_STRIPPED;
        return true;
    }

    /// <summary>The square that holds an item now, or none once it is gone.</summary>
    public Square? SquareOf(Item item) => Squares.FirstOrDefault(s => s.item == item);

    /// <summary>Tops the board's bombs up to the number still to collect; each new bomb waits the level's moves.</summary>
    public void PlaceBombs()
    {
        if (Level.target != Target.BOMBS) return;
        int onBoard = GetItems().Count(i => i.currentType == ItemsTypes.BOMB);
        foreach (var s in GetRandomItems(Level.bombsCollect - onBoard - TargetBombs))
        {
            s.item!.currentType = ItemsTypes.BOMB;
            s.item.bombTimer = Math.Max(1, Level.bombTimer);
        }
    }

    /// <summary>One move has passed for every bomb; true when one ran out.</summary>
    public bool BombTick()
    {
        foreach (var item in GetItems().Where(i => i.currentType == ItemsTypes.BOMB))
            if (--item.bombTimer <= 0) BombExploded = true;
        return BombExploded;
    }

    /// <summary>At most one growing block spreads after a move, into a plain neighbour, one time in five.</summary>
    public Square? Grow()
    {
        foreach (var s in Squares.Where(s => s.type == SquareTypes.THRIVING))
            for (int r = s.row - 1; r <= s.row + 1; r++)
                for (int c = s.col - 1; c <= s.col + 1; c++)
                    if (GetSquare(c, r) is { } n && n.type == SquareTypes.EMPTY && n.item is { currentType: ItemsTypes.NONE } && _random(5) == 0)
                    {
                        n.item = null;
                        n.thriving = true;
                        Changed.Add(n);
                        return n;
                    }
        return null;
    }

    /// <summary>Fires the first special item left on the board (the end of a won level); false when none is left.</summary>
    public bool FireOneSpecial()
    {
        Destroyed.Clear();
        Changed.Clear();
        if (!FireSpecial()) return false;
        Settle();
        return true;
    }

    /// <summary>The first special item left on the board goes off where it stands, without the settling after it.</summary>
    public bool FireSpecial()
    {
        var s = Squares.FirstOrDefault(s => s.item is { } i && i.currentType is not (ItemsTypes.NONE or ItemsTypes.INGREDIENT or ItemsTypes.BOMB));
        if (s == null) return false;
        foreach (var item in GetItems()) item.extraChecked = false;
        if (s.cage) s.cageHP = 0;
        DestroyItem(s);
        return true;
    }

    /// <summary>Whether any special item is left to fire at the end of a won level.</summary>
    public bool HasSpecial => Squares.Any(s => s.item is { } i && i.currentType is not (ItemsTypes.NONE or ItemsTypes.INGREDIENT or ItemsTypes.BOMB));

    /// <summary>The bombs whose moves ran out leave the board (the failure carries them off).</summary>
    public List<(Item Item, int Col, int Row)> TakeExplodedBombs()
    {
        var gone = new List<(Item, int, int)>();
        foreach (var s in Squares.Where(s => s.item is { currentType: ItemsTypes.BOMB, bombTimer: <= 0 }))
        {
            gone.Add((s.item!, s.col, s.row));
            s.item = null;
        }
        return gone;
    }

    /// <summary>Every item but ingredients and bombs gets a new colour (no chain was possible).</summary>
    public void Reshuffle()
    {
        foreach (var s in Squares.Where(s => s.item is { currentType: ItemsTypes.NONE } && !s.cage))
            s.item = null;
        bool built = Built;
        Built = false;
        Refill();
        Built = built;
    }

    /// <summary>
    /// The end of a resolved move: the move's flowers stripe random items, bombs count down, a growing block may
    /// spread, and a board without any chain is dealt again. Returns the items the flowers striped.
    /// </summary>
    public List<Item> AfterMove()
    {
        var striped = new List<Item>();
        for (; FlowersEarned > 0; FlowersEarned--)
            if (MakeStriped() is { } item) striped.Add(item);
        BombTick();
        Grow();
        if (FindHint() == null) Reshuffle();
        return striped;
    }

    // ---- hints ----

    /// <summary>
    /// Three linkable items of one colour in a row of neighbours, the first not in a cage; null when the board has
    /// none (and must be reshuffled).
    /// </summary>
    public List<Square>? FindHint(int length = 3)
    {
        foreach (var s in Squares)
        {
            if (s.item is not { Linkable: true } || s.cage) continue;
            var path = new List<Square> { s };
            if (Extend(path, length)) return path;
        }
        return null;
    }

    private bool Extend(List<Square> path, int length)
    {
        if (path.Count >= length) return true;
        var last = path[^1];
        for (int dr = -1; dr <= 1; dr++)
            for (int dc = -1; dc <= 1; dc++)
                if (GetSquare(last.col + dc, last.row + dr) is { } n && CanAppend(path, n))
                {
                    path.Add(n);
                    if (Extend(path, length)) return true;
                    path.RemoveAt(path.Count - 1);
                }
        return false;
    }

    /// <summary>Every chain of one colour from one square, longest first (bounded), for the hint and the test player.</summary>
    public List<Square> LongestFrom(Square start, int cap = 12)
    {
        var best = new List<Square>();
        if (start.item is not { Linkable: true }) return best;
        var path = new List<Square> { start };
        int budget = 4000;
        void Walk()
        {
            if (--budget < 0) return;
            if (path.Count > best.Count) best = path.ToList();
            if (path.Count >= cap) return;
            var last = path[^1];
            for (int dr = -1; dr <= 1; dr++)
                for (int dc = -1; dc <= 1; dc++)
                    if (GetSquare(last.col + dc, last.row + dr) is { } n && CanAppend(path, n))
                    {
                        path.Add(n);
                        Walk();
                        path.RemoveAt(path.Count - 1);
                    }
        }
        Walk();
        return best;
    }
}
