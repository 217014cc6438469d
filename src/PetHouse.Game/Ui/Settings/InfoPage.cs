using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Ui.Settings;

/// <summary>
/// A plain full-screen page with a close button: how to play (panel 1) and the credits (panel 11), both opened
/// from the settings and leading back there.
/// </summary>
public abstract class InfoPage : Component
{
    public const int ClickSound = 0;

    public Camera? HudCamera;
    public KontrolaZvuka? kojiZvuk;
    public IScreenRouter? kontrolaProtoka;
    public SettingsTexts.Labels labels = new();

    private Klik? _klik;

    /// <summary>The close button's name.</summary>
    protected abstract string CloseButton { get; }

    /// <summary>Whether Back may leave now.</summary>
    protected virtual bool BackAllowed => true;

    protected override void OnCreated() => _klik = new Klik(() => HudCamera);

    protected override void OnShown() => labels.WriteAll();

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back))
        {
            if (Konstante.Chartboost) GameObject.Find(Komunikacija.ObjectName)?.SendMessage(nameof(Komunikacija.SkloniChartboost));
            else if (BackAllowed) kontrolaProtoka.Call(r => r.UpaliSettings());
            return;
        }
        if (_klik != null && _klik.Proveri(out string ime) && ime == CloseButton)
        {
            kojiZvuk?.PustiZvuk(ClickSound);
            kontrolaProtoka.Call(r => r.UpaliSettings());
        }
    }
}
