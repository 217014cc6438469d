namespace PetHouse.Game.Pet.Animation;

/// <summary>
/// The bones of dog.svg that the clips move, and <see cref="Smile"/>, the head's upper layer (the line from the
/// nose to the mouth), which the sad and surprised faces hide. "Left" bones are the pet's own left: on the
/// screen's right.
/// </summary>
public enum PetBone { Root, Body, Head, Tail, LegL, LegR, ArmL, ArmR, EarL, EarR, EyeL, EyeR, Brows, Mouth, Nose, Collar, Smile }

/// <summary>
/// The little pictures the clips show and hide on the pet: closed and happy eyes, tears, sleep letters, hearts,
/// sparkles, water drops, a drop of sweat and the tongue hanging out (the drawn tongue stays inside the mouth).
/// </summary>
public enum PetEffect
{
    ShutL, ShutR, HappyL, HappyR, TearL, TearR,
    Z1, Z2, Z3, Heart1, Heart2, Heart3,
    Spark1, Spark2, Spark3, Spark4, Drop1, Drop2, Drop3, Drop4, Sweat, Tongue,
    MouthSad, MouthWavy, MouthO, ThinkBone,
}

/// <summary>How one bone sits at one moment, relative to its rest: turned, scaled about its pivot, moved.</summary>
public struct BonePose
{
    /// <summary>Degrees, counter-clockwise.</summary>
    public float Angle;
    public Vector2 Scale;

    /// <summary>Art units, y up.</summary>
    public Vector2 Move;

    public static BonePose Rest => new() { Scale = Vector2.One };
}

/// <summary>How one effect shows at one moment: whether at all, where (art units from its place, y up), how big and faint.</summary>
public struct EffectPose
{
    public bool Shown;
    public Vector2 Move;
    public float Scale;
    public float Angle;
    public float Alpha;

    public static EffectPose Hidden => new() { Scale = 1f, Alpha = 1f };
}

/// <summary>
/// The whole pet at one moment of a clip. A clip's pose function starts from the rest pose each sample and adds
/// its movements with the helpers below, so movements from different helpers stack.
/// </summary>
public sealed class PetPose
{
    public static readonly int BoneCount = Enum.GetValues<PetBone>().Length;
    public static readonly int EffectCount = Enum.GetValues<PetEffect>().Length;

    private readonly BonePose[] _bones = new BonePose[BoneCount];
    private readonly EffectPose[] _effects = new EffectPose[EffectCount];

    public PetPose() => Reset();

    public ref BonePose this[PetBone bone] => ref _bones[(int)bone];
    public ref EffectPose this[PetEffect effect] => ref _effects[(int)effect];

    public void Reset()
    {
        Array.Fill(_bones, BonePose.Rest);
        Array.Fill(_effects, EffectPose.Hidden);
    }

    // ---- bones ----

    public PetPose Turn(PetBone bone, float degrees) { this[bone].Angle += degrees; return this; }

    public PetPose Move(PetBone bone, float x, float y) { this[bone].Move += new Vector2(x, y); return this; }

    /// <summary>Multiplies the bone's scale.</summary>
    public PetPose Scale(PetBone bone, float x, float y) { this[bone].Scale *= new Vector2(x, y); return this; }

    /// <summary>Squash (positive) or stretch (negative) that keeps the area: wider and lower, or narrower and taller.</summary>
    public PetPose Squash(PetBone bone, float amount) => Scale(bone, 1f + amount, 1f / (1f + amount));

    /// <summary>Lifts the whole pet (art units, up).</summary>
    public PetPose Lift(float height) => Move(PetBone.Root, 0f, height);

    /// <summary>Both eyes glance (art units, y up).</summary>
    public PetPose Look(float x, float y) => Move(PetBone.EyeL, x, y).Move(PetBone.EyeR, x, y);

    /// <summary>Both eyes open to a fraction of their height (1 open, 0 shut).</summary>
    public PetPose Eyes(float open) => EyeOpen(PetBone.EyeL, open).EyeOpen(PetBone.EyeR, open);

    public PetPose EyeOpen(PetBone eye, float open) => Scale(eye, 1f, MathF.Max(0.04f, open));

    /// <summary>The mouth opens (1 is drawn, 2 twice as tall) or narrows (below 1).</summary>
    public PetPose Mouth(float open, float wide = 1f) => Scale(PetBone.Mouth, wide, open);

    /// <summary>Turns an arm towards the belly (positive) or away from it, on either side alike.</summary>
    public PetPose ArmIn(PetBone arm, float degrees) => Turn(arm, arm == PetBone.ArmL ? -degrees : degrees);

    /// <summary>Turns a leg towards the middle (positive) or outwards, on either side alike.</summary>
    public PetPose LegIn(PetBone leg, float degrees) => Turn(leg, leg == PetBone.LegL ? -degrees : degrees);

    /// <summary>Turns an ear out and up (positive: perked) or in and down, on either side alike.</summary>
    public PetPose EarUp(PetBone ear, float degrees) => Turn(ear, ear == PetBone.EarL ? degrees : -degrees);

    public PetPose EarsUp(float degrees) => EarUp(PetBone.EarL, degrees).EarUp(PetBone.EarR, degrees);

    // ---- effects ----

    public PetPose Show(PetEffect effect, float x = 0f, float y = 0f, float scale = 1f, float alpha = 1f, float angle = 0f)
    {
        ref var e = ref this[effect];
        e.Shown = true;
        e.Move = new Vector2(x, y);
        e.Scale = scale;
        e.Alpha = alpha;
        e.Angle = angle;
        return this;
    }

    /// <summary>How flat a closed eye is under its arc: too thin to see.</summary>
    public const float Closed = 0.002f;

    /// <summary>Sleeping eyes: the eyes themselves flatten to nothing and the closed-lid arcs show.</summary>
    public PetPose ShutEyes() => Close(PetBone.EyeL, PetEffect.ShutL).Close(PetBone.EyeR, PetEffect.ShutR);

    /// <summary>Smiling closed eyes (^ ^).</summary>
    public PetPose HappyEyes() => Close(PetBone.EyeL, PetEffect.HappyL).Close(PetBone.EyeR, PetEffect.HappyR);

    /// <summary>The drawn open mouth and the nose-to-mouth line give way to another mouth.</summary>
    public PetPose Face(PetEffect mouth, float size = 1f)
    {
        HideMouth();
        this[PetBone.Smile].Scale = new Vector2(1f, Closed);
        return Show(mouth, 0f, 0f, size);
    }

    /// <summary>A closed, calm smile: the open mouth goes, the line under the nose stays.</summary>
    public PetPose HideMouth()
    {
        ref var m = ref this[PetBone.Mouth];
        m.Scale = new Vector2(m.Scale.X, Closed);
        this[PetEffect.Tongue].Shown = false;
        return this;
    }

    /// <summary>One eye closed under the arc <paramref name="arc"/>.</summary>
    public PetPose Close(PetBone eye, PetEffect arc)
    {
        ref var e = ref this[eye];
        e.Scale = new Vector2(e.Scale.X, Closed);
        return Show(arc);
    }

    /// <summary>Opens a closed eye again to <paramref name="open"/>, its arc hidden.</summary>
    public PetPose Reopen(PetBone eye, PetEffect arc, float open)
    {
        ref var e = ref this[eye];
        e.Scale = new Vector2(e.Scale.X, open);
        this[arc].Shown = false;
        return this;
    }
}
