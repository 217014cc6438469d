namespace PetHouse.Game.Puzzles.Jigsaw;

/// <summary>The jigsaw's fixed numbers: how many pictures there are and how many columns each board has.</summary>
public static class PodesavanjaPuzle
{
    public const int ukupanBrojSlika = 25;
    public const int dimenzijaPuzleEasy = 3;
    public const int dimenzijaPuzleHard = 5;

    /// <summary>Where picture i is packaged (also loadable as a sprite).</summary>
    public const string SlikePath = "Puzzle/Start/Slike/";
}
