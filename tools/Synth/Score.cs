namespace PetHouse.Tools.Synth;

/// <summary>
/// Notes and hits placed on a beat grid and rendered as a loop: every note rings to its natural end, and what
/// rings past the loop's end is wrapped onto its start, so the loop repeats without a seam.
/// </summary>
public sealed class Score
{
    private readonly List<(double Beat, Buf Sound, double Gain)> _parts = new();

    public Score(double bpm, double loopBeats)
    {
        SecondsPerBeat = 60 / bpm;
        LoopBeats = loopBeats;
    }

    public double SecondsPerBeat { get; }
    public double LoopBeats { get; }
    public double LoopSeconds => LoopBeats * SecondsPerBeat;

    public Score Add(double beat, Buf sound, double gain = 1)
    {
        _parts.Add((beat, sound, gain));
        return this;
    }

    /// <summary>Seconds that <paramref name="beats"/> beats last.</summary>
    public double Len(double beats) => beats * SecondsPerBeat;

    public Buf Render()
    {
        double end = _parts.Count == 0 ? LoopSeconds : _parts.Max(p => p.Beat * SecondsPerBeat + p.Sound.Seconds);
        var all = new Buf(Math.Max(LoopSeconds, end) + 0.01);
        foreach (var (beat, sound, gain) in _parts) all.Mix(sound, beat * SecondsPerBeat, gain);
        return all.Fold(LoopSeconds);
    }
}

/// <summary>Note names as MIDI numbers, for writing melodies readably.</summary>
public static class N
{
    public const int C2 = 36, D2 = 38, E2 = 40, F2 = 41, G2 = 43, A2 = 45, B2 = 47;
    public const int C3 = 48, D3 = 50, E3 = 52, F3 = 53, G3 = 55, A3 = 57, B3 = 59;
    public const int C4 = 60, D4 = 62, E4 = 64, F4 = 65, Fs4 = 66, G4 = 67, A4 = 69, B4 = 71;
    public const int C5 = 72, D5 = 74, E5 = 76, F5 = 77, Fs5 = 78, G5 = 79, A5 = 81, B5 = 83;
    public const int C6 = 84, D6 = 86, E6 = 88, F6 = 89, G6 = 91, A6 = 93, B6 = 95;
    public const int C7 = 96, D7 = 98, E7 = 100, G7 = 103;

    public static double Hz(int note) => Curves.Midi(note);
}
