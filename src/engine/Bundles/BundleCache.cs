using Zevuz.Engine.Files;

namespace Zevuz.Engine.Bundles;

/// <summary>
/// One cache folder of downloaded bundles, by version: "&lt;folder&gt;/&lt;escaped name&gt;/&lt;hash&gt;/bundle".
/// Writes go through the engine's file writer (a temporary file and a move, off the frame thread), so a
/// crash never leaves half a bundle; lookups go through it too, so a version queued is cached already.
/// A name becomes a folder only when it stays one folder inside the cache ("", ".", ".." and the like do not):
/// such a name is cached nowhere, and removing it removes nothing. The cache's folders are its own: a link at the
/// cache's, a name's or a version's folder is a damaged folder, removed as a link (what it points at untouched, never
/// descended into) and logged before anything below it is read, written or removed; the folder is made again when
/// a version is stored. A cache whose folder is gone from its place during the run (<see cref="IsLost"/>) holds nothing
/// and takes nothing: the loads go without it, as for a version not cached, and are not stored.
/// </summary>
public sealed class BundleCache
{
    private const string FileName = "bundle";

    private readonly StoredFileWriter _files;
    private readonly Action<string> _warn;

    internal BundleCache(string path, StoredFileWriter files, Action<string> warn)
    {
        Path = System.IO.Path.GetFullPath(path);
        _files = files;
        _warn = warn;
    }

    public string Path { get; }

    /// <summary>
    /// True once the folder, or one it lies in, is gone from its place (the root's watch found it): the cache is then
    /// neither read nor written, and every load goes without it.
    /// </summary>
    public bool IsLost => _files.Root.Watch?.Holding(Path) != null;

    public bool IsCached(string name, ContentHash hash) =>
        !IsLost && FilePath(name, hash) is { } file && !Linked(Path, NameFolder(name)!, VersionFolder(file)) && _files.Exists(file);

    /// <summary>The hashes cached for a name.</summary>
    public ContentHash[] Versions(string name)
    {
        if (IsLost)
            return [];
        var folder = NameFolder(name);
        if (folder == null || Linked(Path, folder) || !Directory.Exists(folder))
            return [];
        return Folders(folder)
            .Select(d => ContentHash.Parse(d.Name))
            .Where(h => h.IsValid && IsCached(name, h))
            .ToArray();
    }

    /// <summary>Every bundle name that has a version here.</summary>
    public string[] Names() =>
        !IsLost && !Linked(Path) && Directory.Exists(Path)
            ? Folders(Path).Select(d => Uri.UnescapeDataString(d.Name)).ToArray()
            : [];

    internal byte[]? Read(string name, ContentHash hash)
    {
        if (IsLost)
            return null;
        try
        {
            return FilePath(name, hash) is { } file && !Linked(Path, NameFolder(name)!, VersionFolder(file))
                ? _files.ReadAllBytes(file, Web.HttpFetch.BundleLimitBytes)
                : null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Stores a version (the downloads do this; tests and tools may seed a cache): queued with the file
    /// writer, which logs a write that fails. False when its folder cannot be made, or is lost.
    /// </summary>
    public bool Store(string name, ContentHash hash, byte[] data)
    {
        if (IsLost)
            return false;
        try
        {
            if (FilePath(name, hash) is not { } target || Linked(Path, NameFolder(name)!, VersionFolder(target)))
                return false;
            _files.Root.CreateFolder(System.IO.Path.GetDirectoryName(target)!);
            _files.Write(target, data);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    internal bool RemoveAll(string name) => !IsLost && NameFolder(name) is { } folder && !Linked(Path, folder) && DeleteFolder(folder);

    /// <summary>Drops one cached version (a damaged one, to be fetched again).</summary>
    internal bool Remove(string name, ContentHash hash)
    {
        if (IsLost || NameFolder(name) is not { } folder)
            return false;
        var version = System.IO.Path.Combine(folder, hash.ToString());
        return !Linked(Path, folder, version) && DeleteFolder(version);
    }

    internal bool RemoveOthers(string name, ContentHash keep)
    {
        var any = false;
        foreach (var hash in Versions(name))
            if (hash != keep)
                any |= Remove(name, hash);
        return any;
    }

    internal bool Clear()
    {
        // Nothing of the cache's own stands there to clear.
        if (IsLost)
            return true;
        if (Linked(Path))
        {
            // The link went as a link; an empty cache stands in its place.
            if (OwnFolder.IsLink(Path))
                return false;
            _files.Root.CreateFolder(Path);
            return true;
        }
        if (!Directory.Exists(Path))
            return true;
        var ok = true;
        foreach (var folder in Folders(Path).Select(d => d.Path))
        {
            // A link among the names goes as a link, reported like the others; a real folder is removed whole
            // (the removal never descends into a link further down).
            if (!Linked(folder))
                ok &= DeleteFolder(folder) || !Directory.Exists(folder);
            else
                ok &= !OwnFolder.IsLink(folder);
        }
        return ok;
    }

    // The folders of a cache folder, links among them (each is met as a link where it is used); one whose path the system
    // cannot reach is left as it is, logged.
    private IEnumerable<FolderWalk.Entry> Folders(string folder) =>
        FolderWalk.In(folder, why => _warn($"Bundle cache: {why}; left as it is.")).Where(e => e.IsFolder || e.IsLink);

    // Whether a link stood at one of the folders, outermost first; one found is removed as a link and logged, so that
    // nothing below is reached through it.
    private bool Linked(params ReadOnlySpan<string> chain) => !OwnFolder.DropLinks(_files.Root, message => _warn("Bundle cache: " + message), chain);

    private static string VersionFolder(string file) => System.IO.Path.GetDirectoryName(file)!;

    // Escaping turns separators into %2F and %5C, but leaves "." and ".." as they are; the last check holds whatever else slips by.
    private string? NameFolder(string name)
    {
        var escaped = Uri.EscapeDataString(name);
        var folder = escaped is "" or "." or ".." || escaped.IndexOfAny(['/', '\\']) >= 0
            ? null
            : System.IO.Path.GetFullPath(System.IO.Path.Combine(Path, escaped));
        if (folder != null && string.Equals(System.IO.Path.GetDirectoryName(folder), Path.TrimEnd(System.IO.Path.DirectorySeparatorChar), StringComparison.Ordinal))
            return folder;
        Logging.Log.Warning($"Bundle name \"{name}\" does not name a folder inside the cache; ignored.");
        return null;
    }

    private string? FilePath(string name, ContentHash hash) =>
        NameFolder(name) is { } folder ? System.IO.Path.Combine(folder, hash.ToString(), FileName) : null;

    private bool DeleteFolder(string folder)
    {
        try
        {
            _files.ForgetUnder(folder);
            if (!Directory.Exists(folder))
                return false;
            _files.Root.DeleteFolderTree(folder);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public override string ToString() => $"BundleCache {Path}";
}
