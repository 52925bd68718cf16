using System.Text;
using Zevuz.Engine.Files;

namespace Zevuz.Output;

/// <summary>
/// The run's transcript on the standard output. A line that cannot be written there (a closed descriptor, a broken pipe,
/// a full disk, the file-size limit) stops the road: <see cref="Failed"/> hears why, once, and what is printed after it (the stop line) goes to the error
/// stream instead.
/// </summary>
public sealed class TranscriptOut : TextWriter
{
    private readonly TextWriter _out;
    private readonly TextWriter _errors;
    private readonly object _lock = new();
    private string? _failure;

    public TranscriptOut(TextWriter output, TextWriter errors)
    {
        _out = output;
        _errors = errors;
    }

    public override Encoding Encoding => _out.Encoding;

    /// <summary>Hears, once, why the transcript stopped ("the transcript could not be written to the standard output (…)").</summary>
    public Action<string>? Failed { get; set; }

    /// <summary>Why the standard output took no more, once it did.</summary>
    public string? Failure
    {
        get
        {
            lock (_lock)
                return _failure;
        }
    }

    public override void Write(char value) => Put(w => w.Write(value));

    public override void Write(string? value) => Put(w => w.Write(value));

    public override void WriteLine(string? value) => Put(w => w.WriteLine(value));

    public override void Flush() => Put(w => w.Flush());

    private void Put(Action<TextWriter> write)
    {
        string why;
        lock (_lock)
        {
            if (_failure != null)
            {
                WriteError(write);
                return;
            }
            try
            {
                write(_out);
                return;
            }
            catch (IOException e)
            {
                why = Reason(e);
            }
            catch (ArgumentOutOfRangeException e)
            {
                why = Reason(AtomicFile.FileTooLarge(e));
            }
            catch (UnauthorizedAccessException e)
            {
                // The console's writer reports a closed descriptor so.
                why = Reason(e);
            }
            _failure = why;
        }
        Failed?.Invoke(why);
    }

    /// <summary>
    /// Writes the line on the error stream at once, without waiting on a write to the standard output that is stuck:
    /// the guard's stop line, when the transcript did not take it.
    /// </summary>
    public void WriteAside(string line) => WriteError(w => w.WriteLine(line));

    private void WriteError(Action<TextWriter> write)
    {
        try
        {
            write(_errors);
        }
        catch (Exception e) when (e is IOException or ArgumentOutOfRangeException or UnauthorizedAccessException)
        {
            // The error stream takes no more either: there is nowhere left to say it, and the exit code still says the run stopped.
        }
    }

    private static string Reason(Exception e) => $"the transcript could not be written to the standard output ({e.GetType().Name}: {e.Message})";
}
