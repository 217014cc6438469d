namespace PetHouse.Game.Pet.Animation;

/// <summary>
/// Keeps the pet alive while it stands: it breathes (the body squashes and stretches a little), blinks every
/// few seconds, sways its ears, wags its tail and now and then tilts its head. The pose is worked out from the
/// idle's own clock and a schedule drawn from <see cref="Seed"/>, so it is the same at any frame rate and on
/// every run with the same seed. It moves bones found by name under its object; a missing bone is left out.
/// </summary>
public sealed class PetIdle : Component
{
    public const float BreathSeconds = 3.2f;
    public const float BlinkSeconds = 0.18f;
    public const float TiltSeconds = 1.6f;

    /// <summary>How long the swaying takes to start from the drawn pose.</summary>
    public const float WakeSeconds = 0.8f;

    /// <summary>How far an eye closes in a blink: its height shrinks to this fraction, a line.</summary>
    public const float ClosedEye = 0.08f;

    private Bone? _body, _head, _tail, _earLeft, _earRight, _eyeLeft, _eyeRight;
    private Random _blinkDice = null!, _tiltDice = null!;
    private float _time;
    private float _blinkAt, _tiltAt, _tiltDegrees;
    private bool _doubleBlink;

    /// <summary>Seeds the blink and tilt schedule; 0 takes a seed from the game's random numbers when it starts.</summary>
    public int Seed { get; set; }

    /// <summary>Seconds the idle has run (game time).</summary>
    public float IdleSeconds => _time;

    protected override void OnCreated()
    {
        if (Seed == 0) Seed = GameRandom.Range(1, int.MaxValue);
        _blinkDice = new Random(Seed);
        _tiltDice = new Random(unchecked(Seed * 31 + 17));
        _blinkAt = Between(_blinkDice, 1.0f, 2.2f);
        _tiltAt = Between(_tiltDice, 2.0f, 3.5f);
        _tiltDegrees = TiltAngle();

        _body = Bone.Find(Transform, "body");
        _head = Bone.Find(Transform, "body/head");
        _tail = Bone.Find(Transform, "tail");
        _earLeft = Bone.Find(Transform, "body/head/ear-left");
        _earRight = Bone.Find(Transform, "body/head/ear-right");
        _eyeLeft = Bone.Find(Transform, "body/head/eye-left");
        _eyeRight = Bone.Find(Transform, "body/head/eye-right");
    }

    protected override void OnUpdate()
    {
        _time += Time.DeltaTime;
        Reschedule();
        Pose(_time);
    }

    private void Pose(float t)
    {
        // The swaying eases in from the rest pose, so the first frame shows the pet as drawn.
        float lively = t >= WakeSeconds ? 1f : Smooth(t / WakeSeconds);

        float breath = MathF.Sin(MathF.Tau * t / BreathSeconds);
        _body?.Set(0f, new Vector2(1f - 0.012f * breath, 1f + 0.022f * breath));

        _tail?.Set(lively * (11f * MathF.Sin(MathF.Tau * 1.4f * t) + 3f), Vector2.One);

        // The ears hang from the head: they swing a little behind its movement, each in its own time.
        float left = 2.5f * MathF.Sin(MathF.Tau * 0.45f * t) + 1.5f * MathF.Sin(MathF.Tau * 1.4f * t + 0.8f);
        float right = -2.5f * MathF.Sin(MathF.Tau * 0.45f * t + 0.9f) - 1.5f * MathF.Sin(MathF.Tau * 1.4f * t + 1.9f);
        _earLeft?.Set(lively * left, Vector2.One);
        _earRight?.Set(lively * right, Vector2.One);

        float nod = 1.2f * MathF.Sin(MathF.Tau * t / BreathSeconds + 1f);
        _head?.Set(_tiltDegrees * Bump(t - _tiltAt, TiltSeconds) + lively * nod, Vector2.One);

        float open = 1f - (1f - ClosedEye) * Blink(t);
        var eye = new Vector2(1f, open);
        _eyeLeft?.Set(0f, eye);
        _eyeRight?.Set(0f, eye);
    }

    private static float Smooth(float x) => x * x * (3f - 2f * x);

    /// <summary>How closed the eyes are at <paramref name="t"/>: 0 open, 1 shut (a quick close and open).</summary>
    private float Blink(float t)
    {
        float closed = Bump(t - _blinkAt, BlinkSeconds, sharp: true);
        if (_doubleBlink) closed = MathF.Max(closed, Bump(t - _blinkAt - BlinkSeconds * 1.4f, BlinkSeconds, sharp: true));
        return closed;
    }

    // Moves the blink and tilt on once each has played out; each draws from its own dice, so the schedule
    // does not depend on which frames it was checked in.
    private void Reschedule()
    {
        while (_time > _blinkAt + BlinkSeconds * (_doubleBlink ? 2.4f : 1f))
        {
            _blinkAt += Between(_blinkDice, 2.4f, 5.2f);
            _doubleBlink = _blinkDice.NextDouble() < 0.25;
        }
        while (_time > _tiltAt + TiltSeconds)
        {
            _tiltAt += TiltSeconds + Between(_tiltDice, 3.0f, 6.5f);
            _tiltDegrees = TiltAngle();
        }
    }

    private float TiltAngle() => (_tiltDice.NextDouble() < 0.5 ? -1f : 1f) * Between(_tiltDice, 4f, 7f);

    private static float Between(Random dice, float min, float max) => min + (max - min) * (float)dice.NextDouble();

    /// <summary>0 outside [0, length], rising to 1 in the middle: smooth, or sharp (a blink snaps shut).</summary>
    private static float Bump(float t, float length, bool sharp = false)
    {
        if (t <= 0f || t >= length) return 0f;
        float s = MathF.Sin(MathF.PI * t / length);
        return sharp ? MathF.Sqrt(s) : s * s;
    }

    /// <summary>A bone object and its rest pose; the idle turns and scales it about its rest.</summary>
    private sealed class Bone(Transform transform)
    {
        private readonly Quaternion _rotation = transform.LocalRotation;
        private readonly Vector3 _scale = transform.LocalScale;

        public static Bone? Find(Transform root, string path) => root.Find(path) is { } t ? new Bone(t) : null;

        public void Set(float degrees, Vector2 scale)
        {
            transform.LocalRotation = _rotation * Rotations.FromEuler(0f, 0f, degrees);
            transform.LocalScale = new Vector3(_scale.X * scale.X, _scale.Y * scale.Y, _scale.Z);
        }
    }
}
