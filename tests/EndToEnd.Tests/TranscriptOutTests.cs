using Zevuz;

namespace EndToEnd.Tests;

/// <summary>A standard output that takes no more (a full disk, the file-size limit) stops the road once and sends the rest to the error stream.</summary>
public sealed class TranscriptOutTests
{
    private sealed class FullOutput(Exception fault) : StringWriter
    {
        public int Fails { get; private set; } = 1;

        public override void WriteLine(string? value)
        {
            if (Fails-- > 0)
                throw fault;
            base.WriteLine(value);
        }
    }

    [Theory]
    [InlineData("full disk", "IOException: No space left on device")]
    [InlineData("file-size limit", "IOException: File too large: the file-size limit")]
    public void The_first_line_that_cannot_be_written_is_heard_once_and_the_lines_after_it_go_to_the_error_stream(string fault, string reason)
    {
        using var output = new FullOutput(fault == "full disk"
            ? new IOException("No space left on device")
            : new ArgumentOutOfRangeException(paramName: null, "Specified file length was too large for the file system."));
        using var errors = new StringWriter();
        using var transcript = new TranscriptOut(output, errors);
        var heard = new List<string>();
        transcript.Failed = heard.Add;

        transcript.WriteLine("lost");
        transcript.WriteLine("the run stopped at the lobby: …");
        transcript.WriteLine("after");

        var why = $"the transcript could not be written to the standard output ({reason})";
        Assert.Equal([why], heard);
        Assert.Equal(why, transcript.Failure);
        Assert.Equal("", output.ToString());
        Assert.Equal(["the run stopped at the lobby: …", "after", ""], errors.ToString().Split(Environment.NewLine));
    }
}
