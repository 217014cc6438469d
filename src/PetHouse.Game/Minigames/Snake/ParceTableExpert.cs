using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Minigames.Snake;

/// <summary>One cell's view: it shows at most one of its child pictures, tinted with a colour of the palette.</summary>
public sealed class ParceTableExpert : Component
{
    /// <summary>The special that keeps its own colours, whatever tint it is given.</summary>
    public const int OwnColoursChild = 31;

    public GameObject?[] Deca = Array.Empty<GameObject?>();
    public int prethodnoUkljuceno = -1;
    public Color[] bojeSve = Array.Empty<Color>();

    public void UkljuciDeo(TipParceta piece, int tint)
    {
        int child = SnakeCodes.ChildOf(piece);
        if (child < 0) IskljuciSve();
        else UkljuciDete(child, tint);
    }

    public void UkljuciDete(int child, int tint)
    {
        if (child < 0 || child >= Deca.Length || Deca[child] == null) return;
        if (child != prethodnoUkljuceno)
        {
            if (prethodnoUkljuceno >= 0 && prethodnoUkljuceno < Deca.Length) Deca[prethodnoUkljuceno]?.SetActive(false);
            Deca[child]!.SetActive(true);
            prethodnoUkljuceno = child;
        }
        if (child == OwnColoursChild || tint < 0 || tint >= bojeSve.Length) return;
        foreach (var r in Deca[child]!.GetComponentsInChildren<SpriteRenderer>(true)) r.Color = bojeSve[tint];
    }

    public void IskljuciSve()
    {
        if (prethodnoUkljuceno >= 0 && prethodnoUkljuceno < Deca.Length) Deca[prethodnoUkljuceno]?.SetActive(false);
        prethodnoUkljuceno = -1;
    }
}
