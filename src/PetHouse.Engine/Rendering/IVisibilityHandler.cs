namespace PetHouse.Engine.Rendering;

/// <summary>
/// A component on the same object as a renderer that wants to know when the renderer comes into the view of any
/// camera, and when no camera sees it any more (also when it is hidden or disabled).
/// </summary>
public interface IVisibilityHandler
{
    void OnBecameVisible();
    void OnBecameInvisible();
}
