using PetHouse.Engine.Animation;
using S = PetHouse.Game.Ui.Dialogs.Common.DialogContent;
using PetHouse.Game.Ui.Dialogs.Common;
namespace PetHouse.Game.Ui.Dialogs.Notices;

/// <summary>
/// Builds the house's notices, hidden, for the router's slots: the update dialog, which slides down from above,
/// and the volume hint, the no-connection notice and the two camera-permission notices, each a picture, a few
/// words and an OK button.
/// </summary>
public static class NoticeDialogs
{
    public const int SlotVolume = 8, SlotUpdate = 30, SlotKamera1 = 34, SlotKamera2 = 35;

    public const int TekstUpdateNaslov = 262, TekstUpdate = 263, TekstUpdateDugme = 264, TekstVolumeNaslov = 265, TekstVolume = 266,
        TekstNetNaslov = 267, TekstNet = 268, TekstKameraNaslov = 269, TekstKamera1 = 270, TekstKamera2 = 271;

    public const string StanjeGore = "Gore", StanjeSpustanje = "Spustanje", StanjePodizanje = "Podizanje";

    public const float TrajanjeSpustanja = 0.55f, TrajanjePodizanja = 0.45f;

    /// <summary>How far above its place the update dialog waits, out of sight.</summary>
    public const float VisinaIznad = 7.5f;

    public static SoftwareCheck Update(DialogLinks veze, Transform? roditelj = null)
    {
        var pola = S.ObicnaVelicina;
        var d = DialogBuilder.Build(S.Opis(nameof(SoftwareCheck), TekstUpdateNaslov, pola, SoftwareCheck.DugmeX, roditelj));
        S.NaslovPoUnosu(d, TekstUpdateNaslov);
        S.Slika(d, S.Obavestenja, "poklon", S.MestoSlike);
        S.Tekst(d, "Vest", TekstUpdate, S.MestoPoruke, 34f);
        S.Pilula(d, SoftwareCheck.DugmeUpdate, S.Dugmad, "ikona-strelica", TekstUpdateDugme, new Vector2(S.MestoPoruke.X, S.VisinaDugmadi(pola)));

        // This dialog does not pop up: its animator slides it down and back up instead.
        d.Animator.Controller = Klizanje();
        return d.Koren.AddComponent<SoftwareCheck>(s =>
        {
            s.HudCamera = veze.HudCamera;
            s.kontrolaProtoka = veze.Ruter;
            s.dijalogSlideAnim = d.Animator;
        });
    }

    public static VolumeAndoridDijalog Volume(DialogLinks veze, Transform? roditelj = null) =>
        Obavestenje<VolumeAndoridDijalog>(veze, roditelj, TekstVolumeNaslov, "zvucnik", TekstVolume, VolumeAndoridDijalog.DugmeX, VolumeAndoridDijalog.DugmeOk);

    public static CheckInternetConncetion NoConnection(DialogLinks veze, Transform? roditelj = null) =>
        Obavestenje<CheckInternetConncetion>(veze, roditelj, TekstNetNaslov, "oblak-bez-veze", TekstNet, NoticeDialog.DugmeX, NoticeDialog.DugmeOk);

    public static kamerijaPermisija1 KameraPermisija1(DialogLinks veze, Transform? roditelj = null) =>
        Obavestenje<kamerijaPermisija1>(veze, roditelj, TekstKameraNaslov, "kamera", TekstKamera1, NoticeDialog.DugmeX, NoticeDialog.DugmeOk);

    public static kamerijaPermisija2 KameraPermisija2(DialogLinks veze, Transform? roditelj = null) =>
        Obavestenje<kamerijaPermisija2>(veze, roditelj, TekstKameraNaslov, "kamera", TekstKamera2, NoticeDialog.DugmeX, NoticeDialog.DugmeOk);

    private static T Obavestenje<T>(DialogLinks veze, Transform? roditelj, int naslov, string slika, int poruka, string dugmeX, string dugmeOk)
        where T : DialogPattern, new()
    {
        var pola = S.ObicnaVelicina;
        var (dijalog, d) = DialogBuilder.Build<T>(S.Opis(typeof(T).Name, naslov, pola, dugmeX, roditelj), veze);
        S.NaslovPoUnosu(d, naslov);
        S.Slika(d, S.Obavestenja, slika, S.MestoSlike);
        S.Tekst(d, "Poruka", poruka, S.MestoPoruke, 34f);
        DialogBuilder.Dugme(d, dugmeOk, DialogBuilder.SlikaDa, new Vector2(S.MestoPoruke.X, S.VisinaDugmadi(pola)));
        return dijalog;
    }

    /// <summary>
    /// Waiting above the screen with the backdrop clear; "DijalogSpusten" slides it down with a small bounce as the
    /// backdrop dims, and clearing it slides it back up.
    /// </summary>
    public static AnimatorController Klizanje()
    {
        var zatamnjenje = DialogBuilder.Zatamnjenje;
        var providno = zatamnjenje.WithAlpha(0f);
        Vector3 Gore(float y) => new(0f, y, 0f);

        var gore = new AnimationClip(StanjeGore, 0.1f);
        gore.LocalPosition(DialogBuilder.PutTela, new Key<Vector3>(0f, Gore(VisinaIznad)));
        gore.Color(DialogBuilder.PutPozadine, (0f, providno));

        var spustanje = new AnimationClip(StanjeSpustanje, TrajanjeSpustanja);
        spustanje.LocalPosition(DialogBuilder.PutTela, new Key<Vector3>(0f, Gore(VisinaIznad)), new Key<Vector3>(0.36f, Gore(-0.14f)),
            new Key<Vector3>(0.46f, Gore(0.05f)), new Key<Vector3>(TrajanjeSpustanja, Gore(0f)));
        spustanje.Color(DialogBuilder.PutPozadine, (0f, providno), (0.3f, zatamnjenje));

        var podizanje = new AnimationClip(StanjePodizanje, TrajanjePodizanja);
        podizanje.LocalPosition(DialogBuilder.PutTela, new Key<Vector3>(0f, Gore(0f)), new Key<Vector3>(0.1f, Gore(-0.16f)),
            new Key<Vector3>(TrajanjePodizanja, Gore(VisinaIznad)));
        podizanje.Color(DialogBuilder.PutPozadine, (0f, zatamnjenje), (TrajanjePodizanja, providno));

        var kontroler = new AnimatorController(nameof(SoftwareCheck));
        kontroler.AddBool(SoftwareCheck.ZastavicaSpusten);
        var sGore = kontroler.AddState(StanjeGore, gore);
        var sDole = kontroler.AddState(StanjeSpustanje, spustanje);
        var sNazad = kontroler.AddState(StanjePodizanje, podizanje);
        kontroler.DefaultState = sGore;
        sGore.AddTransition(sDole).WhenTrue(SoftwareCheck.ZastavicaSpusten);
        sDole.AddTransition(sNazad).WhenFalse(SoftwareCheck.ZastavicaSpusten);
        sNazad.AddTransition(sDole).WhenTrue(SoftwareCheck.ZastavicaSpusten);
        return kontroler;
    }
}
