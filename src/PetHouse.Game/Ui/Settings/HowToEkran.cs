namespace PetHouse.Game.Ui.Settings;

/// <summary>How to play (panel 1). Back does nothing while the too-tired dialog shows over it.</summary>
public sealed class HowToEkran : InfoPage
{
    public const string ObjectName = "HowToEkran";
    protected override string CloseButton => "xDugmeHowToPlay";
    protected override bool BackAllowed => GameObject.Find("2ToTiredDialog") is not { ActiveInHierarchy: true };
}
