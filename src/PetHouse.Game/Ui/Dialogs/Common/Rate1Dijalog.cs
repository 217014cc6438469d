using PetHouse.Game.Shell.Router;

namespace PetHouse.Game.Ui.Dialogs.Common;

/// <summary>
/// The first step of the rate request (slot 0): three moods, each of which turns the dialog to step 2; none of
/// them rates the game. The cross and the Back key close it.
/// </summary>
public sealed class Rate1Dijalog : DialogPattern
{
    public const string DugmeX = "xDugmeRate1";
    public const string DugmeTuzno = "SadDugme";
    public const string DugmeObicno = "NormalDugme";
    public const string DugmeSrecno = "HappyDugme";

    /// <summary>The animator flag of the turn to step 2.</summary>
    public const string ZastavicaRate2 = "rate2Dijaog";

    /// <summary>The router's operation that shows step 2 in place of this one.</summary>

    public static readonly DialogOptions Opcije = DialogOptions.Pune with
    {
        ZvukOtvaranja = false,
        KapijaKlika = false,
        ZvukZatvaranja = false,
        ResetujZatvaranjeNaOtvaranju = false,
        ResetujSveNaZatvaranju = true,
    };

    public Rate1Dijalog() => opcije = Opcije;

    /// <summary>The turn to step 2: the click block, the turn animation for the length of <c>clips</c> entry 1, then the router's step 2.</summary>
    public IEnumerator otvoriRate2Dijalog()
    {
        if (blokirajKlik) yield break;
        blokirajKlik = true;
        ResetujStanja();
        PostaviZastavicu(ZastavicaRate2, true);
        float okret = clips.Count > 1 ? clips[1].Length : 0f;
        if (okret > 0f) yield return Wait.RealSeconds(okret);
        kontrolaProtoka.Call(r => r.UpaliRate2Dijalog());
    }

    protected override void NaDugme(string ime)
    {
        if (ime == DugmeX) ZatvoriDijalog();
        else if (ime is DugmeTuzno or DugmeObicno or DugmeSrecno) StartRoutine(otvoriRate2Dijalog());
    }

    public override void ResetujStanja()
    {
        base.ResetujStanja();
        PostaviZastavicu(ZastavicaRate2, false);
    }
}
