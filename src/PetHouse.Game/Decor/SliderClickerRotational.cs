using System.Globalization;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Decor;

/// <summary>
/// The colour wheel: a ring of colour buttons turning about a centre below them; the button at the top is the
/// chosen colour. A drag turns the ring, a flick makes it coast and slow down, a tap turns it until the tapped
/// button is at the top. Each time it comes to rest it snaps the nearest button to the top and reports that
/// colour to the decor screen. The ring has one button more than the palette has colours, the two end buttons
/// showing the same one; as the ring turns, the buttons take the colours of the steps they move to, so a short
/// ring shows an endless circle of colours. Any palette size works, down to one colour.
/// </summary>
public sealed class SliderClickerRotational : Component
{
    public const float granica_za_klik = 0.3f, angleCheck = 6.5f;
    public const float koeficijent_smanjenja_brzine = 0.02f, koeficijent_smanjenja_brzine_2 = 0.07f;
    public const float granicna_vrednost_za_smanjenje_brzine = 4f, granicna_brzina_za_snep = 0.5f;
    public const float radToDegrees = 57.2958f;

    /// <summary>The ring's radius in world units.</summary>
    public const float Radius = 6.8744f;

    /// <summary>The button slot at the top when the ring stands still (with fewer buttons, the last).</summary>
    public const int TopSlot = 4;

    // ---- set in the scene ----

    /// <summary>The ring: the buttons' parent, which the wheel lays out and turns.</summary>
    public GameObject? parent_od_dugmica;

    /// <summary>A background collider that also grabs the ring.</summary>
    public GameObject? pozadina_za_kliktanje;

    public Camera? HudCamera;

    /// <summary>The object carrying the decor screen the wheel colours for.</summary>
    public GameObject? InterfejsSkripta;

    /// <summary>The wheel's centre, in world units.</summary>
    public Vector3 centerPoint = new(100f, -9.45f, 0f);

    // ---- state ----

    /// <summary>The palette index each shown button shows, left end to right end; <see cref="TopIndex"/> is the top.</summary>
    public List<int> indeksiBoja = new();

    public int brojElemenataGlobal;
    public bool bool_prst_dole, bool_prst_gore, potencijalni_klik, klik, prosao_kroz_petlju;
    public int indeksKliknutogDugmeta = -1;
    public float startRotation, razlikaUglova, brzina_kretanja;

    /// <summary>How far the ring has turned, in degrees (one button step is <see cref="angleCheck"/>).</summary>
    public float rotation;

    private Color[] _palette = [];
    private Vector3 _pressPoint;
    private float _tapTarget;

    /// <summary>The slot of the top button for the palette in use.</summary>
    public int TopIndex => Math.Min(TopSlot, brojElemenataGlobal);

    /// <summary>The palette index at the top.</summary>
    public int TopColour => indeksiBoja.Count > TopIndex ? indeksiBoja[TopIndex] : 0;

    /// <summary>Sets the wheel up for a palette with colour <paramref name="selected"/> at the top.</summary>
    public void Setuj_Vrednosti(Color[] boje, int selected)
    {
        _palette = (Color[])boje.Clone();
        brojElemenataGlobal = _palette.Length;
        int n = brojElemenataGlobal;
        if (n > 0 && (selected < 0 || selected >= n))
        {
            Log.Warning($"the colour wheel was handed colour {selected} of {n}; it starts on colour 0");
            selected = 0;
        }
        bool_prst_dole = bool_prst_gore = potencijalni_klik = klik = false;
        brzina_kretanja = razlikaUglova = 0f;
        // The selected colour goes straight to the top: one step a colour, never more than the palette has.
        rotation = n == 0 ? 0f : -(TopIndex - selected) * angleCheck;
        Log.Info(rotation == 0f ? "Pusat anim ovde 1" : "Pusat anim ovde 0");
        Poredjaj();
    }

    public void Setuj_Granice(float a, float b)
    {
        rotation = 0f;
        Poredjaj();
    }

    public void StampajListuBoja() =>
        Log.Info("lista boja je : " + string.Concat(indeksiBoja.Select(i => " " + i.ToString(CultureInfo.InvariantCulture))));

    /// <summary>A tap on button slot <paramref name="slot"/>: the ring turns one degree a frame until it is at the top.</summary>
    public void Kliknuto_Dugme(int slot)
    {
        int steps = (int)MathF.Round(rotation / angleCheck);
        float f = rotation - steps * angleCheck;
        _tapTarget = rotation - ((TopIndex - slot) * angleCheck + f);
        brzina_kretanja = razlikaUglova = _tapTarget < rotation ? -1f : 1f;
        klik = true;
        indeksKliknutogDugmeta = slot;
        bool_prst_gore = true;
    }

    // ---- laying out ----

    /// <summary>Places every shown button on the arc for the ring's turn and gives it the colour of its step.</summary>
    public void Poredjaj()
    {
        if (parent_od_dugmica == null) return;
        var buttons = parent_od_dugmica.Transform.Children;
        int n = brojElemenataGlobal;
        int steps = (int)MathF.Round(rotation / angleCheck);
        float f = rotation - steps * angleCheck;
        indeksiBoja.Clear();
        for (int i = 0; i < buttons.Count; i++)
        {
            var b = buttons[i];
            bool shown = n > 0 && i <= n;
            b.GameObject.SetActive(shown);
            if (!shown) continue;
            int colour = Mod(i + steps, n);
            indeksiBoja.Add(colour);
            float a = (90f + (TopIndex - i) * angleCheck + f) / radToDegrees;
            b.LocalPosition = new Vector3(MathF.Cos(a) * Radius, MathF.Sin(a) * Radius, 0f);
            b.LocalEulerAngles = new Vector3(0f, 0f, a * radToDegrees - 90f);
            if (b.ChildCount > 0 && b.GetChild(0).ChildCount > 0 && b.GetChild(0).GetChild(0).GameObject.GetComponent<SpriteRenderer>() is { } sprite)
                sprite.Color = _palette[colour];
        }
    }

    private static int Mod(int a, int n) => n <= 0 ? 0 : ((a % n) + n) % n;

    /// <summary>Snaps the nearest button to the top and reports its colour.</summary>
    public void NormalizujKrug()
    {
        rotation = MathF.Round(rotation / angleCheck) * angleCheck;
        brzina_kretanja = 0f;
        klik = false;
        bool_prst_gore = false;
        Poredjaj();
        Log.Info("Pusat anim ovde 2 a indeks najviseg je : " + TopIndex.ToString(CultureInfo.InvariantCulture));
        ObojiElement();
    }

    public void ObojiElement()
    {
        if (brojElemenataGlobal > 0) InterfejsSkripta?.GetComponent<DecorScreen>()?.ColorStuff(TopColour);
    }

    // ---- input ----

    protected override void OnUpdate()
    {
        if (Input.GetMouseButtonDown(0)) Press(Input.MousePosition);
        else if (Input.GetMouseButtonUp(0)) Release(Input.MousePosition);
        else if (bool_prst_dole) Drag(Input.MousePosition);
        if (!bool_prst_dole && bool_prst_gore) Coast();
    }

    public void Press(Vector2 pixel)
    {
        if (!ClickRay.Cast(HudCamera, pixel, out var hit, ClickRay.NoLimit) || hit.GameObject is not { } go) return;
        bool button = go.Transform.Parent == parent_od_dugmica?.Transform;
        if (!button && go != pozadina_za_kliktanje) return;
        if (button) Log.Info("if(hit.transform == parent_od_dugmica.GetChild(i))");
        potencijalni_klik = button || !bool_prst_gore;
        bool_prst_dole = true;
        bool_prst_gore = false;
        klik = false;
        _pressPoint = World(pixel);
        startRotation = AngleAt(_pressPoint);
    }

    public void Release(Vector2 pixel)
    {
        indeksKliknutogDugmeta = -1;
        if (!bool_prst_dole) return;
        bool_prst_dole = false;
        bool_prst_gore = true;
        prosao_kroz_petlju = false;
        if (!potencijalni_klik) return;
        Log.Info("OVO JE KLIK");
        if (ClickRay.Cast(HudCamera, pixel, out var hit, ClickRay.NoLimit) && hit.Transform is { } t && t.Parent == parent_od_dugmica?.Transform)
        {
            int slot = parent_od_dugmica!.Transform.Children.ToList().IndexOf(t);
            Log.Info("OVO JE KLIK " + slot.ToString(CultureInfo.InvariantCulture));
            Kliknuto_Dugme(slot);
        }
    }

    public void Drag(Vector2 pixel)
    {
        var point = World(pixel);
        if (potencijalni_klik)
        {
            var d = point - _pressPoint;
            if (MathF.Abs(d.X) <= granica_za_klik && MathF.Abs(d.Y) <= granica_za_klik) return;
            potencijalni_klik = false;
        }
        float a = AngleAt(point);
        razlikaUglova = a - startRotation;
        if (razlikaUglova > 180f) razlikaUglova -= 360f;
        if (razlikaUglova < -180f) razlikaUglova += 360f;
        brzina_kretanja = razlikaUglova;
        rotation += razlikaUglova;
        startRotation = a;
        Poredjaj();
    }

    private void Coast()
    {
        if (klik)
        {
            rotation += brzina_kretanja;
            if ((brzina_kretanja < 0f && rotation <= _tapTarget) || (brzina_kretanja > 0f && rotation >= _tapTarget))
            {
                rotation = _tapTarget;
                NormalizujKrug();
                return;
            }
            Poredjaj();
            return;
        }
        float decay = MathF.Abs(brzina_kretanja) > granicna_vrednost_za_smanjenje_brzine ? koeficijent_smanjenja_brzine : koeficijent_smanjenja_brzine_2;
        brzina_kretanja += (0f - brzina_kretanja) * decay;
        rotation += brzina_kretanja;
        if (MathF.Abs(brzina_kretanja) < granicna_brzina_za_snep && !prosao_kroz_petlju)
        {
            prosao_kroz_petlju = true;
            NormalizujKrug();
            return;
        }
        Poredjaj();
    }

    private Vector3 World(Vector2 pixel) =>
        HudCamera != null ? HudCamera.ScreenToWorldPoint(new Vector3(pixel, -HudCamera.Transform.Position.Z)) : Vector3.Zero;

    private float AngleAt(Vector3 point) => MathF.Atan2(point.Y - centerPoint.Y, point.X - centerPoint.X) * radToDegrees;
}
