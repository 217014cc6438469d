/*
 * Checks the words of the match-3 scene against the localiser. The base class opens the scene, and
 * each test then steps it or reloads it with another language before reading texts. Goal
 * descriptions sit in the level manager's array, indexed by slot, while the localiser keeps its
 * own table of text objects with a parallel array of entry numbers. A stored language must be in
 * the preferences before the scene loads or the localiser is told to switch.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Puzzles.Match3;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Minigames.Frame;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Tests.Puzzles.Match3;

/// <summary>
/// The match-3 scene's words: the localiser's on the frame and the panels, and the goals the level manager takes
/// from it when the scene starts, in the language chosen before.
/// </summary>
public class TextsTests : ArcadeTest
{
    public TextsTests() : base(Match3Builder.BuildIndex) { }

    /// <summary>
    /// Looked up at each use, because Reload replaces the scene and a kept reference would point at
    /// the old manager.
    /// </summary>
    private static LevelManager M => GameObject.FindFirst<LevelManager>()!;

    /// <summary>
    /// Inactive objects are left out, so a label on a hidden panel is not counted. Several active
    /// objects may share a name, and each gives one text.
    /// </summary>
    private IEnumerable<string> Texts(string name) => Runtime.Scenes.Active.AllObjects()
        .Where(g => g.Name == name && g.ActiveInHierarchy).Select(g => g.GetComponent<TextRenderer>()!.Text);

    private void Reload(string jezik)
    {
        // The language is stored before the load because the manager takes its goals when the
        // scene starts.
        PlayerPrefs.SetString(SaveKeys.Language, jezik);
        Runtime.Scenes.Load(Match3Builder.BuildIndex);
        Step(10);
    }

    [Theory]
    [InlineData(Languages.Engleski)]
    [InlineData("Nemacki")]
    [InlineData(Languages.Arapski)]
    public void The_level_manager_starts_with_the_goals_of_the_language_and_both_panels_show_the_levels_goal(string jezik)
    {
        Reload(jezik);

        Assert.Same(M, LevelManager.THIS);
        // The order is part of the check: entry 80 must land in slot 0 and entry 99 in slot 7.
        int[] entries = { 80, 81, 82, 83, 84, 85, 86, 99 };
        Assert.Equal(entries.Select(xmlParserConnect.VratiMiTekst), M.targetDiscriptions);
        // Level 1 asks for one star's points: the side panel and the level-start panel say so.
        Assert.True(Shown("MenuPlay"));
        var goal = M.targetDiscriptions[LevelManager.OneStarSlot];
        // Two equal texts are expected because both panels are active at this point; a missing or
        // an extra one fails the comparison.
        Assert.Equal(new[] { goal, goal }, Texts("TargetDescription1"));
        Assert.Equal(xmlParserConnect.VratiMiTekst(LevelManager.MovesText), Texts("MovesLabel").Single());
        Assert.Equal(xmlParserConnect.VratiMiTekst(LevelManager.LevelText) + " 1", Texts("LevelLabel").Single());
        Assert.Equal(0, Runtime.ErrorCount);
    }

    public static TheoryData<Target, CollectStars, int, string> Goals => new()
    {
        { Target.BLOCKS, CollectStars.STAR_1, LevelManager.BlocksSlot, "blocks" },
        { Target.COLLECT, CollectStars.STAR_1, LevelManager.CollectSlot, "treats" },
        { Target.ITEMS, CollectStars.STARS_2, LevelManager.ItemsSlot, "pieces" },
        { Target.CAGES, CollectStars.STAR_1, LevelManager.CagesSlot, "cages" },
        { Target.BOMBS, CollectStars.STAR_1, LevelManager.BombsSlot, "bombs" },
        { Target.SCORE, CollectStars.STAR_1, LevelManager.OneStarSlot, "one star" },
        { Target.SCORE, CollectStars.STARS_3, LevelManager.ScoreSlot, "900 points, 3 stars" },
    };

    [Theory]
    [MemberData(nameof(Goals))]
    public void A_levels_goal_is_its_kinds_description_with_a_score_levels_points_and_stars_put_in(Target target, CollectStars stars,
        int slot, string expected)
    {
        Step(10);
        // Every slot gets a wrong text and then only the expected one a right text, so a
        // description read from another index shows up at once.
        M.targetDiscriptions = Enumerable.Repeat("wrong slot", LevelManager.TargetSlots).ToArray();
        // Only the score slot has placeholders: with three stars, %n becomes star3's 900 and %s
        // becomes 3. A one-star score level uses a slot of its own, without them.
        M.targetDiscriptions[slot] = slot == LevelManager.ScoreSlot ? "%n points, %s stars" : expected;
        var level = new LevelData { target = target, starsTargetCount = stars, star1 = 300, star2 = 600, star3 = 900 };

        Assert.Equal(expected, M.Description(level));
    }

    [Fact]
    public void A_language_chosen_in_the_scene_reaches_every_word_of_the_localisers_table()
    {
        Step(10);
        var localiser = Assert.Single(PetHouse.Game.Tests.Minigames.MinigameScenesTests.All<xmlParserConnect>(this));
        Assert.All(localiser.Tekstovi, Assert.NotNull);
        // The last entry is checked by name, which catches a table that is full but ends on the
        // wrong object.
        Assert.Equal("PlayTekst", localiser.Tekstovi[^1]!.Name);

        PlayerPrefs.SetString(SaveKeys.Language, "Spanski");
        // The switch happens in the running scene, with no reload, so the existing text objects
        // themselves must change.
        localiser.PromeniJezik();

        for (int k = 0; k < localiser.Tekstovi.Length; k++)
        {
            int entry = localiser.brojkeZaTekstove[k];
            Assert.Equal(xmlParserConnect.VratiMiTekst(entry), localiser.Tekstovi[k]!.Text);
            // The localiser gives each entry a size as well as a text, and it is applied as a
            // uniform scale.
            float s = xmlParserConnect.VratiMiVelicinu(entry);
            Assert.Equal(new Vector3(s, s, s), localiser.Tekstovi[k]!.Transform.LocalScale);
        }
        // The loop would also pass if the lookup had stayed in English, so one known English word
        // must be gone.
        Assert.NotEqual("Paused", localiser.Tekstovi[1]!.Text);
    }
}
