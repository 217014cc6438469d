using PetHouse.Engine.Core;

namespace PetHouse.Engine.Animation;

/// <summary>
/// One animated object's bindings: for each curve it has played, the object and member it writes to. Looked up
/// the first time a curve plays and kept; a curve whose target is missing is reported once and skipped until
/// <see cref="Clear"/> (a rebind, or the object being shown again).
/// </summary>
internal sealed class ClipBindings
{
    private readonly Dictionary<ClipCurve, BoundCurve?> _bound = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<object> _reported = new(ReferenceEqualityComparer.Instance);
    private readonly List<AnimationEvent> _events = new();

    public void Clear()
    {
        _bound.Clear();
        _reported.Clear();
    }

    /// <summary>Writes every curve of <paramref name="clip"/> at the clip-local <paramref name="time"/>.</summary>
    public void Apply(AnimationClip clip, GameObject root, float time)
    {
        var curves = clip.Curves;
        for (int i = 0; i < curves.Count; i++)
        {
            var curve = curves[i];
            if (!_bound.TryGetValue(curve, out var bound) || (bound != null && !bound.IsAlive))
            {
                bound = curve.Bind(root, out string? problem);
                _bound[curve] = bound;
                if (bound == null && _reported.Add(curve))
                    Log.Warning($"clip {clip.Name} on {root.Name}: {curve.Binding} not animated, {problem}");
            }
            bound?.Apply(time);
            // A curve may hide the animated object itself; the rest of the frame's writes then do not matter.
            if (!root.ActiveInHierarchy) return;
        }
    }

    /// <summary>Sends the events that the play time passed to the animated object's components, in order.</summary>
    public void FireEvents(AnimationClip clip, GameObject root, float from, float to, WrapMode mode, bool includeStart)
    {
        if (clip.Events.Count == 0) return;
        _events.Clear();
        clip.CollectEvents(from, to, mode, includeStart, _events);
        if (_events.Count == 0) return;
        // Copied out: a receiver may start another clip on this player, which reuses the list.
        var due = _events.ToArray();
        foreach (var e in due)
        {
            if (!root.ActiveInHierarchy) return;
            if (!root.SendMessage(e.Function, e.Argument, MessageReceiver.Optional) && _reported.Add(e))
                Log.Warning($"clip {clip.Name} on {root.Name}: event {e.Function} has no receiver");
        }
    }
}
