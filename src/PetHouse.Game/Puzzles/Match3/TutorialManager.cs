using PetHouse.Engine.Rendering;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Puzzles.Match3;

/// <summary>
/// The first level's lesson: once the hint has found three items, the board goes dark but for them, and a paw
/// moves over them; the moment the player puts a finger down it all goes away. It comes again on every visit.
/// </summary>
public sealed class TutorialManager : Component
{
    public LevelManager? Manager;

    /// <summary>The dark cover over the board.</summary>
    public GameObject? tutorial;

    public HandTutorial? Hand;
    public List<Item> items = new();
    public bool showed;

    /// <summary>The board of level 1 is in: wait for the hint, then lift its items above the cover.</summary>
    public void OnLevelLoaded()
    {
        if (Manager is not { currentLevel: 1 } || showed) return;
        StopAllRoutines();
        StartRoutine(Show());
    }

    private IEnumerator Show()
    {
        var manager = Manager!;
        while (manager.Tips is { nextMoveItems.Count: 0 } || manager.Tips == null)
        {
            if (manager.currentLevel != 1 || showed) yield break;
            yield return null;
        }
        if (manager.currentLevel != 1 || showed) yield break;
        items = manager.Tips!.nextMoveItems.ToList();
        var first = manager.View!.Where(items[0]) ?? Vector2.Zero;
        items.Sort((a, b) => SortByDistance(a, b, first));
        tutorial?.SetActive(true);
        manager.View!.Raise(items, raised: true);
        Hand?.GameObject.SetActive(true);
    }

    public int SortByDistance(Item a, Item b, Vector2 first)
    {
        var view = Manager!.View!;
        float da = Vector2.Distance(view.Where(a) ?? first, first), db = Vector2.Distance(view.Where(b) ?? first, first);
        return da.CompareTo(db);
    }

    /// <summary>Where the paw's fingertip points: each item's middle.</summary>
    public List<Vector2> GetItemsPositions() =>
        items.Select(i => Manager?.View?.Where(i)).Where(p => p != null).Select(p => p!.Value).ToList();

    /// <summary>The player started a chain: the lesson is over for this visit.</summary>
    public void OnStartPlay()
    {
        if (Manager is not { currentLevel: 1 } || showed || items.Count == 0) return;
        End();
    }

    /// <summary>The lesson goes away (also when the level ends before a finger was put down).</summary>
    public void End()
    {
        StopAllRoutines();
        if (items.Count == 0 && tutorial is not { ActiveSelf: true }) return;
        showed = true;
        Manager?.View?.Raise(items, raised: false);
        tutorial?.SetActive(false);
        Hand?.GameObject.SetActive(false);
    }
}

/// <summary>The paw of the first level's lesson: it moves from item to item at a steady pace, and starts over.</summary>
public sealed class HandTutorial : Component
{
    /// <summary>Design units a second.</summary>
    public const float Speed = 180f;

    public TutorialManager? tutorialManager;
    private List<Vector2> _path = new();
    private int _next;
    private Vector2 _at;

    protected override void OnShown() => PrepareAnimateHand();

    public void PrepareAnimateHand()
    {
        _path = tutorialManager?.GetItemsPositions() ?? new List<Vector2>();
        _next = 1;
        if (_path.Count > 0) Place(_path[0]);
    }

    protected override void OnUpdate()
    {
        if (_path.Count < 2) return;
        if (_next >= _path.Count)
        {
            PrepareAnimateHand();
            return;
        }
        var to = _path[_next];
        float step = Speed * Time.DeltaTime;
        if (Vector2.Distance(_at, to) <= step)
        {
            Place(to);
            _next++;
        }
        else Place(_at + Vector2.Normalize(to - _at) * step);
    }

    // The paw is drawn about its fingertip; it rests a little below the item's middle.
    private void Place(Vector2 at)
    {
        _at = at;
        Transform.LocalPosition = Design.ToWorld(at + new Vector2(0f, 8f), Transform.LocalPosition.Z);
    }
}
