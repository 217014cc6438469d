/*
 * Restarts its clock at each showing and redraws the digit on every update; it only displays and
 * does not resume play itself.
 */
using System.Globalization;
using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>The countdown back into play after a pause: 3, 2, 1 over the controller's resume time.</summary>
public sealed class CountingGame : Component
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
        // Truncation gives each digit a third of UnpauseTime; at the full time n reaches 0, so the
        // clamp below holds 1.
        int n = 3 - (int)(_shown / (MainController.UnpauseTime / 3f));
        if (digits != null) digits.Text = Math.Clamp(n, 1, 3).ToString(CultureInfo.InvariantCulture);
    }
}
