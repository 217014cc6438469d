using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>The faint copy behind a chicken: its parent's colour at a tenth of the strength.</summary>
public sealed class ChildOfChicken : Component
{
    protected override void OnShown()
    {
        var own = GetComponent<SpriteRenderer>();
        var parent = Transform.Parent?.GameObject.GetComponent<SpriteRenderer>();
        if (own == null || parent == null) return;
        var c = parent.Color;
        own.Color = new Color(c.R, c.G, c.B, 0.1f);
    }
}
