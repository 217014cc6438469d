namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>A level's background picture.</summary>
public enum TypeOfBackground
{
    MystickForest = 0,
    Garden = 1,
    Swamp = 2,
    Undredwater = 3,
    Jungle = 4,
    IceAge = 5,
    Mars = 6,
    SpookyCastle = 7,
    EndlessTheme = 8,
}

/// <summary>The picture resource of each background (the numbers do not follow the kinds' order everywhere).</summary>
public static class Backgrounds
{
    public const string Folder = "Pozadine/poz";

    public static string ResourceOf(TypeOfBackground kind) => kind switch
    {
        TypeOfBackground.MystickForest => Folder + "0",
        TypeOfBackground.Garden => Folder + "1",
        TypeOfBackground.Swamp => Folder + "2",
        TypeOfBackground.Undredwater => Folder + "3",
        TypeOfBackground.Jungle => Folder + "5",
        TypeOfBackground.IceAge => Folder + "6",
        TypeOfBackground.Mars => Folder + "4",
        TypeOfBackground.SpookyCastle => Folder + "7",
        _ => Folder + "8",
    };
}
