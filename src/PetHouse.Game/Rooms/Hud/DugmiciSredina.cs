using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Rooms.Hud;

/// <summary>
/// Lays the HUD's row of four need buttons across the screen's width, once, when it starts: the first at the
/// left margin, the last at the right one, the two between them evenly. Each button keeps its own height and depth.
/// </summary>
public sealed class DugmiciSredina : Component
{
    public const float LeftMargin = 2f, RightMargin = 3.85f, GymMargin = 0.57f;

    public Camera? HUDCamera;

    /// <summary>The four buttons, left to right.</summary>
    public List<Transform?> dugmiciEnergija = new();

    protected override void OnStart() => PodesiDugmice();

    public void PodesiDugmice() => Arrange(LeftMargin, RightMargin);

    /// <summary>The same row with narrow margins on both sides.</summary>
    public void PodesiDugmiceTeretana() => Arrange(GymMargin, GymMargin);

    private void Arrange(float left, float right)
    {
        if (HUDCamera == null)
        {
            Log.Info("DugmiciSredina: no HUD camera to lay the buttons out by");
            return;
        }
        float levo = HUDCamera.ScreenToWorldPoint(Vector3.Zero).X + left;
        float desno = HUDCamera.ScreenToWorldPoint(new Vector3(Screen.Width, 0f, 0f)).X - right;
        float korak = (desno - levo) / 3f;
        float[] spots = { levo, levo + korak, desno - korak, desno };
        for (int i = 0; i < dugmiciEnergija.Count && i < spots.Length; i++)
        {
            if (dugmiciEnergija[i] is not { } dugme) continue;
            var p = dugme.Position;
            dugme.Position = new Vector3(spots[i], p.Y, p.Z);
        }
    }
}
