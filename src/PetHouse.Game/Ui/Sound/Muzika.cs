namespace PetHouse.Game.Ui.Sound;

/// <summary>Each time it is shown, switches on one of its two music children at even odds (never switches one off).</summary>
public sealed class Muzika : Component
{
    public GameObject? dete1;
    public GameObject? dete2;

    protected override void OnShown()
    {
        int choice = GameRandom.Range(0, 100);
        (choice > 49 ? dete2 : dete1)?.SetActive(true);
    }
}
