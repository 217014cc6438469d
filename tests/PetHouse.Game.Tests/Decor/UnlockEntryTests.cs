/*
 * Checks that a tap on a level-up entry opens the screen belonging to the element it shows.
 * SetElement gives the entry its kind and picks the icon, and KliknutoNaTebe then calls the screen
 * router. The router here only writes down which screen was asked for, so none is really opened.
 */
using PetHouse.Game.Decor;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Tests.Shell.Router;
namespace PetHouse.Game.Tests.Decor;

/// <summary>An entry of the level-up list takes the player to the screen that sells its kind.</summary>
public class UnlockEntryTests : GameTest
{
    private sealed class Router : ScreenRouterStandIn
    {
        public readonly List<string> Calls = new();
        public override void UpaliDressUpSobu() => Calls.Add("wardrobe");
        public override void UpaliDecorSobuDnevnu() => Calls.Add("living room");
        public override void UpaliDecorSobuKuhinju() => Calls.Add("kitchen");
        public override void UpaliDecorSobuKupatilo() => Calls.Add("bathroom");
        public override void UpaliDecorSobuSpavacu() => Calls.Add("bedroom");
        public override void UpaliBojanku() => Calls.Add("coloring book");
    }

    /// <summary>
    /// Some rows sit on either side of a change of screen, such as 6 and 7 or 21 and 22. Kinds 31
    /// to 34 go through the four rooms once more.
    /// </summary>
    [Theory]
    [InlineData(0, "wardrobe")]
    [InlineData(6, "wardrobe")]
    [InlineData(7, "living room")]
    [InlineData(11, "living room")]
    [InlineData(13, "kitchen")]
    [InlineData(21, "bathroom")]
    [InlineData(22, "bedroom")]
    [InlineData(28, "bedroom")]
    [InlineData(30, "coloring book")]
    [InlineData(31, "living room")]
    [InlineData(32, "kitchen")]
    [InlineData(33, "bathroom")]
    [InlineData(34, "bedroom")]
    public void A_tap_on_an_entry_opens_the_screen_of_its_kind(int kind, string screen)
    {
        // The entry is handed no reference to the router, so the object has to bear RouterName.
        var router = new GameObject(ElementsToUnlockInterface.RouterName).AddComponent<Router>();
        var entry = new GameObject("entry").AddComponent<ElementsToUnlockInterface>();
        for (int i = 0; i < 35; i++) entry.icons.Add(new GameObject("icon" + i, entry.Transform));
        entry.SetElement(kind, "name");
        Assert.True(entry.icons[kind]!.ActiveSelf);
        Assert.Equal(1, entry.icons.Count(i => i!.ActiveSelf));
        entry.KliknutoNaTebe();
        // Comparing the whole list also catches a second screen opened by the same tap.
        Assert.Equal([screen], router.Calls);
    }
}
