namespace PetHouse.Game.Decor;

/// <summary>The four rooms' decor managers of the house.</summary>
public sealed record DecorManagers(DecorDnevna Dnevna, DecorKuhinja Kuhinja, DecorKupatilo Kupatilo, DecorSpavaca Spavaca);

/// <summary>
/// Builds the four decor managers with their catalogues, each on an object of its own name. The rooms' badges
/// are linked by whoever builds the rooms' decor buttons (<c>MainDressUpBadge</c>, <c>newElementsCountBadge</c>).
/// </summary>
public static class DecorBuilder
{
    public static DecorManagers Build(Transform? parent = null) => new(
        new GameObject(nameof(DecorDnevna), parent).AddComponent<DecorDnevna>(d => d.catArray = DecorDnevna.Catalogue()),
        new GameObject(nameof(DecorKuhinja), parent).AddComponent<DecorKuhinja>(d => d.catArray = DecorKuhinja.Catalogue()),
        new GameObject(nameof(DecorKupatilo), parent).AddComponent<DecorKupatilo>(d => d.catArray = DecorKupatilo.Catalogue()),
        new GameObject(nameof(DecorSpavaca), parent).AddComponent<DecorSpavaca>(d => d.catArray = DecorSpavaca.Catalogue()));
}
