using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Clicks;
namespace PetHouse.Game.Coloring;

/// <summary>
/// The coloring book's dialogs (0 the reset question, 1 the low-memory notice). While one is open it takes every tap and the canvas,
/// the library and the painting screen's buttons wait; the Escape key closes it.
/// </summary>
public sealed class DialogsControl : Component
{
    public const string ObjectName = "DialogsControl";
    public const int ResetQuestion = 0, LowMemoryNotice = 1;

    private sealed class Gate
    {
        public bool Active;
    }

    /// <summary>A dialog is open.</summary>
    public static bool dialogActive
    {
        get => GameRuntime.Current.Local<Gate>().Active;
        set => GameRuntime.Current.Local<Gate>().Active = value;
    }

    public List<GameObject?> dialogs = new();
    public Camera? HudCamera;
    public PaintScreen? paintScreen;
    public SoundControl? soundCtrl;

    private Klik? _klik;

    protected override void OnStart() => TurnOffAllDialogs();

    public void EnableDialog(int index)
    {
        foreach (var d in dialogs)
            if (d is { IsAlive: true }) d.SetActive(false);
        if (index >= 0 && index < dialogs.Count && dialogs[index] is { IsAlive: true } shown)
        {
            shown.SetActive(true);
            dialogActive = true;
        }
    }

    /// <summary>The low-memory notice, sent by name (by the host, or by the book when memory runs short).</summary>
    public void LowMemoryDialog(string text)
    {
        Log.Info("LowMemoryDialog " + text);
        EnableDialog(LowMemoryNotice);
    }

    public void TurnOffAllDialogs()
    {
        foreach (var d in dialogs)
            if (d is { IsAlive: true }) d.SetActive(false);
        dialogActive = false;
    }

    protected override void OnUpdate()
    {
        if (!dialogActive) return;
        if (Input.GetKeyUp(Key.Back))
        {
            TurnOffAllDialogs();
            return;
        }
        _klik ??= new Klik(() => HudCamera);
        if (!_klik.Proveri(out string name)) return;
        if (name.Contains("Button", StringComparison.Ordinal)) soundCtrl?.PustiZvuk(SoundControl.Click);
        switch (name)
        {
            case "CloseButton":
            case "NoButton":
            case "OkButton":
                TurnOffAllDialogs();
                break;
            case "YesButton":
                TurnOffAllDialogs();
                paintScreen?.ResetImageFromDialog();
                break;
        }
    }
}
