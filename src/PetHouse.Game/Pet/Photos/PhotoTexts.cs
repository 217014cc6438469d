namespace PetHouse.Game.Pet.Photos;

/// <summary>The gallery's entries among the interface texts.</summary>
public static class PhotoTexts
{
    public const int Title = 161, Save = 162, Saved = 163, NotSaved = 164, Delete = 165;
}
