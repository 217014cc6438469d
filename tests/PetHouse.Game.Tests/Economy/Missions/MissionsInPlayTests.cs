using PetHouse.Game.Economy.Missions;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Pet.Tutorial;
namespace PetHouse.Game.Tests.Economy.Missions;

/// <summary>
/// A long stretch of play in the house as the game builds it: the missions in play are done by the reports
/// their reporters send and collected on the missions panel, one after another, well past thirty.
/// </summary>
public class MissionsInPlayTests
{
    private static readonly Dictionary<int, (int Amount, int[] Subtasks)> Reports =
        MissionTableTests.Izvestaji().ToDictionary(x => (int)x[0], x => ((int)x[1], (int[])x[2]));

    private static bool Doable(MissionRow row) => row.Availability switch
    {
        MissionAvailability.Always => true,
        MissionAvailability.OnlyWithVideo => Konstante.imaVideoReklame,
        _ => false,
    };

    [Fact]
    public void Thirty_missions_are_reported_and_collected_on_the_panel_and_the_three_in_play_can_always_be_done()
    {
        using var house = new HouseWithTutorial(prviPut: false, asBuilt: true);
        house.Enter();
        house.Host.StepSeconds(2); // the house puts its missions in play a second after it opens
        var brojac = GameObject.Find(AchCounter.ObjectName)!.GetComponent<AchCounter>()!;
        int diamonds = Konstante.brojDijamanata, paid = 0, collected = 0;

        for (int round = 0; round < 60 && collected < 30; round++)
        {
            var inPlay = Enumerable.Range(0, brojac.UkupanBrojMisija()).Where(n => brojac.spisakZadataka[n].aktivnaMisija).ToArray();
            Assert.Equal(3, inPlay.Length);
            foreach (int n in inPlay)
                Assert.True(Doable(MissionTable.Rows[n]), $"after {collected} collected, mission {n - 1} ({MissionTable.Rows[n].Report}) holds a place but cannot be done");

            // The first of the three is done the way its reporter does it.
            int entry = inPlay[0], mission = entry - 1;
            var (amount, subtasks) = Reports[mission];
            for (int r = 0; r < 100 && !brojac.DaLiJeIspunjenaMisija(entry); r++)
                brojac.IspunjenZadatak(mission, amount, subtasks[r % subtasks.Length]);
            Assert.True(brojac.DaLiJeIspunjenaMisija(entry), $"mission {mission} is not done by its reports");

            Assert.True(house.Host.Tap("MisijeDugme"), $"after {collected} collected the missions button cannot be tapped");
            house.Host.StepSeconds(0.5);
            Assert.True(house.Host.Tap(KontrolaZadataka.CollectButtonName + entry), $"mission {mission} done but its collect button is not on the panel");
            house.Host.StepSeconds(1.5);
            Assert.True(brojac.DaLiJePokupioNagradu(entry));
            paid += MissionTable.Rows[entry].Dijamanti;
            collected++;
            Assert.True(house.Host.Tap("xDugmeMisije"));
            house.Host.StepSeconds(0.5);
        }

        Assert.Equal(30, collected);
        Assert.Equal(diamonds + paid, Konstante.brojDijamanata);
        Assert.Equal(diamonds + paid, PlayerPrefs.GetInt(SaveKeys.Diamonds));
        Assert.Equal(0, house.Runtime.ErrorCount);
    }
}
