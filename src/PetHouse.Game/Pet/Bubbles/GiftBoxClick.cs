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
    public Camera? hudKamera, sobnaKamera;
    public KutijaKontrola? kutija;

    /// <summary>The part of a HUD name that lets the room under it be touched.</summary>
    public const string PropustaSobu = "BlokerSve";

    private bool _pritisnuto;

    protected override void OnUpdate()
    {
        if (Input.GetMouseButtonDown(0)) _pritisnuto = NaKutiji(Input.MousePosition);
        else if (Input.GetMouseButtonUp(0) && _pritisnuto)
        {
            _pritisnuto = false;
            if (NaKutiji(Input.MousePosition)) kutija?.KliknuoNaKutiju();
        }
    }

    protected override void OnHidden() => _pritisnuto = false;

    private bool NaKutiji(Vector2 piksel)
    {
        hudKamera ??= GameObject.Find(SceneCameras.HudName)?.GetComponent<Camera>();
        sobnaKamera ??= GameObject.Find(SceneCameras.RoomName)?.GetComponent<Camera>();
        int hud = LayerMasks.Of(SceneCameras.HudLayer);
        if (hudKamera != null && Pogodak(hudKamera, piksel, hud) is { } naHudu && !naHudu.Name.Contains(PropustaSobu, StringComparison.Ordinal))
            return false;
        return sobnaKamera != null && Pogodak(sobnaKamera, piksel, ~hud) == GameObject;
    }

    private static GameObject? Pogodak(Camera kamera, Vector2 piksel, int slojevi) =>
        ClickRay.Cast(kamera, piksel, out var pogodak, ClickRay.NoLimit, slojevi) ? pogodak.Transform?.GameObject : null;
}
