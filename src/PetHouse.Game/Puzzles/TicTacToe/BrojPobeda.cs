namespace PetHouse.Game.Puzzles.TicTacToe;

/// <summary>A strip of up to ten win marks; no controller drives it yet.</summary>
public sealed class BrojPobeda : Component
{
    public GameObject?[] Oznake = new GameObject?[10];

    /// <summary>Shows the n-th mark for n from 1 to 10, leaving the others; above 10 every mark is hidden.</summary>
    public void PodesiBrojPobeda(int n)
    {
        if (n > Oznake.Length)
        {
            foreach (var mark in Oznake) mark?.SetActive(false);
            return;
        }
        if (n >= 1) Oznake[n - 1]?.SetActive(true);
    }
}
