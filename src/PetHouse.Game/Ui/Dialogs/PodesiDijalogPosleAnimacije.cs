namespace PetHouse.Game.Ui.Dialogs;

/// <summary>Bound to an animation event: lays a frame out as a wide bar with no height, (4.1, 0).</summary>
public sealed class PodesiDijalogPosleAnimacije : Component
{
    public const float StripWidth = 4.1f;

    /// <summary>The object that carries the frame.</summary>
    public GameObject? podesiEkran;

    /// <summary>Kept for the scene; nothing reads it.</summary>
    public GameObject? glavniEkran;

    /// <summary>Called by the animation's event.</summary>
    public void OtvoriSledeciEkran()
    {
        var frame = podesiEkran is { IsAlive: true } ? podesiEkran.GetComponent<PodesavanjeDijaloga2>() : null;
        if (frame == null)
        {
            Log.Warning($"{Name}: no frame to lay out after the animation");
            return;
        }
        frame.PodesiEkranPosleAnimacije(StripWidth, 0f);
    }
}
