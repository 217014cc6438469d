using PetHouse.Engine.Rendering;
using PetHouse.Game.Ui.Dijalozi;

namespace PetHouse.Game.Economy.Nagrade;

/// <summary>
/// The locked-until-level dialog (slot 4): an element that unlocks at a higher level, its early price, and the
/// unlock button that asks the decor or wardrobe screen on show to buy it early.
/// </summary>
public sealed class LockedUntilLevelDijalog : ObrazacDijaloga
{
    public const string XDugme = "xDugmeLockedUntil";
    public const string UnlockDugme = "UnlockDugme";

    /// <summary>The screens that can buy early, asked in this order: the four rooms' decor, then the wardrobe.</summary>
    public Component? decorDnevna, decorKuhinja, decorKupatilo, decorSpavaca, decorDressUp;

    /// <summary>The two price texts, written by the screen that opens the dialog.</summary>
    public TextRenderer? cenaText, cenaText2;

    /// <summary>Writes the early price into both price texts.</summary>
    public void PodesiCenu(int cena) { }

    protected override void NaDugme(string ime) { }
}
