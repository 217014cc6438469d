/*
 * Defines the missions as fixed rows and turns them into the mutable entries that the mission
 * counter works on. MissionsBuilder.BuildCounter calls Build only when no counter object exists
 * yet, so a counter kept from an earlier load goes on with the list it already has. Build walks
 * the rows in order and makes one Zadaci for each, spreading the row's kind over three flags of
 * which exactly one is true. It filters nothing: a row that cannot be reported still gets its
 * entry, with its availability copied, so list positions stay equal to MissionRow.Input. The
 * Report text is not copied; it only documents the row.
 */
namespace PetHouse.Game.Economy.Missions;

/// <summary>How a mission counts its reports.</summary>
public enum MissionKind
{
    /// <summary>Done at the first report.</summary>
    Jednom,

    /// <summary>The reported amounts add up to the target.</summary>
    Sum,

    /// <summary>Each distinct subtask counts once; the target is the number of subtasks.</summary>
    Different,
}

/// <summary>When a mission's report can come at all; one that cannot is left out of play rather than block a place.</summary>
public enum MissionAvailability
{
    /// <summary>
    /// The default of MissionRow's last parameter, so a row that names no availability gets this
    /// one: mission 0 ends at its report text and is Always, while mission 8 passes OnlyWithVideo.
    /// As the first member it is also the enum's zero value, which is what
    /// default(MissionAvailability) gives; putting another member before it would change that. A
    /// new row whose report depends on a video, the tutorial or an absent tool must therefore say
    /// so explicitly, or it counts as reportable at any time.
    /// </summary>
    Always,

    /// <summary>Reported only after a watched reward video, which needs <c>Konstante.imaVideoReklame</c>.</summary>
    OnlyWithVideo,

    /// <summary>Reported only by the first-run tutorial.</summary>
    OnlyInTutorial,

    /// <summary>Reported by a tool the game does not have yet (the photo sharing, the talking pet).</summary>
    NotInGameYet,
}

/// <summary>One row of the mission table: the mission number the reporters use and what the row holds.</summary>
public sealed record MissionRow(int Mission, string Kljuc, MissionKind Kind, int Target, int Dijamanti, string Report,
    MissionAvailability Availability = MissionAvailability.Always)
{
    /// <summary>The table entry: the reporters' number plus one.</summary>
    public int Input => Mission + 1;
}

/// <summary>
/// The mission table, one row per mission number from −1 to 99 in entry order. Each row's name is entry
/// <see cref="MissionRow.Input"/> of the missions texts; <see cref="MissionRow.Report"/> says which report feeds it
/// (amount, subtask), so a reporter and its row can be checked against each other. Targets are kept small enough
/// for a child to reach in a few visits; score rows add the runs up.
/// </summary>
public static class MissionTable
{
    /// <summary>
    /// Short names that keep each row on one line. The kind decides how to read a row's target. J
    /// rows all have target 1, as the first report finishes them. Z rows add amounts: mission 25
    /// gets 10 per match end, so its target of 50 takes five matches. R rows count distinct
    /// subtasks, so the target must equal the number of subtasks in the report text: mission 54
    /// lists 1 to 3 and has target 3, and brushing teeth twice still counts once. Adding a subtask
    /// there means raising the target too.
    /// </summary>
    private const MissionKind J = MissionKind.Jednom, Z = MissionKind.Sum, R = MissionKind.Different;

    /// <summary>
    /// The order is part of the data: a row's index equals its Input, so Rows[0] is mission −1 and
    /// Rows[100] is mission 99. Inserting, removing or moving a row in the middle breaks that match
    /// and shifts the entries Build makes; a new mission goes at the end with the next number. One
    /// event can feed several rows, each under its own number: ordinary snake food counts for
    /// missions 7, 29 and 53, with targets 10, 25 and 50. The readonly keyword fixes the array
    /// reference, not its elements, so callers must not assign into it.
    /// </summary>
    public static readonly MissionRow[] Rows =
    {
        new(-1, "MisijaTutorijal", J, 1, 5, "tutorial: thanks dialog closed (1, 1)", MissionAvailability.OnlyInTutorial),
        new(0, "MisijaRastezanje", Z, 3, 2, "pet: a stretch after a swipe (1, 0)"),
        new(1, "MisijaPenaKupanje", J, 1, 3, "bath: rinse after soaping a dirty pet (1, 1)"),
        new(2, "MisijaMilovanje", J, 1, 2, "pet: stroking completed (1, 2)"),
        new(3, "MisijaNoviNivo", J, 1, 3, "level keeper: new level 2 to 5 outside the tutorial (1, 3)"),
        new(4, "MisijaPranjeZuba", J, 1, 3, "tooth brushing reward (1, 4)"),
        new(5, "MisijaMajmuniPucanj", Z, 20, 3, "monkeys: every shot (1, 5)"),
        new(6, "MisijaPaziPoeni", Z, 30, 4, "watch-out: run finished (score, 6)"),
        new(7, "MisijaZmijaHrana", Z, 10, 3, "snake: ordinary food eaten (1, 7)"),
        new(8, "MisijaSpikesVideo", J, 1, 3, "spikes: watched video (1, 8)", MissionAvailability.OnlyWithVideo),
        new(9, "MisijaZombiPoeni", Z, 50, 4, "zombie smash: run finished (score, 9)"),
        new(10, "MisijaCrveneRukeMec", J, 1, 3, "red hands: match end (1, 10)"),
        new(11, "MisijaZabeNivo4", J, 1, 3, "tap-the-colour: 4th level solved in a run (1, 11)"),
        new(12, "MisijaKokoskeUhvati", Z, 20, 4, "catch-the-chicken: run end (catches, 12)"),
        new(13, "MisijaBurger", J, 1, 2, "kitchen: fast food 0 eaten (1, 13)"),
        new(14, "MisijaIksOksSrednje", J, 1, 3, "tic-tac-toe: win on Medium (1, 14)"),
        new(15, "MisijaNalepnica", J, 1, 2, "coloring book: sticker placed (1, 15)"),
        new(16, "MisijaFarba4", J, 1, 3, "salon: fur dye 4 applied (1, 16)"),
        new(17, "MisijaMajmunSmanji", J, 1, 3, "monkeys: shrinking hit (1, 17)"),
        new(18, "MisijaOdecaStudent", J, 1, 4, "wardrobe: outfit line 1 in use when leaving (1, 18)"),
        new(19, "MisijaFlappyPoeni", Z, 30, 4, "flappy: run end (points, 19)"),
        new(20, "MisijaPaziVelikiSkok", Z, 20, 3, "watch-out: jump of the big left figure (1, 20)"),
        new(21, "MisijaSkokPoeni1", Z, 500, 4, "jump game: run end (points, 21)"),
        new(22, "MisijaGlavaTap", Z, 5, 2, "pet: head tap (1, 22)"),
        new(23, "MisijaZombiIgra", J, 1, 2, "zombie smash: run finished (1, 23)"),
        new(24, "MisijaSkokNovcici", Z, 50, 4, "jump game: run end (coins, 24)"),
        new(25, "MisijaCrveneRukeDrug", Z, 50, 4, "red hands: match end (10, 25)"),
        new(26, "MisijaMazenje20", J, 1, 3, "living room: belly petting of 20 s or more (1, 26)"),
        new(27, "MisijaVodeneBoje", J, 1, 2, "coloring book: watercolour stroke (1, 27)"),
        new(28, "MisijaSkokPlatforme", Z, 50, 3, "jump game: falling contact with a plain platform (1, 28)"),
        new(29, "MisijaZmijaRaste", Z, 25, 4, "snake: ordinary food eaten (1, 29)"),
        new(30, "MisijaFarba8", J, 1, 3, "salon: fur dye 8 applied (1, 30)"),
        new(31, "MisijaOdecaVatrogasac", J, 1, 4, "wardrobe: outfit line 2 in use when leaving (1, 31)"),
        new(32, "MisijaKuhinjaRetro", J, 1, 5, "kitchen decor: category 1 element 6 with category 0 element 4 (1, 32)"),
        new(33, "MisijaZmijaVideo", J, 1, 3, "snake: watched video (1, 33)", MissionAvailability.OnlyWithVideo),
        new(34, "MisijaZabeNivo8", J, 1, 4, "tap-the-colour: 8th level solved in a run (1, 34)"),
        new(35, "MisijaSkokLazneUJednoj", J, 1, 5, "jump game: 15th fake platform broken in a run (1, 35)"),
        new(36, "MisijaZombiHeroj", Z, 150, 5, "zombie smash: run finished (score, 36)"),
        new(37, "MisijaSkokPoeni2", Z, 2000, 5, "jump game: run end (points, 37)"),
        new(38, "MisijaMajmunBomba", J, 1, 3, "monkeys: a bomb hits a monkey (1, 38)"),
        new(39, "MisijaSalonSusenje", J, 1, 4, "salon: dried after soap and shower (1, 39)"),
        new(40, "MisijaSlikaKlovn", J, 1, 5, "photo gallery: share with funny costume 7 in use (1, 40)", MissionAvailability.NotInGameYet),
        new(41, "MisijaSpavacaZvezde", J, 1, 5, "bedroom decor: category 0 element 1 with category 8 element 6 (1, 41)"),
        new(42, "MisijaGlavaBup", Z, 15, 3, "pet: head tap (1, 42)"),
        new(43, "MisijaBurgeri", Z, 5, 4, "kitchen: fast food 0 eaten (1, 43)"),
        new(44, "MisijaSkokLazne", Z, 10, 3, "jump game: fake platform broken (1, 44)"),
        new(45, "MisijaMazenje30", J, 1, 4, "living room: belly petting of 30 s or more (1, 45)"),
        new(46, "MisijaIksOksTesko", J, 1, 5, "tic-tac-toe: win on Hard (1, 46)"),
        new(47, "MisijaSpikesBombone", Z, 20, 4, "spikes: run end (candies, 47)"),
        new(48, "MisijaBojankaGotova", J, 1, 4, "coloring book: share screen shown for a finished picture (1, 48)"),
        new(49, "MisijaCrveneRukeIgra", Z, 3, 3, "red hands: match end (1, 49)"),
        new(50, "MisijaPaziIgra", Z, 3, 3, "watch-out: run finished (1, 50)"),
        new(51, "MisijaSkokPoeni3", Z, 5000, 6, "jump game: run end (points, 51)"),
        new(52, "MisijaSkokPokretneUJednoj", J, 1, 5, "jump game: 20th landing on a moving platform in a run (1, 52)"),
        new(53, "MisijaZmijaGozba", Z, 50, 5, "snake: ordinary food eaten (1, 53)"),
        new(54, "MisijaNega3", R, 3, 5, "subtasks: teeth brushed (1, 1), bath (1, 2), toilet (1, 3)"),
        new(55, "MisijaKupatiloSkoljka", J, 1, 5, "bathroom decor: category 0 element 2 with category 1 element 13 (1, 55)"),
        new(56, "MisijaPaziMaliSkok", Z, 20, 3, "watch-out: jump of the small right figure (1, 56)"),
        new(57, "MisijaSpavacaPrinceza", J, 1, 5, "bedroom decor: category 1 element 3 with category 8 element 11 (1, 57)"),
        new(58, "MisijaNega4", R, 4, 6, "subtasks: burger (1, 1), teeth (1, 2), bath (1, 3), zombie smash score 20 (1, 4)"),
        new(59, "MisijaPunStomak", J, 1, 3, "need meters: fullness reaches 100 (1, 59)"),
        new(60, "MisijaZombiLovac", Z, 300, 6, "zombie smash: run finished (score, 60)"),
        new(61, "MisijaZmijaIgra", Z, 3, 3, "snake: run end (1, 61)"),
        new(62, "MisijaKokoskeMnogo", Z, 60, 5, "catch-the-chicken: run end (catches, 62)"),
        new(63, "MisijaIksOksNovcici", Z, 20, 4, "tic-tac-toe: win (coins 2 to 4, 63)"),
        new(64, "MisijaHotDog", J, 1, 3, "kitchen: fast food 3 eaten (1, 64)"),
        new(65, "MisijaZombiNovcici", Z, 50, 4, "zombie smash: run finished (coins, 65)"),
        new(66, "MisijaSkokVideo", J, 1, 3, "jump game: run finished after a watched video (1, 66)", MissionAvailability.OnlyWithVideo),
        new(67, "MisijaBojankaDeli", J, 1, 4, "coloring book: picture shared (1, 67)"),
        new(68, "MisijaKupanje3", Z, 3, 4, "bath: rinse after soaping a dirty pet (1, 68)"),
        new(69, "MisijaSkokPoeni4", Z, 10000, 7, "jump game: run end (points, 69)"),
        new(70, "MisijaFarba9", J, 1, 4, "salon: fur dye 9 or 10 applied (1, 70)"),
        new(71, "MisijaZabeNivo12", J, 1, 6, "tap-the-colour: 12th level solved in a run (1, 71)"),
        new(72, "MisijaDnevnaSuncokret", J, 1, 5, "living room decor: category 0 element 2 with category 1 element 6 (1, 72)"),
        new(73, "MisijaDan4", R, 4, 7, "subtasks: 30 coins in a jump run (1, 1), vegetable (1, 2), teeth (1, 3), falling asleep (1, 4)"),
        new(74, "MisijaOdecaZaba", J, 1, 5, "wardrobe: outfit line 3 in use when leaving (1, 74)"),
        new(75, "MisijaKupanje5", Z, 5, 5, "bath: rinse after soaping a dirty pet (1, 75)"),
        new(76, "MisijaSkokIgra", Z, 5, 4, "jump game: run finished (1, 76)"),
        new(77, "MisijaOdecaPrinceza", J, 1, 5, "wardrobe: outfit line 4 in use when leaving (1, 77)"),
        new(78, "MisijaBojankaKupi", J, 1, 4, "coloring book: a priced picture bought (1, 78)"),
        new(79, "MisijaZombiMajstor", Z, 500, 7, "zombie smash: run finished (score, 79)"),
        new(80, "MisijaKuhinjaMint", J, 1, 5, "kitchen decor: category 1 element 1 with category 0 element 5 (1, 80)"),
        new(81, "MisijaKrpeljLavirint", J, 1, 4, "tick maze: tick pulled out (1, 81)"),
        new(82, "MisijaZubi5", Z, 5, 5, "tooth brushing reward (1, 82)"),
        new(83, "MisijaOdecaBalet", J, 1, 5, "wardrobe: outfit line 5 in use when leaving (1, 83)"),
        new(84, "MisijaZabeNovcici", Z, 50, 4, "tap-the-colour: run end (coins, 84)"),
        new(85, "MisijaVoce", Z, 5, 4, "kitchen: any fruit eaten (1, 85)"),
        new(86, "MisijaPrica", Z, 3, 4, "talk-back: the pet talked back (1, 86)", MissionAvailability.NotInGameYet),
        new(87, "MisijaUzina3", R, 3, 5, "subtasks: fast food 1 (1, 1), sweet 0 (1, 2), drink 1 (1, 3)"),
        new(88, "MisijaMajmunPogodak", Z, 30, 5, "monkeys: ordinary hit (1, 88)"),
        new(89, "MisijaZombiVideo", J, 1, 3, "zombie smash: watched video (1, 89)", MissionAvailability.OnlyWithVideo),
        new(90, "MisijaSpikesIgra", Z, 5, 4, "spikes: run end (1, 90)"),
        new(91, "MisijaZabeBogatstvo", Z, 150, 6, "tap-the-colour: run end (coins, 91)"),
        new(92, "MisijaSkokPoeni5", Z, 20000, 8, "jump game: run end (points, 92)"),
        new(93, "MisijaBojankaPosebna", J, 1, 4, "coloring book: painting picture 10 or 14 (1, 93)"),
        new(94, "MisijaFlappyDaleko", Z, 100, 6, "flappy: run end (points, 94)"),
        new(95, "MisijaNosa", Z, 3, 4, "bathroom: back from the toilet (1, 95)"),
        new(96, "MisijaSisanje", J, 1, 4, "salon: haircut finished (1, 96)"),
        new(97, "MisijaIksOksZvezda", Z, 5, 6, "tic-tac-toe: win on Medium (1, 97)"),
        new(98, "MisijaPad", Z, 3, 5, "pet: a fall after three head taps (1, 98)"),
        new(99, "MisijaFlappySampion", Z, 300, 8, "flappy: run end (points, 99)"),
    };

    /// <summary>The table as the counter holds it, in entry order (a fresh copy: the active flags are run state).</summary>
    public static List<Zadaci> Build() => Rows.Select(r => new Zadaci
    {
        ime_zadatka = r.Kljuc,
        xmlBrojZaImeMisije = r.Input,
        samoJedanZadatak = r.Kind == MissionKind.Jednom,
        viseIstihZadataka = r.Kind == MissionKind.Sum,
        viseRazlicitihZadataka = r.Kind == MissionKind.Different,
        brojMisijaKojeTrebaIzvrsiti = r.Target,
        brojDijamanata = r.Dijamanti,
        availability = r.Availability,
    }).ToList();
}
