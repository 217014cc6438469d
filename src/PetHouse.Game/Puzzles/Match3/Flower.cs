using PetHouse.Engine.Rendering;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Puzzles.Match3;

/// <summary>
/// A bonus flower from the manager's pool: it waits where it was earned until the board is still, then spins to a
/// random plain item, and that item turns striped when it arrives. An item the player links meanwhile is let go,
/// and the flower flies on to another.
/// </summary>
public sealed class Flower : Component
{
    /// <summary>Design units a second at the start (fast when sent straight), and what each second adds.</summary>
    public const float Speed = 180f, DirectSpeed = 900f, Gain = 360f, SpinDegrees = 1000f;

    public LevelManager? Manager;
    public SpriteRenderer? Picture;

    /// <summary>The item it flies to.</summary>
    public Item? item;

    public bool Flying { get; private set; }

    private Vector2 _at;

    public void StartFly(Vector2 pos1, bool directFly = false)
    {
        Flying = true;
        item = null;
        if (Picture != null) Picture.Enabled = true;
        StartRoutine(Fly(pos1, directFly));
    }

    protected override void OnUpdate()
    {
        if (!Flying) return;
        float angle = SpinDegrees * MathF.PI / 180f * Time.Elapsed;
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
    }

    private IEnumerator Fly(Vector2 pos1, bool direct)
    {
        yield return Wait.FixedStep;
        Place(pos1);
        while (Manager is { board: { } board, View: { } view })
        {
            while (Manager.dragBlocked) yield return null;
            if (Manager.board != board) break;
            var target = board.GetRandomItems(1).FirstOrDefault()?.item;
            if (target == null) break;
            item = target;
            target.nextType = ItemsTypes.VERTICAL_STRIPPED;
            var from = _at;
            float speed = direct ? DirectSpeed : Speed, t = 0f;
            bool lost = false;
            while (true)
            {
                yield return null;
                // Linked into the player's chain, or gone in a move: let it be and choose again from here.
                if (board.SquareOf(target) is not { } square || target.destroying || Manager.destroyAnyway.Contains(square))
                {
                    target.nextType = ItemsTypes.NONE;
                    lost = true;
                    break;
                }
                t += Time.DeltaTime;
                speed += Gain * Time.DeltaTime;
                var to = view.Where(target) ?? view.CentreOf(square);
                float distance = Vector2.Distance(from, to);
                float progress = distance <= 0.001f ? 1f : t * speed / distance;
                Place(Vector2.Lerp(from, to, MathF.Min(1f, progress)));
                if (progress >= 1f) break;
            }
            if (lost) continue;
            Manager.FlowerLanded(target);
            break;
        }
        Land();
    }

    private void Place(Vector2 design)
    {
        _at = design;
        Transform.LocalPosition = Design.ToWorld(design, Transform.LocalPosition.Z);
    }

    private void Land()
    {
        Flying = false;
        item = null;
        if (Picture != null) Picture.Enabled = false;
    }
}
