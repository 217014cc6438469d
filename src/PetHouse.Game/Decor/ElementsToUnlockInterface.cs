using System.Globalization;
using PetHouse.Engine.Rendering;

using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Shell.Router;
namespace PetHouse.Game.Decor;

/// <summary>
/// One entry of the level-up screen's list of unlocks: the icon of the element's kind and its name; a tap takes
/// the player to the screen that sells that kind.
/// </summary>
public sealed class ElementsToUnlockInterface : Component
{
    public const string RouterName = "KontrolaProtokaKrozEkrane";

    /// <summary>One icon per element kind (the windows' four after the coloring book); exactly one is shown.</summary>
    public List<GameObject?> icons = new();

    public TextRenderer? textt, textt2;

    /// <summary>The kind shown; decides where a tap leads.</summary>
    public int trenutnoAktivan;

    public void SetElement(int iconIndex, string elementName)
    {
        for (int i = 0; i < icons.Count; i++)
            if (icons[i] is { IsAlive: true } icon) icon.SetActive(i == iconIndex);
        if (iconIndex < 0 || iconIndex >= icons.Count || icons[iconIndex] == null)
            Log.Warning($"the unlock entry {Name} has no icon {iconIndex}");
        if (textt != null) textt.Text = elementName;
        if (textt2 != null) textt2.Text = elementName;
        trenutnoAktivan = iconIndex;
    }

    /// <summary>Opens the screen that sells the kind shown: the wardrobe, or one of the four rooms' decor screens (a window's kind names its room).</summary>
    public void KliknutoNaTebe()
    {
        Log.Info("KliknutoNaTebe " + trenutnoAktivan.ToString(CultureInfo.InvariantCulture));
        switch (trenutnoAktivan)
        {
            case (int)TypeOfDressElement.ProzoriDnevna: KliknutoNaDressUpDnevna(); break;
            case (int)TypeOfDressElement.ProzoriKuhinja: KliknutoNaDressUpKuhinja(); break;
            case (int)TypeOfDressElement.ProzoriKupatilo: KliknutoNaDressUpKupatilo(); break;
            case (int)TypeOfDressElement.ProzoriSpavaca: KliknutoNaDressUpSpavaca(); break;
            case <= 6: KliknutoNaDressUpModela(); break;
            case <= 11: KliknutoNaDressUpDnevna(); break;
            case <= 16: KliknutoNaDressUpKuhinja(); break;
            case <= 21: KliknutoNaDressUpKupatilo(); break;
            default: KliknutoNaDressUpSpavaca(); break;
        }
    }

    public void KliknutoNaDressUpModela() => Ruter(r => r.UpaliDressUpSobu());
    public void KliknutoNaDressUpDnevna() => Ruter(r => r.UpaliDecorSobuDnevnu());
    public void KliknutoNaDressUpKuhinja() => Ruter(r => r.UpaliDecorSobuKuhinju());
    public void KliknutoNaDressUpKupatilo() => Ruter(r => r.UpaliDecorSobuKupatilo());
    public void KliknutoNaDressUpSpavaca() => Ruter(r => r.UpaliDecorSobuSpavacu());

    private static void Ruter(Action<IScreenRouter> operation) => GameObject.Find(RouterName)?.GetComponent<IScreenRouter>().Call(operation);
}
