namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>How a level is won in the level mode; the endless run reads it only for the time check.</summary>
public enum TypeOfLevel
{
    ReachNumberLevel = 0,
    TimedLevel = 1,
    UnlimitedLevel = 2,
}

/// <summary>What brings a run back after a wrong landing; only the reward video is offered.</summary>
public enum TypeOfRevival
{
    WatchingVideo = 0,
}

/// <summary>The chicken kind a level names for its pools; it changes nothing in the look.</summary>
public enum TypeOfChicken
{
    Tip1 = 0,
    Tip2 = 1,
    Tip3 = 2,
    Tip4 = 3,
    Tip5 = 4,
    Tip6 = 5,
    Tip7 = 6,
}
