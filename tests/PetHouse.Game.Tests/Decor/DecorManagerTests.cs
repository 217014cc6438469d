/*
 * Checks the rules the four room managers keep without a house around them: where browsing lands,
 * how a surface takes its pattern and tint, and what is saved and restored. The constructor builds
 * all four at level 5, and each test drives one of them through a category index and an element
 * index. Two positions matter throughout: getCurrentElementIndex is the element on preview,
 * getActiveElementIndex the one in use. Tests change the built catalogue freely, because xunit
 * creates the class anew for each test.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Decor;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Tests.Decor;

/// <summary>The managers' preview, browse, colour, keep and restore rules, on their own catalogues and small fixtures.</summary>
public class DecorManagerTests : GameTest
{
    private readonly DecorManagers _sobe;

    public DecorManagerTests()
    {
        _sobe = DecorBuilder.Build();
        // The level is static state, so it is set for each test. At 5 an element of level 3 is
        // open and one of level 9 is locked.
        Konstante.level = 5;
        Step();
    }

    /// <summary>
    /// The current flag follows active, so the element in use is also the one browsing starts from.
    /// Level 0 marks a reward: the tests expect no player level to open it, only SetItemsUnlocked.
    /// </summary>
    private static DecorSpavaca.Element E(int level, bool seen = false, bool bought = false, bool active = false) =>
        new() { unlockAtLvl = level, seen = seen, bought = bought, active = active, current = active, price = 100 };

    // Four elements: 0 in use, 1 locked at level 9, 2 open by level and unseen, 3 seen.
    private DecorSpavaca Fixture(params DecorSpavaca.Element[] elements)
    {
        // Category 0 of the bedroom is swapped whole, so element indexes in the tests are
        // positions in the argument list.
        var m = _sobe.Spavaca;
        var lamps = new DecorSpavaca.Category { categoryType = DecorSpavaca.Tip.Lampe };
        lamps.elements.AddRange(elements);
        m.catArray[0] = lamps;
        return m;
    }

    /// <summary>
    /// Both arrows start at 0 and land on 3. To the right, 1 is locked and 2 is passed over because
    /// it is unseen; to the left, browsing wraps round and meets 3 first.
    /// </summary>
    public static TheoryData<bool, int> Browse => new() { { true, 3 }, { false, 3 } };

    [Theory]
    [MemberData(nameof(Browse))]
    public void An_arrow_prefers_a_seen_element_to_one_its_level_just_opened(bool right, int lands)
    {
        var m = Fixture(E(1, seen: true, active: true), E(9), E(3), E(1, seen: true));
        if (right) m.ViewNextElement(0);
        else m.ViewPrevElement(0);
        Assert.Equal(lands, m.getCurrentElementIndex(0));
    }

    [Fact]
    public void Browsing_past_locked_and_reward_only_elements_comes_back_to_the_first()
    {
        // At level 5 nothing but element 0 can be reached: 1 needs level 9, 2 is a reward not yet
        // given and 3 needs level 20.
        var m = Fixture(E(1, seen: true, active: true), E(9), E(0), E(20));
        m.ViewNextElement(0);
        Assert.Equal(0, m.getCurrentElementIndex(0));
        m.ViewPrevElement(0);
        Assert.Equal(0, m.getCurrentElementIndex(0));
        // A reward that was given is reachable, and once viewed it is seen and no longer new.
        m.SetItemsUnlocked(0, 2);
        Assert.Equal([2], m.getUnseenElements(0));
        m.ViewNextElement(0);
        Assert.Equal(2, m.getCurrentElementIndex(0));
        Assert.Empty(m.getUnseenElements(0));
    }

    [Fact]
    public void Viewing_a_pattern_element_loads_its_pattern_with_its_tiling_and_tints_or_whitens_it()
    {
        var m = _sobe.Spavaca;
        var rug = m.catArray[4].elements[1];
        // Unequal values show which one is used: 2 by 5 must come out as 5 by 5, so the rug takes
        // yTiling on both axes, while the wall below keeps x and y apart.
        rug.materialElements = new() { xTiling = 2, yTiling = 5 };
        m.ViewElement(4, 1);
        Assert.Equal(new Vector2(5f, 5f), m.TepihMat.MainTextureScale);
        Assert.Equal(DecorFolders.Tepisi + rug.materialID, ((Texture2D)m.TepihMat.MainTexture!).Name);
        Assert.Equal(m.palette.list[rug.currentColorIndex], m.TepihMat.Color);

        var wall = m.catArray[5].elements[10]; // the night sky, in its own colours
        Assert.False(wall.colorable);
        // The walls get a palette tint first, so the white expected afterwards has to come from
        // viewing element 10.
        m.ColorElement(5, 1, 3);
        m.ViewElement(5, 10);
        Assert.Equal(Color.White, m.ZidoviMat.Color);
        Assert.Equal(new Vector2(wall.materialElements.xTiling, wall.materialElements.yTiling), m.ZidoviMat.MainTextureScale);
    }

    [Fact]
    public void A_bedroom_floor_for_sale_shows_in_the_room()
    {
        var m = _sobe.Spavaca;
        // Category 2 is the floor. Viewing alone puts the pattern and tint on the material;
        // nothing is bought here.
        m.ViewElement(2, 7);
        Assert.Equal(DecorFolders.Podovi + m.catArray[2].elements[7].materialID, ((Texture2D)m.PodMat.MainTexture!).Name);
        Assert.Equal(m.palette.list[m.catArray[2].elements[7].currentColorIndex], m.PodMat.Color);
    }

    [Fact]
    public void A_window_that_takes_no_colour_keeps_the_tint_the_window_had()
    {
        var m = _sobe.Dnevna;
        m.ColorElement(3, 0, 4);
        // A window differs from a wall here: a wall that takes no colour turns white, while the
        // window stays in palette entry 4, set through element 0.
        m.catArray[3].elements[1].colorable = false;
        m.ViewElement(3, 1);
        Assert.Equal(m.palette.list[4], m.ProzorMat.Color);
    }

    [Fact]
    public void A_pattern_that_is_missing_leaves_the_surface_without_a_texture_and_says_so()
    {
        var m = _sobe.Dnevna;
        using var log = new LogCapture();
        m.catArray[5].elements[0].materialID = 999;
        m.ViewElement(5, 0);
        // The surface must lose its former texture instead of keeping the last wallpaper, and the
        // log line must give the whole path, the folder followed by the ID.
        Assert.Null(m.ZidoviMat.MainTexture);
        Assert.True(log.Contains("MenjanjeSoba/ZajednickiPaterniZid/999"));
    }

    [Fact]
    public void A_colour_goes_on_at_once_under_its_element_key_and_the_element_in_use_keeps_its_own()
    {
        var m = _sobe.Spavaca;
        m.ViewElement(6, 2);
        m.ColorElement(6, 2, 3);
        // The key ends in the category and element indexes, here C6E2. The fallback of -1 is no
        // palette index, so a missing key cannot pass for a saved colour.
        Assert.Equal(3, PlayerPrefs.GetInt("colorActiveSpavacaC6E2", -1));
        Assert.Equal(m.palette.list[3], m.PosteljinaMat.Color);
        // leaving the screen drops the preview: the bedding in use comes back with its colour
        m.GetActiveData();
        int inUse = m.getActiveElementIndex(6);
        // Were element 2 itself in use, the tint check that follows could not tell the restored
        // bedding from the preview.
        Assert.NotEqual(2, inUse);
        Assert.Equal(m.palette.list[m.catArray[6].elements[inUse].currentColorIndex], m.PosteljinaMat.Color);
        Assert.Equal("colorActiveSpavacaC6E12", SaveKeys.DecorColour(m.ColourKey, 6, 12));
    }

    [Fact]
    public void The_bathroom_colours_two_sinks_on_one_part_and_both_windows_together()
    {
        var m = _sobe.Kupatilo;
        var shell = new Material("shell");
        var round = new Material("round");
        m.catArray[0].elements[2].mat = shell;
        m.catArray[0].elements[3].mat = round;
        m.catArray[0].elements[3].colorable = true;
        m.ColorElement(0, 2, 4);
        m.ColorElement(0, 3, 4);
        // Both sinks get palette entry 4, but on different properties: element 2 takes it on
        // NewColorProperty and must not gain the usual colour property, element 3 takes it as its
        // plain Color.
        Assert.Equal(m.palette.list[4], shell.GetColor(DecorKupatilo.NewColorProperty));
        Assert.False(shell.HasColor(Material.ColorProperty));
        Assert.Equal(m.palette.list[4], round.Color);
        m.ColorElement(3, 0, 1);
        Assert.Equal(m.palette.list[1], m.ProzorMat.Color);
        Assert.Equal(m.palette.list[1], m.ProzorMatKupanje.Color);
    }

    [Fact]
    public void The_kitchens_furniture_is_never_tinted_nor_its_colour_kept()
    {
        var m = _sobe.Kuhinja;
        var fridge = m.catArray[1].elements[2];
        // With the flag on and a material present, a missing tint can only come from the kitchen
        // manager's own rule. The choice of element 2 is still saved; its colour is not.
        fridge.colorable = true;
        fridge.mat = new Material("fridge");
        m.ViewElement(1, 2);
        m.SetActiveDataForCategory(1);
        Assert.False(fridge.mat.HasColor(Material.ColorProperty));
        Assert.False(PlayerPrefs.HasKey("colorActiveKuhinjaC1E2"));
        Assert.Equal(2, PlayerPrefs.GetInt("kuhinjaActive1", -1));
    }

    [Fact]
    public void A_fresh_restore_writes_every_kept_colour_and_shows_each_categorys_own_element()
    {
        var m = _sobe.Spavaca;
        m.GetActiveData();
        // The loop starts at 1 because category 0 keeps no colour, which the check after it
        // confirms for its first element.
        for (int c = 1; c < m.catArray.Length; c++)
            for (int e = 0; e < m.catArray[c].elements.Count; e++)
                Assert.True(PlayerPrefs.HasKey(SaveKeys.DecorColour(m.ColourKey, c, e)), $"{c}/{e}");
        Assert.False(PlayerPrefs.HasKey(SaveKeys.DecorColour(m.ColourKey, 0, 0)));
        Assert.Equal(1, m.getActiveElementIndex(5));
        Assert.Equal(0, PlayerPrefs.GetInt(SaveKeys.DecorColour(m.ColourKey, 4, 3), -1)); // the rug restores to 0
        // Unlike the rug, a wall restores to the defaultColorIndex of its own catalogue element.
        Assert.Equal(m.catArray[5].elements[3].defaultColorIndex, PlayerPrefs.GetInt(SaveKeys.DecorColour(m.ColourKey, 5, 3), -1));
    }

    /// <summary>
    /// Each kind of key gets one value above its range and one below: the element in use of
    /// category 5, and the colour of its element 1.
    /// </summary>
    public static TheoryData<string, int> BadSaves => new()
    {
        { "dnevnaActive5", 99 },
        { "dnevnaActive5", -3 },
        { "colorActiveDnevnaC5E1", 40 },
        { "colorActiveDnevnaC5E1", -1 },
    };

    [Theory]
    [MemberData(nameof(BadSaves))]
    public void A_saved_index_outside_the_catalogue_or_palette_falls_back_with_a_log_line(string key, int saved)
    {
        PlayerPrefs.SetInt(key, saved);
        var m = _sobe.Dnevna;
        using var log = new LogCapture();
        m.GetActiveData();
        Assert.True(log.Contains($"{key} holds {saved}"));
        // Element 1 is expected in all four cases: a bad element index falls back to it, and a bad
        // colour index does not move it. The colour itself is only required to lie in the palette
        // and to match the material.
        Assert.Equal(1, m.getActiveElementIndex(5));
        int colour = m.catArray[5].elements[1].currentColorIndex;
        Assert.InRange(colour, 0, m.palette.list.Length - 1);
        Assert.Equal(m.palette.list[colour], m.ZidoviMat.Color);
    }

    [Fact]
    public void Flags_saved_for_a_smaller_category_leave_the_new_elements_unset_and_say_so()
    {
        ArrayPrefs.SetBoolArray("boughtDnevna5", [true, true]);
        using var log = new LogCapture();
        // Flags are read while the managers are built and started, so a second set is needed after
        // the short array is saved. The log is opened before it to catch the message.
        var fresh = DecorBuilder.Build();
        Step();
        var wall = fresh.Dnevna.catArray[5].elements;
        Assert.True(wall[0].bought && wall[1].bought);
        Assert.All(wall.Skip(2), e => Assert.False(e.bought));
        Assert.True(log.Contains("boughtDnevna5 holds 2 flags"));
    }

    [Fact]
    public void Setting_everything_saves_each_categorys_preview_as_the_one_in_use()
    {
        var m = _sobe.Dnevna;
        m.GetActiveData();
        // Only category 2 is previewed away from its element in use. Saving everything therefore
        // writes 4 for it, and 1 for category 5, where the preview was left alone.
        m.ViewElement(2, 4);
        m.SetActiveData();
        Assert.Equal(4, PlayerPrefs.GetInt("dnevnaActive2", -1));
        Assert.Equal(1, PlayerPrefs.GetInt("dnevnaActive5", -1));
    }

    [Fact]
    public void The_button_count_includes_whatever_the_player_can_already_have()
    {
        // The count goes 1, 2, 3: element 1 joins when the level reaches exactly 3, without having
        // been seen, and the reward joins only once it is given.
        Konstante.level = 1;
        var m = Fixture(E(1, seen: true, active: true), E(3), E(0));
        Assert.Equal(1, m.BrojAktvnihElemenata(0));
        Konstante.level = 3;
        Assert.Equal(2, m.BrojAktvnihElemenata(0));
        m.SetItemsUnlocked(0, 2);
        Assert.Equal(3, m.BrojAktvnihElemenata(0));
    }

    [Fact]
    public void Every_room_has_the_counts_its_missions_and_shops_need()
    {
        // These are lower bounds: a catalogue may grow, but must not shrink below them.
        Assert.True(_sobe.Dnevna.catArray[0].elements.Count >= 3 && _sobe.Dnevna.catArray[1].elements.Count >= 7);
        Assert.True(_sobe.Kuhinja.catArray[1].elements.Count >= 7 && _sobe.Kuhinja.catArray[0].elements.Count >= 5);
        Assert.True(_sobe.Kupatilo.catArray[0].elements.Count >= 3 && _sobe.Kupatilo.catArray[1].elements.Count >= 14);
        Assert.True(_sobe.Spavaca.catArray[8].elements.Count >= 12);
        Assert.True(_sobe.Kuhinja.catArray[4].elements.Count >= 16);
        // every pattern an element names is packaged
        var paths = Patterns(_sobe.Dnevna.catArray.Select(k => (k.categoryType.ToString(), k.elements.Select(e => e.materialID))))
            .Concat(Patterns(_sobe.Kuhinja.catArray.Select(k => (k.categoryType.ToString(), k.elements.Select(e => e.materialID)))))
            .Concat(Patterns(_sobe.Kupatilo.catArray.Select(k => (k.categoryType.ToString(), k.elements.Select(e => e.materialID)))))
            .Concat(Patterns(_sobe.Spavaca.catArray.Select(k => (k.categoryType.ToString(), k.elements.Select(e => e.materialID)))));
        Assert.All(paths, p => Assert.NotNull(DecorPatterns.Load(p)));
    }

    /// <summary>
    /// Kinds without a folder are dropped first, since a null folder joined to an ID would leave
    /// the bare number as a path.
    /// </summary>
    private static IEnumerable<string> Patterns(IEnumerable<(string Kind, IEnumerable<int> Ids)> categories) =>
        categories.Where(c => PatternFolder(c.Kind) != null).SelectMany(c => c.Ids.Select(id => PatternFolder(c.Kind) + id));

    /// <summary>
    /// The kind is the name of an enum member, so renaming one without changing this switch would
    /// quietly drop its patterns from the check.
    /// </summary>
    private static string? PatternFolder(string kind) => kind switch
    {
        "Zid" => DecorFolders.Zidovi,
        "Pod" => DecorFolders.Podovi,
        "Tepih" => DecorFolders.Tepisi,
        "Stoljnak" => DecorFolders.Stoljnaci,
        "Posteljina" => DecorFolders.Posteljine,
        _ => null,
    };
}
