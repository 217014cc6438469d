namespace PetHouse.Game.Minigames.Jump;

/// <summary>The pool of monsters; it also counts the monsters the poodle went round.</summary>
public sealed class MonsteriSve : ScenePool
{
    public int izbegnuti;

    public GameObject? NamestiNaPoziciji(Vector3 position) => Take(position);

    public void SklonjenMonster()
    {
        Log.Info("zaobisao monstera");
        izbegnuti++;
    }
}
