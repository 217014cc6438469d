/*
 * Compares the screenshot tour's stops and runs with what the game registers. The first test
 * enters the house and reads the filled positions of the router's panel and dialog registries; the
 * second needs no house and checks scenes, picture names and descriptions. Stops and runs may
 * repeat a target, so their numbers are made distinct and sorted before comparing.
 */
using PetHouse.Game.Scenes;
using PetHouse.Game.Tests.Shell.Router;
using PetHouse.Tools.ScreenTour;
namespace PetHouse.Game.Tests.Tools;

/// <summary>The screenshot tour keeps up with the game: a new panel, dialog or scene without its picture fails here.</summary>
public class ScreenTourTests : HouseTest
{
    [Fact]
    public void The_tour_pictures_every_panel_and_dialog_of_the_house_and_nothing_else()
    {
        Enter();
        int[] panels = Filled(Ruter.fullscreenEkrani!.ekraniFullScreen);
        int[] slots = Filled(Ruter.dijalozi!.dijaloziSvi);

        // Equality works in both directions: a panel without a stop fails, and so does a stop for
        // an empty position.
        Assert.Equal(panels, Tour.AllStops.Where(s => s.Panel != null).Select(s => s.Panel!.Value).Distinct().Order());
        Assert.Equal(slots, Tour.AllStops.Where(s => s.Slot != null).Select(s => s.Slot!.Value).Distinct().Order());
    }

    [Fact]
    public void The_tour_starts_in_every_scene_and_names_each_picture_once()
    {
        Assert.Equal(GameScenes.All().Select(d => d.BuildIndex).Order(), Tour.Runs.Select(r => r.Scene).Distinct().Order());

        var names = Tour.AllStops.Select(s => s.Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        // Lowercase words and digits joined by single hyphens: "shop-2" passes, "Shop" and
        // "shop--2" fail.
        Assert.All(names, n => Assert.Matches("^[a-z0-9]+(-[a-z0-9]+)*$", n));
        Assert.All(Tour.AllStops, s => Assert.False(string.IsNullOrWhiteSpace(s.About), s.Name));
    }

    /// <summary>
    /// Returns positions in ascending order, skipping null and destroyed objects: with only
    /// positions 0 and 2 alive it gives 0 and 2.
    /// </summary>
    private static int[] Filled(IReadOnlyList<GameObject?> registry) =>
        Enumerable.Range(0, registry.Count).Where(i => registry[i] is { IsAlive: true }).ToArray();
}
