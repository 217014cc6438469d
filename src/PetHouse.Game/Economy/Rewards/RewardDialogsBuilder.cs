using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Dialogs.Common;
using PetHouse.Game.Ui.Kit;
using static PetHouse.Game.Economy.Rewards.RewardPictures;
namespace PetHouse.Game.Economy.Rewards;

/// <summary>
/// Builds the reward dialog, the games reward notice and the locked-until-level dialog on the dialogs' frame, each
/// with its picture on the left, its words or amount beside it and its wide green button on the bottom outline.
/// Sizes are world units from the dialog's middle.
/// </summary>
public static class RewardDialogsBuilder
{
    public const int TekstRewardNaslov = 154, TekstRewardDugme = 155, TekstIgreNaslov = 156, TekstIgre = 157,
        TekstLockedNaslov = 158, TekstLocked = 159, TekstLockedDugme = 160;

    public static readonly Vector2 VelicinaPilule = new(290f, 92f);

    private const int RedSlike = DialogBuilder.RedSadrzaja - 2, Red = DialogBuilder.RedSadrzaja;

    public static RewardDialogParts Reward(DialogLinks veze, Transform? roditelj)
    {
        var pola = new Vector2(2.2f, 1.0f);
        var (dijalog, d) = DialogBuilder.Build<RewardDijalog>(Opis(nameof(RewardDijalog), TekstRewardNaslov, pola, RewardDijalog.XDugme, roditelj), veze);
        Naslov(d, TekstRewardNaslov);
        var karta = ArtSprites.Load(KartaArt);
        var novcic = Slika("Novcic", karta, "novcic", d.Telo.Transform, new Vector2(-1.2f, 0.05f), Red, 1.45f);
        var dijamant = Slika("Dijamant", karta, "dijamant", d.Telo.Transform, new Vector2(-1.2f, 0.05f), Red, 1.4f);
        dijamant.SetActive(false);
        // The amount: a soft shadow under the gold face; the router writes "+" and the amount into both.
        var senka = Tekst("RewardText2", "", d.Telo.Transform, new Vector2(0.5f, -0.01f), 92f, DialogBuilder.Zatamnjenje.WithAlpha(0.3f), Red,
            sidro: TextAnchor.MiddleCenter);
        var tekst = Tekst("RewardText", "", d.Telo.Transform, new Vector2(0.5f, 0.05f), 92f, Zlato, Red + 1, ZlatoIvica, 9f);
        Pilula(d, RewardDijalog.ColectDugme, "kvacica", TekstRewardDugme, new Vector2(0f, DnoDugmadi(pola)));
        dijalog.clip = d.Zatvaranje;
        DialogBuilder.NaSloj(d.Koren);
        return new RewardDialogParts(dijalog, novcic, dijamant, tekst, senka);
    }

    public static RewardGlavnaDijalog RewardIgre(DialogLinks veze, Transform? roditelj)
    {
        var pola = new Vector2(2.7f, 1.0f);
        var d = DialogBuilder.Build(Opis(nameof(RewardGlavnaDijalog), TekstIgreNaslov, pola, RewardGlavnaDijalog.XDugme, roditelj));
        Naslov(d, TekstIgreNaslov);
        Slika("Pehar", ArtSprites.Load(DeloviArt), "pehar", d.Telo.Transform, new Vector2(-1.85f, -0.02f), RedSlike, 1.3f);
        var poruka = DialogBuilder.Tekst(d, "Poruka", "", new Vector2(0.55f, 0.02f), 33f);
        PoUnosu(d.Koren, poruka, TekstIgre, "message");
        DialogBuilder.NaSloj(d.Koren);
        return d.Koren.AddComponent<RewardGlavnaDijalog>(r =>
        {
            r.HudCamera = veze.HudCamera;
            r.kojiZvuk = veze.Zvuk;
            r.animator = d.Animator;
        });
    }

    public static LockedUntilLevelDijalog Locked(DialogLinks veze, Transform? roditelj)
    {
        var pola = new Vector2(2.9f, 1.15f);
        var (dijalog, d) = DialogBuilder.Build<LockedUntilLevelDijalog>(
            Opis(nameof(LockedUntilLevelDijalog), TekstLockedNaslov, pola, LockedUntilLevelDijalog.XDugme, roditelj), veze);
        Naslov(d, TekstLockedNaslov);
        var delovi = ArtSprites.Load(DeloviArt);
        Slika("Katanac", delovi, "katanac", d.Telo.Transform, new Vector2(-2.0f, 0.02f), RedSlike, 1.3f);
        var poruka = DialogBuilder.Tekst(d, "Poruka", "", new Vector2(0.55f, 0.38f), 31f);
        PoUnosu(d.Koren, poruka, TekstLocked, "message");

        // The early price: a coin and the number, written by the screen that opens the dialog.
        Slika("Novcic", ArtSprites.Load(KartaArt), "novcic", d.Telo.Transform, new Vector2(0.12f, -0.57f), Red, 0.62f);
        var senka = Tekst("CenaSenka", "", d.Telo.Transform, new Vector2(0.52f, -0.62f), 54f, DialogBuilder.Zatamnjenje.WithAlpha(0.3f), Red,
            sidro: TextAnchor.MiddleLeft);
        var cena = Tekst("Cena", "", d.Telo.Transform, new Vector2(0.52f, -0.57f), 54f, Zlato, Red + 1, ZlatoIvica, 7f, TextAnchor.MiddleLeft);
        dijalog.cenaText = cena;
        dijalog.cenaText2 = senka;

        Pilula(d, LockedUntilLevelDijalog.UnlockDugme, "katanac", TekstLockedDugme, new Vector2(0f, DnoDugmadi(pola)), 0.42f);
        dijalog.clip = d.Zatvaranje;
        DialogBuilder.NaSloj(d.Koren);
        return dijalog;
    }

    // ---- helpers ----

    private static DialogDescription Opis(string ime, int naslov, Vector2 pola, string dugmeX, Transform? roditelj) =>
        new(ime) { Naslov = Unos(naslov), PolaVelicine = pola, ImeDugmetaX = dugmeX, Roditelj = roditelj };

    private static void Naslov(DialogParts d, int unos)
    {
        if (d.Naslov != null) PoUnosu(d.Koren, d.Naslov, unos, "title");
    }

    // Buttons sit on the frame's bottom outline, half over it.
    private static float DnoDugmadi(Vector2 pola) => -pola.Y - 0.42f;

    /// <summary>The wide green button: its picture, an icon on its left and the word of an interface entry.</summary>
    private static GameObject Pilula(DialogParts d, string ime, string ikona, int unos, Vector2 mesto, float skalaIkone = 0.9f)
    {
        var dugme = Buttons.Create(ime, Vector2.Zero, VelicinaPilule, d.Telo.Transform);
        dugme.Layer = d.Koren.Layer;
        dugme.Transform.LocalPosition = new Vector3(mesto, 0f);
        if (dugme.GetComponent<Animator>() is { } pritisak) pritisak.UseUnscaledTime = true; // like the dialog itself
        var delovi = ArtSprites.Load(DeloviArt);
        if (Sprajt(delovi, "pilula") is { } slika)
            dugme.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = slika;
                r.SortingOrder = Red;
            });
        Slika("Ikona", delovi, ikona, dugme.Transform, new Vector2(-0.92f, 0.02f), Red + 2, skalaIkone);
        var rec = Tekst("Rec", "", dugme.Transform, new Vector2(0.22f, 0.03f), 40f, Color.White, Red + 2, Color.FromHex("#2C7F43"), 6f);
        FitWidth.U(rec, Ui.Dialogs.Common.DialogContent.SirinaReci - 8f); // it sits a little further left, nearer the icon
        PoUnosu(d.Koren, rec, unos, ime);
        return dugme;
    }
}
