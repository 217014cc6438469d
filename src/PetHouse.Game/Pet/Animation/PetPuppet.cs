using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Pet.Animation;

/// <summary>The pet of the living room's first look: the rig of dog.svg standing on the rug, idling.</summary>
public static class PetPuppet
{
    public const string ObjectName = "Ljubimac";
    public const string ArtPath = "Art/dog";

    /// <summary>Where the pet's feet stand in the living room (the art's origin lies between the feet).</summary>
    public static readonly Vector2 DesignFeet = new(640f, 598f);

    /// <summary>Sorting order of the pet's lowest layer, above the room (which sorts at 0).</summary>
    public const int BaseOrder = 100;

    /// <summary>Builds the pet with its idle; null, with a log line, when the art is missing.</summary>
    public static GameObject? Build(Transform? parent = null, int seed = 0)
    {
        var art = ArtSprites.Load(ArtPath);
        if (art == null) return null;
        var pet = RigObjects.Build(ObjectName, art, DesignFeet, parent, BaseOrder);
        pet.AddComponent<PetIdle>(idle => idle.Seed = seed);
        return pet;
    }
}
