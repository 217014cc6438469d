using System.Globalization;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Decor;
using PetHouse.Game.Rooms.Bathroom;
using PetHouse.Game.Rooms.Bedroom;
using PetHouse.Game.Rooms.Kitchen;
using PetHouse.Game.Rooms.LivingRoom;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Ui.Dialogs;
namespace PetHouse.Game.Economy.Rewards;

/// <summary>
/// The locked-until-level dialog (slot 4): an element that unlocks at a higher level, its early price, and the
/// unlock button that asks the decor or wardrobe screen on show to buy it early. The screen that opens the dialog
/// writes the price and plays the refusal sound, so the dialog plays no opening sound of its own; the screen also
/// does the buying, and on a short balance it replaces this dialog with the not-enough-coins one.
/// </summary>
public sealed class LockedUntilLevelDijalog : DialogPattern
{
    public const string XDugme = "xDugmeLockedUntil";
    public const string UnlockDugme = "UnlockDugme";

    /// <summary>Coins added for each level the element is still away, and the most an early price can be.</summary>
    public const int TopUpByLevel = 500, HighestPrice = 5000;

    /// <summary>The screens that can buy early, asked in this order: the four rooms' decor, then the wardrobe.</summary>
    public DecorDnevnaInterfejs? decorDnevna;
    public DecorKuhinjaInterfejs? decorKuhinja;
    public DecorKupatiloInterfejs? decorKupatilo;
    public DecorSpavacaInterfejs? decorSpavaca;
    public DressUpSoba? decorDressUp;

    /// <summary>The two price texts (face and shadow), written by the screen that opens the dialog.</summary>
    public TextRenderer? priceText, priceText2;

    public LockedUntilLevelDijalog()
    {
        opcije = DialogOptions.Full with { OpeningSound = false, ClosingSound = false };
    }

    /// <summary>
    /// The early price of an element of price <paramref name="price"/> that unlocks at <paramref name="elementLevel"/>,
    /// for a player at <paramref name="playerLevel"/>: its own price once reached, else 500 more per missing level, at
    /// most 5000, and never below its own price.
    /// </summary>
    public static int EarlyPurchasePrice(int price, int elementLevel, int playerLevel)
    {
        if (playerLevel >= elementLevel) return price;
        long earlier = Math.Min((long)price + (long)TopUpByLevel * (elementLevel - playerLevel), HighestPrice);
        return (int)Math.Max(earlier, price);
    }

    /// <summary>Writes the early price into both price texts.</summary>
    public void SetPrice(int price)
    {
        string tekst = price.ToString(CultureInfo.InvariantCulture);
        if (priceText != null) priceText.Text = tekst;
        if (priceText2 != null) priceText2.Text = tekst;
    }

    /// <summary>The first of the five screens that is on show, or null.</summary>
    public Component? ScreenOnDisplay()
    {
        Component?[] ekrani = [decorDnevna, decorKuhinja, decorKupatilo, decorSpavaca, decorDressUp];
        return ekrani.FirstOrDefault(e => e is { IsAlive: true } && e.GameObject.ActiveInHierarchy);
    }

    protected override void OnButton(string ime)
    {
        if (ime == XDugme) ZatvoriDijalog(CloseOutcome);
        else if (ime == UnlockDugme) BuyEarlier();
    }

    private void BuyEarlier()
    {
        switch (ScreenOnDisplay())
        {
            case DecorScreen decor: decor.KupiItemSkuplje(); break;
            case DressUpSoba wardrobe: wardrobe.KupiItemSkuplje(); break;
            default: Log.Info($"{Name}: no decor or wardrobe screen is on show to buy early"); break;
        }
    }
}
