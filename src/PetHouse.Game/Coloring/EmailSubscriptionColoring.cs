using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Offers;
namespace PetHouse.Game.Coloring;

/// <summary>
/// The coloring book's newsletter form: a name, an e-mail address and a grown-up's yes. Send checks both fields
/// (the house's own checks) and, only with the yes ticked, posts them with the player's language through the
/// house's newsletter service (https only). A sign-up the service confirms opens the current picture and pays
/// 200 coins, once for good (the house's form and this one share the reward); a refusal or no answer is a line
/// on the form and the fields open again. Closing always goes back to the library.
/// </summary>
public sealed class EmailSubscriptionColoring : Component
{
    public const string ObjectName = "EmailSubscriptionColoring";
    public const int NoInternetText = 268;

    public NewsletterField nameField = new(), emailField = new();

    /// <summary>The form's text localiser; the placeholders are its words 7 and 8.</summary>
    public xmlParserSubscribeColoring? xmlParse;
    public const int NameHint = 7, EmailHint = 8;
    public GameObject? errorName, errorEmail, errorConsent, kvacica, greska, uspeh;
    public Camera? HudCamera;
    public string rez2dKamera = "";
    public SoundControl? kojiZvuk;
    public ScreensControl? screenControl;
    public CommunicationColoringPages? kom;
    public bool prebacio;
    public Transform? panel, forma;
    public GameObject? introTekst;
    public bool podesiPozicijuForme;
    public GameObject? loader;
    public string name = "", email = "";
    public bool proveriErrorIme, proveriErrorEmail;
    public int duzinaName, duzinaEmail;
    public bool invalid;
    public string pom = "";

    /// <summary>The picture a sign-up opens (shown on the form).</summary>
    public SpriteRenderer? slika;
    public float slikaSize = 2f;

    /// <summary>The grown-up's yes: nothing is sent without it.</summary>
    public bool potvrdio;

    /// <summary>A sign-up is on its way; the fields take no typing and a second send waits.</summary>
    public bool salje;

    /// <summary>The service the form posts to; the game's settings when not given.</summary>
    public NewsletterService? servis;

    /// <summary>How far the form rises while a field is typed in, and how long it waits to come down.</summary>
    public const float RaiseBy = 0.9f, ReturnAfter = 0.5f;

    private Klik? _klik;
    private CancellationTokenSource? _cancel;
    private Vector3 _formaRest, _panelRest;
    private bool _fieldsLocked;

    protected override void OnCreated()
    {
        _klik = new Klik(() => HudCamera);
        if (forma != null) _formaRest = forma.LocalPosition;
        if (panel != null) _panelRest = panel.LocalPosition;
    }

    protected override void OnShown()
    {
        loader?.SetActive(false);
        _fieldsLocked = false;
        kom ??= GameObject.Find(CommunicationColoringPages.ObjectName)?.GetComponent<CommunicationColoringPages>();
        kojiZvuk ??= GameObject.Find(SoundControl.ObjectName)?.GetComponent<SoundControl>();
        nameField.text = emailField.text = name = email = "";
        if (xmlParse != null)
        {
            if (nameField.placeholder != null) nameField.placeholder.Text = xmlParse.VratiMiTekst(NameHint);
            if (emailField.placeholder != null) emailField.placeholder.Text = xmlParse.VratiMiTekst(EmailHint);
        }
        nameField.Show();
        emailField.Show();
        errorName?.SetActive(false);
        errorEmail?.SetActive(false);
        errorConsent?.SetActive(false);
        greska?.SetActive(false);
        uspeh?.SetActive(false);
        duzinaName = duzinaEmail = 0;
        proveriErrorIme = proveriErrorEmail = false;
        potvrdio = false;
        kvacica?.SetActive(false);
        ShowPicture();
        StartRoutine(nameof(PodesiNaPocetku));
    }

    protected override void OnHidden()
    {
        loader?.SetActive(false);
        _fieldsLocked = false;
        prebacio = false;
        StopRoutine(nameof(sacekajMalo));
        nameField.Close();
        emailField.Close();
        // A sign-up still on its way when the form goes pays nothing and opens nothing.
        StopRoutine(nameof(SubscribujWWW));
        _cancel?.Cancel();
        salje = false;
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused || salje) return;
        loader?.SetActive(false);
        _fieldsLocked = false;
    }

    /// <summary>The picture the sign-up opens: its saved progress, else its line art.</summary>
    private void ShowPicture()
    {
        if (slika == null) return;
        int n = ScreensControl.textureNum;
        var picture = new Texture2D(1, 1) { Name = "newsletter picture" };
        if (ColoringFiles.TryRead(ColoringFiles.ProgressSticker(n), picture))
            slika.Sprite = Sprite.Create(picture, picture.Width / slikaSize);
        else if (ColoringPictures.Art(n) is { } art)
            slika.Sprite = Sprite.Create(art, pixelsPerUnit: art.Width / slikaSize);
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

    public void Tap(string tapped)
    {
        switch (tapped)
        {
            case EmailSubscription.XButton:
                kojiZvuk?.PustiZvuk(SoundControl.Click);
                Close();
                return;
            case EmailSubscription.NameButton:
                if (!_fieldsLocked) Edit(nameField, emailField);
                return;
            case EmailSubscription.EmailButton:
                if (!_fieldsLocked) Edit(emailField, nameField);
                return;
        }
        nameField.Close();
        emailField.Close();
        if (tapped == EmailSubscription.ConsentButton && !_fieldsLocked)
        {
            potvrdio = !potvrdio;
            kvacica?.SetActive(potvrdio);
            if (potvrdio) errorConsent?.SetActive(false);
        }
        else if (tapped == EmailSubscription.SendButton)
        {
            kojiZvuk?.PustiZvuk(SoundControl.Click);
            if (!Konstante.ImaNet)
            {
                kom?.Toastuj(XmlTexts.TextWithoutEnter(XmlTexts.Interfejs, NoInternetText));
                return;
            }
            Send();
        }
    }

    /// <summary>Closing always goes back to the library (screen 5).</summary>
    public void Close() => screenControl?.EnableScreen(ScreensControl.AfterNewsletter);

    private static void Edit(NewsletterField field, NewsletterField other)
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

    /// <summary>The send button: both entries tested, the grown-up's yes asked for, then the sign-up.</summary>
    public void Send()
    {
        if (salje || _fieldsLocked) return;
        name = nameField.text;
        email = emailField.text;
        bool nameGood = !EmailSubscription.IsAllNumbers(name.Trim());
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
        bool emailGood = EmailSubscription.VerifyEmailAddress(email) && IsValidEmail(email);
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
        loader?.SetActive(true);
        _fieldsLocked = true;
        StartRoutine(nameof(SubscribujWWW));
    }

    /// <summary>The pattern test of the house's form (an international domain in its ASCII spelling).</summary>
    public bool IsValidEmail(string text)
    {
        var checks = new EmailSubscription();
        bool good = checks.IsValidEmail(text);
        invalid = checks.invalid;
        return good;
    }

    /// <summary>
    /// The sign-up on its way. Confirmed: picture N opens, the sign-up is recorded and, the first time only, its
    /// coins are paid; the fields stay closed and the form open until the player leaves it.
    /// </summary>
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
        loader?.SetActive(false);
        var outcome = sending.IsCompletedSuccessfully ? sending.Result : NewsletterOutcome.Unreachable;
        if (outcome != NewsletterOutcome.SignedUp)
        {
            Log.Warning("NIJE Uspeno Subscribovao: " + outcome);
            _fieldsLocked = false;
            greska?.SetActive(true);
            yield break;
        }
        StopRoutine(nameof(sacekajMalo));
        prebacio = true;
        Log.Info(" Uspeno Subscribovao");
        PlayerPrefs.SetString(SaveKeys.Indexed(SaveKeys.ColoringUnlocked, ScreensControl.textureNum), "sss");
        if (!PlayerPrefs.HasKey(SaveKeys.EmailSubscribed))
        {
            PlayerPrefs.SetString(SaveKeys.EmailSubscribed, SubscribeDijalog.Subscribed);
            PetHouse.Game.Minigames.Frame.RunFrame.PayCoins(Konstante.dobitakVideo);
        }
        else Log.Info("already signed up: the newsletter's coins were paid before");
        PlayerPrefs.Save();
        screenControl?.OsveziBrojCoina();
        uspeh?.SetActive(true);
    }
}
