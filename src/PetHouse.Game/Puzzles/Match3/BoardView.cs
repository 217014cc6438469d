using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Puzzles.Match3;

/// <summary>
/// Draws a <see cref="Board"/>: the tiles on their wooden rim, the obstacles, and one object per item that falls
/// to its square (new items drop in from above the board), pops when it goes, and wears its special form.
/// </summary>
public sealed class BoardView
{
    public const int RimOrder = 1, TileOrder = 2, BlockOrder = 3, GlowOrder = 8, LinkOrder = 9, ItemOrder = 10,
        OverlayOrder = 11, CageOrder = 12, HintOrder = 13, PopOrder = 14;

    /// <summary>Falling speed at the start, in cells a second, and what it gains each second.</summary>
    public const float FallSpeed = 9f, FallGain = 30f;

    /// <summary>The colour of each piece's burst, as the pieces are drawn: coral, blue, green, gold, lilac, orange.</summary>
    public static readonly Color[] PopColours =
    {
        Color.FromHex("#FF8A8F"), Color.FromHex("#9FDCFF"), Color.FromHex("#B5F09F"), Color.FromHex("#FFE888"),
        Color.FromHex("#C7B3FF"), Color.FromHex("#FFC58A"),
    };

    public const float PopSeconds = 0.28f, WiggleSeconds = 0.6f, SquashSeconds = 0.18f;

    /// <summary>The point of the art every board picture is drawn about.</summary>
    public static readonly Vector2 ArtCentre = new(640f, 360f);

    private readonly VectorArt? _art;
    private readonly Board _board;
    private readonly Transform _root;
    private readonly Dictionary<int, Piece> _pieces = new();
    private readonly Dictionary<Square, List<GameObject>> _obstacles = new();
    private readonly List<(GameObject Go, float Age)> _pops = new();
    private readonly List<(TextRenderer Text, float Age)> _floats = new();

    public const float FloatSeconds = 0.7f;
    public const int MaxFloats = 8;
    private readonly Dictionary<string, Sprite?> _sprites = new();

    public BoardView(VectorArt? art, Board board, Transform root, Vector2 centre, float cell)
    {
        _art = art;
        _board = board;
        _root = root;
        Cell = cell;
        TopLeft = centre - new Vector2(board.Cols * cell, board.Rows * cell) / 2f + new Vector2(cell / 2f);
        bool chequer = false;
        foreach (var s in board.Squares)
        {
            if (s.col == 0 && board.Cols % 2 == 0) chequer = !chequer;
            chequer = !chequer;
            if (s.hole) continue;
            Picture("Rim", "rim", CentreOf(s), RimOrder, Cell / 72f);
            if (Picture(SquareName(s), chequer ? "tile-a" : "tile-b", CentreOf(s), TileOrder, Cell / 72f)?.GetComponent<SpriteRenderer>() is { } tile)
                _tiles[s] = tile;
        }
        foreach (var s in board.Squares) RefreshSquare(s);
    }

    public float Cell { get; }

    /// <summary>The name of a square's tile, which scripts drag from.</summary>
    public static string SquareName(Square s) => $"Square{s.col}_{s.row}";
    public Vector2 TopLeft { get; }
    public float Scale => Cell / 80f;

    public Vector2 CentreOf(Square s) => TopLeft + new Vector2(s.col * Cell, s.row * Cell);

    /// <summary>The square whose middle is near a design point (within 45 % of a cell, so diagonals are easy to draw).</summary>
    public Square? SquareAt(Vector2 design)
    {
        var local = (design - TopLeft) / Cell;
        int c = (int)MathF.Round(local.X), r = (int)MathF.Round(local.Y);
        if (MathF.Abs(local.X - c) > 0.45f || MathF.Abs(local.Y - r) > 0.45f) return null;
        return _board.GetSquare(c, r);
    }

    /// <summary>True when every item stands on its square and every pop has faded.</summary>
    public bool Settled => _pops.Count == 0 && !Falling;

    /// <summary>Every destroyed item has finished its pop.</summary>
    public bool PopsDone => _pops.Count == 0;

    /// <summary>Some item is still on its way to its square.</summary>
    public bool Falling => _pieces.Values.Any(p => p.At != p.Target);

    /// <summary>Sorting order of the pieces lifted above the tutorial's dark cover.</summary>
    public const int RaisedOrder = 60, CoverOrder = 50;

    /// <summary>The tip: the hinted items wiggle for a moment.</summary>
    public void Wiggle(IEnumerable<Item> items)
    {
        foreach (var i in items)
            if (_pieces.TryGetValue(i.Id, out var p)) p.Wiggle = 0f;
    }

    /// <summary>The tutorial lifts its items above the dark cover, and lets them down again.</summary>
    public void Raise(IEnumerable<Item> items, bool raised)
    {
        foreach (var i in items)
            if (_pieces.TryGetValue(i.Id, out var p)) p.Raise(raised);
    }

    /// <summary>A stripe's flash along a whole row or column of the board.</summary>
    public void Beam(bool row, int index)
    {
        var first = row ? _board.GetSquare(0, index) : _board.GetSquare(index, 0);
        if (first == null) return;
        var at = row ? new Vector2(TopLeft.X + (_board.Cols - 1) * Cell / 2f, TopLeft.Y + index * Cell)
            : new Vector2(TopLeft.X + index * Cell, TopLeft.Y + (_board.Rows - 1) * Cell / 2f);
        var beam = Picture("StripeEffect", "beam", at, PopOrder, Scale);
        if (beam == null) return;
        float length = (row ? _board.Cols : _board.Rows) * Cell / 100f;
        beam.Transform.LocalScale = new Vector3(length, Scale, 1f);
        if (!row) beam.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        _beams.Add((beam, 0f, length));
    }

    /// <summary>A burst of sparkle where an item turns special.</summary>
    public void Burst(Item item)
    {
        if (!_pieces.TryGetValue(item.Id, out var p)) return;
        var pop = Picture("AppearEffect", "sparkle", p.At, PopOrder, Scale);
        if (pop != null) _pops.Add((pop, 0f));
    }

    private readonly List<(GameObject Go, float Age, float Length)> _beams = new();
    private readonly List<(GameObject Go, float Age, Vector2 Velocity, float Spin)> _tumbling = new();
    private readonly List<(GameObject Go, float Age, Vector2 At)> _shaking = new();
    public const float TumbleSeconds = 0.9f, CageShakeSeconds = 0.2f;

    // Broken obstacles fall away spinning and fade; hit cages tremble for a moment.
    private void Debris(float dt)
    {
        for (int i = _tumbling.Count - 1; i >= 0; i--)
        {
            var (go, age, v, spin) = _tumbling[i];
            age += dt;
            if (age >= TumbleSeconds || !go.IsAlive)
            {
                GameObject.Destroy(go);
                _tumbling.RemoveAt(i);
                continue;
            }
            v.Y += 1400f * dt;
            var at = Design.ToDesign(go.Transform.LocalPosition) + v * dt;
            go.Transform.LocalPosition = Design.ToWorld(at, go.Transform.LocalPosition.Z);
            go.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, spin * age);
            if (go.GetComponent<SpriteRenderer>() is { } r) r.Color = new Color(1f, 1f, 1f, 1f - age / TumbleSeconds);
            _tumbling[i] = (go, age, v, spin);
        }
        for (int i = _shaking.Count - 1; i >= 0; i--)
        {
            var (go, age, at) = _shaking[i];
            age += dt;
            bool over = age >= CageShakeSeconds || !go.IsAlive;
            if (go.IsAlive)
                go.Transform.LocalPosition = Design.ToWorld(over ? at : at + GameRandom.InsideUnitCircle * 0.3f * Cell * 0.3f, go.Transform.LocalPosition.Z);
            if (over) _shaking.RemoveAt(i);
            else _shaking[i] = (go, age, at);
        }
    }
    private readonly Dictionary<Square, SpriteRenderer> _tiles = new();
    private readonly HashSet<Square> _lit = new();
    private float _blink;

    /// <summary>The chain preview: these squares' tiles turn grey and blink; every other tile is plain again.</summary>
    public void HighLight(IReadOnlyCollection<Square> lit)
    {
        foreach (var s in _lit.Where(s => !lit.Contains(s)))
            if (_tiles.TryGetValue(s, out var t)) t.Color = Color.White;
        _lit.Clear();
        foreach (var s in lit) _lit.Add(s);
        Blink(0f);
    }

    // Grey at 0.5, a shade darker every other 0.3 s.
    private void Blink(float dt)
    {
        if (_lit.Count == 0) return;
        _blink += dt;
        float g = ((int)(_blink / 0.3f) % 2 == 0) ? 0.5f : 0.4f;
        foreach (var s in _lit)
            if (_tiles.TryGetValue(s, out var t)) t.Color = new Color(g + 0.25f, g + 0.25f, g + 0.3f, 1f);
    }
    public const float BeamSeconds = 0.45f;

    /// <summary>The design point of an item's piece, or null once it is gone.</summary>
    public Vector2? Where(Item item) => _pieces.TryGetValue(item.Id, out var p) ? p.At : null;

    /// <summary>Brings the drawing up to the board: new items above their columns, gone ones popped, obstacles redrawn.</summary>
    public void Sync()
    {
        var live = new HashSet<int>();
        var dropping = new Dictionary<int, int>();
        for (int r = _board.Rows - 1; r >= 0; r--)
            for (int c = 0; c < _board.Cols; c++)
            {
                var s = _board.GetSquare(c, r)!;
                if (s.item is not { } item) continue;
                live.Add(item.Id);
                if (!_pieces.TryGetValue(item.Id, out var piece))
                {
                    int above = dropping.GetValueOrDefault(c) + 1;
                    dropping[c] = above;
                    var start = new Vector2(TopLeft.X + c * Cell, TopLeft.Y - Cell * (above + 0.5f));
                    piece = NewPiece(item, start);
                    _pieces[item.Id] = piece;
                }
                piece.Target = CentreOf(s);
                piece.Dress(this);
            }
        int floats = 0;
        foreach (var (id, piece) in _pieces.Where(p => !live.Contains(p.Key)).ToList())
        {
            _pieces.Remove(id);
            var pop = Picture("ItemExpl", "pop", piece.At, PopOrder, Scale);
            if (pop != null)
            {
                pop.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, piece.Item.Id * 1.7f);
                _pops.Add((pop, 0f));
            }
            // A burst in the piece's own colour under the sparks.
            if (piece.Item.COLOR is >= 0 and < 6 && Picture("ItemExpl", "burst", piece.At, PopOrder - 1, Scale) is { } burst)
            {
                burst.GetComponent<SpriteRenderer>()!.Color = PopColours[piece.Item.COLOR];
                _pops.Add((burst, 0f));
            }
            // The points float up from where the piece was (a few at a time: a sweep of the board needs no forty).
            GameObject.Destroy(piece.Go);
            if (++floats > MaxFloats) continue;
            var points = Texts.Create("PopupScore", "+" + Board.ScoreForItem.ToString(System.Globalization.CultureInfo.InvariantCulture),
                piece.At, Cell * 0.4f, Color.White, parent: _root, order: PopOrder + 1, outline: Color.FromHex("#2B2350"),
                outlineDesignWidth: 4f);
            points.Transform.LocalPosition = Design.ToWorld(piece.At);
            _floats.Add((points, 0f));
        }
        foreach (var s in _board.Changed) RefreshSquare(s);
    }

    /// <summary>Moves the items down toward their squares and fades the pops.</summary>
    public void Animate(float dt)
    {
        foreach (var p in _pieces.Values)
        {
            if (p.At == p.Target)
            {
                p.Speed = FallSpeed;
                continue;
            }
            p.Speed += FallGain * dt;
            var step = p.Target - p.At;
            float move = p.Speed * Cell * dt;
            p.At = step.Length() <= move ? p.Target : p.At + Vector2.Normalize(step) * move;
            // Landing after a real fall: a little squash.
            if (p.At == p.Target && p.Speed > FallSpeed + FallGain * 0.05f) p.Squash = 0f;
            // Local to the board, which slides in from the side as a level starts.
            p.Go.Transform.LocalPosition = Design.ToWorld(p.At, p.Go.Transform.LocalPosition.Z);
            p.Fade(TopLeft.Y - Cell * 0.55f);
        }
        foreach (var p in _pieces.Values) p.Tick(dt, Scale);
        Blink(dt);
        Debris(dt);
        Float(dt);
        for (int i = _beams.Count - 1; i >= 0; i--)
        {
            var (go, age, length) = _beams[i];
            age += dt;
            if (age >= BeamSeconds)
            {
                GameObject.Destroy(go);
                _beams.RemoveAt(i);
                continue;
            }
            float k = age / BeamSeconds;
            go.Transform.LocalScale = new Vector3(length, Scale * (1f + 1.5f * k), 1f);
            if (go.GetComponent<SpriteRenderer>() is { } br) br.Color = new Color(1f, 1f, 1f, 1f - k * k);
            _beams[i] = (go, age, length);
        }
        for (int i = _pops.Count - 1; i >= 0; i--)
        {
            var (go, age) = _pops[i];
            age += dt;
            if (age >= PopSeconds)
            {
                GameObject.Destroy(go);
                _pops.RemoveAt(i);
                continue;
            }
            float k = age / PopSeconds;
            go.Transform.LocalScale = new Vector3(Scale * (1f + k), Scale * (1f + k), 1f);
            if (go.GetComponent<SpriteRenderer>() is { } r) r.Color = new Color(r.Color.R, r.Color.G, r.Color.B, 1f - k);
            _pops[i] = (go, age);
        }
    }

    private void Float(float dt)
    {
        for (int i = _floats.Count - 1; i >= 0; i--)
        {
            var (text, age) = _floats[i];
            age += dt;
            if (age >= FloatSeconds || !text.GameObject.IsAlive)
            {
                GameObject.Destroy(text.GameObject);
                _floats.RemoveAt(i);
                continue;
            }
            var p = text.Transform.LocalPosition;
            text.Transform.LocalPosition = p + new Vector3(0f, Design.ToWorldLength(60f) * dt, 0f);
            float fade = 1f - MathF.Max(0f, age / FloatSeconds - 0.5f) * 2f;
            text.Color = new Color(1f, 1f, 1f, fade);
            text.OutlineColor = new Color(0.17f, 0.14f, 0.31f, fade);
            _floats[i] = (text, age);
        }
    }

    /// <summary>Where an item is drawn now (its square once it has landed).</summary>
    public Vector2 PositionOf(Item item) => _pieces.TryGetValue(item.Id, out var p) ? p.At : Vector2.Zero;

    /// <summary>A chain's items lift a little while they are linked.</summary>
    public void Lift(IEnumerable<Item> chain)
    {
        var set = chain.Select(i => i.Id).ToHashSet();
        foreach (var (id, p) in _pieces) p.Lifted = set.Contains(id);
    }

    public void RefreshSquare(Square s)
    {
        var keep = new List<string>();
        if (s.blockLayers > 0) keep.Add("Block");
        if (s.solidLayers > 0) keep.Add("SolidBlock");
        if (s.undestroyable) keep.Add("Undestroyable");
        if (s.thriving) keep.Add("Thriving");
        if (s.cage) keep.Add("Cage");
        if (_obstacles.Remove(s, out var old))
            foreach (var go in old)
            {
                // A broken obstacle tumbles off the board; a cage that was only hit shakes.
                if (go.GetComponent<SpriteRenderer>() != null && !keep.Contains(go.Name))
                {
                    var r = go.GetComponent<SpriteRenderer>()!;
                    r.SortingOrder = PopOrder + 1;
                    _tumbling.Add((go, 0f, new Vector2(GameRandom.Range(-160f, 160f), -GameRandom.Range(220f, 320f)), GameRandom.Range(-6f, 6f)));
                }
                else GameObject.Destroy(go);
            }
        var made = new List<GameObject?>();
        var at = CentreOf(s);
        if (s.blockLayers > 0) made.Add(Picture("Block", s.blockLayers > 1 ? "block2" : "block", at, BlockOrder, Scale));
        if (s.solidLayers > 0) made.Add(Picture("SolidBlock", s.solidLayers > 1 ? "solid2" : "solid", at, CageOrder, Scale));
        if (s.undestroyable) made.Add(Picture("Undestroyable", "undestroyable", at, CageOrder, Scale));
        if (s.thriving) made.Add(Picture("Thriving", "thriving", at, CageOrder, Scale));
        if (s.cage)
        {
            made.Add(Picture("Cage", "cage", at, CageOrder, Scale));
            var hp = Texts.Create("CageHP", s.cageHP.ToString(System.Globalization.CultureInfo.InvariantCulture),
                at + new Vector2(Cell * 0.3f, Cell * 0.3f), Cell * 0.36f, Color.White, parent: _root, order: CageOrder + 1,
                outline: Color.FromHex("#2B2350"), outlineDesignWidth: 4f);
            made.Add(hp.GameObject);
        }
        var list = made.Where(g => g != null).Select(g => g!).ToList();
        if (list.Count > 0) _obstacles[s] = list;
        if (s.cage && old?.Any(g => g.Name == "Cage") == true && list.FirstOrDefault(g => g.Name == "Cage") is { } cage) _shaking.Add((cage, 0f, at));
    }

    public GameObject? Picture(string name, string element, Vector2 at, int order, float scale, Transform? parent = null)
    {
        var sprite = Sprite(element);
        if (sprite == null) return null;
        var go = Objects.At(name, at, parent ?? _root);
        // On the board, positions are local to it, which slides in from the side as a level starts.
        if (parent == null) go.Transform.LocalPosition = Design.ToWorld(at);
        go.Transform.LocalScale = new Vector3(scale, scale, 1f);
        go.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = order;
        });
        return go;
    }

    public Sprite? Sprite(string element)
    {
        if (_art == null) return null;
        // Every picture of the board is drawn about one point of the art, so that overlays sit true on their piece.
        if (!_sprites.TryGetValue(element, out var sprite))
            _sprites[element] = sprite = ArtSprites.Element(_art, element, ArtCentre);
        return sprite;
    }

    private Piece NewPiece(Item item, Vector2 start)
    {
        var go = Objects.At("Item", start, _root);
        go.Transform.LocalPosition = Design.ToWorld(start);
        go.Transform.LocalScale = new Vector3(Scale, Scale, 1f);
        var body = go.AddComponent<SpriteRenderer>(r => r.SortingOrder = ItemOrder);
        var overlay = new GameObject("Special", go.Transform).AddComponent<SpriteRenderer>(r => r.SortingOrder = OverlayOrder);
        var piece = new Piece(item, go, body, overlay) { At = start, Target = start };
        piece.Fade(TopLeft.Y - Cell * 0.55f);
        return piece;
    }

    // One item's drawing.
    private sealed class Piece(Item item, GameObject go, SpriteRenderer body, SpriteRenderer overlay)
    {
        public readonly Item Item = item;
        public readonly GameObject Go = go;
        public Vector2 At, Target;
        public float Speed = FallSpeed;
        public float Wiggle = WiggleSeconds, Squash = SquashSeconds;
        public bool Lifted;
        private float _age;
        private readonly float _breath = 1.2f + (item.Id * 0.37f) % 1.4f;

        public void Raise(bool raised)
        {
            body.SortingOrder = raised ? RaisedOrder : ItemOrder;
            overlay.SortingOrder = raised ? RaisedOrder + 1 : OverlayOrder;
        }

        // The tip's wiggle, and the slow pulse of a striped item's arrows along their stripe.
        public void Tick(float dt, float scale)
        {
            _age += dt;
            // Breathing, lifted while linked, squashed for a moment on landing.
            float b = 0.025f * MathF.Sin(_age * _breath * MathF.PI);
            float sx = 1f - b, sy = 1f + b;
            if (Squash < SquashSeconds)
            {
                Squash += dt;
                float k = 1f - Squash / SquashSeconds;
                sx += 0.16f * k;
                sy -= 0.16f * k;
            }
            float lift = Lifted ? 1.15f : 1f;
            Go.Transform.LocalScale = new Vector3(scale * lift * sx, scale * lift * sy, 1f);
            if (Wiggle < WiggleSeconds)
            {
                Wiggle += dt;
                float k = Wiggle / WiggleSeconds;
                float angle = MathF.Sin(k * MathF.PI * 6f) * 0.28f * (1f - k);
                Go.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
                if (Wiggle >= WiggleSeconds) Go.Transform.LocalRotation = Quaternion.Identity;
            }
            if (_selection != null)
            {
                float glow = 0.55f + 0.45f * MathF.Sin(_age * MathF.PI * 2f);
                _selection.Color = new Color(1f, 1f, 1f, glow * body.Color.A);
                _selection.Transform.LocalScale = new Vector3(1.15f, 1.15f, 1f);
            }
            if (Item.IsExtraItem)
            {
                float pulse = 1f + 0.12f * MathF.Sin(_age * MathF.PI * 2f);
                overlay.Transform.LocalScale = Item.currentType == ItemsTypes.HORIZONTAL_STRIPPED
                    ? new Vector3(pulse, 1f, 1f) : new Vector3(1f, pulse, 1f);
            }
        }
        private (int, ItemsTypes, int) _shown = (-1, ItemsTypes.NONE, -1);
        private TextRenderer? _timer;
        private SpriteRenderer? _selection;

        /// <summary>A new item shows as it comes over the board's top edge, not while it waits above the HUD.</summary>
        public void Fade(float edge)
        {
            float a = Math.Clamp((At.Y - edge) / 36f, 0f, 1f);
            body.Color = new Color(1f, 1f, 1f, a);
            overlay.Color = body.Color;
        }

        public void Dress(BoardView view)
        {
            var now = (Item.COLOR, Item.currentType, Item.bombTimer);
            if (now == _shown) return;
            _shown = now;
            body.Sprite = view.Sprite(Item.currentType switch
            {
                ItemsTypes.CHOCOBOMB => "chocobomb",
                ItemsTypes.INGREDIENT => "ingr-" + Math.Clamp(Item.COLOR - Item.IngredientBase, 0, 1),
                _ => "item-" + Math.Clamp(Item.COLOR, 0, LevelData.ColourCount - 1),
            });
            overlay.Sprite = Item.currentType switch
            {
                ItemsTypes.HORIZONTAL_STRIPPED => view.Sprite("stripes-h"),
                ItemsTypes.VERTICAL_STRIPPED => view.Sprite("stripes-v"),
                ItemsTypes.PACKAGE => view.Sprite("wrap"),
                ItemsTypes.BOMB => view.Sprite("fuse"),
                ItemsTypes.INGREDIENT => view.Sprite("arrow-down"),
                _ => null,
            };
            if (Item.currentType == ItemsTypes.INGREDIENT) overlay.Transform.LocalPosition = new Vector3(0.26f, -0.26f, 0f);
            // A striped piece wears a glow under it, so that it stands out on the board.
            if (Item.IsExtraItem && _selection == null)
                _selection = new GameObject("BombSelection", Go.Transform).AddComponent<SpriteRenderer>(r =>
                {
                    r.Sprite = view.Sprite("glow");
                    r.SortingOrder = ItemOrder - 1;
                });
            if (!Item.IsExtraItem && _selection != null)
            {
                GameObject.Destroy(_selection.GameObject);
                _selection = null;
            }
            if (Item.currentType != ItemsTypes.BOMB) return;
            _timer ??= Texts.Create("BombTimer", "", new Vector2(0f, 0f), 30f, Color.White, parent: Go.Transform, order: OverlayOrder + 1,
                outline: Color.FromHex("#A8242F"), outlineDesignWidth: 5f);
            _timer.Transform.LocalPosition = new Vector3(0.24f, -0.22f, 0f);
            _timer.Text = Item.bombTimer.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
