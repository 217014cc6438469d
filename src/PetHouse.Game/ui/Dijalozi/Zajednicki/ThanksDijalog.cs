namespace PetHouse.Game.Ui.Dijalozi.Zajednicki;

/// <summary>
/// The thank-you gift after the first level-up (slot 28): the router has already paid its 500 coins. Closing it
/// goes to the living room and, in the tutorial, counts as the tutorial's step.
/// </summary>
public sealed class ThanksDijalog : ObrazacDijaloga
{
    public const string DugmeX = "xDugmeThanksDijalog";
    public const string DugmeThanks = "ThanksDugme";

    /// <summary>The coins the router pays before showing it.</summary>
    public const int Bonus = 500;

    protected override void NaDugme(string ime) { }
}
