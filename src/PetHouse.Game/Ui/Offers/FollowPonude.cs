/*
 * Social offers whose buttons are mapped by name to host actions, with the newsletter button
 * handled apart. With a connection, that button sets subscribePending and closes the dialog with
 * SubscribeOutcome, and AfterClose matches that word to open the sign-up screen. The flag outlives
 * the closing, so UspesnoSubkribovao can later tell that the newsletter offer was taken here and
 * pay it.
 */
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Router;
using System.Globalization;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Ui.Offers;

/// <summary>The follow and like offers (dialog slot 26); the newsletter offer closes it and opens the sign-up form.</summary>
public sealed class FollowPonude : SocialOffers
{
    public const string ObjectName = "FollowPonude", XButton = "xDugmeFollowPonude", SubscribeButton = "SubscribeDugme";
    public const string SubscribeOutcome = "subscribe";

    public static readonly IReadOnlyDictionary<string, string> Actions = new Dictionary<string, string>
    {
        ["LikeCompanyDugme"] = "CallFBLikeCompany",
        ["LikePageDugme"] = "CallFBLikePage",
        ["FollowTwitterDugme"] = "CallFollowOnTwitter",
        ["FollowVKDugme"] = "CallFollowVK",
        ["FollowViberDugme"] = "CallViberSubscribe",
        ["FollowYouTubeDugme"] = "CallSubscribeYoutube",
    };

    /// <summary>The newsletter offer was taken and its reward not yet paid.</summary>
    public bool subscribePending;

    protected override string DoneKeyPrefix => SaveKeys.FollowTaken;
    protected override IReadOnlyDictionary<string, string> HostActions => Actions;
    protected override string CloseButton => XButton;

    protected override void OnLayout(int active)
    {
        Log.Info("Broj aktivnih ponuda FOLLOW : " + active.ToString(CultureInfo.InvariantCulture));
        if (rectScroll != null) rectScroll.Setuj_Vrednosti(0);
    }

    protected override bool OwnButton(string ime)
    {
        if (ime != SubscribeButton) return false;
        if (!Konstante.ImaNet) HostAction(NoNetAction);
        else
        {
            // Set before the dialog goes, as UspesnoSubkribovao pays nothing without it.
            subscribePending = true;
            Close(SubscribeOutcome);
        }
        return true;
    }

    public override void Close(string then) => StartRoutine(Closing(then));

    protected override void AfterClose(string then)
    {
        // Closing with another word opens nothing here.
        if (then == SubscribeOutcome) kontrolaProtoka.Call(r => r.UpaliSubscribeEkran());
    }

    /// <summary>The newsletter sign-up went through: the newsletter offer's reward, once per offer taken.</summary>
    public void UspesnoSubkribovao()
    {
        if (!subscribePending) return;
        // Cleared before paying, so a second call stops at the check above until the offer is
        // taken again.
        subscribePending = false;
        Pay(NadjiIndkesDugmetaIVratiVrednost(SubscribeButton));
    }
}
