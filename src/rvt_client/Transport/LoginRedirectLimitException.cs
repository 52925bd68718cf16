namespace Rvt.Client.Transport;

/// <summary>The gateways kept sending the login elsewhere; the client stopped following them.</summary>
public sealed class LoginRedirectLimitException : Exception
{
    public LoginRedirectLimitException()
    {
    }

    public LoginRedirectLimitException(string message)
        : base(message)
    {
    }

    public LoginRedirectLimitException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
