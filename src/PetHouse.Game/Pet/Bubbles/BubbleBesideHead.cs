using PetHouse.Engine.Rendering;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Pet.Bubbles;

/// <summary>
/// Keeps a speech bubble at the pet's head while it is shown, wherever the room has put the pet: the tail's tip
/// touches the head's upper corner on the side with room for the bubble (the right one when both have), and the
/// whole bubble stays on the screen. With no head on screen it stays where it was.
/// </summary>
public sealed class BubbleBesideHead : Component
{
    /// <summary>The bubble's size from its tail's tip (design units) and where its words go.</summary>
    public const float Sirina = 350f, Visina = 214f, TekstX = 186f, TekstY = 126f, Margina = 10f;

    /// <summary>Where on the head the tip touches, as shares of the head's size in from its upper corner.</summary>
    public const float UnutraX = 0.22f, UnutraY = 0.2f;

    public TutorialTarget glava = new(PetHouse.Game.Pet.Animation.PetBuilder.GlavaKol);

    /// <summary>The camera the bubble is drawn by (the HUD's).</summary>
    public Camera? kamera;

    public GameObject? desno, levo;
    public Transform? tekst;

    /// <summary>The bubble stands right of the head (else left).</summary>
    public bool naDesnoj = true;

    protected override void OnShown() => Postavi();

    protected override void OnLateUpdate() => Postavi();

    public void Postavi()
    {
        kamera ??= TutorialTarget.KameraZa(GameObject.Layer);
        if (kamera == null || glava.Okvir() is not Rect g) return;

        var ekran = kamera.PixelRect;
        float p = ekran.Height / Design.Height;
        var desniVrh = new Vector2(g.XMax - UnutraX * g.Width, g.YMax - UnutraY * g.Height);
        var leviVrh = new Vector2(g.XMin + UnutraX * g.Width, desniVrh.Y);
        naDesnoj = desniVrh.X + (Sirina + Margina) * p <= ekran.XMax || leviVrh.X - (Sirina + Margina) * p < ekran.XMin;
        var vrh = naDesnoj ? desniVrh : leviVrh;
        vrh.Y = MathF.Min(vrh.Y, ekran.YMax - (Visina + Margina) * p);
        vrh.X = naDesnoj ? MathF.Max(vrh.X, ekran.XMin + Margina * p) : MathF.Min(vrh.X, ekran.XMax - Margina * p);

        var svet = kamera.ScreenToWorldPoint(new Vector3(vrh, 0f));
        Transform.Position = new Vector3(svet.X, svet.Y, Transform.Position.Z);
        desno?.SetActive(naDesnoj);
        levo?.SetActive(!naDesnoj);
        if (tekst != null) tekst.LocalPosition = Design.ToWorldOffset(new Vector2(naDesnoj ? TekstX : -TekstX, -TekstY));
    }
}
