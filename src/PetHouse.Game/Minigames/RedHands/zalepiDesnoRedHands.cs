using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Smash;
namespace PetHouse.Game.Minigames.RedHands;

/// <summary>Puts its object on the screen's right edge, moved by <see cref="pomeraj"/>, once when it is made.</summary>
public sealed class zalepiDesnoRedHands : Component
{
    public Camera? GlavnaKameran;
    public float pomeraj;

    protected override void OnStart() => ScreenEdge.Pin(Transform, GlavnaKameran, true, pomeraj);
}
