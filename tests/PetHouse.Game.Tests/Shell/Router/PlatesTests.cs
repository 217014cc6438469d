/*
 * Guards the router's panel and dialog lists against placeholders, which are recognised by a name
 * starting with "Uskoro".
 */
using PetHouse.Game.Shell.Router;
namespace PetHouse.Game.Tests.Shell.Router;

/// <summary>Every panel and dialog the house can open is a real screen, not a stand-in.</summary>
public class PlatesTests : HouseTest
{
    public PlatesTests() => Enter();

    [Fact]
    public void No_panel_or_dialog_of_the_house_is_a_stand_in()
    {
        var panels = Ruter.fullscreenEkrani!.ekraniFullScreen;
        var dialogs = Ruter.dijalozi!.dijaloziSvi;
        // An empty slot compares as null and is passed over, not reported. Offenders are gathered
        // with their index first, so one failure names them all.
        var plates = Enumerable.Range(0, panels.Count).Where(i => panels[i]?.Name.StartsWith("Uskoro") == true).Select(i => "panel " + i + " " + panels[i]!.Name)
            .Concat(Enumerable.Range(0, dialogs.Count).Where(i => dialogs[i]?.Name.StartsWith("Uskoro") == true).Select(i => "dialog " + i + " " + dialogs[i]!.Name));
        var list = plates.ToList();
        Assert.True(list.Count == 0, "stand-ins: " + string.Join(", ", list));
    }
}
