using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Notifications;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Shell.Router;
using PetHouse.Game.Tests.Texts;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Tests.Shell.Notifications;

/// <summary>Stands in for the screen router: hiding all dialogs hides the one it was given.</summary>
public sealed class RouterForTest : ScreenRouterStandIn
{
    public GameObject? dijalog;
    public int hid;

    public override void UgasiSveDijaloge()
    {
        // Counted even when no dialog is linked, so a repeated close shows up although hiding
        // twice looks the same.
        hid++;
        dijalog?.SetActive(false);
    }
}

/// <summary>The reminder prompt built as the main scene has it, over a HUD camera, with a sound table of 16 sounds.</summary>
public class PermissionDialogTests : GameTest
{
    private readonly KontrolaZvuka _zvuci;
    private readonly RouterForTest _ruter;
    private readonly notifPermisijaDijalog _dijalog;

    public PermissionDialogTests()
    {
        // Drops texts parsed earlier, so the dialog built below reads its question afresh.
        XmlTexts.Forget();
        var camera = SceneCameras.Hud(overRoom: false);
        var table = new GameObject("KontrolaZvuka");
        _zvuci = table.AddComponent<KontrolaZvuka>();
        // Sounds are looked up by their place in the list, so the order of adding is the sound
        // number, 0 to 15. Each clip has 22050 x 5 samples at 22050 Hz, which is 5 seconds, long
        // enough to be still playing when a test checks it after the opening animation.
        for (int i = 0; i < 16; i++)
        {
            var source = new GameObject("zvuk " + i, table.Transform).AddComponent<AudioSource>(s =>
                s.Clip = AudioClip.Create("zvuk " + i, 22050 * 5, 1, 22050));
            _zvuci.sviZvuci.Add(new Zvuci { ime_animacije = "zvuk " + i, clip = source });
        }
        _ruter = new GameObject("KontrolaProtokaKrozEkrane").AddComponent<RouterForTest>();
        _dijalog = RemindersBuilder.PermissionDialog(null, camera, _zvuci, _ruter);
        // Linked only now, because the dialog needs the router to be built first.
        _ruter.dijalog = _dijalog.GameObject;
        Step();
    }

    public override void Dispose()
    {
        // Comes before the base disposal, while this test's game still exists, since parsed texts
        // are kept per game.
        XmlTexts.Forget();
        base.Dispose();
    }

    private bool IsPlaying(int zvuk) => _zvuci.sviZvuci[zvuk].clip!.IsPlaying;

    private void Otvori()
    {
        _dijalog.GameObject.SetActive(true);
        StepSeconds(RemindersBuilder.OpeningSeconds + 0.1); // the card has popped up
    }

    private void Tap(string ime)
    {
        // The position is taken once, before the press, and used for the release too, so a button
        // that moves or scales while pressed still gets both at one point. The step after each
        // makes press and release fall in different frames.
        var at = ScreenPositions.Of(Runtime, ime);
        Assert.NotNull(at);
        Runtime.Input.FingerDown(0, at!.Value);
        Step();
        Runtime.Input.FingerUp(0, at.Value);
        Step();
    }

    private void TapEmpty()
    {
        // The corner of the screen: only the dimmed backdrop is there.
        Runtime.Input.FingerDown(0, new Vector2(20f, 20f));
        Step();
        Runtime.Input.FingerUp(0, new Vector2(20f, 20f));
        Step();
    }

    [Fact]
    public void Opening_plays_its_sound_sets_the_dialog_flag_and_asks_the_question()
    {
        // Building the dialog must leave the flag down, otherwise the check after opening would
        // prove nothing.
        Assert.False(Konstante.dialogActive);

        Otvori();

        Assert.True(IsPlaying(DialogPattern.OpeningSound));
        Assert.True(Konstante.dialogActive);
        Assert.True(_dijalog.animator!.GetBool(DialogPattern.OpenFlag));
        Assert.False(_dijalog.blokirajKlik);
        // Read from the text file's entries rather than from the dialog, so a wrong entry number
        // in the dialog would show.
        string question = TextInventory.Entries(XmlTexts.Notifikacije)[RemindersBuilder.QuestionText]!.InnerText;
        Assert.Equal(question, _dijalog.questionText!.Text);
    }

    [Theory]
    [InlineData(notifPermisijaDijalog.OkDugme, true)]
    [InlineData(notifPermisijaDijalog.XDugme, false)]
    public void Both_buttons_close_after_half_the_closing_clip_and_only_OK_remembers_the_answer(string dugme, bool remembered)
    {
        Otvori();
        // The opening sound is silenced so that the sounds checked below can only come from the
        // tap.
        _zvuci.ZaustaviSveZvuke();

        Tap(dugme);

        Assert.True(IsPlaying(DialogPattern.ClickSound));
        Assert.True(IsPlaying(DialogPattern.ClosingSound));
        Assert.True(_dijalog.blokirajKlik);
        Assert.False(_dijalog.animator!.GetBool(DialogPattern.OpenFlag));
        Assert.Equal(remembered ? notifPermisijaDijalog.Confirmed : "", PlayerPrefs.GetString(SaveKeys.NotificationDialogShown, ""));
        // Closing with X must leave no key at all, not just a different value.
        Assert.Equal(remembered, PlayerPrefs.HasKey(SaveKeys.NotificationDialogShown));

        // The two waits lie on either side of half the closing time: 0.05 s short of it the router
        // has not been called, and 0.1 s later it has been called once.
        StepSeconds(RemindersBuilder.ClosingSeconds / 2f - 0.05f);
        Assert.Equal(0, _ruter.hid);
        StepSeconds(0.1);
        Assert.Equal(1, _ruter.hid);
        Assert.False(_dijalog.GameObject.ActiveSelf);
        Assert.False(Konstante.dialogActive);
    }

    [Fact]
    public void Taps_while_it_closes_still_click_but_close_nothing_twice()
    {
        Otvori();
        Tap(notifPermisijaDijalog.XDugme);
        // Silences the first tap's click and closing sounds; the second tap may bring back only
        // the click.
        _zvuci.ZaustaviSveZvuke();

        Tap(notifPermisijaDijalog.OkDugme);

        Assert.True(IsPlaying(DialogPattern.ClickSound));
        Assert.False(IsPlaying(DialogPattern.ClosingSound));
        StepSeconds(1);
        Assert.Equal(1, _ruter.hid);
    }

    [Fact]
    public void A_tap_beside_the_buttons_only_clicks_and_the_Back_key_does_nothing()
    {
        Otvori();
        _zvuci.ZaustaviSveZvuke();

        TapEmpty();
        Assert.True(IsPlaying(DialogPattern.ClickSound));

        Runtime.Input.KeyDown(Key.Back);
        Step();
        Runtime.Input.KeyUp(Key.Back);
        // A second is given so that a close started by the key would have time to reach the
        // router.
        StepSeconds(1);

        Assert.True(_dijalog.GameObject.ActiveSelf);
        Assert.False(_dijalog.blokirajKlik);
        Assert.Equal(0, _ruter.hid);
        Assert.False(PlayerPrefs.HasKey(SaveKeys.NotificationDialogShown));
    }

    [Fact]
    public void A_press_on_one_button_released_on_the_other_does_nothing_and_lets_the_first_go()
    {
        Otvori();
        // Both positions are read before the press, while neither button is animated.
        var ok = ScreenPositions.Of(Runtime, notifPermisijaDijalog.OkDugme)!.Value;
        var x = ScreenPositions.Of(Runtime, notifPermisijaDijalog.XDugme)!.Value;

        Runtime.Input.FingerDown(0, ok);
        Step();
        var okAnimator = GameObject.Find(notifPermisijaDijalog.OkDugme)!.GetComponent<Animator>()!;
        Assert.True(okAnimator.GetBool(Buttons.PressedFlag));
        Runtime.Input.FingerUp(0, x);
        Step();

        // The pressed look must end on the button that took the press, even though the finger was
        // lifted over the other one.
        Assert.False(okAnimator.GetBool(Buttons.PressedFlag));
        Assert.False(_dijalog.blokirajKlik);
        Assert.False(PlayerPrefs.HasKey(SaveKeys.NotificationDialogShown));
    }

    [Fact]
    public void Shown_again_it_opens_fresh()
    {
        Otvori();
        Tap(notifPermisijaDijalog.XDugme);
        StepSeconds(1);

        Otvori();

        Assert.False(_dijalog.blokirajKlik);
        Assert.True(Konstante.dialogActive);
        Tap(notifPermisijaDijalog.OkDugme);
        StepSeconds(1);
        // The count runs over both rounds, one close each. X stored nothing in the first, so the
        // saved key comes from OK in the second.
        Assert.Equal(2, _ruter.hid);
        Assert.True(PlayerPrefs.HasKey(SaveKeys.NotificationDialogShown));
    }
}
