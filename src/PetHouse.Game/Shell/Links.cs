namespace PetHouse.Game.Shell;

/// <summary>
/// How a scene builder fails on a missing link: when the scene is built, with the link's name, instead of a room
/// that silently does nothing the first time the player taps it.
/// </summary>
public static class Links
{
    /// <summary><paramref name="value"/>, or an error naming <paramref name="what"/> when the scene lacks it.</summary>
    public static T Require<T>(T? value, string what) where T : class =>
        value is Component { IsAlive: false } || value is null
            ? throw new InvalidOperationException($"the scene cannot be built: {what} is missing")
            : value;
}
