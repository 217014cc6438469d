using System.Globalization;
using System.Text.RegularExpressions;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
namespace PetHouse.Game.Ui.Offers;

/// <summary>
/// What the house's newsletter form and the coloring book's have in common: the name and e-mail fields with their
/// error marks, Enter handing the typing from one field to the other, the form raised while a field is typed in,
/// the checks of both entries and of the grown-up's yes, and the sign-up posted to the newsletter service. Each
/// form says where it closes to, what its buttons do and what a confirmed sign-up gives.
/// </summary>
public abstract class NewsletterForm : Component
{
    /// <summary>How far the form rises while a field is typed in, and how long it waits to come down.</summary>
    public const float RaiseBy = 0.9f, ReturnAfter = 0.5f;

    public NewsletterField nameField = new(), emailField = new();
    public GameObject? errorName, errorEmail, errorConsent, kvacica, greska;
    public Transform? forma, panel;
    public GameObject? introTekst;
    public Camera? HudCamera;

    /// <summary>The service the form posts to; the game's settings when not given.</summary>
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

    /// <summary>Leaves the form: its close button and Back.</summary>
    public abstract void Close();

    /// <summary>A tap on the form's button of that name.</summary>
    public abstract void Tap(string tapped);

    /// <summary>The sign-up on its way (see <see cref="Post"/>), and what the form does with its answer.</summary>
    public abstract IEnumerator SubscribujWWW();

    protected override void OnCreated()
    {
        _klik = new Klik(() => HudCamera);
        if (forma != null) _formaRest = forma.LocalPosition;
        if (panel != null) _panelRest = panel.LocalPosition;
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

    public IEnumerator sacekajMalo()
    {
        yield return Wait.Seconds(ReturnAfter);
        ToRest();
    }

    protected override void OnUpdate()
    {
        bool editing = nameField.isFocused || emailField.isFocused;
        if (!editing && Input.GetKeyUp(Key.Back))
        {
            if (Konstante.Chartboost) GameObject.Find(Komunikacija.ObjectName)?.SendMessage(nameof(Komunikacija.SkloniChartboost));
            else Close();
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
        else if (!editing && podesiPozicijuForme && pom != EmailSubscription.SendButton && pom != EmailSubscription.XButton)
        {
            podesiPozicijuForme = false;
            StartRoutine(nameof(sacekajMalo));
        }
    }

    // A field's placeholder shows while it is empty, and its error mark goes as soon as the entry changes length.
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

    /// <summary>Gives <paramref name="field"/> the typing, closing <paramref name="other"/>.</summary>
    protected static void Edit(NewsletterField field, NewsletterField other)
    {
        other.Close();
        if (!field.isFocused) field.Select();
    }

    public void EndEditName()
    {
        if (prebacio) return;
        prebacio = true;
        Edit(emailField, nameField);
    }

    public void EndEditEmail()
    {
        if (prebacio) return;
        prebacio = true;
        Edit(nameField, emailField);
    }

    /// <summary>
    /// Takes both entries and checks them and the grown-up's yes, marking what is wrong; true when the sign-up may
    /// be sent.
    /// </summary>
    protected bool EntriesPass()
    {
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
        if (!nameGood || !emailGood || !potvrdio) return false;
        errorName?.SetActive(false);
        errorEmail?.SetActive(false);
        duzinaName = duzinaEmail = 0;
        proveriErrorIme = proveriErrorEmail = false;
        return true;
    }

    /// <summary>
    /// Posts the entries and waits a frame at a time for the answer, then hands on its outcome (a request that
    /// failed outright is <see cref="NewsletterOutcome.Unreachable"/>); anything but a sign-up is logged and shows
    /// the form's failure line.
    /// </summary>
    protected IEnumerator Post(Action<NewsletterOutcome> answered)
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
        }
        else Log.Info(" Uspeno Subscribovao");
        answered(outcome);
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
