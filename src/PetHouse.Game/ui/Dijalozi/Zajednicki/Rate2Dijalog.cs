namespace PetHouse.Game.Ui.Dijalozi.Zajednicki;

/// <summary>The second step of the rate request (slot 1): yes asks the host to rate the app, no and the cross close.</summary>
public sealed class Rate2Dijalog : ObrazacDijaloga
{
    public const string DugmeX = "xDugmeRate2";
    public const string DugmeNe = "NoDugme";
    public const string DugmeDa = "YesDugme";

    /// <summary>The half-size the frame is laid out at on opening.</summary>
    public static readonly Vector2 Velicina = new(2.05f, 0.84f);

    protected override void NaDugme(string ime) { }
}
