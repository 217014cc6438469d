using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Shell;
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
public sealed class EmailSubscription : NewsletterForm
{
    public const string ObjectName = "EmailSubscription", XButton = "xDugmeSubscribe", NameButton = "NameDugme",
        EmailButton = "EmailDugme", SendButton = "SendDugme", ConsentButton = "PristanakDugme";
    public const int Reward = 200, ClickSound = 0;

    public KontrolaZvuka? kojiZvuk;
    public IScreenRouter? kontrolaProtoka;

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

    /// <summary>Closing goes to the coin shop, where the offer was.</summary>
    public override void Close() => kontrolaProtoka.Call(r => r.UpaliShopZaCoins());

    public override void Tap(string tapped)
    {
        switch (tapped)
        {
            case XButton:
                kojiZvuk?.PustiZvuk(ClickSound);
                Close();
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

    /// <summary>The send button: both fields checked, the grown-up's yes asked for, then the sign-up.</summary>
    public void Send()
    {
        if (salje) return;
        if (EntriesPass()) StartRoutine(nameof(SubscribujWWW));
    }

    /// <summary>The sign-up on its way: a confirmed one pays once for good and opens the thank-you dialog.</summary>
    public override IEnumerator SubscribujWWW()
    {
        var outcome = NewsletterOutcome.Unreachable;
        var post = Post(o => outcome = o);
        while (post.MoveNext()) yield return post.Current;
        if (outcome != NewsletterOutcome.SignedUp) yield break;
        if (!PlayerPrefs.HasKey(SaveKeys.EmailSubscribed))
        {
            PlayerPrefs.SetString(SaveKeys.EmailSubscribed, SubscribeDijalog.Subscribed);
            PlayerPrefs.SetInt(SaveKeys.Coins, PlayerPrefs.GetInt(SaveKeys.Coins, 0) + Reward);
            GameObject.Find(CoinsKontroler.ObjectName)?.SendMessage(nameof(CoinsKontroler.OsveziBrojKoina));
        }
        else Log.Info("already signed up: the newsletter's coins were paid before");
        kontrolaProtoka.Call(r => r.UpaliSubscribeDijalog());
    }
}
