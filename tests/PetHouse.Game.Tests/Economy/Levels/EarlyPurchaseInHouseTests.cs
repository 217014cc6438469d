/*
 * Plays an early purchase from start to finish in the real house, once for the wardrobe and once
 * for each of the four decor screens. Each theory row pairs a screen with its view index; the test
 * takes a later level's element from the level-up list, opens the screen on it, and taps select
 * and then unlock. Level and coins are static values in Konstante, so the house's runtime is made
 * current before they are read. The house is disposed after each case.
 */
using PetHouse.Game.Decor;
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Tests.Rooms.LivingRoom;
namespace PetHouse.Game.Tests.Economy.Levels;

/// <summary>
/// In the real house, on each screen that sells early: an element of a later level, chosen, offers the
/// locked-until-level dialog; its unlock button buys it, and the screen stays with the element on show and in use.
/// </summary>
public sealed class EarlyPurchaseInHouseTests : IDisposable
{
    private readonly LivingRoomScene _house = new();

    private KontrolaProtokaKrozEkrane Ruter => GameObject.FindFirst<KontrolaProtokaKrozEkrane>()!;

    /// <summary>
    /// The second value does two jobs: Open switches on it, and the test later looks the shown room
    /// up in sobe2D by it. A new row needs its own case in Open.
    /// </summary>
    public static TheoryData<ShownOnOpening.Screen, int> Screens => new()
    {
        { ShownOnOpening.Screen.Wardrobe, RoomIndex.DressUp },
        { ShownOnOpening.Screen.LivingRoomDecor, RoomIndex.DecorDnevna },
        { ShownOnOpening.Screen.KitchenDecor, RoomIndex.DecorKuhinja },
        { ShownOnOpening.Screen.BathroomDecor, RoomIndex.DecorKupatilo },
        { ShownOnOpening.Screen.BedroomDecor, RoomIndex.DecorSpavaca },
    };

    /// <summary>
    /// The bedroom is the default branch, so an index without a case of its own opens the bedroom
    /// instead of failing.
    /// </summary>
    private void Open(int view)
    {
        switch (view)
        {
            case RoomIndex.DressUp: Ruter.UpaliDressUpSobu(); break;
            case RoomIndex.DecorDnevna: Ruter.UpaliDecorSobuDnevnu(); break;
            case RoomIndex.DecorKuhinja: Ruter.UpaliDecorSobuKuhinju(); break;
            case RoomIndex.DecorKupatilo: Ruter.UpaliDecorSobuKupatilo(); break;
            default: Ruter.UpaliDecorSobuSpavacu(); break;
        }
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void An_element_bought_early_stays_on_show_and_in_use_on_its_screen(ShownOnOpening.Screen screen, int view)
    {
        _house.Runtime.MakeCurrent();
        Assert.Equal(1, Konstante.level);
        var rewards = Ruter.fullscreenEkrani!.ekraniFullScreen[PanelIndex.LevelUp]!.GetComponent<LevelUpEkran>()!.itemsControll!;
        // Levels 5 to 24 all lie above the level 1 asserted before, so the element found is still
        // locked. Entries with a negative category index are passed over, since they point at no
        // catalogue category; First throws if the screen has no match.
        var element = Enumerable.Range(5, 20).SelectMany(rewards.CheckAllElementsOnLevel)
            .First(e => ShownOnOpening.ScreenOf(e.typeOfElement) == screen && e.categoryIndex >= 0);
        ShownOnOpening.Open(screen, new(element.categoryIndex, element.elementIndex), () => Open(view));
        _house.Host.StepSeconds(0.5);
        // Read after the screen has opened and settled, so the comparison at the end covers the
        // purchase alone.
        int coins = Konstante.brojKoina;

        Assert.True(_house.Host.Tap(view == RoomIndex.DressUp ? "btnSelect" : DecorScreen.SelectButtons));
        _house.Host.StepSeconds(0.5);
        var dialog = Ruter.dijalozi!.dijaloziSvi[Slotovi.LockedUntilLevel]!;
        Assert.True(dialog.ActiveSelf, "no locked-until-level offer");
        Assert.True(_house.Host.Tap(LockedUntilLevelDijalog.UnlockDugme));
        _house.Host.StepSeconds(1);

        Assert.False(dialog.ActiveSelf);
        var shown = Ruter.hudEkrani!.sobe2D[view]!;
        Assert.True(shown.ActiveInHierarchy);
        int c = element.categoryIndex, e = element.elementIndex;
        // The wardrobe and the decor screens have different managers: one exposes the current
        // category as a member, the other through a method, and the decor branch also checks the
        // active element index.
        if (view == RoomIndex.DressUp)
        {
            var m = shown.GetComponent<DressUpSoba>()!.logicScript!;
            Assert.Equal((c, e), (m.currentCategoryIndex, m.getCurrentElementIndex(c)));
            Assert.True(m.IsCurrentElementSelected());
        }
        else
        {
            var m = shown.GetComponentInChildren<DecorScreen>()!.Manager!;
            Assert.Equal((c, e), (m.getCurrentCategoryIndex(), m.getCurrentElementIndex(c)));
            Assert.Equal(e, m.getActiveElementIndex(c));
            Assert.True(m.IsCurrentElementSelected());
        }
        // The amount is left open because each row buys a different element; it is enough that the
        // balance fell.
        Assert.True(Konstante.brojKoina < coins, "the early purchase was not paid");
        Assert.Equal(0, _house.Runtime.ErrorCount);
    }

    public void Dispose() => _house.Dispose();
}
