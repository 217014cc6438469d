using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Shell.Notifications;

/// <summary>
/// The one-time prompt that asks the player to allow reminders (dialog slot 17). OK remembers the answer, so the
/// router never offers it again; the cross only closes. It has no frame of its own to lay out, every tap clicks
/// (even while it closes), only "openDijalog" goes at close, and the Back key does nothing here.
/// </summary>
public sealed class notifPermisijaDijalog : DialogPattern
{
    public const string Confirmed = "sss";
    public const string OkDugme = "OKDugme";
    public const string XDugme = "xDugme";

    /// <summary>The question on the card, written in the current language each time the dialog shows.</summary>
    public TextRenderer? questionText;

    public notifPermisijaDijalog()
    {
        opcije = DialogOptions.Full with
        {
            FrameOnOpening = null,
            ClickGate = false,
            ClosingFlag = false,
            ResetClosingOnOpening = false,
        };
    }

    protected override void OnOpening()
    {
        if (questionText != null) questionText.Text = Pitanje();
    }

    protected override bool OnBackKey() => true;

    protected override void OnButton(string ime)
    {
        if (ime == XDugme) ZatvoriDijalog();
        else if (ime == OkDugme)
        {
            PlayerPrefs.SetString(SaveKeys.NotificationDialogShown, Confirmed);
            ZatvoriDijalog();
        }
    }

    private static string Pitanje()
    {
        try
        {
            return XmlTexts.Tekst(XmlTexts.Notifikacije, RemindersBuilder.QuestionText);
        }
        catch (Exception e)
        {
            Log.Warning($"the reminder prompt has no question text: {e.Message}");
            return "";
        }
    }
}
