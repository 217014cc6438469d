/*
 * Runs SetUpMissions against level managers with different numbers of slots and checks what lands
 * in targetDiscriptions. Manager builds such a level manager and puts it in the static
 * LevelManager.THIS, which is how the localiser reaches it. The saved language is set first, then
 * the slots, then the call. Expected texts are looked up by the entry numbers in Inputs, whose
 * order is the slot order.
 */
using PetHouse.Game.Puzzles.Match3;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Tests.Ui.Localisation;

/// <summary>The match-3 target descriptions that the match-3 localiser fills for the level manager.</summary>
public class SetUpMissionsTests : LocalisationTest
{
    private static readonly int[] Inputs = { 80, 81, 82, 83, 84, 85, 86, 99 };

    // A level manager that never starts (its scene is not here), registered as the scene's.
    private static LevelManager Manager(int slots)
    {
        var go = new GameObject(LevelManager.ObjectName);
        go.SetActive(false);
        var manager = go.AddComponent<LevelManager>(m =>
            m.targetDiscriptions = Enumerable.Range(0, slots).Select(i => "slot " + i).ToArray());
        LevelManager.THIS = manager;
        return manager;
    }

    [Theory]
    [InlineData(Languages.Engleski)]
    [InlineData(Languages.Arapski)]
    public void The_eight_descriptions_come_in_the_current_language_and_later_slots_stay(string jezik)
    {
        Jezik(jezik);
        var manager = Manager(10);

        xmlParserConnect.SetUpMissions();

        // Slot 0 expects entry 80, slot 6 entry 86 and slot 7 entry 99. Arabic is compared in its
        // shaped form, English as stored.
        var expected = Inputs.Select(i => Input(jezik, XmlTexts.MiniIgrice, i))
            .Select(t => jezik == Languages.Arapski ? ArabicShaper.Shape(t) : t);
        Assert.Equal(expected, manager.targetDiscriptions.Take(8));
        Assert.Equal(new[] { "slot 8", "slot 9" }, manager.targetDiscriptions.Skip(8));
    }

    [Fact]
    public void Too_few_slots_take_what_fits_and_are_never_shaped()
    {
        Jezik(Languages.Arapski);
        var manager = Manager(5);

        xmlParserConnect.SetUpMissions();

        // Five slots take entries 80 to 84 in raw Arabic; with ten slots the same texts come out
        // shaped.
        Assert.Equal(Inputs.Take(5).Select(i => Input(Languages.Arapski, XmlTexts.MiniIgrice, i)), manager.targetDiscriptions);
        Assert.Equal(0, Runtime.ErrorCount);
    }

    [Fact]
    public void Without_a_level_manager_it_only_logs()
    {
        using var log = new LogCapture();

        xmlParserConnect.SetUpMissions();

        Assert.Null(LevelManager.THIS);
        Assert.True(log.Contains("level manager"));
    }
}
