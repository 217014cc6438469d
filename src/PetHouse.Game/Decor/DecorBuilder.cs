namespace PetHouse.Game.Decor;

/// <summary>The four rooms' decor managers of the house.</summary>
public sealed record DecorManagers(DecorDnevna Dnevna, DecorKuhinja Kuhinja, DecorKupatilo Kupatilo, DecorSpavaca Spavaca);

/// <summary>
/// Builds the four decor managers with their catalogues, each on an object of its own name. The rooms' badges
/// are linked by whoever builds the rooms' decor buttons (<c>MainDressUpBadge</c>, <c>newElementsCountBadge</c>).
/// </summary>
public static class DecorBuilder
{
    public static DecorManagers Build(Transform? roditelj = null) => new(
        new GameObject(nameof(DecorDnevna), roditelj).AddComponent<DecorDnevna>(d => d.catArray = DecorDnevna.Katalog()),
        new GameObject(nameof(DecorKuhinja), roditelj).AddComponent<DecorKuhinja>(d => d.catArray = DecorKuhinja.Katalog()),
        new GameObject(nameof(DecorKupatilo), roditelj).AddComponent<DecorKupatilo>(d => d.catArray = DecorKupatilo.Katalog()),
        new GameObject(nameof(DecorSpavaca), roditelj).AddComponent<DecorSpavaca>(d => d.catArray = DecorSpavaca.Katalog()));
}
