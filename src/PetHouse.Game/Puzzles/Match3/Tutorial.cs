namespace PetHouse.Game.Puzzles.Match3;

/// <summary>The picture pager of the how-to panel: Next and Back turn its pages, kept within the first and the last.</summary>
public sealed class Tutorial : Component
{
    /// <summary>The pages, one picture each, in order.</summary>
    public GameObject?[] sprites = Array.Empty<GameObject?>();

    public GameObject? NextButton, BackButton;

    /// <summary>The page shown.</summary>
    public int i;

    protected override void OnShown()
    {
        i = 0;
        ShowPage();
    }

    public void Next()
    {
        i = Math.Min(i + 1, Math.Max(0, sprites.Length - 1));
        ShowPage();
    }

    public void Back()
    {
        i = Math.Max(i - 1, 0);
        ShowPage();
    }

    private void ShowPage()
    {
        for (int k = 0; k < sprites.Length; k++) sprites[k]?.SetActive(k == i);
        NextButton?.SetActive(i < sprites.Length - 1);
        BackButton?.SetActive(i > 0);
    }
}
