/*
 * Checks the daily reward table as plain data, with no runtime or scene started. The tests read
 * one static list, so none of them may change it. Its order carries meaning: the first K.DayCount
 * entries are the days and the rest are the chests, and the tests slice it with Take and Skip on
 * that basis. Item cards are compared with the element counts that Velicine reads from the item
 * text file.
 */
using System.Text.RegularExpressions;
using PetHouse.Engine.Resources;
using K = PetHouse.Game.Economy.Rewards.KontrolaDnevnihNagrada;
using PetHouse.Game.Economy.Rewards;
namespace PetHouse.Game.Tests.Economy.Rewards;

/// <summary>The reward table as data: its shape, its growth over the month, and that every card can be shown and paid.</summary>
public sealed class TableTests
{
    private static readonly List<Nagrade> Table = DailyRewardTable.Build();

    [Fact]
    public void Thirty_days_then_the_four_chests_each_with_cards_and_its_own_label()
    {
        Assert.Equal(34, Table.Count);
        Assert.Equal(K.DayCount, Table.Count - DailyRewardTable.ChestCount);
        Assert.All(Table, n => Assert.NotEmpty(n.sveKarte));
        Assert.Equal(Table.Count, Table.Select(n => n.kojiDan).Distinct().Count());
        // Item-card keys are label + card name: no two cards of the table may share one.
        var keys = Table.SelectMany(n => n.sveKarte.Select(k => n.kojiDan + k.imeKarte)).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
    }

    [Fact]
    public void The_month_grows_in_value_to_the_big_chest_of_the_last_day()
    {
        // Each figure is the coin sum over all cards of one entry, numbered from 0. The comparison
        // is strict, so two neighbouring days with equal totals fail.
        var koini = Table.Take(K.DayCount).Select(n => n.sveKarte.Sum(k => k.brojNovcica)).ToList();
        for (int d = 1; d < koini.Count; d++) Assert.True(koini[d] > koini[d - 1], $"day {d} pays {koini[d]} coins, day {d - 1} {koini[d - 1]}");
        var last = Table[K.DayCount - 1];
        Assert.True(last.sveKarte.Length >= Table.Take(K.DayCount - 1).Max(n => n.sveKarte.Length));
        // Compares entries 0 to 9 with entries 20 to 29, which are the last ten days only while
        // DayCount is 30. If the first ten hold 50 diamonds, the last ten need at least 101.
        int firstTenDaysDiamonds = Table.Take(10).Sum(n => n.sveKarte.Sum(k => k.brojDijamanta));
        int lastTenDaysDiamonds = Table.Skip(20).Take(10).Sum(n => n.sveKarte.Sum(k => k.brojDijamanta));
        Assert.True(lastTenDaysDiamonds > 2 * firstTenDaysDiamonds);
        var kovcezi = Table.Skip(K.DayCount).Select(n => n.sveKarte.Sum(k => k.brojNovcica)).ToList();
        // Compared with its own sorted copy, so equal neighbouring chests pass here, unlike the
        // days above.
        Assert.Equal(kovcezi.OrderBy(n => n), kovcezi);
    }

    [Fact]
    public void Every_card_shows_an_icon_the_card_has_and_pays_something()
    {
        foreach (var (n, k) in Table.SelectMany(n => n.sveKarte.Select(k => (n, k))))
        {
            string where = n.kojiDan + k.imeKarte;
            // There is no default case: a new TipKarte value goes unchecked until it gets a case
            // of its own.
            switch (k.tipKarte)
            {
                case TipKarte.Novcic: Assert.True(k.brojNovcica > 0, where); break;
                case TipKarte.Dijmanat: Assert.True(k.brojDijamanta > 0, where); break;
                case TipKarte.Hrana:
                    Assert.InRange(k.hrane.ikonicaHrana, 0, DailyRewardTable.FoodIcon.Length - 1);
                    Assert.InRange(k.hrane.redBrojHrane, 0, K.FoodByType - 1);
                    Assert.True(k.hrane.kolicinaHrane > 0, where);
                    break;
                case TipKarte.Item:
                    Assert.NotEmpty(k.itemi);
                    Assert.InRange(k.itemi[0].ikonicaItemi, 0, DailyRewardTable.ItemIcon.Length - 1);
                    break;
            }
        }
    }

    [Fact]
    public void Every_item_is_the_last_element_of_a_category_the_item_texts_lay_out_and_none_is_given_twice()
    {
        var inventory = Velicine();
        var give = new HashSet<(Soba, int, int)>();
        // Walks cards of every type, so a card without items needs an empty itemi; a null one
        // would throw here.
        foreach (var item in Table.SelectMany(n => n.sveKarte).SelectMany(k => k.itemi))
        {
            string manager = item.kojaSoba switch
            {
                Soba.dnevna => "DecorDnevna", Soba.kuhinja => "DecorKuhinja", Soba.kupatilo => "DecorKupatilo",
                Soba.spavaca => "DecorSpavaca", _ => "DressCharacter",
            };
            Assert.True(inventory.TryGetValue((manager, item.brojKategorijeItema), out int broj), $"{manager} has no category {item.brojKategorijeItema}");
            // The last element of each category is the one only a reward gives.
            Assert.Equal(broj - 1, item.brojItema);
            Assert.True(give.Add((item.kojaSoba, item.brojKategorijeItema, item.brojItema)), $"{manager} {item.brojKategorijeItema}/{item.brojItema} is given twice");
        }
    }

    // The item inventory's meaning column names each element: "<manager> category <c> (...) element <e>".
    private static Dictionary<(string, int), int> Velicine()
    {
        var put = Path.Combine(ResourceLibrary.DefaultRoot, "Texts", "Items.tsv");
        // The closing $ makes the element number end the column; a row with text after it does not
        // match and is skipped below.
        var red = new Regex(@"^(\w+) category (\d+) .*element (\d+)$");
        var size = new Dictionary<(string, int), int>();
        foreach (var line in File.ReadLines(put))
        {
            var fields = line.Split('\t');
            if (fields.Length < 2 || red.Match(fields[1]) is not { Success: true } m) continue;
            var kljuc = (m.Groups[1].Value, int.Parse(m.Groups[2].Value));
            // Elements count from 0, so the size is the highest number plus one: elements 0, 1 and
            // 4 give 5, and the reward must then be element 4. Taking the maximum makes the row
            // order irrelevant.
            size[kljuc] = Math.Max(size.GetValueOrDefault(kljuc), int.Parse(m.Groups[3].Value) + 1);
        }
        return size;
    }
}
