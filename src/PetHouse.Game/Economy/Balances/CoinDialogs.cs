/*
 * Each method has DialogBuilder.Build make the frame from a description, then places pictures,
 * texts and buttons on the second value it returns, and hands back the dialog component. Buttons
 * get their names from constants on the dialog classes, because OnButton there tells presses apart
 * by name. WatchVideo also gives its dialog the reward texts and the check mark, which the dialog
 * refreshes at each opening.
 */
using PetHouse.Engine.Rendering;
using S = PetHouse.Game.Ui.Dialogs.Common.DialogContent;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Dialogs.Common;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Economy.Balances;

/// <summary>Builds the two coin dialogs of the house, hidden, for the router's slots.</summary>
public static class CoinDialogs
{
    public const int SlotNotEnoughCoins = 3, SlotWatchVideo = 5;

    public const int NotEnoughTitleText = 255, NotEnoughText = 256, ShopText = 257,
        VideoTitleText = 258, VideoText = 259, TextNotRemind = 260, LookText = 261;

    public const string SquareName = "DontRemindMe";

    public static NotEnoughCoinsDijalog NotEnoughCoins(DialogLinks links, Transform? parent = null)
    {
        // The same size goes to the frame and to ButtonHeight, so changing it moves the button
        // along with the frame.
        var half = S.PlainSize;
        var (dijalog, d) = DialogBuilder.Build<NotEnoughCoinsDijalog>(
            S.Description(nameof(NotEnoughCoinsDijalog), NotEnoughTitleText, half, NotEnoughCoinsDijalog.XButton, parent), links);
        S.TitleByInput(d, NotEnoughTitleText);
        S.Slika(d, S.Novac, "kasica", S.PictureSpot);
        S.Tekst(d, "Objasnjenje", NotEnoughText, S.MessageSpot, 34f);
        S.Pilula(d, NotEnoughCoinsDijalog.GoButton, S.Dugmad, "ikona-korpa", ShopText, new Vector2(S.MessageSpot.X, S.ButtonHeight(half)));
        return dijalog;
    }

    public static WatchVideoForCoins WatchVideo(DialogLinks links, Transform? parent = null)
    {
        var half = new Vector2(2.9f, 1.45f);
        var (dijalog, d) = DialogBuilder.Build<WatchVideoForCoins>(
            S.Description(nameof(WatchVideoForCoins), VideoTitleText, half, WatchVideoForCoins.XButton, parent), links);
        S.TitleByInput(d, VideoTitleText);
        S.Slika(d, S.Novac, "video-novcici", new Vector2(-1.85f, 0.05f));

        // The reward: a gold number over a brown copy of it, and a coin.
        var spot = new Vector2(1.2f, 0.9f);
        // Drawn one order below the content so that the gold number covers it; the 0.05 drop on
        // the next line, from 0.9 to 0.85, leaves a brown edge showing underneath.
        var behind = Texts.Create("DobitakIza", WatchVideoForCoins.WinText, Vector2.Zero, 64f, Color.FromHex("#9A5120"), TextAnchor.MiddleRight,
            d.Telo.Transform, DialogBuilder.ContentOrder - 1, outline: Color.FromHex("#9A5120"), outlineDesignWidth: 7f);
        behind.Transform.LocalPosition = new Vector3(spot + new Vector2(0f, -0.05f), 0f);
        DialogBuilder.OnLayer(behind.GameObject);
        var dobitak = S.Amount(d, "Dobitak", WatchVideoForCoins.WinText, spot);
        S.Slika(d, S.Novac, "novcic", new Vector2(1.57f, 0.92f), DialogBuilder.ContentOrder);

        S.Tekst(d, "Ponuda", VideoText, new Vector2(1.02f, 0.1f), 34f);

        var square = S.Slika(d, S.Novac, "kvadratic", new Vector2(0f, -0.76f), DialogBuilder.ContentOrder, SquareName);
        // Parented to the square, so the zero offset puts it on the square, and one order higher
        // so it is drawn on top.
        var checkmark = S.Slika(d, S.Novac, "kvacica", Vector2.Zero, DialogBuilder.ContentOrder + 1, "CheckMark", square?.Transform);
        var caption = S.Tekst(d, "NePodsecaj", TextNotRemind, new Vector2(0.3f, -0.75f), 30f);
        // Anchored on the left, the caption grows rightwards from x 0.3, so a longer translation
        // does not run over the square.
        caption.Anchor = TextAnchor.MiddleLeft;
        caption.Alignment = TextAlignment.Left;

        S.Pilula(d, WatchVideoForCoins.WatchButton, S.Dugmad, "ikona-play", LookText, new Vector2(1.02f, S.ButtonHeight(half)));

        // OnOpening skips references left null, so without these three lines the reward would keep
        // its build-time number and the check mark would stay visible.
        dijalog.dobitakVideoTXT = dobitak;
        dijalog.dobitakVideoTXTIza = behind;
        dijalog.dontRemaindMeCheckMark = checkmark?.GameObject;
        return dijalog;
    }
}
