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
    public const string DugmeX = "xDugmeWatchVideoForCoins";
    public const string DugmeWatch = "WatchDugme";

    /// <summary>The bridge's video request and where the video is for.</summary>
    public const string PorukaVideo = nameof(Komunikacija.PustiVideoReklame);
    public const string MestoVidea = "kutija";

    public static readonly DialogOptions Opcije = DialogOptions.Pune with
    {
        ZvukOtvaranja = false,
        ZvukZatvaranja = false,
    };

    /// <summary>The reward text and its copy behind it.</summary>
    public TextRenderer? dobitakVideoTXT, dobitakVideoTXTIza;

    /// <summary>The "don't remind me" check mark, hidden on every showing.</summary>
    public GameObject? dontRemaindMeCheckMark;

    public WatchVideoForCoins() => opcije = Opcije;

    /// <summary>What the reward texts say: a plus sign and the reward.</summary>
    public static string TekstDobitka => "+" + Konstante.dobitakVideo.ToString(CultureInfo.InvariantCulture);

    protected override void PriOtvaranju()
    {
        if (dobitakVideoTXT is { IsAlive: true }) dobitakVideoTXT.Text = TekstDobitka;
        if (dobitakVideoTXTIza is { IsAlive: true }) dobitakVideoTXTIza.Text = TekstDobitka;
        if (dontRemaindMeCheckMark is { IsAlive: true }) dontRemaindMeCheckMark.SetActive(false);
    }

    protected override void NaDugme(string ime)
    {
        if (ime == DugmeX) ZatvoriDijalog(IshodZatvori);
        else if (ime == DugmeWatch) DialogContent.Komunikaciji(PorukaVideo, MestoVidea);
    }
}
