using Zevuz.Engine;
using Zevuz.Platform;
using Zevuz.Platform.Portal;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Phases;

/// <summary>
/// Lets the portal stand-in answer the portal's web paths from a fixture folder: a call of path
/// "/a/7/b" answers with the "value" object in "DIR/portal/a/N/b.json" (digit runs written "N"),
/// else in "DIR/a/7/b.json"; other paths keep the stand-in's answer. A file is read as the simulator reads its
/// fixtures (<see cref="FixtureReader"/>: a regular file within its bound, opened without waiting), so a FIFO or a
/// device there cannot hold the frame thread; one that is not read is logged and the call answered as if it were absent.
/// </summary>
public static class PortalFixtures
{
    public static void Install(EngineHost host, string folder)
    {
        ArgumentNullException.ThrowIfNull(host);
        void Refused(string why) => host.Log.Warning("portal " + why);
        host.Portal.Script("request", call =>
        {
            var path = call.ArgsWithoutKey.OfType<string>().FirstOrDefault(a => a.StartsWith('/'));
            if (path == null)
                return PortalReply.Default;
            var text = WebGatewayServer.FixtureFile(folder, "portal/" + Zevuz.Sim.Portal.PortalFixtureFiles.NameOf(path)) is { } named
                ? FixtureReader.ReadText(named, Refused)
                : null;
            if (text == null && WebGatewayServer.FixtureFile(folder, path.TrimStart('/')) is { } plain)
                text = FixtureReader.ReadText(plain, Refused);
            return text == null ? PortalReply.Default : PortalReply.Ok(text);
        });
    }
}
