/*
 * Drives the router through its openers and checks which room set, HUD layer, shared HUD and pet
 * are visible afterwards. The base class supplies the router and the visibility checks, and the
 * constructor enters the house before each test. Main rooms become the current room in
 * Konstante.kojaSoba, while views such as dress-up, decor or bathing leave it alone; the way back
 * relies on that difference. The theories run one table of openers from two starting points.
 */
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Router;

namespace PetHouse.Game.Tests.Router;

public class SobeTests : KucaTest
{
    public SobeTests() => Udji();

    // Opener, the room index shown, whether it becomes the current room (and shows the shared HUD).
    public static TheoryData<string, int, bool> Otvaraci => new()
    {
        { nameof(KontrolaProtokaKrozEkrane.UpaliSobuDnevnu), Sobe.Dnevna, true },
        { nameof(KontrolaProtokaKrozEkrane.UpaliSobuKuhinju), Sobe.Kuhinja, true },
        { nameof(KontrolaProtokaKrozEkrane.UpaliSobuKupatilo), Sobe.Kupatilo, true },
        { nameof(KontrolaProtokaKrozEkrane.UpaliSobuSpavacu), Sobe.Spavaca, true },
        { nameof(KontrolaProtokaKrozEkrane.SalonSoba), Sobe.Salon, true },
        { nameof(KontrolaProtokaKrozEkrane.PranjeZubaSoba), Sobe.PranjeZuba, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliDressUpSobu), Sobe.DressUp, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliDecorSobuDnevnu), Sobe.DecorDnevna, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliDecorSobuKuhinju), Sobe.DecorKuhinja, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliDecorSobuKupatilo), Sobe.DecorKupatilo, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliDecorSobuSpavacu), Sobe.DecorSpavaca, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliKupanjeSobu), Sobe.Kupanje, false },
    };

    [Theory]
    [MemberData(nameof(Otvaraci))]
    public void Each_opener_shows_its_room_and_hud_layer_alone_from_a_panel(string otvarac, int soba, bool glavna)
    {
        // The bathroom becomes the current room and the settings panel lies on top, so the opener
        // has to clear both. For a side view the current room must still read Kupatilo at the end.
        Ruter.UpaliSobuKupatilo();
        Ruter.UpaliSettings();

        Pozovi(otvarac);

        // The decor indexes follow the order of the main rooms, so subtracting DecorDnevna gives
        // the room being decorated: DecorKuhinja gives Kuhinja. VidiSobu takes the room set first
        // and the HUD layer second, and only for decor do they differ.
        bool decor = Sobe.JeDecor(soba);
        // A decor screen shows the set of the room it decorates, without the pet.
        VidiSobu(decor ? soba - Sobe.DecorDnevna : soba, soba);
        Assert.Equal(!decor, Ljubimac);
        Assert.Equal(glavna, Zajednicko);
        Assert.Equal(glavna ? soba : Sobe.Kupatilo, Konstante.kojaSoba);
    }

    [Theory]
    [MemberData(nameof(Otvaraci))]
    public void Back_to_the_room_after_a_view_or_panel_is_the_main_room_that_opened_it(string otvarac, int soba, bool glavna)
    {
        // The kitchen is the fallback: after SalonSoba the way back leads to the salon, but after
        // PranjeZubaSoba it leads to the kitchen, because that view never became the current room.
        Ruter.UpaliSobuKuhinju();
        Pozovi(otvarac);
        Ruter.UpaliMisijeEkran();

        Ruter.UpaliPrethodnuSobu();

        int trenutna = glavna ? soba : Sobe.Kuhinja;
        VidiSobu(trenutna, trenutna);
        Assert.True(Zajednicko);
        Assert.True(Ljubimac);
    }

    [Fact]
    public void A_decor_screen_hides_the_pet_and_its_room_shows_it_again()
    {
        Ruter.UpaliDecorSobuKuhinju();
        VidiSobu(Sobe.Kuhinja, Sobe.DecorKuhinja);
        Assert.False(Ljubimac);

        Ruter.UpaliSobuKuhinju();
        VidiSobu(Sobe.Kuhinja, Sobe.Kuhinja);
        Assert.True(Ljubimac);
    }

    [Fact]
    public void Every_entry_into_the_living_room_refreshes_the_daily_rewards_and_a_return_to_it_does_not()
    {
        // The counter is attached after the constructor has already entered the house, so that
        // entry is not counted.
        var nagrade = new GameObject("DnevneNagrade").AddComponent<BrojacDnevnihNagrada>();
        Ruter.kontrolaNagrada = nagrade;

        Ruter.UpaliSobuDnevnu();
        Ruter.UpaliSobuKuhinju();
        Ruter.UpaliSobuDnevnu();
        // Two calls of the living-room opener give 2; the kitchen in between adds nothing. The
        // returns below show the same room without going through that opener, so the number must
        // stay at 2.
        Assert.Equal(2, nagrade.osvezavanja);

        Ruter.UpaliSettings();
        Ruter.UpaliPrethodnuSobu();
        Ruter.UpaliDressUpSobu();
        Ruter.UpaliPrethodnuSobu();
        Assert.Equal(2, nagrade.osvezavanja);
        VidiSobu(Sobe.Dnevna, Sobe.Dnevna);
    }

    [Fact]
    public void Going_back_to_a_room_stops_the_pets_sounds_and_leaves_the_music()
    {
        Ruter.UpaliDressUpSobu();
        // The sounds are started once the dress-up view is open, so it is the return that has to
        // stop them.
        PustiZvuke();
        Ruter.UpaliPrethodnuSobu();
        Assert.False(Zvuk(ZvukLjubimca).IsPlaying);
        Assert.True(Zvuk(Muzika).IsPlaying);
    }

    [Fact]
    public void Switching_off_the_rooms_for_the_tick_games_hides_only_the_sets_and_hud_layers()
    {
        // The salon is a main room, so the shared HUD is on and kojaSoba is set beforehand.
        // Otherwise the last two checks could not show that both were left alone.
        Ruter.SalonSoba();
        Ruter.UgasiSve2di3DSobe();
        Assert.Empty(Sobe3DPrikazane);
        Assert.Empty(HudPrikazan);
        Assert.False(Ljubimac);
        // The shared HUD and the current room are left to the tick games.
        Assert.True(Zajednicko);
        Assert.Equal(Sobe.Salon, Konstante.kojaSoba);
    }

    [Fact]
    public void The_shop_and_camera_openers_leave_the_screen_as_it_was()
    {
        // The bedroom gives a known state to compare with. The four openers run one after another,
        // so a change made by any of them that is not undone shows up in the checks.
        Ruter.UpaliSobuSpavacu();
        Ruter.UpaliShopZaCoins();
        Ruter.UpaliShopZaDijamante();
        Ruter.UpaliShopZaPremium();
        Ruter.UpaliSlikanjeKameromSobu();
        VidiSobu(Sobe.Spavaca, Sobe.Spavaca);
        Assert.Empty(DijaloziPrikazani);
        Assert.Equal(Sobe.Spavaca, Konstante.kojaSoba);
    }

    /// <summary>
    /// Looks the opener up by name, with the empty type list choosing the overload without
    /// parameters. Only public methods are found; for another name GetMethod returns null and the
    /// call throws. An exception inside the opener arrives wrapped in a TargetInvocationException.
    /// </summary>
    private void Pozovi(string operacija) =>
        typeof(KontrolaProtokaKrozEkrane).GetMethod(operacija, Type.EmptyTypes)!.Invoke(Ruter, null);
}
