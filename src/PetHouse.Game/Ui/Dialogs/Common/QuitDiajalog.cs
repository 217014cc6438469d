using PetHouse.Game.Pet.Needs;
namespace PetHouse.Game.Ui.Dialogs.Common;

/// <summary>
/// "Leave the house?" (slot 23), opened by the rooms on the Back key. Taps and Back wait 1.5 s after opening, so
/// that a second Back press cannot confirm it by accident. Yes closes and then saves everything and quits;
/// no, the cross and the Back key only close.
/// </summary>
public sealed class QuitDiajalog : DialogPattern
{
    public const string DugmeX = "xDugmeQuitDijalog";
    public const string DugmeNe = "NoDugme";
    public const string DugmeDa = "YesDugme";

    /// <summary>The outcome that quits.</summary>
    public const string IshodIzlaz = "sad";

    public const float Blokada = 1.5f;

    public static readonly DialogOptions Opcije = DialogOptions.Pune with { BlokadaNaOtvaranju = Blokada };

    /// <summary>The need meters, which save and quit safely.</summary>
    public KontrolaEnergija? energije;

    public QuitDiajalog() => opcije = Opcije;

    protected override void NaDugme(string ime)
    {
        if (ime is DugmeX or DugmeNe) ZatvoriDijalog(IshodZatvori);
        else if (ime == DugmeDa) ZatvoriDijalog(IshodIzlaz);
    }

    protected override void PosleZatvaranja(string ishod)
    {
        if (ishod != IshodIzlaz) return;
        if (energije is { IsAlive: true })
        {
            energije.IzlaziIzIgreSigurno();
            return;
        }
        // The player asked to leave: without the meters nothing can be saved, but the game still quits.
        Log.Warning($"{Name}: no need meters to save before quitting; quitting without them");
        App.Quit();
    }
}
