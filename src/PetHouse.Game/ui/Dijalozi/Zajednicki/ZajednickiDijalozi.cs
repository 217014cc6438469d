/*
 * Builds the rate, tiredness, quit and thank-you dialogs, one object per call, and returns the
 * dialog component. The public methods fix the dialog type and hand the links and optional parent
 * to one generic helper. Nothing is registered here: the caller pairs each result with its slot
 * constant.
 */
using PetHouse.Game.Pet;

namespace PetHouse.Game.Ui.Dijalozi.Zajednicki;

/// <summary>Builds the six common dialogs of the house, each hidden, for the router to put in its slot.</summary>
public static class ZajednickiDijalozi
{
    public const int SlotRate1 = 0, SlotRate2 = 1, SlotToTired = 2, SlotQuit = 23, SlotThanks = 28, SlotNoviRate = 32;

    public static Rate1Dijalog Rate1(VezeDijaloga veze, Transform? roditelj = null) => Prazan<Rate1Dijalog>(veze, roditelj);

    public static Rate2Dijalog Rate2(VezeDijaloga veze, Transform? roditelj = null) => Prazan<Rate2Dijalog>(veze, roditelj);

    public static NoviRateDijalog NoviRate(VezeDijaloga veze, Transform? roditelj = null) => Prazan<NoviRateDijalog>(veze, roditelj);

    public static QuitDiajalog Quit(VezeDijaloga veze, KontrolaEnergija? energije, Transform? roditelj = null) => Prazan<QuitDiajalog>(veze, roditelj);

    public static ToTiredDijalog ToTired(VezeDijaloga veze, Transform? roditelj = null) => Prazan<ToTiredDijalog>(veze, roditelj);

    public static ThanksDijalog Thanks(VezeDijaloga veze, Transform? roditelj = null) => Prazan<ThanksDijalog>(veze, roditelj);

    /// <summary>
    /// T must derive from ObrazacDijaloga for the builder to accept it; the class name becomes the
    /// object name, for example "Rate1Dijalog".
    /// </summary>
    private static T Prazan<T>(VezeDijaloga veze, Transform? roditelj) where T : ObrazacDijaloga, new() =>
        GradnjaDijaloga.Napravi<T>(new OpisDijaloga(typeof(T).Name) { Roditelj = roditelj }, veze).Dijalog;
}
