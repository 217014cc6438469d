namespace PetHouse.Game.Ui.Dialogs.Notices;

/// <summary>
/// A notice that only informs: OK and the cross close it, the Back key does not, and taps count even while it
/// closes (the close itself runs once). Whether it counts as an open dialog is the notice's own.
/// </summary>
public abstract class NoticeDialog : DialogPattern
{
    public const string DugmeX = "xDugme";
    public const string DugmeOk = "OKDugme";

    protected static DialogOptions OpcijeObavestenja(bool oznacava) => DialogOptions.Pune with
    {
        OkvirNaOtvaranju = null,
        ResetujZatvaranjeNaOtvaranju = false,
        OznacavaDijalog = oznacava,
        KapijaKlika = false,
        ZastavicaZatvaranja = false,
    };

    protected override bool NaTasterNazad() => true;

    protected override void NaDugme(string ime)
    {
        if (ime == DugmeOk)
        {
            PriOk();
            ZatvoriDijalog();
        }
        else if (ime == DugmeX) ZatvoriDijalog();
    }

    /// <summary>What OK does before the close.</summary>
    protected virtual void PriOk() { }
}
