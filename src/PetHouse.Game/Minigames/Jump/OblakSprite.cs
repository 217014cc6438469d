using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Minigames.Jump;

/// <summary>On a cloud's picture: once it has left the view below during play, the cloud leaps up.</summary>
public sealed class OblakSprite : Component, IVisibilityHandler
{
    public void OnBecameVisible() { }

    public void OnBecameInvisible()
    {
        if (Pudla.Mrtav || Camera.Main is not { } camera || camera.Transform.Position.Y <= Transform.Position.Y) return;
        if (Transform.Parent is not { } parent)
        {
            Log.Warning($"OblakSprite: {Name} has no cloud above it");
            return;
        }
        parent.GameObject.SendMessage(nameof(Oblak.IdiGore), null, MessageReceiver.Required);
    }
}
