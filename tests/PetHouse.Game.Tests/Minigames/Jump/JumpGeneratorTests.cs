/*
 * Exercises the platform generator inside the loaded jump scene, by calling its checkpoint method
 * and the pools' placement methods directly instead of playing up to each height. A checkpoint
 * picks a category from the height, lays a pattern 15 above it and records it in Generator.Laid,
 * while the platforms come from pools whose active children count as in use. Tests therefore
 * compare Laid, PrethodnaPlatforma and the pools before and after a call. Free empties the pools
 * wherever leftovers would disturb a count or loops would use them up.
 */
using PetHouse.Game.Minigames.Jump;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Tests.Minigames.Jump;

/// <summary>The generator in its scene: the start layouts, the category rules, the pools and the items on platforms.</summary>
public class JumpGeneratorTests : JumpTest
{
    private HolderObicnePlatforme Plain => GameObject.FindFirst<HolderObicnePlatforme>()!;

    /// <summary>
    /// Evaluated lazily, so each enumeration reads the pool as it is at that moment.
    /// </summary>
    private static IEnumerable<Vector3> InUse(ScenePool pool) =>
        pool.Transform.Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.Position);

    // Lays at a checkpoint as if the last one were long ago, so the 0.1 s rule never skips it.
    private void Checkpoint(float h)
    {
        Generator.vreme = -1f;
        Generator.Presao5Metra(h);
    }

    [Fact]
    public void Every_later_run_starts_with_48_platforms_from_minus_4_2_to_14_2_two_a_row()
    {
        var heights = InUse(Plain).Select(p => MathF.Round(p.Y, 2)).ToList();
        Assert.Equal(48, heights.Count);
        // Row i lies at -5 + 0.8 * i: row 1 at -4.2 and row 24 at 14.2. Rounding to two decimals
        // keeps float error from splitting a row into two heights.
        Assert.Equal(Enumerable.Range(1, 24).Select(i => MathF.Round(-5f + 0.8f * i, 2)), heights.Distinct().Order());
        Assert.All(heights.GroupBy(h => h), g => Assert.Equal(2, g.Count()));
        Assert.All(InUse(Plain), p => Assert.Contains(p.X, JumpPatterns.Pozicije16_9));
        Assert.False(GameObject.Find("Tutorijal")?.ActiveSelf ?? false);
    }

    [Fact]
    public void The_first_checkpoint_lays_a_dense_block_from_15_to_19()
    {
        int before = InUse(Plain).Count();
        Checkpoint(0f);
        // The block's base is the checkpoint's height plus 15, so 0 gives 15 here and 300 gives
        // 315 in the flying test.
        Assert.Equal(("GenerishiGusteObicne", 15f), Generator.Laid[^1]);
        // The start rows end at 14.2, so platforms from 15 up belong to the new block: five rows
        // of three.
        var added = InUse(Plain).Where(p => p.Y >= 15f).ToList();
        Assert.Equal(15, added.Count);
        Assert.Equal(new[] { 15f, 16f, 17f, 18f, 19f }, added.Select(p => p.Y).Distinct().Order());
        Assert.Equal(before + 15, InUse(Plain).Count());
    }

    [Fact]
    public void A_checkpoint_within_a_tenth_of_a_second_of_the_last_lays_nothing()
    {
        Checkpoint(0f);
        int laid = Generator.Laid.Count;
        // Called directly, since Checkpoint would set vreme back and defeat the 0.1 s rule under
        // test.
        Generator.Presao5Metra(5f);
        Assert.Equal(laid, Generator.Laid.Count);
    }

    [Theory]
    [InlineData(0f, new[] { 0 })]
    [InlineData(74f, new[] { 0 })]
    [InlineData(75f, new[] { 0, 1, 9, 12 })]
    [InlineData(555f, new[] { 13 })]
    [InlineData(320f, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 9, 11, 12 })]
    public void Categories_by_height_with_the_rerolls_of_0_and_1(float h, int[] categories)
    {
        var seen = new HashSet<int>();
        // Enough draws for the rarer categories to turn up. At 75 the draw itself has two
        // candidates, 0 and 1, so 9 and 12 in the expected set come from the rerolls.
        for (int i = 0; i < 600; i++) seen.Add(KontrolaPlatformi.Category(h));
        Assert.Equal(categories, seen.Order());
    }

    [Fact]
    public void While_the_poodle_flies_each_checkpoint_lays_three_platforms_and_keeps_the_category()
    {
        // A value that an ordinary checkpoint could overwrite, so finding 7 again shows that the
        // flying branch left it alone.
        Generator.PrethodnaPlatforma = 7;
        P.RaketaAktivna = true;
        int before = InUse(Plain).Count();
        Checkpoint(300f);
        Assert.Equal(("GenerishiObicneDokLeti", 315f), Generator.Laid[^1]);
        Assert.Equal(before + 3, InUse(Plain).Count());
        Assert.Equal(7, Generator.PrethodnaPlatforma);
    }

    [Theory]
    [InlineData(7, "GenerishiGoreDole")]
    [InlineData(3, "GenerishiNestajajuce")]
    public void Up_down_and_vanishing_blocks_never_follow_each_other(int previous, string never)
    {
        // The names of all patterns the forbidden selector can pick, in any of its height bands,
        // so the check does not depend on which band applies.
        var bySelector = JumpPatterns.Selectors[never].SelectMany(b => b.Picks).Select(p => p.Pattern).ToHashSet();
        for (int i = 0; i < 300; i++)
        {
            // Set again on each pass because the checkpoint may record a new category.
            Generator.PrethodnaPlatforma = previous;
            Checkpoint(250f);
            Assert.DoesNotContain(Generator.Laid[^1].Pattern, bySelector);
            // 7 stands for the vanishing blocks and 3 for the up-down ones, so after either the
            // other must not be recorded.
            Assert.NotEqual(previous == 7 ? 3 : 7, Generator.PrethodnaPlatforma);
            // Without this, 300 blocks would pile up in the pools and make them grow.
            Free();
        }
    }

    [Fact]
    public void A_second_left_right_block_leaves_the_recorded_category_as_it_was()
    {
        Generator.PrethodnaPlatforma = 3;
        // Between 550 and 570 the category is 13, the second left-right kind. The prefix below
        // matches its pattern with or without the fake platforms, and the 3 set above must
        // survive.
        Checkpoint(560f);
        Assert.StartsWith("GenLevoDesno2", Generator.Laid[^1].Pattern);
        Assert.Equal(3, Generator.PrethodnaPlatforma);
    }

    // Frees every pooled member, as leaving the view would.
    private void Free()
    {
        foreach (var root in Runtime.Scenes.Active.RootObjects)
            if (root.GetComponent<ScenePool>() is { } pool)
                foreach (var child in pool.Transform.Children) child.GameObject.SetActive(false);
    }

    [Fact]
    public void An_exhausted_pool_grows_by_a_copy_with_a_log_line_instead_of_leaving_a_hole()
    {
        Free();
        int size = Plain.Size;
        // The first size calls reuse the freed members and the last three need copies, which Size
        // and Grown then report.
        for (int i = 0; i < size + 3; i++) Assert.NotNull(Plain.NamestiNaPoziciji(new Vector3(0f, i, 0f), -1));
        Assert.Equal(size + 3, Plain.Size);
        Assert.Equal(3, Plain.Grown);
        Assert.Equal(size + 3, Plain.InUse);
        // Copies are appended, so the last one is child size + 2, and its height is the last i of
        // the loop.
        var last = Plain.Transform.GetChild(size + 2);
        Assert.Equal("PlatformaDete", last.GetChild(0).Name);
        Assert.Equal(size + 2f, last.Position.Y);
    }

    [Fact]
    public void The_second_left_right_kind_speeds_up_a_little_at_each_reuse()
    {
        var pool = GameObject.FindFirst<HolderLevoDesno2Platforme>()!;
        var first = pool.Transform.GetChild(0).GetComponent<PlatformSway>()!;
        float speed = first.Speed;
        for (int i = 0; i < 5; i++)
        {
            // Switching the platform off at once frees it, so the next call takes the same first
            // child again.
            pool.NamestiNaPoziciji(Vector3.Zero, 0)!.SetActive(false);
            Assert.InRange(first.Speed - speed, PlatformSway.SpeedUpFrom - 1e-5f, PlatformSway.SpeedUpTo + 1e-5f);
            // Moved along on each pass, so the range check measures one increase and not their
            // sum; the 1e-5 above allows for float rounding.
            speed = first.Speed;
        }
    }

    [Fact]
    public void A_vanishing_platform_with_code_1_vanishes_by_itself_and_one_landed_on_vanishes_once()
    {
        var pool = GameObject.FindFirst<HolderNestajajuceplatforme>()!;
        var timed = pool.NamestiNaPoziciji(new Vector3(0f, 0f, 0f), 1)!;
        var picture = timed.GetComponentInChildren<NestajanjeSprite>()!;
        // Code 1 sets the flag for vanishing unprompted as the platform is placed, and code 0
        // leaves it clear.
        Assert.True(picture.UgasiSe);
        var plain = pool.NamestiNaPoziciji(new Vector3(1f, 1f, 0f), 0)!;
        Assert.False(plain.GetComponentInChildren<NestajanjeSprite>()!.UgasiSe);

        StartPlay();
        timed.GetComponent<PlatformaKojaNestaje>()!.UgasiSeSkocio();
        picture.Nestani();
        // The flag has to be cleared once the vanishing has begun, or the timed platform could
        // start it a second time.
        Assert.False(picture.UgasiSe);
        StepSeconds(0.5);
        Assert.False(timed.ActiveSelf);
    }

    [Fact]
    public void A_platform_that_leaves_the_view_below_is_freed_but_not_while_the_poodle_is_dead_or_above()
    {
        var platform = Plain.NamestiNaPoziciji(new Vector3(0f, -20f, 0f), -1)!;
        var recycler = platform.GetComponentInChildren<ObicnaSprite>()!;
        Pudla.Mrtav = true;
        // The callback is invoked by hand, so the outcome depends on the platform's height and the
        // poodle's state, not on what the camera sees. The three calls cover below with a dead
        // poodle, above, and below with a live one; just the last frees the platform.
        recycler.OnBecameInvisible();
        Assert.True(platform.ActiveSelf);
        Pudla.Mrtav = false;
        platform.Transform.Position = new Vector3(0f, 20f, 0f);
        recycler.OnBecameInvisible();
        Assert.True(platform.ActiveSelf);
        platform.Transform.Position = new Vector3(0f, -20f, 0f);
        recycler.OnBecameInvisible();
        Assert.False(platform.ActiveSelf);
    }

    [Fact]
    public void The_random_item_draw_below_100_gives_its_share_of_each_item()
    {
        // Each draw from 0 to 199 is used once, so the counts are exact shares and not random
        // samples.
        var kinds = Enumerable.Range(0, 200).Select(GenerishiPomociIMonstere.AnyItemKind).GroupBy(k => k).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(30, kinds[0]);
        Assert.Equal(10, kinds[1]);
        Assert.Equal(8, kinds[3]);
        Assert.Equal(36, kinds[2]);
        Assert.Equal(6, kinds[5]);
        Assert.Equal(3, kinds[7]);
        // The other kinds take 93 of the 200 draws, so kind 4 gets the remaining 107 and no
        // further kind can occur.
        Assert.Equal(200 - 30 - 10 - 8 - 36 - 6 - 3, kinds[4]);
        // The top draw of the widest range tested below, 1300, still gives kind 4.
        Assert.Equal(4, GenerishiPomociIMonstere.AnyItemKind(1299));
    }

    /// <summary>
    /// The range changes at the lower edge of a band: 99.9 still draws among 200, while 100 already
    /// draws among 250.
    /// </summary>
    [Theory]
    [InlineData(50f, 200)]
    [InlineData(99.9f, 200)]
    [InlineData(100f, 250)]
    [InlineData(399f, 300)]
    [InlineData(1499f, 1000)]
    [InlineData(1500f, 1300)]
    public void The_random_item_draw_widens_with_height(float y, int n) =>
        Assert.Equal(n, GenerishiPomociIMonstere.Lookup(GenerishiPomociIMonstere.AnyItemDraw, y));

    [Fact]
    public void A_monster_drawn_below_400_is_always_placed_and_shields_and_double_points_never_are()
    {
        Free();
        var items = GameObject.FindFirst<GenerishiPomociIMonstere>()!;
        var monsters = GameObject.FindFirst<MonsteriSve>()!;
        for (int i = 0; i < 5; i++) items.PostaviTacno(9, new Vector3(1f, 100f + i, 0f));
        Assert.Equal(5, monsters.InUse);
        // The heights asked for are whole numbers, so the fraction left in a monster's height is
        // its offset above the platform.
        Assert.All(InUse(monsters), m => Assert.Equal(GenerishiPomociIMonstere.MonsterOffset, m.Y - MathF.Floor(m.Y), 3));
        for (int i = 0; i < 50; i++)
        {
            items.PostaviTacno(8, Vector3.Zero);
            items.PostaviTacno(7, Vector3.Zero);
            items.PostaviStit(Vector3.Zero);
            items.PostaviDupli(Vector3.Zero);
        }
        // Free emptied the pools at the start, so a single shield or double-points item placed in
        // the loop would make this sum positive.
        Assert.Equal(0, Runtime.Scenes.Active.RootObjects.Where(r => r.GetComponent<ScenePool>() is not null and not MonsteriSve)
            .Sum(r => r.GetComponent<ScenePool>()!.InUse));
    }

    [Fact]
    public void A_platform_with_code_1_carries_a_trampoline_one_time_in_five()
    {
        Free();
        var trampolines = GameObject.FindFirst<TrampolineSve>()!;
        int placed = 0;
        for (int i = 0; i < 1000; i++)
        {
            Plain.NamestiNaPoziciji(new Vector3(0f, 50f, 0f), 1);
            // Free runs after each placement, so InUse adds 1 for a trampoline or 0 for none,
            // never a leftover.
            placed += trampolines.InUse;
            Free();
        }
        // One in five of 1000 is 200 on average; the margin of 50 is about four standard
        // deviations, so chance alone rarely fails it.
        Assert.InRange(placed, 150, 250);
    }
}

/// <summary>The very first run: the staircase to learn on instead of the start rows.</summary>
public class JumpFirstRunTests : JumpTest
{
    public JumpFirstRunTests() : base(firstRun: true) { }

    [Fact]
    public void The_first_run_ever_shows_the_staircase_lays_no_start_rows_and_remembers_it()
    {
        Assert.True(GameObject.Find("Tutorijal")!.ActiveSelf);
        Assert.Equal(0, GameObject.FindFirst<HolderObicnePlatforme>()!.InUse);
        // The stored key is how the first run is remembered.
        Assert.True(PlayerPrefs.HasKey("TutorijalJump"));
        StartPlay();
        StepSeconds(3);
        Assert.False(P.Over);
    }
}
