/*
 * Pins the exact text that saved values take in PlayerPrefs and what reading them back gives.
 * Arrays go through ArrayPrefs as base64 over a kind byte and payload, points in time go through
 * StoredTime as a signed number in text, and PlayerPrefs itself keeps a registry of keys with
 * their kinds. The tests write under a key, compare the raw string, then read it back or plant a
 * damaged one. Changing an expected string here means existing saves would no longer read the
 * same.
 */
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Tests.Shell.Prefs;

public class SavedValueTests : GameTest
{
    /// <summary>
    /// Layout is kind byte 2, a four-byte little-endian count, then the bits packed eight to a
    /// byte. "AgMAAAAF" is 02 03 00 00 00 05: three values, and 5 is binary 101. Nine values need a
    /// second byte.
    /// </summary>
    public static TheoryData<string, bool[]> BoolArrays => new()
    {
        { "AgMAAAAF", new[] { true, false, true } },
        { "AgAAAAA=", Array.Empty<bool>() },
        { Convert.ToBase64String(new byte[] { 2, 9, 0, 0, 0, 0xFF, 0x00 }), new[] { true, true, true, true, true, true, true, true, false } },
    };

    [Theory]
    [MemberData(nameof(BoolArrays))]
    public void Bool_arrays_are_stored_bit_for_bit(string stored, bool[] values)
    {
        ArrayPrefs.SetBoolArray("flags", values);
        Assert.Equal(stored, PlayerPrefs.GetString("flags"));
        // The default of four falses matches none of the rows, so an empty stored array must come
        // back empty and not as the default.
        Assert.Equal(values, ArrayPrefs.GetBoolArray("flags", false, 4));
    }

    /// <summary>
    /// Integers carry kind byte 1 and no count: the length follows from the payload, four bytes a
    /// value. "AQ==" is the kind byte alone, hence an empty array.
    /// </summary>
    [Theory]
    [InlineData("AQMAAAAAAAAA", new[] { 3, 0 })]
    [InlineData("AQ==", new int[0])]
    [InlineData("Af////8=", new[] { -1 })]
    public void Int_arrays_are_stored_little_endian(string stored, int[] values)
    {
        ArrayPrefs.SetIntArray("counts", values);
        Assert.Equal(stored, PlayerPrefs.GetString("counts"));
        Assert.Equal(values, ArrayPrefs.GetIntArray("counts", 0, 8));
    }

    [Fact]
    public void Vector_arrays_are_stored_as_little_endian_floats()
    {
        ArrayPrefs.SetVector3Array("stickers", new[] { new Vector3(1, 2, 3) });
        // Thirteen bytes: kind 5, then x, y and z as four-byte floats, with 1 stored as 00 00 80
        // 3F.
        Assert.Equal("BQAAgD8AAABAAABAQA==", PlayerPrefs.GetString("stickers"));
        Assert.Equal(new[] { new Vector3(1, 2, 3) }, ArrayPrefs.GetVector3Array("stickers"));
        Assert.Empty(ArrayPrefs.GetVector3Array("none"));
    }

    /// <summary>
    /// In row order: five payload bytes do not divide by four, the kind is wrong for the read, the
    /// bool header is cut short, the kind is wrong again, the text does not decode, and a count of
    /// 2147483647 has one byte behind it.
    /// </summary>
    public static TheoryData<string, string, string> DamagedArrays => new()
    {
        // stored text, which read, the log line expected
        { Convert.ToBase64String(new byte[] { 1, 0, 0, 0, 0, 0 }), "int", "Corrupt preference file for k" },
        { Convert.ToBase64String(new byte[] { 2, 1, 0, 0, 0 }), "int", "k is not a Int32 array" },
        { Convert.ToBase64String(new byte[] { 2, 1, 0 }), "bool", "Corrupt preference file for k" },
        { Convert.ToBase64String(new byte[] { 1, 1, 0, 0, 0 }), "bool", "k is not a boolean array" },
        { "not base64 at all!", "int", "Corrupt preference file for k" },
        { Convert.ToBase64String(new byte[] { 2, 0xFF, 0xFF, 0xFF, 0x7F, 1 }), "bool", "Corrupt preference file for k" },
    };

    [Theory]
    [MemberData(nameof(DamagedArrays))]
    public void A_damaged_array_reads_as_empty_even_with_a_default(string stored, string kind, string line)
    {
        using var log = new LogCapture();
        PlayerPrefs.SetString("k", stored);
        Array read = kind == "int" ? ArrayPrefs.GetIntArray("k", 5, 8) : ArrayPrefs.GetBoolArray("k", true, 8);
        Assert.Empty(read);
        Assert.Contains(log.Lines, l => l.Message == line);
    }

    [Fact]
    public void A_missing_array_gives_the_default_array()
    {
        Assert.Equal(new[] { 0, 0, 0, 0, 0, 0, 0, 0 }, ArrayPrefs.GetIntArray("brojHranaDrinks", 0, 8));
        Assert.Equal(new[] { true, true }, ArrayPrefs.GetBoolArray("boughtDnevna0", true, 2));
    }

    [Fact]
    public void A_bool_array_with_a_count_beyond_its_bytes_reads_the_missing_bits_as_false()
    {
        // The count says ten but one byte holds eight bits, so the last two read as false instead
        // of the array being refused.
        PlayerPrefs.SetString("k", Convert.ToBase64String(new byte[] { 2, 10, 0, 0, 0, 0xFF }));
        Assert.Equal(Enumerable.Repeat(true, 8).Concat(new[] { false, false }), ArrayPrefs.GetBoolArray("k", false, 1));
    }

    [Fact]
    public void The_registry_keeps_the_first_kind_and_the_store_the_last_value()
    {
        PlayerPrefs.SetString("x", "text");
        // The second write changes the value to 5 while the registry still lists x as kind 3, the
        // string kind; integers are kind 2.
        PlayerPrefs.SetInt("x", 5);
        PlayerPrefs.SetInt(SaveKeys.Coins, 3);
        Assert.Equal(5, PlayerPrefs.GetInt("x"));
        Assert.Equal(new[] { ("x", 3), ("brojKoina", 2) }, PlayerPrefs.listaItemaPrefs.Select(p => (p.key, p.tip)));

        PlayerPrefs.SacuvajCeluListu();
        Assert.Equal("x###3", PlayerPrefs.GetString("LISTA0"));
        Assert.Equal("brojKoina###2", PlayerPrefs.GetString("LISTA1"));
        Assert.Equal(2, PlayerPrefs.listaItemaPrefs.Count); // saving the registry does not record its own keys
        PlayerPrefs.DeleteKey("x");
        Assert.True(PlayerPrefs.ProveriKljuc("x"));
    }

    [Fact]
    public void Loading_the_registry_stops_at_the_first_missing_number()
    {
        // LISTA1 is left out on purpose, so the entry under LISTA2 must not be reached.
        PlayerPrefs.SetString("LISTA0", "a###2");
        PlayerPrefs.SetString("LISTA2", "c###1");
        PlayerPrefs.UcitajListu();
        Assert.Equal(new[] { ("a", 2) }, PlayerPrefs.listaItemaPrefs.Select(p => (p.key, p.tip)));
    }

    [Fact]
    public void A_point_in_time_is_the_local_flag_over_the_utc_ticks()
    {
        // The sign bit marks local time: -9223372036854775808 plus the UTC ticks
        // 639028224000000000 gives this number.
        Assert.Equal("-8584343812854775808", StoredTime.Encode(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc)));
    }

    [Fact]
    public void A_point_in_time_keeps_its_instant_across_time_zones()
    {
        var instant = new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);
        string text = StoredTime.Encode(instant);
        // Noon UTC must read as 14:00 at plus two and 07:00 at minus five. DateTime equality
        // compares ticks and ignores the kind.
        ClockSource.LocalZone = TimeZoneInfo.CreateCustomTimeZone("plus2", TimeSpan.FromHours(2), "plus2", "plus2");
        Assert.Equal(new DateTime(2026, 6, 1, 14, 0, 0), StoredTime.Decode(text, DateTime.MinValue));
        ClockSource.LocalZone = TimeZoneInfo.CreateCustomTimeZone("minus5", TimeSpan.FromHours(-5), "minus5", "minus5");
        Assert.Equal(new DateTime(2026, 6, 1, 7, 0, 0), StoredTime.Decode(text, DateTime.MinValue));
    }

    /// <summary>
    /// Null leaves the key unwritten, and the last row is too large for 64 bits. Falling back to
    /// now makes the elapsed time zero, not a huge absence.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("99999999999999999999999")]
    public void A_missing_or_damaged_point_in_time_reads_as_now(string? stored)
    {
        if (stored != null) PlayerPrefs.SetString(SaveKeys.LeaveTime, stored);
        Assert.Equal(Clock.Now, StoredTime.Read(SaveKeys.LeaveTime));
        Assert.Equal(TimeSpan.Zero, StoredTime.Since(SaveKeys.LeaveTime));
    }

    [Fact]
    public void Durations_count_the_time_since_the_saved_point()
    {
        StoredTime.WriteNow(SaveKeys.LeaveTime);
        ClockSource.Advance(TimeSpan.FromHours(7));
        Assert.Equal(TimeSpan.FromHours(7), StoredTime.Since(SaveKeys.LeaveTime));
    }
}
