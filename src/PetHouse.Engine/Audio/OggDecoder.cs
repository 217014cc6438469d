namespace PetHouse.Engine.Audio;

using PetHouse.Engine.Core;

/// <summary>
/// Reads Ogg Vorbis files through NVorbis. Loading reads only the headers (channels, rate, length); the samples
/// are decoded the first time the clip is played or read, so a scene that loads its music but never plays it
/// does not pay for it.
/// </summary>
internal static class OggDecoder
{
    public static bool LooksLikeOgg(byte[] bytes) =>
        bytes.Length >= 4 && bytes[0] == 'O' && bytes[1] == 'g' && bytes[2] == 'g' && bytes[3] == 'S';

    public static AudioClip? Read(string name, byte[] bytes)
    {
        int channels, rate;
        long total;
        try
        {
            using var reader = new NVorbis.VorbisReader(new MemoryStream(bytes, writable: false), closeOnDispose: true);
            channels = reader.Channels;
            rate = reader.SampleRate;
            total = reader.TotalSamples;
        }
        catch (Exception e)
        {
            Log.Error($"sound {name} is not a readable OGG file: {e.Message}");
            return null;
        }
        if (channels < 1 || channels > 8 || rate <= 0 || total <= 0 || total * channels > int.MaxValue)
        {
            Log.Error($"sound {name} is not a readable OGG file: {channels} channels, {rate} Hz, {total} samples");
            return null;
        }
        return AudioClip.Deferred(name, (int)total, channels, rate, () => DecodeAll(name, bytes, (int)total * channels));
    }

    private static float[] DecodeAll(string name, byte[] bytes, int count)
    {
        var samples = new float[count];
        using var reader = new NVorbis.VorbisReader(new MemoryStream(bytes, writable: false), closeOnDispose: true);
        int done = 0;
        while (done < count)
        {
            int n = reader.ReadSamples(samples, done, Math.Min(count - done, 16384));
            if (n <= 0) break;
            done += n;
        }
        if (done < count) Log.Warning($"sound {name}: OGG stream ended after {done / reader.Channels} of {count / reader.Channels} samples");
        return samples;
    }
}
