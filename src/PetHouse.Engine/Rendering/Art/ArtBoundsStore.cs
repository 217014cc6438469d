using PetHouse.Engine.Core;

namespace PetHouse.Engine.Rendering.Art;

/// <summary>
/// Where measured bounds of art (an element, a rig piece) are kept between runs, so a second start does not draw
/// every element again to find its edges. Keys name the file's content and the part measured; a null rect
/// records a part that draws nothing. May be called from more than one thread.
/// </summary>
public interface IArtBoundsStore
{
    bool TryGet(string key, out Rect? bounds);
    void Put(string key, Rect? bounds);
}
