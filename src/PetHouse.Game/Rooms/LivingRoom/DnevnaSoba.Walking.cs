using PetHouse.Engine.Input;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Rooms.LivingRoom;

// The floor: a short tap walks the pet there, a longer press makes it follow the finger with its head, and after
// a while of nothing a hint shows where to tap.
public sealed partial class DnevnaSoba
{
    /// <summary>How deep in front of the room's camera a floor tap is taken.</summary>
    public const float WalkDepth = 0.35f;

    /// <summary>The walkable strip in the pet's room units: x within this either side, y up to <see cref="TopTrack"/>.</summary>
    public const float TrackWidth = 0.14f, TopTrack = 0.14f;

    /// <summary>The pet walks this many room units a second.</summary>
    public const float WalkSpeed = 0.1f;

    public const float WalkStep = 0.02f, TargetAccuracy = 0.001f, WalkEdge = 0.15f, ReturningFromEdge = 0.149f;

    /// <summary>The rotation node's angles while walking, and the pet's place after a reset.</summary>
    public static readonly Vector3 WalkRotation = new(0f, 255f, 270f), ResetRotation = new(0f, 180f, 270f);

    public const float FingerOnFloorWait = 0.3f, PointerWait = 6f, HeadOffset = 1.5f;

    /// <summary>The head-follow pose by the pet's needs: hungry, tired, bored, or none of them.</summary>
    public static int TrackingPose() => Konstante.gladanJe ? 13 : Konstante.umoranJe ? 14 : Konstante.smorenJe ? 15 : 12;

    private float _lastStep;

    /// <summary>
    /// A floor tap as a point of the pet's room: x as the pet is drawn (see <see cref="Pose2D"/>), y from the
    /// floor's far edge, which is the strip's top, up the screen.
    /// </summary>
    public Vector3 PointOnFloor(Vector2 pixel)
    {
        if (MainCamera == null) return new Vector3(float.NaN);
        var design = Design.ToDesign(MainCamera.ScreenToWorldPoint(new Vector3(pixel, WalkDepth)));
        float x = poza2D?.InRoom(design).X ?? (design.X - Design.Width / 2f) / Pose2D.RoomUnit;
        float y = TopTrack + (floorEdge - design.Y) / Pose2D.RoomUnit;
        return new Vector3(x, y, WalkDepth);
    }

    private void KlikPocniDaHodas(Vector2 pixel)
    {
        HidePointers();
        var point = PointOnFloor(pixel);
        pozKlikaHodanje = point.X;
        if (!(point.X >= -TrackWidth && point.X <= TrackWidth && point.Y <= TopTrack)) return;

        if (Rotacija is { } rotation) rotation.LocalEulerAngles = WalkRotation;
        // Towards the tap from where the pet stands: a pet already past the spot turns round rather than
        // walking away from the finger to the edge.
        bool desno = pozKlikaHodanje > (Pozicija?.Position.X ?? 0f);
        speed = desno ? WalkSpeed : -WalkSpeed;
        if (Skala is { } scale) scale.LocalScale = new Vector3(desno ? 1f : -1f, 1f, 1f);
        if (poceoHodanje) return;

        poceoHodanje = true;
        animacije?.HodanjeAnim();
        _lastStep = Time.Elapsed;
        InvokeRepeating(nameof(HodanjeAnimacija), 0f, WalkStep);
    }

    // One walking step. It moves by the time since the step before, not by a frame's length, so the pet covers the
    // same ground at any frame rate however often the step runs; a step that would pass the target ends on it.
    private void HodanjeAnimacija()
    {
        if (Pozicija is not { } pozicija) return;
        float now = Time.Elapsed;
        float elapsedTime = now - _lastStep;
        _lastStep = now;
        var p = pozicija.Position;
        float pre = p.X, posle = p.X + speed * elapsedTime;
        bool crossed = MathF.Sign(pozKlikaHodanje - pre) * MathF.Sign(pozKlikaHodanje - posle) < 0f;
        pozicija.Position = new Vector3(crossed ? pozKlikaHodanje : posle, p.Y, p.Z);
        float x = pozicija.Position.X;

        if (MathF.Abs(x - pozKlikaHodanje) <= TargetAccuracy)
        {
            StopWalking();
            if (MathF.Abs(x) > WalkEdge) ReturnFromEdge(pozicija, x);
        }
        else if (MathF.Abs(x) > WalkEdge)
        {
            StopWalking();
            ReturnFromEdge(pozicija, x);
        }
    }

    private static void ReturnFromEdge(Transform pozicija, float x) =>
        pozicija.LocalPosition = new Vector3(x > 0f ? ReturningFromEdge : -ReturningFromEdge, Konstante.PozAvataraDnevnaSoba.Y, Konstante.PozAvataraDnevnaSoba.Z);

    private void StopWalking()
    {
        poceoHodanje = false;
        float x = Pozicija?.Position.X ?? 0f;
        if (Rotacija is { } rotation) rotation.LocalEulerAngles = new Vector3(0f, 180f - 80f * x, 270f);
        if (Skala is { } scale) scale.LocalScale = Vector3.One;
        CancelInvoke(nameof(HodanjeAnimacija));
        animacije?.ZavrsioHodanjeAnim();
        zvuci?.ZaustaviJedanZvuk(WalkingSound);
        if (PointersAllowed && GameObject.ActiveInHierarchy) StartPointerWait();
    }

    /// <summary>The pet back in the middle, facing the player, not walking (the room hidden, the play and fly buttons).</summary>
    public void ResetujPozicuju()
    {
        CancelInvoke(nameof(HodanjeAnimacija));
        if (Skala is { } scale) scale.LocalScale = Vector3.One;
        if (Rotacija is { } rotation) rotation.LocalEulerAngles = ResetRotation;
        if (Pozicija is { } pozicija) pozicija.Position = new Vector3(0f, Konstante.PozAvataraDnevnaSoba.Y, Konstante.PozAvataraDnevnaSoba.Z);
        poceoHodanje = false;
    }

    // ---- the head following the finger ----

    private IEnumerator ProveriSwipePrazno()
    {
        yield return Wait.Seconds(FingerOnFloorWait);
        PozicijaMisKrajnja = Input.MousePosition;
        if (!Input.GetMouseButton(0) || !PoceoSwipePrazno) yield break;
        pratiGlavom = true;
        PoceoSwipePrazno = false;
        animacije?.ZaustaviCekanje(false);
        avatarAnim?.SetInteger(KontrolaAnimacija.AnimationParameter, TrackingPose());
    }

    private void FollowFinger(Vector2 pixel)
    {
        if (HudCamera == null || pozicijaUsta == null || avatarAnim == null) return;
        var finger = HudCamera.ScreenToWorldPoint(new Vector3(pixel, 0f));
        var usta = pozicijaUsta.Position;
        avatarAnim.SetFloat(PetStates.HeadHorizontal, (finger.X - usta.X) / HeadOffset);
        avatarAnim.SetFloat(PetStates.HeadUpright, (finger.Y - usta.Y) / HeadOffset);
    }

    // ---- walk hints ----

    /// <summary>Hints show only while the pet needs nothing and the tutorial is not running.</summary>
    public static bool PointersAllowed =>
        !Konstante.pishkiMuSe && !Konstante.smorenJe && !Konstante.umoranJe && !Konstante.prljaviZubi && !Konstante.gladanJe
        && !TutorijalGlavnaScena.tutorijalAktivan;

    private void StartPointerWait()
    {
        StopRoutine(nameof(ProveriDaLiDaUpalisPointer));
        StartRoutine(ProveriDaLiDaUpalisPointer());
    }

    // Hint 0 while the pet stands right of the middle (or on it), hint 1 while it stands left.
    private IEnumerator ProveriDaLiDaUpalisPointer()
    {
        yield return Wait.Seconds(PointerWait);
        bool desno = (Pozicija?.Position.X ?? 0f) >= 0f;
        Prikazi(pointeri, 0, desno);
        Prikazi(pointeri, 1, !desno);
    }

    private void HidePointers()
    {
        Prikazi(pointeri, 0, false);
        Prikazi(pointeri, 1, false);
    }
}
