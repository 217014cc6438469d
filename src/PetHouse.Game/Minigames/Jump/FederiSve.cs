namespace PetHouse.Game.Minigames.Jump;

/// <summary>The pool of springs.</summary>
public sealed class FederiSve : ScenePool
{
    public GameObject? NamestiNaPoziciji(Vector3 position) => Take(position);
}
