using System.Buffers.Binary;

namespace PetHouse.Game.Shell.Prefs;

/// <summary>
/// Arrays saved as one text value through <see cref="PlayerPrefs"/>: the Base64 text of a byte block whose first
/// byte is the element kind. Booleans: kind 2, the count as 4 little-endian bytes, then one bit per element
/// (element i at bit i mod 8 of byte 5 + i div 8). Integers: kind 1, then 4 little-endian bytes each. 3D vectors:
/// kind 5, then x, y and z as little-endian floats. Decor and clothes flags, food counts and daily rewards use it.
/// </summary>
public static class ArrayPrefs
{
    private const byte KindInt = 1, KindBool = 2, KindVector3 = 5;

    public static bool SetBoolArray(string key, bool[] values)
    {
        var block = new byte[5 + (values.Length + 7) / 8];
        block[0] = KindBool;
        BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(1), values.Length);
        for (int i = 0; i < values.Length; i++)
            if (values[i]) block[5 + i / 8] |= (byte)(1 << (i % 8));
        PlayerPrefs.SetString(key, Convert.ToBase64String(block));
        return true;
    }

    /// <summary>The saved array; a missing key gives <paramref name="defaultSize"/> copies of the default.</summary>
    public static bool[] GetBoolArray(string key, bool defaultValue, int defaultSize)
    {
        if (!PlayerPrefs.HasKey(key)) return Enumerable.Repeat(defaultValue, defaultSize).ToArray();
        byte[]? block = Decode(key);
        if (block == null || block.Length < 5)
        {
            Log.Warning("Corrupt preference file for " + key);
            return [];
        }
        if (block[0] != KindBool)
        {
            Log.Warning(key + " is not a boolean array");
            return [];
        }
        int count = BinaryPrimitives.ReadInt32LittleEndian(block.AsSpan(1));
        // A count that the block cannot hold reads its missing bits as false, but never makes a huge array.
        if (count < 0 || count > (block.Length - 5) * 8 + 64)
        {
            Log.Warning("Corrupt preference file for " + key);
            return [];
        }
        var values = new bool[count];
        for (int i = 0; i < count; i++)
        {
            int at = 5 + i / 8;
            values[i] = at < block.Length && (block[at] & (1 << (i % 8))) != 0;
        }
        return values;
    }

    public static bool SetIntArray(string key, int[] values)
    {
        var block = new byte[1 + 4 * values.Length];
        block[0] = KindInt;
        for (int i = 0; i < values.Length; i++) BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(1 + 4 * i), values[i]);
        PlayerPrefs.SetString(key, Convert.ToBase64String(block));
        return true;
    }

    public static int[] GetIntArray(string key, int defaultValue, int defaultSize)
    {
        if (!PlayerPrefs.HasKey(key)) return Enumerable.Repeat(defaultValue, defaultSize).ToArray();
        byte[]? block = Checked(key, 1, KindInt, "Int32");
        if (block == null) return [];
        var values = new int[(block.Length - 1) / 4];
        for (int i = 0; i < values.Length; i++) values[i] = BinaryPrimitives.ReadInt32LittleEndian(block.AsSpan(1 + 4 * i));
        return values;
    }

    public static bool SetVector3Array(string key, Vector3[] values)
    {
        var block = new byte[1 + 12 * values.Length];
        block[0] = KindVector3;
        for (int i = 0; i < values.Length; i++)
        {
            BinaryPrimitives.WriteSingleLittleEndian(block.AsSpan(1 + 12 * i), values[i].X);
            BinaryPrimitives.WriteSingleLittleEndian(block.AsSpan(5 + 12 * i), values[i].Y);
            BinaryPrimitives.WriteSingleLittleEndian(block.AsSpan(9 + 12 * i), values[i].Z);
        }
        PlayerPrefs.SetString(key, Convert.ToBase64String(block));
        return true;
    }

    public static Vector3[] GetVector3Array(string key)
    {
        if (!PlayerPrefs.HasKey(key)) return [];
        byte[]? block = Checked(key, 3, KindVector3, "Vector3");
        if (block == null) return [];
        var values = new Vector3[(block.Length - 1) / 12];
        for (int i = 0; i < values.Length; i++)
            values[i] = new Vector3(
                BinaryPrimitives.ReadSingleLittleEndian(block.AsSpan(1 + 12 * i)),
                BinaryPrimitives.ReadSingleLittleEndian(block.AsSpan(5 + 12 * i)),
                BinaryPrimitives.ReadSingleLittleEndian(block.AsSpan(9 + 12 * i)));
        return values;
    }

    private static byte[]? Checked(string key, int components, byte kind, string kindName)
    {
        byte[]? block = Decode(key);
        if (block == null || block.Length < 1 || (block.Length - 1) % (4 * components) != 0)
        {
            Log.Warning("Corrupt preference file for " + key);
            return null;
        }
        if (block[0] != kind)
        {
            Log.Warning(key + " is not a " + kindName + " array");
            return null;
        }
        return block;
    }

    private static byte[]? Decode(string key)
    {
        try
        {
            return Convert.FromBase64String(PlayerPrefs.GetString(key));
        }
        catch (FormatException)
        {
            return null; // reported by the caller as a damaged value
        }
    }
}
