using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Tests.Ui.Localisation;

/// <summary>The match-3 target descriptions that the match-3 localiser fills for the level manager.</summary>
public class SetUpMissionsTests : LocalisationTest
{
    private static readonly int[] Inputs = { 80, 81, 82, 83, 84, 85, 86, 99 };

    private static LevelManager Manager(int slots)
    {
        var manager = new GameObject("LevelManager").AddComponent<LevelManager>(m =>
            m.targetDiscriptions = Enumerable.Range(0, slots).Select(i => "slot " + i).ToArray());
        return manager;
    }

    [Theory]
    [InlineData(Languages.Engleski)]
    [InlineData(Languages.Arapski)]
    public void The_level_manager_starts_with_the_eight_descriptions_in_the_current_language(string jezik)
    {
        Jezik(jezik);
        var manager = Manager(10);

        Step();

        Assert.Same(manager, LevelManager.THIS);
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
