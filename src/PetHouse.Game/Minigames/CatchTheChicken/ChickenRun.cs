namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>
/// What the game keeps across reloads of its scene for the whole process (one per runtime): the speed given to
/// each released chicken, the level in use, the score, the time played and the difficulty counter.
/// </summary>
public sealed class ChickenRun
{
    public float MainSpeedOfFalling = 0.05f;
    public bool IsEndlessLevel = true;
    public int ActiveLevel;
    public int NumberOfCaughtElements;
    public float SecondsPassed, SecondsLeft;
    public int DifficultyOfCurrentLevel = 1;

    /// <summary>The run's coins as the bonus-offer dialog shows them.</summary>
    public int OfferCoins;

    /// <summary>A pause or bonus-offer dialog is up.</summary>
    public bool DialogActive;

    /// <summary>Game time of the last catch sound.</summary>
    public float TimeOfSound = float.NegativeInfinity;

    public static ChickenRun Current => GameRuntime.Current.Local<ChickenRun>();
}
