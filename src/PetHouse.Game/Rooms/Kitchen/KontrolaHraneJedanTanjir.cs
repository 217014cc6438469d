/*
 * Builds a shuffled list of food objects each time the component is shown and moves one of them at
 * a time between slotZaHranu, where it is seen, and prazanSlot, where it waits hidden.
 * PostaviHranuNaTanjir does not empty the slot, so the arrows and PojeoHranu call OdParentujHranu
 * first. Eating refills the plate through a delayed routine, and eating the potion also saves its
 * count and rebuilds the list.
 */
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Rooms.Kitchen;

/// <summary>
/// An alternative plate: one food at a time from a shuffled list of every food, which never runs out, led by
/// the skip-sleep potion (potion 2) while one is owned and the scene allows it. Only that potion is counted.
/// </summary>
public sealed class KontrolaHraneJedanTanjir : Component
{
    public const int SkipSleep = 2;
    public const float Delay = 0.3f;

    public Transform? slotZaHranu, prazanSlot;
    public List<Transform?> sveHrane = new();
    public List<Transform?> potions = new();
    public bool OmoguciPotionUKuhinji, randomHranaNaTanjiru;

    public int[] kolicinaNamirnicaPotions = new int[Foods.PotionCount];
    public List<Transform> listaHrane = new();
    public int indeksTrenutneHrane;
    /// <summary>
    /// Worked out again by IzmesajHrane when potions are allowed; while true it also turns the
    /// random plate off.
    /// </summary>
    public bool imaPotion;

    /// <summary>Random draws for the shuffle and the random plate; a test may fix them.</summary>
    public Random Slucaj = Random.Shared;

    protected override void OnShown()
    {
        indeksTrenutneHrane = 0;
        IzmesajHrane();
        PostaviHranuNaTanjir();
    }

    public void IzmesajHrane()
    {
        listaHrane.Clear();
        int n = sveHrane.Count;
        // Entries before i are final, so each one can join listaHrane in the same pass. The swaps
        // reorder sveHrane itself, so a position there does not identify a food; null entries are
        // shuffled too but left out of the list.
        for (int i = 0; i < n; i++)
        {
            int j = Slucaj.Next(i, n);
            (sveHrane[i], sveHrane[j]) = (sveHrane[j], sveHrane[i]);
            if (sveHrane[i] is { } h) listaHrane.Add(h);
        }
        if (!OmoguciPotionUKuhinji) return;
        kolicinaNamirnicaPotions = Foods.ReadCounts(SaveKeys.Potions, Foods.PotionCount);
        imaPotion = kolicinaNamirnicaPotions[SkipSleep] > 0 && SkipSleep < potions.Count && potions[SkipSleep] != null;
        if (imaPotion) DodajSkipSleepPotion();
    }

    public void DodajSkipSleepPotion()
    {
        if (SkipSleep < potions.Count && potions[SkipSleep] is { } p) listaHrane.Insert(0, p);
    }

    public void PostaviHranuNaTanjir()
    {
        if (listaHrane.Count == 0 || slotZaHranu == null) return;
        // The draw replaces whatever index the caller set. An owned potion blocks it, so that
        // index 0, where the potion was inserted, is honoured on opening.
        if (randomHranaNaTanjiru && !imaPotion) indeksTrenutneHrane = Slucaj.Next(0, listaHrane.Count);
        if (indeksTrenutneHrane >= listaHrane.Count) indeksTrenutneHrane = 0;
        var hrana = listaHrane[indeksTrenutneHrane];
        hrana.SetParent(slotZaHranu, false);
        hrana.LocalPosition = Vector3.Zero;
        hrana.GameObject.SetActive(true);
    }

    public void OdParentujHranu()
    {
        // The pattern also covers a null slot, so calling this on an empty plate does nothing.
        if (slotZaHranu is not { ChildCount: > 0 }) return;
        var hrana = slotZaHranu.GetChild(0);
        hrana.GameObject.SetActive(false);
        hrana.SetParent(prazanSlot, false);
    }

    public void PojeoHranu(string ime)
    {
        if (OmoguciPotionUKuhinji && ime.Contains(Foods.PrefixPotions + SkipSleep, StringComparison.Ordinal))
        {
            kolicinaNamirnicaPotions[SkipSleep] = Math.Max(0, kolicinaNamirnicaPotions[SkipSleep] - 1);
            // Saved before IzmesajHrane, which reads the counts back from the store; the other way
            // round, the eaten potion would return.
            ArrayPrefs.SetIntArray(SaveKeys.Potions, kolicinaNamirnicaPotions);
            IzmesajHrane();
        }
        OdParentujHranu();
        // The stop comes before the start, so it is aimed at an earlier refill and not at the new
        // one. The index is unchanged here, so without the random plate an ordinary food comes
        // back itself.
        StopRoutine(nameof(PostaviHranuNaTanjirSaKasnjenjm));
        StartRoutine(PostaviHranuNaTanjirSaKasnjenjm());
    }

    public IEnumerator PostaviHranuNaTanjirSaKasnjenjm()
    {
        yield return Wait.Seconds(Delay);
        PostaviHranuNaTanjir();
    }

    public void StrelicaLevo()
    {
        if (listaHrane.Count == 0) return;
        // Wraps at the front: with 5 entries, index 0 goes to 4.
        indeksTrenutneHrane = indeksTrenutneHrane - 1 < 0 ? listaHrane.Count - 1 : indeksTrenutneHrane - 1;
        OdParentujHranu();
        PostaviHranuNaTanjir();
    }

    public void StrelicaDesno()
    {
        if (listaHrane.Count == 0) return;
        indeksTrenutneHrane = indeksTrenutneHrane + 1 > listaHrane.Count - 1 ? 0 : indeksTrenutneHrane + 1;
        OdParentujHranu();
        PostaviHranuNaTanjir();
    }

    public void StampajListu()
    {
        for (int i = 0; i < listaHrane.Count; i++) Log.Info("Li: " + i + " : " + listaHrane[i].GameObject.Name);
    }

    public void StampajNiz(IReadOnlyList<Transform?> sequence)
    {
        for (int i = 0; i < sequence.Count; i++) Log.Info("El: " + i + " : " + sequence[i]?.GameObject.Name);
    }
}
