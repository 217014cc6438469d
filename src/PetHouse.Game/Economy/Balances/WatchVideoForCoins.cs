using System.Globalization;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Dialogs.Common;
namespace PetHouse.Game.Economy.Balances;

/// <summary>
/// "Watch a video for coins" (slot 5): announces the video reward and, on the watch button, asks the host for a
/// reward video while it stays open; the cross and the Back key close it. No sound when it opens or closes.
/// </summary>
public sealed class WatchVideoForCoins : DialogPattern
{
    public const string XButton = "xDugmeWatchVideoForCoins";
    public const string WatchButton = "WatchDugme";

    /// <summary>The bridge's video request and where the video is for.</summary>
    public const string MessageVideo = nameof(Komunikacija.PustiVideoReklame);
    public const string VideoSpot = "kutija";

    public static readonly DialogOptions Opcije = DialogOptions.Full with
    {
        OpeningSound = false,
        ClosingSound = false,
    };

    /// <summary>The reward text and its copy behind it.</summary>
    public TextRenderer? dobitakVideoTXT, dobitakVideoTXTIza;

    /// <summary>The "don't remind me" check mark, hidden on every showing.</summary>
    public GameObject? dontRemaindMeCheckMark;

    public WatchVideoForCoins() => opcije = Opcije;

    /// <summary>What the reward texts say: a plus sign and the reward.</summary>
    public static string WinText => "+" + Konstante.dobitakVideo.ToString(CultureInfo.InvariantCulture);

    protected override void OnOpening()
    {
        if (dobitakVideoTXT is { IsAlive: true }) dobitakVideoTXT.Text = WinText;
        if (dobitakVideoTXTIza is { IsAlive: true }) dobitakVideoTXTIza.Text = WinText;
        if (dontRemaindMeCheckMark is { IsAlive: true }) dontRemaindMeCheckMark.SetActive(false);
    }

    protected override void OnButton(string ime)
    {
        if (ime == XButton) ZatvoriDijalog(CloseOutcome);
        else if (ime == WatchButton) DialogContent.Bridge(MessageVideo, VideoSpot);
    }
}
