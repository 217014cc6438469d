/*
 * Switches a chicken between its falling and standing objects and tints its sprites; each showing
 * resets it to falling, so a chicken that landed and is shown again flaps once more.
 */
using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>A chicken's pictures: flapping while it falls, wings folded once it stands; tinted by its colour.</summary>
public sealed class ChickenScript : Component
{
    public bool isFalling = true;
    public GameObject? fallingPart, standingPart;
    public SpriteRenderer?[] coloringParts = Array.Empty<SpriteRenderer?>();
    public SpriteRenderer?[] darkColoringParts = Array.Empty<SpriteRenderer?>();

    protected override void OnShown() => SetFallingState(true);

    public void SetFallingState(bool falling)
    {
        isFalling = falling;
        fallingPart?.SetActive(falling);
        standingPart?.SetActive(!falling);
    }

    public void SetColorOfChicken(Color colour)
    {
        foreach (var r in coloringParts)
            if (r != null) r.Color = colour;
        // Halves red, green and blue but multiplies alpha by 1: a channel of 0.8 becomes 0.4 while
        // the opacity stays as given.
        var dark = colour * new Color(0.5f, 0.5f, 0.5f, 1f);
        foreach (var r in darkColoringParts)
            if (r != null) r.Color = dark;
    }
}
