namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>
/// One wave's ground and pace: the run lengths across the 12 columns (the first run takes the colour the
/// controller's flag names, then they alternate), each run's height, the two colours of ground and chickens, and
/// the speed at the start and its step at every fifth catch.
/// </summary>
public sealed class LevelConfiguration
{
    public string nameOfLevel = "";
    public int[] levelConfig = Array.Empty<int>();
    public float[] levelConfigYpositions = Array.Empty<float>();
    public Color firstColor = Color.White;
    public Color secondColor = Color.White;
    public TypeOfChicken firstChicken;
    public TypeOfChicken secondChicken;
    public TypeOfBackground background = TypeOfBackground.EndlessTheme;
    public TypeOfLevel type = TypeOfLevel.UnlimitedLevel;
    public float timeToLast;
    public int numberToReach;
    public float startingSpeed;
    public float maxSpeed;
    public float speedStep;
    public int difficulty;

    /// <summary>How many of the 12 columns each colour covers, the first run's colour being colour 1 when <paramref name="firstIsColor1"/>.</summary>
    public (int Color1, int Color2) ColumnsPerColour(bool firstIsColor1)
    {
        int a = 0, b = 0;
        for (int i = 0; i < levelConfig.Length; i++)
        {
            bool color1 = (i % 2 == 0) == firstIsColor1;
            if (color1) a += levelConfig[i];
            else b += levelConfig[i];
        }
        return (a, b);
    }
}
