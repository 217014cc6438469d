using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Economy.Shops;

/// <summary>
/// The shops' sideways scroll view: a finger drags the content left and right, never further than its width
/// allows, so on a narrow window the last card can be brought into view.
/// </summary>
public sealed class ShopOffersScroll : Component
{
    /// <summary>What is scrolled; it starts at the view's own origin.</summary>
    public Transform? content;

    /// <summary>The content's size in design units.</summary>
    public Vector2 size = new(901f, 300f);

    public Camera? kamera;

    private bool _dragging;
    private float _pressX, _startX;

    /// <summary>Puts the content back at its start.</summary>
    public void Povrati()
    {
        _dragging = false;
        if (content != null) content.LocalPosition = Vector3.Zero;
    }

    protected override void OnHidden() => _dragging = false;

    protected override void OnUpdate()
    {
        var camera = kamera is { IsAlive: true } c ? c : Camera.Main;
        if (content == null || camera == null) return;
        float x = camera.ScreenToWorldPoint(new Vector3(Input.MousePosition, 0f)).X;
        if (Input.GetMouseButtonDown(0))
        {
            _dragging = true;
            _pressX = x;
            _startX = content.LocalPosition.X;
        }
        else if (!Input.GetMouseButton(0)) _dragging = false;
        if (!_dragging) return;
        float right = camera.ScreenToWorldPoint(new Vector3(Screen.Width, 0f, 0f)).X;
        float overflow = Transform.Position.X + Design.ToWorldLength(size.X) - right;
        float wanted = Math.Clamp(_startX + x - _pressX, Math.Min(0f, -overflow), 0f);
        content.LocalPosition = content.LocalPosition with { X = wanted };
    }
}
