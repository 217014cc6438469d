/*
 * Fixes, for the mini-game, coloring book and jigsaw localisers, which text folder and which
 * entries they use and when and how they apply them. A localiser such as XMLJump hands its row to
 * the MinigameLocaliser constructor. The rows are built once and shared by all instances, and
 * readonly does not protect the array elements, so the numbers must not be written to at run time.
 */
using PetHouse.Game.Pet.Animation;
namespace PetHouse.Game.Ui.Localisation;

using static WalkOver;
using static ApplyWhen;

/// <summary>The scene localisers of the mini-games, the coloring book and the jigsaw scenes, one row each.</summary>
internal static class MinigameLocaliserTable
{
    private const string Igre = XmlTexts.MiniIgrice;
    private const string Arcade = "Jezik je ";
    /// <summary>
    /// The same wording ScreenLocaliser logs before an apply, where the language name follows the
    /// trailing space.
    /// </summary>
    private const string Zvezdice = "*************************** Jezik je *************************** ";
    /// <summary>
    /// Names for the two values of one flag, so a row shows its choice without a bare true or
    /// false.
    /// </summary>
    private const bool Stop = false, Preskoci = true;

    /// <summary>
    /// Numbers are zero-based positions among the root's child nodes, comments included: 9 is the
    /// tenth node. Inserting a node earlier in a language file shifts every later number for that
    /// language.
    /// </summary>
    public static readonly LocaliserSetup XMLJump = new(Igre,
        new[] { 0, 1, 2, 3, 9, 10, 11, 12, 54, 27, 68, 70, 71, 28, 7 }, Start, Objects, Stop, null);

    public static readonly LocaliserSetup XMLMini = new(Igre,
        new[] { 0, 1, 2, 3, 7, 54, 27, 68, 70, 71, 28 }, Start, Objects, Stop, Arcade);

    public static readonly LocaliserSetup XMLSpikes = new(Igre,
        new[] { 0, 1, 2, 3, 13, 14, 54, 27, 68, 70, 71, 28 }, Start, Objects, Stop, Arcade);

    public static readonly LocaliserSetup XMLMiniTapTheColor = new(Igre,
        new[] { 0, 1, 2, 3, 68, 54, 27, 72, 47, 70, 71, 28 }, Start, Table, Stop, Arcade);

    public static readonly LocaliserSetup XMLWatchOut = new(Igre,
        new[] { 0, 1, 2, 3, 16, 17, 18, 15, 68, 54, 27, 70, 71, 28 }, Start, Objects, Stop, Arcade);

    public static readonly LocaliserSetup xmlParserMajmuni = new(Igre,
        new[] { 31, 32, 33, 1, 2, 3, 0, 54, 27, 68, 70, 71, 28 }, Start, Objects, Stop, "Jezik je  ");

    /// <summary>
    /// Repeats are deliberate places in the order, not duplicates to remove: 66 and 67 stand eight
    /// times each among the 54 numbers.
    /// </summary>
    public static readonly LocaliserSetup xmlParserRedHands = new(Igre, new[]
    {
        36, 37, 38, 39, 40, 35, 35, 44, 44, 44, 44, 43, 43, 43, 43, 42, 42, 42, 42, 41, 41, 41, 41, 42, 42, 42, 42,
        41, 41, 41, 41, 0, 3, 1, 2, 46, 66, 66, 66, 66, 66, 66, 66, 66, 67, 67, 67, 67, 67, 67, 67, 67, 45, 68,
    }, Start, Objects, Stop, Arcade);

    public static readonly LocaliserSetup xmlSnake = new(Igre,
        new[] { 54, 27, 68, 1, 2, 3, 0, 8, 70, 71, 28 }, Start, Objects, Stop, Arcade);

    public static readonly LocaliserSetup xmlParserSmash = new(Igre,
        new[] { 4, 5, 6, 0, 1, 2, 3, 54, 27, 68, 70, 71, 28 }, Start, Objects, Stop, Arcade);

    public static readonly LocaliserSetup xmlParserCatchTheChicken = new(Igre,
        new[] { 47, 47, 48, 0, 1, 2, 3, 68, 54, 27, 70, 71, 28 }, Start, Objects, Stop, Arcade);

    public static readonly LocaliserSetup IksOksXML = new(Igre,
        new[] { 19, 20, 21, 23, 22, 22, 24, 24, 25 }, Start, Table, Stop, Arcade);

    /// <summary>
    /// Display rows are applied at each showing, Start rows are not tied to it.
    /// </summary>
    public static readonly LocaliserSetup xmlParserConnect = new(Igre,
        new[] { 78, 0, 1, 2, 3, 54, 68, 27, 35 }, Display, Table, Preskoci, Zvezdice);

    public static readonly LocaliserSetup xmlParserColoringPages = new(Igre,
        new[] { 49, 49, 64, 64, 63, 58, 57, 26, 28, 65, 62, 62 }, Start, Table, Preskoci, Zvezdice);

    /// <summary>
    /// These numbers count into the interface file, so 88 here is a different entry from 88 in
    /// xmlParserDrugaScena.
    /// </summary>
    public static readonly LocaliserSetup xmlParserColoringPages2 = new(XmlTexts.Interfejs, new[]
    {
        88, 89, 90, 91, 92, 93, 94, 96, 97, 151, 30, 170, 151, 151, 181, 98, 98, 98, 98, 98, 98, 98, 98, 98, 98,
        176, 176, 66, 66, 119, 119,
    }, Start, Table, Preskoci, Zvezdice);

    public static readonly LocaliserSetup xmlParserColoringPages3 = new(XmlTexts.ImenaItema,
        new[] { 146, 147 }, Start, Table, Preskoci, Zvezdice);

    public static readonly LocaliserSetup xmlParserSubscribeColoring = new(XmlTexts.Subscription,
        new[] { 11, 11, 12, 14, 6, 5, 4, 4, 15, 10, 10 }, Display, Table, Preskoci, Zvezdice);

    /// <summary>
    /// The row reads the mini-game folder, while the class's own lookups read the puzzle folder, so
    /// the same number names different entries.
    /// </summary>
    public static readonly LocaliserSetup xmlParserPrvaScena = new(Igre,
        new[] { 87, 87, 89, 89, 90, 90, 91, 91, 92, 92, 93, 93, 95, 95, 94, 94, 98, 98 }, Display, Table, Preskoci, Zvezdice);

    /// <summary>
    /// The one row that turns WithX off.
    /// </summary>
    public static readonly LocaliserSetup xmlParserDrugaScena = new(Igre, new[]
    {
        88, 88, 87, 87, 89, 89, 90, 90, 91, 91, 92, 92, 93, 93, 95, 95, 94, 94, 96, 96, 28, 28, 26, 26, 97, 97, 35, 35,
    }, Display, Table, Preskoci, Zvezdice, WithX: false);
}
