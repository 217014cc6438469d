using System.Globalization;
using System.Text.RegularExpressions;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Ui.Offers;

/// <summary>
/// The newsletter sign-up (panel 19): a name, an e-mail address and a grown-up's yes. Send checks both fields,
/// and only with the yes ticked posts them to the newsletter service; a sign-up the service confirms pays 200
/// coins, once for good, and opens the thank-you dialog. A refusal or no answer leaves a line on the form and
/// nothing else, and the player may send again.
/// </summary>
public sealed class EmailSubscription : Component
{
    public const string ObjectName = "EmailSubscription", XButton = "xDugmeSubscribe", NameButton = "NameDugme",
        EmailButton = "EmailDugme", SendButton = "SendDugme", ConsentButton = "PristanakDugme";
    public const int Reward = 200, ClickSound = 0;
    public const float RaiseBy = 0.9f, ReturnAfter = 0.5f;

    public NewsletterField nameField = new(), emailField = new();
    public GameObject? errorName, errorEmail, errorConsent, kvacica, greska;
    public Transform? forma, panel;
    public GameObject? introTekst;
    public Camera? HudCamera;
    public KontrolaZvuka? kojiZvuk;
    public IScreenRouter? kontrolaProtoka;
    public NewsletterService? servis;

    public string name = "", email = "";
    public bool prebacio, podesiPozicijuForme, proveriErrorIme, proveriErrorEmail, invalid;
    public int duzinaName, duzinaEmail;

    /// <summary>The grown-up's yes: nothing is sent without it.</summary>
    public bool potvrdio;

    /// <summary>A sign-up is on its way: a second send waits for it.</summary>
    public bool salje;

    public string rez2dKamera = "", pom = "";

    private Klik? _klik;
    private CancellationTokenSource? _cancel;
    private Vector3 _formaRest, _panelRest;

    protected override void OnCreated()
    {
        _klik = new Klik(() => HudCamera);
        if (forma != null) _formaRest = forma.LocalPosition;
        if (panel != null) _panelRest = panel.LocalPosition;
    }

    protected override void OnShown()
    {
        name = email = "";
        errorName?.SetActive(false);
        errorEmail?.SetActive(false);
        errorConsent?.SetActive(false);
        greska?.SetActive(false);
        duzinaName = duzinaEmail = 0;
        potvrdio = false;
        kvacica?.SetActive(false);
        nameField.Show();
        emailField.Show();
        StartRoutine(nameof(PodesiNaPocetku));
    }

    protected override void OnHidden()
    {
        prebacio = false;
        StopRoutine(nameof(sacekajMalo));
        nameField.Close();
        emailField.Close();
        // A sign-up still on its way when the form goes pays nothing and opens nothing.
        StopRoutine(nameof(SubscribujWWW));
        _cancel?.Cancel();
        salje = false;
    }

    public IEnumerator PodesiNaPocetku()
    {
        yield return Wait.Seconds(0.05f);
        ToRest();
    }

    private void ToRest()
    {
        if (forma != null) forma.LocalPosition = _formaRest;
        if (panel != null) panel.LocalPosition = _panelRest;
        introTekst?.SetActive(true);
        prebacio = false;
    }

    protected override void OnUpdate()
    {
        bool editing = nameField.isFocused || emailField.isFocused;
        if (!editing && Input.GetKeyUp(Key.Back))
        {
            if (Konstante.Chartboost) GameObject.Find(Komunikacija.ObjectName)?.SendMessage(nameof(Komunikacija.SkloniChartboost));
            else kontrolaProtoka.Call(r => r.UpaliShopZaCoins());
            return;
        }
        if (_klik != null)
        {
            if (_klik.Proveri(out string tapped)) Tap(tapped);
            rez2dKamera = _klik.PressedName;
            if (rez2dKamera.Length > 0) pom = rez2dKamera;
        }
        // The field that takes the focus reads from the next frame, or the Enter that ended the other would end it too.
        if (nameField.Read()) EndEditName();
        else if (emailField.Read()) EndEditEmail();
        Watch(nameField, errorName, ref proveriErrorIme, ref duzinaName);
        Watch(emailField, errorEmail, ref proveriErrorEmail, ref duzinaEmail);

        editing = nameField.isFocused || emailField.isFocused;
        if (editing && !podesiPozicijuForme)
        {
            podesiPozicijuForme = true;
            introTekst?.SetActive(false);
            if (forma != null) forma.LocalPosition = _formaRest + new Vector3(0f, RaiseBy, 0f);
            if (panel != null) panel.LocalPosition = _panelRest + new Vector3(0f, RaiseBy, 0f);
            StopRoutine(nameof(sacekajMalo));
        }
        else if (!editing && podesiPozicijuForme && pom != SendButton && pom != XButton)
        {
            podesiPozicijuForme = false;
            StartRoutine(nameof(sacekajMalo));
        }
    }

    // A field's placeholder shows while it is empty, and its error mark goes as soon as the field changes.
    private static void Watch(NewsletterField field, GameObject? mark, ref bool watching, ref int length)
    {
        field.placeholder?.GameObject.SetActive(field.text.Length == 0 && !field.isFocused);
        if (field.text.Length > 0 && watching && field.text.Length != length)
        {
            mark?.SetActive(false);
            watching = false;
            length = 0;
        }
    }

    public IEnumerator sacekajMalo()
    {
        yield return Wait.Seconds(ReturnAfter);
        ToRest();
    }

    public void Tap(string tapped)
    {
        switch (tapped)
        {
            case XButton:
                kojiZvuk?.PustiZvuk(ClickSound);
                kontrolaProtoka.Call(r => r.UpaliShopZaCoins());
                return;
            case NameButton:
                Log.Info("NameDugme");
                Edit(nameField, emailField);
                return;
            case EmailButton:
                Log.Info("EmailDugme");
                Edit(emailField, nameField);
                return;
        }
        nameField.Close();
        emailField.Close();
        if (tapped == ConsentButton)
        {
            potvrdio = !potvrdio;
            kvacica?.SetActive(potvrdio);
            if (potvrdio) errorConsent?.SetActive(false);
        }
        else if (tapped == SendButton && Konstante.ImaNet) Send();
    }

    private static void Edit(NewsletterField field, NewsletterField other)
    {
        other.Close();
        if (!field.isFocused) field.Select();
    }

    public void EndEditName()
    {
        Log.Info("EndEditName " + prebacio);
        if (prebacio) return;
        prebacio = true;
        Edit(emailField, nameField);
    }

    public void EndEditEmail()
    {
        Log.Info("EndEditEmail " + prebacio);
        if (prebacio) return;
        prebacio = true;
        Edit(nameField, emailField);
    }

    /// <summary>The send button: both fields checked, the grown-up's yes asked for, then the sign-up.</summary>
    public void Send()
    {
        if (salje) return;
        name = nameField.text;
        email = emailField.text;
        // A name of blanks is no name.
        bool nameGood = !IsAllNumbers(name.Trim());
        if (!nameGood)
        {
            Log.Info("************* NIJE Dobro IME *********");
            proveriErrorIme = true;
            duzinaName = name.Length;
            errorName?.SetActive(true);
        }
        else
        {
            Log.Info("************* Dobro je IME *********");
            errorName?.SetActive(false);
        }
        bool emailGood = IsValidEmail(email) && VerifyEmailAddress(email);
        if (emailGood)
        {
            errorEmail?.SetActive(false);
            Log.Info("************* Dobar je Email *********");
        }
        else
        {
            proveriErrorEmail = true;
            duzinaEmail = email.Length;
            errorEmail?.SetActive(true);
            Log.Info("************* NIJE DOBAR Email *********");
        }
        errorConsent?.SetActive(!potvrdio);
        if (!nameGood || !emailGood || !potvrdio) return;
        errorName?.SetActive(false);
        errorEmail?.SetActive(false);
        duzinaName = duzinaEmail = 0;
        proveriErrorIme = proveriErrorEmail = false;
        StartRoutine(nameof(SubscribujWWW));
    }

    /// <summary>The sign-up on its way: a confirmed one pays once for good and opens the thank-you dialog.</summary>
    public IEnumerator SubscribujWWW()
    {
        salje = true;
        greska?.SetActive(false);
        _cancel?.Dispose();
        _cancel = new CancellationTokenSource();
        var service = servis ?? NewsletterService.FromSettings();
        var sending = service.Subscribe(name, email, _cancel.Token);
        while (!sending.IsCompleted) yield return null;
        salje = false;
        var outcome = sending.IsCompletedSuccessfully ? sending.Result : NewsletterOutcome.Unreachable;
        if (outcome != NewsletterOutcome.SignedUp)
        {
            Log.Warning("NIJE Uspeno Subscribovao: " + outcome);
            greska?.SetActive(true);
            yield break;
        }
        Log.Info(" Uspeno Subscribovao");
        if (!PlayerPrefs.HasKey(SaveKeys.EmailSubscribed))
        {
            PlayerPrefs.SetString(SaveKeys.EmailSubscribed, SubscribeDijalog.Subscribed);
            PlayerPrefs.SetInt(SaveKeys.Coins, PlayerPrefs.GetInt(SaveKeys.Coins, 0) + Reward);
            GameObject.Find(CoinsKontroler.ObjectName)?.SendMessage(nameof(CoinsKontroler.OsveziBrojKoina));
        }
        else Log.Info("already signed up: the newsletter's coins were paid before");
        kontrolaProtoka.Call(r => r.UpaliSubscribeDijalog());
    }

    // ---- the checks ----

    /// <summary>True for an empty text and for one of digits only.</summary>
    public static bool IsAllNumbers(string text)
    {
        if (text.Length == 0)
        {
            Log.Info("Nul");
            return true;
        }
        return text.All(char.IsDigit);
    }

    /// <summary>True when the text holds a digit.</summary>
    public static bool IsNumber(string text) => text.Any(char.IsDigit);

    // The last label is 2 to 17 letters or digits, or an international one in its ASCII (xn--) spelling.
    private static readonly Regex Form = new(
        @"^(""[^""]+""|[0-9a-z]((\.(?!\.))|[-!#$%&'*+/=?^`{}|~\w])*(?<=[0-9a-z]))@(\[(\d{1,3}\.){3}\d{1,3}\]|([0-9a-z][-\w]*\.)+([0-9a-z]{2,17}|xn--[0-9a-z-]{1,59}))$",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant, TimeSpan.FromMilliseconds(250));

    /// <summary>The address's form, with an international domain name taken in its ASCII spelling.</summary>
    public bool IsValidEmail(string text)
    {
        invalid = false;
        if (string.IsNullOrEmpty(text)) return false;
        string mapped = Regex.Replace(text, "@(.+)$", DomainMapper, RegexOptions.None, TimeSpan.FromMilliseconds(250));
        if (invalid) return false;
        try
        {
            return Form.IsMatch(mapped);
        }
        catch (RegexMatchTimeoutException)
        {
            return false;
        }
    }

    /// <summary>"@" and the domain's ASCII (IDNA) spelling; a domain that cannot be spelled so marks the address invalid.</summary>
    public string DomainMapper(Match match)
    {
        string domain = match.Groups[1].Value;
        try
        {
            return "@" + new IdnMapping().GetAscii(domain);
        }
        catch (ArgumentException)
        {
            invalid = true;
            return "@" + domain;
        }
    }

    /// <summary>
    /// One "@" with a local part that is not only digits, and a domain of at least two dot-separated labels
    /// whose first, second and last are not empty. Digits in the domain are fine (mail.example2.com exists).
    /// </summary>
    public static bool VerifyEmailAddress(string text)
    {
        var parts = text.Split('@');
        if (parts.Length != 2 || parts[0].Length == 0 || IsAllNumbers(parts[0])) return false;
        var labels = parts[1].Split('.');
        return labels.Length >= 2 && labels[0].Length > 0 && labels[1].Length > 0 && labels[^1].Length > 0;
    }

}
