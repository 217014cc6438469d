using PetHouse.Game.Ui.Dijalozi;

namespace PetHouse.Game.Shell.Dijalozi;

/// <summary>The second camera-permission notice (slot 35): it only informs; neither button asks the host for anything.</summary>
public sealed class kamerijaPermisija2 : ObrazacDijaloga
{
    public const string DugmeX = "xDugme";
    public const string DugmeOk = "OKDugme";

    protected override void NaDugme(string ime) { }
}
