/*
 * Names the close button; InfoPage does the rest, with Back allowed.
 */
namespace PetHouse.Game.Ui.Settings;

/// <summary>The credits (panel 11).</summary>
public sealed class CreditsEkran : InfoPage
{
    public const string ObjectName = "CreditsEkran";
    protected override string CloseButton => "xDugmeCredits";
}
