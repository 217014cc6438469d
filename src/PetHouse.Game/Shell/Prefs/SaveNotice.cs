using PetHouse.Game.Ui.Localisation;

namespace PetHouse.Game.Shell.Prefs;

/// <summary>
/// Tells the player once, kindly, when their progress cannot be saved (a read-only data folder, a folder where the
/// save file should be): a toast over whatever screen is up, and the game plays on with the values in memory.
/// </summary>
public static class SaveNotice
{
    /// <summary>The interface text of the notice.</summary>
    public const int Text = 137;

    public const string ToastMethod = "ToastujPoruku";

    private static bool _told;

    /// <summary>Listens to the store of a new run for saves that start failing.</summary>
    public static void Watch(GameRuntime runtime)
    {
        var store = runtime.Store;
        store.SavingFailed += _ =>
        {
            runtime.MakeCurrent();
            Tell();
        };
    }

    /// <summary>Shows the notice, the first time only.</summary>
    public static void Tell()
    {
        if (_told) return;
        _told = true;
        string text;
        try
        {
            text = XmlTexts.TextOrPlaceholder(XmlTexts.Interfejs, Text);
        }
        catch (Exception e)
        {
            Log.Warning($"the notice that progress cannot be saved has no text: {e.Message}");
            return;
        }
        Log.Info("the player is told that progress cannot be saved");
        GameRuntime.Current.HostActivity.Call(ToastMethod, text);
    }
}
