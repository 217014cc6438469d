using System.Globalization;
using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Decor;

/// <summary>
/// The one button of the decor screens (and the wardrobe) for the element on preview: its face tells what a tap
/// will do. It only shows; the screen that owns it picks the face and handles the tap.
/// </summary>
public sealed class SelectButtonInterface : Component
{
    /// <summary>The faces, in the order of the button's children.</summary>
    public enum SelectButtonType { Selected, LockedUntilLevel, Select, Buy, LockedPainting }

    /// <summary>The level text on the locked face.</summary>
    public TextRenderer? lockedUntilText;

    /// <summary>The price text on the buy face.</summary>
    public TextRenderer? priceText;

    /// <summary>Shows the face of <paramref name="type"/> and hides the others; a value naming no face changes nothing.</summary>
    public void Activate(SelectButtonType type)
    {
        int index = (int)type;
        var faces = Transform.Children;
        if (index < 0 || index > (int)SelectButtonType.LockedPainting || index >= faces.Count) return;
        for (int i = 0; i < faces.Count && i <= (int)SelectButtonType.LockedPainting; i++) faces[i].GameObject.SetActive(i == index);
    }

    public void SetUnlockAtLevelText(int lvl)
    {
        if (lockedUntilText != null) lockedUntilText.Text = "lvl " + lvl.ToString(CultureInfo.InvariantCulture);
    }

    public void SetBuyPriceText(int price)
    {
        if (priceText != null) priceText.Text = price.ToString(CultureInfo.InvariantCulture);
    }
}
