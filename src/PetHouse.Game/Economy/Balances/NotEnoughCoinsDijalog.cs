using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Shell.Router;
namespace PetHouse.Game.Economy.Balances;

/// <summary>
/// "Not enough coins" (slot 3), after a refused purchase: the shop button closes it and then asks the router for
/// the coin shop; the cross and the Back key only close. It opens and closes without a sound.
/// </summary>
public sealed class NotEnoughCoinsDijalog : DialogPattern
{
    public const string XButton = "xDugmeNotEnough";
    public const string GoButton = "GoDugme";

    /// <summary>The outcome that opens the coin shop.</summary>
    public const string ShopOutcome = "sads";


    public static readonly DialogOptions Opcije = DialogOptions.Full with
    {
        OpeningSound = false,
        FrameOnOpening = null,
        ClosingSound = false,
    };

    public NotEnoughCoinsDijalog() => opcije = Opcije;

    protected override void OnButton(string ime)
    {
        if (ime == XButton) ZatvoriDijalog(CloseOutcome);
        else if (ime == GoButton) ZatvoriDijalog(ShopOutcome);
    }

    protected override void AfterClosing(string ishod) => kontrolaProtoka.Call(r => r.UpaliShopZaCoins());
}
