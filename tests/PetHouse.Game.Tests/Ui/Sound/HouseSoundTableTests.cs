/*
 * Tests the sound table that SceneSounds.Build makes from the real data, where KontrolaZvukaTests
 * uses a small table made by hand. The constructor builds the table under a room object and steps
 * once, and xUnit does this anew for each test, so sounds started in one test are not carried to
 * another through _table. The tests then play sounds by their fixed index and look at the
 * AudioSource behind it, which ties the data's loop flags, stop rules and clip lengths to what a
 * player should hear.
 */
using PetHouse.Engine.Audio;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Tests.Ui.Sound;

/// <summary>The main scene's table as the builder makes it from the data and the generated sounds.</summary>
public class HouseSoundTableTests : GameTest
{
    private readonly KontrolaZvuka _table;

    public HouseSoundTableTests()
    {
        var room = new GameObject("GlavnaScena");
        _table = SceneSounds.Build(room.Transform);
        Step();
    }

    private AudioSource Source(int index) => _table.sviZvuci[index].clip!;

    [Fact]
    public void Every_index_the_game_uses_has_an_entry_whose_clip_loaded()
    {
        Assert.Equal(SceneSounds.ImeObjekta, _table.Name);
        Assert.True(_table.sviZvuci.Count >= 94);
        for (int i = 0; i < _table.sviZvuci.Count; i++)
        {
            var e = _table.sviZvuci[i];
            // The game addresses a sound by its position in the list, so a row's own Indeks must
            // equal that position or a different sound would play.
            Assert.Equal(i, SoundTable.Stavke[i].Indeks);
            Assert.NotNull(e.clip);
            Assert.True(e.clip.Clip is { Samples: > 0 }, $"sound {i} ({SoundTable.Stavke[i].Resource}) has no clip");
            Assert.False(e.clip.PlayOnShow);
            // The index of the sound to stop only matters when its flag is set, and then it must
            // point inside the table.
            if (e.zaustaviJedanZvuk) Assert.InRange(e.kojiZvukZaustaviti, 0, _table.sviZvuci.Count - 1);
        }
    }

    [Theory]
    [InlineData(43)]
    [InlineData(44)]
    [InlineData(47)]
    [InlineData(58)]
    [InlineData(61)]
    [InlineData(62)]
    [InlineData(63)]
    [InlineData(64)]
    [InlineData(65)]
    [InlineData(71)]
    [InlineData(72)]
    [InlineData(73)]
    [InlineData(83)]
    public void The_rooms_loops_and_music_are_looping_sources(int index) => Assert.True(Source(index).Loop);

    [Theory]
    [InlineData(0)]
    [InlineData(14)]
    [InlineData(15)]
    [InlineData(24)]
    [InlineData(50)]
    [InlineData(80)]
    public void Taps_dialogs_and_rewards_stop_nothing(int index)
    {
        var e = _table.sviZvuci[index];
        Assert.False(e.zaustaviOstaleZvuke || e.zaustaviJedanZvuk);
        Assert.False(Source(index).Loop);
    }

    [Fact]
    public void A_tap_plays_over_the_salon_music_but_the_fanfare_clears_the_room()
    {
        _table.PustiLoop(72);
        _table.PustiLoop(47);
        _table.PustiZvuk(0);
        Assert.True(Source(72).IsPlaying && Source(47).IsPlaying && Source(0).IsPlaying);

        _table.PustiZvuk(75);
        // No time is stepped after the fanfare starts, so these sources are silent because its
        // stop rule ran, not because their clips ended.
        Assert.False(Source(72).IsPlaying || Source(47).IsPlaying || Source(0).IsPlaying);
        Assert.True(Source(75).IsPlaying);
    }

    [Fact]
    public void The_fanfare_steps_after_the_first_ring_together()
    {
        _table.PustiZvuk(75);
        // If one of these steps carried the rule that stops all others, the sounds before it would
        // be silent in the check below.
        foreach (int step in new[] { 76, 77, 78, 79 }) _table.PustiZvuk(step);
        Assert.All(new[] { 75, 76, 77, 78, 79 }, i => Assert.True(Source(i).IsPlaying));
    }

    [Fact]
    public void A_purchase_in_the_wardrobe_cuts_its_sparkle_but_not_its_music()
    {
        _table.PustiLoop(71);
        _table.PustiZvuk(67);
        _table.PustiZvuk(5);
        Assert.False(Source(67).IsPlaying);
        Assert.True(Source(71).IsPlaying && Source(5).IsPlaying);
    }

    [Fact]
    public void Stopping_the_pets_sounds_leaves_the_sleep_loops_and_music()
    {
        int[] loops = { 47, 73, 72 };
        foreach (int i in loops) _table.PustiLoop(i);
        _table.PustiZvuk(30);
        _table.PustiZvuk(59);

        _table.ZaustaviZvukeZaAnimacije();

        // 30 and 59 count as the pet's animation sounds; the loops started beside them do not,
        // though they play through the same table.
        Assert.False(Source(30).IsPlaying || Source(59).IsPlaying);
        Assert.All(loops, i => Assert.True(Source(i).IsPlaying));
    }

    [Fact]
    public void The_coin_sound_is_over_before_it_plays_again()
    {
        // The clip may last no longer than the gap stepped below, so a row of coins never has to
        // cut the sound short.
        Assert.True(Source(80).Clip!.Length <= 0.3f);
        for (int i = 0; i < 4; i++)
        {
            _table.PustiZvuk(80);
            StepSeconds(0.3);
            Assert.False(Source(80).IsPlaying);
        }
    }

    [Fact]
    public void The_shower_loop_fades_in_a_fifth_of_its_clip()
    {
        var shower = Source(64);
        _table.PustiLoop(64);
        float volume = shower.Volume;

        _table.FadeOutZvuk(64);
        // The extra 0.05 s carries the steps past the end of the fade, which lasts a fifth of the
        // clip.
        StepSeconds(shower.Clip!.Length / 5 + 0.05);

        Assert.False(shower.IsPlaying);
        // The fade lowers the source's own volume, so it must put it back or the next shower would
        // start silent.
        Assert.Equal(volume, shower.Volume);
    }
}
