using K = PetHouse.Game.Economy.Rewards.KontrolaDnevnihNagrada;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Tests.Economy.Rewards;

/// <summary>Paying a table entry: coins and diamonds through the balance keeper, food into the kitchen's arrays, items through the managers.</summary>
public sealed class PayoutTests : RewardsTest
{
    public PayoutTests() => BuildRewards();

    // Entries of the table and what they pay in money.
    [Theory]
    [InlineData(0, 100, 0)]
    [InlineData(3, 170, 3)]
    [InlineData(17, 520, 5)]
    [InlineData(29, 1500, 25)]
    [InlineData(30, 500, 10)] // the small chest
    [InlineData(33, 3500, 60)] // the mega chest
    public void Coins_and_diamonds_go_through_the_balance_keeper_and_are_saved(int input, int koini, int dijamanti)
    {
        int k0 = Konstante.brojKoina, d0 = Konstante.brojDijamanata;
        if (input >= K.DayCount) Calendar.DodajNagraduIzShopa(input);
        else Calendar.DodajDnevnuNagradu(input);
        Assert.Equal(k0 + koini, Konstante.brojKoina);
        Assert.Equal(d0 + dijamanti, Konstante.brojDijamanata);
        Assert.Equal(k0 + koini, PlayerPrefs.GetInt(SaveKeys.Coins, k0));
        Assert.Equal(d0 + dijamanti, PlayerPrefs.GetInt(SaveKeys.Diamonds, d0));
    }

    [Fact]
    public void Food_raises_one_count_of_one_kitchen_array()
    {
        ArrayPrefs.SetIntArray("brojHranaSweet", [1, 2, 3, 4, 5, 6, 7, 8]);
        Calendar.DodajDnevnuNagradu(0); // 2 of fruit 0, into an array that was never saved
        Calendar.DodajDnevnuNagradu(19); // 4 of sweet 2
        Calendar.DodajDnevnuNagradu(15); // 3 of meal 1 and 3 of vegetable 1

        Assert.Equal(new[] { 2, 0, 0, 0, 0, 0, 0, 0 }, ArrayPrefs.GetIntArray("brojHranaFruits", 0, 8));
        Assert.Equal(new[] { 1, 2, 7, 4, 5, 6, 7, 8 }, ArrayPrefs.GetIntArray("brojHranaSweet", 0, 8));
        Assert.Equal(new[] { 0, 3, 0, 0, 0, 0, 0, 0 }, ArrayPrefs.GetIntArray("brojHranaMeals", 0, 8));
        Assert.Equal(new[] { 0, 3, 0, 0, 0, 0, 0, 0 }, ArrayPrefs.GetIntArray("brojHranaVeggies", 0, 8));
        Assert.False(PlayerPrefs.HasKey("brojHranaDrinks"));
    }

    [Theory]
    [InlineData(6, 0, 1)] // a food type past the six arrays
    [InlineData(-1, 0, 1)]
    [InlineData(2, 8, 1)] // a food past the eight of its type
    [InlineData(2, -1, 1)]
    public void A_food_card_the_kitchen_has_no_count_for_is_skipped_and_the_rest_is_paid(int tip, int red, int kolicina)
    {
        Calendar.spisakNagrada = [Input("Dan1",
            new Karta { tipKarte = TipKarte.Hrana, hrane = new TipoviHrane { kojaHrana = (TipHrane)tip, redBrojHrane = red, kolicinaHrane = kolicina } },
            new Karta { tipKarte = TipKarte.Novcic, brojNovcica = 40 })];
        int k0 = Konstante.brojKoina;
        Calendar.DodajDnevnuNagradu(0);
        Assert.Equal(k0 + 40, Konstante.brojKoina);
        foreach (var kljuc in SaveKeys.FoodCounts)
            Assert.DoesNotContain(ArrayPrefs.GetIntArray(kljuc, 0, 8), n => n != 0);
    }

    [Fact]
    public void Items_are_handed_to_the_manager_of_their_room_and_saved()
    {
        Calendar.DodajDnevnuNagradu(2); // the wardrobe's hat 27
        Calendar.DodajDnevnuNagradu(4); // the living room's rug 11
        Calendar.DodajDnevnuNagradu(28); // the bedroom's lamp 7
        Calendar.DodajNagraduIzShopa(31); // the bedroom's rug and the living room's picture console

        Assert.True(Wardrobe.catArray[0].elements[27].bought);
        Assert.True(Decor.Dnevna.catArray[4].elements[11].bought);
        Assert.True(Decor.Spavaca.catArray[0].elements[7].bought);
        Assert.True(Decor.Spavaca.catArray[4].elements[9].bought);
        Assert.True(Decor.Dnevna.catArray[0].elements[9].bought);
        Assert.False(Decor.Kuhinja.catArray[4].elements[11].bought);
        Assert.False(Wardrobe.catArray[0].elements[26].bought);
        // Saved by each manager's end-of-work save: a fresh load sees them.
        Assert.True(ArrayPrefs.GetBoolArray("boughtDnevna4", false, 0)[11]);
        Assert.True(ArrayPrefs.GetBoolArray("boughtCharacter0", false, 0)[27]);
    }

    [Fact]
    public void Without_managers_or_a_balance_keeper_a_grant_still_pays_what_it_can()
    {
        Nagrade.LinkManagers(null, null);
        Calendar.kontrolaNovcica = null;
        int k0 = Konstante.brojKoina;
        Calendar.DodajDnevnuNagradu(29);
        Assert.Equal(k0 + 1500, Konstante.brojKoina); // found by name
        Assert.Equal(new[] { 0, 0, 0, 0, 5, 0, 0, 0 }, ArrayPrefs.GetIntArray("brojHranaSweet", 0, 8));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(34)]
    public void An_entry_outside_the_table_pays_nothing(int input)
    {
        int k0 = Konstante.brojKoina;
        Calendar.DodajDnevnuNagradu(input);
        Assert.Equal(k0, Konstante.brojKoina);
        Assert.Equal(0, Calendar.MaxBrojKarata(input));
        Assert.Equal(0, Calendar.VratiElementeDnevnihZadataka(input, 0).dobitak);
    }

    // What a view is told of a card: kind, amount, icon.
    [Theory]
    [InlineData(3, 0, 0, 170, 0, 0)]
    [InlineData(3, 1, 1, 3, 0, 0)]
    [InlineData(3, 2, 3, 0, 4, 0)] // sweets
    [InlineData(9, 1, 2, 0, 0, DailyRewardTable.Stolnjak)]
    [InlineData(29, 3, 2, 0, 0, DailyRewardTable.Kostim)]
    public void A_card_is_described_by_its_kind_amount_and_icon(int dan, int karta, int tip, int dobitak, int hrana, int item)
    {
        var e = Calendar.VratiElementeDnevnihZadataka(dan, karta);
        Assert.Equal((tip, dobitak, hrana, item), (e.tipKarte, e.dobitak, e.ikonicaHrana, e.ikonicaItema));
    }

    [Fact]
    public void Recorded_item_cards_no_longer_count_among_the_cards_to_show()
    {
        Assert.Equal(5, Calendar.MaxBrojKarata(29));
        Calendar.kojiDanUsao = 29;
        Calendar.SetujDaJeItemDodat(29);
        Assert.True(PlayerPrefs.HasKey("Dan30Karta3"));
        Assert.True(PlayerPrefs.HasKey("Dan30Karta4"));
        Assert.Equal(3, Calendar.MaxBrojKarata(29));

        // Recording stops at the first item card already recorded.
        PlayerPrefs.DeleteKey("Dan30Karta4");
        Calendar.SetujDaJeItemDodat(29);
        Assert.False(PlayerPrefs.HasKey("Dan30Karta4"));
    }

    private static Nagrade Input(string mark, params Karta[] karte) => new() { kojiDan = mark, sveKarte = karte };
}
