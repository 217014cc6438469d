using PetHouse.Engine.Animation;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
namespace PetHouse.Game.Economy.Shops;

/// <summary>
/// A vertical list of buttons dragged with a finger: it follows with a soft lag, may be pulled a little past
/// either end, glides on after release with decaying speed and comes to rest on one of evenly spaced stops. A
/// press that moves less than <see cref="granica_za_klik"/> is a click, which only ends the drag.
/// </summary>
public sealed class Slajder_I_Kliker_Gore_Dole_Shop : Component
{
    /// <summary>The list moved; its local y is the scroll position.</summary>
    public Transform? objekat_koji_se_pomera;

    /// <summary>The parent whose direct children are the list's buttons.</summary>
    public Transform? parent_od_dugmica;

    /// <summary>A background that also starts a drag.</summary>
    public GameObject? pozadina_za_kliktanje;

    public bool pustena_animacija_dugmeta;
    public Transform? transform_koji_se_animira;
    public bool prosao_kroz_petlju;
    public float granicna_brzina = 2f;
    public bool prethodno_isao_na_desno = true;
    public float korak = 1.5f;
    public float levo_kraj = LowerEnd;
    public float desno_kraj;
    public float granica_za_klik = 0.3f;
    public float razlika_po_x, razlika_po_y;
    public float brzina_kretanja;
    public bool bool_prst_gore;
    public bool potencijalni_klik;
    public Vector3 pocetna_pozicija_misa, trenutna_pozicija_misa;
    public Vector3 pocetna_pozicija_objekta_koji_se_pomera, trenutna_pozicija_objekta_koji_se_pomera, krajnja_pozicija_objekta_koji_se_pomera;

    /// <summary>The upper end, set by the scene.</summary>
    public float granica_;

    /// <summary>The camera of the presses; the scene's main camera when not set.</summary>
    public Camera? kamera;

    public const float LowerEnd = -13.31f;

    // A finger is down on a list: one flag for every list of this kind in the running game.
    private sealed class Finger { public bool Down; }

    /// <summary>A finger is down on one of the lists.</summary>
    public static bool bool_prst_dole
    {
        get => GameRuntime.Current.Local<Finger>().Down;
        set => GameRuntime.Current.Local<Finger>().Down = value;
    }

    private Camera? Camera => kamera is { IsAlive: true } ? kamera : Camera.Main;

    protected override void OnShown() => Setuj_Vrednosti(0);

    protected override void OnHidden()
    {
        bool_prst_dole = false;
        bool_prst_gore = true;
    }

    /// <summary>The start values; the count is not used.</summary>
    public void Setuj_Vrednosti(int count)
    {
        desno_kraj = granica_;
        korak = 1.5f;
        levo_kraj = LowerEnd;
        if (objekat_koji_se_pomera == null) return;
        objekat_koji_se_pomera.LocalPosition = objekat_koji_se_pomera.LocalPosition with { Y = levo_kraj };
        trenutna_pozicija_objekta_koji_se_pomera = pocetna_pozicija_objekta_koji_se_pomera =
            krajnja_pozicija_objekta_koji_se_pomera = objekat_koji_se_pomera.LocalPosition;
    }

    public void Klik_na_dole_na_dugme(Transform dugme) => transform_koji_se_animira = dugme;

    // The buttons' hooks: the list's own buttons carry no behaviour of their own.
    public void Prst_Dole_Na_Dugme() { }
    public void Prst_Gore_Dugme() { }
    public void Dugme_Selektovano() { }
    public void Deselektuj_Sve_Dugmice() { }
    public void Kliknuto_Dugme() { }
    public void Kliknuto_OK() { }
    public void Kliknuto_Back() { }

    protected override void OnUpdate()
    {
        if (Konstante.Chartboost || objekat_koji_se_pomera == null) return;
        if (Input.GetMouseButtonDown(0)) Press();
        else if (Input.GetMouseButtonUp(0)) Release();
        else if (bool_prst_dole) Hold();
        else if (bool_prst_gore) Glide();
    }

    private void Press()
    {
        var camera = Camera;
        if (camera == null || !ClickRay.Cast(camera, Input.MousePosition, out var hit, float.PositiveInfinity)) return;
        var touched = hit.Collider?.GameObject;
        if (touched == null) return;
        bool button = parent_od_dugmica != null && touched.Transform.Parent == parent_od_dugmica;
        if (!button && touched != pozadina_za_kliktanje) return;
        if (!bool_prst_gore) potencijalni_klik = true;
        bool_prst_dole = true;
        bool_prst_gore = false;
        pocetna_pozicija_misa = trenutna_pozicija_misa = World(camera);
        razlika_po_x = razlika_po_y = 0f;
        trenutna_pozicija_objekta_koji_se_pomera = pocetna_pozicija_objekta_koji_se_pomera = objekat_koji_se_pomera!.LocalPosition;
    }

    private void Release()
    {
        if (pustena_animacija_dugmeta)
        {
            transform_koji_se_animira?.GameObject.GetComponent<LegacyAnimation>()?.PlayFromStart("Bounce3");
            pustena_animacija_dugmeta = false;
        }
        if (bool_prst_dole && potencijalni_klik)
        {
            bool_prst_dole = false;
            bool_prst_gore = true;
            return;
        }
        if (!bool_prst_dole) return;
        prosao_kroz_petlju = false;
        float y = objekat_koji_se_pomera!.LocalPosition.Y;
        float dt = Time.DeltaTime > 0f ? Time.DeltaTime : 1f / 60f;
        brzina_kretanja = (trenutna_pozicija_objekta_koji_se_pomera.Y - y) * 0.05f / dt;
        bool_prst_dole = false;
        bool_prst_gore = true;
        var target = objekat_koji_se_pomera.LocalPosition;
        if (y < levo_kraj)
        {
            target.Y = levo_kraj;
            brzina_kretanja = 0.1f;
            prethodno_isao_na_desno = false;
        }
        else if (y > desno_kraj)
        {
            target.Y = desno_kraj;
            brzina_kretanja = -0.1f;
            prethodno_isao_na_desno = true;
        }
        else
        {
            target.Y = y + brzina_kretanja;
            if (brzina_kretanja > 0f) prethodno_isao_na_desno = false;
            else if (brzina_kretanja < 0f) prethodno_isao_na_desno = true;
        }
        krajnja_pozicija_objekta_koji_se_pomera = target;
    }

    private void Hold()
    {
        var camera = Camera;
        if (camera == null) return;
        trenutna_pozicija_misa = World(camera);
        razlika_po_x = trenutna_pozicija_misa.X - pocetna_pozicija_misa.X;
        razlika_po_y = trenutna_pozicija_misa.Y - pocetna_pozicija_misa.Y;
        if (potencijalni_klik)
        {
            if (MathF.Abs(razlika_po_x) <= granica_za_klik && MathF.Abs(razlika_po_y) <= granica_za_klik) return;
            potencijalni_klik = false;
        }
        float y = pocetna_pozicija_objekta_koji_se_pomera.Y + razlika_po_y;
        if (y < levo_kraj - 1.25f) y = levo_kraj - 1f;
        else if (y > desno_kraj + 1.25f) y = desno_kraj + 1f;
        trenutna_pozicija_objekta_koji_se_pomera = pocetna_pozicija_objekta_koji_se_pomera with { Y = y };
        objekat_koji_se_pomera!.LocalPosition = Vector3.Lerp(objekat_koji_se_pomera.LocalPosition, trenutna_pozicija_objekta_koji_se_pomera, 0.2f);
    }

    private void Glide()
    {
        var list = objekat_koji_se_pomera!;
        brzina_kretanja = GameMath.Lerp(brzina_kretanja, 0f, 0.1f);
        list.LocalPosition = Vector3.Lerp(list.LocalPosition, krajnja_pozicija_objekta_koji_se_pomera, 0.17f);
        float target = krajnja_pozicija_objekta_koji_se_pomera.Y;
        if (MathF.Abs(brzina_kretanja) < granicna_brzina && !prosao_kroz_petlju && target > levo_kraj && target < desno_kraj)
        {
            bool up;
            if (MathF.Abs(brzina_kretanja) > 0.2f) up = brzina_kretanja > 0f;
            else
            {
                up = brzina_kretanja > 0f || (brzina_kretanja == 0f && !prethodno_isao_na_desno);
                brzina_kretanja = up ? 1.5f : -1.5f;
            }
            krajnja_pozicija_objekta_koji_se_pomera.Y = up ? StopAtOrAbove(target) : StopAtOrBelow(target);
            prosao_kroz_petlju = true;
        }
        else if (MathF.Abs(brzina_kretanja) < 0.15f)
        {
            float y = list.LocalPosition.Y;
            if (y < levo_kraj - 0.001f) krajnja_pozicija_objekta_koji_se_pomera.Y = levo_kraj;
            else if (y > desno_kraj + 0.001f) krajnja_pozicija_objekta_koji_se_pomera.Y = desno_kraj;
            else
            {
                brzina_kretanja = 0f;
                bool_prst_gore = false;
                list.LocalPosition = krajnja_pozicija_objekta_koji_se_pomera;
            }
        }
        // Never further than two units past an end, whatever the speed.
        float now = list.LocalPosition.Y;
        if (now > desno_kraj + 2f) HardStop(desno_kraj + 2f, desno_kraj);
        else if (now < levo_kraj - 2f) HardStop(levo_kraj - 2f, levo_kraj);
    }

    /// <summary>The first stop at or above <paramref name="y"/>, counted up from the lower end.</summary>
    public float StopAtOrAbove(float y) => levo_kraj + korak * MathF.Max(0f, MathF.Ceiling((y - levo_kraj) / korak - 1e-4f));

    /// <summary>The first stop at or below <paramref name="y"/>, counted down from the upper end.</summary>
    public float StopAtOrBelow(float y) => desno_kraj - korak * MathF.Max(0f, MathF.Ceiling((desno_kraj - y) / korak - 1e-4f));

    private void HardStop(float at, float end)
    {
        trenutna_pozicija_objekta_koji_se_pomera = trenutna_pozicija_objekta_koji_se_pomera with { Y = at };
        objekat_koji_se_pomera!.LocalPosition = trenutna_pozicija_objekta_koji_se_pomera;
        krajnja_pozicija_objekta_koji_se_pomera.Y = end;
    }

    private static Vector3 World(Camera camera) => camera.ScreenToWorldPoint(new Vector3(Input.MousePosition, 0f));
}
