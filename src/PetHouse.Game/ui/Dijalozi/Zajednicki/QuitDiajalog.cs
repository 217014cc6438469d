using PetHouse.Game.Pet;

namespace PetHouse.Game.Ui.Dijalozi.Zajednicki;

/// <summary>
/// "Leave the house?" (slot 23), opened by the rooms on the Back key. Taps wait 1.5 s after opening, so a
/// second Back press cannot confirm it by accident; yes saves everything and quits.
/// </summary>
public sealed class QuitDiajalog : ObrazacDijaloga
{
    public const string DugmeX = "xDugmeQuitDijalog";
    public const string DugmeNe = "NoDugme";
    public const string DugmeDa = "YesDugme";

    /// <summary>The outcome that quits.</summary>
    public const string IshodIzlaz = "sad";

    public const float Blokada = 1.5f;

    /// <summary>The need meters, which save and quit safely.</summary>
    public KontrolaEnergija? energije;

    protected override void NaDugme(string ime) { }
}
