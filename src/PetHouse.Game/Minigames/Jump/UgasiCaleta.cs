using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Minigames.Jump;

/// <summary>The recycler on an item's picture: once it has left the view below, the item is free for its pool.</summary>
public sealed class UgasiCaleta : Component, IVisibilityHandler
{
    public void OnBecameVisible() { }

    public void OnBecameInvisible() => Recycle();

    public void PokupioTe() => Recycle();

    private void Recycle()
    {
        if (Pudla.Mrtav || Camera.Main is not { } camera || camera.Transform.Position.Y <= Transform.Position.Y) return;
        if (Transform.Parent is not { } parent)
        {
            Log.Warning($"UgasiCaleta: {Name} has no item above it to free");
            return;
        }
        parent.GameObject.SetActive(false);
    }
}
