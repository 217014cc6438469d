using PetHouse.Engine.Rendering;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Ui.Dialogs;

/// <summary>Shows the game's logo for the saved language whenever its object is shown: Portuguese and Russian have their own.</summary>
public sealed class PodesiLogoGrafiku : Component
{
    public SpriteRenderer? logo;

    protected override void OnShown() => PackagedPictures.Set(logo, PackagedPictures.LogoByLanguage());
}
