/*
 * Drives the running house through its level-up panel and checks where a tap on an unlocked
 * element leads. A theory runs once per element kind: FirstShowing finds a level that lists the
 * kind, LevelUpTo opens the panel at that level, and the tap must open the right view with the
 * element's category and index set in its manager. Two facts cover the coloring book, which
 * changes the scene, and a decor screen reopened from its room. The router is found by a static
 * search, so the house's runtime is made current before the helpers run.
 */
using PetHouse.Game.Decor;
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Tests.Rooms.LivingRoom;
namespace PetHouse.Game.Tests.Economy.Levels;

/// <summary>
/// In the real house, a tap on an entry of the level-up list opens the screen that sells the element, with that
/// element on show: its category marked and the element on preview.
/// </summary>
public sealed class UnlockScreensTests : IDisposable
{
    private readonly LivingRoomScene _house = new();

    /// <summary>
    /// Searched again at each use, so a test holds no reference that a scene change could leave
    /// stale.
    /// </summary>
    private KontrolaProtokaKrozEkrane Ruter => GameObject.FindFirst<KontrolaProtokaKrozEkrane>()!;

    private ItemsControllScript Rewards =>
        Ruter.fullscreenEkrani!.ekraniFullScreen[PanelIndex.LevelUp]!.GetComponent<LevelUpEkran>()!.itemsControll!;

    // Every kind a level can unlock, with the view that sells it (the coloring book leaves the house).
    public static TheoryData<TypeOfDressElement, int> Kinds()
    {
        var data = new TheoryData<TypeOfDressElement, int>();
        foreach (var kind in Enum.GetValues<TypeOfDressElement>())
        {
            if (kind == TypeOfDressElement.ColoringBooks) continue;
            // Kinds without an arm of their own fall through to the bedroom decor view, so a new
            // screen needs its own arm here or its kinds will be expected in the bedroom.
            int view = ShownOnOpening.ScreenOf(kind) switch
            {
                ShownOnOpening.Screen.Wardrobe => RoomIndex.DressUp,
                ShownOnOpening.Screen.LivingRoomDecor => RoomIndex.DecorDnevna,
                ShownOnOpening.Screen.KitchenDecor => RoomIndex.DecorKuhinja,
                ShownOnOpening.Screen.BathroomDecor => RoomIndex.DecorKupatilo,
                _ => RoomIndex.DecorSpavaca,
            };
            data.Add(kind, view);
        }
        return data;
    }

    // The first level past the bonus level that shows an element of the kind among its three entries.
    private (int Level, int Entry, LevelElement Element)? FirstShowing(TypeOfDressElement kind)
    {
        // Levels are tried in rising order with the highest one included, so the result is the
        // lowest level that fits; null means no level from 3 up shows the kind in a place that can
        // be tapped.
        for (int level = 3; level <= Konstante.maksimalniLevel; level++)
        {
            var lista = Rewards.CheckAllElementsOnLevel(level);
            // A level may list fewer than three elements, hence the Min; the returned entry is
            // zero-based.
            for (int i = 0; i < Math.Min(3, lista.Count); i++)
                if (lista[i].typeOfElement == kind) return (level, i, lista[i]);
        }
        return null;
    }

    /// <summary>
    /// The level is set before the panel opens, because the entries depend on it. The wait runs
    /// half a second past the reveal time so that the entries can take a tap.
    /// </summary>
    private void LevelUpTo(int level)
    {
        _house.Runtime.MakeCurrent();
        Konstante.level = level;
        Ruter.UpaliLevelUp();
        _house.Host.StepSeconds(LevelUpEkran.RevealTime + 0.5);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_tapped_unlock_opens_the_screen_that_sells_it_with_the_element_on_show(TypeOfDressElement kind, int view)
    {
        _house.Runtime.MakeCurrent();
        // A null result fails this pattern and enters the block. The check there is wider than the
        // search: it covers levels 2 to the maximum and whole lists, so a kind found only on level
        // 2 or only in fourth place fails the test instead of passing unnoticed.
        if (FirstShowing(kind) is not var (level, entry, element))
        {
            // A kind no level unlocks has nothing to open; the catalogues hand it out another way.
            Assert.DoesNotContain(Enumerable.Range(2, Konstante.maksimalniLevel - 1).SelectMany(Rewards.CheckAllElementsOnLevel),
                e => e.typeOfElement == kind);
            return;
        }
        LevelUpTo(level);
        // Input names count from 1 while entry counts from 0: the first entry is tapped as the
        // prefix followed by 1.
        Assert.True(_house.Host.Tap(LevelUpEkran.InputPrefix + (entry + 1)), $"entry {entry + 1} of level {level} is not on the screen");
        _house.Host.StepSeconds(0.5);

        var shown = Ruter.hudEkrani!.sobe2D[view]!;
        Assert.True(shown.ActiveInHierarchy, $"level {level}: the {kind} entry did not open view {view}");
        Assert.False(Ruter.fullscreenEkrani!.ekraniFullScreen[PanelIndex.LevelUp]!.ActiveSelf);
        // The wardrobe and the decor screens keep their selection in different managers, so each
        // branch reads its own; both compare the same three things: category, element and marked
        // button.
        if (view == RoomIndex.DressUp)
        {
            var wardrobe = shown.GetComponent<DressUpSoba>()!;
            var m = wardrobe.logicScript!;
            Assert.Equal(element.categoryIndex, m.currentCategoryIndex);
            Assert.Equal(element.elementIndex, m.getCurrentElementIndex(element.categoryIndex));
            Assert.Equal(element.categoryIndex, wardrobe.activeButtonIndex);
        }
        else
        {
            // The decor component may sit below the view or on the view object itself, so both
            // places are tried.
            var screen = shown.GetComponentInChildren<DecorScreen>() ?? shown.GetComponent<DecorScreen>()!;
            var m = screen.Manager!;
            Assert.Equal(element.categoryIndex, m.getCurrentCategoryIndex());
            Assert.Equal(element.elementIndex, m.getCurrentElementIndex(element.categoryIndex));
            Assert.Equal(element.categoryIndex, screen.activeButtonIndex);
        }
        Assert.Equal(0, _house.Runtime.ErrorCount);
    }

    [Fact]
    public void A_coloring_book_unlock_opens_the_coloring_book()
    {
        LevelUpTo(7);
        var lista = Rewards.CheckAllElementsOnLevel(7);
        int entry = lista.FindIndex(e => e.typeOfElement == TypeOfDressElement.ColoringBooks);
        // FindIndex gives -1 when the level has no coloring book, so this range catches both a
        // missing entry and one past the third place.
        Assert.InRange(entry, 0, 2);
        Assert.True(_house.Host.Tap(LevelUpEkran.InputPrefix + (entry + 1)));
        _house.Host.StepSeconds(0.5);
        Assert.Equal(KontrolaProtokaKrozEkrane.ColoringScene, _house.Runtime.Scenes.Active.BuildIndex);
    }

    [Fact]
    public void A_screen_opened_from_its_room_after_an_unlock_shows_what_it_always_shows()
    {
        var (level, entry, _) = FirstShowing(TypeOfDressElement.KonzoleDnevna) ?? throw new Xunit.Sdk.XunitException("no console unlock");
        LevelUpTo(level);
        Assert.True(_house.Host.Tap(LevelUpEkran.InputPrefix + (entry + 1)));
        _house.Host.StepSeconds(0.5);
        var screen = Ruter.hudEkrani!.sobe2D[RoomIndex.DecorDnevna]!;
        // Exit is called directly and not through a tap, so the runtime must be current first.
        _house.Runtime.MakeCurrent();
        screen.GetComponentInChildren<DecorScreen>()!.Exit();
        _house.Host.StepSeconds(0.5);
        Ruter.UpaliDecorSobuDnevnu();
        _house.Host.Step();
        var m = screen.GetComponentInChildren<DecorScreen>()!.Manager!;
        // The tapped entry had chosen the console's category; after leaving and coming back by the
        // room's own way, the screen must start at the wall category again.
        Assert.Equal(DecorScreen.WallCategory, m.getCurrentCategoryIndex());
    }

    public void Dispose() => _house.Dispose();
}
