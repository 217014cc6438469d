namespace PetHouse.Game.Decor;

/// <summary>The four rooms' decor managers of the house.</summary>
public sealed record DecorManagers(DecorDnevna Dnevna, DecorKuhinja Kuhinja, DecorKupatilo Kupatilo, DecorSpavaca Spavaca);

/// <summary>
/// Builds the four decor managers with their catalogues and palettes, each on an object of its own name. The
/// rooms' badges are linked by whoever builds the rooms' decor buttons (<c>MainDressUpBadge</c>,
/// <c>newElementsCountBadge</c>); <see cref="DecorRoomBuilder"/> lays the decor into the rooms.
/// </summary>
public static class DecorBuilder
{
    public static DecorManagers Build(Transform? parent = null) => new(
        new GameObject(nameof(DecorDnevna), parent).AddComponent<DecorDnevna>(d => { d.catArray = DecorDnevna.Catalogue(); d.palette = DecorDnevna.Palette(); }),
        new GameObject(nameof(DecorKuhinja), parent).AddComponent<DecorKuhinja>(d => { d.catArray = DecorKuhinja.Catalogue(); d.palette = DecorKuhinja.Palette(); }),
        new GameObject(nameof(DecorKupatilo), parent).AddComponent<DecorKupatilo>(d => { d.catArray = DecorKupatilo.Catalogue(); d.palette = DecorKupatilo.Palette(); }),
        new GameObject(nameof(DecorSpavaca), parent).AddComponent<DecorSpavaca>(d => { d.catArray = DecorSpavaca.Catalogue(); d.palette = DecorSpavaca.Palette(); }));
}
