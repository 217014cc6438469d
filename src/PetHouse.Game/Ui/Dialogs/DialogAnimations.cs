using PetHouse.Engine.Animation;

namespace PetHouse.Game.Ui.Dialogs;

/// <summary>
/// A dialog's animator: hidden, opening (the body pops up from nothing with an overshoot while the frame
/// unfolds from its corners, the backdrop dims in), open, and closing (the body shrinks to nothing by half
/// the clip, which is when the close wait ends and the dialog is hidden). The opening ends with the event
/// that lays the frame out at its exact size. Curves name the builder's objects by path from the dialog's root.
/// </summary>
public static class DialogAnimations
{
    public const string StanjeSkriven = "Skriven";
    public const string StanjeOtvaranje = "Otvaranje";
    public const string StanjeOtvoren = "Otvoren";
    public const string StanjeZatvaranje = "Zatvaranje";

    public const float TrajanjeOtvaranja = 0.45f;
    public const float TrajanjeZatvaranja = 0.5f;

    /// <summary>How long the frame takes to unfold, inside the opening.</summary>
    public const float TrajanjeRasklapanja = 0.26f;

    /// <summary>The event at the end of the opening, answered by <see cref="srediDijalogPosleAnimacije"/>.</summary>
    public const string DogadjajSredi = nameof(srediDijalogPosleAnimacije.SrediDijalog);

    /// <summary>The state machine with "openDijalog" and "closeDijalog" over the two clips.</summary>
    public static AnimatorController Kontroler(string ime, AnimationClip otvaranje, AnimationClip zatvaranje)
    {
        var kontroler = new AnimatorController(ime);
        kontroler.AddBool(DialogPattern.OpenFlag);
        kontroler.AddBool(DialogPattern.CloseFlag);
        var skriven = kontroler.AddState(StanjeSkriven);
        var otvara = kontroler.AddState(StanjeOtvaranje, otvaranje);
        var otvoren = kontroler.AddState(StanjeOtvoren);
        var zatvara = kontroler.AddState(StanjeZatvaranje, zatvaranje);
        skriven.AddTransition(otvara).WhenTrue(DialogPattern.OpenFlag);
        otvara.AddTransition(zatvara).WhenFalse(DialogPattern.OpenFlag);
        otvara.AddTransition(otvoren).AtExitTime(1f);
        otvoren.AddTransition(zatvara).WhenFalse(DialogPattern.OpenFlag);
        return kontroler;
    }

    /// <summary>The opening for a frame of half-size <paramref name="pola"/>, dimming the backdrop to <paramref name="zatamnjenje"/>.</summary>
    public static AnimationClip Otvaranje(Vector2 pola, Color zatamnjenje)
    {
        var clip = new AnimationClip("openDijalog", TrajanjeOtvaranja);
        clip.LocalScale(DialogBuilder.PutTela, Skala(0f, 0f), Skala(0.22f, 1.1f), Skala(0.32f, 0.96f), Skala(0.4f, 1f));
        clip.Color(DialogBuilder.PutPozadine, (0f, zatamnjenje.WithAlpha(0f)), (0.2f, zatamnjenje));
        Rasklapanje(clip, pola.X, pola.Y);
        clip.AddEvent(TrajanjeOtvaranja, DogadjajSredi);
        return clip;
    }

    /// <summary>
    /// The closing: a small swell, then down to nothing a few frames before half its length, when the close wait
    /// ends and the dialog is hidden; the backdrop clears with it.
    /// </summary>
    public static AnimationClip Zatvaranje(Color zatamnjenje)
    {
        float nestao = TrajanjeZatvaranja / 2f - 0.04f;
        var clip = new AnimationClip("closeDijalog", TrajanjeZatvaranja);
        clip.LocalScale(DialogBuilder.PutTela, Skala(0f, 1f), Skala(0.07f, 1.06f), Skala(nestao, 0f), Skala(TrajanjeZatvaranja, 0f));
        clip.Color(DialogBuilder.PutPozadine, (0f, zatamnjenje), (nestao, zatamnjenje.WithAlpha(0f)));
        return clip;
    }

    private static Key<Vector3> Skala(float t, float s) => new(t, new Vector3(s, s, 1f));

    // The frame grows from its corners at one point to its full size, easing out: the same poses the layout
    // gives at each fraction of the size, written as curves.
    private static void Rasklapanje(AnimationClip clip, float sir, float vis)
    {
        const int koraka = 6;
        var vremena = new float[koraka + 1];
        var udeli = new float[koraka + 1];
        for (int i = 0; i <= koraka; i++)
        {
            float u = i / (float)koraka;
            vremena[i] = u * TrajanjeRasklapanja;
            udeli[i] = 1f - (1f - u) * (1f - u) * (1f - u);
        }
        Key<Vector3>[] Kljucevi(Func<float, Vector3> poza) =>
            Enumerable.Range(0, koraka + 1).Select(i => new Key<Vector3>(vremena[i], poza(udeli[i]))).ToArray();
        string Put(string deo) => DialogBuilder.PutOkvira + "/" + deo;

        float fs = PodesavanjeDijaloga2.FaktorSirine, fv = PodesavanjeDijaloga2.FaktorVisine;
        clip.LocalPosition(Put(nameof(PodesavanjeDijaloga2.goreLevo)), Kljucevi(f => new Vector3(-sir * f, vis * f, 0f)));
        clip.LocalPosition(Put(nameof(PodesavanjeDijaloga2.goreDesno)), Kljucevi(f => new Vector3(sir * f, vis * f, 0f)));
        clip.LocalPosition(Put(nameof(PodesavanjeDijaloga2.doleLevo)), Kljucevi(f => new Vector3(-sir * f, -vis * f, 0f)));
        clip.LocalPosition(Put(nameof(PodesavanjeDijaloga2.doleDesno)), Kljucevi(f => new Vector3(sir * f, -vis * f, 0f)));
        clip.LocalPosition(Put(nameof(PodesavanjeDijaloga2.goreSredina)), Kljucevi(f => new Vector3(0f, vis * f, 0f)));
        clip.LocalScale(Put(nameof(PodesavanjeDijaloga2.goreSredina)), Kljucevi(f => new Vector3(sir * f * fs, 1f, 1f)));
        clip.LocalPosition(Put(nameof(PodesavanjeDijaloga2.doleSredina)), Kljucevi(f => new Vector3(0f, -vis * f, 0f)));
        clip.LocalScale(Put(nameof(PodesavanjeDijaloga2.doleSredina)), Kljucevi(f => new Vector3(sir * f * fs, 1f, 1f)));
        clip.LocalPosition(Put(nameof(PodesavanjeDijaloga2.sredinaLevo)), Kljucevi(f => new Vector3(-sir * f, 0f, 0f)));
        clip.LocalScale(Put(nameof(PodesavanjeDijaloga2.sredinaLevo)), Kljucevi(f => new Vector3(1f, vis * f * fv, 1f)));
        clip.LocalPosition(Put(nameof(PodesavanjeDijaloga2.sredinaDesno)), Kljucevi(f => new Vector3(sir * f, 0f, 0f)));
        clip.LocalScale(Put(nameof(PodesavanjeDijaloga2.sredinaDesno)), Kljucevi(f => new Vector3(1f, vis * f * fv, 1f)));
        clip.LocalScale(Put(nameof(PodesavanjeDijaloga2.sredinaCentar)), Kljucevi(f => new Vector3(sir * f * fs, vis * f * fv, 1f)));
        clip.LocalPosition(Put(nameof(PodesavanjeDijaloga2.naslovText)), Kljucevi(f => new Vector3(0f, vis * f, 0f)));
    }
}
