/*
 * Covers the sound switch and the background music. The button keeps four things in step: the
 * saved value, AudioOut.MasterVolume, Konstante.muzika and its off label. The pauser and the music
 * picker both act when their object is shown or hidden, so their tests add the component to an
 * inactive object and then drive it with SetActive. The saved switch, the volume and the shared
 * button instance are static, so these tests depend on starting from a clean state.
 */
using PetHouse.Engine.Audio;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Tests.Ui.Sound;

public class SoundSwitchAndMusicTests : GameTest
{
    private static AudioSource Music(string name, bool playing = true)
    {
        var source = new GameObject(name).AddComponent<AudioSource>(s =>
        {
            // Ten seconds of samples, far longer than any test here steps, so the music cannot
            // reach its end while it is being watched.
            s.Clip = AudioClip.Create(name, 22050 * 10, 1, 22050);
            s.Loop = true;
        });
        if (playing) source.Play();
        return source;
    }

    private (MiniGamesSoundButton Button, GameObject Label) MakeButton(string name = "SoundOnOffDugme")
    {
        var go = new GameObject(name);
        var label = new GameObject("SoundOFFLabel", go.Transform);
        var button = go.AddComponent<MiniGamesSoundButton>(b => b.SoundOFFLabel = label);
        Step();
        return (button, label);
    }

    [Fact]
    public void With_no_saved_switch_the_button_shows_sound_on_and_each_tap_flips_it()
    {
        var (button, label) = MakeButton();
        Assert.False(label.ActiveSelf);

        button.SoundButtonClicked();
        // The switch is saved as 1 for on and 2 for off, not as 0 and 1. A saved 0 also shows the
        // off label, while no saved value at all counts as on.
        Assert.Equal(2, PlayerPrefs.GetInt(SaveKeys.SoundOn));
        Assert.Equal(0f, AudioOut.MasterVolume);
        Assert.False(Konstante.muzika);
        Assert.True(label.ActiveSelf);

        button.SoundButtonClicked();
        Assert.Equal(1, PlayerPrefs.GetInt(SaveKeys.SoundOn));
        Assert.Equal(1f, AudioOut.MasterVolume);
        Assert.True(Konstante.muzika);
        Assert.False(label.ActiveSelf);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(0, true)]
    public void The_off_label_follows_the_saved_switch_each_time_the_button_is_shown(int saved, bool labelShown)
    {
        var (button, label) = MakeButton();
        button.GameObject.SetActive(false);
        // Saved while the button is hidden, so the label can only be right if the button reads the
        // value again when it is shown.
        PlayerPrefs.SetInt(SaveKeys.SoundOn, saved);

        button.GameObject.SetActive(true);

        Assert.Equal(labelShown, label.ActiveSelf);
    }

    [Fact]
    public void The_shared_instance_is_the_button_that_started_last()
    {
        // The instance is a static field, so this also requires that no button from another test
        // is left in it.
        Assert.Null(MiniGamesSoundButton.soundButtonInstance);
        var (first, _) = MakeButton("first");
        Assert.Same(first.GameObject, MiniGamesSoundButton.soundButtonInstance);

        var (second, _) = MakeButton("second");
        Assert.Same(second.GameObject, MiniGamesSoundButton.soundButtonInstance);

        // Showing the first again does not start it again.
        first.GameObject.SetActive(false);
        // Only the first start of a button claims the instance; hiding and showing do not, so the
        // second button keeps it.
        first.GameObject.SetActive(true);
        Step();
        Assert.Same(second.GameObject, MiniGamesSoundButton.soundButtonInstance);
    }

    [Theory]
    [InlineData("PauzaEkran", true)]
    [InlineData("KrajEkran", false)]
    public void A_pauser_holds_the_music_while_shown_and_lets_it_go_on_unless_it_is_the_end_screen(string screen, bool playsAfter)
    {
        var music = Music("pozadinskaMuzika");
        Step(30);
        var pauser = new GameObject(screen);
        // Inactive before the component is added, so the music is not touched until the screen is
        // shown below.
        pauser.SetActive(false);
        pauser.AddComponent<KontrolaPozadinskogZvuka>(k => k.pozadinskaMuz = music);

        pauser.SetActive(true);
        Step(30);
        Assert.True(music.IsPaused);
        float heldAt = music.Time;

        pauser.SetActive(false);
        Step();

        Assert.Equal(playsAfter, music.IsPlaying);
        // After the end screen the music is still paused, not stopped, so it keeps its position.
        Assert.Equal(!playsAfter, music.IsPaused);
        // Played on from where it was held, not from the start.
        if (playsAfter) Assert.InRange(music.Time, heldAt, heldAt + 0.05f);
    }

    [Fact]
    public void The_music_picker_switches_on_one_child_by_the_seeded_draw_and_never_switches_one_off()
    {
        var holder = new GameObject("Muzika");
        holder.SetActive(false);
        var one = new GameObject("dete1", holder.Transform);
        var two = new GameObject("dete2", holder.Transform);
        one.SetActive(false);
        two.SetActive(false);
        holder.AddComponent<Muzika>(m => { m.dete1 = one; m.dete2 = two; });

        // The runtime's generator starts from the test's seed; nothing else draws from it here.
        var expected = new Random(7);
        // A second generator with the same seed predicts the picks, so one extra draw in the
        // picker would put the two out of step.
        var picks = new List<string>();
        for (int i = 0; i < 20; i++)
        {
            holder.SetActive(true);
            // The draw is 0 to 99: 49 still gives dete1 and 50 gives dete2, so each has half the
            // numbers.
            string want = expected.Next(0, 100) > 49 ? "dete2" : "dete1";
            Assert.True((want == "dete2" ? two : one).ActiveSelf);
            Assert.False((want == "dete2" ? one : two).ActiveSelf);
            picks.Add(want);
            holder.SetActive(false);
            // The picker leaves children on, so both are switched off by hand; otherwise the last
            // pick would still be on in the next round.
            one.SetActive(false);
            two.SetActive(false);
        }
        // Makes sure the twenty draws reached both branches, as a run of one child would prove
        // only half of the rule.
        Assert.Contains("dete1", picks);
        Assert.Contains("dete2", picks);

        // Whichever it draws, a child that is already on stays on.
        one.SetActive(true);
        two.SetActive(true);
        holder.SetActive(true);
        Assert.True(one.ActiveSelf && two.ActiveSelf);
    }
}
