namespace PetHouse.Game.Minigames.RedHands;

/// <summary>
/// The eight button hints and which show for each call: 0 upper "Attack!", 1 upper "Tap to slap!", 2 upper
/// "Defend!", 3 lower "Attack!", 4 lower "Tap to slap!", 5 lower "Defend!", 6 upper "Tap to pull back!",
/// 7 lower "Tap to pull back!".
/// </summary>
public static class RedHandsHints
{
    public const int Count = 8;

    private static readonly Dictionary<string, int[]> Shown = new()
    {
        ["obadole"] = new[] { 4, 6 },
        ["obagore"] = new[] { 1, 7 },
        ["dole"] = new[] { 1, 5 },
        ["gore"] = new[] { 2, 4 },
    };

    /// <summary>The hints shown for a call, or null when the call changes none (only the miss markers go).</summary>
    public static bool[]? For(string call, bool upperAttacks)
    {
        int[]? on = call == "reset" ? (upperAttacks ? new[] { 0, 5 } : new[] { 2, 3 }) : Shown.GetValueOrDefault(call);
        if (on == null) return null;
        var hints = new bool[Count];
        foreach (int i in on) hints[i] = true;
        return hints;
    }
}
