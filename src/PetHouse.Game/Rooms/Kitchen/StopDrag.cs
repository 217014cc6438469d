namespace PetHouse.Game.Rooms.Kitchen;

/// <summary>On the shelves' scroll strip: a drag tells the shop that the press is a scroll, not a purchase.</summary>
public sealed class StopDrag : Component
{
    public FrizideriSvi? frizideri;

    public void OnDrag() => frizideri?.AktivanSlajder(true);

    public void OnEndDrag() { }
}
