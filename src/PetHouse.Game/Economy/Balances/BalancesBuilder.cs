using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Economy.Balances;

/// <summary>Builds the balance keeper of the main scene and hands it the counters it drives.</summary>
public static class BalancesBuilder
{
    /// <summary>The object "CoinsKontroler" with its keeper; it loads the balances when it starts.</summary>
    public static CoinsKontroler Build(Transform? parent = null) =>
        new GameObject(CoinsKontroler.ObjectName, parent).AddComponent<CoinsKontroler>();

    /// <summary>
    /// Lets the keeper drive a coin and a diamond counter (either may be missing, as on screens with only one);
    /// the coin text also shrinks as the balance gains digits. Counters handed over after start-up show the
    /// current counts at once.
    /// </summary>
    public static void DriveCounters(CoinsKontroler keeper, TextRenderer? coins, TextRenderer? diamonds)
    {
        if (coins != null)
        {
            keeper.coinsTexts.Add(coins);
            if (coins.GetComponent<PodesiVelicinuTekstaCoins>() == null) coins.GameObject.AddComponent<PodesiVelicinuTekstaCoins>();
            if (keeper.pauza) coins.Text = CoinsKontroler.Tekst(keeper.trenutnoPrikazanBrojKoina);
        }
        if (diamonds != null)
        {
            keeper.diamantsTexts.Add(diamonds);
            if (keeper.pauza) diamonds.Text = CoinsKontroler.Tekst(keeper.trenutnoPrikazanBrojDijamanta);
        }
    }
}
