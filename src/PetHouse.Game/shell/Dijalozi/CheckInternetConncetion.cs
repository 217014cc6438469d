using PetHouse.Game.Ui.Dijalozi;

namespace PetHouse.Game.Shell.Dijalozi;

/// <summary>The no-connection notice: it only informs; OK or the cross close it, Back does not.</summary>
public sealed class CheckInternetConncetion : ObrazacDijaloga
{
    public const string DugmeX = "xDugme";
    public const string DugmeOk = "OKDugme";

    protected override void NaDugme(string ime) { }
}
