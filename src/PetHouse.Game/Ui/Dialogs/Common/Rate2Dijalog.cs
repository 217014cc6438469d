namespace PetHouse.Game.Ui.Dialogs.Common;

/// <summary>
/// The second step of the rate request (slot 1), opened only by step 1: yes asks the host to rate the game and
/// closes; no, the cross and the Back key only close.
/// </summary>
public sealed class Rate2Dijalog : DialogPattern
{
    public const string DugmeX = "xDugmeRate2";
    public const string DugmeNe = "NoDugme";
    public const string DugmeDa = "YesDugme";

    /// <summary>The half-size the frame is laid out at on opening.</summary>
    public static readonly Vector2 Velicina = new(2.05f, 0.84f);

    public static readonly DialogOptions Opcije = DialogOptions.Pune with
    {
        ZvukOtvaranja = false,
        OkvirNaOtvaranju = Velicina,
        KapijaKlika = false,
        ZvukZatvaranja = false,
        ZastavicaZatvaranja = false,
        ResetujZatvaranjeNaOtvaranju = false,
    };

    public Rate2Dijalog() => opcije = Opcije;

    protected override void NaDugme(string ime)
    {
        if (ime is DugmeX or DugmeNe) ZatvoriDijalog();
        else if (ime == DugmeDa)
        {
            // The rate action goes before the close animation starts.
            DialogContent.OceniIgru();
            ZatvoriDijalog();
        }
    }
}
