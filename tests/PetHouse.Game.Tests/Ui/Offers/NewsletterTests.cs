/*
 * Tests the newsletter sign-up at two levels: the address, name and https checks called directly,
 * then the whole form tapped through in a headless house. In the house tests, Open shows the form,
 * gives it a service pointed at the local server and fills both fields; Send gives consent, taps
 * send and keeps the game stepping until the form stops sending. Results are read from the
 * server's queue of posts, the saved coins and the recorded router calls. The server and its queue
 * are shared by the tests of the class, so posts are compared with a count taken beforehand or
 * read from the end.
 */
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Tests.Economy.Shops;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Hosting;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Offers;
namespace PetHouse.Game.Tests.Ui.Offers;

/// <summary>The newsletter form's checks on their own.</summary>
public class NewsletterChecksTests
{
    [Theory]
    [InlineData("a@b.com", true)]
    [InlineData("mia@mail2.example.com", true)] // digits in the domain are fine
    [InlineData("kid@shop.4kids.org", true)]
    [InlineData("ana@пример.рф", true)] // an international domain, in its ASCII spelling
    [InlineData("Ana.Maria+news@Example.COM", true)]
    [InlineData("123@b.com", false)]
    [InlineData("a@b@c.com", false)]
    [InlineData("a..b@c.com", false)]
    [InlineData("a@b.c", false)]
    [InlineData("a@b.abcdefghijklmnopqr", false)] // a last label of 18
    [InlineData("a@b", false)]
    [InlineData("", false)]
    [InlineData("a @b.com", false)]
    public void An_address_passes_both_checks_only_when_it_is_a_real_one(string address, bool good)
    {
        var form = new EmailSubscription();
        Assert.Equal(good, form.IsValidEmail(address) && EmailSubscription.VerifyEmailAddress(address));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("2015", true)]
    [InlineData("Mia", false)]
    [InlineData("R2D2", false)]
    public void A_name_of_digits_only_or_none_is_no_name(string name, bool bad) => Assert.Equal(bad, EmailSubscription.IsAllNumbers(name));

    /// <summary>
    /// A refused address comes back as null. The first two rows differ in nothing but the scheme,
    /// and the empty string is refused without throwing.
    /// </summary>
    [Theory]
    [InlineData("https://news.example/subscribe", true)]
    [InlineData("http://news.example/subscribe", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    public void Only_an_https_address_is_used(string address, bool used) =>
        Assert.Equal(used, NewsletterService.SecureAddress(address) != null);
}

/// <summary>The newsletter form in the real house, signing up at a real local server.</summary>
public class NewsletterTests : IClassFixture<LocalWebServer>, IDisposable
{
    private readonly LocalWebServer _server;
    private readonly ShopHouse _h = new();

    public NewsletterTests(LocalWebServer server)
    {
        _server = server;
        // Every test starts online with 40 coins, both in the running counter and in the saved
        // value, since the payment is checked in both places.
        Konstante.ImaNet = true;
        Konstante.brojKoina = 40;
        PlayerPrefs.SetInt(SaveKeys.Coins, 40);
        // The form and the thanks dialog get the house's router, whose Calls list is what the
        // tests read to learn which screen was asked for.
        foreach (var form in _h.All<EmailSubscription>()) form.kontrolaProtoka = _h.Router;
        foreach (var thanks in _h.All<SubscribeDijalog>()) thanks.kontrolaProtoka = _h.Router;
    }

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Leaves the form ready to send except for consent, which Send or the test itself gives. The
    /// path picks the server's answer, and any scheme other than "https" takes the plain http
    /// address.
    /// </summary>
    private EmailSubscription Open(string path, string scheme = "https")
    {
        var form = _h.Open<EmailSubscription>(PanelIndex.Subscribe);
        var server = scheme == "https" ? _server.Https : _server.Http;
        // Engleski has a list of its own here and the default list serves the rest, so the posted
        // "list" value tells which of the two was chosen.
        var links = new Dictionary<string, string>
        {
            [NewsletterService.AddressKey] = new Uri(server, path).ToString(),
            [NewsletterService.ListPrefix + "Engleski"] = "ListEnglish0000000000000",
            [NewsletterService.ListPrefix + NewsletterService.DefaultList] = "ListDefault0000000000000",
        };
        // The client accepts the certificate made for this run, and it waits up to 20 seconds
        // where the server's helper would give it 10.
        form.servis = new NewsletterService(links) { Client = _server.Client(LocalWebServer.AnswerLimit) };
        form.nameField.text = "Mia";
        form.emailField.text = "mia@mail2.example.com";
        return form;
    }

    private void Send(EmailSubscription form, bool consent = true)
    {
        // Consent is tapped just when it is still missing, so a second Send on the same form
        // leaves an earlier yes alone.
        if (consent && !form.potvrdio) _h.Tap(EmailSubscription.ConsentButton);
        _h.Tap(EmailSubscription.SendButton);
        // The answer comes in real time but the form notices it in game time, so the loop sleeps
        // 20 ms and then steps the game 0.05 s. Without the steps salje could not change; without
        // the limit a lost answer would hang the run. A form stopped by its own checks is not
        // sending, and the loop ends at once.
        for (var wait = System.Diagnostics.Stopwatch.StartNew(); form.salje && wait.Elapsed < LocalWebServer.AnswerLimit;)
        {
            Thread.Sleep(20);
            _h.House.Host.StepSeconds(0.05);
        }
        // Half a second more of game time lets the marks and dialogs that follow the result appear
        // before the test looks.
        _h.House.Host.StepSeconds(0.5);
    }

    private int Posts(string path) => _server.Posts.Count(p => p.Path == path);

    [Fact]
    public void A_confirmed_sign_up_posts_the_form_and_pays_once_for_good()
    {
        var form = Open("/ok");
        int before = Posts("/ok");
        Send(form);
        Assert.Equal(before + 1, Posts("/ok"));
        // Earlier tests may have left posts on the same path, so the newest one is taken.
        var post = _server.Posts.Last(p => p.Path == "/ok");
        Assert.StartsWith("application/x-www-form-urlencoded", post.ContentType);
        // Both comparisons are of sequences: the four fields have to arrive in this order as well
        // as with these values.
        Assert.Equal(new[] { "name", "email", "Igrica", "list" }, post.Form.Select(f => f.Key));
        Assert.Equal(new[] { "Mia", "mia@mail2.example.com", "Drummix2", "ListEnglish0000000000000" }, post.Form.Select(f => f.Value));
        // The sign-up pays 200: 40 + 200 = 240, saved and in the running counter alike.
        Assert.Equal(240, PlayerPrefs.GetInt(SaveKeys.Coins, 0));
        Assert.Equal(240, Konstante.brojKoina);
        Assert.Equal("UpaliSubscribeDijalog", _h.Router.Calls.Last());
        Assert.Equal("ss", PlayerPrefs.GetString(SaveKeys.EmailSubscribed, ""));

        // Signing up again is thanked but not paid.
        _h.Tap(SubscribeDijalog.OkButton);
        Assert.Equal("UpaliShopZaCoins", _h.Router.Calls.Last());
        form = Open("/ok");
        Send(form);
        // A second payment would have made this 440.
        Assert.Equal(240, PlayerPrefs.GetInt(SaveKeys.Coins, 0));
    }

    [Theory]
    [InlineData("/refuse", "https")]
    [InlineData("/ok", "http")]
    public void A_refusal_or_a_plain_http_address_is_no_sign_up(string path, string scheme)
    {
        var form = Open(path, scheme);
        int before = _server.Posts.Count;
        Send(form);
        // The http address is dropped before anything is sent, so the count stays. The refused
        // form does reach the server and is counted, but its 503 is no success. Both cases must
        // end the same way for the player.
        Assert.Equal(before + (scheme == "http" ? 0 : 1), _server.Posts.Count);
        Assert.Equal(40, PlayerPrefs.GetInt(SaveKeys.Coins, 0));
        Assert.DoesNotContain("UpaliSubscribeDijalog", _h.Router.Calls);
        Assert.False(PlayerPrefs.HasKey(SaveKeys.EmailSubscribed));
        Assert.True(form.greska!.ActiveSelf);
        Assert.True(_h.Visible(EmailSubscription.ObjectName));
        Assert.False(form.salje); // the player can send again
    }

    [Fact]
    public void Without_the_grown_ups_yes_or_with_a_bad_field_nothing_is_sent()
    {
        var form = Open("/ok");
        int before = _server.Posts.Count;
        // The fields are good at this point, so the missing consent alone stops the form.
        Send(form, consent: false);
        Assert.True(form.errorConsent!.ActiveSelf);
        form.nameField.text = "1234";
        // This Send gives the consent, which leaves the name of digits as the reason for stopping.
        Send(form);
        Assert.True(form.errorName!.ActiveSelf);
        Assert.Equal(before, _server.Posts.Count);
        // Changing the name takes its mark away.
        form.nameField.text = "12345";
        // The new name is just as bad as the old one. The mark goes because the text changed, not
        // because it became valid, and it takes a frame for the form to see that.
        _h.House.Host.StepSeconds(0.1);
        Assert.False(form.errorName.ActiveSelf);
    }

    [Fact]
    public void Leaving_while_the_sign_up_is_on_its_way_pays_nothing_and_opens_nothing()
    {
        var form = Open("/slow");
        // The taps are made by hand because Send would wait for the answer. The server holds
        // "/slow" for five seconds, which leaves time to close the form while salje is still true.
        _h.Tap(EmailSubscription.ConsentButton);
        _h.Tap(EmailSubscription.SendButton);
        Assert.True(form.salje);
        _h.Tap(EmailSubscription.XButton);
        Assert.Equal("UpaliShopZaCoins", _h.Router.Calls.Last());
        Assert.False(_h.Visible(EmailSubscription.ObjectName));
        Thread.Sleep(200);
        _h.House.Host.StepSeconds(1);
        Assert.Equal(40, PlayerPrefs.GetInt(SaveKeys.Coins, 0));
        Assert.DoesNotContain("UpaliSubscribeDijalog", _h.Router.Calls);
    }

    [Fact]
    public void Enter_in_the_name_hands_the_typing_to_the_e_mail_field()
    {
        var form = Open("/ok");
        // Open has filled both fields, so they are emptied to make the typed text the whole
        // content.
        form.nameField.text = "";
        form.emailField.text = "";
        // The script taps the name field but not the e-mail field, so the address can land there
        // only if the first Enter moved the typing on.
        var runner = new ScriptRunner("""
            tap NameDugme
            type Mia
            key Enter
            type mia@example.com
            key Enter
            """.Split('\n'), _h.House.Host);
        while (runner.BeforeFrame()) _h.House.Host.Step();
        // A script step that fails ends the run with another exit code, and Failure then says why.
        Assert.True(runner.ExitCode == 0, runner.Failure);
        Assert.Equal("Mia", form.nameField.text);
        Assert.Equal("mia@example.com", form.emailField.text);
    }

    [Fact]
    public void The_shipped_settings_hold_no_address_so_a_fresh_game_sends_nothing()
    {
        _h.House.Runtime.MakeCurrent();
        // The service is built from the settings here, not from the test's own links, so a real
        // address put into the shipped settings makes this fail. The list comes back as an empty
        // string, not null.
        var shipped = NewsletterService.FromSettings();
        Assert.Null(shipped.Address);
        Assert.Equal("", shipped.ListFor("Engleski"));
    }

    [Fact]
    public void A_language_without_a_list_of_its_own_signs_up_to_the_default_list()
    {
        // The language is saved before the form opens and sends. Open supplies no list for
        // Nemacki, so the default has to step in.
        PlayerPrefs.SetString(SaveKeys.Language, "Nemacki");
        var form = Open("/ok");
        Send(form);
        Assert.Equal("ListDefault0000000000000", _server.Posts.Last(p => p.Path == "/ok").Form.Single(f => f.Key == "list").Value);
    }

    [Theory]
    [InlineData("Francuski")]
    [InlineData("Arapski")]
    [InlineData("Tajlandski")]
    public void The_form_and_its_thanks_follow_a_language_chosen_while_the_game_runs(string jezik)
    {
        // The form is shown once in English first, so its texts are already filled when the
        // language changes and the second opening has to replace them.
        var form = _h.Open<EmailSubscription>(PanelIndex.Subscribe);
        Assert.Equal("Join our newsletter!", Text("NaslovTekst"));
        _h.Tap(EmailSubscription.XButton);

        PlayerPrefs.SetString(SaveKeys.Language, jezik);
        form = _h.Open<EmailSubscription>(PanelIndex.Subscribe);

        // The expected text is read from the text entries of the folder and language, not through
        // the form. Arabic is shaped, as the screen shows it in that form.
        string Expected(string folder, int entry)
        {
            string text = PetHouse.Game.Tests.Texts.TextInventory.Entries(folder, jezik)[entry]!.InnerText;
            return jezik == "Arapski" ? PetHouse.Game.Ui.Localisation.ArabicShaper.Shape(text) : text;
        }
        Assert.Equal(Expected(XmlTexts.Subscription, NewsletterBuilder.TitleText), Text("NaslovTekst"));
        Assert.Equal(Expected(XmlTexts.Subscription, NewsletterBuilder.SendText), form.Transform.Find("Forma/SendDugme/Rec")!.GetComponent<TextRenderer>()!.Text);
        Assert.Equal(Expected(XmlTexts.Subscription, NewsletterBuilder.NameHint), form.nameField.placeholder!.Text);
        Assert.Equal(Expected(XmlTexts.Interfejs, NewsletterBuilder.FailedText), form.greska!.GetComponent<TextRenderer>()!.Text);
        bool thai = jezik == "Tajlandski";
        // The placeholder must have a font with "Thai" in its name for Tajlandski and must not for
        // the other two; a missing font or name counts as not Thai.
        Assert.Equal(thai, form.nameField.placeholder.Font?.Name?.Contains("Thai", StringComparison.Ordinal) ?? false);

        // The thanks dialog is opened directly, with no sign-up, because only its text matters
        // here.
        _h.Real.UpaliSubscribeDijalog();
        _h.House.Host.StepSeconds(0.5);
        var thanks = _h.Of<SubscribeDijalog>();
        Assert.Contains(thanks.GetComponentsInChildren<TextRenderer>(includeInactive: true),
            t => t.Text == Expected(XmlTexts.Interfejs, NewsletterBuilder.ThanksText));
    }

    private string Text(string name)
    {
        _h.House.Runtime.MakeCurrent();
        return _h.Of<EmailSubscription>().Transform.Find(name)!.GetComponent<TextRenderer>()!.Text;
    }
}
