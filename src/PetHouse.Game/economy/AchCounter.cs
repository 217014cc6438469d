namespace PetHouse.Game.Economy;

/// <summary>
/// The mission counter on the object "AchCounter", kept across scene loads so that the mini-games can report too.
/// It owns the mission table, counts progress in the saved values and marks missions done.
/// </summary>
public sealed class AchCounter : Component
{
    public const string ObjectName = "AchCounter";

    public List<Zadaci> spisakZadataka = new();

    /// <summary>A report on mission <paramref name="kojaMisija"/> (table entry + 1) with an amount and a subtask.</summary>
    public void IspunjenZadatak(int kojaMisija, int kolicina, int kojiZad) { }

    public bool DaLiJeIspunjenaMisija(int n) => false;

    public ElementiMisije VratiElementeMisije3(int n) => new();

    public int UkupanBrojMisija() => spisakZadataka.Count;

    public void ResetujSveMisije() { }

    public void PodesiAktivnuMisiju(int n) { }
}
