using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Minigames.Jump;

/// <summary>On a background piece's picture: once it has left the view below, the piece leaps up, even after the run.</summary>
public sealed class PozadinskiDelovi : Component, IVisibilityHandler
{
    public void OnBecameVisible() { }

    public void OnBecameInvisible()
    {
        if (Camera.Main is not { } camera || camera.Transform.Position.Y <= Transform.Position.Y) return;
        Transform.Parent?.GameObject.SendMessage(nameof(Oblak.IdiGore), null, MessageReceiver.Optional);
    }
}
