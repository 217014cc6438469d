using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Minigames.Smash;

/// <summary>Keeps its object on the screen's right edge, again a few times in the first seconds while the window settles.</summary>
public sealed class zalepiDesnoSmash : Component
{
    public static readonly float[] Again = { 0.1f, 0.2f, 0.3f, 0.8f, 1.8f };

    public Camera? GlavnaKameran;

    protected override void OnStart() => StartRoutine(Pin());

    private IEnumerator Pin()
    {
        ScreenEdge.Pin(Transform, GlavnaKameran, true);
        float at = 0f;
        foreach (float t in Again)
        {
            yield return Wait.Seconds(t - at);
            at = t;
            ScreenEdge.Pin(Transform, GlavnaKameran, true);
        }
    }
}
