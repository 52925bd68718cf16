using System.Net;
using System.Net.Sockets;
using GLK;
using Zevuz.Engine;

namespace Zevuz.Client.Framework.Session;

/// <summary>Where the PC-room check asks, and how the device's own address is found.</summary>
public static class PCBangCheckSettings
{
    // Deployment supplies the service's real addresses; nothing here may leave the machine by default.
    public const string DefaultAddress = ServerInfo_0.LiveApiDomain;

    static PCBangCheckSettings() => EngineHost.RegisterReset(Reset);

    /// <summary>The checking service for the live and review servers.</summary>
    public static string LiveAddress { get; set; } = DefaultAddress;

    /// <summary>The checking service for the test servers (TQ, QA, DEV, LOCAL).</summary>
    public static string TestAddress { get; set; } = DefaultAddress;

    /// <summary>Finds the device's own address; the default asks the host-name lookup.</summary>
    public static Func<Task<string>> LocalAddressLookup { get; set; } = LookUpLocalAddress;

    /// <summary>The service's base address for a server kind; empty for an unknown kind.</summary>
    public static string BaseAddressFor(ServerInfo_0.ServerType type) => type switch
    {
        ServerInfo_0.ServerType.LIVE or ServerInfo_0.ServerType.REVIEW => LiveAddress,
        ServerInfo_0.ServerType.TQ or ServerInfo_0.ServerType.QA or ServerInfo_0.ServerType.DEV or ServerInfo_0.ServerType.LOCAL => TestAddress,
        _ => "",
    };

    /// <summary>The last IPv4 address that the lookup of the device's own host name gives; "" when there is none.</summary>
    public static async Task<string> LookUpLocalAddress()
    {
        try
        {
            var addresses = await Dns.GetHostAddressesAsync(Dns.GetHostName()).ConfigureAwait(false);
            return addresses.LastOrDefault(a => a.AddressFamily == AddressFamily.InterNetwork)?.ToString() ?? "";
        }
        catch (SocketException)
        {
            return "";
        }
    }

    public static void Reset()
    {
        LiveAddress = DefaultAddress;
        TestAddress = DefaultAddress;
        LocalAddressLookup = LookUpLocalAddress;
    }
}
