using PetHouse.Engine.Animation;
namespace PetHouse.Game.Rooms.Bathroom;

/// <summary>A food bit on the pet's teeth: the second brush hit shrinks it away.</summary>
public sealed class UgasiStrokeNaZubima : Component
{
    public const string ClipShrink = "SmanjivanjeStroke";
    public const int HitsToClean = 2;
    public const float ShrinkTime = 0.5f;

    /// <summary>Brush hits since the bit was last shown.</summary>
    public int brojac;

    private bool _going;

    /// <summary>Brushed enough: it is on its way out, even while it still shrinks.</summary>
    public bool Gone => brojac >= HitsToClean || !GameObject.ActiveSelf;

    protected override void OnShown()
    {
        brojac = 0;
        _going = false;
        Transform.LocalScale = Vector3.One;
    }

    public void UgasiStroku()
    {
        brojac++;
        if (brojac < HitsToClean || _going) return;
        _going = true;
        if (GetComponent<LegacyAnimation>() is { } a && a.GetClip(ClipShrink) != null) a.PlayFromStart(ClipShrink);
        StartRoutine(nameof(Ugasi));
    }

    public IEnumerator Ugasi()
    {
        yield return Wait.Seconds(ShrinkTime);
        Transform.LocalScale = Vector3.One;
        GameObject.SetActive(false);
    }
}
