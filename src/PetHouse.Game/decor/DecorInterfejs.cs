using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy;
using PetHouse.Game.Ui.Zvuk;

namespace PetHouse.Game.Decor;

/// <summary>
/// What the four room decor screens share so far: the select button's tap and the early purchase that the
/// locked-until-level dialog asks for. The screens' browsing, colours and badges come with the decor screens' work.
/// </summary>
public abstract class DecorInterfejs : Component
{
    // ---- set in the scene ----

    /// <summary>The two price texts of the locked-until-level dialog.</summary>
    public TextRenderer? SkupljaCenaTxt, SkupljaCenaTxt2;

    /// <summary>Carries the screen router, which is asked by operation name.</summary>
    public GameObject? ControlFlow;

    /// <summary>Carries the balance keeper.</summary>
    public GameObject? ControlCoins;

    public KontrolaZvuka? soundScript;

    /// <summary>The room's decor manager.</summary>
    public abstract IDecorMenadzer? Menadzer { get; }

    public void ClickedSelectedButton() { }

    public void KupiItemSkuplje() { }
}
