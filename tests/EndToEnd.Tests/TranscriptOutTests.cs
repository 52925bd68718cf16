/*
 * Drives TranscriptOut with string-backed writers that throw on demand, so a failing output needs
 * no real full disk or closed pipe. Each test collects the calls to the Failed callback in a list,
 * writes lines through the transcript, then compares that list and what the writers kept.
 */
using Zevuz.Output;

namespace EndToEnd.Tests;

/// <summary>A standard output that takes no more (a closed descriptor, a broken pipe, a full disk, the file-size limit) stops the road once and sends the rest to the error stream.</summary>
public sealed class TranscriptOutTests
{
    // Throws the fault at its first lines (all of them, with fails of int.MaxValue), then takes the rest.
    private sealed class FullOutput(Exception fault, int fails = 1) : StringWriter
    {
        private int _fails = fails;

        /// <summary>
        /// Only this overload throws, so the fault is met only when a line arrives through
        /// WriteLine(string).
        /// </summary>
        public override void WriteLine(string? value)
        {
            // The count is compared before it drops: with fails 1, the first call sees 1 and
            // throws, the second sees 0 and writes.
            if (_fails-- > 0)
                throw fault;
            base.WriteLine(value);
        }
    }

    [Theory]
    [InlineData("full disk", "IOException: No space left on device")]
    [InlineData("file-size limit", "IOException: File too large: the file-size limit")]
    [InlineData("broken pipe", "IOException: Broken pipe")]
    [InlineData("console's closed descriptor", "UnauthorizedAccessException: Access to the path is denied.")]
    public void The_first_line_that_cannot_be_written_is_heard_once_and_the_lines_after_it_go_to_the_error_stream(string fault, string reason)
    {
        // "file-size limit" falls to the last arm: an ArgumentOutOfRangeException that must be
        // reported as "IOException: File too large".
        using var output = new FullOutput(fault switch
        {
            "full disk" => new IOException("No space left on device"),
            "broken pipe" => new IOException("Broken pipe"),
            "console's closed descriptor" => new UnauthorizedAccessException("Access to the path is denied.", new IOException("Bad file descriptor")),
            _ => new ArgumentOutOfRangeException(paramName: null, "Specified file length was too large for the file system."),
        });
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
        // The writer would accept a second line, so empty text shows the output was not tried
        // again.
        Assert.Equal("", output.ToString());
        // "lost" is in neither stream; the last "" is what follows the final line break.
        Assert.Equal(["the run stopped at the lobby: …", "after", ""], errors.ToString().Split(Environment.NewLine));
    }

    [Fact]
    public void An_error_stream_that_takes_no_more_either_is_no_crash()
    {
        using var output = new FullOutput(new IOException("Broken pipe"));
        using var errors = new FullOutput(new UnauthorizedAccessException("Access to the path is denied."), fails: int.MaxValue);
        using var transcript = new TranscriptOut(output, errors);
        var heard = new List<string>();
        transcript.Failed = heard.Add;

        transcript.WriteLine("lost");
        transcript.WriteLine("the run stopped at the lobby: …");
        transcript.Flush();

        // The error stream's own failure adds no second call.
        Assert.Equal(["the transcript could not be written to the standard output (IOException: Broken pipe)"], heard);
    }
}
