using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Smash;
namespace PetHouse.Game.Minigames.RedHands;

/// <summary>Puts its object on the screen's left edge, moved by <see cref="pomeraj"/>, once when it is made.</summary>
public sealed class zalepiLevoRedHands : Component
{
    public Camera? GlavnaKamera;
    public float pomeraj;

    protected override void OnStart() => ScreenEdge.Pin(Transform, GlavnaKamera, false, pomeraj);
}
