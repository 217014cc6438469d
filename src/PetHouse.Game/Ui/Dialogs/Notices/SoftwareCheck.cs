using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dialogs.Common;
namespace PetHouse.Game.Ui.Dialogs.Notices;

/// <summary>
/// "A new version is here" (slot 30). It slides down on its own animation half a second after it is shown and
/// slides away again on either button, after which the router hides it; the update button first asks the host to
/// open the store page. It counts for no open dialog, makes no sound, has no click block and ignores the Back key.
/// </summary>
public sealed class SoftwareCheck : Component
{
    public const string XButton = "xDugmeUpdate";
    public const string UpdateButton = "UpdateDugme";

    /// <summary>The slide flag: true once the dialog has slid into view.</summary>
    public const string LoweredFlag = "DijalogSpusten";

    public const float LowerWait = 0.5f;
    public const float HideWait = 1f;

    public Camera? HudCamera;
    public Animator? dijalogSlideAnim;

    /// <summary>The screen router, asked to hide every dialog once the dialog has slid away.</summary>
    public IScreenRouter? kontrolaProtoka;

    /// <summary>The object hit when the finger went down, and the one whose pressed look was last set.</summary>
    public string rez2dKamera = "";
    public string pom = "";

    private Klik? _klik;
    private Routine? _spustanje;

    protected override void OnShown() => _spustanje = StartRoutine(Lower());

    protected override void OnHidden()
    {
        StopRoutine(_spustanje);
        _spustanje = null;
    }

    private IEnumerator Lower()
    {
        yield return Wait.RealSeconds(LowerWait);
        SetLowered(true);
    }

    protected override void OnUpdate()
    {
        _klik ??= new Klik(() => HudCamera);
        bool tap = _klik.Proveri(out string ime);
        rez2dKamera = pom = _klik.PressedName;
        if (tap) KlikNa2DObjekat(ime);
    }

    public void KlikNa2DObjekat(string ime)
    {
        if (ime == UpdateButton)
        {
            DialogContent.RateGame();
            Remove();
        }
        else if (ime == XButton) Remove();
    }

    public string RaycastFunct2DCamera(Vector2 point)
    {
        _klik ??= new Klik(() => HudCamera);
        return _klik.RaycastFunct2DCamera(point);
    }

    // Slides away, then the router hides every dialog.
    private void Remove()
    {
        SetLowered(false);
        StartRoutine(HideAfter());
    }

    private IEnumerator HideAfter()
    {
        yield return Wait.RealSeconds(HideWait);
        if (!kontrolaProtoka.Call(r => r.UgasiSveDijaloge())) GameObject.SetActive(false);
    }

    private void SetLowered(bool lowered)
    {
        if (dijalogSlideAnim is { IsAlive: true } && dijalogSlideAnim.HasParameter(LoweredFlag))
            dijalogSlideAnim.SetBool(LoweredFlag, lowered);
    }
}
