using RVT;

namespace Zevuz.Client.Tests;

/// <summary>
/// The simulator is on loopback of a machine that other builds may keep busy: connects and opens get far
/// more time than the platform's. A test assembly raises them from its module initializer, before the first
/// client the run makes.
/// </summary>
public static class LoopbackDeadlines
{
    public static void Raise()
    {
        RVTSettings.DefaultConnectTimeout = TimeSpan.FromSeconds(30);
        RVTSettings.DefaultOpenTimeout = TimeSpan.FromSeconds(30);
    }
}
