using System.Globalization;
using System.Text.Json;
using Zevuz.Engine.Files;
using Zevuz.Engine.Logging;

namespace Zevuz.Engine.Prefs;

/// <summary>
/// Typed key/value settings kept in one file under the data folder. A save queues the file's new
/// content with the engine's file writer, which writes a temporary file, flushes it to disk and
/// renames it over the old one off the frame thread, so a crash leaves either the old or the new
/// file, never half of one; a stray temporary file is ignored at load.
/// </summary>
public sealed class StoredPrefs
{
    public const string FileName = "prefs.json";

    /// <summary>
    /// The largest file read: the settings the game keeps are a few kilobytes, so a larger file is not one it wrote
    /// and is kept aside as a damaged one.
    /// </summary>
    public const int FileLimitBytes = 1024 * 1024;

    private const int FormatVersion = 1;

    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly StoredFileWriter _files;
    private readonly LogHub _log;
    private bool _dirty;

    internal StoredPrefs(string folder, StoredFileWriter files, LogHub log)
    {
        _files = files;
        _log = log;
        FilePath = Path.Combine(folder, FileName);
        Load();
    }

    public string FilePath { get; }

    internal string TempPath => AtomicFile.TempPathOf(FilePath);

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public string GetText(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetText(string key, string value) => Set(key, value ?? throw new ArgumentNullException(nameof(value)));

    public bool Has(string key) => _values.ContainsKey(key);

    public void Delete(string key)
    {
        if (_values.Remove(key))
            _dirty = true;
    }

    public void DeleteAll()
    {
        if (_values.Count == 0)
            return;
        _values.Clear();
        _dirty = true;
    }

    /// <summary>
    /// Queues the file's new content when something changed; it reaches the disk off the frame thread.
    /// A failed write is logged and leaves the old file untouched.
    /// </summary>
    public void Save()
    {
        if (!_dirty && _files.Exists(FilePath))
            return;
        _files.Write(FilePath, Serialize());
        _dirty = false;
    }

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.TryGetValue(key, out var old) && old.Equals(value))
            return;
        _values[key] = value;
        _dirty = true;
    }

    private void Load()
    {
        // A temporary file left behind is a save that never finished; the main file is still whole.
        TryDelete(TempPath);
        if (!_files.Exists(FilePath))
            return;
        try
        {
            using var doc = JsonDocument.Parse(_files.ReadAllBytes(FilePath, FileLimitBytes) ?? []);
            var entries = doc.RootElement.GetProperty("entries");
            foreach (var entry in entries.EnumerateObject())
            {
                var value = entry.Value;
                if (value.TryGetProperty("i", out var i))
                    _values[entry.Name] = i.GetInt32();
                else if (value.TryGetProperty("f", out var f))
                    _values[entry.Name] = float.Parse(f.GetString()!, NumberStyles.Float, CultureInfo.InvariantCulture);
                else if (value.TryGetProperty("s", out var s))
                    _values[entry.Name] = s.GetString()!;
            }
        }
        catch (Exception ex) when (ex is JsonException or KeyNotFoundException or InvalidOperationException or FormatException
            or ArgumentNullException or IOException or UnauthorizedAccessException)
        {
            // Damaged or unreadable alike: start afresh, and keep the file aside instead of overwriting it at the next save.
            _values.Clear();
            var aside = FilePath + ".corrupt";
            var kept = KeepAside(aside);
            _log.Error($"Preferences file {FileName} is unreadable ({ex.GetType().Name}: {ex.Message}); "
                + (kept ? $"kept aside as {Path.GetFileName(aside)}." : "left where it is; the defaults hold."));
        }
    }

    private bool KeepAside(string aside)
    {
        try
        {
            // A folder stays where it is; a link, a FIFO or a device is moved as itself, what a link points at untouched.
            if (Directory.Exists(FilePath) && !OwnFolder.IsLink(FilePath))
                return false;
            _files.Root.MoveFile(FilePath, aside);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("version", FormatVersion);
            w.WriteStartObject("entries");
            foreach (var (key, value) in _values.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                w.WriteStartObject(key);
                switch (value)
                {
                    case int i:
                        w.WriteNumber("i", i);
                        break;
                    case float f:
                        w.WriteString("f", f.ToString("R", CultureInfo.InvariantCulture));
                        break;
                    case string s:
                        w.WriteString("s", s);
                        break;
                }
                w.WriteEndObject();
            }
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path))
                _files.Root.DeleteFile(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // A leftover file is never read; the next write replaces it.
        }
    }
}
