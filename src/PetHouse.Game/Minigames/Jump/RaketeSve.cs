namespace PetHouse.Game.Minigames.Jump;

/// <summary>The pool of rockets.</summary>
public sealed class RaketeSve : ScenePool
{
    public GameObject? NamestiNaPoziciji(Vector3 position) => Take(position);
}
