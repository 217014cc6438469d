namespace PetHouse.Game.Decor;

/// <summary>The four rooms' decor managers of the house.</summary>
public sealed record DecorMenadzeri(DecorDnevna Dnevna, DecorKuhinja Kuhinja, DecorKupatilo Kupatilo, DecorSpavaca Spavaca);

/// <summary>Builds the four decor managers with their catalogues, each on an object of its own name.</summary>
public static class DecorObjekti
{
    public static DecorMenadzeri Napravi(Transform? roditelj = null) => new(
        new GameObject(nameof(DecorDnevna), roditelj).AddComponent<DecorDnevna>(),
        new GameObject(nameof(DecorKuhinja), roditelj).AddComponent<DecorKuhinja>(),
        new GameObject(nameof(DecorKupatilo), roditelj).AddComponent<DecorKupatilo>(),
        new GameObject(nameof(DecorSpavaca), roditelj).AddComponent<DecorSpavaca>());
}
