using PetHouse.Engine.Animation;

namespace PetHouse.Game.Pet.Animation;

/// <summary>
/// Finishes the pet's pose each frame after its state machine has played: a new clip takes over from where the
/// bones were over <see cref="Crossfade"/> seconds instead of jumping, the head-follow poses turn the head and
/// eyes towards the finger, and the talking pose opens the mouth as wide as the voice says. Everything here goes
/// by game time, so it looks the same at any frame rate.
/// </summary>
public sealed class PetPoser : Component
{
    /// <summary>Seconds a new clip takes to take over the bones.</summary>
    public const float Crossfade = 0.16f;

    public Animator? animator;

    /// <summary>The shadow on the floor: it follows the pet sideways and shrinks as the pet goes up.</summary>
    public Transform? senka;

    private Transform?[] _bones = [];
    private Vector3[] _pos = [], _scale = [];
    private Quaternion[] _rot = [];
    private Vector3[] _fromPos = [], _fromScale = [];
    private Quaternion[] _fromRot = [];
    private bool _havePose;
    private float _blend = 1f;
    private AnimatorState? _state;
    private float _stateTime;
    private Vector2 _gaze;
    private float _mouth;

    private int Head => (int)PetBone.Head;

    /// <summary>Finds the bones under this object by the rest layout's paths; a missing bone is left alone.</summary>
    public void Link(PetRest rest)
    {
        int n = PetPose.BoneCount;
        _bones = new Transform?[n];
        for (int i = 0; i < n; i++)
        {
            string path = rest.PathOf((PetBone)i);
            _bones[i] = path.Length == 0 ? Transform : Transform.Find(path);
        }
        _pos = new Vector3[n];
        _scale = new Vector3[n];
        _rot = new Quaternion[n];
        _fromPos = new Vector3[n];
        _fromScale = new Vector3[n];
        _fromRot = new Quaternion[n];
        _havePose = false;
    }

    protected override void OnLateUpdate()
    {
        if (_bones.Length == 0) return;
        float dt = Time.DeltaTime;
        DetectNewClip();
        if (_blend < 1f)
        {
            _blend = MathF.Min(1f, _blend + dt / Crossfade);
            float k = Motion.Smooth(_blend);
            for (int i = 0; i < _bones.Length; i++)
            {
                var bone = _bones[i];
                if (bone == null) continue;
                bone.LocalPosition = Vector3.Lerp(_fromPos[i], bone.LocalPosition, k);
                bone.LocalScale = Vector3.Lerp(_fromScale[i], bone.LocalScale, k);
                bone.LocalRotation = Quaternion.Slerp(_fromRot[i], bone.LocalRotation, k);
            }
        }
        FollowFinger(dt);
        Talk(dt);
        Shadow();
        Remember();
    }

    private void DetectNewClip()
    {
        var state = animator?.CurrentState;
        float time = animator?.StateTime ?? 0f;
        // A different state, or the same one started over, takes over from the pose shown last frame.
        if (_havePose && (state != _state || time < _stateTime))
        {
            Array.Copy(_pos, _fromPos, _pos.Length);
            Array.Copy(_scale, _fromScale, _scale.Length);
            Array.Copy(_rot, _fromRot, _rot.Length);
            _blend = 0f;
        }
        _state = state;
        _stateTime = time;
    }

    // The head-follow poses (12 to 15) and the food-follow poses of the kitchen (32, 38): the floats hold the
    // finger's offset from the mouth. The kitchen writes its across offset the other way round, so the food
    // poses read it mirrored and the head still turns towards the food.
    private void FollowFinger(float dt)
    {
        var target = Vector2.Zero;
        int value = animator?.GetInteger(KontrolaAnimacija.AnimationParameter) ?? 0;
        if (value is (>= 12 and <= 15) or 32 or 38 && animator != null)
        {
            float across = animator.GetFloat(PetStates.HeadHorizontal);
            target = new Vector2(value is 32 or 38 ? -across : across, animator.GetFloat(PetStates.HeadUpright));
        }
        _gaze = Vector2.Lerp(_gaze, target, 1f - MathF.Exp(-10f * dt));
        if (_gaze.LengthSquared() < 1e-6f) return;

        float turn = Math.Clamp(-_gaze.X * 7f, -14f, 14f);
        Vector3 look = new Vector3(Math.Clamp(_gaze.X * 3f, -6f, 6f), Math.Clamp(_gaze.Y * 3f, -5f, 5f), 0f) / 100f;
        if (_bones[Head] is { } head) head.LocalRotation *= Rotations.FromEuler(0f, 0f, turn);
        foreach (var eye in new[] { PetBone.EyeL, PetBone.EyeR })
            if (_bones[(int)eye] is { } e) e.LocalPosition += look;
    }

    // The talking pose (72): the mouth opens with the voice.
    private void Talk(float dt)
    {
        float target = 0f;
        if (animator != null && animator.GetInteger(KontrolaAnimacija.AnimationParameter) == 72)
            target = Math.Clamp(animator.GetFloat(PetStates.OtvorenaUsta), 0f, 1f);
        _mouth = GameMath.Lerp(_mouth, target, 1f - MathF.Exp(-25f * dt));
        if (_mouth < 0.001f || _bones[(int)PetBone.Mouth] is not { } mouth) return;
        var s = mouth.LocalScale;
        mouth.LocalScale = new Vector3(s.X * (1f + 0.1f * _mouth), s.Y * (1f + 1.6f * _mouth), s.Z);
    }

    private void Shadow()
    {
        if (senka == null) return;
        var at = Transform.LocalPosition;
        float k = 1f - 0.45f * Motion.Clamp01(at.Y / 2f);
        senka.LocalPosition = new Vector3(at.X, 0f, 0f);
        senka.LocalScale = new Vector3(k * Transform.LocalScale.X, k, 1f);
    }

    private void Remember()
    {
        for (int i = 0; i < _bones.Length; i++)
        {
            var bone = _bones[i];
            if (bone == null) continue;
            _pos[i] = bone.LocalPosition;
            _scale[i] = bone.LocalScale;
            _rot[i] = bone.LocalRotation;
        }
        _havePose = true;
    }
}
