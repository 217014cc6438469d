namespace PetHouse.Game.Ui.Dialogs;

/// <summary>Bound to the end of a dialog's opening animation: lays its frame out at the dialog's own size.</summary>
public sealed class srediDijalogPosleAnimacije : Component
{
    public PodesavanjeDijaloga2? podesDijaloga;

    /// <summary>The half-width and half-height to lay the frame out at.</summary>
    public float sirina, visina;

    /// <summary>Called by the animation's event.</summary>
    public void SrediDijalog()
    {
        if (podesDijaloga is not { IsAlive: true })
        {
            Log.Warning($"{Name}: no frame to lay out after the animation");
            return;
        }
        podesDijaloga.PodesiEkranPosleAnimacije(sirina, visina);
    }
}
