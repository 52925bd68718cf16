using System.Globalization;
using System.Text;

namespace GLK;

/// <summary>
/// Writes log lines to a dated text file. Files dated more than <see cref="FileLogPathUtil.m_rollDays"/>
/// days before the start day are old: at start the first old file is reused as the new file and the
/// rest are deleted. Every operation takes <c>fileLock</c>; writing failures are ignored. Every file is made, renamed
/// and removed through the root the appender is given: one outside it is refused.
/// </summary>
public sealed class FileLogAppender : IDisposable
{
    private static readonly UTF8Encoding s_utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly object fileLock = new();
    private readonly Zevuz.Engine.Files.OwnRoot _root;
    private FileStream? m_FileStream;
    private StreamWriter? m_StreamWriter;
    private StringBuilder? m_stringBuilder;
    private FileLogPathUtil m_fileLogPathUtil;

    /// <param name="root">The folder the log files are written through.</param>
    public FileLogAppender(Zevuz.Engine.Files.OwnRoot root)
    {
        ArgumentNullException.ThrowIfNull(root);
        _root = root;
    }

    /// <summary>True while a file is open.</summary>
    public bool enabled => m_StreamWriter != null;

    public string filePath => m_fileLogPathUtil.logFileName ?? "";

    public string tag => m_fileLogPathUtil.logTag ?? "";

    // What the file calls raise for a disk, a path or a file that cannot be used; the log cannot log its own
    // failures, so each catch says what is lost instead.
    private static bool IsFileFault(Exception e) =>
        e is IOException or UnauthorizedAccessException or ObjectDisposedException or NotSupportedException or ArgumentException
            or System.Security.SecurityException;

    /// <summary>Opens the log file for <paramref name="baseFile"/>; any failure leaves the appender disabled.</summary>
    public void Initailize(string baseFile, string tag)
    {
        try
        {
            if (!m_fileLogPathUtil.Initialize(baseFile, tag, Debug.LocalNow))
                return;
            RolllUp();
            CreateFileLog();
        }
        catch (Exception e) when (IsFileFault(e))
        {
            // No file: the appender stays off, and the engine's log still has every line.
            Dispose();
        }
    }

    public void WriteHeader()
    {
        if (!Zevuz.Engine.EngineHost.TryGetCurrent(out var host))
            return;
        var app = host.App;
        var device = host.Device;
        var version = typeof(FileLogAppender).Assembly.GetName().Version ?? new Version(1, 0, 0, 0);
        var buildTime = new DateTime(2000, 1, 1)
            .AddDays(Math.Max(0, version.Build))
            .AddSeconds(2.0 * Math.Max(0, version.Revision));
        var inv = CultureInfo.InvariantCulture;
        var header = new StringBuilder();
        header.Append("<HEADER>").Append('\n');
        header.Append(string.Format(inv, "  Package: {0}", app.Identifier)).Append('\n');
        header.Append(string.Format(inv, "  Launch date: {0:u}", Debug.LocalNow)).Append('\n');
        header.Append(string.Format(inv, "  Build : ver. {0} at {1:u}/ ", app.Version, buildTime))
            .Append(app.Platform).Append(' ').Append(Environment.OSVersion.Version).Append('\n');
        header.Append(string.Format(inv, "  Device: {0}/ {1}/ {2}", device.Model, device.GraphicsDeviceName, device.GraphicsDeviceType)).Append('\n');
        header.Append(string.Format(inv, "  OS: {0}", device.OperatingSystem)).Append('\n');
        header.Append(string.Format(inv, "  Path: {0}", filePath)).Append('\n');
        Write(header.ToString());
    }

    /// <summary>Writes the text as it is.</summary>
    public void Write(string text)
    {
        lock (fileLock)
        {
            if (m_StreamWriter == null)
                return;
            try
            {
                m_StreamWriter.Write(text);
            }
            catch (Exception e) when (IsFileFault(e))
            {
                // A full disk must not stop the game.
            }
        }
    }

    /// <summary>Writes one line "&lt;E&gt; message", and for every kind but Log the stack trace after it.</summary>
    public void Write(LogItem item)
    {
        lock (fileLock)
        {
            if (m_StreamWriter == null || m_stringBuilder == null)
                return;
            try
            {
                m_stringBuilder.Append('<').Append(item.logType.ToString()[0]).Append("> ").Append(item.condition).Append('\n');
                if (item.logType != LogType.Log)
                    m_stringBuilder.Append(item.stackTrace);
                m_StreamWriter.Write(m_stringBuilder.ToString());
            }
            catch (Exception e) when (IsFileFault(e))
            {
                // As above: losing a line is better than failing the frame.
            }
            finally
            {
                m_stringBuilder.Clear();
            }
        }
    }

    public void Flush()
    {
        lock (fileLock)
        {
            try
            {
                m_StreamWriter?.Flush();
            }
            catch (Exception e) when (IsFileFault(e))
            {
                // Ignored like every other write failure.
            }
        }
    }

    /// <summary>Renames the open file for a new tag and goes on writing to it; failures of the rename reach the caller.</summary>
    public void ChangeTag(string tag)
    {
        lock (fileLock)
        {
            if (m_StreamWriter == null || FileLogPathUtil.FilterFileName(tag ?? "") == this.tag)
                return;
            var oldFileName = m_fileLogPathUtil.logFileName!;
            CloseFile();
            m_fileLogPathUtil.ChangeTag(tag ?? "");
            MoveFileLog(oldFileName, m_fileLogPathUtil.logFileName!);
            OpenFile(FileMode.Append);
        }
    }

    /// <summary>Deletes every other log file of the folder whose name carries a time stamp.</summary>
    public void ClearLogFiles()
    {
        lock (fileLock)
        {
            if (m_fileLogPathUtil.logDirectory == null || !Directory.Exists(m_fileLogPathUtil.logDirectory))
                return;
            foreach (var file in ListLogFiles())
            {
                if (PathEquals(file, filePath) || !m_fileLogPathUtil.TryGetDateTime(file, out _))
                    continue;
                try
                {
                    _root.DeleteFile(file);
                }
                catch (Exception e) when (IsFileFault(e))
                {
                    // An open or locked file stays; the next clean-up tries again.
                }
            }
        }
    }

    public void Dispose()
    {
        lock (fileLock)
        {
            try
            {
                CloseFile();
            }
            catch (Exception e) when (IsFileFault(e))
            {
                // A file that does not close is dropped all the same.
                m_StreamWriter = null;
                m_FileStream = null;
            }
        }
    }

    internal void RolllUp()
    {
        lock (fileLock)
        {
            try
            {
                var old = ListLogFiles().Where(m_fileLogPathUtil.IsRollupFile).ToList();
                if (old.Count == 0)
                    return;
                if (File.Exists(m_fileLogPathUtil.logFileName))
                    _root.DeleteFile(old[0]);
                else
                    MoveFileLog(old[0], m_fileLogPathUtil.logFileName!);
                foreach (var file in old.Skip(1))
                    _root.DeleteFile(file);
            }
            catch (Exception e) when (IsFileFault(e))
            {
                // Old files that cannot go now go at a later start.
            }
        }
    }

    internal void CreateFileLog()
    {
        lock (fileLock)
            OpenFile(FileMode.Create);
    }

    internal void MoveFileLog(string oldFileName, string newFileName)
    {
        // As the runtime's move, which never replaces a file; the rename itself goes through the root's handle.
        if (File.Exists(newFileName))
            throw new IOException($"The file '{newFileName}' already exists.");
        _root.MoveFile(oldFileName, newFileName);
    }

    private void OpenFile(FileMode mode)
    {
        var path = m_fileLogPathUtil.logFileName!;
        // A link planted at the log's name is removed, never written through: the log starts afresh in its folder.
        if (new FileInfo(path).LinkTarget != null)
            _root.DeleteFile(path);
        m_FileStream = _root.OpenToWrite(path, mode);
        m_StreamWriter = new StreamWriter(m_FileStream, s_utf8);
        m_stringBuilder ??= new StringBuilder();
    }

    private void CloseFile()
    {
        m_StreamWriter?.Flush();
        m_StreamWriter?.Dispose();
        m_FileStream?.Dispose();
        m_StreamWriter = null;
        m_FileStream = null;
    }

    // In name order; a name whose path the system cannot reach is passed over (the log cannot report on itself).
    private IEnumerable<string> ListLogFiles() =>
        Zevuz.Engine.Files.FolderWalk.In(m_fileLogPathUtil.logDirectory!)
            .Where(e => !e.IsFolder && System.IO.Enumeration.FileSystemName.MatchesSimpleExpression(m_fileLogPathUtil.logFilePattern, e.Name))
            .Select(e => e.Path);

    private static bool PathEquals(string a, string b) =>
        string.Equals(Path.GetFullPath(a), Path.GetFullPath(b), StringComparison.Ordinal);

    /// <summary>Names, dates and recognises the log files.</summary>
    public struct FileLogPathUtil
    {
        public const int m_rollDays = 7;
        public const string m_separtor = "_";
        public static readonly string m_timestampFormat = "yyMMddHHmmss";

        public string? m_baseFileName;
        public string? m_extension;
        public DateTime m_logtime;
        public DateTime m_unrollBegin;
        public string? logDirectory;
        public string? logFileName;
        public string? logTag;

        public readonly string logFilePattern => "*" + m_extension;

        /// <summary>False when the folder of <paramref name="baseFilePath"/> does not exist.</summary>
        public bool Initialize(string baseFilePath, string tag, DateTime logTime)
        {
            logTag = FilterFileName(tag ?? "");
            m_logtime = logTime;
            m_unrollBegin = logTime.Date.AddDays(-m_rollDays);
            m_baseFileName = FilterFileName(Path.GetFileNameWithoutExtension(baseFilePath)) + m_separtor;
            m_extension = Path.GetExtension(baseFilePath);
            logDirectory = Path.GetDirectoryName(baseFilePath);
            if (string.IsNullOrEmpty(logDirectory) || !Directory.Exists(logDirectory))
                return false;
            logFileName = GetLogFileName(logTag);
            return true;
        }

        public void ChangeTag(string tag)
        {
            logTag = FilterFileName(tag);
            logFileName = GetLogFileName(logTag);
        }

        public readonly string GetLogFileName(string tag)
        {
            var name = m_baseFileName + GetTimeSuffix(m_logtime) + (string.IsNullOrEmpty(tag) ? "" : m_separtor + tag) + m_extension;
            return Path.Combine(logDirectory ?? "", name);
        }

        public static string GetTimeSuffix(DateTime time) => time.ToString(m_timestampFormat, CultureInfo.InvariantCulture);

        /// <summary>The time stamp of a log file's name: after its only "_", or between its first and last "_".</summary>
        public readonly bool TryGetDateTime(string logFile, out DateTime dateTime)
        {
            dateTime = default;
            var name = Path.GetFileNameWithoutExtension(logFile);
            var first = name.IndexOf(m_separtor, StringComparison.Ordinal);
            if (first < 0)
                return false;
            var last = name.LastIndexOf(m_separtor, StringComparison.Ordinal);
            var stamp = first == last ? name.Substring(first + 1) : name.Substring(first + 1, last - first - 1);
            return TryParseDateTiemFromTimeStamp(stamp, out dateTime);
        }

        public static bool TryParseDateTiemFromTimeStamp(string timestamp, out DateTime dateTime) =>
            DateTime.TryParseExact(timestamp, m_timestampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out dateTime);

        /// <summary>A log file dated before the start day minus the roll-over days.</summary>
        public readonly bool IsRollupFile(string logFile) => TryGetDateTime(logFile, out var time) && time < m_unrollBegin;

        /// <summary>A name with "_" loses the ones at its start and end.</summary>
        public static string FilterFileName(string fileName) =>
            fileName.Contains(m_separtor, StringComparison.Ordinal) ? fileName.Trim('_') : fileName;
    }
}
