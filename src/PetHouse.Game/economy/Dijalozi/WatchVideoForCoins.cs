using PetHouse.Engine.Rendering;
using PetHouse.Game.Ui.Dijalozi;

namespace PetHouse.Game.Economy.Dijalozi;

/// <summary>"Watch a video for coins" (slot 5): announces the video reward and asks the host for a video.</summary>
public sealed class WatchVideoForCoins : ObrazacDijaloga
{
    public const string DugmeX = "xDugmeWatchVideoForCoins";
    public const string DugmeWatch = "WatchDugme";

    /// <summary>The reward text and its copy behind it.</summary>
    public TextRenderer? dobitakVideoTXT, dobitakVideoTXTIza;

    /// <summary>The "don't remind me" check mark, hidden on every showing.</summary>
    public GameObject? dontRemaindMeCheckMark;

    protected override void NaDugme(string ime) { }
}
