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

    // How much of a file is read for its header: a usual file's format and data chunks start in its first bytes.
    private const int HeadBytes = 4096;

    public static AudioClip? Read(string name, byte[] bytes) =>
        Checked(name, TryRead(name, bytes, bytes.Length, out var layout), layout, () => bytes.AsMemory(layout.DataAt, layout.DataBytes));

    /// <summary>
    /// As <see cref="Read"/> for a file, of which only the head is read now and the samples when the clip is first
    /// played: a scene's sound table names a hundred files, most of them never played in a visit. A file whose
    /// chunks do not all fit in the head, or that is no WAV file (an OGG one, say), is read whole.
    /// </summary>
    public static AudioClip? ReadFile(string name, string file)
    {
        byte[] head;
        long length;
        using (var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1))
        {
            length = stream.Length;
            head = new byte[(int)Math.Min(length, HeadBytes)];
            stream.ReadExactly(head);
        }
        if (head.Length < 12 || !Tag(head, 0, "RIFF") || !Tag(head, 8, "WAVE")) return AudioClip.Decode(name, File.ReadAllBytes(file));
        string? problem = TryRead(name, head, length, out var layout);
        if (problem == NeedsWholeFile) return Read(name, File.ReadAllBytes(file));
        return Checked(name, problem, layout, () =>
        {
            var data = new byte[layout.DataBytes];
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            stream.Position = layout.DataAt;
            stream.ReadExactly(data);
            return (ReadOnlyMemory<byte>)data;
        });
    }

    private const string NeedsWholeFile = "its chunks go on past the part read";

    /// <summary>Where a file's samples are and what they are, as its header tells.</summary>
    private readonly record struct Layout(int DataAt, int DataBytes, int Frames, int Channels, int Rate, int Format, int Bits);

    private static AudioClip? Checked(string name, string? problem, Layout layout, Func<ReadOnlyMemory<byte>> data)
    {
        if (problem != null)
        {
            Log.Error($"sound {name} is not a readable WAV file: {problem}");
            return null;
        }
        // The header is checked now; the samples are converted the first time the clip is played (a game loads
        // every sound it may make when a scene is built).
        return AudioClip.Deferred(name, layout.Frames, layout.Channels, layout.Rate,
            () => Convert(data().Span, layout.Frames * layout.Channels, layout.Format, layout.Bits, layout.Bits / 8));
    }

    /// <summary>
    /// Reads the header from <paramref name="span"/>, the start of a file of <paramref name="length"/> bytes (the
    /// whole file, or its head).
    /// </summary>
    private static string? TryRead(string name, ReadOnlySpan<byte> span, long length, out Layout layout)
    {
        layout = default;
        if (span.Length < 12 || !Tag(span, 0, "RIFF") || !Tag(span, 8, "WAVE")) return "no RIFF/WAVE header";

        int formatAt = -1, formatSize = 0, dataAt = -1, dataSize = 0;
        int at = 12;
        while (at + 8 <= length)
        {
            // Past a head's end: what is left of the file matters only while a needed chunk is still missing.
            if (at + 8 > span.Length)
            {
                if (formatAt >= 0 && dataAt >= 0) break;
                return NeedsWholeFile;
            }
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(span[(at + 4)..]);
            int body = at + 8;
            if (Tag(span, at, "fmt "))
            {
                formatAt = body;
                formatSize = (int)Math.Min(size, (uint)(length - body));
                if (body + formatSize > span.Length) return NeedsWholeFile;
            }
            else if (Tag(span, at, "data"))
            {
                dataAt = body;
                // Writers that stream often leave the size unset or too large: take what the file holds.
                dataSize = (int)Math.Min(size, (uint)(length - body));
                if (size > (uint)(length - body)) Log.Warning($"sound {name}: data chunk is cut short; reading what is there");
            }
            long next = (long)body + size + (size & 1); // chunks are padded to an even length
            if (next > length) break;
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
        layout = new Layout(dataAt, frames * blockAlign, frames, channels, rate, format, bits);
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
