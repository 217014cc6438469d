namespace PetHouse.Game.Minigames.RedHands;

/// <summary>A player's three minus-point marks: n lights the n-th (those before stay lit); 0 puts all out.</summary>
public sealed class NegativniPoeni : Component
{
    private GameObject? Mark(int i) =>
        i < Transform.ChildCount && Transform.GetChild(i).ChildCount > 0 ? Transform.GetChild(i).GetChild(0).GameObject : null;

    public void PodesiNegativnePoene(int n)
    {
        if (n is >= 1 and <= 3)
        {
            Mark(n - 1)?.SetActive(true);
            return;
        }
        for (int i = 0; i < 3; i++) Mark(i)?.SetActive(false);
    }

    public void PodesiNegativnePoene1()
    {
        for (int i = 0; i < 3; i++) Mark(i)?.SetActive(true);
    }

    /// <summary>How many marks are lit.</summary>
    public int Lit => Enumerable.Range(0, 3).Count(i => Mark(i) is { ActiveSelf: true });
}
