using Zevuz.Engine;
using Zevuz.Platform;
using Zevuz.Platform.Portal;
using Zevuz.Sim.WebGateway;

namespace Zevuz;

/// <summary>
/// Lets the portal stand-in answer the portal's web paths from a fixture folder: a call of path
/// "/a/7/b" answers with the "value" object in "DIR/portal/a/N/b.json" (digit runs written "N"),
/// else in "DIR/a/7/b.json"; other paths keep the stand-in's answer.
/// </summary>
public static class PortalFixtures
{
    public static void Install(EngineHost host, string folder)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Portal.Script("request", call =>
        {
            var path = call.ArgsWithoutKey.OfType<string>().FirstOrDefault(a => a.StartsWith('/'));
            if (path == null)
                return PortalReply.Default;
            var file = WebGatewayServer.FixtureFile(Path.Combine(folder, "portal"), Zevuz.Sim.Portal.PortalFixtureFiles.NameOf(path))
                ?? WebGatewayServer.FixtureFile(folder, path.TrimStart('/'));
            return file == null ? PortalReply.Default : PortalReply.Ok(File.ReadAllText(file));
        });
    }
}
