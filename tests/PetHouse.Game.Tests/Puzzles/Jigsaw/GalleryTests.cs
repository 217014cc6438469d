/*
 * Plays the jigsaw gallery through taps, drags, scrolling and the back key, and reads the outcome
 * from the active scene, the shown objects and PlayerPrefs. The constructor loads the gallery and
 * runs a frame, so each test starts inside it. Locks and solved marks follow the saved progress
 * when the scene loads, so a test that changes the progress has to load the gallery again. The
 * music object outlives scene changes and is held in the static donDestroyOnLoad.instanca until
 * the player leaves for the house.
 */
using PetHouse.Game.Puzzles.Jigsaw;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Minigames.Frame;
namespace PetHouse.Game.Tests.Puzzles.Jigsaw;

/// <summary>The gallery: the unlock chain, the locked dialog, scrolling that opens nothing, the settings and the way home.</summary>
public class GalleryTests : ArcadeTest
{
    public GalleryTests() : base(GalleryScene.BuildIndex) => Step();

    /// <summary>
    /// Children are taken by position: 1 is the solved mark and 2 the lock. Reordering an entry's
    /// children breaks the tests that use this.
    /// </summary>
    private static bool Active(string entry, int child) =>
        GameObject.FindFirst<GalleryScene>()!.galleryScroll!.Find(entry)!.GetChild(child).GameObject.ActiveSelf;

    [Fact]
    public void One_of_the_two_tunes_starts_with_the_gallery_and_plays_on_into_the_puzzle()
    {
        var kept = GameObject.Find("MuzikaPuzle")!;
        var tunes = new[] { kept.Transform.Find("Muzika1")!.GameObject, kept.Transform.Find("Muzika2")!.GameObject };
        // Either tune may be the one chosen, so the test asks only for exactly one active; none or
        // both would fail.
        var playing = Assert.Single(tunes, t => t.ActiveSelf);
        Assert.True(playing.GetComponent<PetHouse.Engine.Audio.AudioSource>()!.IsPlaying);

        Tap("slika1");
        Step(2);
        Assert.Equal(ClickControl.BuildIndex, Runtime.Scenes.Active.BuildIndex);
        // Compares the object itself, not its name, so music built anew by the puzzle scene would
        // fail.
        Assert.Same(kept, GameObject.Find("MuzikaPuzle"));
        Assert.Single(tunes, t => t.ActiveSelf);
        Assert.True(playing.GetComponent<PetHouse.Engine.Audio.AudioSource>()!.IsPlaying);
    }

    [Fact]
    public void On_a_fresh_install_only_the_first_picture_is_open_and_the_second_says_it_is_locked()
    {
        Assert.False(Active("slika1", 2));
        Assert.True(Active("slika2", 2));
        Tap("slika2");
        Assert.True(Shown("LockedDialog"));
        Assert.Equal(GalleryScene.BuildIndex, Runtime.Scenes.Active.BuildIndex);
        // The tap stores the picture even when it is locked. The stored number counts from 0 while
        // the names count from 1, so slika2 gives "1".
        Assert.Equal("1", PlayerPrefs.GetString(SaveKeys.PuzzlePicture, ""));
        Tap("ResumeDugme2");
        Assert.False(Shown("LockedDialog"));

        Tap("slika1");
        Step();
        Assert.Equal(ClickControl.BuildIndex, Runtime.Scenes.Active.BuildIndex);
        Assert.Equal("0", PlayerPrefs.GetString(SaveKeys.PuzzlePicture, ""));
    }

    [Fact]
    public void A_solved_picture_is_marked_and_opens_the_next_one()
    {
        PlayerPrefs.SetString(SaveKeys.PuzzleSolved(0), "ss");
        // The constructor loaded the gallery before the progress was saved, so it is loaded again
        // to pick it up.
        Runtime.Scenes.Load(GalleryScene.BuildIndex);
        Step(2);
        Assert.True(Active("slika1", 1));
        Assert.False(Active("slika2", 2));
        // Solving one picture opens only the one after it: slika3 waits for slika2.
        Assert.True(Active("slika3", 2));
        Tap("slika2");
        Step();
        Assert.Equal(ClickControl.BuildIndex, Runtime.Scenes.Active.BuildIndex);
    }

    [Fact]
    public void A_drag_over_the_pictures_scrolls_the_list_and_opens_nothing()
    {
        var scroll = GameObject.FindFirst<GalleryScroller>()!;
        Play("drag slika7 0 120\nframes 2\n");
        Assert.True(scroll.Pomak > 0.5f);
        Assert.Equal(GalleryScene.BuildIndex, Runtime.Scenes.Active.BuildIndex);
        Assert.False(Shown("LockedDialog"));
        // Both scrolls ask for more than the list has, to reach its ends: -20 stops at granica and
        // 40 comes back to 0, compared to three decimals.
        Play("scroll -20\nframes 2\n");
        Assert.Equal(scroll.granica, scroll.Pomak, 3);
        Play("scroll 40\nframes 2\n");
        Assert.Equal(0f, scroll.Pomak, 3);
    }

    [Fact]
    public void Switching_the_mode_in_the_gallery_changes_only_the_labels()
    {
        Tap("Settings");
        Assert.True(Shown("ModeContainerOnTekst"));
        Tap("ModeContainer");
        Assert.Equal(1, PlayerPrefs.GetInt(SaveKeys.PuzzleMode, 0));
        Assert.False(Shown("ModeContainerOnTekst"));
        Assert.True(Shown("ModeContainerOffTekst"));
        Assert.Equal(GalleryScene.BuildIndex, Runtime.Scenes.Active.BuildIndex);
        Tap("SoundContainer");
        // Sound off is stored as 2. The fallback 1 differs from it, so a key that was never
        // written fails the check.
        Assert.Equal(2, PlayerPrefs.GetInt(SaveKeys.SoundOn, 1));
        Assert.True(Shown("SoundContainerOffTekst"));
        Tap("ResumeDugme1");
        Assert.False(Shown("SettingsDialog"));
    }

    [Fact]
    public void The_music_is_kept_to_the_game_page_and_back_and_goes_when_the_player_leaves_for_the_house()
    {
        var kept = donDestroyOnLoad.instanca;
        Assert.NotNull(kept);
        Tap("slika1");
        Step();
        Assert.Same(kept, donDestroyOnLoad.instanca);
        // Coming back builds the gallery anew, and the music already playing must stay the held
        // one.
        Runtime.Scenes.Load(GalleryScene.BuildIndex);
        Step(2);
        Assert.Same(kept, donDestroyOnLoad.instanca);

        Press(PetHouse.Engine.Input.Key.Back);
        // The loader shows as soon as the key is pressed; the music is let go by the frame after.
        Assert.True(Shown("LoaderMiniIgre"));
        Step();
        Assert.Null(donDestroyOnLoad.instanca);
    }

    [Fact]
    public void Every_text_slot_of_the_gallery_localiser_is_filled()
    {
        var texts = GameObject.FindFirst<PetHouse.Game.Ui.Localisation.xmlParserPrvaScena>()!.Tekstovi;
        // The length is compared too, because an array that is too short but has no nulls would
        // pass the next check.
        Assert.Equal(PetHouse.Game.Ui.Localisation.MinigameLocaliserTable.xmlParserPrvaScena.Digits.Length, texts.Length);
        Assert.All(texts, t => Assert.NotNull(t));
    }
}
