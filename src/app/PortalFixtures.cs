using Zevuz.Engine;
using Zevuz.Engine.Native;
using Zevuz.Sim.WebGateway;

namespace Zevuz;

/// <summary>
/// Lets the portal stand-in answer the portal's web paths from a fixture folder: a call of path
/// "/a/b" answers with the "value" object in "DIR/a/b.json"; other paths keep the stand-in's answer.
/// </summary>
public static class PortalFixtures
{
    public static void Install(EngineHost host, string folder)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Portal.Script("request", call =>
        {
            var path = call.ArgsWithoutKey.OfType<string>().FirstOrDefault(a => a.StartsWith('/'));
            if (path == null || WebGatewayServer.FixtureFile(folder, path.TrimStart('/')) is not { } file)
                return PortalReply.Default;
            return PortalReply.Ok(File.ReadAllText(file));
        });
    }
}
