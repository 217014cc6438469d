namespace PetHouse.Game.Minigames.Snake;

/// <summary>The snake scene's screens after a run, one at a time: 0 the bonus offer, 1 the end screen.</summary>
public sealed class KontrolaEkranaZmija : Component
{
    public const int Offer = 0, End = 1;

    public GameObject?[] Ekrani = Array.Empty<GameObject?>();
    public int prethodnoUpaljeniEkran = -1;

    public void UpaliEkran(int index)
    {
        if (index < 0 || index >= Ekrani.Length || index == prethodnoUpaljeniEkran && Ekrani[index]?.ActiveSelf == true) return;
        UgasiSve();
        Ekrani[index]?.SetActive(true);
        prethodnoUpaljeniEkran = index;
    }

    public void UgasiSve()
    {
        if (prethodnoUpaljeniEkran >= 0 && prethodnoUpaljeniEkran < Ekrani.Length) Ekrani[prethodnoUpaljeniEkran]?.SetActive(false);
        prethodnoUpaljeniEkran = -1;
    }
}
