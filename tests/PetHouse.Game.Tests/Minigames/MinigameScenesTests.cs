/*
 * Runs the checks shared by the mini-game and puzzle scenes, each loaded by its build index into
 * an ArcadeTest and stepped for half a second before anything is looked up. The theory tables
 * choose the scenes, and All then finds the component under test even when its screen is hidden.
 * ShowUpTo switches a hidden screen on where a test needs it running. Much of what is checked
 * lives in statics, namely PlayerPrefs, the mute button's instance and the loader's target scene,
 * so the order of steps inside a test matters.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.CatchTheChicken;
using PetHouse.Game.Minigames.Flappy;
using PetHouse.Game.Minigames.Jump;
using PetHouse.Game.Minigames.Monkeys;
using PetHouse.Game.Minigames.RedHands;
using PetHouse.Game.Minigames.Smash;
using PetHouse.Game.Minigames.Snake;
using PetHouse.Game.Minigames.Spikes;
using PetHouse.Game.Minigames.TapTheColor;
using PetHouse.Game.Minigames.WatchOut;
using PetHouse.Game.Puzzles.Jigsaw;
using PetHouse.Game.Puzzles.Match3;
using PetHouse.Game.Puzzles.TicTacToe;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Startup;
using PetHouse.Game.Tests.Minigames.Frame;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Tests.Minigames;

/// <summary>
/// What every mini-game scene carries besides its game, checked on the real scenes: its own localiser filling the
/// scene's texts in the chosen language, the mute switch of its pause screen, and the overlay that goes home.
/// </summary>
public class MinigameScenesTests
{
    /// <summary>
    /// Assert.IsType accepts no subclass, so each row must name the concrete localiser class of its
    /// scene. AllScenes is built from these rows, so a scene added here also enters the loader
    /// overlay test.
    /// </summary>
    public static TheoryData<int, Type> Localisers => new()
    {
        { FlappyBuilder.BuildIndex, typeof(XMLMini) },
        { TicTacToeBuilder.BuildIndex, typeof(IksOksXML) },
        { SpikesBuilder.BuildIndex, typeof(XMLSpikes) },
        { SnakeBuilder.BuildIndex, typeof(xmlSnake) },
        { SmashBuilder.BuildIndex, typeof(xmlParserSmash) },
        { JumpBuilder.BuildIndex, typeof(XMLJump) },
        { WatchOutBuilder.BuildIndex, typeof(XMLWatchOut) },
        { MonkeysBuilder.BuildIndex, typeof(xmlParserMajmuni) },
        { RedHandsBuilder.BuildIndex, typeof(xmlParserRedHands) },
        { CatchTheChickenBuilder.BuildIndex, typeof(xmlParserCatchTheChicken) },
        { TapTheColorBuilder.BuildIndex, typeof(XMLMiniTapTheColor) },
        { GalleryScene.BuildIndex, typeof(xmlParserPrvaScena) },
        { ClickControl.BuildIndex, typeof(xmlParserDrugaScena) },
        { Match3Builder.BuildIndex, typeof(xmlParserConnect) },
    };

    /// <summary>The scenes with the shared mute switch (the jigsaw's dialog has a switch of its own).</summary>
    public static TheoryData<int> SoundSwitchScenes => new()
    {
        FlappyBuilder.BuildIndex, TicTacToeBuilder.BuildIndex, SpikesBuilder.BuildIndex, SnakeBuilder.BuildIndex,
        SmashBuilder.BuildIndex, JumpBuilder.BuildIndex, WatchOutBuilder.BuildIndex, MonkeysBuilder.BuildIndex,
        RedHandsBuilder.BuildIndex, CatchTheChickenBuilder.BuildIndex, TapTheColorBuilder.BuildIndex,
    };

    /// <summary>The scenes with music of their own.</summary>
    public static TheoryData<int> MusicScenes => new()
    {
        FlappyBuilder.BuildIndex, TapTheColorBuilder.BuildIndex, JumpBuilder.BuildIndex, SmashBuilder.BuildIndex,
        MonkeysBuilder.BuildIndex, RedHandsBuilder.BuildIndex,
    };

    /// <summary>
    /// Takes the first column of Localisers, so the two lists cannot drift apart. A row hands out
    /// its values as objects, hence the cast back to int.
    /// </summary>
    public static TheoryData<int> AllScenes
    {
        get
        {
            var all = new TheoryData<int>();
            foreach (var row in Localisers) all.Add((int)row[0]);
            return all;
        }
    }

    [Theory]
    [MemberData(nameof(Localisers))]
    public void The_scenes_localiser_puts_every_text_of_its_table_into_a_language_chosen_with_the_developer_key(int scene, Type type)
    {
        using var game = new ArcadeTest(scene);
        game.StepSeconds(0.5);
        var localisers = All<MinigameLocaliser>(game);
        var localiser = Assert.Single(localisers);
        Assert.IsType(type, localiser);
        // The two arrays are read in parallel, entry number k belonging to text k. Unequal lengths
        // would leave a text without a number or run the loop below past the end.
        Assert.Equal(localiser.brojkeZaTekstove.Length, localiser.Tekstovi.Length);

        // The first Z on a fresh localiser picks the second language and applies it at once.
        game.Press(Key.Z);
        Assert.Equal("Francuski", PlayerPrefs.GetString(SaveKeys.Language));
        int shown = 0;
        for (int k = 0; k < localiser.Tekstovi.Length; k++)
        {
            var text = localiser.Tekstovi[k];
            // An empty slot in the scene is allowed and skipped. The counter then keeps a table
            // made only of empty slots from passing unnoticed.
            if (text == null) continue;
            // The expected text is looked up after the key press, so it comes from the language
            // now chosen and no translation is written into the test.
            Assert.Equal(XmlTexts.Tekst(XmlTexts.MiniIgrice, localiser.brojkeZaTekstove[k]), text.Text);
            shown++;
        }
        Assert.True(shown > 0, "the localiser has no text to fill");
    }

    [Theory]
    [MemberData(nameof(SoundSwitchScenes))]
    public void The_pause_screens_mute_switch_is_the_scenes_and_flips_the_saved_sound(int scene)
    {
        using var game = new ArcadeTest(scene);
        game.StepSeconds(0.5);
        var buttons = All<MiniGamesSoundButton>(game);
        var button = Assert.Single(buttons);
        Assert.NotNull(button.SoundOFFLabel);

        // The pause screens reach the switch through the instance; it exists once the screen carrying it has started.
        ShowUpTo(button.GameObject);
        game.Step();
        // The static must point at the very object found by the search, since the first click
        // below goes through the static and the second through the found component.
        Assert.Same(button.GameObject, MiniGamesSoundButton.soundButtonInstance);
        Assert.False(button.SoundOFFLabel!.ActiveSelf);

        MiniGamesSoundButton.soundButtonInstance!.GetComponent<MiniGamesSoundButton>()!.SoundButtonClicked();
        // The saved value is 2 for sound off and 1 for sound on, so neither state can be tested as
        // zero or non-zero.
        Assert.Equal(2, PlayerPrefs.GetInt(SaveKeys.SoundOn));
        Assert.Equal(0f, AudioOut.MasterVolume);
        Assert.True(button.SoundOFFLabel.ActiveSelf);

        button.SoundButtonClicked();
        Assert.Equal(1, PlayerPrefs.GetInt(SaveKeys.SoundOn));
        Assert.Equal(1f, AudioOut.MasterVolume);
        Assert.False(button.SoundOFFLabel.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(AllScenes))]
    public void The_loader_overlay_shows_a_splash_and_goes_home_through_the_loader_scene(int scene)
    {
        using var game = new ArcadeTest(scene);
        game.StepSeconds(0.5);
        var loader = Assert.Single(All<LoaderMiniIgre>(game));
        Assert.False(loader.GameObject.ActiveInHierarchy);
        // The target starts as the mini-game's own index, so the 2 read at the end has to be
        // written by the overlay after it is shown.
        MedjuScenaLoader.sceneForLoadMedjuscena = scene;
        var seen = new List<int>();
        // Subscribed only after the scene under test is running, so that scene's own load is not
        // in the list.
        game.Runtime.Scenes.Loaded += s => seen.Add(s.BuildIndex);

        ShowUpTo(loader.GameObject);
        game.Step();
        Assert.NotNull(loader.splash?.Sprite);
        Assert.NotNull(loader.logo?.Sprite);
        game.StepSeconds(1);
        Assert.Equal(2, MedjuScenaLoader.sceneForLoadMedjuscena);
        // The first scene loaded must be the loader scene, index 1, while 2 is only the target
        // kept in the static. FirstOrDefault gives 0 when nothing was loaded, so that case fails
        // here too.
        Assert.Equal(1, seen.FirstOrDefault());
    }

    [Theory]
    [MemberData(nameof(MusicScenes))]
    public void The_music_holds_under_an_offer_plays_on_after_it_and_stays_paused_after_the_end_screen(int scene)
    {
        using var game = new ArcadeTest(scene);
        game.StepSeconds(0.5);
        var pausers = All<KontrolaPozadinskogZvuka>(game);
        // Three screens carry a pauser, and all of them must hold the same music source, or hiding
        // one screen could resume a different tune from the one another had paused.
        Assert.Equal(3, pausers.Length);
        var music = pausers[0].pozadinskaMuz!;
        Assert.All(pausers, p => Assert.Same(music, p.pozadinskaMuz));
        // Single throws if no pauser, or more than one, has the name, so a renamed screen fails
        // here and not in a later assert.
        GameObject Screen(string name) => pausers.Single(p => p.Name == name).GameObject;
        var offer = Screen("ReviveEkran");
        var end = Screen(KontrolaPozadinskogZvuka.KrajEkran);

        music.Play();
        offer.SetActive(true);
        Assert.False(music.IsPlaying);
        offer.SetActive(false);
        Assert.True(music.IsPlaying);

        // Switched off meanwhile: the tune does not come back after the offer.
        offer.SetActive(true);
        // The sound is switched off while the offer holds the music, so hiding the offer has to
        // consult the saved setting and not just resume.
        PlayerPrefs.SetInt(SaveKeys.SoundOn, 2);
        offer.SetActive(false);
        Assert.False(music.IsPlaying);
        // Sound is on again for the last case, so music that stays silent there is the end
        // screen's doing and not the mute's.
        PlayerPrefs.SetInt(SaveKeys.SoundOn, 1);

        // The previous case left the music stopped. It has to play again, or the pause by the end
        // screen would prove nothing.
        music.Play();
        end.SetActive(true);
        Assert.False(music.IsPlaying);
        end.SetActive(false);
        Assert.False(music.IsPlaying);
    }

    /// <summary>Every component of that type in the game's scene, shown or hidden .</summary>
    public static T[] All<T>(GameTest game) where T : class =>
        game.Runtime.Scenes.Active.AllObjects().SelectMany(g => g.GetComponents<T>()).ToArray();

    /// <summary>
    /// An object is active in the scene only when all its ancestors are, so this walks from the
    /// object up to the root, whose Parent is null, and switches on every level.
    /// </summary>
    private static void ShowUpTo(GameObject go)
    {
        for (var t = go.Transform; t != null; t = t.Parent) t.GameObject.SetActive(true);
    }
}
