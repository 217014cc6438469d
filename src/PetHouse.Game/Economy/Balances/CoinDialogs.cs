using PetHouse.Engine.Rendering;
using S = PetHouse.Game.Ui.Dialogs.Common.DialogContent;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Dialogs.Common;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Economy.Balances;

/// <summary>Builds the two coin dialogs of the house, hidden, for the router's slots.</summary>
public static class CoinDialogs
{
    public const int SlotNotEnoughCoins = 3, SlotWatchVideo = 5;

    public const int TekstNotEnoughNaslov = 255, TekstNotEnough = 256, TekstShop = 257,
        TekstVideoNaslov = 258, TekstVideo = 259, TekstNePodsecaj = 260, TekstGledaj = 261;

    public const string ImeKvadratica = "DontRemindMe";

    public static NotEnoughCoinsDijalog NotEnoughCoins(DialogLinks veze, Transform? roditelj = null)
    {
        var pola = S.ObicnaVelicina;
        var (dijalog, d) = DialogBuilder.Build<NotEnoughCoinsDijalog>(
            S.Opis(nameof(NotEnoughCoinsDijalog), TekstNotEnoughNaslov, pola, NotEnoughCoinsDijalog.DugmeX, roditelj), veze);
        S.NaslovPoUnosu(d, TekstNotEnoughNaslov);
        S.Slika(d, S.Novac, "kasica", S.MestoSlike);
        S.Tekst(d, "Objasnjenje", TekstNotEnough, S.MestoPoruke, 34f);
        S.Pilula(d, NotEnoughCoinsDijalog.DugmeGo, S.Dugmad, "ikona-korpa", TekstShop, new Vector2(S.MestoPoruke.X, S.VisinaDugmadi(pola)));
        return dijalog;
    }

    public static WatchVideoForCoins WatchVideo(DialogLinks veze, Transform? roditelj = null)
    {
        var pola = new Vector2(2.9f, 1.45f);
        var (dijalog, d) = DialogBuilder.Build<WatchVideoForCoins>(
            S.Opis(nameof(WatchVideoForCoins), TekstVideoNaslov, pola, WatchVideoForCoins.DugmeX, roditelj), veze);
        S.NaslovPoUnosu(d, TekstVideoNaslov);
        S.Slika(d, S.Novac, "video-novcici", new Vector2(-1.85f, 0.05f));

        // The reward: a gold number over a brown copy of it, and a coin.
        var mesto = new Vector2(1.2f, 0.9f);
        var iza = Texts.Create("DobitakIza", WatchVideoForCoins.TekstDobitka, Vector2.Zero, 64f, Color.FromHex("#9A5120"), TextAnchor.MiddleRight,
            d.Telo.Transform, DialogBuilder.RedSadrzaja - 1, outline: Color.FromHex("#9A5120"), outlineDesignWidth: 7f);
        iza.Transform.LocalPosition = new Vector3(mesto + new Vector2(0f, -0.05f), 0f);
        DialogBuilder.NaSloj(iza.GameObject);
        var dobitak = S.Iznos(d, "Dobitak", WatchVideoForCoins.TekstDobitka, mesto);
        S.Slika(d, S.Novac, "novcic", new Vector2(1.57f, 0.92f), DialogBuilder.RedSadrzaja);

        S.Tekst(d, "Ponuda", TekstVideo, new Vector2(1.02f, 0.1f), 34f);

        var kvadratic = S.Slika(d, S.Novac, "kvadratic", new Vector2(0f, -0.76f), DialogBuilder.RedSadrzaja, ImeKvadratica);
        var kvacica = S.Slika(d, S.Novac, "kvacica", Vector2.Zero, DialogBuilder.RedSadrzaja + 1, "CheckMark", kvadratic?.Transform);
        var natpis = S.Tekst(d, "NePodsecaj", TekstNePodsecaj, new Vector2(0.3f, -0.75f), 30f);
        natpis.Anchor = TextAnchor.MiddleLeft;
        natpis.Alignment = TextAlignment.Left;

        S.Pilula(d, WatchVideoForCoins.DugmeWatch, S.Dugmad, "ikona-play", TekstGledaj, new Vector2(1.02f, S.VisinaDugmadi(pola)));

        dijalog.dobitakVideoTXT = dobitak;
        dijalog.dobitakVideoTXTIza = iza;
        dijalog.dontRemaindMeCheckMark = kvacica?.GameObject;
        return dijalog;
    }
}
