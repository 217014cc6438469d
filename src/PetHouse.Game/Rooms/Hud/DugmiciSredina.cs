using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.ScreenFit;

namespace PetHouse.Game.Rooms.Hud;

/// <summary>
/// Lays the HUD's row of need buttons across the screen's width when it starts: the first at the left margin, the
/// last at the right one, those between them evenly. Each button keeps its own height and depth. On the desktop
/// the row is laid out again whenever the window changes size.
/// </summary>
public sealed class DugmiciSredina : Component
{
    public const float LeftMargin = 2f, RightMargin = 3.85f, GymMargin = 0.57f;

    public Camera? HUDCamera;

    /// <summary>The buttons, left to right.</summary>
    public List<Transform?> dugmiciEnergija = new();

    /// <summary>The row's margins from the left and right edges, in world units; the house sets them for its art.</summary>
    public float levaMargina = LeftMargin, desnaMargina = RightMargin;

    private SizeWatch _size;

    protected override void OnStart()
    {
        _size.Mark();
        PodesiDugmice();
    }

    protected override void OnLateUpdate()
    {
        if (_size.Changed()) PodesiDugmice();
    }

    public void PodesiDugmice() => Arrange(levaMargina, desnaMargina);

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
        int n = dugmiciEnergija.Count;
        if (n == 0) return;
        float korak = n > 1 ? (desno - levo) / (n - 1) : 0f;
        for (int i = 0; i < n; i++)
        {
            if (dugmiciEnergija[i] is not { } dugme) continue;
            var p = dugme.Position;
            // Counted from whichever end is nearer, so the last button sits exactly at the right margin.
            float x = i <= (n - 1) / 2 ? levo + korak * i : desno - korak * (n - 1 - i);
            dugme.Position = new Vector3(n > 1 ? x : levo, p.Y, p.Z);
        }
    }
}
