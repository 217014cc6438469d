using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering;
using S = PetHouse.Game.Ui.Dialogs.Common.DialogContent;
using PetHouse.Game.Pet.Needs;
namespace PetHouse.Game.Ui.Dialogs.Common;

/// <summary>
/// Builds the six common dialogs of the house, each hidden under <paramref name="roditelj"/> with its frame,
/// title, close button, pictures and buttons, for the router to put in its slot.
/// </summary>
public static class CommonDialogs
{
    public const int SlotRate1 = 0, SlotRate2 = 1, SlotToTired = 2, SlotQuit = 23, SlotThanks = 28, SlotNoviRate = 32;

    // Interface entries of the dialogs' texts.
    public const int TekstRateNaslov = 242, TekstRate1 = 243, TekstRate2Naslov = 244, TekstRate2 = 245, TekstNoviRate = 246,
        TekstRateDugme = 247, TekstQuitNaslov = 248, TekstQuit = 249, TekstToTiredNaslov = 250, TekstToTired = 251,
        TekstThanksNaslov = 252, TekstThanks = 253, TekstThanksDugme = 254;

    /// <summary>How long the first rate step takes to turn away before step 2 comes.</summary>
    public const float TrajanjeOkreta = 0.3f;

    /// <summary>The name of the count's badge on the potion button.</summary>
    public const string ImeZnacke = "BrojPotiona";

    public static Rate1Dijalog Rate1(DialogLinks veze, Transform? roditelj = null)
    {
        var pola = new Vector2(2.6f, 1.3f);
        var (dijalog, d) = DialogBuilder.Build<Rate1Dijalog>(S.Opis(nameof(Rate1Dijalog), TekstRateNaslov, pola, Rate1Dijalog.DugmeX, roditelj), veze);
        S.NaslovPoUnosu(d, TekstRateNaslov);
        S.Tekst(d, "Pitanje", TekstRate1, new Vector2(0f, 0.66f), 38f);
        S.Dugme(d, Rate1Dijalog.DugmeTuzno, S.Rate, "lice-tuzno", new Vector2(-1.5f, -0.52f), 124f);
        S.Dugme(d, Rate1Dijalog.DugmeObicno, S.Rate, "lice-obicno", new Vector2(0f, -0.52f), 124f);
        S.Dugme(d, Rate1Dijalog.DugmeSrecno, S.Rate, "lice-srecno", new Vector2(1.5f, -0.52f), 124f);

        // Entry 0 closes, entry 1 turns the dialog away for step 2.
        var okret = Okret();
        var kontroler = d.Animator.Controller!;
        kontroler.AddBool(Rate1Dijalog.ZastavicaRate2);
        var stanje = kontroler.AddState("Okret", okret);
        kontroler.AddAnyStateTransition(stanje).WhenTrue(Rate1Dijalog.ZastavicaRate2);
        dijalog.clip = null;
        dijalog.clips = new List<AnimationClip> { d.Zatvaranje, okret };
        return dijalog;
    }

    public static Rate2Dijalog Rate2(DialogLinks veze, Transform? roditelj = null)
    {
        var pola = Rate2Dijalog.Velicina;
        var (dijalog, d) = DialogBuilder.Build<Rate2Dijalog>(S.Opis(nameof(Rate2Dijalog), TekstRate2Naslov, pola, Rate2Dijalog.DugmeX, roditelj), veze);
        S.NaslovPoUnosu(d, TekstRate2Naslov);
        S.Tekst(d, "Molba", TekstRate2, new Vector2(0f, 0.4f), 34f);
        Zvezde(d, new Vector2(0f, -0.32f), 0.7f, 0.8f, 0f);
        float dole = S.VisinaDugmadi(pola);
        DialogBuilder.Dugme(d, Rate2Dijalog.DugmeDa, DialogBuilder.SlikaDa, new Vector2(-0.62f, dole));
        DialogBuilder.Dugme(d, Rate2Dijalog.DugmeNe, DialogBuilder.SlikaX, new Vector2(0.62f, dole));
        return dijalog;
    }

    public static NoviRateDijalog NoviRate(DialogLinks veze, Transform? roditelj = null)
    {
        var pola = new Vector2(2.6f, 1.45f);
        var (dijalog, d) = DialogBuilder.Build<NoviRateDijalog>(S.Opis(nameof(NoviRateDijalog), TekstRateNaslov, pola, NoviRateDijalog.DugmeX, roditelj), veze);
        S.NaslovPoUnosu(d, TekstRateNaslov);
        Zvezde(d, new Vector2(0f, 0.9f), 0.88f, 0.8f, 0.12f);
        S.Tekst(d, "Molba", TekstNoviRate, new Vector2(0f, -0.34f), 36f);
        S.Pilula(d, NoviRateDijalog.DugmeRate, S.Dugmad, "ikona-zvezda", TekstRateDugme, new Vector2(0f, S.VisinaDugmadi(pola)));
        return dijalog;
    }

    public static QuitDiajalog Quit(DialogLinks veze, KontrolaEnergija? energije, Transform? roditelj = null)
    {
        var pola = S.ObicnaVelicina;
        var (dijalog, d) = DialogBuilder.Build<QuitDiajalog>(S.Opis(nameof(QuitDiajalog), TekstQuitNaslov, pola, QuitDiajalog.DugmeX, roditelj), veze,
            (q, _) => q.energije = energije);
        S.NaslovPoUnosu(d, TekstQuitNaslov);
        S.Slika(d, S.PetArt, "pas-tuzan", S.MestoSlike);
        S.Tekst(d, "Pitanje", TekstQuit, S.MestoPoruke, 36f);
        float dole = S.VisinaDugmadi(pola);
        DialogBuilder.Dugme(d, QuitDiajalog.DugmeDa, DialogBuilder.SlikaDa, new Vector2(S.MestoPoruke.X - 0.62f, dole));
        DialogBuilder.Dugme(d, QuitDiajalog.DugmeNe, DialogBuilder.SlikaX, new Vector2(S.MestoPoruke.X + 0.62f, dole));
        return dijalog;
    }

    public static ToTiredDijalog ToTired(DialogLinks veze, Transform? roditelj = null)
    {
        var pola = new Vector2(2.9f, 1.35f);
        var (dijalog, d) = DialogBuilder.Build<ToTiredDijalog>(S.Opis(nameof(ToTiredDijalog), TekstToTiredNaslov, pola, ToTiredDijalog.DugmeX, roditelj), veze);
        S.NaslovPoUnosu(d, TekstToTiredNaslov);
        S.Slika(d, S.PetArt, "pas-pospan", new Vector2(-1.85f, -0.08f));
        S.Tekst(d, "Objasnjenje", TekstToTired, new Vector2(1.02f, 0.18f), 34f);

        var dugme = S.Dugme(d, ToTiredDijalog.DugmePotion, S.PetArt, "dugme-napitak", new Vector2(1.02f, S.VisinaDugmadi(pola)), 116f);
        var znacka = S.Slika(d, S.PetArt, "znacka", new Vector2(0.44f, 0.4f), DialogBuilder.RedSadrzaja + 2, ImeZnacke, dugme.Transform);
        var broj = Kit.Texts.Create("Broj", "0", Vector2.Zero, 30f, Color.White, parent: (znacka?.Transform ?? dugme.Transform),
            order: DialogBuilder.RedSadrzaja + 3);
        broj.Transform.LocalPosition = new Vector3(0f, 0.01f, 0f);
        DialogBuilder.NaSloj(broj.GameObject);
        dijalog.brojPotionaText = broj;
        return dijalog;
    }

    public static ThanksDijalog Thanks(DialogLinks veze, Transform? roditelj = null)
    {
        var pola = new Vector2(2.9f, 1.35f);
        var (dijalog, d) = DialogBuilder.Build<ThanksDijalog>(S.Opis(nameof(ThanksDijalog), TekstThanksNaslov, pola, ThanksDijalog.DugmeX, roditelj), veze);
        S.NaslovPoUnosu(d, TekstThanksNaslov);
        S.Slika(d, S.Novac, "pehar", new Vector2(-1.85f, 0f));
        S.Tekst(d, "Zahvalnica", TekstThanks, new Vector2(1.02f, 0.46f), 34f);
        S.Slika(d, S.Novac, "novcic", new Vector2(1.56f, -0.5f), DialogBuilder.RedSadrzaja);
        S.Iznos(d, "Bonus", "+" + ThanksDijalog.Bonus.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(1.2f, -0.48f));
        S.Pilula(d, ThanksDijalog.DugmeThanks, S.Dugmad, "ikona-novcic", TekstThanksDugme, new Vector2(1.02f, S.VisinaDugmadi(pola)));
        dijalog.clip = null;
        dijalog.clips = new List<AnimationClip> { d.Zatvaranje };
        return dijalog;
    }

    /// <summary>
    /// Five stars in a row about <paramref name="sredina"/>, <paramref name="korak"/> apart, each at <paramref name="skala"/>;
    /// with <paramref name="luk"/> the middle ones rise and grow a little, like a crown.
    /// </summary>
    public static void Zvezde(DialogParts d, Vector2 sredina, float korak, float skala, float luk)
    {
        for (int i = 0; i < 5; i++)
        {
            int odSredine = Math.Abs(i - 2);
            float rast = luk > 0f ? 1f + (2 - odSredine) * 0.12f : 1f;
            var mesto = sredina + new Vector2((i - 2) * korak, -odSredine * odSredine * luk * 0.5f);
            var zvezda = S.Slika(d, S.Rate, "zvezda", mesto, S.RedSlike, "Zvezda" + (i + 1));
            if (zvezda == null) continue;
            zvezda.Transform.LocalScale = new Vector3(skala * rast, skala * rast, 1f);
            // The outer stars lean out a little.
            zvezda.Transform.LocalEulerAngles = new Vector3(0f, 0f, (2 - i) * 6f);
        }
    }

    // The first step turns away like a card, its backdrop left dimmed for step 2.
    private static AnimationClip Okret()
    {
        var clip = new AnimationClip("rate2Dijaog", TrajanjeOkreta);
        clip.LocalScale(DialogBuilder.PutTela,
            new Key<Vector3>(0f, Vector3.One), new Key<Vector3>(0.08f, new Vector3(1.05f, 1.05f, 1f)),
            new Key<Vector3>(TrajanjeOkreta, new Vector3(0f, 1.05f, 1f)));
        return clip;
    }
}
