/*
 * Checks store snapshots: bytes from ToBytes are read by TryReadSnapshot into a separate store,
 * which ReplaceWith then puts in place of the current values. A snapshot is accepted whole or
 * refused whole.
 */
using System.Text;
using PetHouse.Engine.Storage;

namespace PetHouse.Engine.Tests.Storage;

public class StoreSnapshotTests
{
    [Fact]
    public void A_copy_reads_back_every_value_and_replaces_all_but_the_kept_keys()
    {
        var saved = new KeyValueStore();
        saved.SetInt("brojKoina", 640);
        saved.SetString("jezik", "Srpski");
        saved.SetInt("brojSacuvanihProgresa", 1);
        Assert.True(KeyValueStore.TryReadSnapshot(saved.ToBytes(), out var copy, out _));
        Assert.Equal(640, copy.GetInt("brojKoina"));

        var now = new KeyValueStore();
        now.SetInt("brojKoina", 12);
        now.SetFloat("ukupnoVreme", 3f);
        now.SetInt("brojSacuvanihProgresa", 4);
        // The predicate picks the keys to keep from the current store, so this counter stays 4
        // although the copy holds 1.
        now.ReplaceWith(copy, key => key == "brojSacuvanihProgresa");

        Assert.Equal(640, now.GetInt("brojKoina"));
        Assert.Equal("Srpski", now.GetString("jezik"));
        Assert.False(now.HasKey("ukupnoVreme"));          // what the copy did not have is gone
        Assert.Equal(4, now.GetInt("brojSacuvanihProgresa")); // a kept key stays as it is now
    }

    /// <summary>
    /// Each row pairs the content with a piece of the expected reason. In the last one "a" is good,
    /// yet the bad "b" refuses everything.
    /// </summary>
    public static TheoryData<string, string> Refused => new()
    {
        { "{ not json", "not a store file" },
        { "[1, 2]", "no format version" },
        { """{"values": {}}""", "no format version" },
        { """{"version": 2, "values": {}}""", "newer game" },
        { """{"version": 1}""", "no values" },
        { """{"version": 1, "values": {"a": {"int": 1}, "b": {"int": "x"}}}""", "\"b\"" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_damaged_or_newer_copy_is_refused_whole_with_its_reason(string content, string why)
    {
        Assert.False(KeyValueStore.TryReadSnapshot(Encoding.UTF8.GetBytes(content), out var copy, out string reason));
        Assert.Contains(why, reason);
        // After a refusal the copy is an empty store, not null.
        Assert.Equal(0, copy.Count);
    }
}
