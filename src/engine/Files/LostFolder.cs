namespace Zevuz.Engine.Files;

/// <summary>
/// One of the engine's folders gone from its place while the run went on: <see cref="What"/> names it with its path
/// ("the data folder /tmp/D/data"), <see cref="How"/> says what became of it ("was removed", "was replaced by a link").
/// </summary>
/// <param name="Kind">Which folder: the root, or the name of one inside it ("data", "cache", "app").</param>
public sealed record LostFolder(string Kind, string Path, string How)
{
    /// <summary>The kind of the root itself.</summary>
    public const string RootKind = "root";

    public bool IsRoot => Kind == RootKind;

    /// <summary>The folder as a line names it: "the data root D", "the cache folder D/cache".</summary>
    public string What => IsRoot ? $"the data root {Path}" : $"the {Kind} folder {Path}";

    /// <summary>"the data folder D/data was removed during the run".</summary>
    public override string ToString() => $"{What} {How} during the run";
}
