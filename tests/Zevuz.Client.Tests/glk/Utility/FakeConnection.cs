using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Tests.glk.Utility;

/// <summary>A platform connection that only records what the facade asked of it.</summary>
internal sealed class FakeConnection : IRVTConnection
{
    public bool IsConnected { get; set; } = true;

    public List<string> Calls { get; } = new();

    public void Reset()
    {
        Calls.Add("Reset");
        IsConnected = false;
    }

    public void Pause(eRVT_PAUSE_TYPE pauseType) => Calls.Add("Pause " + pauseType);
}
