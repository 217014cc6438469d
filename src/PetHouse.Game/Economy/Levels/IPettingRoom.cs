namespace PetHouse.Game.Economy.Levels;

/// <summary>The living room as a level-up reaches it: a petting gesture in progress must end first.</summary>
public interface IPettingRoom
{
    void PrekiniMazenjeZbogLevelUp();
}
