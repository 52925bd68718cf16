/*
 * Checks that GZipUtil packs and unpacks gzip members, refuses damaged or oversized ones with
 * InvalidDataException, and remembers its probe for gzip support. The packed input comes from
 * fixture files, from the system's gzip tool and from CompressGZip itself, so the unpacker isn't
 * tested only against its own packer. The tests that call SystemGzip need a gzip program on the
 * path. GZipProbeTests replaces process-wide state, so it runs in its own collection and resets
 * that state around each case.
 */
using System.Diagnostics;
using System.Text;
using Rvt.Client.Util;

namespace Rvt.Client.Tests.Util;

public class GZipUtilTests
{
    private static readonly string s_fixtureFolder = Path.Combine(AppContext.BaseDirectory, "Fixtures");

    private static byte[] Fixture(string name) => File.ReadAllBytes(Path.Combine(s_fixtureFolder, name));

    // Packs with the system's gzip tool, as a peer would.
    private static byte[] SystemGzip(byte[] content)
    {
        var start = new ProcessStartInfo("gzip", "-c")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        using var process = Process.Start(start)!;
        var output = new MemoryStream();
        // Reading starts before the content is written. Otherwise a large output could fill its
        // pipe, gzip would stop reading, and both processes would wait for each other.
        var reader = process.StandardOutput.BaseStream.CopyToAsync(output);
        process.StandardInput.BaseStream.Write(content);
        // Closing the input tells gzip that the content is complete; without this it keeps
        // waiting, and the read below runs into its 30 seconds.
        process.StandardInput.Close();
        Assert.True(reader.Wait(TimeSpan.FromSeconds(30)), "gzip did not finish");
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(30)), "gzip did not exit");
        Assert.Equal(0, process.ExitCode);
        return output.ToArray();
    }

    [Theory]
    [InlineData("answer.json.gz")]
    [InlineData("answer-named.json.gz")]
    public void AMemberPackedByTheGzipToolUnpacks(string fixture)
    {
        Assert.Equal(Fixture("answer.json"), GZipUtil.DecompressGZip(Fixture(fixture)));
    }

    [Fact]
    public void ABodyPipedThroughTheGzipToolUnpacks()
    {
        var json = "[" + string.Join(",", Enumerable.Range(0, 5000).Select(i => $"{{\"seq\":{i},\"닉네임\":\"섯다{i}\"}}")) + "]";
        var content = Encoding.UTF8.GetBytes(json);
        Assert.Equal(content, GZipUtil.DecompressGZip(SystemGzip(content)));
    }

    [Fact]
    public void CompressThenDecompressGivesTheSameText()
    {
        var content = Encoding.UTF8.GetBytes("{\"message\":\"오늘의 보상\"}");
        var packed = GZipUtil.CompressGZip(content);
        Assert.Equal(new byte[] { 0x1F, 0x8B }, packed[..2]);
        Assert.Equal(content, GZipUtil.DecompressGZip(packed));
    }

    [Fact]
    public void EmptyContentStillMakesAMember()
    {
        // No content still gives a header and a trailer. That member unpacks to an empty array,
        // whereas an input of zero bytes is no member and fails, as the cut at 0 shows.
        var packed = GZipUtil.CompressGZip([]);
        Assert.Equal(new byte[] { 0x1F, 0x8B }, packed[..2]);
        Assert.Empty(GZipUtil.DecompressGZip(packed));
        Assert.Empty(GZipUtil.DecompressGZip(SystemGzip([])));
    }

    /// <summary>
    /// A cut at 0 leaves nothing, at 1 half of the two-byte signature, and at 10 no more than the
    /// fixed part of the header. Each must stay below the fixture's length, which the test checks
    /// first.
    /// </summary>
    public static TheoryData<int> Cuts => new() { 0, 1, 10, 17, 40, 79, 150, 154, 157 };

    [Theory]
    [MemberData(nameof(Cuts))]
    public void ATruncatedMemberFails(int length)
    {
        var full = Fixture("answer.json.gz");
        Assert.True(length < full.Length);
        Assert.Throws<InvalidDataException>(() => GZipUtil.DecompressGZip(full[..length]));
    }

    [Fact]
    public void ADamagedMemberFails()
    {
        var crc = Fixture("answer.json.gz");
        // A member ends with four bytes of checksum and four bytes of size. The sixth byte from
        // the end lies in the checksum, so the data unpacks but doesn't match it.
        crc[^6] ^= 0x55;
        Assert.Throws<InvalidDataException>(() => GZipUtil.DecompressGZip(crc));

        var size = Fixture("answer.json.gz");
        // The second byte from the end is the third of the little-endian size, so flipping its
        // lowest bit moves the declared size by 65536.
        size[^2] ^= 0x01;
        Assert.Throws<InvalidDataException>(() => GZipUtil.DecompressGZip(size));

        Assert.Throws<InvalidDataException>(() => GZipUtil.DecompressGZip(Encoding.UTF8.GetBytes("{\"plain\":\"not packed at all\"}")));
    }

    [Fact]
    public void AnOversizedBodyFails()
    {
        // 24 MiB of zeros, past the bound, packs into a few tens of kilobytes.
        var bomb = SystemGzip(new byte[24 * 1024 * 1024]);
        Assert.True(bomb.Length < 1024 * 1024);
        Assert.Throws<InvalidDataException>(() => GZipUtil.DecompressGZip(bomb));
    }

    // A member of 1000 bytes whose trailer declares another size.
    private static byte[] Declaring(uint size)
    {
        var packed = GZipUtil.CompressGZip(new byte[1000]);
        // Only the size in the last four bytes is replaced. Data and checksum stay right, so a
        // refusal can come only from the declared size.
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32LittleEndian(packed.AsSpan(packed.Length - 4), size);
        return packed;
    }

    /// <summary>
    /// The first two sizes exceed the bound of 16777216. The third equals it and passes that check,
    /// but deflate shrinks data to about a thousandth at best, and the few packed bytes here can't
    /// hold 16 MiB.
    /// </summary>
    [Theory]
    [InlineData(GZipUtil.MaxDecompressedSize + 1u, "more than the 16777216 accepted")]
    [InlineData(uint.MaxValue, "more than the 16777216 accepted")]
    [InlineData(GZipUtil.MaxDecompressedSize, "more than deflate can unpack it to")]
    public void AMemberThatDeclaresMoreThanItMayUnpackToIsRefusedBeforeItsBufferIsMade(uint declared, string reason)
    {
        var packed = Declaring(declared);
        Assert.Throws<InvalidDataException>(() => GZipUtil.DecompressGZip(packed)); // compiled before it is counted

        // This counter covers only the current thread, so tests running in parallel don't add to
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var refusal = Assert.Throws<InvalidDataException>(() => GZipUtil.DecompressGZip(packed));
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Contains(reason, refusal.Message, StringComparison.Ordinal);
        // The exception and its message: no buffer of the declared size, nor the inflater's.
        Assert.InRange(allocated, 0, 4 * 1024);
    }

    /// <summary>
    /// Both sizes are believable for the packed length, so they pass the early checks and are found
    /// out only when compared with the 1000 bytes that unpack.
    /// </summary>
    [Theory]
    [InlineData(999u)]
    [InlineData(1001u)]
    public void AMemberThatUnpacksToAnotherSizeThanItDeclaresFails(uint declared)
    {
        Assert.Throws<InvalidDataException>(() => GZipUtil.DecompressGZip(Declaring(declared)));
    }

    [Fact]
    public void TheBoundIsInclusive()
    {
        // The letters are one byte each in UTF-8, so the content is exactly 1000 bytes: a limit of
        // 1000 accepts it and 999 refuses it.
        var content = Encoding.UTF8.GetBytes(new string('a', 1000));
        var packed = GZipUtil.CompressGZip(content);
        Assert.Equal(content, GZipUtil.DecompressGZip(packed, 1000));
        Assert.Throws<InvalidDataException>(() => GZipUtil.DecompressGZip(packed, 999));
    }

    /// <summary>
    /// A byte order mark picks the encoding and is dropped. FF FE 00 00 marks UTF-32 but starts
    /// like the UTF-16 mark FF FE, so the longer one must be tried first. Without a mark the bytes
    /// are read as UTF-8, and an invalid one becomes EF BF BD: in 41 C3 28 42 only C3 is replaced.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0xEF, 0xBB, 0xBF, 0x7B, 0x7D }, new byte[] { 0x7B, 0x7D })]
    [InlineData(new byte[] { 0xFF, 0xFE, 0x7B, 0x00, 0x7D, 0x00 }, new byte[] { 0x7B, 0x7D })]
    [InlineData(new byte[] { 0xFE, 0xFF, 0xC1, 0x00 }, new byte[] { 0xEC, 0x84, 0x80 })]
    [InlineData(new byte[] { 0xFF, 0xFE, 0x00, 0x00, 0x41, 0x00, 0x00, 0x00 }, new byte[] { 0x41 })]
    [InlineData(new byte[] { 0x41, 0xC3, 0x28, 0x42 }, new byte[] { 0x41, 0xEF, 0xBF, 0xBD, 0x28, 0x42 })]
    [InlineData(new byte[] { 0x41, 0xFF }, new byte[] { 0x41, 0xEF, 0xBF, 0xBD })]
    public void TheContentIsReadAsTextAndGivenAsUtf8(byte[] content, byte[] expected)
    {
        // Because of this step the result can differ from the bytes that were packed, so the
        // method suits text and not arbitrary binary data.
        Assert.Equal(expected, GZipUtil.DecompressGZip(GZipUtil.CompressGZip(content)));
    }

    [Fact]
    public void TheProbeFindsGzip()
    {
        Assert.True(GZipUtil.IsSuportedGZip());
    }
}

[Collection(GZipProbeCollection.Name)]
public sealed class GZipProbeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so this and Dispose clear the remembered answer
    /// before and after every one.
    /// </summary>
    public GZipProbeTests() => GZipUtil.Reset();

    public void Dispose() => GZipUtil.Reset();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheProbeRunsOnceAndIsRemembered(bool result)
    {
        var runs = 0;
        // The false case matters as much as the true one: a cache that took false for "not asked
        // yet" would run the probe three times.
        GZipUtil.Probe = () =>
        {
            runs++;
            return result;
        };

        Assert.Equal(result, GZipUtil.IsSupported());
        Assert.Equal(result, GZipUtil.IsSupported());
        Assert.Equal(result, GZipUtil.IsSupported());
        Assert.Equal(1, runs);
    }

    [Fact]
    public void TheRealProbeSaysYes()
    {
        // Reset has to bring back the real probe as well as forget the answer, or a stub left by
        // another case would reply here.
        Assert.True(GZipUtil.IsSupported());
    }
}
