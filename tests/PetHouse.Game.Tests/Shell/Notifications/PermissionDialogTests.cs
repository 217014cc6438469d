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
    public int sakrio;

    public override void UgasiSveDijaloge()
    {
        sakrio++;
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
        XmlTexts.Zaboravi();
        var camera = SceneCameras.Hud(overRoom: false);
        var tabela = new GameObject("KontrolaZvuka");
        _zvuci = tabela.AddComponent<KontrolaZvuka>();
        for (int i = 0; i < 16; i++)
        {
            var source = new GameObject("zvuk " + i, tabela.Transform).AddComponent<AudioSource>(s =>
                s.Clip = AudioClip.Create("zvuk " + i, 22050 * 5, 1, 22050));
            _zvuci.sviZvuci.Add(new Zvuci { ime_animacije = "zvuk " + i, clip = source });
        }
        _ruter = new GameObject("KontrolaProtokaKrozEkrane").AddComponent<RouterForTest>();
        _dijalog = RemindersBuilder.PermisijaDijalog(null, camera, _zvuci, _ruter);
        _ruter.dijalog = _dijalog.GameObject;
        Step();
    }

    public override void Dispose()
    {
        XmlTexts.Zaboravi();
        base.Dispose();
    }

    private bool Svira(int zvuk) => _zvuci.sviZvuci[zvuk].clip!.IsPlaying;

    private void Otvori()
    {
        _dijalog.GameObject.SetActive(true);
        StepSeconds(RemindersBuilder.OtvaranjeSekunde + 0.1); // the card has popped up
    }

    private void Tapni(string ime)
    {
        var at = ScreenPositions.Of(Runtime, ime);
        Assert.NotNull(at);
        Runtime.Input.FingerDown(0, at!.Value);
        Step();
        Runtime.Input.FingerUp(0, at.Value);
        Step();
    }

    private void TapniPrazno()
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
        Assert.False(Konstante.dialogActive);

        Otvori();

        Assert.True(Svira(DialogPattern.ZvukOtvaranja));
        Assert.True(Konstante.dialogActive);
        Assert.True(_dijalog.animator!.GetBool(DialogPattern.OpenFlag));
        Assert.False(_dijalog.blokirajKlik);
        string pitanje = TextInventory.Entries(XmlTexts.Notifikacije)[RemindersBuilder.TekstPitanje]!.InnerText;
        Assert.Equal(pitanje, _dijalog.pitanjeText!.Text);
    }

    [Theory]
    [InlineData(notifPermisijaDijalog.OkDugme, true)]
    [InlineData(notifPermisijaDijalog.XDugme, false)]
    public void Both_buttons_close_after_half_the_closing_clip_and_only_OK_remembers_the_answer(string dugme, bool zapamceno)
    {
        Otvori();
        _zvuci.ZaustaviSveZvuke();

        Tapni(dugme);

        Assert.True(Svira(DialogPattern.ZvukKlika));
        Assert.True(Svira(DialogPattern.ZvukZatvaranja));
        Assert.True(_dijalog.blokirajKlik);
        Assert.False(_dijalog.animator!.GetBool(DialogPattern.OpenFlag));
        Assert.Equal(zapamceno ? notifPermisijaDijalog.Potvrdjeno : "", PlayerPrefs.GetString(SaveKeys.NotificationDialogShown, ""));
        Assert.Equal(zapamceno, PlayerPrefs.HasKey(SaveKeys.NotificationDialogShown));

        StepSeconds(RemindersBuilder.ZatvaranjeSekunde / 2f - 0.05f);
        Assert.Equal(0, _ruter.sakrio);
        StepSeconds(0.1);
        Assert.Equal(1, _ruter.sakrio);
        Assert.False(_dijalog.GameObject.ActiveSelf);
        Assert.False(Konstante.dialogActive);
    }

    [Fact]
    public void Taps_while_it_closes_still_click_but_close_nothing_twice()
    {
        Otvori();
        Tapni(notifPermisijaDijalog.XDugme);
        _zvuci.ZaustaviSveZvuke();

        Tapni(notifPermisijaDijalog.OkDugme);

        Assert.True(Svira(DialogPattern.ZvukKlika));
        Assert.False(Svira(DialogPattern.ZvukZatvaranja));
        StepSeconds(1);
        Assert.Equal(1, _ruter.sakrio);
    }

    [Fact]
    public void A_tap_beside_the_buttons_only_clicks_and_the_Back_key_does_nothing()
    {
        Otvori();
        _zvuci.ZaustaviSveZvuke();

        TapniPrazno();
        Assert.True(Svira(DialogPattern.ZvukKlika));

        Runtime.Input.KeyDown(Key.Back);
        Step();
        Runtime.Input.KeyUp(Key.Back);
        StepSeconds(1);

        Assert.True(_dijalog.GameObject.ActiveSelf);
        Assert.False(_dijalog.blokirajKlik);
        Assert.Equal(0, _ruter.sakrio);
        Assert.False(PlayerPrefs.HasKey(SaveKeys.NotificationDialogShown));
    }

    [Fact]
    public void A_press_on_one_button_released_on_the_other_does_nothing_and_lets_the_first_go()
    {
        Otvori();
        var ok = ScreenPositions.Of(Runtime, notifPermisijaDijalog.OkDugme)!.Value;
        var x = ScreenPositions.Of(Runtime, notifPermisijaDijalog.XDugme)!.Value;

        Runtime.Input.FingerDown(0, ok);
        Step();
        var okAnimator = GameObject.Find(notifPermisijaDijalog.OkDugme)!.GetComponent<Animator>()!;
        Assert.True(okAnimator.GetBool(Buttons.PressedFlag));
        Runtime.Input.FingerUp(0, x);
        Step();

        Assert.False(okAnimator.GetBool(Buttons.PressedFlag));
        Assert.False(_dijalog.blokirajKlik);
        Assert.False(PlayerPrefs.HasKey(SaveKeys.NotificationDialogShown));
    }

    [Fact]
    public void Shown_again_it_opens_fresh()
    {
        Otvori();
        Tapni(notifPermisijaDijalog.XDugme);
        StepSeconds(1);

        Otvori();

        Assert.False(_dijalog.blokirajKlik);
        Assert.True(Konstante.dialogActive);
        Tapni(notifPermisijaDijalog.OkDugme);
        StepSeconds(1);
        Assert.Equal(2, _ruter.sakrio);
        Assert.True(PlayerPrefs.HasKey(SaveKeys.NotificationDialogShown));
    }
}
