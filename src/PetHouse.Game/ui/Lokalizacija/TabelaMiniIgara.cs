/*
 * Holds the fixed data that tells each scene localiser which text source and entry numbers it
 * uses, when and how they are applied, and what it logs. Each localiser class passes its own row
 * to the LokalizatorMiniIgre constructor, so behaviour differs by row and not by subclass code.
 * Entry order varies between rows and numbers repeat, so do not sort or deduplicate the arrays.
 */
namespace PetHouse.Game.Ui.Lokalizacija;

using static Hodanje;
using static Kada;

/// <summary>The scene localisers of the mini-games, the coloring book and the jigsaw scenes, one row each.</summary>
internal static class TabelaMiniIgara
{
    private const string Igre = XmlTekstovi.MiniIgrice;
    private const string Arkada = "Jezik je ";
    private const string Zvezdice = "*************************** Jezik je *************************** ";
    /// <summary>
    /// Names for the row's bool argument, so that each row reads as a choice between stopping and
    /// skipping.
    /// </summary>
    private const bool Stop = false, Preskoci = true;

    /// <summary>
    /// The one row with null in place of a language message.
    /// </summary>
    public static readonly ClanPorodice XMLJump = new(Igre,
        new[] { 0, 1, 2, 3, 9, 10, 11, 12, 54, 27, 68, 70, 71, 28, 7 }, Start, Objekti, Stop, null);

    public static readonly ClanPorodice XMLMini = new(Igre,
        new[] { 0, 1, 2, 3, 7, 54, 27, 68, 70, 71, 28 }, Start, Objekti, Stop, Arkada);

    public static readonly ClanPorodice XMLSpikes = new(Igre,
        new[] { 0, 1, 2, 3, 13, 14, 54, 27, 68, 70, 71, 28 }, Start, Objekti, Stop, Arkada);

    public static readonly ClanPorodice XMLMiniTapTheColor = new(Igre,
        new[] { 0, 1, 2, 3, 68, 54, 27, 72, 47, 70, 71, 28 }, Start, Tabela, Stop, Arkada);

    public static readonly ClanPorodice XMLWatchOut = new(Igre,
        new[] { 0, 1, 2, 3, 16, 17, 18, 15, 68, 54, 27, 70, 71, 28 }, Start, Objekti, Stop, Arkada);

    /// <summary>
    /// Its message ends in two spaces where Arkada has one, hence the separate literal.
    /// </summary>
    public static readonly ClanPorodice xmlParserMajmuni = new(Igre,
        new[] { 31, 32, 33, 1, 2, 3, 0, 54, 27, 68, 70, 71, 28 }, Start, Objekti, Stop, "Jezik je  ");

    /// <summary>
    /// 54 entries with long runs of one number, such as 66 eight times and then 67 eight times;
    /// here 0, 3, 1, 2 replaces the usual 0, 1, 2, 3.
    /// </summary>
    public static readonly ClanPorodice xmlParserRedHands = new(Igre, new[]
    {
        36, 37, 38, 39, 40, 35, 35, 44, 44, 44, 44, 43, 43, 43, 43, 42, 42, 42, 42, 41, 41, 41, 41, 42, 42, 42, 42,
        41, 41, 41, 41, 0, 3, 1, 2, 46, 66, 66, 66, 66, 66, 66, 66, 66, 67, 67, 67, 67, 67, 67, 67, 67, 45, 68,
    }, Start, Objekti, Stop, Arkada);

    public static readonly ClanPorodice xmlSnake = new(Igre,
        new[] { 54, 27, 68, 1, 2, 3, 0, 8, 70, 71, 28 }, Start, Objekti, Stop, Arkada);

    public static readonly ClanPorodice xmlParserSmash = new(Igre,
        new[] { 4, 5, 6, 0, 1, 2, 3, 54, 27, 68, 70, 71, 28 }, Start, Objekti, Stop, Arkada);

    public static readonly ClanPorodice xmlParserCatchTheChicken = new(Igre,
        new[] { 47, 47, 48, 0, 1, 2, 3, 68, 54, 27, 70, 71, 28 }, Start, Objekti, Stop, Arkada);

    public static readonly ClanPorodice IksOksXML = new(Igre,
        new[] { 19, 20, 21, 23, 22, 22, 24, 24, 25 }, Start, Tabela, Stop, Arkada);

    /// <summary>
    /// Prikaz replaces Start here, as in the subscription and jigsaw rows.
    /// </summary>
    public static readonly ClanPorodice xmlParserConnect = new(Igre,
        new[] { 78, 0, 1, 2, 3, 54, 68, 27, 35 }, Prikaz, Tabela, Preskoci, Zvezdice);

    public static readonly ClanPorodice xmlParserColoringPages = new(Igre,
        new[] { 49, 49, 64, 64, 63, 58, 57, 26, 28, 65, 62, 62 }, Start, Tabela, Preskoci, Zvezdice);

    /// <summary>
    /// These numbers index the interface texts, so 88 here is a different entry from 88 in a row
    /// that reads Igre.
    /// </summary>
    public static readonly ClanPorodice xmlParserColoringPages2 = new(XmlTekstovi.Interfejs, new[]
    {
        88, 89, 90, 91, 92, 93, 94, 96, 97, 151, 30, 170, 151, 151, 181, 98, 98, 98, 98, 98, 98, 98, 98, 98, 98,
        176, 176, 66, 66, 119, 119,
    }, Start, Tabela, Preskoci, Zvezdice);

    public static readonly ClanPorodice xmlParserColoringPages3 = new(XmlTekstovi.ImenaItema,
        new[] { 146, 147 }, Start, Tabela, Preskoci, Zvezdice);

    public static readonly ClanPorodice xmlParserSubscribeColoring = new(XmlTekstovi.Subscription,
        new[] { 11, 11, 12, 14, 6, 5, 4, 4, 15, 10, 10 }, Prikaz, Tabela, Preskoci, Zvezdice);

    public static readonly ClanPorodice xmlParserPrvaScena = new(Igre,
        new[] { 87, 87, 89, 89, 90, 90, 91, 91, 92, 92, 93, 93, 95, 95, 94, 94, 98, 98 }, Prikaz, Tabela, Preskoci, Zvezdice);

    /// <summary>
    /// Fourteen numbers, each listed twice in a row. SaX is switched off in this row alone. The row
    /// reads Igre, while the component's own lookups read the Puzzle source.
    /// </summary>
    public static readonly ClanPorodice xmlParserDrugaScena = new(Igre, new[]
    {
        88, 88, 87, 87, 89, 89, 90, 90, 91, 91, 92, 92, 93, 93, 95, 95, 94, 94, 96, 96, 28, 28, 26, 26, 97, 97, 35, 35,
    }, Prikaz, Tabela, Preskoci, Zvezdice, SaX: false);
}
