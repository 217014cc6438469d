using System.Text;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Tests.Core;

public class Sha256Tests
{
    [Theory]
    [InlineData("", "e3b0c44298fc1c149afbf4c8996fb92427ae41e4649b934ca495991b7852b855")]
    [InlineData("abc", "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad")]
    [InlineData("abcdbcdecdefdefgefghfghighijhijkijkljklmklmnlmnomnopnopq", "248d6a61d20638b8e5c026930c3e6039a33ce45964ff2167f6ecedd419db06c1")]
    public void GivesTheKnownDigests(string text, string digest) =>
        Assert.Equal(digest, Convert.ToHexString(Sha256.HashData(Encoding.ASCII.GetBytes(text))).ToLowerInvariant());

    // Cache files on players' disks are named by these digests: any length, padded into one last block or two,
    // must give what the runtime's own gives.
    [Fact]
    public void AgreesWithTheRuntimeAtEveryPaddingBoundary()
    {
        var random = new Random(7);
        foreach (int length in Enumerable.Range(0, 200).Concat(new[] { 1000, 4095, 4096, 70_001 }))
        {
            var data = new byte[length];
            random.NextBytes(data);
            Assert.Equal(System.Security.Cryptography.SHA256.HashData(data), Sha256.HashData(data));
        }
    }
}
