using RVT;

namespace Rvt.Client.Pipeline;

public static class PauseResumeSender
{
    public static void SendPause(double pauseTime, RVTClient client)
    {
        ArgumentNullException.ThrowIfNull(client);
        client.Send(new NtfPause { PauseTime = pauseTime });
    }

    public static void SendResume(RVTClient client)
    {
        ArgumentNullException.ThrowIfNull(client);
        client.Send(new NtfResume());
    }
}
