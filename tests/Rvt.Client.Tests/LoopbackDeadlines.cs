using System.Runtime.CompilerServices;
using Rvt.Client.Tests.Connection;
using RVT;

namespace Rvt.Client.Tests;

/// <summary>
/// Every peer of this test run is on loopback of a machine that other builds may keep busy: connects and
/// opens get far more time than the platform's, from the first client the run makes.
/// </summary>
internal static class LoopbackDeadlines
{
    [ModuleInitializer]
    internal static void Raise()
    {
        RVTSettings.DefaultConnectTimeout = ClientHarness.Wait;
        RVTSettings.DefaultOpenTimeout = ClientHarness.Wait;
    }
}
