namespace PetHouse.Game.Economy.Levels;

/// <summary>
/// The element a screen puts on show as it opens, when the player came to it from an unlock: a tapped entry of
/// the level-up list, or a reward card. Asked for only while the router opens that screen (a screen opens at once,
/// in the router's call), so nothing is left over for a screen opened later in another way.
/// </summary>
public static class ShownOnOpening
{
    /// <summary>The screens that can put one element on show.</summary>
    public enum Screen { Wardrobe, LivingRoomDecor, KitchenDecor, BathroomDecor, BedroomDecor, Kitchen }

    /// <summary>An element by its category and its place in that category, as its screen's catalogue numbers them.</summary>
    public readonly record struct Element(int Category, int Index);

    private sealed class Pending
    {
        public Screen? Screen;
        public Element Element;
    }

    private static Pending Slot => GameRuntime.Current.Local<Pending>();

    /// <summary>Runs <paramref name="open"/> (the router's call) with the element waiting for <paramref name="screen"/>.</summary>
    public static void Open(Screen screen, Element element, Action open)
    {
        var slot = Slot;
        slot.Screen = screen;
        slot.Element = element;
        try
        {
            open();
        }
        finally
        {
            if (slot.Screen != null) Log.Info($"no {screen} screen took the element {element} on opening");
            slot.Screen = null;
        }
    }

    /// <summary>The element waiting for <paramref name="screen"/>, taken: false when none waits for it.</summary>
    public static bool Take(Screen screen, out Element element)
    {
        var slot = Slot;
        element = slot.Element;
        if (slot.Screen != screen) return false;
        slot.Screen = null;
        return true;
    }

    /// <summary>The screen that sells an element of <paramref name="kind"/>; null for the coloring book's pictures.</summary>
    public static Screen? ScreenOf(TypeOfDressElement kind) => kind switch
    {
        TypeOfDressElement.ProzoriDnevna => Screen.LivingRoomDecor,
        TypeOfDressElement.ProzoriKuhinja => Screen.KitchenDecor,
        TypeOfDressElement.ProzoriKupatilo => Screen.BathroomDecor,
        TypeOfDressElement.ProzoriSpavaca => Screen.BedroomDecor,
        TypeOfDressElement.ColoringBooks => null,
        <= TypeOfDressElement.KostimiZivotinje => Screen.Wardrobe,
        <= TypeOfDressElement.ZidoviDnevna => Screen.LivingRoomDecor,
        <= TypeOfDressElement.ZidoviKuhinja => Screen.KitchenDecor,
        <= TypeOfDressElement.ZidoviKupatilo => Screen.BathroomDecor,
        _ => Screen.BedroomDecor,
    };
}
