namespace Zevuz.Client.Framework.Popup;

/// <summary>
/// Raised by a failed assert after its error popup was asked for. It ends the caller's operation;
/// whatever runs that operation (a frame update, a routine, a receiver) catches and logs it.
/// </summary>
public sealed class PopupAssertException : Exception
{
    public PopupAssertException(string message)
        : base(message)
    {
    }

    public PopupAssertException()
    {
    }

    public PopupAssertException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
