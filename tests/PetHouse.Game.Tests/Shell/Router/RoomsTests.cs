/*
 * Checks which room set, HUD layer, pet and shared HUD the router shows as the player moves
 * between rooms, side views and panels. Main rooms become the current room in Konstante.kojaSoba;
 * side views such as dress-up, bathing and the decor screens leave it alone. UpaliPrethodnuSobu
 * relies on that index to find its way back, so most tests open a known main room first and then
 * check where they end up.
 */
using PetHouse.Game.Decor;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Tests.Shell.Router;

public class RoomsTests : HouseTest
{
    public RoomsTests() => Enter();

    // Opener, the room index shown, whether it becomes the current room (and shows the shared HUD).
    public static TheoryData<string, int, bool> Otvaraci => new()
    {
        { nameof(KontrolaProtokaKrozEkrane.UpaliSobuDnevnu), RoomIndex.Dnevna, true },
        { nameof(KontrolaProtokaKrozEkrane.UpaliSobuKuhinju), RoomIndex.Kuhinja, true },
        { nameof(KontrolaProtokaKrozEkrane.UpaliSobuKupatilo), RoomIndex.Kupatilo, true },
        { nameof(KontrolaProtokaKrozEkrane.UpaliSobuSpavacu), RoomIndex.Spavaca, true },
        { nameof(KontrolaProtokaKrozEkrane.SalonSoba), RoomIndex.Salon, true },
        { nameof(KontrolaProtokaKrozEkrane.PranjeZubaSoba), RoomIndex.PranjeZuba, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliDressUpSobu), RoomIndex.DressUp, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliDecorSobuDnevnu), RoomIndex.DecorDnevna, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliDecorSobuKuhinju), RoomIndex.DecorKuhinja, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliDecorSobuKupatilo), RoomIndex.DecorKupatilo, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliDecorSobuSpavacu), RoomIndex.DecorSpavaca, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliKupanjeSobu), RoomIndex.Bathing, false },
    };

    [Theory]
    [MemberData(nameof(Otvaraci))]
    public void Each_opener_shows_its_room_and_hud_layer_alone_from_a_panel(string opener, int soba, bool glavna)
    {
        // The bathroom becomes the current room and a panel covers it, so the opener has to close
        // the panel. An opener of a side view must then still leave the bathroom as the current
        // room.
        Ruter.UpaliSobuKupatilo();
        Ruter.UpaliSettings();

        Call(opener);

        // Decor indices run in the same order as the rooms they decorate, so subtracting the first
        // one gives the set: DecorKuhinja shows the kitchen set under its own HUD layer.
        bool decor = RoomIndex.IsDecor(soba);
        // A decor screen shows the set of the room it decorates, without the pet.
        SeeRoom(decor ? soba - RoomIndex.DecorDnevna : soba, soba);
        Assert.Equal(!decor, PetShown);
        Assert.Equal(glavna, Common);
        Assert.Equal(glavna ? soba : RoomIndex.Kupatilo, Konstante.kojaSoba);
    }

    [Theory]
    [MemberData(nameof(Otvaraci))]
    public void Back_to_the_room_after_a_view_or_panel_is_the_main_room_that_opened_it(string opener, int soba, bool glavna)
    {
        Ruter.UpaliSobuKuhinju();
        Call(opener);
        // The panel comes on top of whatever the row opened. From the kitchen, bathing and then
        // missions lead back to the kitchen, but the salon is a main room and is itself returned
        // to.
        Ruter.UpaliMisijeEkran();

        Ruter.UpaliPrethodnuSobu();

        int current = glavna ? soba : RoomIndex.Kuhinja;
        SeeRoom(current, current);
        Assert.True(Common);
        Assert.True(PetShown);
    }

    [Fact]
    public void A_decor_screen_hides_the_pet_and_its_room_shows_it_again()
    {
        Ruter.UpaliDecorSobuKuhinju();
        SeeRoom(RoomIndex.Kuhinja, RoomIndex.DecorKuhinja);
        Assert.False(PetShown);

        Ruter.UpaliSobuKuhinju();
        SeeRoom(RoomIndex.Kuhinja, RoomIndex.Kuhinja);
        Assert.True(PetShown);
    }

    [Fact]
    public void Every_entry_into_the_living_room_refreshes_the_daily_rewards_and_a_return_to_it_does_not()
    {
        var nagrade = new GameObject("DnevneNagrade").AddComponent<DailyRewardCounter>();
        // The counter is attached after the constructor has entered the house, so only the two
        // UpaliSobuDnevnu calls below are counted.
        Ruter.kontrolaNagrada = nagrade;

        Ruter.UpaliSobuDnevnu();
        Ruter.UpaliSobuKuhinju();
        Ruter.UpaliSobuDnevnu();
        Assert.Equal(2, nagrade.refresh);

        // Neither the settings nor dress-up changes the current room, so both returns end in the
        // living room, and the count must stay at 2.
        Ruter.UpaliSettings();
        Ruter.UpaliPrethodnuSobu();
        Ruter.UpaliDressUpSobu();
        Ruter.UpaliPrethodnuSobu();
        Assert.Equal(2, nagrade.refresh);
        SeeRoom(RoomIndex.Dnevna, RoomIndex.Dnevna);
    }

    [Fact]
    public void Going_back_to_a_room_stops_the_pets_sounds_and_leaves_the_music()
    {
        Ruter.UpaliDressUpSobu();
        // Started after dress-up is open, so that any silence comes from the return and not from
        // the opener.
        PlaySounds();
        Ruter.UpaliPrethodnuSobu();
        Assert.False(Zvuk(PetSound).IsPlaying);
        Assert.True(Zvuk(Muzika).IsPlaying);
    }

    [Fact]
    public void Switching_off_the_rooms_for_the_tick_games_hides_only_the_sets_and_hud_layers()
    {
        // The salon is a main room, which puts the shared HUD and the current index in a known
        // state before the rooms go.
        Ruter.SalonSoba();
        Ruter.UgasiSve2di3DSobe();
        Assert.Empty(Rooms3DShown);
        Assert.Empty(HudShown);
        Assert.False(PetShown);
        // The shared HUD and the current room are left to the tick games.
        Assert.True(Common);
        Assert.Equal(RoomIndex.Salon, Konstante.kojaSoba);
    }

    [Fact]
    public void The_shop_and_camera_openers_leave_the_screen_as_it_was()
    {
        Ruter.UpaliSobuSpavacu();
        // All four run in a row over the bedroom; the room, the dialogs and the current index are
        // compared once at the end.
        Ruter.UpaliShopZaCoins();
        Ruter.UpaliShopZaDijamante();
        Ruter.UpaliShopZaPremium();
        Ruter.UpaliSlikanjeKameromSobu();
        SeeRoom(RoomIndex.Spavaca, RoomIndex.Spavaca);
        Assert.Empty(DialogsShown);
        Assert.Equal(RoomIndex.Spavaca, Konstante.kojaSoba);
    }

    /// <summary>
    /// Runs a router operation by name, choosing the overload without parameters.
    /// </summary>
    private void Call(string operation) =>
        typeof(KontrolaProtokaKrozEkrane).GetMethod(operation, Type.EmptyTypes)!.Invoke(Ruter, null);
}
