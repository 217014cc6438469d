namespace PetHouse.Engine.Audio;

using System.Buffers.Binary;
using PetHouse.Engine.Core;

/// <summary>
/// Reads RIFF/WAVE files: integer PCM of 8 (unsigned), 16, 24 or 32 bits and IEEE float of 32 or 64 bits, in the
/// plain or the extensible format header. Chunks it does not need (lists, cue points) are skipped.
/// </summary>
internal static class WavDecoder
{
    private const ushort FormatPcm = 1;
    private const ushort FormatFloat = 3;
    private const ushort FormatExtensible = 0xFFFE;

    public static AudioClip? Read(string name, byte[] bytes)
    {
        string? problem = TryRead(name, bytes, out var clip);
        if (problem == null) return clip;
        Log.Error($"sound {name} is not a readable WAV file: {problem}");
        return null;
    }

    private static string? TryRead(string name, byte[] bytes, out AudioClip? clip)
    {
        clip = null;
        var span = bytes.AsSpan();
        if (span.Length < 12 || !Tag(span, 0, "RIFF") || !Tag(span, 8, "WAVE")) return "no RIFF/WAVE header";

        int formatAt = -1, formatSize = 0, dataAt = -1, dataSize = 0;
        int at = 12;
        while (at + 8 <= span.Length)
        {
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(span[(at + 4)..]);
            int body = at + 8;
            if (Tag(span, at, "fmt ")) { formatAt = body; formatSize = (int)Math.Min(size, (uint)(span.Length - body)); }
            else if (Tag(span, at, "data"))
            {
                dataAt = body;
                // Writers that stream often leave the size unset or too large: take what the file holds.
                dataSize = (int)Math.Min(size, (uint)(span.Length - body));
                if (size > (uint)(span.Length - body)) Log.Warning($"sound {name}: data chunk is cut short; reading what is there");
            }
            long next = (long)body + size + (size & 1); // chunks are padded to an even length
            if (next > span.Length) break;
            at = (int)next;
        }
        if (formatAt < 0) return "no format chunk";
        if (dataAt < 0) return "no data chunk";
        if (formatSize < 16) return "format chunk is too short";

        var fmt = span.Slice(formatAt, formatSize);
        ushort format = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
        int rate = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(fmt[4..]), int.MaxValue);
        int blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(fmt[12..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]);
        if (format == FormatExtensible)
        {
            if (formatSize < 26) return "extensible format chunk is too short";
            format = BinaryPrimitives.ReadUInt16LittleEndian(fmt[24..]); // the sub-format GUID starts with the format tag
        }

        if (channels < 1 || channels > 8) return $"{channels} channels";
        if (rate <= 0) return "no sample rate";
        bool supported = format switch
        {
            FormatPcm => bits is 8 or 16 or 24 or 32,
            FormatFloat => bits is 32 or 64,
            _ => false,
        };
        if (!supported) return $"format {format} with {bits} bits is not supported";
        int bytesPerSample = bits / 8;
        if (blockAlign != bytesPerSample * channels) return $"block size {blockAlign} does not match {channels} x {bits} bits";

        int frames = dataSize / blockAlign;
        if (frames == 0) return "no samples";

        // The header is checked now; the samples are converted the first time the clip is played (a game loads
        // every sound it may make when a scene is built).
        int start = dataAt, count = frames * channels;
        clip = AudioClip.Deferred(name, frames, channels, rate, () => Convert(bytes.AsSpan(start, frames * blockAlign), count, format, bits, bytesPerSample));
        return null;
    }

    private static float[] Convert(ReadOnlySpan<byte> data, int count, int format, int bits, int bytesPerSample)
    {
        var samples = new float[count];
        for (int i = 0; i < samples.Length; i++)
        {
            var s = data.Slice(i * bytesPerSample, bytesPerSample);
            float value = (format, bits) switch
            {
                (FormatPcm, 8) => (s[0] - 128) / 128f,
                (FormatPcm, 16) => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                (FormatPcm, 24) => ((s[0] | (s[1] << 8) | (s[2] << 16)) << 8 >> 8) / 8388608f,
                (FormatPcm, _) => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
                (_, 32) => BinaryPrimitives.ReadSingleLittleEndian(s),
                _ => (float)BinaryPrimitives.ReadDoubleLittleEndian(s),
            };
            samples[i] = float.IsFinite(value) ? value : 0f;
        }
        return samples;
    }

    private static bool Tag(ReadOnlySpan<byte> span, int at, string tag) =>
        at + 4 <= span.Length && span[at] == tag[0] && span[at + 1] == tag[1] && span[at + 2] == tag[2] && span[at + 3] == tag[3];
}
