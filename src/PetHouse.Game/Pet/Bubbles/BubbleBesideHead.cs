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
    public const float Sirina = 350f, Visina = 214f, XText = 186f, YText = 126f, Margin = 10f;

    /// <summary>Where on the head the tip touches, as shares of the head's size in from its upper corner.</summary>
    public const float InsideX = 0.22f, InsideY = 0.2f;

    public TutorialTarget glava = new(PetHouse.Game.Pet.Animation.PetBuilder.GlavaKol);

    /// <summary>The camera the bubble is drawn by (the HUD's).</summary>
    public Camera? kamera;

    public GameObject? desno, levo;
    public Transform? tekst;

    /// <summary>The bubble stands right of the head (else left).</summary>
    public bool onRight = true;

    protected override void OnShown() => Set();

    protected override void OnLateUpdate() => Set();

    public void Set()
    {
        kamera ??= TutorialTarget.CameraFor(GameObject.Layer);
        if (kamera == null || glava.Okvir() is not Rect g) return;

        var ekran = kamera.PixelRect;
        float p = ekran.Height / Design.Height;
        var rightTop = new Vector2(g.XMax - InsideX * g.Width, g.YMax - InsideY * g.Height);
        var leftTop = new Vector2(g.XMin + InsideX * g.Width, rightTop.Y);
        onRight = rightTop.X + (Sirina + Margin) * p <= ekran.XMax || leftTop.X - (Sirina + Margin) * p < ekran.XMin;
        var top = onRight ? rightTop : leftTop;
        top.Y = MathF.Min(top.Y, ekran.YMax - (Visina + Margin) * p);
        top.X = onRight ? MathF.Max(top.X, ekran.XMin + Margin * p) : MathF.Min(top.X, ekran.XMax - Margin * p);

        var world = kamera.ScreenToWorldPoint(new Vector3(top, 0f));
        Transform.Position = new Vector3(world.X, world.Y, Transform.Position.Z);
        desno?.SetActive(onRight);
        levo?.SetActive(!onRight);
        if (tekst != null) tekst.LocalPosition = Design.ToWorldOffset(new Vector2(onRight ? XText : -XText, -YText));
    }
}
