using PetHouse.Engine.Animation;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Decor;

/// <summary>
/// The decor screens' colour button: its swatch shows the colour of the element on preview, and each tap moves
/// to the palette's next colour (wrapping after the last) and recolours the element through the screen.
/// </summary>
public sealed class BojaDugmeMenjanjeBoja : Component
{
    /// <summary>The button's tappable object (the name is the design's, double g and all).</summary>
    public const string ButtonName = "BojaDuggme";

    public const string SoundTable = "KontrolaZvuka";

    public Camera? HudCamera;

    /// <summary>The object carrying the decor screen it colours for.</summary>
    public GameObject? InterfejsSkripta;

    /// <summary>The swatch; its tint is the current colour.</summary>
    public SpriteRenderer? bojaIkonice;

    /// <summary>Its own copy of the palette last handed over; none before the first.</summary>
    public Color[]? nizBoja1;

    public int trenutniIndeks;
    public string rez2dKamera = "";
    public string pom = "";

    /// <summary>Takes a copy of the palette and the element's colour, and shows it on the swatch.</summary>
    public void Setuj_Vrednosti(Color[] nizBoja, int selectedColorIndex)
    {
        nizBoja1 = (Color[])nizBoja.Clone();
        trenutniIndeks = nizBoja1.Length == 0 ? 0 : Math.Clamp(selectedColorIndex, 0, nizBoja1.Length - 1);
        if (selectedColorIndex != trenutniIndeks) Log.Warning($"the colour button was handed colour {selectedColorIndex} of {nizBoja1.Length}; it shows {trenutniIndeks}");
        Swatch();
    }

    protected override void OnUpdate()
    {
        if (Input.GetMouseButtonDown(0))
        {
            rez2dKamera = RaycastFunct2DCamera(Input.MousePosition);
            if (rez2dKamera == ButtonName) AnimacijaDugmeta(rez2dKamera, false);
        }
        else if (Input.GetMouseButtonUp(0))
        {
            string ime = RaycastFunct2DCamera(Input.MousePosition);
            if (ime == rez2dKamera) KlikNa2DObjekat(ime);
            if (ime == ButtonName) AnimacijaDugmeta(ime, true);
        }
    }

    /// <summary>One step to the next colour, when <paramref name="imeObjekta"/> is the button.</summary>
    public void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta != ButtonName || nizBoja1 is not { Length: > 0 } boje) return;
        trenutniIndeks++;
        if (trenutniIndeks > boje.Length - 1) trenutniIndeks = 0;
        Swatch();
        ObojiElement();
        GameObject.Find(SoundTable)?.GetComponent<KontrolaZvuka>()?.PustiZvuk(DecorScreen.ClickSound);
    }

    /// <summary>A step as if the player had tapped: the cycling categories (the windows, the wardrobe) call it.</summary>
    public void SimulirajKlikNaProzor() => KlikNa2DObjekat(ButtonName);

    public void ObojiElement() => InterfejsSkripta?.GetComponent<DecorScreen>()?.ColorStuff(trenutniIndeks);

    public string RaycastFunct2DCamera(Vector2 pixel) => ClickRay.NameUnder(HudCamera, pixel);

    public void AnimacijaDugmeta(string arg, bool on)
    {
        if (!on) pom = arg;
        var target = GameObject.Find(on ? pom : arg);
        if (target?.GetComponent<Animator>() is { } animator && animator.HasParameter(Klik.DugmePritisnuto))
            animator.SetBool(Klik.DugmePritisnuto, !on);
    }

    private void Swatch()
    {
        if (bojaIkonice != null && nizBoja1 is { Length: > 0 } boje) bojaIkonice.Color = boje[trenutniIndeks];
    }
}
