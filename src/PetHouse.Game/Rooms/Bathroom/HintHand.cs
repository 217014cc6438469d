using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Rooms.Bathroom;

/// <summary>
/// The bathroom's hint hands, drawn from the tutorial's hand: one that points at a spot and bobs, and one whose
/// first child carries named clips that carry the hand from a tool to where it is used, over and over.
/// </summary>
public static class HintHand
{
    public const int Order = 600;

    /// <summary>How far the pointing hand bobs, design units, and how long one bob takes.</summary>
    public const float Bob = 22f, BobTime = 0.8f;

    /// <summary>A hand whose fingertip points up at <paramref name="tip"/>, bobbing towards it. Built shown.</summary>
    public static GameObject? Pointing(string ime, Vector2 tip, Transform parent)
    {
        var root = Objects.At(ime, tip, parent);
        var moving = new GameObject("Ruka", root.Transform) { Layer = root.Layer };
        if (!Drawing(moving.Transform)) return root;
        var clip = new AnimationClip("bob", BobTime, WrapMode.Loop)
            .LocalPosition("", new Key<Vector3>(0f, Offset(0f)), new Key<Vector3>(BobTime / 2f, Offset(Bob)), new Key<Vector3>(BobTime, Offset(0f)));
        var animation = moving.AddComponent<LegacyAnimation>(a => a.DefaultClip = "bob");
        animation.AddClip(clip);
        return root;
    }

    /// <summary>
    /// A hand with one clip per path (name, from, to, design points): the fingertip slides from the start to the
    /// end and back, looping. Built hidden; show it and play a clip on its first child.
    /// </summary>
    public static GameObject Sliding(string ime, Transform parent, params (string Clip, Vector2 From, Vector2 To)[] paths)
    {
        var root = new GameObject(ime, parent) { Layer = parent.GameObject.Layer };
        var moving = new GameObject("Ruka", root.Transform) { Layer = root.Layer };
        Drawing(moving.Transform);
        var animation = moving.AddComponent<LegacyAnimation>(a => a.PlayAutomatically = false);
        foreach (var (clip, from, to) in paths)
        {
            var a = Design.ToWorld(from);
            var b = Design.ToWorld(to);
            animation.AddClip(new AnimationClip(clip, 2.4f, WrapMode.Loop)
                .LocalPosition("", new Key<Vector3>(0f, a), new Key<Vector3>(0.4f, a), new Key<Vector3>(1.8f, b), new Key<Vector3>(2.4f, b))
                .Active("Slika", new Key<bool>(0f, true), new Key<bool>(2.2f, false)));
        }
        root.SetActive(false);
        return root;
    }

    /// <summary>Shows the hand and plays its clip from the start.</summary>
    public static void Play(GameObject? hand, string clip)
    {
        if (hand is not { IsAlive: true }) return;
        hand.SetActive(true);
        if (hand.Transform.ChildCount > 0 && hand.Transform.GetChild(0).GameObject.GetComponent<LegacyAnimation>() is { } a && a.GetClip(clip) != null)
            a.PlayFromStart(clip);
    }

    /// <summary>A round close button with the dialogs' cross, at a design point on a HUD layer.</summary>
    public static GameObject CloseButton(string ime, Vector2 spot, Transform hud)
    {
        var button = Buttons.Create(ime, spot, new Vector2(Buttons.RoundDiameter), hud);
        if (ArtSprites.Load(DialogBuilder.Art) is { } art && ArtSprites.Element(art, DialogBuilder.XPicture) is { } cross)
            button.AddComponent<SpriteRenderer>(r => r.Sprite = cross);
        return button;
    }

    private static Vector3 Offset(float down) => Design.ToWorldOffset(new Vector2(0f, down));

    private static bool Drawing(Transform holder)
    {
        if (ArtSprites.Load(TutorialBuilder.Art) is not { } art || ArtSprites.Element(art, TutorialBuilder.HandElement, Vector2.Zero) is not { } sprite)
            return false;
        var slika = new GameObject("Slika", holder) { Layer = holder.GameObject.Layer };
        slika.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = Order;
        });
        return true;
    }
}
