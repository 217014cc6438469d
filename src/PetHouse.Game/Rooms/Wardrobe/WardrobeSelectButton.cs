using System.Globalization;
using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Rooms.Wardrobe;

/// <summary>
/// The wardrobe's select and buy button: one face child per state, in the order of <see cref="Face"/>, showing what
/// a tap will do with the element on preview. It only shows; the wardrobe screen decides the face and takes the tap.
/// </summary>
public sealed class WardrobeSelectButton : Component
{
    public enum Face { Selected, LockedUntilLevel, Select, Buy }

    /// <summary>The faces, by <see cref="Face"/>.</summary>
    public List<GameObject?> faces = new();

    /// <summary>The level written on the locked face, and the price on the buy face.</summary>
    public TextRenderer? lockedUntilText, priceText;

    public Face? Shown { get; private set; }

    /// <summary>Shows the face of <paramref name="face"/> alone; a value that names no face changes nothing.</summary>
    public void Activate(Face face)
    {
        int i = (int)face;
        if (i < 0 || i >= faces.Count) return;
        for (int k = 0; k < faces.Count; k++) faces[k]?.SetActive(k == i);
        Shown = face;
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
