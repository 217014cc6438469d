using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Shell.Router;
namespace PetHouse.Game.Economy.Balances;

/// <summary>
/// "Not enough coins" (slot 3), after a refused purchase: the shop button closes it and then asks the router for
/// the coin shop; the cross and the Back key only close. It opens and closes without a sound.
/// </summary>
public sealed class NotEnoughCoinsDijalog : DialogPattern
{
    public const string DugmeX = "xDugmeNotEnough";
    public const string DugmeGo = "GoDugme";

    /// <summary>The outcome that opens the coin shop.</summary>
    public const string IshodShop = "sads";


    public static readonly DialogOptions Opcije = DialogOptions.Pune with
    {
        ZvukOtvaranja = false,
        OkvirNaOtvaranju = null,
        ZvukZatvaranja = false,
    };

    public NotEnoughCoinsDijalog() => opcije = Opcije;

    protected override void NaDugme(string ime)
    {
        if (ime == DugmeX) ZatvoriDijalog(IshodZatvori);
        else if (ime == DugmeGo) ZatvoriDijalog(IshodShop);
    }

    protected override void PosleZatvaranja(string ishod) => kontrolaProtoka.Call(r => r.UpaliShopZaCoins());
}
