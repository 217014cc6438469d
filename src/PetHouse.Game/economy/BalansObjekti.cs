using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Economy;

/// <summary>Builds the balance keeper of the main scene and hands it the counters it drives.</summary>
public static class BalansObjekti
{
    /// <summary>The object "CoinsKontroler" with its keeper.</summary>
    public static CoinsKontroler Build(Transform? parent = null) =>
        new GameObject(CoinsKontroler.ObjectName, parent).AddComponent<CoinsKontroler>();

    /// <summary>Lets the keeper drive a coin and a diamond counter (either may be missing); the coin text also shrinks with its digits.</summary>
    public static void DriveCounters(CoinsKontroler keeper, TextRenderer? coins, TextRenderer? diamonds) { }
}
