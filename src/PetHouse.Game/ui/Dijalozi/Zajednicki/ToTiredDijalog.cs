using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Ui.Dijalozi.Zajednicki;

/// <summary>
/// "Too tired to play" (slot 2), opened by the mini-games menu instead of a game. It shows how many energy
/// potions are left; the potion button takes the player to the bedroom.
/// </summary>
public sealed class ToTiredDijalog : ObrazacDijaloga
{
    public const string DugmeX = "xDugmeToTired";
    public const string DugmePotion = "PotionDugme";

    /// <summary>The outcome that goes to the bedroom.</summary>
    public const string IshodSpavaca = "sad";

    public const string KljucPotiona = "kolicinaNamirnicaPotions";

    /// <summary>The potion kind whose count is shown.</summary>
    public const int PrikazaniPotion = 2;

    /// <summary>The counts of the four potion kinds, as saved.</summary>
    public int[] kolicinaNamirnicaPotions = new int[4];

    /// <summary>The text that shows the count.</summary>
    public TextRenderer? brojPotionaText;

    protected override void NaDugme(string ime) { }
}
