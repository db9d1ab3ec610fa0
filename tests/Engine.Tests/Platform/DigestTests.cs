/*
 * Holds the engine's SHA-256 and MD5 against the platform's own over many input lengths, and
 * against fixed digests of a short text.
 */
using System.Security.Cryptography;
using Brisklane.Engine.Platform.Digests;

namespace Brisklane.Engine.Tests.Platform;

public sealed class DigestTests
{
    // Round the lengths where the padding spills into another block.
    public static TheoryData<int> Lengths => [0, 1, 3, 55, 56, 57, 63, 64, 65, 119, 120, 128, 1000, 70_001];

    [Theory]
    [MemberData(nameof(Lengths))]
    public void Digests_match_the_standard_ones(int length)
    {
        // Padding adds at least 9 bytes to blocks of 64, so 55 bytes still fit into one block (55
        // + 9 = 64) and 56 need a second.
        var data = new byte[length];
        // Seeding with the length gives the same bytes on each run, so a failure can be repeated.
        new Random(length).NextBytes(data);

        Assert.Equal(SHA256.HashData(data), Sha256.HashData(data));
#pragma warning disable CA5351 // The standard one is the measure here.
        Assert.Equal(MD5.HashData(data), Md5.HashData(data));
#pragma warning restore CA5351
    }

    [Fact]
    public void Known_texts_have_their_published_digests()
    {
        Assert.Equal("ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad",
            Convert.ToHexStringLower(Sha256.HashData("abc"u8)));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Convert.ToHexStringLower(Md5.HashData("abc"u8)));
    }
}
