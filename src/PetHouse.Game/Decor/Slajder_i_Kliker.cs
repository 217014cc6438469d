/*
 * Moves a strip of buttons along its local X from mouse input read once a frame. OnUpdate sends a
 * button press to Press, a held finger to Drag and a lift to Release, then runs Coast while the
 * strip moves by itself. These share a few flags and three positions: where the strip was at the
 * press, where the finger wants it, and where it should come to rest. Release and Step only choose
 * a speed and a resting point; Coast does the actual moving. Setuj_Vrednosti must run first, since
 * it sets the ends from the number of buttons.
 */
using System.Globalization;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Clicks;
namespace PetHouse.Game.Decor;

/// <summary>
/// A strip of buttons dragged sideways: it follows the finger, coasts after a flick, snaps to whole steps,
/// stretches a little past its ends and springs back, and moves a step at a time by its two arrows. A tap (less
/// than 0.2 units of movement) on a button is reported by its index. The empty button hooks are for the screen
/// that hosts it.
/// </summary>
public sealed class Slajder_i_Kliker : Component
{
    public const float granicna_brzina = 2f, granica_za_klik = 0.2f;

    public GameObject? objekat_koji_se_pomera, parent_od_dugmica, pozadina_za_kliktanje;
    public GameObject? strelicaLevoKategorije, strelicaDesnoKategorije;
    public Camera? HUDCamera;
    public bool pustena_animacija_dugmeta;
    /// <summary>
    /// The first is the object that bounces on release; the second is the pressed arrow, which
    /// Release compares with what lies under the finger.
    /// </summary>
    public GameObject? transform_koji_se_animira, temp_transform;

    public float korak = 1f, levo_kraj, desno_kraj = 1.5f, brzina_kretanja;
    /// <summary>
    /// In order: the finger holds the strip; the strip moves by itself; the press may still be a
    /// tap; the resting point is already final, so Coast must not snap it.
    /// </summary>
    public bool bool_prst_dole, bool_prst_gore, potencijalni_klik, prosao_kroz_petlju, prethodno_isao_na_desno = true;
    public float zadnja_zabelezena_pozicija = 1.5f;
    public Vector3 pocetna_pozicija_misa, trenutna_pozicija_misa;
    public float razlika_po_x, razlika_po_y;
    public Vector3 pocetna_pozicija_objekta_koji_se_pomera, trenutna_pozicija_objekta_koji_se_pomera, krajnja_pozicija_objekta_koji_se_pomera;

    /// <summary>The last button index a tap reported (-1 before any).</summary>
    public int LastTapped { get; private set; } = -1;

    protected override void OnShown() => Setuj_Vrednosti(parent_od_dugmica?.Transform.ChildCount ?? 0);

    /// <summary>
    /// The left end moves one step further for each button: n = 9 gives -3.5, five steps from the
    /// right end at 1.5, and n = 4 puts both ends at 1.5, leaving nothing to scroll.
    /// </summary>
    public void Setuj_Vrednosti(int n)
    {
        korak = 1f;
        levo_kraj = 5.5f - n;
        desno_kraj = 1.5f;
        Log.Info("br elemenata = " + n.ToString(CultureInfo.InvariantCulture));
        Log.Info("Levi kraj = " + levo_kraj.ToString(CultureInfo.InvariantCulture));
        var p = StripPosition;
        p.X = zadnja_zabelezena_pozicija;
        StripPosition = p;
        // All three positions start equal, so a leftover difference cannot pull the strip away.
        trenutna_pozicija_objekta_koji_se_pomera = pocetna_pozicija_objekta_koji_se_pomera = krajnja_pozicija_objekta_koji_se_pomera = p;
    }

    public void Zadnja_pozicija(float x) => zadnja_zabelezena_pozicija = x;

    public void KliknutoLevoKategorije() => Step(+1f);
    public void KliknutoDesnoKategorije() => Step(-1f);

    private void Step(float d)
    {
        brzina_kretanja = d;
        // The step is added to the resting point, not to the strip's place, so quick taps on an
        // arrow add up. A step past an end is undone by Coast: from 1.5 towards 2.5 the strip is
        // stopped at 2 and sent back to 1.5.
        krajnja_pozicija_objekta_koji_se_pomera.X += d;
        bool_prst_gore = true;
        potencijalni_klik = false;
        // The resting point is already a whole step away, so Coast must skip its snap.
        prosao_kroz_petlju = true;
        StopRoutine(nameof(CekajKlik));
        StartRoutine(nameof(CekajKlik));
    }

    public System.Collections.IEnumerator CekajKlik()
    {
        yield return Wait.Seconds(0.5f);
    }

    public void Klik_na_dole_na_dugme(GameObject dugme) => transform_koji_se_animira = temp_transform = dugme;

    public void Kliknuto_Dugme(int index)
    {
        LastTapped = index;
        Log.Info("Kliknuto dugme sa indeksom : " + index.ToString(CultureInfo.InvariantCulture));
    }

    public void Prst_Dole_Na_Dugme(int index) { }
    public void Prst_Gore_Dugme() { }
    public void Dugme_Selektovano(int index) { }
    public void Deselektuj_Sve_Dugmice() { }
    public void Kliknuto_OK() { }
    public void Kliknuto_Back() { }
    public void Kliknuto_Unlock() { }
    public void Kliknuto_Get_It_Sivo() { }
    public void Kliknuto_Get_It_Zeleno() { }

    /// <summary>
    /// Without a strip object this reads as zero and a write does nothing.
    /// </summary>
    private Vector3 StripPosition
    {
        get => objekat_koji_se_pomera?.Transform.LocalPosition ?? Vector3.Zero;
        set { if (objekat_koji_se_pomera != null) objekat_koji_se_pomera.Transform.LocalPosition = value; }
    }

    protected override void OnUpdate()
    {
        var pixel = Input.MousePosition;
        if (Input.GetMouseButtonDown(0)) Press(pixel);
        else if (Input.GetMouseButtonUp(0)) Release(pixel, Time.DeltaTime);
        else if (bool_prst_dole) Drag(World(pixel));
        // Runs in the same frame as Release, so the strip starts moving at once.
        if (!bool_prst_dole && bool_prst_gore) Coast();
    }

    public void Press(Vector2 pixel)
    {
        if (!ClickRay.Cast(HUDCamera, pixel, out var hit, ClickRay.NoLimit) || hit.GameObject is not { } go) return;
        StopRoutine(nameof(CekajKlik));
        if (go == strelicaLevoKategorije || go == strelicaDesnoKategorije)
        {
            // An arrow press does not grab the strip: with both flags down, neither Drag nor Coast
            // runs until the release.
            bool_prst_dole = bool_prst_gore = false;
            potencijalni_klik = true;
            transform_koji_se_animira = temp_transform = go;
            return;
        }
        if (go.Transform.Parent != parent_od_dugmica?.Transform && go != pozadina_za_kliktanje) return;
        // A press on a strip still moving does not raise the flag, so after a drag or an arrow
        // step it only catches the strip.
        if (!bool_prst_gore) potencijalni_klik = true;
        bool_prst_dole = true;
        bool_prst_gore = false;
        pocetna_pozicija_misa = trenutna_pozicija_misa = World(pixel);
        trenutna_pozicija_objekta_koji_se_pomera = pocetna_pozicija_objekta_koji_se_pomera = StripPosition;
        razlika_po_x = razlika_po_y = 0f;
    }

    public void Release(Vector2 pixel, float frameTime)
    {
        if (pustena_animacija_dugmeta && transform_koji_se_animira?.GetComponent<LegacyAnimation>() is { } bounce)
        {
            bounce.Play("Bounce3");
            pustena_animacija_dugmeta = false;
        }
        if (bool_prst_dole && potencijalni_klik)
        {
            bool_prst_dole = false;
            bool_prst_gore = true;
            // The ray is cast again, so the button under the finger at release counts. Its index
            // is its place among the parent's children.
            if (ClickRay.Cast(HUDCamera, pixel, out var hit, ClickRay.NoLimit) && hit.Transform is { } t && t.Parent == parent_od_dugmica?.Transform)
                Kliknuto_Dugme(parent_od_dugmica!.Transform.Children.ToList().IndexOf(t));
        }
        else if (bool_prst_dole)
        {
            prosao_kroz_petlju = false;
            float x = StripPosition.X;
            // The speed comes from how far the strip still lags behind the finger: a gap of 0.6 in
            // a frame of 1/60 s gives 0.6 * 0.05 * 60 = 1.8. A zero frame time would divide by
            // zero, so it gives no speed.
            brzina_kretanja = frameTime > 0f ? (trenutna_pozicija_objekta_koji_se_pomera.X - x) * 0.05f / frameTime : 0f;
            bool_prst_dole = false;
            bool_prst_gore = true;
            // Beyond an end the strip heads back to it. The speed of 0.1 is below Coast's limit of
            // 0.15, so settling begins at once.
            if (x < levo_kraj) { krajnja_pozicija_objekta_koji_se_pomera.X = levo_kraj; brzina_kretanja = 0.1f; prethodno_isao_na_desno = false; }
            else if (x > desno_kraj) { krajnja_pozicija_objekta_koji_se_pomera.X = desno_kraj; brzina_kretanja = -0.1f; prethodno_isao_na_desno = true; }
            else
            {
                krajnja_pozicija_objekta_koji_se_pomera.X = x + brzina_kretanja;
                if (brzina_kretanja > 0f) prethodno_isao_na_desno = false;
                else if (brzina_kretanja < 0f) prethodno_isao_na_desno = true;
            }
        }
        else if (potencijalni_klik && ClickRay.Cast(HUDCamera, pixel, out var arrow, ClickRay.NoLimit) && arrow.GameObject == temp_transform)
        {
            potencijalni_klik = false;
            if (temp_transform == strelicaLevoKategorije) KliknutoLevoKategorije();
            else KliknutoDesnoKategorije();
        }
    }

    /// <summary>The finger moved (world point): the strip follows, stretching at most a quarter step past an end.</summary>
    public void Drag(Vector3 point)
    {
        trenutna_pozicija_misa = point;
        razlika_po_x = point.X - pocetna_pozicija_misa.X;
        razlika_po_y = point.Y - pocetna_pozicija_misa.Y;
        if (potencijalni_klik)
        {
            // Until the finger leaves this square the strip stays still, so a shaky tap does not
            // move it.
            if (MathF.Abs(razlika_po_x) <= granica_za_klik && MathF.Abs(razlika_po_y) <= granica_za_klik) return;
            Log.Info("a ovde a je li bre");
            potencijalni_klik = false;
        }
        Log.Info("a ovde a je li bre 2");
        float x = pocetna_pozicija_objekta_koji_se_pomera.X + razlika_po_x;
        // A pull past the quarter step falls back to a tenth: with the end at -3.5, -3.7 is kept
        // but -3.8 becomes -3.6.
        if (x < levo_kraj - 0.25f) x = levo_kraj - 0.1f;
        if (x > desno_kraj + 0.25f) x = desno_kraj + 0.1f;
        trenutna_pozicija_objekta_koji_se_pomera.X = x;
        var p = StripPosition;
        // The strip closes a tenth of the gap per call. The gap left over is what Release turns
        // into speed, so a finger held still before lifting gives hardly any flick.
        p.X += (x - p.X) * 0.1f;
        StripPosition = p;
    }

    /// <summary>One frame of moving by itself: slow down, snap once to a step, settle inside the ends.</summary>
    public void Coast()
    {
        // Both factors apply per call, not per second, so the frame rate changes how long the
        // strip coasts.
        brzina_kretanja += (0f - brzina_kretanja) * 0.1f;
        var p = StripPosition;
        p.X += (krajnja_pozicija_objekta_koji_se_pomera.X - p.X) * 0.17f;
        float target = krajnja_pozicija_objekta_koji_se_pomera.X;
        // A fast flick waits here until its speed drops below 2. A resting point on or past an end
        // is not snapped; the branch below or the hard stop deals with it.
        if (MathF.Abs(brzina_kretanja) < granicna_brzina && !prosao_kroz_petlju && target > levo_kraj && target < desno_kraj)
        {
            float speed = brzina_kretanja;
            // SnapPoint reads only the sign of the speed, so the size set here does not change the
            // result.
            if (MathF.Abs(speed) <= 0.2f) speed = speed > 0f ? 1.5f : speed < 0f ? -1.5f : prethodno_isao_na_desno ? 0f : 0f;
            krajnja_pozicija_objekta_koji_se_pomera.X = SnapPoint(target, speed);
            Log.Info("krajnja_pozicija_objekta_koji_se_pomera : " + krajnja_pozicija_objekta_koji_se_pomera.X.ToString(CultureInfo.InvariantCulture));
            prosao_kroz_petlju = true;
        }
        else if (MathF.Abs(brzina_kretanja) < 0.15f)
        {
            // Once slow, a strip outside the ends is sent to the nearer one; otherwise it stops
            // when within 0.001 of its resting point, and clearing bool_prst_gore ends the
            // coasting.
            if (p.X < levo_kraj - 0.001f) krajnja_pozicija_objekta_koji_se_pomera.X = levo_kraj;
            else if (p.X > desno_kraj + 0.001f) krajnja_pozicija_objekta_koji_se_pomera.X = desno_kraj;
            else if (MathF.Abs(p.X - krajnja_pozicija_objekta_koji_se_pomera.X) < 0.001f)
            {
                brzina_kretanja = 0f;
                bool_prst_gore = false;
                p.X = krajnja_pozicija_objekta_koji_se_pomera.X;
            }
        }
        // Half a step past an end is the hard limit, whatever the speed, and the resting point
        // returns to that end.
        if (p.X > desno_kraj + 0.5f) { p.X = desno_kraj + 0.5f; krajnja_pozicija_objekta_koji_se_pomera.X = desno_kraj; }
        if (p.X < levo_kraj - 0.5f) { p.X = levo_kraj - 0.5f; krajnja_pozicija_objekta_koji_se_pomera.X = levo_kraj; }
        StripPosition = p;
    }

    /// <summary>The first step point at or beyond <paramref name="target"/> in the direction of <paramref name="speed"/>.</summary>
    public float SnapPoint(float target, float speed)
    {
        if (speed > 0f)
        {
            // Steps are counted from the left end: with levo_kraj -3.5 and target -0.8, 2.7 rounds
            // up to 3 and gives -0.5. The 1e-4 keeps a target already on a step from being pushed
            // to the next by rounding error.
            float k = MathF.Ceiling((target - levo_kraj) / korak - 1e-4f);
            return levo_kraj + Math.Max(0f, k) * korak;
        }
        if (speed < 0f)
        {
            // Mirrored from the right end: with desno_kraj 1.5 and target -0.8, 2.3 rounds up to 3
            // and gives -1.5.
            float k = MathF.Ceiling((desno_kraj - target) / korak - 1e-4f);
            return desno_kraj - Math.Max(0f, k) * korak;
        }
        return target;
    }

    /// <summary>
    /// The depth is the camera's distance to the plane z = 0, so drag distances are in world units
    /// there. Without a camera each point is zero.
    /// </summary>
    private Vector3 World(Vector2 pixel) =>
        HUDCamera != null ? HUDCamera.ScreenToWorldPoint(new Vector3(pixel, -HUDCamera.Transform.Position.Z)) : Vector3.Zero;
}
