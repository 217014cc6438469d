namespace PetHouse.Game.Minigames.Jump;

/// <summary>A cloud or background piece of the column laid 100 high: once below the view it jumps 100 up.</summary>
public sealed class Oblak : Component
{
    public const float Leap = 100f;

    public void IdiGore()
    {
        Log.Info("Ide gore");
        Transform.Position += new Vector3(0f, Leap, 0f);
    }
}
