using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Rooms.Wardrobe;

/// <summary>Builds the wardrobe's manager with its catalogue.</summary>
public static class WardrobeBuilder
{
    public const string ImeObjekta = nameof(DressCharacter);

    /// <param name="badge">The new-clothes badge on the rooms' wardrobe button, and its count text, if the HUD has them.</param>
    public static DressCharacter Build(GameObject? badge = null, TextRenderer? badgeCount = null, Transform? parent = null) =>
        new GameObject(ImeObjekta, parent).AddComponent<DressCharacter>(d =>
        {
            d.catArray = DressCharacter.Catalogue();
            d.MainDressUpBadge = badge;
            d.newElementsCountBadge = badgeCount;
        });
}
