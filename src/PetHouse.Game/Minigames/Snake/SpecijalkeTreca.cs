namespace PetHouse.Game.Minigames.Snake;

/// <summary>The HUD's sign of the special on the board: its plate and the icon of its kind.</summary>
public sealed class SpecijalkeTreca : Component
{
    public GameObject?[] Deca = Array.Empty<GameObject?>();
    public GameObject? pozadina;

    public void UkljuciDete(int kind)
    {
        pozadina?.SetActive(true);
        for (int i = 0; i < Deca.Length; i++) Deca[i]?.SetActive(i == kind);
    }

    public void IskljuciSve()
    {
        pozadina?.SetActive(false);
        foreach (var d in Deca) d?.SetActive(false);
    }
}
