using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Ui.Offers;

/// <summary>The share offers (dialog slot 27); the invite pays only when the host reports it went through.</summary>
public sealed class SharePonude : SocialOffers
{
    public const string ObjectName = "SharePonude", XButton = "xDugmeSharePonude", InviteButton = "InviteDugme";
    public const int InviteOffer = 4;

    public static readonly IReadOnlyDictionary<string, string> Actions = new Dictionary<string, string>
    {
        ["FaceBookShareDugme"] = "ShareSlikeFB",
        ["InstagramShareDugme"] = "ShareSlikeIN",
        ["ShareTwitterDugme"] = "ShareSlikeTW",
        ["DefaultShareDugme"] = "DefaultShareSlike",
    };

    /// <summary>An invite was asked of the host and has not been answered yet.</summary>
    public bool invitePending;

    protected override string DoneKeyPrefix => SaveKeys.ShareTaken;
    protected override IReadOnlyDictionary<string, string> HostActions => Actions;
    protected override string CloseButton => XButton;
    protected override int LayoutCount => sveponude.Count;

    protected override bool OwnButton(string ime)
    {
        if (ime != InviteButton) return false;
        if (!Konstante.ImaNet) HostAction(NoNetAction);
        else if (!PlayerPrefs.HasKey(DoneKey(InviteOffer)))
        {
            invitePending = true;
            ToBridge("PozoviGoogleInvite");
        }
        return true;
    }

    public override void Close(string then) => StartRoutine(Closing(then));

    /// <summary>
    /// The host reports a sent invite. It pays only for an invite this dialog asked for and not yet paid, so a
    /// repeated or unasked report pays nothing.
    /// </summary>
    public void UspesanGoogleInvite()
    {
        if (!invitePending || PlayerPrefs.HasKey(DoneKey(InviteOffer))) return;
        invitePending = false;
        PlayerPrefs.SetString(DoneKey(InviteOffer), Taken);
        Pay(NadjiIndkesDugmetaIVratiVrednost(InviteButton));
        maxVisina = TargetHeight(PrebrojAktivnePonude(), maxVisina);
        Okvir?.PodesiEkranPosleAnimacije(sirina, FrameHeight(maxVisina));
        PodesiPonude();
    }
}
