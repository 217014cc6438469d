/*
 * Collects a bone in one of two ways, both ending with a count message to the parent and the bone
 * switched off. The direct way does this at once, while the magnet way stores start and target,
 * then lets the per-frame update move the bone until it arrives.
 */
namespace PetHouse.Game.Minigames.Jump;

/// <summary>A bone: taken at once when touched, or pulled along a curve to the poodle by the magnet.</summary>
public sealed class Koska : Component
{
    public const float SpeedFlying = 3.7f, Speed = 1.3f, Reached = 0.15f;

    public Transform? Kuche;
    public bool PokupioTeBre;
    public float StartX, StartY, ControllX, ControllY, EndX, EndY, CurveX, CurveY, BezierTime;

    public void PokupioTeBezMagnet()
    {
        Transform.Parent?.GameObject.SendMessage("PovecajBrojKoski", null, MessageReceiver.Optional);
        PokupioTeBre = false;
        GameObject.SetActive(false);
    }

    public void PokupioTe(Transform poodle)
    {
        Kuche = poodle;
        StartX = Transform.Position.X;
        StartY = Transform.Position.Y;
        EndX = poodle.Position.X;
        EndY = poodle.Position.Y;
        ControllX = StartX + 0.125f * (StartX - EndX);
        ControllY = StartY + 0.125f * (StartY - EndY);
        PokupioTeBre = true;
    }

    protected override void OnUpdate()
    {
        if (!PokupioTeBre || Kuche == null) return;
        // A full curve takes about 0.77 s at 1.3, or 0.27 s at 3.7.
        BezierTime += Time.DeltaTime * (Pudla.ZmajKoske ? SpeedFlying : Speed);
        if (BezierTime >= 1f) BezierTime = 0f;
        EndX = Kuche.Position.X;
        EndY = Kuche.Position.Y;
        // The control point lies behind the start, so the bone swings away first: start 0, end 2
        // gives control -1 and, at t = 0.25, x = -0.25.
        ControllX = StartX + 0.5f * (StartX - EndX);
        ControllY = StartY + 0.5f * (StartY - EndY);
        float t = BezierTime, u = 1f - t;
        CurveX = u * u * StartX + 2f * t * u * ControllX + t * t * EndX;
        CurveY = u * u * StartY + 2f * t * u * ControllY + t * t * EndY;
        Transform.Position = new Vector3(CurveX, CurveY, 0f);
        // Both axes must be within 0.15 of the poodle's position this frame.
        if (MathF.Abs(CurveX - EndX) < Reached && MathF.Abs(CurveY - EndY) < Reached)
        {
            PokupioTeBre = false;
            Transform.Parent?.GameObject.SendMessage("PovecajBrojKoski", null, MessageReceiver.Optional);
            GameObject.SetActive(false);
        }
    }
}
