using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Rooms.Bathroom;

/// <summary>Puts food bits on the pet's teeth: the dirtier the teeth, the more bits (none on clean teeth).</summary>
public sealed class PodesiStrokuNaZubima : Component
{
    /// <summary>The teeth's value taken when nothing is saved yet.</summary>
    public const int Unsaved = 20;

    public List<GameObject?> komadiciHrane = new();

    /// <summary>The live teeth meter; without it the saved value is read.</summary>
    public KontrolaEnergija? energije;

    protected override void OnShown() => PodesiKomadiceHrane();

    /// <summary>How many bits a teeth value shows: 12 below 5, 10 below 10, 8 below 15, 6 below 20, else none.</summary>
    public static int BitsFor(int teeth) => teeth < 5 ? 12 : teeth < 10 ? 10 : teeth < 15 ? 8 : teeth < 20 ? 6 : 0;

    /// <summary>The teeth value now: the live meter, or the saved one.</summary>
    public int Teeth() => energije is { IsAlive: true } e ? e.trenutnaVrednostCistoceZuba : PlayerPrefs.GetInt(SaveKeys.Teeth, Unsaved);

    public void PodesiKomadiceHrane()
    {
        int n = BitsFor(Teeth());
        if (n == 0) UgasiKomadiceHrane();
        else UpaliKomadice(n);
    }

    /// <summary>Shows the first <paramref name="n"/> bits; the others stay as they were.</summary>
    public void UpaliKomadice(int n)
    {
        for (int i = 0; i < n && i < komadiciHrane.Count; i++)
            if (komadiciHrane[i] is { IsAlive: true } bit) bit.SetActive(true);
    }

    public void UgasiKomadiceHrane()
    {
        foreach (var bit in komadiciHrane)
            if (bit is { IsAlive: true }) bit.SetActive(false);
    }
}
