namespace PetHouse.Game.Ui.Dialogs.Common;

/// <summary>
/// The single-step rate request (slot 32), which the router shows once, at the fourth start: the rate button asks
/// the host to rate the game and closes; the cross and the Back key only close.
/// </summary>
public sealed class NoviRateDijalog : DialogPattern
{
    public const string DugmeX = "xDugmeNoviRate";
    public const string DugmeRate = "RateDugme";

    public static readonly DialogOptions Opcije = DialogOptions.Pune with
    {
        ZvukOtvaranja = false,
        OkvirNaOtvaranju = null,
        KapijaKlika = false,
        ZvukZatvaranja = false,
        ZastavicaZatvaranja = false,
        ResetujZatvaranjeNaOtvaranju = false,
    };

    public NoviRateDijalog() => opcije = Opcije;

    protected override void NaDugme(string ime)
    {
        if (ime == DugmeX) ZatvoriDijalog();
        else if (ime == DugmeRate)
        {
            DialogContent.OceniIgru();
            ZatvoriDijalog();
        }
    }
}
