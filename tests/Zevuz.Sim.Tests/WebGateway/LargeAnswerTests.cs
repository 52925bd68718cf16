using System.Text;
using Rvt.Client.Util;
using Zevuz.Sim.WebGateway;
using Ctw = hlm.rvt.protocol.client_to_web_gateway;

namespace Zevuz.Sim.Tests.WebGateway;

/// <summary>
/// An override file of 16 MB answered through the web gateway: the server packs the answer from the array
/// the file is read into, and copies it once only where a holdings block is written in.
/// </summary>
public sealed class LargeAnswerTests : IDisposable
{
    private const string Path = "banner/floatingevent";
    private readonly string _folder = Directory.CreateTempSubdirectory("zevuz-large-").FullName;

    // About 16 MB: the head, a list of the item, and the brackets the head opened.
    private int Write(string head, string item)
    {
        var text = new StringBuilder(head, 16_000_000);
        while (text.Length < 16_000_000 - 8)
            text.Append(item).Append(',');
        var open = new Stack<char>();
        foreach (var c in head)
        {
            if (c is '[' or '{')
                open.Push(c == '[' ? ']' : '}');
            else if (c is ']' or '}')
                open.Pop();
        }

        text.Append(item).Append(open.ToArray());
        var file = System.IO.Path.Combine(_folder, Path + ".json");
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
        var bytes = Encoding.UTF8.GetBytes(text.ToString());
        File.WriteAllBytes(file, bytes);
        return bytes.Length;
    }

    private const string Banners = "{\"result\":1,\"key\":\"RES_EVENT_BANNER\",\"value\":[";
    private const string WithHoldings = "{\"result\":1,\"value\":{\"simple_asset_info\":{\"cur_money\":1},\"list\":[";

    [Theory]
    [InlineData("[", "{}")]
    [InlineData("[", "[]")]
    [InlineData(Banners, "{}")]
    [InlineData(Banners, "[]")]
    [InlineData(WithHoldings, "{}")]
    [InlineData(WithHoldings, "[]")]
    public void A_sixteen_megabyte_override_file_is_packed_from_the_array_it_is_read_into(string head, string item)
    {
        var web = new WebGatewayServer { OverrideFolder = _folder };
        web.Ledger.Carried = 4_321;
        var size = Write(head, item);
        var call = new Ctw.ReqLumoraBusinessContents { Url = "http://127.0.0.1/zv/api/" + Path + "#0", Compress = true, Business_contents_message = "{}"u8.ToArray() };
        web.Reply(call, 0); // compiled before it is counted

        var before = GC.GetAllocatedBytesForCurrentThread();
        var (_, reply) = web.Reply(call, 0);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var holdings = head == WithHoldings;
        var text = GZipUtil.DecompressGZip(reply!.Business_contents_message!);
        Assert.Equal(holdings ? size + 3 : size, text.Length);
        Assert.StartsWith(holdings ? WithHoldings.Replace("\"cur_money\":1", "\"cur_money\":4321", StringComparison.Ordinal) : head, Encoding.UTF8.GetString(text, 0, 100), StringComparison.Ordinal);
        // The file's own array, and one copy of it where the holdings are written in. The packed answer (some
        // 70 KB) in the compressor's growing stream and its copy, the compressor's buffers and the call's
        // record within 1 MiB.
        Assert.InRange(allocated, size, ((holdings ? 2L : 1L) * size) + (1024 * 1024));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
