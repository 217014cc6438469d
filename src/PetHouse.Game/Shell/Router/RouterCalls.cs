using System.Runtime.CompilerServices;

namespace PetHouse.Game.Shell.Router;

/// <summary>How a screen runs one of the router's operations: a scene without a live router logs what was lost.</summary>
public static class RouterCalls
{
    /// <summary>Runs <paramref name="operation"/> on <paramref name="router"/>; false, with a warning, without one.</summary>
    public static bool Call(this IScreenRouter? router, Action<IScreenRouter> operation,
        [CallerArgumentExpression(nameof(operation))] string what = "")
    {
        if (router is not null && (router is not Component c || c.IsAlive))
        {
            operation(router);
            return true;
        }
        Log.Warning($"no screen router for {what}");
        return false;
    }
}
