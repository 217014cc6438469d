namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>Marks a picture whose edges already run on in mirrored copies, so no later fit mirrors it again.</summary>
public sealed class MirroredEdges : Component
{
}
