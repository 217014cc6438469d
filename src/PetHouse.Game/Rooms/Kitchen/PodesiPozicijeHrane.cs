using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.ScreenFit;
namespace PetHouse.Game.Rooms.Kitchen;

/// <summary>Spreads the shop's four shelf columns evenly across the screen's width, at start.</summary>
public sealed class PodesiPozicijeHrane : Component
{
    public Camera? HUDCamera;

    /// <summary>The shelf columns; column c of every page is entry c, c + 4, c + 8 ...</summary>
    public List<Transform?> kolone = new();

    public const float FromLeft = 4f, FromRight = 1.5f;

    protected override void OnStart() => Arrange();

    public void Arrange()
    {
        if (HUDCamera is not { IsAlive: true } kamera) return;
        var (levo, desno) = Edges(kamera);
        for (int i = 0; i < kolone.Count; i++)
        {
            if (kolone[i] is not { } column) continue;
            var p = column.Position;
            column.Position = new Vector3(levo + i % 4 * (desno - levo) / 3f, p.Y, p.Z);
        }
    }

    /// <summary>The world x of the first and the last column.</summary>
    public static (float Levo, float Desno) Edges(Camera kamera)
    {
        float levo = kamera.ScreenToWorldPoint(Vector3.Zero).X + FromLeft;
        float desno = kamera.ScreenToWorldPoint(new Vector3(Screen.Width, 0f, 0f)).X - FromRight;
        return (levo, desno);
    }
}
