/*
 * Plays the coloring book's offers on its scene, by taps and direct calls, and reads the outcome
 * from saved keys, shown objects and what the bridge heard. For the newsletter, Open aims the form
 * at a local server and fills it in, Send taps it through and waits for the answer, and the tests
 * then compare coins, opened pictures and received posts. The second class needs no server: it
 * covers the video reward, the low-memory notice, the room decor and the share row.
 */
using PetHouse.Game.Coloring;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Minigames.Frame;
using PetHouse.Game.Tests.Ui.Offers;
using PetHouse.Game.Ui.Offers;
namespace PetHouse.Game.Tests.Coloring;

/// <summary>The coloring book's newsletter form, signing up at a real local server.</summary>
public class ColoringNewsletterTests : ArcadeTest, IClassFixture<LocalWebServer>
{
    /// <summary>
    /// xUnit builds one server for the class but a new test object for each test. Posts from
    /// earlier tests can still be in its list, so tests compare counts taken before and after a
    /// send.
    /// </summary>
    private readonly LocalWebServer _server;

    public ColoringNewsletterTests(LocalWebServer server) : base(ColoringSceneBuilder.BuildIndex)
    {
        _server = server;
        Konstante.ImaNet = true;
        // A known start makes the reward readable: 240 after a paid sign-up, still 40 after one
        // that failed or was closed.
        PlayerPrefs.SetInt(SaveKeys.Coins, 40);
    }

    private static EmailSubscriptionColoring Form => GameObject.FindFirst<EmailSubscriptionColoring>()!;

    /// <summary>
    /// Leaves the form ready to send, with a name and an address that pass its checks; consent and
    /// sending are left to the caller. The service must be replaced before Send, or the form would
    /// not post to the local server. The two list ids differ so that a test can tell the language's
    /// own list from the default one.
    /// </summary>
    private EmailSubscriptionColoring Open(string path, string scheme = "https")
    {
        Tap(LibraryScreen.NewsletterName);
        var form = Form;
        var server = scheme == "https" ? _server.Https : _server.Http;
        form.servis = new NewsletterService(new Dictionary<string, string>
        {
            [NewsletterService.AddressKey] = new Uri(server, path).ToString(),
            [NewsletterService.ListPrefix + "Engleski"] = "ListEnglish0000000000000",
            [NewsletterService.ListPrefix + NewsletterService.DefaultList] = "ListDefault0000000000000",
        }) { Client = _server.Client(LocalWebServer.AnswerLimit) };
        form.nameField.text = "Mia";
        form.emailField.text = "mia@mail2.example.com";
        return form;
    }

    /// <summary>
    /// Consent is tapped only while potvrdio is false, so a form already agreed to is not tapped
    /// again. The loop needs both halves: Sleep gives the network real time, Step gives the game
    /// frames in which to take up the answer. It ends when salje drops or AnswerLimit runs out, so
    /// a lost answer fails in the caller's asserts instead of hanging the run. If salje is already
    /// false, the loop body does not run.
    /// </summary>
    private void Send(EmailSubscriptionColoring form, bool consent = true)
    {
        if (consent && !form.potvrdio) Tap(EmailSubscription.ConsentButton);
        Tap(EmailSubscription.SendButton);
        for (var wait = System.Diagnostics.Stopwatch.StartNew(); form.salje && wait.Elapsed < LocalWebServer.AnswerLimit;)
        {
            Thread.Sleep(20);
            Step();
        }
        Step(3);
    }

    [Fact]
    public void A_confirmed_sign_up_opens_the_first_closed_picture_and_pays_once_for_good()
    {
        var form = Open("/ok");
        Assert.True(Shown(EmailSubscriptionColoring.ObjectName));
        // The first picture still closed is the one on offer.
        Assert.Equal(8, ScreensControl.textureNum);
        int before = _server.Posts.Count(p => p.Path == "/ok");
        Send(form);

        Assert.Equal(before + 1, _server.Posts.Count(p => p.Path == "/ok"));
        var post = _server.Posts.Last(p => p.Path == "/ok");
        // The order of the fields counts as well as their values. The last one is the Engleski id,
        // which shows that the default list was not used.
        Assert.Equal(new[] { "Mia", "mia@mail2.example.com", "Drummix2", "ListEnglish0000000000000" }, post.Form.Select(f => f.Value));
        // 40 coins to start with and 200 for the sign-up; the second sign-up below must leave the
        // total here.
        Assert.Equal(240, PlayerPrefs.GetInt(SaveKeys.Coins));
        Assert.All(GameObject.FindFirst<ScreensControl>()!.coinsNum, t => Assert.Equal("240", t!.Text));
        Assert.True(PlayerPrefs.HasKey("unlocked8"));
        Assert.Equal("ss", PlayerPrefs.GetString(SaveKeys.EmailSubscribed));
        Assert.True(form.uspeh!.ActiveSelf);
        // The form stays until the player leaves it; a second send does nothing.
        Tap(EmailSubscription.SendButton);
        Assert.Equal(before + 1, _server.Posts.Count(p => p.Path == "/ok"));

        Tap(EmailSubscription.XButton);
        Assert.True(Shown(LibraryScreen.ObjectName));
        Assert.False(Shown(LibraryScreen.NewsletterName));
        Assert.True(LibraryScreen.IsOpen(8));

        // Signing up once more (for the next closed picture) opens it but pays nothing.
        GameObject.FindFirst<LibraryScreen>()!.OpenNewsletter();
        Assert.Equal(9, ScreensControl.textureNum);
        // This service has an address but no list ids, and picture 9 still opens, so a missing
        // list does not stop a sign-up.
        form.servis = new NewsletterService(new Dictionary<string, string> { [NewsletterService.AddressKey] = new Uri(_server.Https, "/ok").ToString() })
            { Client = _server.Client(LocalWebServer.AnswerLimit) };
        form.nameField.text = "Mia";
        form.emailField.text = "mia@mail2.example.com";
        Send(form);
        Assert.True(PlayerPrefs.HasKey("unlocked9"));
        Assert.Equal(240, PlayerPrefs.GetInt(SaveKeys.Coins));
    }

    /// <summary>
    /// The two cases fail at different points. The /refuse address receives one post and turns it
    /// down, while with the http address no post arrives, hence the expected difference of one or
    /// zero.
    /// </summary>
    [Theory]
    [InlineData("/refuse", "https")]
    [InlineData("/ok", "http")]
    public void A_refusal_or_a_plain_http_address_opens_nothing_pays_nothing_and_lets_the_player_send_again(string path, string scheme)
    {
        var form = Open(path, scheme);
        int before = _server.Posts.Count;
        Send(form);
        Assert.Equal(before + (scheme == "http" ? 0 : 1), _server.Posts.Count);
        Assert.Equal(40, PlayerPrefs.GetInt(SaveKeys.Coins));
        Assert.False(PlayerPrefs.HasKey("unlocked8"));
        Assert.False(PlayerPrefs.HasKey(SaveKeys.EmailSubscribed));
        Assert.True(form.greska!.ActiveSelf);
        // With the loader hidden and salje false the form is free for another try, and the typed
        // name is still there.
        Assert.False(form.loader!.ActiveSelf);
        Assert.False(form.salje);
        Assert.Equal("Mia", form.nameField.text);
    }

    [Fact]
    public void Without_the_grown_ups_yes_a_bad_name_or_a_bad_address_nothing_is_sent()
    {
        var form = Open("/ok");
        int before = _server.Posts.Count;
        // Open left a good name and a good address, so the missing consent alone holds this one
        // back.
        Send(form, consent: false);
        Assert.True(form.errorConsent!.ActiveSelf);
        form.nameField.text = "2015";
        form.emailField.text = "a..b@c.com";
        // Send gives the consent this time, which leaves the name of digits and the address with
        // two dots in a row as the reasons to refuse. Both marks must show together, so the first
        // bad field must not end the checks.
        Send(form);
        Assert.True(form.errorName!.ActiveSelf);
        Assert.True(form.errorEmail!.ActiveSelf);
        Assert.Equal(before, _server.Posts.Count);
        // A name changed to another length takes its mark away.
        form.nameField.text = "Mia";
        // The mark goes in a frame after the change, not in the assignment, hence the step. The
        // length falls from 4 to 3, while the untouched address keeps its mark.
        Step();
        Assert.False(form.errorName.ActiveSelf);
        Assert.True(form.errorEmail.ActiveSelf);
    }

    [Fact]
    public void Enter_in_the_name_hands_the_typing_to_the_e_mail_field()
    {
        Tap(LibraryScreen.NewsletterName);
        // The script taps just the name field, so the address can land in the second field only if
        // the first Enter moved the typing on.
        Play("""
            tap NameDugme
            type Mia
            key Enter
            type mia@example.com
            key Enter
            """);
        Assert.Equal("Mia", Form.nameField.text);
        Assert.Equal("mia@example.com", Form.emailField.text);
    }

    [Fact]
    public void Closing_while_the_sign_up_is_on_its_way_pays_nothing_and_opens_nothing()
    {
        var form = Open("/slow");
        Tap(EmailSubscription.ConsentButton);
        Tap(EmailSubscription.SendButton);
        // Without this the test could pass on a form that had sent nothing; the close has to come
        // while the request is under way.
        Assert.True(form.salje);
        Assert.True(form.loader!.ActiveSelf);
        Tap(EmailSubscription.XButton);
        Assert.True(Shown(LibraryScreen.ObjectName));
        // The sleep gives the server real time to answer, and the steps after it give the game
        // time to act on that answer. With either one missing, a late reward could go unnoticed.
        Thread.Sleep(200);
        StepSeconds(1);
        Assert.Equal(40, PlayerPrefs.GetInt(SaveKeys.Coins));
        Assert.False(PlayerPrefs.HasKey("unlocked8"));
    }
}

/// <summary>The book's other offers: the free-coins video, the low-memory notice, the room-decor offer and the share row.</summary>
public class ColoringOffersTests : ArcadeTest
{
    public ColoringOffersTests() : base(ColoringSceneBuilder.BuildIndex) { }

    [Fact]
    public void Without_a_video_the_library_shows_no_video_yet_and_a_tap_asks_for_nothing()
    {
        Konstante.imaVideoReklame = false;
        Step();
        // Called directly so that the library looks at the flag now and the test need not wait for
        // its timed check.
        GameObject.FindFirst<LibraryScreen>()!.PodesiVideo();
        Assert.True(Shown("NemaVidea"));
        Assert.False(Shown(LibraryScreen.WatchName));
        Assert.Contains("ProveriVideoReklame(Bojanka)", Bridge.Heard);
        // The watch button is hidden, so its handler is called by hand and must refuse even then.
        // The check below matches the start of the call, so a request with any argument fails it.
        GameObject.FindFirst<LibraryScreen>()!.Click(LibraryScreen.WatchName);
        Assert.DoesNotContain(Bridge.Heard, h => h.StartsWith("PustiVideoReklame", StringComparison.Ordinal));
    }

    [Fact]
    public void A_video_watched_for_the_request_made_pays_once_and_shows_the_library()
    {
        PlayerPrefs.SetInt(SaveKeys.Coins, 50);
        Konstante.imaVideoReklame = true;
        // Steps just past the check interval, so that the library takes up the flag set above
        // before its button is tapped.
        StepSeconds(LibraryScreen.VideoCheckSeconds + 0.1);
        var bridge = GameObject.FindFirst<CommunicationColoringPages>()!;
        // No video has been asked for yet, so this reward must leave the 50 coins alone.
        bridge.VideoWatchReaward("sss");
        Assert.Equal(50, PlayerPrefs.GetInt(SaveKeys.Coins));

        Tap(LibraryScreen.WatchName);
        Assert.Contains("PustiVideoReklame(minigames)", Bridge.Heard);
        // Leaves the library, and a dialog is then put on top, so the reward has to close the
        // dialog and bring the library back.
        GameObject.FindFirst<LibraryScreen>()!.StartPaintBox(0);
        Step();
        GameObject.FindFirst<DialogsControl>()!.LowMemoryDialog("memorija");
        bridge.VideoWatchReaward("sss");
        Assert.False(DialogsControl.dialogActive); // the dialogs close for real: taps work again
        // The reward before this one used up the request, so the total grows by dobitakVideo once,
        // not twice.
        bridge.VideoWatchReaward("sss");
        Step();
        Assert.Equal(50 + Konstante.dobitakVideo, PlayerPrefs.GetInt(SaveKeys.Coins));
        Assert.True(Shown(LibraryScreen.ObjectName));
    }

    [Fact]
    public void The_low_memory_notice_holds_the_canvas_until_ok()
    {
        // SendMessage finds the method by its name on the named object, so this also checks that
        // the notice can be raised that way.
        GameObject.Find(DialogsControl.ObjectName)!.SendMessage(nameof(DialogsControl.LowMemoryDialog), "memorija");
        Assert.True(DialogsControl.dialogActive);
        Assert.True(Shown("LowMemoDialog"));
        Tap("OkButton");
        Assert.False(DialogsControl.dialogActive);
        Assert.False(Shown("LowMemoDialog"));
    }

    [Fact]
    public void The_room_button_shows_the_picture_on_the_wall_and_the_card_leaves_for_the_house()
    {
        Tap(LibraryScreen.BoxPrefix + 0);
        Step(2);
        GameObject.FindFirst<PaintControlLogic>()!.FillAt(256, 312);
        Tap("ShareButton");
        Tap("SetAsRoomDecorButton");
        Assert.True(Shown(ZaRoomDecorEkran.ObjectName));
        // Each ?. turns a missing child or component into null, so the one NotNull covers the
        // whole path down to the sprite.
        Assert.NotNull(GameObject.Find(ZaRoomDecorEkran.ObjectName)!.Transform.Find("CeloDugmeButton")?.Find("Slika")
            ?.GameObject.GetComponent<PetHouse.Engine.Rendering.SpriteRenderer>()?.Sprite);
        // The decor screen is opened twice: this button leads back to the share screen, and the
        // decor button below accepts the offer.
        Tap(ColoringOffersBuilder.ContinueButton);
        Assert.True(Shown(ShareScreen.ObjectName));
        Tap("SetAsRoomDecorButton");
        Tap(ColoringOffersBuilder.DecorButton);
        // The flag must be set by the tap itself, before more time is stepped; the change of scene
        // gets half a second.
        Assert.True(CommunicationColoringPages.RoomDecorIzBojanke);
        StepSeconds(0.5);
        Assert.NotEqual(ColoringSceneBuilder.SceneName, Runtime.Scenes.Active.Name);
    }

    // keys set, buttons shown in order, their design x
    [Theory]
    [InlineData(new string[0], new[] { "DefaultShareButton" }, new[] { 1000f })]
    [InlineData(new[] { "ImaFacebook", "ImaTwitter", "ImaInstagram" },
        new[] { "DefaultShareButton", "FaceShareButton", "TwitterShareButton", "InstagramButton" }, new[] { 865f, 955f, 1045f, 1135f })]
    [InlineData(new[] { "ImaInstagram" }, new[] { "DefaultShareButton", "InstagramButton" }, new[] { 910f, 1090f })]
    public void The_share_row_shows_the_host_share_and_the_reported_apps_spread_evenly(string[] keys, string[] shown, float[] x)
    {
        // The keys are saved before the share screen is opened, since they decide which buttons
        // its row gets.
        foreach (var k in keys) PlayerPrefs.SetString(k, "sss");
        Tap(LibraryScreen.BoxPrefix + 0);
        Step(2);
        Tap("ShareButton");
        var screen = GameObject.FindFirst<ShareScreen>()!;
        Assert.Equal(shown, screen.buttonsArray.Select(b => b.Name));
        Assert.False(Shown("VKShareButton"));
        // The expected places split a width of 360 round x = 1000 into equal cells, with a button
        // in the middle of each. Four buttons get cells of 90, so the first is at 820 + 45 = 865;
        // two get cells of 180 and stand at 910 and 1090; a single one stands at 1000.
        var at = screen.buttonsArray.Select(b => PetHouse.Game.Ui.Kit.Design.ToDesign(b.Transform.Position).X);
        Assert.Equal(x, at.Select(v => MathF.Round(v)));
    }

    [Fact]
    public void A_share_goes_through_the_bridge_and_on_the_desktop_lands_as_a_copy_of_the_gallery_picture()
    {
        Tap(LibraryScreen.BoxPrefix + 0);
        Step(2);
        Tap("ShareButton");
        Tap("DefaultShareButton");
        // The first share saves its picture as number 0, so a needless second copy would show up
        // as number 1.
        Assert.True(File.Exists(ShareScreen.GalleryPhoto(0)));
        Assert.Contains((67, 1, 67), Missions.Izvestaji);
        // A second share hands on the same gallery copy.
        Tap("DefaultShareButton");
        Assert.False(File.Exists(ShareScreen.GalleryPhoto(1)));
    }
}
