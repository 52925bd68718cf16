using RVT;

namespace Rvt.Client.Pipeline;

/// <summary>
/// A fault of the code that handled a decoded message (the library's own handling or the game's event
/// callback), as opposed to a frame that does not decode. Its text names the message and carries the
/// handler's exception with its stack.
/// </summary>
public sealed class MessageHandlerFault : Exception
{
    public MessageHandlerFault(IMessage message, Exception inner)
        : base("The handler of " + (message ?? throw new ArgumentNullException(nameof(message))).GetType().Name + " failed", inner)
    {
        MessageType = message.GetType().Name;
    }

    /// <summary>The class name of the message that was being handled.</summary>
    public string MessageType { get; }
}
