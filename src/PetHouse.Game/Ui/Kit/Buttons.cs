using PetHouse.Engine.Animation;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Shell.Clicks;
namespace PetHouse.Game.Ui.Kit;

/// <summary>
/// Buttons: an object named as the screen's click handler knows it, with a flat collider for the click ray and
/// an animator whose flag "dugmePritisnuto" squashes it to 0.9 while held. Screens set the flag by name on a
/// press and clear it on release. Pictures beyond the button's own (a fill, an icon) hang below it and squash with it.
/// </summary>
public static class Buttons
{
    public const string PressedFlag = "dugmePritisnuto";
    public const float PressedScale = 0.9f;

    /// <summary>How long the squash and the spring back take, in seconds.</summary>
    public const float PressSeconds = 0.08f;

    /// <summary>The round buttons of the HUD are 94 design units across (the white ring).</summary>
    public const float RoundDiameter = 94f;

    // Built once per running game: a controller remembers which warnings it has given, and one game's must not
    // silence another's.
    private sealed class Press
    {
        public AnimatorController? Controller;
    }

    /// <summary>The press state machine every button shares: rest, pressed (squashed), released (springing back).</summary>
    public static AnimatorController PressController => GameRuntime.Current.Local<Press>().Controller ??= BuildPressController();

    /// <summary>A button without a picture: its object at a design point with a collider of a design size.</summary>
    public static GameObject Create(string name, Vector2 designCentre, Vector2 designSize, Transform? parent = null)
    {
        var go = Objects.At(name, designCentre, parent);
        go.AddComponent<BoxCollider>(c => c.Size = new Vector3(Design.ToWorldLength(designSize.X), Design.ToWorldLength(designSize.Y), 0f));
        go.AddComponent<Animator>(a => a.Controller = PressController);
        return go;
    }

    /// <summary>
    /// A round button drawn by one element of an art (the HUD's buttons) on the button's own object, turning and
    /// squashing about <paramref name="designCentre"/>; further pictures go on children.
    /// </summary>
    public static GameObject Round(string name, VectorArt art, string elementId, Vector2 designCentre, Transform? parent = null,
        int order = 0, float designDiameter = RoundDiameter)
    {
        var button = Create(name, designCentre, new Vector2(designDiameter), parent);
        var sprite = ArtSprites.Element(art, elementId, designCentre);
        if (sprite != null)
            button.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingOrder = order;
            });
        return button;
    }

    /// <summary>Sets or clears the pressed look of a button (what screens do by name on press and release).</summary>
    public static void SetPressed(GameObject button, bool pressed)
    {
        var animator = button.GetComponent<Animator>();
        if (animator == null || !animator.HasParameter(PressedFlag)) return;
        animator.SetBool(PressedFlag, pressed);
    }

    private static AnimatorController BuildPressController()
    {
        var one = Vector3.One;
        var squashed = new Vector3(PressedScale, PressedScale, 1f);
        var controller = new AnimatorController("button press");
        controller.AddBool(PressedFlag);
        var rest = controller.AddState("Rest", new AnimationClip("rest").LocalScale("", (0f, one)));
        var pressed = controller.AddState("Pressed", new AnimationClip("pressed").LocalScale("", (0f, one), (PressSeconds, squashed)));
        var released = controller.AddState("Released", new AnimationClip("released").LocalScale("", (0f, squashed), (PressSeconds, one)));
        rest.AddTransition(pressed).WhenTrue(PressedFlag);
        pressed.AddTransition(released).WhenFalse(PressedFlag);
        released.AddTransition(pressed).WhenTrue(PressedFlag);
        var settle = released.AddTransition(rest);
        settle.HasExitTime = true;
        settle.ExitTime = 1f;
        return controller;
    }
}
