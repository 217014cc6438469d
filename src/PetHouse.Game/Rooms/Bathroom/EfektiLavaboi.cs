namespace PetHouse.Game.Rooms.Bathroom;

/// <summary>The sparkles at the bathroom's sink that call a pet with dirty teeth to brush them.</summary>
public sealed class EfektiLavaboi : Component
{
    public List<GameObject?> efekti = new();

    public void UgasiSveEfekte()
    {
        foreach (var e in efekti)
            if (e is { IsAlive: true }) e.SetActive(false);
    }

    /// <summary>Shows the sink's hint: every effect goes, then the first of the list shows.</summary>
    public void UpaliEfeketNaLavabou()
    {
        UgasiSveEfekte();
        if (efekti.FirstOrDefault(e => e is { IsAlive: true }) is { } first) first.SetActive(true);
    }
}
