using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Minigames.RedHands;

/// <summary>
/// A player's hand: its pictures (one shown) and how red the slaps have made it. Each picture's first child is
/// its red overlay. The attacker's hand is drawn over the defender's.
/// </summary>
public sealed class izborRuke : Component
{
    public const float RednessStep = 0.1f;
    public const int BaseOrder = 20;

    public float crvenoGore, crvenoDole;

    private IEnumerable<Transform> Pictures => Transform.Children.Where(c => c.GetComponent<SpriteRenderer>() != null);

    /// <summary>Shows a picture for a role: 1 upper defends, 2 lower attacks, 3 upper attacks, 4 lower defends.</summary>
    public void OdaberiRuku(int picture, int role)
    {
        var all = Pictures.ToArray();
        foreach (var p in all)
        {
            p.GameObject.SetActive(false);
            Order(p, 0);
        }
        if (picture < 0 || picture >= all.Length) return;
        var chosen = all[picture];
        chosen.GameObject.SetActive(true);
        bool attacks = role is 2 or 3;
        Order(chosen, attacks ? 2 : 0);
        Log.Info(role switch { 1 => " Ruka Gore se Brani ", 2 => " Ruka Dole Napada ", 3 => " Ruka Gore Napada ", _ => " Ruka Dole se Brani " });
    }

    private static void Order(Transform picture, int layer)
    {
        if (picture.GetComponent<SpriteRenderer>() is { } r) r.SortingOrder = BaseOrder + layer;
        if (picture.ChildCount > 0 && picture.GetChild(0).GetComponent<SpriteRenderer>() is { } red) red.SortingOrder = BaseOrder + layer + 1;
    }

    public void ResetujCrvenilo()
    {
        crvenoGore = crvenoDole = 0f;
        foreach (var p in Pictures) SetRed(p, 0f);
    }

    public void CrveniloGore(int picture) => crvenoGore = Redden(picture, crvenoGore);

    public void CrveniloDole(int picture) => crvenoDole = Redden(picture, crvenoDole);

    private float Redden(int picture, float value)
    {
        if (value <= 1f) value += RednessStep;
        var all = Pictures.ToArray();
        if (picture >= 0 && picture < all.Length) SetRed(all[picture], value);
        return value;
    }

    private static void SetRed(Transform picture, float alpha)
    {
        if (picture.ChildCount == 0 || picture.GetChild(0).GetComponent<SpriteRenderer>() is not { } red) return;
        var c = red.Color;
        red.Color = new Color(c.R, c.G, c.B, Math.Clamp(alpha, 0f, 1f));
    }
}
