using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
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
public sealed class EmailSubscriptionColoring : NewsletterForm
{
    public const string ObjectName = "EmailSubscriptionColoring";
    public const int NoInternetText = 268;

    /// <summary>The form's text localiser; the placeholders are its words 7 and 8.</summary>
    public xmlParserSubscribeColoring? xmlParse;
    public const int NameHint = 7, EmailHint = 8;
    public GameObject? uspeh;
    public SoundControl? kojiZvuk;
    public ScreensControl? screenControl;
    public CommunicationColoringPages? kom;
    public GameObject? loader;

    /// <summary>The picture a sign-up opens (shown on the form).</summary>
    public SpriteRenderer? slika;
    public float slikaSize = 2f;

    // While a sign-up is on its way and after it succeeded, the fields take no typing.
    private bool _fieldsLocked;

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
        base.OnHidden();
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

    public override void Tap(string tapped)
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
    public override void Close() => screenControl?.EnableScreen(ScreensControl.AfterNewsletter);

    /// <summary>The send button: both entries tested, the grown-up's yes asked for, then the sign-up.</summary>
    public void Send()
    {
        if (salje || _fieldsLocked || !EntriesPass()) return;
        loader?.SetActive(true);
        _fieldsLocked = true;
        StartRoutine(nameof(SubscribujWWW));
    }

    /// <summary>
    /// The sign-up on its way. Confirmed: picture N opens, the sign-up is recorded and, the first time only, its
    /// coins are paid; the fields stay closed and the form open until the player leaves it.
    /// </summary>
    public override IEnumerator SubscribujWWW()
    {
        var outcome = NewsletterOutcome.Unreachable;
        var post = Post(o => outcome = o);
        while (post.MoveNext()) yield return post.Current;
        loader?.SetActive(false);
        if (outcome != NewsletterOutcome.SignedUp)
        {
            _fieldsLocked = false;
            yield break;
        }
        StopRoutine(nameof(sacekajMalo));
        prebacio = true;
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
