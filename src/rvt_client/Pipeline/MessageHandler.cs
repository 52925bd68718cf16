using Rvt.Client.Conversion;
using RVT;

namespace Rvt.Client.Pipeline;

public static class MessageHandler
{
    /// <summary>Private messages go to the library's own handling, everything else to the game's queue.</summary>
    public static void HandleMessage(IMessage? message, RVTClient client)
    {
        ArgumentNullException.ThrowIfNull(client);
        if (message is null)
        {
            client.Logger.Debug("Null message received");
            return;
        }

        if (AnswerMessageConverter.IsPrivateMessage(message))
        {
            PrivateMessageHandler.HandlePrivateMessage(message, client);
            return;
        }

        if (RVTEventFactory.MakeRVTEvent(RVTEventType.RecvMessage, message, out var rvtEvent))
            client.PushEvent(rvtEvent);
    }
}
