using RVT;
using Zevuz.Client.Framework.Session;
using Zevuz.TestKit;

namespace Zevuz.Client.Tests;

/// <summary>
/// The simulator is on loopback of a machine that other builds may keep busy: the session's platform clients get
/// the client's own settings with the loopback time-outs (<see cref="LoopbackSettings"/>).
/// </summary>
public static class LoopbackDeadlines
{
    /// <summary>The settings the session gives a platform client, with the loopback time-outs.</summary>
    public static RVTSettings Settings() => LoopbackSettings.Raise(RVT_CLIENT_HELPER.NewSettings());

    /// <summary>Until the running engine ends, the session makes its platform clients with <see cref="Settings"/>.</summary>
    public static void Install() => RVT_CLIENT_HELPER.ClientFactory = () => RVTClient.CreateClient(Settings());
}
