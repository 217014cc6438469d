/*
 * Opening plays the reward sound and saves the sign-up; both buttons, and Back unless
 * Konstante.Chartboost is set, leave through BackToShop.
 */
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dialogs;
namespace PetHouse.Game.Ui.Offers;

/// <summary>The thank-you after a newsletter sign-up (dialog slot 20); either button goes back to the coin shop.</summary>
public sealed class SubscribeDijalog : DialogPattern
{
    public const string ObjectName = "SubscribeDijalog", XButton = "xDugmeSubscribeDijalog", OkButton = "OKDugme";
    public const string Subscribed = "ss";
    public const int RewardSound = 24;

    public SubscribeDijalog() => opcije = DialogOptions.Full with { OpeningSound = false, ClosingSound = false, ClosingFlag = false, Cekanje = 0f };

    protected override void OnOpening()
    {
        PustiZvuk(RewardSound);
        // Saved on opening, so the sign-up is recorded whichever way the dialog is left.
        PlayerPrefs.SetString(SaveKeys.EmailSubscribed, Subscribed);
    }

    protected override bool OnBackKey()
    {
        // While this is set, Back is left to the base handler.
        if (Konstante.Chartboost) return base.OnBackKey();
        BackToShop();
        return true;
    }

    protected override void OnButton(string ime)
    {
        if (ime is XButton or OkButton) BackToShop();
    }

    private void BackToShop()
    {
        kontrolaProtoka.Call(r => r.UgasiSveDijaloge());
        // The coin shop opens whatever Konstante.KoinPonuda says, unlike
        // SocialOffers.PodesiPonude, which picks the shop by it.
        kontrolaProtoka.Call(r => r.UpaliShopZaCoins());
    }
}
