/*
 * Checks that the rooms take up their saved element indexes as the house starts. Each test writes
 * PlayerPrefs first, then enters the house through the base class and asks the room's manager
 * which element is in use. The saves have to come before Enter, or the living room would start
 * without them.
 */
using PetHouse.Game.Decor;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Shell.Router;
namespace PetHouse.Game.Tests.Decor;

/// <summary>Each room puts its saved decor back when it starts, before the player sees it.</summary>
public class DecorRestoreTests : HouseTest
{
    [Fact]
    public void The_living_room_and_the_bedroom_start_with_the_elements_saved_in_use()
    {
        PlayerPrefs.SetInt("dnevnaActive2", 3);
        PlayerPrefs.SetInt("spavacaActive1", 2);

        Enter();
        // Opens the bedroom and gives it a frame before its manager is asked.
        Ruter.UpaliSobuSpavacu();
        Step();

        Assert.Equal(3, GameObject.FindFirst<DecorDnevna>()!.getActiveElementIndex(2));
        Assert.Equal(2, GameObject.FindFirst<DecorSpavaca>()!.getActiveElementIndex(1));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(999)]
    public void A_saved_index_outside_the_catalogue_keeps_the_catalogue_element_and_says_so(int saved)
    {
        PlayerPrefs.SetInt("dnevnaActive2", saved);
        using var log = new LogCapture();

        Enter();

        var dnevna = GameObject.FindFirst<DecorDnevna>()!;
        Assert.Equal(0, dnevna.getActiveElementIndex(2));
        Assert.True(log.Contains($"dnevnaActive2 holds {saved}"));
    }
}
