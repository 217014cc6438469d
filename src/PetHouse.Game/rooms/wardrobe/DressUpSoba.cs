using PetHouse.Engine.Rendering;
using PetHouse.Game.Ui.Zvuk;

namespace PetHouse.Game.Rooms.Wardrobe;

/// <summary>
/// The wardrobe screen, so far only what other screens ask of it: the select button's tap and the early purchase
/// that the locked-until-level dialog asks for. Browsing and dressing come with the wardrobe's work.
/// </summary>
public sealed class DressUpSoba : Component
{
    /// <summary>The outfit group of the pet's look: boys' (category 3) or girls' (category 5).</summary>
    public static bool outfitBoys, outfitGirls;

    // ---- set in the scene ----

    public DressCharacter? logicScript;

    /// <summary>The two price texts of the locked-until-level dialog.</summary>
    public TextRenderer? SkupljaCenaTxt, SkupljaCenaTxt2;

    /// <summary>Carries the screen router, which is asked by operation name.</summary>
    public GameObject? ControlFlow;

    /// <summary>Carries the balance keeper.</summary>
    public GameObject? ControlCoins;

    public KontrolaZvuka? soundScript;

    public void ClickedSelectedButton() { }

    public void KupiItemSkuplje() { }
}
