using PetHouse.Game.Ui.Dijalozi;

namespace PetHouse.Game.Shell.Dijalozi;

/// <summary>
/// A notice that only informs: OK and the cross close it, the Back key does not, and taps count even while it
/// closes (the close itself runs once). Whether it counts as an open dialog is the notice's own.
/// </summary>
public abstract class ObavestenjeDijalog : ObrazacDijaloga
{
    public const string DugmeX = "xDugme";
    public const string DugmeOk = "OKDugme";

    protected static OpcijeDijaloga OpcijeObavestenja(bool oznacava) => OpcijeDijaloga.Pune with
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
