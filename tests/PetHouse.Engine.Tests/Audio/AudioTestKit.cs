/*
 * Lets audio tests move time by hand and read back what was asked of the backend, since the
 * runtime it builds sends its sound to a recorder. The static helpers need no kit: some make clips
 * from a length or a formula, while Encode and Wav work in turn, the first turning samples into
 * the bytes of a data chunk and the second putting the RIFF headers around them. Wav does not
 * check its arguments, so tests can also use it to build files that must be refused.
 */
namespace PetHouse.Engine.Tests.Audio;

using System.Buffers.Binary;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

/// <summary>A runtime with a recording audio backend, and the clips and files the audio tests play.</summary>
internal sealed class AudioTestKit : IDisposable
{
    public const double Frame = 1.0 / 60;

    public AudioTestKit()
    {
        Log.WriteToStandardError = false;
        Backend = new RecordingAudioBackend();
        Runtime = new GameRuntime(new RuntimeOptions { Audio = Backend });
    }

    public RecordingAudioBackend Backend { get; }
    public GameRuntime Runtime { get; }
    public AudioSystem Audio => Runtime.Audio;

    /// <summary>
    /// The clip is set before the caller's setup runs, so a setup can rely on it or replace it.
    /// </summary>
    public AudioSource Source(string name, AudioClip? clip, Action<AudioSource>? setup = null) =>
        new GameObject(name).AddComponent<AudioSource>(s =>
        {
            s.Clip = clip;
            setup?.Invoke(s);
        });

    /// <summary>
    /// Frames are ticked one by one, because a single long tick would count as one frame and meet
    /// the cap on frame time.
    /// </summary>
    public void Step(int frames = 1, double delta = Frame)
    {
        for (int i = 0; i < frames; i++) Runtime.Tick(delta);
    }

    /// <summary>A mono clip made at run time whose sample i is <paramref name="at"/>(i).</summary>
    public static AudioClip Clip(string name, int samples, int frequency, Func<int, float> at) =>
        AudioClip.Create(name, samples, 1, frequency, fill: data =>
        {
            for (int i = 0; i < data.Length; i++) data[i] = at(i);
        })!;

    /// <summary>
    /// The length is rounded and not cut, so a float product just under a whole number does not
    /// lose a sample. Without a fill the samples stay at zero.
    /// </summary>
    public static AudioClip Silence(string name, float seconds, int frequency = 1000) =>
        AudioClip.Create(name, (int)MathF.Round(seconds * frequency), 1, frequency)!;

    public static AudioClip Sine(string name, double hz, float amplitude, float seconds = 1f, int frequency = 44100) =>
        Clip(name, (int)(seconds * frequency), frequency, i => (float)(amplitude * Math.Sin(2 * Math.PI * hz * i / frequency)));

    /// <summary>A WAV file: format tag, bits, channels, rate, and the raw bytes of its data chunk.</summary>
    public static byte[] Wav(ushort format, int bits, int channels, int rate, byte[] data, bool extensible = false)
    {
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        // The extensible form adds 24 bytes: a 2-byte size, then the 22 bytes which that size
        // announces.
        int fmtSize = extensible ? 40 : 16;
        w.Write("RIFF"u8);
        // The RIFF size counts what follows it: WAVE, both chunks with their 8-byte heads, and the
        // pad byte if there is one. For 12 bytes of data in the plain form that is 4 + 8 + 16 + 8
        // + 12 = 48.
        w.Write(4 + 8 + fmtSize + 8 + data.Length + (data.Length & 1));
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(fmtSize);
        // In the extensible form 0xFFFE stands here and the real tag moves to the start of the
        // sub-format GUID below.
        w.Write(extensible ? (ushort)0xFFFE : format);
        w.Write((ushort)channels);
        w.Write(rate);
        // Bytes per second, followed by bytes per frame: 16-bit stereo at 22050 Hz gives 88200 and
        // 4.
        w.Write(rate * channels * bits / 8);
        w.Write((ushort)(channels * bits / 8));
        w.Write((ushort)bits);
        if (extensible)
        {
            w.Write((ushort)22);
            w.Write((ushort)bits);
            w.Write(channels == 1 ? 4 : 3); // speaker mask
            w.Write(format);
            w.Write(new byte[14]); // the rest of the sub-format GUID
        }
        w.Write("data"u8);
        w.Write(data.Length);
        w.Write(data);
        // RIFF chunks take up an even number of bytes. The pad byte counts in the RIFF size but
        // not in the data chunk's own size.
        if ((data.Length & 1) == 1) w.Write((byte)0);
        return ms.ToArray();
    }

    /// <summary>Encodes samples in [-1, 1] as a data chunk of the given format.</summary>
    public static byte[] Encode(float[] samples, ushort format, int bits)
    {
        var bytes = new byte[samples.Length * bits / 8];
        var span = bytes.AsSpan();
        for (int i = 0; i < samples.Length; i++)
        {
            var s = span.Slice(i * bits / 8, bits / 8);
            double v = samples[i];
            switch (format, bits)
            {
                // 8-bit PCM is unsigned with silence at 128, so −1 becomes 1, 0 becomes 128 and 1
                // becomes 255.
                case (1, 8): s[0] = (byte)Math.Round(v * 127 + 128); break;
                case (1, 16): BinaryPrimitives.WriteInt16LittleEndian(s, (short)Math.Round(v * 32767)); break;
                case (1, 24):
                    // The low three bytes of the integer, lowest first, are its 24-bit two's
                    // complement form, so negative values need no case of their own.
                    int x = (int)Math.Round(v * 8388607);
                    s[0] = (byte)x; s[1] = (byte)(x >> 8); s[2] = (byte)(x >> 16);
                    break;
                case (1, 32): BinaryPrimitives.WriteInt32LittleEndian(s, (int)Math.Round(v * 2147483647)); break;
                case (3, 32): BinaryPrimitives.WriteSingleLittleEndian(s, (float)v); break;
                case (3, 64): BinaryPrimitives.WriteDoubleLittleEndian(s, v); break;
                // Other pairs throw at the first sample, so tests of refused formats hand raw
                // bytes to Wav instead.
                default: throw new ArgumentException($"format {format} with {bits} bits");
            }
        }
        return bytes;
    }

    public void Dispose() => Runtime.Dispose();
}
