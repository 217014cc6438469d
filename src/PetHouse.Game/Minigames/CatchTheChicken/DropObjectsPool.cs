using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>One pool of idle chickens of one colour and width; its children are the chickens, hidden.</summary>
public sealed class DropObjectsPool : Component
{
    public void SetColorOfChildren(Color colour, TypeOfChicken kind)
    {
        foreach (var chicken in Transform.Children.ToArray())
        {
            if (chicken.ChildCount > 0) chicken.GetChild(0).GameObject.GetComponent<ChickenScript>()?.SetColorOfChicken(colour);
            if (chicken.GameObject.GetComponent<SpriteRenderer>() is { } own)
            {
                own.Color = colour;
                own.Enabled = true;
            }
        }
    }

    /// <summary>The first idle chicken, or null when every one is in the air.</summary>
    public GameObject? FirstIdle() => Transform.Children.FirstOrDefault()?.GameObject;
}
