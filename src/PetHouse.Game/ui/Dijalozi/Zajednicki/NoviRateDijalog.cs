namespace PetHouse.Game.Ui.Dijalozi.Zajednicki;

/// <summary>The single-step rate request (slot 32), shown once at the fourth start.</summary>
public sealed class NoviRateDijalog : ObrazacDijaloga
{
    public const string DugmeX = "xDugmeNoviRate";
    public const string DugmeRate = "RateDugme";

    protected override void NaDugme(string ime) { }
}
