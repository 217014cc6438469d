using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Economy.Missions;

/// <summary>
/// The view of one mission button: its two looks, the bar and the texts the missions controller writes. Whenever
/// it is shown it gives both name texts their width for the screen's shape.
/// </summary>
public sealed class PodesiDugmeZaMisije : Component
{
    /// <summary>Name text units in one unit of the button (the name box is measured in tenths).</summary>
    public const float NameUnit = 10f;

    /// <summary>The look of a done mission whose reward waits (it holds the collect button).</summary>
    public GameObject? grafikaNijeUzetaNagrada;

    /// <summary>The look of a mission in progress.</summary>
    public GameObject? grafikaUzetaNagrada;

    /// <summary>The part of the bar still to go: its fill is 1 − count / target.</summary>
    public FilledImage? loaderBar;

    public TextRenderer? imeMisijeTXT, imeMisije2TXT;
    public TextRenderer? loaderOdnosTXT, loaderOdnos2TXT;
    public TextRenderer? rewardTXT, reward1TXT;
    public TextRenderer? collectTXT, collect1TXT;
    public TextRenderer? brojDijamanataTXT, countDiamonds2TXT, countDiamonds3TXT, brojDijamanata4TXT;

    public GameObject? collectDugme;

    protected override void OnShown()
    {
        float w = NameWidth(Screen.Aspect);
        foreach (var t in new[] { imeMisijeTXT, imeMisije2TXT })
            if (t != null) t.WrapWidth = w / NameUnit;
    }

    /// <summary>The width of the name box (height 30) on a screen of this width / height.</summary>
    public static float NameWidth(float odnos) => odnos > 1.77f ? 950.002f : odnos * 893.3002f - 638.0893f;
}
