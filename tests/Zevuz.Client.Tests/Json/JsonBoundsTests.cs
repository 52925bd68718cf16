using System.Text;
using GLK;
using Zevuz.Engine.Logging;

namespace Zevuz.Client.Tests.Json;

/// <summary>No text under the answers' 16 MiB cap builds a model of more than a small multiple of its own size.</summary>
public class JsonBoundsTests : ClientTest
{
    private const int AnswerBytes = 16 * 1000 * 1000;

    // A text of about AnswerBytes: the head, then the item repeated with commas, then the tail.
    private static string Repeat(string head, string item, string tail, int bytes = AnswerBytes)
    {
        var count = (bytes - head.Length - tail.Length) / (item.Length + 1);
        var sb = new StringBuilder(head, bytes + item.Length + 1);
        for (var i = 0; i < count; i++)
            sb.Append(item).Append(',');
        sb.Length--;
        return sb.Append(tail).ToString();
    }

    private static (JsonDictionary? Map, long Allocated) Read(string json)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var map = GLK.Json.Deserialize(json);
        return (map, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("[]")]
    [InlineData("{\"k\":1}")]
    [InlineData("1")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("\"ab\"")]
    [InlineData("\"a\\nb\"")]
    public void Sixteen_megabytes_of_tiny_values_are_refused_within_a_small_multiple_of_their_size(string item)
    {
        var json = Repeat("{\"value\":[", item, "]}");

        var (map, allocated) = Read(json);

        Assert.Null(map);
        // The text itself is 32 MB of UTF-16; what reading it took stays within the model's bound and a little more.
        Assert.InRange(allocated, 0, JsonParser.MaxModelBytes + 4 * 1024 * 1024);
        Assert.InRange(allocated, 0, 2L * AnswerBytes + 4 * 1024 * 1024);
        Assert.Contains(Host.Log.Recent, e => e.Kind == LogKind.Warning && e.Message.StartsWith("JSON text refused: ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_top_level_that_is_not_an_object_is_not_read_at_all()
    {
        var (map, allocated) = Read(Repeat("[", "{}", "]"));

        Assert.Null(map);
        Assert.InRange(allocated, 0, 64 * 1024);
    }

    [Fact]
    public void A_small_text_may_build_only_a_multiple_of_its_length()
    {
        // 100 KB of empty objects would build about 4 MB: past 32 bytes a character, though far under the fixed bound.
        var json = Repeat("{\"value\":[", "{}", "]}", 100_000);
        Assert.True(JsonParser.ModelBudget(json.Length) < 4 * 1024 * 1024);

        Assert.Null(GLK.Json.Deserialize(json));
        Assert.NotNull(GLK.Json.Deserialize(Repeat("{\"value\":[", "{\"name\":\"루비 100개\",\"price\":1000}", "]}", 100_000)));
    }

    [Fact]
    public void Every_answer_the_simulator_gives_still_reads()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "WebGateway", "Fixtures");
        var files = Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            var text = File.ReadAllText(file);
            if (text.TrimStart().StartsWith('{'))
                Assert.True(GLK.Json.Deserialize(text) != null, Path.GetRelativePath(folder, file));
        }
        Assert.DoesNotContain(Host.Log.Recent, e => e.Message.StartsWith("JSON text refused", StringComparison.Ordinal));
    }

    [Fact]
    public void A_long_string_reads_whole_and_costs_about_its_own_size()
    {
        var notice = new string('점', 4_000_000);
        var json = "{\"Contents1\":\"" + notice + "\"}";

        var (map, allocated) = Read(json);

        Assert.Equal(notice, map!.GetString("Contents1"));
        Assert.InRange(allocated, 2L * notice.Length, 2L * notice.Length + 64 * 1024);
    }
}
