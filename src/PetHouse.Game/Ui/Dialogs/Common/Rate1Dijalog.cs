using PetHouse.Game.Shell.Router;

namespace PetHouse.Game.Ui.Dialogs.Common;

/// <summary>
/// The first step of the rate request (slot 0): three moods, each of which turns the dialog to step 2; none of
/// them rates the game. The cross and the Back key close it.
/// </summary>
public sealed class Rate1Dijalog : DialogPattern
{
    public const string XButton = "xDugmeRate1";
    public const string SadButton = "SadDugme";
    public const string PlainButton = "NormalDugme";
    public const string HappyButton = "HappyDugme";

    /// <summary>The animator flag of the turn to step 2.</summary>
    public const string RateFlag2 = "rate2Dijaog";

    /// <summary>The router's operation that shows step 2 in place of this one.</summary>

    public static readonly DialogOptions Opcije = DialogOptions.Full with
    {
        OpeningSound = false,
        ClickGate = false,
        ClosingSound = false,
        ResetClosingOnOpening = false,
        ResetAllOnClosing = true,
    };

    public Rate1Dijalog() => opcije = Opcije;

    /// <summary>The turn to step 2: the click block, the turn animation for the length of <c>clips</c> entry 1, then the router's step 2.</summary>
    public IEnumerator otvoriRate2Dijalog()
    {
        if (blokirajKlik) yield break;
        blokirajKlik = true;
        ResetujStanja();
        SetFlag(RateFlag2, true);
        float turn = clips.Count > 1 ? clips[1].Length : 0f;
        if (turn > 0f) yield return Wait.RealSeconds(turn);
        kontrolaProtoka.Call(r => r.UpaliRate2Dijalog());
    }

    protected override void OnButton(string ime)
    {
        if (ime == XButton) ZatvoriDijalog();
        else if (ime is SadButton or PlainButton or HappyButton) StartRoutine(otvoriRate2Dijalog());
    }

    public override void ResetujStanja()
    {
        base.ResetujStanja();
        SetFlag(RateFlag2, false);
    }
}
