using PetHouse.Engine.Animation;
namespace PetHouse.Game.Minigames.Frame;

/// <summary>A marker that goes away by itself: told to, it plays its fade and hides 3.2 s later.</summary>
public sealed class CrvenoZaDugme : Component
{
    public const float HideAfter = 3.2f;
    public const string FadeTrigger = "UgasiSe";

    public bool ugasiSe;

    protected override void OnShown() => ugasiSe = false;

    public void UgasiSe()
    {
        ugasiSe = true;
        GetComponent<Animator>()?.SetTrigger(FadeTrigger);
        StopRoutine(nameof(Sakrij));
        StartRoutine(Sakrij());
    }

    private IEnumerator Sakrij()
    {
        yield return Wait.Seconds(HideAfter);
        GameObject.SetActive(false);
    }
}
