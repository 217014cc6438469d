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
    public const string Potvrdjeno = "sss";
    public const string OkDugme = "OKDugme";
    public const string XDugme = "xDugme";

    /// <summary>The question on the card, written in the current language each time the dialog shows.</summary>
    public TextRenderer? pitanjeText;

    public notifPermisijaDijalog()
    {
        opcije = DialogOptions.Pune with
        {
            OkvirNaOtvaranju = null,
            KapijaKlika = false,
            ZastavicaZatvaranja = false,
            ResetujZatvaranjeNaOtvaranju = false,
        };
    }

    protected override void PriOtvaranju()
    {
        if (pitanjeText != null) pitanjeText.Text = Pitanje();
    }

    protected override bool NaTasterNazad() => true;

    protected override void NaDugme(string ime)
    {
        if (ime == XDugme) ZatvoriDijalog();
        else if (ime == OkDugme)
        {
            PlayerPrefs.SetString(SaveKeys.NotificationDialogShown, Potvrdjeno);
            ZatvoriDijalog();
        }
    }

    private static string Pitanje()
    {
        try
        {
            return XmlTexts.Tekst(XmlTexts.Notifikacije, RemindersBuilder.TekstPitanje);
        }
        catch (Exception e)
        {
            Log.Warning($"the reminder prompt has no question text: {e.Message}");
            return "";
        }
    }
}
