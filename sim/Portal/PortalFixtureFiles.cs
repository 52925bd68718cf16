using System.Text.RegularExpressions;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Portal;

/// <summary>
/// Answers of the portal's web paths from files: a path's digit runs are written "N"
/// ("/members/profile/70000/selectAll" reads "members/profile/N/selectAll.json"); a file holds the
/// answer's "value" object. A chosen folder's "portal/" files come before the simulator's own.
/// </summary>
public static partial class PortalFixtureFiles
{
    public static string BuiltInFolder => Path.Combine(AppContext.BaseDirectory, "Portal", "Fixtures");

    /// <summary>The path as its fixture is named: no leading slash, digit runs as "N".</summary>
    public static string NameOf(string path) => Digits().Replace(path.TrimStart('/'), "N");

    /// <summary>
    /// The "value" text for the path; none when neither folder has a file for it. A file that is not read (a FIFO, a
    /// device, a link, one too large: <see cref="FixtureReader"/>) is told to <paramref name="refused"/> and counts as absent.
    /// </summary>
    public static string? Value(string? overrideFolder, string path, Action<string>? refused = null)
    {
        var name = NameOf(path);
        if (overrideFolder != null && WebGatewayServer.FixtureFile(overrideFolder, "portal/" + name) is { } own
            && FixtureReader.ReadText(own, refused) is { } text)
            return text;
        return WebGatewayServer.FixtureFile(BuiltInFolder, name) is { } file ? FixtureReader.ReadText(file, refused) : null;
    }

    [GeneratedRegex("[0-9]+", RegexOptions.CultureInvariant)]
    private static partial Regex Digits();
}
