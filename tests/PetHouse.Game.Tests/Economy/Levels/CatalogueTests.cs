/*
 * Checks the item catalogues of the four room managers and the wardrobe: prices, unlock levels,
 * owned and seen flags, names and the badge count. xUnit makes a new instance for each test, so
 * the constructor gives every test its own _sobe and _wardrobe, and one Step lets them start up.
 * Expected values come from fixed rows or straight from catArray, the categories with their
 * elements. The helpers at the end pick a manager by its class name, so that one test can run over
 * all five.
 */
using PetHouse.Game.Decor;
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Texts;
namespace PetHouse.Game.Tests.Economy.Levels;

/// <summary>The decor managers' and the wardrobe's catalogues, flags and prices, without the level screens.</summary>
public class CatalogueTests : GameTest
{
    private readonly DecorManagers _sobe;
    private readonly DressCharacter _wardrobe;

    public CatalogueTests()
    {
        _sobe = DecorBuilder.Build();
        _wardrobe = WardrobeBuilder.Build();
        Step();
    }

    /// <summary>
    /// Three missing levels add 1500 to 300, giving 1800. 4000 with three missing would be 5500 and
    /// stops at 5000, while 9000 with one missing is over that limit already and keeps its own
    /// price. With none missing nothing is added.
    /// </summary>
    [Theory]
    [InlineData(300, 10, 7, 1800)]
    [InlineData(1000, 20, 5, 5000)]
    [InlineData(800, 12, 9, 2300)]
    [InlineData(4000, 15, 12, 5000)]
    [InlineData(300, 3, 1, 1300)]
    [InlineData(4800, 10, 2, 5000)]
    [InlineData(300, 3, 3, 300)]
    [InlineData(0, 5, 3, 1000)]
    [InlineData(6000, 5, 2, 6000)]
    [InlineData(9000, 8, 7, 9000)]
    public void The_early_price_adds_500_a_missing_level_up_to_5000_but_never_below_the_price(int price, int unlocks, int level, int early) =>
        Assert.Equal(early, EarlyPrice.Compute(price, unlocks, level));

    [Fact]
    public void No_element_of_any_catalogue_is_ever_cheaper_bought_early()
    {
        var cene = _sobe.Dnevna.catArray.SelectMany(k => k.elements).Select(e => (e.price, e.unlockAtLvl))
            .Concat(_sobe.Kuhinja.catArray.SelectMany(k => k.elements).Select(e => (e.price, e.unlockAtLvl)))
            .Concat(_sobe.Kupatilo.catArray.SelectMany(k => k.elements).Select(e => (e.price, e.unlockAtLvl)))
            .Concat(_sobe.Spavaca.catArray.SelectMany(k => k.elements).Select(e => (e.price, e.unlockAtLvl)))
            .Concat(_wardrobe.catArray.SelectMany(k => k.elements).Select(e => (e.price, e.unlockAtLvl)))
            .ToList();
        // Goes through the real catalogues at each level up to the highest, so a newly added
        // element, even one priced over 5000, is covered without a new row above.
        for (int level = 1; level <= Konstante.maksimalniLevel; level++)
            foreach (var (price, unlocks) in cene)
                Assert.True(EarlyPrice.Compute(price, unlocks, level) >= price);
    }

    [Fact]
    public void The_managers_price_the_element_on_preview_and_answer_the_buy_buttons_questions()
    {
        var soba = _sobe.Spavaca;
        var bed = soba.catArray[1].elements[5]; // a bed of level 21
        Assert.Equal(21, bed.unlockAtLvl);
        soba.currentCategoryIndex = 1;
        // The manager answers for the element marked current in the current category, so the other
        // marks are cleared to leave the bed alone on preview.
        foreach (var e in soba.catArray[1].elements) e.current = false;
        bed.current = true;

        Konstante.level = 19;
        Assert.True(soba.IsCurrentElementLocked());
        Assert.False(soba.IsCurrentElementBuyable());
        // Two missing levels at 500 each. This holds only while the bed costs 4000 or less; above
        // that the limit of 5000 changes the sum and the expected value has to follow.
        Assert.Equal(bed.price + 1000, soba.getCurrentElementPrice());

        Konstante.level = 21;
        Assert.False(soba.IsCurrentElementLocked());
        Assert.True(soba.IsCurrentElementBuyable());
        Assert.Equal(bed.price, soba.getCurrentElementPrice());

        soba.SetCurrentElementBought();
        Assert.True(soba.IsCurrentElementSelect());
        Assert.False(soba.IsCurrentElementBuyable());
    }

    [Theory]
    [InlineData(0, 0, 22)]
    [InlineData(0, 1, 23)]
    [InlineData(0, 2, 24)]
    [InlineData(0, 3, 34)]
    [InlineData(0, 4, 25)]
    [InlineData(0, 6, 27)]
    [InlineData(0, 7, 28)]
    [InlineData(0, 8, 29)]
    [InlineData(1, 0, 7)]
    [InlineData(1, 3, 31)]
    [InlineData(1, 4, 10)]
    [InlineData(2, 2, 14)]
    [InlineData(2, 3, 32)]
    [InlineData(2, 4, 15)]
    [InlineData(2, 5, 16)]
    [InlineData(3, 1, 18)]
    [InlineData(3, 3, 33)]
    [InlineData(4, 5, 5)]
    [InlineData(4, 9, 6)]
    public void Each_rooms_categories_give_their_kinds_to_the_level_up_list(int soba, int kategorija, int kind)
    {
        // Category numbers start again in each room, while the kinds run through all five
        // managers: category 3 gives 34, 31, 32 and 33 in rooms 0 to 3. The kind does not follow
        // from the number, so the rows spell it out.
        int received = soba switch
        {
            0 => _sobe.Spavaca.ReturnGlobalType(kategorija),
            1 => _sobe.Dnevna.ReturnGlobalType(kategorija),
            2 => _sobe.Kuhinja.ReturnGlobalType(kategorija),
            3 => _sobe.Kupatilo.ReturnGlobalType(kategorija),
            _ => _wardrobe.ReturnGlobalType(kategorija),
        };
        Assert.Equal(kind, received);
    }

    [Fact]
    public void A_level_lists_the_rooms_elements_in_category_order_with_their_names()
    {
        var lista = _sobe.Dnevna.ReturnElementsOnLevel(2);
        // Rebuilt straight from the catalogue, categories in order and then elements in order. The
        // category c is kept beside the name index so that the kind at the same position can be
        // checked too.
        var expected = _sobe.Dnevna.catArray.SelectMany((k, c) => k.elements.Where(e => e.unlockAtLvl == 2).Select(e => (c, e.localizationIndex))).ToList();
        Assert.Equal(expected.Select(o => o.localizationIndex), lista.Select(l => l.nameOfElementIndex));
        Assert.Equal(expected.Select(o => (TypeOfDressElement)_sobe.Dnevna.ReturnGlobalType(o.c)), lista.Select(l => l.typeOfElement));
        Assert.Empty(_sobe.Dnevna.ReturnElementsOnLevel(99));
    }

    [Fact]
    public void Every_element_is_named_by_its_own_entry_of_the_item_texts()
    {
        var sve = _sobe.Dnevna.catArray.SelectMany(k => k.elements).Select(e => e.localizationIndex)
            .Concat(_sobe.Kuhinja.catArray.SelectMany(k => k.elements).Select(e => e.localizationIndex))
            .Concat(_sobe.Kupatilo.catArray.SelectMany(k => k.elements).Select(e => e.localizationIndex))
            .Concat(_sobe.Spavaca.catArray.SelectMany(k => k.elements).Select(e => e.localizationIndex))
            .Concat(_wardrobe.catArray.SelectMany(k => k.elements).Select(e => e.localizationIndex))
            .ToList();
        // All five managers share one range of name indexes, so an index used twice, even in two
        // different rooms, fails here.
        Assert.Equal(sve.Count, sve.Distinct().Count());
        var rows = TextInventory.Lines("Items");
        Assert.All(sve, i => Assert.NotEqual("unused", rows[i].Meaning));
    }

    /// <summary>
    /// Class name, then the prefixes of the seen and bought keys; the category number follows the
    /// prefix, as in boughtKuhinja2. The prefixes do not all follow the class names, and changing
    /// one would leave the flags of existing saves unread.
    /// </summary>
    public static TheoryData<string, string, string> Kljucevi => new()
    {
        { nameof(DecorDnevna), "DnevnaSeen", "boughtDnevna" },
        { nameof(DecorKuhinja), "KuhinjaSeen", "boughtKuhinja" },
        { nameof(DecorKupatilo), "BathroomSeen", "boughtBathroom" },
        { nameof(DecorSpavaca), "SpavacaSeen", "boughtSpavaca" },
        { nameof(DressCharacter), "characterSeen", "boughtCharacter" },
    };

    [Theory]
    [MemberData(nameof(Kljucevi))]
    public void A_reward_item_is_owned_in_memory_until_the_end_saves_the_flags_and_a_new_manager_reads_them(string ime, string seen, string bought)
    {
        Get(ime, 2, 3);
        Assert.False(PlayerPrefs.HasKey(bought + "2"));
        Finish(ime);
        var flags = ArrayPrefs.GetBoolArray(bought + "2", false, 0);
        Assert.Equal(Broj(ime, 2), flags.Length);
        Assert.Equal(new[] { 3 }, flags.Select((b, i) => (b, i)).Where(p => p.b).Select(p => p.i));
        Assert.True(PlayerPrefs.HasKey(seen + "0"));

        var fresh = ime == nameof(DressCharacter) ? (object)WardrobeBuilder.Build() : New(ime);
        // The new manager reads the saved flags as it starts, so it needs a frame before it is
        // asked.
        Step();
        Assert.True(Bought(fresh, 2, 3));
        Assert.False(Bought(fresh, 2, 2));
    }

    [Fact]
    public void The_badge_counts_reached_elements_not_yet_seen_and_granted_rewards()
    {
        var soba = _sobe.Kuhinja;
        var badge = new GameObject("DecorBedz");
        soba.MainDressUpBadge = badge;
        soba.newElementsCountBadge = PetHouse.Game.Ui.Kit.Texts.Create("Broj", "", Vector2.Zero, 20f, Color.White);

        Konstante.level = 1;
        soba.SetNewElementsBadgeMainInterface();
        Assert.False(badge.ActiveSelf);
        Assert.Equal("0", soba.newElementsCountBadge.Text);

        Konstante.level = 10;
        // Counts from level 2, because elements of level 1 do not raise the badge, as the 0 at
        // level 1 shows.
        int reached = soba.catArray.SelectMany(k => k.elements).Count(e => e.unlockAtLvl is >= 2 and <= 10);
        soba.SetNewElementsBadgeMainInterface();
        Assert.True(badge.ActiveSelf);
        Assert.Equal(reached.ToString(), soba.newElementsCountBadge.Text);

        var nagrada = soba.catArray[0].elements.FindIndex(e => e.unlockAtLvl == 0);
        soba.SetItemsUnlocked(0, nagrada);
        // The granted element of level 0 adds one and the element marked seen takes one away, so
        // the total stays as it was.
        soba.catArray[0].elements.First(e => e.unlockAtLvl is >= 2 and <= 10).seen = true;
        soba.SetNewElementsBadgeMainInterface();
        Assert.Equal(reached.ToString(), soba.newElementsCountBadge.Text);
    }

    [Fact]
    public void The_wardrobe_wears_no_hat_or_glasses_at_the_start_and_its_outfits_wear_the_nothing_element()
    {
        Assert.Equal(DressCharacter.WithoutElement, _wardrobe.getActiveElementIndex(0));
        Assert.Equal(0, _wardrobe.getActiveElementIndex(1));
        Assert.Equal(DressCharacter.WithoutElement, _wardrobe.getActiveElementIndex(2));
        for (int c = 3; c <= 6; c++) Assert.Equal(0, _wardrobe.getActiveElementIndex(c));
        // A category number out of range answers with the nothing value instead of throwing.
        Assert.Equal(DecorDnevna.WithoutElement, _sobe.Dnevna.getActiveElementIndex(42));
    }

    // ---- helpers over the five managers ----

    private void Get(string ime, int c, int e)
    {
        // The wardrobe is tested for first because Manager does not know it and would answer with
        // _sobe.Spavaca.
        if (ime == nameof(DressCharacter)) _wardrobe.SetItemsUnlocked(c, e);
        else Manager(ime).SetItemsUnlocked(c, e);
    }

    private void Finish(string ime)
    {
        if (ime == nameof(DressCharacter)) _wardrobe.SetOnEnd();
        else Manager(ime).SetOnEnd();
    }

    private int Broj(string ime, int c) => ime switch
    {
        nameof(DecorDnevna) => _sobe.Dnevna.catArray[c].elements.Count,
        nameof(DecorKuhinja) => _sobe.Kuhinja.catArray[c].elements.Count,
        nameof(DecorKupatilo) => _sobe.Kupatilo.catArray[c].elements.Count,
        nameof(DecorSpavaca) => _sobe.Spavaca.catArray[c].elements.Count,
        _ => _wardrobe.catArray[c].elements.Count,
    };

    private IDecorManager Manager(string ime) => ime switch
    {
        nameof(DecorDnevna) => _sobe.Dnevna,
        nameof(DecorKuhinja) => _sobe.Kuhinja,
        nameof(DecorKupatilo) => _sobe.Kupatilo,
        _ => _sobe.Spavaca,
    };

    /// <summary>
    /// Builds a full new set of rooms and returns one of them, so no flag is carried over in memory
    /// from _sobe and an owned item must have come from the save.
    /// </summary>
    private static object New(string ime) => ime switch
    {
        nameof(DecorDnevna) => DecorBuilder.Build().Dnevna,
        nameof(DecorKuhinja) => DecorBuilder.Build().Kuhinja,
        nameof(DecorKupatilo) => DecorBuilder.Build().Kupatilo,
        _ => DecorBuilder.Build().Spavaca,
    };

    /// <summary>
    /// Takes object because the wardrobe and the rooms are matched by their own classes to reach
    /// catArray; another type counts as not bought.
    /// </summary>
    private static bool Bought(object manager, int c, int e) => manager switch
    {
        DressCharacter d => d.catArray[c].elements[e].bought,
        DecorDnevna d => d.catArray[c].elements[e].bought,
        DecorKuhinja d => d.catArray[c].elements[e].bought,
        DecorKupatilo d => d.catArray[c].elements[e].bought,
        DecorSpavaca d => d.catArray[c].elements[e].bought,
        _ => false,
    };
}
