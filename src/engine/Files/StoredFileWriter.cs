using System.Text;

namespace Zevuz.Engine.Files;

/// <summary>
/// Writes stored files off the frame thread. A write or delete is queued and returns at once; one
/// background thread carries them out in order, each write through <see cref="AtomicFile"/>, so a kill
/// at any moment leaves every file with its old or its new content. Writes to one path coalesce: only the
/// last content queued is written. Reads through the writer see what is queued before it reaches the disk.
/// <see cref="Flush"/> waits until everything queued is on disk (the engine calls it at pause, quit and
/// its end). A failed write keeps the old file and is logged on the main thread. Every write and delete goes through
/// the root the writer is given: one outside it, or after the root is closed, fails as a write the disk refuses. Below a
/// folder the root's watch found gone from its place (<see cref="FolderWatch"/>) nothing is written, deleted or read:
/// a file there reads as missing and a write fails, without a line of its own, since the loss was logged once.
/// </summary>
public sealed class StoredFileWriter : IDisposable
{
    private static readonly UTF8Encoding s_utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly object _lock = new();
    private readonly Dictionary<string, Pending> _pending = new(StringComparer.Ordinal);

    // Paths with a pending entry, in the order they became pending; the head is the one being written.
    private readonly Queue<string> _order = new();
    // Failure reports and completion calls for the main thread, in the order the writes ended.
    private readonly Queue<Action> _outcomes = new();
    private readonly OwnRoot _root;
    private readonly Action<string> _report;
    private readonly Action<Action> _post;
    private readonly Func<string, Exception?>? _readFault;
    private Thread? _thread;
    private bool _stopping;
    private bool _failedSinceFlush;

    /// <param name="root">The folder every write and delete goes through.</param>
    /// <param name="report">Logs a failure; called on the main thread (through <paramref name="post"/>) or by <see cref="Flush"/>.</param>
    /// <param name="post">Runs an action on the main thread at its next frame.</param>
    /// <param name="readFault">Tests: a fault raised instead of a read of that path, none to read.</param>
    public StoredFileWriter(OwnRoot root, Action<string> report, Action<Action> post, Func<string, Exception?>? readFault = null)
    {
        ArgumentNullException.ThrowIfNull(root);
        _root = root;
        _report = report;
        _post = post;
        _readFault = readFault;
    }

    /// <summary>The folder the writes go through; the writers beside this one (folders made, files kept aside) use it too.</summary>
    public OwnRoot Root => _root;

    /// <summary>Files queued and not yet on disk.</summary>
    public int PendingCount
    {
        get
        {
            lock (_lock)
                return _pending.Count;
        }
    }

    /// <summary>
    /// Queues the content as the file's next whole content; the array must not change afterwards.
    /// <paramref name="written"/> hears on the main thread whether the file got it (or a later content queued over it).
    /// </summary>
    public void Write(string path, byte[] bytes, Action<bool>? written = null)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        Queue(path, bytes, written);
    }

    /// <summary>Queues the text as UTF-8 without a byte-order mark.</summary>
    public void WriteText(string path, string text) => Queue(path, s_utf8.GetBytes(text ?? ""), null);

    /// <summary>Queues the file's removal; it reads as missing from now on.</summary>
    public void Delete(string path) => Queue(path, null, null);

    /// <summary>
    /// True when the file exists or is queued to. A folder in the file's place counts too: it is there but
    /// cannot be read, so the reader meets it as an unreadable file rather than as a missing one.
    /// </summary>
    public bool Exists(string path)
    {
        if (Lost(path))
            return false;
        lock (_lock)
        {
            if (_pending.TryGetValue(Key(path), out var pending))
                return pending.Bytes != null;
        }
        return File.Exists(path) || Directory.Exists(path);
    }

    /// <summary>
    /// The queued content, else the file's; null when it is missing. Only a regular file of at most
    /// <paramref name="limit"/> bytes is read (<see cref="StoredFile"/>): a link, a folder, a FIFO or a device in its
    /// place, a larger file, or one that cannot be read (permission, an I/O error) is logged with its name and the
    /// reason, and the error goes to the caller, which treats it as a damaged file.
    /// </summary>
    public byte[]? ReadAllBytes(string path, long limit)
    {
        // Its folder gone from its place: nothing of the run's own stands there to read (the loss was logged once).
        if (Lost(path))
            return null;
        lock (_lock)
        {
            if (_pending.TryGetValue(Key(path), out var pending))
                return pending.Bytes?.ToArray();
        }
        try
        {
            if (_readFault?.Invoke(Key(path)) is { } fault)
                throw fault;
            // Nothing queued: only this writer changes the file, so what is on disk is current. Read from the root's
            // handle, as it is written: a folder on the way swapped for a link is not read through.
            return _root.ReadFile(path, limit);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _report($"Stored file {Path.GetFileName(path)} cannot be read ({ex.GetType().Name}: {ex.Message}).");
            throw;
        }
    }

    /// <summary>The content as UTF-8 text (a byte-order mark dropped); null when the file is missing.</summary>
    public string? ReadAllText(string path, long limit)
    {
        var bytes = ReadAllBytes(path, limit);
        if (bytes == null)
            return null;
        var bom = bytes.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0;
        return s_utf8.GetString(bytes, bom, bytes.Length - bom);
    }

    /// <summary>
    /// Drops what is queued for files inside <paramref name="folder"/> and waits for one being written there,
    /// so that the folder can be removed. The dropped writes' completion calls hear false.
    /// </summary>
    public void ForgetUnder(string folder)
    {
        var prefix = Key(folder).TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
        bool Inside(string key) => key.StartsWith(prefix, StringComparison.Ordinal);
        List<Action<bool>>? dropped = null;
        lock (_lock)
        {
            // The head of the order is the one the thread may be writing.
            while (_order.Count > 0 && Inside(_order.Peek()))
                Monitor.Wait(_lock);
            if (!_pending.Keys.Any(Inside))
                return;
            var kept = _order.Where(k => !Inside(k)).ToArray();
            foreach (var key in _order.Where(Inside))
            {
                if (_pending[key].Written is { } written)
                    (dropped ??= []).Add(written);
                _pending.Remove(key);
            }
            _order.Clear();
            foreach (var key in kept)
                _order.Enqueue(key);
        }
        foreach (var written in dropped ?? [])
            written(false);
    }

    /// <summary>
    /// Waits until everything queued is on disk, then logs the failures and makes the completion calls not
    /// yet made. True when no write failed since the last flush.
    /// </summary>
    public bool Flush()
    {
        lock (_lock)
        {
            while (_order.Count > 0 && _thread != null)
                Monitor.Wait(_lock);
        }
        RunOutcomes();
        lock (_lock)
        {
            var ok = !_failedSinceFlush;
            _failedSinceFlush = false;
            return ok;
        }
    }

    /// <summary>Writes what is queued and ends the thread.</summary>
    public void Dispose()
    {
        Flush();
        Thread? thread;
        lock (_lock)
        {
            _stopping = true;
            thread = _thread;
            Monitor.PulseAll(_lock);
        }
        thread?.Join();
    }

    private void Queue(string path, byte[]? bytes, Action<bool>? written)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var key = Key(path);
        lock (_lock)
        {
            if (_stopping)
            {
                // A write after the end (a late callback) is done at once rather than lost.
                var error = Apply(key, new Pending(bytes, null));
                if (error != null && !ReferenceEquals(error, RefusedInLostFolder))
                    _report(error);
                written?.Invoke(error == null);
                return;
            }
            if (_pending.TryGetValue(key, out var replaced))
                written = replaced.Written + written; // the content written in its place answers for it
            else
                _order.Enqueue(key);
            _pending[key] = new Pending(bytes, written);
            if (_thread == null)
            {
                _thread = new Thread(Run) { IsBackground = true, Name = "StoredFileWriter" };
                _thread.Start();
            }
            Monitor.PulseAll(_lock);
        }
    }

    private void Run()
    {
        while (true)
        {
            string path;
            Pending item;
            lock (_lock)
            {
                while (_order.Count == 0 && !_stopping)
                    Monitor.Wait(_lock);
                if (_order.Count == 0)
                    return;
                path = _order.Peek();
                item = _pending[path];
            }
            var error = Apply(path, item);
            lock (_lock)
            {
                _order.Dequeue();
                // A newer content queued while this one was written still has to go.
                if (ReferenceEquals(_pending[path], item))
                    _pending.Remove(path);
                else
                    _order.Enqueue(path);
                if (error != null)
                {
                    if (!ReferenceEquals(error, RefusedInLostFolder))
                        _outcomes.Enqueue(() => _report(error));
                    _failedSinceFlush = true;
                }
                if (item.Written is { } written)
                    _outcomes.Enqueue(() => written(error == null));
                Monitor.PulseAll(_lock);
            }
            if (error != null || item.Written != null)
                _post(RunOutcomes);
        }
    }

    // Whether the path lies in a folder the root's watch found gone from its place.
    private bool Lost(string path) => _root.Watch?.Holding(path) != null;

    private string? Apply(string path, Pending item)
    {
        // Refused, as the root would refuse it, without a line a file: the loss of the folder was logged once, saying so.
        if (Lost(path))
            return RefusedInLostFolder;
        try
        {
            if (item.Bytes == null)
            {
                // A link goes as a link, a dangling one too.
                if (File.Exists(path) || OwnFolder.IsLink(path))
                    _root.DeleteFile(path);
            }
            else
            {
                AtomicFile.WriteAllBytes(_root, path, item.Bytes);
            }
            return null;
        }
        catch (Exception ex)
        {
            // The old file stays whole; the thread goes on with the next one.
            return $"Stored file {Path.GetFileName(path)} could not be {(item.Bytes == null ? "deleted" : "written")}: {ex.GetType().Name}: {ex.Message}";
        }
    }

    private void RunOutcomes()
    {
        while (true)
        {
            Action outcome;
            lock (_lock)
            {
                if (!_outcomes.TryDequeue(out outcome!))
                    return;
            }
            outcome();
        }
    }

    private static string Key(string path) => Path.GetFullPath(path);

    // The outcome of a write or delete below a lost folder: a failure the loss's own line has said.
    private const string RefusedInLostFolder = "refused: its folder is gone from its place";

    // Bytes null: the file is to be deleted.
    private sealed record Pending(byte[]? Bytes, Action<bool>? Written);
}
