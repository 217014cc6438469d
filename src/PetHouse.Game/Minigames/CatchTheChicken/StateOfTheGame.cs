namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>Where a run of catch-the-chicken stands; taps and the Back key act only while it is <see cref="Active"/>.</summary>
public enum StateOfTheGame
{
    NotStarted = 0,
    Active = 1,
    Paused = 2,
    Revival = 3,
    GameOver = 4,
    ClickDisabled = 5,
    Unpausing = 6,
}
