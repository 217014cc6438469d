using PetHouse.Game.Shell;

namespace PetHouse.Game.Ui.Localisation;

/// <summary>
/// The match-3 game's level manager, as far as its texts go: the one instance of the scene, and the target
/// descriptions that the target display reads, filled in the current language when it starts. The match-3 game
/// brings the rest of it.
/// </summary>
public sealed class LevelManager : Component
{
    /// <summary>The level manager of the match-3 scene, once it exists.</summary>
    public static LevelManager? THIS { get => GameState.Current.Match3Levels; set => GameState.Current.Match3Levels = value; }

    /// <summary>One description per target kind of a level.</summary>
    public string[] targetDiscriptions = Enumerable.Repeat("", 8).ToArray();

    protected override void OnCreated() => THIS = this;

    protected override void OnStart() => xmlParserConnect.SetUpMissions();

    protected override void OnDestroyed()
    {
        if (THIS == this) THIS = null;
    }
}
