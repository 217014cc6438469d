using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Decor;

/// <summary>Shows the palette colour a material keeps under "_NewColor" on one part of an element (a frame's rim, a sink's shell).</summary>
public sealed class NewColorTint : Component
{
    public Material? mat;
    public SpriteRenderer? part;

    protected override void OnLateUpdate()
    {
        if (mat != null && part != null) part.Color = mat.HasColor(DecorManager<DecorSpavaca.Tip>.NewColorProperty)
            ? mat.GetColor(DecorManager<DecorSpavaca.Tip>.NewColorProperty) : Color.White;
    }
}
