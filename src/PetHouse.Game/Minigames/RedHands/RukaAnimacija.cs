namespace PetHouse.Game.Minigames.RedHands;

/// <summary>A place a hand goes to: at rest, over the other hand (a slap), or pulled back to its own edge.</summary>
public enum HandPose { Rest, Slap, Back }

/// <summary>One motion of a hand: its length, the pose it leaves from when played backwards, and its keys.</summary>
public sealed record HandClip(string Name, float Length, HandPose From, params (float Time, HandPose Pose)[] Keys);

/// <summary>
/// A hand's motions by name, the lengths of which time the match: a slap's window is a fifth of the attack, a
/// reset waits for a return. A motion starts from wherever the hand is, so one can cut into another smoothly;
/// played backwards it heads for the pose it would have left from.
/// </summary>
public sealed class RukaAnimacija : Component
{
    public Vector3 rest, slap, back;
    public HandClip[] clips = Array.Empty<HandClip>();

    private HandClip? _clip;
    private float _time, _speed = 1f;
    private Vector3 _from;

    public float Speed
    {
        get => _speed;
        set => _speed = value;
    }

    public float LengthOf(string name) => Find(name)?.Length ?? 0f;

    public bool IsPlaying => _clip != null;

    private HandClip? Find(string name) => Array.Find(clips, c => c.Name == name);

    public Vector3 PoseAt(HandPose pose) => pose switch { HandPose.Slap => slap, HandPose.Back => back, _ => rest };

    /// <summary>Plays a motion forward, or (backwards) toward its starting pose over its length.</summary>
    public void Play(string name, bool backwards = false)
    {
        var clip = Find(name);
        if (clip == null)
        {
            Log.Warning($"{GameObject.Name}: no hand motion {name}");
            return;
        }
        _clip = backwards ? new HandClip(clip.Name, clip.Length, clip.From, (clip.Length, clip.From)) : clip;
        _time = 0f;
        _speed = 1f;
        _from = Transform.LocalPosition;
    }

    protected override void OnUpdate()
    {
        if (_clip == null) return;
        _time += Time.DeltaTime * _speed;
        var from = _from;
        float start = 0f;
        foreach (var (t, pose) in _clip.Keys)
        {
            var to = PoseAt(pose);
            if (_time < t)
            {
                float k = (_time - start) / MathF.Max(0.0001f, t - start);
                k = k * k * (3f - 2f * k);
                Transform.LocalPosition = Vector3.Lerp(from, to, k);
                return;
            }
            from = to;
            start = t;
        }
        Transform.LocalPosition = from;
        if (_time >= _clip.Length) _clip = null;
    }
}
