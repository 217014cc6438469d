using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Economy.Nagrade;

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

    public void PodesiNovcicIliDijamant(bool coin) { }

    public void PodesiDobitak(int amount) { }

    public void PodesiIkonicuHrane(int i) { }

    public void PodesiIkonicuItem(int i) { }
}
