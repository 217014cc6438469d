using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;

namespace PetHouse.Game.Ui.Dijalozi;

/// <summary>Shows the game's logo for the saved language whenever its object is shown: Portuguese and Russian have their own.</summary>
public sealed class PodesiLogoGrafiku : Component
{
    public SpriteRenderer? logo;

    protected override void OnShown() => Slike.Postavi(logo, Slike.LogoPoJeziku());
}
