using PetHouse.Engine.Input;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Pet.Bubbles;

/// <summary>
/// The tap on the gift box: a press and a release both on the box. Like the rooms, it lets the HUD go first:
/// a HUD button (or a tutorial blocker that does not let the room be touched) in front of the box takes the tap.
/// </summary>
public sealed class GiftBoxClick : Component
{
    public Camera? hudKamera, roomCamera;
    public KutijaKontrola? kutija;

    /// <summary>The part of a HUD name that lets the room under it be touched.</summary>
    public const string MissesRoom = "BlokerSve";

    private bool _pritisnuto;

    protected override void OnUpdate()
    {
        if (Input.GetMouseButtonDown(0)) _pritisnuto = OnBox(Input.MousePosition);
        else if (Input.GetMouseButtonUp(0) && _pritisnuto)
        {
            _pritisnuto = false;
            if (OnBox(Input.MousePosition)) kutija?.KliknuoNaKutiju();
        }
    }

    protected override void OnHidden() => _pritisnuto = false;

    private bool OnBox(Vector2 pixel)
    {
        hudKamera ??= GameObject.Find(SceneCameras.HudName)?.GetComponent<Camera>();
        roomCamera ??= GameObject.Find(SceneCameras.RoomName)?.GetComponent<Camera>();
        int hud = LayerMasks.Of(SceneCameras.HudLayer);
        if (hudKamera != null && Hit(hudKamera, pixel, hud) is { } onHud && !onHud.Name.Contains(MissesRoom, StringComparison.Ordinal))
            return false;
        return roomCamera != null && Hit(roomCamera, pixel, ~hud) == GameObject;
    }

    private static GameObject? Hit(Camera kamera, Vector2 pixel, int layers) =>
        ClickRay.Cast(kamera, pixel, out var hit, ClickRay.NoLimit, layers) ? hit.Transform?.GameObject : null;
}
