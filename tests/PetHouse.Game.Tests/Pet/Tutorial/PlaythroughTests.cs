using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Router;
namespace PetHouse.Game.Tests.Pet.Tutorial;

/// <summary>
/// A first start played through the whole tutorial in the house as the game builds it: every step is reached
/// by tapping, holding and dragging what a player sees, never by calling the tutorial.
/// </summary>
public class PlaythroughTests
{
    private HouseWithTutorial _house = null!;
    private TutorialPlayer _play = null!;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_first_start_plays_every_step_of_the_tutorial_to_its_end_by_taps_alone(int width, int height)
    {
        using var _ = _house = new HouseWithTutorial(sirina: width, visina: height, asBuilt: true);
        _play = new TutorialPlayer(_house);
        _house.Enter();
        _play.Seconds(1);
        _play.ToSleep();
        _play.WakeToLevelUp();
        _play.LevelUpToMissions();
        _play.MissionsToGames();
        _play.GamesToTheEnd();
    }

    // Closing the game at each stretch's end; the next start goes on from where it can.
    public enum ClosedAt { InTheWardrobe, Asleep, OnTheLevelUp, AtTheGames, AfterTheEnd }

    [Theory]
    [InlineData(ClosedAt.InTheWardrobe)]
    [InlineData(ClosedAt.Asleep)]
    [InlineData(ClosedAt.OnTheLevelUp)]
    [InlineData(ClosedAt.AtTheGames)]
    [InlineData(ClosedAt.AfterTheEnd)]
    public void A_tutorial_cut_short_by_closing_the_game_goes_on_at_the_next_start_and_reaches_its_end(ClosedAt closedAt)
    {
        string folder = Path.Combine(Path.GetTempPath(), "pethouse-tut-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (_house = new HouseWithTutorial(asBuilt: true, folder: folder))
            {
                _play = new TutorialPlayer(_house);
                _house.Enter();
                _play.Seconds(1);
                _play.ToSleep(untilTheCostume: closedAt == ClosedAt.InTheWardrobe);
                if (closedAt > ClosedAt.Asleep)
                {
                    _play.WakeToLevelUp();
                    if (closedAt != ClosedAt.OnTheLevelUp)
                    {
                        _play.LevelUpToMissions();
                        _play.MissionsToGames();
                        if (closedAt == ClosedAt.AfterTheEnd) _play.GamesToTheEnd();
                    }
                }
                _house.Close();
            }

            using (_house = new HouseWithTutorial(asBuilt: true, folder: folder))
            {
                _play = new TutorialPlayer(_house);
                _house.Enter();
                _play.Seconds(1);
                Assert.Equal(closedAt != ClosedAt.AfterTheEnd, TutorijalGlavnaScena.tutorijalAktivan);
                Assert.Equal(closedAt != ClosedAt.AfterTheEnd, _house.Tutorijal.GameObject.ActiveSelf);
                switch (closedAt)
                {
                    case ClosedAt.InTheWardrobe:
                    case ClosedAt.Asleep:
                        // Nothing the tutorial gives for good was given: it starts again, the pet awake in the living room.
                        Assert.Equal(RoomIndex.Dnevna, Konstante.kojaSoba);
                        Assert.False(Konstante.spavaAvatar);
                        Assert.Equal(0, _house.Bubble);
                        _play.ToSleep();
                        _play.WakeToLevelUp();
                        _play.LevelUpToMissions();
                        _play.MissionsToGames();
                        _play.GamesToTheEnd();
                        break;
                    case ClosedAt.OnTheLevelUp:
                        // The level was raised once and stays so; the tutorial goes on from the missions.
                        Assert.Equal(2, Konstante.level);
                        Assert.Equal(22, _play.Step);
                        _play.MissionsToGames();
                        _play.GamesToTheEnd();
                        Assert.Equal(2, Konstante.level);
                        break;
                    case ClosedAt.AtTheGames:
                        Assert.Equal(26, _play.Step);
                        _play.GamesToTheEnd();
                        break;
                    case ClosedAt.AfterTheEnd:
                        Assert.Equal(-1, _house.Bubble);
                        break;
                }
            }
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }
}
