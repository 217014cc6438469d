namespace PetHouse.Game.Ui.Dijalozi.Zajednicki;

/// <summary>The first step of the rate request (slot 0): three moods, each of which turns the dialog to step 2.</summary>
public sealed class Rate1Dijalog : ObrazacDijaloga
{
    public const string DugmeX = "xDugmeRate1";
    public const string DugmeTuzno = "SadDugme";
    public const string DugmeObicno = "NormalDugme";
    public const string DugmeSrecno = "HappyDugme";

    /// <summary>The animator flag of the turn to step 2.</summary>
    public const string ZastavicaRate2 = "rate2Dijaog";

    /// <summary>The turn to step 2: the click block, the turn animation for the length of <c>clips</c> entry 1, then the router's step 2.</summary>
    public IEnumerator otvoriRate2Dijalog()
    {
        yield break;
    }

    protected override void NaDugme(string ime) { }
}
