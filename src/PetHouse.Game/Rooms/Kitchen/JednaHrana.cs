namespace PetHouse.Game.Rooms.Kitchen;

/// <summary>An entry of the ring carousel's list: a food's kind and index, its count and its identity.</summary>
public record struct JednaHrana(int tipHrane, int redniBrojHrane, int kolicinaHrane, int idHrane)
{
    /// <summary>The same food (kind and index), whatever the count.</summary>
    public readonly bool JednakiSu(JednaHrana second) => tipHrane == second.tipHrane && redniBrojHrane == second.redniBrojHrane;

    public void SmanjiKolicinuZaJedan() => kolicinaHrane--;

    public static int Id(int tip, int indeks) => tip == Foods.Potions ? 600 + indeks : tip * 100 + indeks;
}
