namespace PetHouse.Game.Puzzles.Jigsaw;

/// <summary>
/// The depths of the loose groups. Every lift puts the lifted group one step in front of every other loose group;
/// the stack never comes nearer than <see cref="Nearest"/> (the page's buttons and dialogs are in front of it, the
/// camera beyond them): when a lift would pass it, the other loose groups are packed back from
/// <see cref="Farthest"/> in the order they were, and the lifted one goes in front of them. However long a game
/// goes, the pieces stay inside the camera's range and a lifted piece always shows on top.
/// </summary>
public static class PieceDepths
{
    public const float Start = -1.2f;
    public const float KorakPomeranja = 0.05f;
    public const float Farthest = -1.1f;
    public const float Nearest = -4.5f;

    /// <summary>The depth for <paramref name="lifted"/>; the other loose groups may be packed back to make room.</summary>
    public static float Lift(float maxVisinaKomadica, IReadOnlyList<Transform> looseGroups, Transform lifted)
    {
        float front = maxVisinaKomadica;
        foreach (var g in looseGroups)
            if (g != lifted && g.IsAlive) front = MathF.Min(front, g.Position.Z);
        float depth = front - KorakPomeranja;
        if (depth >= Nearest) return depth;

        var others = looseGroups.Where(g => g != lifted && g.IsAlive).OrderByDescending(g => g.Position.Z).ToList();
        float z = Farthest;
        foreach (var g in others)
        {
            var p = g.Position;
            g.Position = new Vector3(p.X, p.Y, z);
            z -= KorakPomeranja;
        }
        return z;
    }
}
