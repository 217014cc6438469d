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
    public const string HiddenState = "Skriven";
    public const string OpeningState = "Otvaranje";
    public const string OpenState = "Otvoren";
    public const string ClosingState = "Zatvaranje";

    public const float OpeningDuration = 0.45f;
    public const float ClosingDuration = 0.5f;

    /// <summary>How long the frame takes to unfold, inside the opening.</summary>
    public const float UnfoldingDuration = 0.26f;

    /// <summary>The event at the end of the opening, answered by <see cref="srediDijalogPosleAnimacije"/>.</summary>
    public const string EventTidy = nameof(srediDijalogPosleAnimacije.SrediDijalog);

    /// <summary>The state machine with "openDijalog" and "closeDijalog" over the two clips.</summary>
    public static AnimatorController Controller(string ime, AnimationClip opening, AnimationClip closing)
    {
        var controller = new AnimatorController(ime);
        controller.AddBool(DialogPattern.OpenFlag);
        controller.AddBool(DialogPattern.CloseFlag);
        var hidden = controller.AddState(HiddenState);
        var otvara = controller.AddState(OpeningState, opening);
        var open = controller.AddState(OpenState);
        var closes = controller.AddState(ClosingState, closing);
        hidden.AddTransition(otvara).WhenTrue(DialogPattern.OpenFlag);
        otvara.AddTransition(closes).WhenFalse(DialogPattern.OpenFlag);
        otvara.AddTransition(open).AtExitTime(1f);
        open.AddTransition(closes).WhenFalse(DialogPattern.OpenFlag);
        return controller;
    }

    /// <summary>The opening for a frame of half-size <paramref name="half"/>, dimming the backdrop to <paramref name="dimming"/>.</summary>
    public static AnimationClip Otvaranje(Vector2 half, Color dimming)
    {
        var clip = new AnimationClip("openDijalog", OpeningDuration);
        clip.LocalScale(DialogBuilder.PutBody, Skala(0f, 0f), Skala(0.22f, 1.1f), Skala(0.32f, 0.96f), Skala(0.4f, 1f));
        clip.Color(DialogBuilder.PutBackground, (0f, dimming.WithAlpha(0f)), (0.2f, dimming));
        Unfolding(clip, half.X, half.Y);
        clip.AddEvent(OpeningDuration, EventTidy);
        return clip;
    }

    /// <summary>
    /// The closing: a small swell, then down to nothing a few frames before half its length, when the close wait
    /// ends and the dialog is hidden; the backdrop clears with it.
    /// </summary>
    public static AnimationClip Zatvaranje(Color dimming)
    {
        float gone = ClosingDuration / 2f - 0.04f;
        var clip = new AnimationClip("closeDijalog", ClosingDuration);
        clip.LocalScale(DialogBuilder.PutBody, Skala(0f, 1f), Skala(0.07f, 1.06f), Skala(gone, 0f), Skala(ClosingDuration, 0f));
        clip.Color(DialogBuilder.PutBackground, (0f, dimming), (gone, dimming.WithAlpha(0f)));
        return clip;
    }

    private static Key<Vector3> Skala(float t, float s) => new(t, new Vector3(s, s, 1f));

    // The frame grows from its corners at one point to its full size, easing out: the same poses the layout
    // gives at each fraction of the size, written as curves.
    private static void Unfolding(AnimationClip clip, float sir, float vis)
    {
        const int steps = 6;
        var time = new float[steps + 1];
        var share = new float[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float u = i / (float)steps;
            time[i] = u * UnfoldingDuration;
            share[i] = 1f - (1f - u) * (1f - u) * (1f - u);
        }
        Key<Vector3>[] Keys(Func<float, Vector3> pose) =>
            Enumerable.Range(0, steps + 1).Select(i => new Key<Vector3>(time[i], pose(share[i]))).ToArray();
        string Put(string part) => DialogBuilder.PutFrame + "/" + part;

        float fs = PodesavanjeDijaloga2.WidthFactor, fv = PodesavanjeDijaloga2.HeightFactor;
        clip.LocalPosition(Put(nameof(PodesavanjeDijaloga2.goreLevo)), Keys(f => new Vector3(-sir * f, vis * f, 0f)));
        clip.LocalPosition(Put(nameof(PodesavanjeDijaloga2.goreDesno)), Keys(f => new Vector3(sir * f, vis * f, 0f)));
        clip.LocalPosition(Put(nameof(PodesavanjeDijaloga2.doleLevo)), Keys(f => new Vector3(-sir * f, -vis * f, 0f)));
        clip.LocalPosition(Put(nameof(PodesavanjeDijaloga2.doleDesno)), Keys(f => new Vector3(sir * f, -vis * f, 0f)));
        clip.LocalPosition(Put(nameof(PodesavanjeDijaloga2.goreSredina)), Keys(f => new Vector3(0f, vis * f, 0f)));
        clip.LocalScale(Put(nameof(PodesavanjeDijaloga2.goreSredina)), Keys(f => new Vector3(sir * f * fs, 1f, 1f)));
        clip.LocalPosition(Put(nameof(PodesavanjeDijaloga2.doleSredina)), Keys(f => new Vector3(0f, -vis * f, 0f)));
        clip.LocalScale(Put(nameof(PodesavanjeDijaloga2.doleSredina)), Keys(f => new Vector3(sir * f * fs, 1f, 1f)));
        clip.LocalPosition(Put(nameof(PodesavanjeDijaloga2.sredinaLevo)), Keys(f => new Vector3(-sir * f, 0f, 0f)));
        clip.LocalScale(Put(nameof(PodesavanjeDijaloga2.sredinaLevo)), Keys(f => new Vector3(1f, vis * f * fv, 1f)));
        clip.LocalPosition(Put(nameof(PodesavanjeDijaloga2.sredinaDesno)), Keys(f => new Vector3(sir * f, 0f, 0f)));
        clip.LocalScale(Put(nameof(PodesavanjeDijaloga2.sredinaDesno)), Keys(f => new Vector3(1f, vis * f * fv, 1f)));
        clip.LocalScale(Put(nameof(PodesavanjeDijaloga2.sredinaCentar)), Keys(f => new Vector3(sir * f * fs, vis * f * fv, 1f)));
        clip.LocalPosition(Put(nameof(PodesavanjeDijaloga2.naslovText)), Keys(f => new Vector3(0f, vis * f, 0f)));
    }
}
