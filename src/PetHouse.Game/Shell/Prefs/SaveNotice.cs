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

    // Once per running game.
    private sealed class Told { public bool Value; }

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
        var told = GameRuntime.Current.Local<Told>();
        if (told.Value) return;
        told.Value = true;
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
