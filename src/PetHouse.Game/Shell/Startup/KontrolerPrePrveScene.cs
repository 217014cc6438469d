namespace PetHouse.Game.Shell.Startup;

/// <summary>The first scene's controller: the age screen stays hidden, the first screen and the bridge come on.</summary>
public sealed class KontrolerPrePrveScene : Component
{
    public GameObject? ageScene;
    public GameObject? prvaScene;
    public GameObject? komunkacijaObj;

    protected override void OnStart() => PodesiStanje();

    public void PodesiStanje()
    {
        ageScene?.SetActive(false);
        prvaScene?.SetActive(true);
        komunkacijaObj?.SetActive(true);
    }
}
