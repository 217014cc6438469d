namespace PetHouse.Game.Minigames.Jump;

/// <summary>The pool of propellers.</summary>
public sealed class EliseSve : ScenePool
{
    public GameObject? NamestiNaPoziciji(Vector3 position) => Take(position);
}
