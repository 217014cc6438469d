using PetHouse.Engine.Storage;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Shell.SaveSlots;

/// <summary>
/// A loaded slot starts the game over in place: the house is left for the first scene, and only once the house's
/// objects are gone (they save what they hold as they go) do the slot's values replace the store's. The game's
/// shared state is then made afresh, so every screen reads the loaded game as a new start would.
/// </summary>
public static class SlotRestart
{
    private sealed class Pending
    {
        public StoreSnapshot? Snapshot;
        public int Slot;
    }

    /// <summary>Starts the game over on <paramref name="snapshot"/> (slot <paramref name="slot"/>, for the log).</summary>
    public static void Begin(StoreSnapshot snapshot, int slot, int firstScene)
    {
        var pending = GameRuntime.Current.Local<Pending>();
        pending.Snapshot = snapshot;
        pending.Slot = slot;
        GameRuntime.Current.Scenes.Load(firstScene);
    }

    /// <summary>
    /// Called as the first scene is built: puts a slot that is waiting in place of the store's values; true when
    /// it did, so that the scene can show that a saved game is on its way.
    /// </summary>
    public static bool ApplyPending()
    {
        var runtime = GameRuntime.Current;
        var pending = runtime.Local<Pending>();
        if (pending.Snapshot is not { } snapshot) return false;
        runtime.Store.ReplaceWith(snapshot, SaveKeys.IsSlotList);
        runtime.Store.Save();
        runtime.ResetLocals();
        Log.Info($"slot {pending.Slot} loaded: {snapshot.Count} values; the game starts over on them");
        return true;
    }
}
