using System.Buffers;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Unicode;

namespace Zevuz.Options;

/// <summary>
/// The bytes a path came in, where the system shows them. The runtime hands the app the bytes of an argument or a
/// variable that are not UTF-8 as U+FFFD (see <see cref="ReadsAs"/>), and every file call writes the text back as UTF-8: such a path would name
/// another folder (made and used under that substitute name), and two names that differ only in those bytes would name
/// one. So a path whose bytes are not UTF-8 text is refused, and one is told from a U+FFFD typed as UTF-8 (EF BF BD),
/// a name like any other, by the bytes themselves: on Linux the command line, the environment and the working folder
/// are read back as bytes (/proc/self/cmdline, /proc/self/environ, getcwd). Where they cannot be read (no /proc), a
/// U+FFFD in the text is taken for a byte that was none, since the two cannot be told apart there; on Windows the
/// command line and the environment are text to begin with.
/// </summary>
public sealed class GivenBytes
{
    // Each at its argument's index; none when unknown.
    private readonly IReadOnlyList<byte[]>? _arguments;
    // "NAME=value" entries; none when unknown.
    private readonly IReadOnlyList<byte[]>? _environment;
    // None when unknown.
    private readonly byte[]? _workingFolder;
    // The caller's own text (a call in the process): nothing stands in for a byte.
    private readonly bool _text;

    private GivenBytes(bool text, IReadOnlyList<byte[]>? arguments, IReadOnlyList<byte[]>? environment, byte[]? workingFolder)
    {
        _text = text;
        _arguments = arguments;
        _environment = environment;
        _workingFolder = workingFolder;
    }

    /// <summary>A path the app cannot reach by its text, shown with each byte that is no UTF-8 as "\xFF", and why.</summary>
    public sealed record Unreadable(string Shown, string Why);

    /// <summary>The arguments, the variables and the working folder are the caller's text as given (a call in the process).</summary>
    public static GivenBytes AsText { get; } = new(true, null, null, null);

    /// <summary>The bytes given are known from these (tests); what is none is unknown, and a U+FFFD in its text refused.</summary>
    public static GivenBytes Of(IReadOnlyList<byte[]>? arguments, IReadOnlyList<byte[]>? environment, byte[]? workingFolder) =>
        new(false, arguments, environment, workingFolder);

    /// <summary>The bytes this process was started with, the arguments <paramref name="args"/> among them.</summary>
    public static GivenBytes OfThisProcess(IReadOnlyList<string> args)
    {
        ArgumentNullException.ThrowIfNull(args);
        if (OperatingSystem.IsWindows())
            return AsText;
        return Of(Aligned(Entries("/proc/self/cmdline"), args), Entries("/proc/self/environ"), WorkingFolder());
    }

    /// <summary>Why the path given as argument <paramref name="index"/> (<paramref name="value"/>) cannot be reached by its text; none when it can.</summary>
    public Unreadable? Argument(int index, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return _text ? null : Judged(value, ArgumentBytes(index));
    }

    /// <summary>
    /// Argument <paramref name="index"/> (<paramref name="value"/>) as its bytes show it ("5\xFF") when they are no UTF-8
    /// text; none when they are, or are not known.
    /// </summary>
    public string? NotTextArgument(int index, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var bytes = _text ? null : ArgumentBytes(index);
        return bytes != null && !Utf8.IsValid(bytes) && ReadsAs(bytes, value) ? Shown(bytes) : null;
    }

    // The bytes argument index came in; none when they are not known.
    private byte[]? ArgumentBytes(int index) => _arguments != null && index >= 0 && index < _arguments.Count ? _arguments[index] : null;

    /// <summary>Why the path given as the variable <paramref name="name"/> (<paramref name="value"/>) cannot be reached by its text; none when it can.</summary>
    public Unreadable? Variable(string name, string value)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(value);
        if (_text)
            return null;
        byte[]? bytes = null;
        if (_environment != null)
        {
            var key = Encoding.UTF8.GetBytes(name + "=");
            // The first entry of the name is the one the runtime reads.
            bytes = _environment.FirstOrDefault(e => e.AsSpan().StartsWith(key)) is { } entry ? entry[key.Length..] : null;
        }
        return Judged(value, bytes);
    }

    // A relative path is reached through the working folder, whose bytes are judged with it. Bytes that do not read as
    // the text (a variable set since the start, say) say nothing of it: the text is judged as where none are known.
    private Unreadable? Judged(string value, byte[]? bytes)
    {
        if (bytes != null && !ReadsAs(bytes, value))
            bytes = null;
        var relative = !Path.IsPathRooted(value);
        var folder = relative ? CurrentFolder() : null;
        var folderBytes = relative ? _workingFolder : null;
        var nameNoText = bytes == null ? NoText(value) : !Utf8.IsValid(bytes);
        var folderNoText = folder != null && (folderBytes == null ? NoText(folder) : !Utf8.IsValid(folderBytes));
        if (!nameNoText && !folderNoText)
            return null;
        var shown = bytes == null ? Marked(value) : Shown(bytes);
        if (folderNoText)
            shown = Path.Join(folderBytes == null ? Marked(folder!) : Shown(folderBytes), shown);
        var told = (!nameNoText || bytes != null) && (!folderNoText || folderBytes != null);
        return told
            ? new Unreadable(shown, "is not UTF-8 text, so the app cannot reach a folder by that name")
            : new Unreadable(shown, "holds U+FFFD, which stands in for bytes that are not UTF-8 text, and the bytes given cannot be read back here to tell it from one typed; so the app cannot be sure to reach a folder by that name");
    }

    /// <summary>
    /// Whether <paramref name="text"/> is what a decoder makes of <paramref name="bytes"/>: each UTF-8 character the
    /// same, and each stretch of bytes that is no UTF-8 as U+FFFD, at least one a stretch and at most one a byte. The
    /// count is left open because decoders differ in it: the runtime's string decoder puts one in place of each maximal
    /// subpart (ED A0 80 gives three), the one that reads the command line and the environment one in place of a lead
    /// byte with the byte after it (ED A0 80 gives two, F4 90 80 80 three). A U+FFFD typed as UTF-8 counts as one.
    /// </summary>
    public static bool ReadsAs(ReadOnlySpan<byte> bytes, string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var at = 0;
        while (!bytes.IsEmpty)
        {
            if (Rune.DecodeFromUtf8(bytes, out var rune, out var used) == OperationStatus.Done && rune.Value != 0xFFFD)
            {
                if (Rune.DecodeFromUtf16(text.AsSpan(at), out var read, out var length) != OperationStatus.Done || read != rune)
                    return false;
                at += length;
                bytes = bytes[used..];
                continue;
            }
            // A run of what reads as U+FFFD: the bytes that are no text, in stretches, and the U+FFFD typed among them.
            int least = 0, most = 0;
            var inStretch = false;
            while (!bytes.IsEmpty)
            {
                var status = Rune.DecodeFromUtf8(bytes, out rune, out used);
                if (status == OperationStatus.Done && rune.Value != 0xFFFD)
                    break;
                var typed = status == OperationStatus.Done;
                least += typed || !inStretch ? 1 : 0;
                most += typed ? 1 : used;
                inStretch = !typed;
                bytes = bytes[used..];
            }
            var replaced = 0;
            while (at + replaced < text.Length && text[at + replaced] == '\uFFFD')
                replaced++;
            if (replaced < least || replaced > most)
                return false;
            at += replaced;
        }
        return at == text.Length;
    }

    // None when the working folder is gone: a relative path then fails where it is used, saying so.
    private static string? CurrentFolder()
    {
        try
        {
            return Environment.CurrentDirectory;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // Where the bytes are unknown: a U+FFFD, or half of a surrogate pair, is what a byte that was no text becomes.
    private static bool NoText(string text)
    {
        for (var i = 0; i < text.Length;)
        {
            if (Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var used) != OperationStatus.Done || rune.Value == 0xFFFD)
                return true;
            i += used;
        }
        return false;
    }

    // The text with each U+FFFD shown as its code, so the line says where it stands.
    private static string Marked(string text) => text.Replace("\uFFFD", "\\uFFFD", StringComparison.Ordinal);

    /// <summary>The bytes as text, each byte that is no UTF-8 shown as "\xFF".</summary>
    public static string Shown(ReadOnlySpan<byte> bytes)
    {
        var shown = new StringBuilder(bytes.Length);
        while (!bytes.IsEmpty)
        {
            var status = Rune.DecodeFromUtf8(bytes, out var rune, out var used);
            if (status == OperationStatus.Done)
                shown.Append(rune.ToString());
            else
            {
                foreach (var b in bytes[..used])
                    shown.Append("\\x").Append(b.ToString("X2", CultureInfo.InvariantCulture));
            }
            bytes = bytes[used..];
        }
        return shown.ToString();
    }

    // The file's entries, each ended by a NUL; none when it cannot be read.
    private static List<byte[]>? Entries(string file)
    {
        byte[] all;
        try
        {
            all = File.ReadAllBytes(file);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return null;
        }
        var entries = new List<byte[]>();
        var span = all.AsSpan();
        while (!span.IsEmpty)
        {
            var end = span.IndexOf((byte)0);
            if (end < 0)
                end = span.Length;
            entries.Add(span[..end].ToArray());
            span = end < span.Length ? span[(end + 1)..] : [];
        }
        return entries;
    }

    // The command line ends with the app's arguments (before them the host, and the app's file when started through
    // dotnet). Each argument that is UTF-8 text must read as the app got it: else the two are not lined up, and unknown.
    private static List<byte[]>? Aligned(List<byte[]>? line, IReadOnlyList<string> args)
    {
        if (line == null || line.Count < args.Count)
            return null;
        var aligned = line.GetRange(line.Count - args.Count, args.Count);
        for (var i = 0; i < args.Count; i++)
        {
            if (Utf8.IsValid(aligned[i]) && !string.Equals(Encoding.UTF8.GetString(aligned[i]), args[i], StringComparison.Ordinal))
                return null;
        }
        return aligned;
    }

    // The working folder's bytes (getcwd); none where they cannot be had.
    private static byte[]? WorkingFolder()
    {
        var buffer = new byte[PathBuffer];
        try
        {
            if (GetWorkingFolder(buffer, (nuint)buffer.Length) == IntPtr.Zero)
                return null;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        var end = Array.IndexOf(buffer, (byte)0);
        return end < 0 ? null : buffer[..end];
    }

    // PATH_MAX: a longer working folder is none getcwd gives (ERANGE), and then unknown.
    private const int PathBuffer = 4096;

    [DllImport("libc", EntryPoint = "getcwd", SetLastError = true)]
    private static extern IntPtr GetWorkingFolder(byte[] buffer, nuint size);
}
