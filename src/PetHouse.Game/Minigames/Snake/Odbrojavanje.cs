/*
 * Turns the time since its object was last shown into a digit, starting from 3 again on each
 * showing; hiding is left to UgasiSe.
 */
using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Minigames.Snake;

/// <summary>The countdown before the snake moves: 3, 2, 1 over the countdown's time, then it hides itself.</summary>
public sealed class Odbrojavanje : Component
{
    public TextRenderer? digits;
    private float _shown;

    protected override void OnShown()
    {
        _shown = 0f;
        Show();
    }

    protected override void OnUpdate()
    {
        _shown += Time.DeltaTime;
        Show();
    }

    private void Show()
    {
        // Each digit lasts a third of Countdown; the clamp holds 1 once that time is used up.
        int n = 3 - (int)(_shown / (KontrolaMatriceExpert.Countdown / 3f));
        if (digits != null) digits.Text = Math.Clamp(n, 1, 3).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void UgasiSe() => GameObject.SetActive(false);
}
