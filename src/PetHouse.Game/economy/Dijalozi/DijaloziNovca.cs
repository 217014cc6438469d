/*
 * Each method passes the shared dialog builder a description named after the dialog's class, plus
 * the caller's links, and returns just the dialog from the result.
 */
using PetHouse.Game.Ui.Dijalozi;

namespace PetHouse.Game.Economy.Dijalozi;

/// <summary>Builds the two coin dialogs of the house, hidden, for the router's slots.</summary>
public static class DijaloziNovca
{
    /// <summary>
    /// Neither builder reads these numbers, so placing each dialog in its slot is left to the
    /// caller.
    /// </summary>
    public const int SlotNotEnoughCoins = 3, SlotWatchVideo = 5;

    public static NotEnoughCoinsDijalog NotEnoughCoins(VezeDijaloga veze, Transform? roditelj = null) =>
        GradnjaDijaloga.Napravi<NotEnoughCoinsDijalog>(new OpisDijaloga(nameof(NotEnoughCoinsDijalog)) { Roditelj = roditelj }, veze).Dijalog;

    public static WatchVideoForCoins WatchVideo(VezeDijaloga veze, Transform? roditelj = null) =>
        GradnjaDijaloga.Napravi<WatchVideoForCoins>(new OpisDijaloga(nameof(WatchVideoForCoins)) { Roditelj = roditelj }, veze).Dijalog;
}
