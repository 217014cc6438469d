using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Puzzles.Jigsaw;

/// <summary>Scrolls the gallery's list up and down: a vertical drag moves it with the finger, the mouse wheel by a row.</summary>
public sealed class GalleryScroller : Component
{
    public Camera? HudCamera;
    /// <summary>How far the list may move up from where it was built (world units).</summary>
    public float granica;
    /// <summary>How far one wheel notch moves it.</summary>
    public float korakTocka = 1.2f;
    /// <summary>While any of these is shown (the dialogs), the list stays put.</summary>
    public GameObject?[] blokade = Array.Empty<GameObject?>();

    private float _base = float.NaN;
    private Vector2? _last;

    public float Pomak => float.IsNaN(_base) ? 0f : Transform.LocalPosition.Y - _base;

    protected override void OnUpdate()
    {
        if (float.IsNaN(_base)) _base = Transform.LocalPosition.Y;
        float move = 0f;
        if (blokade.Any(b => b is { ActiveSelf: true }))
        {
            _last = null;
            return;
        }
        if (Input.GetMouseButtonDown(0)) _last = Input.MousePosition;
        else if (Input.GetMouseButton(0) && _last is Vector2 last)
        {
            var now = Input.MousePosition;
            move = PixelsToWorld(now.Y - last.Y);
            _last = now;
        }
        else _last = null;
        if (Input.MouseScrollDelta != 0f) move -= Input.MouseScrollDelta * korakTocka;
        if (move != 0f) Pomeri(move);
    }

    /// <summary>Moves the list by <paramref name="dy"/> world units, within its limits.</summary>
    public void Pomeri(float dy)
    {
        if (float.IsNaN(_base)) _base = Transform.LocalPosition.Y;
        float y = Math.Clamp(Transform.LocalPosition.Y + dy, _base, _base + granica);
        Transform.LocalPosition = Transform.LocalPosition with { Y = y };
    }

    private float PixelsToWorld(float pixels)
    {
        var camera = HudCamera;
        if (camera is not { IsAlive: true } || camera.PixelHeight <= 0) return 0f;
        return pixels * 2f * camera.OrthographicSize / camera.PixelHeight;
    }
}
