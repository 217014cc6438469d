namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>The parent of the chickens in the air: stops and restarts their fall, and sends them all home at a death.</summary>
public sealed class ActiveObjectsHolder : Component
{
    public DropObjectsPool?[] pools = Array.Empty<DropObjectsPool?>();
    public FallingControll? fallControll;

    public IEnumerable<DropScript> InTheAir => Transform.Children.Select(c => c.GameObject.GetComponent<DropScript>()).OfType<DropScript>();

    public void EnableFalling()
    {
        foreach (var d in InTheAir) d.activateFalling = true;
    }

    public void DisableFalling()
    {
        foreach (var d in InTheAir) d.activateFalling = false;
    }

    public void ReturnAllToParent()
    {
        int n = Transform.ChildCount;
        Log.Warning("number of children: " + n);
        fallControll?.DecreaseNumberOfFallen(n);
        foreach (var chicken in Transform.Children.ToArray())
            if (!SendHome(chicken.GameObject)) Log.Error("name not found: " + chicken.Name);
    }

    /// <summary>Puts a chicken back, hidden, into the pool of its exact name; false when no pool has that name.</summary>
    public bool SendHome(GameObject chicken) => SendHome(chicken, pools);

    public static bool SendHome(GameObject chicken, IEnumerable<DropObjectsPool?> pools)
    {
        var pool = pools.FirstOrDefault(p => p != null && p.Name == PoolNameOf(chicken.Name));
        if (pool == null) return false;
        chicken.SetActive(false);
        chicken.Transform.SetParent(pool.Transform, false);
        chicken.Transform.LocalPosition = Vector3.Zero;
        return true;
    }

    /// <summary>The pool a chicken belongs to is named after it, with "Pool" after the name.</summary>
    public static string PoolNameOf(string chicken) => chicken + "Pool";
}
