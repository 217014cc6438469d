using System.Globalization;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Economy.Rewards;

/// <summary>
/// The face of one reward card: a coin or diamond icon with its amount, or the icon of one food or one item.
/// Sits on the root of every card object; the icon lists are in the order the reward table's icon numbers use.
/// </summary>
public sealed class PodesiKartu : Component
{
    public GameObject? novcicIco;
    public GameObject? dijamantIco;

    /// <summary>The food icons, by the table's food icon number.</summary>
    public List<GameObject?> ikoniceHrane = new();

    /// <summary>The item icons, by the table's item icon number.</summary>
    public List<GameObject?> ikoniceItemi = new();

    /// <summary>The amount of a coin or diamond card.</summary>
    public TextRenderer? dobitak;

    /// <summary>Coin (true) or diamond (false) icon; the other one goes.</summary>
    public void PodesiNovcicIliDijamant(bool coin)
    {
        Set(novcicIco, coin);
        Set(dijamantIco, !coin);
    }

    /// <summary>Shows the amount, in plain decimal.</summary>
    public void PodesiDobitak(int amount)
    {
        if (dobitak == null) return;
        dobitak.GameObject.SetActive(true);
        dobitak.Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    public void PodesiIkonicuHrane(int i) => ShowIcon(ikoniceHrane, i, "food");

    public void PodesiIkonicuItem(int i) => ShowIcon(ikoniceItemi, i, "item");

    // A food or item card has no amount: only the one icon of its list shows.
    private void ShowIcon(List<GameObject?> icons, int i, string kind)
    {
        if (dobitak != null) dobitak.GameObject.SetActive(false);
        for (int k = 0; k < icons.Count; k++) Set(icons[k], false);
        if (i >= 0 && i < icons.Count && icons[i] != null) Set(icons[i], true);
        else Log.Warning($"{Name}: no {kind} icon {i} (the card has {icons.Count}); the card shows none");
    }

    private static void Set(GameObject? objekat, bool active)
    {
        if (objekat is { IsAlive: true }) objekat.SetActive(active);
    }
}
