/*
 * Checks what the host does with a named action that reaches it through host.Call. A web action
 * looks its name up in WebLinks and passes the address to the launcher, where the test reads it
 * from Launcher.Started. Permission actions answer with a message recorded in Heard, and the
 * remaining names are only logged. StartGame takes a WebLinks built by the test or, with no
 * argument, uses the packaged settings file, and it has to run before the first Call.
 */
using PetHouse.Desktop.Host;

namespace PetHouse.Game.Tests.Desktop;

public class WebActionTests : HostFixture
{
    private static readonly string[] WebActionNames =
    {
        "RateUS", "MoreGames", "ContactUs", "PrivacyPolicy", "Credits", "CallFAQ", "CallSubscribeYoutube",
        "CallViberSubscribe", "CallFollowVK", "CallFollowOnTwitter", "CallFBLikePage", "CallFBLikeCompany",
        // the privacy page's partners
        "AdMob", "Facebook", "Chartboost", "MoPub", "Flurry", "MobileCore",
    };

    public static TheoryData<string> WebActions => new(WebActionNames);

    /// <summary>The partners' privacy pages the shipped file sets; every other action waits for its address.</summary>
    private static readonly string[] ShippedPages = { "AdMob", "Facebook", "Chartboost", "MoPub", "Flurry" };

    /// <summary>
    /// Follows from the two lists: 18 names less the 5 shipped pages leave 13. An action whose
    /// address gets set in the settings file must be added to ShippedPages, or its case here fails.
    /// </summary>
    public static TheoryData<string> UnsetActions => new(WebActionNames.Except(ShippedPages));

    /// <summary>A settings file with an address for every web action.</summary>
    private static WebLinks EveryAddress() =>
        new(WebActionNames.ToDictionary(a => a, a => "https://pethouse.test/" + a.ToLowerInvariant()));

    [Theory]
    [MemberData(nameof(WebActions))]
    public void A_web_action_opens_its_address_from_the_settings_file_as_one_argument(string action)
    {
        var host = StartGame(EveryAddress());

        host.Call("RazneFunkcije", action, "Engleski");

        var (program, arguments) = Assert.Single(Launcher.Started);
        Assert.Equal("xdg-open", program);
        Assert.Equal(new[] { "https://pethouse.test/" + action.ToLowerInvariant() }, arguments);
    }

    [Theory]
    [MemberData(nameof(UnsetActions))]
    public void A_web_action_whose_address_the_shipped_file_does_not_set_opens_nothing(string action)
    {
        var host = StartGame(); // the packaged settings file
        using var log = new LogCapture();

        host.Call("RazneFunkcije", action, "Engleski");

        Assert.Empty(Launcher.Started);
        Assert.True(log.Contains($"host action {action}: no address is set"));
    }

    [Fact]
    public void The_shipped_file_names_every_web_action_and_holds_no_placeholder_address()
    {
        var links = WebLinks.Load(PetHouse.Engine.Resources.ResourceLibrary.DefaultRoot);
        // The mini-games catalogue's address is kept beside them; it is fetched, never opened.
        Assert.Equal(WebActionNames.Order(), links.Addresses.Keys.Except([PetHouse.Game.Shell.Catalogue.CatalogueClient.AddressKey]).Order());
        // An empty address is allowed. Since && binds before ||, a filled one must both parse as a
        // web address and have a host without "example". The address itself is the failure
        // message.
        Assert.All(links.Addresses.Values, a => Assert.True(a.Length == 0 || WebLinks.AsWebAddress(a) is { } uri && !uri.Host.Contains("example"), a));
    }

    [Fact]
    public void Every_web_action_has_its_own_address()
    {
        var host = StartGame(EveryAddress());
        foreach (string action in WebActionNames) host.Call("RazneFunkcije", action, "Engleski");
        var addresses = Launcher.Started.Select(s => s.Arguments[0]).ToList();
        // EveryAddress builds each address from the lower-cased name, so distinct names give
        // distinct addresses; two actions that looked up the same key would bring the count below
        // 18.
        Assert.Equal(WebActionNames.Length, addresses.Distinct().Count());
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://pethouse.example/rate")]
    [InlineData("pethouse.example/rate")]
    [InlineData("--help")]
    public void An_address_that_is_not_http_is_refused_with_a_log_line(string address)
    {
        var host = StartGame(new WebLinks(new Dictionary<string, string> { ["RateUS"] = address }));
        using var log = new LogCapture();

        // The rows cover other schemes, a host with no scheme, and text that a started program
        // could take for an option.
        host.Call("RazneFunkcije", "RateUS", "Engleski");

        Assert.Empty(Launcher.Started);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("not a web address"));
    }

    [Fact]
    public void An_address_with_shell_characters_stays_one_argument()
    {
        const string odd = "https://pethouse.example/rate?a=1&b=$(reboot);echo";
        var host = StartGame(new WebLinks(new Dictionary<string, string> { ["RateUS"] = odd }));

        host.Call("RazneFunkcije", "RateUS", "Engleski");

        var (_, arguments) = Assert.Single(Launcher.Started);
        // The expected value goes through Uri as well, because parsing may escape characters. What
        // counts is that the ampersand, dollar sign and semicolon do not split the text into
        // several arguments.
        Assert.Equal(new[] { new Uri(odd).AbsoluteUri }, arguments);
    }

    [Theory]
    [InlineData("PozoviPermisijuMicrophone", true, "Komunikacija.ImaPermisiju(microphone)")]
    [InlineData("GoToSettingsMicrophone", true, "Komunikacija.ImaPermisiju(microphone)")]
    [InlineData("PozoviPermisijuMicrophone", false, "Komunikacija.NemaPermisiju(microphone)")]
    [InlineData("GoToSettingsMicrophone", false, "Komunikacija.NemaPermisiju(microphone)")]
    [InlineData("PozoviPermisijuExternalStorage", false, "Komunikacija.ImaPermisiju(storage)")]
    [InlineData("GoToSettingsExternalStorage", false, "Komunikacija.ImaPermisiju(storage)")]
    [InlineData("ProveriPermisijuExternalStorage", false, "Komunikacija.ImaPermisiju(storage)")]
    public void Permission_actions_answer_at_once_and_open_nothing(string action, bool microphone, string answer)
    {
        // The microphone answer depends on whether a device is listed; the storage answer is a yes
        // even with none.
        if (microphone) Microphones.Add("mic");
        var host = StartGame();

        host.Call("RazneFunkcije", action, "Engleski");
        // The answer is read after one frame, and Heard must then hold this one message and no
        // second.
        Step();

        Assert.Equal(new[] { answer }, Heard);
        Assert.Empty(Launcher.Started);
    }

    [Fact]
    public void Other_actions_are_logged_and_open_nothing()
    {
        var host = StartGame();
        using var log = new LogCapture();

        host.Call("RazneFunkcije", "ShareSlikeFB", "Engleski");
        host.Call("RazneFunkcije", "UcitajReklameBojanka", "Engleski");

        Assert.Empty(Launcher.Started);
        Assert.True(log.Contains("ShareSlikeFB"));
        Assert.True(log.Contains("UcitajReklameBojanka"));
    }
}
