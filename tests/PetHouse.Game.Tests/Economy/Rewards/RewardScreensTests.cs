using PetHouse.Game.Decor;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Rooms.Kitchen;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Tests.Rooms.LivingRoom;
namespace PetHouse.Game.Tests.Economy.Rewards;

/// <summary>
/// In the real house: a day of the calendar is opened from the room's reward button and its cards turned over;
/// the button under a won item or food takes the player to it, and a food won is in the kitchen afterwards.
/// </summary>
public sealed class RewardScreensTests : IDisposable
{
    private LivingRoomScene? _house;

    private LivingRoomScene House => _house ?? throw new InvalidOperationException("open a day first");

    private KontrolaProtokaKrozEkrane Ruter
    {
        get
        {
            House.Runtime.MakeCurrent();
            return GameObject.FindFirst<KontrolaProtokaKrozEkrane>()!;
        }
    }

    // Every item and food card of the thirty days: the day, the card's place, and what it gives.
    public static TheoryData<int, int> PrizeCards()
    {
        var data = new TheoryData<int, int>();
        var table = DailyRewardTable.Build();
        for (int day = 0; day < KontrolaDnevnihNagrada.DayCount; day++)
            for (int card = 0; card < table[day].sveKarte.Length; card++)
                if (table[day].sveKarte[card].tipKarte is TipKarte.Item or TipKarte.Hrana) data.Add(day, card);
        return data;
    }

    // The house of a player whose day `day` is on offer: the day before claimed a day and an hour ago. Two drinks
    // are in the kitchen already, first in its list, so a food won is on the plate only when it is put there.
    private void OfferDay(int day) => _house = new LivingRoomScene(beforeLoad: () =>
    {
        ArrayPrefs.SetIntArray(SaveKeys.FoodCounts[Foods.Drinks], [0, 1, 0, 0, 0, 0, 0, 1]);
        PlayerPrefs.SetString(SaveKeys.RewardFirstTime, KontrolaDnevnihNagrada.Da);
        PlayerPrefs.SetInt(SaveKeys.RewardDay, day - 1);
        PlayerPrefs.SetString(SaveKeys.Indexed(SaveKeys.RewardCollected, day - 1), KontrolaDnevnihNagrada.Da);
        PlayerPrefs.SetString(SaveKeys.RewardTime, StoredTime.Encode(Clock.UtcNow - TimeSpan.FromHours(25)));
    });

    private void Tap(string name)
    {
        House.Runtime.MakeCurrent();
        Assert.True(House.Host.Tap(name), $"{name} is not on the screen");
        House.Host.StepSeconds(0.8);
    }

    // Opens the panel from the room and turns over cards up to card `card` (0 is the first).
    private GameObject TurnTo(int card)
    {
        Tap("DnevnaNagradaDugme");
        var panel = Ruter.fullscreenEkrani!.ekraniFullScreen[PanelIndex.DnevneNagrade]!;
        Assert.True(panel.ActiveSelf);
        for (int i = 0; i <= card; i++) Tap(DialyRewardEkran.ClaimDugme);
        return panel;
    }

    [Theory]
    [MemberData(nameof(PrizeCards))]
    public void The_button_under_a_won_prize_opens_where_it_is_with_the_prize_on_show(int day, int card)
    {
        OfferDay(day);
        var panel = TurnTo(card);
        var ekran = panel.GetComponent<DialyRewardEkran>()!;
        var karta = ekran.kontrolaNagrada!.spisakNagrada[day].sveKarte[card];
        Assert.True(ekran.pogledajDugme!.ActiveSelf, "the prize card has no button to it");

        Tap(DialyRewardEkran.SeeDugme);

        Assert.False(panel.ActiveSelf);
        Assert.True(KontrolaDnevnihNagrada.Collected(day));
        var rooms = Ruter.hudEkrani!.sobe2D;
        if (karta.tipKarte == TipKarte.Hrana)
        {
            Assert.True(rooms[RoomIndex.Kuhinja]!.ActiveInHierarchy);
            var tanjir = rooms[RoomIndex.Kuhinja]!.GetComponent<KuhinjaSoba>()!.kontrolaHrane!;
            var hrana = karta.hrane;
            Assert.Equal(Foods.Name((int)hrana.kojaHrana, hrana.redBrojHrane), tanjir.slotZaHranu!.GetChild(0).GameObject.Name);
            Assert.Equal(Foods.ReadStock((int)hrana.kojaHrana)[hrana.redBrojHrane].ToString(), tanjir.brojHranaText!.Text);
            return;
        }
        var item = karta.itemi[0];
        if (item.kojaSoba == Soba.dressup)
        {
            var wardrobe = rooms[RoomIndex.DressUp]!;
            Assert.True(wardrobe.ActiveInHierarchy);
            var m = wardrobe.GetComponent<DressUpSoba>()!.logicScript!;
            Assert.Equal(item.brojKategorijeItema, m.currentCategoryIndex);
            Assert.Equal(item.brojItema, m.getCurrentElementIndex(item.brojKategorijeItema));
            Assert.True(m.catArray[item.brojKategorijeItema].elements[item.brojItema].bought);
        }
        else
        {
            int view = item.kojaSoba switch
            {
                Soba.dnevna => RoomIndex.DecorDnevna,
                Soba.kuhinja => RoomIndex.DecorKuhinja,
                Soba.kupatilo => RoomIndex.DecorKupatilo,
                _ => RoomIndex.DecorSpavaca,
            };
            Assert.True(rooms[view]!.ActiveInHierarchy);
            var m = rooms[view]!.GetComponentInChildren<DecorScreen>()!.Manager!;
            Assert.Equal(item.brojKategorijeItema, m.getCurrentCategoryIndex());
            Assert.Equal(item.brojItema, m.getCurrentElementIndex(item.brojKategorijeItema));
            Assert.False(m.IsCurrentElementBuyable() || m.IsCurrentElementLocked(), "a reward item is owned");
        }
        Assert.Equal(0, House.Runtime.ErrorCount);
    }

    [Fact]
    public void A_food_won_is_in_the_kitchens_list_after_the_panel_is_left_as_usual()
    {
        OfferDay(0); // a coin, then two apples
        var karta = DailyRewardTable.Build()[0].sveKarte[1];
        Assert.Equal(TipKarte.Hrana, karta.tipKarte);
        TurnTo(2); // the tap after the last card ends the visit
        Tap(DialyRewardEkran.CloseDugme);
        Tap("KuhinjaSobaDugme");

        var tanjir = Ruter.hudEkrani!.sobe2D[RoomIndex.Kuhinja]!.GetComponent<KuhinjaSoba>()!.kontrolaHrane!;
        string name = Foods.Name((int)karta.hrane.kojaHrana, karta.hrane.redBrojHrane);
        var won = tanjir.listaHrane.Single(h => h.hrana.GameObject.Name == name);
        Assert.Equal(karta.hrane.kolicinaHrane, won.kolicina);
    }

    [Fact]
    public void A_coin_card_has_no_button_to_follow()
    {
        OfferDay(0);
        var ekran = TurnTo(0).GetComponent<DialyRewardEkran>()!;
        Assert.NotNull(ekran.CardInHolder);
        Assert.False(ekran.pogledajDugme!.ActiveSelf);
    }

    public void Dispose() => _house?.Dispose();
}
