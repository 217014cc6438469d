using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Shell.Dijalozi;

/// <summary>
/// "A new version is here" (slot 30). It slides down on its own animation half a second after it is shown and
/// slides away again on either button; it counts for no open dialog and has no sounds and no Back handling.
/// </summary>
public sealed class SoftwareCheck : Component
{
    public const string DugmeX = "xDugmeUpdate";
    public const string DugmeUpdate = "UpdateDugme";

    /// <summary>The slide flag: true once the dialog has slid into view.</summary>
    public const string ZastavicaSpusten = "DijalogSpusten";

    public const float CekanjeSpustanja = 0.5f;
    public const float CekanjeSkrivanja = 1f;

    public Camera? HudCamera;
    public Animator? dijalogSlideAnim;

    /// <summary>The screen router, asked to hide every dialog once the dialog has slid away.</summary>
    public Component? kontrolaProtoka;

    public string rez2dKamera = "";
    public string pom = "";

    public void KlikNa2DObjekat(string ime) { }

    public string RaycastFunct2DCamera(Vector2 tacka) => "";
}
