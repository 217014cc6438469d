using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Shell;
namespace PetHouse.Game.Ui.Dialogs;

/// <summary>
/// The main scene's dialogs by slot number. Showing one slot hides every other; hiding all also puts the game
/// back to normal speed and lets the pet idle again. Which dialog is shown is only the objects' active state.
/// </summary>
public sealed class KontrolaDijaloga : Component
{
    /// <summary>The reason the pet's idle is asked for when the dialogs go away.</summary>
    public const string IdleReason = "gasenjeDijaloga";


    /// <summary>Dialog objects by slot number; empty entries are skipped.</summary>
    public List<GameObject?> dijaloziSvi = new();

    /// <summary>
    /// The pet's animation controller. That controller is not in the game yet, so its idle is asked for by
    /// message name on its object: a scene without it loses nothing but the idle.
    /// </summary>
    public IPetAttention? animacije;

    /// <summary>The root of the 3D room world the pet stands in.</summary>
    public GameObject? sve3D;

    /// <summary>
    /// A dialog that its own screen shows, outside the slots: it is hidden with every dialog, and when a slot's
    /// dialog is shown; no slot number opens it.
    /// </summary>
    public void AlsoHide(GameObject dialog) => _alsoHidden.Add(dialog);

    private readonly List<GameObject> _alsoHidden = new();

    private void HideOthers()
    {
        foreach (var dialog in _alsoHidden)
            if (dialog.IsAlive) dialog.SetActive(false);
    }

    /// <summary>Shows the dialog in slot <paramref name="dijalog"/> and hides every other; a slot outside the list hides them all.</summary>
    public void PrikaziDijalog(int dijalog)
    {
        if (dijalog < 0 || dijalog >= dijaloziSvi.Count)
            Log.Warning($"no dialog slot {dijalog} (there are {dijaloziSvi.Count}); hiding every dialog");
        for (int i = 0; i < dijaloziSvi.Count; i++)
            if (dijaloziSvi[i] is { IsAlive: true } objectDialog) objectDialog.SetActive(i == dijalog);
        HideOthers();
    }

    /// <summary>Hides every dialog, sets the time scale back to 1 and, in a shown room with the pet awake, lets it idle.</summary>
    public void UgasiDijaloge()
    {
        UgasiDijalogeIzKrpelja();
        Time.TimeScale = 1f;
        if (sve3D is not { IsAlive: true, ActiveInHierarchy: true } || Konstante.spavaAvatar) return;
        if (animacije is Component { IsAlive: true }) animacije.PustiIdle(IdleReason);
    }

    /// <summary>Hides every dialog and nothing more, for callers that go on to a screen of their own.</summary>
    public void UgasiDijalogeIzKrpelja()
    {
        foreach (var dijalog in dijaloziSvi)
            if (dijalog is { IsAlive: true }) dijalog.SetActive(false);
        HideOthers();
    }
}
