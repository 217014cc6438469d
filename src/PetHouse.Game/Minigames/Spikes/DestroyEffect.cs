using PetHouse.Game.Shell;
namespace PetHouse.Game.Minigames.Spikes;

/// <summary>A trail bubble: while one shows no new trail starts; it takes itself away after 0.25 s.</summary>
public sealed class DestroyEffect : Component
{
    public static bool emituj { get => GameState.Current.SpikesTrail; set => GameState.Current.SpikesTrail = value; }

    protected override void OnShown()
    {
        emituj = false;
        GameObject.Destroy(GameObject, 0.25f);
    }

    protected override void OnHidden() => emituj = true;
}
