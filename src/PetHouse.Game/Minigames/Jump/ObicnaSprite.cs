using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Minigames.Jump;

/// <summary>The recycler on a platform's picture: once it has left the view below, the platform is free for its pool.</summary>
public sealed class ObicnaSprite : Component, IVisibilityHandler
{
    public void OnBecameVisible() { }

    public void OnBecameInvisible()
    {
        try
        {
            if (Pudla.Mrtav || Camera.Main is not { } camera || camera.Transform.Position.Y <= Transform.Position.Y) return;
            Transform.Parent?.Parent?.GameObject.SetActive(false);
        }
        catch (Exception e)
        {
            Log.Warning("ObicnaSprite: " + e.Message);
        }
    }
}
