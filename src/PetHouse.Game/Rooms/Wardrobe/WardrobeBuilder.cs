using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Rooms.Wardrobe;

/// <summary>Builds the wardrobe's manager with its catalogue.</summary>
public static class WardrobeBuilder
{
    public const string ImeObjekta = nameof(DressCharacter);

    /// <param name="bedz">The new-clothes badge on the rooms' wardrobe button, and its count text, if the HUD has them.</param>
    public static DressCharacter Build(GameObject? bedz = null, TextRenderer? brojNaBedzu = null, Transform? roditelj = null) =>
        new GameObject(ImeObjekta, roditelj).AddComponent<DressCharacter>(d =>
        {
            d.catArray = DressCharacter.Katalog();
            d.MainDressUpBadge = bedz;
            d.newElementsCountBadge = brojNaBedzu;
        });
}
