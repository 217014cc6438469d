/*
 * Encodes a Buf as a complete WAV file in memory, a 44-byte header and then the samples; Encode
 * fills the header by fixed offsets and Tag writes its four-letter names.
 */
namespace PetHouse.Tools.Synth;

using System.Buffers.Binary;

/// <summary>Writes mono 16-bit PCM WAV files: a plain RIFF header, a format chunk and the samples.</summary>
public static class WavWriter
{
    public static byte[] Encode(Buf b)
    {
        const int channels = 1, bits = 16;
        int dataBytes = b.Length * 2;
        var bytes = new byte[44 + dataBytes];
        var span = bytes.AsSpan();
        Tag(span, 0, "RIFF");
        // RIFF counts what follows its first 8 bytes: 44 - 8 = 36, plus the samples.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        Tag(span, 8, "WAVE");
        Tag(span, 12, "fmt ");
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], Buf.Rate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], Buf.Rate * channels * bits / 8);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], channels * bits / 8);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], bits);
        Tag(span, 36, "data");
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (int i = 0; i < b.Length; i++)
        {
            // Without the clamp, a sample beyond 1 would not fit a short and could wrap to the
            // opposite sign. Scaling by 32767 maps -1 to -32767.
            double x = Math.Clamp(b.S[i], -1, 1);
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + i * 2)..], (short)Math.Round(x * 32767));
        }
        return bytes;
    }

    /// <summary>
    /// Writes exactly four characters as bytes, which is why "fmt " carries a trailing space.
    /// </summary>
    private static void Tag(Span<byte> span, int at, string tag)
    {
        for (int i = 0; i < 4; i++) span[at + i] = (byte)tag[i];
    }
}
