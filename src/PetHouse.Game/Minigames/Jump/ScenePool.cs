namespace PetHouse.Game.Minigames.Jump;

/// <summary>
/// A pool whose children are the pooled objects, all made with the scene: a placement takes the first child that
/// is not active, moves it and shows it. A hidden child is free again. When every child is in use the pool grows
/// by a copy of its first child, with a log line, so a block is never laid with a hole in it.
/// </summary>
public abstract class ScenePool : Component
{
    /// <summary>How many times this pool has had to grow in this scene.</summary>
    public int Grown { get; private set; }

    /// <summary>Children in use now.</summary>
    public int InUse => Transform.Children.Count(c => c.GameObject.ActiveSelf);

    public int Size => Transform.ChildCount;

    /// <summary>Takes a free child, puts it at a world position and shows it; null only for a pool with no children at all.</summary>
    public GameObject? Take(Vector3 position)
    {
        GameObject? free = null;
        foreach (var child in Transform.Children)
            if (!child.GameObject.ActiveSelf)
            {
                free = child.GameObject;
                break;
            }
        if (free == null)
        {
            if (Transform.ChildCount == 0)
            {
                Log.Error($"{Name}: the pool has no members to place");
                return null;
            }
            free = GameObject.Instantiate(Transform.GetChild(0).GameObject, Transform);
            free.SetActive(false);
            free.Name = Transform.GetChild(0).GameObject.Name;
            Grown++;
            Log.Warning($"{Name}: every member was in use; the pool grew to {Transform.ChildCount}");
        }
        free.Transform.Position = position;
        free.SetActive(true);
        return free;
    }
}
