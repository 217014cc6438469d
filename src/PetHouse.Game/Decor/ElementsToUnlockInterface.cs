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
        shownElement = null; // the filler tells which element this is, after naming it
    }

    /// <summary>The element shown, with its place in its screen's catalogue (absent: the screen opens as it would).</summary>
    public LevelElement? shownElement;

    /// <summary>
    /// Opens the screen that sells the kind shown, with the element on show: the wardrobe, one of the four rooms'
    /// decor screens (a window's kind names its room), or the coloring book, whose library shows the pictures
    /// the level opened.
    /// </summary>
    public void KliknutoNaTebe()
    {
        Log.Info("KliknutoNaTebe " + trenutnoAktivan.ToString(CultureInfo.InvariantCulture));
        // The element's own kind decides when it is known, so an entry whose icon fell back still leads to the right place.
        var kind = shownElement?.typeOfElement ?? (TypeOfDressElement)trenutnoAktivan;
        var where = ShownOnOpening.ScreenOf(kind);
        if (where == null)
        {
            Ruter(r => r.UpaliBojanku());
            return;
        }
        Action open = where switch
        {
            ShownOnOpening.Screen.Wardrobe => KliknutoNaDressUpModela,
            ShownOnOpening.Screen.LivingRoomDecor => KliknutoNaDressUpDnevna,
            ShownOnOpening.Screen.KitchenDecor => KliknutoNaDressUpKuhinja,
            ShownOnOpening.Screen.BathroomDecor => KliknutoNaDressUpKupatilo,
            _ => KliknutoNaDressUpSpavaca,
        };
        if (shownElement is { categoryIndex: >= 0, elementIndex: >= 0 } e)
            ShownOnOpening.Open(where.Value, new ShownOnOpening.Element(e.categoryIndex, e.elementIndex), open);
        else open();
    }

    public void KliknutoNaDressUpModela() => Ruter(r => r.UpaliDressUpSobu());
    public void KliknutoNaDressUpDnevna() => Ruter(r => r.UpaliDecorSobuDnevnu());
    public void KliknutoNaDressUpKuhinja() => Ruter(r => r.UpaliDecorSobuKuhinju());
    public void KliknutoNaDressUpKupatilo() => Ruter(r => r.UpaliDecorSobuKupatilo());
    public void KliknutoNaDressUpSpavaca() => Ruter(r => r.UpaliDecorSobuSpavacu());

    private static void Ruter(Action<IScreenRouter> operation) => GameObject.Find(RouterName)?.GetComponent<IScreenRouter>().Call(operation);
}
