namespace PetHouse.Game.Minigames.Jump;

/// <summary>The pool of trampolines.</summary>
public sealed class TrampolineSve : ScenePool
{
    public GameObject? NamestiNaPoziciji(Vector3 position) => Take(position);
}
