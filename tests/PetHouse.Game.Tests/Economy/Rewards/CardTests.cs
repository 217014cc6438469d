/*
 * Sets up one reward card per test and reads back which of its icons and amount text are switched
 * on. The money setters and the icon setters act on the same card, so several tests call one after
 * another to see that the later call clears what the earlier one showed.
 */
using PetHouse.Game.Economy.Rewards;
namespace PetHouse.Game.Tests.Economy.Rewards;

/// <summary>The reward card's face: one icon, and an amount only for money.</summary>
public sealed class CardTests : RewardsTest
{
    private readonly PodesiKartu _karta;

    public CardTests()
    {
        _karta = RewardsBuilder.Karta(null);
        Step();
    }

    /// <summary>
    /// A missing object counts as not shown, and the object's own flag is read, not that of its
    /// parents.
    /// </summary>
    private static bool See(GameObject? go) => go is { ActiveSelf: true };

    [Theory]
    [InlineData(true, 1060)]
    [InlineData(false, 25)]
    [InlineData(true, 0)]
    public void A_money_card_shows_its_icon_and_the_plain_amount(bool novcic, int amount)
    {
        _karta.PodesiNovcicIliDijamant(novcic);
        _karta.PodesiDobitak(amount);
        Assert.Equal(novcic, See(_karta.novcicIco));
        Assert.Equal(!novcic, See(_karta.dijamantIco));
        Assert.True(See(_karta.dobitak!.GameObject));
        Assert.Equal(amount.ToString(), _karta.dobitak.Text);
        Assert.DoesNotContain(_karta.ikoniceHrane.Concat(_karta.ikoniceItemi), See);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    [InlineData(false, 13)]
    public void A_food_or_item_card_shows_only_its_one_icon_and_no_amount(bool hrana, int i)
    {
        // An amount is put in first, so the icon setter has to hide a text left over from money.
        _karta.PodesiDobitak(300);
        var lista = hrana ? _karta.ikoniceHrane : _karta.ikoniceItemi;
        if (hrana) _karta.PodesiIkonicuHrane(i);
        else _karta.PodesiIkonicuItem(i);
        Assert.False(See(_karta.dobitak!.GameObject));
        // Compares the whole list with a pattern: for i = 5 the sixth flag is true and the others
        // false.
        Assert.Equal(Enumerable.Range(0, lista.Count).Select(k => k == i), lista.Select(See));
    }

    [Fact]
    public void The_icons_match_the_tables_icon_numbers()
    {
        Assert.Equal(DailyRewardTable.FoodIcon.Length, _karta.ikoniceHrane.Count);
        Assert.Equal(DailyRewardTable.ItemIcon.Length, _karta.ikoniceItemi.Count);
        Assert.All(_karta.ikoniceHrane.Concat(_karta.ikoniceItemi), go => Assert.NotNull(go!.GetComponent<PetHouse.Engine.Rendering.SpriteRenderer>()?.Sprite));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(14)]
    public void An_icon_number_past_the_list_shows_no_icon(int i)
    {
        // Icon 3 is put on show first, so a number outside the list has to clear it and not merely
        // be ignored.
        _karta.PodesiIkonicuItem(3);
        _karta.PodesiIkonicuItem(i);
        Assert.DoesNotContain(_karta.ikoniceItemi, See);
    }
}
