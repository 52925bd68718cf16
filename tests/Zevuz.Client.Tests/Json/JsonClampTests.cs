using GLK;
using Zevuz.Engine.Logging;

namespace Zevuz.Client.Tests.Json;

/// <summary>
/// An integer beyond the 64-bit range reads as 0, as the reader's rules say of any number that does not parse; the
/// clamp is logged (by the integer's length, never its digits), so that a version file's "MajorVersion" of 31 digits
/// does not turn silently into version 0.
/// </summary>
public class JsonClampTests : ClientTest
{
    private IEnumerable<string> Warnings => Host.Log.Recent.Where(e => e.Kind == LogKind.Warning).Select(e => e.Message);

    [Theory]
    [InlineData("""{"MajorVersion":1000000000000000000000000000000}""", "JSON integer of 31 digits is beyond the 64-bit range; read as 0")]
    [InlineData("""{"a":-9223372036854775809,"b":[18446744073709551616]}""", "JSON integer of 19 digits is beyond the 64-bit range; read as 0 (and 1 more)")]
    public void An_integer_past_64_bits_reads_as_0_and_the_clamp_is_logged(string json, string warning)
    {
        var doc = GLK.Json.Deserialize(json)!;

        Assert.All(doc.Values.SelectMany(v => v is JsonList list ? list.Cast<object?>() : [v]), v => Assert.Equal(0L, Assert.IsType<long>(v)));
        Assert.Equal([warning], Warnings);
    }

    [Fact]
    public void A_long_run_of_digits_is_told_by_its_length_and_other_numbers_read_as_before_without_a_word()
    {
        var digits = new string('9', 100_000);

        var doc = GLK.Json.Deserialize($$"""{"n":{{digits}},"e":1e5,"w":12abc,"max":9223372036854775807}""")!;

        Assert.Equal(0L, doc.GetLong("n"));
        Assert.Equal(0L, doc.GetLong("e"));
        Assert.Equal(0L, doc.GetLong("w"));
        Assert.Equal(long.MaxValue, doc.GetLong("max"));
        Assert.Equal(["JSON integer of 100000 digits is beyond the 64-bit range; read as 0"], Warnings);
    }

    [Fact]
    public void A_version_file_whose_major_version_is_past_64_bits_is_read_as_major_0_and_says_so()
    {
        var doc = GLK.Json.DeserializeOrWhy("""
            {"AppVersionInfoList":[{"Store":"GooglePlay","URL":"m","List":[{"MajorVersion":1000000000000000000000000000000,"MinorVersion":0}]}],
             "RVTGatewayInfoList":[{"ServerName":"A","Domain":"http://a","Port":1,"IP1":"h1","IP2":""}],"AssetBundlesInfoList":[]}
            """, out _)!;

        var data = Zevuz.Client.Game.OutGame.Intro.RVTConnect.ReadPatchData(doc, "GooglePlay", out _)!;

        Assert.Equal(0, data.versions![0].majorVersion);
        Assert.Equal(["JSON integer of 31 digits is beyond the 64-bit range; read as 0"], Warnings);
    }
}
