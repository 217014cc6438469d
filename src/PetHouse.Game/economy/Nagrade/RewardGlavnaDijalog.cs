using PetHouse.Engine.Rendering;
using PetHouse.Game.Ui.Zvuk;

namespace PetHouse.Game.Economy.Nagrade;

/// <summary>The games reward notice (slot 11): a note with a close button that hides its own object at once.</summary>
public sealed class RewardGlavnaDijalog : Component
{
    public const string XDugme = "xDugmeRewardIgre";

    public Camera? HudCamera;
    public KontrolaZvuka? kojiZvuk;
}
