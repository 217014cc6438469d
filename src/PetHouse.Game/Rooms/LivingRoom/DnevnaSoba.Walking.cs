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
    public const float DubinaHoda = 0.35f;

    /// <summary>The walkable strip in the pet's room units: x within this either side, y up to <see cref="VrhStaze"/>.</summary>
    public const float SirinaStaze = 0.14f, VrhStaze = 0.14f;

    /// <summary>The pet walks this many room units a second.</summary>
    public const float BrzinaHoda = 0.1f;

    public const float KorakHoda = 0.02f, TacnostCilja = 0.001f, IvicaHoda = 0.15f, VracanjeSaIvice = 0.149f;

    /// <summary>The rotation node's angles while walking, and the pet's place after a reset.</summary>
    public static readonly Vector3 RotacijaHoda = new(0f, 255f, 270f), RotacijaReseta = new(0f, 180f, 270f);

    public const float CekanjePrstaNaPodu = 0.3f, CekanjePointera = 6f, PomakGlave = 1.5f;

    /// <summary>The head-follow pose by the pet's needs: hungry, tired, bored, or none of them.</summary>
    public static int PozaPracenja() => Konstante.gladanJe ? 13 : Konstante.umoranJe ? 14 : Konstante.smorenJe ? 15 : 12;

    private float _poslednjiKorak;

    /// <summary>
    /// A floor tap as a point of the pet's room: x as the pet is drawn (see <see cref="Pose2D"/>), y from the
    /// floor's far edge, which is the strip's top, up the screen.
    /// </summary>
    public Vector3 TackaNaPodu(Vector2 piksel)
    {
        if (MainCamera == null) return new Vector3(float.NaN);
        var dizajn = Design.ToDesign(MainCamera.ScreenToWorldPoint(new Vector3(piksel, DubinaHoda)));
        float x = poza2D?.USobu(dizajn).X ?? (dizajn.X - Design.Width / 2f) / Pose2D.JedinicaSobe;
        float y = VrhStaze + (ivicaPoda - dizajn.Y) / Pose2D.JedinicaSobe;
        return new Vector3(x, y, DubinaHoda);
    }

    private void KlikPocniDaHodas(Vector2 piksel)
    {
        SakrijPointere();
        var tacka = TackaNaPodu(piksel);
        pozKlikaHodanje = tacka.X;
        if (!(tacka.X >= -SirinaStaze && tacka.X <= SirinaStaze && tacka.Y <= VrhStaze)) return;

        if (Rotacija is { } rotacija) rotacija.LocalEulerAngles = RotacijaHoda;
        // Towards the tap from where the pet stands: a pet already past the spot turns round rather than
        // walking away from the finger to the edge.
        bool desno = pozKlikaHodanje > (Pozicija?.Position.X ?? 0f);
        speed = desno ? BrzinaHoda : -BrzinaHoda;
        if (Skala is { } skala) skala.LocalScale = new Vector3(desno ? 1f : -1f, 1f, 1f);
        if (poceoHodanje) return;

        poceoHodanje = true;
        animacije?.HodanjeAnim();
        _poslednjiKorak = Time.Elapsed;
        InvokeRepeating(nameof(HodanjeAnimacija), 0f, KorakHoda);
    }

    // One walking step. It moves by the time since the step before, not by a frame's length, so the pet covers the
    // same ground at any frame rate however often the step runs; a step that would pass the target ends on it.
    private void HodanjeAnimacija()
    {
        if (Pozicija is not { } pozicija) return;
        float sada = Time.Elapsed;
        float protekloVreme = sada - _poslednjiKorak;
        _poslednjiKorak = sada;
        var p = pozicija.Position;
        float pre = p.X, posle = p.X + speed * protekloVreme;
        bool presao = MathF.Sign(pozKlikaHodanje - pre) * MathF.Sign(pozKlikaHodanje - posle) < 0f;
        pozicija.Position = new Vector3(presao ? pozKlikaHodanje : posle, p.Y, p.Z);
        float x = pozicija.Position.X;

        if (MathF.Abs(x - pozKlikaHodanje) <= TacnostCilja)
        {
            ZaustaviHodanje();
            if (MathF.Abs(x) > IvicaHoda) VratiSaIvice(pozicija, x);
        }
        else if (MathF.Abs(x) > IvicaHoda)
        {
            ZaustaviHodanje();
            VratiSaIvice(pozicija, x);
        }
    }

    private static void VratiSaIvice(Transform pozicija, float x) =>
        pozicija.LocalPosition = new Vector3(x > 0f ? VracanjeSaIvice : -VracanjeSaIvice, Konstante.PozAvataraDnevnaSoba.Y, Konstante.PozAvataraDnevnaSoba.Z);

    private void ZaustaviHodanje()
    {
        poceoHodanje = false;
        float x = Pozicija?.Position.X ?? 0f;
        if (Rotacija is { } rotacija) rotacija.LocalEulerAngles = new Vector3(0f, 180f - 80f * x, 270f);
        if (Skala is { } skala) skala.LocalScale = Vector3.One;
        CancelInvoke(nameof(HodanjeAnimacija));
        animacije?.ZavrsioHodanjeAnim();
        zvuci?.ZaustaviJedanZvuk(ZvukHodanja);
        if (PointeriDozvoljeni && GameObject.ActiveInHierarchy) PokreniCekanjePointera();
    }

    /// <summary>The pet back in the middle, facing the player, not walking (the room hidden, the play and fly buttons).</summary>
    public void ResetujPozicuju()
    {
        CancelInvoke(nameof(HodanjeAnimacija));
        if (Skala is { } skala) skala.LocalScale = Vector3.One;
        if (Rotacija is { } rotacija) rotacija.LocalEulerAngles = RotacijaReseta;
        if (Pozicija is { } pozicija) pozicija.Position = new Vector3(0f, Konstante.PozAvataraDnevnaSoba.Y, Konstante.PozAvataraDnevnaSoba.Z);
        poceoHodanje = false;
    }

    // ---- the head following the finger ----

    private IEnumerator ProveriSwipePrazno()
    {
        yield return Wait.Seconds(CekanjePrstaNaPodu);
        PozicijaMisKrajnja = Input.MousePosition;
        if (!Input.GetMouseButton(0) || !PoceoSwipePrazno) yield break;
        pratiGlavom = true;
        PoceoSwipePrazno = false;
        animacije?.ZaustaviCekanje(false);
        avatarAnim?.SetInteger(KontrolaAnimacija.ParametarAnimacije, PozaPracenja());
    }

    private void PratiPrst(Vector2 piksel)
    {
        if (HudCamera == null || pozicijaUsta == null || avatarAnim == null) return;
        var prst = HudCamera.ScreenToWorldPoint(new Vector3(piksel, 0f));
        var usta = pozicijaUsta.Position;
        avatarAnim.SetFloat(PetStates.GlavaVodoravno, (prst.X - usta.X) / PomakGlave);
        avatarAnim.SetFloat(PetStates.GlavaUspravno, (prst.Y - usta.Y) / PomakGlave);
    }

    // ---- walk hints ----

    /// <summary>Hints show only while the pet needs nothing and the tutorial is not running.</summary>
    public static bool PointeriDozvoljeni =>
        !Konstante.pishkiMuSe && !Konstante.smorenJe && !Konstante.umoranJe && !Konstante.prljaviZubi && !Konstante.gladanJe
        && !TutorijalGlavnaScena.tutorijalAktivan;

    private void PokreniCekanjePointera()
    {
        StopRoutine(nameof(ProveriDaLiDaUpalisPointer));
        StartRoutine(ProveriDaLiDaUpalisPointer());
    }

    // Hint 0 while the pet stands right of the middle (or on it), hint 1 while it stands left.
    private IEnumerator ProveriDaLiDaUpalisPointer()
    {
        yield return Wait.Seconds(CekanjePointera);
        bool desno = (Pozicija?.Position.X ?? 0f) >= 0f;
        Prikazi(pointeri, 0, desno);
        Prikazi(pointeri, 1, !desno);
    }

    private void SakrijPointere()
    {
        Prikazi(pointeri, 0, false);
        Prikazi(pointeri, 1, false);
    }
}
