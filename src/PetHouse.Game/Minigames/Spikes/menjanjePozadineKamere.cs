using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
namespace PetHouse.Game.Minigames.Spikes;

/// <summary>
/// The background's colour cycle on the main camera: every fifth point it fades, in a second, to the next of its
/// 25 colours (after the 24th it starts again from the first pair).
/// </summary>
public sealed class menjanjePozadineKamere : Component
{
    public const int Colours = 25;

    public Color[] boja = Array.Empty<Color>();
    public float t;
    public float duration = 1f;
    public bool promeniBoju;
    public SpriteRenderer? pozadina;

    public static bool menjanjebojePrepreka { get => GameState.Current.SpikesObstaclesFade; set => GameState.Current.SpikesObstaclesFade = value; }
    public static int brojac { get => GameState.Current.SpikesColourFrom; set => GameState.Current.SpikesColourFrom = value; }
    public static int brojac1 { get => GameState.Current.SpikesColourTo; set => GameState.Current.SpikesColourTo = value; }

    protected override void OnShown()
    {
        brojac = 0;
        brojac1 = 1;
    }

    /// <summary>Starts the next fade (the argument is the score, unused).</summary>
    public void PromeniBojuPozadine(int progress)
    {
        promeniBoju = true;
        menjanjebojePrepreka = true;
        brojac++;
        brojac1++;
        if (brojac == Colours - 1) brojac = 0;
        if (brojac1 == Colours) brojac1 = 1;
    }

    protected override void OnUpdate()
    {
        if (!promeniBoju) return;
        if (pozadina != null && boja.Length == Colours) pozadina.Color = Color.Lerp(boja[brojac], boja[brojac1], t);
        if (t < 1f) t += Time.DeltaTime / duration;
        else
        {
            t = 0f;
            promeniBoju = false;
        }
    }
}
