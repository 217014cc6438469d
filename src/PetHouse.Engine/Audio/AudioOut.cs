namespace PetHouse.Engine.Audio;

using PetHouse.Engine.Core;

/// <summary>What the player hears, for game code: the master volume and the samples of the whole mix.</summary>
public static class AudioOut
{
    private static AudioSystem A => GameRuntime.Current.Audio;

    /// <summary>0 is silence, 1 full volume; the sound switch sets one or the other.</summary>
    public static float MasterVolume
    {
        get => A.MasterVolume;
        set => A.MasterVolume = value;
    }

    public static int OutputSampleRate => A.OutputSampleRate;

    /// <inheritdoc cref="AudioSystem.GetOutputData"/>
    public static void GetOutputData(float[] samples, int channel) => A.GetOutputData(samples, channel);

    /// <inheritdoc cref="AudioSystem.GetSpectrumData"/>
    public static void GetSpectrumData(float[] samples, int channel, FftWindow window) => A.GetSpectrumData(samples, channel, window);
}

/// <summary>The running game's microphones, for game code (see <see cref="MicrophoneInput"/>).</summary>
public static class Microphone
{
    private static MicrophoneInput M => GameRuntime.Current.Audio.Microphones;

    public static string[] Devices => M.Devices;

    public static AudioClip? Start(string? device, bool loop, int lengthSeconds, int frequency) =>
        M.Start(device, loop, lengthSeconds, frequency);

    public static void End(string? device) => M.End(device);
    public static bool IsRecording(string? device) => M.IsRecording(device);
    public static int GetPosition(string? device) => M.GetPosition(device);

    public static void GetDeviceCaps(string? device, out int minFrequency, out int maxFrequency) =>
        M.GetDeviceCaps(device, out minFrequency, out maxFrequency);
}
